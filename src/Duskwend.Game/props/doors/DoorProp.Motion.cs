namespace Duskwend.Game;

// How the door moves. Its routines run on the shared runners, so that a hidden door still ends up where it was sent.
public partial class DoorProp
{
    private const float HalfOpenShare = 0.3f;

    public InteractionType interactionType;

    /// <summary>The moving part; the whole door when not set.</summary>
    public Transform? m_transform;

    /// <summary>The moving part's local position or Euler angles when open.</summary>
    public Vector3 openValue;

    public Vector3 closeValue;
    public Curve? curve;

    /// <summary>Seconds of a motion started by a tap or an enemy.</summary>
    public float duration = 0.2f;

    public List<TweenAnimation> m_anim = [];

    private Tween? motion;

    public enum InteractionType
    {
        Movement,
        Rotation,
        Switch,
        Animation,
    }

    public void EndActivity() => inActivity = false;

    protected override void Started()
    {
        base.Started();
        if (interactionType == InteractionType.Animation)
            m_anim.OnRest(EndActivity);
    }

    protected virtual IEnumerator HalfOpen(float wait, float time)
    {
        yield return Wait.Seconds(wait);
        if (!this.Exists())
            yield break;

        inActivity = true;
        isOpen = true;
        MoveTo((closeValue - openValue) * HalfOpenShare, time);
        model?.DisptchEvent();
    }

    private void Swing(bool open, float wait, float time, bool auto)
    {
        isOpen = open;
        RecorderMgr.RecordProp(this, open ? PropState.Open : PropState.Close);
        BattleController.Instance.StartMissionRoutine(DoAction(wait, time, open, auto));
    }

    private IEnumerator DoAction(float wait, float time, bool open, bool auto)
    {
        yield return Wait.Seconds(wait);
        if (!this.Exists())
            yield break;

        PlayAudio(!open ? closeAudio : auto ? autoOpenAudio : openAuido);
        if (interactionType == InteractionType.Animation)
        {
            m_anim.Play(forward: open);
        }
        else
        {
            motion?.Kill();
            motion = MoveTo(open ? openValue : closeValue, time);
        }

        inActivity = true;
        model?.DisptchEvent();
    }

    private Tween? MoveTo(Vector3 value, float time)
    {
        var part = m_transform ?? Transform;
        var tween = interactionType switch
        {
            InteractionType.Movement => part.TweenLocalPosition(value, time),
            InteractionType.Rotation => part.TweenLocalRotation(value, time),
            _ => null,
        };
        return tween?.Eased(curve).OnComplete(EndActivity);
    }
}

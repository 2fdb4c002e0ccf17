namespace Duskwend.Game;

/// <summary>
/// What the sequences share in which the player wakes: the hands are put away, a clip plays and can be skipped, the HUD returns.
/// </summary>
public abstract class WakeUp : IEnterBattle
{
    private const float FadeInSeconds = 3;

    protected AnimPlay? animPlay;
    protected AudioSource? resurrectionAudio;
    protected Tween? tweener;

    private bool isComplete;

    protected static UICommpont Root => UIController.Instance.commpont;

    protected static AudioController Audio => AudioController.Instance;

    /// <summary>Both the clip's end and the skip button lead here; only the first counts.</summary>
    public override void Complete()
    {
        if (isComplete)
            return;

        isComplete = true;
        animPlay?.Dispose();
        animPlay = null;
        Root.SkipAnimUI.HideBtn();
        RestoreView(StandUp);
    }

    public override void SkipAnimator()
    {
        if (isComplete)
            return;

        if (resurrectionAudio.Exists())
            resurrectionAudio.audioSource.Stop();

        Role.PlayAnimation(RoleAnimType.Idle, force: true);
        Complete();
    }

    protected static void FadeIn() => Root.BlackMaskChange.Resurrection(FadeInSeconds);

    protected static void OpenHud(bool light)
    {
        UIController.Instance.Get(WinName.GameUI).Open(TweenerType.None);
        Role.ShowHands(light, weapon: true);
    }

    /// <summary>Hands the game back to the player.</summary>
    protected virtual void StandUp()
    {
        Role.Reset(false, m_pos, m_dir);
        OpenHud(light: true);
        m_runTime?.NextAction();
        EventCenter.Dispatch(ConstKey.Event_EnterGameComplete);
    }

    protected void LieDown(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        m_runTime = runTime;
        m_pos = pos;
        m_dir = dir;
        Role.ShowHands(light: false, weapon: false);
        Role.Reset(true, pos, dir);
        CloseCurrentWindow();
        Audio.PlayOneShot(AudioName.Alarmclock);
    }

    /// <summary>The sound's object belongs to the role, so that it does not outlive the mission.</summary>
    protected void PlayAtPlayer(AudioName sound) => resurrectionAudio = Audio.PlayOneShot(sound, Role.Transform);

    protected void PlayClip(RoleAnimType clip, Action then, bool force = false)
    {
        animPlay = Role.PlayAnimation(clip, force)?.OnComplete(then);
        if (animPlay is null)
            then();
        else
            DelayActionSets.animPlays.Add(animPlay);
    }

    protected void PlaySkippableClip(RoleAnimType clip)
    {
        Root.SkipAnimUI.Open(SkipAnimType.EnterBattle, this, false);
        PlayClip(clip, Complete);
    }

    protected void RestoreView(Action then)
    {
        tweener = Role.TweenFieldOfView(Role.cameraFov, 1).OnComplete(then);
        DelayActionSets.tweeners.Add(tweener);
    }
}

namespace Duskwend.Game;

/// <summary>Something that a tap opens and the next tap shuts, such as a lid.</summary>
public class DoAnimaitonProp : PropsView
{
    public List<TweenAnimation> m_anim = [];

    /// <summary>The animations last played forwards.</summary>
    public bool isOpen { get; protected set; }

    public override void Interactive()
    {
        if (!isLock)
            Animation(0);
    }

    public void EndActivity() => inActivity = false;

    protected override void Started()
    {
        base.Started();
        m_anim.OnRest(EndActivity);
    }

    /// <summary>Plays the animations the other way, after a wait.</summary>
    protected void Animation(float wait)
    {
        isOpen = !isOpen;
        PlayWorkSound();
        CallLater(() => m_anim.Play(forward: isOpen), wait);
    }
}

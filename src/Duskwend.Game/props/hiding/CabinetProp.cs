/*
 * Turns a tap into entering or leaving, depending on whether the player has the Hide buff, then
 * dispatches the model's rules. Hide claims the cabinet and puts the player inside during the
 * fade; Out uses another fade to step out. OnCloseComplete and OnOpenComplete settle the buff and
 * the hiding place and end inActivity.
 */
namespace Duskwend.Game;

/// <summary>A cabinet to stand in. The level can lock it.</summary>
public class CabinetProp : HideProp
{
    /// <summary>The animations of its doors.</summary>
    public List<TweenAnimation> m_anim = [];

    public override void Interactive()
    {
        if (isLock)
            return;

        if (IsPlayerHidden)
            Out();
        else
            Hide();
        model?.DisptchEvent();
    }

    public virtual void Hide()
    {
        Claim();
        PlayerRole?.LevelView();
        Fade(StepIn, gently: false);
    }

    public virtual void Out()
    {
        PlayerRole?.LevelView();
        Fade(StepOut, gently: false);
        showInteractionUI = true;
    }

    public void OpenDoor() => m_anim.Play(forward: true);

    public void CloseDoor() => m_anim.Play(forward: false);

    [Callable]
    public void OnOpenComplete()
    {
        PlayerRole?.RemoveBuff(BuffID.Hide);
        // Another hiding place that the player has claimed since is left alone.
        if (PlayerRole is { } role && role.HidePropView == this)
            role.HidePropView = null;
        inActivity = false;
    }

    [Callable]
    public void OnCloseComplete()
    {
        // Claim gives the Hiding buff, so doors that close without it on the player grant no
        // cover.
        if (PlayerRole is { } role && role.ContainBuff(BuffID.Hiding))
        {
            role.AddBuff(BuffID.Hide);
            role.SetHidePropView(this);
        }

        inActivity = false;
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is PropAction.Lock or PropAction.Unlock)
            isLock = eventID == PropAction.Lock;
    }

    protected virtual void StepIn() => PlayerRole?.Hide(this);

    protected override bool Holds(string condition) => condition == PropCondition.Used;
}

namespace Duskwend.Game;

/// <summary>The tutorial's cabinet: it glows to be noticed, and keeps the player in until the ghost has passed.</summary>
public sealed class CabinetPropTeach : CabinetProp
{
    public EmissionPulse glow = new();

    /// <summary>Seconds for which the leave button is withheld.</summary>
    public float waitTime = 5;

    private bool opened;

    public override void Hide()
    {
        base.Hide();
        glow.Stop();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        if (eventID == PropAction.Start)
            glow.Start(this);
    }

    protected override object Pause(float seconds) => Wait.Seconds(seconds);

    protected override void StepIn()
    {
        base.StepIn();
        if (opened || BattleController.Instance.CurrentNode is not { isTeachNode: true })
            return;

        opened = true;
        GameUI.View?.HideHideBtn();
        CallLater(() => GameUI.View?.ShowHideBtn(), waitTime);
    }
}

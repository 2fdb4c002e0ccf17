namespace Duskwend.Game;

/// <summary>A receptacle that the level can lock for good, and that can count as a clue solved.</summary>
public sealed class DoAnimationPutin : AnimatedReceptacle
{
    /// <summary>Opening it ticks it off the list of clues.</summary>
    public bool SendEvent_Refresh;

    public override void Interactive()
    {
        if (!locking)
            base.Interactive();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        locking |= eventID == PropAction.Lock;
    }

    protected override void Operate()
    {
        base.Operate();
        if (!SendEvent_Refresh)
            return;

        ReportKeyProgress();
        ReleaseDog();
    }
}

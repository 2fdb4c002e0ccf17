/*
 * Lets a living player inspect a prop, which runs its rules and reports the viewing, while level
 * events show or hide it.
 */
namespace Duskwend.Game;

/// <summary>Something to look at and put back: a note, a drawing, a photograph.</summary>
public class ViewOnlyProp : InspectedProp
{
    private bool nextState = true;

    public override void Interactive()
    {
        if (PlayerRole is { isDead: false })
            Pick();
    }

    public override void Pick()
    {
        Inspect();
        model?.DisptchEvent();
        AnalyticsManager.Instance.CheckProp(this);
        BattlePropsCtrl.Current?.ViewProp(model);
        ReleaseDog();
    }

    public override void PutDown()
    {
        LeaveStage();
        ReturnToPlace();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is not (PropAction.Hide or PropAction.Show))
            return;

        // SwitchActive reads this field when it runs, not when it is scheduled. If Hide is
        // followed by Show before the first switch has run, both switches show the prop.
        nextState = eventID == PropAction.Show;
        After(arg1, SwitchActive);
        if (nextState)
            EventCenter.Dispatch(ConstKey.Event_PropShow, this);
    }

    private void SwitchActive() => Owner.SetActive(nextState);
}

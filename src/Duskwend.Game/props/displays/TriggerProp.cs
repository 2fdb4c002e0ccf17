/*
 * Sets isIn while the player is inside and dispatches the model's rules on entry; leaving only
 * clears the flag, and Show or Hide events switch the owner through After.
 */
namespace Duskwend.Game;

/// <summary>A volume that runs its rules when the player walks in.</summary>
public sealed class TriggerProp : PropsView, ITriggerListener
{
    private bool nextState = true;

    public bool isIn { get; private set; }

    public void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Role.PlayerTag || model is null)
            return;

        // Set before the dispatch, so that PlayerInside already holds for rules that test it then.
        isIn = true;
        model.DisptchEvent();
    }

    public void TriggerLeft(Collider other)
    {
        if (other.Owner.Tag == Role.PlayerTag)
            isIn = false;
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is not (PropAction.Hide or PropAction.Show))
            return;

        nextState = eventID == PropAction.Show;
        After(arg1, SwitchActive);
    }

    protected override bool Holds(string condition) => condition == PropCondition.PlayerInside && isIn;

    private void SwitchActive() => Owner.SetActive(nextState);
}

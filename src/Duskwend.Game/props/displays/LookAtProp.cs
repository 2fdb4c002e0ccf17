namespace Duskwend.Game;

/// <summary>A point that runs its rules each time it comes into the player's sight.</summary>
public sealed class LookAtProp : PropsView
{
    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is PropAction.Hide or PropAction.Show)
            Owner.SetActive(eventID == PropAction.Show);
    }

    protected override bool Holds(string condition) => condition == PropCondition.Seen;

    protected override void Tick()
    {
        var wasInSight = inVision;
        inVision = InVision() && inCamera;
        if (inVision && !wasInSight)
            model?.DisptchEvent();
    }
}

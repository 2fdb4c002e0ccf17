namespace Duskwend.Game;

/// <summary>Scenery that the level shows and hides.</summary>
public class DisplaySwitchProp : PropsView
{
    /// <summary>What is shown and hidden; the whole prop when not set.</summary>
    public SceneObject? dispalyObj;

    protected SceneObject Display => dispalyObj ?? Owner;

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID == PropAction.Hide)
            After(arg1, ObjHide);
        if (eventID == PropAction.Show)
            After(arg1, ObjShow);
    }

    public virtual void ObjShow() => Display.SetActive(true);

    public virtual void ObjHide() => Display.SetActive(false);

    protected override void Started()
    {
        showInteractionUI = false;
        Display.SetActive(isActive);
    }
}

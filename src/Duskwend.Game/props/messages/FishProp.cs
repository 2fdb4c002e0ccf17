namespace Duskwend.Game;

/// <summary>A message that also counts as a clue: a tap runs its rules, and the level can hide and show part of it.</summary>
public class FishProp : MessageProp
{
    /// <summary>The part that is shown and hidden; the whole prop when not set.</summary>
    public SceneObject? dispalyObj;

    public override void Interactive()
    {
        model?.DisptchEvent();
        BattlePropsCtrl.Current?.ViewProp(model);
        AnalyticsManager.Instance.CheckProp(this);
        ReleaseDog();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID == PropAction.Hide)
            After(arg1, ObjHide);
        if (eventID == PropAction.Show)
            After(arg1, ObjShow);
    }

    public virtual void ObjShow() => (dispalyObj ?? Owner).SetActive(true);

    public virtual void ObjHide() => (dispalyObj ?? Owner).SetActive(false);

    protected override void Started()
    {
        base.Started();
        dispalyObj ??= Owner;
        dispalyObj.SetActive(isActive);
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used;
}

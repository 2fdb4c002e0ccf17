namespace Duskwend.Game.GameTask;

/// <summary>Holds once the prop with the id in the first argument has fired the condition in the second.</summary>
public sealed class TriggerProps(GameTaskData_2 data) : GameTaskInfo(data)
{
    public override bool IsReachPredicate() =>
        BattlePropsCtrl.Current?.GetProps(Util.ToInt(arg1))?.IsTrigger(arg2) ?? false;

    public override bool isPreReach() => true;
}

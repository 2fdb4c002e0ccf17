namespace Duskwend.Game.GameTask;

/// <summary>Holds on the difficulty whose number is the first argument.</summary>
public sealed class GameModelTask(GameTaskData_2 data) : GameTaskInfo(data)
{
    public override bool IsReachPredicate() => (int)BattleController.Instance.gameModel == Util.ToInt(arg1);

    public override bool isPreReach() => true;
}

namespace Duskwend.Game;

/// <summary>A failure restarts the node; a success leads back to the menu.</summary>
public sealed class BattleResultCtrl : IBattleCtrl
{
    public override void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        var runner = BattleController.Instance;
        if (!result)
            runner.RestartCurrentEvent();
        else if (runner.mission?.missionID != Mission.MenuId)
            runner.BackToMain();
    }
}

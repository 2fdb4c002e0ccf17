namespace Duskwend.Game.GameTask;

/// <summary>Holds once the node animation named by the first argument has ended.</summary>
public sealed class AnimatorFinish(GameTaskData_2 data) : GameTaskInfo(data)
{
    public override bool IsReachPredicate() => AnimatorObject.finishAnimator.Contains(arg1);

    public override bool isPreReach() => true;
}

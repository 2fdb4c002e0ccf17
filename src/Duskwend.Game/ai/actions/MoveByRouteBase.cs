namespace Duskwend.Game;

/// <summary>The base of the tasks that walk the route in the AI's record.</summary>
public class MoveByRouteBase : MAction
{
    private const float ArrivalDistance = 0.6f;

    public int moveIndex;
    public AIWalkAnimName moveAnim;
    public AIIdleAnimName IdleAnim;

    /// <summary>Whether the actions of the current point have been started.</summary>
    private bool flag;

    protected List<GameTaskAiPointInfo> pathInfo => ActionOwner.AiInfo.patrolPoints;

    public override void OnStart() => StartMove();

    public override TaskResult OnUpdate()
    {
        if (!flag && Move.IsMoveEnd() && pathInfo.ElementAtOrDefault(moveIndex)?.functions is { } actions)
        {
            flag = true;
            Tree.StartRoutine(DoActions(actions));
        }

        return TaskResult.Running;
    }

    public void SetAnim() => Anim.OnWalk(moveAnim.ToString());

    /// <summary>Without a route the AI stays where it is, and counts as having arrived.</summary>
    public void StartMove()
    {
        SetAnim();
        flag = false;
        var point = moveIndex < pathInfo.Count ? Util.ToPostion(pathInfo[moveIndex].pos) : Transform.Position;
        Move.MoveTo(point, Move.GetCurrentSpeed(), ArrivalDistance);
    }

    public IEnumerator DoActions(GameTaskAiPointFunctionInfo[] actions)
    {
        foreach (var entry in actions)
        {
            entry.function?.SetAI(ActionOwner).Invoke(entry.functionArg1, entry.functronArg2);
            while (entry.function is { IsComplete: false })
                yield return null;
        }
    }
}

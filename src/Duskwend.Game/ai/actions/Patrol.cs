/*
 * Alternates between walking and lingering, and gotTime tells which phase is on. When the walk
 * ends, the length of the idle clip becomes the lingering time; once that has passed, the next
 * index is chosen and StartMove sets out again.
 */
namespace Duskwend.Game;

/// <summary>Walks the route back and forth for ever, lingering at each point.</summary>
public sealed class Patrol : MoveByRouteBase
{
    public float stayTime = 1;
    public float checkTime;
    public float speed = 1;

    /// <summary>Whether the walk is going towards the route's end.</summary>
    private bool flag;
    private bool gotTime;
    private float sTime;

    public override void OnStart()
    {
        base.OnStart();
        AiCtrl.BehavCtrl.currentState = AIState.Patrol;
        ActionOwner.ChangeStation(AIState.Patrol);
        Move.SetSpeed(ActionOwner.AiInfo.walkSpeed);
        gotTime = false;
    }

    public override TaskResult OnUpdate()
    {
        if (!gotTime && Move.IsMoveEnd())
        {
            sTime = Now;
            gotTime = true;
            Move.PauseMove();
            stayTime = Anim.OnIdle($"M_wife_idle0{Chance.Range(1, 4)}");
            ActionOwner.PlayAudio(AIAudioClip.Idle);
        }
        else if (gotTime && Now - sTime > stayTime)
        {
            // With three points the index goes 0, 1, 2, 1, 0: flag turns true at 0 and false at
            // the last index. The clamp keeps a route of one point, or none, at 0.
            flag = moveIndex == 0 || (flag && moveIndex < pathInfo.Count - 1);
            moveIndex = Math.Clamp(moveIndex + (flag ? 1 : -1), 0, Math.Max(0, pathInfo.Count - 1));
            gotTime = false;
            StartMove();
        }

        return TaskResult.Running;
    }
}

namespace Duskwend.Game;

/// <summary>
/// Walks the route once, stopping at each point on the way; the ghost looks round at each but the first. Started again, it goes on
/// from where it was.
/// </summary>
public sealed class RouteMove : MoveByRouteBase
{
    public float Speed = 1;
    public float stayTime;

    /// <summary>How many times the ghost looks round at each point on the way.</summary>
    public int Looks = 1;

    /// <summary>How many times she looks round there on Easy, where she takes her time; none given, as often as elsewhere.</summary>
    public int? EasyLooks;

    private float sTime;
    private bool gotTime;
    private int looked;

    public override void OnStart()
    {
        base.OnStart();
        Move.SetSpeed(Speed);
        if (Owner.Name.Contains(nameof(AIModelID.MGirl)))
            AudioController.Instance.PlayOneShot(AudioName.LittleGirlMove, Transform);
    }

    public override TaskResult OnUpdate()
    {
        base.OnUpdate();
        if (!Move.IsMoveEnd())
            return TaskResult.Running;

        if (moveIndex + 1 >= pathInfo.Count)
        {
            Anim.OnIdle(nameof(AIIdleAnimName.M_wife_idle03));
            Move.StopMove();
            return TaskResult.Success;
        }

        // She sets out from where she appears at once; she looks round only where the way turns.
        if (!gotTime && moveIndex == 0 && ActionOwner is LadyGhost)
        {
            moveIndex++;
            StartMove();
            return TaskResult.Running;
        }

        if (!gotTime)
        {
            sTime = Now;
            gotTime = true;
            looked = 0;
            Move.PauseMove();
            stayTime = ActionOwner switch
            {
                LadyGhost => Look(),
                LittleGirl => Anim.OnIdle(nameof(AIIdleAnimName.Default)),
                _ => stayTime,
            };
        }

        if (Now - sTime >= stayTime && ActionOwner is LadyGhost && looked < LooksHere)
        {
            sTime = Now;
            stayTime = Look();
        }
        else if (Now - sTime >= stayTime)
        {
            moveIndex++;
            gotTime = false;
            StartMove();
        }

        return TaskResult.Running;
    }

    private int LooksHere => BattleController.Instance.gameModel == GameModel.Easy && EasyLooks is { } easy ? easy : Looks;

    /// <summary>
    /// Standing still she would be silent; as on her rounds, she breathes while she looks. Between two looks round she stands
    /// listening.
    /// </summary>
    private float Look()
    {
        looked++;
        ActionOwner.PlayAudio(AIAudioClip.Idle);
        return looked % 2 == 0
            ? Anim.OnIdle(nameof(AIIdleAnimName.M_wife_idle01), replace: true)
            : Anim.OnCheck(nameof(AICheckAnimName.M_wife_look), replace: true);
    }
}

namespace Duskwend.Game;

/// <summary>Goes to where the AI last heard something.</summary>
public sealed class MoveToExceptionPoint : MAction
{
    public float StopDistance = 1;
    public AIExplorationAnimName explorationAnimName;
    public float speed = 1.5f;

    public override void OnStart()
    {
        Anim.OnExploration(explorationAnimName.ToString());
        Move.MoveTo(Fighting.ExceptionPosition, ActionOwner.AiInfo.explorationSpeed, StopDistance);
    }

    public override TaskResult OnUpdate()
    {
        if (!Move.IsMoveEnd())
            return TaskResult.Running;

        Move.StopMove();
        return TaskResult.Success;
    }
}

/// <summary>Goes to where the AI lost the player, and opens the door of the room they are in.</summary>
public sealed class MoveToMissPoint : MAction
{
    public override void OnStart()
    {
        Anim.OnExploration(nameof(AIExplorationAnimName.M_wife_walk02));
        Move.MoveTo(Fighting.MissTargetPosition);
    }

    public override TaskResult OnUpdate()
    {
        if (!Move.IsMoveEnd())
            return TaskResult.Running;

        if (AIBase.PlayerRole?.room is { } room)
        {
            room.GetNearestDoor(ActionOwner);
            room.OpenDoor();
        }

        return TaskResult.Success;
    }
}

/// <summary>Goes to the nearest door of the player's room and opens it. It fails when there is no such door.</summary>
public sealed class MoveToRoomDoor : MAction
{
    private RoomProp? room;

    public override void OnStart()
    {
        room = AIBase.PlayerRole?.room;
        if (room?.GetNearestDoor(ActionOwner) is { } door)
            Move.MoveTo(door.Transform.Position);
        else
            room = null;
    }

    public override TaskResult OnUpdate()
    {
        if (room is null)
            return TaskResult.Failure;

        if (!Move.IsMoveEnd())
            return TaskResult.Running;

        room.OpenDoor();
        return TaskResult.Success;
    }
}

/// <summary>Looks round on the spot.</summary>
public sealed class Check : MAction
{
    public float CheckTime = 2;

    public override void OnStart()
    {
        base.OnStart();
        CheckTime = Anim.OnCheck(nameof(AICheckAnimName.M_wife_look));
        ActionOwner.ChangeStation(AIState.Check);
    }

    public override TaskResult OnUpdate() => SucceedIf(HasLasted(CheckTime));
}

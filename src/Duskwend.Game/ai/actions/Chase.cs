/*
 * Re-aims the AI at the player on each update, so the destination follows a moving target, and
 * succeeds once the AI is close enough with a clear way to them. It fails when there is no player
 * role. The door is looked for while the player is in a room, and flag keeps it from being opened
 * twice in one run; OnEnd clears flag for the next.
 */
namespace Duskwend.Game;

/// <summary>Runs at the player, and opens the door of their room once on the way.</summary>
public sealed class Chase : MAction
{
    private const float DoorReach = 3;

    public AIChaseAnimName chaseAnimName;
    public float StopDistance = 0.2f;
    public float ChaseSpeed = 1;

    private DoorProp? door;

    /// <summary>Whether this run has opened its door.</summary>
    private bool flag;

    public override void OnStart()
    {
        Anim.OnChase(chaseAnimName.ToString());
        RunAtPlayer();
        ActionOwner.ChangeStation(AIState.Chase);
    }

    public override TaskResult OnUpdate()
    {
        if (AIBase.PlayerRole is not { } role)
            return TaskResult.Failure;

        // Both tests must hold: a player within reach but behind a barrier keeps the chase
        // running.
        if (Vector3.Distance(Transform.Position, Fighting.GetPlayerPosition()) <= StopDistance
            && !AIBase.HasBarrier(Transform, role.Transform))
            return TaskResult.Success;

        if (role.room.Exists())
        {
            door ??= role.room.GetNearestDoor(ActionOwner);
            if (!flag && door.Exists() && Vector3.Distance(door.Transform.Position, Transform.Position) <= DoorReach)
            {
                flag = true;
                role.room.OpenDoor();
            }
        }

        RunAtPlayer();
        return TaskResult.Running;
    }

    public override void OnEnd() => flag = false;

    private void RunAtPlayer() => Move.MoveTo(Fighting.GetPlayerPosition(), ActionOwner.AiInfo.runSpeed, StopDistance);
}

namespace Duskwend.Game;

/// <summary>A room's volume: tells enemies which room the player is in and by which door to get there.</summary>
public sealed class RoomProp : Component, ITriggerListener
{
    private const float EnemyPassageSeconds = 10;
    private const float ChasePassageSeconds = 20;
    private const float DoorReach = 2;

    /// <summary>The room's doors. Those that the level makes at run time join by standing in the room's walls.</summary>
    public List<DoorProp?> doors = [];

    public DoorProp? nearestDoor { get; private set; }

    public void TriggerEntered(Collider other) => RoleOf(other)?.room = this;

    public void TriggerStayed(Collider other) => RoleOf(other)?.room ??= this;

    public void TriggerLeft(Collider other) => RoleOf(other)?.room = null;

    /// <summary>Chooses the door nearest to an enemy and lets paths lead through it for a while.</summary>
    public DoorProp? GetNearestDoor(AIBase ai) => ai.aiView is { } view ? ChooseDoor(view.Transform.Position, EnemyPassageSeconds) : null;

    public void OpenDoor() => Open(nearestDoor);

    public void OpenDoorNearPlayer(AIBase ai)
    {
        if (!nearestDoor.Exists() && Player.player.role is { } role)
            ChooseDoor(role.Transform.Position, ChasePassageSeconds);

        if (nearestDoor.Exists() && ai.aiView is { } view
            && Vector3.Distance(nearestDoor.Transform.Position, view.Transform.Position) < DoorReach)
            Open(nearestDoor);
    }

    public void OpenAllDoor()
    {
        foreach (var door in Doors())
            Open(door);
    }

    private static Role? RoleOf(Collider other) => other.Owner.Tag == Role.PlayerTag ? Player.player.role : null;

    private static void Open(DoorProp? door)
    {
        if (door.Exists() && !door.isOpen && !door.isLock)
            door.Interactive();
    }

    private DoorProp? ChooseDoor(Vector3 near, float passageSeconds)
    {
        if (Doors().MinBy(door => Vector3.Distance(door.Transform.Position, near)) is not { } chosen)
            return null;

        nearestDoor = chosen;

        // The leaf's own obstacle; the barrier that keeps her from walking through a shut door is not the room's to lift.
        if ((chosen.m_transform ?? chosen.Transform).Get<NavigationObstacle>() is { } obstacle)
        {
            obstacle.IsEnabled = false;
            obstacle.CallLater(() => obstacle.IsEnabled = true, passageSeconds);
        }

        return chosen;
    }

    private IEnumerable<DoorProp> Doors() => doors.OfType<DoorProp>().Union(LevelDoors()).Where(door => door.Exists());

    private IEnumerable<DoorProp> LevelDoors()
    {
        const float wallReach = 0.5f;
        var volumes = Owner.GetAllInChildren<Collider>().Where(collider => collider.IsTrigger).ToList();
        return (BattlePropsCtrl.Current?.propsList ?? [])
            .Select(model => model.view?.Owner.GetInChildren<OpenDoorTrigger>())
            .OfType<OpenDoorTrigger>()
            .Where(doorway => volumes.Exists(volume => volume.Solid.DistanceTo(doorway.Transform.Position) < wallReach))
            .Select(doorway => doorway.doorProp);
    }
}

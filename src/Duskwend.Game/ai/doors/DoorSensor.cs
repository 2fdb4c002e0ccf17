namespace Duskwend.Game;

/// <summary>Feels ahead of an AI for the volumes in doorways.</summary>
public abstract class DoorSensor : Component, ITriggerListener
{
    private const float RetrySeconds = 1.5f;

    private float feltAt;

    public void TriggerEntered(Collider other)
    {
        if (DoorOf(other) is { } door)
        {
            feltAt = Time.Elapsed;
            AtDoor(door);
        }
    }

    /// <summary>A door that is shut in the AI's face has no volume left to enter.</summary>
    public void TriggerStayed(Collider other)
    {
        if (Time.Elapsed - feltAt > RetrySeconds && DoorOf(other) is { isOpen: false, isLock: false, locking: false }
            && Owner.GetInParents<NavigationAgent>() is { IsRunning: true, IsStopped: false, Blocker: not null, FreeDistance: < 0.1f })
        {
            TriggerEntered(other);
        }
    }

    protected abstract void AtDoor(DoorProp door);

    private static DoorProp? DoorOf(Collider volume) =>
        volume.Owner.Tag == "OpenDoor" && volume.Get<OpenDoorTrigger>()?.doorProp is { } door && door.Exists() ? door : null;
}

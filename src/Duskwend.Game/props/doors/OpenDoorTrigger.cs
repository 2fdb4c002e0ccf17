namespace Duskwend.Game;

/// <summary>Marks the volume round a door in which an enemy or the dog opens it.</summary>
public sealed class OpenDoorTrigger : Component
{
    public const string Tag = "OpenDoor";

    public DoorProp doorProp = null!;
}

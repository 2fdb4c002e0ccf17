namespace Duskwend.Game;

/// <summary>The doors that are part of a level's scene.</summary>
public sealed class SceneDoors : SceneSingleton<SceneDoors>
{
    private const float Reach = 2;

    public DoorProp[] DoorProps = [];

    public DoorProp? GetNearestDoor(Transform ai) => DoorProps
        .Where(door => door.Exists() && Vector3.Distance(door.Transform.Position, ai.Position) <= Reach)
        .MinBy(door => Vector3.Distance(door.Transform.Position, ai.Position));
}

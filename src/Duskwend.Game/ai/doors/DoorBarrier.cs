namespace Duskwend.Game;

/// <summary>
/// Fills a doorway for as long as its door is shut, so that nobody walks through the wood. The obstacle on the leaf cannot do
/// that: a room switches it off whenever the ghost is after someone inside.
/// </summary>
public sealed class DoorBarrier : Component
{
    public DoorProp door = null!;
    public NavigationObstacle obstacle = null!;

    protected override void Tick()
    {
        obstacle.IsEnabled = !door.isOpen;
        obstacle.IsSealed = door.isLock || door.locking;
    }
}

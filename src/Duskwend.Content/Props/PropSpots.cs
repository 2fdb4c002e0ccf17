namespace Duskwend.Content;

/// <summary>Places in and on props, from the pose of the prop. They face the same way as the prop.</summary>
public static class PropSpots
{
    public static Pose InDrawer(Pose chest) => chest.Offset(new Vector3(0, ChestTemplates.DrawerFloor, 0.08f));

    public static Pose OnChest(Pose chest) => chest.Offset(new Vector3(0.2f, ChestTemplates.ChestHeight, 0));

    public static Pose InTrunk(Pose trunk) => trunk.Offset(new Vector3(0, ChestTemplates.TrunkFilling, 0));

    /// <summary>On the shelf of the wall cupboard, which takes nothing deeper than a bottle.</summary>
    public static Pose InCupboard(Pose cupboard) => cupboard.Offset(new Vector3(0, ChestTemplates.CupboardShelf, 0.09f));

    public static Pose InClock(Pose clock) => clock.Offset(new Vector3(0, ClockTemplate.Shelf, 0.04f));

    /// <summary>For a note or drawing: flat against a wall.</summary>
    public static Pose PinnedTo(Pose wall) =>
        new(wall.TransformPoint(new Vector3(0, 0, 0.004f)), wall.Rotation * Quaternion.Euler(90, 0, 0));
}

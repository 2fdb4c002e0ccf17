/*
 * Turns the poses named in Spots into solids for path finding. The three lists hold poses by kind
 * of furniture, and Boxes gives each kind one size, then adds the clock and the bell mechanism,
 * which are single pieces. A new piece has to be in one of the lists or in Boxes itself to be
 * avoided.
 */
using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The floor kept for the level's own furniture, which paths must go round although the house does not hold it.</summary>
public static class LevelFurniture
{
    public static IReadOnlyList<Pose> Cabinets { get; } =
    [
        GuestBedroom.Cabinet, Bathroom.Cabinet, GirlsRoom.Cabinet, Study.Cabinet, MasterBedroom.Cabinet, Gallery.LandingCabinet,
        Gallery.SouthCabinet,
        Hall.Cabinet, Hall.NorthCabinet, Porch.Cabinet, LivingRoom.Cabinet, DiningRoom.Cabinet, Kitchen.Cabinet,
        Cellar.Cabinet, Cellar.WestCabinet, Cellar.SouthCabinet, Storeroom.Cabinet, InterrogationRoom.Cabinet,
        Underpass.FirstCabinet, Underpass.LastCabinet,
    ];

    public static IReadOnlyList<Pose> Beds { get; } = [GuestBedroom.Bed, GirlsRoom.Bed, Underpass.Cot];

    public static IReadOnlyList<Pose> Chests { get; } =
    [
        GuestBedroom.Chest, Bathroom.Chest, GirlsRoom.Chest, Study.Chest, MasterBedroom.Chest, Gallery.Chest,
        Hall.Chest, Porch.Chest, LivingRoom.Chest, DiningRoom.Chest, Kitchen.Chest, Cellar.Chest, Storeroom.Chest, InterrogationRoom.Chest,
    ];

    /// <summary>
    /// Sizes are width, height and depth in the pose's own axes, so a turned pose turns its box.
    /// The solids are built anew on each read.
    /// </summary>
    public static IEnumerable<Solid> Boxes =>
    [
        .. Cabinets.Select(pose => Box(pose, 1.2f, 2.15f, 0.75f)),
        .. Beds.Select(pose => Box(pose, 1.3f, 0.7f, 2.1f)),
        .. Chests.Select(pose => Box(pose, 0.9f, 0.9f, 0.5f)),
        Box(Hall.Clock, 0.55f, 2.1f, 0.4f),
        Box(BellChamber.Mechanism, 1.6f, 2, 1),
    ];

    /// <summary>
    /// The pose marks the foot of the piece, so the centre is raised by half the height: a cabinet
    /// of 2.15 is centred 1.075 above it.
    /// </summary>
    private static Solid Box(Pose pose, float width, float height, float depth) =>
        Solid.Box(pose.Position + Vector3.Up * height / 2, pose.Rotation, new Vector3(width, height, depth));
}

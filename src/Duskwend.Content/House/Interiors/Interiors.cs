/*
 * Pairs every listed room with the method that furnishes it, and holds the colours and pose
 * helpers those methods share.
 */
namespace Duskwend.Content;

/// <summary>Every room as it is decorated, furnished and lit.</summary>
internal static partial class Interiors
{
    /// <summary>
    /// Holds method references, so no piece is built until a caller invokes Furnish. Pass it the
    /// Room from the same entry, since the methods' coordinates are written for that room.
    /// </summary>
    public static IReadOnlyList<(Room Room, Func<Room, Piece> Furnish)> All { get; } =
    [
        (Rooms.GuestBedroom, GuestBedroom), (Rooms.Bathroom, Bathroom), (Rooms.GirlsRoom, GirlsRoom), (Rooms.Study, Study),
        (Rooms.MasterBedroom, MasterBedroom), (Rooms.Gallery, Gallery), (Rooms.Stairhead, Stairhead),
        (Rooms.Hall, Hall), (Rooms.Porch, Porch), (Rooms.LivingRoom, LivingRoom), (Rooms.DiningRoom, DiningRoom),
        (Rooms.Kitchen, Kitchen), (Rooms.Washroom, Washroom), (Rooms.CellarHead, CellarHead),
        (Rooms.CellarFoot, CellarFoot), (Rooms.Cellar, Cellar), (Rooms.BellChamber, BellChamber), (Rooms.Storeroom, Storeroom),
        (Rooms.InterrogationRoom, InterrogationRoom), (Rooms.Underpass, Underpass), (Rooms.SluiceHut, SluiceHut),
    ];

    private static Stuff Ivory => Stuff.Paint(0xC4C0B0);

    private static Stuff SeaGrey => Stuff.Paint(0x7E8C88);

    /// <summary>
    /// Hangs a piece from Storey.Headroom, where Floor starts at height 0.
    /// </summary>
    private static Pose Overhead(Room room, float x, float z, float yaw = 0) => room.Storey.At(x, z, yaw, Storey.Headroom);

    /// <summary>
    /// Takes storey coordinates; a non-zero height also serves for stacked or wall-hung pieces.
    /// </summary>
    private static Pose Floor(Room room, float x, float z, float yaw = 0, float height = 0) => room.Storey.At(x, z, yaw, height);
}

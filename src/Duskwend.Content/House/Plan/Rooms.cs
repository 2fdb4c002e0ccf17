/*
 * Builds a Room for each space of the house from rectangles on the plan, and answers which room
 * holds a point. A room takes its property's name, an area type, a storey and one or more
 * rectangles from Space; several rectangles joined edge to edge make the L shapes and rings. All
 * gathers the finished rooms for At to search, and Passages picks out some of them. Static values
 * are set in the order they are written, so both lists must stay below the rooms they name, or
 * they would hold nulls.
 */
namespace Duskwend.Content;

/// <summary>
/// The floor plan. Upstairs and on the ground floor a corridor rings the main stair and the rooms open off it; below, the cellar rings
/// the cellar stair. The front door is on the south side, and the underpass runs north under the marsh.
/// </summary>
public static class Rooms
{
    /// <summary>
    /// Neighbours' rectangles stop 0.2 apart: this room's south edge is z 7.5 and the bathroom's
    /// north edge is z 7.3, so z 7.4 lies in neither.
    /// </summary>
    public static Room GuestBedroom { get; } = new(
        nameof(GuestBedroom), AreaType.GuestBedRoom, Storey.Upper, Space(0.1f, 7.5f, 4.9f, 11.9f));

    public static Room Bathroom { get; } = new(
        nameof(Bathroom), AreaType.ToiletOnTheSecondFloor, Storey.Upper, Space(0.1f, 4.9f, 4.9f, 7.3f));

    public static Room GirlsRoom { get; } = new(nameof(GirlsRoom), AreaType.GirlRoom, Storey.Upper, Space(0.1f, 0.1f, 7.1f, 4.7f));

    public static Room Study { get; } = new(nameof(Study), AreaType.MyStudio, Storey.Upper, Space(7.3f, 0.1f, 13.1f, 4.7f));

    /// <summary>
    /// An L: the second rectangle starts at z 4.7, just where the first ends, so that no gap splits
    /// the room.
    /// </summary>
    public static Room MasterBedroom { get; } = new(nameof(MasterBedroom), AreaType.MasterBedRoom, Storey.Upper,
        Space(13.3f, 0.1f, 19.9f, 4.7f), Space(15.5f, 4.7f, 19.9f, 7.3f));

    /// <summary>
    /// The first four rectangles ring a hole from x 7.1 to 13.3 and z 7.3 to 9.5, which holds
    /// Stairhead with 0.2 to spare on each side. The fifth widens the ring eastwards into the
    /// landing.
    /// </summary>
    public static Room Gallery { get; } = new(nameof(Gallery), AreaType.CorridorOnTheSecondFloor, Storey.Upper,
        Space(5.1f, 9.5f, 19.9f, 11.9f), Space(5.1f, 7.3f, 7.1f, 9.5f), Space(5.1f, 4.9f, 15.3f, 7.3f), Space(13.3f, 7.3f, 15.3f, 9.5f),
        Space(15.3f, 7.5f, 19.9f, 9.5f));

    public static Room Stairhead { get; } = new(
        nameof(Stairhead), AreaType.CorridorOnTheSecondFloor, Storey.Upper, Space(7.3f, 7.5f, 13.1f, 9.3f));

    /// <summary>
    /// One rectangle, with no hole for the stair as in Gallery, so a ground-floor point on the
    /// stair still counts as the hall.
    /// </summary>
    public static Room Hall { get; } = new(nameof(Hall), AreaType.CorridorOnTheFirstFloor, Storey.Ground, Space(5.1f, 4.9f, 15.3f, 11.9f));

    public static Room Porch { get; } = new(nameof(Porch), AreaType.Porch, Storey.Ground, Space(7.3f, 0.1f, 13.1f, 4.7f));

    public static Room LivingRoom { get; } = new(nameof(LivingRoom), AreaType.LivingRoom, Storey.Ground,
        Space(0.1f, 0.1f, 7.1f, 4.7f), Space(0.1f, 4.7f, 4.9f, 7.3f));

    public static Room DiningRoom { get; } = new(nameof(DiningRoom), AreaType.DinindRoom, Storey.Ground, Space(13.3f, 0.1f, 19.9f, 4.7f));

    public static Room Kitchen { get; } = new(nameof(Kitchen), AreaType.Kitchen, Storey.Ground, Space(15.5f, 4.9f, 19.9f, 11.9f));

    public static Room Washroom { get; } = new(
        nameof(Washroom), AreaType.ToiletOnTheFirstFloor, Storey.Ground, Space(0.1f, 9.5f, 4.9f, 11.9f));

    /// <summary>
    /// Shares its area type with Hall, as CellarFoot does with Cellar and BellChamber, so an area
    /// type alone does not tell which room is meant.
    /// </summary>
    public static Room CellarHead { get; } = new(
        nameof(CellarHead), AreaType.CorridorOnTheFirstFloor, Storey.Ground, Space(0.1f, 7.5f, 4.9f, 9.3f));

    public static Room CellarFoot { get; } = new(nameof(CellarFoot), AreaType.Basement, Storey.Below, Space(-0.9f, 7.5f, 4.9f, 9.3f));

    public static Room Cellar { get; } = new(nameof(Cellar), AreaType.Basement, Storey.Below,
        Space(5.1f, 4.9f, 9.9f, 11.9f), Space(-3.3f, 9.5f, 5.1f, 11.9f), Space(-3.3f, 7.3f, -1.1f, 9.5f), Space(-3.3f, 4.9f, 5.1f, 7.3f));

    public static Room BellChamber { get; } = new(nameof(BellChamber), AreaType.Basement, Storey.Below, Space(10.1f, 7.1f, 14.9f, 11.9f));

    public static Room Storeroom { get; } = new(nameof(Storeroom), AreaType.StorageRoom, Storey.Below, Space(-1.9f, 0.1f, 3.9f, 4.7f));

    public static Room InterrogationRoom { get; } =
        new(nameof(InterrogationRoom), AreaType.InterrogationRoom, Storey.Below, Space(4.1f, 0.1f, 9.9f, 4.7f));

    /// <summary>
    /// Six rectangles in walking order, each sharing an edge with the one before; moving one breaks
    /// the chain unless its neighbours follow.
    /// </summary>
    public static Room Underpass { get; } = new(nameof(Underpass), AreaType.Underpass, Storey.Below,
        Space(12.5f, 12.1f, 14.7f, 18.9f), Space(5, 16.7f, 12.5f, 18.9f), Space(-0.6f, 15, 5, 21), Space(1.4f, 21, 3.6f, 27),
        Space(3.6f, 24.8f, 11, 27), Space(8.8f, 27, 11, 33));

    /// <summary>The hut on the marsh that the underpass's ladder comes up in.</summary>
    public static Room SluiceHut { get; } = new(nameof(SluiceHut), AreaType.Underpass, Storey.Ground, Space(8.8f, 31.6f, 11, 36));

    public static IReadOnlyList<Room> All { get; } =
    [
        GuestBedroom, Bathroom, GirlsRoom, Study, MasterBedroom, Gallery, Stairhead,
        Hall, Porch, LivingRoom, DiningRoom, Kitchen, Washroom, CellarHead,
        CellarFoot, Cellar, BellChamber, Storeroom, InterrogationRoom, Underpass, SluiceHut,
    ];

    /// <summary>The corridors, stairs and tunnels: nobody shuts themselves in there.</summary>
    public static IReadOnlyList<Room> Passages { get; } = [Gallery, Stairhead, Hall, CellarHead, CellarFoot, Cellar, Underpass, SluiceHut];

    /// <summary>
    /// The first match in the order of All wins, and a point in no room gives null. Rooms on
    /// different storeys overlap on the plan, as Kitchen does with Gallery, so Contains has to tell
    /// the storeys apart.
    /// </summary>
    public static Room? At(Vector3 point) => All.FirstOrDefault(room => room.Contains(point));

    /// <summary>
    /// Edges are house coordinates in metres, x growing eastwards and z northwards: Study, from 7.3
    /// to 13.1 and 0.1 to 4.7, is 5.8 wide and 4.6 deep.
    /// </summary>
    internal static Rect Space(float west, float south, float east, float north) => Rect.Between(new(west, south), new(east, north));
}

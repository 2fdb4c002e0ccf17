/*
 * Fixes the poses for the upper floor and holds the surface heights that the spots of all three
 * storeys use. A wall pose comes from a room in Rooms, a free one from the storey's own
 * coordinates; On then shifts either one in its own axes and turns it. Each nested class fills its
 * fields from top to bottom when it is first needed, so furniture must stay above the spots that
 * read it. Rooms does not refer back to Spots, so the two can't wait on each other while they
 * start.
 */
namespace Duskwend.Content;

/// <summary>
/// The places that the level puts things at, room by room. A spot lies on a floor, a surface or a wall's face, and faces whoever comes
/// to it. <c>Middle</c> is free floor with a good view of the room. The internal poses are the fixed furniture that the spots rest on.
/// </summary>
public static partial class Spots
{
    /// <summary>
    /// Heights are in metres above the storey's floor or the furniture's base, which lets one
    /// number serve every storey. This one is shared by tables, desks and consoles, so a change
    /// moves the things on them in many rooms.
    /// </summary>
    private const float TableTop = 0.76f;
    /// <summary>
    /// Also used for the sofa table in the living room.
    /// </summary>
    private const float BedsideTop = 0.64f;
    /// <summary>
    /// Also the height of the workbench, the porch's counter, the fish tank's stand, the kitchen's
    /// drainer and the toy shelf.
    /// </summary>
    private const float SideboardTop = 0.9f;
    private const float MantelTop = 1.2f;
    /// <summary>
    /// Passed as the height of a wall pose; spots that need another height give their own number.
    /// </summary>
    private const float EyeLevel = 1.45f;

    public static class GuestBedroom
    {
        internal static readonly Pose Bedside = Rooms.GuestBedroom.West(9.95f);
        internal static readonly Pose Desk = Rooms.GuestBedroom.North(1.45f);
        internal static readonly Pose Washstand = Rooms.GuestBedroom.South(2.7f);

        /// <summary>
        /// Looks west-north-west at 282 degrees. Dog is about 1.5 away at a bearing of some 290, so
        /// it is in view on waking; check both if either moves.
        /// </summary>
        public static readonly Pose Wake = Storey.Upper.At(3.3f, 10.2f, 282);
        public static readonly Pose Middle = Storey.Upper.At(3.4f, 10.3f, 245);
        public static readonly Pose Dog = Storey.Upper.At(1.9f, 10.7f, 130);
        /// <summary>
        /// ForBed puts the bed's middle at x 1.185, 1.085 from the wall at x 0.1. Bedside is on the
        /// same wall, 1.05 further north.
        /// </summary>
        public static readonly Pose Bed = Rooms.GuestBedroom.West(8.9f).ForBed();
        public static readonly Pose Cabinet = Rooms.GuestBedroom.South(4.05f).ForCabinet();
        public static readonly Pose Chest = Rooms.GuestBedroom.East(9.5f).ForChest();
        /// <summary>
        /// The small negative x and the 25 degrees only set the thing a little askew; the 0.32
        /// brings it off the wall and onto the top.
        /// </summary>
        public static readonly Pose OnBedside = Bedside.On(-0.09f, BedsideTop, 0.32f, 25);
        public static readonly Pose OnDesk = Desk.On(0, TableTop, 0.38f, 8);
        public static readonly Pose OnDeskEnd = Desk.On(-0.42f, TableTop, 0.4f, -20);
        public static readonly Pose OnWashstand = Washstand.On(0.28f, TableTop, 0.32f);
        /// <summary>
        /// 0.45 inside the room's east edge, facing back into the room.
        /// </summary>
        public static readonly Pose UnderDoor = Storey.Upper.At(4.45f, 10.7f, 255);
        public static readonly Pose Floor = Storey.Upper.At(3.7f, 11.45f, Side.South);
        public static readonly Pose Wall = Rooms.GuestBedroom.North(4.3f, EyeLevel);
    }

    public static class Bathroom
    {
        internal static readonly Pose Basin = Rooms.Bathroom.North(2.3f);
        internal static readonly Pose Stool = Storey.Upper.At(2.3f, 5.2f);
        /// <summary>
        /// The height of 1.15 belongs to the shelf's pose, which is why OnShelf passes 0 for its
        /// own.
        /// </summary>
        internal static readonly Pose Shelf = Rooms.Bathroom.North(3.3f, 1.15f);

        public static readonly Pose Middle = Storey.Upper.At(3.7f, 6.2f, Side.West);
        public static readonly Pose Chest = Rooms.Bathroom.South(3.15f).ForChest();

        /// <summary>In the corner behind the door, so that the key's room has a hiding place of its own, off her round.</summary>
        public static readonly Pose Cabinet = Rooms.Bathroom.North(4.28f).ForCabinet();
        /// <summary>
        /// 0.29 to the left of someone at the basin, so that it lies beside the bowl's middle line
        /// and not on it.
        /// </summary>
        public static readonly Pose OnBasin = Basin.On(0.29f, 0.84f, 0.14f);
        public static readonly Pose OnStool = Stool.On(0, 0.46f, 0);
        public static readonly Pose OnShelf = Shelf.On(0.1f, 0, 0.12f);
        public static readonly Pose Floor = Storey.Upper.At(1.55f, 7, Side.South);
        public static readonly Pose Wall = Rooms.Bathroom.South(2.3f, 1.65f);
    }

    public static class GirlsRoom
    {
        internal static readonly Pose Daybed = Rooms.GirlsRoom.South(2.2f);
        /// <summary>
        /// Turned 12 degrees, and OnTable adds 15 to that, so the thing on it faces 27 degrees. The
        /// top is 0.52 high, lower than TableTop.
        /// </summary>
        internal static readonly Pose Table = Storey.Upper.At(4.7f, 1.6f, 12);
        internal static readonly Pose ToyShelf = Rooms.GirlsRoom.East(2.7f);

        public static readonly Pose Middle = Storey.Upper.At(5.7f, 3.2f, 250);
        /// <summary>
        /// The north wall is at z 4.7, and the bed's middle comes to z 3.615.
        /// </summary>
        public static readonly Pose Bed = Rooms.GirlsRoom.North(1.5f).ForBed();
        public static readonly Pose Cabinet = Rooms.GirlsRoom.East(1.1f).ForCabinet();
        public static readonly Pose Chest = Rooms.GirlsRoom.North(3.35f).ForChest();

        /// <summary>On the daybed's mattress, 1.6 long and 0.7 wide, facing along it with the pillow behind.</summary>
        public static readonly Pose Sleeper = Daybed.On(0, 0.48f, 0.55f, 90);

        /// <summary>
        /// Faces south-west at 235 degrees, roughly towards the daybed where Sleeper lies.
        /// </summary>
        public static readonly Pose Girl = Storey.Upper.At(3.2f, 2.3f, 235);
        public static readonly Pose OnTable = Table.On(0.12f, 0.52f, 0.05f, 15);
        public static readonly Pose OnToyShelf = ToyShelf.On(0.3f, SideboardTop, 0.18f);
        /// <summary>
        /// 0.4 along the shelf from OnToyShelf, since the two are at -0.1 and 0.3.
        /// </summary>
        public static readonly Pose OnToyShelfEnd = ToyShelf.On(-0.1f, SideboardTop, 0.18f);
        public static readonly Pose Floor = Storey.Upper.At(3.7f, 2.9f, 40);
        public static readonly Pose Wall = Rooms.GirlsRoom.South(3.7f, 1.3f);
    }

    public static class Study
    {
        internal static readonly Pose Desk = Storey.Upper.At(10.2f, 1.2f);
        internal static readonly Pose ChartTable = Rooms.Study.South(8.55f);
        /// <summary>
        /// Shares z 2.4 with the master bedroom's hearth, so the two stand back to back on the 0.2
        /// wall between x 13.1 and 13.3. Move both or neither.
        /// </summary>
        internal static readonly Pose Hearth = Rooms.Study.East(2.4f);

        public static readonly Pose Middle = Storey.Upper.At(10, 3.4f, 170);
        public static readonly Pose Cabinet = Rooms.Study.North(8.6f).ForCabinet();
        public static readonly Pose Chest = Rooms.Study.North(11.8f).ForChest();
        public static readonly Pose OnDesk = Desk.On(0, TableTop, 0.55f);
        /// <summary>
        /// Minus 0.55 puts it at x 9.65, to the right of someone who faces the desk.
        /// </summary>
        public static readonly Pose OnDeskEnd = Desk.On(-0.55f, TableTop, 0.58f, -15);
        public static readonly Pose OnChartTable = ChartTable.On(0.25f, TableTop, 0.45f);
        public static readonly Pose OnMantel = Hearth.On(0.35f, MantelTop, 0.2f);
        public static readonly Pose Floor = Storey.Upper.At(12.6f, 3.7f, Side.West);
        public static readonly Pose Wall = Rooms.Study.South(11.7f, EyeLevel);
    }

    public static class MasterBedroom
    {
        /// <summary>
        /// With FarBedside at z 1.1, this leaves room for the bed around z 2.4, opposite the
        /// hearth.
        /// </summary>
        internal static readonly Pose Bedside = Rooms.MasterBedroom.East(3.7f);
        internal static readonly Pose FarBedside = Rooms.MasterBedroom.East(1.1f);
        internal static readonly Pose DressingTable = Rooms.MasterBedroom.North(16.7f);
        internal static readonly Pose Hearth = Rooms.MasterBedroom.West(2.4f);

        public static readonly Pose Middle = Storey.Upper.At(15, 3.3f, 100);
        public static readonly Pose Cabinet = Rooms.MasterBedroom.North(18.7f).ForCabinet();
        public static readonly Pose Chest = Rooms.MasterBedroom.South(16.7f).ForChest();
        public static readonly Pose OnBedside = Bedside.On(0.09f, BedsideTop, 0.32f);
        public static readonly Pose OnFarBedside = FarBedside.On(0, BedsideTop, 0.3f);
        public static readonly Pose OnDressingTable = DressingTable.On(0.05f, TableTop, 0.38f);
        public static readonly Pose OnMantel = Hearth.On(0, MantelTop, 0.2f);
        /// <summary>
        /// The bed has no pose of its own here, so place and height are written out and do not
        /// follow if the bedside tables move.
        /// </summary>
        public static readonly Pose OnBed = Storey.Upper.At(18.3f, 2.85f, Side.North, 0.63f);
        public static readonly Pose Floor = Storey.Upper.At(19.4f, 4.7f, Side.West);
        /// <summary>
        /// At z 5.3 only the nook has a west wall, at x 15.5; the hearth's z of 2.4 finds the main
        /// part's wall at x 13.3.
        /// </summary>
        public static readonly Pose Wall = Rooms.MasterBedroom.West(5.3f, EyeLevel);
    }

    public static class Gallery
    {
        /// <summary>
        /// Against the stair's north wall, the hole's edge at z 9.5 in Gallery's ring. SouthConsole
        /// stands on the opposite edge at z 7.3, so it has to face south to look into the corridor.
        /// </summary>
        internal static readonly Pose Console = Storey.Upper.At(10.2f, 9.5f);
        internal static readonly Pose SouthConsole = Storey.Upper.At(11.9f, 7.3f, Side.South);
        internal static readonly Pose PhoneTable = Rooms.Gallery.South(16.6f);

        public static readonly Pose Middle = Storey.Upper.At(6.2f, 10.6f, 86);
        public static readonly Pose Landing = Storey.Upper.At(17.4f, 9.7f, Side.West);
        /// <summary>
        /// At x 18.8 the wall is the landing's south edge at z 7.5, not the corridor's at 4.9, so
        /// the cabinet's middle is at z 7.91.
        /// </summary>
        public static readonly Pose LandingCabinet = Rooms.Gallery.South(18.8f).ForCabinet();
        public static readonly Pose SouthCabinet = Storey.Upper.At(8.2f, 7.3f, Side.South).ForCabinet();
        public static readonly Pose Chest = Rooms.Gallery.North(15.4f).ForChest();

        /// <summary>On the wall beside the stair door, with room for something 0.5 wide.</summary>
        public static readonly Pose BadgeFrame = Storey.Upper.At(13.3f, 9.19f, Side.East, EyeLevel);

        public static readonly Pose OnPhoneTable = PhoneTable.On(0.15f, TableTop, 0.24f);
        public static readonly Pose OnConsole = Console.On(0.3f, TableTop, 0.22f);
        public static readonly Pose OnConsoleEnd = Console.On(-0.05f, TableTop, 0.22f);
        public static readonly Pose OnSouthConsole = SouthConsole.On(0.25f, TableTop, 0.22f);
        public static readonly Pose Floor = Storey.Upper.At(5.5f, 9.2f, Side.East);
        public static readonly Pose Wall = Rooms.Gallery.West(8.4f, 1.55f);
        public static readonly Pose PortraitWall = Rooms.Gallery.South(12.2f, 1.7f);

        /// <summary>The girl runs from here to <see cref="GirlCrossingTo"/>, in plain view from the guest bedroom's door.</summary>
        public static readonly Pose GirlCrossingFrom = Storey.Upper.At(13.9f, 10.8f, Side.West);

        /// <summary>
        /// With GirlCrossingFrom at x 13.9 and this at 14.3, the straight run between them stays in
        /// the ring's east side, which spans x 13.3 to 15.3, and at least 0.6 from the stair's
        /// wall.
        /// </summary>
        public static readonly Pose GirlCrossingTo = Storey.Upper.At(14.3f, 6.1f, Side.South);
        /// <summary>
        /// Inside Stairhead and not Gallery, as x 12.4 is short of its east edge at 13.1. It faces
        /// west, the way the stair goes down to Hall's StairFoot at x 6.5.
        /// </summary>
        public static readonly Pose StairTop = Storey.Upper.At(12.4f, 8.4f, Side.West);
    }
}

/*
 * Fixes the poses for the cellar, its side rooms and the underpass. In each nested class the
 * furniture comes first, taken from a room's wall or from plain storey coordinates, and the spots
 * are then worked out from it with On or pushed off a wall with the For methods. That order
 * matters: a static field read before its own line has run gives a default Pose, with no error.
 * Heights not declared here come from the constants that the other parts of Spots share.
 */
namespace Duskwend.Content;

public static partial class Spots
{
    /// <summary>
    /// Height of a barrel's lid above its base, used for each OnBarrel spot on this storey.
    /// </summary>
    private const float BarrelTop = 0.9f;
    private const float CrateTop = 0.7f;

    public static class Cellar
    {
        /// <summary>
        /// Against the east wall at x 9.9 and facing west, so the spots on it add their third
        /// number towards the room: OnWorkbench lies at about x 9.45.
        /// </summary>
        internal static readonly Pose Workbench = Rooms.Cellar.East(6.2f);
        internal static readonly Pose Barrel = Storey.Below.At(-1.4f, 11.45f, Side.South);
        internal static readonly Pose Crate = Storey.Below.At(3.4f, 5.3f);

        public static readonly Pose Middle = Storey.Below.At(5.8f, 6, 25);
        /// <summary>
        /// West of CellarFoot's edge at x -0.9, so this point belongs to Cellar. Its z of 8.4 is
        /// the middle of the stair, which runs from 7.5 to 9.3.
        /// </summary>
        public static readonly Pose StairFoot = Storey.Below.At(-1.9f, 8.4f, Side.West);
        /// <summary>
        /// The number given to a wall is a house coordinate, not a distance from the corner: x on
        /// north and south walls, z on east and west ones. Here it is x 9.1 on the wall at z 11.9,
        /// and ForCabinet brings the cabinet's middle to z 11.49.
        /// </summary>
        public static readonly Pose Cabinet = Rooms.Cellar.North(9.1f).ForCabinet();
        public static readonly Pose WestCabinet = Rooms.Cellar.West(5.8f).ForCabinet();

        /// <summary>By the interrogation room's door: a player at the workbench need not cross the bell chamber's doorway to hide.</summary>
        public static readonly Pose SouthCabinet = Rooms.Cellar.South(8.1f).ForCabinet();
        public static readonly Pose Chest = Rooms.Cellar.South(2.3f).ForChest();
        public static readonly Pose OnWorkbench = Workbench.On(0, SideboardTop, 0.45f);
        public static readonly Pose OnWorkbenchEnd = Workbench.On(0.5f, SideboardTop, 0.45f, 20);
        /// <summary>
        /// A barrel's pose is its middle, not a wall's face, so only the height is added.
        /// </summary>
        public static readonly Pose OnBarrel = Barrel.On(0, BarrelTop, 0);
        public static readonly Pose OnCrate = Crate.On(0, CrateTop, 0.1f);
        public static readonly Pose Floor = Storey.Below.At(1.8f, 6.9f, Side.South);
        /// <summary>
        /// The second number is the height on the wall. With z 8.4 this is straight across from
        /// StairFoot.
        /// </summary>
        public static readonly Pose Wall = Rooms.Cellar.West(8.4f, EyeLevel);
    }

    public static class BellChamber
    {
        internal static readonly Pose Table = Rooms.BellChamber.South(11.4f);
        /// <summary>
        /// Half a metre from both the west and the north wall, turned to 135 degrees so that it
        /// faces south-east, out of the corner.
        /// </summary>
        internal static readonly Pose Barrel = Storey.Below.At(10.6f, 11.4f, 135);

        public static readonly Pose Middle = Storey.Below.At(10.9f, 9.3f, 80);

        /// <summary>On the floor, with room for a machine 1.6 wide and 1 deep. The bell's rope comes down to it.</summary>
        public static readonly Pose Mechanism = Rooms.BellChamber.East(9.3f).Out(0.5f);

        /// <summary>The face of the wall behind <see cref="Mechanism"/>.</summary>
        public static readonly Pose MechanismWall = Rooms.BellChamber.East(9.3f, 1.35f);

        /// <summary>
        /// The underpass's rectangle begins at x 12.5 beyond this wall; the box keeps 0.3 to the
        /// west of it.
        /// </summary>
        public static readonly Pose WireBox = Rooms.BellChamber.North(12.2f, EyeLevel);
        public static readonly Pose OnTable = Table.On(0.1f, TableTop, 0.4f);
        public static readonly Pose OnBarrel = Barrel.On(0, BarrelTop, 0);
        public static readonly Pose Wall = Rooms.BellChamber.South(12.7f, EyeLevel);
    }

    public static class Storeroom
    {
        internal static readonly Pose Rack = Rooms.Storeroom.South(1);
        internal static readonly Pose Crate = Storey.Below.At(1.4f, 2.1f, 10);
        internal static readonly Pose Barrel = Storey.Below.At(-1.4f, 2.2f, Side.East);

        public static readonly Pose Middle = Storey.Below.At(0.5f, 3.7f, 160);
        public static readonly Pose Cabinet = Rooms.Storeroom.East(3.7f).ForCabinet();
        /// <summary>
        /// A negative x is still inside the room, which runs from x -1.9 to 3.9.
        /// </summary>
        public static readonly Pose Chest = Rooms.Storeroom.North(-0.6f).ForChest();
        public static readonly Pose OnRack = Rack.On(0, 1, 0.3f);
        /// <summary>
        /// Negative x is to the right of someone who faces the rack, here westwards, at about x
        /// 0.5.
        /// </summary>
        public static readonly Pose OnRackEnd = Rack.On(-0.5f, 1, 0.3f);
        public static readonly Pose OnCrate = Crate.On(0, CrateTop, 0.1f);
        public static readonly Pose OnBarrel = Barrel.On(0, BarrelTop, 0);
        public static readonly Pose Floor = Storey.Below.At(0.35f, 1.3f, 10);
        public static readonly Pose Wall = Rooms.Storeroom.North(2.3f, EyeLevel);
    }

    public static class InterrogationRoom
    {
        internal static readonly Pose Table = Storey.Below.At(6.6f, 2);
        internal static readonly Pose Desk = Rooms.InterrogationRoom.West(1.2f);

        public static readonly Pose Middle = Storey.Below.At(5.5f, 3.6f, 130);
        public static readonly Pose Cabinet = Rooms.InterrogationRoom.North(7.9f).ForCabinet();
        public static readonly Pose Chest = Rooms.InterrogationRoom.West(3).ForChest();
        public static readonly Pose OnTable = Table.On(0, TableTop, 0.15f);
        /// <summary>
        /// The yaw is added to the table's own, so this turns 30 degrees anticlockwise from the way
        /// the table faces.
        /// </summary>
        public static readonly Pose OnTableEnd = Table.On(-0.45f, TableTop, 0.1f, -30);
        public static readonly Pose OnDesk = Desk.On(0, TableTop, 0.38f);
        public static readonly Pose Floor = Storey.Below.At(9.3f, 3.5f, Side.West);
        public static readonly Pose Wall = Rooms.InterrogationRoom.South(5.4f, EyeLevel);
    }

    public static class Underpass
    {
        /// <summary>
        /// In the outer corner of the first bend, 0.45 from each wall, and facing south-west across
        /// it.
        /// </summary>
        internal static readonly Pose Barrel = Storey.Below.At(14.25f, 18.45f, 225);
        internal static readonly Pose Crate = Storey.Below.At(4.4f, 15.5f, 350);
        internal static readonly Pose FarCrate = Storey.Below.At(1.85f, 26.55f, Side.South);
        /// <summary>
        /// On the tunnel's middle line, since 9.9 is half-way between 8.8 and 11. LadderFoot and
        /// Exit share that x, so that the climb runs straight north; move the three together.
        /// </summary>
        internal static readonly Pose Ladder = Rooms.Underpass.North(9.9f);

        public static readonly Pose Middle = Storey.Below.At(13.6f, 13.4f);

        /// <summary>The smugglers' store, half-way along, with a pier to run round.</summary>
        public static readonly Pose Cache = Storey.Below.At(4.4f, 17.8f, Side.West);

        /// <summary>
        /// Stands on the north edge at z 18.9, facing south, so ForCabinet brings its middle to z
        /// 18.49.
        /// </summary>
        public static readonly Pose FirstCabinet = Storey.Below.At(13.1f, 18.9f, Side.South).ForCabinet();
        public static readonly Pose Cot = Rooms.Underpass.West(19.9f).ForBed();
        public static readonly Pose LastCabinet = Storey.Below.At(10.3f, 24.8f, Side.North).ForCabinet();
        public static readonly Pose OnBarrel = Barrel.On(0, BarrelTop, 0);
        public static readonly Pose OnCrate = Crate.On(0, CrateTop, 0.1f);
        public static readonly Pose OnFarCrate = FarCrate.On(0, CrateTop, 0.1f);
        public static readonly Pose Wall = Storey.Below.At(10.5f, 18.9f, Side.South, EyeLevel);
        public static readonly Pose LastBend = Storey.Below.At(9.9f, 26.3f);

        /// <summary>Walking straight on from here climbs the ladder and arrives at <see cref="Exit"/>.</summary>
        public static readonly Pose LadderFoot = Storey.Below.At(9.9f, 32.2f);

        /// <summary>
        /// On the ground storey, unlike the rest of this class, and 1.8 beyond the tunnel's end at
        /// z 33, which puts it inside SluiceHut.
        /// </summary>
        public static readonly Pose Exit = Storey.Ground.At(9.9f, 34.8f);
    }
}

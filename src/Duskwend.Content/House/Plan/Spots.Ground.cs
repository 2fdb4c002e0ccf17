/*
 * Fixes the poses for the ground floor, room by room. Each nested class first places its
 * furniture, against a room's wall or free on the floor, and then derives the spots on top of it,
 * so moving a piece of furniture carries its spots along. Cabinets, chests, floor and wall spots
 * are placed on their own and have to be checked by hand after such a move. Keep the furniture
 * above the spots that use it, because static fields are filled from top to bottom.
 */
namespace Duskwend.Content;

public static partial class Spots
{
    public static class Hall
    {
        /// <summary>
        /// On the south wall at z 4.9, facing north. OnConsole adds 0.25 to its x and 0.22 to its
        /// z, which gives about x 8.25 and z 5.12.
        /// </summary>
        internal static readonly Pose Console = Rooms.Hall.South(8);
        internal static readonly Pose Settle = Rooms.Hall.South(12.4f);
        internal static readonly Pose WindowTable = Rooms.Hall.North(11.7f);

        /// <summary>
        /// In the hall's south-west corner, looking east-north-east at 62 degrees.
        /// </summary>
        public static readonly Pose Middle = Storey.Ground.At(5.9f, 6, 62);
        public static readonly Pose StairFoot = Storey.Ground.At(6.5f, 8.4f, Side.West);
        public static readonly Pose Cabinet = Rooms.Hall.East(8.4f).ForCabinet();
        public static readonly Pose NorthCabinet = Rooms.Hall.North(8.8f).ForCabinet();
        /// <summary>
        /// Against the stair, not an outer wall. The hall's rectangle knows nothing of the stair,
        /// so the wall's z of 9.3 is written out, and ForChest moves the chest's middle to 9.585.
        /// </summary>
        public static readonly Pose Chest = Storey.Ground.At(11, 9.3f).ForChest();

        /// <summary>On the floor, for a long-case clock up to 0.4 deep.</summary>
        public static readonly Pose Clock = Storey.Ground.At(12.45f, 7.27f, Side.South);

        public static readonly Pose ElectricBox = Rooms.Hall.West(7, EyeLevel);

        /// <summary>High on the wall, over the cellar door.</summary>
        public static readonly Pose CellarLamp = Rooms.Hall.West(8.4f, 2.55f);

        public static readonly Pose OnConsole = Console.On(0.25f, TableTop, 0.22f);
        /// <summary>
        /// 0.46 is the height of the seat, so things lie on it and not on the back.
        /// </summary>
        public static readonly Pose OnSettle = Settle.On(0.3f, 0.46f, 0.3f);
        public static readonly Pose OnWindowTable = WindowTable.On(0.25f, TableTop, 0.22f);
        public static readonly Pose Floor = Storey.Ground.At(14.8f, 6.8f, Side.West);
    }

    public static class Porch
    {
        /// <summary>
        /// Both counter spots are measured from this pose, at 0.2 and 0.62 along it, so things put
        /// on them have their middles 0.42 apart.
        /// </summary>
        internal static readonly Pose Counter = Rooms.Porch.South(8.4f);
        internal static readonly Pose Bench = Rooms.Porch.South(11.9f);

        public static readonly Pose Middle = Storey.Ground.At(10.5f, 3.9f, 195);
        public static readonly Pose Cabinet = Rooms.Porch.North(12.2f).ForCabinet();
        public static readonly Pose Chest = Rooms.Porch.North(8.3f).ForChest();
        public static readonly Pose OnCounter = Counter.On(0.2f, SideboardTop, 0.48f);
        public static readonly Pose OnCounterEnd = Counter.On(0.62f, SideboardTop, 0.45f);
        public static readonly Pose OnBench = Bench.On(-0.3f, 0.46f, 0.3f);
        public static readonly Pose Floor = Storey.Ground.At(10.3f, 0.7f, 20);
        /// <summary>
        /// 4 is the z along the west wall and 1.55 the height; swapped, the numbers would still
        /// compile.
        /// </summary>
        public static readonly Pose Wall = Rooms.Porch.West(4, 1.55f);
    }

    public static class LivingRoom
    {
        /// <summary>
        /// Faces east from the wall at x 0.1, so a positive x on the mantel runs south: OnMantel
        /// lies at about z 2.1.
        /// </summary>
        internal static readonly Pose Hearth = Rooms.LivingRoom.West(2.4f);
        internal static readonly Pose TelevisionStand = Rooms.LivingRoom.South(3.7f);
        internal static readonly Pose TankStand = Rooms.LivingRoom.East(1.1f);
        internal static readonly Pose Piano = Rooms.LivingRoom.North(1.6f);
        internal static readonly Pose SofaTable = Storey.Ground.At(3.5f, 3.85f, Side.East);

        public static readonly Pose Middle = Storey.Ground.At(5.6f, 3, 268);
        public static readonly Pose Cabinet = Rooms.LivingRoom.North(3.9f).ForCabinet();
        /// <summary>
        /// The z chooses the wall in an L-shaped room. At z 5.3 only the second rectangle applies,
        /// whose east edge is x 4.9, while Wall at z 4 is on the first one's edge at x 7.1.
        /// </summary>
        public static readonly Pose Chest = Rooms.LivingRoom.East(5.3f).ForChest();
        /// <summary>
        /// The set stands on its stand, 0.6 up, and moves with it.
        /// </summary>
        public static readonly Pose Television = TelevisionStand.On(0, 0.6f, 0.3f);
        public static readonly Pose FishTank = TankStand.On(0, SideboardTop, 0.26f);
        public static readonly Pose OnMantel = Hearth.On(0.3f, MantelTop, 0.2f);
        public static readonly Pose OnPiano = Piano.On(-0.1f, 1.25f, 0.24f);
        public static readonly Pose OnSofaTable = SofaTable.On(0.05f, BedsideTop, 0.12f);
        /// <summary>
        /// On the line z 4.7 where the room's two rectangles meet, which is open floor.
        /// </summary>
        public static readonly Pose Floor = Storey.Ground.At(0.6f, 4.7f, Side.East);
        public static readonly Pose Wall = Rooms.LivingRoom.East(4, 1.55f);
    }

    public static class DiningRoom
    {
        /// <summary>
        /// Free-standing, so its spots are measured from the middle and may go either way.
        /// </summary>
        internal static readonly Pose Table = Storey.Ground.At(17.1f, 2.2f);
        internal static readonly Pose Sideboard = Rooms.DiningRoom.North(16.7f);
        internal static readonly Pose TelevisionStand = Rooms.DiningRoom.West(1.1f);

        public static readonly Pose Middle = Storey.Ground.At(14.4f, 3.2f, 105);
        public static readonly Pose Cabinet = Rooms.DiningRoom.North(19.2f).ForCabinet();
        public static readonly Pose Chest = Rooms.DiningRoom.East(0.85f).ForChest();
        public static readonly Pose Television = TelevisionStand.On(0, 0.6f, 0.3f);
        /// <summary>
        /// At the table's west end, 0.95 from its middle at about x 16.15, and turned 270 degrees
        /// to face west, the side that Middle looks from.
        /// </summary>
        public static readonly Pose OnTable = Table.On(-0.95f, TableTop, 0, 270);
        public static readonly Pose OnTableSide = Table.On(0, TableTop, 0.33f);
        public static readonly Pose OnSideboard = Sideboard.On(0, SideboardTop, 0.33f);
        public static readonly Pose OnSideboardEnd = Sideboard.On(0.4f, SideboardTop, 0.35f);
        public static readonly Pose Floor = Storey.Ground.At(16.7f, 0.45f);
        public static readonly Pose Wall = Rooms.DiningRoom.West(4, 1.55f);
    }

    public static class Kitchen
    {
        /// <summary>
        /// Faces east, so the table's own axes are turned by a quarter: its x runs south and its z
        /// runs east.
        /// </summary>
        internal static readonly Pose Table = Storey.Ground.At(17.8f, 8.1f, Side.East);
        internal static readonly Pose Dresser = Rooms.Kitchen.West(7.3f);
        internal static readonly Pose Sink = Rooms.Kitchen.East(9.2f);

        public static readonly Pose Middle = Storey.Ground.At(17.1f, 10.7f, 170);
        public static readonly Pose Cabinet = Rooms.Kitchen.North(19.2f).ForCabinet();
        public static readonly Pose Chest = Rooms.Kitchen.West(9.1f).ForChest();
        /// <summary>
        /// Minus 0.6 along the table is 0.6 north, at z 8.7. The yaw of 270 on top of the table's
        /// 90 comes round to north.
        /// </summary>
        public static readonly Pose OnTable = Table.On(-0.6f, TableTop, -0.1f, 270);
        /// <summary>
        /// On the west side, 0.25 from the middle, and turned right round from the table to face
        /// west.
        /// </summary>
        public static readonly Pose OnTableSide = Table.On(0.1f, TableTop, -0.25f, 180);
        public static readonly Pose OnDresser = Dresser.On(0, SideboardTop, 0.37f);
        public static readonly Pose OnDrainer = Sink.On(0.5f, SideboardTop, 0.35f);
        public static readonly Pose Floor = Storey.Ground.At(18.5f, 10.4f, Side.West);
        public static readonly Pose Wall = Rooms.Kitchen.North(16.3f, 1.6f);
    }

    public static class Washroom
    {
        internal static readonly Pose Basin = Rooms.Washroom.North(1.8f);
        /// <summary>
        /// Its pose already has the height of 1.15, so OnShelf adds none.
        /// </summary>
        internal static readonly Pose Shelf = Rooms.Washroom.South(3.4f, 1.15f);
        internal static readonly Pose Stool = Storey.Ground.At(2.8f, 11.6f, Side.South);

        public static readonly Pose Middle = Storey.Ground.At(3.7f, 10.7f, Side.West);
        /// <summary>
        /// Close to the north-west corner, turned to face south-east into the room.
        /// </summary>
        public static readonly Pose Bucket = Storey.Ground.At(0.8f, 11.35f, 120);
        public static readonly Pose OnBasin = Basin.On(0.29f, 0.84f, 0.14f);
        public static readonly Pose OnShelf = Shelf.On(0.1f, 0, 0.12f);
        /// <summary>
        /// The stool's pose is its middle, so the spot is straight above it at seat height.
        /// </summary>
        public static readonly Pose OnStool = Stool.On(0, 0.46f, 0);
        public static readonly Pose Wall = Rooms.Washroom.South(1.5f, 1.65f);
    }
}

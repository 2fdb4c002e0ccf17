/*
 * Builds the furnished ground-floor rooms as Piece trees, one method per room, with StormBoards as
 * a helper for Porch. Each room method passes its decor and windows to Shell.Of, then chains Put
 * calls that take a piece and one or more poses. Poses come from Floor, Overhead, the room's wall
 * methods, or named entries in Spots and Doorways. Floor and the wall methods use storey
 * coordinates, not offsets from a room corner: x runs along the north and south walls, z along the
 * east and west. A Put nested on a piece uses that piece's own coordinates, so things on a table
 * move with it.
 */
namespace Duskwend.Content;

internal static partial class Interiors
{
    /// <summary>
    /// A piece followed by several poses appears at each of them: the single Runner call lays two
    /// strips, at z 6.3 and z 10.7. Items on the side tables use y 0.76 to rest on the top, so that
    /// number must follow any change of table height. The standing reeds get an explicit Solid box,
    /// while the smaller ones on the table do not. The tipped chair is raised by 0.24 to go with
    /// its tilt of -78, so check one when changing the other. Two of the sconces hang through Floor
    /// with a height and a yaw given by hand, instead of through a wall method.
    /// </summary>
    private static Piece Hall(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Parquet, Materials.OchreStripes, Materials.DarkWood),
            new Window(room.North(7.4f), 0x6C3430) { ShowsMoon = true },
            new Window(room.North(10.2f), 0x6C3430),
            new Window(room.North(13.4f), 0x6C3430))
        .Put(Stairs.Grand(), Floor(room, 7.4f, 8.4f, 90))
        .Put(Tables.Side(Materials.DarkWood, 1.2f, 0.38f).Put(Lamps.Oil(), -0.35f, 0.76f, 0.2f), Spots.Hall.Console)
        .Put(Seats.Settle(Materials.Oak, 1.5f), Spots.Hall.Settle)
        .Put(Tables.Side(Materials.DarkWood, 1, 0.38f).Put(Crockery.Reeds(0.55f), -0.25f, 0.76f, 0.22f), Spots.Hall.WindowTable)
        .Put(Crockery.Reeds().Solid(0.3f, 0.6f, 0.3f), Floor(room, 6.1f, 11.62f))
        .Put(Seats.Chair(Materials.DarkWood, 0x6C3430).Tipped(-78), Floor(room, 14.6f, 11.55f, 80, 0.24f))
        .Put(Hangings.Runner(8.6f), Floor(room, 10.2f, 6.3f, 90), Floor(room, 10.2f, 10.7f, 90))
        .Put(Hangings.Rug(Rugs.Red, 1.5f, 2.2f), Floor(room, 6.3f, 8.45f))
        .Put(Hangings.Mirror(0.6f, 0.85f), room.South(8, 1.7f))
        .Put(Hangings.Picture(Canvases.Cutter, 1.1f, 0.75f, -2), room.South(12.4f, 1.85f))
        .Put(Hangings.Picture(Canvases.Warden, 0.6f, 0.8f), room.East(6.2f, 1.75f))
        .Put(Hangings.Keepsakes(), room.West(5.7f, 1.55f), room.East(7.2f, 1.55f))
        .Put(Hangings.Stacked(), room.East(6.2f), Floor(room, 9.4f, 9.3f))
        .Put(Hangings.Barometer(), room.North(11.75f, 1.8f))
        .Put(Lamps.Sconce(0.75f), Floor(room, 13.1f, 8.4f, 90, 2), Floor(room, 11.65f, 7.5f, 180, 1.95f), room.West(9.55f, 1.95f))
        .Put(Lamps.Chandelier(0), Overhead(room, 10.2f, 6.1f))
        .Put(Lamps.Pendant(), Overhead(room, 10.2f, 10.7f))
        .Put(Decay.Damp(1.3f, 1.8f), room.West(5.7f, 2.75f), room.North(14.7f, 2.75f))
        .Put(Decay.Peeling(0.6f), room.East(9.6f, 2.6f))
        .Put(Decay.Puddle(1.3f, 1.6f), Floor(room, 5.75f, 8.4f));

    /// <summary>
    /// The with expression keeps the rest of the panelled decor and replaces just the dado height.
    /// At 1.1 the dado stops below the window sills at 1.2; raising it further would run it into
    /// the windows, which reach from 1.2 to 2.4. The storm boards take their pose from
    /// Doorways.Front, so they follow the door and not the room. Items on the counter sit at y 0.9,
    /// equal to the cupboard's height argument. The wind sound is attached to the puddle through
    /// Murmur, one unit above it, so moving the puddle moves the sound too.
    /// </summary>
    private static Piece Porch(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Chequer, new Stuff(Materials.Plaster, 0xC8B890), Stuff.Paint(0x4C6058)) with { DadoHeight = 1.1f },
            new Window(room.South(8.4f), Sill: 1.2f, Height: 1.2f),
            new Window(room.South(11.9f), Sill: 1.2f, Height: 1.2f) { ShowsMoon = true })
        .Put(StormBoards(), Doorways.Front)
        .Put(Joinery.Cupboard(Materials.Oak, 1.9f, 0.9f, 0.66f, 4).Put(Belongings.Scales(), -0.5f, 0.9f, 0.3f, 10)
            .Put(Books.Pile(3, 4), 0.1f, 0.9f, 0.2f).Put(Books.Inkstand(), -0.15f, 0.9f, 0.4f), Spots.Porch.Counter)
        .Put(Cases.Pigeonholes(), room.West(1.3f, 1.25f))
        .Put(Seats.Settle(Materials.Oak, 1.4f), Spots.Porch.Bench)
        .Put(Hangings.Coats(0x5C5444, 0x3C4850, 0x6C6468), room.East(1.3f, 1.85f))
        .Put(Belongings.Boots(), Floor(room, 12.85f, 1.1f, 265))
        .Put(Belongings.UmbrellaStand(), Floor(room, 12.85f, 1.8f))
        .Put(Hangings.Lifebelt(), room.North(8.3f, 1.8f))
        .Put(Hangings.Pinned(Papers.Notice, 0.28f, 0.4f, 3), room.South(9.3f, 1.65f), room.South(11.1f, 1.6f))
        .Put(Hangings.Rug(Rugs.Blue, 1.6f, 2.4f), Floor(room, 10.2f, 3))
        .Put(Decay.Puddle(2.6f, 2.2f).Murmur(Vector3.Up, Sounds.MarshWind, 0.45f, 4.5f), Floor(room, 10.2f, 0.75f))
        .Put(Lamps.HangingLantern(0.75f, 1.2f), Overhead(room, 10.2f, 2.2f))
        .Put(Decay.Damp(1.2f, 1.5f), room.East(4, 2.75f), room.West(0.8f, 2.75f))
        .Put(Decay.Laths(0.7f, 0.55f), room.West(3.9f, 2.25f));

    /// <summary>Planks nailed over the outside of the front door against the tide.</summary>
    private static Piece StormBoards() => new Piece()
        .Add(Materials.Planks, Shape.Panel(1.3f, 2.4f).At(0, 1.1f, -0.105f))
        .Solid(new Pose(new Vector3(0, 1.1f, -0.3f)), new Vector3(1.3f, 2.4f, 0.3f));

    /// <summary>
    /// The fireplace is alight here, unlike those in Study and MasterBedroom. Its two candles
    /// mirror each other at x 0.64 and -0.64, and everything on the mantel uses y 1.2. The bookcase
    /// is given a height of 1.5 and the reeds on top repeat that 1.5, so the two must change
    /// together. The television and tank stands are placed empty, at heights 0.6 and 0.9. The rug
    /// under the sofa group is turned 90 degrees, which lays its 3.4 side along x.
    /// </summary>
    private static Piece LivingRoom(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Floorboards, Materials.ScallopPaper, Ivory),
            new Window(room.South(2), 0x8C7448),
            new Window(room.South(5.4f), 0x8C7448) { ShowsMoon = true },
            new Window(room.West(5.6f), 0x8C7448, Width: 0.9f))
        .Put(
            Hearths.Fireplace(Materials.Marble, isAlight: true).Put(Lamps.Candle(0.3f), 0.64f, 1.2f, 0.2f)
                .Put(Lamps.Candle(0), -0.64f, 1.2f, 0.2f)
            .Put(Belongings.ModelShip(), -0.2f, 1.2f, 0.17f), Spots.LivingRoom.Hearth)
        .Put(Hangings.Picture(Canvases.HouseAtDusk, 1.05f, 0.72f), room.West(2.4f, 2.08f))
        .Put(Seats.Upholstered(0x80483C, places: 3), Floor(room, 3.5f, 2.6f, 270))
        .Put(Seats.Upholstered(0x5C6848), Floor(room, 1.35f, 0.85f, 345))
        .Put(Tables.Round(Materials.DarkWood, 0.3f, 0.64f).Put(Lamps.Oil(0.7f), -0.08f, 0.64f, -0.1f), Spots.LivingRoom.SofaTable)
        .Put(Joinery.Cupboard(Materials.Oak, 1, 0.6f, 0.55f, 2), Spots.LivingRoom.TelevisionStand)
        .Put(Joinery.Cupboard(Materials.DarkWood, 1.2f, 0.9f, 0.5f, 2), Spots.LivingRoom.TankStand)
        .Put(
            Cases.Piano().Put(Lamps.Candelabra(0.55f), 0.45f, 1.25f, 0.22f).Put(Books.Pile(2, 3), -0.52f, 1.25f, 0.2f),
            Spots.LivingRoom.Piano)
        .Put(Cases.Bookcase(0.95f, 5, height: 1.5f).Put(Crockery.Reeds(0.45f), 0.2f, 1.5f, 0.17f), room.West(4.05f))
        .Put(Seats.Stool(Materials.DarkWood), Floor(room, 1.2f, 6.45f))
        .Put(Hangings.Picture(Canvases.Daughter, 0.42f, 0.56f), room.North(1.6f, 1.95f))
        .Put(Hangings.Picture(Canvases.Flats, 0.8f, 0.55f, 3), room.East(5.5f, 1.7f))
        .Put(Hangings.Picture(Canvases.Cutter, 0.7f, 0.48f, -3), room.South(3.7f, 1.85f))
        .Put(Hangings.Rug(Rugs.Red, 2.5f, 3.4f), Floor(room, 2.7f, 2.5f, 90))
        .Put(Hangings.Rug(Rugs.Rag, 1.3f, 2), Floor(room, 2.6f, 5.5f, 95))
        .Put(Lamps.Sconce(0.4f), room.East(1.1f, 2))
        .Put(Lamps.Chandelier(0), Overhead(room, 3.4f, 2.4f))
        .Put(Decay.Damp(1.1f, 1.7f), room.West(0.7f, 2.75f), room.North(2.8f, 2.75f));

    /// <summary>
    /// Assembles the table with its settings and chairs first, so that the whole group is placed by
    /// the single pose Spots.DiningRoom.Table.
    /// </summary>
    private static Piece DiningRoom(Room room)
    {
        // Layers are stacked by small steps in y to keep surfaces from coinciding: the top is at
        // 0.755, the linen at 0.758, the velvet strip at 0.7595 and the place settings at 0.763.
        // The linen is 0.04 larger than the table both ways, 2.54 by 1.09 against 2.5 by 1.05,
        // which leaves 0.02 over each edge before it drops.
        var table = Tables.Plain(Materials.DarkWood, 2.5f, 1.05f, 0.755f, 0.05f)
            .Add(Materials.Linen, 0xA09C94, Shape.Cover(2.54f, 1.09f, 0.24f).At(0, 0.758f, 0))
            .Emboss(new Stuff(Materials.Velvet, 0x28382E), Shape.Box(2.2f, 0.003f, 0.36f, 0).At(-0.15f, 0.7595f, 0))
            .Put(Lamps.Candelabra(1), -0.35f, 0.76f).Put(Lamps.Candelabra(0.5f), 0.55f, 0.76f, 0, 20)
            .Put(Crockery.Bowl(0.15f), 0.1f, 0.76f, -0.05f)
            .Put(Crockery.Setting(), 1.03f, 0.763f, 0, 90).Put(Crockery.Setting(), 0.55f, 0.763f, 0.35f)
            .Put(Crockery.Setting(), -0.5f, 0.763f, -0.35f, 180);
        var chair = Seats.Chair(Materials.DarkWood, 0x4C6048);
        // The return value is dropped, so this relies on Put adding to table itself. One chair
        // piece is placed five times, at y 0 because the table's origin is at floor level. Three
        // chairs match the settings above: the one at x 1.4 faces the setting at x 1.03, with yaws
        // of 270 and 90, and the others pair up at x 0.55 and x -0.5. The remaining two chairs
        // have no setting. Move a chair and its setting together.
        table.Put(chair, 1.4f, 0, 0, 270).Put(chair, 0.55f, 0, 0.55f, 180).Put(chair, -0.55f, 0, 0.58f, 168).Put(chair, 0.55f, 0, -0.55f)
            .Put(chair, -0.5f, 0, -0.6f, 10);
        return Shell.Of(
                room,
                Decor.Panelled(Materials.Parquet, Materials.GoldDamask, Materials.DarkWood),
                new Window(room.South(15), 0x44584C),
                new Window(room.South(18.2f), 0x44584C) { ShowsMoon = true },
                new Window(room.East(2.5f), 0x44584C))
            .Put(table, Spots.DiningRoom.Table)
            .Put(
                Cases.Sideboard().Put(Crockery.Bottles(3, 1), -0.65f, 0.9f, 0.22f).Put(Crockery.Plates(6), 0.74f, 0.9f, 0.24f),
                Spots.DiningRoom.Sideboard)
            .Put(Joinery.Cupboard(Materials.Oak, 1, 0.6f, 0.55f, 2), Spots.DiningRoom.TelevisionStand)
            .Put(Hangings.Picture(Canvases.Cutter, 1.25f, 0.86f), room.North(16.7f, 1.9f))
            .Put(Hangings.Picture(Canvases.Wife, 0.5f, 0.66f, -3), room.South(16.6f, 1.75f))
            .Put(Hangings.Picture(Canvases.Warden, 0.45f, 0.6f, 12), room.West(1.1f, 1.9f))
            .Put(Lamps.Sconce(0.4f), room.North(15.5f, 1.9f))
            .Put(Lamps.Sconce(0), room.North(17.9f, 1.9f))
            .Put(Hangings.Rug(Rugs.Blue, 2.7f, 3.9f), Floor(room, 17.1f, 2.2f, 90))
            .Put(Lamps.Chandelier(0), Overhead(room, 17.1f, 2.2f))
            .Put(Decay.Damp(1.2f, 1.7f), room.East(0.8f, 2.75f))
            .Put(Decay.Peeling(0.5f), room.West(4.1f, 2.58f));
    }

    /// <summary>
    /// The decor is built directly instead of through Decor.Panelled, so trim, dado and joists are
    /// named one by one; the tiled dado at 1.1 again stays under the sills at 1.2. On the table,
    /// the folded cloth is turned before it is moved, so it spins about its own centre and not
    /// about the table's. The stool belongs to the table at y 0, so it stands on the floor and
    /// moves with the table. The jug names just y, which leaves it centred on the barrel. Shelf
    /// items use y 0, since a wall shelf's origin is at its board.
    /// </summary>
    private static Piece Kitchen(Room room) => Shell.Of(
            room,
            new Decor(Materials.QuarryTile, Materials.Plaster)
            {
                Trim = SeaGrey,
                Dado = Materials.WallTile,
                DadoHeight = 1.1f,
                Joists = Materials.Oak,
            },
            new Window(room.East(9.2f), 0xA8A890, Sill: 1.2f, Height: 1.2f) { ShowsMoon = true },
            new Window(room.North(17.6f), 0xA8A890, Sill: 1.2f, Height: 1.2f))
        .Put(Hearths.Range(), room.South(17.7f))
        .Put(Plumbing.Sink(), Spots.Kitchen.Sink)
        .Put(Cases.Dresser(SeaGrey), Spots.Kitchen.Dresser)
        .Put(
            Tables.Plain(new Stuff(Materials.PaleWood, 0xA09890), 1.8f, 0.85f, leg: 0.045f)
                .Put(Lamps.Oil(0.9f), 0.45f, 0.76f, 0.1f)
                .Emboss(
                    new Stuff(Materials.Cloth, 0x34445C), Shape.Box(0.3f, 0.003f, 0.4f, 0).Turn(0, 12, 0).At(-0.6f, 0.7605f, -0.1f))
                .Put(Crockery.Bowl(0.16f), -0.2f, 0.76f, 0.18f)
            .Put(Crockery.Jars(2, 1), 0.72f, 0.76f, -0.15f, 80).Put(Seats.Stool(Materials.PaleWood), 0.3f, 0, 0.36f), Spots.Kitchen.Table)
        .Put(Crockery.PanRail(), room.East(7, 1.8f))
        .Put(Cases.WallShelf(Materials.Oak, 1.5f).Put(Crockery.Jars(7, 2), 0, 0, 0.11f), room.East(7, 2.05f))
        .Put(Stores.Sack(1), Floor(room, 19.55f, 5.3f), Floor(room, 19.55f, 5.85f, 70))
        .Put(Stores.Barrel().Put(Crockery.Jug(), y: 0.9f), Floor(room, 15.95f, 5.3f))
        .Put(Seats.Chair(Materials.PaleWood), Floor(room, 19.5f, 7, 250))
        .Put(Hangings.Herbs(5), Overhead(room, 17.7f, 6.4f))
        .Put(Hangings.Rug(Rugs.Rag, 1, 1.7f), Floor(room, 17.7f, 6.3f, 90))
        .Put(Decay.Puddle(1, 1.4f), Floor(room, 19, 9.3f))
        .Put(Decay.Damp(1.4f, 1.7f), room.West(9.1f, 2.9f), room.East(10.7f, 2.9f))
        .Put(Decay.Laths(0.8f, 0.7f), room.West(5.7f, 1.9f));

    /// <summary>
    /// The dado rises to 1.28, still under the window sill at 1.4. The pipe is put without a pose,
    /// so its points are final coordinates: it climbs from y 0 to 2.5 at x 1.3, then runs along z
    /// 11.84 to x 4.9. Moving the room means editing those points by hand. The washing hangs
    /// through Floor with a height of 2.6. The dripping sound belongs to the puddle and sits 0.6
    /// above it.
    /// </summary>
    private static Piece Washroom(Room room) => Shell.Of(
            room,
            new Decor(Materials.Flagstones, new Stuff(Materials.Plaster, 0xA8B4C4))
            {
                Trim = SeaGrey,
                Dado = new Stuff(Materials.WallTile, 0x88B098),
                DadoHeight = 1.28f,
                Joists = Materials.Driftwood,
            },
            new Window(room.West(10.9f), Width: 0.8f, Sill: 1.4f, Height: 1) { Brightness = 1.3f, ShowsMoon = true })
        .Put(Plumbing.Lavatory(), room.South(0.7f))
        .Put(Plumbing.Basin(), Spots.Washroom.Basin)
        .Put(Plumbing.Mangle(), Floor(room, 2.2f, 9.8f))
        .Put(
            Cases.WallShelf(SeaGrey, 0.9f).Put(Lamps.Lantern(0.5f, Lamps.SeaGreen), -0.28f, 0, 0.12f)
                .Put(Crockery.Phials(2, 0), 0.36f, 0, 0.1f),
            Spots.Washroom.Shelf)
        .Put(Seats.Stool(Materials.PaleWood), Spots.Washroom.Stool)
        .Put(Plumbing.Washing(2.4f), Floor(room, 1.3f, 10.7f, 90, 2.6f))
        .Put(Plumbing.TowelRail(), room.North(2.75f, 1.15f))
        .Put(Plumbing.Pipe(0.02f, new(1.3f, 0, 11.84f), new(1.3f, 2.5f, 11.84f), new(4.9f, 2.5f, 11.84f)))
        .Put(Decay.Puddle(2.2f, 1.5f).Murmur(Vector3.Up * 0.6f, Sounds.Drips, 0.5f, 4), Floor(room, 1.3f, 11.1f))
        .Put(Decay.Damp(1.6f, 1.6f), room.North(0.95f, 2.9f), room.South(2.6f, 2.9f))
        .Put(Decay.Laths(0.8f, 0.6f), room.North(3.3f, 1.9f));

    /// <summary>
    /// Has no windows, so Shell.Of gets just the room and decor. The lining of the cellar stairwell
    /// is added in the same brick as the walls, and the two should be changed together to keep the
    /// surfaces matching.
    /// </summary>
    private static Piece CellarHead(Room room) => Shell.Of(
        room, new Decor(Materials.Flagstones, Materials.Brick) { Joists = Materials.Driftwood })
        .Add(Materials.Brick, Wells.Lining(Wells.CellarStair))
        .Put(Lamps.WallLantern(0.7f), room.North(2.6f, 1.2f))
        .Put(Decay.Damp(1.7f, 2.6f), room.West(8.4f, 2.8f));
}

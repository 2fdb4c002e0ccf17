/*
 * Builds the furnished upstairs rooms, using the same pattern of a shell with decor and windows
 * followed by chained Put calls. Every method takes the Room it furnishes and returns one Piece,
 * and none of them calls another or keeps state. Floor and Overhead measure height from the room's
 * own storey, so the numbers here read like those downstairs; the exception is the bathroom pipe,
 * whose points carry the storey's height themselves. Many coordinates depend on each other, such
 * as an item and the table under it, so changing one often means changing its partner.
 */
namespace Duskwend.Content;

internal static partial class Interiors
{
    /// <summary>
    /// The two suitcases form a stack: the smaller one, at 0.52, is given nearly the same x and z
    /// as the first but a height of 0.2 and a slightly different yaw. Moving the stack means
    /// editing both poses. Bedside items use y 0.64, the desk's inkstand and candle use 0.76, and
    /// the pile of books is at 0.92, above the writing surface and further back at z 0.13. The west
    /// window is dimmed to a brightness of 0.4, and the north one is the one showing the moon.
    /// </summary>
    private static Piece GuestBedroom(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Floorboards, Materials.SprigPaper, SeaGrey),
            new Window(room.North(3), 0x5C6C60) { ShowsMoon = true },
            new Window(room.West(10.85f), 0x5C6C60, Width: 0.8f) { Brightness = 0.4f })
        .Put(Tables.Bedside(Materials.Oak).Put(Lamps.Oil(1.1f), 0.1f, 0.64f, 0.18f), Spots.GuestBedroom.Bedside)
        .Put(Tables.Writing(Materials.Oak).Put(Books.Inkstand(), 0.3f, 0.76f, 0.3f).Put(Books.Pile(2, 1), -0.35f, 0.92f, 0.13f, 0)
            .Put(Lamps.Candle(0.4f), 0.47f, 0.76f, 0.42f), Spots.GuestBedroom.Desk)
        .Put(Tables.Washstand(), Spots.GuestBedroom.Washstand)
        .Put(Hangings.Mirror(0.42f, 0.56f), room.South(2.7f, 1.55f))
        .Put(Seats.Chair(Materials.Oak, 0x6C5C48), Floor(room, 2.45f, 11.45f, 215))
        .Put(Belongings.Suitcase(), Floor(room, 4.55f, 11.55f, 268))
        .Put(Belongings.Suitcase(0.52f), Floor(room, 4.56f, 11.57f, 255, 0.2f))
        .Put(Belongings.Boots(), Floor(room, 1.9f, 7.8f, 20))
        .Put(Hangings.Rug(Rugs.Blue, 1.9f, 2.7f), Floor(room, 2.8f, 9.75f, 86))
        .Put(Hangings.Picture(Canvases.HouseAtDusk, 0.8f, 0.55f, 2), room.West(8.9f, 1.85f))
        .Put(Hangings.Picture(Canvases.Flats, 0.55f, 0.38f, -4, isGilt: false), room.East(9.5f, 1.7f))
        .Put(Hangings.Picture(Papers.Notice, 0.26f, 0.36f, isGilt: false), room.North(1.45f, 1.55f))
        .Put(Lamps.Sconce(0.3f), room.East(8.75f, 1.85f))
        .Put(Hangings.Keepsakes(), room.South(1.2f, 1.45f))
        .Put(Lamps.Pendant(), Overhead(room, 2.5f, 9.7f))
        .Put(Decay.Damp(1.5f, 1.7f), room.South(0.95f, 2.75f), room.North(4.1f, 2.75f))
        .Put(Decay.Peeling(0.5f), room.South(2, 2.6f));

    /// <summary>
    /// The pipe has no pose, and its heights are measured from the ground storey: it rises from 3.2
    /// to 5.7, the same 2.5 climb that Washroom writes as 0 to 2.5. If the storey height changes,
    /// these points must be changed by hand, while everything placed through Floor or the wall
    /// methods follows. The curtain is put on the bath, so it needs no pose of its own and moves
    /// with it. As in Washroom, the dado at 1.28 stops short of the sill at 1.4, and the dripping
    /// sound is tied to the puddle.
    /// </summary>
    private static Piece Bathroom(Room room) => Shell.Of(
            room,
            new Decor(Materials.Chequer, new Stuff(Materials.Plaster, 0xA8C0B8))
            {
                Trim = Ivory,
                Dado = Materials.WallTile,
                DadoHeight = 1.28f,
            },
            new Window(room.West(6.3f), Width: 0.8f, Sill: 1.4f, Height: 1) { Brightness = 1.3f })
        .Put(Plumbing.Bath().Put(Plumbing.BathCurtain()), Floor(room, 1.06f, 5.35f))
        .Put(Plumbing.Lavatory(), room.North(0.75f))
        .Put(Plumbing.Basin().Put(Lamps.Stubs(0.45f), -0.29f, 0.84f, 0.15f), Spots.Bathroom.Basin)
        .Put(Seats.Stool(Ivory), Spots.Bathroom.Stool)
        .Put(Cases.WallShelf(Ivory, 0.8f).Put(Crockery.Phials(4, 1), -0.22f, 0, 0.1f), Spots.Bathroom.Shelf)
        .Put(Plumbing.TowelRail(), room.North(1.5f, 1.1f))
        .Put(Plumbing.Pipe(0.018f, new(0.16f, 3.2f, 5), new(0.16f, 5.7f, 5), new(4.9f, 5.7f, 5)))
        .Put(Hangings.Rug(Rugs.Rag, 0.7f, 1.1f), Floor(room, 2.5f, 6.2f, 80))
        .Put(Decay.Puddle(1.5f, 1.1f).Murmur(Vector3.Up * 0.6f, Sounds.Drips, 0.5f, 4), Floor(room, 1.3f, 6.05f))
        .Put(Decay.Damp(1.7f, 1.4f), room.South(1, 2.75f), room.North(3.6f, 2.75f))
        .Put(Decay.Laths(0.8f, 0.6f), room.South(3.4f, 2))
        .Put(Lamps.Pendant(), Overhead(room, 2.8f, 6.1f));

    /// <summary>
    /// One bear sits on the first chair: its pose repeats that chair's x 4.6, z 1.1 and yaw 20,
    /// raised by 0.285, so the two must move together. The toy shelf's boards are at 0.1 and 0.48,
    /// and the rows of books reuse those numbers as their y, while the lamp stands on top at 0.9.
    /// SolidFromWall repeats the shelf's width and height but is 0.34 deep against 0.32, so the
    /// blocking box reaches slightly past the visible front. Resizing the shelf means updating the
    /// box, the boards and the items on them.
    /// </summary>
    private static Piece GirlsRoom(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Floorboards, Materials.BoatPaper, Ivory),
            new Window(room.South(2.2f), 0xA87C7C),
            new Window(room.South(5.2f), 0xA87C7C) { ShowsMoon = true },
            new Window(room.West(1.75f), 0xA87C7C, Width: 0.8f) { Brightness = 0.5f })
        .Put(Beds.Daybed(), Spots.GirlsRoom.Daybed)
        .Put(Tables.Plain(Ivory, 0.8f, 0.55f, 0.52f, 0.025f).Put(Books.Strewn(2, 0.08f, 1), -0.2f, 0.512f), Spots.GirlsRoom.Table)
        .Put(Seats.Chair(Ivory).Tipped(0, 0, 0.62f), Floor(room, 4.6f, 1.1f, 20), Floor(room, 5.35f, 1.55f, 265))
        .Put(Belongings.Bear(), Floor(room, 4.6f, 1.1f, 20, 0.285f))
        .Put(Joinery.Shelving(Ivory, 1.2f, 0.9f, 0.32f, 0.1f, 0.48f).SolidFromWall(1.2f, 0.9f, 0.34f)
            .Put(Books.Row(0.6f, 3), 0.25f, 0.48f, 0.08f).Put(Books.Row(0.4f, 4), -0.3f, 0.1f, 0.08f)
            .Put(Belongings.Blocks(5, 0.12f), 0.25f, 0.092f, 0.18f)
            .Put(Belongings.Bear(), -0.35f, 0.48f, 0.16f, 15).Put(Lamps.Oil(0.75f, 0xFFC8B0), -0.45f, 0.9f, 0.18f),
            Spots.GirlsRoom.ToyShelf)
        .Put(Belongings.DollsHouse(), room.North(4.6f))
        .Put(Belongings.RockingHorse(), Floor(room, 0.7f, 1.5f, 285))
        .Put(Belongings.Blocks(9, 0.55f), Floor(room, 2.5f, 1.7f))
        .Put(Belongings.Boots(0.6f, 0xFF8070), Floor(room, 3.35f, 0.5f, 10))
        .Put(Books.Strewn(4, 0.5f, 2), Floor(room, 2.8f, 2))
        .Put(Hangings.Rug(Rugs.Rag, 2.3f, 3.1f), Floor(room, 3.7f, 2.3f, 90))
        .Put(Hangings.Picture(Canvases.Flats, 0.6f, 0.42f, 3, isGilt: false), room.North(3.35f, 1.7f))
        .Put(Hangings.Picture(Canvases.Cutter, 0.5f, 0.35f, -6, isGilt: false), room.East(2.7f, 1.75f))
        .Put(Cases.WallShelf(Ivory, 0.9f).Put(Belongings.ModelShip(), 0, 0, 0.11f), room.North(1.5f, 1.6f))
        .Put(Lamps.Sconce(0.45f, 0xFFC8B0), room.North(2.5f, 1.8f))
        .Put(Lamps.Pendant(), Overhead(room, 3.6f, 2.4f))
        .Put(Decay.Damp(1.4f, 1.6f), room.West(3.8f, 2.75f))
        .Put(Decay.Peeling(0.6f), room.South(3.7f, 2.58f));

    /// <summary>
    /// The chart appears twice by different means: laid flat on the side table by passing
    /// Papers.Chart to Hangings.Rug, and hung on the south wall as a picture. The flat one is at y
    /// 0.755, just under the candle and books at 0.76. The two bookcases are each 1.15 wide with
    /// centres at 1.65 and 2.86, so the 1.21 between centres leaves a gap of 0.06; widening either
    /// by more than 0.12 would make them overlap. The hearth is unlit, and its mantel items use y
    /// 1.2 as in the other rooms.
    /// </summary>
    private static Piece Study(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Parquet, Materials.GreenDamask, Materials.Oak),
            new Window(room.South(10.2f), 0x6C3430, Width: 1.4f) { ShowsMoon = true })
        .Put(Tables.Pedestal().Put(Lamps.Oil(1.1f, 0xD8F0B0), 0.58f, 0.76f, 0.55f).Put(Books.Inkstand(), 0.3f, 0.76f, 0.4f)
            .Put(Books.Pile(3, 2), -0.58f, 0.76f, 0.2f).Put(Books.Strewn(2, 0.12f, 4), 0, 0.75f, 0.22f), Spots.Study.Desk)
        .Put(Seats.Chair(Materials.DarkWood, 0x5C2C24), Floor(room, 10.15f, 0.85f, 14))
        .Put(Tables.Side(Materials.Oak, 1.2f, 0.66f).Put(Hangings.Rug(Papers.Chart, 0.75f, 0.5f), -0.1f, 0.755f, 0.36f, 186)
            .Put(Lamps.Candle(0), -0.45f, 0.76f, 0.15f).Put(Books.Pile(2, 5), 0.4f, 0.76f, 0.17f), Spots.Study.ChartTable)
        .Put(Hangings.Picture(Papers.Chart, 1.05f, 0.7f, isGilt: false), room.South(8.4f, 1.7f))
        .Put(
            Hearths.Fireplace(Materials.Oak, isAlight: false).Put(Belongings.ModelShip(), -0.3f, 1.2f, 0.17f)
                .Put(Lamps.Candle(0.55f), 0.64f, 1.2f, 0.2f),
            Spots.Study.Hearth)
        .Put(Hangings.Picture(Canvases.Warden, 0.56f, 0.75f), room.East(2.4f, 2.08f))
        .Put(Cases.Bookcase(1.15f, 1), room.West(1.65f))
        .Put(Cases.Bookcase(1.15f, 2), room.West(2.86f))
        .Put(Hangings.Keepsakes(), room.East(4, 1.55f))
        .Put(Belongings.Globe(), Floor(room, 12.55f, 0.65f))
        .Put(Belongings.Telescope(), Floor(room, 11.55f, 0.62f, 235))
        .Put(Hangings.Barometer(), room.North(11.8f, 1.7f))
        .Put(Hangings.Rug(Rugs.Red, 2.3f, 3.2f), Floor(room, 10.2f, 2.5f, 90))
        .Put(Books.Strewn(7, 0.8f, 3), Floor(room, 8.7f, 2.2f))
        .Put(Books.Pile(5, 7), Floor(room, 7.55f, 3.75f))
        .Put(Lamps.Pendant(), Overhead(room, 10.2f, 2.5f))
        .Put(Decay.Damp(1.2f, 1.6f), room.East(4, 2.75f));

    /// <summary>
    /// The bed is placed by a wall pose, while the two bedside tables come from separate Spots
    /// entries, so moving the bed does not bring them along. Each table carries its own light at y
    /// 0.64, with x offsets of opposite sign. The hearth is unlit, and its candles are mirrored at
    /// x 0.58 and -0.58, a little closer in than those in LivingRoom. Both rugs are turned so that
    /// their longer side runs mostly along x.
    /// </summary>
    private static Piece MasterBedroom(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Floorboards, Materials.RedDamask, Materials.DarkWood),
            new Window(room.South(15), 0x8C7448) { ShowsMoon = true },
            new Window(room.South(18.4f), 0x8C7448),
            new Window(room.East(5.6f), 0x8C7448, Width: 0.9f))
        .Put(Beds.FourPoster(0x6C3038), room.East(2.4f))
        .Put(Tables.Bedside(Materials.DarkWood).Put(Lamps.Oil(), -0.1f, 0.64f, 0.17f), Spots.MasterBedroom.Bedside)
        .Put(Tables.Bedside(Materials.DarkWood).Put(Lamps.Candle(0), 0.13f, 0.64f, 0.12f), Spots.MasterBedroom.FarBedside)
        .Put(Tables.Dressing().Put(Lamps.Candelabra(0.6f), -0.42f, 0.76f, 0.3f), Spots.MasterBedroom.DressingTable)
        .Put(
            Hearths.Fireplace(Materials.Marble, isAlight: false).Put(Lamps.Candle(0.7f), 0.58f, 1.2f, 0.2f)
                .Put(Lamps.Candle(0, 0.05f), -0.58f, 1.2f, 0.2f),
            Spots.MasterBedroom.Hearth)
        .Put(Hangings.Picture(Canvases.Wife, 0.66f, 0.88f), room.West(2.4f, 1.95f))
        .Put(Hangings.Picture(Canvases.Daughter, 0.33f, 0.44f, 3), room.South(16.7f, 1.65f))
        .Put(Seats.Upholstered(0x5C5848), Floor(room, 15.05f, 0.8f, 320))
        .Put(Hangings.Keepsakes(), room.West(0.8f, 1.6f))
        .Put(Beds.Cradle(), Floor(room, 14, 0.75f, 60))
        .Put(Belongings.DressForm(), Floor(room, 15.95f, 6.1f, 130))
        .Put(Seats.Stool(Materials.DarkWood), Floor(room, 17.15f, 6.65f))
        .Put(Hangings.Rug(Rugs.Blue, 2.4f, 3.3f), Floor(room, 16.5f, 2.5f, 90))
        .Put(Hangings.Rug(Rugs.Rag, 1.2f, 1.8f), Floor(room, 17.6f, 5.5f, 80))
        .Put(Lamps.Chandelier(0), Overhead(room, 16.2f, 2.4f))
        .Put(Decay.Damp(1.3f, 1.7f), room.West(6.5f, 2.75f))
        .Put(Decay.Peeling(0.55f), room.East(4.3f, 2.58f));

    /// <summary>
    /// The runners form a closed ring. The cross strips are centred at z 8.275, midway between the
    /// long ones at 5.85 and 10.7; those are 4.85 apart, so a length of 3.85 leaves 0.5 at each end
    /// for half a long strip's width. Changing one strip means recalculating the others. Items at z
    /// 9.5, z 7.3 and x 7.1 hang through Floor with a height, so each yaw is given by hand to match
    /// its wall face: 0, 180 and 270.
    /// </summary>
    private static Piece Gallery(Room room) => Shell.Of(
            room,
            Decor.Panelled(Materials.Floorboards, Materials.GreyStripes, Materials.Oak),
            new Window(room.North(7.4f), 0x4C5868),
            new Window(room.North(10.4f), 0x4C5868) { ShowsMoon = true },
            new Window(room.North(13.4f), 0x4C5868),
            new Window(room.North(17.6f), 0x4C5868) { Brightness = 0.7f },
            new Window(room.East(10.5f), 0x4C5868, Width: 1.3f) { ShowsMoon = true })
        .Put(Tables.Side(Materials.DarkWood, 1.2f, 0.38f).Put(Lamps.Candelabra(0.7f), -0.38f, 0.76f, 0.2f), Spots.Gallery.Console)
        .Put(Tables.Side(Materials.DarkWood, 1.1f, 0.38f).Put(Crockery.Reeds(0.5f), -0.3f, 0.76f, 0.22f), Spots.Gallery.SouthConsole)
        .Put(Tables.Side(Materials.Oak, 0.95f, 0.42f).Put(Lamps.Oil(0.9f), -0.28f, 0.76f, 0.2f), Spots.Gallery.PhoneTable)
        .Put(Seats.Chair(Materials.DarkWood, 0x4C5868), Floor(room, 17.55f, 7.85f, 340), Floor(room, 8.9f, 11.58f, 172))
        .Put(Seats.Shrouded(1), Floor(room, 19.2f, 11.2f, 235))
        .Put(Crockery.Reeds().Solid(0.3f, 0.6f, 0.3f), Floor(room, 11.9f, 11.62f), Floor(room, 5.38f, 5.18f))
        .Put(Hangings.Runner(10.6f), Floor(room, 10.7f, 10.7f, 90))
        .Put(Hangings.Runner(9.2f), Floor(room, 10.2f, 5.85f, 90))
        .Put(Hangings.Runner(3.85f), Floor(room, 6.1f, 8.275f), Floor(room, 14.3f, 8.275f))
        .Put(Hangings.Rug(Rugs.Red, 2, 2.7f), Floor(room, 17.7f, 9.8f, 90))
        .Put(Hangings.Picture(Canvases.Cutter, 1.05f, 0.72f), Floor(room, 10.2f, 9.5f, 0, 1.8f))
        .Put(Hangings.Picture(Canvases.Warden, 0.5f, 0.66f, -2), Floor(room, 8.2f, 9.5f, 0, 1.7f))
        .Put(Hangings.Picture(Canvases.Wife, 0.5f, 0.66f, 5), Floor(room, 12.2f, 9.5f, 0, 1.7f))
        .Put(Hangings.Picture(Canvases.Daughter, 0.5f, 0.66f), Floor(room, 7.1f, 8.4f, 270, 1.7f))
        .Put(Hangings.Picture(Canvases.Flats, 0.9f, 0.62f, -2), room.South(8.2f, 1.7f), room.North(15.4f, 1.75f))
        .Put(Hangings.Keepsakes(), room.South(11.3f, 1.65f), room.South(17.55f, 1.9f), room.North(6, 1.6f))
        .Put(Hangings.Stacked(), room.South(12.9f), room.East(8.9f))
        .Put(Hangings.Mirror(0.55f, 0.8f), Floor(room, 11.9f, 7.3f, 180, 1.65f))
        .Put(Hangings.Picture(Papers.Chart, 0.75f, 0.5f, isGilt: false), room.South(16.6f, 1.7f))
        .Put(Lamps.Sconce(0.6f), room.West(7.3f, 1.9f), Floor(room, 10.2f, 7.3f, 180, 1.9f), room.East(6.4f, 1.9f))
        .Put(Lamps.Sconce(0), room.North(8.9f, 1.9f), room.North(11.9f, 1.9f))
        .Put(Lamps.Pendant(), Overhead(room, 17.6f, 9.7f), Overhead(room, 8.9f, 10.7f), Overhead(room, 14.3f, 10.7f))
        .Put(Decay.Damp(1.3f, 1.8f), room.North(5.8f, 2.75f), room.South(13, 2.75f), room.East(8.4f, 2.75f))
        .Put(Decay.Peeling(0.6f), Floor(room, 9.2f, 9.5f, 0, 2.58f), room.South(7.3f, 2.58f))
        .Put(Decay.Laths(1.1f, 1.2f), room.West(9.35f, 1.95f));

    /// <summary>
    /// The stairwell lining is oak like the trim, so the edge of the opening matches the woodwork;
    /// change both together. The lining is added with Add and no pose, because its shape is taken
    /// from Wells.MainStair and not from this room. The pictures hang at heights of 1 and 1.2, well
    /// below the 1.7 or so used in Gallery.
    /// </summary>
    private static Piece Stairhead(Room room) =>
        Shell.Of(room, new Decor(Materials.Floorboards, Materials.GreyStripes) { Trim = Materials.Oak })
            .Add(Materials.Oak, Wells.Lining(Wells.MainStair))
            .Put(Hangings.Picture(Canvases.HouseAtDusk, 1.1f, 0.76f), room.West(8.4f, 1))
            .Put(Hangings.Picture(Canvases.Daughter, 0.4f, 0.53f, -5), room.South(10.2f, 1.2f))
            .Put(Lamps.Sconce(0.8f), room.North(10.6f, 1.6f))
            .Put(Decay.Damp(1.6f, 2.2f), room.North(8.5f, 2.75f));
}

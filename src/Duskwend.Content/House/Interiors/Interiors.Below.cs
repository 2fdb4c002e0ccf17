/*
 * Furnishes the rooms below ground. Each room method starts from Shell.Of with a Decor, then
 * chains Put calls that set props at one or more poses, and returns the Piece that HouseScene
 * attaches. Floor takes x, z, a yaw and a height above the floor; North, South, East and West take
 * a place along a wall and a height. The x and z are shared by the rooms of the storey rather than
 * counted from each room's corner. Poses from Spots are named because they are used outside a
 * single room method too, as the ladder's is by HouseScene.
 */
namespace Duskwend.Content;

internal static partial class Interiors
{
    /// <summary>
    /// The shared look of the cellar rooms: only the walls differ. InterrogationRoom copies the
    /// result using with to add a dado, which leaves the rest as given here.
    /// </summary>
    private static Decor Vault(Stuff walls) =>
        new(Materials.Flagstones, walls) { Ceiling = new Stuff(Materials.Planks, 0xA09890), Joists = Materials.Driftwood };

    /// <summary>
    /// Does not use Vault, as its ceiling is brick and has no joists.
    /// </summary>
    private static Piece CellarFoot(Room room) => Shell.Of(
        room, new Decor(Materials.Flagstones, Materials.Brick) { Ceiling = Materials.Brick })
        .Put(Stairs.Cellar(), Floor(room, -0.8f, 8.4f, 90));

    /// <summary>
    /// Things on furniture are put on it first, in its own coordinates: the lantern's 0.9 is the
    /// height of the workbench top, and the loaded shelf is then hung twice with the same contents.
    /// The second crate at x = 4.2 is raised by 0.7, a crate's height, to stand on the first. The
    /// pipes are different: their points are already house coordinates, with y below 0 because the
    /// cellar lies under the ground floor, so they are put without a pose.
    /// </summary>
    private static Piece Cellar(Room room) => Shell.Of(room, Vault(Materials.Brick))
        .Put(Hearths.Boiler(), room.North(6.4f))
        .Put(Stores.Pier(Materials.Brick, 0.55f), Floor(room, 7.6f, 8.2f))
        .Put(
            Vaults.Rib(2.4f), Floor(room, 4.95f, 6.1f, 90), Floor(room, -0.95f, 6.1f, 90), Floor(room, 3.1f, 10.7f, 90),
            Floor(room, -0.1f, 10.7f, 90))
        .Put(Stores.Cask(), Floor(room, 3.5f, 11.4f))
        .Put(
            Cases.WallShelf(Materials.Driftwood, 1.4f).Put(Stores.Tins(3), -0.35f, 0, 0.1f).Put(Crockery.Bottles(4, 2), 0.35f, 0, 0.11f),
            room.South(3.9f, 1.55f), room.South(-2.1f, 1.45f))
        .Put(Seats.Shrouded(3), Floor(room, 9.35f, 7.85f, 280))
        .Put(Tables.Workbench().Put(Lamps.Lantern(0.8f), 0.8f, 0.9f, 0.2f), Spots.Cellar.Workbench)
        .Put(Stores.Barrel(), Spots.Cellar.Barrel, Floor(room, -0.7f, 11.5f, 40), Floor(room, 5.6f, 5.3f))
        .Put(Stores.Crate(1), Spots.Cellar.Crate, Floor(room, 4.2f, 5.3f, 5), Floor(room, 4.2f, 5.3f, 80, 0.7f))
        .Put(Stores.CoalHeap(), Floor(room, 4.5f, 11.3f))
        .Put(Cases.WineRack(1), room.North(0.8f))
        .Put(Cases.WineRack(2), room.North(2.1f))
        .Put(Stores.Cask(), Floor(room, -2.8f, 11.4f, 135))
        .Put(Stores.Sack(2), Floor(room, -0.6f, 5.2f), Floor(room, -0.15f, 5.2f, 120))
        .Put(Stores.Oar(), Floor(room, 0.4f, 7.3f, 180), Floor(room, 0.62f, 7.3f, 172))
        .Put(Stores.Net(2, 1.5f), Floor(room, 3.2f, 7.3f, 180, 2.3f), Floor(room, 1.4f, 9.5f, 0, 2.3f))
        .Put(Hangings.Lifebelt(), Floor(room, 5.1f, 8.4f, 90, 1.8f))
        .Put(Lamps.WallLantern(0.75f), room.North(-1.4f, 1.75f), room.South(2.3f, 1.75f))
        .Put(Stores.Grating(), room.West(8.4f, 2.2f))
        .Put(Hangings.Coats(0x484038, 0x5C6050), room.West(9.9f, 1.8f))
        .Put(Lamps.WallLantern(0.5f, Lamps.SeaGreen), Floor(room, 4.1f, 9.5f, 0, 1.75f))
        .Put(Plumbing.Pipe(0.05f, new(5.6f, -0.65f, 11.82f), new(-3.2f, -0.65f, 11.82f), new(-3.2f, -0.65f, 6.9f), new(-3.2f, -3.2f, 6.9f)))
        .Put(Plumbing.Pipe(0.035f, new(9.9f, -0.6f, 5), new(-1.2f, -0.6f, 5), new(-1.2f, -3.2f, 5)))
        .Put(Decay.Puddle(2.2f, 1.6f), Floor(room, 7.4f, 6.8f, 30), Floor(room, -2.1f, 8.2f, 90), Floor(room, 1.6f, 10.5f))
        .Put(Decay.Rubble(0.4f, 1), Floor(room, -2.9f, 7.2f))
        .Put(Decay.Damp(2, 2.5f), room.West(7.6f, 2.9f), room.South(8, 2.9f), room.North(-1.6f, 2.9f));

    private static Piece BellChamber(Room room)
    {
        // Built downwards from y = 0 so that Overhead can hang it from the ceiling. The light
        // starts at 0.25 down, below the bars at 0.03, so they do not stand between it and the
        // room.
        var shaft = new Piece()
            .Add(Materials.Glow(Color.White), 0x6C88B8, Shape.Panel(0.7f, 0.7f).Turn(90, 0, 0).At(0, -0.01f, 0))
            .Add(Materials.Iron, Shape.Box(0.03f, 0.03f, 0.76f, 0).Row(6, new(-0.35f, -0.03f, 0), new(0.35f, -0.03f, 0)))
            .Shine(new Pose(Vector3.Down * 0.25f, Quaternion.Euler(90, 0, 0)), light =>
            {
                (light.Kind, light.Color) = (LightKind.Spot, Color.Hex(Lamps.Moonlight));
                (light.Intensity, light.Range, light.SpotAngle) = (5, 8, 105);
            });
        // The bell rope is added directly, since Storey.Point already gives house coordinates,
        // from 1.5 above the floor up to the headroom. The second rope coil is raised by 0.13,
        // close to the top of the first, whose last point is at 0.018 + 40 * 0.003 = 0.138.
        return Shell.Of(room, Vault(Materials.Stone))
            .Put(shaft, Overhead(room, 13.0f, 9.3f))
            .Add(Materials.Rope, Shape.Rod(room.Storey.Point(14.55f, 9.3f, 1.5f), room.Storey.Point(14.55f, 9.3f, Storey.Headroom), 0.022f))
            .Put(
                Tables.Side(Materials.Driftwood, 1.2f, 0.6f).Put(Stores.Tins(2), -0.35f, 0.76f, 0.2f)
                    .Put(Lamps.Stubs(0.7f), 0.45f, 0.76f, 0.25f),
                Spots.BellChamber.Table)
            .Put(Hangings.Pinned(Papers.Chart, 0.9f, 0.6f, 2), room.South(11.4f, 1.55f))
            .Put(Stores.Barrel(), Spots.BellChamber.Barrel)
            .Put(Stores.Shoring(4.8f, 1), Floor(room, 12.5f, 8), Floor(room, 12.5f, 10.85f))
            .Put(Stores.OldBell(), Floor(room, 14.2f, 7.6f, 320))
            .Put(Stores.RopeCoil(), Floor(room, 13.3f, 7.45f), Floor(room, 13.35f, 7.47f, 90, 0.13f))
            .Put(Hangings.Pinned(Papers.Notice, 0.3f, 0.42f, -3), room.West(7.6f, 1.55f))
            .Put(Hangings.Coats(0x5C5444), room.South(13.5f, 1.9f))
            .Put(Lamps.WallLantern(0.6f), room.North(11.3f, 1.8f))
            .Put(Decay.Puddle(2.4f, 2), Floor(room, 12.8f, 9.6f))
            .Put(Decay.Rubble(0.4f, 2), Floor(room, 14.5f, 11.4f))
            .Put(Decay.Damp(2, 2.6f), room.East(9.3f, 2.9f));
    }

    /// <summary>
    /// The crates come from one seed and are identical, so their different yaws do the varying; the
    /// last is raised by 0.7 onto the one at x = -1.45. The three sacks are likewise one shape,
    /// turned by 0, 100 and 200 degrees so that they lean different ways.
    /// </summary>
    private static Piece Storeroom(Room room) => Shell.Of(room, Vault(new Stuff(Materials.Planks, 0xE0D0B8)))
        .Put(Cases.Rack(1), Spots.Storeroom.Rack)
        .Put(Cases.Rack(2), room.South(2.75f))
        .Put(
            Stores.Crate(2), Spots.Storeroom.Crate, Floor(room, -1.45f, 0.55f), Floor(room, -0.7f, 0.52f, 86),
            Floor(room, -1.4f, 0.55f, 12, 0.7f))
        .Put(Stores.Barrel(), Spots.Storeroom.Barrel, Floor(room, -1.48f, 1.45f))
        .Put(Stores.Tarpaulin(0.75f, 1.15f, 0.8f), Floor(room, 2.15f, 2.2f, 10))
        .Put(Stores.Sack(3), Floor(room, -1.55f, 2.85f), Floor(room, -1.55f, 3.3f, 100), Floor(room, -1.55f, 4.3f, 200))
        .Put(Stores.Net(1.7f, 1.3f), room.East(1.8f, 2.4f))
        .Put(Hangings.Pinned(Papers.Ledger, 0.24f, 0.3f, -4), room.North(-0.5f, 1.5f), room.North(-0.8f, 1.6f))
        .Put(Lamps.HangingLantern(0.7f, 1.3f), Overhead(room, 0.6f, 2))
        .Put(Books.Strewn(4, 0.6f, 6), Floor(room, -0.3f, 2.8f))
        .Put(Decay.Damp(1.8f, 2.4f), room.West(3.4f, 2.9f));

    /// <summary>
    /// Plain is centred on its origin, so the inkstand can have a negative z; the writing desk is
    /// measured from its wall side. The overturned chair is raised by 0.22, about half its width,
    /// because tipping it by 88 degrees would otherwise leave half of it under the floor. The two
    /// runs of bars meet in a corner and close off a cell: the first is 2.2 long around z = 1.2 and
    /// so ends at z = 2.3, where the second begins. The stool, both shackles and the green lantern
    /// are placed inside it.
    /// </summary>
    private static Piece InterrogationRoom(Room room) => Shell.Of(
            room, Vault(new Stuff(Materials.Plaster, 0xB8BCB0)) with { Dado = new Stuff(Materials.Brick, 0x88A898), DadoHeight = 1.2f })
        .Put(
            Tables.Plain(Materials.Driftwood, 1.4f, 0.75f, leg: 0.045f).Put(Books.Strewn(3, 0.18f, 8), 0.4f, 0.75f)
                .Put(Books.Inkstand(), 0.2f, 0.76f, -0.2f),
            Spots.InterrogationRoom.Table)
        .Put(Seats.Chair(Materials.Driftwood).Put(Hangings.Shackles(), 0, 0.9f, -0.27f, 180), Floor(room, 6.6f, 1.35f, 6))
        .Put(Seats.Chair(Materials.Oak).Tipped(0, 88), Floor(room, 7.9f, 2.75f, 140, 0.22f))
        .Put(Lamps.Downlight(0.75f, 1.1f), Overhead(room, 6.6f, 2))
        .Put(Tables.Writing(Materials.Driftwood).Put(Lamps.Stubs(0.4f), 0.42f, 0.76f, 0.4f), Spots.InterrogationRoom.Desk)
        .Put(Cases.Pigeonholes(), room.West(1.2f, 1.35f))
        .Put(Stores.Bars(2.2f), Floor(room, 8.5f, 1.2f, 90))
        .Put(Stores.Bars(1.35f), Floor(room, 9.2f, 2.3f))
        .Put(Seats.Stool(Materials.Driftwood), Floor(room, 9.4f, 0.6f))
        .Put(Hangings.Shackles(), room.East(0.9f, 1.75f), room.East(1.6f, 1.75f))
        .Put(new Piece().Add(Stains.Tally, Shape.Panel(1.1f, 0.55f).At(0, 0, 0.006f)), room.South(9.2f, 0.85f), room.East(3.2f, 0.85f))
        .Put(Lamps.Lantern(0.35f, Lamps.SeaGreen), Floor(room, 9.2f, 1.3f))
        .Put(Hangings.Pinned(Papers.Notice, 0.3f, 0.42f, 2), room.West(2.8f, 1.7f), room.West(3.25f, 1.62f), room.South(7.2f, 1.7f))
        .Put(Decay.Puddle(1.6f, 1.3f), Floor(room, 6.7f, 1))
        .Put(Decay.Damp(1.8f, 1.8f), room.East(3.4f, 2.9f), room.South(6.4f, 2.9f));

    private static Piece Underpass(Room room)
    {
        // The vaults are 2.2 wide and set end to side, so a change to one moves its neighbour's
        // end: the run along x at z = 25.9 is 5.2 long around x = 6.2, from 3.6 to 8.8, which are
        // the near sides of the runs centred on x = 2.5 and 9.9. Two wall lanterns hang on the
        // pier, at 2.5 plus and minus half its 0.9 width, so they depend on it as well. The
        // ladder's spot also places the trigger in HouseScene.
        var piece = Shell.Of(room, new Decor(Materials.Earth, Materials.Stone) { Ceiling = new Stuff(Materials.Stone, 0x989088) })
            .Add(Materials.Stone, Wells.Lining(Wells.Ladder))
            .Put(Vaults.Barrel(2.2f, 4.6f), Floor(room, 13.6f, 14.4f))
            .Put(Vaults.Barrel(2.2f, 7.5f), Floor(room, 8.75f, 17.8f, 90))
            .Put(Vaults.Barrel(2.2f, 3.8f), Floor(room, 2.5f, 22.9f))
            .Put(Vaults.Barrel(2.2f, 5.2f), Floor(room, 6.2f, 25.9f, 90))
            .Put(Vaults.Barrel(2.2f, 4.6f), Floor(room, 9.9f, 29.3f))
            .Put(Stores.Shoring(6, 1), Floor(room, 2.5f, 18, 90))
            .Put(Stairs.Ladder(), Spots.Underpass.Ladder)
            .Put(
                Stores.Barrel(), Spots.Underpass.Barrel, Floor(room, -0.15f, 15.45f), Floor(room, 0.55f, 15.4f, 50),
                Floor(room, 4.55f, 20.55f))
            .Put(
                Stores.Crate(3), Spots.Underpass.Crate, Spots.Underpass.FarCrate, Floor(room, 3.6f, 15.42f, 3),
                Floor(room, 3.6f, 15.45f, 20, 0.7f))
            .Put(Stores.Pier(Materials.Stone, 0.9f), Floor(room, 2.5f, 18))
            .Put(Stores.Boat(2.6f), Floor(room, 0, 17.3f, 4))
            .Put(Stores.Net(2, 1.4f), room.West(17.3f, 2.4f))
            .Put(Stores.Oar(), room.South(1.8f), room.South(2.1f))
            .Put(Stores.RopeCoil(), Floor(room, 4.5f, 19.7f))
            .Put(
                Lamps.WallLantern(0.8f), room.East(17.3f, 1.7f), room.West(13.7f, 1.35f), Floor(room, 2.95f, 18, 90, 1.7f),
                Floor(room, 11, 26.3f, 270, 1.7f))
            .Put(
                Lamps.WallLantern(0.6f, Lamps.SeaGreen), Floor(room, 8.1f, 16.7f, 0, 1.35f), Floor(room, 1.4f, 25.2f, 90, 1.7f),
                Floor(room, 2.05f, 18, 270, 1.7f))
            .Put(Lamps.Stubs(0.6f), Floor(room, 14.5f, 17.6f), Floor(room, 6.6f, 26.8f))
            .Murmur(room.Storey.Point(2.5f, 19.5f, 1), Sounds.Drips, 0.7f, 11)
            .Shine(room.Storey.Point(9.9f, 32.1f, 2.6f), Lamps.Moonlight, 2.4f, 8);
        (float X, float Z, float Yaw)[] falls =
        [
            (13.6f, 15.4f, 0), (11.4f, 17.8f, 90), (7.2f, 17.8f, 90), (2.5f, 22.4f, 0), (2.5f, 24.2f, 0), (5.4f, 25.9f, 90),
            (9.9f, 28.4f, 0), (9.9f, 30.6f, 0),
        ];
        // The index serves as the seed for the rubble and the roots, so reordering the list
        // changes how each fall looks.
        foreach (var (i, (x, z, yaw)) in falls.Index())
        {
            // Rubble lies at x = -0.85 for even falls and 0.85 for odd ones, inside the tunnel's
            // half width of 1.1. The yaw in the list turns the fall to match its tunnel, so x
            // stays the direction across it.
            var fall = new Piece().Put(Decay.Rubble(0.4f, i), i % 2 * 1.7f - 0.85f, 0, -0.45f, 90).Put(Decay.Roots(i), y: 2.8f);
            // Falls 0, 2, 4 and 6 get a puddle as well. Put changes piece itself, so its result is
            // not needed.
            piece.Put(i % 2 == 0 ? fall.Put(Decay.Puddle(2, 3)) : fall, Floor(room, x, z, yaw));
        }

        return piece;
    }

    private static Piece SluiceHut(Room room)
    {
        // The opening is a view, not a way through: the solid, 0.2 thick around z = -0.2, has its
        // front at z = -0.1, the same depth as the night view, and stops the player there.
        // Moonbeam and wind belong to the same Piece, so they move with it.
        var wayOut = new Piece().Solid(new Pose(new Vector3(0, 1.2f, -0.2f)), new Vector3(2, 2.6f, 0.2f))
            .Put(Window.NightView(2.4f, 2.6f, showsMoon: true, depth: 1.6f), 0, 1.5f, -0.1f)
            .Put(Window.Moonbeam(1.2f), 0, 1.2f)
            .Murmur(Vector3.Up, Sounds.MarshWind, 1, 16);
        // The opening's place at 9.9 along the north wall is in line with the last tunnel of the
        // underpass, which is centred on x = 9.9.
        return Shell.Of(room, Vault(Materials.Stone))
            .Put(wayOut, room.North(9.9f))
            .Put(Hangings.Lifebelt(), room.West(34.6f, 1.6f))
            .Put(Stores.Oar(), room.East(35.3f))
            .Put(Stores.RopeCoil(), Floor(room, 9.15f, 35.5f));
    }
}

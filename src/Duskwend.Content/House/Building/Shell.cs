/*
 * Gathers a room's visible surfaces and the boxes that block the way into one Piece. Of lays floor
 * and ceiling over the room's spaces, then takes each closed round of walls in turn: first the
 * walls one by one, then the mouldings, which need the whole round to join at its corners. Windows
 * are put in last. DoorsIn and WindowsIn give the openings as rectangles in a wall's own plane,
 * with x along it and y up from the floor, and both the walls and the mouldings are cut by them.
 */
namespace Duskwend.Content;

/// <summary>Builds the floor, walls and ceiling of a room, with their mouldings, door cases and windows.</summary>
internal sealed class Shell
{
    private const float SlabThickness = Storey.Height - Storey.Headroom;

    private readonly Piece piece = new();
    private readonly Room room;
    private readonly Decor decor;
    private readonly Window[] windows;

    private Shell(Room room, Decor decor, Window[] windows)
    {
        this.room = room;
        this.decor = decor;
        this.windows = windows;
    }

    public static Piece Of(Room room, Decor decor, params Window[] windows)
    {
        var shell = new Shell(room, decor, windows);
        shell.LayFloor();
        shell.LayCeiling();
        foreach (var round in Wall.Around(room))
        {
            Array.ForEach(round, shell.Raise);
            shell.RunMouldings(round);
        }

        foreach (var window in windows)
            shell.piece.Put(window.Build(decor.Trim ?? Materials.Driftwood), window.Wall);

        return shell.piece;
    }

    private void LayFloor()
    {
        // Wells are looked up by the height of the floor they pierce. The ceiling therefore asks
        // for those at the next storey's floor, so that both sides of an opening agree.
        var (storey, wells) = (room.Storey, Wells.Through(room.Storey.Floor));
        piece.Add(decor.Floor, Patchwork.Lay(room.Spaces, wells, point => storey.Point(point.X, point.Y)));
        Block(wells, -SlabThickness, 0);
    }

    private void LayCeiling()
    {
        var (storey, wells) = (room.Storey, Wells.Through(room.Storey.Floor + Storey.Height));
        // Takes the same corner order as the floor, which faces up, so it has to be turned to be
        // seen from below.
        piece.Add(decor.Ceiling, Patchwork.Lay(room.Spaces, wells, point => storey.Point(point.X, point.Y, Storey.Headroom)).InsideOut());
        Block(wells, Storey.Headroom, Storey.Headroom + 0.1f);
        if (decor.Joists is not { } timber)
            return;

        foreach (var space in room.Spaces)
        {
            // Joists are spaced along the longer side and span the shorter. The unit vectors pick
            // out one component of the size each.
            var (along, across) = space.Width > space.Height ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
            // Rounded down: 4 m gives 4 joists, at 0.5, 1.5, 2.5 and 3.5 m. A space shorter than
            // 0.9 m gets none.
            var count = (int)(Vector2.Dot(space.Size, along) / 0.9f);
            for (var i = 0; i < count; i++)
            {
                var start = space.Min + along * space.Size * (i + 0.5f) / count;
                var end = start + across * space.Size;
                var height = Storey.Headroom - 0.08f;
                piece.Add(timber, Shape.Beam(storey.Point(start.X, start.Y, height), storey.Point(end.X, end.Y, height), 0.11f, 0.16f));
            }
        }
    }

    /// <summary>A floor or ceiling slab, which muffles what is heard through it as a wall does.</summary>
    private void Block(Rect[] wells, float bottom, float top)
    {
        // Only wells that overlap a space are passed on, because Cut draws its grid lines through
        // the corners of each hole and a distant well would split the slab for nothing. One well
        // well inside a space leaves 8 boxes of a 3 by 3 grid.
        foreach (var cell in room.Spaces.SelectMany(space => Patchwork.Cut([space], [.. wells.Where(space.Overlaps)])))
            piece.Solid(new Bounds(room.Storey.Point(cell.X, cell.Y, bottom), room.Storey.Point(cell.Max.X, cell.Max.Y, top)), Layers.Walls);
    }

    private void Raise(Wall wall)
    {
        var doors = DoorsIn(wall);
        Rect[] holes = [.. doors, .. WindowsIn(wall)];
        // Without a dado the wall covering starts at the floor. Its shade runs from 1 at this
        // height down to 0.7 at the ceiling.
        var dado = decor.Dado is null ? 0 : decor.DadoHeight;
        Shape Band(float bottom, float top) =>
            Patchwork.Lay([new Rect(0, bottom, wall.Length, top - bottom)], holes, p => wall.Point(p.X, p.Y));

        // Lamp smoke has darkened the walls towards the ceiling.
        piece.Add(decor.Walls, Band(dado, Storey.Headroom).Remapped(uv => uv - new Vector2(0, room.Storey.Floor))
            .Shaded(point => Color.Grey(1 - 0.3f * (point.Y - room.Storey.Floor - dado) / (Storey.Headroom - dado))));
        if (decor.Dado is { } covering)
        {
            // Swapping u and v turns the pattern a quarter, so that it runs up the wall; tile and
            // brick keep theirs level.
            var upright = covering.Material != Materials.WallTile && covering.Material != Materials.Brick;
            piece.Add(covering, Band(0, dado).Remapped(uv => upright ? new Vector2(uv.Y, uv.X) : uv));
        }

        // Split at doors only, so the solid wall carries on behind a window and blocks the way
        // there.
        foreach (var stretch in wall.Beside(doors))
        {
            piece.Solid(stretch.Body(0, Storey.Height), Layers.Walls);
            if (decor.IsPanelled)
            {
                // A panelled decor must have a dado, or Value throws. Panels makes none for a
                // width under 0.2 m, so a stretch under 0.4 m stays bare.
                piece.Emboss(
                    decor.Dado!.Value, Mouldings.Panels(stretch.Length - 0.2f, 0.25f, dado - 0.12f).At(stretch.At(stretch.Length / 2)));
            }
        }

        foreach (var door in doors)
        {
            // Closes the wall above the door, which the stretches beside it leave open to the full
            // height.
            piece.Solid(new Wall(wall.Point(door.X), wall.Point(door.Max.X)).Body(door.Height, Storey.Height), Layers.Walls);
            piece.Put(Mouldings.DoorCase(door.Width, door.Height, decor), wall.At(door.Center.X));
        }
    }

    private void RunMouldings(Wall[] round)
    {
        if (decor.Trim is not { } trim)
            return;

        Run(trim, Mouldings.Skirting, 0);
        // The rail's profile is 0.05 high, so for a dado of 0.86 it spans 0.83 to 0.88 and covers
        // the joint.
        if (decor.Dado is not null)
            Run(trim, Mouldings.Rail, decor.DadoHeight - 0.03f);

        if (decor.Joists is null)
        {
            Run(decor.Ceiling, Mouldings.Cornice, Storey.Headroom);
            Run(trim, Mouldings.Rail, 2.6f);
        }

        void Run(Stuff stuff, (float, float)[] profile, float height)
        {
            var paths = new List<List<Vector3>>();
            // An opening breaks the run only if it spans this height: a door interrupts the
            // skirting, while a window with a raised sill does not.
            foreach (var stretch in round.SelectMany(wall =>
                wall.Beside(DoorsIn(wall).Concat(WindowsIn(wall)).Where(hole => hole.Y <= height && height < hole.Max.Y))))
            {
                // The comparison is exact, so stretches that meet at a corner must share the very
                // same point to stay in one run.
                if (paths.Count == 0 || paths[^1][^1] != stretch.From)
                    paths.Add([stretch.From]);

                paths[^1].Add(stretch.To);
            }

            // The last run ends at the corner where the first began.
            var isUnbroken = paths.Count == 1;
            paths[^1].RemoveAt(paths[^1].Count - 1);
            if (!isUnbroken)
            {
                // With corners A, B, C, D and a door from p to q between B and C, the runs A-B-p
                // and q-C-D-A become q-C-D-A-B-p. The shared A was dropped above, so it comes only
                // once.
                paths[^1].AddRange(paths[0]);
                paths.RemoveAt(0);
            }

            piece.Emboss(stuff, paths.Select(path => Shape.Moulding(profile, [.. path], isUnbroken).At(0, height, 0)));
        }
    }

    /// <summary>
    /// Tests each doorway of the house against the wall; Find yields null for those that are not on
    /// it.
    /// </summary>
    private Rect[] DoorsIn(Wall wall) =>
    [
        .. from doorway in Doorways.All
           let along = wall.Find(doorway.Pose.Position)
           where along is not null
           select new Rect(along.Value - doorway.Width / 2, 0, doorway.Width, doorway.Height),
    ];

    private IEnumerable<Rect> WindowsIn(Wall wall) =>
        from window in windows
        let along = wall.Find(window.Wall.Position)
        where along is not null
        select new Rect(along.Value - window.Width / 2, window.Sill, window.Width, window.Height);
}

namespace Duskwend.Engine;

/// <summary>Works out the walkable surface among a set of solids. Stairs are ramps: boxes tilted no more than the steepest slope.</summary>
public sealed record SurfaceBaker
{
    public float CellSize { get; init; } = 0.125f;

    public float WalkerRadius { get; init; } = 0.3f;

    public float WalkerHeight { get; init; } = 1.7f;

    public float StepHeight { get; init; } = 0.26f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 50;

    /// <summary>The solid colliders in a tree of objects, dormant or live. A round collider counts as the box about it.</summary>
    public static IEnumerable<Solid> BoxesUnder(SceneObject root) => root.GetAllInChildren<Collider>(includeHidden: true)
        .Where(collider => collider is { IsTrigger: false, IsEnabled: true })
        .Select(collider => collider.Solid)
        .Select(solid => solid.IsBox ? solid : Solid.Box(solid.Center, Quaternion.Identity, solid.Bounds.Size));

    /// <summary>
    /// Bakes the floor that can be walked to from <paramref name="starts"/>, so that roofs and table tops are no part of it.
    /// </summary>
    public WalkableSurface Bake(IReadOnlyList<Solid> solids, params Vector3[] starts)
    {
        var floors = FindFloors(GridAround(solids), solids);

        // Solids were widened by half a cell already, and a cell's middle is half a cell from its side.
        var margin = (int)MathF.Ceiling(WalkerRadius / CellSize - 0.5f);
        var clearances = floors.MeasureClearance(margin);
        var roomy = floors.Keeping(cell => clearances[cell] >= margin);
        var islands = Array.ConvertAll(starts, start => Flood(roomy, start));
        return roomy.Keeping(cell => Array.Exists(islands, reached => reached[cell]));
    }

    private static bool[] Flood(WalkableSurface surface, Vector3 start)
    {
        var first = surface.NearestCell(start, range: 2);
        if (first == WalkableSurface.NoCell)
            throw new ArgumentException($"There is no floor to stand on near {start}.", nameof(start));

        var reached = new bool[surface.CellCount];
        var open = new Stack<int>([first]);
        while (open.TryPop(out var cell))
        {
            if (cell != WalkableSurface.NoCell && !reached[cell])
            {
                reached[cell] = true;
                for (var side = 0; side < 4; side++)
                    open.Push(surface.Neighbour(cell, side));
            }
        }

        return reached;
    }

    private SurfaceGrid GridAround(IReadOnlyList<Solid> solids)
    {
        var min = solids.Select(solid => solid.Bounds.Min).Aggregate(Vector3.Min);
        var size = solids.Select(solid => solid.Bounds.Max).Aggregate(Vector3.Max) - min;
        return new SurfaceGrid(min.X, min.Z, (int)(size.X / CellSize) + 1, (int)(size.Z / CellSize) + 1,
            CellSize, WalkerRadius, StepHeight);
    }

    private WalkableSurface FindFloors(SurfaceGrid grid, IReadOnlyList<Solid> solids)
    {
        var spans = Slice(grid, solids);
        var columns = new List<int>();
        var heights = new List<float>();
        for (var column = 0; column < spans.Length; column++)
        {
            var inColumn = spans[column] ?? [];
            inColumn.Sort(static (a, b) => a.Top.CompareTo(b.Top));
            for (var i = 0; i < inColumn.Count; i++)
            {
                if (inColumn[i].IsFloor && HasHeadroom(inColumn, i))
                {
                    columns.Add(column);
                    heights.Add(inColumn[i].Top);
                }
            }
        }

        return new WalkableSurface(grid, [.. columns], [.. heights]);
    }

    private bool HasHeadroom(List<Span> sorted, int index)
    {
        var floor = sorted[index].Top;
        for (var i = index + 1; i < sorted.Count; i++)
        {
            // A low lip can be stood on; a floor just above this one takes its place.
            if (sorted[i].Bottom < floor + WalkerHeight && (sorted[i].IsFloor || sorted[i].Top > floor + StepHeight))
                return false;
        }

        return true;
    }

    private List<Span>?[] Slice(SurfaceGrid grid, IReadOnlyList<Solid> solids)
    {
        var leastFlatness = MathF.Cos(float.DegreesToRadians(SteepestSlope));
        var spans = new List<Span>?[grid.Width * grid.Depth];
        foreach (var solid in solids)
        {
            // Widened, a banister thinner than a cell cannot slip between two columns, nor a seam between two floors open up.
            var widened = solid.Widened(CellSize / 2);
            var (minX, minZ) = grid.PlaceOf(widened.Bounds.Min);
            var (maxX, maxZ) = grid.PlaceOf(widened.Bounds.Max);
            for (var z = minZ; z <= maxZ; z++)
            {
                for (var x = minX; x <= maxX; x++)
                {
                    var column = z * grid.Width + x;
                    if (grid.Contains(x, z) && widened.Pierce(grid.CentreOf(column)) is var (bottom, top, flatness))
                        (spans[column] ??= []).Add(new Span(bottom, top, flatness >= leastFlatness));
                }
            }
        }

        return spans;
    }

    /// <summary>The stretch of one column that a solid fills.</summary>
    private readonly record struct Span(float Bottom, float Top, bool IsFloor);
}

namespace Duskwend.Engine;

/// <summary>The cells of the loaded scenes and the openings between them. A set of cells is a bit mask.</summary>
public sealed class ViewMap
{
    public const int MaxCells = 64;
    private const float Snug = 0.03f;
    private const float WallThickness = 0.35f;

    private readonly List<ViewCell> cells = [];
    private readonly List<ViewPortal> portals = [];
    private readonly List<(Bounds Bounds, ulong Cells)> openings = [];
    private int openingsVersion = -1;

    public IReadOnlyList<ViewCell> Cells => cells;

    public List<ViewBlocker> Blockers { get; } = [];

    /// <summary>Grows whenever a cell or portal comes or goes, which makes every remembered mask stale.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<(Bounds Bounds, ulong Cells)> Openings
    {
        get
        {
            if (openingsVersion != Version)
                FindOpenings();
            return openings;
        }
    }

    public void Add(ViewCell cell)
    {
        if (cells.Count == MaxCells)
            throw new InvalidOperationException($"The loaded scenes may hold {MaxCells} view cells at most.");
        cells.Add(cell);
        Version++;
    }

    public void Add(ViewPortal portal)
    {
        portals.Add(portal);
        Version++;
    }

    public void Remove(ViewCell cell)
    {
        cells.Remove(cell);
        Version++;
    }

    public void Remove(ViewPortal portal)
    {
        portals.Remove(portal);
        Version++;
    }

    /// <summary>The cells that something belongs to: those it reaches into or, when it is set in a wall, those beside it.</summary>
    public ulong CellsOf(in Bounds bounds) => Touching(bounds, Snug) is not 0 and var inside ? inside : Touching(bounds, WallThickness);

    public ulong Touching(in Bounds bounds, float margin)
    {
        ulong touched = 0;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Bounds.Overlaps(bounds.Grown(margin)))
                touched |= 1UL << i;
        }
        return touched;
    }

    /// <summary>The baked light at a point, from the nearest cell that has probes; false when none is near.</summary>
    /// <param name="among">The cells to choose from; none for all.</param>
    public bool TryGetProbes(Vector3 point, ulong among, out LightProbes probes)
    {
        // Something this far from every room is a place of its own, and is lit by its atmosphere.
        const float Reach = 200;
        probes = null!;
        var nearest = Reach * Reach;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (among != 0 && (among & (1UL << i)) == 0)
                continue;
            if (cell.Probes is not null && cell.Bounds.DistanceSquared(point) is var distance && distance < nearest)
                (probes, nearest) = (cell.Probes, distance);
        }
        return probes is not null;
    }

    public bool IsShut(in Bounds opening)
    {
        foreach (var blocker in Blockers)
        {
            if (opening.DistanceSquared(blocker.Transform.Position) < 0.02f && blocker.IsShut)
                return true;
        }
        return false;
    }

    private void FindOpenings()
    {
        openingsVersion = Version;
        openings.Clear();
        foreach (var portal in portals)
            openings.Add((portal.Bounds, Touching(portal.Bounds, Snug * 2)));
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                Bounds a = cells[i].Bounds, b = cells[j].Bounds;
                if (a.Overlaps(b.Grown(Snug)))
                    openings.Add((Bounds.Empty.Including(Vector3.Max(a.Min, b.Min))
                        .Including(Vector3.Min(a.Max, b.Max)), (1UL << i) | (1UL << j)));
            }
        }
    }
}

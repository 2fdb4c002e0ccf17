namespace Duskwend.Pilot;

/// <summary>The floors that can be walked to from one point, as a coarse grid over which whole distance fields are cheap.</summary>
internal sealed class FloorGrid
{
    private const float Spacing = 0.3f;

    private readonly List<Vector3> points = [];
    private readonly List<List<(int Cell, float Length)>> links = [];
    private readonly Dictionary<(int X, int Z), List<int>> columns = [];
    private readonly PriorityQueue<int, float> waiting = new();

    public FloorGrid(WalkableSurface surface, Vector3 start)
    {
        Surface = surface;
        var (startX, startZ) = ColumnOf(start);
        foreach (var (x, z) in Around(startX, startZ, 2))
            CellAt(x, z, start.Y);
        for (var cell = 0; cell < points.Count; cell++)
        {
            var (fromX, fromZ) = ColumnOf(points[cell]);
            foreach (var (x, z) in Around(fromX, fromZ, 1))
            {
                if (CellAt(x, z, points[cell].Y) is { } next && next != cell)
                    links[cell].Add((next, Vector3.Distance(points[cell], points[next])));
            }
        }
    }

    public WalkableSurface Surface { get; }

    public int Count => points.Count;

    public Vector3 this[int cell] => points[cell];

    /// <summary>The cells whose floor is within so far of a point, the nearest first.</summary>
    public IEnumerable<int> Near(Vector3 point, float range)
    {
        var (x, z) = ColumnOf(point);
        return Around(x, z, (int)(range / Spacing) + 1).SelectMany(column => columns.GetValueOrDefault(column, []))
            .Where(cell => Vector3.Distance(points[cell], point) <= range)
            .OrderBy(cell => Vector3.Distance(points[cell], point));
    }

    public int? Nearest(Vector3 point) => Near(point, 1).Select(cell => (int?)cell).FirstOrDefault();

    /// <summary>Fills in how far each cell is from a start, and which cell comes before it.</summary>
    /// <param name="start">Where the distances are counted from.</param>
    /// <param name="toll">What entering a cell adds to its distance; infinity shuts it.</param>
    /// <param name="allows">Whether a cell may be entered, having come so far.</param>
    public (float[] Distances, int[] Before) Spread(int start, float[] toll, Func<int, float, bool>? allows = null)
    {
        var (distances, before) = (new float[Count], new int[Count]);
        Array.Fill(distances, float.PositiveInfinity);
        (distances[start], before[start]) = (0, start);
        waiting.Enqueue(start, 0);
        while (waiting.TryDequeue(out var cell, out var distance))
        {
            if (distance > distances[cell])
                continue;
            foreach (var (next, length) in links[cell])
            {
                var further = distance + length + toll[next];
                if (further < distances[next] && allows?.Invoke(next, further) != false)
                {
                    (distances[next], before[next]) = (further, cell);
                    waiting.Enqueue(next, further);
                }
            }
        }
        return (distances, before);
    }

    private static (int X, int Z) ColumnOf(Vector3 point) => ((int)MathF.Round(point.X / Spacing), (int)MathF.Round(point.Z / Spacing));

    private static IEnumerable<(int X, int Z)> Around(int x, int z, int reach) =>
        from i in Enumerable.Range(-reach, 2 * reach + 1)
        from j in Enumerable.Range(-reach, 2 * reach + 1)
        select (x + i, z + j);

    private int? CellAt(int x, int z, float height)
    {
        const float LongestStep = 0.45f;
        if (!columns.TryGetValue((x, z), out var column))
            columns[(x, z)] = column = [];
        if (column.FindIndex(cell => MathF.Abs(points[cell].Y - height) < LongestStep) is >= 0 and var known)
            return column[known];
        var wanted = new Vector3(x * Spacing, height, z * Spacing);
        if (Surface.NearestPoint(wanted + Vector3.Up * LongestStep, 0.1f) is not { } floor
            || MathF.Abs(floor.Y - height) > LongestStep || ColumnOf(floor) != (x, z))
        {
            return null;
        }
        column.Add(points.Count);
        points.Add(floor);
        links.Add([]);
        return column[^1];
    }
}

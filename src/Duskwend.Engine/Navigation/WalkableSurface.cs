using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>
/// Where a walker's feet may be: a grid seen from above, each column of which holds one cell for every floor that passes through it.
/// Cells are numbered, and linked to the neighbours that are within a step of their height.
/// </summary>
public sealed class WalkableSurface : Asset, IBinaryAsset<WalkableSurface>
{
    public const int NoCell = -1;

    /// <summary>Clearance is counted in cells from the surface's edge, up to this many.</summary>
    internal const int AmpleClearance = 3;

    // A point belongs to the floor below it: it may be as high as a lamp, but only a little under the boards.
    private const float ReachAbove = 2.6f;
    private const float ReachBelow = 0.55f;

    private readonly SurfaceGrid grid;
    private readonly int[] columns;
    private readonly float[] heights;
    private readonly int[] firstInColumn;
    private readonly int[] links;
    private readonly byte[] clearances;

    /// <param name="grid">The grid's place and size.</param>
    /// <param name="columns">The column of each cell, in ascending order.</param>
    /// <param name="heights">The height of each cell.</param>
    internal WalkableSurface(SurfaceGrid grid, int[] columns, float[] heights)
    {
        this.grid = grid;
        this.columns = columns;
        this.heights = heights;
        firstInColumn = new int[grid.Width * grid.Depth + 1];
        foreach (var column in columns)
            firstInColumn[column + 1]++;

        for (var column = 1; column < firstInColumn.Length; column++)
            firstInColumn[column] += firstInColumn[column - 1];

        links = Link();
        clearances = MeasureClearance(AmpleClearance);
    }

    public static string Extension => ".walk";

    public int CellCount => heights.Length;

    public float CellSize => grid.CellSize;

    /// <summary>How far the surface keeps from walls, and obstacles are widened by.</summary>
    public float WalkerRadius => grid.WalkerRadius;

    // The four sides, turning right from +x. Side s and side s + 1 enclose a corner.
    private static ReadOnlySpan<int> SideX => [1, 0, -1, 0];

    private static ReadOnlySpan<int> SideZ => [0, -1, 0, 1];

    public static WalkableSurface Read(byte[] bytes)
    {
        var grid = MemoryMarshal.Read<SurfaceGrid>(bytes);
        var cells = bytes.AsSpan(Marshal.SizeOf<SurfaceGrid>());
        var half = cells.Length / 2;
        return new WalkableSurface(grid, [.. MemoryMarshal.Cast<byte, int>(cells[..half])],
            [.. MemoryMarshal.Cast<byte, float>(cells[half..])]);
    }

    public byte[] Write() =>
    [
        .. MemoryMarshal.AsBytes(new ReadOnlySpan<SurfaceGrid>(in grid)),
        .. MemoryMarshal.AsBytes(columns.AsSpan()),
        .. MemoryMarshal.AsBytes(heights.AsSpan()),
    ];

    public Vector3 CentreOf(int cell) => grid.CentreOf(columns[cell]).WithY(heights[cell]);

    /// <summary>The nearest place to stand on the floor below a point, no farther to the side than <paramref name="range"/>.</summary>
    public Vector3? NearestPoint(Vector3 point, float range) =>
        NearestCell(point, range) is var cell and not NoCell ? PointIn(cell, point) : null;

    internal int Neighbour(int cell, int side) => links[cell * 4 + (side & 3)];

    internal int ClearanceOf(int cell) => clearances[cell];

    internal (int X, int Z) PlaceOf(int cell) => (columns[cell] % grid.Width, columns[cell] / grid.Width);

    /// <summary>The cells of one column of the grid; none outside it.</summary>
    internal (int First, int End) CellsAt(int x, int z) =>
        grid.Contains(x, z) ? (firstInColumn[z * grid.Width + x], firstInColumn[z * grid.Width + x + 1]) : (0, 0);

    internal (int X, int Z) PlaceOf(Vector3 point) => grid.PlaceOf(point);

    /// <summary>The point of a cell nearest to another point, following the slope of a ramp.</summary>
    internal Vector3 PointIn(int cell, Vector3 near)
    {
        var centre = CentreOf(cell);
        var half = CellSize * 0.499f;
        var x = Math.Clamp(near.X - centre.X, -half, half);
        var z = Math.Clamp(near.Z - centre.Z, -half, half);
        var rise = RiseTo(cell, x > 0 ? 0 : 2) * Math.Abs(x) + RiseTo(cell, z > 0 ? 3 : 1) * Math.Abs(z);
        return centre + new Vector3(x, rise / CellSize, z);
    }

    /// <summary>
    /// The cell nearest to a point, searched in widening rings. Cells under one of the <paramref name="blockers"/> are passed over.
    /// </summary>
    internal int NearestCell(Vector3 point, float range, NavigationObstacle?[]? blockers = null)
    {
        var (centreX, centreZ) = grid.PlaceOf(point);
        var best = NoCell;
        var bestDistance = range + CellSize;
        for (var ring = 0; (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var (first, end) = CellsAt(centreX + x, centreZ + z);
                    for (var cell = end - 1; cell >= first; cell--)
                    {
                        var offset = point - CentreOf(cell);
                        if (offset.Y is < ReachAbove and > -ReachBelow && blockers?[cell] is null && offset.Flat.Length() < bestDistance)
                        {
                            best = cell;
                            bestDistance = offset.Flat.Length();
                        }
                    }
                }
            }
        }

        return best;
    }

    /// <summary>For each cell, how many cells lie between it and the edge, counting no farther than <paramref name="limit"/>.</summary>
    internal byte[] MeasureClearance(int limit)
    {
        var measured = new byte[CellCount];
        for (var ring = 0; ring < limit; ring++)
        {
            for (var cell = 0; cell < CellCount; cell++)
            {
                var isEnclosed = measured[cell] == ring;
                for (var side = 0; side < 4 && isEnclosed; side++)
                {
                    var beside = Neighbour(cell, side);
                    var corner = beside == NoCell ? NoCell : Neighbour(beside, side + 1);
                    isEnclosed = corner != NoCell && measured[beside] >= ring && measured[corner] >= ring;
                }

                measured[cell] += (byte)(isEnclosed ? 1 : 0);
            }
        }

        return measured;
    }

    /// <summary>The same surface with only some of its cells.</summary>
    internal WalkableSurface Keeping(Func<int, bool> keeps)
    {
        var kept = Enumerable.Range(0, CellCount).Where(keeps).ToArray();
        return new WalkableSurface(grid, Array.ConvertAll(kept, cell => columns[cell]), Array.ConvertAll(kept, cell => heights[cell]));
    }

    private float RiseTo(int cell, int side) => Neighbour(cell, side) is var beside and not NoCell ? heights[beside] - heights[cell] : 0;

    private int[] Link()
    {
        var found = new int[CellCount * 4];
        Array.Fill(found, NoCell);
        for (var cell = 0; cell < CellCount; cell++)
        {
            var (x, z) = PlaceOf(cell);
            for (var side = 0; side < 4; side++)
            {
                var (first, end) = CellsAt(x + SideX[side], z + SideZ[side]);
                for (var other = first; other < end; other++)
                {
                    if (Math.Abs(heights[other] - heights[cell]) <= grid.StepHeight)
                        found[cell * 4 + side] = other;
                }
            }
        }

        return found;
    }
}

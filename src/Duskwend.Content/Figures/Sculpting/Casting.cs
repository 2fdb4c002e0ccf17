/*
 * Meshes the zero level of a distance function that is negative inside. Search narrows the grid to
 * single cells, JoinAroundEdge lays two triangles across a cell edge whose ends differ in sign,
 * and PointIn makes a cell's point when a triangle first needs it. Samples and points are kept by
 * cell, so neighbouring triangles share indices. The corner list only grows, so an instance serves
 * one Surface call.
 */
namespace Duskwend.Content;

/// <summary>
/// Turns a distance field into triangles: one point in each grid cell that the surface crosses, joined to its neighbours.
/// </summary>
internal sealed class Casting(Func<Vector3, float> distance, Bounds bounds, float grain)
{
    private readonly Dictionary<Cell, float> samples = [];
    private readonly Dictionary<Cell, int> pointOfCell = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> corners = [];

    public (Vector3[] Points, int[] Corners) Surface()
    {
        var extent = (bounds.Max - bounds.Min) / grain;
        // A power of two halves down to exactly 1: a longest extent of 40.5 cells gives 41, then
        // 64.
        Search(default, (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) + 1));
        return ([.. points], [.. corners]);
    }

    /// <summary>Halves a cube of cells again and again, dropping the parts that the surface cannot reach.</summary>
    private void Search(Cell from, int size)
    {
        // No point of a cube is farther than 0.87 of its side from the centre; the 1.3 below
        // leaves slack for inexact distances.
        if (size == 1)
        {
            for (var axis = 0; axis < 3; axis++)
                JoinAroundEdge(from, axis);
        }
        else if (MathF.Abs(distance(Place(from) + new Vector3(size * grain / 2))) < size * grain * 1.3f)
        {
            for (var i = 0; i < 8; i++)
                Search(from.Corner(i, size / 2), size / 2);
        }
    }

    private void JoinAroundEdge(Cell cell, int axis)
    {
        var startsInside = Sample(cell) < 0;
        if (startsInside == Sample(cell.Corner(1 << axis)) < 0)
            return;

        var (u, v) = (1 << ((axis + 1) % 3), 1 << ((axis + 2) % 3));
        // These four cells surround the edge and so share its crossing, which keeps PointIn from
        // dividing by zero.
        var (a, b, c, d) = (PointIn(cell), PointIn(cell.Corner(u, -1)), PointIn(cell.Corner(u | v, -1)), PointIn(cell.Corner(v, -1)));
        // The order flips with the sign, so that triangles run counterclockwise seen from outside.
        corners.AddRange(startsInside ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
    }

    private int PointIn(Cell cell)
    {
        if (pointOfCell.TryGetValue(cell, out var index))
            return index;

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // When the bit is already set both ends are the same corner, so each edge counts
                // once.
                var (from, to) = (cell.Corner(corner), cell.Corner(corner | bit));
                if (Sample(from) < 0 != Sample(to) < 0)
                {
                    // Samples of -1 and 3 cross at -1 / -4, a quarter of the way.
                    sum += Vector3.Lerp(Place(from), Place(to), Sample(from) / (Sample(from) - Sample(to)));
                    crossings++;
                }
            }
        }

        points.Add(sum / crossings);
        return pointOfCell[cell] = points.Count - 1;
    }

    private float Sample(Cell cell) => samples.TryGetValue(cell, out var value) ? value : samples[cell] = distance(Place(cell));

    private Vector3 Place(Cell cell) => bounds.Min + new Vector3(cell.X, cell.Y, cell.Z) * grain;

    private readonly record struct Cell(int X, int Y, int Z)
    {
        /// <summary>Steps along the axes whose bits are set.</summary>
        public Cell Corner(int bits, int step = 1) => new(X + (bits & 1) * step, Y + (bits >> 1 & 1) * step, Z + (bits >> 2) * step);

        public override int GetHashCode() => X + Y * 1031 + Z * 1_048_583;
    }
}

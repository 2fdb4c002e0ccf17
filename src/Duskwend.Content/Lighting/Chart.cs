/*
 * Fits a tight rectangle around a group of triangles and converts between the world, that
 * rectangle and the lightmap. The constructor fixes the axes, origin and size, on which everything
 * else rests. GridFor proposes a resolution and Points lays out the places to measure light.
 * Texels and Place are set from outside, and must be set before TexelOf is called.
 */
namespace Duskwend.Content;

/// <summary>
/// A flat face with a rectangle of the lightmap to itself. The outermost texels lie exactly on the rectangle's edges, so
/// neighbouring faces agree where they meet and the lightmap needs no gutters.
/// </summary>
internal sealed class Chart
{
    private const float Inset = 0.012f;

    private readonly Scenery scenery;
    private readonly Vector3 origin, across, up;

    /// <summary>
    /// The list must not be empty, since the largest triangle supplies both the plane and the
    /// candidate directions.
    /// </summary>
    public Chart(Scenery scenery, List<int> triangles)
    {
        this.scenery = scenery;
        Triangles = triangles;
        var largest = scenery.Triangles[triangles.MaxBy(index => scenery.AreaNormal(scenery.Triangles[index]).LengthSquared())];
        Normal = Vector3.Normalize(scenery.AreaNormal(largest));
        var tightest = float.MaxValue;
        // Tries a rectangle along each edge of the largest triangle and keeps the one of least
        // area; on a tie the earlier edge stays.
        for (var edge = 0; edge < 3; edge++)
        {
            var along = Vector3.Normalize(scenery.Corner(largest, (edge + 1) % 3) - scenery.Corner(largest, edge));
            var side = Vector3.Cross(Normal, along);
            var (min, max) = Extent(along, side);
            if ((max - min).X * (max - min).Y is var area && area >= tightest)
                continue;
            (tightest, across, up, Size) = (area, along, side, Vector2.Max(max - min, new Vector2(1e-4f)));
            // Extents are measured from the world's origin, so the rectangle's lowest corner is
            // rebuilt from both minima plus the plane's distance along the normal.
            origin = along * min.X + side * min.Y + Normal * Vector3.Dot(Normal, scenery.Corner(largest, 0));
        }
    }

    public List<int> Triangles { get; }

    public Vector3 Normal { get; }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; }

    public Bounds Bounds =>
        Triangles.Aggregate(Bounds.Empty, (bounds, index) => bounds.Including(scenery.BoundsOf(scenery.Triangles[index])));

    public (int Columns, int Rows) Texels { get; set; }

    /// <summary>Its first texel in the lightmap, from the bottom left.</summary>
    public (int X, int Y) Place { get; set; }

    /// <summary>
    /// Counts points, not gaps: 2 m at a spacing of 0.5 gives 4 + 1 = 5 columns. At least two are
    /// needed because Points divides by the count less one; a limit below 2 makes the clamp throw.
    /// </summary>
    public (int Columns, int Rows) GridFor(float spacing, int most) =>
        (Math.Clamp((int)MathF.Ceiling(Size.X / spacing) + 1, 2, most), Math.Clamp((int)MathF.Ceiling(Size.Y / spacing) + 1, 2, most));

    /// <summary>Where a point of the face lies in the lightmap, in texels.</summary>
    public Vector2 TexelOf(Vector3 point) =>
        new Vector2(Place.X + 0.5f, Place.Y + 0.5f)
            + Vector2.Clamp(Flatten(point) / Size, Vector2.Zero, Vector2.One) * new Vector2(Texels.Columns - 1, Texels.Rows - 1);

    /// <summary>The points of a grid over the face, row by row. Those far from every triangle, as in a doorway, are left out.</summary>
    public SurfacePoint?[] Points(int columns, int rows)
    {
        var points = new SurfacePoint?[columns * rows];
        var step = Size / new Vector2(columns - 1, rows - 1);
        // A point stays null unless a triangle lies within about one grid diagonal. Steps of 0.3
        // and 0.4 give a squared limit of 0.25 * 1.01 = 0.2525.
        var nearest = Enumerable.Repeat(step.LengthSquared() * 1.01f, points.Length).ToArray();
        // Outer points are measured slightly inside the edge. The cap of a third of the size keeps
        // the clamp's bounds in order on very narrow faces.
        var inset = Vector2.Min(new Vector2(Inset), Size / 3);
        foreach (var triangle in Triangles.Select(index => scenery.Triangles[index]))
        {
            Vector2 a = Flatten(scenery.Corner(triangle, 0)), b = Flatten(scenery.Corner(triangle, 1)),
                c = Flatten(scenery.Corner(triangle, 2));
            Vector2 from = Vector2.Min(a, Vector2.Min(b, c)) / step, to = Vector2.Max(a, Vector2.Max(b, c)) / step;
            // Visits only the grid points around this triangle's box, with one extra at the upper
            // end because the cast rounds down.
            for (var y = Math.Max(0, (int)from.Y); y <= Math.Min(rows - 1, (int)to.Y + 1); y++)
            {
                for (var x = Math.Max(0, (int)from.X); x <= Math.Min(columns - 1, (int)to.X + 1); x++)
                {
                    var flat = Vector2.Clamp(new Vector2(x, y) * step, inset, Size - inset);
                    var (shares, distance) = NearestInTriangle(flat, a, b, c);
                    // A point inside a triangle has distance 0, so no later triangle can take it
                    // over.
                    if (distance >= nearest[y * columns + x])
                        continue;
                    nearest[y * columns + x] = distance;
                    // The normal is blended from the corners, so smooth shading survives although
                    // the position lies on the flat plane.
                    var normal = scenery.Vertices[triangle.A].Normal * shares.X + scenery.Vertices[triangle.B].Normal * shares.Y
                        + scenery.Vertices[triangle.C].Normal * shares.Z;
                    points[y * columns + x] = new SurfacePoint(
                        origin + across * flat.X + up * flat.Y, normal.Normalized, scenery.Materials[triangle.Material].IsTwoSided);
                }
            }
        }
        return points;
    }

    private static (Vector3 Shares, float DistanceSquared) NearestInTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // Each share is twice the signed area opposite its corner. For (0,0), (4,0), (0,4) and the
        // point (1,1) they are 8, 4 and 4, giving weights of 0.5, 0.25 and 0.25. If any is
        // negative or all are zero, the nearest edge decides.
        var shares = new Vector3(Vector2.Cross(b - point, c - point), Vector2.Cross(c - point, a - point),
            Vector2.Cross(a - point, b - point));
        if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && Vector3.Sum(shares) > 0)
            return (shares / Vector3.Sum(shares), 0);
        var best = (Shares: Vector3.UnitX, DistanceSquared: float.MaxValue);
        TryEdge(a, b, Vector3.UnitX, Vector3.UnitY);
        TryEdge(b, c, Vector3.UnitY, Vector3.UnitZ);
        TryEdge(c, a, Vector3.UnitZ, Vector3.UnitX);
        return best;

        void TryEdge(Vector2 from, Vector2 to, Vector3 atFrom, Vector3 atTo)
        {
            // The floor on the divisor keeps an edge of no length from dividing by zero; its start
            // is then used.
            var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Math.Max(1e-12f, (to - from).LengthSquared()));
            if (Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)) is var distance && distance < best.DistanceSquared)
                best = (Vector3.Lerp(atFrom, atTo, along), distance);
        }
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - origin, across), Vector3.Dot(point - origin, up));

    private (Vector2 Min, Vector2 Max) Extent(Vector3 along, Vector3 side)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var index in Triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var point = scenery.Corner(scenery.Triangles[index], corner);
                var flat = new Vector2(Vector3.Dot(point, along), Vector3.Dot(point, side));
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }
        }
        return (min, max);
    }
}

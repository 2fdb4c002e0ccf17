/*
 * Gathers triangles from Flat and Quad and turns them into an indexed shape in ToShape. Both ways
 * in compute one facing for the whole face and pass through Triangle, which drops those without
 * area. ToShape then finds the facings that meet at each place, averages the ones within the
 * crease angle and shares equal vertices.
 */
namespace Duskwend.Content;

/// <summary>Collects loose faces and welds them into a shape, smooth wherever neighbours meet at less than a crease angle.</summary>
public sealed class Faces
{
    /// <summary>
    /// Three corners here belong to one entry in facings, so corner i has facing i / 3. Triangle
    /// adds to both lists at once to keep this true.
    /// </summary>
    private readonly List<(Vector3 Position, Vector2 Uv)> corners = [];
    private readonly List<Vector3> facings = [];

    /// <summary>Adds a flat convex face, mapped by position.</summary>
    public Faces Flat(params ReadOnlySpan<Vector3> points)
    {
        // A fan from the first point covers the face, which is right only for convex outlines.
        // Fewer than three points add nothing.
        var normal = FacingOf(points);
        for (var i = 2; i < points.Length; i++)
            Triangle(normal, Mapped(points[0]), Mapped(points[i - 1]), Mapped(points[i]));

        return this;

        (Vector3, Vector2) Mapped(Vector3 point) => (point, Project(point, normal));
    }

    public void Quad((Vector3 At, Vector2 Uv) a, (Vector3 At, Vector2 Uv) b, (Vector3 At, Vector2 Uv) c, (Vector3 At, Vector2 Uv) d)
    {
        // Both halves share one facing even if the four points are not quite flat. If a and b
        // coincide, the first half is dropped and the second remains.
        var normal = FacingOf([a.At, b.At, c.At, d.At]);
        Triangle(normal, a, b, c);
        Triangle(normal, a, c, d);
    }

    public Shape ToShape(float crease = 40)
    {
        var meeting = new Dictionary<Vector3, HashSet<Vector3>>();
        for (var i = 0; i < corners.Count; i++)
        {
            // The rounded place serves only as a key for finding neighbours; the vertex keeps its
            // exact position.
            var place = Weld(corners[i].Position);
            if (!meeting.TryGetValue(place, out var around))
                meeting[place] = around = [];

            // A set counts equal facings once, so a flat face cut into several triangles does not
            // pull the normal its way.
            around.Add(facings[i / 3]);
        }

        // At 40 degrees the limit is about 0.766: faces 30 degrees apart (0.866) blend, while a
        // right angle (0) stays sharp. The small allowance lets an angle of exactly the crease
        // count as smooth despite rounding.
        var limit = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;
        var indexOf = new Dictionary<ShapeVertex, int>();
        var triangles = new int[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            var normal = Vector3.Zero;
            foreach (var facing in meeting[Weld(corners[i].Position)])
                normal += Vector3.Dot(facing, facings[i / 3]) >= limit ? facing : Vector3.Zero;

            var vertex = new ShapeVertex(corners[i].Position, normal.Normalized, corners[i].Uv, Color.White);
            // A vertex seen before keeps its number. The numbers match the final list only while
            // the keys come out in the order they were added, so nothing may be removed from this
            // dictionary.
            indexOf.TryAdd(vertex, indexOf.Count);
            triangles[i] = indexOf[vertex];
        }

        return new Shape([.. indexOf.Keys], triangles);
    }

    /// <summary>Corners within a twentieth of a millimetre count as one.</summary>
    internal static Vector3 Weld(Vector3 position) => Vector3.Round(position * 20000) + Vector3.Zero;

    /// <summary>
    /// Drops the axis the face looks along most, with ties going to Y. The sign keeps pictures from
    /// being mirrored on opposite sides: the point (0, 2, 3) maps to (3, 2) for a normal along +X
    /// and to (-3, 2) along -X.
    /// </summary>
    internal static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y >= size.X && size.Y >= size.Z)
            return new Vector2(point.X, point.Z);

        return new Vector2(size.X > size.Z ? point.Z * MathF.Sign(normal.X) : -point.X * MathF.Sign(normal.Z), point.Y);
    }

    /// <summary>
    /// Adds up the cross products of the fan, so larger triangles weigh more and the order of the
    /// points decides which side is the front. Points in one line give zero, which Triangle takes
    /// as a sign to skip.
    /// </summary>
    internal static Vector3 FacingOf(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);

        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private void Triangle(Vector3 facing, (Vector3 At, Vector2 Uv) a, (Vector3 At, Vector2 Uv) b, (Vector3 At, Vector2 Uv) c)
    {
        // The poles of turned shapes and the tips of tubes give triangles without area.
        if (facing == Vector3.Zero || Weld(a.At) == Weld(b.At) || Weld(b.At) == Weld(c.At) || Weld(a.At) == Weld(c.At))
            return;

        corners.AddRange(a, b, c);
        facings.Add(facing);
    }
}

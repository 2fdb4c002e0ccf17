/*
 * Builds flat outlines as point lists and prepares them for extrusion. The public methods return
 * points without repeating the first at the end. Shape.Extruded passes an outline through
 * Anticlockwise and then hands the result to Triangulate, whose ear test relies on that direction.
 * Both judge direction by the sign of Turn.
 */
namespace Duskwend.Content;

/// <summary>Flat outlines to extrude.</summary>
public static class Outline
{
    /// <summary>Points on an arc, with angles in degrees from +x towards +y and both ends included.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => (x + angle.CosPi * radius, y + angle.SinPi * radius)),
    ];

    /// <summary>
    /// Centred on the origin, with steps + 1 points per corner, so the default 3 gives 16. A 2 by 1
    /// rectangle with radius 0.2 has its arc centres at (±0.8, ±0.3).
    /// </summary>
    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(x, y, radius, 0, 90, steps), .. Arc(-x, y, radius, 90, 180, steps),
            .. Arc(-x, -y, radius, 180, 270, steps), .. Arc(x, -y, radius, 270, 360, steps),
        ];
    }

    /// <summary>The whole of an outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var all = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        // Drops a point that coincides with its successor, the last being compared with the first,
        // so an explicitly closed outline loses its repeated end.
        var points = all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > 1e-6f).ToArray();
        // The sum is twice the signed area, negative when the points run clockwise.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear found this falls back to position 0, so a corner still goes each round
            // and n points always end after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = CornerAt(i);
            var (a, b, c) = (points[before], points[tip], points[after]);
            // Points are compared by position, so a vertex that touches a corner of the candidate
            // does not block it, while one elsewhere on its edge does.
            return Turn(a, b, c) > 0 && !left.Select(index => points[index])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive for a left turn: (0,0), (1,0), (0,1) gives
    /// 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

namespace Duskwend.Content;

/// <summary>Paths for tubes and sheets.</summary>
public static class Spline
{
    /// <summary>A smooth path through the points, with <paramref name="steps"/> segments from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
        [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i => At((float)i / ((points.Length - 1) * steps), points))];

    /// <summary>The place at 0 to 1 along the smooth path through the points.</summary>
    public static Vector3 At(float share, params Vector3[] points)
    {
        var span = Math.Clamp((int)(share * (points.Length - 1)), 0, points.Length - 2);
        var t = share * (points.Length - 1) - span;
        var (a, b, c, d) = (points[Math.Max(span - 1, 0)], points[span], points[span + 1], points[Math.Min(span + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>A line that hangs between two points.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float sag, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
        .Select(t => Vector3.Lerp(from, to, t) + Vector3.Down * sag * 4 * t * (1 - t)),
    ];

    /// <summary>The same path with no segment longer than <paramref name="longest"/>.</summary>
    public static Vector3[] Divided(Vector3[] path, float longest)
    {
        var points = new List<Vector3> { path[0] };
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / longest);
            points.AddRange(Enumerable.Range(1, steps).Select(i => Vector3.Lerp(from, to, (float)i / steps)));
        }

        return [.. points];
    }
}

namespace Duskwend.Content;

public sealed partial class Shape
{
    /// <summary>
    /// A profile of (radius, height) points, bottom to top, spun round the y axis. Start or end it at radius 0 to close that end;
    /// carry on over the rim and down again for a hollow vessel.
    /// </summary>
    public static Shape Turned(int sides, params (float Radius, float Y)[] profile)
    {
        var rows = Array.ConvertAll(profile, point => Circle(sides + 1, sides, point.Radius, point.Y));
        var girth = profile.Max(point => point.Radius) * MathF.Tau;
        var lengths = Lengths([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0))]);
        var crease = sides <= 4 ? 40 : MathF.Max(48, 360f / sides + 2);
        return Grid(rows, (column, row) => new Vector2(lengths[row], girth * column / sides)).ToShape(crease);
    }

    /// <summary>A closed cylinder standing on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12) =>
        Turned(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Shape Sphere(float radius, int sides = 12) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12)
    {
        var bands = Math.Max(3, sides * 2 / 3);
        var rows = Enumerable.Range(0, bands + 1)
            .Select(i => Circle(sides + 1, sides, float.SinPi((float)i / bands), -float.CosPi((float)i / bands)));
        var size = new Vector2(radiusY * MathF.PI / bands, MathF.Max(radiusX, radiusZ) * MathF.Tau / sides);
        return Grid([.. rows], (column, row) => new Vector2(row, column) * size).ToShape(180).Scaled(radiusX, radiusY, radiusZ);
    }

    /// <summary>A ring lying flat round the y axis.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 16, int sectionSides = 6)
    {
        var rows =
            Circle(sectionSides + 1, sectionSides, thickness, 0).Select(point => Circle(sides + 1, sides, radius + point.X, point.Z));
        return Grid([.. rows], (column, row) => new Vector2(radius * column / sides, thickness * row / sectionSides) * MathF.Tau)
            .ToShape(180);
    }

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube(radius, [from, to], sides);

    public static Shape Tube(float radius, Vector3[] path, int sides = 6) => Tube(_ => radius, path, sides);

    /// <summary>A closed tube along a path. Its radius is asked for by the share of the length covered, 0 to 1.</summary>
    public static Shape Tube(Func<float, float> radius, Vector3[] path, int sides = 6)
    {
        var lengths = Lengths(path);
        var rings = new Vector3[path.Length][];
        var side = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = ((after - path[i]).Normalized + (path[i] - before).Normalized).Normalized;

            // Each ring keeps as much of the last one's side as it can, so the tube never twists.
            side = (side - along * Vector3.Dot(side, along)).Normalized;
            if (side == Vector3.Zero)
                side = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.Up : Vector3.Forward).Normalized;

            var (centre, across, third) = (path[i], side, Vector3.Cross(side, along));
            rings[i] =
                Array.ConvertAll(Circle(sides, sides, radius(lengths[i] / lengths[^1]), 0), p => centre + across * p.X + third * p.Z);
        }

        return Loft(rings, crease: MathF.Min(85, 360f / sides + 25));
    }

    /// <summary>A skin over rings that all have the same number of points. It faces outwards whichever way the rings run.</summary>
    public static Shape Loft(Vector3[][] rings, bool capped = true, float crease = 70)
    {
        var centres = Array.ConvertAll(rings, ring => ring.Aggregate(Vector3.Add) / ring.Length);
        var swept = Enumerable.Range(1, rings.Length - 1)
            .Sum(i => Vector3.Dot(Faces.FacingOf(rings[i - 1]) + Faces.FacingOf(rings[i]), centres[i] - centres[i - 1]));
        var rows = Array.ConvertAll(rings, ring => swept > 0 ? (Vector3[])[ring[0], .. Enumerable.Reverse(ring)] : [.. ring, ring[0]]);
        var along = Lengths(centres);
        var round = rows.Select(Lengths).MaxBy(lengths => lengths[^1])!;
        var faces = Grid(rows, (column, row) => new Vector2(along[row], round[column]));
        for (var i = 1; capped && i < rows[0].Length; i++)
        {
            faces.Flat(centres[0], rows[0][i - 1], rows[0][i]);
            faces.Flat(centres[^1], rows[^1][i], rows[^1][i - 1]);
        }

        return faces.ToShape(crease);
    }

    /// <summary>A level oval of points, for use as one ring of a loft.</summary>
    public static Vector3[] Oval(Vector3 centre, float radiusX, float radiusZ, int sides = 12) =>
        Array.ConvertAll(Circle(sides, sides, 1, 0), point => centre + point * new Vector3(radiusX, 0, radiusZ));

    private static Vector3[] Circle(int count, int sides, float radius, float y) =>
    [
        .. Enumerable.Range(0, count).Select(i => float.SinCosPi(2f * (i % sides) / sides))
        .Select(a => new Vector3(a.CosPi * radius, y, a.SinPi * radius)),
    ];

    /// <summary>How far along a path each of its points lies.</summary>
    private static float[] Lengths(Vector3[] path)
    {
        var lengths = new float[path.Length];
        for (var i = 1; i < path.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(path[i - 1], path[i]);

        return lengths;
    }
}

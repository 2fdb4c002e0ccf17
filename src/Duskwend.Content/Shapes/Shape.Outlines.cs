namespace Duskwend.Content;

public sealed partial class Shape
{
    /// <summary>An outline in x and y, concave or not and running either way, given thickness about z = 0.</summary>
    public static Shape Extruded(float depth, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise(outline);
        var rows =
            new[] { depth / 2, -depth / 2 }.Select(z => points.Append(points[0]).Select(p => new Vector3(p.X, p.Y, z)).ToArray()).ToArray();
        var lengths = Lengths(rows[0]);
        var faces = Grid(rows, (column, row) => new Vector2(lengths[column], row * depth));
        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            faces.Flat(rows[0][a], rows[0][b], rows[0][c]);
            faces.Flat(rows[1][c], rows[1][b], rows[1][a]);
        }

        return faces.ToShape();
    }

    /// <summary>
    /// A moulding run along a level path and mitred at its bends. The profile's points are (out, up), listed from the bottom;
    /// out is to the right of the way the path runs.
    /// </summary>
    public static Shape Moulding((float Out, float Up)[] profile, Vector3[] path, bool closed = false)
    {
        Vector3[] run = closed ? [.. path, path[0]] : path;
        var mitres = new Vector3[run.Length];
        for (var i = 0; i < run.Length; i++)
        {
            var before = RightOf(run[i] - (i > 0 ? run[i - 1] : closed ? path[^1] : run[i]));
            var after = RightOf((i < run.Length - 1 ? run[i + 1] : closed ? path[1] : run[i]) - run[i]);
            mitres[i] = (before + after) / (1 + Vector3.Dot(before, after));
        }

        var along = Lengths(run);
        var across = Lengths([.. profile.Select(point => new Vector3(point.Out, point.Up, 0))]);
        var rows = Array.ConvertAll(profile, point => run.Select((at, i) => at + mitres[i] * point.Out + Vector3.Up * point.Up).ToArray());
        return Grid(rows, (column, row) => new Vector2(along[column], across[row])).ToShape();

        static Vector3 RightOf(Vector3 way) => new Vector3(way.Z, 0, -way.X).Normalized;
    }

    /// <summary>
    /// A mitred frame round an opening of the given size, centred on the origin, lying on z = 0 and standing out towards +z.
    /// </summary>
    public static Shape Frame(float width, float height, float border, float depth)
    {
        (float, float)[] profile =
            [(border, 0), (border, depth), (border * 0.7f, depth), (border * 0.3f, depth * 0.5f), (0, depth * 0.6f), (0, 0)];
        var (x, z) = (width / 2, height / 2);
        return Moulding(profile, [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)], closed: true).Turn(90, 0, 0);
    }

    /// <summary>
    /// A fielded panel for doors, drawers and wainscots, centred on the origin, lying on z = 0 and standing out towards +z.
    /// </summary>
    public static Shape RaisedPanel(float width, float height, float depth = 0.012f)
    {
        var slope = MathF.Min(depth * 2, MathF.Min(width, height) / 4);
        Vector3[] Ring(float inset, float z) =>
        [
            new(inset - width / 2, inset - height / 2, z), new(width / 2 - inset, inset - height / 2, z),
            new(width / 2 - inset, height / 2 - inset, z), new(inset - width / 2, height / 2 - inset, z),
        ];

        var (foot, field) = (Ring(0, 0), Ring(slope, depth));
        var edges = Many(4, i => Polygon(foot[i], foot[(i + 1) % 4], field[(i + 1) % 4], field[i])).Tinted(new Color(0.7f, 0.7f, 0.7f));
        return (Polygon(field) + edges).Mapped(p => width >= height ? new Vector2(p.X, p.Y) : new Vector2(p.Y, p.X));
    }
}

namespace Duskwend.Content;

public sealed partial class Shape
{
    /// <summary>A smooth surface over u and v from 0 to 1, mapped in metres. It shows to whoever sees u run right and v run up.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        var points = Sample(columns, rows, point);
        var across = Lengths(points[rows / 2]);
        var up = Lengths(Array.ConvertAll(points, row => row[columns / 2]));
        return Grid(points, (column, row) => new Vector2(across[column], up[row])).ToShape(180);
    }

    /// <summary>Like <see cref="Surface"/>, but showing one whole picture.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(Sample(columns, rows, point), (column, row) => new Vector2((float)column / columns, (float)row / rows)).ToShape(180);

    /// <summary>Cloth hanging in folds from y = 0, centred on x and facing +z. The folds deepen and wander towards the hem.</summary>
    public static Shape Drape(float width, float height, int folds, float depth, int rows = 5) =>
        Surface(folds * 4, rows, (u, v) =>
        {
            var wander = Noise.Drift(new Vector3(u * folds * 0.7f, v * 1.2f, width), folds) * (1 - v);
            var fold = MathF.Sin(u * folds * MathF.Tau) * float.Lerp(1, 0.55f, v) + wander.Z * 0.6f;
            return new Vector3((0.5f - u + wander.X * 0.35f / folds) * width, (v - 1) * height, fold * depth / 2);
        });

    /// <summary>
    /// A cloth lying at y = 0 over a top of the given size, centred on the origin, and falling in ripples by <paramref name="drop"/> all
    /// round.
    /// </summary>
    public static Shape Cover(float width, float depth, float drop, int seed = 0)
    {
        var outline = Outline.RoundedRectangle(width, depth, MathF.Min(0.06f, MathF.Min(width, depth) / 3), steps: 2);
        var edge = Spline.Divided([.. outline.Append(outline[0]).Select(point => new Vector3(point.X, 0, point.Y))], 0.13f);
        (float Out, float Down)[] bands = [(0.045f, 1), (0.03f, 0.5f), (0.02f, MathF.Min(0.3f, 0.03f / drop)), (0, 0)];
        var rows = bands.Select(band => edge.Select((point, i) =>
        {
            var ripple = (i % (edge.Length - 1) % 2 + Noise.Drift(point * 3, seed).X) * 0.03f * band.Down;
            return point + point.Normalized * (band.Out + ripple) + Vector3.Down * drop * band.Down * (1 + ripple);
        }).ToArray()).Append(Array.ConvertAll(edge, point => point * 0.85f)).Append(Array.ConvertAll(edge, _ => Vector3.Zero)).ToArray();
        return Grid(rows, (column, row) =>
        {
            var unfolded = rows[row][column].Flat + edge[column].Normalized * -rows[row][column].Y;
            return new Vector2(unfolded.X, unfolded.Z);
        }).ToShape(180);
    }

    private static Vector3[][] Sample(int columns, int rows, Func<float, float, Vector3> point) =>
    [
        .. Enumerable.Range(0, rows + 1)
            .Select(row => Enumerable.Range(0, columns + 1).Select(column => point((float)column / columns, (float)row / rows)).ToArray()),
    ];

    private static Faces Grid(Vector3[][] rows, Func<int, int, Vector2> uv)
    {
        var faces = new Faces();
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 1; column < rows[row].Length; column++)
                faces.Quad(Corner(column - 1, row - 1), Corner(column - 1, row), Corner(column, row), Corner(column, row - 1));
        }

        return faces;

        (Vector3, Vector2) Corner(int column, int row) => (rows[row][column], uv(column, row));
    }
}

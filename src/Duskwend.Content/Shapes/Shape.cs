namespace Duskwend.Content;

/// <summary>
/// A piece of surface that recipes make, move and combine. It never changes: every operation returns a new shape.
/// Texture coordinates are in metres unless the maker says otherwise.
/// </summary>
public sealed partial class Shape
{
    private readonly ShapeVertex[] vertices;
    private readonly int[] triangles;

    /// <summary>A triangle faces the way of the cross product of its first two edges.</summary>
    public Shape(ShapeVertex[] vertices, int[] triangles)
    {
        this.vertices = vertices;
        this.triangles = triangles;
    }

    public static Shape Empty { get; } = new([], []);

    public IReadOnlyList<ShapeVertex> Vertices => vertices;

    public IReadOnlyList<int> Triangles => triangles;

    public Bounds Bounds => vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var vertices = new List<ShapeVertex>();
        var triangles = new List<int>();
        foreach (var shape in shapes)
        {
            foreach (var index in shape.triangles)
                triangles.Add(index + vertices.Count);

            vertices.AddRange(shape.vertices);
        }

        return new Shape([.. vertices], [.. triangles]);
    }

    /// <summary>Joins the shapes made for 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>The mesh, with its texture coordinates scaled to the size of the given material's pattern.</summary>
    public Mesh ToMesh(Material? material = null)
    {
        var span = Materials.SpanOf(material);
        return new Mesh
        {
            Positions = Array.ConvertAll(vertices, v => v.Position),
            Normals = Array.ConvertAll(vertices, v => v.Normal),
            Uvs = Array.ConvertAll(vertices, v => v.Uv / span),
            Colors = Array.ConvertAll(vertices, v => v.Tint),
            Indices = triangles,
        };
    }

    private Shape With(Func<ShapeVertex, ShapeVertex> change) => new(Array.ConvertAll(vertices, vertex => change(vertex)), triangles);
}

/// <summary>A corner of a shape. Its tint multiplies the material's colour.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Tint);

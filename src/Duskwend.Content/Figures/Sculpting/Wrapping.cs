namespace Duskwend.Content;

public static class Wrapping
{
    /// <summary>
    /// Lays a fine, even pattern over a sculpted shape, each triangle from the side that it faces, so that it is nowhere stretched.
    /// The pattern runs down the flanks and along the top.
    /// </summary>
    public static Shape Wrapped(this Shape shape, float repeatsPerMetre)
    {
        var vertices = new List<ShapeVertex>();
        var known = new Dictionary<(int Vertex, int Axis), int>();
        var triangles = new List<int>();
        foreach (var corners in shape.Triangles.Chunk(3))
        {
            var facing = Vector3.Abs(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + shape.Vertices[corner].Normal));
            var axis = Enumerable.Range(0, 3).MaxBy(candidate => facing[candidate]);
            foreach (var corner in corners)
            {
                if (known.TryAdd((corner, axis), vertices.Count))
                    vertices.Add(shape.Vertices[corner] with { Uv = SeenAlong(axis, shape.Vertices[corner].Position) * repeatsPerMetre });
                triangles.Add(known[(corner, axis)]);
            }
        }

        return new Shape([.. vertices], [.. triangles]);
    }

    private static Vector2 SeenAlong(int axis, Vector3 point) => axis switch
    {
        0 => new Vector2(point.Z * 0.8f - point.Y * 0.6f, point.Y * 0.8f + point.Z * 0.6f),
        1 => new Vector2(point.X, point.Z),
        _ => new Vector2(point.X, point.Y),
    };
}

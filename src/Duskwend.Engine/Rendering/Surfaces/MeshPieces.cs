namespace Duskwend.Engine;

/// <summary>A run of a part's indices whose triangles lie close together, and the box they fill in the mesh's space.</summary>
public readonly record struct MeshPiece(int Start, int Count, Bounds Bounds);

/// <summary>
/// Sorts each part's triangles into pieces that each fill a small box, so that only the pieces in view are sent. The
/// scenery is merged by room and material, and from inside a room most of its walls lie behind or beside the eye; a
/// software device works on every corner it is sent, in sight or not, in the thread that draws.
/// </summary>
public static class MeshPieces
{
    /// <summary>The side of the cubes that a part's triangles are sorted into, by their middles, in the mesh's units.</summary>
    public const float Side = 1.5f;

    /// <summary>A part with fewer triangles than this is kept whole: sending it costs less than deciding what to send.</summary>
    public const int FewestTriangles = 128;

    /// <summary>
    /// The pieces of each part, and the indices in their new order; each part keeps its place among the indices, and within
    /// a piece its triangles keep their order. A skinned mesh moves with its bones, so its parts are kept whole.
    /// </summary>
    public static (int[] Indices, MeshPiece[][] Pieces) Split(Mesh mesh)
    {
        var (indices, positions) = (mesh.Indices, mesh.Positions);
        var pieces = new MeshPiece[mesh.PartCount][];
        int[]? sorted = null;
        for (var part = 0; part < pieces.Length; part++)
        {
            var (start, count) = mesh.Part(part);
            if (mesh.IsSkinned || count / 3 < FewestTriangles)
            {
                pieces[part] = [new MeshPiece(start, count, mesh.Bounds)];
                continue;
            }
            sorted ??= (int[])indices.Clone();
            pieces[part] = SplitPart(indices.AsSpan(start, count), positions, sorted.AsSpan(start, count), start);
        }
        return (sorted ?? indices, pieces);
    }

    private static MeshPiece[] SplitPart(ReadOnlySpan<int> indices, Vector3[] positions, Span<int> sorted, int start)
    {
        var triangles = indices.Length / 3;
        var whole = BoundsOf(indices, positions);
        var cells = Vector3.Max(Vector3.One, Whole(whole.Size / Side, MathF.Ceiling));

        // The cube's number before the triangle's own keeps each cube's triangles in the order they came.
        var keys = new long[triangles];
        var order = new int[triangles];
        for (var t = 0; t < triangles; t++)
        {
            var middle = (positions[indices[3 * t]] + positions[indices[3 * t + 1]] + positions[indices[3 * t + 2]]) / 3;
            var cell = Vector3.Clamp(Whole((middle - whole.Min) / Side, MathF.Floor), Vector3.Zero, cells - Vector3.One);
            var number = ((long)cell.X * (long)cells.Y + (long)cell.Y) * (long)cells.Z + (long)cell.Z;
            (keys[t], order[t]) = (number * triangles + t, t);
        }
        Array.Sort(keys, order);

        var pieces = new List<MeshPiece>();
        var (pieceStart, bounds) = (0, Bounds.Empty);
        for (var i = 0; i < triangles; i++)
        {
            var t = order[i];
            for (var corner = 0; corner < 3; corner++)
            {
                sorted[3 * i + corner] = indices[3 * t + corner];
                bounds = bounds.Including(positions[indices[3 * t + corner]]);
            }
            if (i + 1 < triangles && keys[i + 1] / triangles == keys[i] / triangles)
                continue;
            pieces.Add(new MeshPiece(start + 3 * pieceStart, 3 * (i + 1 - pieceStart), bounds));
            (pieceStart, bounds) = (i + 1, Bounds.Empty);
        }
        return [.. pieces];
    }

    private static Vector3 Whole(Vector3 v, Func<float, float> round) => new(round(v.X), round(v.Y), round(v.Z));

    private static Bounds BoundsOf(ReadOnlySpan<int> indices, Vector3[] positions)
    {
        var bounds = Bounds.Empty;
        foreach (var index in indices)
            bounds = bounds.Including(positions[index]);
        return bounds;
    }
}


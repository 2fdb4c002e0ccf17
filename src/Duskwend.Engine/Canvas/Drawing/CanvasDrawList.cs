using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>A corner of a triangle: pixels from the bottom left, texture coordinates with v up, straight-alpha sRGB.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// A run of triangles sharing a picture and a clip rectangle (pixels from the bottom left). Text takes its coverage from
/// the glyph atlas; anything else multiplies its colour by the texture, or is plain colour without one.
/// </summary>
public readonly record struct CanvasBatch(Texture? Texture, bool IsText, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>Everything the canvases show in one frame, back to front, ready for any renderer to blend over the scene.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public GlyphAtlas Glyphs { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal int VertexCount => vertices.Count;

    internal ReadOnlySpan<CanvasVertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(vertices)[first..];

    /// <summary>Adds triangles made before, three corners to each.</summary>
    internal void AddTriangles(Texture? texture, bool isText, Rect clip, ReadOnlySpan<CanvasVertex> corners)
    {
        if (corners.IsEmpty)
            return;
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.IsText == isText && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        else
            batches.Add(new CanvasBatch(texture, isText, clip, vertices.Count, corners.Length));
        vertices.AddRange(corners);
    }

    internal void AddTriangle(Texture? texture, bool isText, Rect clip, CanvasVertex a, CanvasVertex b, CanvasVertex c)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.IsText == isText && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            batches.Add(new CanvasBatch(texture, isText, clip, vertices.Count, 3));

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}

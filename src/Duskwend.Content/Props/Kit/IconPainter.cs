/*
 * Renders a model to a square sprite on the CPU. Sprite tilts the model, then Paint centres and
 * scales it and hands its triangles one by one to Fill, which writes them to a colour and a depth
 * buffer three times finer than the icon. Average finally boils each block of nine samples down to
 * one pixel. The buffers belong to the painter and are not cleared, so each icon gets a painter of
 * its own.
 */
namespace Duskwend.Content;

/// <summary>Draws a model as an icon: from the front and a little above, lit from the upper left, on nothing.</summary>
public sealed class IconPainter
{
    private const int Size = 192;
    private const int Oversampling = 3;
    private const int Side = Size * Oversampling;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.5f, 0.65f, 0.6f));
    /// <summary>
    /// Halfway between the light and a viewer on +z, so a surface that faces this way shines the
    /// most.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(ToLight + Vector3.UnitZ);

    private readonly Vector4[] colors = new Vector4[Side * Side];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MinValue, Side * Side)];

    public static Sprite Sprite(string name, Model model) => new() { Name = name, Texture = Paint(model.Turn(0, 12, 0).Turn(16, 0, 0)) };

    private static Texture Paint(Model model)
    {
        var painter = new IconPainter();
        // The longer side takes 92% of 576 samples, about 530, which leaves 23 free at either
        // edge. Fill needs that margin, as it indexes the buffers without clamping.
        var scale = Side * 0.92f / Math.Max(model.Bounds.Size.X, model.Bounds.Size.Y);
        foreach (var (material, shape) in model.Centred().Scaled(scale).Parts)
        {
            using var bitmap = material.Texture?.ToBitmap();
            var texels = bitmap?.Bytes;
            var (corners, indices) = (shape.Vertices, shape.Triangles);
            for (var i = 0; i < indices.Count; i += 3)
                painter.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], material, texels);
        }

        return new Painting(Size, Size, painter.Average).ToTexture();
    }

    /// <summary>Seen from +z, x runs to the left.</summary>
    private static Vector2 OnIcon(ShapeVertex corner) => new(Side / 2f - corner.Position.X, Side / 2f + corner.Position.Y);

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Sample(Material material, byte[]? texels, Vector2 uv)
    {
        if (material.Texture is not { } texture || texels is null)
            return material.Color.ToVector4();

        uv /= Materials.SpanOf(material);
        var x = (int)(Maths.Repeat(uv.X, 1) * (texture.Width - 1));
        // Rows are counted from the other end, so v = 0 reads the last row of the bitmap.
        var y = (int)((1 - Maths.Repeat(uv.Y, 1)) * (texture.Height - 1));
        var at = (y * texture.Width + x) * 4;
        return new Vector4(texels[at], texels[at + 1], texels[at + 2], 255) / 255;
    }

    private void Fill(ShapeVertex a, ShapeVertex b, ShapeVertex c, Material material, byte[]? texels)
    {
        var (p, q, r) = (OnIcon(a), OnIcon(b), OnIcon(c));
        var area = Area(p, q, r);
        // Triangles that face the viewer have a negative area here. The rest are dropped, along
        // with those seen edge-on, whose zero area could not be divided by below.
        if (area >= 0)
            return;

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // The weight of each corner at this sample. They add up to 1, and a negative one
                // means that the sample lies outside the triangle.
                var share = new Vector3(Area(point, q, r), Area(p, point, r), Area(p, q, point)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                // A greater z is nearer to the viewer, so parts may come in any order; at equal
                // depth the first one drawn stays.
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth <= depths[y * Side + x])
                    continue;

                var normal = (a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z).Normalized;
                var surface = Sample(material, texels, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z) * a.Tint.ToVector4();
                var light = material.IsUnlit ? 1 : 0.55f + 0.7f * Math.Max(0, Vector3.Dot(normal, ToLight));
                var shine = material.Gloss * 0.45f * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Glint)), 30);
                depths[y * Side + x] = depth;
                // W = 1 marks the sample as covered, whatever the light did to it, and Average
                // counts on that.
                colors[y * Side + x] = (surface * light + new Vector4(shine)) with { W = 1 };
            }
        }
    }

    private Color Average(float u, float v)
    {
        // The first sample of the pixel's block: column 10 of row 2 gives (2 * 576 + 10) * 3 =
        // 3486, which is column 30 of row 6. Both u and v have to stay below 1.
        var corner = ((int)(v * Size) * Side + (int)(u * Size)) * Oversampling;
        var sum = Vector4.Zero;
        for (var i = 0; i < Oversampling * Oversampling; i++)
            sum += colors[corner + i / Oversampling * Side + i % Oversampling];
        // Empty samples add nothing, so W is the number covered. With 3 of 9, the colour is the
        // mean of those 3 and the alpha is a third, which keeps edges from darkening.
        return sum.W == 0 ? Color.Clear : Color.From(sum / sum.W).WithAlpha(sum.W / (Oversampling * Oversampling));
    }
}

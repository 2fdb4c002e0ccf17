using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Draws the theme's sprites, one texel to a canvas unit.</summary>
public static class Sketch
{
    /// <param name="name">The sprite's name, by which the pop-up finds it.</param>
    /// <param name="width">In texels.</param>
    /// <param name="height">In texels.</param>
    /// <param name="draw">Paints on a clear canvas whose y runs down.</param>
    /// <param name="border">The edge that keeps its size when the sprite is stretched.</param>
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, float border = 0) =>
        Shelf.Once($"Sprites/{name}", () =>
        {
            var texture = Texture.Drawn(width, height, draw);
            texture.Path = $"Sprites/Pictures/{name}";
            return new Sprite { Name = name, Texture = texture, Border = border };
        });

    public static SKPaint Fill(Color color, float blur = 0) => Ink.Paint(color, blur);

    public static SKPaint Line(Color color, float width, float blur = 0) => Ink.Paint(color, blur, width);

    public static SKPaint Gradient(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, [.. colors.Select(Ink.ToSkia)], SKShaderTileMode.Clamp));

    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, [.. colors.Select(Ink.ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>A path in the notation of SVG.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    /// <summary>A square with its corners cut off, like a customs stamp.</summary>
    public static SKPath Chamfered(float size, float inset, float cut)
    {
        var (low, high) = (inset, size - inset);
        return Path($"M{low + cut} {low}H{high - cut}L{high} {low + cut}V{high - cut}"
            + $"L{high - cut} {high}H{low + cut}L{low} {high - cut}V{low + cut}Z");
    }

    public static SKPath Diamond(float x, float y, float reach) =>
        Path($"M{x - reach} {y}L{x} {y - reach}L{x + reach} {y}L{x} {y + reach}Z");

    private static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };
}

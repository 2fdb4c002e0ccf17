using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Paints the menus' illustrations from SVG path data, on a sheet that is 100 units high with y down.</summary>
public sealed class Easel(SKCanvas canvas, float width)
{
    public const uint Soot = 0xFF17120E;

    public float Width => width;

    public static Texture Paint(int pixelsWide, int pixelsHigh, Action<Easel> paint) => Texture.Drawn(pixelsWide, pixelsHigh, canvas =>
    {
        canvas.Scale(pixelsHigh / 100f);
        paint(new Easel(canvas, 100f * pixelsWide / pixelsHigh));
    });

    public static string Oval(float x, float y, float across, float? down = null) =>
        $"M{x - across} {y}a{across} {down ?? across} 0 1 0 {2 * across} 0a{across} {down ?? across} 0 1 0 {-2 * across} 0Z";

    public static string Box(float x, float y, float across, float down) => $"M{x} {y}h{across}v{down}h{-across}Z";

    /// <summary>Fills with colours (ARGB) that run from the shape's top to its bottom.</summary>
    public Easel Fill(string path, params uint[] colors) => Soft(path, 0, colors);

    public Easel Soft(string path, float blur, params uint[] colors)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        var bounds = shape.TightBounds;
        SKColor[] stops = [.. colors.Append(colors[^1]).Take(Math.Max(2, colors.Length)).Select(color => new SKColor(color))];
        paint.Shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>A filled shape with the dark outline that makes an icon read on any ground.</summary>
    public Easel Solid(string path, params uint[] colors) => Line(path, 2.6f, Soot).Fill(path, colors);

    public Easel Line(string path, float thickness, uint color)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = thickness,
            Color = color,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }

    public Easel Glow(float x, float y, float radius, uint color)
    {
        using var paint = new SKPaint { IsDither = true };
        var light = new SKColor(color);
        SKColor[] fading = [light, light.WithAlpha((byte)(light.Alpha / 4)), light.WithAlpha(0)];
        paint.Shader = SKShader.CreateRadialGradient(new(x, y), radius, fading, [0, 0.4f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>Paints round a new origin, scaled and turned clockwise.</summary>
    public Easel At(float x, float y, Action<Easel> paint, float scale = 1, float degrees = 0) => Changed(paint, () =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    });

    /// <summary>Paints the left half of something, and its mirror image about x = 50.</summary>
    public Easel Mirrored(Action<Easel> paint)
    {
        paint(this);
        return Changed(paint, () => canvas.Scale(-1, 1, 50, 0));
    }

    /// <summary>Mottles what has been painted, like old paper.</summary>
    public Easel Grain(float strength)
    {
        float[] toGrey = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, strength];
        using var paint = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.9f, 0.9f, 3, 7),
            ColorFilter = SKColorFilter.CreateColorMatrix(toGrey),
            BlendMode = SKBlendMode.SrcATop,
        };
        canvas.DrawPaint(paint);
        return this;
    }

    private Easel Changed(Action<Easel> paint, Action change)
    {
        canvas.Save();
        change();
        paint(this);
        canvas.Restore();
        return this;
    }
}

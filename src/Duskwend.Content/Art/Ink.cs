using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Short strokes for painting on a canvas. Paths are written as SVG path data.</summary>
public static class Ink
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static void Fill(this SKCanvas canvas, string path, Color color, float blur = 0)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = Paint(color, blur);
        canvas.DrawPath(outline, paint);
    }

    public static void Stroke(this SKCanvas canvas, string path, Color color, float width, float blur = 0)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = Paint(color, blur, width);
        canvas.DrawPath(outline, paint);
    }

    /// <summary>An oval about a centre: filled, or outlined when given a line width.</summary>
    public static void Blot(
        this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color, float blur = 0, float line = 0)
    {
        using var paint = Paint(color, blur, line);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>A rectangle from its top left corner: filled, or outlined when given a line width.</summary>
    public static void Bar(this SKCanvas canvas, float x, float y, float width, float height, Color color, float blur = 0, float line = 0)
    {
        using var paint = Paint(color, blur, line);
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>A line of writing too small to read.</summary>
    public static void Scribble(this SKCanvas canvas, float x, float y, float width, float height, Color color, int seed)
    {
        var steps = Enumerable.Range(0, (int)(width / height * 2.5f)).Select(i =>
        {
            var pen = i == 0 || Noise.Hash(i, 1, seed) < 0.14f ? 'M' : 'L';
            return $"{pen}{x + i * height * 0.4f} {y - Noise.Hash(i, 2, seed) * height * (i % 2)}";
        });
        canvas.Stroke(string.Concat(steps), color, height * 0.2f);
    }

    /// <summary>Draws with the origin moved, then turned by degrees and scaled.</summary>
    public static void Placed(this SKCanvas canvas, float x, float y, Action draw, float turn = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once reflected about x = 0.</summary>
    public static void Mirrored(this SKCanvas canvas, Action draw)
    {
        draw();
        canvas.Scale(-1, 1);
        draw();
        canvas.Scale(-1, 1);
    }

    /// <summary>Draws several times, turned evenly about a centre.</summary>
    public static void Rosette(this SKCanvas canvas, float x, float y, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            canvas.Placed(x, y, draw, 360f * i / count);
    }

    /// <summary>A paint that fills, or draws lines when given their width.</summary>
    public static SKPaint Paint(Color color, float blur = 0, float line = 0) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private static byte Byte(float value) => (byte)Math.Clamp(value * 255 + 0.5f, 0, 255);
}

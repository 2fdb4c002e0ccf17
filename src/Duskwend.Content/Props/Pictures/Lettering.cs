using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Printed words and figures on labels and dials. They are decoration, so they keep to what reads in any language.</summary>
internal static class Lettering
{
    /// <summary>Centred on x, standing on y.</summary>
    public static void Print(this SKCanvas canvas, string text, float x, float y, float size, Color color)
    {
        using var typeface = SKTypeface.FromFamilyName("Vollkorn", SKFontStyle.Bold);
        using var font = new SKFont(typeface, size);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    /// <summary>Lines of small print or handwriting, ragged at the right and short at the end.</summary>
    public static void Paragraph(this SKCanvas canvas, float x, float y, float width, int lines, float pitch, Color color, int seed)
    {
        for (var i = 0; i < lines; i++)
        {
            var length = width * (i == lines - 1 ? 0.55f : 0.88f + 0.12f * Noise.Hash(i, seed));
            canvas.Handwriting(x, y + i * pitch, length, pitch * 0.3f, color, seed * 31 + i);
        }
    }

    /// <summary>A slanting, looping hand, broken into words.</summary>
    public static void Handwriting(this SKCanvas canvas, float x, float y, float width, float height, Color color, int seed)
    {
        var strokes = Enumerable.Range(0, (int)(width / height * 1.15f)).Select(i =>
        {
            var (at, kind) = (x + i * height / 1.15f, Noise.Hash(i, 1, seed));
            var rise = height * (kind > 0.82f ? 2.7f : kind > 0.73f ? -2.2f : 0.9f + kind * 0.6f);
            var (lean, loop) = (rise * 0.35f, height * (Noise.Hash(i, 2, seed) > 0.45f ? 1.2f : 0.35f));
            return i == 0 || kind < 0.17f
                ? $"M{at + height} {y}"
                : $"C{at + loop + lean} {y - rise} {at + height * 0.6f - loop * 0.7f + lean} {y - rise} "
                    + $"{at + height * 0.55f} {y - height * 0.1f}"
                    + $"Q{at + height * 0.7f} {y + 1} {at + height / 1.15f} {y}";
        });
        canvas.Stroke(string.Concat(strokes), color, height * 0.17f);
    }

    public static void Anchor(this SKCanvas canvas, float x, float y, float height, Color color) => canvas.Placed(
        x, y, () => canvas.Stroke("M0 -32V46M-20 -18H20M-38 14Q-32 46 0 46Q32 46 38 14M0 -32A8 8 0 1 1 0.1 -32", color, 8),
            scale: height / 100);
}

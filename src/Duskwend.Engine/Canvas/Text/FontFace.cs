using SkiaSharp;

namespace Duskwend.Engine;

/// <summary>One of the machine's typefaces, measured in ems so that lines break alike at every resolution.</summary>
internal sealed class FontFace(SKTypeface typeface) : IDisposable
{
    private const float MeasuringSize = 256;

    private static int made;

    private readonly SKFont ruler = Make(typeface, MeasuringSize);

    /// <summary>Tells this face from every other made in the process.</summary>
    public int Number { get; } = Interlocked.Increment(ref made);

    public SKFont AtSize(float pixels) => Make(typeface, pixels);

    /// <summary>The glyph for a character, or none when this face lacks it.</summary>
    public FontGlyph? Find(int character)
    {
        var id = ruler.GetGlyph(character);
        return id == 0 ? null : Measure(id);
    }

    public FontGlyph Measure(ushort id) => new(this, id, ruler.MeasureText([id]) / MeasuringSize);

    public void Dispose() => ruler.Dispose();

    private static SKFont Make(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

/// <summary>A glyph and how far it moves the pen, in ems. Id 0 is the box that stands for a missing character.</summary>
internal readonly record struct FontGlyph(FontFace Face, ushort Id, float Advance);

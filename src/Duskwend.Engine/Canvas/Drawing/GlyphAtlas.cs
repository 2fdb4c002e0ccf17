using SkiaSharp;

namespace Duskwend.Engine;

/// <summary>One sheet of coverage (a byte a texel, row 0 at v = 0) with every glyph drawn so far, at its size on the screen.</summary>
public sealed class GlyphAtlas
{
    /// <summary>
    /// The sheet's sides in texels, each of which is held twice, here and on the device. A walk through two storeys in English
    /// fills about half of it; a full sheet is cleared and filled again with what is on the screen, so it need be no larger.
    /// </summary>
    public const int Width = 2048, Height = 1024;

    /// <summary>How many positions between two pixels a glyph is drawn at, to keep small text evenly spaced.</summary>
    internal const int Phases = 3;

    private const float BlurPerPixel = 0.09f;

    /// <summary>By face, glyph, size in quarter pixels, phase and blur, packed into one number: text looks up every glyph every frame.</summary>
    private readonly Dictionary<long, Entry> entries = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    // Only rows that hold glyphs are sent, so the device never fills the part of the sheet that is still empty.
    private int changedFrom = Height;
    private int changedTo;

    public byte[] Pixels { get; } = new byte[Width * Height];

    internal bool IsFull { get; private set; }

    private static int generations;

    /// <summary>Tells this sheet apart from every other, and from itself before it was last cleared, when every glyph moved.</summary>
    internal int Generation { get; private set; } = Interlocked.Increment(ref generations);

    /// <summary>
    /// The rows that have changed since the last call and one more at each end, so that what filtering reads just outside
    /// a glyph has been sent as well.
    /// </summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = (Math.Max(0, changedFrom - 1), Math.Min(Height, changedTo + 1));
        var rows = changedTo > changedFrom ? (from, to - from) : (0, 0);
        (changedFrom, changedTo) = (Height, 0);
        return rows;
    }

    internal void Clear()
    {
        entries.Clear();
        Generation = Interlocked.Increment(ref generations);
        Array.Clear(Pixels);
        (shelfX, shelfY, shelfHeight, changedFrom, changedTo, IsFull) = (0, 0, 0, 0, Height, false);
    }

    internal Entry Get(FontFace face, ushort id, float pixels, int phase, bool isBlurred)
    {
        var quarters = (int)MathF.Round(pixels * 4);
        var key = (long)face.Number << 40 | (long)(quarters & 0xFFFFF) << 20 | (long)id << 4 | (long)phase << 1 | (isBlurred ? 1L : 0);
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Rasterise(face, id, quarters / 4f, (float)phase / Phases, isBlurred);
        return entry;
    }

    private Entry Rasterise(FontFace face, ushort id, float pixels, float shift, bool isBlurred)
    {
        using var font = face.AtSize(pixels);
        using var outline = font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return default;

        var blur = isBlurred ? MathF.Max(1, pixels * BlurPerPixel) : 0;
        var bounds = outline.Bounds;
        bounds.Inflate(2 + blur * 2.5f, 2 + blur * 2.5f);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        if (!Reserve(box.Width, box.Height, out var x, out var y))
            return default;

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var filter = isBlurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;

        // A hair of extra weight: light strokes on a dark ground look starved when blended in sRGB.
        using var paint =
            new SKPaint { IsAntialias = true, MaskFilter = filter, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.15f + blur };
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        var drawn = bitmap.GetPixelSpan();
        for (var row = 0; row < box.Height; row++)
            drawn.Slice(row * bitmap.RowBytes, box.Width).CopyTo(Pixels.AsSpan((y + box.Height - 1 - row) * Width + x));
        changedFrom = Math.Min(changedFrom, y);
        changedTo = Math.Max(changedTo, y + box.Height);

        const float across = 1f / Width, down = 1f / Height;
        return new Entry(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new Rect(x * across, y * down, box.Width * across, box.Height * down));
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        (x, y) = (shelfX, shelfY);
        IsFull |= width > Width || y + height > Height;
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return !IsFull;
    }

    /// <summary>Where a glyph lies, in pixels from its pen, and where on the sheet.</summary>
    internal readonly record struct Entry(Rect Box, Rect Uv);
}

using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>Which side of a text's rectangle follows the text.</summary>
public enum TextFit
{
    None,
    Height,
    Width,
}

/// <summary>Words in a rectangle, with wrapping, shrink-to-fit and simple tags.</summary>
public sealed class Text : Graphic, ILayout
{
    private const float Unlimited = 100_000;

    private readonly TextLayout layout = new();
    private readonly List<CanvasVertex> painted = [];
    private Painting paintedAs;
    private TextLayout? measuring;

    public Typeface Typeface;
    public Font? Font;
    public bool IsBold;
    public bool IsItalic;
    public bool IsRich = true;
    public bool Wraps = true;
    public float FontSize = 36;

    /// <summary>The size that the text may shrink to in order to fit; 0 never shrinks it.</summary>
    public float SmallestSize;

    public float LineSpacing = 1.3f;

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking;

    /// <summary>Where the lines sit in the rectangle: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment = new(0.5f);

    /// <summary>A soft halo that keeps the text readable over the scene.</summary>
    public Color Shadow = Color.Clear;

    public TextFit Fit;

    /// <summary>Makes the machine's fonts ready, on any thread, so that the first text laid out does not wait for them.</summary>
    public static void PrepareFonts() => FontBook.Prepare();

    [Saved]
    public string Value
    {
        get;
        set
        {
            if (Fit == TextFit.None)
                field = value;
            else
                CanvasSystem.Change(this, ref field, value);
        }
    } = "";

    /// <summary>The fraction of the glyphs that is drawn, for typing a text out without its lines shifting.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The height that the whole text needs at its full size and present width.</summary>
    public float PreferredHeight => Measure(this.Rect.Size.X).Y;

    public float PreferredWidth => Measure(Unlimited).X;

    /// <summary>Whether the text stays in its rectangle without cutting a word in two.</summary>
    public bool Fits => Layout.Fits;

    public bool LacksGlyphs => Layout.LacksGlyphs;

    /// <summary>The pixels that the lines take up.</summary>
    public Rect ScreenBlock => this.Rect.ToScreen(Rect.Between(Corner + Layout.Block.Min, Corner + Layout.Block.Max));

    private Vector2 Corner => ((CanvasRect)Transform).LocalRect.Min;

    private TextLayout Layout => layout.For(Request(this.Rect.Size, SmallestSize));

    void ILayout.Arrange()
    {
        if (Fit == TextFit.Height)
            this.Rect.Size = this.Rect.Size with { Y = PreferredHeight };
        else if (Fit == TextFit.Width)
            this.Rect.Size = this.Rect.Size with { X = PreferredWidth };
    }

    internal override void Paint(CanvasPainter painter, Color color)
    {
        // A rectangle's size is worked out from its parents' each time it is asked for, so it is asked for once.
        var local = this.Rect.LocalRect;
        var glyphs = layout.For(Request(local.Size, SmallestSize)).Placed;
        var count = (int)(glyphs.Count * Maths.Clamp01(Revealed));
        var corner = local.Min;

        // Most words on the screen stay as they are for many frames, so what they were painted as is kept.
        var painting = new Painting(painter.Setting, corner, layout.Revision, count, color, Shadow);
        if (painting == paintedAs)
        {
            painter.Repeat(CollectionsMarshal.AsSpan(painted));
            return;
        }
        var first = painter.Painted;
        for (var i = 0; i < count && Shadow.A > 0; i++)
        {
            var (glyph, pen, size, _) = glyphs[i];
            painter.Glyph(glyph.Face, glyph.Id, size, corner + pen, Shadow.WithAlpha(Shadow.A * color.A), isBlurred: true);
        }

        for (var i = 0; i < count; i++)
        {
            var (glyph, pen, size, tagged) = glyphs[i];
            painter.Glyph(glyph.Face, glyph.Id, size, corner + pen, tagged?.WithAlpha(color.A) ?? color, isBlurred: false);
        }
        painted.Clear();
        painted.AddRange(painter.PaintedSince(first));
        paintedAs = painting;
    }

    private Vector2 Measure(float width) => (measuring ??= new TextLayout()).For(Request(new Vector2(width, Unlimited), 0)).Block.Size;

    private TextRequest Request(Vector2 room, float smallestSize) =>
        new(Value, new FontChoice(Typeface, IsBold, IsItalic, Font?.Family), IsRich,
            FontSize, smallestSize, LineSpacing, Tracking, Wraps, room, Alignment);

    private readonly record struct Painting(
        (Matrix4x4, float, int) Setting, Vector2 Corner, int Revision, int Count, Color Color, Color Shadow);
}

namespace Duskwend.Engine;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextRequest(
    string Value, FontChoice Font, bool IsRich, float FontSize, float SmallestSize,
    float LineSpacing, float Tracking, bool Wraps, Vector2 Room, Vector2 Alignment);

/// <summary>A glyph with its pen measured from the lower left of the room it was given.</summary>
internal readonly record struct PlacedGlyph(FontGlyph Glyph, Vector2 Pen, float Size, Color? Color);

/// <summary>Breaks a text into lines, shrinks it until it fits, and keeps the result until the request changes.</summary>
internal sealed class TextLayout
{
    // The same for every typeface, so that a line keeps its place when the language or the installed fonts change.
    private const float BaselineBelowMiddle = 0.35f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<FontGlyph> glyphs = [];
    private readonly List<(int Start, int End, float Width, float Scale)> lines = [];
    private TextRequest asked;
    private bool splitsAWord;

    public List<PlacedGlyph> Placed { get; } = [];

    /// <summary>The box that the lines fill, from the lower left of the room.</summary>
    public Rect Block { get; private set; }

    public bool Fits { get; private set; }

    public bool LacksGlyphs => glyphs.Exists(glyph => glyph.Id == 0);

    /// <summary>Goes up each time the glyphs are placed afresh.</summary>
    public int Revision { get; private set; }

    public TextLayout For(in TextRequest request)
    {
        if (request == asked)
            return this;

        asked = request;
        Revision++;
        ChooseGlyphs();
        var size = request.FontSize;
        var extent = BreakLines(size, request.Room.X);
        while (!(Fits = FitsRoom(extent)) && request.SmallestSize > 0 && size > request.SmallestSize)
            extent = BreakLines(size = MathF.Max(size * ShrinkStep, request.SmallestSize), request.Room.X);

        Place(size, Fits && lines.Count > 1 && request.Alignment.X == 0.5f ? Balance(size, extent) : extent);
        return this;
    }

    private bool FitsRoom(Vector2 extent) =>
        !splitsAWord && extent.X <= asked.Room.X + Tolerance && extent.Y <= asked.Room.Y + Tolerance;

    private void ChooseGlyphs()
    {
        var fonts = Runtime.Current.Get<FontBook>();
        var plain = new StyledCharacter(0, asked.Font.IsBold, asked.Font.IsItalic, null, 1);
        RichText.Parse(asked.Value, asked.IsRich, plain, asked.FontSize, characters);
        glyphs.Clear();
        foreach (var (character, isBold, isItalic, _, _) in characters)
            glyphs.Add(fonts.Find(character == '\n' ? ' ' : character, asked.Font with { IsBold = isBold, IsItalic = isItalic }));
    }

    private float Advance(int index, float size) => (glyphs[index].Advance + asked.Tracking) * characters[index].Scale * size;

    // A centred text looks broken with one word alone on its last line, so it is set as narrow as it goes on as many lines.
    private Vector2 Balance(float size, Vector2 extent)
    {
        var (count, tooNarrow, wideEnough) = (lines.Count, extent.X / 2, extent.X);
        while (wideEnough - tooNarrow > size / 2)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(size, width);
            (tooNarrow, wideEnough) = lines.Count > count || splitsAWord ? (width, wideEnough) : (tooNarrow, width);
        }

        return BreakLines(size, wideEnough);
    }

    private Vector2 BreakLines(float size, float room)
    {
        lines.Clear();
        splitsAWord = false;
        var extent = Vector2.Zero;
        for (var start = 0; start < characters.Count;)
        {
            var next = StartOfNextLine(start, size, room);
            var end = next;
            while (end > start && characters[end - 1].Character is ' ' or '\n')
                end--;

            var (width, scale) = (0f, end > start ? 0f : 1f);
            for (var i = start; i < end; i++)
                (width, scale) = (width + Advance(i, size), MathF.Max(scale, characters[i].Scale));

            lines.Add((start, end, width, scale));
            extent = new Vector2(MathF.Max(extent.X, width), extent.Y + size * scale * asked.LineSpacing);
            start = next;
        }

        return extent;
    }

    private int StartOfNextLine(int start, float size, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaking.MayBreakBetween(characters[i - 1].Character, character))
                lastBreak = i;

            width += Advance(i, size);
            if (!asked.Wraps || width <= room + Tolerance || character == ' ' || i == start)
                continue;

            splitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return characters.Count;
    }

    private void Place(float size, Vector2 extent)
    {
        var corner = (asked.Room - extent) * asked.Alignment;
        Block = Rect.Between(corner, corner + extent);
        Placed.Clear();
        var top = Block.Max.Y;
        foreach (var (start, end, width, scale) in lines)
        {
            var height = size * scale * asked.LineSpacing;
            var pen = new Vector2((asked.Room.X - width) * asked.Alignment.X, top - height / 2 - size * scale * BaselineBelowMiddle);
            for (var i = start; i < end; i++)
            {
                Placed.Add(new PlacedGlyph(glyphs[i], pen, size * characters[i].Scale, characters[i].Color));
                pen.X += Advance(i, size);
            }

            top -= height;
        }
    }
}

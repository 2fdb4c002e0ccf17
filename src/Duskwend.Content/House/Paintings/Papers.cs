/*
 * Paints papers and book spines whose writing is only scribbled strokes. Ledger, Notice and Music
 * start from Leaf, a sheet aged before the ink goes on, while Spines and Chart are aged after
 * drawing. The numbers passed to Scribble and Noise.Hash are fixed, so the marks come out the same
 * each time. Anchor is shared with the stencil on seized goods.
 */
namespace Duskwend.Content;

/// <summary>Written and printed matter that is there to be seen, not read.</summary>
internal static class Papers
{
    /// <summary>
    /// Must equal the number of leathers in Spines. Seven bindings and the page edges make eight
    /// columns of 32 units, which fill the width of 256.
    /// </summary>
    public const int Bindings = 7;

    private static readonly Color Sepia = Color.Hex(0x3C2C1C, 0.8f);

    /// <summary>A column for each binding, and a last one for the edges of the pages.</summary>
    public static Material Spines => Materials.Painted("Spines", () => new Painting(256, 128, Color.Hex(0xC0B088)).Draw(canvas =>
    {
        uint[] leathers = [0x6C2C26, 0x34503C, 0x7A5632, 0x2E3C54, 0x4A3022, 0x9C8660, 0x30282A];
        var gilt = Color.Hex(0xC8A458, 0.8f);
        foreach (var (i, leather) in leathers.Index())
        {
            // Covers columns 0 to 6 and leaves the last, from x 224, in the ground colour as the
            // page edges. The shading afterwards runs from 0.65 at a column's sides to 1 in its
            // middle, which makes it look round.
            canvas.Bar(i * 32, 0, 32, 128, Color.Hex(leather));
            // The label drops by 0, 5 or 10 units in turn so that neighbours differ; the gilt on
            // it uses the same offset and must keep step.
            canvas.Bar(i * 32, 24 + i % 3 * 5, 32, 22, Color.Black.WithAlpha(0.45f));
            canvas.Stroke($"M{i * 32} 10 h32 m-32 5 h32 m-32 92 h32 m-32 8 h32 M{i * 32 + 9} {32 + i % 3 * 5} h14 m-12 6 h10", gilt, 1.6f);
        }
    }).Shade((u, _) => 0.65f + 0.35f * float.SinPi(u * 8 % 1)).Aged());

    public static Material Ledger => Materials.Painted("Ledger", () => Leaf(128, 160).Draw(canvas =>
    {
        canvas.Stroke("M10 24 H118 M92 12 V150 M24 12 V150", Color.Hex(0x8C4034, 0.5f), 1);
        for (var line = 0; line < 12; line++)
        {
            // An entry is at most 60 units long and so ends by x 88, short of the red rule at 92.
            // The amounts beyond the rule add 20 to the seed so that they don't repeat the entry's
            // scribble.
            canvas.Scribble(28, 36 + line * 10, 30 + Noise.Hash(line) * 30, 5, Sepia, line);
            canvas.Scribble(97, 36 + line * 10, 16, 5, Sepia, line + 20);
        }
    }));

    public static Material Notice => Materials.Painted("Notice", () => Leaf(128, 176).Draw(canvas =>
    {
        canvas.Bar(6, 6, 116, 164, Sepia, line: 1.5f);
        canvas.Placed(64, 30, () => Anchor(canvas, Sepia), scale: 0.5f);
        canvas.Scribble(22, 66, 84, 12, Sepia, 3);
        // The whole-number division line / 9 is 0 until the last line, where it is 1, so nine
        // lines are 96 wide and the tenth is 46, like the end of a paragraph.
        for (var line = 0; line < 10; line++)
            canvas.Scribble(16, 82 + line * 8, 96 - line / 9 * 50, 4, Sepia, line);
    }));

    public static Material Music => Materials.Painted("SheetMusic", () => Leaf(192, 128).Draw(canvas =>
    {
        for (var stave = 0; stave < 10; stave++)
        {
            // Whole-number division puts staves 0 to 4 on the left page and 5 to 9 on the right.
            // Stave 7 lands at x 104, y 58.
            var (x, y) = (8 + stave / 5 * 96, 14 + stave % 5 * 22);
            canvas.Stroke($"M{x} {y} h80 m-80 3 h80 m-80 3 h80 m-80 3 h80 m-80 3 h80", Sepia, 0.5f);
            for (var note = 0; note < 9; note++)
                canvas.Stroke($"M{x + 6 + note * 8} {y + 3 + Noise.Hash(note, stave) * 9} h2 v-7", Sepia, 1.3f);
        }
    }));

    /// <summary>The creeks and sands of the estuary.</summary>
    public static Material Chart => Materials.Painted("Chart", () => new Painting(384, 256, (u, v) =>
    {
        var depth = Noise.Clouds(u, v, 4, 3, 8, 5);
        // Noise above 0.54 is dry sand, from 0.46 to 0.54 pale shallows, and below that water. The
        // lines darkened next are drawn at the same two levels and must change with them.
        var ground = Color.Hex(depth > 0.54f ? 0xB8A470 : depth > 0.46f ? 0xD4C8A0 : 0xA4B4A8u);
        return ground
            * (1 - Maths.SmoothStep(0.005f, 0, MathF.Abs(depth - 0.54f)) * 0.6f
                - Maths.SmoothStep(0.003f, 0, MathF.Abs(depth - 0.46f)) * 0.3f);
    }).Draw(canvas =>
    {
        // The rays are 400 long because the farthest corner is about 364 units away, so each one
        // crosses the whole sheet.
        canvas.Rosette(310, 190, 16, () => canvas.Stroke("M0 0 V-400", Sepia.WithAlpha(0.16f), 0.7f));
        canvas.Rosette(310, 190, 4, () => canvas.Fill("M0 -32 L6 -6 L0 0 L-6 -6 Z", Sepia));
        canvas.Stroke("M40 210 C110 190 90 120 170 110 S250 70 280 40", Color.Hex(0x8C3028, 0.8f), 1.6f);
        canvas.Bar(6, 6, 372, 244, Sepia, line: 2);
    }).Aged());

    /// <summary>The badge of the customs service, about 70 units tall round the origin.</summary>
    public static void Anchor(SkiaSharp.SKCanvas canvas, Color color)
    {
        canvas.Blot(0, -30, 6, 6, color, line: 4);
        canvas.Stroke("M0 -24 V32 M-15 -14 H15 M-28 8 Q-22 32 0 32 Q22 32 28 8 M-33 16 L-28 8 L-19 13 M33 16 L28 8 L19 13", color, 5);
    }

    /// <summary>
    /// Ages the blank sheet first, so the ink added by the caller stays crisp on top.
    /// </summary>
    private static Painting Leaf(int width, int height) => new Painting(width, height, Color.Hex(0xCCC0A0)).Aged(1.2f, width);
}

/*
 * Paints the eight notes on sheets of 408 by 552, with scribble in place of readable text. Page
 * looks up a paper colour and a drawing function by index, draws, ages the sheet and darkens it
 * with Creased, which the crayon drawings use too. The page functions place headings, paragraphs
 * and stamps by hand, sharing Ruled for lined paper and Signature for a name with a flourish.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>The look of each note: a letter, a list, a log, a bill. What it says is read beside it, in the player's language.</summary>
internal static class Letters
{
    private const int Width = 408;
    private const int Height = 552;

    private static readonly Color Sepia = Color.Hex(0x3A2A1C);
    private static readonly Color BlueBlack = Color.Hex(0x232C48);
    private static readonly Color Red = Color.Hex(0x9A3028, 0.8f);

    /// <summary>
    /// The position is the index Page takes. Log and LastPage share a paper colour, margin and text
    /// position, so they look like leaves of one book; change both together.
    /// </summary>
    private static readonly (uint Paper, Action<SKCanvas> Draw)[] Pages =
    [
        (0xEAE4D2, Instruction), (0xDCCFAA, Notice), (0xD4D6CC, List), (0xD8CBA4, Log),
        (0xDCC4B0, Bill), (0xC8D0D4, Report), (0xD0C6A0, Inventory), (0xD8CBA4, LastPage),
    ];

    /// <summary>
    /// Index runs from 0 to 7 and the name counts from 1. The folds and edges darken ink as well as
    /// paper, as they come last: where the upright fold meets the top edge, 0.88 * 0.8 leaves about
    /// 0.70 of the brightness.
    /// </summary>
    public static Material Page(int index) => Materials.Painted($"Props/Note{index + 1}", () =>
        new Painting(Width, Height, Color.Hex(Pages[index].Paper)).Draw(Pages[index].Draw).Aged(0.8f, index).Shade(Creased));

    /// <summary>Darker along the folds and the thumbed edges.</summary>
    public static float Creased(float u, float v) =>
        (0.88f + 0.12f * Maths.SmoothStep(0, 0.008f, Math.Min(Math.Abs(u - 0.5f), Math.Abs(v - 0.5f))))
        * (0.8f + 0.2f * Maths.SmoothStep(0, 0.05f, Math.Min(Math.Min(u, 1 - u), Math.Min(v, 1 - v))));

    private static void Instruction(SKCanvas canvas)
    {
        canvas.Print("PELL & CRAKE", 204, 70, 36, BlueBlack);
        canvas.Bar(44, 88, 320, 2, BlueBlack);
        canvas.Paragraph(44, 146, 320, 6, 27, BlueBlack, 1);
        canvas.Paragraph(44, 326, 320, 4, 27, BlueBlack, 2);
        Signature(canvas, 220, 490, BlueBlack, 1);

        // Across the bottom, in her crayon.
        canvas.Scrawl(36, 530, 340, 16, seed: 5);
    }

    private static void Notice(SKCanvas canvas)
    {
        // A paragraph's last line is 0.55 of its width, so this single line is 121 long and reads
        // as a heading.
        canvas.Paragraph(40, 70, 220, 1, 36, Sepia, 3);
        canvas.Paragraph(40, 130, 330, 10, 31, Sepia, 4);
        // Underlines the fifth line of the paragraph, whose baseline is 130 + 4 * 31 = 254.
        canvas.Stroke("M40 262Q150 268 290 260", Sepia, 2);
        canvas.Blot(300, 460, 58, 58, Color.Hex(0x7A5228, 0.25f), blur: 2, line: 7);
    }

    private static void List(SKCanvas canvas)
    {
        for (var i = 0; i < 9; i++)
        {
            // The last four rows share one seed and one width, so the same words seem to be
            // written again and again. Only the first five, each with its own seed, get a tick.
            var (y, isRefrain) = (72 + i * 52, i > 4);
            canvas.Handwriting(64, y, isRefrain ? 190 : 170 + 110 * Noise.Hash(i), 11, BlueBlack, isRefrain ? 7 : i);
            if (!isRefrain)
                canvas.Stroke($"M32 {y - 8}l7 9l14 -22", BlueBlack, 2.5f);
        }
    }

    private static void Log(SKCanvas canvas)
    {
        Ruled(canvas, 92);
        canvas.Print("14 · X", 48, 100, 20, Sepia);
        // Baselines lie four above the ruled lines: 100 over 104, then on in the same step of 32.
        // The second paragraph, at 292, keeps to this as well.
        canvas.Paragraph(104, 100, 280, 5, 32, Sepia, 5);
        canvas.Paragraph(104, 292, 280, 4, 32, Sepia, 6);
        canvas.Blot(270, 420, 13, 9, Sepia, blur: 2);
    }

    private static void Bill(SKCanvas canvas)
    {
        canvas.Bar(24, 24, 360, 504, Sepia, line: 3);
        canvas.Print("№ 114", 204, 92, 40, Sepia);
        canvas.Paragraph(52, 170, 300, 6, 34, BlueBlack, 7);
        Signature(canvas, 60, 470, BlueBlack, 2);
        canvas.Blot(300, 440, 50, 50, Red, line: 4);
        // Placed on the centre of the ring above, so the figure tilts about the middle of the
        // stamp.
        canvas.Placed(300, 440, () => canvas.Print("£ 19", 0, 11, 34, Red), turn: -16);
    }

    private static void Report(SKCanvas canvas)
    {
        canvas.Rosette(204, 66, 8, () => canvas.Fill("M-10 -12L0 -38L10 -12Z", BlueBlack));
        canvas.Blot(204, 66, 12, 12, BlueBlack, line: 3);
        canvas.Bar(34, 122, 340, 390, BlueBlack, line: 1.5f);
        canvas.Paragraph(48, 160, 310, 9, 29, BlueBlack, 8);
        // Takes over where the writing stops: the last line has its baseline at 392 and ends near
        // 48 + 310 * 0.55 = 218. The pen then trails off down the page. Changing the paragraph
        // means moving this start.
        canvas.Stroke("M220 392q40 10 60 50t70 60", BlueBlack, 2);
    }

    private static void Inventory(SKCanvas canvas)
    {
        Ruled(canvas, 320);
        canvas.Anchor(48, 40, 44, Sepia);
        for (var i = 0; i < 9; i++)
        {
            canvas.Handwriting(30, 100 + i * 32, 150 + 120 * Noise.Hash(i, 9), 9, Sepia, i + 40);
            // The last item is always a single one; the others get 2 to 41 as long as the noise
            // stays below 1.
            canvas.Print(i == 8 ? "1" : $"{2 + (int)(Noise.Hash(i, 5) * 40)}", 358, 100 + i * 32, 22, Sepia);
        }

        // Rings the last row, whose baseline is 100 + 8 * 32 = 356.
        canvas.Blot(200, 348, 190, 22, Red, line: 2.5f);
    }

    private static void LastPage(SKCanvas canvas)
    {
        Ruled(canvas, 92);
        canvas.Paragraph(104, 100, 280, 7, 32, Sepia, 11);
        Signature(canvas, 200, 390, Sepia, 3);
        // Comes after the writing, so the blurred drops lie over the ink.
        for (var i = 0; i < 5; i++)
            canvas.Blot(120 + 240 * Noise.Hash(i, 7), 120 + 260 * Noise.Hash(i, 8), 16, 18, Color.Hex(0x6A5838, 0.45f), blur: 5);
    }

    private static void Ruled(SKCanvas canvas, float margin)
    {
        // Fifteen lines, from 72 to 520. Pages with ruling set their text by this start and step.
        for (var y = 72; y < Height; y += 32)
            canvas.Bar(0, y, Width, 1, BlueBlack.WithAlpha(0.3f));
        canvas.Bar(margin, 0, 1.5f, Height, Red);
    }

    private static void Signature(SKCanvas canvas, float x, float y, Color ink, int seed)
    {
        // Adding 70 keeps the name from repeating the strokes of a paragraph on the same page.
        canvas.Handwriting(x, y, 130, 15, ink, seed + 70);
        canvas.Stroke($"M{x} {y + 16}q70 -12 140 -4", ink, 2);
    }
}

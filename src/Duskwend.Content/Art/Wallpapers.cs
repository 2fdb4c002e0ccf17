/*
 * Prints repeating motifs on a coloured ground. Each design gives Paper a drawing action; most of
 * them use HalfDrop to set one motif, drawn about its own origin, on a staggered grid. Paper draws
 * the action through DrawTiled, so shapes that cross an edge return on the opposite side, and then
 * fades and ages the print. Later strokes cover earlier ones, so the order within a motif matters.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Printed wall coverings, each one repeat square.</summary>
internal static class Wallpapers
{
    /// <summary>
    /// Motif coordinates are in pixels of this square, and several are fitted to it, so changing
    /// the size alone would spoil their spacing.
    /// </summary>
    private const int Size = 512;

    public static Painting Damask(uint ground, uint figure) => Paper(ground, canvas =>
    {
        var ink = Color.Hex(figure);
        // Paths cover just the right half of the figure; Mirrored supplies the left.
        HalfDrop(canvas, 2, () => canvas.Mirrored(() =>
        {
            canvas.Fill("M0 -104 C8 -88 22 -74 12 -52 C8 -44 3 -40 0 -34 Z M0 -28 C20 -22 27 4 14 24 C9 32 4 36 0 42 Z", ink);
            canvas.Fill("M6 -34 C18 -62 44 -66 50 -46 C53 -34 40 -28 36 -37 C44 -44 34 -56 20 -40 Z", ink);
            canvas.Fill("M20 26 C40 14 26 -16 54 -22 C48 -12 54 -6 68 -6 C56 2 58 10 66 16 C48 14 40 32 20 26 Z", ink);
            canvas.Fill("M4 44 C22 30 48 36 46 56 C44 66 32 66 31 58 C40 52 28 42 12 52 Z M0 52 C14 60 16 76 6 86 L0 104 Z", ink);
            canvas.Blot(26, -78, 4, 4, ink);
            canvas.Blot(24, 80, 3, 3, ink);
            // Drawn last and in the ground colour, so it cuts a vein through the ink.
            canvas.Stroke("M0 -16 C10 -8 10 12 0 26", Color.Hex(ground), 2.5f);
        }));
    });

    public static Painting Stripes(uint ground, uint band, uint figure) => Paper(ground, canvas =>
    {
        for (var x = 0; x < Size; x += 128)
        {
            // The band runs from 38 to 90, centred on 64, where the small figures are placed.
            canvas.Bar(x + 38, 0, 52, Size, Color.Hex(band));
            canvas.Bar(x + 30, 0, 3, Size, Color.Hex(figure));
            canvas.Bar(x + 95, 0, 3, Size, Color.Hex(figure));
            for (var y = 0; y < Size; y += 64)
            {
                canvas.Placed(x + 64, y, () => canvas.Mirrored(() =>
                    canvas.Fill(
                        "M0 -18 C5 -10 5 -4 0 4 Z M1 10 C4 -2 12 -5 16 -4 C13 4 8 9 1 10 Z M0 12 L3 17 L0 23 Z", Color.Hex(figure))));
            }
        }
    });

    /// <summary>Sprigs of sea lavender between wandering dotted lines.</summary>
    public static Painting Sprigs(uint ground, uint leaf, uint flower) => Paper(ground, canvas => HalfDrop(canvas, 3, () =>
    {
        canvas.Stroke("M-3 34 C4 14 0 0 -4 -16 M1 12 C8 4 14 -2 17 -10 M0 6 C-8 2 -16 0 -20 -4", Color.Hex(leaf), 2.2f);
        canvas.Fill("M-1 28 C8 16 16 16 22 17 C16 26 8 29 -1 28 Z M-1 24 C-8 14 -16 12 -22 14 C-17 22 -10 25 -1 24 Z", Color.Hex(leaf));
        foreach (var (x, y, size) in new[] { (-5f, -24f, 6f), (19f, -14f, 4.4f), (-24f, -7f, 3.6f) })
        {
            canvas.Rosette(x, y, 5, () => canvas.Blot(0, size, size * 0.6f, size * 0.8f, Color.Hex(flower)));
            // Must follow the petals, since it opens a ground-coloured eye in them.
            canvas.Blot(x, y, 2, 2, Color.Hex(ground));
        }

        for (var dot = 0; dot < 16; dot++)
            canvas.Blot(43 + 6 * float.SinPi(dot / 8f), dot * Size / 48f, 1.4f, 1.4f, Color.Hex(leaf).WithAlpha(0.35f));
    }));

    /// <summary>Overlapping fans, like shells or a quiet sea.</summary>
    public static Painting Scallops(uint ground, uint figure) => Paper(ground, canvas => HalfDrop(canvas, 4, () =>
    {
        // The arc is 128 pixels wide, the step for four repeats, so neighbouring fans touch.
        canvas.Stroke("M-64 0 A64 64 0 0 1 64 0", Color.Hex(figure), 3);
        for (var rib = -2; rib <= 2; rib++)
            canvas.Stroke($"M0 44 Q{rib * 4} -10 {rib * 21} {-52 + rib * rib * 5}", Color.Hex(figure).WithAlpha(0.55f), 2);
    }));

    /// <summary>Little boats under stars, for a child's room.</summary>
    public static Painting Boats() => Paper(0xC4A9A0, canvas => HalfDrop(canvas, 2, () =>
    {
        var (cream, blue) = (Color.Hex(0xE8DEC8), Color.Hex(0x6F8494));
        canvas.Fill("M2 -46 C20 -28 28 -10 30 6 L2 6 Z M-3 -36 L-3 6 L-26 6 Z", cream);
        canvas.Fill("M-34 11 L36 11 C30 22 24 26 18 27 L-20 27 C-27 24 -31 18 -34 11 Z M1 -56 L16 -52 L1 -47 Z", Color.Hex(0x96564E));
        canvas.Stroke("M-48 35 q8 -8 16 0 t16 0 t16 0 t16 0 t16 0 t16 0 M-24 46 q8 -8 16 0 t16 0 t16 0", blue, 2.5f);
        // 128 is half the step, so the star sits midway between two boats of a row.
        canvas.Rosette(128, -10, 5, () => canvas.Fill("M0 -13 L4 -3 L0 1 L-4 -3 Z", cream));
        canvas.Stroke("M52 -62 q7 -8 13 0 q7 -8 13 0", blue, 2);
    }));

    /// <summary>
    /// Washing with the ground colour leaves bare paper as it was and fades the ink by up to half.
    /// The test on u darkens the first two pixel columns, a paper seam once in each repeat.
    /// </summary>
    private static Painting Paper(uint ground, Action<SKCanvas> print) => new Painting(Size, Size, Color.Hex(ground))
        .DrawTiled(print)
        .Wash(Color.Hex(ground), (u, v) => Maths.SmoothStep(0.35f, 0.85f, Noise.Clouds(u, v, 6, 4, 30, 5)) * 0.5f)
        .Shade((u, v) => (0.95f + 0.1f * Noise.Clouds(u, v, 40, 2, 31, 3)) * (u < 0.004f ? 0.78f : 1))
        .Aged(0.55f, (int)ground);

    private static void HalfDrop(SKCanvas canvas, int repeats, Action motif)
    {
        // The cast keeps the fraction: three repeats need 170.67, and whole-number division would
        // leave a gap of two pixels at the edge.
        var step = (float)Size / repeats;
        for (var i = 0; i < repeats * repeats; i++)
        {
            canvas.Placed(i % repeats * step, i / repeats * step, motif);
            // A second copy in the middle of each cell makes the stagger, so the motif is drawn
            // twice per cell.
            canvas.Placed((i % repeats + 0.5f) * step, (i / repeats + 0.5f) * step, motif);
        }
    }
}

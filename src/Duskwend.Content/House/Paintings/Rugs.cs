/*
 * Paints the floor rugs. Red and Blue are the same Woven pattern in different colours, Runner is a
 * strip that repeats along a corridor, and Rag is computed from rings without any drawing. The
 * woven ones and the runner share Medallion and Lozenge for ornament and end in Worn, which fades
 * them in patches and adds grain.
 */
using SkiaSharp;

namespace Duskwend.Content;

internal static class Rugs
{
    private static readonly Color Cream = Color.Hex(0xB8A884);

    public static Material Red => Woven("RedRug", Color.Hex(0x6E302C), Color.Hex(0x2E3846));

    public static Material Blue => Woven("BlueRug", Color.Hex(0x3C4C5C), Color.Hex(0x743C32));

    /// <summary>An oval of plaited rags.</summary>
    public static Material Rag => Materials.Painted("RagRug", () => new Painting(256, 256, (u, v) =>
    {
        ReadOnlySpan<uint> rags = [0x9C7470, 0xB8AC94, 0x6C8090, 0xA89878, 0x7C8870];
        // The factor 44 makes ring 22 touch the middle of each side; everything beyond it is cut
        // away below.
        var ring = new Vector2(u - 0.5f, v - 0.5f).Length() * 44;
        // The angle becomes a fraction of a turn, and each ring gets 8 more plaits than the one
        // inside it, so they stay about equally long as the rings widen.
        var plait = Noise.Smooth(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau, 0, 12 + (int)ring * 8, 1, (int)ring);
        // Halving the ring number gives neighbours one rag: rings 4 and 5 both look up 2.
        var rag = Color.Hex(rags[(int)(Noise.Hash((int)ring / 2) * rags.Length)]);
        return (rag * (0.55f + 0.25f * plait + 0.25f * float.SinPi(ring % 1))).WithAlpha(ring < 22 ? 1 : 0);
    }).Aged(), material => material.Blending = Blending.Cutout);

    /// <summary>One metre of corridor carpet, trodden pale down the middle.</summary>
    public static Material Runner => Materials.Painted("Runner", () => Worn(new Painting(256, 256, Color.Hex(0x66302C)).DrawTiled(canvas =>
    {
        canvas.Placed(128, 0, () => canvas.Mirrored(() =>
        {
            canvas.Bar(88, 0, 40, 256, Color.Hex(0x30363E));
            canvas.Stroke("M88 0 V256 M120 0 V256", Cream, 3);
            // Lozenges 32 apart starting at 16 leave 16 units at either end, so the spacing holds
            // where one length meets the next.
            for (var y = 16; y < 256; y += 32)
                Lozenge(canvas, 104, y, 9, Cream);
        }));
        Medallion(canvas, 128, 128, 0.72f, Color.Hex(0x30363E));
        // Centred on the top edge, so half of it falls outside and relies on the tiled drawing to
        // reappear at the bottom.
        Lozenge(canvas, 128, 0, 20, Cream);
    }).Wash(Color.Hex(0x806C58), (u, _) => Maths.SmoothStep(0.3f, 0, MathF.Abs(u - 0.5f)) * 0.25f)));

    private static Material Woven(string name, Color field, Color border) => Materials.Painted(name, () =>
        Worn(new Painting(384, 512, border).Draw(canvas =>
    {
        canvas.Bar(48, 48, 288, 416, field);
        canvas.Bar(9, 9, 366, 494, Cream, line: 3);
        canvas.Bar(46, 46, 292, 420, Cream, line: 4);
        for (var i = 0; i < 17 * 13; i++)
        {
            // Turns one counter into a grid of 13 columns and 17 rows: i = 30 is column 4, row 2.
            // The outer ring gets every motif, the field only those where column and row add up to
            // an even number.
            var (column, row) = (i % 13, i / 13);
            var isBorder = column is 0 or 12 || row is 0 or 16;
            if (isBorder || (column + row) % 2 == 0)
            {
                canvas.Rosette(
                    28 + column * 27.3f, 28 + row * 28.5f, isBorder ? 8 : 4,
                    () => canvas.Blot(0, 6, 2.2f, 4.5f, Cream.WithAlpha(isBorder ? 0.9f : 0.45f)));
            }
        }

        // The medallions go on after the small motifs so that they cover those beneath them.
        Medallion(canvas, 192, 256, 1.15f, border);
        Medallion(canvas, 192, 104, 0.4f, border);
        Medallion(canvas, 192, 408, 0.4f, border);
    })));

    private static void Medallion(SKCanvas canvas, float x, float y, float scale, Color color) => canvas.Placed(x, y, () =>
    {
        // Each layer goes all the way round before the next begins. The coloured petals are
        // slightly smaller than the cream ones, which leaves a cream outline; drawn petal by
        // petal, the cream of one would cover its neighbour.
        canvas.Rosette(0, 0, 8, () => canvas.Fill("M0 -96 L18 -72 L30 -70 L0 0 L-30 -70 L-18 -72 Z", Cream));
        canvas.Rosette(0, 0, 8, () => canvas.Fill("M0 -87 L15 -67 L28 -65 L0 2 L-28 -65 L-15 -67 Z", color));
        canvas.Rosette(0, 0, 8, () => canvas.Fill("M0 -62 Q16 -40 0 -16 Q-16 -40 0 -62 Z", Cream.WithAlpha(0.7f)));
        Lozenge(canvas, 0, 0, 12, Cream);
    }, scale: scale);

    private static void Lozenge(SKCanvas canvas, float x, float y, float size, Color color) =>
        canvas.Stroke($"M{x} {y - size} l{size} {size} l{-size} {size} l{-size} {-size} Z", color, 3);

    /// <summary>
    /// The wash is never below 0.12 and rises to 0.62 in the most worn patches.
    /// </summary>
    private static Painting Worn(Painting rug) =>
        rug.Wash(Color.Hex(0x5E5044), (u, v) => 0.12f + Maths.SmoothStep(0.4f, 0.8f, Noise.Clouds(u, v, 4, 5, 3, 6)) * 0.5f).Grain(0.1f);
}

/*
 * Builds square textures from formulas of u and v: the Painting constructor runs the formula for
 * each pixel, then Wash, Shade, Aged and Grain alter that same painting in turn. Noise and pattern
 * counts are whole numbers, so opposite edges meet when the texture repeats. Materials calls these
 * methods and sets how many metres a repeat covers.
 */
namespace Duskwend.Content;

/// <summary>The small-scale surfaces of things: metals, cloths and glazes.</summary>
internal static class Finishes
{
    /// <summary>
    /// The dark colour is also the noise seed, so changing it moves the blotches as well.
    /// </summary>
    public static Painting Mottled(uint dark, uint light, int bumps, float grain = 0.03f) =>
        new Painting(128, 128, (u, v) =>
            Color.Lerp(Color.Hex(dark), Color.Hex(light), Maths.SmoothStep(0.2f, 0.8f, Noise.Clouds(u, v, bumps, bumps, (int)dark))))
            .Grain(grain);

    /// <summary>Scratched metal with tarnish or rust over the given share of it.</summary>
    public static Painting Metal(uint bright, uint tarnish, float share) =>
        new Painting(256, 256, (u, v) =>
            Color.Hex(bright) * (0.8f + 0.2f * Noise.Clouds(u, v, 3, 70, 1, 2) + 0.2f * Noise.Clouds(u, v, 4, 4, 2)))
            .Wash(
                Color.Hex(tarnish),
                (u, v) => Maths.SmoothStep(0.72f - share * 0.55f, 0.92f - share * 0.55f, Noise.Clouds(u, v, 5, 5, 3, 6)) * 0.9f)
            .Shade((u, v) => 1 + (Noise.Clouds(u, v, 40, 40, 4, 2) - 0.5f) * share * 0.7f);

    /// <summary>
    /// Contrast swings brightness about 0.94: at 0.3 it runs from 0.64 to 1.24. With 256 pixels,
    /// 128 threads leave just two pixels for each.
    /// </summary>
    public static Painting Weave(uint color, int threads, float contrast) => new Painting(256, 256, (u, v) =>
    {
        var slubs = Noise.Smooth(u, v, 6, threads, 1) + Noise.Smooth(u, v, threads, 6, 2) - 1;
        return Color.Hex(color) * (0.94f + slubs * contrast);
    }).Aged(0.45f, 2);

    public static Painting Leather() =>
        new Painting(256, 256, (u, v) => Color.Lerp(Color.Hex(0x4A2C1C), Color.Hex(0x855636), Noise.Clouds(u, v, 4, 4, 6, 5)))
            .Shade((u, v) => 0.84f + 0.16f * Maths.SmoothStep(0, 0.2f, Noise.Cells(u, v, 36, 36).Edge));

    /// <summary>
    /// Crossing the square adds exactly 4 to the sine's argument, a whole number of ridges, so the
    /// diagonal strands join at the edges.
    /// </summary>
    public static Painting Rope() =>
        new Painting(64, 64, (u, v) => Color.Hex(0xAD9668) * (0.55f + 0.45f * MathF.Abs(float.SinPi((u + v) * 4)))).Grain(0.12f);

    /// <summary>Patchwork in faded blues and creams, puffed between its seams.</summary>
    public static Painting Quilt() => new Painting(256, 256, (u, v) =>
    {
        ReadOnlySpan<uint> scraps = [0x66788C, 0xC9BFA6, 0x8C5650, 0xB3A98F, 0x55665E, 0x9AA3A8];
        var (x, y) = (u * 6 % 1, v * 6 % 1);
        // Each square is cut along x = y, and the two seeds let its halves take different scraps.
        var scrap = Noise.Hash((int)(u * 6), (int)(v * 6), x > y ? 1 : 2);
        var seam = MathF.Min(MathF.Min(MathF.Min(x, 1 - x), MathF.Min(y, 1 - y)), MathF.Abs(x - y) * 1.5f);
        // Hash stays below 1, so the index cannot pass the last scrap.
        return Color.Hex(scraps[(int)(scrap * scraps.Length)]) * (0.68f + 0.32f * Maths.SmoothStep(-0.05f, 0.16f, seam));
    }).Aged(0.7f).Grain(0.05f);
}

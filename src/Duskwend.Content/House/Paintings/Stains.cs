namespace Duskwend.Content;

/// <summary>Thin things that are laid over other surfaces.</summary>
internal static class Stains
{
    /// <summary>Spun from the top edge down to a point.</summary>
    public static Material Cobweb => Materials.Painted("Cobweb", () => new Painting(128, 128, Color.White.WithAlpha(0)).Draw(canvas =>
    {
        var silk = Color.Hex(0xE0E0D8, 0.55f);
        for (var spoke = 0; spoke < 6; spoke++)
        {
            canvas.Stroke($"M{spoke * 25.6f} 0 V128", silk, 0.9f);
            for (var turn = 0; turn < 10; turn++)
            {
                canvas.Stroke($"M{spoke * 25.6f} {turn * 12} q12 {4 + Noise.Hash(spoke, turn) * 12} 25.6 0", silk.WithAlpha(Noise.Hash(turn, spoke) * 0.7f), 0.8f);
            }
        }
    }).Over((u, v, color) => Color.Hex(0xE0E0D8, color.A + Noise.Step(0.45f, 0.8f, Noise.Clouds(u, v, 4, 4)) * 0.25f * (1 - v * v))), material =>
    {
        material.Blending = Blending.Transparent;
        material.IsTwoSided = true;
    });

    public static Material Damp => Materials.Painted("Damp", () => new Painting(128, 256, (u, v) =>
    {
        var runs = Noise.Clouds(u, v, 14, 1, 3, 3);
        var wet = (v * 0.75f + runs * 0.7f + Noise.Clouds(u, v, 6, 8, 4) * 0.4f - 0.55f) * MathF.Pow(float.SinPi(u), 0.8f) * Noise.Step(0, 0.2f, v);
        var mould = Noise.Step(0.55f, 0.7f, Noise.Clouds(u, v, 24, 40, 6, 2)) * Noise.Step(0.3f, 0.6f, wet);
        return Color.Lerp(Color.Hex(0x3E301A), Color.Hex(0x12180E), mould + wet).WithAlpha(Noise.Step(0.12f, 0.2f, wet) * (0.3f + wet * 0.45f + mould * 0.25f));
    }), material => material.Blending = Blending.Transparent);

    public static Material Laths => Materials.Painted("Laths", () => new Painting(256, 256, (u, v) =>
    {
        var depth = Blotch(u, v, 2);
        var lath = v * 11 % 1 < 0.7f ? Color.Hex(0x806848) * (0.6f + 0.6f * Noise.Clouds(u, v, 3, 44, 5)) : Color.Hex(0x14100C);
        var color = depth < 0.17f ? Color.Hex(0xA8A08C) * (0.8f + 0.4f * Noise.Clouds(u, v, 30, 30)) : lath * (0.4f + 0.6f * Noise.Step(0.17f, 0.32f, depth));
        return color.WithAlpha(depth > 0.08f ? 1 : 0);
    }), material => material.Blending = Blending.Cutout);

    public static Material Puddle => Materials.Painted(
        "Puddle",
        () => new Painting(128, 128, (u, v) => Color.Lerp(Color.Hex(0x141410), Color.Hex(0x64788C), Noise.Step(0.24f, 0.27f, Blotch(u, v, 7)) * (0.5f + v * 0.5f))
            .WithAlpha(Noise.Step(0.02f, 0.3f, Blotch(u, v, 7)) * 0.42f)),
        material =>
        {
            material.Blending = Blending.Transparent;
            material.Gloss = 1;
        });

    /// <summary>The haze round a flame.</summary>
    public static Material Halo => Materials.Painted(
        "Halo",
        () => new Painting(64, 64, (u, v) => Color.White.WithAlpha(MathF.Pow(MathF.Max(0, 1 - new Vector2(u - 0.5f, v - 0.5f).Length() * 2.05f), 2.6f))),
        material => (material.Blending, material.IsUnlit, material.IsTwoSided) = (Blending.Additive, true, true));

    public static Material Netting => Materials.Painted(
        "Netting",
        () => new Painting(64, 64, (u, v) => Color.Hex(0x8C7C5C, MathF.Min((u + v) * 4 % 1, (1 + u - v) * 4 % 1) < 0.26f ? 1 : 0)),
        material => material.Blending = Blending.Cutout);

    /// <summary>The mark put on seized goods.</summary>
    public static Material Stencil => Materials.Painted("Stencil", () => new Painting(128, 128, Color.Clear).Draw(canvas =>
    {
        canvas.Blot(64, 64, 54, 54, Color.Black, line: 4);
        canvas.Placed(64, 64, () => Papers.Anchor(canvas, Color.Black));
    }).Over((u, v, color) => Color.Hex(0x1C1814, color.A * Noise.Step(0.25f, 0.6f, Noise.Clouds(u, v, 6, 20)) * 0.8f)), material => material.Blending = Blending.Transparent);

    /// <summary>Tides counted in fives on a wall.</summary>
    public static Material Tally => Materials.Painted("Tally", () => new Painting(256, 128, Color.Clear).Draw(canvas =>
    {
        for (var i = 0; i < 22; i++)
        {
            canvas.Placed(12 + i % 8 * 30, 12 + i / 8 * 38 + Noise.Hash(i) * 6, () =>
                canvas.Stroke("M0 0 l1 24 M6 1 l-1 22 M12 -1 l1 25 M18 1 v22 M-3 19 L22 5", Color.White, 1.6f), Noise.Hash(i, 1) * 14 - 7);
        }
    }).Over((u, v, color) => Color.Hex(0xE8E4D8, color.A * (0.4f + 0.6f * Noise.Smooth(u, v, 60, 30)))), material => material.Blending = Blending.Transparent);

    /// <summary>Above 0 inside a ragged patch that keeps clear of the picture's edges.</summary>
    private static float Blotch(float u, float v, int seed) =>
        0.9f - new Vector2(u - 0.5f, v - 0.5f).Length() * 1.8f - Noise.Clouds(u, v, 4, 4, seed, 5) * 0.7f + 0.15f;
}

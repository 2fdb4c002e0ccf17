/*
 * Makes thin overlays whose alpha decides how much of the surface behind shows. Laths, Tear and
 * Netting are cut out with alpha of 0 or 1, and the others blend. Several share Blotch, a ragged
 * depth that is highest in the middle and falls below 0 towards the edges; each compares it with
 * its own thresholds to place rim and inside. Cobweb, Stencil and Tally draw lines first, then
 * recolour them through Over, which keeps only the alpha of what was drawn.
 */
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
                // Each thread starts on one spoke and ends 25.6 units along at the same height, on
                // the next, sagging by a random amount between.
                canvas.Stroke(
                    $"M{spoke * 25.6f} {turn * 12} q12 {4 + Noise.Hash(spoke, turn) * 12} 25.6 0",
                    silk.WithAlpha(Noise.Hash(turn, spoke) * 0.7f), 0.8f);
            }
        }
    }).Over((u, v, color) => Color.Hex(0xE0E0D8, color.A + Dust(u, v))), material =>
    {
        material.Blending = Blending.Transparent;
        material.IsTwoSided = true;
    });

    public static Material Damp => Materials.Painted("Damp", () => new Painting(128, 256, (u, v) =>
    {
        var runs = Noise.Clouds(u, v, 14, 1, 3, 3);
        // Wetness grows with v and is forced to 0 at both sides and at the bottom, but not at the
        // top, so the stain can meet the ceiling. At mid width with all noise at 0.5 it is 0.75 at
        // the top and about 0.38 halfway down.
        var wet = (v * 0.75f + runs * 0.7f + Noise.Clouds(u, v, 6, 8, 4) * 0.4f - 0.55f) * MathF.Pow(float.SinPi(u), 0.8f)
            * Maths.SmoothStep(0, 0.2f, v);
        // Mould needs both its own noise and a wetness above 0.3, so it never grows on the dry
        // rim.
        var mould = Maths.SmoothStep(0.55f, 0.7f, Noise.Clouds(u, v, 24, 40, 6, 2)) * Maths.SmoothStep(0.3f, 0.6f, wet);
        // Nothing shows below a wetness of 0.12. With wetness and mould both 1, the alpha adds up
        // to 0.3 + 0.45 + 0.25 = 1.
        return Color.Lerp(Color.Hex(0x3E301A), Color.Hex(0x12180E), mould + wet)
            .WithAlpha(Maths.SmoothStep(0.12f, 0.2f, wet) * (0.3f + wet * 0.45f + mould * 0.25f));
    }), material => material.Blending = Blending.Transparent);

    public static Material Laths => Materials.Painted("Laths", () => new Painting(256, 256, (u, v) =>
    {
        // Plaster breaks away in flakes, so the hole's edge follows cells.
        var depth = Blotch(u, v, 2) + (Noise.Cells(u, v, 9, 9, 3).Value - 0.5f) * 0.3f + (Noise.Clouds(u, v, 20, 20) - 0.5f) * 0.1f;
        // Makes 17 laths up the picture; 72 per cent of each step is wood and the rest the dark
        // gap.
        var lath = v * 17 % 1 < 0.72f ? Color.Hex(0x78664C) * (0.55f + 0.7f * Noise.Clouds(u, v, 3, 68, 5)) : Color.Hex(0x2A241C);
        var plaster = Color.Hex(0x8E8878) * (0.7f + 0.6f * Noise.Clouds(u, v, 16, 16));
        // Depth up to 0 is cut away, 0 to 0.2 is the broken plaster rim, and beyond that is lath,
        // which starts at 0.55 brightness and is full at 0.34, as if shaded by the plaster.
        return (depth < 0.2f ? plaster : lath * (0.55f + 0.45f * Maths.SmoothStep(0.2f, 0.34f, depth))).WithAlpha(depth > 0 ? 1 : 0);
    }), material => material.Blending = Blending.Cutout);

    /// <summary>Bare plaster where a length of wallpaper has been torn down from the top edge.</summary>
    public static Material Tear => Materials.Painted("Tear", () => new Painting(128, 256, (u, v) =>
    {
        // Half the width of the tear grows with v. With the noise at 0.5 it is 0.41 at the top,
        // while at the bottom the last term makes it -0.15, so the tear closes before the lower
        // edge.
        var depth =
            0.05f + v * 0.36f - MathF.Abs(u - 0.5f) + (Noise.Clouds(u, v, 3, 7, 2, 5) - 0.5f) * 0.36f - Maths.SmoothStep(0.1f, 0, v) * 0.2f;
        var plaster = Color.Lerp(Color.Hex(0x5A5444), Color.Hex(0x948C78), Noise.Clouds(u, v, 10, 6, 4, 5));
        // The narrow band of depth from 0 to 0.022 is the pale torn edge of the paper.
        return (depth < 0.022f ? Color.Hex(0xB8B09C) : plaster).WithAlpha(depth > 0 ? 1 : 0);
    }), material => material.Blending = Blending.Cutout);

    /// <summary>The dark that gathers under a piece of furniture.</summary>
    public static Material Shade => Materials.Painted(
        "Shade",
        () => new Painting(32, 32, (u, v) =>
            Color.Black.WithAlpha(
                Maths.SmoothStep(0.49f, 0.3f, MathF.Abs(u - 0.5f)) * Maths.SmoothStep(0.49f, 0.3f, MathF.Abs(v - 0.5f)) * 0.7f)),
        material => (material.Blending, material.IsUnlit) = (Blending.Transparent, true));

    /// <summary>
    /// Colour and alpha read the same Blotch seed, so the reflection, which begins at a depth of
    /// about 0.24, always lies inside the outline, which begins at 0.02.
    /// </summary>
    public static Material Puddle => Materials.Painted(
        "Puddle",
        () => new Painting(128, 128, (u, v) =>
            Color.Lerp(Color.Hex(0x141410), Color.Hex(0x64788C), Maths.SmoothStep(0.24f, 0.27f, Blotch(u, v, 7)) * (0.5f + v * 0.5f))
            .WithAlpha(Maths.SmoothStep(0.02f, 0.3f, Blotch(u, v, 7)) * 0.42f)),
        material =>
        {
            material.Blending = Blending.Transparent;
            material.Gloss = 1;
        });

    /// <summary>Water left by the ebb, with the last of the sunset in it.</summary>
    public static Material TidePool => Materials.Painted(
        "TidePool",
        () => new Painting(256, 256, (u, v) =>
        {
            // The sine shifts the depth by up to 0.035 in 16 bands. That matters only near the
            // threshold of 0.1 to 0.15, so the shore breaks into ripples while the middle stays
            // whole.
            var depth = Blotch(u, v, 5) + MathF.Sin((v * 16 + Noise.Smooth(u, v, 4, 4) * 2) * MathF.Tau) * 0.035f;
            var sky = Color.Lerp(Color.Hex(0x2C3646), Color.Hex(0x84644E), Maths.SmoothStep(0.3f, 0.7f, Noise.Clouds(u, v, 2, 9, 6)));
            return sky.WithAlpha(Maths.SmoothStep(0.1f, 0.15f, depth) * 0.8f);
        }),
        material => (material.Blending, material.IsUnlit) = (Blending.Transparent, true));

    /// <summary>
    /// Two sets of diagonal lines cross to make the mesh. The added 1 keeps the second from going
    /// negative, since % keeps the sign: at u 0, v 0.1 it gives 3.6 % 1 = 0.6, a hole, where -0.4
    /// would count as thread.
    /// </summary>
    public static Material Netting => Materials.Painted(
        "Netting",
        () => new Painting(64, 64, (u, v) => Color.Hex(0x8C7C5C, MathF.Min((u + v) * 4 % 1, (1 + u - v) * 4 % 1) < 0.26f ? 1 : 0)),
        material => material.Blending = Blending.Cutout);

    /// <summary>The mark put on seized goods.</summary>
    public static Material Stencil => Materials.Painted("Stencil", () => new Painting(128, 128, Color.Clear).Draw(canvas =>
    {
        // Black is only a mask here: Over replaces the colour and thins the alpha with noise, like
        // patchy paint.
        canvas.Blot(64, 64, 54, 54, Color.Black, line: 4);
        canvas.Placed(64, 64, () => Papers.Anchor(canvas, Color.Black));
    }).Over((u, v, color) => Color.Hex(0x1C1814, color.A * Maths.SmoothStep(0.25f, 0.6f, Noise.Clouds(u, v, 6, 20)) * 0.8f)),
    material => material.Blending = Blending.Transparent);

    /// <summary>Tides counted in fives on a wall.</summary>
    public static Material Tally => Materials.Painted("Tally", () => new Painting(256, 128, Color.Clear).Draw(canvas =>
    {
        for (var i = 0; i < 22; i++)
        {
            // Eight bundles fit in a row, so 22 make rows of 8, 8 and 6. Each is four uprights and
            // a slanting fifth, tilted by up to 7 either way.
            canvas.Placed(12 + i % 8 * 30, 12 + i / 8 * 38 + Noise.Hash(i) * 6, () =>
                canvas.Stroke("M0 0 l1 24 M6 1 l-1 22 M12 -1 l1 25 M18 1 v22 M-3 19 L22 5", Color.White, 1.6f), Noise.Hash(i, 1) * 14 - 7);
        }
    }).Over((u, v, color) => Color.Hex(0xE8E4D8, color.A * (0.4f + 0.6f * Noise.Smooth(u, v, 60, 30)))),
    material => material.Blending = Blending.Transparent);

    /// <summary>
    /// Adds at most 0.25 alpha, and fades to none at v 1.
    /// </summary>
    private static float Dust(float u, float v) => Maths.SmoothStep(0.45f, 0.8f, Noise.Clouds(u, v, 4, 4)) * 0.25f * (1 - v * v);

    /// <summary>Above 0 inside a ragged patch that keeps clear of the picture's edges.</summary>
    private static float Blotch(float u, float v, int seed) =>
        0.9f - new Vector2(u - 0.5f, v - 0.5f).Length() * 1.8f - Noise.Clouds(u, v, 4, 4, seed, 5) * 0.7f + 0.15f;
}

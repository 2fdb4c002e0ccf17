/*
 * Paints the night view behind the windows and the glass of an old mirror. Marsh lays Night down
 * as sky and water, then draws the moon, its glitter, the reed banks and the bare trees from far
 * to near, and is unlit so that room lamps don't change it. TarnishedMirror is a glossy lit
 * surface instead.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>What is seen through windows and in mirrors.</summary>
internal static class Views
{
    /// <summary>The flooded marsh by night, with the moon over its left half.</summary>
    public static Material Marsh => Materials.Painted("MarshView", () => new Painting(512, 512, Night).Draw(canvas =>
    {
        // The wide blurred glow must come before the disc, or it would veil it.
        canvas.Blot(160, 150, 38, 46, Color.Hex(0xB8CCE8, 0.45f), blur: 22);
        canvas.Blot(160, 150, 10, 15, Color.Hex(0xF0F4F0), blur: 0.8f);
        // The glitter keeps to the moon's x of 160 and spreads wider as it comes down the water
        // towards the viewer.
        for (var i = 0; i < 26; i++)
            canvas.Blot(160 + (Noise.Hash(i) - 0.5f) * (10 + i), 280 + i * 4, 4 + Noise.Hash(i, 1) * 10, 0.7f, Color.Hex(0xD0DCE8, 0.5f));

        // Banks are drawn far to near. The squared step puts them at y 274 to about 459, closer
        // together near the horizon, while the scale grows from 0.3 to 1.77 and the colour is
        // darkest from i = 14.
        for (var i = 0; i < 22; i++)
        {
            Bank(
                canvas, Noise.Hash(i, 2) * 512, 274 + i * i * 0.42f, 0.3f + i * 0.07f,
                Color.Lerp(Color.Hex(0x34465C), Color.Hex(0x0A1018), i / 14f), i);
        }

        canvas.Stroke(
            "M100 284 l1 -22 M116 281 l-1 -16 M128 279 l1 -12 M137 277 v-9 M420 292 l2 -30 M404 286 l-1 -20 M392 282 v-14",
            Color.Hex(0x18222E), 1.6f);
        canvas.Stroke(
            "M346 290 q4 -30 -2 -52 q6 -22 26 -34 M346 252 q14 -14 34 -16 M345 238 q-8 -14 -4 -30 M356 216 q12 0 24 -8",
            Color.Hex(0x18222E), 2.4f);
    }), material => material.IsUnlit = true);

    /// <summary>
    /// The tarnish adds distance from the centre to noise. With noise at 0.5 it is 0.35 in the
    /// middle, below the 0.6 where it starts, and about 0.92 in the corners, past full. The cracks
    /// are drawn after it and stay bright.
    /// </summary>
    public static Material TarnishedMirror => Materials.Painted(
        "TarnishedMirror",
        () => new Painting(128, 128, (u, v) => Color.Hex(0x66747C) * (0.75f + 0.5f * Noise.Smooth((u + v * 0.6f) / 2, 0, 9, 1, 4)))
            .Wash(
                Color.Hex(0x2A2418),
                (u, v) => Maths.SmoothStep(0.6f, 0.8f,
                    Noise.Clouds(u, v, 9, 9, 2) * 0.7f + new Vector2(u - 0.5f, v - 0.5f).Length() * 0.8f))
            .Draw(canvas => canvas.Stroke("M96 14 L72 52 L78 70 L50 118 M72 52 L40 44 M78 70 L112 84", Color.Hex(0xC8D0D0, 0.7f), 0.7f)),
        material => material.Gloss = 1);

    /// <summary>
    /// Both halves take their colour from the distance to the horizon, so the water mirrors the
    /// sky's fade; only the noise and the brightness differ.
    /// </summary>
    private static Color Night(float u, float v)
    {
        const float horizon = 0.47f;
        var height = MathF.Abs(v - horizon);
        var sky = Color.Lerp(Color.Hex(0x6882A4), Color.Hex(0x1E2E4C), MathF.Sqrt(height * 2));
        return v > horizon
            ? sky * (0.7f + 0.6f * Noise.Clouds(u, v, 4, 16, 3, 5))
            : sky * (0.6f + 0.4f * Noise.Clouds(u, v, 6, 90, 5, 2));
    }

    /// <summary>
    /// Draws a mound with 50 reeds that rise 7 to 21 units from its middle line, before scaling.
    /// The seed gives each bank its own reeds.
    /// </summary>
    private static void Bank(SKCanvas canvas, float x, float y, float scale, Color color, int seed) => canvas.Placed(x, y, () =>
    {
        canvas.Blot(0, 0, 60, 3.5f, color, blur: 1);
        for (var i = 0; i < 50; i++)
        {
            canvas.Stroke(
                $"M{Noise.Hash(i, seed) * 100 - 50} 0 q0 -8 {Noise.Hash(i, seed, 1) * 7 - 1} {-7 - Noise.Hash(i, seed, 2) * 14}", color,
                0.8f);
        }
    }, scale: scale);
}

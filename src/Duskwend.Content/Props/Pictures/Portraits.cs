/*
 * Paints three faded photographs from shared figures. Father, Woman and Child each begin with
 * Bust, which draws body, head and features around an origin in the face, and then add hair, hat
 * or buttons on top. The public properties place and scale these figures, and Photograph supplies
 * the backdrop, the darkened corners and the wear.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>The family's likenesses, as faded studio photographs.</summary>
internal static class Portraits
{
    private static readonly Color Skin = Color.Hex(0xD8C4A0);
    private static readonly Color Dark = Color.Hex(0x241A12);

    public static Material Warden => Photograph("Warden", canvas => canvas.Placed(128, 150, () => Father(canvas), scale: 1.35f));

    public static Material Mother => Photograph("Mother", canvas => canvas.Placed(128, 130, () => Woman(canvas), scale: 1.35f));

    /// <summary>The father's face has been scratched out.</summary>
    public static Material Family => Photograph("Family", canvas =>
    {
        canvas.Placed(180, 92, () => Father(canvas), scale: 0.68f);
        canvas.Placed(80, 100, () => Woman(canvas), scale: 0.68f);
        // The child comes last and so stands in front of both parents.
        canvas.Placed(128, 216, () => Child(canvas), scale: 0.58f);
        // Drawn in picture coordinates around the father's face at 180, 92, so it must move
        // whenever he does.
        canvas.Stroke("M162 76L198 82L160 92L200 94L164 106L196 110L170 72L178 116L192 74", Color.Hex(0xEEE6D0), 3);
    });

    private static void Father(SKCanvas canvas)
    {
        Bust(canvas, Color.Hex(0x2A2620));
        canvas.Fill("M-30 -22L-40 -48Q0 -68 40 -48L30 -22Q0 -8 -30 -22Z", Dark, blur: 0.8f);
        canvas.Fill("M-20 24Q0 6 20 24Q0 17 -20 24Z", Dark, blur: 0.8f);
        // Sits on the hat, so it has to follow the dark shape that forms it.
        canvas.Anchor(0, -40, 18, Skin);
        // Two columns at x -16 and 16, in four rows from y 82 to 160.
        for (var i = 0; i < 8; i++)
            canvas.Blot(i % 2 * 32 - 16, 82 + i / 2 * 26, 3.5f, 3.5f, Skin, blur: 0.8f);
    }

    private static void Woman(SKCanvas canvas)
    {
        Bust(canvas, Color.Hex(0x9A8C74));
        canvas.Mirrored(() => canvas.Fill("M-1 -46Q40 -46 38 10Q46 80 30 140Q20 70 26 8Q22 -20 -1 -30Z", Dark, blur: 1));
        canvas.Blot(0, 64, 5, 7, Dark, blur: 0.8f);
    }

    private static void Child(SKCanvas canvas)
    {
        Bust(canvas, Color.Hex(0xC0A870));
        canvas.Mirrored(() =>
        {
            canvas.Fill("M-1 -46Q38 -44 32 6Q24 -20 -1 -24Z", Dark, blur: 1);
            // Six overlapping blots hang from the hair as a braid, and the mirroring gives the
            // second one.
            for (var i = 0; i < 6; i++)
                canvas.Blot(33 + i, 10 + i * 14, 7, 9, Dark, blur: 1);
        });
        canvas.Stroke("M-10 22Q0 30 10 22", Dark.WithAlpha(0.6f), 2, blur: 0.6f);
    }

    private static void Bust(SKCanvas canvas, Color clothes)
    {
        canvas.Bar(-12, 20, 24, 40, Skin * 0.7f, blur: 1);
        // The body runs down to 360 so that the frame cuts it off. The father in the family
        // picture needs that: 92 + 360 * 0.68 = 336.8, just past the height of 336.
        canvas.Fill("M-14 48Q0 58 14 48Q66 62 72 100L84 360H-84L-72 100Q-66 62 -14 48Z", clothes, blur: 1.2f);
        // This and the shadow on the cheek lie only on the right, as if lit from the left, so they
        // stay outside the mirrored part.
        canvas.Fill("M20 54Q66 62 72 100L84 360H40Z", Dark.WithAlpha(0.35f), blur: 8);
        // The head covers the top of the neck, and the features must come after it.
        canvas.Fill("M0 -40C38 -40 32 16 18 32Q0 48 -18 32C-32 16 -38 -40 0 -40Z", Skin, blur: 0.8f);
        canvas.Fill("M14 -30Q36 0 14 36Q22 0 14 -30Z", Dark.WithAlpha(0.35f), blur: 4);
        canvas.Mirrored(() =>
        {
            canvas.Blot(12, -3, 9, 6, Dark.WithAlpha(0.4f), blur: 3);
            canvas.Blot(12, -2, 3.6f, 2.6f, Dark, blur: 0.6f);
            canvas.Stroke("M5 -10Q13 -14 21 -9", Dark.WithAlpha(0.7f), 1.8f, blur: 0.6f);
        });
        canvas.Stroke("M3 0L5 14H-3M-8 25H8", Dark.WithAlpha(0.45f), 2, blur: 1);
    }

    /// <summary>
    /// Light falls off with the square of the distance from a point just below the middle: 1.1
    /// there, but about 0.27 in the upper corners.
    /// </summary>
    private static Material Photograph(string name, Action<SKCanvas> draw) => Materials.Painted($"Props/{name}", () =>
        new Painting(256, 336, (u, v) => Color.Hex(0x8A7858) * (0.7f + 0.6f * Noise.Clouds(u, v, 2, 3)))
            .Draw(draw)
            .Shade((u, v) => 1.1f - 1.5f * ((u - 0.5f) * (u - 0.5f) + (v - 0.55f) * (v - 0.55f)))
            .Aged());
}

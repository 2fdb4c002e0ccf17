/*
 * Sculpts the ghost's head and paints its skin, both in metres from the same origin, so that
 * painted eyes, nostrils and lips fall on the modelled ones. Paint turns u and v into a place
 * within Area, lays down skin, asks the sculpture how open that place is, and then passes the
 * colour through PaintEyes and PaintMouth before the scalp covers it. Each Under goes over those
 * before it, so their order matters. Moving a feature means changing the sculpture and its spots
 * together.
 */
using static Duskwend.Content.Brush;

namespace Duskwend.Content;

/// <summary>
/// A drowned woman's face: starved hollow, the eyes wide and clouded, the mouth never quite shut. Its origin is between the ears.
/// </summary>
internal static class GhostFace
{
    /// <summary>
    /// The height of the lips' parting, used by the sculpture, by PaintMouth and by the figure when
    /// it works out the head's bone weights.
    /// </summary>
    public const float Mouth = -0.076f;

    public static Rect Area { get; } = new(-0.1f, -0.16f, 0.2f, 0.28f);

    /// <summary>
    /// Order counts here, as a carving cuts only what is already there. The eyeball comes after its
    /// socket: its front, at z = 0.0685, stands out from the socket's floor at 0.060 and would be
    /// cut off if it came first. The mouth is opened last, through the finished lips.
    /// </summary>
    public static Sculpture Sculpt() => new Sculpture()
        .Add(Form.Egg(new(0, 0.03f, -0.008f), new(0.069f, 0.086f, 0.092f)), 0.01f)
        .Add(Form.Egg(new(0, -0.03f, 0.02f), new(0.054f, 0.062f, 0.058f)), 0.02f)
        .Add(Form.Egg(new(0, -0.086f, 0.032f), new(0.033f, 0.04f, 0.038f)), 0.02f)
        .Add(Form.Limb(new(0, -0.05f, -0.022f), 0.036f, new(0, -0.22f, -0.028f), 0.036f), 0.012f)
        .Both((clay, side) => clay
            .Add(Form.Limb(new(side * 0.045f, -0.066f, -0.002f), 0.009f, new(side * 0.008f, -0.119f, 0.06f), 0.012f), 0.014f)
            .Add(Form.Limb(new(side * 0.036f, -0.07f, -0.02f), 0.008f, new(side * 0.008f, -0.21f, 0.008f), 0.007f), 0.01f)
            .Carve(Form.Egg(new(side * 0.064f, -0.06f, 0.06f), new(0.026f, 0.03f, 0.03f)), 0.018f)
            .Add(Form.Egg(new(side * 0.044f, -0.025f, 0.05f), new(0.019f, 0.01f, 0.02f), 0, 0, side * 22), 0.014f)
            .Add(Form.Limb(new(side * 0.01f, 0.019f, 0.075f), 0.009f, new(side * 0.048f, 0.02f, 0.057f), 0.008f), 0.014f)
            .Carve(Form.Egg(new(side * 0.03f, 0.001f, 0.081f), new(0.02f, 0.016f, 0.021f), 0, 0, -side * 14), 0.011f)
            .Add(Form.Ball(new(side * 0.03f, 0, 0.053f), 0.0155f), 0.003f))
        .Add(Form.Limb(new(0, 0.01f, 0.075f), 0.005f, new(0, -0.035f, 0.095f), 0.0064f), 0.009f)
        .Both((clay, side) => clay.Add(Form.Ball(new(side * 0.0085f, -0.039f, 0.083f), 0.006f), 0.006f))
        .Add(Form.Egg(new(0, Mouth + 0.002f, 0.058f), new(0.026f, 0.024f, 0.023f)), 0.01f)
        .Add(Form.Egg(new(0, Mouth + 0.01f, 0.076f), new(0.018f, 0.005f, 0.008f)), 0.004f)
        .Add(Form.Egg(new(0, Mouth - 0.011f, 0.074f), new(0.016f, 0.005f, 0.008f)), 0.004f)
        .Carve(Form.Egg(new(0, Mouth, 0.078f), new(0.02f, 0.0065f, 0.034f)), 0.004f);

    public static Color Paint(Sculpture face, float u, float v)
    {
        var (x, y) = (Area.X + u * Area.Width, Area.Y + v * Area.Height);
        // Features are drawn on this folded half, so they come out alike on both sides; what
        // should differ from left to right takes its noise from u, v or the unfolded x.
        var half = new Vector2(MathF.Abs(x), y);
        var blotches = Noise.Clouds(u, v, 7, 9, 11);
        var veins = Line(Noise.Cells(u + Noise.Clouds(u, v, 14, 18, 3) * 0.07f, v + blotches * 0.08f, 9, 9, 4).Edge, 0.045f);
        var color = Color.Hex(0xCBD0C8)
            .Under(0x8C9C98, Maths.SmoothStep(0.4f, 0.8f, blotches) * 0.55f)
            .Under(0x46566A, veins * Maths.SmoothStep(0.4f, 0.7f, Noise.Clouds(u, v, 4, 5, 8) + half.X * 2) * 0.5f)
            .Under(0x5E6C6A, Maths.SmoothStep(0.52f, 0.75f, Noise.Clouds(u, v, 34, 44, 17, 3)) * (0.16f + blotches * 0.3f))
            .Under(0x586468, Spot(half, 0.047f, -0.06f, 0.026f, 0.036f) * 0.75f)
            .Under(0x4E585C, Line(half.X - 0.012f + (y + 0.038f) * 0.48f, 0.004f) * Spot(half, 0.02f, -0.06f, 0.03f, 0.035f) * 0.6f)
            .Under(0x66706F, Line(MathF.Sin(y * 420 + blotches * 7), 0.5f) * Spot(half, 0, 0.048f, 0.045f, 0.02f) * 0.4f)
            * (0.96f + Noise.Hash((int)(u * 400), (int)(v * 500)) * 0.08f);
        // Where no surface is met from ahead there is nothing to shade and the colour stays.
        // Otherwise hollows darken, down to 0.35 of the colour where the openness is zero.
        if (face.FromAhead(x, y, 0.11f, -0.03f) is { } surface)
            color = color * (0.35f + 0.65f * face.Openness(surface, 0.02f));

        // The hairline comes lower towards the temples: it starts at y = 0.068 in the middle and
        // at 0.035 where x is 0.06, with the blotches making it uneven.
        var scalp = Maths.SmoothStep(0.068f, 0.078f, y + half.X * 0.55f + (blotches - 0.5f) * 0.01f);
        return PaintMouth(PaintEyes(color, x, half, blotches), x, half).Under(0x0B0C0E, scalp);
    }

    private static Color PaintEyes(Color color, float x, Vector2 half, float blotches)
    {
        // Silt has run from both eyes, but not alike.
        var runs = Noise.Smooth(x * 5 + half.Y * 0.12f + 0.5f, half.Y * 3 + 0.5f, 46, 3, 21);
        // The second factor is zero above the eye's middle, so the stains only run downwards.
        var tears = Maths.SmoothStep(0.3f, 0.75f, runs * Spot(half, 0.032f, -0.012f, 0.022f, 0.125f, 0.2f) * 1.25f)
            * Maths.SmoothStep(0, -0.01f, half.Y);
        // Tilts the eye about its own middle at x = 0.03, so the outer corner droops: at x = 0.045
        // it sits 0.00375 lower. The iris and pupil use the untilted half and stay round.
        var socket = half with { Y = half.Y + (half.X - 0.03f) * 0.25f };
        var eye = Spot(socket, 0.03f, 0, 0.0135f, 0.0088f, 0.75f);
        // Painted from the outside in: stain, hollow, dark rim, eyeball, iris, its bright middle
        // and the pupil. The iris is multiplied by the eye so that it can't spill over the lids.
        // The lid's shadow comes after them, because it has to cut across the top of the iris.
        return color
            .Under(0x1A1C20, tears * 0.85f)
            .Under(0x2E2C38, Spot(socket, 0.031f, -0.002f, 0.034f, 0.034f + blotches * 0.008f, 0.3f) * 0.9f)
            .Under(0x060608, Spot(socket, 0.03f, 0.001f, 0.024f, 0.021f, 0.62f))
            .Under(0x2B2622, eye)
            .Under(0xA9B6AE, eye * Spot(half, 0.0295f, 0.0008f, 0.0064f, 0.0064f, 0.78f))
            .Under(0xF4FAF0, Spot(half, 0.0295f, 0.0008f, 0.0052f, 0.0052f, 0.55f))
            .Under(0x050506, Spot(half, 0.0295f, 0.0008f, 0.0017f, 0.0017f, 0.6f))
            .Under(
                0x060608, Maths.SmoothStep(0.0028f, 0.0048f, half.Y - (half.X - 0.03f) * 0.22f)
                    * Spot(half, 0.03f, 0.004f, 0.018f, 0.012f, 0.7f))
            .Under(0x30343A, Line(half.X - 0.005f - half.Y * 0.08f, 0.003f) * Spot(half, 0, 0.02f, 0.03f, 0.018f) * blotches * 0.8f);
    }

    private static Color PaintMouth(Color color, float x, Vector2 half)
    {
        // Bends the mouth down at its corners: at x = 0.02 the lips lie 0.0028 lower than in the
        // middle.
        var lips = half with { Y = half.Y + half.X * half.X * 7 };
        // Scaling by 5 and adding 0.5 takes the width of Area to 0 to 1. The second coordinate is
        // held at zero, so the pattern varies only across and gives upright lines; the dribbles do
        // the same.
        var cracks = Noise.Smooth(x * 5 + 0.5f, 0, 130, 1, 6);
        var dribbles = Maths.SmoothStep(0.55f, 0.8f, Noise.Smooth(x * 5 + 0.5f, 0, 40, 1, 9)) * Spot(half, 0, -0.09f, 0.024f, 0.05f, 0.3f);
        var gap = Spot(lips, 0, Mouth, 0.0225f, 0.009f, 0.8f);
        // Only the top of the gap shows teeth, from 0.0042 above its middle; the sine parts them
        // and the last factor loses them towards the corners. They are painted after the gap,
        // which would otherwise cover them.
        var teeth = gap * Maths.SmoothStep(Mouth + 0.0042f, Mouth + 0.0052f, half.Y)
            * (1 - Line(MathF.Sin(x * 620), 0.4f)) * Maths.SmoothStep(0.016f, 0.008f, half.X);
        return color
            .Under(0x121316, Spot(half, 0.0072f, -0.0432f, 0.0048f, 0.003f, 0.4f))
            .Under(0x3A3A48, Spot(lips, 0, Mouth - 0.001f, 0.028f, 0.018f, 0.6f) * (0.6f + cracks * 0.4f))
            .Under(0x22242A, dribbles * Maths.SmoothStep(Mouth, Mouth - 0.01f, half.Y) * 0.7f)
            .Under(0x020203, gap)
            .Under(0x77745F, teeth);
    }
}

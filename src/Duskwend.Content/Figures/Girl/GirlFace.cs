/*
 * Models and paints the girl's head. Sculpt builds the form and Paint gives the colour for a point
 * of the face's texture, both in metres from the same origin, so an eye or mouth moved in one must
 * be moved in the other. GirlFigure projects the sculpted head over Area and calls Paint for the
 * matching patch, once with open eyes and once with closed.
 */
using static Duskwend.Content.Brush;

namespace Duskwend.Content;

/// <summary>A child of seven, cold and tired of waiting. Its origin is between the ears.</summary>
internal static class GirlFace
{
    /// <summary>
    /// The height of the lips, shared by the form, the paint and the jaw's pulls in GirlFigure, so
    /// that the three stay in line.
    /// </summary>
    public const float Mouth = -0.058f;

    /// <summary>
    /// Spans 0.1 m to either side and 0.12 m up and down. Paint turns u and v back into metres with
    /// it, so the head must be projected over this same area.
    /// </summary>
    public static Rect Area { get; } = new(-0.1f, -0.12f, 0.2f, 0.24f);

    public static Sculpture Sculpt() => new Sculpture()
        .Add(Form.Egg(new(0, 0.028f, -0.008f), new(0.071f, 0.08f, 0.085f)), 0.01f)
        .Add(Form.Egg(new(0, -0.028f, 0.016f), new(0.057f, 0.058f, 0.058f)), 0.02f)
        .Add(Form.Ball(new(0, -0.074f, 0.048f), 0.016f), 0.02f)
        .Add(Form.Limb(new(0, -0.04f, -0.018f), 0.03f, new(0, -0.14f, -0.02f), 0.03f), 0.01f)
        .Both((clay, side) => clay
            .Add(Form.Ball(new(side * 0.029f, -0.035f, 0.044f), 0.024f), 0.012f)
            .Carve(Form.Egg(new(side * 0.029f, -0.001f, 0.083f), new(0.017f, 0.011f, 0.014f)), 0.012f)
            .Add(Form.Ball(new(side * 0.028f, -0.002f, 0.052f), 0.0155f), 0.004f))
        .Add(Form.Limb(new(0, -0.006f, 0.069f), 0.004f, new(0, -0.029f, 0.079f), 0.0065f, 1.3f), 0.008f)
        .Add(Form.Egg(new(0, Mouth + 0.002f, 0.066f), new(0.014f, 0.008f, 0.008f)), 0.006f);

    /// <summary>
    /// Each Under lays a colour over the ones before it, so order counts: white, iris, pupil and
    /// glint, then lashes, with the hair last.
    /// </summary>
    public static Color Paint(float u, float v, bool isAsleep)
    {
        var (x, y) = (Area.X + u * Area.Width, Area.Y + v * Area.Height);
        // Folding x paints both halves of the face at once.
        var half = new Vector2(MathF.Abs(x), y);
        // Height above the eye's axis, which slopes down towards the outer corner.
        var lid = y + 0.002f + (half.X - 0.029f) * 0.1f;
        var arch = (half.X - 0.029f) * (half.X - 0.029f) * 38;
        var aboutEye = Spot(half, 0.029f, -0.002f, 0.017f, 0.03f, 0.75f);
        // The two lids meet where 1.8 times the arch uses up the 12.5 mm between them, about 13.5
        // mm to either side of the eye's centre.
        var open = isAsleep ? 0 : Maths.SmoothStep(0.007f, 0.006f, lid + arch) * Maths.SmoothStep(-0.0065f, -0.0055f, lid - arch * 0.8f);
        var freckles = Maths.SmoothStep(0.78f, 0.9f, Noise.Smooth(u, v, 90, 100, 2)) * Spot(half, 0.015f, -0.025f, 0.04f, 0.016f, 0.3f);
        return Color.Hex(0xD9CFC4)
            .Under(0xB9A0A0, Spot(half, 0.038f, -0.034f, 0.026f, 0.022f) * 0.6f + Spot(half, 0, -0.03f, 0.012f, 0.01f) * 0.5f)
            .Under(0x9A7A62, freckles * 0.5f)
            .Under(0x77707E, Spot(half, 0.028f, -0.005f, 0.025f, 0.02f, 0.3f) * 0.65f)
            .Under(0xCDD0CE, open)
            .Under(0x2B3A40, open * Spot(half, 0.028f, -0.001f, 0.0078f, 0.0078f, 0.85f))
            .Under(0x060708, open * Spot(half, 0.028f, -0.001f, 0.0046f, 0.0046f, 0.8f))
            .Under(0xFFFFFF, open * Spot(new Vector2(x - MathF.Sign(x) * 0.028f, y), 0.0025f, 0.0015f, 0.0016f, 0.0016f, 0.4f))
            .Under(0x20160F, Line(isAsleep ? lid - arch * 0.7f + 0.004f : lid + arch - 0.0068f, 0.0019f) * aboutEye)
            .Under(
                0x4A3524,
                Line(y - 0.021f + (half.X - 0.029f) * 0.22f + arch * 0.2f, 0.0024f) * Spot(half, 0.03f, 0.02f, 0.02f, 0.03f, 0.6f) * 0.8f)
            .Under(0x6A4C48, Spot(half, 0.005f, -0.0345f, 0.0035f, 0.002f) * 0.9f)
            .Under(0x987680, Spot(half, 0, Mouth - 0.0005f, 0.016f, 0.007f, 0.55f))
            .Under(0x40282E, Line(y - Mouth + x * x * 7, 0.0012f) * Maths.SmoothStep(0.016f, 0.012f, half.X))
            .Under(GirlFigure.HairColor, Maths.SmoothStep(0.058f, 0.066f, y + half.X * 0.55f));
    }
}

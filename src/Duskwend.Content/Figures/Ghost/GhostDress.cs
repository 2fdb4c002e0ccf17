/*
 * Models and paints the ghost's gown: a sculpted bodice, a skirt of two sheets and a frill for
 * each wrist. The Paint methods colour patches of a texture while the shape methods give the
 * geometry that wears them, so both must agree on BodiceArea and on v running up from the hem.
 * Soaked and SkirtPulls work afterwards from points of the skirt, giving tint and bone weights.
 * Fold shapes the skirt and also tints it, which keeps the shadows in the creases.
 */
using static Duskwend.Content.Brush;

namespace Duskwend.Content;

/// <summary>A high-necked linen gown, soaked and rotting from the hem up, with a train.</summary>
internal static class GhostDress
{
    private const float WaistHeight = 1.21f;
    private const uint Linen = 0xB9B8AA;

    /// <summary>
    /// In metres, seen from ahead: x from -0.42 to 0.42 and y from 0.88 to 1.78. The bodice is
    /// projected through this rectangle and PaintBodice converts back through it, so seams and
    /// buttons land where they are drawn.
    /// </summary>
    public static Rect BodiceArea { get; } = new(-0.42f, 0.88f, 0.84f, 0.9f);

    private static GhostRig Body => GhostRig.Body;

    public static Sculpture Bodice() => new Sculpture()
        .Add(Form.Limb(new(0, 1.15f, 0), 0.072f, new(0, 1.3f, 0), 0.072f, 1.25f), 0.01f, Body.Waist)
        .Add(Form.Egg(new(0, 1.45f, 0), new(0.13f, 0.19f, 0.092f)), 0.05f, Body.Chest)
        .Add(Form.Egg(new(0, 1.46f, 0.05f), new(0.105f, 0.06f, 0.058f)), 0.04f, Body.Chest)
        .Add(Form.Limb(new(0, 1.63f, -0.016f), 0.046f, new(0, 1.7f, -0.016f), 0.043f), 0.025f, Body.Neck)
        .Both((clay, side) => clay
            .Add(Form.Limb(new(side * 0.03f, 1.635f, -0.02f), 0.035f, new(side * 0.135f, 1.57f, -0.008f), 0.036f), 0.03f, Body.Chest)
            .Add(
                Sleeve(Body.Arms[side].Rest + new Vector3(side * 0.006f, -0.022f, 0), 0.046f, Body.Forearms[side].Rest, 0.031f),
                0.014f,
                Body.Arms[side])
            .Add(Sleeve(Body.Forearms[side].Rest, 0.033f, Cuff(side), 0.024f), 0.01f, Body.Forearms[side]));

    /// <summary>A torn lace frill that falls over the wrist.</summary>
    public static Shape Frill(int side) => Shape.Sheet(14, 2, (u, v) =>
    {
        // The frill flares towards v = 0, its lower edge, with seven scallops round it. Its
        // coordinates are then squeezed into the lowest 0.22 of the skirt's patch, so it wears the
        // skirt's lace and torn edge.
        var radius = 0.026f + (1 - v) * (0.02f + MathF.Sin(u * MathF.Tau * 7 + 1.5f) * 0.006f);
        return Person.Round(u) * radius + Vector3.Up * (v * 0.13f - 0.08f);
    }).Turn(0, 0, side * 10).At(Cuff(side)).Remapped(uv => uv * new Vector2(0.2f, 0.22f));

    /// <param name="layer">0 for the gown; 1 for the shorter, torn overskirt on top of it.</param>
    public static Shape Skirt(int layer) =>
        Shape.Sheet(
            60, layer == 0 ? 12 : 7,
            (u, v) => SkirtPoint(u, layer == 0 ? 1 - v : (1 - v) * (0.6f + 0.12f * MathF.Cos(u * MathF.Tau)), layer))
            .Remapped(uv => layer == 0 ? uv : new Vector2(1 - uv.X, uv.Y));

    public static IEnumerable<(Bone Bone, float Pull)> SkirtPulls(Vector3 point)
    {
        // Cloth that is both low and behind goes to the train's bone. The other weights shrink by
        // the same share, so a set that added up to one still does.
        var trailing = Maths.SmoothStep(0.62f, 0.1f, point.Y) * Maths.SmoothStep(0.05f, -0.3f, point.Z);
        return Body.SkirtPulls(point).Select(pull => (pull.Bone, pull.Pull * (1 - trailing))).Append((Body.Train, trailing));
    }

    /// <summary>Darkens the gown in its folds, and with the water that it has drawn up from the floor.</summary>
    public static Color Soaked(Vector3 point)
    {
        // Recovers the u of the skirt from the position, with 0.5 straight ahead, so that Fold
        // gives nearly the same crease as it did in SkirtPoint.
        var u = 0.5f - MathF.Atan2(point.X, point.Z) / MathF.Tau;
        var wet = Maths.SmoothStep(0.75f, 0.05f, point.Y + Noise.Drift(point * 7, 2).X * 0.14f);
        return Color.White.Under(0x5A665C, wet) * (0.8f + 0.2f * Fold(u, Maths.Clamp01(1 - point.Y / WaistHeight)));
    }

    public static Color PaintSkirt(float u, float v)
    {
        // Below -0.01 the cloth is cut away. At the hem a cloud of 0.5 gives -0.035, a gap, and
        // one of 0.2 gives 0.025, cloth; for noise up to 1 the rags end by v = 0.145. Squeezing v
        // to 0.12 draws the noise out into long vertical tatters.
        var rags = v - Noise.Clouds(u, v * 0.12f, 34, 8, 5, 3) * 0.2f + 0.065f;
        // The rising term closes the holes further up: for noise from 0 upward, none are left
        // above about v = 0.33.
        var holes = Noise.Clouds(u, v, 30, 7, 9, 3) + v * 1.3f - 0.42f;
        var lace = Line(v - 0.17f, 0.03f) * Maths.SmoothStep(0.1f, 0.25f, Noise.Cells(u, v, 150, 60, 2).Edge);
        return Cloth(u, v, 3)
            .Under(0x4A4E44, lace * 0.6f + Line(v - 0.215f, 0.005f) * 0.5f)
            .Under(0x3A4030, Maths.SmoothStep(0.09f, 0, MathF.Min(rags, holes)) * 0.6f)
            .WithAlpha(Maths.SmoothStep(-0.01f, 0.01f, MathF.Min(rags, holes)));
    }

    public static Color PaintBodice(float u, float v)
    {
        // The absolute x draws both halves of the bodice alike, seams and darts included.
        var (x, y) = (MathF.Abs(BodiceArea.X + u * BodiceArea.Width), BodiceArea.Y + v * BodiceArea.Height);
        // Zero along the yoke's seam, a V that starts at 1.47 m in the middle and is at 1.565 m
        // where x is 0.1; positive above it.
        var yoke = y - 1.47f - x * 0.95f;
        var onBody = Maths.SmoothStep(0.15f, 0.13f, x);
        var dart = Line(x - 0.04f - (y - 1.2f) * 0.16f, 0.002f) * Maths.SmoothStep(0.01f, 0, yoke);
        var button = new Vector2(x, Maths.Repeat(y, 0.036f));
        return Cloth(u, v, 1)
            .Under(0x55584E, Maths.SmoothStep(0, 0.004f, yoke) * onBody * Line(MathF.Sin(x * 330), 0.55f) * 0.5f)
            .Under(0x4A4C44, (Line(yoke, 0.004f) + Line(x - 0.012f, 0.002f) + dart) * onBody * 0.7f)
            .Under(0x1E201E, Spot(button, 0, 0.018f, 0.0062f, 0.0062f, 0.7f))
            .Under(0x24282A, Line(y - 1.225f, 0.034f) * onBody * 1.6f)
            .Under(0x17181A, Line(y - 1.705f, 0.012f) * 1.5f)
            .Under(
                0x3C463E,
                Maths.SmoothStep(1.15f, 0.9f, y) * 0.6f
                    + Maths.SmoothStep(0.5f, 0.85f, Noise.Clouds(u, v, 44, 4, 8, 2) + (y - 1.55f) * 0.7f) * 0.6f);
    }

    private static Color Cloth(float u, float v, int across)
    {
        // The skirt passes 3 for across and the bodice 1, to fit more stains into the width of the
        // skirt's patch.
        var stains = Noise.Clouds(u, v, 4 * across, 3, 31, 5);
        return Color.Hex(Linen)
            .Under(0x7C8068, Maths.SmoothStep(0.46f, 0.62f, stains) * 0.6f + Line(stains - 0.52f, 0.012f) * 0.3f)
            .Under(0x4E564C, Maths.SmoothStep(0.5f, 0.85f, Noise.Clouds(u, v, 30 * across, 3, 33, 3)) * 0.5f)
            * (0.95f + Noise.Hash((int)(u * 600), (int)(v * 500), 4) * 0.1f);
    }

    private static Vector3 SkirtPoint(float u, float down, int layer)
    {
        var round = Person.Round(u);
        // Zero over the whole front half, so only the back grows a train.
        var behind = MathF.Pow(MathF.Max(-round.Z, 0), 1.5f);
        var radius = Keyframes.At(down, (-0.1f, 0.03f), (0, 0.082f), (0.14f, 0.145f), (0.5f, 0.21f), (1, 0.29f), (1.5f, 0.4f))
            + Fold(u, down) * (0.004f + 0.03f * down) + layer * 0.03f * down + layer * 0.004f;
        // The sixth power keeps the train near the floor: straight behind it reaches 0.059 m
        // halfway down and 0.65 m at the hem.
        var train = behind * (0.1f * down + 0.55f * MathF.Pow(down, 6));
        var hem = 0.012f + 0.05f * MathF.Max(round.Z, 0) + (Fold(u, down) + 1) * 0.008f;
        // Behind, the height runs out early, at about 0.935 of the way down, and the rest of the
        // cloth lies along the floor. The front is flattened by up to 0.3 and its hem hangs 0.05 m
        // higher.
        return new Vector3(
            round.X * radius * 1.14f,
            float.Lerp(WaistHeight, hem, MathF.Min(down * (1 + 0.07f * behind), 1)),
            round.Z * radius * (1 - 0.3f * Maths.SmoothStep(0, 0.4f, down) * Maths.SmoothStep(0, 1, round.Z)) - train);
    }

    /// <summary>
    /// The count of folds must stay whole, or the sine would not meet itself where u goes from 1
    /// back to 0.
    /// </summary>
    private static float Fold(float u, float down) => MathF.Sin(u * MathF.Tau * 13 + Noise.Smooth(u, down, 6, 2, 1) * 7);

    /// <summary>
    /// The sleeve ends here and the frill is hung here, so both move together if the 0.88 changes.
    /// </summary>
    private static Vector3 Cuff(int side) => Vector3.Lerp(Body.Forearms[side].Rest, Body.Wrists[side].Rest, 0.88f);

    private static Form Sleeve(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Form.Limb(from, fromRadius, to, toRadius).Embossed(point => Noise.Drift(point * new Vector3(14, 34, 30), 3).X * 0.004f);
}

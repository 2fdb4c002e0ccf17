/*
 * Models the radio, televisions, alarm clock and desk bell from simple shapes, in metres. Parts
 * that must light up or change, such as the screen and the radio's dial, come from methods of
 * their own, so that ApplianceTemplates can attach them separately. They share coordinates with
 * the casing they belong to, so moving an opening here means moving its insert too.
 */
namespace Duskwend.Content;

/// <summary>The household's machines, standing on the origin and facing +z.</summary>
internal static class ApplianceModels
{
    /// <summary>
    /// A sheet of 0.4 by 0.31 around (0.06, 0.25), a little larger than the frame's opening of 0.39
    /// by 0.3, so its edges are covered. The two sines are zero along the edges and push the middle
    /// out by 0.02.
    /// </summary>
    public static Shape Screen() => Shape.Sheet(6, 5, (u, v) =>
        new Vector3(0.06f + (0.5f - u) * 0.4f, 0.25f + (v - 0.5f) * 0.31f,
            0.192f + 0.02f * MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI)));

    /// <summary>
    /// The casing comes without a screen; the caller adds Screen, which fits the frame as it
    /// stands.
    /// </summary>
    public static Model Television(Material casing, uint tint)
    {
        // Only one rod is made here, and the mirroring at the end supplies the other.
        var aerial = Shape.Rod(new(0, 0.49f, -0.08f), new(0.2f, 0.82f, -0.12f), 0.003f, 4)
            + Shape.Sphere(0.007f, 6).At(0.2f, 0.82f, -0.12f);
        var grille = Shape.Box(0.075f, 0.005f, 0.004f, 0).Row(9, new(-0.225f, 0.09f, 0.191f), new(-0.225f, 0.21f, 0.191f));
        return new Model()
            .Add(casing, (Shape.Block(new(-0.3f, 0.03f, -0.2f), new(0.3f, 0.47f, 0.19f), 0.02f)
                + Shape.Turned(8, (0.014f, 0), (0.022f, 0.035f)).AtCorners(0.24f, 0.14f)).Tinted(tint))
            .Add(Materials.Plain, Shape.Frame(0.39f, 0.3f, 0.03f, 0.022f).At(0.06f, 0.25f, 0.19f).Tinted(0xB8AE94))
            .Add(Materials.Rubber, grille, Shape.Ellipsoid(0.05f, 0.03f, 0.04f, 10).At(0, 0.47f, -0.08f))
            .Add(Materials.Brass, Hardware.Knob(0.022f).Scaled(1, 1, 0.5f).Row(2, new(-0.225f, 0.3f, 0.19f), new(-0.225f, 0.38f, 0.19f)))
            .Add(Materials.Steel, aerial.WithMirror());
    }

    /// <summary>A wireless with an arched top; its dial is separate, to be lit.</summary>
    public static Model Radio()
    {
        // Straight sides rise from the foot to y = 0.2, where a half circle of the same radius
        // takes over. With a radius of 0.145 the top is at 0.345.
        static Shape Arch(float radius, float foot, float depth) =>
            Shape.Extruded(depth, [(-radius, foot), (radius, foot), .. Outline.Arc(0, 0.2f, radius, 0, 180, 10)]);

        // Five bars fan out from one point, at -44, -22, 0, 22 and 44 degrees. They stand in front
        // of the cloth, which itself is 0.004 deeper than the oak and so shows on its face.
        var fret = Shape.Many(5, i => Shape.Box(0.011f, 0.15f, 0.006f, 0.002f).At(0, 0.09f, 0).Turn(0, 0, (i - 2) * 22))
            .At(0, 0.14f, 0.094f);
        return new Model()
            .Add(Materials.Oak, Arch(0.145f, 0.02f, 0.18f), fret)
            .Add(Materials.DarkWood, Shape.Block(new(-0.158f, 0, -0.098f), new(0.158f, 0.025f, 0.1f), 0.008f),
                Hardware.Knob(0.016f).Scaled(1, 1, 0.6f).At(0.1f, 0.07f, 0.09f).WithMirror())
            .Add(Materials.Sacking, Arch(0.108f, 0.145f, 0.184f).Tinted(0x8A8070))
            .Add(Materials.Brass, Shape.Frame(0.11f, 0.05f, 0.008f, 0.008f).At(0, 0.085f, 0.09f));
    }

    /// <summary>
    /// Centred like the brass frame in Radio and 0.003 in front of it, so the two must be moved
    /// together.
    /// </summary>
    public static Model RadioDial() => new Model().Add(Labels.Dial, Shape.Panel(0.11f, 0.05f).At(0, 0.085f, 0.093f));

    /// <summary>
    /// Built about the middle of the face and raised by 0.07 at the end, which puts the feet on y =
    /// 0. Face, short hand and long hand lie at 0.021, 0.023 and 0.024 so that none cuts into
    /// another.
    /// </summary>
    public static Model AlarmClock()
    {
        // Moved up before it is turned, so the 32 degrees swing it round the clock's middle to one
        // side of the top; the mirroring supplies its twin.
        var bell = Shape.Turned(10, (0.028f, 0), (0.024f, 0.014f), (0.01f, 0.023f), (0.003f, 0.024f), (0, 0.032f)).At(0, 0.06f, 0)
            .Turn(0, 0, 32);
        var leg = Shape.Rod(new(0.028f, -0.04f, 0), new(0.045f, -0.07f, 0.01f), 0.004f);
        return new Model()
            .Add(Materials.China, Hardware.Disc(0.055f, 0.045f, 18).At(0, 0, -0.025f).Tinted(0x8A2C24))
            .Add(Labels.ClockFace, Dial(0.05f).At(0, 0, 0.021f))
            .Add(Materials.Rubber, Hand(0.028f).Turn(0, 0, 200).At(0, 0, 0.023f), Hand(0.042f).Turn(0, 0, 240).At(0, 0, 0.024f))
            .Add(Materials.Brass, (bell + leg).WithMirror(), Shape.Ring(0.053f, 0.004f, 18, 5).Facing().At(0, 0, 0.021f),
                Shape.Rod(Vector3.Zero, new(0, 0.078f, 0), 0.003f))
            .At(0, 0.07f, 0);
    }

    /// <summary>
    /// The brass starts at 0.022, just clear of the wooden base, whose top is at 0.02. The last
    /// three points form the button.
    /// </summary>
    public static Model DeskBell() => new Model()
        .Add(Materials.DarkWood, Shape.Turned(16, (0, 0), (0.058f, 0), (0.056f, 0.012f), (0.04f, 0.02f), (0, 0.02f)))
        .Add(Materials.Brass, Shape.Turned(16, (0.05f, 0.022f), (0.047f, 0.042f), (0.032f, 0.06f), (0.004f, 0.068f), (0.003f, 0.08f),
            (0.011f, 0.082f), (0, 0.088f)));

    /// <summary>A round face that shows a whole square picture.</summary>
    public static Shape Dial(float radius) =>
        Hardware.Disc(radius, 0.001f, 24).Mapped(point => new Vector2(0.5f - point.X / radius / 2, 0.5f + point.Y / radius / 2));

    /// <summary>A clock's hand, pointing up from the origin.</summary>
    public static Shape Hand(float length) =>
        Shape.Extruded(0.002f, Outline.Symmetric((0.04f, -0.2f), (0.025f, 0.55f), (0.09f, 0.68f), (0.005f, 1))).Scaled(length, length, 1);
}

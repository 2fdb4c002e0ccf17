/*
 * Builds the models of the carried items from simple shapes, in metres, each with its front
 * towards +z. Turned bodies are given as pairs of radius and height, and printed labels are bent
 * round them by Wrapped. The methods keep no state and build a new model on each call, so that
 * templates and icons can pose the result as they like.
 */
namespace Duskwend.Content;

/// <summary>The things that go into the backpack, upright and facing +z.</summary>
internal static class ItemModels
{
    public static Model Badge()
    {
        // Each entry holds a direction, clockwise from the top in steps of 11.25 degrees, and a
        // radius. Every fourth point is a long tip at 0.062, the even ones between are short tips
        // at 0.052, and the odd ones are notches at 0.042. That gives 8 long tips, 8 short ones
        // and 16 notches.
        var star = Enumerable.Range(0, 32).Select(i =>
            (MathF.Sin(i * MathF.PI / 16), MathF.Cos(i * MathF.PI / 16), i % 4 == 0 ? 0.062f : i % 2 == 0 ? 0.052f : 0.042f));
        return new Model()
            .Add(Materials.Steel, Shape.Extruded(0.004f, [.. star.Select(point => (point.Item1 * point.Item3, point.Item2 * point.Item3))]))
            .Add(Materials.Steel, Shape.Rod(new(-0.025f, 0.01f, -0.006f), new(0.025f, 0.01f, -0.006f), 0.0012f),
                Shape.Box(0.006f, 0.008f, 0.006f, 0.001f).At(0.025f, 0.01f, -0.005f).WithMirror())
            .Add(Materials.China, Hardware.Disc(0.034f, 0.005f, 20).Tinted(0x1C3468))
            .Add(Materials.Brass, (Shape.Ring(0.035f, 0.003f, 20).Facing() + Hardware.Anchor(0.05f)).At(0, 0, 0.005f));
    }

    /// <summary>
    /// The label's radius of 0.0328 lies just outside the glass at 0.032, or the two would flicker
    /// through each other. It runs from 0.016 to 0.078, inside the straight part of the wall
    /// between 0.005 and 0.085, and its 200 degrees leave the back bare.
    /// </summary>
    public static Model Medicine() => new Model()
        .Add(Materials.China, Shape.Turned(16, (0, 0), (0.028f, 0), (0.032f, 0.005f), (0.032f, 0.085f), (0.026f, 0.1f), (0.012f, 0.11f),
            (0.012f, 0.126f), (0.016f, 0.128f), (0.016f, 0.134f), (0, 0.134f)).Tinted(0x8A4414))
        .Add(Materials.PaleWood, Shape.Turned(10, (0.01f, 0.134f), (0.012f, 0.15f), (0, 0.15f)))
        .Add(Labels.Medicine, Wrapped(0.0328f, 0.016f, 0.078f, degrees: 200));

    /// <summary>
    /// The label sits between the two rims: outside the wall at 0.044 but within the rims at 0.046,
    /// and from 0.007 to 0.093 in height. Keep it in that gap if the profile changes.
    /// </summary>
    public static Model DogFood() => new Model()
        .Add(Materials.Steel, Shape.Turned(18, (0, 0), (0.046f, 0), (0.046f, 0.004f), (0.044f, 0.005f), (0.044f, 0.095f), (0.046f, 0.096f),
            (0.046f, 0.1f), (0.042f, 0.1f), (0.042f, 0.096f), (0.03f, 0.096f), (0.028f, 0.098f), (0.026f, 0.096f), (0, 0.096f)))
        .Add(Labels.DogFood, Wrapped(0.0452f, 0.007f, 0.093f, degrees: 360));

    public static Model Cartridge() => new Model()
        .Add(Materials.Rubber, Shape.Box(0.05f, 0.04f, 0.055f, 0.005f), Shape.Box(0.058f, 0.012f, 0.022f, 0.002f).At(0, 0, -0.01f))
        .Add(Materials.Plain, Shape.Box(0.021f, 0.033f, 0.005f, 0.002f).At(0.0115f, 0, 0.028f).WithMirror().Tinted(0xE0B828))
        .Add(Materials.Plain, Shape.Box(0.053f, 0.043f, 0.008f, 0.002f).At(0, 0, 0.013f).Tinted(0xE0B828))
        .Add(Materials.Copper, Hardware.Disc(0.0035f, 0.01f, 8).Row(2, new(-0.012f, 0, 0.028f), new(0.012f, 0, 0.028f)),
            Hardware.Disc(0.005f, 0.004f, 8).At(0.012f, 0, -0.031f).WithMirror());

    public static Model Fuse()
    {
        // The cap is made for the upper end only, and half a turn about x gives the lower one. It
        // starts at 0.03, slightly below the end of the china at 0.031, so no gap shows between
        // them.
        var cap = Shape.Turned(12, (0.0165f, 0.03f), (0.0175f, 0.031f), (0.0175f, 0.049f), (0.015f, 0.052f), (0, 0.052f))
            + Shape.Box(0.016f, 0.02f, 0.003f, 0.001f).At(0, 0.06f, 0);
        return new Model()
            .Add(Materials.China, Shape.Cylinder(0.016f, 0.062f).At(0, -0.031f, 0))
            .Add(Labels.Fuse, Wrapped(0.0166f, -0.018f, 0.018f, degrees: 360))
            .Add(Materials.Copper, cap, cap.Turn(180, 0, 0));
    }

    public static Model Cutter()
    {
        // One jaw with its handle end. Above the pivot the outline stays at positive x, and below
        // it crosses to negative x, so that the mirrored copy crosses it like a pair of scissors.
        // The copies are set 0.003 to either side in z to lie one over the other.
        var jaw = Shape.Extruded(0.007f, (0.0005f, 0.012f), (0.0005f, 0.022f), (0.005f, 0.056f), (0.014f, 0.044f), (0.019f, 0.016f),
            (0.012f, -0.008f), (-0.016f, -0.035f), (-0.021f, -0.028f), (-0.011f, 0));
        // The tube thins from 0.0075 to 0.0055 and starts inside the jaw's tail, so the two must
        // be moved together.
        var grip = Shape.Tube(share => 0.0075f - 0.002f * share,
            Spline.Through(4, new(-0.017f, -0.029f, 0), new(-0.029f, -0.065f, 0), new(-0.03f, -0.1f, 0), new(-0.024f, -0.135f, 0)), 8);
        return new Model()
            .Add(Materials.Steel, jaw.At(0, 0, 0.003f), jaw.Mirrored().At(0, 0, -0.003f),
                Hardware.Stud(0.007f).At(0, 0.002f, 0.0065f).OnBothFaces())
            .Add(Materials.Plain, grip.WithMirror().Tinted(0xA82820));
    }

    public static Model Gear() => new Model().Add(Materials.Brass, Hardware.Cog(0.105f, 16, 0.02f));

    /// <summary>A label round a tin or bottle, with the middle of its picture towards +z.</summary>
    public static Shape Wrapped(float radius, float bottom, float top, float degrees) => Shape.Sheet(18, 1, (u, v) =>
    {
        // The middle of the picture, u 0.5, gives angle 0 and so lands on +z. With 200 degrees, u
        // 0 lies at +100 and u 1 at -100, which puts the left edge of the picture on the +x side.
        // At 360 the two edges meet at the back.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((0.5f - u) * degrees));
        return new Vector3(sin * radius, float.Lerp(bottom, top, v), cos * radius);
    });
}

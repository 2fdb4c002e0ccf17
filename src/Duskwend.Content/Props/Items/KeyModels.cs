/*
 * Builds the keys from a shared blade and a bow that differs for each. Blade sets the common
 * frame: the shank runs along y from -0.062 up to Bow, with the teeth near its lower end, and each
 * method places its bow and trimmings relative to Bow. Winder has no blade and uses a socket of
 * its own. The shapes depend on fixed numbers and hashes, so a key looks the same each time it is
 * built.
 */
namespace Duskwend.Content;

/// <summary>The keys, upright with the bow on top. Each is known at a glance by its metal, its bow and what is tied to it.</summary>
internal static class KeyModels
{
    /// <summary>
    /// The height at which the shank ends. Bows are set to dip below it so that they join: the
    /// brass loop, 0.02 high from its centre at 0.016 above, reaches 0.004 down into the shank.
    /// </summary>
    private const float Bow = 0.045f;

    public static Model Brass() => new Model()
        .Add(Materials.Brass, Blade(1), Loop(0.02f).Scaled(1.25f, 1, 1).At(0, Bow + 0.016f, 0))
        .Add(Tag());

    public static Model Ribboned()
    {
        // A ribbon end that runs outwards while it falls ever more steeply. The wave in z stays
        // between 0.001 and 0.007, in front of the key's middle plane, and both sides are drawn
        // because it is a bare surface.
        var tail = Shape.Surface(1, 6, (u, v) =>
            new Vector3(v * 0.04f + u * 0.009f, -v * v * 0.05f + u * 0.005f, MathF.Sin(v * 7) * 0.003f + 0.004f)).TwoSided();
        var bow = Shape.Ring(0.011f, 0.003f, 8, 4).Facing().Scaled(1.4f, 0.7f, 1).At(0.016f, 0.004f, 0.003f) + tail;
        // Half of the heart. It starts and ends at x 0, so that the mirrored half closes it.
        var heart = Shape.Tube(0.003f, Spline.Through(3, new(0, 0, 0), new(0.018f, 0.018f, 0), new(0.014f, 0.034f, 0), new(0, 0.027f, 0)))
            .WithMirror();
        return new Model()
            .Add(Materials.Steel, Blade(2), heart.At(0, Bow - 0.002f, 0))
            .Add(Materials.Velvet, (bow.WithMirror() + Shape.Sphere(0.006f, 8)).At(0, Bow - 0.008f, 0).Tinted(0xB8242C));
    }

    /// <summary>
    /// A ring of only four segments comes out square. The blade is thickened by 1.4 across but not
    /// along, so it still ends at Bow when the ring is added, and the last scaling enlarges them
    /// together.
    /// </summary>
    public static Model Iron() => new Model()
        .Add(Materials.Steel, (Blade(3).Scaled(1.4f, 1, 1.4f) + Shape.Ring(0.024f, 0.005f, 4, 4).Facing().At(0, Bow + 0.02f, 0))
            .Tinted(0x8A8A90))
        .Scaled(1.25f);

    /// <summary>
    /// Four small loops stand round one centre and almost meet there, 0.0125 - 0.01 = 0.0025 from
    /// it, where the bead covers them.
    /// </summary>
    public static Model Beaded() => new Model()
        .Add(Materials.Copper, Blade(4), Loop(0.01f).Facing().At(0, 0, 0.0125f).Around(4).Facing().At(0, Bow + 0.02f, 0))
        .Add(Materials.China, Shape.Sphere(0.0055f, 8).At(0, Bow + 0.02f, 0).Tinted(0x3868B8));

    public static Model Drowned()
    {
        // The strands share their upper end and spread as they fall. Taking share from 1.1 and not
        // from 1 keeps a little thickness at the tip, 0.00028, where the tube would otherwise
        // shrink to nothing.
        var weed = Shape.Many(4, i => Shape.Tube(
            share => 0.0028f * (1.1f - share),
            Spline.Through(3, new(0.012f, Bow + 0.035f, 0), new(0.024f + i * 0.003f, Bow + 0.01f, 0.003f),
                new(0.018f + i * 0.007f, 0.015f, 0), new(0.026f + i * 0.006f, i * 0.008f - 0.025f, 0.002f)),
            4));
        // The hash scatters them the same way on each build, along the shank from Bow downwards.
        var barnacles = Shape.Many(6, i =>
            Hardware.Stud(0.005f).At((Noise.Hash(i, 1) - 0.5f) * 0.006f, Bow - Noise.Hash(i, 2) * 0.07f, 0.002f)).OnBothFaces();
        return new Model()
            .Add(Materials.Copper, (Blade(5) + Loop(0.022f).At(0, Bow + 0.02f, 0)).Tinted(0x90F0D8))
            .Add(Materials.Plain, weed.Tinted(0x3C5A34), barnacles.Tinted(0xD8D4C0))
            .Scaled(1.2f);
    }

    public static Model Shell()
    {
        // One rib, widening from 0.002 to 0.0052. Nine of them fan out from -52 to 52 degrees; at
        // 13 degrees apart their ends are about 0.0086 from each other, less than their width of
        // 0.0104, so they merge into one shell. The pale colour falls on the middle and on both
        // edges.
        var rib = Shape.Tube(share => 0.002f + 0.0032f * share, [Vector3.Zero, new(0, 0.02f, 0.002f), new(0, 0.038f, 0)]);
        return new Model()
            .Add(Materials.Brass, Blade(6))
            .Add(Materials.China, Shape.Many(9, i => rib.Turn(0, 0, (i - 4) * 13).Tinted(i % 2 == 0 ? 0xF4E2D0u : 0xE0A898u))
                .At(0, Bow - 0.004f, 0));
    }

    public static Model Anchor() => new Model()
        .Add(Materials.Brass, Blade(7), (Loop(0.025f) + Hardware.Anchor(0.044f).Scaled(1, 1, 1.4f)).At(0, Bow + 0.023f, 0));

    /// <summary>A winder: a square socket with two flat wings.</summary>
    public static Model Winder() => new Model().Add(
        Materials.Brass,
        Shape.Turned(8, (0.003f, -0.02f), (0.003f, -0.035f), (0.007f, -0.035f), (0.007f, -0.012f), (0.0045f, -0.008f), (0.0045f, 0.01f),
            (0.008f, 0.018f), (0.006f, 0.032f), (0, 0.035f)),
        Shape.Turned(12, (0.007f, -0.002f), (0.018f, -0.002f), (0.018f, 0.002f), (0.007f, 0.002f), (0.007f, -0.002f)).Facing()
            .At(0.021f, 0.026f, 0).WithMirror());

    private static Shape Loop(float radius) => Shape.Ring(radius, 0.0035f, 14).Facing();

    /// <summary>
    /// The number only seeds the teeth, so each key needs one of its own to have a different bit.
    /// </summary>
    private static Shape Blade(int cut)
    {
        var shank = Shape.Turned(8, (0, -0.062f), (0.004f, -0.058f), (0.004f, 0.022f), (0.0068f, 0.026f), (0.004f, 0.03f), (0.006f, 0.036f),
            (0.0035f, Bow));
        // Four teeth, each 0.006 high, stacked from -0.054 to -0.03. The first and last are always
        // 0.024 long, and the two between get 0.009 plus a hashed share of another 0.009. They
        // begin at x 0, inside the shank, so no gap can show.
        var wards = Shape.Many(4, i => Shape.Block(
            new(0, -0.054f + i * 0.006f, -0.002f),
                new(i % 3 == 0 ? 0.024f : 0.009f + 0.009f * Noise.Hash(i, cut), -0.048f + i * 0.006f, 0.002f), 0.0005f));
        return shank + wards.Mirrored();
    }

    /// <summary>
    /// The print floats at z 0.0006, just in front of the thin paper, and is smaller than the tag
    /// on all sides. Paper and print carry the same turn and position, which must be changed
    /// together.
    /// </summary>
    private static Model Tag() => new Model()
        .Add(Materials.Paper, Shape.Extruded(0.001f, Outline.Symmetric((0.013f, -0.05f), (0.013f, -0.008f), (0.006f, 0))).Turn(0, 0, 14)
            .At(0.036f, Bow - 0.002f, 0))
        .Add(Labels.GuestTag, Shape.Sheet(1, 1, (u, v) => new Vector3((0.5f - u) * 0.022f, -0.047f + v * 0.034f, 0.0006f)).Turn(0, 0, 14)
            .At(0.036f, Bow - 0.002f, 0))
        .Add(Materials.Rope, Shape.Tube(0.0009f,
            Spline.Through(3, new(0.02f, Bow + 0.024f, 0.003f), new(0.033f, Bow + 0.018f, 0.002f), new(0.037f, Bow - 0.007f, 0.001f)), 4));
}

/*
 * Shapes tableware, pans and vessels, mostly as profiles of radius and height turned about the
 * upright axis. A profile that ends on the axis below its rim leaves the vessel open. Setting and
 * Plates build on Plate, PanRail hangs copies of Pan, and Jars, Bottles and Phials pass a vessel
 * and its colours to Line, which spaces and varies them.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>Pots, plates and bottles. Groups stand in a line along x.</summary>
internal static class Crockery
{
    private static readonly uint[] Glazes = [0xD8CCA8, 0x8A6238, 0x7C8C94, 0xB8A078];
    private static readonly uint[] Glasses = [0x38583C, 0x5C3A1C, 0x48646C];

    /// <summary>
    /// Only the rim ring, at 0.115, lies beyond 0.1 and is coloured blue.
    /// </summary>
    public static Piece Plate() => new Piece()
        .Add(Materials.China, Turned(10, (0.06f, 0), (0.115f, 0.018f), (0.085f, 0.014f), (0.07f, 0.006f), (0, 0.006f))
        .Shaded(p => p.Flat.Length() > 0.1f ? Color.Hex(0x6078A8) : Color.White));

    /// <summary>
    /// The step of 0.014 is less than a plate's height of 0.018, so the plates nest.
    /// </summary>
    public static Piece Plates(int count) =>
        new Piece().Put(Plate(), Enumerable.Range(0, count).Select(i => new Pose(new Vector3(Noise.Hash(i) * 0.012f, i * 0.014f, 0))));

    public static Piece Setting() => Plate()
        .Add(Materials.Steel, Box(0.014f, 0.003f, 0.19f, 0).At(0.15f, 0.002f, 0).WithMirror())
        .Add(
            Materials.Steel,
            Turned(6, (0.03f, 0), (0.006f, 0.012f), (0.006f, 0.06f), (0.034f, 0.09f), (0.034f, 0.14f), (0, 0.08f)).At(0.15f, 0, -0.17f));

    /// <summary>
    /// The profile has a radius of 1 and is scaled evenly, so the rim is half as high as the
    /// radius.
    /// </summary>
    public static Piece Bowl(float radius) =>
        new Piece()
            .Add(Materials.China, Turned(12, (0.45f, 0), (0.85f, 0.25f), (1, 0.5f), (0.8f, 0.3f), (0.4f, 0.1f), (0, 0.08f)).Scaled(radius));

    /// <summary>
    /// The band between 0.15 and 0.17 catches only the profile's ring at 0.16.
    /// </summary>
    public static Piece Jug() => new Piece().Add(
        Materials.China,
        Turned(9, (0.05f, 0), (0.085f, 0.08f), (0.07f, 0.16f), (0.04f, 0.22f), (0.055f, 0.28f), (0, 0.2f))
            .Shaded(p => p.Y is > 0.15f and < 0.17f ? Color.Hex(0x7088B0) : Color.White),
        Tube(0.008f, Curve(new(0.045f, 0.25f, 0), new(0.115f, 0.24f, 0), new(0.12f, 0.15f, 0), new(0.08f, 0.09f, 0)), 4));

    /// <summary>
    /// The spout thins from 0.022 to 0.01 and starts inside the body, which hides its open end.
    /// </summary>
    public static Piece Kettle() => new Piece().Add(
        Materials.Copper,
        Turned(10, (0.11f, 0), (0.115f, 0.07f), (0.07f, 0.14f), (0.015f, 0.155f), (0, 0.18f)),
        Tube(t => 0.022f - t * 0.012f, [new(0.1f, 0.05f, 0), new(0.15f, 0.08f, 0), new(0.19f, 0.15f, 0)], 5),
        Tube(0.007f, Curve(new(-0.07f, 0.13f, 0), new(-0.05f, 0.24f, 0), new(0.05f, 0.24f, 0), new(0.07f, 0.13f, 0)), 4));

    /// <summary>
    /// The handle is built outside the scaling, so it reaches 0.2 beyond the rim whatever the
    /// radius.
    /// </summary>
    public static Piece Pan(float radius) => new Piece()
        .Add(Materials.Copper, Turned(10, (0, 0), (0.95f, 0), (1, 0.7f), (0.92f, 0.7f), (0.9f, 0.1f), (0, 0.1f)).Scaled(radius))
        .Add(Materials.Iron, Beam(new(0, radius * 0.6f, radius), new(0, radius * 0.7f, radius + 0.2f), 0.022f, 0.008f));

    /// <summary>Pans hanging on a wall from a rail at y = 0.</summary>
    public static Piece PanRail()
    {
        var piece = new Piece().Add(Materials.Oak, Slab(1.4f, 0.07f, 0.025f, -0.03f));
        for (var i = 0; i < 5; i++)
        {
            var radius = 0.075f + i * 0.016f;
            // Tipping turns the handle upwards and the rim to the wall. Lowering the pan by its
            // radius and 0.19 brings each handle's end to y = 0.01, on the rail. The squared term
            // widens the gaps as the pans grow, from 0.218 to 0.326.
            piece.Put(Pan(radius).Tipped(-90), i * i * 0.018f + i * 0.2f - 0.58f, -radius - 0.19f, radius * 0.7f + 0.03f);
        }

        return piece;
    }

    public static Piece Jars(int count, int seed) => Line(count, 0.16f, seed, Glazes,
        Turned(8, (0.05f, 0), (0.065f, 0.03f), (0.065f, 0.13f), (0.045f, 0.16f), (0.052f, 0.18f), (0, 0.19f)));

    public static Piece Bottles(int count, int seed) => Line(count, 0.11f, seed, Glasses, Bottle());

    /// <summary>
    /// Narrowed more gently than it is shortened, the bottle comes to about 0.126 tall before Line
    /// varies it.
    /// </summary>
    public static Piece Phials(int count, int seed) => Line(count, 0.07f, seed, Glasses, Bottle().Scaled(0.6f, 0.42f, 0.6f));

    /// <summary>An urn of dead reeds, as tall as a child at full size.</summary>
    public static Piece Reeds(float scale = 1) => new Piece()
        .Add(
            Materials.China, 0x6C8088,
            Turned(10, (0.09f, 0), (0.16f, 0.22f), (0.15f, 0.36f), (0.07f, 0.5f), (0.1f, 0.56f), (0, 0.48f)).Scaled(scale))
        .Add(Materials.PaleWood, Many(11, i =>
        {
            // Each stem is drawn in one upright plane, then turned by its own multiple of 137
            // degrees to fan out.
            var tip = new Vector3(0.1f + Noise.Hash(i) * 0.2f, 1.05f + Noise.Hash(i, 1) * 0.4f, 0);
            Vector3[] stem =
            [
                new(0.02f, 0.5f, 0), new(tip.X * 0.4f, 0.9f, 0), tip, tip + new Vector3(0.05f, 0.07f, 0), tip + new Vector3(0.13f, 0.1f, 0),
            ];
            // The tube swells near its end to form the reed's head.
            return Tube(t => t is > 0.85f and < 0.99f ? 0.018f : 0.004f, stem, 3).Turn(0, i * 137, 0);
        }).Scaled(scale));

    private static Shape Bottle() => Turned(6, (0.038f, 0), (0.04f, 0.17f), (0.014f, 0.23f), (0.015f, 0.3f), (0, 0.3f));

    /// <summary>
    /// The line is centred: three vessels at a pitch of 0.16 stand at -0.16, 0 and 0.16. Heights
    /// vary from 0.75 to 1.2 times, measured from the foot so that they stay standing. The index
    /// plus the seed must not be negative, as it picks the colour.
    /// </summary>
    private static Piece Line(int count, float pitch, int seed, uint[] colors, Shape vessel) => new Piece()
        .Add(Materials.China, Many(count, i => vessel
        .Scaled(1, 0.75f + Noise.Hash(i, seed) * 0.45f, 1)
        .Tinted(colors[(i + seed) % colors.Length])
        .At((i - (count - 1) / 2f) * pitch, 0, (Noise.Hash(i, seed, 1) - 0.5f) * pitch * 0.4f)));
}

/*
 * Builds the bathroom, kitchen and laundry fittings, mostly from turned profiles in china and
 * tubes in metal. Fixtures against a wall have their back on z = 0, while the bath and mangle
 * stand free round the origin. Tap is the shared part of bath, basin and sink; Pipe serves the
 * lavatory and, with Valve, the boiler in Hearths. Pipe draws each stretch of its path and puts
 * collars on the inner points only, so a path needs at least two points, and a straight one has no
 * collar.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

internal static class Plumbing
{
    /// <summary>A roll-top bath along x, half full of marsh water.</summary>
    public static Piece Bath()
    {
        // The profile runs up the outside, over the rim and down the inside, and stops at 0.4. The
        // water lies at 0.43 with a radius of 0.33, slightly wider than the inside there, so it
        // covers the open end and its edge is hidden in the wall of the tub.
        var tub = Turned(
            16, (0, 0.13f), (0.25f, 0.14f), (0.33f, 0.28f), (0.36f, 0.58f), (0.4f, 0.6f), (0.38f, 0.635f), (0.34f, 0.61f), (0.31f, 0.4f));
        // Thins from 0.05 at the tub to 0.025 at the toe. One foot is modelled, and AtCorners sets
        // it at all four.
        var foot = Tube(
            t => 0.05f - t * 0.025f, Curve(new(0, 0.22f, 0), new(0.04f, 0.12f, 0.05f), new(0.03f, 0.05f, 0.04f), new(0.07f, 0.02f, 0.08f)),
            5);
        // Makes a long tub from a round one by pushing each half 0.45 outwards along x: the rim at
        // 0.4 goes to 0.85, which gives the solid length of 1.7. Points within 0.01 of the middle
        // stay put, so rounding errors in x can't throw them to one side. Tub and water must both
        // go through it to keep fitting.
        Shape Stretched(Shape round) => round.Bent(p => p with { X = p.X + (MathF.Abs(p.X) > 0.01f ? MathF.CopySign(0.45f, p.X) : 0) });
        // The stain fades with height: y × 2.6 - 0.6 is 0 at about 0.23 and 1 at about 0.62, so
        // the foot is dingy and the rim white. The taps are turned 90 degrees to point their
        // spouts along the bath.
        return new Piece().Solid(1.7f, 0.62f, 0.78f)
            .Add(Materials.China, Stretched(tub).Shaded(p => Color.Lerp(Color.Hex(0x9A8E6C), Color.White, p.Y * 2.6f - 0.6f)))
            .Add(Materials.China, 0x1E2A26, Stretched(Turned(16, (0.33f, 0.43f), (0, 0.43f))))
            .Add(Materials.Brass, foot.AtCorners(0.52f, 0.2f))
            .Put(Tap(), -0.8f, 0.62f, 0.08f, 90).Put(Tap(), -0.8f, 0.62f, -0.08f, 90);
    }

    /// <summary>A curtain half drawn round the bath, on a rail hung from the ceiling.</summary>
    public static Piece BathCurtain() => new Piece()
        .Add(
            Materials.Brass,
            Tube(0.011f, [new(-0.95f, 2.2f, 0.42f), new(0.8f, 2.2f, 0.42f), new(0.92f, 2.2f, 0.3f), new(0.92f, 2.2f, -0.4f)], 5))
        .Add(Materials.Brass, Rod(new(0.8f, 2.2f, 0.42f), new(0.8f, 2.9f, 0.42f), 0.007f, 4))
        .Add(
            Materials.Linen,
            Drape(0.62f, 1.6f, 5, 0.1f).TwoSided().At(0.42f, 2.18f, 0.44f)
                .Shaded(p => Color.Lerp(Color.Hex(0x77805E), Color.White, p.Y - 0.5f)));

    /// <summary>
    /// The bowl is centred at z = 0.3 and begins at about 0.1, so the taps at 0.09, with spouts 0.1
    /// long, reach over it. The mirror hangs well above the solid part, which ends at 0.84.
    /// </summary>
    public static Piece Basin() => new Piece().SolidFromWall(0.7f, 0.84f, 0.48f)
        .Add(
            Materials.China, Turned(8, (0.14f, 0), (0.09f, 0.1f), (0.075f, 0.5f), (0.12f, 0.68f)).At(0, 0, 0.22f),
            Slab(0.74f, 0.07f, 0.14f, 0.77f, 0.02f, 0.02f))
        .Add(
            Materials.China, Slab(0.74f, 0.12f, 0.03f, 0.82f, 0.01f, 0.012f),
            Slab(0.14f, 0.06f, 0.18f, 0.78f, 0.08f, 0.02f).At(0.3f, 0, 0).WithMirror())
        .Add(
            Materials.China,
            Turned(12, (0.08f, 0.64f), (0.19f, 0.72f), (0.22f, 0.83f), (0.19f, 0.84f), (0.14f, 0.74f), (0, 0.71f)).Scaled(1.25f, 1, 0.9f)
                .At(0, 0, 0.3f))
        .Put(Tap(), -0.1f, 0.84f, 0.09f).Put(Tap(), 0.1f, 0.84f, 0.09f)
        .Put(Hangings.Mirror(0.46f, 0.62f), 0, 1.68f);

    /// <summary>
    /// Only the bowl is solid, up to 0.45; the cistern hangs from y = 2. The pipe leaves its
    /// underside, drops to 0.3 and turns forward to end inside the bowl, whose back at that height
    /// is near z = 0.19.
    /// </summary>
    public static Piece Lavatory() => new Piece().SolidFromWall(0.45f, 0.45f, 0.68f)
        .Add(
            Materials.China,
            Turned(10, (0.14f, 0), (0.1f, 0.12f), (0.18f, 0.3f), (0.19f, 0.4f), (0.15f, 0.4f), (0, 0.2f)).Scaled(1, 1, 1.3f)
                .At(0, 0, 0.42f))
        .Add(
            Materials.DarkWood, Ring(0.165f, 0.04f, 12, 4).Scaled(1, 0.45f, 1.3f).At(0, 0.415f, 0.42f),
            Slab(0.36f, 0.03f, 0.14f, 0.4f, 0.08f))
        .Add(
            Materials.Rust, Slab(0.5f, 0.28f, 0.2f, 2, 0.01f, 0.03f), Slab(0.54f, 0.03f, 0.23f, 2.28f),
            Rod(new(0.32f, 2.24f, 0.14f), new(0.32f, 1.5f, 0.14f), 0.004f, 3))
        .Add(Materials.China, Ellipsoid(0.018f, 0.05f, 0.018f, 6).At(0.32f, 1.46f, 0.14f))
        .Put(Pipe(0.02f, new(0, 2, 0.08f), new(0, 0.3f, 0.08f), new(0, 0.3f, 0.25f)));

    /// <summary>A deep sink between two draining boards, with a curtain below.</summary>
    public static Piece Sink() => new Piece().SolidFromWall(1.7f, 0.9f, 0.6f)
        .Add(Materials.PaleWood, Slab(0.5f, 0.04f, 0.6f, 0.86f).At(0.6f, 0, 0).WithMirror())
        .Add(Materials.Brick, Slab(0.12f, 0.86f, 0.55f, bevel: 0).At(0.78f, 0, 0).WithMirror().Projected())
        .Add(
            Materials.China,
            Turned(4, (0, 0.62f), (0.49f, 0.62f), (0.49f, 0.89f), (0.44f, 0.89f), (0.42f, 0.68f), (0, 0.68f)).Turn(0, 45, 0)
                .Scaled(1, 1, 0.85f).At(0, 0, 0.32f))
        .Add(Materials.Cloth, 0x7C8C94, Drape(1.44f, 0.8f, 9, 0.05f, 2).At(0, 0.85f, 0.53f))
        .Put(Tap(), 0, 0.9f, 0.05f)
        .Put(Crockery.Plates(5), -0.58f, 0.9f, 0.32f);

    public static Piece Mangle()
    {
        // A single tube goes up from the back foot, over the top and down to the front one. It is
        // drawn at x = 0, then moved to 0.33 and mirrored.
        var side = Tube(
            0.02f,
            Curve(
                new(0, 0, -0.24f), new(0, 0.5f, -0.08f), new(0, 1.2f, -0.06f), new(0, 1.3f, 0), new(0, 1.2f, 0.06f), new(0, 0.5f, 0.08f),
                new(0, 0, 0.24f)),
            4);
        // Drawn lying flat, with the crank handle pointing up at the rim. The turn of -90 about z
        // lays the axle along x, so the handle points outwards from the side frame and hangs at
        // the bottom of the wheel.
        var wheel = Ring(0.24f, 0.016f, 14, 4) + Rod(Vector3.Zero, new(0.24f, 0, 0), 0.01f, 4).Around(5)
            + Cylinder(0.015f, 0.12f, 5).At(0.24f, 0, 0);
        // The rollers have a radius of 0.065 and centres 0.135 apart, which leaves a gap of 0.005
        // from 0.985 to 0.99. The cloth starts at 0.99 so that it seems to come out between them;
        // moving either roller means moving the cloth.
        return new Piece().Solid(0.8f, 1.2f, 0.5f)
            .Add(
                Materials.Iron, 0xB0D0B8, side.At(0.33f, 0, 0).WithMirror(), wheel.Turn(0, 0, -90).At(0.39f, 0.95f, 0),
                Box(0.66f, 0.05f, 0.05f).At(0, 1.27f, 0))
            .Add(
                Materials.PaleWood, Rod(new(-0.31f, 0, 0), new(0.31f, 0, 0), 0.065f, 8).Row(2, Vector3.Up * 0.92f, Vector3.Up * 1.055f),
                Box(0.64f, 0.02f, 0.44f).At(0, 0.8f, 0))
            .Add(Materials.Linen, Drape(0.42f, 0.62f, 3, 0.04f, 3).TwoSided().Turn(-22, 0, 0).At(0, 0.99f, 0.06f));
    }

    /// <summary>A line of washing along x, hung at y = 0.</summary>
    public static Piece Washing(float length) => new Piece()
        .Add(Materials.Rope, Rod(Vector3.Left * length / 2, Vector3.Right * length / 2, 0.006f, 3))
        .Add(Materials.Linen, Many(3, i => Drape(0.34f + i % 2 * 0.16f, 0.45f + Noise.Hash(i) * 0.3f, 3, 0.05f, 3).TwoSided()
            .Tinted(i == 1 ? 0xB8C4D0 : 0xFFFFFFu).At((i - 1) * length * 0.27f, 0, 0)));

    /// <summary>
    /// The towel hangs at z = 0.095, just clear of the front of the rail at 0.08 + 0.009.
    /// </summary>
    public static Piece TowelRail() => new Piece()
        .Add(Materials.Brass, Tube(0.009f, [new(-0.28f, 0, 0), new(-0.27f, 0, 0.08f), new(0.27f, 0, 0.08f), new(0.28f, 0, 0)], 4))
        .Add(Materials.Cloth, 0xB0A898, Drape(0.34f, 0.55f, 2, 0.03f, 3).TwoSided().At(0.04f, 0.012f, 0.095f));

    /// <summary>A pipe with a collar at every bend.</summary>
    public static Piece Pipe(float radius, params Vector3[] path) => new Piece()
        .Add(Materials.Rust, path.Zip(path.Skip(1), (from, to) => Tube(radius, Spline.Divided([from, to], 0.8f))))
        .Add(Materials.Iron, path[1..^1].Select(bend => Sphere(radius * 1.45f, 6).At(bend)));

    /// <summary>
    /// The origin is on the pipe's axis. After the turn the wheel stands at z = 0.1 and its spokes
    /// slant back to a hub at 0.04, just in front of the boiler's 0.035 pipe.
    /// </summary>
    public static Piece Valve() => new Piece().Add(
        Stuff.Paint(0x8C3428),
        (Ring(0.09f, 0.011f, 10, 4) + Rod(Vector3.Down * 0.06f, new(0.09f, 0, 0), 0.007f, 3).Around(4)).Turn(90, 0, 0).At(0, 0, 0.1f));

    /// <summary>
    /// The foot is at the origin and the spout points to +z, so a fixture along another axis must
    /// turn it when placing it, as Bath does.
    /// </summary>
    private static Piece Tap() => new Piece().Add(
        Materials.Brass,
        Tube(0.012f, [Vector3.Zero, new(0, 0.07f, 0), new(0, 0.085f, 0.06f), new(0, 0.05f, 0.1f)], 5),
        Rod(new(0, 0.07f, 0), new(0, 0.12f, 0), 0.007f, 4),
        Rod(new(-0.03f, 0.12f, 0), new(0.03f, 0.12f, 0), 0.006f, 4));
}

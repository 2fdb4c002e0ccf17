/*
 * Makes the lamps by setting a flame on a brass, iron or plaster body. Globe and Taper are the
 * flames for the oil and candle lamps, while Lantern has its own glass; all three test brightness
 * > 0 and return either glowing material with a light and a halo, or the same shape in dull china
 * or wax. Brightness scales the strength of the light only, not the glow, the halo or the reach.
 * Bodies and flames are joined by matching heights, so a changed profile needs its Put offset
 * changed as well.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The power is off, so whatever shines in the house burns oil or wax. A brightness of 0 leaves a lamp unlit.</summary>
internal static class Lamps
{
    /// <summary>
    /// The default lantern colour, and also the light cast by each lit taper and by globes in the
    /// default shade.
    /// </summary>
    public const uint Amber = 0xFFC080;
    public const uint Moonlight = 0x94B8FA;
    public const uint SeaGreen = 0x9CDCC0;

    /// <summary>
    /// White, so that the colour comes from the tint or shading given with each shape.
    /// </summary>
    private static Material Glow => Materials.Glow(Color.White);

    /// <summary>
    /// The default shade is more than a colour: Globe compares against this exact value to choose
    /// Amber for the light. Sconce repeats it, so the three places must change together.
    /// </summary>
    public static Piece Oil(float brightness = 1, uint shade = 0xFFE2A8) => new Piece()
        .Add(
            Materials.Brass,
            Turned(
                8, (0.07f, 0), (0.06f, 0.02f), (0.016f, 0.045f), (0.02f, 0.12f), (0.062f, 0.16f), (0.055f, 0.2f), (0.025f, 0.225f),
                (0.04f, 0.25f)))
        .Put(Globe(0.085f, brightness, shade), y: 0.245f);

    /// <summary>
    /// The taper stands at 0.135, the flat top of the stick's profile.
    /// </summary>
    public static Piece Candle(float brightness = 0.6f, float length = 0.12f) => new Piece()
        .Add(
            Materials.Brass,
            Turned(7, (0.055f, 0), (0.045f, 0.015f), (0.011f, 0.03f), (0.019f, 0.07f), (0.009f, 0.11f), (0.026f, 0.135f), (0, 0.135f)))
        .Put(Taper(brightness, length), y: 0.135f);

    /// <summary>Candle ends stuck in their own wax.</summary>
    public static Piece Stubs(float brightness) => new Piece()
        .Add(Materials.Wax, Ellipsoid(0.09f, 0.012f, 0.07f, 8))
        .Put(Taper(brightness, 0.14f)).Put(Taper(0, 0.05f), 0.045f, 0, 0.02f).Put(Taper(brightness * 0.3f, 0.08f), -0.04f, 0, 0.03f);

    /// <summary>
    /// Begins with a tall Candle as the middle light and adds arms that end at x = 0.13, y = 0.17
    /// on either side, where the outer tapers stand. One burns at a fifth of the brightness and the
    /// other is out.
    /// </summary>
    public static Piece Candelabra(float brightness) => Candle(brightness, 0.24f)
        .Add(
            Materials.Brass,
            Tube(0.007f, Curve(new(0, 0.11f, 0), new(0.07f, 0.08f, 0), new(0.13f, 0.11f, 0), new(0.13f, 0.17f, 0)), 4).WithMirror())
        .Put(Taper(brightness * 0.2f, 0.15f), 0.13f, 0.17f).Put(Taper(0, 0.07f), -0.13f, 0.17f);

    public static Piece Sconce(float brightness = 1, uint shade = 0xFFE2A8) => new Piece()
        .Add(Materials.Brass, Ellipsoid(0.05f, 0.1f, 0.018f, 8), Turned(6, (0, -0.03f), (0.04f, 0), (0.025f, 0.03f)).At(0, 0, 0.19f))
        .Add(Materials.Brass, Tube(0.008f, Curve(new(0, 0, 0), new(0, -0.07f, 0.07f), new(0, -0.09f, 0.15f), new(0, -0.02f, 0.19f)), 4))
        .Put(Globe(0.07f, brightness, shade), 0, 0.025f, 0.19f);

    /// <summary>Hangs from y = 0.</summary>
    public static Piece Chandelier(float brightness)
    {
        // One arm along +x, with its cup at 0.36 from the axis and -0.57 in height; Around repeats
        // it six times, and the candles below rely on both numbers.
        var arm = Tube(0.008f, Curve(new(0.03f, -0.6f, 0), new(0.16f, -0.7f, 0), new(0.32f, -0.68f, 0), new(0.36f, -0.58f, 0)), 4)
            + Turned(6, (0, -0.59f), (0.04f, -0.57f), (0, -0.57f)).At(0.36f, 0, 0);
        var piece = Rose().Add(Materials.Brass, arm.Around(6))
            .Add(
                Materials.Brass, Turned(7, (0, -0.76f), (0.06f, -0.69f), (0.02f, -0.62f), (0.045f, -0.52f), (0.008f, -0.42f), (0.008f, 0)));
        for (var i = 0; i < 6; i++)
        {
            // CosPi and SinPi of i / 3 step by 60 degrees, which puts a candle over each cup. Only
            // 0 and 3 burn, on opposite sides at x = 0.36 and -0.36, and each has half the
            // brightness, so together they give the amount asked for. The hash of i varies the
            // length of the stumps.
            piece.Put(
                Taper(i % 3 == 0 ? brightness / 2 : 0, 0.06f + Noise.Hash(i) * 0.09f), float.CosPi(i / 3f) * 0.36f, -0.57f,
                float.SinPi(i / 3f) * 0.36f);
        }

        return piece;
    }

    /// <summary>A dead electric light that hangs from y = 0.</summary>
    public static Piece Pendant() => Rose()
        .Add(Materials.Brass, Cylinder(0.005f, 0.42f, 4).At(0, -0.42f, 0), Cylinder(0.022f, 0.06f, 6).At(0, -0.46f, 0))
        .Add(Materials.China, Turned(10, (0.17f, -0.58f), (0.12f, -0.5f), (0.025f, -0.45f)).TwoSided(), Sphere(0.035f, 6).At(0, -0.54f, 0));

    /// <summary>A tin shade that hangs from y = 0 and throws a hard pool of light.</summary>
    public static Piece Downlight(float drop, float brightness) => new Piece()
        .Add(
            Materials.Iron, 0xB8D8C0, Cylinder(0.006f, drop, 4).At(0, -drop, 0),
            Turned(12, (0.24f, -0.15f), (0.07f, -0.03f), (0.03f, 0.05f)).TwoSided().At(0, -drop, 0))
        .Add(Glow, 0xFFF4D8, Sphere(0.045f, 8).At(0, -drop - 0.12f, 0))
        .Shine(new Vector3(0, -drop - 0.13f, 0), 0xFFEAC0, 3 * brightness, 7, size: 0.04f);

    /// <summary>A ship's lantern that stands on y = 0, 0.36 tall with its handle.</summary>
    public static Piece Lantern(float brightness = 1, uint color = Amber)
    {
        // The handle ring is centred at 0.31 with a radius of 0.05. HangingLantern counts on this
        // when it ends its rod 0.35 above the foot, and WallLantern when it bends its hook.
        var piece = new Piece()
            .Add(
                Materials.Iron, Cylinder(0.075f, 0.04f, 8), Turned(8, (0, 0.2f), (0.08f, 0.2f), (0.03f, 0.26f), (0, 0.27f)),
                Ring(0.05f, 0.005f, 8, 3).Turn(90, 0, 0).At(0, 0.31f, 0))
            .Add(Materials.Iron, Rod(new(0.068f, 0.04f, 0), new(0.068f, 0.2f, 0), 0.005f, 3).Around(4));
        var glass = Turned(8, (0.045f, 0.04f), (0.062f, 0.11f), (0.045f, 0.2f));
        // The light and halo sit at 0.12, near the widest part of the glass. Unlit, the same glass
        // is plain grey-green china, without light or halo.
        return brightness > 0
            ? piece.Add(Glow, color, glass).Shine(new Vector3(0, 0.12f, 0), color, 3.4f * brightness, 4.3f, size: 0.2f)
                .Put(Halo(0.34f, color), y: 0.12f)
            : piece.Add(Materials.China, 0x606860, glass);
    }

    /// <summary>Hangs from y = 0, with its foot that far below.</summary>
    public static Piece HangingLantern(float drop, float brightness) => new Piece()
        .Add(Materials.Iron, Rod(Vector3.Zero, Vector3.Down * (drop - 0.35f), 0.006f, 4))
        .Put(Lantern(brightness), y: -drop);

    /// <summary>
    /// The lantern's foot stays at y = 0 and its axis at z = 0.29, so that its handle meets the dip
    /// of the bracket at 0.35.
    /// </summary>
    public static Piece WallLantern(float brightness = 1, uint color = Amber) => new Piece()
        .Add(
            Materials.Iron, Slab(0.04f, 0.3f, 0.012f, 0.12f),
            Tube(0.008f, [new(0, 0.16f, 0), new(0, 0.37f, 0.2f), new(0, 0.35f, 0.3f), new(0, 0.4f, 0.33f)], 4))
        .Put(Lantern(brightness, color), z: 0.29f);

    /// <summary>
    /// Three upright panels cross on the axis, so that some of the glow faces a viewer from
    /// whichever side the lamp is seen.
    /// </summary>
    private static Piece Halo(float radius, uint color) =>
        new Piece().Add(Firelight.Halo, Panel(radius * 2, radius * 2).Turn(0, 15, 0).Around(3).Tinted(Color.Hex(color, 0.3f)));

    /// <summary>
    /// Makes a new piece at each call, so Chandelier and Pendant can go on adding their own parts
    /// to it.
    /// </summary>
    private static Piece Rose() => new Piece()
        .Add(Materials.Plaster, 0xA8A8A4, Turned(12, (0, -0.06f), (0.08f, -0.05f), (0.11f, -0.02f), (0.22f, -0.03f), (0.26f, 0)));

    /// <summary>
    /// The profile is drawn in units of the radius and then scaled: a radius of 0.085 gives a globe
    /// 2.3 × 0.085 = 0.196 tall. The shading divides y by the radius to return to those units, and
    /// is whitest at 0.8 radii, near the widest part, browning above and below. A shade other than
    /// the default casts its own colour.
    /// </summary>
    private static Piece Globe(float radius, float brightness, uint color)
    {
        var globe = Turned(10, (0.4f, 0), (0.9f, 0.4f), (1, 0.9f), (0.8f, 1.45f), (0.4f, 1.75f), (0.36f, 2.3f), (0, 2.3f)).Scaled(radius);
        return brightness > 0
            ? new Piece()
                .Add(Glow, color, globe.Shaded(p => Color.Lerp(Color.White, Color.Hex(0xB06830), MathF.Abs(p.Y / radius - 0.8f) * 0.7f)))
                .Shine(Vector3.Up * radius, color == 0xFFE2A8 ? Amber : color, 3.8f * brightness, 3.2f, size: 0.16f)
                .Put(Halo(radius * 4.2f, color), y: radius)
            : new Piece().Add(Materials.China, globe);
    }

    /// <summary>
    /// A lit taper needs a length above 0, because its shading divides by it to run from dark at
    /// the foot to bright at the wick. The flame starts 0.003 above the wax, with the halo at its
    /// middle and the light near its tip.
    /// </summary>
    private static Piece Taper(float brightness, float length)
    {
        var wax = Turned(5, (0.013f, 0), (0.011f, length), (0, length));
        return brightness > 0
            ? new Piece().Add(Glow, wax.Shaded(p => Color.Lerp(Color.Hex(0x7C5C38), Color.Hex(0xF0C078), p.Y / length)))
                .Add(Glow, 0xFFF0C0, Turned(5, (0, 0), (0.012f, 0.018f), (0, 0.06f)).At(0, length + 0.003f, 0))
                .Shine(Vector3.Up * (length + 0.06f), Amber, 3.2f * brightness, 2.8f).Put(Halo(0.13f, Amber), y: length + 0.03f)
            : new Piece().Add(Materials.Wax, wax);
    }
}

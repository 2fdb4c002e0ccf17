/*
 * Models the weapons, flashlight and vessels as plain geometry, with no props or colliders.
 * Weapons are mostly drawn as side profiles by Side, which turns them to point along +z, and share
 * Screws and Guard; the flashlight and vessels are turned on a lathe instead. The pistol's slide
 * and the taser's load are models of their own, but use the coordinates of the weapon they belong
 * to, so both halves must be mounted at the same origin. Details in another colour are boxes or
 * bands that stand a fraction of a millimetre proud of the surface below.
 */
namespace Duskwend.Content;

/// <summary>What the player holds. Weapons point along +z with the middle of the grip at the origin; vessels stand on it.</summary>
internal static class HeldModels
{
    /// <summary>
    /// Weapon colours used as tints. Pistol frame and slide both use Blued and Rubbed, so the two
    /// models match where they meet.
    /// </summary>
    private const uint Blued = 0x5C6068;
    private const uint Rubbed = 0xB4B8BC;
    private const uint WarningYellow = 0xE0B828;

    public static Model PistolFrame()
    {
        // The top edge at 0.04 is where the slide begins. The long disc added below sits at height
        // 0.054, about the middle of the slide, and serves as the barrel.
        var frame = Side(0.022f, (-0.04f, -0.062f), (0.007f, -0.062f), (0.026f, 0.02f), (0.115f, 0.024f), (0.115f, 0.04f), (-0.04f, 0.04f),
            (-0.054f, 0.029f), (-0.05f, 0.025f), (-0.022f, 0.018f));
        var hammer = Side(
            0.007f, (-0.036f, 0.038f), (-0.036f, 0.056f), (-0.044f, 0.062f), (-0.055f, 0.061f), (-0.046f, 0.054f), (-0.045f, 0.038f));
        var catches = Shape.Box(0.005f, 0.006f, 0.026f, 0.002f).At(-0.012f, 0.034f, 0.04f)
            + Shape.Box(0.007f, 0.005f, 0.018f, 0.002f).At(-0.012f, 0.035f, -0.026f);
        // The distance given to Screws must be half the thickness of the part they sit on: 0.0155
        // for the grip of 0.031 and 0.011 for the frame of 0.022.
        return new Model()
            .Add(Materials.Steel, (frame + Guard()).Tinted(Blued), (hammer + catches).Tinted(Rubbed),
                Screws(0.0155f, (-0.021f, -0.04f), (-0.002f, 0.014f)), Screws(0.011f, (0.056f, 0.033f), (-0.012f, 0.031f)),
                Hardware.Disc(0.0075f, 0.06f, 10).At(0, 0.054f, 0.105f),
                Shape.Ring(0.006f, 0.0012f, 8, 4).Turn(0, 0, 90).At(0, -0.066f, -0.032f))
            .Add(Materials.DarkWood, Side(0.031f, (-0.034f, -0.056f), (0.001f, -0.056f), (0.017f, 0.022f), (-0.016f, 0.022f)));
    }

    public static Model PistolSlide()
    {
        // The bluing has worn off the edges, where the holster rubs.
        var edges = Shape.Rod(new(0.0088f, 0.0638f, -0.033f), new(0.0088f, 0.0638f, 0.157f), 0.0016f, 4)
            + Shape.Rod(new(0.0112f, 0.0445f, 0.005f), new(0.0112f, 0.0445f, 0.157f), 0.001f, 4);
        // The rear sight is half a sight mirrored, which leaves a notch about 4 mm wide to line up
        // with the single front blade.
        var sights = Shape.Box(0.003f, 0.007f, 0.01f, 0).At(0, 0.069f, 0.15f)
            + Shape.Box(0.006f, 0.007f, 0.006f, 0.001f).At(0.0052f, 0.069f, -0.026f).WithMirror();
        // The dark rubber boxes imitate grooves and the ejection port. They are slightly wider
        // than the slide, 0.0248 against 0.024, so they show on both flanks without cutting the
        // mesh. The port box is off centre and breaks through the top and the +x side only.
        return new Model()
            .Add(Materials.Enamel, (Shape.Block(new(-0.012f, 0.04f, -0.036f), new(0.012f, 0.067f, 0.16f), 0.005f) + sights).Tinted(Blued),
                edges.WithMirror().Tinted(Rubbed))
            .Add(Materials.Rubber, Shape.Box(0.0248f, 0.016f, 0.0018f, 0).Row(8, new(0, 0.053f, -0.028f), new(0, 0.053f, 0.002f)),
                Shape.Box(0.012f, 0.01f, 0.03f, 0).At(0.0065f, 0.0625f, 0.045f),
                Shape.Box(0.0244f, 0.0025f, 0.009f, 0).Row(4, new(0, 0.054f, 0.07f), new(0, 0.054f, 0.108f)));
    }

    public static Model Taser()
    {
        var body = Shape.Block(new(-0.017f, 0.022f, -0.044f), new(0.017f, 0.068f, 0.088f), 0.008f)
            + Shape.Block(new(-0.024f, 0.024f, 0.074f), new(0.024f, 0.071f, 0.1f), 0.005f)
            + Shape.Block(new(-0.01f, 0.006f, 0.064f), new(0.01f, 0.026f, 0.098f))
            + Shape.Block(new(-0.017f, -0.074f, -0.046f), new(0.017f, -0.062f, 0.012f));
        var cheeks = Side(
            0.038f, (-0.032f, 0.04f), (-0.024f, 0.031f), (0.072f, 0.031f), (0.072f, 0.061f), (-0.018f, 0.061f), (-0.032f, 0.054f));
        var spine = Shape.Block(new(-0.008f, 0.064f, -0.02f), new(0.008f, 0.0715f, 0.076f), 0.002f);
        var sights = Shape.Box(0.005f, 0.009f, 0.008f, 0.001f).At(0.0055f, 0.071f, -0.028f).WithMirror()
            + Shape.Box(0.003f, 0.009f, 0.01f, 0.001f).At(0, 0.074f, 0.09f);
        // Stripes and bolt are 0.0386 thick over yellow cheeks of 0.038, so 0.3 mm shows on each
        // side. Change the cheeks' thickness and these must follow, or the markings sink in.
        var stripes = Shape.Box(0.0386f, 0.024f, 0.0055f, 0).Turn(25, 0, 0).Row(3, new(0, 0.046f, 0.036f), new(0, 0.046f, 0.06f));
        var bolt = Side(
            0.0386f, (0.016f, 0.058f), (0.002f, 0.044f), (0.008f, 0.044f), (0.004f, 0.034f), (0.018f, 0.048f), (0.012f, 0.048f));
        // The small rubber box at z = -0.044 is the rear panel. Its back face lies at -0.0455, and
        // the light bars of the load are placed to stand just out of it.
        return new Model()
            .Add(Materials.Enamel, (body + sights).Tinted(0x4A4C50), (cheeks + spine).Tinted(WarningYellow),
                Shape.Box(0.044f, 0.005f, 0.014f, 0.002f).Turn(-20, 0, 0).At(0, 0.029f, -0.022f).Tinted(0xB03020))
            .Add(Materials.Rubber, Side(0.03f, (-0.042f, -0.064f), (0.006f, -0.064f), (0.024f, 0.024f), (-0.024f, 0.024f)),
                Guard(), stripes, bolt,
                Shape.Box(0.021f, 0.02f, 0.003f, 0.001f).At(0, 0.046f, -0.044f),
                Shape.Box(0.0168f, 0.003f, 0.003f, 0).Row(5, new(0, 0.0705f, 0), new(0, 0.0705f, 0.032f)))
            .Add(Materials.Steel, Screws(0.019f, (-0.022f, 0.052f), (-0.018f, 0.037f)), Screws(0.024f, (0.087f, 0.061f), (0.087f, 0.034f)),
                Hardware.Disc(0.003f, 0.012f, 6).At(0.01f, 0.047f, 0.097f).WithMirror());
    }

    /// <summary>The cartridge on the taser's muzzle, and the bars of light that show it is there.</summary>
    public static Model TaserLoad() => ItemModels.Cartridge().Scaled(0.9f).At(0, 0.047f, 0.122f).Add(
        Materials.Glow(Color.Hex(0x58D078)),
        Shape.Box(0.013f, 0.0028f, 0.001f, 0).Row(3, new(0, 0.041f, -0.0456f), new(0, 0.051f, -0.0456f)));

    public static Model Flashlight()
    {
        // Barrel, cap, bezel and flutes are built along y, and Facing then turns them to point
        // along z. The switch and the lens are placed in the final directions and must not be
        // turned.
        var barrel = Shape.Turned(
            16, (0.015f, -0.056f), (0.015f, 0.062f), (0.0175f, 0.064f), (0.0175f, 0.072f), (0.025f, 0.094f), (0.025f, 0.122f));
        var cap = Shape.Turned(16, (0, -0.075f), (0.009f, -0.075f), (0.01f, -0.077f), (0.015f, -0.076f), (0.0175f, -0.071f),
            (0.0175f, -0.056f), (0.015f, -0.054f));
        // The profile runs over the rim and back inside to a radius of 0.023 at 0.125, which is
        // just where the glowing lens disc sits.
        var bezel = Shape.Turned(16, (0.025f, 0.12f), (0.027f, 0.121f), (0.027f, 0.131f), (0.023f, 0.131f), (0.023f, 0.125f));
        var flutes = Shape.Box(0.003f, 0.018f, 0.002f, 0).At(0, 0.107f, 0.025f).Around(16);
        return new Model()
            .Add(Materials.Enamel, barrel.Facing().Tinted(0x56645E), flutes.Facing().Tinted(0x8A948E),
                Shape.Box(0.009f, 0.007f, 0.022f, 0.002f).At(0, 0.016f, 0.05f).Tinted(0xA03828))
            .Add(Materials.Brass, (bezel + cap + Shape.Ring(0.0172f, 0.0016f, 16, 4).At(0, 0.068f, 0)).Facing().Tinted(0xB0A898))
            .Add(Materials.Glow(Color.Hex(0xFFF0C8)), Hardware.Disc(0.023f, 0.002f, 16).At(0, 0, 0.125f));
    }

    /// <summary>
    /// The profile climbs the outside and comes down the inside to the middle, so a single skin
    /// gives the wall its thickness. The handle's ends start slightly within the wall to leave no
    /// gap. The blue bands are about 0.4 mm wider than the cup at their height, so they must be
    /// adjusted if the profile changes.
    /// </summary>
    public static Model Cup() => new Model()
        .Add(Materials.China, Shape.Turned(16, (0, 0), (0.026f, 0), (0.026f, 0.007f), (0.04f, 0.025f), (0.046f, 0.06f), (0.048f, 0.09f),
            (0.045f, 0.09f), (0.042f, 0.05f), (0.03f, 0.018f), (0, 0.014f)))
        .Add(Materials.China, Shape.Tube(0.005f,
            Spline.Through(3, new(0.045f, 0.074f, 0), new(0.072f, 0.072f, 0), new(0.068f, 0.042f, 0), new(0.04f, 0.028f, 0))))
        .Add(Materials.China, Shape.Turned(16, (0.0464f, 0.06f), (0.0478f, 0.08f)).Tinted(0x34508C),
            Shape.Turned(16, (0.0447f, 0.05f), (0.0454f, 0.054f)).Tinted(0x34508C))
        .Add(Materials.Brass, Shape.Ring(0.0465f, 0.0018f, 16, 4).At(0, 0.09f, 0));

    public static Model Vase()
    {
        // After the lip the profile goes down the neck only to 0.2 and closes there, so the vase
        // looks hollow but is not.
        var body = Shape.Turned(16, (0, 0), (0.036f, 0), (0.034f, 0.012f), (0.055f, 0.06f), (0.066f, 0.11f), (0.056f, 0.155f),
            (0.026f, 0.19f), (0.022f, 0.22f), (0.036f, 0.25f), (0.03f, 0.248f), (0.016f, 0.215f), (0, 0.2f));
        // The texture runs from 0 at the front (+z) to 1 at the back, and the absolute angle
        // repeats it mirrored on the other half: both +x and -x give 0.5. Thus no seam appears
        // where the angle jumps from pi to -pi. Vertically, the lip at 0.25 gives 1.
        return new Model().Add(Labels.Porcelain,
            body.Mapped(point => new Vector2(MathF.Abs(MathF.Atan2(point.X, point.Z)) / MathF.PI, point.Y / 0.25f)));
    }

    /// <summary>
    /// The label sits on the straight part of the wall, its radius of 0.038 being 1 mm outside the
    /// glass at 0.037.
    /// </summary>
    public static Model Bottle() => new Model()
        .Add(Materials.China, Shape.Turned(14, (0, 0), (0.034f, 0), (0.037f, 0.006f), (0.037f, 0.14f), (0.03f, 0.165f), (0.014f, 0.19f),
            (0.013f, 0.24f), (0.016f, 0.242f), (0.016f, 0.254f), (0, 0.254f)).Tinted(0x2A5A38))
        .Add(Labels.Rum, ItemModels.Wrapped(0.038f, 0.04f, 0.12f, degrees: 170));

    /// <summary>A profile given as (forward, up) points, as thick as given.</summary>
    private static Shape Side(float thickness, params (float Z, float Y)[] profile) => Shape.Extruded(thickness, profile).Turn(0, -90, 0);

    /// <summary>Screw heads on both flanks, each this far from the middle.</summary>
    private static Shape Screws(float flank, params (float Z, float Y)[] places) =>
        Shape.Join(places.Select(place => Hardware.Stud(0.0026f).Turn(0, 90, 0).At(flank, place.Y, place.Z))).WithMirror();

    /// <summary>
    /// Guard and trigger are fixed in the weapon's coordinates and end at a height of 0.024. Pistol
    /// and taser both have their underside slightly lower there, at about 0.022, so the tubes run
    /// into the body. A weapon with a higher underside would leave them hanging free.
    /// </summary>
    private static Shape Guard() =>
        Shape.Tube(0.003f, Spline.Through(3, new(0, -0.004f, 0.018f), new(0, -0.006f, 0.045f), new(0, 0.006f, 0.06f),
            new(0, 0.024f, 0.06f)), 5)
        + Shape.Tube(0.003f, [new(0, 0.024f, 0.036f), new(0, 0.01f, 0.034f), new(0, 0.002f, 0.04f)], 5);
}

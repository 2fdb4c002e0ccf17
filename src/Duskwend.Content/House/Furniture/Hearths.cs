/*
 * Assembles the fireplace, range and boiler, with their backs on z = 0, from iron, brick and stone
 * shapes plus one of two private fires. Fire is an open blaze that carries its own lights, flames
 * and sound, and Fireplace adds it only when alight. FireDoor is a glowing grate with sound but no
 * light, so Range and Boiler, which are lit in every case, each add a Shine in front of it.
 * Offsets between parts are matched by hand: a part that moves must take its door, light and
 * fittings with it.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>Everything that burns coal.</summary>
internal static class Hearths
{
    /// <summary>
    /// Shared by the lights and, at half alpha, by the halo of FireDoor, so that the glow and the
    /// light it seems to cast stay one colour.
    /// </summary>
    private const uint EmberLight = 0xFF9048;

    public static Piece Fireplace(Stuff surround, bool isAlight)
    {
        (float, float)[] arch =
            [(-0.5f, 0), (-0.3f, 0), .. Outline.Arc(0, 0.5f, 0.3f, 180, 0, 8), (0.3f, 0), (0.5f, 0), (0.5f, 0.95f), (-0.5f, 0.95f)];
        // Built round x = 0, then moved to 0.58 and mirrored for the other side. Its inner edge
        // comes to 0.48, so it hides the end of the iron arch plate, which reaches 0.5.
        var jamb = Slab(0.2f, 0.98f, 0.25f) + Slab(0.24f, 0.16f, 0.28f) + RaisedPanel(0.11f, 0.66f).At(0, 0.55f, 0.25f)
            + Slab(0.23f, 0.06f, 0.28f, 0.92f);
        // The solid part is only 0.36 deep, while the hearthstone reaches 0.66 and the fender 0.6,
        // so both lie outside it.
        var piece = new Piece().SolidFromWall(1.5f, 1.2f, 0.36f)
            .Add(
                surround, jamb.At(0.58f, 0, 0).WithMirror(), Slab(1.38f, 0.2f, 0.26f, 0.95f),
                Slab(1.56f, 0.05f, 0.34f, 1.15f, bevel: 0.016f))
            .Add(surround, RaisedPanel(0.7f, 0.12f).At(0, 1.05f, 0.26f))
            .Add(
                Materials.Iron, Extruded(0.03f, arch).At(0, 0, 0.21f),
                Rod(new(0, 0.05f, 0.3f), new(0, 0.24f, 0.32f), 0.009f, 4).Row(8, Vector3.Left * 0.25f, Vector3.Right * 0.25f))
            .Add(
                Materials.Iron, Rod(new(-0.3f, 0.2f, 0.315f), new(0.3f, 0.2f, 0.315f), 0.01f, 4),
                Rod(new(0.78f, 0, 0.3f), new(0.72f, 0.7f, 0.14f), 0.009f, 4))
            .Add(Materials.Brick, 0x484440, Panel(1, 0.95f).At(0, 0.475f, 0.035f).Projected())
            .Add(Materials.Marble, 0x606060, Slab(1.5f, 0.025f, 0.66f))
            .Add(
                Materials.Brass,
                Tube(0.012f, [new(-0.62f, 0.07f, 0.28f), new(-0.6f, 0.07f, 0.6f), new(0.6f, 0.07f, 0.6f), new(0.62f, 0.07f, 0.28f)], 5))
            .Add(Materials.Iron, 0x606060, Stores.Lumps(14, 0.22f, 0.07f, 0.05f, 1).At(0, 0.11f, 0.17f));
        // The dark coals are there either way; a lit grate gets embers and flames on top of them.
        return isAlight ? piece.Put(Fire(), 0, 0.15f, 0.2f) : piece;
    }

    /// <summary>The kitchen range in its brick breast, still warm.</summary>
    public static Piece Range()
    {
        // Starts at z = 0.62, where the iron body ends (0.04 + 0.58). Mirrored at 0.48, the two
        // ovens leave 0.54 between them for the fire door.
        var oven = Slab(0.42f, 0.46f, 0.02f, 0.2f, 0.62f) + RaisedPanel(0.32f, 0.34f).At(0, 0.43f, 0.64f);
        // The piers span 0.79 to 1.15 on each side, so the opening of 1.58 just takes the 1.56 top
        // plate, and the breast above them ends at the solid height of 2.9.
        var piece = new Piece().SolidFromWall(2.3f, 2.9f, 0.66f)
            .Add(
                Materials.Brick,
                (Slab(0.36f, 1.75f, 0.55f, bevel: 0).At(0.97f, 0, 0).WithMirror() + Slab(2.3f, 0.95f, 0.55f, 1.95f, bevel: 0)).Projected())
            .Add(Materials.Brick, 0x686058, Panel(1.6f, 1.8f).At(0, 0.9f, 0.035f).Projected())
            .Add(Materials.Oak, Slab(2.36f, 0.2f, 0.58f, 1.75f, bevel: 0.015f), Slab(2.45f, 0.04f, 0.72f, 1.95f))
            .Add(
                Materials.Iron, Slab(1.5f, 0.8f, 0.58f, 0, 0.04f), Slab(1.56f, 0.04f, 0.64f, 0.8f, 0.04f, 0.012f),
                oven.At(0.48f, 0, 0).WithMirror())
            .Add(
                Materials.Iron, Cylinder(0.08f, 0.95f, 8).At(0, 0.84f, 0.16f),
                Cylinder(0.13f, 0.012f, 10).Row(3, new(-0.5f, 0.84f, 0.44f), new(0.5f, 0.84f, 0.44f)))
            .Put(FireDoor(0.3f, 0.18f), 0, 0.5f, 0.622f)
            .Add(
                Materials.Brass, Rod(new(-0.76f, 0.75f, 0.72f), new(0.76f, 0.75f, 0.72f), 0.011f),
                Knob().At(0.32f, 0.43f, 0.645f).WithMirror())
            .Add(Materials.Linen, Drape(0.26f, 0.4f, 2, 0.025f, 2).At(0.5f, 0.765f, 0.74f))
            .Shine(new Vector3(0, 0.5f, 0.95f), EmberLight, 1.8f, 5.5f);
        // Kettle and pan stand on the outer hotplates, whose x and z they repeat, and the jars on
        // the shelf, whose top is 1.95 + 0.04 = 1.99.
        return piece.Put(Crockery.Kettle(), -0.5f, 0.85f, 0.44f, 30).Put(Crockery.Pan(0.13f), 0.5f, 0.85f, 0.44f, 60)
            .Put(Crockery.Jars(4, 9), -0.6f, 1.99f, 0.63f);
    }

    /// <summary>
    /// The shell is centred on z = 0.65, half the solid depth, and pipes, hoops and gauge are
    /// measured from that axis. The valve belongs to the upright stretch of the second pipe at x =
    /// -0.8, so the two must move together.
    /// </summary>
    public static Piece Boiler() => new Piece().SolidFromWall(1.3f, 2, 1.3f)
        .Add(Materials.Brick, Slab(1.3f, 0.2f, 1.3f, bevel: 0.01f).Projected())
        .Add(
            Materials.Rust,
            Turned(14, (0.56f, 0.2f), (0.56f, 1.55f), (0.48f, 1.78f), (0.26f, 1.93f), (0.14f, 1.96f), (0.14f, 2.9f)).At(0, 0, 0.65f))
        .Add(
            Materials.Iron, Ring(0.565f, 0.022f, 14, 4).Row(3, new(0, 0.26f, 0.65f), new(0, 1.55f, 0.65f)),
            Slab(0.46f, 0.4f, 0.14f, 0.36f, 1.11f, 0.02f))
        .Put(FireDoor(0.34f, 0.24f), 0, 0.56f, 1.252f)
        .Add(Materials.Brass, Cylinder(0.09f, 0.08f, 10).Turn(90, 0, 0).At(0.12f, 1.3f, 1.16f))
        .Add(Materials.China, Cylinder(0.074f, 0.004f, 10).Turn(90, 0, 0).At(0.12f, 1.3f, 1.24f))
        .Add(Materials.Iron, Rod(new(0.12f, 1.3f, 1.247f), new(0.08f, 1.35f, 1.247f), 0.004f, 3))
        .Put(Plumbing.Pipe(0.045f, new(0.4f, 1.7f, 0.65f), new(0.85f, 1.7f, 0.65f), new(0.85f, 2.9f, 0.65f)))
        .Put(Plumbing.Pipe(0.035f, new(-0.5f, 1.1f, 0.65f), new(-0.8f, 1.1f, 0.65f), new(-0.8f, 2.55f, 0.65f), new(-0.8f, 2.55f, 0)))
        .Put(Plumbing.Valve(), -0.8f, 1.5f, 0.65f)
        .Shine(new Vector3(0, 0.6f, 1.6f), EmberLight, 2.6f, 7);

    /// <summary>
    /// Lights are placed with the grate in mind. Put at z = 0.2 by Fireplace, the wide one lands at
    /// 0.5, in front of the arch plate at 0.21, and lights the room; the short one lands at 0.16,
    /// behind the plate, and lights the brick inside.
    /// </summary>
    private static Piece Fire()
    {
        // The edges are given high to low, so opacity falls outwards: full within 0.05 of the
        // middle, almost gone at the side edge of 0.26, and nothing at the top of 0.42. Without it
        // the flames would end in a visible rectangle.
        var sheet = Sheet(4, 2, (u, v) => new Vector3((0.5f - u) * 0.52f, v * 0.42f, 0))
            .Shaded(p => Color.White.WithAlpha(Maths.SmoothStep(0.27f, 0.05f, MathF.Abs(p.X)) * Maths.SmoothStep(0.42f, 0.05f, p.Y)));
        // Two flame sheets stand 0.06 apart for depth. The front one reads texture coordinates 0.4
        // to 1.2 in place of 0 to 1, so the layers don't show the same flames in step.
        return new Piece()
            .Add(Firelight.Embers, Stores.Lumps(16, 0.22f, 0.07f, 0.04f, 2).Projected())
            .Add(Firelight.Flames, sheet.At(0, 0, -0.06f), sheet.Remapped(uv => uv * 0.8f + new Vector2(0.4f)))
            .Shine(new Vector3(0, 0.25f, 0.3f), EmberLight, 3.6f, 4.6f)
            .Shine(new Vector3(0, 0.15f, -0.04f), EmberLight, 4, 0.9f, size: 0.05f)
            .Murmur(Vector3.Zero, Sounds.FireCrackle, 0.6f, 5);
    }

    /// <summary>A barred opening with a fire behind it, centred on the origin.</summary>
    private static Piece FireDoor(float width, float height) => new Piece()
        .Add(Firelight.Embers, Panel(width, height).Projected())
        .Add(
            Materials.Iron, Frame(width, height, 0.02f, 0.015f),
            Box(0.018f, height, 0.02f, 0).Row(5, Vector3.Left * width / 3, Vector3.Right * width / 3))
        .Add(Firelight.Halo, Panel(width * 2.6f, width * 2.2f).At(0, 0, 0.03f).Tinted(Color.Hex(EmberLight, 0.5f)))
        .Murmur(Vector3.Zero, Sounds.FireCrackle, 0.35f, 4);
}

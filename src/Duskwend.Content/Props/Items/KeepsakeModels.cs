/*
 * Builds the models of the papers and keepsakes from simple shapes, in metres and with the front
 * towards +z. Symmetrical things are described by one half and mirrored as they are added, while
 * small details are placed by hand against the larger parts. Many positions are therefore worked
 * out from a neighbour's numbers and have to follow when that neighbour changes.
 */
namespace Duskwend.Content;

/// <summary>The things that are looked at and put back, upright and facing +z.</summary>
internal static class KeepsakeModels
{
    /// <summary>A leaf of paper that has been folded in four, blank on the back.</summary>
    public static Model Sheet(Material face, float width, float height)
    {
        // Depth grows away from both middle lines, which makes the creases. The centre is at 0, an
        // upper corner at 0.006 + 0.005 * 1.4 = 0.013 and a lower one at 0.006 + 0.005 * 0.4 =
        // 0.008. The number of steps must stay even, so that a row of points falls on each crease.
        var leaf = Shape.Sheet(4, 4, (u, v) =>
            new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0.012f * Math.Abs(v - 0.5f) + 0.01f * Math.Abs(u - 0.5f) * (0.4f + v)));
        return new Model().Add(face, leaf).Add(Materials.Paper, leaf.InsideOut().Projected());
    }

    public static Model Photograph()
    {
        // The top of the ring, 0.045 + 0.011 = 0.056, meets the lower end of the thread at 0.055,
        // so it seems to hang from the ribbon.
        var ring = Shape.Ring(0.011f, 0.0022f, 14).Facing().At(-0.062f, 0.045f, 0.019f);
        var ribbon = Shape.Box(0.075f, 0.014f, 0.003f, 0).Turn(0, 0, 45).At(-0.062f, 0.086f, 0.016f)
            + Shape.Rod(new(-0.062f, 0.084f, 0.018f), new(-0.062f, 0.055f, 0.019f), 0.001f, 4);
        // The foot of the strut lies 0.085 behind the backing and 0.018 above its lower edge. That
        // is a slope of 12 degrees, the angle by which KeepsakeTemplates leans the frame back at
        // rest, so both then touch the table.
        return new Model()
            .Add(Materials.Steel, Shape.Frame(0.13f, 0.18f, 0.022f, 0.014f))
            .Add(Portraits.Family, Shape.Panel(0.13f, 0.18f).At(0, 0, 0.004f))
            .Add(Materials.Velvet, Shape.Box(0.17f, 0.22f, 0.004f, 0.001f).At(0, 0, -0.002f).Tinted(0x38282C), ribbon.Tinted(0x141418))
            .Add(Materials.Velvet, Shape.Beam(new(0, 0.04f, -0.005f), new(0, -0.092f, -0.085f), 0.04f, 0.003f).Tinted(0x38282C))
            .Add(Materials.Brass, ring);
    }

    public static Model Bucket()
    {
        // The profile climbs the outside, goes over the rim and stops inside at height 0.19, so
        // the pail has no inner floor. The water at 0.21 hides this and must stay above 0.19. Its
        // radius of 0.135 is just that of the inner wall at that height.
        var pail = Shape.Turned(16, (0, 0.01f), (0.11f, 0.01f), (0.11f, 0), (0.115f, 0), (0.15f, 0.27f), (0.156f, 0.275f), (0.15f, 0.282f),
            (0.144f, 0.27f), (0.132f, 0.19f));
        // The half circle is leant 72 degrees from upright about its own ends, then raised to the
        // rim. Its radius of 0.158 clears the lip at 0.156.
        var handle = Shape.Tube(0.004f, [.. Outline.Arc(0, 0, 0.158f, 0, 180, 10).Select(point => new Vector3(point.X, point.Y, 0))])
            .Turn(-72, 0, 0);
        // The dark insole below repeats the shoe's turn and position, and has to be changed along
        // with it.
        var shoe = Shape.Ellipsoid(0.03f, 0.022f, 0.07f, 10) + Shape.Ring(0.026f, 0.004f, 10, 4).Turn(70, 0, 0).At(0, 0.008f, 0.005f);
        return new Model()
            .Add(Materials.Steel, pail.Tinted(0xA8B0B0), handle.At(0, 0.26f, 0), Shape.Ring(0.128f, 0.004f, 16, 4).At(0, 0.09f, 0),
                Shape.Ring(0.141f, 0.004f, 16, 4).At(0, 0.19f, 0))
            .Add(Materials.China, Shape.Cylinder(0.135f, 0.002f, 16).At(0, 0.21f, 0).Tinted(0x0A1816))
            .Add(Materials.China, shoe.Turn(-22, 40, 10).At(0.02f, 0.222f, 0).Tinted(0xA02428))
            .Add(Materials.Rubber,
                Shape.Ellipsoid(0.021f, 0.008f, 0.028f, 8).At(0, 0.014f, -0.028f).Turn(-22, 40, 10).At(0.02f, 0.222f, 0));
    }

    /// <summary>A rag doll, sitting.</summary>
    public static Model Doll()
    {
        // One arm and one leg; the mirror is applied when they are added. The leg ends at z 0.13,
        // inside the shoe at 0.135.
        var limbs = Shape.Tube(0.011f, [new(0.028f, 0.125f, 0), new(0.055f, 0.085f, 0.015f), new(0.05f, 0.045f, 0.04f)])
            + Shape.Tube(0.013f, [new(0.022f, 0.014f, 0.02f), new(0.04f, 0.014f, 0.13f)]);
        var dress = Shape.Turned(12, (0, 0), (0.07f, 0), (0.058f, 0.04f), (0.03f, 0.085f), (0.034f, 0.125f), (0.012f, 0.142f));
        // The cap of hair is set higher and further back than the head, which leaves the face
        // clear. Each plait is four beads that drop by 0.019 a step.
        var hair = Shape.Ellipsoid(0.043f, 0.04f, 0.04f, 10).At(0, 0.185f, -0.008f)
            + Shape.Many(4, i => Shape.Ellipsoid(0.011f, 0.014f, 0.011f, 6).At(0.042f + i * 0.002f, 0.165f - i * 0.019f, 0.004f * i))
                .WithMirror();
        // The eyes differ, a button at +x and a stitched cross at -x, so the face must not be
        // mirrored like the rest.
        var face = Hardware.Disc(0.0075f, 0.003f, 8).At(0.014f, 0.178f, 0.035f)
            + Shape.Box(0.014f, 0.002f, 0.003f, 0).Turn(0, 0, 45).At(-0.014f, 0.178f, 0.036f)
            + Shape.Box(0.014f, 0.002f, 0.003f, 0).Turn(0, 0, -45).At(-0.014f, 0.178f, 0.036f)
            + Shape.Box(0.0015f, 0.006f, 0.004f, 0).Row(5, new(-0.01f, 0.158f, 0.033f), new(0.01f, 0.158f, 0.033f));
        return new Model()
            .Add(Materials.Linen, limbs.WithMirror(), Shape.Sphere(0.039f).At(0, 0.175f, 0))
            .Add(Materials.Cloth, dress.Tinted(0xC8A030), hair.Tinted(0x5A3420), face.Tinted(0x101010))
            .Add(Materials.Cloth, Shape.Ellipsoid(0.016f, 0.023f, 0.016f, 8).At(0.041f, 0.022f, 0.135f).WithMirror().Tinted(0x902024));
    }

    public static Model Telephone()
    {
        // Gives one level outline of the body. The rectangle is centred on the origin, so it is
        // shifted to run from back to front: 0.1 and -0.09 give a depth of 0.19 moved by 0.005.
        static Vector3[] Section(float y, float width, float front, float back) =>
            [.. Outline.RoundedRectangle(width, front - back, 0.018f)
                .Select(point => new Vector3(point.X, y, point.Y + (front + back) / 2))];

        var body = Shape.Loft([Section(0, 0.19f, 0.1f, -0.09f), Section(0.025f, 0.185f, 0.098f, -0.088f),
            Section(0.095f, 0.115f, 0.008f, -0.06f)]);
        var cup = Shape.Turned(12, (0, 0), (0.032f, 0), (0.034f, 0.012f), (0.022f, 0.034f), (0, 0.04f)).Turn(0, 0, -14).At(0.1f, 0.085f, 0);
        var handset = cup.WithMirror() + Shape.Tube(0.013f, Spline.Sag(new(-0.105f, 0.115f, 0), new(0.105f, 0.115f, 0), -0.022f), 8);
        var cradle = Shape.Box(0.012f, 0.035f, 0.04f).At(0.04f, 0.108f, 0).WithMirror();
        // Ten holes at 29 degrees cover 261, which leaves a wider gap of 99 degrees between the
        // last and the first.
        var holes = Shape.Many(10, i => Hardware.Disc(0.0062f, 0.002f, 8).At(0, 0.029f, 0.006f).Turn(0, 0, 70 + i * 29));
        // The front of the body recedes by 0.09 while it rises by 0.07, a slope of about 52
        // degrees, which the dial copies. At height 0.06 that front lies at z 0.053, so the dial
        // sits just proud of it. Change the sections and this pose together.
        var onDial = new Pose(new Vector3(0, 0.06f, 0.054f), Quaternion.Euler(-52, 0, 0));
        var cord = Shape.Tube(0.004f,
            Spline.Through(4, new(0.125f, 0.1f, -0.03f), new(0.16f, 0.03f, -0.01f), new(0.14f, 0.005f, 0.06f), new(0.11f, 0.005f, 0),
            new(0.09f, 0.015f, -0.05f)), 5);
        return new Model()
            .Add(Materials.China, (body + (handset + cradle).At(0, 0, -0.028f) + holes.At(onDial)).Tinted(0x26262A))
            .Add(Materials.Steel, Hardware.Disc(0.04f, 0.006f, 18).At(onDial))
            .Add(Materials.Paper, Hardware.Disc(0.016f, 0.008f, 12).At(onDial))
            .Add(Materials.Cloth, cord.Tinted(0x5A4030));
    }
}

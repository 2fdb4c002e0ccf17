/*
 * Models the door leaves and what is fastened to them: chains, crest and bolts. The leaves share
 * one size and one frame of reference, so DoorTemplates can hang any of them on the same hinge,
 * along the edge at +x. Fittings are mostly made for the front, +z, and copied to the back by
 * OnBothFaces, while WithMirror copies from one side to the other. Chains and bolts are separate
 * models because they do not swing with the leaf.
 */
namespace Duskwend.Content;

/// <summary>The leaves of the house's doors: centred on x and z, standing on y = 0, with the handle towards -x.</summary>
internal static class DoorLeaves
{
    /// <summary>
    /// DoorTemplates takes the hinge's offset and the size of the colliders from these three, so
    /// the leaf and what blocks the way stay alike.
    /// </summary>
    public const float Width = 1.09f;
    public const float Height = 2.19f;
    public const float Thickness = 0.05f;

    /// <summary>
    /// Distances from the middle to the side edge, 0.545, and to the front surface, 0.025.
    /// </summary>
    private const float Edge = Width / 2;
    private const float Face = Thickness / 2;
    /// <summary>
    /// Comes to -0.465, on the side away from the hinge.
    /// </summary>
    private const float HandleX = -Edge + 0.08f;

    /// <summary>
    /// Stiles, rails and muntins have the full thickness; the panels between them are set back.
    /// </summary>
    public static Model Panelled(Material wood, uint tint)
    {
        const float stile = 0.14f;
        const float muntin = 0.05f;
        // Width of one panel: 0.545 - 0.14 - 0.05 = 0.355. The rows below are the gaps between the
        // rails, so each row must begin and end where a rail does, or a slit opens in the door.
        const float field = Edge - stile - muntin;
        (float From, float To)[] rows = [(0.24f, 0.86f), (1.08f, 1.66f), (1.78f, 2.05f)];
        (float From, float To)[] rails = [(0.005f, 0.24f), (0.86f, 1.08f), (1.66f, 1.78f), (2.05f, Height)];

        // Starts 0.005 above the floor, which leaves a gap under the swinging door.
        var stiles = Shape.Block(new(Edge - stile, 0.005f, -Face), new(Edge, Height, Face)).WithMirror();
        var frame = Shape.Join(rails.Select(rail => Shape.Block(new(stile - Edge, rail.From, -Face), new(Edge - stile, rail.To, Face))));
        // Each row has a muntin in the middle and a panel on either side. The panel's middle is at
        // 0.05 + 0.1775 = 0.2275, so it ends at 0.405, just where the stile begins. At z = 0.008
        // it lies well behind the surface at 0.025. The muntin already goes right through, so only
        // the panels are copied to the back.
        var panels = Shape.Join(rows.Select(row =>
            Shape.Block(new(-muntin, row.From, -Face), new(muntin, row.To, Face))
            + (Shape.Panel(field, row.To - row.From).Projected().Tinted(0x808080)
                + Shape.RaisedPanel(field - 0.03f, row.To - row.From - 0.03f))
            .At(muntin + field / 2, (row.From + row.To) / 2, 0.008f).WithMirror().OnBothFaces()));

        var plate = Shape.Extruded(0.006f, Outline.RoundedRectangle(0.06f, 0.2f, 0.025f)).At(HandleX, 0.98f, Face);
        return new Model()
            .Add(wood, (stiles + frame + panels).Tinted(tint).Shaded(Scuffed))
            .Add(Materials.Brass, (plate + Hardware.Knob(0.028f).At(HandleX, 1.03f, Face)
                + Hardware.Keyhole(0.035f).At(HandleX, 0.94f, Face + 0.003f)).OnBothFaces())
            .Add(Materials.Brass, Shape.Cylinder(0.009f, 0.11f, 6)
                .Row(3, new(Edge - 0.004f, 0.25f, -Face), new(Edge - 0.004f, 1.85f, -Face)));
    }

    public static Model Planked()
    {
        const int planks = 6;
        const float plank = Width / planks;
        // Boards take 0.7 of the thickness, to z = -0.0175, which is where the ledges on the back
        // begin. Each board's shade follows from its index alone, so the door looks the same on
        // each build.
        var boards = Shape.Many(planks, i => Shape
            .Block(new(-Edge + i * plank, 0.005f, -Face * 0.7f), new(-Edge + (i + 1) * plank, Height, Face * 0.7f), 0.007f)
            .Tinted(Color.Grey(0.72f + 0.28f * Noise.Hash(i, 3))));
        var ledges = Shape.Box(Width - 0.08f, 0.15f, 0.025f).Row(3, new(0, 0.3f, -0.03f), new(0, 1.9f, -0.03f));
        // Runs from 0.38 to 1.02, which fits between the ledges at 0.3 and 1.1; the copy 0.8
        // higher fills the gap above.
        var braces = Shape.Beam(new(0.42f, 0.38f, -0.028f), new(-0.42f, 1.02f, -0.028f), 0.02f, 0.12f)
            .Row(2, Vector3.Zero, new(0, 0.8f, 0));
        // The strap starts at the hinge edge and tapers to a pointed tip past the middle. Its
        // studs follow the same line.
        var strap = Shape.Extruded(0.008f, (Edge, -0.04f), (Edge, 0.04f), (-0.1f, 0.02f), (-0.15f, 0.05f), (-0.25f, 0), (-0.15f, -0.05f),
            (-0.1f, -0.02f))
            + Hardware.Stud(0.013f).Row(5, new(-0.16f, 0, 0.004f), new(0.48f, 0, 0.004f));
        var ring = Hardware.Disc(0.045f, 0.012f, 8).At(0, 0.05f, 0) + Shape.Ring(0.055f, 0.008f, 12, 5).Facing().At(0, 0, 0.022f);
        return new Model()
            .Add(Materials.Driftwood, (boards + ledges + braces).Shaded(Scuffed))
            .Add(Materials.Iron, strap.Row(2, new(0, 0.3f, 0.021f), new(0, 1.9f, 0.021f)),
                ring.At(HandleX + 0.03f, 0.9f, 0.018f).OnBothFaces());
    }

    public static Model Iron()
    {
        // Thinner than the nominal leaf, which leaves 0.01 on each face for the bands to stand
        // out.
        var plate = Shape.Block(new(-Edge, 0.005f, -0.015f), new(Edge, Height, 0.015f));
        // Only the front half is built, from z = 0 outwards; OnBothFaces adds the back further
        // down.
        var bands = Shape.Block(new(Edge - 0.08f, 0.005f, 0), new(Edge, Height, Face)).WithMirror()
            + Shape.Box(Width - 0.16f, 0.09f, 0.012f).Row(3, new(0, 0.05f, 0.019f), new(0, Height - 0.045f, 0.019f));
        var rivets = Hardware.Stud(0.012f).Row(10, new(Edge - 0.04f, 0.06f, Face), new(Edge - 0.04f, Height - 0.05f, Face)).WithMirror()
            + Hardware.Stud(0.012f).Row(5, new(-0.36f, Height / 2, Face), new(0.36f, Height / 2, Face));
        // Made about its own middle and placed at a height of 1.55. The plate has no hole: a dark
        // panel 0.002 in front of it, behind the bars, gives the look of one.
        var hatch = Shape.Frame(0.3f, 0.2f, 0.03f, 0.02f)
            + Shape.Rod(new(0, -0.1f, 0.01f), new(0, 0.1f, 0.01f), 0.007f).Row(4, new(-0.1f, 0, 0), new(0.1f, 0, 0));
        return new Model()
            .Add(Materials.Rust, plate.Tinted(0xA8B4AE))
            .Add(Materials.Iron, (bands + rivets + hatch.At(0, 1.55f, 0.015f)).OnBothFaces())
            .Add(Materials.Rubber, Shape.Panel(0.3f, 0.2f).At(0, 1.55f, 0.017f).Tinted(0x303030).OnBothFaces())
            .Add(LockBox());
    }

    public static Model Barred()
    {
        // The bar ends at 2.07 and its spike adds 0.11, so the tip stays just under the leaf's
        // height of 2.19.
        var bars = Shape.Rod(new(0, 0.03f, 0), new(0, Height - 0.12f, 0), 0.012f)
            + Shape.Turned(4, (0.012f, 0), (0.028f, 0.03f), (0, 0.11f)).At(0, Height - 0.12f, 0);
        var frame = Shape.Block(new(Edge - 0.04f, 0.01f, -0.02f), new(Edge, Height, 0.02f)).WithMirror()
            + Shape.Box(Width, 0.05f, 0.03f).Row(3, new(0, 0.12f, 0), new(0, 1.92f, 0));
        return new Model().Add(Materials.Rust, bars.Row(8, new(-0.42f, 0, 0), new(0.42f, 0, 0)), frame).Add(LockBox());
    }

    /// <summary>A chain and padlock across the doorway, on both sides.</summary>
    public static Model Chains()
    {
        const float z = 0.115f;
        // The second chain hangs 0.02 further out, so that the two pass each other where they
        // cross.
        var chains = Hardware.Chain(Spline.Sag(new(-0.6f, 1.5f, z), new(0.6f, 1.02f, z), 0.12f, 5), 0.085f)
            + Hardware.Chain(Spline.Sag(new(-0.6f, 1.02f, z + 0.02f), new(0.6f, 1.5f, z + 0.02f), 0.12f, 5), 0.085f);
        // At 0.61 the staples sit beyond the leaf's edge at 0.545, on the frame and not on the
        // door.
        var staples = Shape.Ring(0.035f, 0.01f, 8, 4).Turn(0, 0, 90).Row(2, new(0.61f, 1.02f, z), new(0.61f, 1.5f, z)).WithMirror();
        // The body's top is at 1.09 and the steel ring's middle at 1.11, so the ring's lower part
        // is sunk in the brass and reads as the shackle.
        var padlock = Shape.Extruded(0.04f, Outline.RoundedRectangle(0.11f, 0.1f, 0.025f)) + Hardware.Keyhole(0.04f).At(0, 0, 0.02f);
        return new Model()
            .Add(Materials.Steel, (chains + Shape.Ring(0.035f, 0.009f, 10, 5).Facing().At(0, 1.11f, z + 0.035f)).Tinted(0x9A948C))
            .Add(Materials.Iron, staples)
            .Add(Materials.Brass, padlock.At(0, 1.04f, z + 0.035f));
    }

    /// <summary>
    /// Each half starts near the height of the lower staples, drops along the frame and ends in a
    /// heap on the floor in front.
    /// </summary>
    public static Model FallenChains() => new Model().Add(Materials.Steel, Hardware.Chain(
        Spline.Through(2, new(0.61f, 1.02f, 0.115f), new(0.62f, 0.5f, 0.125f), new(0.61f, 0.05f, 0.15f), new(0.5f, 0.02f, 0.35f),
            new(0.68f, 0.02f, 0.45f), new(0.72f, 0.02f, 0.25f)),
        0.085f).WithMirror().Tinted(0x9A948C));

    /// <summary>The warden's crest and the two bolts that his badge draws.</summary>
    public static Model Crest() => new Model().Add(
        Materials.Brass,
        (Shape.Ring(0.14f, 0.012f, 20).Facing() + Hardware.Anchor(0.21f)).At(0, 1.42f, Face + 0.008f).OnBothFaces());

    /// <summary>
    /// Each bolt reaches from -0.66 to -0.24, so it crosses the leaf's edge at -0.545 and overlaps
    /// the frame.
    /// </summary>
    public static Model Bolts() => new Model()
        .Add(Materials.Steel, Shape.Box(0.42f, 0.045f, 0.022f).Row(2, new(-0.45f, 0.72f, 0.1f), new(-0.45f, 1.72f, 0.1f)))
        .Add(Materials.Brass, Shape.Box(0.05f, 0.08f, 0.1f).Row(2, new(-0.3f, 0.72f, 0.068f), new(-0.3f, 1.72f, 0.068f)));

    /// <summary>
    /// Shared by the iron and the barred door. The box is 0.075 thick, so the fittings at 0.037 sit
    /// on its surface.
    /// </summary>
    private static Model LockBox() => new Model()
        .Add(Materials.Iron, Shape.Box(0.17f, 0.22f, 0.075f, 0.008f).At(HandleX + 0.01f, 1, 0))
        .Add(Materials.Steel, (Hardware.Disc(0.035f, 0.004f, 10) + Hardware.Keyhole(0.045f).At(0, 0, 0.004f)).At(HandleX, 0.95f, 0.037f)
            .OnBothFaces())
        .Add(Materials.Steel, (Hardware.Disc(0.014f, 0.04f, 8) + Shape.Box(0.13f, 0.022f, 0.016f).At(0.05f, 0, 0.04f))
            .At(HandleX, 1.05f, 0.037f).OnBothFaces());

    /// <summary>
    /// Darkens the wood towards the floor: 0.72 at the bottom, 0.86 at 0.45 and full brightness
    /// from 0.9 upwards.
    /// </summary>
    private static Color Scuffed(Vector3 point) => Color.Grey(0.72f + 0.28f * Maths.SmoothStep(0, 0.9f, point.Y));
}

/*
 * Models small personal things and toys, each method returning a fresh Piece built around x = 0
 * with its foot near y = 0. Most shapes are made once and then repeated by mirroring, by turning
 * about the upright axis or by setting them in a row. The order of those steps matters, since a
 * turn made before a shift spins a part in place and one made after it swings the part round the
 * origin. Parts that touch are matched only by their numbers, so a change to one has to be carried
 * to its neighbours.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The things that say whose room it was.</summary>
internal static class Belongings
{
    /// <summary>
    /// Only x follows the width. The straps and clasps keep to 0.28 of it on either side, and the
    /// straps are 0.008 larger than the case in height and depth, so they stand 0.004 proud instead
    /// of lying in the same plane as the leather.
    /// </summary>
    public static Piece Suitcase(float width = 0.66f) => new Piece().Solid(width, 0.2f, 0.42f)
        .Add(
            Materials.Leather, Box(width, 0.2f, 0.42f, 0.025f).At(0, 0.1f, 0),
            Box(0.04f, 0.208f, 0.428f, 0.02f).At(width * 0.28f, 0.1f, 0).WithMirror().Tinted(0x808080))
        .Add(
            Materials.Leather,
            Tube(0.01f, [new(-0.07f, 0.1f, 0.21f), new(-0.05f, 0.09f, 0.255f), new(0.05f, 0.09f, 0.255f), new(0.07f, 0.1f, 0.21f)], 4))
        .Add(Materials.Brass, Box(0.05f, 0.04f, 0.01f, 0).At(width * 0.28f, 0.13f, 0.216f).WithMirror());

    /// <summary>
    /// One boot is turned and set aside before the mirror makes its fellow, so the two splay
    /// evenly. The shaft's profile drops from its rim at 0.36 to 0.25 on the axis, which leaves the
    /// top hollow. Scaling comes last and so shrinks the gap between them too.
    /// </summary>
    public static Piece Boots(float scale = 1, uint color = 0x808080) => new Piece().Add(Materials.Leather, color,
        (Turned(7, (0.05f, 0), (0.045f, 0.14f), (0.06f, 0.36f), (0, 0.25f)) + Cushion(0.1f, 0.09f, 0.26f, 0.4f, 8).At(0, 0.04f, 0.07f))
            .Turn(0, 9, 0).At(0.075f, 0, 0).WithMirror().Scaled(scale));

    public static Piece Scales()
    {
        // The three cords meet 0.28 above the pan's foot. With the pans at 0.09 and 0.16 that
        // gives 0.37 and 0.44, the heights of the two ends of the sloping beam, so a pan and its
        // end of the beam must move together.
        var pan = Turned(8, (0, 0), (0.09f, 0.025f)).TwoSided() + Rod(new(0.085f, 0.025f, 0), new(0, 0.28f, 0), 0.002f, 3).Around(3);
        return new Piece().Add(
            Materials.Brass,
            Turned(7, (0.09f, 0), (0.02f, 0.04f), (0.012f, 0.42f), (0.022f, 0.45f), (0, 0.5f)),
            Rod(new(-0.2f, 0.37f, 0), new(0.2f, 0.44f, 0), 0.007f, 4),
            pan.At(-0.2f, 0.09f, 0),
            pan.At(0.2f, 0.16f, 0));
    }

    /// <summary>
    /// The ball and both rings share a centre at 0.85, with radii of 0.23, 0.25 and 0.28 so that
    /// they clear one another. Only the ball is tilted. The legs start on the outer ring, at x =
    /// 0.28, and are repeated three times around.
    /// </summary>
    public static Piece Globe() => new Piece().Solid(0.5f, 1.05f, 0.5f)
        .Add(Papers.Chart, Sphere(0.23f, 14).Turn(0, 0, 23).At(0, 0.85f, 0))
        .Add(Materials.Brass, Ring(0.25f, 0.008f, 16, 3).Turn(90, 0, 0).At(0, 0.85f, 0))
        .Add(Materials.DarkWood, Ring(0.28f, 0.025f, 16, 4).Scaled(1, 0.5f, 1).At(0, 0.85f, 0))
        .Add(
            Materials.DarkWood,
            Tube(0.018f, Curve(new(0.28f, 0.85f, 0), new(0.22f, 0.6f, 0), new(0.04f, 0.42f, 0), new(0.12f, 0.16f, 0), new(0.27f, 0, 0)), 4)
                .Around(3));

    /// <summary>A spyglass on a tripod, trained towards +z.</summary>
    public static Piece Telescope() => new Piece().Solid(0.4f, 1.3f, 0.4f)
        .Add(Materials.Oak, Rod(new(0.34f, 0, 0), new(0.02f, 1.28f, 0), 0.016f, 4).Around(3))
        .Add(
            Materials.Brass,
            Turned(
                8, (0, -0.45f), (0.018f, -0.45f), (0.018f, -0.25f), (0.03f, -0.25f), (0.034f, 0.3f), (0.044f, 0.3f), (0.044f, 0.42f),
                (0, 0.4f)).Turn(82, 0, 0).At(0, 1.33f, 0));

    /// <summary>
    /// The hull is yawed to lie along x, in line with the spars and sails. The sails stop at x =
    /// 0.02 and begin again at 0.045, leaving room for the mast, which fills 0.025 to 0.035.
    /// </summary>
    public static Piece ModelShip() => new Piece().Put(Stores.Boat(0.5f).Tipped(0), y: 0.02f, yaw: 90)
        .Add(
            Materials.DarkWood, Box(0.2f, 0.025f, 0.08f).At(0, 0.012f, 0), Cylinder(0.005f, 0.48f, 4).At(0.03f, 0.04f, 0),
            Rod(new(0.2f, 0.11f, 0), new(0.36f, 0.15f, 0), 0.004f, 3))
        .Add(
            Materials.Linen, Extruded(0.002f, (0.02f, 0.14f), (0.02f, 0.42f), (-0.14f, 0.5f), (-0.24f, 0.15f)),
            Extruded(0.002f, (0.045f, 0.15f), (0.34f, 0.16f), (0.045f, 0.48f)));

    /// <summary>A headless dressmaker's dummy in mourning, easily taken for someone standing in the corner.</summary>
    public static Piece DressForm()
    {
        (float Y, float X, float Z)[] bodice =
        [
            (1.02f, 0.12f, 0.1f), (1.2f, 0.16f, 0.13f), (1.32f, 0.18f, 0.14f), (1.43f, 0.2f, 0.08f), (1.48f, 0.05f, 0.05f),
            (1.56f, 0.045f, 0.045f),
        ];
        // Every second point of an oval is drawn in to 0.86 of its distance, so 24 points make 12
        // pleats; an odd number would spoil the alternation where the ring closes. The ring is
        // raised only after that, or the drawn-in points would sink as well.
        var skirt = new[] { (Y: 0.12f, R: 0.38f), (Y: 0.5f, R: 0.3f), (Y: 0.88f, R: 0.21f), (Y: 1.03f, R: 0.11f) }
            .Select(ring =>
                Oval(Vector3.Zero, ring.R, ring.R * 0.9f, 24).Select((p, i) => p * (1 - i % 2 * 0.14f) + Vector3.Up * ring.Y).ToArray());
        // The skirt's top ring, at 1.03, overlaps the bodice's lowest, at 1.02, so no gap shows at
        // the waist. The row of buttons leans forward from z = 0.113 to 0.143 to follow the
        // swelling front.
        return new Piece().Solid(0.5f, 1.5f, 0.5f)
            .Add(
                Materials.Velvet, 0x38343E, Loft([.. bodice.Select(ring => Oval(Vector3.Up * ring.Y, ring.X, ring.Z, 10))]),
                Loft([.. skirt], crease: 180))
            .Add(
                Materials.Linen, Ring(0.055f, 0.018f, 8, 4).At(0, 1.52f, 0),
                Sphere(0.009f, 4).Row(4, new(0, 1.08f, 0.113f), new(0, 1.32f, 0.143f)))
            .Add(
                Materials.DarkWood, Turned(7, (0.2f, 0), (0.03f, 0.05f), (0.02f, 0.2f)),
                Turned(6, (0.015f, 1.56f), (0.035f, 1.61f), (0, 1.65f)));
    }

    /// <summary>
    /// The profile climbs the outside, turns in at the rim and falls to 0.1 on the axis, which
    /// makes the pot hollow. The sticks start at y = 0.2, just above that inner slope.
    /// </summary>
    public static Piece UmbrellaStand() => new Piece().Solid(0.26f, 0.5f, 0.26f)
        .Add(Materials.Copper, Turned(10, (0.12f, 0), (0.11f, 0.5f), (0.125f, 0.52f), (0.1f, 0.5f), (0, 0.1f)))
        .Add(
            Materials.DarkWood,
            Tube(0.009f, [new(0.02f, 0.2f, 0), .. Curve(new(0.08f, 0.85f, 0), new(0.12f, 0.92f, 0), new(0.17f, 0.86f, 0))], 4).Around(3))
        .Add(Materials.Cloth, 0x303038, Turned(6, (0.02f, 0.3f), (0.05f, 0.7f), (0, 0.74f)).Turn(0, 0, -5));

    public static Piece RockingHorse()
    {
        // The second arc has the same radius with its centre 0.05 higher, and runs backwards so
        // that the outline closes into a curved strip without crossing itself. At the middle the
        // strip spans y = 0 to 0.05.
        var rocker = Extruded(0.03f, [.. Outline.Arc(0, 1, 1, 236, 304, 8), .. Outline.Arc(0, 1.05f, 1, 304, 236, 8)]);
        // The mirror gives a front and a hind leg on the +z side; the half turn below supplies the
        // pair at -z. The feet end at z = 0.15, the line of the rocker, and at a height inside its
        // strip.
        var legs = Rod(new(0.2f, 0.52f, 0.05f), new(0.38f, 0.1f, 0.15f), 0.026f, 5).WithMirror();
        // The horse faces +x. Its neck and head are tubes that thin as t runs from 0 to 1, the
        // neck from 0.095 to 0.055, while the tail is thickest halfway, at 0.045.
        return new Piece().Solid(1.05f, 0.7f, 0.36f)
            .Add(
                Stuff.Paint(0x8C3C34), rocker.Row(2, Vector3.Back * 0.15f, Vector3.Forward * 0.15f),
                Cushion(0.22f, 0.1f, 0.25f, 0.4f, 8).At(-0.02f, 0.65f, 0))
            .Add(Materials.PaintedWood, Ellipsoid(0.32f, 0.125f, 0.115f, 10).At(0, 0.56f, 0), legs, legs.Turn(0, 180, 0))
            .Add(
                Materials.PaintedWood,
                Tube(t => 0.095f - t * 0.04f, Curve(new(0.19f, 0.58f, 0), new(0.27f, 0.76f, 0), new(0.33f, 0.9f, 0)), 7))
            .Add(Materials.PaintedWood, Tube(t => 0.065f - t * 0.03f, [new(0.29f, 0.92f, 0), new(0.38f, 0.87f, 0), new(0.5f, 0.76f, 0)], 7))
            .Add(Materials.PaintedWood, Turned(4, (0.02f, 0), (0, 0.07f)).Row(2, new(0.31f, 0.95f, -0.035f), new(0.31f, 0.95f, 0.035f)))
            .Add(
                Materials.Cloth, 0x302420,
                Extruded(0.035f, (0.3f, 0.98f), (0.2f, 0.92f), (0.2f, 0.85f), (0.13f, 0.8f), (0.08f, 0.67f), (0.22f, 0.7f)))
            .Add(
                Materials.Cloth, 0x302420,
                Tube(t => 0.015f + float.SinPi(t) * 0.03f, Curve(new(-0.3f, 0.6f, 0), new(-0.41f, 0.56f, 0), new(-0.45f, 0.3f, 0)), 5))
            .Add(Materials.Cloth, 0x101010, Sphere(0.013f, 6).Row(2, new(0.375f, 0.89f, -0.05f), new(0.375f, 0.89f, 0.05f)));
    }

    /// <summary>A doll's house on a low table, with one window alight.</summary>
    public static Piece DollsHouse()
    {
        // Three columns by two rows, counted from the lower left: 4 gives x = 0 and y = 0.84. The
        // front wall lies at z = 0.4, so 0.402 keeps the panes just clear of it.
        Vector3 WindowAt(int i) => new(i % 3 * 0.24f - 0.24f, 0.57f + i / 3 * 0.27f, 0.402f);
        // The house is drawn end-on and given a quarter turn to bring its long side forward. The
        // roof is mirrored before that same turn, so its halves meet at the ridge. Window 1 is
        // left out because the door stands there, and window 5, at the upper right, is the lit
        // one.
        return Tables.Side(Stuff.Paint(0xB8C0B8), 0.95f, 0.46f, 2, 0.42f).SolidFromWall(0.8f, 1.1f, 0.42f)
            .Add(
                Stuff.Paint(0xD8C8A8),
                Extruded(0.78f, Outline.Symmetric((0.17f, 0.42f), (0.17f, 0.98f), (0, 1.16f))).Turn(0, 90, 0).At(0, 0, 0.23f))
            .Add(
                Materials.Slates,
                Box(0.3f, 0.015f, 0.84f, 0).Turn(0, 0, -46).At(0.1f, 1.07f, 0).WithMirror().Turn(0, 90, 0).At(0, 0, 0.23f)
                    .Remapped(uv => uv * 5))
            .Add(
                Stuff.Paint(0x8C4C3C), Slab(0.07f, 0.16f, 0.07f, 1.1f, 0.195f).At(0.28f, 0, 0).WithMirror(),
                Slab(0.11f, 0.21f, 0.02f, 0.42f, 0.4f))
            .Add(
                Materials.PaintedWood,
                Many(6, i =>
                    i == 1 ? Empty : (Frame(0.1f, 0.13f, 0.012f, 0.01f) + Box(0.006f, 0.13f, 0.008f, 0) + Box(0.1f, 0.006f, 0.008f, 0))
                        .At(WindowAt(i))))
            .Add(
                Materials.Glow(Color.White),
                Many(6, i => i == 1 ? Empty : Panel(0.1f, 0.13f).At(WindowAt(i)).Tinted(i == 5 ? 0xFFC070 : 0x07090Du)));
    }

    /// <summary>
    /// The first three blocks are stacked at the centre and the rest scattered, so a count of three
    /// or less gives only the stack.
    /// </summary>
    public static Piece Blocks(int count, float radius)
    {
        uint[] colors = [0xB05848, 0x6888A0, 0xD0B868, 0x78946C];
        // The first turn spins a block where it stands and the second swings it round the centre.
        // With a count of 6 and a radius of 0.5, block 3 lies 0.25 out and block 5 about 0.42, so
        // the radius itself is never reached.
        return new Piece()
            .Add(
                Materials.PaintedWood,
                Many(count, i => Box(0.07f, 0.07f, 0.07f, 0.006f).Tinted(colors[i % colors.Length]).Turn(0, i * 31, 0)
            .At(i < 3 ? 0 : radius * i / count, 0.043f + (i < 3 ? i * 0.07f : 0), 0).Turn(0, i * 137, 0)));
    }

    /// <summary>
    /// Ears, legs and arms are joined on one side and mirrored about x = 0. The head, muzzle, eye
    /// and nose sit slightly off that middle and are placed singly.
    /// </summary>
    public static Piece Bear() => new Piece()
        .Add(
            Materials.Velvet, 0x987048, Ellipsoid(0.075f, 0.095f, 0.065f, 8).At(0, 0.09f, 0), Sphere(0.06f, 8).At(0.012f, 0.22f, 0.015f),
            Sphere(0.026f, 6).At(0.014f, 0.205f, 0.068f))
        .Add(Materials.Velvet, 0x987048, Join(
            Ellipsoid(0.024f, 0.024f, 0.012f, 6).At(0.045f, 0.272f, 0.01f),
            Ellipsoid(0.03f, 0.03f, 0.07f, 6).Turn(0, 25, 0).At(0.06f, 0.03f, 0.08f),
            Ellipsoid(0.024f, 0.06f, 0.024f, 6).Turn(-25, 0, 22).At(0.085f, 0.115f, 0.03f)).WithMirror())
        .Add(Materials.China, 0x101010, Sphere(0.008f, 4).At(0.035f, 0.235f, 0.068f), Sphere(0.008f, 4).At(0.014f, 0.21f, 0.093f));
}

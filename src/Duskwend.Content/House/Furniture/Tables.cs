/*
 * Builds tables, desks and stands, with the smaller ones layered on each other. Plain is centred
 * on the origin; Side moves a Plain out from a wall at z = 0 and adds drawer fronts, and Writing,
 * Washstand and Dressing add their own parts to the Piece that Side returns. Put and Add change
 * the Piece they are called on, which is why the loops here can ignore the result. Things set on a
 * table repeat its height as a number, so a new height has to be carried over to them.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

internal static class Tables
{
    /// <summary>A free-standing table on turned legs.</summary>
    public static Piece Plain(Stuff wood, float width, float depth, float height = 0.76f, float leg = 0.034f) => new Piece()
        .Solid(width, height, depth)
        .Add(
            wood, Box(width, 0.035f, depth, 0.01f).At(0, height - 0.0175f, 0),
            Box(width - 0.1f, 0.1f, depth - 0.1f, 0).At(0, height - 0.085f, 0))
        .Add(wood, TurnedLeg(height - 0.035f, leg).AtCorners(width / 2 - 0.07f, depth / 2 - 0.07f));

    /// <summary>A table against a wall, with drawers in its apron.</summary>
    public static Piece Side(Stuff wood, float width, float depth, int drawers = 2, float height = 0.76f)
    {
        // Plain is centred, so half the depth plus 0.02 leaves its back edge 0.02 clear of the
        // wall.
        var piece = new Piece().Put(Plain(wood, width, depth, height, 0.027f), z: depth / 2 + 0.02f);
        // For a width of 1.2 and two drawers a bay is 0.49, which puts fronts 0.46 wide at x =
        // -0.245 and 0.245. With no drawers the float division gives infinity, but the loop then
        // never reads it.
        var bay = (width - 0.22f) / drawers;
        // The z of depth - 0.03 is the apron's front face: its centre is at depth / 2 + 0.02 and
        // half its depth is depth / 2 - 0.05.
        for (var i = 0; i < drawers; i++)
            piece.Put(Front(wood, bay - 0.03f, 0.08f), (i - (drawers - 1) / 2f) * bay, height - 0.087f, depth - 0.03f);

        return piece;
    }

    public static Piece Bedside(Stuff wood) => Cupboard(wood, 0.48f, 0.64f, 0.44f, 1);

    /// <summary>
    /// The column's profile rises from 0.36 to height - 0.1, so height has to be above 0.46 or it
    /// folds back on itself. The three feet reach out 0.26 whatever the radius is.
    /// </summary>
    public static Piece Round(Stuff wood, float radius, float height) => new Piece()
        .Solid(radius * 1.6f, height, radius * 1.6f)
        .Add(wood, Turned(16, (0, height - 0.03f), (radius, height - 0.025f), (radius, height), (0, height)).Projected())
        .Add(wood, Turned(7, (0, 0.17f), (0.045f, 0.2f), (0.025f, 0.28f), (0.05f, 0.36f), (0.02f, height - 0.1f), (0.05f, height - 0.03f)))
        .Add(
            wood,
            Tube(0.018f, Curve(new(0.02f, 0.24f, 0), new(0.12f, 0.18f, 0), new(0.19f, 0.04f, 0), new(0.26f, 0.015f, 0)), 4).Around(3));

    /// <summary>A writing table with a gallery of pigeonholes along its back.</summary>
    public static Piece Writing(Stuff wood) => Side(wood, 1.2f, 0.58f)
        .Add(wood, Slab(1.14f, 0.02f, 0.16f, 0.9f, 0.03f), Slab(1.14f, 0.2f, 0.015f, 0.76f, 0.03f))
        .Add(wood, Slab(0.015f, 0.14f, 0.15f, 0.76f, 0.03f, 0).Row(6, Vector3.Left * 0.55f, Vector3.Right * 0.55f))
        .Add(
            Materials.Paper,
            Many(5, i => Slab(0.004f, 0.1f, 0.16f, 0, 0.05f, 0).Turn(0, 0, 12 + i * 4).At(0.25f + i * 0.013f - i / 3 * 0.5f, 0.76f, 0)));

    /// <summary>The warden's desk, with a leather top on two banks of drawers. Its sitter's side is z = 0.</summary>
    public static Piece Pedestal()
    {
        var wood = Materials.DarkWood;
        // The raised panels face the room at the far side. The leather starts at 0.756 and the top
        // ends at 0.757, so it is sunk by 0.001 and shows 0.003 above the wood.
        var piece = new Piece().SolidFromWall(1.6f, 0.76f, 0.8f)
            .Add(
                wood, Slab(1.6f, 0.04f, 0.8f, 0.717f, bevel: 0.012f), Slab(0.7f, 0.45f, 0.02f, 0.27f, 0.7f),
                RaisedPanel(0.55f, 0.33f).At(0, 0.5f, 0.72f))
            .Add(
                wood,
                (Slab(0.42f, 0.72f, 0.72f, 0, 0.04f) + Slab(0.46f, 0.08f, 0.76f, 0, 0.02f) + RaisedPanel(0.32f, 0.52f).At(0, 0.4f, 0.76f))
                .At(0.55f, 0, 0).WithMirror())
            .Add(Materials.Velvet, 0x35503C, Slab(1.36f, 0.004f, 0.6f, 0.756f, 0.1f, 0));
        // The remainder picks the bank and the quotient the row: i = 3 gives x = 0.55 and y = 0.4.
        // The half turn makes the fronts face the sitter at z = 0.
        for (var i = 0; i < 6; i++)
            piece.Put(Front(wood, 0.34f, 0.17f), i % 2 * 1.1f - 0.55f, 0.2f + i / 2 * 0.2f, 0.04f, 180);

        return piece;
    }

    /// <summary>
    /// The table is made 0.735 high so that the 0.025 marble brings it to 0.76, where the
    /// splashback and the bowl begin. The jug shares the bowl's x and z and so stands in it.
    /// </summary>
    public static Piece Washstand() => Side(Materials.Oak, 0.85f, 0.45f, 1, 0.735f)
        .Add(Materials.Marble, Slab(0.87f, 0.025f, 0.47f, 0.735f, 0.01f))
        .Add(
            Materials.Marble, Extruded(0.02f, Outline.Symmetric((0.42f, 0.76f), (0.42f, 0.86f), (0.25f, 0.9f), (0, 0.98f))).At(0, 0, 0.03f))
        .Add(Materials.Oak, Slab(0.72f, 0.02f, 0.32f, 0.2f, 0.08f))
        .Add(Materials.Linen, Cushion(0.3f, 0.09f, 0.22f, sides: 8).At(0.1f, 0.26f, 0.24f))
        .Put(Crockery.Bowl(0.18f), -0.14f, 0.76f, 0.26f)
        .Put(Crockery.Jug(), -0.14f, 0.78f, 0.26f, 30);

    public static Piece Dressing() => Side(Materials.DarkWood, 1.2f, 0.5f, 3)
        .Add(Materials.DarkWood, TurnedLeg(0.5f, 0.018f).At(0.3f, 0.76f, 0.1f).WithMirror())
        .Put(Hangings.Mirror(0.52f, 0.7f), 0, 1.2f, 0.09f)
        .Put(Crockery.Phials(3, 2), 0.42f, 0.76f, 0.25f);

    /// <summary>
    /// The legs' z of -0.045 centres them on their own axis, which AtCorners needs to set them
    /// evenly before they move to mid-depth. Tool handles and heads are made in separate loops with
    /// the same x formula, so both have to change together.
    /// </summary>
    public static Piece Workbench() => new Piece().SolidFromWall(1.9f, 0.9f, 0.7f)
        .Add(Materials.PaleWood, 0xB0A898, Slab(1.9f, 0.08f, 0.7f, 0.82f, bevel: 0.012f), Slab(1.7f, 0.03f, 0.55f, 0.2f, 0.07f))
        .Add(Materials.Driftwood, Slab(0.09f, 0.82f, 0.09f, 0, -0.045f).AtCorners(0.82f, 0.26f).At(0, 0, 0.35f))
        .Add(Materials.Planks, 0xA89888, Slab(1.7f, 0.7f, 0.025f, 1.1f))
        .Add(Materials.Rust, Slab(0.14f, 0.13f, 0.04f, 0.9f, 0.56f).At(-0.7f, 0, 0), Slab(0.14f, 0.2f, 0.04f, 0.83f, 0.7f).At(-0.7f, 0, 0))
        .Add(
            Materials.Steel, Rod(new(-0.7f, 0.93f, 0.5f), new(-0.7f, 0.93f, 0.8f), 0.012f),
            Rod(new(-0.76f, 0.84f, 0.8f), new(-0.66f, 1, 0.8f), 0.007f))
        .Add(Materials.Steel, Extruded(0.004f, (0.15f, 1.62f), (0.7f, 1.6f), (0.7f, 1.54f), (0.15f, 1.48f)).At(0, 0, 0.035f))
        .Add(Materials.Oak, Ring(0.05f, 0.016f, 6, 4).Turn(90, 0, 0).At(0.1f, 1.56f, 0.04f))
        .Add(
            Materials.Oak,
            Many(5, i => Rod(new(-0.7f + i * 0.14f, 1.62f, 0.045f), new(-0.7f + i * 0.14f, 1.42f - i % 3 * 0.08f, 0.045f), 0.013f, 5)))
        .Add(
            Materials.Steel,
            Many(5, i => Box(i % 2 == 0 ? 0.1f : 0.02f, i % 2 == 0 ? 0.035f : 0.12f, 0.03f, 0).At(-0.7f + i * 0.14f, 1.64f, 0.045f)))
        .Put(Stores.Tins(4), -0.2f, 0.9f, 0.14f)
        .Put(Stores.RopeCoil(), 0.4f, 0.23f, 0.35f);
}

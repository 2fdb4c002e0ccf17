using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>
/// The parts that furniture is put together from. A piece that belongs against a wall has its back on z = 0 and its front towards +z;
/// one that stands free is centred on the origin.
/// </summary>
internal static class Joinery
{
    /// <summary>A box centred on x, given by its underside and its back.</summary>
    public static Shape Slab(float width, float height, float depth, float y = 0, float z = 0, float bevel = 0.006f) =>
        Box(width, height, depth, bevel).At(0, y + height / 2, z + depth / 2);

    public static Shape TurnedLeg(float height, float radius = 0.03f) => Turned(
        6,
        (radius * 0.5f, 0), (radius * 0.8f, height * 0.07f), (radius * 0.5f, height * 0.13f), (radius * 1.1f, height * 0.62f),
        (radius * 0.6f, height * 0.72f), (radius * 1.1f, height * 0.78f), (radius * 1.1f, height));


    public static Shape Knob() => Turned(5, (0.007f, 0), (0.017f, 0.022f), (0, 0.032f)).Turn(90, 0, 0);

    /// <summary>A drawer or door front centred on the origin, with a knob at <paramref name="knobAt"/> from its middle.</summary>
    public static Piece Front(Stuff wood, float width, float height, float knobAt = 0) =>
        new Piece().Emboss(wood, RaisedPanel(width, height)).Add(Materials.Brass, Knob().At(knobAt, 0, 0.01f));

    /// <summary>A case on a plinth, with a drawer over a door in each bay.</summary>
    public static Piece Cupboard(Stuff wood, float width, float height, float depth, int bays)
    {
        var piece = new Piece().SolidFromWall(width, height, depth)
            .Add(wood, Slab(width - 0.02f, 0.09f, depth - 0.01f), Slab(width - 0.06f, height - 0.12f, depth - 0.03f, 0.09f))
            .Add(wood, Slab(width, 0.035f, depth, height - 0.035f, bevel: 0.012f));
        var bay = (width - 0.1f) / bays;
        for (var i = 0; i < bays; i++)
        {
            var x = (i - (bays - 1) / 2f) * bay;
            piece.Put(Front(wood, bay - 0.04f, 0.12f), x, height - 0.125f, depth - 0.03f)
                .Put(Front(wood, bay - 0.04f, height - 0.35f, bay * (i % 2 == 0 ? 0.33f : -0.33f)), x, height / 2 - 0.045f, depth - 0.03f);
        }

        return piece;
    }

    /// <summary>Open shelves with sides, a back and a moulded top.</summary>
    public static Piece Shelving(Stuff wood, float width, float height, float depth, params float[] shelves) => new Piece()
        .Add(wood, Slab(0.03f, height, depth).At(width / 2 - 0.015f, 0, 0).WithMirror())
        .Add(wood, Panel(width, height).At(0, height / 2, 0.03f).Mapped(p => new Vector2(p.Y, p.X)).Tinted(0x909090))
        .Add(wood, Slab(width + 0.06f, 0.05f, depth + 0.03f, height - 0.05f, bevel: 0.014f))
        .Add(wood, shelves.Select(top => Slab(width - 0.06f, 0.025f, depth - 0.01f, top - 0.025f, bevel: 0)));

    public static Vector3[] Curve(params Vector3[] points) => Spline.Through(3, points);
}

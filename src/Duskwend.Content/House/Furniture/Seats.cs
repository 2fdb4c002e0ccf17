/*
 * Builds chairs, stools, sofas and benches from simple solids, each returned as a new Piece for a
 * room to place. Free-standing seats face +z with the floor at y = 0, so their backs lie at
 * negative z; the settle starts from a wall on z = 0 instead. Paired parts are written for +x and
 * copied by WithMirror. Upholstered takes its back from FramedBack, and calls share no state.
 * Solid's size is given apart from the shapes, so a change of proportions has to be made in both.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

internal static class Seats
{
    /// <summary>A slat-backed chair, with a stuffed seat if given a colour for one.</summary>
    public static Piece Chair(Stuff wood, uint? cushion = null)
    {
        // The back post runs in to z = -0.19 at seat height, then leans back to -0.26. It is
        // joined below with the front leg and the side rail, so that one mirroring makes both
        // sides.
        var stile = Tube(0.019f, [new(0.19f, 0, -0.23f), new(0.19f, 0.45f, -0.19f), new(0.2f, 0.98f, -0.26f)], 5);
        var crest = Extruded(0.022f, Outline.Symmetric((0.2f, 0.88f), (0.22f, 0.98f), (0.1f, 0.985f), (0, 1.02f))).At(0, 0, -0.255f);
        var piece = new Piece().Solid(0.42f, 0.46f, 0.42f)
            .Add(
                wood,
                (stile + TurnedLeg(0.43f, 0.022f).At(0.18f, 0, 0.17f) + Rod(new(0.18f, 0.17f, 0.17f), new(0.19f, 0.17f, -0.21f), 0.01f, 4))
                    .WithMirror())
            .Add(wood, crest, Box(0.43f, 0.04f, 0.42f, 0.012f).At(0, 0.44f, 0))
            .Add(wood, Beam(new(0, 0.45f, -0.19f), new(0, 0.9f, -0.25f), 0.035f, 0.012f).Row(3, Vector3.Left * 0.1f, Vector3.Right * 0.1f));
        // Only null leaves the seat bare; a colour of 0 still gets a cushion.
        return cushion is { } color
            ? piece.Add(Materials.Velvet, color, Cushion(0.38f, 0.07f, 0.36f, sides: 8).At(0, 0.465f, 0.01f))
            : piece;
    }

    /// <summary>
    /// The ring meets the splayed legs because its radius matches theirs at its height: they go
    /// from 0.17 out at the floor to 0.1 at y = 0.42, which at y = 0.17 leaves about 0.14.
    /// </summary>
    public static Piece Stool(Stuff wood) => new Piece().Solid(0.32f, 0.46f, 0.32f)
        .Add(
            wood, Turned(12, (0, 0.42f), (0.16f, 0.42f), (0.175f, 0.445f), (0.165f, 0.46f), (0, 0.46f)).Projected(),
            Ring(0.14f, 0.01f, 3, 4).At(0, 0.17f, 0))
        .Add(wood, Rod(new(0.17f, 0, 0), new(0.1f, 0.42f, 0), 0.019f, 5).Around(3));

    /// <summary>A wing chair, or with more places a sofa.</summary>
    public static Piece Upholstered(uint color, int places = 1)
    {
        var inner = places * 0.56f;
        var arm = Cushion(0.15f, 0.42f, 0.72f, 0.75f, 8).At(0, 0.38f, 0) + Cushion(0.2f, 0.17f, 0.74f, 0.5f, 8).At(0.015f, 0.59f, 0.01f);
        var wing = places == 1 ? Cushion(0.09f, 0.55f, 0.3f, 0.55f, 8).Turn(-8, 10, 0).At(0, 0.85f, -0.24f) : Empty;
        // The offset of the outermost seat cushions. One place gives 0; three give 1.68 / 2 - 0.28
        // = 0.56, so cushions lie at -0.56, 0 and 0.56 and, being 0.57 wide, just overlap.
        var spread = Vector3.Right * (inner / 2 - 0.28f);
        return new Piece().Solid(inner + 0.3f, 0.7f, 0.8f)
            .Add(
                Materials.Velvet, color, Box(inner + 0.2f, 0.2f, 0.72f, 0.03f).At(0, 0.24f, 0),
                (arm + wing).At(inner / 2 + 0.07f, 0, 0).WithMirror())
            .Put(FramedBack(color, inner + 0.24f, places == 1 ? 1.02f : 0.86f, places).Tipped(-7), y: 0.14f, z: -0.35f)
            .Add(Materials.Velvet, color, Cushion(0.57f, 0.16f, 0.62f).At(0, 0.4f, 0.07f).Row(places, -spread, spread))
            .Add(Materials.Linen, 0xC8BCA0, Cushion(0.34f, 0.11f, 0.32f, 0.5f, 8).Turn(62, 14, 0).At(inner / 2 - 0.2f, 0.6f, -0.13f))
            .Add(Materials.DarkWood, TurnedLeg(0.15f, 0.034f).AtCorners(inner / 2 + 0.04f, 0.3f));
    }

    /// <summary>A humped back in a carved frame: fluted in front, and behind stretched in panels and nailed.</summary>
    private static Piece FramedBack(uint color, float width, float height, int panels)
    {
        var half = width / 2;
        // A cosine hump: full height in the middle, 0.17 lower at 0.87 of the half width, then
        // rising slightly to the ends. Flutes, dividers, nails and frame take their heights from
        // it, so they follow one curve.
        Vector3 Crest(float x) => new(x, height - 0.085f + 0.085f * float.CosPi(x / half * 1.15f), 0);
        Shape Across(int count, float span, Func<float, Shape> make) => Many(count, i => make(((i + 0.5f) / count - 0.5f) * span));

        // The first and last points are the lower corners. The stuffed panel's outline needs them,
        // while the carved tube drops them with [1..^1] to follow the crest alone.
        Vector3[] edge = [new(-half, 0, 0), .. Enumerable.Range(-8, 17).Select(i => Crest(half * i / 8)), new(half, 0, 0)];
        var flutes = panels * 2 + 1;
        var stuffing = Across(flutes, width - 0.08f, x =>
            Cushion(width / flutes * 1.1f, Crest(x).Y - 0.2f, 0.17f, 0.7f, 8).At(x, Crest(x).Y / 2 + 0.08f, 0.07f));
        // Dividers fall on the borders between panels: for three panels, two posts stand at -1/6
        // and 1/6 of the width. A single panel gives a count of 0 and so no post.
        var stiles = Across(panels - 1, width * (panels - 1) / panels, x => Beam(new(x, 0, -0.03f), Crest(x).WithZ(-0.03f), 0.045f, 0.03f));
        var nails = Across(panels * 7, width - 0.1f, x =>
            Box(0.016f, 0.016f, 0.012f, 0).Turn(0, 0, 45).At(Crest(x) + new Vector3(0, -0.065f, -0.03f)));
        var shell = Ellipsoid(0.018f, 0.055f, 0.03f, 6).At(0, 0.04f, 0);
        return new Piece()
            .Add(Materials.Velvet, color, stuffing, Extruded(0.06f, [.. edge.Select(point => (point.X, point.Y))]))
            .Add(Materials.DarkWood, Tube(0.036f, edge[1..^1]), Box(width, 0.09f, 0.09f, 0.012f).At(0, 0.045f, -0.005f))
            .Add(Materials.DarkWood, Box(0.065f, Crest(half).Y + 0.14f, 0.085f, 0.012f).At(half, Crest(half).Y / 2 - 0.07f, 0).WithMirror())
            .Add(Materials.DarkWood, Sphere(0.05f, 8).At(Crest(half)).WithMirror())
            .Add(Materials.DarkWood, Many(5, i => shell.Turn(0, 0, (i - 2) * 32)).At(Crest(0)))
            .Emboss(Materials.DarkWood, stiles)
            .Emboss(Materials.Brass, nails);
    }

    /// <summary>A high-backed bench against a wall.</summary>
    public static Piece Settle(Stuff wood, float width)
    {
        // Drawn as a side view with x for depth, then turned -90 degrees so that x runs out from
        // the wall along z.
        var end = Extruded(
            0.04f, (0.03f, 0), (0.5f, 0), (0.5f, 0.62f), (0.44f, 0.68f), (0.24f, 0.7f), (0.14f, 0.84f), (0.12f, 1.1f), (0.03f, 1.14f));
        return new Piece().SolidFromWall(width, 0.46f, 0.5f)
            .Add(
                wood, end.Turn(0, -90, 0).At(width / 2, 0, 0).WithMirror(), Slab(width, 0.04f, 0.46f, 0.42f, 0.03f),
                Slab(width, 0.66f, 0.03f, 0.44f, 0.03f))
            .Add(wood, Slab(width, 0.36f, 0.02f, 0.06f, 0.43f), Mouldings.Panels(width - 0.1f, 0.12f, 0.36f, 0.45f).At(0, 0, 0.45f))
            .Add(wood, Mouldings.Panels(width - 0.1f, 0.56f, 1.02f, 0.45f).At(0, 0, 0.06f));
    }

    /// <summary>A wing chair under a dust sheet, which is corded on and too short to hide the legs.</summary>
    public static Piece Shrouded(int seed)
    {
        const float Half = 0.37f;
        static float Top(float x, float z)
        {
            var side = Maths.SmoothStep(0.17f, 0.27f, MathF.Abs(x));
            // The edges are given in falling order, so back rises as z falls. On the middle line
            // the height climbs from the seat's 0.47 at z = -0.06 to 1.14 at -0.26; over the arms
            // it climbs from 0.67, starting further forward.
            var back = Maths.SmoothStep(-0.06f + side * 0.12f, -0.26f + side * 0.14f, z);
            return float.Lerp(0.47f + side * 0.2f, 1.14f - x * x * 0.7f, back);
        }

        // The middle of the sheet lies over back, arms and seat, and its border falls all round in folds.
        float Fold(Vector3 point) => Noise.Drift(point.Flat.Normalized * 5.5f, seed).X;
        var sheet = Surface(22, 22, (u, v) =>
        {
            // The range -1.375 to 1.375 in 22 divisions gives steps of 1/8, which puts the edge of
            // the square from -1 to 1 on a grid line. Inside it fall is 0 and the sheet rests on
            // Top; the three rings outside are pinned to the rim and drop, with fall at 1/3, 2/3
            // and 1.
            var flat = new Vector3(u * 2 - 1, 0, v * 2 - 1) * 11 / 8;
            var border = MathF.Max(1, MathF.Max(MathF.Abs(flat.X), MathF.Abs(flat.Z)));
            var (rim, fall) = (flat / border * Half, (border - 1) * 8 / 3);
            var hem = 0.2f + 0.1f * Noise.Drift(rim * 2.5f, seed).Y;
            var flare = MathF.Min(fall * 3, 1) * 0.025f + fall * fall * (0.03f + 0.06f * Fold(rim));
            return (rim + rim.Normalized * flare).WithY(float.Lerp(Top(rim.X, rim.Z), hem, MathF.Pow(fall, 1.5f)));
        });
        Vector3[] cord =
            [.. Outline.RoundedRectangle(0.81f, 0.81f, 0.03f, 1).Select(point => new Vector3(point.X, 0.41f - point.Y * 0.04f, point.Y))];
        var looseEnd = Tube(0.009f, [new(0.12f, 0.4f, 0.41f), new(0.13f, 0.33f, 0.45f), new(0.1f, 0.12f, 0.46f)], 4);
        Color FoldShade(Vector3 point) => Color.Grey(0.9f + 0.22f * Fold(point) * Maths.SmoothStep(0.6f, 0.2f, point.Y));
        return new Piece().Solid(0.85f, 0.7f, 0.85f)
            .Add(Materials.Linen, 0xB8B8B4, sheet.Shaded(FoldShade))
            .Add(Materials.Rope, 0x8A7A60, Tube(0.009f, [.. cord, cord[0]], 4), looseEnd)
            .Add(Materials.DarkWood, TurnedLeg(0.3f, 0.038f).AtCorners(0.32f, 0.32f), Box(0.7f, 0.08f, 0.7f).At(0, 0.3f, 0));
    }
}

/*
 * Builds three beds as Piece objects, each made of shapes grouped by material, with a solid block
 * standing in for the whole bed. The methods share no state and don't call one another. The
 * four-poster and daybed are measured out from a wall at z = 0, while the cradle is centred on its
 * origin.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The beds that cannot be hidden under.</summary>
internal static class Beds
{
    public static Piece FourPoster(uint hangings)
    {
        // Pairs are radius and height; the post ends at 2.3, where the canopy slab begins.
        var post = Turned(
            7, (0.05f, 0), (0.06f, 0.6f), (0.035f, 0.68f), (0.07f, 0.85f), (0.04f, 1.05f), (0.055f, 1.1f), (0.035f, 1.16f), (0.028f, 2.3f));
        var headboard = Extruded(0.05f, Outline.Symmetric((0.78f, 0.4f), (0.78f, 1.2f), (0.5f, 1.26f), (0.25f, 1.42f), (0, 1.47f)));
        // A drape hangs down from its own y = 0 and is centred in x, so the quarter turn lays it
        // along z from 0.11 to 0.61 beside the pillows.
        var curtain = Drape(0.5f, 2.1f, 4, 0.1f).TwoSided().Turn(0, 90, 0).At(0.82f, 2.25f, 0.36f);
        return new Piece().SolidFromWall(1.7f, 0.62f, 2.2f)
            .Add(
                Materials.DarkWood, post.AtCorners(0.8f, 1.03f).At(0, 0, 1.12f), headboard.At(0, 0, 0.08f),
                Slab(1.6f, 0.18f, 2.06f, 0.2f, 0.09f))
            .Add(
                Materials.DarkWood, Mouldings.Panels(1.5f, 0.8f, 1.15f, 0.5f).At(0, 0, 0.105f),
                Slab(1.76f, 0.09f, 2.2f, 2.3f, 0.02f, 0.025f))
            .Add(Materials.DarkWood, Slab(1.56f, 0.42f, 0.04f, 0.34f, 2.13f), Mouldings.Panels(1.5f, 0.42f, 0.7f, 0.5f).At(0, 0, 2.17f))
            .Add(
                Materials.Linen, Cushion(1.52f, 0.26f, 2, 0.85f).At(0, 0.48f, 1.1f),
                Cushion(0.62f, 0.17f, 0.42f, 0.5f).Turn(18, 4, 0).At(0.37f, 0.68f, 0.36f).WithMirror())
            .Add(Materials.Velvet, hangings, Cover(1.56f, 1.4f, 0.42f).At(0, 0.625f, 1.34f), curtain.WithMirror())
            .Add(Materials.Velvet, hangings, Cover(1.66f, 2.1f, 0.24f, 2).TwoSided().At(0, 2.3f, 1.12f))
            .Add(Materials.Linen, Cushion(1.62f, 0.05f, 0.24f, 0.8f, 8).At(0, 0.63f, 0.7f));
    }

    /// <summary>A child's iron couch with its long side to the wall and its pillow at -x.</summary>
    public static Piece Daybed()
    {
        var hoop =
            Tube(0.014f, Curve(new(0, 0, 0.2f), new(0, 0.72f, 0.21f), new(0, 0.92f, 0.55f), new(0, 0.72f, 0.89f), new(0, 0, 0.9f)), 5);
        // The outer two bars stop lower because the hoop already falls away there from its crest
        // at z = 0.55.
        var bars = Many(4, i => Rod(new(0, 0.3f, 0.34f + i * 0.14f), new(0, i is 0 or 3 ? 0.85f : 0.91f, 0.34f + i * 0.14f), 0.007f, 4));
        return new Piece().SolidFromWall(1.7f, 0.48f, 0.92f)
            .Add(Stuff.Paint(0xD8D4C8), (hoop + bars).At(0.84f, 0, 0).WithMirror(), Slab(1.68f, 0.04f, 0.7f, 0.28f, 0.2f))
            .Add(
                Materials.Linen, Cushion(1.62f, 0.17f, 0.7f, 0.85f).At(0, 0.39f, 0.55f),
                Cushion(0.3f, 0.1f, 0.46f, 0.5f).At(-0.63f, 0.5f, 0.55f))
            .Add(Materials.Quilt, Cover(1.1f, 0.7f, 0.28f).At(0.2f, 0.482f, 0.55f));
    }

    public static Piece Cradle()
    {
        // The arc's centre is as high as its radius, so its lowest point, at 270 degrees, just
        // touches y = 0.
        var rocker = Extruded(0.025f, [.. Outline.Arc(0, 0.6f, 0.6f, 232, 308), (0.2f, 0.16f), (-0.2f, 0.16f)]);
        // The sides widen by 0.07 over a rise of 0.35, about 11 degrees, which is the tilt given
        // to the side boards below.
        var end = Extruded(0.02f, Outline.Symmetric((0.17f, 0.15f), (0.24f, 0.5f), (0.14f, 0.56f), (0, 0.6f)));
        // As u goes from 0 to 1 the hood arches from x = 0.235 over to -0.235; v carries it from z
        // = -0.42 to -0.12, over one end only.
        var hood = Surface(6, 2, (u, v) => new Vector3(float.CosPi(u) * 0.235f, 0.46f + float.SinPi(u) * 0.3f, -0.42f + v * 0.3f));
        return new Piece().Solid(0.55f, 0.5f, 0.9f)
            .Add(Materials.Oak, (rocker + end).Row(2, Vector3.Back * 0.42f, Vector3.Forward * 0.42f))
            .Add(Materials.Oak, Box(0.018f, 0.33f, 0.84f).Turn(0, 0, -11).At(0.2f, 0.32f, 0).WithMirror())
            .Add(Materials.Linen, hood.TwoSided(), Cushion(0.4f, 0.2f, 0.8f, sides: 8).Roughened(0.02f, 0.15f).At(0, 0.28f, 0));
    }
}

using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

internal static class Seats
{
    /// <summary>A slat-backed chair, with a stuffed seat if given a colour for one.</summary>
    public static Piece Chair(Stuff wood, uint? cushion = null)
    {
        var stile = Tube(0.019f, [new(0.19f, 0, -0.23f), new(0.19f, 0.45f, -0.19f), new(0.2f, 0.98f, -0.26f)], 5);
        var crest = Extruded(0.022f, Outline.Symmetric((0.2f, 0.88f), (0.22f, 0.98f), (0.1f, 0.985f), (0, 1.02f))).At(0, 0, -0.255f);
        var piece = new Piece().Solid(0.42f, 0.46f, 0.42f)
            .Add(
                wood,
                (stile + TurnedLeg(0.43f, 0.022f).At(0.18f, 0, 0.17f) + Rod(new(0.18f, 0.17f, 0.17f), new(0.19f, 0.17f, -0.21f), 0.01f, 4))
                    .WithMirror())
            .Add(wood, crest, Box(0.43f, 0.04f, 0.42f, 0.012f).At(0, 0.44f, 0))
            .Add(wood, Beam(new(0, 0.45f, -0.19f), new(0, 0.9f, -0.25f), 0.035f, 0.012f).Row(3, Vector3.Left * 0.1f, Vector3.Right * 0.1f));
        return cushion is { } color
            ? piece.Add(Materials.Velvet, color, Cushion(0.38f, 0.07f, 0.36f, sides: 8).At(0, 0.465f, 0.01f))
            : piece;
    }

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
        var back = Cushion(inner + 0.2f, places == 1 ? 0.95f : 0.7f, 0.2f, 0.7f)
            .Bent(p => p with { Y = p.Y * (1.05f - MathF.Abs(p.X) / inner * 0.3f) });
        var spread = Vector3.Right * (inner / 2 - 0.28f);
        return new Piece().Solid(inner + 0.3f, 0.7f, 0.8f)
            .Add(
                Materials.Velvet, color, Box(inner + 0.2f, 0.2f, 0.72f, 0.03f).At(0, 0.24f, 0),
                (arm + wing).At(inner / 2 + 0.07f, 0, 0).WithMirror())
            .Add(Materials.Velvet, color, back.Turn(-9, 0, 0).At(0, places == 1 ? 0.7f : 0.64f, -0.33f))
            .Add(Materials.Velvet, color, Cushion(0.57f, 0.16f, 0.62f).At(0, 0.4f, 0.07f).Row(places, -spread, spread))
            .Add(Materials.Linen, 0xC8BCA0, Cushion(0.34f, 0.11f, 0.32f, 0.5f, 8).Turn(62, 14, 0).At(inner / 2 - 0.2f, 0.6f, -0.13f))
            .Add(Materials.DarkWood, TurnedLeg(0.15f, 0.034f).AtCorners(inner / 2 + 0.04f, 0.3f));
    }

    /// <summary>A high-backed bench against a wall.</summary>
    public static Piece Settle(Stuff wood, float width)
    {
        var end = Extruded(
            0.04f, (0.03f, 0), (0.5f, 0), (0.5f, 0.62f), (0.44f, 0.68f), (0.24f, 0.7f), (0.14f, 0.84f), (0.12f, 1.1f), (0.03f, 1.14f));
        return new Piece().SolidFromWall(width, 0.46f, 0.5f)
            .Add(
                wood, end.Turn(0, -90, 0).At(width / 2, 0, 0).WithMirror(), Slab(width, 0.04f, 0.46f, 0.42f, 0.03f),
                Slab(width, 0.66f, 0.03f, 0.44f, 0.03f))
            .Add(wood, Slab(width, 0.36f, 0.02f, 0.06f, 0.43f), Mouldings.Panels(width - 0.1f, 0.12f, 0.36f, 0.45f).At(0, 0, 0.45f))
            .Add(wood, Mouldings.Panels(width - 0.1f, 0.56f, 1.02f, 0.45f).At(0, 0, 0.06f));
    }

    /// <summary>An armchair under a dust sheet.</summary>
    public static Piece Shrouded(int seed)
    {
        // The sheet lies over back, arms and seat, then falls to the floor all round in pleats.
        static float Top(float x, float z) => MathF.Max(
            0.47f + Maths.SmoothStep(0.14f, 0.3f, MathF.Abs(x)) * 0.2f,
            0.47f + Maths.SmoothStep(0, -0.24f, z) * (0.66f - x * x * 0.9f));

        var sheet = Surface(40, 9, (u, v) =>
        {
            var way = new Vector3(float.CosPi(u * 2), 0, float.SinPi(u * 2));
            var rim = way / MathF.Pow(MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)), 0.8f) * 0.38f;
            var (fall, inward) = (MathF.Max(0, 1 - v * 3), MathF.Max(0, v * 1.5f - 0.5f));
            var pleat = MathF.Round(u * 40) % 2 * 0.16f + Noise.Smooth(u, 0, 9, 1, seed) * 0.2f;
            var point = rim * (1 - inward) * (1 + MathF.Sqrt(fall) * pleat);
            return point.WithY(Top(rim.X * (1 - inward), rim.Z * (1 - inward)) * (1 - fall));
        });
        return new Piece().Solid(0.85f, 0.7f, 0.85f).Add(Materials.Linen, 0xB8B8B4, sheet);
    }
}

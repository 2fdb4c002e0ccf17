using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>What years of damp and neglect have added.</summary>
internal static class Decay
{
    /// <summary>Webs across the upper corners of a room, in about two corners of three.</summary>
    public static Piece Cobwebs(Room room)
    {
        var piece = new Piece();
        foreach (var round in Wall.Around(room))
        {
            foreach (var (i, wall) in round.Index())
            {
                var next = round[(i + 1) % round.Length];
                var chance = Noise.Hash((int)(wall.To.X * 10), (int)(wall.To.Z * 10), (int)wall.To.Y);
                if (chance > 0.33f && Vector3.Dot(wall.Inward, next.Way) > 0)
                {
                    var (corner, reach) = (wall.To + Vector3.Up * (Storey.Headroom - 0.14f), 0.3f + chance * 0.45f);
                    piece.Add(Stains.Cobweb, Sheet(1, 1, (u, v) =>
                        corner + Vector3.Lerp(Vector3.Down * reach * 1.2f, Vector3.Lerp(-wall.Way, next.Way, u) * reach, v)));
                }
            }
        }

        return piece;
    }

    /// <summary>A stain that has run down a wall from y = 0.</summary>
    public static Piece Damp(float width, float height) => new Piece().Add(Stains.Damp, Panel(width, height).At(0, -height / 2, 0.004f));

    /// <summary>A place where the plaster has fallen from the laths, centred on the origin.</summary>
    public static Piece Laths(float width, float height) => new Piece().Add(Stains.Laths, Panel(width, height).At(0, 0, 0.005f));

    /// <summary>Wallpaper torn down from y = 0.</summary>
    public static Piece Peeling(float length) =>
        new Piece().Add(Stains.Tear, Panel(length * 0.9f, length * 1.7f).At(0, -length * 0.85f, 0.005f));

    public static Piece Puddle(float width, float length) =>
        new Piece().Add(Stains.Puddle, Panel(width, length).Turn(-90, 0, 0).At(0, 0.012f, 0));

    public static Piece Rubble(float radius, int seed) =>
        new Piece().Add(Materials.Marble, 0x908C80, Stores.Lumps(12, radius, radius * 0.6f, 0.05f + radius * 0.08f, seed));

    /// <summary>Roots that have grown through a roof at y = 0.</summary>
    public static Piece Roots(int seed) => new Piece().Add(Materials.Driftwood, 0xB0A080, Many(7, i =>
    {
        var start = new Vector3(Noise.Hash(i, seed) - 0.5f, 0, Noise.Hash(i, seed, 1) - 0.5f);
        var length = 0.35f + Noise.Hash(i, seed, 2) * 0.65f;
        var path = Enumerable.Range(0, 6).Select(k => start + Vector3.Down * length * k / 5)
            .Select(p => p + Noise.Drift(p * 5, seed).Flat * 0.08f);
        return Tube(t => 0.016f * (1.1f - t), [.. path], 3);
    }));
}

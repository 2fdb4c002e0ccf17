/*
 * Assembles storage furniture and a piano, with backs to the wall at z = 0 and fronts towards +z.
 * Shelving and Cupboard supply most of the carcasses, and the methods fill them with pieces from
 * Books, Crockery and Stores. The contents are placed by numbers that repeat the shelf heights, so
 * moving a shelf means moving what stands on it. Where a seed is taken, it varies the contents and
 * not the carcass.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>Furniture that holds things, against a wall.</summary>
internal static class Cases
{
    public static Piece Bookcase(float width, int seed, float height = 2.3f)
    {
        // A height of 2.3 gives six shelves, from 0.12 to 1.87. Dividing by slightly more than the
        // spacing keeps the top one below the head of the case.
        float[] shelves = [.. Enumerable.Range(0, (int)(height / 0.36f)).Select(i => 0.12f + i * 0.35f)];
        var piece = Shelving(Materials.DarkWood, width, height, 0.32f, shelves).SolidFromWall(width, height, 0.32f)
            .Add(Materials.DarkWood, Slab(width, 0.1f, 0.33f));
        foreach (var (i, top) in shelves.Index())
        {
            // A shelf is filled for 55 to 100% of its inner width. The square root favours fuller
            // ones: a hash of 0.25 gives 77.5%, not 66%.
            var filled = (width - 0.08f) * float.Lerp(0.55f, 1, MathF.Sqrt(Noise.Hash(i, seed)));
            // Even shelves have their books pushed to the left end and odd ones to the right,
            // because the spare width is multiplied by -0.5 or 0.5.
            piece.Put(Books.Row(filled, seed * 10 + i), (width - 0.08f - filled) * (i % 2 - 0.5f), top, 0.08f);
        }

        return piece;
    }

    /// <summary>A kitchen dresser with plates on its rack.</summary>
    public static Piece Dresser(Stuff wood)
    {
        // The rack stands on the cupboard's top, at 0.9, which puts its shelves at 1.32 and 1.7.
        var piece = Cupboard(wood, 1.7f, 0.9f, 0.5f, 4).Put(Shelving(wood, 1.64f, 1.25f, 0.2f, 0.42f, 0.8f), y: 0.9f);
        // Six plates go on the lower shelf and five on the upper, shifted by 0.1. Their height is
        // the shelf's plus the plate's radius, 1.32 + 0.115 = 1.435, and the 0.38 between rows is
        // the gap between the shelves.
        for (var i = 0; i < 11; i++)
            piece.Put(Crockery.Plate().Tipped(76), i % 6 * 0.26f - 0.65f + i / 6 * 0.1f, 1.435f + i / 6 * 0.38f, 0.07f);

        return piece.Put(Crockery.Jug(), 0.6f, 0.9f, 0.25f, 200).Put(Crockery.Jars(3, 4), -0.52f, 0.9f, 0.18f);
    }

    /// <summary>
    /// The raised back starts at the cupboard's top, 0.9, and climbs to 1.2 in the middle.
    /// </summary>
    public static Piece Sideboard() => Cupboard(Materials.DarkWood, 1.9f, 0.9f, 0.5f, 4)
        .Add(
            Materials.DarkWood,
            Extruded(0.03f, Outline.Symmetric((0.92f, 0.9f), (0.92f, 1.02f), (0.6f, 1.05f), (0.3f, 1.16f), (0, 1.2f))).At(0, 0, 0.045f));

    /// <summary>The customs men's rack of dockets, to hang on a wall.</summary>
    public static Piece Pigeonholes() => Shelving(Materials.Oak, 1.1f, 0.9f, 0.22f, 0.025f, 0.24f, 0.45f, 0.66f)
        .Add(Materials.Oak, Slab(0.015f, 0.85f, 0.2f, bevel: 0).Row(4, Vector3.Left * 0.32f, Vector3.Right * 0.32f))
        .Add(
            Materials.Paper,
            Many(20, i => Noise.Hash(i, 3) < 0.35f ? Empty : Slab(0.012f + Noise.Hash(i) * 0.04f, 0.15f, 0.21f, 0, 0.03f, 0)
            .Turn(0, 0, Noise.Hash(i, 1) * 50 - 25).At(i % 5 * 0.213f - 0.426f, 0.03f + i / 5 * 0.212f, 0)));

    /// <summary>Rough shelves of stores. The one at a metre is left half empty.</summary>
    public static Piece Rack(int seed) => new Piece().SolidFromWall(1.6f, 1, 0.45f)
        .Add(Materials.Driftwood, Slab(0.06f, 2.1f, 0.06f, 0, -0.03f, 0).AtCorners(0.77f, 0.19f).At(0, 0, 0.23f))
        .Add(Materials.PaleWood, 0xA8A090, Slab(1.6f, 0.03f, 0.44f, -0.03f, 0.01f, 0).Row(4, Vector3.Up * 0.5f, Vector3.Up * 2))
        .Put(Stores.Sack(seed).Tipped(0, 0, 0.65f), -0.35f, 0, 0.25f)
        .Put(Stores.Crate(seed).Tipped(0, 0, 0.5f), 0.35f, 0.5f, 0.23f, 4)
        .Put(Stores.Tins(3), -0.35f, 0.5f, 0.28f)
        .Put(Crockery.Jars(2, seed), 0.55f, 1, 0.22f)
        .Put(Crockery.Bottles(5, seed), seed % 2 * 0.6f - 0.3f, 1.5f, 0.28f)
        .Put(Books.Pile(3, seed), 0.45f - seed % 2 * 0.9f, 1.5f, 0.22f)
        .Put(Stores.Crate(seed + 1).Tipped(0, 0, 0.55f), Noise.Hash(seed) - 0.5f, 2, 0.23f, -7);

    /// <summary>A bracketed shelf whose top is at y = 0.</summary>
    public static Piece WallShelf(Stuff wood, float width) => new Piece()
        .Solid(new Bounds(new Vector3(-width / 2, -0.03f, 0), new Vector3(width / 2, 0, 0.22f)))
        .Add(wood, Slab(width, 0.025f, 0.22f, -0.025f))
        .Add(
            wood,
            Extruded(0.025f, (0, -0.025f), (0.19f, -0.025f), (0.16f, -0.07f), (0.06f, -0.1f), (0, -0.22f)).Turn(0, -90, 0)
                .At(width / 2 - 0.1f, 0, 0).WithMirror());

    /// <summary>
    /// Two solid blocks follow the stepped shape, a tall shallow body and a lower, deeper keyboard.
    /// White keys are 0.0355 apart, and numbers 5, 18 and 31 sit 0.012 lower, as if stuck down.
    /// Black keys are shifted by about half a key and skip 2 and 6 in each seven, which leaves the
    /// usual groups of two and three.
    /// </summary>
    public static Piece Piano() => new Piece().SolidFromWall(1.45f, 1.25f, 0.4f).SolidFromWall(1.45f, 0.74f, 0.64f)
        .Add(
            Materials.DarkWood, Slab(1.42f, 1.22f, 0.36f, 0, 0.02f), Slab(1.47f, 0.03f, 0.4f, 1.22f, 0.01f),
            Slab(1.42f, 0.09f, 0.28f, 0.62f, 0.36f))
        .Add(
            Materials.DarkWood,
            (Slab(0.07f, 0.08f, 0.27f, 0.7f, 0.36f, 0.02f) + TurnedLeg(0.62f, 0.04f).At(0, 0, 0.57f)).At(0.675f, 0, 0).WithMirror())
        .Add(Materials.DarkWood, (Mouldings.Panels(1.36f, 0.88f, 1.16f, 0.45f) + Mouldings.Panels(1.36f, 0.14f, 0.55f)).At(0, 0, 0.38f))
        .Add(
            Materials.China, 0xE8DCB8,
            Many(36, i => Slab(0.033f, 0.02f, 0.15f, i % 13 == 5 ? 0.698f : 0.71f, 0.47f, 0).At(i * 0.0355f - 0.621f, 0, 0)))
        .Add(
            Materials.Iron, 0x505050,
            Many(35, i => i % 7 is 2 or 6 ? Empty : Slab(0.018f, 0.014f, 0.09f, 0.73f, 0.47f, 0).At(i * 0.0355f - 0.603f, 0, 0)))
        .Add(Materials.Brass, Slab(0.035f, 0.012f, 0.1f, 0.04f, 0.38f).At(0.06f, 0, 0).WithMirror())
        .Add(Papers.Music, Panel(0.4f, 0.27f).Turn(-14, 0, 0).At(0, 0.9f, 0.44f));

    public static Piece WineRack(int seed)
    {
        // Drawn upright, then laid along z with the neck pointing out into the room.
        var bottle = Turned(5, (0.04f, 0), (0.04f, 0.2f), (0.014f, 0.26f), (0.014f, 0.33f), (0, 0.33f)).Turn(90, 0, 0);
        // The 56 places are eight across on each of seven shelves, and those with a hash below
        // 0.55 stay empty. Place 10 is column 2 of row 1: x = -0.21 and y = 0.4, which is the
        // shelf at 0.36 plus the bottle's radius of 0.04.
        return Shelving(Materials.Driftwood, 1.2f, 1.8f, 0.3f, [.. Enumerable.Range(0, 7).Select(i => 0.12f + i * 0.24f)])
            .SolidFromWall(1.2f, 1.8f, 0.34f)
            .Add(
                Materials.China, 0x304830,
                Many(56, i => Noise.Hash(i, seed) < 0.55f ? Empty : bottle.At(i % 8 * 0.14f - 0.49f, 0.16f + i / 8 * 0.24f, 0.04f)));
    }
}

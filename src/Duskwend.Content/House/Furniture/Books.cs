/*
 * Makes rows, piles and loose sheets of paper, with an inkstand to go beside them. Row and Pile
 * get each volume from Book, which picks a binding out of the shared spine texture, and then set
 * it in place. Nothing is stored: the variety comes from hashing an index, usually together with
 * the caller's seed.
 */
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

internal static class Books
{
    /// <summary>Books standing along x with their spines to the front, the last one leaning.</summary>
    public static Piece Row(float length, int seed)
    {
        var books = new List<Shape>();
        // The last 0.1 is kept for the leaning book, which is all that a length of 0.1 or less
        // will hold.
        for (var (x, i) = (-length / 2, 0); x < length / 2 - 0.1f; i++)
        {
            // Runs of three share a binding, like the volumes of a set.
            var set = Noise.Hash(i / 3, seed);
            // The extra number in the hash keeps thickness independent of the set's height and of
            // how far the book is pushed in.
            var thickness = 0.035f + Noise.Hash(i, seed, 1) * 0.03f;
            books.Add(Book(thickness, 0.2f + set * 0.09f, (int)(set * 997)).At(x + thickness / 2, 0, Noise.Hash(i, seed, 2) * 0.025f));
            x += thickness + 0.002f;
        }

        // Tilting a book 14 degrees about the middle of its foot lowers one corner by 0.0175 × sin
        // 14°, about 0.004, hence the lift.
        return new Piece().Add(Papers.Spines, books)
            .Add(Papers.Spines, Book(0.035f, 0.24f, seed).Turn(0, 0, 14).At(length / 2 - 0.02f, 0.004f, 0));
    }

    /// <summary>
    /// Each book is roughly centred before it is laid flat, so the random yaw spins it about its
    /// middle. They rise by one thickness, 0.04, and shrink as they go up.
    /// </summary>
    public static Piece Pile(int count, int seed) => new Piece().Add(Papers.Spines, Many(count, i =>
        Book(0.04f, 0.27f - i * 0.012f, seed + i * 3).At(0, -0.125f, -0.09f).Turn(0, 0, 90).Turn(0, Noise.Hash(i, seed) * 44 - 22, 0)
            .At(0, 0.02f + i * 0.04f, 0)));

    /// <summary>Loose sheets dropped within a radius.</summary>
    public static Piece Strewn(int count, float radius, int seed) => new Piece().Add(Papers.Ledger, Many(count, i =>
        Sheet(2, 1, (u, v) => new Vector3((u - 0.5f) * 0.19f, MathF.Abs(u - 0.5f) * 0.02f * Noise.Hash(i), (v - 0.5f) * 0.26f))
            .Turn(0, Noise.Hash(i, seed) * 360, 0).At(radius * MathF.Sqrt((i + 0.5f) / count), 0.012f + i * 0.001f, 0)
                .Turn(0, i * 137 + seed * 40, 0)));

    public static Piece Inkstand() => new Piece()
        .Add(Materials.China, 0x202838, Turned(6, (0.03f, 0), (0.032f, 0.035f), (0.014f, 0.05f), (0, 0.05f)))
        .Add(Materials.Linen, Extruded(0.002f, (0, 0.04f), (0.05f, 0.12f), (0.1f, 0.25f), (0.04f, 0.18f)));

    /// <summary>
    /// The book stands on y = 0 with its spine at z = depth. The binding must not be negative,
    /// since the remainder keeps its sign.
    /// </summary>
    private static Shape Book(float thickness, float height, int binding)
    {
        const float depth = 0.18f;
        var cell = binding % Papers.Bindings;
        // Sends a whole face to one spot in the middle of a column, giving it a single plain
        // colour.
        Shape Plain(Shape face, float column) => face.Mapped(_ => new Vector2((column + 0.5f) / (Papers.Bindings + 1), 0.4f));
        // The spine uses the inner 88% of its column, clear of the neighbours. The column after
        // the last binding colours the top, bottom and fore-edge.
        return Join(
            Panel(thickness, height).Remapped(uv => uv with { X = (cell + 0.06f + uv.X * 0.88f) / (Papers.Bindings + 1) })
                .At(0, height / 2, depth),
            Plain(Panel(depth, height).Turn(0, 90, 0).At(thickness / 2, height / 2, depth / 2).WithMirror(), cell),
            Plain(
                Panel(thickness, depth).Turn(-90, 0, 0).At(0, height, depth / 2) + Panel(thickness, depth).Turn(90, 0, 0)
                    .At(0, 0, depth / 2),
                Papers.Bindings),
            Plain(Panel(thickness, height).Turn(0, 180, 0).At(0, height / 2, 0), Papers.Bindings));
    }
}

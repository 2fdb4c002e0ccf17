/*
 * Paints wood from one shared pattern, Figure, which mixes growth rings and fine fibres. Grain and
 * Painted use it over the whole square, while Boards and Parquet first work out which piece a
 * point lies in and give that piece its own seed and tone. Gaps are then darkened by distance to
 * the piece's edge, and Aged finishes the result.
 */
namespace Duskwend.Content;

/// <summary>Wood textures. The grain runs along u.</summary>
internal static class Timber
{
    public static Painting Grain(uint dark, uint light) =>
        new Painting(256, 256, (u, v) => Color.Lerp(Color.Hex(dark), Color.Hex(light), Figure(u, v, 1))).Aged(0.4f);

    /// <summary>Paint brushed over the grain, flaking here and there.</summary>
    public static Painting Painted() => new Painting(256, 256, (u, v) => Color.Hex(0xE6E0D0) * (0.88f + 0.12f * Figure(u, v, 3)))
        .Wash(Color.Hex(0x6B5A45), (u, v) => Maths.SmoothStep(0.7f, 0.74f, Noise.Clouds(u, v, 14, 40, 9)) * 0.34f)
        .Aged(0.6f);

    /// <summary>Nailed boards laid side by side, their joints staggered.</summary>
    public static Painting Boards(uint dark, uint light, int count) => new Painting(512, 512, (u, v) =>
    {
        var board = (int)(v * count);
        var across = v * count - board;
        // Shifts each board by its own amount, so its single end joint falls in a different place
        // from its neighbours'.
        var along = (u + Noise.Hash(board, 0, 5)) % 1;
        var fromSide = MathF.Min(across, 1 - across) * 512 / count;
        var fromEnd = MathF.Min(along, 1 - along) * 512;
        var figure = Figure(along, v * 2 + Noise.Hash(board, 1), board);
        var wood = Color.Lerp(Color.Hex(dark), Color.Hex(light), figure * 0.7f + Noise.Hash(board, 2) * 0.36f);
        var gap = Maths.SmoothStep(0.2f, 1.6f, MathF.Min(fromSide, fromEnd * 1.5f));
        // Both distances are measured from the nearest edge, so one formula makes four nails
        // around each joint. A board must be over 18 pixels wide to hold them, which allows up to
        // 28 boards.
        var nail = Maths.SmoothStep(0.6f, 1.8f, new Vector2(fromEnd - 6, fromSide - 9).Length());
        return wood * ((0.3f + 0.7f * gap) * (0.45f + 0.55f * nail) * (0.88f + 0.12f * Maths.SmoothStep(0, 9, fromSide)));
    })
        .Wash(Color.Hex(0xB0A088), (u, v) => Maths.SmoothStep(0.55f, 0.85f, Noise.Clouds(u, v, 4, 14, 21, 5)) * 0.22f)
        .Aged(0.5f);

    /// <summary>Blocks laid in chevrons.</summary>
    public static Painting Parquet(uint dark, uint light) => new Painting(512, 512, (u, v) =>
    {
        var column = (int)(u * 4);
        var along = u * 4 - column;
        // Rise slopes one way in even columns and the other way in odd ones, and agrees where they
        // meet. The column count must stay even for this to hold across the repeat.
        var rise = v * 12 + (column % 2 == 0 ? along : 1 - along) * 3;
        var block = (int)rise % 12 + column * 12;
        var figure = Figure(along * 0.3f, rise / 12, block);
        // The slope is 45 degrees, so a block 42.7 pixels high measures about 30 across its grain;
        // a column is 128 pixels wide.
        var edge = MathF.Min(MathF.Min(rise % 1, 1 - rise % 1) * 30, MathF.Min(along, 1 - along) * 128);
        var wood = Color.Lerp(Color.Hex(dark), Color.Hex(light), figure * 0.5f + Noise.Hash(block) * 0.4f + column % 2 * 0.14f);
        return wood * (0.45f + 0.55f * Maths.SmoothStep(0, 1.4f, edge));
    }).Aged(0.6f);

    private static float Figure(float u, float v, int seed)
    {
        // Taking the remainder cuts smooth noise into bands with a sharp jump at each end, like
        // growth rings.
        var rings = Noise.Clouds(u, v, 2, 7, seed, 2) * 13 % 1;
        var fibres = Noise.Clouds(u, v, 3, 56, seed + 1, 3);
        return Maths.SmoothStep(0, 0.3f, rings) * (1 - rings * 0.6f) * 0.36f + fibres * 0.72f;
    }
}

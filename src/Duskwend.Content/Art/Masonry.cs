namespace Duskwend.Content;

/// <summary>Plaster, tile, brick, stone and earth.</summary>
internal static class Masonry
{
    public static Painting Plaster() => new Painting(512, 512, (u, v) => Color.Hex(0xD2CBB8) * (0.88f + 0.2f * Noise.Clouds(u, v, 14, 14, 3)))
        .Shade((u, v) =>
        {
            var crack = Noise.Cells(u + Noise.Clouds(u, v, 12, 12, 5) * 0.07f, v + Noise.Clouds(u, v, 12, 12, 6) * 0.07f, 3, 3, 2).Edge;
            return 1 - Noise.Step(0.012f, 0, crack) * Noise.Step(0.45f, 0.7f, Noise.Smooth(u, v, 3, 3, 8)) * 0.45f;
        })
        .Aged(0.8f, 3);

    public static Painting Brick() => Courses(8, 24, 0.5f, 1.7f, Color.Hex(0x7C766A), roughness: 2.2f, (u, v, brick) =>
            Color.Lerp(Color.Hex(0x5E3A30), Color.Hex(0xA56B4E), brick) * (0.72f + 0.56f * Noise.Clouds(u, v, 40, 40, 4, 3)))
        .Wash(Color.Hex(0xB9B6A6), (u, v) => Noise.Step(0.54f, 0.8f, Noise.Clouds(u, v, 4, 3, 14, 6)) * 0.5f)
        .Aged(1, 5);

    public static Painting WallTile() => Courses(6, 12, 0.5f, 1.1f, Color.Hex(0x6A675A), roughness: 0.3f, (u, v, tile) =>
            Color.Lerp(Color.Hex(0xC6CCC0), Color.Hex(0xE6E6D8), tile) * (1 - 0.13f * Noise.Step(0.05f, 0, Noise.Cells(u, v, 22, 22).Edge) * tile))
        .Aged(0.9f, 6);

    public static Painting Chequer(uint dark, uint light) => Courses(6, 6, 0, 0.9f, Color.Hex(0x3C382F), roughness: 0.8f, (u, v, tile) =>
            Color.Hex(((int)(u * 6) + (int)(v * 6)) % 2 == 0 ? dark : light) * (0.76f + 0.14f * tile + 0.24f * Noise.Clouds(u, v, 16, 16, 7)))
        .Aged(1, 7);

    public static Painting Flagstones() => Courses(3, 4, 0.37f, 1.8f, Color.Hex(0x2F2D28), roughness: 4, (u, v, stone) =>
            Color.Lerp(Color.Hex(0x6C6C68), Color.Hex(0x948D7C), stone) * (0.7f + 0.55f * Noise.Clouds(u, v, 9, 9, (int)(stone * 50), 6)))
        .Aged(1, 8);

    public static Painting Slates() => Courses(8, 10, 0.5f, 0.8f, Color.Hex(0x15181C), roughness: 1.5f, (u, v, slate) =>
            Color.Lerp(Color.Hex(0x4A525E), Color.Hex(0x747C86), slate) * (1.1f - 0.5f * (v * 10 % 1)))
        .Aged(1, 9);

    /// <summary>Uncoursed stones in sunken mortar, mossy in patches.</summary>
    public static Painting Rubble() => new Painting(512, 512, (u, v) =>
    {
        var (x, y) = (u + Noise.Clouds(u, v, 14, 14, 1, 3) * 0.025f, v + Noise.Clouds(u, v, 14, 14, 2, 3) * 0.025f);
        var (edge, stone) = Noise.Cells(x, y, 6, 10, 3);
        var relief = Noise.Step(0, 0.3f, edge) - Noise.Step(0, 0.3f, Noise.Cells(x, y + 0.006f, 6, 10, 3).Edge);
        var face = Color.Lerp(Color.Hex(0x62676A), Color.Hex(0x9C9482), stone) * (0.72f + 0.5f * Noise.Clouds(u, v, 24, 24, 6) + relief * 0.55f);
        return Color.Lerp(Color.Hex(0x35332C), face, Noise.Step(0.02f, 0.12f, edge));
    })
        .Wash(Color.Hex(0x3F4C2C), (u, v) => Noise.Step(0.54f, 0.75f, Noise.Clouds(u, v, 4, 3, 17, 6)) * 0.5f)
        .Grain(0.05f);

    /// <summary>Tidal mud, ribbed by the ebb, with water lying in the troughs.</summary>
    public static Painting Mud() => new Painting(512, 512, (u, v) =>
    {
        var rib = MathF.Sin((v * 16 + Noise.Clouds(u, v, 5, 4, 2, 3) * 4.5f) * MathF.Tau);
        var height = Noise.Clouds(u, v, 3, 4, 5, 5) + rib * 0.05f;
        var mud = Color.Hex(0x70685A) * (0.7f + 0.5f * Noise.Clouds(u, v, 30, 30, 9) + rib * 0.08f);
        return Color.Lerp(Color.Hex(0x7C8A92), mud * (0.7f + 0.3f * Noise.Step(0.38f, 0.5f, height)), Noise.Step(0.35f, 0.39f, height));
    }).Grain(0.04f);

    /// <summary>Rows of blocks, each row shifted along by part of a block. A block's colour is asked for with a value of its own, 0 to 1.</summary>
    private static Painting Courses(int across, int up, float shift, float joint, Color mortar, float roughness, Func<float, float, float, Color> face) =>
        new(512, 512, (u, v) =>
        {
            var row = (int)(v * up);
            var run = u * across + row % 2 * shift;
            var (x, y) = (run % 1, v * up - row);
            var (fromSide, fromBed) = (MathF.Min(x, 1 - x) * 512 / across, MathF.Min(y, 1 - y) * 512 / up);
            var edge = MathF.Min(fromSide, fromBed) - (Noise.Clouds(u, v, 48, 48, 11, 2) - 0.4f) * roughness;
            var relief = Noise.Step(joint + 3.5f, joint, edge) * (y > 0.5f && fromBed < fromSide ? 0.12f : -0.2f);
            var block = face(u, v, Noise.Hash((int)run % across, row, 12)) * (1 + relief);
            return Color.Lerp(mortar, block, Noise.Step(joint - 0.7f, joint + 0.7f, edge));
        });
}

/*
 * Makes 512-pixel square textures of walls and ground. Courses is the shared layout for regular
 * blocks: it finds the row and block under a point, asks the caller's face function for a colour
 * and blends that into the mortar. Rubble gets its uneven stones from StoneAt, while plaster, mud
 * and earth work straight from noise. Edge distances are counted in pixels of the 512 square, so a
 * new size must be carried into those sums too.
 */
namespace Duskwend.Content;

/// <summary>Plaster, tile, brick, stone and earth.</summary>
internal static class Masonry
{
    public static Painting Plaster() => new Painting(512, 512, (u, v) =>
        Color.Hex(0xD2CBB8) * (0.88f + 0.2f * Noise.Clouds(u, v, 14, 14, 3)))
        .Shade((u, v) =>
        {
            // Noise shifts the point by up to 0.07 before the cell lookup, which bends the
            // straight cell borders into ragged cracks.
            var crack = Noise.Cells(u + Noise.Clouds(u, v, 12, 12, 5) * 0.07f, v + Noise.Clouds(u, v, 12, 12, 6) * 0.07f, 3, 3, 2).Edge;
            // With its limits given high to low, SmoothStep is 1 on a cell border and 0 from 0.012
            // outwards. The second factor confines the cracks to some areas.
            return 1 - Maths.SmoothStep(0.012f, 0, crack) * Maths.SmoothStep(0.45f, 0.7f, Noise.Smooth(u, v, 3, 3, 8)) * 0.45f;
        })
        .Aged(0.8f, 3);

    public static Painting Brick() => Courses(8, 24, 0.5f, 1.7f, Color.Hex(0x7C766A), roughness: 2.2f, (u, v, brick) =>
            Color.Lerp(Color.Hex(0x54403A), Color.Hex(0x966E5A), brick) * (0.72f + 0.56f * Noise.Clouds(u, v, 40, 40, 4, 3)))
        .Wash(Color.Hex(0xB9B6A6), (u, v) => Maths.SmoothStep(0.54f, 0.8f, Noise.Clouds(u, v, 4, 3, 14, 6)) * 0.5f)
        .Aged(1, 5);

    public static Painting WallTile() => Courses(6, 12, 0.5f, 1.1f, Color.Hex(0x6A675A), roughness: 0.3f, (u, v, tile) =>
            Color.Lerp(Color.Hex(0xC6CCC0), Color.Hex(0xE6E6D8), tile)
                * (1 - 0.13f * Maths.SmoothStep(0.05f, 0, Noise.Cells(u, v, 22, 22).Edge) * tile))
        .Aged(0.9f, 6);

    /// <summary>
    /// The 6 in the colour test must match the 6 by 6 layout, and being even it keeps the colours
    /// alternating across the repeat.
    /// </summary>
    public static Painting Chequer(uint dark, uint light) => Courses(6, 6, 0, 0.9f, Color.Hex(0x3C382F), roughness: 0.8f, (u, v, tile) =>
            Color.Hex(((int)(u * 6) + (int)(v * 6)) % 2 == 0 ? dark : light)
                * (0.76f + 0.14f * tile + 0.24f * Noise.Clouds(u, v, 16, 16, 7)))
        .Aged(1, 7);

    /// <summary>
    /// The stone's own value picks one of 50 noise seeds, so the mottling breaks off at the joints
    /// instead of running on from stone to stone.
    /// </summary>
    public static Painting Flagstones() => Courses(3, 4, 0.37f, 1.8f, Color.Hex(0x2F2D28), roughness: 4, (u, v, stone) =>
            Color.Lerp(Color.Hex(0x6C6C68), Color.Hex(0x948D7C), stone) * (0.7f + 0.55f * Noise.Clouds(u, v, 9, 9, (int)(stone * 50), 6)))
        .Aged(1, 8);

    /// <summary>
    /// The 10 in the shading must match the 10 rows: brightness falls from 1.1 at a slate's lower
    /// edge to 0.6 at its upper one.
    /// </summary>
    public static Painting Slates() => Courses(8, 10, 0.5f, 0.8f, Color.Hex(0x15181C), roughness: 1.5f, (u, v, slate) =>
            Color.Lerp(Color.Hex(0x4A525E), Color.Hex(0x747C86), slate) * (1.1f - 0.5f * (v * 10 % 1)))
        .Aged(1, 9);

    /// <summary>Rough-hewn stones of many sizes, laid in wavering courses and mossy in patches.</summary>
    public static Painting Rubble() => new Painting(512, 512, (u, v) =>
    {
        var (edge, stone) = StoneAt(u, v);
        // Subtracts the height about 2.6 pixels further up, so upper rims come out lighter and
        // lower rims darker, as if lit from above.
        var relief = Maths.SmoothStep(0, 9, edge) - Maths.SmoothStep(0, 9, StoneAt(u, v + 0.005f).Edge);
        var pitting = Noise.Clouds(u, v, 14, 18, 6, 5);
        relief += (pitting - Noise.Clouds(u, v + 0.004f, 14, 18, 6, 5)) * 3.5f;
        var face = Color.Lerp(Color.Hex(0x666866), Color.Hex(0x948C7A), stone) * (0.68f + 0.56f * pitting + relief * 0.4f);
        return Color.Lerp(Color.Hex(0x45423A), face, Maths.SmoothStep(0.5f, 3.5f, edge));
    })
        .Wash(Color.Hex(0x3F4C2C), (u, v) => Maths.SmoothStep(0.52f, 0.75f, Noise.Clouds(u, v, 4, 3, 17, 6)) * 0.5f)
        .Aged(0.8f)
        .Grain(0.05f);

    /// <summary>Tidal mud, ribbed by the ebb and wet in its hollows.</summary>
    public static Painting Mud() => new Painting(512, 512, (u, v) =>
    {
        // 26 is a whole number of waves, so the ribs meet at top and bottom; the noise inside the
        // sine bends them and the noise outside varies their depth.
        var rib = MathF.Sin((v * 26 + Noise.Clouds(u, v, 7, 5, 2, 3) * 3.6f) * MathF.Tau) * Noise.Clouds(u, v, 6, 6, 8, 2);
        // Low ground is wet: the limits run downwards, and a trough in the rib lowers the sum.
        var wet = Maths.SmoothStep(0.5f, 0.3f, Noise.Clouds(u, v, 5, 7, 5, 5) + rib * 0.16f);
        var mud = Color.Hex(0x6A6458) * (0.76f + 0.44f * Noise.Clouds(u, v, 30, 30, 9) + rib * 0.16f);
        return Color.Lerp(mud, Color.Hex(0x5C6468), wet * 0.75f);
    }).Grain(0.06f);

    /// <summary>Trodden earth with pebbles in it.</summary>
    public static Painting Earth() => new Painting(512, 512, (u, v) =>
    {
        var (edge, pebble) = Noise.Cells(u, v, 38, 38, 4);
        var soil = Color.Lerp(Color.Hex(0x443C30), Color.Hex(0x786C58), Noise.Clouds(u, v, 5, 5, 1, 6));
        // Where the clouds are 0.5 a cell needs a value above 0.8 to hold a pebble, about one in
        // five; below about 0.21 none can.
        var showing = pebble > 1.15f - Noise.Clouds(u, v, 4, 4, 2) * 0.7f ? Maths.SmoothStep(0.12f, 0.4f, edge) : 0;
        // The sine peaks where a pebble is half showing, which leaves a dark ring in the soil
        // around it.
        return Color.Lerp(soil * (1 - float.SinPi(showing) * 0.4f), Color.Hex(0x8C887C) * (0.55f + pebble * 0.4f), showing);
    }).Grain(0.09f);

    /// <summary>How many pixels the point is from its stone's edge, and a value from 0 to 1 for that stone.</summary>
    private static (float Edge, float Value) StoneAt(float u, float v)
    {
        const int courses = 10;
        var rise = (v + 1) * courses + Noise.Smooth(u, v, 3, 7, 1) * 0.75f;
        // The remainder gives the same course number just above the top edge as at the bottom, so
        // the wavering courses tile.
        var course = (int)rise % courses;
        var across = 4 + (int)(Noise.Hash(course) * 4);
        // Both offsets are the same at u = 0 and u = 1, so run grows by exactly the number of
        // stones and the course closes on itself.
        var run = u * across + Noise.Hash(course, 1) + Noise.Smooth(u, 0, across, 1, course) * 0.6f;
        var fromSide = MathF.Min(run % 1, 1 - run % 1) * 512 / across;
        var fromBed = MathF.Min(rise % 1, 1 - rise % 1) * 512 / courses;
        // Close to the smaller distance along a side but less in a corner, which rounds the stone:
        // 10 and 40 give 9.7, 10 and 10 give 7.1. The 0.01 avoids dividing zero by zero.
        var rounded = fromSide * fromBed / (new Vector2(fromSide, fromBed).Length() + 0.01f);
        // The noise can push the edge value below zero, which Rubble paints as mortar.
        return (rounded - (Noise.Clouds(u, v, 26, 26, 3, 3) - 0.42f) * 8, Noise.Hash((int)run % across, course, 5));
    }

    /// <summary>
    /// Rows of blocks, each row shifted along by part of a block. A block's colour is asked for with a value of its own, 0 to 1.
    /// </summary>
    private static Painting Courses(
        int across, int up, float shift, float joint, Color mortar, float roughness, Func<float, float, float, Color> face) =>
        new(512, 512, (u, v) =>
        {
            // Odd rows are shifted, so the row count must be even for the pattern to alternate
            // across the repeat.
            var row = (int)(v * up);
            var run = u * across + row % 2 * shift;
            var (x, y) = (run % 1, v * up - row);
            var (fromSide, fromBed) = (MathF.Min(x, 1 - x) * 512 / across, MathF.Min(y, 1 - y) * 512 / up);
            var edge = MathF.Min(fromSide, fromBed) - (Noise.Clouds(u, v, 48, 48, 11, 2) - 0.4f) * roughness;
            // A band of 3.5 pixels inside the joint is lightened along a block's top and darkened
            // along its other sides.
            var relief = Maths.SmoothStep(joint + 3.5f, joint, edge) * (y > 0.5f && fromBed < fromSide ? 0.12f : -0.2f);
            // The remainder joins a block cut by the edge: with 8 across and a shift of 0.5, run
            // is 8.4 at the right and 0.5 at the left, both block 0.
            var block = face(u, v, Noise.Hash((int)run % across, row, 12)) * (1 + relief);
            return Color.Lerp(mortar, block, Maths.SmoothStep(joint - 0.7f, joint + 0.7f, edge));
        });
}

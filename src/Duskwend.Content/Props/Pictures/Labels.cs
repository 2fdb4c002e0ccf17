/*
 * Paints the small flat pictures that props carry: product labels, instrument faces, a vase
 * pattern and a few white shapes. Every property hands Materials.Painted a name and a function
 * that draws, with coordinates in pixels of the size given beside it. Label adds a solid ground
 * and wear, and Wet turns a shape into a glossy, see-through film. Porcelain, Shard and Star call
 * Materials.Painted themselves, as they need neither.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>Labels, dials and other small pictures on props.</summary>
internal static class Labels
{
    private static readonly Color Cream = Color.Hex(0xE6DCC0);
    private static readonly Color Black = Color.Hex(0x1E1A18);
    private static readonly Color Red = Color.Hex(0xA82C24);
    private static readonly Color Blue = Color.Hex(0x2C4A8C);

    public static Material Medicine => Label("Medicine", 256, 140, Cream, canvas =>
    {
        var green = Color.Hex(0x2E7A50);
        canvas.Bar(8, 8, 240, 124, green, line: 4);
        // This bar and the next share the centre 128, 53 and so form an even cross. Move them
        // together.
        canvas.Bar(100, 44, 56, 18, green);
        canvas.Bar(119, 25, 18, 56, green);
        canvas.Print("SAL VOLATILE", 128, 112, 19, Black);
    });

    public static Material DogFood => Label("DogFood", 512, 160, Red, canvas =>
    {
        canvas.Bar(0, 12, 512, 8, Cream);
        canvas.Bar(0, 140, 512, 8, Cream);
        canvas.Blot(256, 80, 62, 50, Cream);
        // Half a bone is drawn and mirrored, then the whole is tilted by 20 degrees. The bar
        // starts at -1 so that the halves overlap and leave no seam in the middle.
        canvas.Placed(256, 80, () => canvas.Mirrored(() =>
        {
            canvas.Bar(-1, -8, 32, 16, Black);
            canvas.Blot(32, -9, 11, 11, Black);
            canvas.Blot(32, 9, 11, 11, Black);
        }), turn: -20);
        // The two blocks differ in seed, as the same seed would repeat the same scribble on both
        // sides of the oval.
        canvas.Paragraph(20, 55, 110, 4, 20, Cream, 3);
        canvas.Paragraph(380, 55, 110, 4, 20, Cream, 4);
    });

    /// <summary>The brass key's tag, written on in ink.</summary>
    public static Material GuestTag => Label("GuestTag", 132, 204, Cream, canvas =>
    {
        canvas.Print("GUEST", 66, 92, 34, Blue);
        canvas.Print("ROOM", 66, 136, 34, Blue);
    });

    public static Material Fuse => Label("Fuse", 256, 88, Cream, canvas =>
    {
        canvas.Bar(0, 6, 256, 10, Red);
        canvas.Bar(0, 72, 256, 10, Red);
        canvas.Print("30 A", 128, 55, 30, Black);
    });

    public static Material Rum => Label("Rum", 160, 112, Cream, canvas =>
    {
        canvas.Bar(6, 6, 148, 100, Black, line: 3);
        canvas.Anchor(80, 42, 50, Red);
        canvas.Print("XXX", 80, 96, 22, Black);
    });

    public static Material Danger => Label("Danger", 96, 96, Color.Hex(0xD8B028), canvas =>
    {
        canvas.Bar(5, 5, 86, 86, Black, line: 5);
        canvas.Fill("M56 14L28 54H45L38 84L68 42H50Z", Black);
    });

    public static Material Dial => Label("Dial", 176, 80, Color.Hex(0xB0A078), canvas =>
    {
        // Ticks 0 to 20 stand 7.5 apart, from x 12 to 162, and every fifth is twice as tall.
        for (var i = 0; i <= 20; i++)
            canvas.Bar(12 + i * 7.5f, 20, 2, i % 5 == 0 ? 36 : 18, Black);
        // The needle is part of the picture and does not move. Its middle, x 108, falls between
        // the twelfth and thirteenth steps of the scale.
        canvas.Bar(106, 6, 4, 68, Red);
    });

    public static Material Plaque => Label("Plaque", 352, 224, Color.Hex(0xA88A44), canvas =>
    {
        canvas.Bar(8, 8, 336, 208, Black.WithAlpha(0.6f), line: 2);
        canvas.Print("DUSKWEND", 176, 132, 44, Black);
        canvas.Paragraph(70, 162, 220, 2, 22, Black, 8);
    });

    public static Material ClockFace => Label("ClockFace", 320, 320, Cream, canvas =>
    {
        // Starts with twelve, because entry i is turned by i * 30 degrees: III, at index 3, lands
        // at 90 degrees. Four is written IIII, as is common on clock faces.
        string[] hours = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
        canvas.Blot(160, 160, 150, 150, Black, line: 2);
        canvas.Blot(160, 160, 98, 98, Black, line: 1.5f);
        // Sixty ticks, one for each minute, reaching inward from the outer ring at 150 to 141.
        canvas.Rosette(160, 160, 60, () => canvas.Bar(-1, -150, 2, 9, Black));
        // Numerals turn about the centre of the face, so VI stands upside down. The function reads
        // the loop's own i, which is right only because Placed runs it before the loop moves on.
        for (var i = 0; i < hours.Length; i++)
            canvas.Placed(160, 160, () => canvas.Print(hours[i], 0, -108, 33, Black), turn: i * 30);
    });

    /// <summary>Reeds and wading birds in blue on white, for half the way round a vase.</summary>
    public static Material Porcelain => Materials.Painted("Props/Porcelain",
        () => new Painting(256, 256, Color.Hex(0xE8E8DE)).Draw(canvas =>
    {
        // Pairs of top edge and height: the bands frame the birds above and the reeds below.
        foreach (var (top, height) in ((int, int)[])[(0, 12), (44, 5), (56, 12), (220, 4), (232, 14)])
            canvas.Bar(0, top, 256, height, Blue);
        // Reeds root at y 216, just above the lower bands, and stand 12 apart across the full
        // width. Separate noise values set the bend, the lean and the height, so these vary
        // independently.
        for (var i = 0; i < 22; i++)
            canvas.Stroke($"M{i * 12} 216q{Noise.Hash(i) * 8} -40 {Noise.Hash(i, 2) * 26 - 10} {-40 - Noise.Hash(i, 3) * 50}", Blue, 2.5f);
        // Five birds, 50 apart, with every other one 14 lower so that they do not form a straight
        // row.
        for (var i = 0; i < 5; i++)
            canvas.Stroke($"M{8 + i * 50} {92 + i % 2 * 14}q9 -9 16 2q7 -11 16 -2", Blue, 3);
    }), material => material.Gloss = 0.7f);

    /// <summary>
    /// Drawn in plain white, since the colour is set on the material in Wet.
    /// </summary>
    public static Material Footprint => Wet("Footprint", 64, 128, canvas =>
    {
        canvas.Fill("M16 44Q34 28 50 44Q54 62 44 80Q48 116 32 118Q16 114 24 88Q30 72 16 60Z", Color.White, blur: 1.5f);
        // Toes shrink from 6 by 8 to 2.8 by 4, and the square of the number makes them fall back
        // along a curve: y is 22 for the first and 34.8 for the last.
        for (var toe = 0; toe < 5; toe++)
            canvas.Blot(18 + toe * 8.5f, 22 + toe * toe * 0.8f, 6 - toe * 0.8f, 8 - toe, Color.White, blur: 1);
    });

    public static Material Shard => Materials.Painted("Props/Shard", 32, 32, canvas => canvas.Fill("M3 27L14 2L29 18L20 22Z", Color.White));

    public static Material Star => Materials.Painted("Props/Star", 64, 64, canvas =>
    {
        canvas.Blot(32, 32, 7, 7, Color.White, blur: 5);
        // Four thin rays reach 31 from the centre at 32, so the tips stay one pixel inside the
        // edge.
        canvas.Rosette(32, 32, 4, () => canvas.Fill("M-3 0L0 -31L3 0Z", Color.White, blur: 0.6f));
    });

    private static Material Label(string name, int width, int height, Color ground, Action<SKCanvas> draw) =>
        Materials.Painted($"Props/{name}", () => new Painting(width, height, ground).Draw(draw).Aged(0.6f));

    /// <summary>
    /// The colour carries an alpha of 0.6, which needs the transparent blending set with it.
    /// </summary>
    private static Material Wet(string name, int width, int height, Action<SKCanvas> draw) => Materials.Painted(
        $"Props/{name}", width, height, draw, wet =>
            (wet.Color, wet.Blending, wet.Gloss) = (Color.Hex(0x9CC4CC, 0.6f), Blending.Transparent, 1));
}

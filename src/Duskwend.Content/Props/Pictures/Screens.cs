/*
 * Makes the materials seen behind glass: plain ones for a dark screen and for water, painted ones
 * for lit televisions. Showing chooses a picture by TvPicture, and Lit gives the advertisement and
 * the two scenes their grain, scan lines, dim corners and freedom from room light. Snow skips Lit
 * and is built from noise alone.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>What shows through glass: the televisions' pictures and the fish tank's water.</summary>
internal static class Screens
{
    private const int Width = 256;
    private const int Height = 200;

    private static readonly Color Phosphor = Color.Hex(0xB8CCDC);
    private static readonly Color Black = Color.Hex(0x0C1014);

    public static Material Dark => Shelf.Once("Materials/Props/DarkScreen", () => new Material { Color = Color.Hex(0x1C2624), Gloss = 1 });

    public static Material Water => Shelf.Once("Materials/Props/Water", () =>
        new Material
        {
            Color = Color.Hex(0x38806C, 0.35f),
            Blending = Blending.Transparent,
            Gloss = 1,
            Emits = true,
            Emission = Color.Hex(0x123C30)
        });

    /// <summary>A chemist's advertisement.</summary>
    public static Material Advert => Lit("Advert", Color.Hex(0x3C9068), canvas =>
    {
        // Twelve faint beams behind the bottle. At 190 long they pass the corners, which lie about
        // 165 from the centre, so no beam ends in sight.
        canvas.Rosette(128, 104, 12, () => canvas.Fill("M0 0L-22 -190H22Z", Color.White.WithAlpha(0.16f)));
        canvas.Fill("M114 26H142V56Q164 66 164 88V172H92V88Q92 66 114 56Z", Color.Hex(0xF0F4E4));
        canvas.Fill("M121 96H135V114H153V128H135V146H121V128H103V114H121Z", Color.Hex(0x287850));
    });

    /// <summary>
    /// Any value without a case of its own shows snow. That is a still picture with one random
    /// brightness for each of its 128 by 128 cells, and its motion is left to the material's
    /// Scroll.
    /// </summary>
    public static Material Showing(TvPicture picture) => picture switch
    {
        TvPicture.GirlOnTheFlats => Lit(nameof(TvPicture.GirlOnTheFlats), Phosphor * 0.85f, Flats),
        TvPicture.Face => Lit(nameof(TvPicture.Face), Black, Face),
        _ => Materials.Painted(
            "Props/Snow",
            () => new Painting(128, 128, (u, v) => Phosphor * (0.2f + 0.9f * Noise.Hash((int)(u * 128), (int)(v * 128)))),
            snow => (snow.IsUnlit, snow.Scroll) = (true, new Vector2(17.3f, 23.9f))),
    };

    private static void Flats(SKCanvas canvas)
    {
        canvas.Bar(-20, 112, 300, 110, Phosphor * 0.45f, blur: 6);
        // Streaks grow wider toward the bottom, from 30 to 62 to either side, so the ground seems
        // to come nearer.
        for (var i = 0; i < 9; i++)
            canvas.Blot(Noise.Hash(i) * Width, 124 + i * 9, 30 + i * 4, 2, Phosphor, blur: 2);
        canvas.Blot(150, 82, 7, 8, Black, blur: 1);
        canvas.Fill("M146 88H154L164 104L160 106L164 124H155V140H152V124H148V140H145V124H136L141 100L130 78L133 76Z", Black, blur: 1);
        // A soft, fainter blot below the feet serves as the figure's reflection.
        canvas.Blot(150, 156, 9, 16, Black.WithAlpha(0.4f), blur: 4);
    }

    private static void Face(SKCanvas canvas) => canvas.Placed(128, 96, turn: 9, draw: () =>
    {
        canvas.Fill("M0 -80C58 -80 50 30 28 66Q0 100 -28 66C-50 30 -58 -80 0 -80Z", Phosphor, blur: 6);
        canvas.Mirrored(() =>
        {
            canvas.Blot(21, -10, 14, 12, Black, blur: 4);
            canvas.Stroke("M22 0L24 48", Black.WithAlpha(0.5f), 4, blur: 2);
            // The hair starts at -2, past the middle line, so that its mirrored halves close
            // without a gap. It follows the eyes and may cover their outer edge.
            canvas.Fill("M-2 -90Q70 -80 60 110H40Q50 -30 -2 -66Z", Black, blur: 3);
        });
        canvas.Blot(0, 52, 9, 17, Black, blur: 3);
    });

    /// <summary>
    /// The sine repeats every four rows and dims them to 0.84 at the lowest. Using Height keeps
    /// that spacing if the picture's size changes. The second factor falls from 1.1 in the centre
    /// to 0.45 in the corners.
    /// </summary>
    private static Material Lit(string name, Color ground, Action<SKCanvas> draw) => Materials.Painted(
        $"Props/Screen{name}",
        () => new Painting(Width, Height, ground).Draw(draw).Grain(0.12f)
            .Shade((u, v) => (0.92f + 0.08f * MathF.Sin(v * Height * MathF.PI / 2)) * (
                1.1f - 1.3f * ((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f)))),
        screen => screen.IsUnlit = true);
}

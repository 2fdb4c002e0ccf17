/*
 * Paints the pictures that hang on the walls. The landscapes go straight to Oil, while the
 * portraits go through Portrait, which adds the shared face and then calls Oil too; Silhouette and
 * Specimen skip it and draw on a plain ground. Ground functions take u and v from 0 to 1 with v
 * rising, but drawing callbacks use canvas units with y falling, so a horizon at v 0.32 on a
 * canvas 176 high lies near y 120. Later strokes cover earlier ones, so the order inside a
 * callback is part of the picture.
 */
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>The family's oil paintings, under brown varnish.</summary>
internal static class Canvases
{
    private static readonly Color Skin = Color.Hex(0xD0AC88);
    private static readonly Color Shadow = Color.Hex(0x2C1A12);

    public static Material Cutter => Oil("CutterPainting", 256, 176, Sky(0x404C4C, 0xC0AC7C, 0x30443E, 0.32f), canvas =>
    {
        canvas.Placed(140, 128, () =>
        {
            // Everything here is drawn about the point where the hull meets the water, so the turn
            // leans sails, hull and mast together.
            canvas.Fill(
                "M2 -10 L2 -74 L-34 -88 L-56 -14 Z M6 -12 L6 -84 Q30 -46 42 -12 Z M12 -86 Q52 -52 72 -16 L48 -14 Z", Color.Hex(0xD8C8A0),
                0.6f);
            canvas.Fill("M-52 -8 L50 -9 Q44 4 36 8 L-44 8 Z", Shadow, 0.5f);
            canvas.Stroke("M4 -8 V-100 L74 -14 L48 -8", Shadow, 1.2f);
        }, turn: -8);
        // Thirty wave strokes step down 1.6 units at a time, from y 128 to 174.4, and so fill the
        // sea to the bottom edge at 176. They come after the boat so that they can break over its
        // hull.
        for (var i = 0; i < 30; i++)
            canvas.Stroke($"M{Noise.Hash(i) * 256} {128 + i * 1.6f} q8 -5 20 0", Color.Hex(0xC8D0B8, 0.4f), 1.5f, 0.8f);
    });

    public static Material HouseAtDusk => Oil("HousePainting", 256, 176, Sky(0x4C4C58, 0xD89858, 0x54483C, 0.36f), canvas =>
    {
        // The walls end at y 112 because the horizon of 0.36 falls at about y 113; move one and
        // the other must follow.
        canvas.Fill("M70 114 Q130 104 220 114 Z M110 112 V86 L120 72 H140 V52 L148 40 L156 52 V72 H176 L186 86 V112 Z", Shadow, 0.5f);
        canvas.Bar(126, 90, 4, 7, Color.Hex(0xFFD070));
        canvas.Fill("M142 113 Q90 130 20 176 H84 Q110 134 150 113 Z", Color.Hex(0xC09868, 0.6f), 2);
        // The posts shrink from 30 to 22, 16 and 11 units as they near the house, which gives the
        // lane its depth.
        canvas.Stroke("M30 160 v-30 M62 144 v-22 M88 132 v-16 M108 123 v-11", Shadow, 1.6f);
    });

    public static Material Flats => Oil("FlatsPainting", 256, 176, Sky(0x5C6C74, 0xC8C8B0, 0x6C6850, 0.42f), canvas =>
    {
        canvas.Stroke("M0 150 C80 130 190 150 140 124 S200 108 256 106", Color.Hex(0xC0C8B8, 0.8f), 6, 2);
        canvas.Fill("M168 116 l3 -11 l3 11 Z", Color.Hex(0xE0B030));
        // The triangle before this has its tip at (171, 105), so this blot sits on it as a head;
        // the two must be moved together.
        canvas.Blot(171, 104, 1.6f, 1.8f, Shadow);
        canvas.Stroke("M50 40 q5 -5 9 0 q5 -5 9 0 M80 56 q4 -4 7 0 q4 -4 7 0 M36 62 q3 -3 5 0 q3 -3 5 0", Shadow, 1);
    });

    /// <summary>
    /// Both callbacks run inside a mirror about x 0, so they give only the half with x of 0 or
    /// more. The first is painted before the face and the second over it.
    /// </summary>
    public static Material Warden => Portrait("WardenPortrait", canvas =>
    {
        canvas.Fill("M0 34 L26 38 Q70 50 78 80 L86 160 H0 Z", Color.Hex(0x1C2434), 1);
        canvas.Fill("M0 30 H17 L13 50 L0 62 Z", Color.Hex(0xC8C0A8), 0.6f);
        canvas.Stroke("M16 84 v.1 m1 22 v.1 m1 22 v.1 M40 46 L64 58", Color.Hex(0xC09840), 5);
    }, canvas =>
    {
        // Beard and moustache leave a gap at the centre from y 16 to 24, so the mouth that
        // Portrait has already painted near y 20 still shows.
        canvas.Fill("M27 -14 Q32 18 16 34 Q8 42 0 42 V24 Q14 26 18 12 Z M0 11 Q10 10 14 19 L0 16 Z", Color.Hex(0x8C8478), 1.2f);
        canvas.Fill("M0 -48 Q34 -48 36 -34 L28 -18 Q14 -12 0 -13 Z", Color.Hex(0x141822), 0.6f);
        canvas.Blot(0, -33, 5, 6, Color.Hex(0xC09840));
    });

    public static Material Wife => Portrait("WifePortrait", canvas =>
    {
        // The long hair belongs to the body callback so that it falls behind the face and the
        // dress; only the front locks are in the second callback.
        canvas.Fill("M0 -44 Q36 -44 36 0 Q38 40 48 84 H0 Z", Color.Hex(0x140E0C), 2);
        canvas.Fill("M0 26 H10 L13 46 Q54 58 60 84 L66 160 H0 Z", Color.Hex(0x78807C), 1);
        canvas.Stroke("M0 48 L12 44 M0 60 V150 M40 84 L30 150", Color.Hex(0xC8C4B0, 0.5f), 2, 0.8f);
    }, canvas => canvas.Fill("M0 -40 Q34 -40 31 10 Q34 60 40 100 Q22 60 23 0 Q18 -22 0 -30 Z", Color.Hex(0x140E0C), 1));

    public static Material Daughter => Portrait("DaughterPortrait", canvas =>
    {
        canvas.Fill("M0 30 H9 L11 42 Q42 50 48 76 L52 160 H0 Z", Color.Hex(0xB89438), 1);
        canvas.Fill("M0 46 L11 40 Q28 48 22 60 Q8 64 0 46 Z", Color.Hex(0xD8D0B8), 0.6f);
    }, canvas =>
    {
        canvas.Fill("M0 -41 Q34 -40 30 8 L23 6 Q22 -14 18 -17 L0 -19 Z", Color.Hex(0x6C4424), 1);
        // The plait runs down from (27, 6) to (33, 64), and the ribbon in the next stroke crosses
        // its end between x 28 and 38.
        canvas.Stroke("M27 6 q6 10 2 18 q7 10 2 20 q6 10 2 20", Color.Hex(0x6C4424), 8, 0.8f);
        canvas.Stroke("M28 64 l10 4 m0 -6 l-10 8", Color.Hex(0xD8D0B8), 3);
    });

    /// <summary>A profile cut from black paper.</summary>
    public static Material Silhouette => Materials.Painted("Silhouette", () => new Painting(96, 128, Color.Hex(0x3C342C)).Draw(canvas =>
    {
        canvas.Blot(48, 64, 40, 55, Color.Hex(0xC0B494));
        canvas.Fill(
            "M30 104 Q34 90 42 84 L41 76 Q32 77 31 71 L30 65 L26 61 L31 52 Q29 30 50 29 "
                + "Q68 30 68 46 Q78 44 77 54 Q74 62 65 60 L58 80 Q70 90 70 102 Z",
            Shadow);
    }).Aged());

    /// <summary>A pressed sprig of sea lavender.</summary>
    public static Material Specimen => Materials.Painted("Specimen", () => new Painting(96, 128, Color.Hex(0xB8AE90)).Draw(canvas =>
    {
        for (var i = 0; i < 9; i++)
        {
            // The middle stem, i = 4, stands at x 48 and reaches highest. The outer ones at i = 0
            // and 8 end 24 units lower before the random 0 to 10 is added, which rounds the head.
            var (x, y) = (18 + i * 7.5f, 22 + MathF.Abs(i - 4) * 6 + Noise.Hash(i) * 10);
            // Each stem starts at (48, 104) and bends about (48, 70), so all nine leave the root
            // as one stalk and part higher up.
            canvas.Stroke($"M48 104 Q48 70 {x} {y}", Color.Hex(0x545838), 1.2f);
            canvas.Blot(x, y, 5, 3, Color.Hex(0x6C5878), blur: 0.8f);
        }

        canvas.Scribble(30, 118, 40, 5, Shadow, 2);
    }).Aged());

    /// <summary>
    /// Gives the ground function for a landscape. Where the cloud noise is 0.5, the sky's mix is (v
    /// - horizon) * 1.4 + 0.1, so it runs from nearly the low colour at the horizon to the high one
    /// at the top. The land takes on more of the low colour as v nears the horizon, which joins the
    /// two halves.
    /// </summary>
    private static Func<float, float, Color> Sky(uint high, uint low, uint ground, float horizon) => (u, v) => v > horizon
        ? Color.Lerp(Color.Hex(low), Color.Hex(high), (v - horizon) * 1.4f + Noise.Clouds(u, v, 3, 6, 4, 5) * 1.6f - 0.7f)
        : Color.Lerp(Color.Hex(ground), Color.Hex(low), Noise.Clouds(u, v, 5, 40, 2) * 0.9f - 0.35f + v * 0.4f);

    /// <summary>A sitter painted by halves about the middle of the face: the body behind it, and the hair over it.</summary>
    private static Material Portrait(string name, Action<SKCanvas> body, Action<SKCanvas> hair) => Oil(name, 192, 256,
        (u, v) => Color.Lerp(
            Color.Hex(0x686044), Color.Hex(0x201C14), new Vector2(u - 0.4f, v - 0.65f).Length() * 1.5f + Noise.Clouds(u, v, 4, 4) * 0.3f),
        canvas => canvas.Placed(96, 98, () =>
        {
            // The origin is the middle of the face, 98 units down a canvas of 256, so the lower
            // edge is at y 158 and a body has to reach about 160 to leave no gap.
            canvas.Mirrored(() => body(canvas));
            canvas.Fill("M0 -36 C36 -36 30 14 14 29 Q0 40 -14 29 C-30 14 -36 -36 0 -36 Z", Skin, 0.7f);
            // This shading stays outside the mirror so that it falls on one side of the face only,
            // as from a single light.
            canvas.Fill("M12 -32 C32 -20 28 14 10 32 Q20 4 12 -32 Z M1 -6 L6 10 L0 12 Z", Shadow.WithAlpha(0.45f), 2.2f);
            canvas.Mirrored(() =>
            {
                canvas.Blot(11, -5, 8, 5, Shadow.WithAlpha(0.5f), blur: 2.2f);
                canvas.Blot(11, -4, 4.6f, 1.9f, Color.Hex(0xC8BCA4));
                canvas.Blot(10.5f, -4.3f, 2.3f, 2.3f, Shadow);
                canvas.Stroke("M5 -11 Q12 -14 18 -10 M6 -5 Q11 -8 16 -4 M0 12 L3 11", Shadow.WithAlpha(0.8f), 1.2f, 0.4f);
                canvas.Stroke("M0 20 Q4 19 7 21", Color.Hex(0x7C3C30), 2.2f, 0.6f);
                // Hair comes last so that a fringe, cap or beard can cover the finished features.
                hair(canvas);
            });
        }));

    /// <summary>
    /// Finishes a painting in a fixed order: ground, drawing, shading, ageing. The shading
    /// multiplies by 1.1 in the centre and 0.6 in the corners, where the squared distance is 0.5,
    /// and darkens by a further 14 per cent along the cell edges to make cracks in the varnish,
    /// fading out at an edge distance of 0.08.
    /// </summary>
    private static Material Oil(
        string name, int width, int height, Func<float, float, Color> ground, Action<SKCanvas> paint) => Materials.Painted(
        name,
        () => new Painting(width, height, ground).Draw(paint)
            .Shade((u, v) =>
                (1.1f - new Vector2(u - 0.5f, v - 0.5f).LengthSquared())
                    * (1 - 0.14f * Maths.SmoothStep(0.08f, 0, Noise.Cells(u, v, 20, 20).Edge)))
            .Aged(0.8f),
        material => material.Gloss = 0.3f);
}

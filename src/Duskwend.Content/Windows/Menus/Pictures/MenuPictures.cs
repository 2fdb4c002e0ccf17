/*
 * Paints the menus' scenes, the prize wheel and its pointer, and lends Sprite and Bell to the
 * other picture classes. A scene is built from back to front: Marsh lays sky, moon and ground,
 * then come the house or the posts, then a figure, and Finish closes with grass, dark corners and
 * grain. Each step covers the one before, so their order matters. Random details use fixed seeds,
 * so a picture comes out the same on each run.
 */
using static Duskwend.Content.Easel;

namespace Duskwend.Content;

/// <summary>The menus' larger illustrations: the house on the marsh at three hours of the night, the flats and the wheel.</summary>
public static class MenuPictures
{
    /// <summary>
    /// In sheet units from the top, of 100. Sky, ground, house and posts all take their height from
    /// it, so they move together.
    /// </summary>
    private const float Horizon = 64;

    /// <summary>By difficulty: dusk, night, and the hour at which she comes out.</summary>
    public static Sprite[] Difficulties =>
    [
        View("Dusk", [0xFF1F2A44, 0xFF6A4A58, 0xFFE39A55], moon: 0xFFFFE3B0, litWindows: 7, _ => { }),
        View("Night", [0xFF070B16, 0xFF1B3048, 0xFF5B8096], moon: 0xFFDDEAF2, litWindows: 3, easel => easel.At(112, 75, Mother, 0.2f)),
        View("SmallHours", [0xFF0A0406, 0xFF3A0D12, 0xFF9A3324], moon: 0xFFF08A64, litWindows: 1,
            easel => easel.At(116, 104, Mother, 0.78f)),
    ];

    /// <summary>
    /// A line of posts leads the eye across the marsh to a small light.
    /// </summary>
    public static Sprite Flats => Sprite("UI/Menus/Flats", 1280, 720, easel =>
    {
        Marsh(easel, [0xFF141C2A, 0xFF47566A, 0xFFC9B99C], moon: 0xFFF5EBD2, moonX: 96);
        for (var post = 0; post < 9; post++)
        {
            // Each post is 0.68 times as near as the last, and its place and size shrink alike
            // towards the point (96, 64) below the moon. Post 0 stands at (44, 96) in full size,
            // post 1 at about (60.6, 85.8).
            var near = MathF.Pow(0.68f, post);
            easel.At(96 - 52 * near, Horizon + 32 * near, marker => marker.Line("M0 0L1 -44M-4 -38L6 -39", 2.2f, 0xFF0A0C10), near);
        }

        easel.Glow(103, 68, 9, 0xE0FFC070).Fill("M100 63a1 1 0 1 1 0.1 0l1.8 7h-3.8Z", 0xFF0A0C10);
        Finish(easel);
    });

    /// <summary>The wheel's face: four fields with a prize's place in the middle of each.</summary>
    public static Sprite Wheel => Sprite("UI/Menus/Wheel", 900, 900, easel =>
    {
        easel.Fill(Oval(50, 50, 49.5f), 0xFF5A3D24, 0xFF24170E).Line(Oval(50, 50, 49), 0.6f, 0xFFB8924A);
        // The wedge points up and is turned by a quarter each time, so field 0 is at the top and
        // the rest follow clockwise. Its corners are at 31.1, which is 44 × sin 45°, so they meet
        // the ring of radius 44.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            uint[] colors = quarter % 2 == 0 ? [0xFF5E211D, 0xFF2A100F] : [0xFF23394A, 0xFF0F1921];
            easel.At(50, 50, turned => turned.Fill("M0 0L-31.1 -31.1A44 44 0 0 1 31.1 -31.1Z", colors), 1, quarter * 90);
        }

        easel.Line("M18.9 18.9L81.1 81.1M81.1 18.9L18.9 81.1", 0.5f, 0xFFB8924A).Line(Oval(50, 50, 44), 0.9f, 0xFFB8924A);
        // Twenty-four studs, set between the face (44) and the outer ring (49).
        for (var degrees = 0; degrees < 360; degrees += 15)
            easel.At(50, 50, rim => rim.Fill(Oval(0, 46.7f, 0.85f), 0xFFF0D590, 0xFF8A6428), 1, degrees);

        easel.Grain(0.1f);
    });

    /// <summary>A clock's hand that points up, with its axle in the middle of the picture.</summary>
    public static Sprite Pointer => Sprite("UI/Menus/Pointer", 400, 400, easel => easel
        .Solid("M50 3L58 22L53 20L55 50L58 68L50 64L42 68L45 50L47 20L42 22Z", 0xFFF7E2A6, 0xFF9A722E)
        .Solid(Oval(50, 50, 10), 0xFFF0D590, 0xFF8A6428));

    /// <summary>
    /// The size is in pixels, while the painter works in units of a sheet 100 high. The path is the
    /// key on the shelf, so two different pictures need two paths; the texture adds a suffix to
    /// keep its key apart from the sprite's.
    /// </summary>
    public static Sprite Sprite(string path, int width, int height, Action<Easel> paint) => Shelf.Once(path, () => new Sprite
    {
        Name = Path.GetFileName(path),
        Texture = Shelf.Once(path + "Picture", () => Paint(width, height, paint)),
    });

    /// <summary>The fog bell, about 22 units high, round the origin.</summary>
    public static void Bell(Easel easel, uint color) => easel
        .Fill("M-9.5 7C-5 3 -7 -8 0 -8C7 -8 5 3 9.5 7Z", color)
        .Fill("M-2.2 8A2.2 2.4 0 0 0 2.2 8Z", color)
        .Line(Oval(0, -9.2f, 1.4f), 0.9f, color);

    private static Sprite View(string name, uint[] sky, uint moon, int litWindows, Action<Easel> figure) =>
        Sprite("UI/Menus/" + name, 1280, 720, easel =>
        {
            Marsh(easel, sky, moon, moonX: 112);
            easel.At(76, Horizon + 2, house => House(house, litWindows), 0.82f);
            // A band of mist over the foot of the house. The mask cuts the alpha down to 0x60 and
            // keeps the colour: 0xFFE39A55 becomes 0x60E39A55. This works only for opaque colours,
            // as other alpha values would lose bits.
            easel.Soft("M-20 66Q60 60 200 65V70Q90 73 -20 71Z", 2.5f, sky[2] & 0x60FFFFFF);
            // After the mist, so that the figure stands in front of it. At scale 0.78 and y = 104
            // she is 78 units tall, with her feet below the picture's edge.
            figure(easel);
            Finish(easel);
        });

    private static void Marsh(Easel easel, uint[] sky, uint moon, float moonX)
    {
        // The draws follow one sequence, so adding or moving one changes everything after it.
        var chance = new Random(3);
        // The ground takes the sky's colours in reverse, like a reflection, and starts 0.2 above
        // the horizon so that no seam shows.
        easel.Fill(Box(0, 0, easel.Width, Horizon), sky).Fill(Box(0, Horizon - 0.2f, easel.Width, 37), sky[2], sky[1], sky[0]);
        easel.Glow(moonX, 30, 48, moon & 0x90FFFFFF).Soft(Oval(moonX, 30, 9), 0.25f, moon);
        for (var i = 0; i < 14; i++)
        {
            easel.Soft(Oval(chance.Next(180), 8 + chance.Next(42), 14 + chance.Next(24), 0.6f + chance.NextSingle() * 1.6f),
                1.1f, sky[0] & 0x70FFFFFF);
        }

        // Mud banks between the creeks, wider apart as they come nearer.
        for (var i = 0; i < 70; i++)
        {
            // The power crowds the banks towards the horizon: a draw of 0.5 gives about 0.29,
            // hence y ≈ 75 and a half-width of about 12. The moon's glints use the same depth and
            // stay near moonX.
            var near = MathF.Pow(chance.NextSingle(), 1.8f);
            var y = Horizon + 1 + near * 36;
            easel.Soft(Oval(moonX + (chance.NextSingle() - 0.5f) * (6 + near * 18), y, 1 + near * 5, 0.15f), 0.15f, moon & 0x80FFFFFF);
            easel.Fill(Oval(chance.Next(-10, 190), y, 6 + near * 22, 0.25f + near * 1.3f), 0xB806080C);
        }
    }

    private static void House(Easel easel, int litWindows)
    {
        const uint wall = 0xFF080A0E;
        easel.Fill("M-52 3Q-34 -3 0 -3Q34 -3 56 3Q0 6 -52 3Z", wall)
            .Fill("M-26 0V-26H-28L-20 -37H-16V-43H-12V-37H-5L0 -42L5 -37H10V-48H9L16 -53V-57H17V-53L24 -48H23V-16H26L35 -11H33V0Z", wall)
            .Fill("M13 -39V-44A3.5 3.5 0 0 1 20 -44V-39Z", 0x607C8794)
            .At(16.5f, -42.6f, bell => Bell(bell, wall), 0.27f)
            .Line("M-26 -4H-44M-44 0V-6M-38 -1V-6M-32 -2V-6", 0.6f, wall);
        (float X, float Y)[] windows =
            [(-1.7f, -33), (-20, -23), (6, -12), (-11, -12), (15, -23), (-20, -12), (-2, -23), (-11, -23), (6, -23), (15, -12)];
        // The windows are listed in the order in which they light up: with litWindows at 1 only
        // the first glows, with 7 the last three stay dark.
        foreach (var (index, (x, y)) in windows.Index())
        {
            var isLit = index < litWindows;
            // An unlit window gets a fully transparent glow. The u suffix makes the whole choice a
            // uint; without it the expression would be an int and not compile.
            easel.Glow(x + 1.7f, y + 2.7f, 8, isLit ? 0x70FFB050u : 0)
                .Fill(Box(x, y, 3.4f, 5.4f), isLit ? 0xFFFFC772 : 0xFF1A222C)
                .Line($"M{x + 1.7f} {y}v5.4M{x} {y + 2.4f}h3.4", 0.35f, wall);
        }
    }

    /// <summary>The mother, 100 units tall, standing on the origin.</summary>
    private static void Mother(Easel easel) => easel
        .Glow(0, -55, 55, 0x40FFFFFF)
        .Fill("M-3 -84L-10 -79C-14 -66 -14 -52 -15 -38L-13 -33L-11.5 -39L-8 -66L-6 -58C-12 -40 -14 -18 -22 0H30C14 -14 12 -40 6 -58"
            + "L8 -66L11.5 -39L13 -33L15 -38C14 -52 14 -66 10 -79L3 -84Z", 0xFFB9BDBA, 0xFF6F7575, 0x00303436)
        .Line("M-2 -56Q-6 -30 -9 -8M3 -56Q5 -30 12 -8", 0.5f, 0x40000000)
        .Fill("M1 -100C-7 -100 -8 -90 -9 -80L-10 -62L-7 -68L-6 -54L-3 -70L-1 -80L3 -78L5 -58L7 -68L10 -60C9 -76 11 -100 1 -100Z",
            0xFF050506)
        .Fill("M1 -96C-3 -92 -3 -85 0.5 -81C4 -84 4.5 -91 1 -96Z", 0xFFD5D8D0)
        .Soft(Oval(-0.9f, -89.5f, 1, 1.2f) + Oval(2.3f, -89.2f, 1, 1.2f) + Oval(0.6f, -84.3f, 0.6f, 1.1f), 0.2f, 0xFF050506);

    /// <summary>
    /// Puts the foreground over a finished scene, so it has to be called last.
    /// </summary>
    private static void Finish(Easel easel)
    {
        var chance = new Random(5);
        for (var i = 0; i < 170; i++)
        {
            // Blades crowd at the two sides, left and right in turn, and shrink inwards: 6 to 36
            // units high at the very edge, at most about 9.4 at 70 units from it.
            var fromEdge = MathF.Pow(chance.NextSingle(), 1.6f) * 70;
            var (x, height, lean) =
                (i % 2 == 0 ? fromEdge : easel.Width - fromEdge, 6 + chance.NextSingle() * (30 - fromEdge * 0.38f), chance.Next(-3, 7));
            easel.Line($"M{x} 101q0 {-height * 0.6f} {lean} {-height}", 0.35f, 0xFF040507);
            // Every seventh blade gets a thick tip that carries on its lean.
            if (i % 7 == 0)
                easel.Line($"M{x + lean} {101 - height}l{lean * 0.3f} -2.6", 1, 0xFF040507);
        }

        // The oval runs against the direction of the rectangle, so the winding rule leaves it as a
        // hole and only the corners darken. The rectangle reaches well past the sheet to keep its
        // own blurred edge out of sight.
        easel.Soft($"M-30 -30H210V130H-30Z{Oval(easel.Width / 2, 50, 104, 66)}", 12, 0xB0000000).Grain(0.05f);
    }
}

/*
 * Paints the marsh at dusk into one sprite, from back to front: sky, water, house, fog, causeway
 * and reeds. The order matters, as each layer covers what was painted before it. Horizon ties the
 * layers together, and Moon places both the disc and its glints on the water. The scattered parts
 * share one seeded random generator, passed from step to step.
 */
using SkiaSharp;
using static Duskwend.Content.Sketch;

namespace Duskwend.Content;

/// <summary>The customs house across the flats at dusk: the picture behind every full page.</summary>
public static class Marsh
{
    private const int Width = 1920;
    private const int Height = 1080;
    /// <summary>
    /// The height at which sky meets water, in texels from the top. House, fog and causeway are
    /// placed from it as well.
    /// </summary>
    private const float Horizon = 690;

    // Low and to one side, where no title or tab crosses it.
    private static readonly SKPoint Moon = new(370, 540);

    public static Sprite Picture => Sprite("Marsh", Width, Height, canvas =>
    {
        // The fixed seed repeats the same picture at each drawing. Sky, flats, fog and reeds draw
        // from it in turn, so one more number taken in an early step shifts everything scattered
        // after it.
        var random = new Random(11);
        DrawSky(canvas, random);
        DrawFlats(canvas, random);
        DrawHouse(canvas);
        // Fog comes after the house to veil its foot, and before the posts and reeds, which stand
        // nearer and stay sharp.
        for (var bank = 0; bank < 16; bank++)
        {
            var fog = Fill(Color.Hex(0x6F8890, 0.07f), blur: 22);
            canvas.DrawOval(random.Next(Width), Horizon + random.Next(-26, 44), random.Next(200, 460), random.Next(10, 28), fog);
        }

        DrawCauseway(canvas);
        DrawReeds(canvas, random);
    });

    private static void DrawSky(SKCanvas canvas, Random random)
    {
        canvas.DrawPaint(
            Gradient(new(0, 0), new(0, Horizon), Color.Hex(0x05080C), Color.Hex(0x0C151C), Color.Hex(0x1A2B34), Color.Hex(0x3B5158)));
        // This paints the whole canvas, but the last colour is fully clear and is carried on past
        // the radius, so the sky beyond 420 is left as it was.
        canvas.DrawPaint(Radial(Moon, 420, Color.Hex(0xB7C9C8, 0.26f), Color.Hex(0x8FA9B0, 0.07f), Color.Hex(0x8FA9B0, 0)));
        canvas.DrawCircle(Moon, 44, Fill(Color.Hex(0xCFD8CF, 0.8f), blur: 2.5f));
        for (var cloud = 0; cloud < 34; cloud++)
        {
            var shade = Fill(Color.Hex(0x0A1218, 0.3f), blur: 13);
            canvas.DrawOval(random.Next(Width), random.Next(160, 590), random.Next(140, 420), random.Next(7, 22), shade);
        }
    }

    private static void DrawFlats(SKCanvas canvas, Random random)
    {
        var water = Gradient(new(0, Horizon), new(0, Height), Color.Hex(0x2C4047), Color.Hex(0x111C22), Color.Hex(0x05080A));
        canvas.DrawRect(0, Horizon, Width, Height - Horizon, water);
        for (var ripple = 0; ripple < 130; ripple++)
        {
            // Zero is at the horizon and one nearest the viewer. Squaring it crowds the ripples
            // towards the horizon: 0.5 gives a y of 769, 1 would give 994. Length and thickness
            // grow with it too.
            var near = random.NextSingle();
            var y = Horizon + 4 + near * near * 300;
            canvas.DrawOval(random.Next(Width), y, 50 + near * random.Next(260), 1 + near * 5, Fill(Color.Hex(0x060B0E, 0.5f), blur: 1.5f));
            // The glints keep to a path below the moon that widens towards the viewer, while their
            // light fades to nothing.
            var glint = Fill(Color.Hex(0xB7C9C8, 0.16f * (1 - near)), blur: 1);
            canvas.DrawOval(Moon.X + (random.NextSingle() - 0.5f) * (50 + near * 170), y, 8 + near * 34, 1.2f, glint);
        }
    }

    private static void DrawHouse(SKCanvas canvas)
    {
        var dark = Fill(Color.Hex(0x0A1115), blur: 0.7f);
        canvas.Save();
        // The house is drawn about its own foot, with negative y upwards. Restore at the end puts
        // the later layers back on canvas coordinates.
        canvas.Translate(1400, Horizon + 6);
        canvas.DrawPath(Path("M-330 6Q-190 -26 -60 -24H130Q250 -20 380 8Z"), dark);
        canvas.DrawPath(Path("M-120 -10V-128H-130L-92 -186H-76V-214H-60V-186H52V-208H66V-186H82L120 -128H110V-84L176 -62V-10Z"), dark);
        canvas.DrawPath(Path("M-28 -180V-226H-22V-262H-32L-2 -300L28 -262H18V-226H24V-180ZM-14 -230H10V-252Q-2 -268 -14 -252Z"), dark);
        canvas.DrawPath(Path("M-9 -236Q-7 -256 -2 -256Q3 -256 5 -236Z"), dark);
        canvas.DrawPath(Path("M-2 -298V-324M-12 -314H9"), Line(Color.Hex(0x0A1115), 2));
        canvas.DrawPath(
            Path("M-214 -14Q-208 -70 -190 -104M-206 -58Q-230 -84 -224 -116M-198 -84Q-170 -92 -156 -120M-190 -104Q-190 -126 -174 -142"),
            Line(Color.Hex(0x0A1115), 3.5f));
        foreach (var x in (ReadOnlySpan<float>)[-96, -52, -8, 36, 78])
        {
            canvas.DrawRect(x, -114, 14, 24, Fill(Color.Hex(0x1B2930)));
            canvas.DrawRect(x, -66, 14, 26, Fill(Color.Hex(0x1B2930)));
        }

        // The glow is centred on the upper window at x 36. The amber pane then covers that dark
        // one exactly, so both have to follow the loop.
        canvas.DrawCircle(43, -102, 26, Fill(Palette.Amber.WithAlpha(0.4f), blur: 16));
        canvas.DrawRect(36, -114, 14, 24, Fill(Palette.Amber));
        canvas.DrawPath(Path("M43 -114V-90M36 -103H50"), Line(Palette.Sepia, 1.5f));
        // The lamp's reflection, stretched down the water below the house.
        canvas.DrawOval(43, 84, 7, 40, Fill(Palette.Amber.WithAlpha(0.14f), blur: 7));
        canvas.Restore();
    }

    private static void DrawCauseway(SKCanvas canvas)
    {
        for (var post = 0; post < 11; post++)
        {
            // Squaring bunches the far posts. Post 0 stands at 1190, 704 and is 12 high; post 5 at
            // 1055, 759 and 33 high; post 10 at 710, 924 and 96 high.
            var near = MathF.Pow(post / 10f, 2);
            var (x, y, height) = (1190 - near * 420 - post * 6, Horizon + 14 + near * 220, 12 + near * 84);
            // The remainder less one makes the posts lean left, stand straight and lean right in
            // turn, by 7% of their height.
            canvas.DrawLine(x, y, x + (post % 3 - 1) * height * 0.07f, y - height, Line(Color.Hex(0x060A0D), 2 + near * 8));
            canvas.DrawLine(x, y, x, y + height * 0.6f, Line(Color.Hex(0x060A0D, 0.4f), 2 + near * 8, blur: 3));
        }
    }

    private static void DrawReeds(SKCanvas canvas, Random random)
    {
        var black = Color.Hex(0x030506);
        for (var reed = 0; reed < 420; reed++)
        {
            var x = random.Next(Width);
            // Zero in the middle and one at the sides. Squared below, it keeps the middle open:
            // reeds there rise at most 150 from the bottom, at the sides up to 550.
            var toEdge = MathF.Abs(x - Width / 2f) / (Width / 2f);
            var (top, lean) = (Height - 60 - (90 + 400 * toEdge * toEdge) * random.NextSingle(), random.Next(-30, 70));
            canvas.DrawPath(Path($"M{x - 3} {Height}Q{x} {top + 110} {x + lean} {top}Q{x + 3} {top + 110} {x + 3} {Height}Z"), Fill(black));
            // Every sixth reed gets a thick head near its tip, set along its lean.
            if (reed % 6 == 0)
                canvas.DrawLine(x + lean * 0.92f, top + 9, x + lean * 0.7f, top + 36, Line(black, 7));
        }
    }
}

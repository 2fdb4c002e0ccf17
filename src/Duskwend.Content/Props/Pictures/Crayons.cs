/*
 * Paints a child's crayon pictures on sheets of 560 by 420 and lends her writing to other
 * pictures. Drawing picks a scene by index, lets it draw on the canvas, then fades and creases the
 * paper. The scenes rest on two helpers: Shade scribbles a colour inside a shape, and Wax draws a
 * shaky line, which goes on after the colour so that outlines stay on top. Scrawl builds its
 * letters as one path and sends it through Wax too.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>The girl's drawings. She is always the small figure in yellow.</summary>
internal static class Crayons
{
    private const int Width = 560;
    private const int Height = 420;

    private static readonly Color Paper = Color.Hex(0xE8E0C8);
    private static readonly Color Black = Color.Hex(0x242024);
    private static readonly Color Brown = Color.Hex(0x7A4A24);
    private static readonly Color Red = Color.Hex(0xC83028);
    private static readonly Color Yellow = Color.Hex(0xE8B414);
    private static readonly Color Green = Color.Hex(0x349848);
    private static readonly Color Blue = Color.Hex(0x3868B8);
    private static readonly Color Grey = Color.Hex(0x70767C);

    /// <summary>
    /// The position in this list is the index that Drawing takes, so reordering the scenes changes
    /// which picture a prop shows.
    /// </summary>
    private static readonly Action<SKCanvas>[] Scenes = [House, Fog, Badge, ClockAndFish, Wires];

    /// <summary>
    /// Index runs from 0 to 4, while the name counts from 1. The index also seeds the fading and
    /// the ageing, so no two sheets wear alike. The last step is the painting's own Shade, which
    /// darkens by position, not the scribbling Shade below.
    /// </summary>
    public static Material Drawing(int index) => Materials.Painted($"Props/Drawing{index + 1}", () => new Painting(Width, Height, Paper)
        .Draw(Scenes[index])
        .Wash(Paper, (u, v) => Maths.SmoothStep(0.5f, 1, Noise.Smooth(u, v, 260, 170, index)) * 0.75f)
        .Aged(0.5f, index)
        .Shade(Letters.Creased));

    private static void House(SKCanvas canvas)
    {
        canvas.Shade("M0 350H560V420H0Z", Green);
        canvas.Shade("M50 170L180 90L310 170Z", Red);
        canvas.Wax("M70 170V350H290V170M50 170L180 90L310 170ZM155 350V270H205V350"
            + "M95 195h45v45h-45zM220 195h45v45h-45zM117 195v45M242 195v45", Black);
        canvas.Shade("M150 82Q152 22 180 22Q208 22 210 82Z", Yellow);
        canvas.Wax("M142 84Q156 70 155 48Q180 6 205 48Q204 70 218 84ZM120 36l-22 -10M116 62h-26M240 36l22 -10M244 62h26", Brown);
        canvas.Shade("M430 150L385 350H480Z", Grey);
        canvas.Wax("M430 150L385 350H480ZM430 170L382 190L396 122M430 170L482 260M430 148a24 28 0 1 1 1 0"
            + "M410 100q-14 50 -6 110M450 100q20 50 14 120M422 116v5M440 116v5M424 136h14", Black);
        // The feet stand at y 350, the top edge of the green.
        Girl(canvas, 515, 350, 0.8f);
    }

    private static void Fog(SKCanvas canvas)
    {
        // Each t mirrors the control point before it, so crests and troughs alternate without
        // being spelled out.
        canvas.Wax("M10 370q30 -24 60 0t60 0t60 0t60 0t60 0t60 0t60 0t60 0t60 0M10 400q30 -24 60 0t60 0t60 0t60 0t60 0t60 0t60 0t60 0t60 0",
            Blue);
        // A spiral of 420 points, 0.33 radians apart: about 19 points to a turn and 22 turns. It
        // starts at a reach of 95 and widens by 0.4 a point, which leaves an oval in the middle
        // clear for the girl.
        var whirl = Enumerable.Range(0, 420).Select(i =>
        {
            // Whole-number division gives three neighbouring points the same jitter, so the line
            // bulges in short runs instead of shaking at every point.
            var reach = 95 + i * 0.4f + 34 * Noise.Hash(i / 3);
            return $"{(i == 0 ? 'M' : 'L')}{280 + MathF.Cos(i * 0.33f) * reach * 1.05f} {220 + MathF.Sin(i * 0.33f) * reach * 0.8f}";
        });
        canvas.Wax(string.Concat(whirl), Grey.WithAlpha(0.75f));
        Girl(canvas, 280, 275, 0.95f);
    }

    private static void Badge(SKCanvas canvas)
    {
        canvas.Shade("M330 50H500V390H330Z", Brown);
        canvas.Wax("M330 390V50H500V390M20 390H540M355 230a10 10 0 1 1 1 0M70 80H250V290H70ZM88 98H232V272H88Z", Black);
        const string star = "M160 120L175 155L210 140L195 172L226 188L194 202L208 236"
            + "L175 220L160 254L146 220L112 236L126 202L94 188L126 172L110 140L146 155Z";
        // Scribbling alone leaves a ragged edge with gaps, so the same path is drawn again as a
        // line in the same yellow. The anchor must follow, or the star would cover it.
        canvas.Shade(star, Yellow);
        canvas.Wax(star, Yellow);
        canvas.Anchor(160, 186, 56, Blue);
        canvas.Wax("M150 320Q200 370 300 330M272 318L302 329L286 356", Red);
    }

    private static void ClockAndFish(SKCanvas canvas)
    {
        canvas.Shade("M80 160H170V390H80Z", Brown);
        canvas.Wax("M80 160V390H170V160M60 160V40H190V160ZM125 146a46 46 0 1 1 1 0"
            + "M125 100l-10 28M125 100l-34 16M125 190v110M125 330a15 15 0 1 1 1 0", Black);
        canvas.Shade("M290 190H520V330H290Z", Blue.WithAlpha(0.6f));
        canvas.Wax("M290 160V330H520V160M310 330V390M500 330V390", Black);
        canvas.Wax("M350 240Q390 200 440 240L470 218V262L440 240Q390 280 350 240M372 236v3", Red);
        canvas.Wax("M380 305h70M440 305v14M425 305v14M380 305a14 14 0 1 1 0 -1", Yellow, 9);
        canvas.Wax("M380 130Q310 50 220 90M244 62L218 91L254 100", Red);
    }

    private static void Wires(SKCanvas canvas)
    {
        canvas.Wax("M40 60H320V360H40Z", Black);
        // The t bends the second half the other way, which makes an S from y 75 to 345, inside the
        // box drawn above.
        canvas.Wax("M85 75q-22 70 0 135t0 135", Red, 13);
        canvas.Wax("M180 75q-22 70 0 135t0 135", Green, 13);
        canvas.Wax("M275 75q-22 70 0 135t0 135", Yellow, 13);
        canvas.Wax("M60 190l50 44M110 190l-50 44M250 190l50 44M300 190l-50 44", Black);
        canvas.Wax("M180 40C245 40 240 385 178 385C118 385 120 30 186 32C252 50 228 395 172 376C126 360 128 50 180 48", Black, 4);
        // An arc whose ends coincide is left out under the SVG rules, so circles here end one unit
        // beside their start.
        canvas.Shade("M450 262a52 52 0 1 1 1 0Z", Yellow);
        canvas.Wax("M450 264a54 54 0 1 1 1 0M450 224a14 14 0 1 1 1 0", Brown);
        canvas.Rosette(450, 210, 9, () => canvas.Wax("M-11 -54V-76H11V-54", Brown));
    }

    /// <summary>
    /// The origin lies between her feet and she rises into negative y, so x and y say where she
    /// stands and scale leaves the feet in place.
    /// </summary>
    private static void Girl(SKCanvas canvas, float x, float y, float scale) => canvas.Placed(x, y, scale: scale, draw: () =>
    {
        // Filled, not scribbled: the zigzag in Shade covers y 0 to 420 from the current origin and
        // would miss a dress that lies between -88 and -26.
        canvas.Fill("M0 -88L-30 -26H30Z", Yellow);
        canvas.Wax("M0 -88a19 19 0 1 1 1 0M-10 -26V0M10 -26V0M-8 -72L-38 -56M8 -72L38 -56M-6 -110v2M7 -110v2", Black, 4.5f);
        canvas.Wax("M-16 -120q-14 14 -12 40M16 -120q14 14 12 40", Brown);
    });

    /// <summary>A line as a child's hand makes it: never quite straight.</summary>
    /// <summary>
    /// A line of big capitals in a child's hand, pressed hard: strokes enough to read as words without being any one
    /// language's letters.
    /// </summary>
    public static void Scrawl(this SKCanvas canvas, float x, float y, float width, float height, int seed)
    {
        // Strokes for letters one unit high, standing on y 0 with up as negative. They are resized
        // below before use.
        string[] letters = ["v-1h1v1", "l.5 -1l.5 1M.2 -.4h.6", "m1 -1h-1v1h1M0 -.5h.7", "v-1l1 1v-1", "m.5 -1q.5 0 .5 .5q0 .5 -.5 .5q-.5 0 -.5 -.5q0 -.5 .5 -.5",
            "v-1h.7q.3 .25 0 .5h-.7", "m0 -1h1m-.5 0v1", "m.1 -1l.4 1l.4 -1", "m1 -.9q-.5 -.3 -1 .1q.5 .4 1 .6q-.3 .4 -1 .1", "v-1m0 1h.8"];
        var path = new StringBuilder();
        var step = height * 1.1f;
        // One slot for each letter, stopping before a letter would pass the right end. With x 36,
        // width 340 and height 16 the step is 17.6, which gives 19 slots.
        for (var (at, i) = (x, 0); at + height < x + width; at += step, i++)
        {
            var pick = Noise.Hash(i, 3, seed);
            // A skipped slot reads as a gap between words. The first is never skipped, so the line
            // starts at x.
            if (pick < 0.12f && i > 0)
                continue;

            // Moves the letter up or down by at most an eighth of the height, if the noise stays
            // between 0 and 1.
            var (left, baseline) = (at, y + (Noise.Hash(i, 4, seed) - 0.5f) * height * 0.25f);
            // SVG paths need a point as the decimal sign; a comma would split one number into two.
            path.Append(CultureInfo.InvariantCulture, $"M{left} {baseline}");
            // The remainder keeps the index inside the list even if the noise gives exactly 1.
            path.Append(Scaled(letters[(int)(Noise.Hash(i, 5, seed) * letters.Length) % letters.Length], height * 0.8f));
        }

        canvas.Wax(path.ToString(), Red, width: height * 0.16f);
    }

    /// <summary>
    /// Multiplies every number in the path, so v-1h1 at size 12.8 becomes v-12.8h12.8. Letters must
    /// therefore do without arcs, whose flags and angle would be scaled as well.
    /// </summary>
    private static string Scaled(string path, float size) => Regex.Replace(path, @"-?\d*\.?\d+",
        number => (float.Parse(number.Value, CultureInfo.InvariantCulture) * size).ToString("0.##", CultureInfo.InvariantCulture));

    private static void Wax(this SKCanvas canvas, string path, Color color, float width = 6.5f)
    {
        // Skia gives null for a path it cannot parse, and drawing it then fails, so a typing error
        // in a path shows up here.
        using var outline = SKPath.ParseSvgPathData(path);
        // Breaks the line into pieces of about 16 units and shifts them by up to 2.6, which gives
        // the unsteady hand.
        using var wobble = SKPathEffect.CreateDiscrete(16, 2.6f);
        using var paint = new SKPaint
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            PathEffect = wobble
        };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
    }

    /// <summary>Colours a shape in with a zigzag.</summary>
    private static void Shade(this SKCanvas canvas, string path, Color color)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        // The clip must be undone by Restore, or later strokes would be cut to this shape.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // Even points lie on the top edge and odd ones on the bottom, 150 further left, so the
        // strokes slant. The last bottom point is at 119 * 6 - 150 = 564, just past the width of
        // 560; fewer points would leave the lower right corner bare.
        canvas.Wax("M0 0" + string.Concat(Enumerable.Range(0, 120)
            .Select(i => $"L{i * 6 - i % 2 * 150 + Noise.Hash(i) * 6} {i % 2 * Height}")), color, 6);
        canvas.Restore();
    }
}

/*
 * Draws the icons as white sprites from SVG path strings, and can set one on a medal. Each icon
 * property calls Draw, which scales the canvas, strokes one path and fills another, and passes the
 * result to Sketch.Sprite under a name prefixed with Icon. Circle and Cog return path text, not
 * shapes, so that they can be joined to other strings. Medal takes a finished icon, tints it and
 * paints it into a larger sprite of its own.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Duskwend.Content.Sketch;

namespace Duskwend.Content;

/// <summary>The game's icons: white pen drawings on a grid of 24, to be tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// Seven texels to each of the 24 grid units, so the pen of 1.3 units comes out 9.1 texels
    /// wide.
    /// </summary>
    private const int Size = 168;
    private const float Grid = 24;
    private const string HeartOutline = "M12 20.5C5 15.5 3 12 3 8.8A4.7 4.7 0 0 1 12 7A4.7 4.7 0 0 1 21 8.8C21 12 19 15.5 12 20.5Z";

    /// <summary>
    /// CallerMemberName hands the property's name to Draw, so this sprite is IconClose, and
    /// renaming a property renames its sprite. Two calls from one method would share a name unless
    /// it is passed.
    /// </summary>
    public static Sprite Close => Draw("M6 6L18 18M18 6L6 18");
    public static Sprite Back => Draw("M15 5L8 12L15 19");
    public static Sprite Down => Draw("M5 9L12 16L19 9");
    public static Sprite Check => Draw("M4.5 12.5L9.5 17.5L19.5 6.5");
    public static Sprite Skip => Draw("M5 6L11 12L5 18M12 6L18 12L12 18");
    public static Sprite Gear => Draw(Cog() + Circle(12, 12, 3));
    /// <summary>
    /// The pieces are joined with nothing between them, so each has to begin with a command letter;
    /// a leading digit would run into the number before it.
    /// </summary>
    public static Sprite Satchel => Draw("M4 14V19Q4 21 6 21H18Q20 21 20 19V14M3.5 8H20.5V12Q20.5 15 14 15M10 15Q3.5 15 3.5 12V8"
        + "M10 13H14V17.5H10ZM8 8V6Q8 3 12 3T16 6V8");
    public static Sprite Hand => Draw("M8 13V5.5A1.5 1.5 0 0 1 11 5.5V11M11 5.5V4A1.5 1.5 0 0 1 14 4V11M14 5.5A1.5 1.5 0 0 1 17 5.5V11.5"
        + "M17 8A1.5 1.5 0 0 1 20 8V15Q20 21.5 13.5 21.5Q10 21.5 8 18.5L4.3 13.2A1.5 1.5 0 0 1 6.7 11.4L8 13");
    /// <summary>
    /// The iris is stroked and the pupil filled. The pen reaches in from 3.4 to 2.75, which leaves
    /// a clear ring around the pupil of 1.3.
    /// </summary>
    public static Sprite Eye => Draw("M2 12Q12 1 22 12Q12 23 2 12Z" + Circle(12, 12, 3.4f), Circle(12, 12, 1.3f));
    public static Sprite Ghost => Draw("M12 2.5Q7.5 2.5 7.3 8Q7.2 14 4 21Q7 21 8.5 18.5Q10 22 12 21.5Q14 22 15.5 18.5Q17 21 20 21"
        + "Q16.8 14 16.7 8Q16.5 2.5 12 2.5Z",
        "M12 5Q14.3 5.5 14.2 8.5Q14 11.5 12 12.5Q10 11.5 9.8 8.5Q9.7 5.5 12 5Z");
    public static Sprite Heart => Draw(HeartOutline);
    /// <summary>
    /// Stroked as well as filled, so that it has the same outer edge as Heart and can take its
    /// place without a change of size.
    /// </summary>
    public static Sprite FullHeart => Draw(HeartOutline, HeartOutline);
    public static Sprite Bell => Draw("M3.5 18Q6.5 15.5 6.5 10.5A5.5 5.5 0 0 1 17.5 10.5Q17.5 15.5 20.5 18ZM10 18A2 2.6 0 0 0 14 18"
        + "M6 14.5H18" + Circle(12, 3.6f, 1.3f));
    public static Sprite Key => Draw(Circle(7.5f, 7.5f, 4.2f) + "M10.5 10.5L20.5 20.5M18.5 18.5L16 21M15.5 15.5L13.5 17.5",
        Circle(7.5f, 7.5f, 1.1f));
    public static Sprite Lock => Draw("M5 10.5H19V21H5ZM8 10.5V7A4 4 0 0 1 16 7V10.5M12 15V18", Circle(12, 14.8f, 1.4f));
    public static Sprite Lantern => Draw("M7 8L10 5.5H14L17 8ZM8 8L7 18.5H17L16 8M6 21H18L17 18.5H7ZM10 5A2 2.4 0 1 1 14 5",
        "M12 10.5Q15.5 16 12 16.5Q8.5 16 12 10.5Z");
    /// <summary>
    /// With no lines given the stroke is skipped, and the paw is filled shapes alone.
    /// </summary>
    public static Sprite Paw => Draw(solid: "M12 11.5Q14.5 11.5 16 14.5Q19 17.5 17 19.5Q15.5 20.7 12 19.5Q8.5 20.7 7 19.5"
        + "Q5 17.5 8 14.5Q9.5 11.5 12 11.5Z"
        + Circle(4.6f, 11, 2) + Circle(9, 6.4f, 2.2f) + Circle(15, 6.4f, 2.2f) + Circle(19.4f, 11, 2));
    public static Sprite Bone => Draw("M7.8 13.6L13.6 7.8A2.7 2.7 0 1 1 18.4 5.6A2.7 2.7 0 1 1 16.2 10.4L10.4 16.2"
        + "A2.7 2.7 0 1 1 5.6 18.4A2.7 2.7 0 1 1 7.8 13.6Z");
    public static Sprite Scales => Draw("M12 3V21M8 21H16M5.5 6.5H18.5M5.5 6.5L2.5 14H8.5ZM18.5 6.5L15.5 14H21.5ZM2.5 14"
        + "Q5.5 18 8.5 14M15.5 14Q18.5 18 21.5 14");
    public static Sprite Wheel => Draw(Circle(12, 12, 7) + Circle(12, 12, 2) + "M12 2V10M12 14V22M2 12H10M14 12H22M5 5L10.5 10.5"
        + "M13.5 13.5L19 19M19 5L13.5 10.5M10.5 13.5L5 19");
    public static Sprite Video => Draw("M3 5.5H21V18.5H3Z", "M9.8 8.7L15.5 12L9.8 15.3Z");
    public static Sprite Mail => Draw("M3 5.5H21V18.5H3ZM3 6L12 13L21 6");
    public static Sprite Book => Draw("M12 6.5Q8 3.7 2.5 5V18.5Q8 17.2 12 20Q16 17.2 21.5 18.5V5Q16 3.7 12 6.5V20");
    public static Sprite Door => Draw("M14 7V3.5H5V20.5H14V17M10 12H21M18 9L21 12L18 15");
    public static Sprite Cabinet => Draw("M5.5 4.5H18.5V19.5H5.5ZM4 3H20M12 4.5V19.5M10 11V13M14 11V13M7 19.5V21.5M17 19.5V21.5");
    public static Sprite Throw => Draw("M3 20Q4 10 12.5 7.5M7.5 20Q8.5 14 13.5 11.8" + Circle(18, 7.5f, 3.2f));
    public static Sprite Crosshair => Draw(Circle(12, 12, 7) + "M12 2V7.5M12 16.5V22M2 12H7.5M16.5 12H22", Circle(12, 12, 1.1f));
    public static Sprite Headphones => Draw("M4 15V12A8 8 0 0 1 20 12V15M4 14H7.5V20.5H6Q4 20.5 4 18.5ZM20 14H16.5V20.5H18"
        + "Q20 20.5 20 18.5Z");
    public static Sprite Star => Draw("M12 3L14.7 9L21 9.7L16.3 14L17.6 20.4L12 17.2L6.4 20.4L7.7 14L3 9.7L9.3 9Z");
    public static Sprite Share => Draw("M8 9.5H5V20.5H19V9.5H16M12 15V3M8.5 6L12 2.7L15.5 6");
    public static Sprite Bin => Draw("M4 6.5H20M9 6.5V3.5H15V6.5M6 6.5L7 21H17L18 6.5M10 10.5V17M14 10.5V17");
    public static Sprite Info => Draw(Circle(12, 12, 9) + "M12 11V17", Circle(12, 7.7f, 1.1f));
    public static Sprite Turn => Draw("M19.5 13A7.6 7.6 0 1 1 17.5 6.8L19.5 8.8M19.7 4V9H14.7");
    public static Sprite Mouse => Draw("M6.5 8.5A5.5 5.5 0 0 1 17.5 8.5V15.5A5.5 5.5 0 0 1 6.5 15.5ZM12 3V10.5M6.5 10.5H17.5");
    public static Sprite Gamepad => Draw("M7 6.5H17Q20.5 6.5 21.5 15Q21.8 20.5 17.5 17.5L15.5 15.5H8.5L6.5 17.5Q2.2 20.5 2.5 15"
        + "Q3.5 6.5 7 6.5ZM8 9.2V12.8M6.2 11H9.8",
        Circle(15, 12, 0.9f) + Circle(17.2f, 10, 0.9f));

    /// <summary>An icon that only one window needs, in the same hand.</summary>
    /// <param name="lines">An SVG path to be stroked.</param>
    /// <param name="solid">An SVG path to be filled.</param>
    /// <param name="name">Unique among the icons.</param>
    public static Sprite Draw(
        string lines = "", string solid = "", [CallerMemberName] string name = "") => Sprite($"Icon{name}", Size, Size, canvas =>
    {
        canvas.Scale(Size / Grid);
        // Either path may be left empty. The fill comes second and lies over the strokes.
        if (lines.Length > 0)
            canvas.DrawPath(Path(lines), Line(Color.White, 1.3f));
        if (solid.Length > 0)
            canvas.DrawPath(Path(solid), Fill(Color.White));
    });

    /// <summary>An icon struck on a brass-rimmed medal, as a picture for the pop-up.</summary>
    public static Sprite Medal(string name, Sprite icon, Color? color = null) => Sprite(name, 256, 256, canvas =>
    {
        // The name is used without the Icon prefix, so it must also differ from the plates' names.
        // The gradient's centre lies above the medal's, as y runs down, and lights it from the
        // top. The rim's outer edge is at 124, which leaves 4 texels clear.
        canvas.DrawCircle(128, 128, 122, Radial(new(128, 100), 150, Palette.Slate * 1.25f, Palette.Ink));
        canvas.DrawCircle(128, 128, 122, Line(Palette.Brass, 4));
        canvas.DrawCircle(128, 128, 110, Line(Palette.Brass.WithAlpha(0.3f), 2));
        // The icon is at hand as a texture, so it is written out as an encoded picture and decoded
        // again into an image that the canvas can draw.
        using var picture = SKImage.FromEncodedData(icon.Texture.Write());
        using var tint = new SKPaint();
        // SrcIn takes the colour from the tint and the coverage from the icon, so the white
        // drawing turns amber when no colour is given, and its clear parts stay clear.
        tint.ColorFilter = SKColorFilter.CreateBlendMode(Ink.ToSkia(color ?? Palette.Amber), SKBlendMode.SrcIn);
        // The icon's 168 texels are shrunk to a square of 144, centred on the medal.
        canvas.DrawImage(picture, new SKRect(56, 56, 200, 200), new SKSamplingOptions(SKCubicResampler.Mitchell), tint);
    });

    /// <summary>
    /// Two half arcs, left to right and back, because an SVG arc that ends where it starts draws
    /// nothing. Circle(12, 12, 3) gives M9 12A3 3 0 0 1 15 12A3 3 0 0 1 9 12Z, a closed figure that
    /// can be joined to others.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}A{radius} {radius} 0 0 1 {x + radius} {y}A{radius} {radius} 0 0 1 {x - radius} {y}Z";

    /// <summary>
    /// The outline of a wheel with eight teeth, from 32 corners at equal angles, four to a tooth.
    /// </summary>
    private static string Cog()
    {
        var corners = Enumerable.Range(0, 32).Select(corner =>
        {
            // SinCos gives the sine first, so angle zero points down the canvas. The half step
            // back sets corners 0 and 1 on either side of it, and centres a tooth there: corner 0
            // lands near 11.07 21.45.
            var (x, y) = MathF.SinCos((corner - 0.5f) * MathF.Tau / 32);
            // Of every four corners two lie on the tip at 9.5 and two at the root at 7.
            var radius = corner % 4 < 2 ? 9.5f : 7;
            return $"{12 + x * radius} {12 + y * radius}";
        });
        return $"M{string.Join('L', corners)}Z";
    }
}

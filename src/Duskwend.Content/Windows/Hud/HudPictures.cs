/*
 * Draws the HUD's pictures in code, each on a canvas of fixed size and under its own name. Each
 * member passes a drawing routine to Sprite, and the routine paints from back to front, so later
 * shapes cover earlier ones. Pulse puts its beat count into the name because each count gives a
 * different picture.
 */
using SkiaSharp;
using static Duskwend.Content.Sketch;

namespace Duskwend.Content;

/// <summary>The HUD's own sprites. The HUD resets several tints to white, so those pictures carry their colours themselves.</summary>
internal static class HudPictures
{
    public static Sprite DarkDisc =>
        Sprite("HudDisc", 128, 128, canvas => canvas.DrawCircle(64, 64, 63, Fill(Palette.Ink.WithAlpha(0.45f))));

    /// <summary>Small and quiet: it must not read as a marker, nor hide what it rests on.</summary>
    public static Sprite AimDot => Sprite("HudAimDot", 24, 24, canvas =>
    {
        // The blurred dark halo goes down first, so the pale dot stays visible against a pale
        // surface.
        canvas.DrawCircle(12, 12, 7, Fill(Palette.Ink.WithAlpha(0.5f), blur: 2));
        canvas.DrawCircle(12, 12, 3.5f, Fill(Palette.Bone.WithAlpha(0.8f)));
    });

    public static Sprite Banner => Sprite("HudBanner", 900, 110, canvas =>
    {
        canvas.DrawRect(0, 4, 900, 102, Fading(Palette.Ink.WithAlpha(0.6f)));
        canvas.DrawRect(0, 104, 900, 2, Fading(Palette.Brass));
        canvas.DrawRect(0, 4, 900, 2, Fading(Palette.Brass.WithAlpha(0.5f)));

        // The colour is clear at both ends and full in the middle, so the band and its two lines
        // have no hard edge at left or right.
        static SKPaint Fading(Color color) => Gradient(new(0, 0), new(900, 0), color.WithAlpha(0), color, color, color.WithAlpha(0));
    });

    /// <summary>Blood in the corners of the eyes.</summary>
    public static Sprite Dread => Sprite("HudDread", 256, 256, canvas =>
    {
        // This is the same red at zero alpha, so the fade changes only in strength and not in hue.
        var clear = Palette.Blood.WithAlpha(0);
        // The radius of 181 is the distance from the centre to a corner (128 × √2), so full blood
        // is reached only in the corners.
        canvas.DrawPaint(Radial(new(128, 128), 181, clear, clear, Palette.Blood.WithAlpha(0.45f), Palette.Blood));
    });

    /// <summary>One beat of a racing heart, which swells out past the edges of the screen.</summary>
    public static Sprite Beat => Sprite("HudBeat", 256, 256, canvas =>
    {
        var blood = Color.Hex(0x5A0A0A);
        var clear = blood.WithAlpha(0);
        // The last colour is clear at radius 128, where the circle touches the sides, so the ring
        // fades out before the picture is cut off.
        canvas.DrawPaint(Radial(new(128, 128), 128, clear, clear, clear, blood.WithAlpha(0.4f), blood, blood.WithAlpha(0.5f), clear));
    });

    /// <summary>The girl, far too close.</summary>
    public static Sprite Face => Sprite("HudFace", 512, 512, canvas =>
    {
        var (skin, hollow) = (Color.Hex(0xB9C4C4), Color.Hex(0x05070A));
        canvas.DrawPaint(Radial(new(256, 256), 256, Color.Black, Color.Black, Color.Black.WithAlpha(0)));
        canvas.DrawPath(Path("M256 70C350 70 385 150 378 250C372 345 315 440 256 448C197 440 140 345 134 250C127 150 162 70 256 70Z"),
            Radial(new(256, 250), 210, skin, skin * 0.75f, Color.Hex(0x1C262C)));
        // Side mirrors one set of numbers about x = 256: the eyes fall at 202 and 310, and each
        // glint sits 2 nearer the nose.
        foreach (var side in (float[])[-1, 1])
        {
            var x = 256 + side * 54;
            canvas.DrawOval(x, 236, 44, 38, Fill(hollow.WithAlpha(0.75f), blur: 13));
            canvas.DrawOval(x, 232, 30, 21, Fill(hollow, blur: 2));
            canvas.DrawCircle(x - side * 2, 231, 3.2f, Fill(Palette.Bone, blur: 1));
            canvas.DrawPath(Path($"M{x + side * 8} 250q{side * 7} 45 {-side * 2} 104"), Line(hollow.WithAlpha(0.55f), 7, blur: 4));
            canvas.DrawOval(256 + side * 10, 303, 5, 3.5f, Fill(hollow.WithAlpha(0.8f), blur: 2));
        }

        canvas.DrawOval(256, 372, 27, 42, Fill(hollow, blur: 4));
        // The fixed seed gives the same hair on each bake. Adding or reordering a call to Next
        // changes the strands after it.
        var random = new Random(7);
        for (var strand = 0; strand < 150; strand++)
        {
            // Even strands go left (-1) and odd ones right (1). The first eight are thin and
            // spread 10 to 89, across the face; the others spread 100 to 189 and frame it.
            var (side, spread) = (strand % 2 * 2 - 1, strand < 8 ? random.Next(10, 90) : random.Next(100, 190));
            var hair = $"M{256 + side * 3} {random.Next(52, 100)}C{256 + side * spread} 70 {256 + side * (spread + 22)} 250 "
                + $"{256 + side * (spread - random.Next(0, 45))} {random.Next(330, 480)}";
            canvas.DrawPath(Path(hair), Line(hollow.WithAlpha(0.85f), strand < 8 ? 1.5f : 4, blur: 0.8f));
        }
    });

    /// <summary>The trace of a pulse, which quickens as the hit points fall.</summary>
    public static Sprite Pulse(int beats) => Sprite($"HudPulse{beats}", 240, 64, canvas =>
    {
        // The fixed strokes of a beat are 44 wide, and the flat rest on either side fills its
        // share of 228. Two beats give (114 - 44) / 2 = 35, four give 6.5. Six would make the rest
        // negative, so five is the limit.
        var rest = (228f / beats - 44) / 2;
        var trace = Path("M6 38" + string.Concat(Enumerable.Repeat($"h{rest}l5 -6l5 6h4l5 10l7 -40l7 48l5 -18h6h{rest}", beats)));
        canvas.DrawPath(trace, Line(Color.White.WithAlpha(0.5f), 5, blur: 3));
        canvas.DrawPath(trace, Line(Color.White, 2.6f));
    });
}

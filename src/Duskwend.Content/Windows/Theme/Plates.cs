using static Duskwend.Content.Sketch;

namespace Duskwend.Content;

/// <summary>The grounds, frames and glows that windows are built of. The white and grey ones take any tint.</summary>
public static class Plates
{
    public static Sprite Panel => Sprite("Panel", 256, 256, canvas =>
    {
        canvas.DrawPath(Chamfered(256, 2, 20), Gradient(new(0, 0), new(0, 256), Color.Hex(0x18242B, 0.985f), Color.Hex(0x0C1216, 0.985f)));
        canvas.DrawPath(Chamfered(256, 2, 20), Line(Palette.Brass.WithAlpha(0.8f), 2.5f));
        canvas.DrawPath(Chamfered(256, 13, 15), Line(Palette.Brass.WithAlpha(0.24f), 2));
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.DrawPath(Path("M13 52V28L28 13H52"), Line(Palette.Brass.WithAlpha(0.75f), 2.5f));
            canvas.DrawPath(Diamond(31, 31, 5), Fill(Palette.Brass));
            canvas.RotateDegrees(90, 128, 128);
        }
    }, border: 60);

    /// <summary>A recess in a panel, for lists, slots and values.</summary>
    public static Sprite Inset => Sprite("Inset", 64, 64, canvas =>
    {
        canvas.DrawPath(Chamfered(64, 1, 9), Fill(Palette.Ink.WithAlpha(0.62f)));
        canvas.DrawPath(Chamfered(64, 1.5f, 9), Line(Palette.Mist.WithAlpha(0.24f), 2));
    }, border: 16);

    /// <summary>A dark grey, so that even a pure colour comes out as deep as old paint.</summary>
    public static Sprite Button => Sprite("Button", 96, 96, canvas =>
        canvas.DrawPath(Chamfered(96, 2, 14), Gradient(new(0, 0), new(0, 96), Color.Grey(0.5f), Color.Grey(0.3f))), border: 22);

    public static Sprite Frame =>
        Sprite("Frame", 96, 96, canvas => canvas.DrawPath(Chamfered(96, 2, 14), Line(Color.White, 2.5f)), border: 22);

    /// <summary>Light caught inside a frame, for whatever is hovered or chosen.</summary>
    public static Sprite Lit => Sprite("Lit", 96, 96, canvas =>
    {
        canvas.ClipPath(Chamfered(96, 0.5f, 14), antialias: true);
        canvas.DrawPaint(Fill(Color.White.WithAlpha(0.07f)));
        canvas.DrawPath(Chamfered(96, 2, 14), Line(Color.White.WithAlpha(0.4f), 10, blur: 8));
        canvas.DrawPath(Chamfered(96, 2, 14), Line(Color.White, 3));
    }, border: 36);

    public static Sprite Focus => Sprite("Focus", 96, 96, canvas =>
    {
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.DrawPath(Path("M3 36V19L19 3H36"), Line(Palette.Amber, 4));
            canvas.RotateDegrees(90, 48, 48);
        }
    }, border: 42);

    public static Sprite Shadow =>
        Sprite("Shadow", 256, 256, canvas => canvas.DrawRect(60, 60, 136, 136, Fill(Color.Black, blur: 22)), border: 120);

    /// <summary>A bar with round ends.</summary>
    public static Sprite Pill => Sprite("Pill", 66, 66, canvas => canvas.DrawCircle(33, 33, 32, Fill(Color.White)), border: 32);

    public static Sprite Disc => Sprite("Disc", 192, 192, canvas => canvas.DrawCircle(96, 96, 94, Fill(Color.White)));

    public static Sprite Ring => Sprite("Ring", 192, 192, canvas => canvas.DrawCircle(96, 96, 92, Line(Color.White, 4)));

    public static Sprite Lozenge => Sprite("Lozenge", 64, 64, canvas => canvas.DrawPath(Diamond(32, 32, 30), Fill(Color.White)));

    public static Sprite Glow =>
        Sprite("Glow", 256, 256, canvas => canvas.DrawPaint(Radial(new(128, 128), 128, Whites(1, 0.72f, 0.34f, 0.1f, 0))));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette => Sprite("Vignette", 512, 512, canvas =>
        canvas.DrawPaint(Radial(new(256, 256), 362, Whites(0, 0, 0.02f, 0.16f, 0.48f, 0.82f, 1))));

    /// <summary>Solid at the left, clear at the right.</summary>
    public static Sprite Fade =>
        Sprite("Fade", 512, 8, canvas => canvas.DrawPaint(Gradient(new(0, 0), new(512, 0), Whites(1, 0.93f, 0.7f, 0.36f, 0.1f, 0))));

    /// <summary>Solid in the middle, clear at both ends.</summary>
    public static Sprite Band =>
        Sprite("Band", 512, 8, canvas => canvas.DrawPaint(Gradient(new(0, 0), new(512, 0), Whites(0, 0.75f, 1, 1, 0.75f, 0))));

    public static Sprite KeyCap => Sprite("KeyCap", 48, 48, canvas =>
    {
        canvas.DrawRoundRect(2, 2, 44, 44, 9, 9, Fill(Palette.Ink.WithAlpha(0.88f)));
        canvas.DrawRoundRect(2, 2, 44, 44, 9, 9, Line(Palette.Mist.WithAlpha(0.75f), 2));
    }, border: 14);

    /// <summary>Damp creeping in from the edges of the screen.</summary>
    public static Sprite Stain => Sprite("Stain", 640, 360, canvas =>
    {
        var random = new Random(3);
        canvas.DrawRect(0, 0, 640, 360, Line(Color.White.WithAlpha(0.8f), 50, blur: 30));
        for (var blot = 0; blot < 220; blot++)
        {
            var (x, y) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var (reach, radius) = (1.02f + 0.4f * random.NextSingle(), 5 + 26 * random.NextSingle());
            canvas.DrawCircle(320 + x * 320 * reach, 180 + y * 180 * reach, radius,
                Fill(Color.White.WithAlpha(0.3f), blur: radius * 0.45f));
        }
    });

    private static Color[] Whites(params float[] alphas) => [.. alphas.Select(Color.White.WithAlpha)];
}

/*
 * Builds and blends colours by way of Vector4, so that one operation covers all four channels;
 * results are not clamped.
 */
namespace Duskwend.Engine;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1, and beyond for things that glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, 128/255 (about 0.502) and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// The amount is held within 0..1, so a blend never overshoots either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(amount)));

    /// <summary>
    /// Alpha is multiplied as well, so tinting by a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}

namespace Duskwend.Content;

/// <summary>The light over the marsh at one time of day.</summary>
/// <param name="Haze">The colour of the horizon, and so of the fog.</param>
/// <param name="Glow">The colour of the sky round the moon or the hidden sun.</param>
/// <param name="GlowAt">Its bearing and its height, in degrees.</param>
public sealed record Hour(
    string Name, Color Zenith, Color Haze, Color Glow, Vector2 GlowAt, Color Ambient, float FogDensity, bool HasMoon = false)
{
    public static Hour Dusk { get; } =
        new(nameof(Dusk), Color.Hex(0x141C2E), Color.Hex(0x3C4454), Color.Hex(0xD8905C), new(-14, 3), Color.Hex(0x727890), 0.009f);

    public static Hour Night { get; } =
        new(
            nameof(Night), Color.Hex(0x070C16), Color.Hex(0x243444), Color.Hex(0x7894AC), new(30, 17), Color.Hex(0x687C9C), 0.022f,
            HasMoon: true);

    public static Hour Dawn { get; } =
        new(nameof(Dawn), Color.Hex(0x4A6C92), Color.Hex(0xB8B0A8), Color.Hex(0xFFDCA0), new(170, 4), Color.Hex(0xD2C4B8), 0.014f);

    public Vector3 GlowDirection => Quaternion.Euler(-GlowAt.Y, GlowAt.X, 0) * Vector3.Forward;

    public void Apply(Atmosphere air) => (air.FogColor, air.FogDensity, air.Ambient) = (Haze, FogDensity, Ambient);
}

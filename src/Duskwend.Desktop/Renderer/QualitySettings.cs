namespace Duskwend.Desktop;

/// <summary>What a quality level spends. A graphics card can afford more at each level than a software renderer.</summary>
/// <param name="Scale">The size of the scene's picture against the window's. The canvas is always drawn at full size.</param>
/// <param name="ShadowSize">The side of the flashlight's shadow map; 0 for no shadows.</param>
internal readonly record struct QualitySettings(float Scale, int ShadowSize, bool HasFineShadows, Sampling Surfaces, bool SmoothsEdges)
{
    public static QualitySettings For(QualityLevel level, bool isSoftware) => (level, isSoftware) switch
    {
        (QualityLevel.Low, true) => new(0.6f, 0, false, Sampling.Surface, false),
        (QualityLevel.Medium, true) => new(1, 512, false, Sampling.Surface, true),
        (QualityLevel.High, true) => new(1, 1024, false, Sampling.FineSurface, true),
        (QualityLevel.Low, false) => new(0.75f, 512, false, Sampling.FineSurface, false),
        (QualityLevel.Medium, false) => new(1, 1024, true, Sampling.FineSurface, true),
        _ => new(1.5f, 1024, true, Sampling.FineSurface, true),
    };
}

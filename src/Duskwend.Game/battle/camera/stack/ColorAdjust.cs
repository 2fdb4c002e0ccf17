/*
 * Pairs saved settings with the shader pass that draws them. Apply hands the profile to
 * ColorAdjust, whose inherited Render calls SetProperties and then draws, so the settings are read
 * afresh on each pass.
 */
namespace Duskwend.Game;

/// <summary>Brightness, saturation and contrast, each unchanged at 1.</summary>
public sealed class ColorAdjustPost : EffectProfile
{
    [Saved] public float Brightness { get; set; } = 1;

    [Saved] public float Saturation { get; set; } = 1;

    [Saved] public float Contrast { get; set; } = 1;

    /// <summary>
    /// The comparison is exact: (1, 1, 1) has no work, while (1, 1, 1.01) has.
    /// </summary>
    public override bool HasWork => (Brightness, Saturation, Contrast) != (1, 1, 1);

    public override void Apply(RenderTexture source, RenderTexture destination) =>
        Runtime.Current.Get<ColorAdjust>().Render(this, source, destination);
}

public sealed class ColorAdjust() : StackEffect<ColorAdjustPost>(ShaderName)
{
    public const string ShaderName = "Hidden/Custom/ColorAdjustEffect";

    protected override void SetProperties(Material sheet, ColorAdjustPost settings)
    {
        sheet.SetFloat("_Brightness", settings.Brightness);
        sheet.SetFloat("_Saturation", settings.Saturation);
        sheet.SetFloat("_Contrast", settings.Contrast);
    }
}

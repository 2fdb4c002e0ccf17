/*
 * Pairs saved settings with the shader pass that draws them. Apply hands the profile to
 * SingleFishEye, whose inherited Render copies the two textures and two numbers into the material
 * before it draws.
 */
namespace Duskwend.Game;

/// <summary>Bulges the picture by <see cref="Factor"/> and makes it swim by <see cref="Strength"/>, where the mask allows.</summary>
public sealed class SingleFishEyePost : EffectProfile
{
    [Saved] public float Factor { get; set; }

    [Saved] public float Strength { get; set; }

    [Saved] public Texture? NoiseTexturte { get; set; }

    [Saved] public Texture? MaskTexturte { get; set; }

    /// <summary>
    /// Both numbers start at 0, so a new profile has no work until one is set; textures alone do
    /// not count.
    /// </summary>
    public override bool HasWork => (Factor, Strength) != (0, 0);

    public override void Apply(RenderTexture source, RenderTexture destination) =>
        Runtime.Current.Get<SingleFishEye>().Render(this, source, destination);
}

public sealed class SingleFishEye() : StackEffect<SingleFishEyePost>(ShaderName)
{
    public const string ShaderName = "Hidden/Custom/SingleFishEye";

    protected override void SetProperties(Material sheet, SingleFishEyePost settings)
    {
        sheet.SetTexture("_NoiseTex", settings.NoiseTexturte);
        sheet.SetTexture("_Mask", settings.MaskTexturte);
        sheet.SetFloat("_distanceFactor", settings.Factor);
        sheet.SetFloat("_distortStrength", settings.Strength);
    }
}

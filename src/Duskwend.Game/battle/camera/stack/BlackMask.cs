namespace Duskwend.Game;

/// <summary>Darkness that closes in from the edges: none at a blend of 0, all at 1.</summary>
public sealed class BlackMaskPost : EffectProfile
{
    [Saved] public float Blend { get; set; } = 0.5f;

    public override bool HasWork => Blend > 0;

    public override void Apply(RenderTexture source, RenderTexture destination) =>
        Runtime.Current.Get<BlackMask>().Render(this, source, destination);
}

public sealed class BlackMask() : StackEffect<BlackMaskPost>(ShaderName)
{
    public const string ShaderName = "Hidden/Custom/BlackMask";

    protected override void SetProperties(Material sheet, BlackMaskPost settings) => sheet.SetFloat("_Blend", settings.Blend);
}

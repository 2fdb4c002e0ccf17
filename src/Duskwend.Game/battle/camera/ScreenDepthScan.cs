namespace Duskwend.Game;

/// <summary>Lights up everything at one depth, which recedes from the camera as <see cref="scanValue"/> falls.</summary>
public sealed class ScreenDepthScan : ImageEffect
{
    public const string ShaderName = "DepthTexture/ScreenDepthScan";

    public Material? postEffectMat;

    [Saved] public float scanValue { get; set; } = 0.85f;

    [Saved] public float scanLineWidth { get; set; } = 0.02f;

    [Saved] public float scanLightStrength { get; set; } = 10;

    [Saved] public Color scanLineColor { get; set; } = Color.White;

    public Camera? currentCamera { get; private set; }

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        // At the camera itself the line would flood the picture, so it is put beyond everything instead.
        var depth = Math.Min(0.95f, 1 - scanValue);
        postEffectMat?.SetFloat("_ScanValue", depth < 0.0005f ? 1 : depth);
        postEffectMat?.SetFloat("_ScanLineWidth", scanLineWidth);
        postEffectMat?.SetFloat("_ScanLightStrength", scanLightStrength);
        postEffectMat?.SetColor("_ScanLineColor", scanLineColor);
        Graphics.DrawPass(source, destination, postEffectMat);
    }

    protected override void Created() => currentCamera = Get<Camera>();

    protected override void Enabled()
    {
        base.Enabled();
        postEffectMat ??= Tools.GenerateMaterial(Assets.Load<Shader>(ShaderName));
        currentCamera?.KeepsDepth = true;
    }

    protected override void Disabled()
    {
        base.Disabled();
        currentCamera?.KeepsDepth = false;
    }
}

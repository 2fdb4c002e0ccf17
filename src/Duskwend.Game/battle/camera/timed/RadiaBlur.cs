namespace Duskwend.Game.CameraEffect;

/// <summary>Streaks the picture away from a point, until it is stopped. Arguments: the strength and the point.</summary>
public sealed class RadiaBlur(PostProcessID name) : PostProcessingBase(name)
{
    public float blurFactor = 1;
    public Vector2 blurCenter = new(0.5f, 0.5f);

    public override void Play(object?[] args)
    {
        base.Play(args);
        blurFactor = FloatAt(args, 0, blurFactor);
        blurCenter = ValueAt(args, 1, blurCenter);
    }

    protected override void Draw(RenderTexture source, RenderTexture destination, Material material)
    {
        material.SetFloat("_BlurFactor", blurFactor);
        material.SetVector("_BlurCenter", new Vector4(blurCenter, 0, 0));
        Graphics.DrawPass(source, destination, material);
    }
}

namespace Duskwend.Game.CameraEffect;

/// <summary>Blurs the picture more and more, then stops. Arguments: the final blur, the seconds to it, and a mask.</summary>
public sealed class GoisBulr(PostProcessID name) : PostProcessingBase(name)
{
    public float value;

    public override void Play(object?[] args)
    {
        base.Play(args);
        if (args.Length > 2)
            material?.SetTexture("_MaskTexure", args[2] as Texture);
        TweenThenStop(value, FloatAt(args, 0, value), FloatAt(args, 1, 0), now => value = now);
    }

    public override void Stop()
    {
        base.Stop();
        value = 0;
    }

    protected override void Draw(RenderTexture source, RenderTexture destination, Material material)
    {
        material.SetFloat("_Sentive", value);
        Graphics.DrawPass(source, destination, material);
    }
}

namespace Duskwend.Engine;

/// <summary>A component beside a camera that, while it runs, reworks each picture the camera takes.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>False while the effect would change nothing, which spares the window a pass over every pixel.</summary>
    public virtual bool HasWork => true;

    public abstract void Apply(RenderTexture source, RenderTexture destination);

    protected override void Enabled() => Get<Camera>()?.Effects.Add(this);

    protected override void Disabled() => Get<Camera>()?.Effects.Remove(this);
}

namespace Duskwend.Engine;

/// <summary>
/// The settings of one effect of the stack, placed anywhere in a scene. While it runs, every camera with an
/// <see cref="EffectStack"/> shows the effect.
/// </summary>
public abstract class EffectProfile : Component
{
    /// <summary>False while the settings would change nothing.</summary>
    public virtual bool HasWork => true;

    public abstract void Apply(RenderTexture source, RenderTexture destination);

    protected override void Enabled() => Graphics.Current.Profiles.Add(this);

    protected override void Disabled() => Graphics.Current.Profiles.Remove(this);
}

namespace Duskwend.Engine;

/// <summary>
/// The settings of one effect of the stack. Beside a camera it applies to that camera alone; anywhere else in a scene, to
/// every camera that has a running <see cref="EffectStack"/>.
/// </summary>
public abstract class EffectProfile : ImageEffect
{
    private List<ImageEffect> Users => Get<Camera>()?.Effects ?? Graphics.Current.Profiles;

    protected override void Enabled() => Users.Add(this);

    protected override void Disabled() => Users.Remove(this);
}

namespace Duskwend.Engine;

/// <summary>Brings a baked surface into play with its scene. Of several, the one enabled last is walked on.</summary>
public sealed class NavigationArea : Component
{
    public WalkableSurface Surface = null!;

    protected override void Enabled() => Navigation.Current.Add(this);

    protected override void Disabled() => Navigation.Current.Remove(this);
}

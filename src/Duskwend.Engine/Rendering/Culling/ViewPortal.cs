namespace Duskwend.Engine;

/// <summary>A doorway, arch or stairwell. It joins the cells that its box touches.</summary>
public sealed class ViewPortal : Component
{
    /// <summary>The opening in world space, through the whole thickness of its wall or floor.</summary>
    [Saved] public Bounds Bounds { get; set; }

    protected override void Enabled() => Graphics.Current.ViewMap.Add(this);

    protected override void Disabled() => Graphics.Current.ViewMap.Remove(this);
}

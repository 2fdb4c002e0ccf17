namespace Duskwend.Engine;

/// <summary>
/// The air inside one room, or a box-shaped piece of one. What stands in it is drawn only when the camera is in it or looks
/// into it through portals. Cells that touch are open to each other.
/// </summary>
public sealed class ViewCell : Component
{
    /// <summary>In world space, from wall face to wall face and from floor to ceiling.</summary>
    [Saved] public Bounds Bounds { get; set; }

    /// <summary>The baked light that falls on whatever moves through the cell.</summary>
    [Saved] public LightProbes? Probes { get; set; }

    protected override void Enabled() => Graphics.Current.ViewMap.Add(this);

    protected override void Disabled() => Graphics.Current.ViewMap.Remove(this);
}

namespace Duskwend.Engine;

/// <summary>A box that no agent enters while it is enabled. It may move. Paths lead round it where they can, else up to it.</summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    /// <summary>For something that will never get out of the way: with no way round it, an agent brushes past instead of waiting.</summary>
    public bool IsPassable;

    /// <summary>An agent waits at an ordinary obstacle for it to go, but takes a sealed one for the end of its way.</summary>
    [Saved]
    public bool IsSealed
    {
        get;
        set
        {
            hasChanged |= field != value;
            field = value;
        }
    }

    private bool hasChanged;
    private long stampedVersion;

    internal Solid Box => Solid.Box(Transform.TransformPoint(Center), Transform.Rotation, Size * Vector3.Abs(Transform.WorldScale));

    /// <summary>Whether it has moved or changed since this was last asked.</summary>
    internal bool TakeChange()
    {
        var changed = hasChanged || stampedVersion != Transform.Version;
        (hasChanged, stampedVersion) = (false, Transform.Version);
        return changed;
    }

    protected override void Enabled() => Navigation.Current.Add(this);

    protected override void Disabled() => Navigation.Current.Remove(this);
}

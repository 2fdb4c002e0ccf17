namespace Duskwend.Engine;

/// <summary>A way over the walkable surface, as straight stretches. Keep one and have it filled again and again.</summary>
public sealed class NavigationPath
{
    internal List<Vector3> Points { get; } = [];

    /// <summary>From the start to the end, at floor height; empty when there is no way at all.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>The first obstacle that the way leads through, because going round it is impossible or much longer.</summary>
    public NavigationObstacle? Blocker { get; internal set; }

    /// <summary>The index of the last corner that can be reached as things stand: the one in front of the blocker, else the end.</summary>
    public int BlockedAt { get; internal set; } = -1;

    public float Length => LengthBetween(0, Points.Count - 1);

    public float LengthBetween(int firstCorner, int lastCorner)
    {
        var length = 0f;
        for (var i = firstCorner; i < lastCorner; i++)
            length += Vector3.Distance(Points[i], Points[i + 1]);

        return length;
    }

    internal void Clear()
    {
        Points.Clear();
        Blocker = null;
        BlockedAt = -1;
    }
}

namespace Duskwend.Engine;

/// <summary>Finds ways over the surface in play, keeps its obstacles up to date and moves its agents.</summary>
public sealed class Navigation : IFrameStage
{
    private readonly List<NavigationArea> areas = [];
    private readonly List<NavigationObstacle> obstacles = [];
    private readonly List<NavigationAgent> agents = [];
    private PathFinder? finder;
    private bool areBlockersStale;

    /// <summary>The surface in play; none between scenes.</summary>
    public static WalkableSurface? Surface => Current.areas.Count > 0 ? Current.areas[^1].Surface : null;

    public FramePhase Phase => FramePhase.Agents;

    internal static Navigation Current => Runtime.Current.Get<Navigation>();

    /// <summary>Goes up whenever a path found earlier may have become wrong.</summary>
    internal int Version { get; private set; }

    /// <summary>Fills <paramref name="path"/> with the way between the floors nearest to two points; false when there is none.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Current.UpToDateFinder()?.Find(from, to, path, isOpenOnly: false) ?? false;
    }

    /// <summary>
    /// As <see cref="FindPath"/>, but false at once where every way between them leads through an obstacle that stops
    /// walkers, such as a shut door. A way found may still lead through one, where going round is much longer.
    /// </summary>
    public static bool FindOpenPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Current.UpToDateFinder()?.Find(from, to, path, isOpenOnly: true) ?? false;
    }

    public void Run()
    {
        NoticeObstacles();
        foreach (var agent in agents)
            agent.Advance(Time.Delta);
    }

    internal void Add(NavigationAgent agent) => agents.Add(agent);

    internal void Remove(NavigationAgent agent) => agents.Remove(agent);

    internal void Add(NavigationObstacle obstacle)
    {
        obstacles.Add(obstacle);
        Invalidate();
    }

    internal void Remove(NavigationObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        Invalidate();
    }

    internal void Add(NavigationArea area)
    {
        areas.Add(area);
        finder = null;
        Invalidate();
    }

    internal void Remove(NavigationArea area)
    {
        areas.Remove(area);
        finder = null;
        Invalidate();
    }

    private void Invalidate()
    {
        areBlockersStale = true;
        Version++;
    }

    private void NoticeObstacles()
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.TakeChange())
                Invalidate();
        }
    }

    private PathFinder? UpToDateFinder()
    {
        if (Surface is not { } surface)
            return null;

        finder ??= new PathFinder(surface);
        NoticeObstacles();
        if (areBlockersStale)
        {
            areBlockersStale = false;
            finder.Block(obstacles);
        }

        return finder;
    }
}

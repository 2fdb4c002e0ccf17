namespace Duskwend.Tests;

/// <summary>Two storeys of 10 by 10 m. A wall with one doorway parts the lower one, and a ramp leads up from its far half.</summary>
public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Downstairs = new(8, 0, 2);
    private static readonly Vector3 Upstairs = new(8, 3.2f, 2);
    private static readonly Vector3 Doorway = new(5, 0, 5);

    private readonly TestRun run = new();
    private readonly NavigationPath path = new();

    public NavigationTests()
    {
        Solid[] solids =
        [
            Box(new(0, -0.2f, 0), new(10, 0, 10)),
            Box(new(0, 0, 4.9f), new(4.45f, 3, 5.1f)),
            Box(new(5.55f, 0, 4.9f), new(10, 3, 5.1f)),
            Box(new(0, 3, 0), new(10, 3.2f, 8)),
            Box(new(7.5f, 3, 8), new(10, 3.2f, 10)),
            Box(new(1, 0, 1), new(3, 0.8f, 3)),
            Solid.Box(new Vector3(5.06f, 1.52f, 9), Quaternion.Euler(0, 0, 32.6f), new Vector3(5.94f, 0.2f, 1.6f)),
        ];
        var surface = WalkableSurface.Read(new SurfaceBaker().Bake(solids, Downstairs).Write());
        new SceneObject("Area").Add<NavigationArea>(area => area.Surface = surface);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSurfaceKeepsOffWallsAndTableTopsAndKnowsTheStoreysApart()
    {
        var surface = Navigation.Surface!;

        Assert.InRange(surface.NearestPoint(new Vector3(8, 0, 4.85f), 1)!.Value.Z, 4.4f, 4.67f);
        Assert.Null(surface.NearestPoint(new Vector3(2, 0.8f, 2), 0.5f));
        Assert.Equal(0, surface.NearestPoint(Downstairs + Vector3.Up * 2, 1)!.Value.Y, 0.01f);
        Assert.Equal(3.2f, surface.NearestPoint(Upstairs + Vector3.Up * 0.8f, 1)!.Value.Y, 0.01f);
    }

    [Fact]
    public void AnAgentWalksThroughTheDoorwayAndUpTheRampWithoutLeavingTheFloor()
    {
        var agent = AgentAt(Downstairs);
        var nearestToDoorway = float.MaxValue;

        agent.SetDestination(Upstairs);
        for (var frame = 0; frame < 1500 && agent.RemainingDistance > 0; frame++)
        {
            var before = agent.Transform.Position;
            run.Frames(1);
            var feet = agent.Transform.Position;
            Assert.InRange(Vector3.Distance(before, feet), 0, 0.15f);
            Assert.NotNull(Navigation.Surface!.NearestPoint(feet, 0.1f));
            nearestToDoorway = Math.Min(nearestToDoorway, Vector3.Distance(feet, Doorway));
        }

        Assert.InRange(nearestToDoorway, 0, 0.25f);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, Upstairs), 0, 0.05f);
    }

    [Fact]
    public void OpenFloorIsCrossedInOneStretchAndSearchingAgainAllocatesNothing()
    {
        Assert.True(Navigation.FindPath(new Vector3(1, 3.2f, 1), new Vector3(9, 3.2f, 6), path));
        Assert.Equal(2, path.Corners.Count);

        Navigation.FindPath(Downstairs, Upstairs, path);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Navigation.FindPath(Downstairs, Upstairs, path);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentStopsAtAnObstacleAndGoesOnWhenItIsSwitchedOff(bool isSealed)
    {
        var obstacle = ObstacleAt(Doorway);
        obstacle.IsSealed = isSealed;
        var agent = AgentAt(Downstairs);

        agent.SetDestination(new Vector3(5, 0, 7));
        run.Seconds(5);
        Assert.InRange(agent.Transform.Position.Z, 4.4f, 4.7f);
        Assert.Same(obstacle, agent.Blocker);
        Assert.Equal(isSealed, agent.RemainingDistance <= agent.StoppingDistance);

        obstacle.IsEnabled = false;
        run.Seconds(3);
        Assert.Equal(7, agent.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void APathGoesRoundAnObstacleWhereThereIsRoom()
    {
        ObstacleAt(new Vector3(6, 0, 2.5f));

        Navigation.FindPath(new Vector3(6, 0, 1), new Vector3(6, 0, 4), path);

        Assert.Null(path.Blocker);
        Assert.Contains(path.Corners, corner => Math.Abs(corner.X - 6) > 0.8f);
    }

    [Fact]
    public void AnAgentPennedInByAPassableObstacleBrushesPastItButNotPastADoorBehindIt()
    {
        var door = ObstacleAt(Doorway);
        ObstacleAt(Doorway).IsPassable = true;
        var agent = AgentAt(Downstairs);

        agent.SetDestination(new Vector3(5, 0, 7));
        run.Seconds(5);
        Assert.Same(door, agent.Blocker);

        door.IsEnabled = false;
        run.Seconds(3);
        Assert.Equal(7, agent.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void AnOpenWayIsNotSoughtPastAShutDoorButIsFoundOnceItOpens()
    {
        var door = ObstacleAt(Doorway);

        Assert.True(Navigation.FindPath(Downstairs, Upstairs, path));
        Assert.Same(door, path.Blocker);
        Assert.False(Navigation.FindOpenPath(Downstairs, Upstairs, path));
        Assert.Empty(path.Corners);

        // The open leaf stands in the doorway, and walkers brush past it.
        door.IsEnabled = false;
        ObstacleAt(Doorway).IsPassable = true;
        Assert.True(Navigation.FindOpenPath(Downstairs, Upstairs, path));
        var corners = path.Corners.ToList();
        Assert.True(Navigation.FindPath(Downstairs, Upstairs, path));
        Assert.Null(path.Blocker);
        Assert.Equal(corners, path.Corners);
    }

    private static Solid Box(Vector3 min, Vector3 max) => Solid.Box((min + max) / 2, Quaternion.Identity, max - min);

    private static SceneObject ObjectAt(Vector3 position)
    {
        var placed = new SceneObject("Placed");
        placed.Transform.Position = position;
        return placed;
    }

    private static NavigationAgent AgentAt(Vector3 position) => ObjectAt(position).Add<NavigationAgent>(agent => agent.Speed = 2);

    private static NavigationObstacle ObstacleAt(Vector3 position) =>
        ObjectAt(position + Vector3.Up).Add<NavigationObstacle>(obstacle => obstacle.Size = new Vector3(1.1f, 2, 0.1f));
}

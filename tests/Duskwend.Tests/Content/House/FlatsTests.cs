namespace Duskwend.Tests;

public class FlatsTests
{
    [Fact]
    public void TheWalkReachesTheWatersEdgeButNeverTheWater()
    {
        using var run = new TestRun();
        Assert.True(Scenes.LoadNow(nameof(SceneName.Chapter2)));
        var surface = Navigation.Surface!;

        Assert.NotNull(surface.NearestPoint(FlatsScene.WatersEdge.Position, 1));

        // The surface is flooded from the start, so one gap in the shore would let it spread to the corners of the ground.
        var reached = Enumerable.Range(0, surface.CellCount).Select(surface.CentreOf);
        Assert.DoesNotContain(reached, point => MathF.Abs(point.X) > 13 || point.Z > FlatsScene.WatersEdge.Position.Z + 3);
    }
}

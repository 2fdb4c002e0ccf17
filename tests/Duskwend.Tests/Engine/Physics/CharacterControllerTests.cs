/*
 * Checks by the place of its feet how a character controller slides, climbs, falls and withstands
 * a push. Walk drives it directly with Move and Fall in steps of a sixtieth of a second. The door
 * test runs frames as well, because there the scenery moves.
 */
namespace Duskwend.Tests;

public class CharacterControllerTests
{
    [Fact]
    public void SlidesAlongAWallAndStopsInACornerAtAnySpeed()
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Wall(z: 1);
        Blocks.Box(new(3.1f, 1.5f, 0), new(0.2f, 3, 20));
        var walker = Blocks.Walker();

        // The near faces are at z = 1 and x = 3, and the walker stops 0.3 short of each. Here z
        // ends at 0.7 while x goes on to 2.
        Walk(walker, new(1, 0, 1), seconds: 2);
        Assert.True(Vector3.Distance(new(2, 0, 0.7f), walker.Feet) < 0.02f, $"{walker.Feet}");

        // A single frame's stride is 5 by 3.3 metres, far more than either wall's thickness.
        Walk(walker, new(300, 0, 200), seconds: 0.2f);
        Assert.True(Vector3.Distance(new(2.7f, 0, 0.7f), walker.Feet) < 0.02f, $"{walker.Feet}");
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, false)]
    [InlineData(0.55f, false)]
    public void TakesLowStepsOnly(float height, bool climbs)
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Box(new(0, height / 2, 3), new(4, height, 4));
        var walker = Blocks.Walker();

        Walk(walker, Vector3.Forward, seconds: 3);

        Assert.Equal(climbs ? height : 0, walker.Feet.Y, 0.01f);
    }

    [Fact]
    public void ClimbsARampKeepsToItOnTheWayDownAndFallsOffItsSide()
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Box(new(0, 0, 1), new(2, 0.01f, 12), new(-40, 0, 0));
        var walker = Blocks.Walker();

        Walk(walker, Vector3.Forward * 2, seconds: 2);
        // Four metres on is three past the ramp's centre at z = 1, so the height is 3 × 0.839 =
        // 2.52.
        Assert.Equal(3 * MathF.Tan(float.DegreesToRadians(40)), walker.Feet.Y, 0.06f);

        for (var i = 0; i < 30; i++)
        {
            Walk(walker, Vector3.Back * 2, seconds: 1 / 60f);
            Assert.True(walker.IsGrounded);
        }

        Walk(walker, Vector3.Right * 2, seconds: 2);
        Assert.Equal(0, walker.Feet.Y, 0.01f);
    }

    [Fact]
    public void ADoorThatSwingsIntoItCannotPushItThroughAWall()
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Wall(z: 0.4f);
        var door = Blocks.Wall(z: -0.5f);
        var walker = Blocks.Walker();

        for (var i = 0; i < 40; i++)
        {
            door.Transform.Position += Vector3.Forward * 0.02f;
            run.Frames(1);
            walker.Move(Vector3.Zero);
            // The wall's face at 0.4 less 0.3 for the walker leaves z = 0.1. The door ends 0.08
            // from the wall, too close for the walker to fit between.
            Assert.InRange(walker.Feet.Z, -0.5f, 0.101f);
        }
    }

    private static void Walk(CharacterController walker, Vector3 velocity, float seconds)
    {
        // Rounding keeps a product a hair above a whole number from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            walker.Move(velocity / 60);
            walker.Fall(1 / 60f);
        }
    }
}

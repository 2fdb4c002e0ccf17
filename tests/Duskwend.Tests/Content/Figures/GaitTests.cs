/*
 * Walks the ghost forward at a set speed while a gait plays, and checks that its left foot, while
 * planted, slides on average at no more than 8% of that speed.
 */
namespace Duskwend.Tests;

public sealed class GaitTests
{
    [Theory]
    [InlineData("Walk.M_wife_walk01", 0.7f)]
    [InlineData("Walk.M_wife_walk02", 1.3f)]
    [InlineData("Chase.M_wife_walk01", 1.9f)]
    public void TheGhostsPlantedFootStaysWhereItIs(string state, float speed)
    {
        using var run = new TestRun(_ => { });
        var view = new SceneObject("Ghost");
        var ghost = GhostFigure.AttachTo(view);
        var foot = ghost.Joint(GhostRig.Body.Feet.Left);
        ghost.Animator.Play(state);

        var slips = new List<float>();
        for (var frame = 0; frame < 300; frame++)
        {
            var before = foot.Position;
            view.Transform.Position += Vector3.Forward * speed * TestRun.FrameSeconds;
            run.Frames();
            // The first frames are left out. The foot must be within 0.002 of its rest height both
            // before and after the frame, so lifting and landing don't count as slipping.
            if (frame > 60 && MathF.Max(before.Y, foot.Position.Y) < GhostRig.Body.Feet.Left.Rest.Y + 0.002f)
                slips.Add(Vector3.Distance(before, foot.Position) / TestRun.FrameSeconds);
        }

        Assert.True(slips.Count > 30, $"the foot was flat on the floor for only {slips.Count} frames");
        Assert.InRange(slips.Average(), 0, speed * 0.08f);
    }
}

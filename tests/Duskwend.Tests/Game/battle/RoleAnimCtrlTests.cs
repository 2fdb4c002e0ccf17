/*
 * Plays animations on a player figure and checks the handles that Play returns: when their
 * callbacks fire, when a running play is reused and what is restored at the end. The constructor
 * attaches the figure before it builds the controller on the same role. xUnit creates a new
 * instance for each case, so the run, the role and the counter start afresh.
 */
namespace Duskwend.Tests;

public sealed class RoleAnimCtrlTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithBareHub();
    private readonly SceneObject role = new("Role");
    private readonly PlayerRig rig;
    private readonly RoleAnimCtrl animations;
    private int ends;

    public RoleAnimCtrlTests()
    {
        rig = PlayerFigure.AttachTo(role);
        animations = new RoleAnimCtrl(role.Transform);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryTypeHasADefaultStateAndOtherNamesGiveNoHandle()
    {
        // Skipping the lowest enum value leaves out None, which has no handle, as checked below.
        Assert.All(Enum.GetValues<RoleAnimType>().Skip(1), type => Assert.NotNull(animations.Play(type, "Default", false)));
        Assert.Null(animations.Play(RoleAnimType.Idle, null, false));
        Assert.Null(animations.Play(RoleAnimType.None, "Default", false));
    }

    [Fact]
    public void AWakingThatReplacesTheLyingPoseRisesFromTheFloorAndEndsOnce()
    {
        animations.Play(RoleAnimType.Resurrection, "0", false);
        run.Frames(2);
        // The same callback is added twice on purpose, yet the count must end at 1.
        var play = animations.Play(RoleAnimType.Resurrection, "Default", false)!.OnComplete(CountEnd).OnComplete(CountEnd);
        run.Seconds(1);
        // An unforced Play of what is already running gives back the running handle and does not
        // start over.
        Assert.Same(play, animations.Play(RoleAnimType.Resurrection, "Default", false));
        Assert.True(rig.CameraRoot.Position.Y < -0.5f && ends == 0);

        run.Seconds((float)play.PlayTime);
        Assert.True(rig.CameraRoot.Position.Y > 0.7f && ends == 1);
    }

    [Fact]
    public void APlayFittedIntoATimeRunsFasterOnlyUntilItEnds()
    {
        var animator = role.GetInChildren<Animator>()!;
        animations.Play(RoleAnimType.DrugNo, "Default", false)!.SetPlayTime(1).OnComplete(CountEnd);
        // The speed belongs to the animator, not to the play, so it has to return to 1 or later
        // animations would run too fast.
        Assert.True(animator.Speed > 2);
        run.Seconds(1.2f);
        Assert.Equal((1, 1), (ends, animator.Speed));
    }

    [Fact]
    public void AForcedReplayEndsTheFirstPlayAtOnceAndLetsTheSecondRunItsFullTime()
    {
        var (first, second) = (0, 0);
        var play = animations.Play(RoleAnimType.Resurrection, "Default", true)!.OnComplete(() => first++);
        run.Frames(5);
        var replay = animations.Play(RoleAnimType.Resurrection, "Default", true)!.OnComplete(() => second++);
        // These 0.2 seconds are also the margin that carries the later wait past the replay's end.
        run.Seconds(0.2f);
        Assert.Equal((1, 0), (first, second));

        run.Seconds((float)replay.PlayTime);
        Assert.Equal((1, 1), (first, second));
        Assert.NotSame(play, replay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoEndIsReportedForADisposedPlayOrADestroyedRole(bool destroysRole)
    {
        var play = animations.Play(RoleAnimType.Squat, "Default", false)!.OnComplete(CountEnd);
        run.Frames(5);
        (destroysRole ? () => role.Destroy() : (Action)play.Dispose)();
        // The wait has to outlast the squat, or a count of 0 would prove nothing.
        run.Seconds(2);
        Assert.Equal(0, ends);
    }

    private void CountEnd() => ends++;
}

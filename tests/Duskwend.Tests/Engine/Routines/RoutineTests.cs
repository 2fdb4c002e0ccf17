/*
 * Checks when routines resume, what ends them and how faults in them are contained. Yield builds
 * the routines: it waits once, then runs an action that records the moment or throws. Routines are
 * started before the first frame, and frames are then run by hand, so the frame in which a wait
 * ends can be foretold.
 */
using System.Collections;

namespace Duskwend.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// Frames last 0.05 seconds, so 0.22 is passed in frame 5, at 0.25. At half scale a frame
    /// counts for 0.025, and frame 9 is the first past it, at 0.225. Real seconds ignore the scale,
    /// even one of 0.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("seconds", 1, 5)]
    [InlineData("seconds", 0.5f, 9)]
    [InlineData("real seconds", 0, 5)]
    [InlineData("condition", 0, 3)]
    [InlineData("enumerator", 1, 5)]
    [InlineData("routine", 1, 5)]
    [InlineData("physics step", 1, 1)]
    [InlineData("end of frame", 0, 1)]
    public void EachWaitEndsInItsFrame(string kind, float scale, int frame)
    {
        using var run = new TestRun();
        Time.Scale = scale;
        var owner = new SceneObject("Runner").Transform;
        object? wait = kind switch
        {
            "seconds" => Wait.Seconds(0.22f),
            "real seconds" => Wait.RealSeconds(0.22f),
            "condition" => Wait.Until(() => Time.Frame == 3),
            "enumerator" => Yield(Wait.Seconds(0.22f)),
            "routine" => owner.StartRoutine(Yield(Wait.Seconds(0.22f))),
            "physics step" => Wait.PhysicsStep,
            "end of frame" => Wait.EndOfFrame,
            _ => null,
        };
        // Stays at -1 if the routine never gets past its wait, which no row expects.
        var endedIn = -1;
        owner.StartRoutine(Yield(wait, () => endedIn = Time.Frame));
        run.Frames(20, 0.05f);
        Assert.Equal(frame, endedIn);
    }

    [Fact]
    public void HidingEndsRoutinesForGoodButNotDelayedCalls()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Door").AddChild("Leaf").Transform;
        var gone = new SceneObject("Gone").Transform;
        var happened = new List<string>();
        // A named function gives equal delegates in CallLater and CancelCalls; two lambdas written
        // alike need not be equal.
        void Cancelled() => happened.Add("cancelled");
        owner.StartRoutine(Yield(Wait.Seconds(1), () => happened.Add("routine")));
        owner.CallLater(() => happened.Add("call"), 1);
        owner.CallLater(Cancelled, 1);
        gone.CallLater(() => happened.Add("destroyed"), 1);

        owner.CancelCalls(Cancelled);
        gone.Owner.Destroy();
        owner.Owner.Parent!.SetActive(false);
        run.Seconds(1.1f);
        // Showing the door again, with time to spare, proves that the routine was ended and not
        // merely paused.
        owner.Owner.Parent.SetActive(true);
        run.Seconds(2);
        Assert.Equal(["call"], happened);
    }

    [Fact]
    public void TheFirstStepRunsAtOnceAndAFaultEndsOnlyItsOwnRoutine()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Runner").Transform;
        // An empty routine can be done on return only if its first step is taken within
        // StartRoutine.
        Assert.True(owner.StartRoutine(Array.Empty<object>().GetEnumerator()).IsDone);

        var broken = owner.StartRoutine(Yield(null, () => throw new InvalidOperationException()));
        // This one waits for the routine that throws, and must be released by the fault instead of
        // waiting for ever.
        var waiting = owner.StartRoutine(Yield(broken));
        run.Frames(2);
        Assert.Single(run.TakeFaults());
        Assert.True(broken.IsDone && waiting.IsDone);
    }

    private static IEnumerator Yield(object? wait, Action? then = null)
    {
        yield return wait;
        then?.Invoke();
    }
}

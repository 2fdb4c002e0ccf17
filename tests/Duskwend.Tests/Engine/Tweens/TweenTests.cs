/*
 * Steps game time by hand and checks what tweens have written, completed or called by then. Most
 * tests let their tweens write the shared value field, which starts at 0 in each test, and read it
 * after a stretch of frames. The run is made before a test creates its tweens and disposed after
 * it.
 */
namespace Duskwend.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun run = new(_ => { });
    private float value;

    public void Dispose() => run.Dispose();

    [Fact]
    public void StartsFromWhereTheValueIsAfterItsDelayAndEndsExactly()
    {
        var ends = 0;
        var tween = Tween.To(null, () => value, now => value = now, 10, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => ends++);
        run.Seconds(0.4f);
        // Changed during the delay, so the tween must read its start at 0.5 s and not at creation.
        // At 1 s it is half way from 6 to 10, which is 8; a start from 0 would give 5.
        value = 6;
        run.Seconds(0.6f);
        Assert.Equal(8, value, 0.15f);

        run.Seconds(1);
        Assert.Equal((10, 1, false), (value, ends, tween.IsAlive));
    }

    [Fact]
    public void WhileTimeStandsStillOnlyRealTimeAndInstantTweensEnd()
    {
        Time.Scale = 0;
        Tween[] tweens = [Ramp(0.1f), Ramp(0.1f).InRealTime(), Ramp(0)];
        // Even a tween of no length waits for a frame before it completes.
        Assert.DoesNotContain(tweens, tween => tween.IsComplete);
        run.Seconds(0.5f);
        Assert.Equal([false, true, true], tweens.Select(tween => tween.IsComplete));
    }

    [Fact]
    public void OutlivesAHiddenTargetAndDiesWithADestroyedOne()
    {
        var (hidden, destroyed) = (new SceneObject("Hidden"), new SceneObject("Destroyed"));
        hidden.Transform.TweenScale(2, 0.2f);
        destroyed.Transform.TweenScale(2, 0.2f).OnComplete(() => value = 1);
        hidden.SetActive(false);
        destroyed.Destroy();
        run.Seconds(0.5f);
        Assert.Equal((2, 0), (hidden.Transform.LocalScale.X, value));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void KillingByIdSparesOtherTweens(bool complete, float expected)
    {
        var other = Tween.Value(0, 1, 1, _ => { }).WithId("other");
        Ramp(1).WithId("doomed");
        Tween.KillAll("doomed", complete);
        // The killed ramp has had no frame yet, so value shows the kill alone: 1 if it was
        // completed, else 0. These frames would expose a ramp that went on.
        run.Frames(5);
        Assert.Equal((expected, true), (value, other.IsPlaying));
    }

    [Fact]
    public void ALoopingSequencePlaysEveryStepOfEveryPassInOrder()
    {
        var seen = new List<float>();
        Tween.Sequence()
            .Then(Tween.To(null, () => value, now => value = now, 5, 0.2f).Delayed(0.1f)).ThenCall(() => seen.Add(value))
            .Then(Tween.To(null, () => value, now => value = now, 1, 0.2f)).ThenCall(() => seen.Add(value))
            .Looped(3);
        // A pass lasts 0.1 + 0.2 + 0.2 = 0.5 s, so 2.1 s cover all three. Steps end between frames
        // of 0.07 s, yet the calls must see the exact end values.
        run.Frames(30, seconds: 0.07f);
        Assert.Equal([5, 1, 5, 1, 5, 1], seen);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnTween()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        Ramp(0.1f);
        run.Seconds(0.3f);
        // A single fault over many frames shows that the throwing tween was not run again.
        Assert.Single(run.TakeFaults());
        Assert.Equal(1, value);
    }

    [Fact]
    public void AComponentTurnsBackFromWhereItIsAndReportsBothEnds()
    {
        var door = new SceneObject("Door");
        var bell = door.Add<CallCounter>();
        var swing = door.Add<TweenAnimation>(made =>
        {
            (made.Property, made.Value, made.Ease) = (TweenedProperty.LocalAngles, new Vector3(0, 100, 0), Ease.Linear);
            made.Completed = made.Rewound = new MethodCall(bell, nameof(CallCounter.Ring));
        });
        swing.PlayForwards();
        run.Seconds(0.5f);
        swing.PlayBackwards();
        run.Seconds(0.25f);
        // Half a second up and a quarter down at 100 degrees a second leave 25; turning back from
        // the far end would leave 75.
        Assert.Equal(25, door.Transform.LocalEulerAngles.Y, 4f);

        run.Seconds(1);
        Assert.Equal((0, 1), (door.Transform.LocalEulerAngles.Y, bell.Count));
        swing.PlayForwards();
        run.Seconds(2);
        Assert.Equal(100, door.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(2, bell.Count);
    }

    private Tween Ramp(float seconds) => Tween.Value(0, 1, seconds, now => value = now);
}

/*
 * Checks how BattleTimerCtrl arbitrates freezes by order through the global time scale and physics
 * step.
 */
namespace Duskwend.Tests;

public class TimeScaleTests
{
    [Fact]
    public void AFreezeYieldsOnlyToItsOwnOrderAndNeverDuringAPause()
    {
        using var run = new TestRun();
        var time = new BattleTimerCtrl();

        time.FreezeEnvironment(0.5f, order: 2, false, null, 0);
        time.FreezeEnvironment(0, order: 1, false, null, 0);
        // Order 1 neither overrides nor lifts the freeze of order 2. The physics step follows the
        // scale: 0.02 × 0.5 = 0.01.
        time.UnFreezeEnvironment(1);
        Assert.Equal((0.5f, 0.01f), (Time.Scale, Time.PhysicsStep));

        time.OnPause();
        // An order of -1 lifts any freeze, but during a pause the call is dropped, not postponed:
        // continuing brings back 0.5.
        time.UnFreezeEnvironment(-1);
        Assert.Equal(0, Time.Scale);

        time.OnContinue();
        Assert.Equal(0.5f, Time.Scale);
        time.UnFreezeEnvironment(-1);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.25f)]
    public void AnEasedFreezeLiftsItselfOnlyAtOrderZero(int order, float scaleAfterwards)
    {
        using var run = new TestRun();

        new BattleTimerCtrl().FreezeEnvironment(0.25f, order, false, new Curve((0, 0), (1, 1)), 1);
        run.Seconds(0.5f);
        Assert.InRange(Time.Scale, 0.3f, 0.9f);

        run.Seconds(1);
        Assert.Equal(scaleAfterwards, Time.Scale);
    }
}

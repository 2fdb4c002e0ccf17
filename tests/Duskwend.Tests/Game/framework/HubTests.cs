/*
 * Tests the plumbing that the rest of the game shares: best times, events, action sequences, timed
 * waits and preloading. The run has only a bare hub, and time passes just when a test asks for
 * frames or seconds. Callbacks write to a string or list, whose final content proves both what was
 * called and in which order.
 */
namespace Duskwend.Tests;

public sealed class HubTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithBareHub();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 300 stored, 320 changes nothing and 250.5 replaces it. "NaN" does parse as a number,
    /// but no ordering comparison with it is ever true, so it has to be ruled out explicitly or 320
    /// could not replace it.
    /// </summary>
    [Theory]
    [InlineData(null, 300, 300)]
    [InlineData("300", 320, 300)]
    [InlineData("300", 250.5, 250.5)]
    [InlineData("soon", 320, 320)]
    [InlineData("NaN", 320, 320)]
    public void TheLowestTimeWinsAndNonsenseCountsAsNone(string? stored, double offered, double best)
    {
        if (stored != null)
            LocalFileMgr.SetString("HardSuccessTime_", stored);

        GamePlay.Instance.RefreshSuccessTime(GameModel.Hard, offered);

        Assert.Equal(best, GamePlay.Instance.GetSuccessTime(GameModel.Hard).TotalSeconds);
        Assert.Equal(TimeSpan.Zero, GamePlay.Instance.GetSuccessTime(GameModel.Easy));
    }

    [Fact]
    public void ARaiseCallsTheListenersOfItsShapeThatWereThereWhenItBegan()
    {
        var heard = "";
        var bell = EventCenter.GetEvent<GameEvent<float>>("bell");
        void A(float _) => heard += "A";
        void B(float _)
        {
            heard += "B";
            bell.Unregister(B);
            bell.Unregister(C);
        }

        void C(float _) => heard += "C";
        bell.Register(A);
        bell.Register(B);
        bell.Register(C);
        bell.Register(A);

        // The int finds no listener, as the event carries a float. Registering A again moved it
        // behind C, so the first float gives "BCA": C is still called although B has just removed
        // it. The second float reaches A alone.
        EventCenter.Dispatch("bell", 1);
        EventCenter.Dispatch("bell", 1f);
        EventCenter.Dispatch("bell", 1f);

        Assert.Equal("BCAA", heard);
    }

    [Fact]
    public void OnlyItsOwnerAdvancesASequence()
    {
        var trace = "";
        var sequence = RunTimeSequence.GetRunTime();
        var first = new RunTimeAction(() => trace += "a", () => true);
        first.onComplete += () => trace += "A";
        sequence.Add(first);
        sequence.Add(first);
        sequence.Add(new RunTimeAction(() => trace += "b"));
        sequence.OnComplete(() => trace += ".");

        sequence.BeginAction();
        run.Frames(3);
        Assert.Equal("aA", trace);

        // Finishing an action doesn't start the next one, so three frames left the trace at "aA".
        // The action added twice runs its body once but completes twice, and stepping past the end
        // calls OnComplete again.
        sequence.NextAction();
        sequence.NextAction();
        sequence.NextAction();
        Assert.Equal("aAAb..", trace);
        Assert.True(sequence.isDone);
    }

    [Fact]
    public void WaitsFollowTheClockThatTheyWereGiven()
    {
        List<string> calls = [];
        // With the scale at 0 a scaled wait of one second never ends, while a wait of 0 still ends
        // on the next frame and a negative one calls back before WaitTime returns. The unscaled
        // count goes from 0 in steps of 1 until it has passed 2.5, so 3 is its last value.
        Time.Scale = 0;
        CoroutineUtil.WaitTime(1, false, () => calls.Add("scaled"));
        CoroutineUtil.WaitTime(0, false, () => calls.Add("next frame"));
        CoroutineUtil.WaitTime(-1, false, () => calls.Add("at once"));
        CoroutineUtil.WaitPerSecond(0, 2.5f, 1, true, value => calls.Add($"{value}"));

        run.Seconds(5);

        Assert.Equal(["at once", "next frame", "1", "2", "3"], calls);
    }

    [Fact]
    public void PreloadsArriveOneAFrameAndAMissingOrFailingOneFreesItsSlot()
    {
        List<(int Frame, bool Found)> arrivals = [];
        for (var i = 0; i < 4; i++)
        {
            // These four callbacks throw, which makes the four faults counted below. If a throw
            // kept its slot, the loader would never become idle.
            ResMgr.Instance.PreloadPrefab<TextAsset>("Nowhere", (_, _) => throw new InvalidOperationException());
            ResMgr.Instance.PreloadPrefab<Template>(i == 0 ? "Nowhere" : "Scenes/UIScene",
                (asset, _) => arrivals.Add((Time.Frame, asset != null)));
        }

        run.Until(() => ResMgr.Instance.IsIdle);

        Assert.Equal([false, true, true, true], arrivals.Select(arrival => arrival.Found));
        Assert.Equal(4, arrivals.DistinctBy(arrival => arrival.Frame).Count());
        Assert.Equal(4, run.TakeFaults().Count);
        Assert.Equal(0, GamePlay.Instance.SubscriberCount);
    }
}

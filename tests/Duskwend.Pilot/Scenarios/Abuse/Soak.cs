/*
 * Looks for leaks by playing the level in rounds and measuring at the menu after each.
 * PlayAndLeave goes in, gets caught and comes out by one of two roads, then Run takes a Census of
 * live objects and the managed memory. The warm-up rounds set the baseline, and later rounds must
 * match its counts exactly and stay within a fixed growth in bytes.
 */
using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>Enters and leaves the level again and again, by every road, and compares what is left at the menu.</summary>
public sealed class Soak : Scenario
{
    /// <summary>
    /// Also the period of the longer road in PlayAndLeave, so that the third round takes it while
    /// the baseline is still being set.
    /// </summary>
    private const int WarmUpRounds = 3;
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes, or 4096 KB, for the whole run and not for each round.
    /// </summary>
    private const long MostGrowth = 4 << 20;

    private static readonly Option<int> Rounds =
        new("--rounds") { Description = "How often the level is entered.", DefaultValueFactory = _ => 30 };

    public override string Name => "soak";

    public override string Description => "Enters and leaves the level thirty times, dying on the way; nothing may pile up.";

    public override IEnumerable<Option> Options => [Rounds];

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().WaitForMenu();
        var (settled, settledBytes) = (default(Census), 0L);
        for (var round = 1; round <= pilot.Options.Get(Rounds); round++)
        {
            PlayAndLeave(pilot.Step($"ROUND {round}"), round);
            var (census, bytes) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));

            // Windows and caches are made on first use, and the first rounds use them all.
            if (round <= WarmUpRounds)
                (settled, settledBytes) = (census, bytes);

            // A warm-up round is compared with itself and passes; from round 4 on the measure is
            // what round 3 left, so small leaks add up.
            pilot.Expect($"{census} to equal {settled}", () => census == settled);
            pilot.Expect($"{bytes >> 10} KB to stay near {settledBytes >> 10} KB", () => bytes - settledBytes < MostGrowth);
        }

        Console.WriteLine($"at the menu: {settled}; memory {settledBytes >> 10} KB, and in the end {GC.GetTotalMemory(true) >> 10} KB");
    }

    private static void PlayAndLeave(Pilot pilot, int round)
    {
        new Walkthrough(pilot.EnterLevel()).Waking();
        pilot.GetCaught().Revive();
        if (round % WarmUpRounds == 0)
        {
            var offer = Pilot.Popup;
            pilot.GetCaught().Revive().GetCaught().DismissDeath().WaitUntil("the offer", () => offer.IsRunning, 20)
                .Click(offer.btn2).WaitForMenu();
        }
        else
        {
            pilot.Use(PropsName.Cup).WaitForControl().LeaveToMenu();
        }

        // Lets what is still running down at the menu finish before it is counted.
        pilot.Wait(10);
    }

    /// <summary>
    /// Record equality compares all the counts at once, and the generated text names each in the
    /// failure message.
    /// </summary>
    private readonly record struct Census(int Objects, int Listeners, int Timers, int Routines, int DelayedCalls, int Tweens)
    {
        public static Census Take() => new(
            Runtime.Current.World.Objects.Count(),
            EventCenter.ListenerCount + GamePlay.Instance.SubscriberCount,
            TimerMgr.Instance.timerList.Count,
            Runtime.Current.Get<RoutineScheduler>().Count,
            Runtime.Current.Get<DelayedCalls>().Count,
            Runtime.Current.Get<TweenPlayer>().PlayingCount);
    }
}

using System.CommandLine;
using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>
/// Measures the game along a fixed route. It is a benchmark, not a test: no figure makes it fail. Frames are drawn in
/// pairs, and the second of each is timed from the end of the first, as a player's frames follow one another: a
/// software renderer shades the end of one frame while the next is begun.
/// </summary>
public sealed class Bench : Scenario
{
    /// <summary>Low and high quality give only a median, for which few frames do.</summary>
    private const int SparseEvery = 80;

    /// <summary>How many frames are drawn one after another, each time that any are.</summary>
    private const int DrawnTogether = 2;

    private static readonly Option<int> EveryOption =
        new("--every") { Description = "Draw one frame in so many on medium; 1 is exact and slow.", DefaultValueFactory = _ => 20 };

    public override string Name => "bench";

    public override string Description => "Plays two storeys with the ghost and a dog, ending in a chase, and prints what the frames cost.";

    public override TestMode TestMode => TestMode.Never;

    public override bool NeedsWindow => true;

    public override IEnumerable<Option> Options => [EveryOption];

    public override void Run(Pilot pilot)
    {
        var every = pilot.Options.Get(EveryOption);
        pilot.RefreshesWindow = false;
        var medium = Play(pilot, QualityLevel.Medium, every);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine($"frame_ms={Percentile(medium.Drawn, 0.5):F2}");
        Console.WriteLine($"frame_low_ms={Percentile(Play(pilot, QualityLevel.Low, SparseEvery).Drawn, 0.5):F2}");
        Console.WriteLine($"frame_high_ms={Percentile(Play(pilot, QualityLevel.High, SparseEvery).Drawn, 0.5):F2}");
        Console.WriteLine($"frame_p99_ms={Percentile(medium.Drawn, 0.99):F2}");
        Console.WriteLine($"cpu_ms={Percentile(medium.Ours, 0.5):F3}");
        Console.WriteLine($"draw_calls={Percentile(medium.DrawCalls, 0.5):F0}");
        Console.WriteLine($"state_changes={Percentile(medium.StateChanges, 0.5):F0}");
        Console.WriteLine($"tick_ms={Play(pilot, QualityLevel.Medium, every: null).Ticks.Average():F3}");
        Console.WriteLine($"bytes_per_frame={BytesAFrame(medium, every):F0}");
        Console.WriteLine($"first_frame_ms={Enumerable.Range(0, 3).Select(_ => FirstPicture()).Order().ElementAt(1)}");
        Console.WriteLine($"peak_mb={peak}");
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    /// <summary>
    /// What drawing usually allocates is paid by every frame. What it allocates beyond that is paid once, for something
    /// newly in sight, and so is shared with the frames that were not drawn.
    /// </summary>
    private static double BytesAFrame(Costs costs, int every)
    {
        var usual = Percentile(costs.DrawBytes, 0.5);
        return costs.TickBytes.Average() + usual + (costs.DrawBytes.Average() - usual) * Math.Min(every, DrawnTogether) / every;
    }

    private static int FirstPicture()
    {
        using var game = new GameProcess([]);
        return game.WaitForFirstPicture();
    }

    private static Costs Play(Pilot pilot, QualityLevel quality, int? every)
    {
        var costs = new Costs([], [], [], [], [], [], []);
        pilot.LaunchAgain();
        Graphics.Quality = quality;
        SceneObject.Find("GamePlay")!.RequireChild("PostProcess").SetActive(quality == QualityLevel.High);
        var hasBegun = false;
        var (lastDrawn, lastDrawnAt) = (-1L, 0L);
        pilot.FrameEnded += Measure;
        pilot.EnterLevel();
        hasBegun = true;

        // With the waking skipped, the props and the ghost are still being loaded. Those frames are timed, but not as walking.
        pilot.Wait(1);
        new Walkthrough(pilot).Waking().Upstairs().GroundFloor();

        // On Easy she comes out into the cellar only once it is entered.
        pilot.WalkTo(Spots.Cellar.Middle.Position).GetCaught();
        pilot.FrameEnded -= Measure;
        pilot.Quit();
        File.Delete(Path.Combine(pilot.DataFolder, "Data.db"));
        File.Delete(Path.Combine(pilot.DataFolder, Preferences.FileName));

        // A player's process never holds one run's leavings while it loads another.
        GC.Collect();
        return costs;

        void Measure()
        {
            if (!hasBegun)
            {
                // The menu and the waking are drawn but not timed: the window uses them to make the house ready.
                if (every is not null && Time.Frame % 2 == 0)
                    pilot.Window!.Draw();
                return;
            }
            var (tick, bytes) = pilot.LastFrame;
            costs.Ticks.Add(tick.TotalMilliseconds);
            var isWalking = pilot.HasControl && Input.IsHeld(Key.W);
            if (isWalking)
                costs.TickBytes.Add(bytes);
            if (every is not { } spacing || Time.Frame % spacing >= DrawnTogether)
                return;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            pilot.Window!.Draw();
            var (drawn, drawnAt) = (lastDrawn, lastDrawnAt);
            (lastDrawn, lastDrawnAt) = (Time.Frame, Stopwatch.GetTimestamp());
            bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (isWalking)
                costs.DrawBytes.Add(bytes);
            if (drawn != Time.Frame - 1)
                return;
            costs.Drawn.Add(Stopwatch.GetElapsedTime(drawnAt, lastDrawnAt).TotalMilliseconds);
            var drawing = pilot.Window.LastFrameCost;
            costs.Ours.Add(drawing.Ours.TotalMilliseconds);
            costs.DrawCalls.Add(drawing.DrawCalls);
            costs.StateChanges.Add(drawing.StateChanges);
        }
    }

    /// <summary>
    /// Milliseconds of every drawn frame and every tick, and the bytes of each while walking; for each drawn frame, the
    /// render thread's time in our own code and what it asked of the device.
    /// </summary>
    private sealed record Costs(List<double> Drawn, List<double> Ticks, List<double> TickBytes, List<double> DrawBytes, List<double> Ours,
        List<double> DrawCalls, List<double> StateChanges);
}

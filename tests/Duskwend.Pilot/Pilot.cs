using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Duskwend.Pilot;

/// <summary>The player of a scenario: it owns the run, moves its frames and keeps the steps taken. Its verbs are in Verbs/.</summary>
public sealed partial class Pilot(PilotOptions options) : IDisposable
{
    public const float FrameSeconds = 1f / 60;
    private const int StepsReported = 10;

    private readonly List<string> steps = [];
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> faults = [];
    private Runtime? runtime;
    private int runs;

    public PilotOptions Options => options;

    public string DataFolder { get; } = options.DataFolder ?? Directory.CreateTempSubdirectory("duskwend-pilot-").FullName;

    /// <summary>The host's clock. It moves with the frames, and a scenario may set it between runs.</summary>
    public DateTime Now { get; set; } = new(2030, 10, 20, 19, 0, 0);

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The scenario has not started the game.");

    /// <summary>The real time that a player would have spent so far.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>What the game's latest frame cost, without the pilot's own thinking.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    /// <summary>Every line that the game has logged in this run.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Raised after every frame, for a scenario that watches something throughout.</summary>
    public event Action? FrameEnded;

    /// <summary>Ends any run and begins an empty one on the same data folder, with no game in it yet.</summary>
    public void StartRuntime()
    {
        Quit();
        Logged.Clear();
        runtime = new Runtime(new Host(DataFolder, GamePackage.Open(), () => Now, options.Seed + 1000 * runs++));
        runtime.LogFile.Written += OnLogged;
        Screen.Resize(options.Size.Width, options.Size.Height);
        ShowInWindow();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        runtime?.Dispose();
        runtime = null;
        FailOnFault();
    }

    /// <summary>Names what the scenario does next, for the report of a failure.</summary>
    public Pilot Step(string name)
    {
        steps.Add($"{TimeSpan.FromSeconds(PlayedSeconds):hh\\:mm\\:ss} {name}");
        if (options.IsVerbose)
            Console.WriteLine(steps[^1]);
        return this;
    }

    public Pilot Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Now += TimeSpan.FromSeconds(seconds);
            PlayedSeconds += seconds;
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Runtime.Frame(seconds);
            LastFrame = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            FailOnFault();
            FrameEnded?.Invoke();
        }
        return this;
    }

    public Pilot Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until something holds, for no more than so many seconds of play. Says whether it came to hold.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = (int)(seconds / FrameSeconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public Pilot WaitUntil(string what, Func<bool> condition, float seconds = 10)
    {
        Step($"wait until {what}");
        return TryWaitUntil(condition, seconds) ? this : Fail($"waited {seconds} s in vain until {what}");
    }

    public Pilot Expect(string what, Func<bool> condition)
    {
        Step($"expect {what}");
        return condition() ? this : Fail($"expected {what}");
    }

    [DoesNotReturn]
    public Pilot Fail(string why) => throw new StepFailure(why);

    public void Dispose()
    {
        runtime?.Dispose();
        CloseWindow();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Where the game stands, and the steps that led there.</summary>
    internal string Report() => string.Join("\n  ",
        [$"  seed {options.Seed}; {(runtime is null ? "not running" : Whereabouts())}", .. steps.TakeLast(StepsReported)]);

    private void OnLogged(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            faults.Enqueue(text);
        Logged.Add(text);
        if (options.IsVerbose)
            Console.WriteLine($"  [{level}] {text}");
    }

    private void FailOnFault()
    {
        if (faults.TryDequeue(out var fault))
            Fail($"the game logged an exception: {fault}");
    }
}

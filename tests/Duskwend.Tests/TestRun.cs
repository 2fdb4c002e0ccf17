using System.Diagnostics;

namespace Duskwend.Tests;

/// <summary>A fresh run with no window, on a data folder of its own. An exception that the engine survives fails the test.</summary>
public sealed class TestRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TempFolder folder = new();
    private readonly Func<Package> openPackage;
    private readonly int seed;

    /// <param name="bake">Makes the run's content. Without it the run has the game's own.</param>
    /// <param name="seed">The start of its random numbers.</param>
    public TestRun(Action<PackageWriter>? bake = null, int seed = 1)
    {
        this.seed = seed;
        openPackage = bake is null ? GamePackage.Open : () => Bake(bake);
        Runtime = Start();
    }

    public static TypeCatalog Types => new(typeof(GamePackage).Assembly, typeof(TestRun).Assembly);

    public Runtime Runtime { get; private set; }

    public string DataFolder => folder.Path;

    /// <summary>The host's clock. It moves with the frames, and a test may set it.</summary>
    public DateTime Now { get; set; } = new(2030, 6, 15, 12, 0, 0);

    /// <summary>Every line logged so far, but for the faults.</summary>
    public List<string> Logged { get; } = [];

    private List<string> Faults { get; } = [];

    public static Package Bake(Action<PackageWriter> bake)
    {
        var writer = new PackageWriter(Types);
        bake(writer);
        var zip = writer.WriteToZip();
        Assert.Empty(writer.Problems);
        return Package.FromZip(zip, Types);
    }

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Now += TimeSpan.FromSeconds(seconds);
            Runtime.Frame(seconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until something holds, and fails if it does not within so much game time.</summary>
    public void Until(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; left > 0 && !condition(); left -= FrameSeconds)
            Frames();
        Assert.True(condition(), $"Still waiting after {seconds} seconds.\n{string.Join('\n', Faults)}");
    }

    /// <summary>Runs a frame now and then until something that another thread does holds, and fails after five seconds.</summary>
    public void UntilDone(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(5);
            Frames();
        }
        Assert.True(condition(), $"Still waiting after five seconds.\n{string.Join('\n', Faults)}");
    }

    /// <summary>Ends the run and begins another on the same data folder.</summary>
    public void Restart(Action? between = null)
    {
        Runtime.Dispose();
        between?.Invoke();
        Runtime = Start();
    }

    /// <summary>The faults logged so far, which the test then answers for.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [.. Faults];
        Faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        Assert.True(Faults.Count == 0, string.Join('\n', Faults.Take(3)));
    }

    private Runtime Start()
    {
        var runtime = new Runtime(new Host(DataFolder, openPackage(), () => Now, seed));
        runtime.LogFile.Written += (level, text) => (level == LogLevel.Fault ? Faults : Logged).Add(text);
        return runtime;
    }
}

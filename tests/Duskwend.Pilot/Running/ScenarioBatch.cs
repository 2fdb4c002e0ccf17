using System.Collections.Concurrent;
using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>Runs the scenarios that are part of the tests side by side.</summary>
internal static class ScenarioBatch
{
    /// <summary>Waits are bounded in frames, so only a hang inside one frame can reach this.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(20);

    public static int Run(List<Scenario> scenarios)
    {
        var wanted = scenarios.Where(scenario => scenario.TestMode != TestMode.Never).ToList();
        var failed = 0;
        var limits = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Partitioner.Create(wanted, EnumerablePartitionerOptions.NoBuffering), limits, scenario =>
        {
            if (!RunAlone(scenario))
                Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"scenarios: {wanted.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool RunAlone(Scenario scenario)
    {
        List<string> command = ["dotnet", typeof(ScenarioBatch).Assembly.Location, scenario.Name];
        if (scenario.TestMode == TestMode.InWindow)
        {
            command.Add("--window");

            // A display each, so that no scenario takes the focus or the pointer from another.
            if (OperatingSystem.IsLinux())
                command.InsertRange(0, ["xvfb-run", "--auto-servernum",
                    $"--server-num={100 + Environment.CurrentManagedThreadId * 10}", "--server-args=-screen 0 2560x1080x24"]);
        }

        using var process =
            Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var ended = process.WaitForExit(HangLimit);
        if (!ended)
            process.Kill(entireProcessTree: true);
        Console.Write(output.Result + errors.Result + (ended ? "" : $"{scenario.Name} hung.\n"));
        return ended && process.ExitCode == 0;
    }
}

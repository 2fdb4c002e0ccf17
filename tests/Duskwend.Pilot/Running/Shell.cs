using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>Runs the other programs that some scenarios need.</summary>
public static class Shell
{
    /// <summary>Waits for the program and answers what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new StepFailure($"{program} {string.Join(' ', arguments)} failed: {output}");
    }
}

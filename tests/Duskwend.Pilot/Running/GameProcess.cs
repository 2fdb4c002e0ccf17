using System.Diagnostics;
using Duskwend.Desktop;

namespace Duskwend.Pilot;

/// <summary>The program that players start, in a process of its own and on a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private const string FirstPicture = "First picture after ";

    /// <summary>Only a program that hangs can reach this.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly string dataFolder = Directory.CreateTempSubdirectory("duskwend-program-").FullName;

    /// <param name="shipped">The folder that a player gets; the build beside the pilot when left out.</param>
    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public GameProcess(string[] arguments, ShippedGame? shipped = null, params (string Name, string? Value)[] environment)
    {
        string[] data = arguments is ["--data-dir" or "--version", ..] ? [] : ["--data-dir", shipped?.PathFor(dataFolder) ?? dataFolder];
        var start = shipped?.Start([.. data, .. arguments])
            ?? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, FileName), .. data, .. arguments]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Where the game keeps its saves, preferences and log.</summary>
    public string DataFolder => dataFolder;

    public static string FileName => Path.GetFileName(typeof(GameWindow).Assembly.Location);

    public string Logged => string.Concat(Directory.GetFiles(dataFolder, LogFile.FileName).Select(path =>
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

    public (int Code, string Output, string Errors) WaitForExit() =>
        process.WaitForExit(HangLimit)
            ? (process.ExitCode, output.Result, errors.Result)
            : throw new StepFailure("the program did not end");

    /// <summary>Answers the milliseconds that it took from the start of the process.</summary>
    public int WaitForFirstPicture()
    {
        for (var waited = Stopwatch.StartNew(); !Logged.Contains(FirstPicture);)
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(0.2)) || waited.Elapsed > HangLimit)
                throw new StepFailure($"the program showed no picture: {(process.HasExited ? errors.Result : "it hung")}");
        }
        return int.Parse(Logged.Split(FirstPicture)[1].Split(' ')[0]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}

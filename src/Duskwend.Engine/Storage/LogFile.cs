namespace Duskwend.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>The log in the data folder. Runs add to it until it is large; then it is kept once more as the previous log.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault in every frame must not fill the disk.</summary>
    private const int MostBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly Func<DateTime> clock;
    private FileStream? file;
    private int bytesWritten;

    internal LogFile(Host host)
    {
        clock = host.Clock;
        var path = Path.Combine(host.DataFolder, FileName);
        try
        {
            Directory.CreateDirectory(host.DataFolder);
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception cause) when (SafeFile.IsFailure(cause))
        {
            throw new StartupException($"The data folder {host.DataFolder} cannot be written.", cause);
        }
    }

    /// <summary>Raised for each entry, on the thread that made it.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            Written?.Invoke(level, text);
            if (file is null || bytesWritten > MostBytes)
                return;
            var line = System.Text.Encoding.UTF8.GetBytes($"{clock():yyyy-MM-dd HH:mm:ss} {level}: {text}\n");
            bytesWritten += line.Length;
            try
            {
                file.Write(line);
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing, and there is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}

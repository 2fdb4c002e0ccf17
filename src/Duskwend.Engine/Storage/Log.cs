namespace Duskwend.Engine;

/// <summary>Writes to the current run's log, from any thread. With no run, nothing is written.</summary>
public static class Log
{
    public static void Info(string text) => Runtime.CurrentLog?.Write(LogLevel.Info, text);

    public static void Warning(string text) => Runtime.CurrentLog?.Write(LogLevel.Warning, text);

    public static void Error(string text) => Runtime.CurrentLog?.Write(LogLevel.Error, text);

    /// <summary>Records an exception that the frame survives. Tests and the pilot fail on any.</summary>
    public static void Fault(Exception exception, SceneObject? at = null)
    {
        if (exception is StartupException reason)
            Runtime.StopFor(reason);
        Runtime.CurrentLog?.Write(exception is StartupException ? LogLevel.Error : LogLevel.Fault,
            at is null ? $"{exception}" : $"{at.Path}: {exception}");
    }

    /// <summary>Calls game code so that its exception is recorded and the caller goes on.</summary>
    public static void Guard(Action? action, SceneObject? at = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, at);
        }
    }
}

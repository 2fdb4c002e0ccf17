namespace Duskwend.Game;

/// <summary>Keeps a second copy of the game off the data folder, where each would overwrite what the other saves.</summary>
public sealed class DataFolderLock : IDisposable
{
    private FileStream? held;

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    public void Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new StartupException($"Duskwend cannot write to its data folder, {folder}. Is it read-only or full?", failure);
        }

        try
        {
            held = new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Duskwend is already running on the data folder {folder}.", failure);
        }
    }

    public void Dispose() => held?.Dispose();
}

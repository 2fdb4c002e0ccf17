namespace Duskwend.Engine;

/// <summary>
/// Fills the windows of streamed voices from the package, on a thread of its own that sleeps until one falls behind, so
/// that the speakers' thread never waits on the disk.
/// </summary>
internal sealed class WindowReader : IDisposable
{
    private readonly List<ClipWindow> windows = [];
    private readonly AutoResetEvent wanted = new(false);
    private Thread? thread;
    private volatile bool isEnding;

    /// <summary>Opens a window on a clip with its first seconds already read. On the game thread, before the voice is mixed.</summary>
    public ClipWindow Open(AudioClip clip)
    {
        var window = new ClipWindow(clip, this);
        window.Fill();
        lock (windows)
        {
            windows.Add(window);
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Sound reader" };
                thread.Start();
            }
        }
        return window;
    }

    /// <summary>Wakes the reader. It neither waits nor allocates, so the speakers' thread may call it.</summary>
    public void Want() => wanted.Set();

    public void Dispose()
    {
        isEnding = true;
        wanted.Set();
        thread?.Join();
        windows.Clear();
        wanted.Dispose();
    }

    private void Run()
    {
        List<ClipWindow> filling = [];
        while (true)
        {
            wanted.WaitOne();
            if (isEnding)
                return;

            // The game thread may open a window meanwhile, and is not kept waiting on the disk for it.
            lock (windows)
            {
                windows.RemoveAll(static window => window.IsClosed);
                filling.AddRange(windows);
            }
            foreach (var window in filling)
                window.Fill();
            filling.Clear();
        }
    }
}

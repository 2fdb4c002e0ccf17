using System.Collections.Concurrent;

namespace Duskwend.Game;

/// <summary>The names of the worker's jobs and notices.</summary>
public static class NotiConst
{
    public const string UPDATE_MESSAGE = "UpdateMessage";
    public const string UPDATE_EXTRACT = "UpdateExtract";
    public const string UPDATE_DOWNLOAD = "UpdateDownload";
    public const string UPDATE_PROGRESS = "UpdateProgress";
}

public sealed record ThreadEvent(string Key, params List<object> evParams);

public sealed record NotiData(string evName, object? evParam);

/// <summary>Downloads files on a worker thread, on which its notices also arrive.</summary>
public sealed class ThreadManager : Singleton<ThreadManager>, IDisposable
{
    private const int ChunkSize = 20480;

    private readonly BlockingCollection<ThreadEvent> events = [];
    private CancellationTokenSource? stopping;
    private Thread? thread;
    private volatile Action<NotiData>? func;

    public string currDownFile { get; private set; } = "";

    public void Start()
    {
        Stop();
        var (client, cancel) = (Web.Client, (stopping = new CancellationTokenSource()).Token);
        thread = new Thread(() => OnUpdate(client, cancel)) { IsBackground = true, Name = "Downloads" };
        thread.Start();
    }

    /// <summary>Queues a job; the receiver replaces the one given before.</summary>
    public void AddEvent(ThreadEvent ev, Action<NotiData> receiver)
    {
        func = receiver;
        events.Add(ev);
    }

    public void Stop()
    {
        stopping?.Cancel();
        if (thread != Thread.CurrentThread)
            thread?.Join();
        (thread, stopping) = (null, null);
    }

    public void Dispose() => Stop();

    private void OnUpdate(HttpClient client, CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                var job = events.Take(cancel);
                if (job.Key == NotiConst.UPDATE_EXTRACT)
                    OnExtractFile(job.evParams);
                else if (job.Key == NotiConst.UPDATE_DOWNLOAD)
                    OnDownloadFile(job.evParams, client, cancel).GetAwaiter().GetResult();
            }
            catch (Exception failure)
            {
                if (!cancel.IsCancellationRequested)
                    Log.Error(failure.Message);
            }
        }
    }

    private void OnExtractFile(List<object> evParams)
    {
        Log.Warning("Thread evParams: >>" + evParams.Count);
        OnSyncEvent(new NotiData(NotiConst.UPDATE_DOWNLOAD, null));
    }

    // The frame's clock belongs to the main thread, so the speed is measured by the machine's.
    private async Task OnDownloadFile(List<object> evParams, HttpClient client, CancellationToken cancel)
    {
        currDownFile = evParams[1].ToString()!;
        var began = TimeProvider.System.GetTimestamp();
        using var response = await client.GetAsync(evParams[0].ToString(), HttpCompletionOption.ResponseHeadersRead, cancel);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel);
        using (var file = File.Create(currDownFile))
        {
            var chunk = new byte[ChunkSize];
            while (await body.ReadAsync(chunk, cancel) is > 0 and var count)
            {
                file.Write(chunk, 0, count);
                ProgressChanged(file.Position, response.Content.Headers.ContentLength, TimeProvider.System.GetElapsedTime(began));
            }
        }

        OnSyncEvent(new NotiData(NotiConst.UPDATE_DOWNLOAD, currDownFile));
    }

    private void ProgressChanged(long received, long? total, TimeSpan elapsed) =>
        OnSyncEvent(new NotiData(NotiConst.UPDATE_PROGRESS,
            $"{received * 100 / total ?? 0} %     {received / 1024.0 / elapsed.TotalSeconds:0.00} kb/s"));

    private void OnSyncEvent(NotiData data) => func?.Invoke(data);
}

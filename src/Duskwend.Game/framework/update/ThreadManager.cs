/*
 * Runs queued jobs one at a time on a background thread. AddEvent stores the receiver and queues
 * the job, OnUpdate takes it and picks a handler by its key, and progress and completion return
 * through OnSyncEvent to the newest receiver. Nothing runs before Start, and Stop ends the worker
 * through its cancellation token. The queue outlives a worker, so jobs still waiting at a Stop are
 * taken up after the next Start.
 */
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

/// <summary>
/// For a download, evParams holds the address at 0 and the target path at 1.
/// </summary>
public sealed record ThreadEvent(string Key, params List<object> evParams);

public sealed record NotiData(string evName, object? evParam);

/// <summary>Downloads files on a worker thread, on which its notices also arrive.</summary>
public sealed class ThreadManager : Singleton<ThreadManager>, IDisposable
{
    private readonly BlockingCollection<ThreadEvent> events = [];
    private CancellationTokenSource? stopping;
    private Thread? thread;
    private volatile Action<NotiData>? func;

    public string currDownFile { get; private set; } = "";

    public void Start()
    {
        Stop();
        // Client and token are captured here, so a worker keeps its own token after Stop clears
        // the fields or Start makes new ones.
        var (client, cancel) = (Web.Client, (stopping = new CancellationTokenSource()).Token);
        thread = new Thread(() => OnUpdate(client, cancel)) { IsBackground = true, Name = "Downloads" };
        thread.Start();
    }

    /// <summary>Queues a job; the receiver replaces the one given before.</summary>
    public void AddEvent(ThreadEvent ev, Action<NotiData> receiver)
    {
        // Set before the job is queued, so the worker cannot take the job and still notify the
        // former receiver.
        func = receiver;
        events.Add(ev);
    }

    public void Stop()
    {
        stopping?.Cancel();
        // A receiver may call Stop on the worker itself, where Join would wait forever; the loop
        // then ends once the current job returns.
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
                    OnDownloadFile(job.evParams, client, cancel);
            }
            catch (Exception failure)
            {
                // Take throws when Stop cancels it, which is no error. A timed-out download throws
                // the same kind of exception while this token is untouched, so the token decides,
                // not the type.
                if (!cancel.IsCancellationRequested)
                    Log.Error(failure.Message);
            }
        }
    }

    private void OnExtractFile(List<object> evParams)
    {
        GameDebug.Log("Thread evParams: >>" + evParams.Count);
        OnSyncEvent(new NotiData(NotiConst.UPDATE_DOWNLOAD, null));
    }

    /// <summary>The target is replaced only by a whole file, whether the download fails or is stopped.</summary>
    private void OnDownloadFile(List<object> evParams, HttpClient client, CancellationToken cancel)
    {
        currDownFile = evParams[1].ToString()!;
        var part = currDownFile + HttpDownloadItem.m_tempFileExt;
        try
        {
            Fetch(evParams[0].ToString()!, part, client, cancel);
            File.Move(part, currDownFile, overwrite: true);
        }
        catch (Exception failure)
        {
            GameDebug.LogError("下载文件异常：" + failure.Message);
            // Fetch has closed the file by now. The rethrow below skips the completion notice, so
            // a failure reaches the log but not the receiver.
            File.Delete(part);
            throw;
        }

        OnSyncEvent(new NotiData(NotiConst.UPDATE_DOWNLOAD, currDownFile));
    }

    // It blocks rather than awaits, so that notices stay on the worker: on another thread, a receiver that calls Stop would wait
    // for itself.
    private void Fetch(string url, string path, HttpClient client, CancellationToken cancel)
    {
        // The frame's clock belongs to the main thread, so the speed is measured by the machine's.
        var began = TimeProvider.System.GetTimestamp();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        using var response = Finish(client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token));
        var body = response.EnsureSuccessStatusCode().Content.ReadAsStream(cancel);
        using var file = File.Create(path);
        var chunk = new byte[HttpDownloadItem.ChunkSize];
        while (Finish(body.ReadAsync(chunk, deadline.Token).AsTask()) is > 0 and var count)
        {
            file.Write(chunk, 0, count);
            ProgressChanged(file.Position, response.Content.Headers.ContentLength, TimeProvider.System.GetElapsedTime(began));
        }

        T Finish<T>(Task<T> step)
        {
            // Each step restarts the countdown, so Patience limits one wait for headers or data,
            // not the whole download.
            deadline.CancelAfter(HttpDownloadItem.Patience);
            return step.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// For 512 of 2048 bytes after 2 seconds this gives 25 % and 0.25 kb/s. Without a content
    /// length the division yields null, shown as 0 %.
    /// </summary>
    private void ProgressChanged(long received, long? total, TimeSpan elapsed) =>
        OnSyncEvent(new NotiData(NotiConst.UPDATE_PROGRESS,
            $"{received * 100 / total ?? 0} %     {received / 1024.0 / elapsed.TotalSeconds:0.00} kb/s"));

    private void OnSyncEvent(NotiData data) => func?.Invoke(data);
}

/*
 * Downloads over HTTP with resuming. StartDownload launches the Download coroutine, which has
 * Transfer fill the temporary file and Install check it and move it into place. The network work
 * runs in tasks that Await polls, while the coroutines raise the events. Each step leaves its
 * failure in `error`, and Download turns it into one onDownloadFaild at the end.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Duskwend.Game;

/// <summary>
/// Fetches a file a chunk a frame into a temporary one, from which a later attempt resumes. The real file is replaced only
/// by a whole one with the right digest.
/// </summary>
public sealed class HttpDownloadItem(string url, string path, string? digest = null) : DownloadItem(url, path)
{
    internal const string m_tempFileExt = ".temp";
    internal const int ChunkSize = 20480;

    /// <summary>How long a server may stay silent.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(30000);

    private readonly byte[] chunk = new byte[ChunkSize];
    private string? error;

    public event Action<DownloadItem>? onDownloadStart;

    public event Action<DownloadItem>? onDownloading;

    public event Action<DownloadItem>? onDownloadSuccess;

    public event Action<string>? onDownloadFaild;

    /// <summary>
    /// The extension is replaced, not extended: `ui.ab` is collected in `ui.temp`. Items that
    /// differ only in extension share it and must not run at the same time.
    /// </summary>
    private string m_tempSaveFilePath => $"{m_savePath}/{m_fileNameWithoutExt}{m_tempFileExt}";

    public override void StartDownload()
    {
        // A folder that cannot be made is remembered here and reported later by Download through
        // onDownloadFaild.
        error = HUtils.FailureOf(base.StartDownload);
        GamePlay.Instance.StartCoroutine(Download(null));
    }

    public override float GetProcess() => m_fileLength < 1 ? 0 : Maths.Clamp01((float)m_currentLength / m_fileLength);

    public override long GetCurrentLength() => m_currentLength;

    public override long GetLength() => m_fileLength;

    public override void Destroy()
    {
    }

    public IEnumerator Download(Action? callback)
    {
        yield return Wait.EndOfFrame;
        onDownloadStart?.Invoke(this);

        // Has to be asked before Transfer, which creates the temporary file itself.
        var resumes = File.Exists(m_tempSaveFilePath);
        yield return Transfer();

        // What was resumed may have been the start of an older version, so it is worth one more try from nothing.
        if (error == null && !Install() && resumes)
        {
            // Transfer gives up on any error, so the old one must go first. After a wrong digest
            // Install has deleted the temporary file, and this transfer starts at byte 0.
            error = null;
            yield return Transfer();
            if (error == null)
                Install();
        }

        if (error != null)
        {
            onDownloadFaild?.Invoke(error);
            yield break;
        }

        // Subscribers hear of the success before the flag is set, so HFunctions has counted this
        // file before it moves on to the next.
        onDownloadSuccess?.Invoke(this);
        IsDownloadComplete = true;
    }

    private IEnumerator Transfer()
    {
        var opening = Open(Web.Client);
        yield return Await(opening);
        if (error != null)
            yield break;

        using var response = opening.Result;
        var body = response.Content.ReadAsStream();
        m_isStartDownload = true;
        for (var hasMore = true; hasMore;)
        {
            onDownloading?.Invoke(this);
            var appending = AppendChunk(body);
            yield return Await(appending);
            // The error is tested first because Result would throw for a failed task.
            hasMore = error == null && appending.Result;
        }

        m_isStartDownload = false;
    }

    private async Task<HttpResponseMessage> Open(HttpClient client)
    {
        var held = File.Exists(m_tempSaveFilePath) ? new FileInfo(m_tempSaveFilePath).Length : 0;
        using var request = new HttpRequestMessage(HttpMethod.Get, m_srcUrl);
        // With 300 bytes held, this asks for `bytes=300-`.
        request.Headers.Range = held > 0 ? new RangeHeaderValue(held, null) : null;
        using var deadline = new CancellationTokenSource(Patience);
        var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);

        var isPartial = response.StatusCode == HttpStatusCode.PartialContent;
        var isWrongPart = isPartial && response.Content.Headers.ContentRange?.From != held;
        // A part that starts elsewhere would be appended at the wrong place, and an unsatisfiable
        // range can mean that nothing is left to send. Deleting the file makes `held` zero, so the
        // second call cannot come back here.
        if (held > 0 && (isWrongPart || response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable))
        {
            response.Dispose();
            File.Delete(m_tempSaveFilePath);
            return await Open(client).ConfigureAwait(false);
        }

        if (!response.IsSuccessStatusCode)
        {
            using (response)
                response.EnsureSuccessStatusCode();
        }

        // A server that ignores the range sends the whole file.
        if (!isPartial)
            await File.WriteAllBytesAsync(m_tempSaveFilePath, Array.Empty<byte>()).ConfigureAwait(false);
        m_currentLength = isPartial ? held : 0;
        // The sum is formed before `??` applies: 300 held and 700 announced give 1000, while an
        // unannounced length gives 0, for which GetProcess stays at 0.
        m_fileLength = m_currentLength + response.Content.Headers.ContentLength ?? 0;
        return response;
    }

    /// <summary>False at the end of the body. One that ends before its announced length is an error of the read.</summary>
    private async Task<bool> AppendChunk(Stream body)
    {
        // Each read gets its own deadline, so a large file may take long as long as no single read
        // stalls.
        using var deadline = new CancellationTokenSource(Patience);
        var count = await body.ReadAsync(chunk, deadline.Token).ConfigureAwait(false);
        // Only the first `count` bytes belong to this read; the rest of the reused buffer is older
        // data.
        File.AppendAllBytes(m_tempSaveFilePath, chunk.AsSpan(0, count));
        m_currentLength += count;
        return count > 0;
    }

    private IEnumerator Await(Task task)
    {
        yield return Wait.Until(() => task.IsCompleted);
        // A cancelled task carries no Exception, so a passed deadline ends in the fixed message.
        // An earlier error is kept.
        if (!task.IsCompletedSuccessfully)
            error ??= task.Exception?.GetBaseException().Message ?? "The server did not answer in time.";
    }

    private bool Install()
    {
        error = HUtils.FailureOf(() =>
        {
            if (digest != null && !digest.Equals(HUtils.md5file(m_tempSaveFilePath), StringComparison.OrdinalIgnoreCase))
            {
                // Otherwise the next attempt would resume from the bad bytes.
                File.Delete(m_tempSaveFilePath);
                throw new InvalidDataException($"{m_fileNameWithoutExt}{m_fileExt} does not have the listed digest.");
            }

            // The move comes last, so the installed file stays untouched until its replacement has
            // passed the check. A null digest skips that check.
            File.Move(m_tempSaveFilePath, m_saveFilePath, overwrite: true);
        });
        return error == null;
    }
}

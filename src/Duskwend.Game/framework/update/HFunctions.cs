/*
 * Brings the update folder in line with the server's list. UpdateResource resets the shared
 * counters, fetches the list, lets QueueChanged queue what is absent or differs, and has
 * FetchQueued work through the queue while Updating reports progress beside it. A failure anywhere
 * goes through Fails, whose `failure` field makes those loops stop. CheckExtractResource is a
 * separate path that refills the folder from the package.
 */
using System.Globalization;
using System.Text;

namespace Duskwend.Game;

/// <summary>Fetches the files that the server lists and the update folder lacks, one at a time; also fills that folder at first.</summary>
public sealed class HFunctions : Singleton<HFunctions>
{
    private readonly Queue<Downloader> downloadList = [];
    private int totalCount;
    private int hasDownloadCount;
    private float downloadingProgress;
    /// <summary>
    /// Null as long as nothing has failed. Only the reset at the start of OnUpdateResource clears
    /// it.
    /// </summary>
    private string? failure;

    public event Action? OnUpdateStart;

    public event Action<float>? OnUpdating;

    public event Action? OnUpdateComplete;

    public event Action<string>? OnUpdateFaild;

    public List<string> downloadFiles { get; } = [];

    public float TotalProgress { get; private set; }

    public bool isUpdateComplete { get; private set; }

    public AsyncLoadProcess UpdateResource() => AsyncLoadProcess.Of(OnUpdateResource());

    /// <summary>Empties the update folder and copies the packaged list of files, and those files, into it.</summary>
    public AsyncLoadProcess CheckExtractResource() => AsyncLoadProcess.Of(OnExtractResource());

    public void OnDownloadSuccess(DownloadItem item) => hasDownloadCount++;

    public IEnumerator Updating()
    {
        while (!isUpdateComplete && failure == null)
        {
            // A finished file is already in hasDownloadCount, so its progress of 1 must not be
            // added again.
            if (downloadingProgress is > 0 and < 1)
            {
                // With 4 files, 1 done and the next half loaded, this is (0.5 + 1) / 4 = 0.375.
                // FetchQueued starts this loop only when totalCount is above zero.
                TotalProgress = (downloadingProgress + hasDownloadCount) / totalCount;
                OnUpdating?.Invoke(TotalProgress);
            }

            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>A list's lines as paths and digests. One path that could leave the update folder spoils the whole list.</summary>
    private static List<(string Path, string File, string? Digest)> ReadList(byte[] list) =>
    [
        .. Encoding.UTF8.GetString(list).TrimStart('\uFEFF')
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Select(parts => (parts[0], HUtils.InDataPath(parts[0]), parts.ElementAtOrDefault(1))),
    ];

    private static byte[] Packaged(string path) =>
        Assets.Package.ReadFile(path) ?? throw new FileNotFoundException($"The package lacks {path}.");

    private IEnumerator OnUpdateResource()
    {
        (totalCount, hasDownloadCount, downloadingProgress, TotalProgress, isUpdateComplete, failure) = (0, 0, 0, 0, false, null);
        // An attempt that failed while queueing leaves its entries behind.
        downloadList.Clear();

        // The stamp only has to get the request past a cache, so its odd pattern does no harm.
        var stamp = TimerMgr.Instance.GetNow().ToString("yyyymmddhhmmss", CultureInfo.InvariantCulture);
        var list = Web.Get($"{Downloader.AddressOf(HConstant.UPDATE_RESOURCE_FILE_LIST)}?v={stamp}");
        yield return list;
        if (Fails(list.Error ?? HUtils.FailureOf(() => QueueChanged(list.Bytes))))
            yield break;

        yield return FetchQueued();
        if (failure != null)
            yield break;

        // Subscribers run before the flag is set and the version is stored.
        OnUpdateComplete?.Invoke();
        isUpdateComplete = true;
        // Reached only when no queued file failed, so a broken update keeps the old version
        // number.
        if (HConstant.SERVIER_GAME_VERSION.Length == 0)
            GameDebug.LogError("版本错误！！！请检查！！！");
        else
            HUtils.SetLocalGameVersion(HConstant.SERVIER_GAME_VERSION);
    }

    private void QueueChanged(byte[] list)
    {
        foreach (var (path, file, digest) in ReadList(list))
        {
            // The digest decides both whether a file is fetched and whether the fetched one is
            // accepted.
            if (string.IsNullOrEmpty(digest))
                throw new InvalidDataException($"The list gives no digest for {path}.");
            // Files that already match are passed over, so an attempt after a failure fetches only
            // what is still wrong.
            if (!HUtils.HasFile(file) || HUtils.md5file(file) != digest)
                downloadList.Enqueue(
                    new Downloader(path, digest) { onDownloadSuccess = OnDownloadSuccess, onDownloadFaild = why => Fails(why) });
        }

        // Stored after the loop, so a list that throws above never replaces the last one. The
        // files themselves are still to be fetched, so its presence does not prove that they
        // arrived.
        HUtils.CreatFile(HUtils.DataPath + HConstant.UPDATE_RESOURCE_FILE_LIST, list);
    }

    private IEnumerator FetchQueued()
    {
        totalCount = downloadList.Count;
        if (totalCount > 0)
        {
            OnUpdateStart?.Invoke();
            StartCoroutine(Updating());
        }

        while (failure == null && downloadList.TryDequeue(out var download))
        {
            var item = download.StartDownload();
            // A failed item never sets IsDownloadComplete; its callback sets `failure` instead,
            // and without that test this wait would not end.
            while (!item.IsDownloadComplete && failure == null)
            {
                yield return Wait.EndOfFrame;
                downloadingProgress = item.GetProcess();
            }
        }

        yield return Wait.EndOfFrame;
        downloadList.Clear();
    }

    private IEnumerator OnExtractResource()
    {
        List<string> paths = [HConstant.VERSION_TXT, HConstant.FIRST_PACKAGE_FILE_LIST];
        var wrong = HUtils.FailureOf(() =>
        {
            // The packaged list is read and checked before the folder is deleted, so a missing or
            // bad list leaves the old files in place.
            paths.AddRange(ReadList(Packaged(HConstant.FIRST_PACKAGE_FILE_LIST)).Select(line => line.Path));
            if (Directory.Exists(HUtils.DataPath))
                Directory.Delete(HUtils.DataPath, recursive: true);
        });

        // Stops at the first file that cannot be copied, with the earlier ones left in the folder.
        for (var i = 0; wrong == null && i < paths.Count; i++)
        {
            var path = paths[i];
            GameDebug.Log("正在解包文件：" + HUtils.AppContentPath + path);
            wrong = HUtils.FailureOf(() => HUtils.CreatFile(HUtils.InDataPath(path), Packaged(path)));
            yield return Wait.EndOfFrame;
        }

        if (!Fails(wrong))
            GameDebug.Log("解包资源完毕！！！");
    }

    /// <summary>
    /// Reports a failure and tells the caller whether there was one; null means success. The field
    /// is set before the event is raised, so subscribers run with the update already stopped.
    /// </summary>
    private bool Fails(string? why)
    {
        if (why == null)
            return false;

        failure = why;
        Log.Warning("The update failed: " + why);
        OnUpdateFaild?.Invoke(why);
        return true;
    }
}

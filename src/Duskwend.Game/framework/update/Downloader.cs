/*
 * Turns a listed path into an address and a local folder, then builds the item that does the
 * transfer. The callbacks have to be set before StartDownload, since it hands the item only those
 * present at that moment.
 */
namespace Duskwend.Game;

/// <summary>One file of the server's list: where it comes from, where it goes, and who hears of it.</summary>
public sealed class Downloader(string path, string? digest = null)
{
    public string url { get; } = AddressOf(path);

    public string localPath { get; } = Path.GetDirectoryName(HUtils.InDataPath(path))!;

    public HttpDownloadItem? item { get; private set; }

    public Action<DownloadItem>? onDownloadStart { get; set; }

    public Action<DownloadItem>? onDownloading { get; set; }

    public Action<DownloadItem>? onDownloadSuccess { get; set; }

    public Action<string>? onDownloadFaild { get; set; }

    /// <summary>
    /// Segments are escaped one by one so that the slashes survive: `ui/a b.ab` ends in
    /// `/ui/a%20b.ab`.
    /// </summary>
    public static string AddressOf(string path) =>
        $"{HConstant.LOCALE_ASSETS_BUNDLE_URL}{HUtils.GetPlatform()}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}";

    public HttpDownloadItem StartDownload()
    {
        item = new HttpDownloadItem(url, localPath, digest);
        item.onDownloadStart += onDownloadStart;
        item.onDownloading += onDownloading;
        item.onDownloadSuccess += onDownloadSuccess;
        item.onDownloadFaild += onDownloadFaild;
        item.StartDownload();
        return item;
    }
}

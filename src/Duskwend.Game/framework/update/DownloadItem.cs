/*
 * Works out where a transfer is saved from its address, and holds the length counters that a
 * subclass fills. A subclass's StartDownload calls the base one to make the folder before it moves
 * bytes; IsDownloadComplete is what a caller polls afterwards.
 */
namespace Duskwend.Game;

/// <summary>One transfer into a folder, under the name that its address ends in.</summary>
public abstract class DownloadItem
{
    protected readonly string m_srcUrl;
    protected readonly string m_savePath;
    protected readonly string m_fileNameWithoutExt;
    protected readonly string m_fileExt;
    protected readonly string m_saveFilePath;
    protected long m_fileLength;
    protected long m_currentLength;

    protected DownloadItem(string url, string path)
    {
        // Unescaping comes first, so an address ending in `a%20b.ab` is saved as `a b.ab`, split
        // into `a b` and `.ab`.
        var name = Path.GetFileName(Uri.UnescapeDataString(url));
        (m_srcUrl, m_savePath, m_fileNameWithoutExt, m_fileExt) =
            (url, path, Path.GetFileNameWithoutExtension(name), Path.GetExtension(name));
        m_saveFilePath = $"{m_savePath}/{m_fileNameWithoutExt}{m_fileExt}";
    }

    protected bool m_isStartDownload;

    public bool isStartDownload => m_isStartDownload;

    public bool IsDownloadComplete { get; protected set; }

    public virtual void StartDownload()
    {
        if (m_srcUrl.Length > 0 && m_savePath.Length > 0)
            HUtils.CreateDirectory(m_saveFilePath);
    }

    public abstract float GetProcess();

    public abstract long GetCurrentLength();

    public abstract long GetLength();

    public abstract void Destroy();
}

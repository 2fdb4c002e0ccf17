namespace Duskwend.Game;

/// <summary>Asks the version endpoint which version the update server holds.</summary>
public sealed class MyWWWDownloader : Singleton<MyWWWDownloader>
{
    /// <summary>Why the last request brought no version; null when it did.</summary>
    public string? Error { get; private set; }

    public AsyncLoadProcess StartDownLoad(string? url) => AsyncLoadProcess.Of(Down(url));

    private IEnumerator Down(string? url)
    {
        var request = Web.Get(url);
        yield return request;
        Error = request.Error ?? (request.Text.Contains('.') ? null : "The reply is not a version.");
        if (Error == null)
            HConstant.SERVIER_GAME_VERSION = request.Text.Trim();
        else
            GameDebug.LogError("下载异常：" + Error);
    }
}

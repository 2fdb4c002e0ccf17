using System.Globalization;
using System.Text.Json;

namespace Duskwend.Game;

/// <summary>Posts, gets, pictures and uploads for a backend, each as a routine that ends in a callback.</summary>
public sealed class NetWorkHttp : Singleton<NetWorkHttp>
{
    /// <summary>A value as a form sends it: plain for texts, most numbers and dates, JSON for all else.</summary>
    public static string GetJson(object? value) =>
        value is string or int or uint or long or ulong or short or ushort or double or char or decimal or DateTime
            ? Plain(value)
            : GameJson.Write(value);

    public static string CombineGetUrl(string url, HttpArgs? args) => args is { Length: > 0 }
        ? url + "?" + string.Join('&', args.Paramaters.Select(entry => $"{Escaped(entry.Key)}={Escaped(entry.Value)}"))
        : url;

    /// <summary>Opens a web address in the browser, and nothing else.</summary>
    public static void OpenWeb(string url) => Device.OpenAddress(Web.Parse(url)?.AbsoluteUri);

    /// <summary>The callback gets the reply's text whatever the outcome; after a failure it is usually empty.</summary>
    public WebCall Post(string url, HttpArgs? args, Action<string>? callBack, int timeOut = 0, Dictionary<string, string>? header = null) =>
        ThenText(Web.Post(url, new FormUrlEncodedContent(Fields(args)), Patience(timeOut), header), url, callBack);

    /// <inheritdoc cref="Post"/>
    public WebCall Get(string url, Action<string>? callBack, int timeOut = 0, Dictionary<string, string>? header = null) =>
        ThenText(Web.Get(url, Patience(timeOut), header), url, callBack);

    /// <summary>Fetches a picture once for each installation. The callback does not run when there is none.</summary>
    public WebCall DownloadPic<T>(string url, Dictionary<string, string>? header, T id, Action<T, Sprite> callBack)
    {
        var cached = HttpCache.FileOf(url);
        HUtils.CreateDirectory(cached);
        return File.Exists(cached)
            ? ThenPicture(Web.ReadFile(cached), null, sprite => callBack(id, sprite))
            : ThenPicture(Web.Get(url, headers: header), cached, sprite => callBack(id, sprite));
    }

    public WebCall LoadLocalPic<T>(string path, T arg, Action<T, Sprite> callBack)
    {
        var request = Uri.TryCreate(path, UriKind.Absolute, out var address) && address.IsFile
            ? Web.ReadFile(address.LocalPath)
            : Web.Get(path);
        return ThenPicture(request, null, sprite => callBack(arg, sprite));
    }

    /// <summary>Files that do not exist are left out. In the foreground the loading screen is up until the reply comes.</summary>
    public WebCall UploadFile<T>(
        string url, IEnumerable<string> filesPath, HttpArgs? args, Dictionary<string, string>? header,
        Action<ReturnValueArray<T>> callBack, bool RunInBackGround)
    {
        var form = new MultipartFormDataContent();
        foreach (var path in filesPath)
        {
            if (File.Exists(path))
                form.Add(new ByteArrayContent(File.ReadAllBytes(path)), Path.GetFileName(path), Path.GetFileName(path));
            else
                GameDebug.LogError("No such file to upload: " + path);
        }

        foreach (var (name, text) in Fields(args))
            form.Add(new StringContent(text), name);

        // Only now, so that a file which cannot be read leaves no loading screen behind.
        if (!RunInBackGround)
            UIController.Instance.OpenLoading(true, true);
        return Then(Web.Post(url, form, headers: header), request =>
        {
            if (!RunInBackGround)
                UIController.Instance.CloseLoadingNow();
            if (Parse<T>(request.Text) is { } answer)
                callBack(answer);
            else
                Log.Warning($"An upload failed: {request.Error ?? "the reply is not a result"}.");
        });
    }

    private static string Plain(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Escaped(object? value) => Uri.EscapeDataString(Plain(value));

    private static float Patience(int timeOut) => timeOut > 0 ? timeOut : Web.DefaultTimeout;

    private static IEnumerable<KeyValuePair<string, string>> Fields(HttpArgs? args) =>
        args?.Paramaters.Select(entry => KeyValuePair.Create(entry.Key, GetJson(entry.Value))) ?? [];

    private static ReturnValueArray<T>? Parse<T>(string text)
    {
        try
        {
            return GameJson.Read<ReturnValueArray<T>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static WebCall Then(WebCall request, Action<WebCall> finish)
    {
        CoroutineUtil.WaitUntil(() => request.IsDone, () => finish(request));
        return request;
    }

    private static WebCall ThenText(WebCall request, string url, Action<string>? callBack) => Then(request, done =>
    {
        try
        {
            callBack?.Invoke(done.Text);
        }
        catch (Exception failure)
        {
            GameDebug.LogError($"{url}: {failure.Message}");
        }
    });

    private static WebCall ThenPicture(WebCall request, string? cacheFile, Action<Sprite> deliver) => Then(request, done =>
    {
        if (done.Error != null || Texture.Decode(done.Bytes) is not { } texture)
        {
            Log.Warning($"A picture did not load: {done.Error ?? "the reply is not a picture"}.");
            return;
        }

        if (cacheFile != null && HUtils.FailureOf(() => SafeFile.Write(cacheFile, texture.Write())) is { } why)
            Log.Warning("A picture could not be kept: " + why);
        deliver(new Sprite { Texture = texture });
    });
}

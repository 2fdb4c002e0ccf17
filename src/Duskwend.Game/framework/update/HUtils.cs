namespace Duskwend.Game;

/// <summary>The updater's folders, files and versions.</summary>
public static class HUtils
{
    /// <summary>Where updates are kept, with a slash at its end.</summary>
    public static string DataPath => $"{Runtime.Current.Host.DataFolder}/{HConstant.GAME_NAME}/{GetPlatform()}/";

    public static string AppContentPath => Package.DefaultFolder + "/";

    /// <summary>The game always believes that it runs on its phone.</summary>
    public static bool IsAndroidPlatform() => true;

    public static string GetPlatform() => "Android";

    /// <summary>The file that a path from a list stands for.</summary>
    /// <exception cref="InvalidDataException">The path could lead out of the update folder.</exception>
    public static string InDataPath(string listed) =>
        listed.Split('/')
            .Any(part => part.TrimEnd('.', ' ').Length == 0 || part.Any(letter => letter is '\\' or ':' || char.IsControl(letter)))
            ? throw new InvalidDataException($"The listed path {listed} does not stay in the update folder.")
            : DataPath + listed;

    public static string md5file(string file)
    {
        try
        {
            return GameEncryption.GetFileMD5(file);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new IOException("md5file() fail, error:" + failure.Message, failure);
        }
    }

    public static bool IsExit(string file) => File.Exists(file);

    public static bool HasFile(string path) => File.Exists(path);

    /// <summary>Makes the folder that a file is to lie in.</summary>
    public static void CreateDirectory(string? filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    public static void CreatFile(string filePath, byte[] bytes)
    {
        CreateDirectory(filePath);
        SafeFile.Write(filePath, bytes);
    }

    public static bool IsFirstRunGame() => !LocalFileMgr.ContainKey(HConstant.Game_Version);

    /// <summary>A server on this machine can be reached with no network at all.</summary>
    public static bool isNetworking() => Web.Parse(HConstant.SERVICE_GAME_VERSION_URL) is { IsLoopback: true } || Web.IsReachable;

    public static bool IsWifi() => Web.IsReachable && !Web.IsOnCarrier;

    public static bool IsMobileData() => Web.IsOnCarrier;

    public static string GetLocalGameVersion() => LocalFileMgr.GetString(HConstant.Game_Version) ?? "";

    public static void SetLocalGameVersion(string version) => LocalFileMgr.SetString(HConstant.Game_Version, version);

    public static string? GetCurrentGameVersion() =>
        HasFile(DataPath + HConstant.VERSION_TXT) ? File.ReadAllText(DataPath + HConstant.VERSION_TXT) : null;

    public static bool isVersionChanged() => GetCurrentGameVersion() != HConstant.SERVIER_GAME_VERSION;

    /// <summary>Whether the first or the second number differs, which files alone cannot make up for.</summary>
    public static bool IsVersionChangeBig(string serviceVersion, string localVersion) =>
        !serviceVersion.Split('.').Take(2).SequenceEqual(localVersion.Split('.').Take(2));

    public static IEnumerator GetServiceGameVersion()
    {
        yield return MyWWWDownloader.Instance.StartDownLoad(HConstant.SERVICE_GAME_VERSION_URL);
    }

    /// <summary>Does some work on files, and returns why it failed, if it did.</summary>
    internal static string? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFailure(failure))
        {
            return failure.Message;
        }
    }
}

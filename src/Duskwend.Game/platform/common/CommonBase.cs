namespace Duskwend.Game;

/// <summary>The bridge for everything on the phone that is not adverts, notifications or analytics. The base only has defaults.</summary>
public class CommonBase
{
    private const string FallbackIdKey = "guid";

    /// <summary>The device's identifier or, where it has none, a random one that lasts as long as the preferences.</summary>
    public string DeviceId
    {
        get
        {
            if (Device.UniqueId is { Length: > 0 } id)
                return id;

            if (!LocalFileMgr.ContainKey(FallbackIdKey))
            {
                LocalFileMgr.SetString(FallbackIdKey, Convert.ToBase64String(Chance.NewGuid().ToByteArray()));
                Preferences.Save();
            }

            return LocalFileMgr.GetString(FallbackIdKey)!;
        }
    }

    public static CommonBase GetInstance() => Runtime.Current.Get<CommonAndroid>();

    public virtual void HideSplash() => GameDebug.Log(nameof(HideSplash));

    public virtual void ShowPrivacyPolicy() => GameDebug.Log(nameof(ShowPrivacyPolicy));

    public virtual void ShowUserProtocol() => GameDebug.Log(nameof(ShowUserProtocol));

    public virtual void ShowUserCenter() => GameDebug.Log(nameof(ShowUserCenter));

    public virtual void GotoMarket() => GameDebug.Log(nameof(GotoMarket));

    public virtual void OpenEmail(string? email) => GameDebug.Log(nameof(OpenEmail));

    public virtual string GetChannelName() => "oppo";

    /// <summary>Opens the page of the maker's other games.</summary>
    public virtual void LeisureGameSubject() => GameDebug.Log(nameof(LeisureGameSubject));

    public virtual bool SwichState(E_SwichType type) => true;

    public virtual string GetVersionName() => "0.0.0";

    public virtual void CheckAppInstalled(int ident, string? webPageUrl, string? appUrl) => GameDebug.Log(nameof(CheckAppInstalled));

    public virtual bool IsStareGame() => true;

    public virtual bool IsSDKLog() => true;

    public virtual void GetPrintScreen() => GameDebug.Log(nameof(GetPrintScreen));

    /// <summary>Shares the picture in that file.</summary>
    public virtual void GetPrintScreen(string path) => GameDebug.Log(nameof(GetPrintScreen));

    public virtual string GetSDPath() => "";
}

/// <summary>The remote switches. The Android side gets the name.</summary>
public enum E_SwichType
{
    /// <summary>The contact page.</summary>
    kefu,

    /// <summary>The store link.</summary>
    showMarket,
}

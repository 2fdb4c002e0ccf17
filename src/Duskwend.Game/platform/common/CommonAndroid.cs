namespace Duskwend.Game;

/// <summary>The common bridge on Android: each operation is one call to the utility class.</summary>
public sealed class CommonAndroid : CommonBase
{
    private static JavaObject Utility => AndroidClasses.CommonUtil;

    public override void HideSplash() => Java.CurrentActivity.Call("HideSplash");

    public override void ShowPrivacyPolicy() => Utility.Call("ShowPrivacyPolicy");

    public override void ShowUserProtocol() => Utility.Call("ShowUserProtocol");

    public override void ShowUserCenter() => Utility.Call("ShowUserCenter");

    public override void GotoMarket() => Utility.Call("GotoMarket");

    public override void OpenEmail(string? email) => Utility.Call("OpenEmail", email ?? "");

    public override string GetChannelName() => Utility.Call<string>("GetChannelName");

    public override void LeisureGameSubject() => Utility.Call("LeisureGameSubject");

    public override bool SwichState(E_SwichType type) => Utility.Call<bool>("SwitchState", type.ToString());

    public override string GetVersionName() => Utility.Call<string>("getVersionName");

    /// <summary>The Android side is not asked about apps; the web page opens, so that the button is not a dead one.</summary>
    public override void CheckAppInstalled(int ident, string? webPageUrl, string? appUrl)
    {
        base.CheckAppInstalled(ident, webPageUrl, appUrl);
        Device.OpenAddress(webPageUrl);
    }

    public override bool IsStareGame() => Utility.Call<bool>("IsStartGame");

    public override bool IsSDKLog() => Utility.Call<bool>("IsLog");

    public override void GetPrintScreen() => Utility.Call("GetPrintScreen");

    public override void GetPrintScreen(string path) => Utility.Call("SaveImageToPhoto", path);

    public override string GetSDPath() => Utility.Call<string>("GetSDPath");
}

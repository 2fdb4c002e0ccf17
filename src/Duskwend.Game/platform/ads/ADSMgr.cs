namespace Duskwend.Game;

/// <summary>Hears the screens' requests to show and hide the banner.</summary>
public sealed class ADSMgr
{
    /// <summary>The open screens that keep the banner up.</summary>
    public static Dictionary<string, string> uiRecord => Runtime.Current.Get<Screens>().open;

    public void Init()
    {
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_Banner).Register(ShowBanner);
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_HideBanner).Register(HideBanner);
    }

    public void ShowBanner(string win)
    {
    }

    public void HideBanner(string win)
    {
        if (!uiRecord.ContainsKey("TeachPopup"))
            AdSDKBase.GetInstance().HideBanner();
    }

    private sealed class Screens
    {
        public readonly Dictionary<string, string> open = [];
    }
}

namespace Duskwend.Game;

/// <summary>Tells the ad layer that a screen has room for a banner, or gives the room up.</summary>
public static class Banner
{
    /// <summary>Whether a banner would really be shown, so that a screen must use its layout with room for one.</summary>
    public static bool TakesRoom => AdSDKBase.GetInstance().ShowBannerOrNot();

    public static void Show(string screen) => EventCenter.Dispatch(ConstKey.Event_Banner, screen);

    public static void Hide(string screen) => EventCenter.Dispatch(ConstKey.Event_HideBanner, screen);
}

/*
 * Forwards advert requests to the Java AdManager, which gets the placement as its enum name, so
 * renaming a member of E_AdScene changes what Java receives.
 */
namespace Duskwend.Game;

/// <summary>Adverts on Android: videos and interstitials, but no banner.</summary>
public sealed class AdSDKAndroid : AdSDKBase
{
    public override bool CheckAdLoad(E_AdScene adScene) => false;

    public override void PlayInterstitialAd(E_AdScene adScene) => AndroidClasses.AdManager.Call("ShowInterstitialAd", adScene.ToString());

    public override void PlayRewardAd(E_AdScene adScene)
    {
        // The base method reports the button click to analytics before the video is requested.
        base.PlayRewardAd(adScene);
        AndroidClasses.AdManager.Call("ShowRewardVideoAd", adScene.ToString());
    }

    public override bool IsAdCache(E_AdScene adScene) => AndroidClasses.AdManager.Call<bool>("AdEnable", adScene.ToString());

    public override bool BannerEnable() => false;

    public override bool ShowBannerOrNot() => false;
}

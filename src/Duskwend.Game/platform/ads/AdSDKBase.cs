namespace Duskwend.Game;

/// <summary>The bridge to the phone's adverts. An advert's outcome comes back later, through <see cref="UACommunication"/>.</summary>
public class AdSDKBase
{
    public static AdSDKBase GetInstance() => Runtime.Current.Get<AdSDKAndroid>();

    public virtual void Init()
    {
        PreLoadBanner();
        new ADSMgr().Init();
    }

    public virtual bool CheckAdLoad(E_AdScene adScene) => true;

    public virtual void PlayInterstitialAd(E_AdScene adScene)
    {
    }

    public virtual void PlayRewardAd(E_AdScene adScene) =>
        SDKMessage.GetInstance().MyAnalytics.OnAdButtonClickEvent("RewardVideo", "RewardVideo",
            adScene.ToString(), E_AnalyticsType.DataRangers);

    public virtual void LoadADInterstitialStatic()
    {
    }

    public virtual void LoadADRewardVideo()
    {
    }

    /// <summary>Whether an advert is ready for the placement.</summary>
    public virtual bool IsAdCache(E_AdScene adScene) => false;

    public virtual void ShowBanner(string place)
    {
    }

    public virtual void HideBanner()
    {
    }

    public virtual void PreLoadBanner()
    {
    }

    public virtual bool BannerEnable() => true;

    /// <summary>Whether screens should leave room for a banner.</summary>
    public virtual bool ShowBannerOrNot() => true;

    public virtual void OnAdStateChange(E_AdState state)
    {
    }
}

/// <summary>No adverts are offered on iOS.</summary>
public sealed class AdSDKIOS : AdSDKBase;

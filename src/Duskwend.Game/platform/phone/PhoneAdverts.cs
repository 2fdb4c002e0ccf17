namespace Duskwend.Game;

/// <summary>The stand-in for the phone's ad manager: a plain card that stays for three seconds in place of an advert.</summary>
public sealed class PhoneAdverts : IFrameStage
{
    public const float Length = 3;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The kind of advert whose card is up, if any.</summary>
    public E_AdType? Showing { get; private set; }

    public float SecondsLeft { get; private set; }

    public bool AdEnable(string placement) => placement != nameof(E_AdScene.GhostKillPlayer) || GameSettings.Current.Interstitials;

    public void ShowRewardVideoAd(string placement) => Show(E_AdType.Video);

    public void ShowInterstitialAd(string placement)
    {
        if (AdEnable(placement))
        {
            Show(E_AdType.Interstitial);
        }
        else
        {
            // The game is paused until it hears back, advert or no advert.
            Reply(false, E_AdType.Interstitial);
        }
    }

    public void AdUIClick(string placement)
    {
    }

    /// <summary>The player closes the card before its time, and so gives up a video's reward.</summary>
    public void CloseEarly() => Finish(Showing == E_AdType.Interstitial);

    public void Run()
    {
        if (Showing != null && (SecondsLeft -= Time.RealDelta) <= 0)
            Finish(true);
    }

    private static void Reply(bool watched, E_AdType kind)
    {
        var adType = kind == E_AdType.Video ? UACommunication.VideoReply : UACommunication.InterstitialReply;
        DeviceMessages.Send(UACommunication.ObjectName, nameof(UACommunication.RewardAd), $"{(watched ? "true" : "false")}_{adType}");
    }

    private void Show(E_AdType kind)
    {
        if (Showing == null)
        {
            Showing = kind;
            SecondsLeft = Length;
        }
        else if (Showing != kind)
        {
            Reply(false, kind);
        }
    }

    private void Finish(bool watched)
    {
        if (Showing is { } kind)
        {
            Showing = null;
            Reply(watched, kind);
        }
    }
}

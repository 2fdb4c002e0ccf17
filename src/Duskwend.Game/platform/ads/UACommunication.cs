namespace Duskwend.Game;

/// <summary>Receives the Android side's messages about adverts, and pauses the game while somebody waits for one.</summary>
public sealed partial class UACommunication : Component
{
    /// <summary>The name of the scene object to which the Android side sends its messages.</summary>
    public const string ObjectName = "UACommunication";

    /// <summary>The ad type of a rewarded video's reply.</summary>
    public const string VideoReply = "1";

    /// <summary>The ad type of an interstitial's reply.</summary>
    public const string InterstitialReply = "0";

    private Action<string, string>? rewardAd;

    public static UACommunication Instance => Runtime.Current.Get<Slot>().receiver;

    /// <summary>Pauses sound and time until the listener, which gets the flag and the ad type, is removed again.</summary>
    public void AddReward(Action<string, string> callBack)
    {
        // Two taps before the reply must not be paid twice.
        rewardAd -= callBack;
        rewardAd += callBack;
        Mixer.Paused = true;
        Time.Scale = 0;
    }

    /// <summary>Sound and time come back at full speed, whatever they were before and whoever else still listens.</summary>
    public void RemoveReward(Action<string, string> callBack)
    {
        rewardAd -= callBack;
        Mixer.Paused = false;
        TimerMgr.ApplyTimeScale(1);
    }

    [Callable]
    public void RewardAd(string text)
    {
        if (text.Split('_') is [var flag, var adType, ..])
            rewardAd?.Invoke(flag, adType);
    }

    protected override void Created()
    {
        Runtime.Current.Get<Slot>().receiver = this;
        Scenes.KeepLoaded(Owner);
    }

    private sealed class Slot
    {
        public UACommunication receiver = null!;
    }
}

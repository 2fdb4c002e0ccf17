namespace Duskwend.Game;

/// <summary>How a screen takes the reply to its video. The screens have always differed in this, and players count on it.</summary>
public enum RewardReply
{
    /// <summary>A reply meant for an interstitial leaves the offer waiting, and the game paused, for the video's own.</summary>
    KeepOnZero,

    /// <summary>Any reply ends the offer; one meant for an interstitial grants nothing.</summary>
    RemoveFirst,

    /// <summary>Any reply ends the offer, and a watched video grants whatever the ad type says.</summary>
    AnyAdType,
}

/// <summary>
/// The exchange of a rewarded video for a reward: the question whether one is ready, the listener that pauses the game, the
/// video, and the reply. A screen says only what it grants.
/// </summary>
public static class RewardedVideo
{
    /// <summary>
    /// Plays a video for the placement, and grants once the reply says that it was watched. With none ready it does nothing
    /// and answers false, for the screen to say so. <paramref name="answered"/> runs on the reply that ends the offer, granted
    /// or not, before the grant. A second offer for the same placement before the reply takes the first one's place, so two
    /// taps are not paid twice.
    /// </summary>
    public static bool Offer(E_AdScene placement, RewardReply rule, Action grant, Action? answered = null)
    {
        var ads = AdSDKBase.GetInstance();
        if (!ads.IsAdCache(placement))
            return false;

        var pending = Runtime.Current.Get<Pending>().ByPlacement;
        var receiver = UACommunication.Instance;
        if (pending.Remove(placement, out var earlier))
            receiver.RemoveReward(earlier);

        void OnReply(string flag, string adType)
        {
            var isInterstitials = adType == UACommunication.InterstitialReply;
            if (isInterstitials && rule == RewardReply.KeepOnZero)
                return;

            pending.Remove(placement);
            receiver.RemoveReward(OnReply);
            answered?.Invoke();
            if (Util.ToBool(flag) && (!isInterstitials || rule == RewardReply.AnyAdType))
                grant();
        }

        pending[placement] = OnReply;
        receiver.AddReward(OnReply);
        ads.PlayRewardAd(placement);
        return true;
    }

    private sealed class Pending
    {
        public Dictionary<E_AdScene, Action<string, string>> ByPlacement { get; } = [];
    }
}

/*
 * Passes notices about an advert's progress on to whoever has registered for them. Each kind has
 * its own delegate field with an add method, a remove method and a UIThread_ method that raises
 * it. The fields belong to the instance, so listeners must register on the same receiver that gets
 * the call. A notice without listeners does nothing.
 */
namespace Duskwend.Game;

// The notifications about an advert's progress. Rewards do not travel this way.
public sealed partial class UACommunication
{
    private Action? AdRewardVideoClos;
    private Action? AdRewardVideoPlayStart;
    private Action? AdRewardVideoFailedToLoad;
    private Action? AdRewardVideoStateChange;
    private Action? AdInterstitialPlay;
    private Action? AdInterstitialClose;
    private Action? AdInterstitialFailedToLoad;

    /// <summary>
    /// Adding the same callback twice makes it run twice for each notice, and it then takes two
    /// removals to silence it.
    /// </summary>
    public void AddAdRewardVideoClos(Action callback) => AdRewardVideoClos += callback;

    /// <summary>
    /// Needs the same method on the same target as was added. A newly written lambda does not
    /// match, and removing an unknown callback changes nothing.
    /// </summary>
    public void RemoveAdRewardVideoClos(Action callback) => AdRewardVideoClos -= callback;

    [Callable]
    public void UIThread_AdRewardVideoClos() => AdRewardVideoClos?.Invoke();

    public void AddAdRewardVideoPlayStart(Action callback) => AdRewardVideoPlayStart += callback;

    public void RemoveAdRewardVideoPlayStart(Action callback) => AdRewardVideoPlayStart -= callback;

    /// <summary>
    /// Listeners run in the order they were added, and an exception in one keeps the later ones
    /// from running.
    /// </summary>
    [Callable]
    public void UIThread_AdRewardVideoPlayStart() => AdRewardVideoPlayStart?.Invoke();

    public void AddAdRewardVideoFailedToLoad(Action callback) => AdRewardVideoFailedToLoad += callback;

    public void RemoveAdRewardVideoFailedToLoad(Action callback) => AdRewardVideoFailedToLoad -= callback;

    [Callable]
    public void UIThread_AdRewardVideoFailedToLoad() => AdRewardVideoFailedToLoad?.Invoke();

    public void AddAdRewardVideoStateChange(Action callback) => AdRewardVideoStateChange += callback;

    public void RemoveAdRewardVideoStateChange(Action callback) => AdRewardVideoStateChange -= callback;

    [Callable]
    public void UIThread_AdRewardVideoStateChange() => AdRewardVideoStateChange?.Invoke();

    public void AddAdInterstitialPlay(Action callback) => AdInterstitialPlay += callback;

    public void RemoveAdInterstitialPlay(Action callback) => AdInterstitialPlay -= callback;

    [Callable]
    public void UIThread_AdInterstitialPlay() => AdInterstitialPlay?.Invoke();

    public void AddAdInterstitialClose(Action callback) => AdInterstitialClose += callback;

    public void RemoveAdInterstitialClose(Action callback) => AdInterstitialClose -= callback;

    [Callable]
    public void UIThread_AdInterstitialClose() => AdInterstitialClose?.Invoke();

    public void AddAdInterstitialFailedToLoad(Action callback) => AdInterstitialFailedToLoad += callback;

    public void RemoveAdInterstitialFailedToLoad(Action callback) => AdInterstitialFailedToLoad -= callback;

    [Callable]
    public void UIThread_AdInterstitialFailedToLoad() => AdInterstitialFailedToLoad?.Invoke();

    /// <summary>
    /// The callback is not kept and so does not run. RewardedVideo.Offer listens through AddReward
    /// instead.
    /// </summary>
    public void AddAdRewardVideoRewarded(Action callback)
    {
    }

    public void RemoveAdRewardVideoRewarded(Action callback)
    {
    }

    [Callable]
    public void UIThread_AdRewardVideoRewarded()
    {
    }
}

/*
 * Covers the phone-side services: adverts, messages from the device, and opening the store page.
 * Advert replies arrive as text made of a flag and an ad type, such as true_1, and pass through
 * UACommunication to the registered callbacks. Tests either let the simulated advert play out or
 * hand in a reply directly, then check callbacks, the mixer's pause and the clock.
 */
namespace Duskwend.Tests;

public sealed class PhoneTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithServices();
    private readonly List<string> replies = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, "true_1")]
    [InlineData(true, "false_1")]
    public void AVideoPausesTheGameAndIsAnsweredOnceOnALaterFrame(bool closedEarly, string reply)
    {
        TimerMgr.ApplyTimeScale(0);
        // The second tap comes while the first video is showing, and must not bring a second
        // reply.
        for (var taps = 0; taps < 2; taps++)
        {
            UACommunication.Instance.AddReward(OnReply);
            AdSDKBase.GetInstance().PlayRewardAd(E_AdScene.Clue);
        }

        run.Seconds(1);
        if (closedEarly)
            Runtime.Current.Get<PhoneAdverts>().CloseEarly();

        // Even an early close is not answered inside the call; the reply needs a later frame.
        Assert.Empty(replies);
        Assert.True(Mixer.Paused);

        run.Seconds(8);
        Assert.Equal([reply], replies);
        Assert.Equal((false, 1, 0.02f), (Mixer.Paused, Time.Scale, Time.PhysicsStep));
    }

    /// <summary>
    /// KeepOnZero ignores a reply of ad type 0, so nothing is answered and the sound stays paused.
    /// RemoveFirst answers it without a grant, and AnyAdType grants it. The flag is trimmed and
    /// read without regard to case, but 1 does not count as true. Both taps are accepted, yet at
    /// most one is paid.
    /// </summary>
    [Theory]
    [InlineData(RewardReply.KeepOnZero, "true_0", 0, 0)]
    [InlineData(RewardReply.KeepOnZero, "TRUE_1", 1, 1)]
    [InlineData(RewardReply.RemoveFirst, "true_0", 0, 1)]
    [InlineData(RewardReply.RemoveFirst, "1_1", 0, 1)]
    [InlineData(RewardReply.AnyAdType, " true _0", 1, 1)]
    public void AVideosReplyGrantsByItsScreensRuleAndTwoTapsArePaidOnce(RewardReply rule, string reply, int grants, int answers)
    {
        var (granted, answered) = (0, 0);
        for (var taps = 0; taps < 2; taps++)
            Assert.True(RewardedVideo.Offer(E_AdScene.Pet, rule, () => granted++, () => answered++));

        UACommunication.Instance.RewardAd(reply);

        Assert.Equal((grants, answers, answers == 0), (granted, answered, Mixer.Paused));
        Assert.Same(SDKMessage.GetInstance().MyAdSDKBase, AdSDKBase.GetInstance());
    }

    [Fact]
    public void AnInterstitialIsNotReadyUnlessSwitchedOn()
    {
        Assert.False(AdSDKBase.GetInstance().IsAdCache(E_AdScene.GhostKillPlayer));

        GameSettings.Current.Interstitials = true;
        UACommunication.Instance.AddReward(OnReply);
        AdSDKBase.GetInstance().PlayInterstitialAd(E_AdScene.GhostKillPlayer);
        run.Seconds(4);

        // An interstitial replies with ad type 0, where the videos above give 1.
        Assert.Equal(["true_0"], replies);
    }

    [Fact]
    public void MalformedMessagesAreDropped()
    {
        UACommunication.Instance.AddReward(OnReply);
        SDKMessage.GetInstance().MyZQAntiAddiction.ZQShowRegister((first, second) => replies.Add(first + second), () => { }, () => { });
        string[] messages =
        [
            "RewardAd true", "OnAdStateChange six", "RemoveReward x",
            "RegisterSuccessCallBack a", "RegisterSuccessCallBack a|b|c", "RegisterSuccessCallBack d|e",
        ];
        foreach (var message in messages)
            DeviceMessages.Send("UACommunication", message.Split(' ')[0], message.Split(' ')[1]);

        run.Frames();

        Assert.Equal(["ab"], replies);
    }

    [Theory]
    [InlineData("https://example.org/store", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailAddressesAreOpened(string? address, bool isOpened)
    {
        List<string?> opened = [];
        Runtime.Current.Get<Machine>().OpenAddress = uri => opened.Add(uri.AbsoluteUri);
        GameSettings.Current.StorePage = address;

        CommonBase.GetInstance().GotoMarket();

        Assert.Equal(isOpened ? [address] : [], opened);
        // A refused or absent address puts up one notice instead of opening anything.
        Assert.Equal(isOpened ? 0 : 1, Notices.Instance.Waiting.Count);
    }

    private void OnReply(string flag, string adType)
    {
        replies.Add($"{flag}_{adType}");
        UACommunication.Instance.RemoveReward(OnReply);
    }
}

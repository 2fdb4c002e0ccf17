/*
 * Connects the title screen's link buttons to social pages, the store and other games, and reports
 * most of those presses to analytics. WireLinks attaches the handlers when OnChildStart runs, and
 * SwitchBanners is called from Refresh to change the picture on show. The web addresses come from
 * GameSettings and may be null.
 */
namespace Duskwend.Game;

// Everything on the title screen that leads out of the game, and its small notices.
public sealed partial class MainUI
{
    public UIBtnBase YoutubeBtn = null!;
    public UIBtnBase FaceBookBtn = null!;
    public UIBtnBase InsBtn = null!;
    public UIBtnBase TwitterBtn = null!;
    public UIBtnBase MoreGameBtn = null!;
    public UIBtnBase ageTip = null!;
    public UIBtnBase ageTipClose = null!;
    public SceneObject ageTipObj = null!;
    public UIBtnBase b1 = null!;
    public UIBtnBase b2 = null!;

    /// <summary>The two pictures, for the maker's other games, that take turns.</summary>
    public Image[] banners = [];

    /// <summary>
    /// Starts at -1 because SwitchBanners adds one before it draws, so the first call shows picture
    /// 0.
    /// </summary>
    private int bannerIndex = -1;

    private static string? URL_Hollowpine => GameSettings.Current.HollowpinePage;

    private static string? URL_Crossfang => GameSettings.Current.CrossfangPage;

    /// <summary>
    /// Unlike the other social buttons, this one opens a pop-up inside the game and passes on no
    /// address.
    /// </summary>
    public void ClickYoutubeBtn()
    {
        AnalyticsManager.Instance.ClickButton("youtube");
        Windows.commpont.YouTubePoupu.Owner.SetActive(true);
    }

    public void ClickFaceBookBtn() => OpenSocialPage(0, GameSettings.Current.FacebookPage, "facebook");

    public void ClickInstagramBtn() => OpenSocialPage(2, GameSettings.Current.InstagramPage, "instagram");

    public void ClickTwitterBtn() => OpenSocialPage(3, GameSettings.Current.TwitterPage, "twitter");

    public void MoreGame()
    {
        CommonBase.GetInstance().LeisureGameSubject();
        AnalyticsManager.Instance.ClickButton("moregame");
    }

    [Callable]
    public void MarkBtn()
    {
        CommonBase.GetInstance().GotoMarket();
        UmengBase.GetInstance().EventObject("rate_1");
    }

    public void OpenAgeTip() => ageTipObj.SetActive(true);

    public void CloseAgeTip() => ageTipObj.SetActive(false);

    /// <summary>Says that the hide-and-seek game is not to be had yet.</summary>
    [Callable]
    public void EnterHidingGame()
    {
        // The freeze spans only the opening of the pop-up; it is lifted before the method returns,
        // not when the player presses OK.
        Windows.FreezeUI(btnStart);
        var ok = new ButtonOption(RewardPopup.OkText, Windows.commpont.commonPoupu.Close, ButtonOption.Green);
        Windows.OpenCommonPopup(title: 910, sprite: 4, content: 911, poupuType: 1, showBanner: false, showClose: false, [ok]);
        Windows.UnFreezeUI(btnStart);
    }

    private static void OpenSocialPage(int app, string? address, string report)
    {
        // The address is handed on as it is, null included, and the press is reported whatever
        // comes of the call.
        CommonBase.GetInstance().CheckAppInstalled(app, address, "");
        AnalyticsManager.Instance.ClickButton(report);
    }

    private void WireLinks()
    {
        YoutubeBtn.AddListener(ClickYoutubeBtn);
        FaceBookBtn.AddListener(ClickFaceBookBtn);
        InsBtn.AddListener(ClickInstagramBtn);
        TwitterBtn.AddListener(ClickTwitterBtn);
        MoreGameBtn.AddListener(MoreGame);
        ageTip.AddListener(OpenAgeTip);
        ageTipClose.AddListener(CloseAgeTip);
        // The address is read inside the lambda, at each press, and not once when the button is
        // wired.
        b1.AddListener(() => Device.OpenAddress(URL_Hollowpine));
        b2.AddListener(() => Device.OpenAddress(URL_Crossfang));
        // Can only switch the button on; on any other channel it stays as the scene has it.
        if (CommonBase.GetInstance().GetChannelName() == "oppo")
            MoreGameBtn.Owner.SetActive(true);
    }

    private void SwitchBanners()
    {
        bannerIndex++;
        // The remainder makes the two pictures alternate: bannerIndex 0, 1, 2 lights pictures 0,
        // 1, 0. A third entry in banners would never be lit.
        for (var i = 0; i < banners.Length; i++)
            banners[i].Owner.SetActive(i == bannerIndex % 2);
    }
}

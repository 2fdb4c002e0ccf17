/*
 * Passes requests on to the shared popup and the loading screen, which live outside the window
 * stack and are reached through commpont. For the loading screen it also sends the banner messages
 * that go with opening and closing. ShowHud is the exception that works on a window's model, and
 * it does nothing when that model or its view is missing.
 */
namespace Duskwend.Game;

public sealed partial class UIController
{
    private const int RatingIcon = 3;

    public void OpenCommonPopup(
        int title, int sprite, int content, int poupuType, bool showBanner, bool showClose, params ButtonOption[] buttonOption)
    {
        commpont.commonPoupu.Open(title, sprite, content, poupuType, showBanner, showClose, buttonOption);
        // Comes after Open, so that for this one sprite the hide message is sent last, whatever
        // showBanner was.
        if (sprite == RatingIcon)
            Banner.Hide("评论弹窗");
    }

    /// <summary>
    /// Leaves out the close callback by passing null; the next overload takes one.
    /// </summary>
    public void OpenCommonPopup(string icon, string content, string content1, params ButtonOption[] buttonOption) =>
        commpont.commonPoupu.Open(icon, content, content1, null, buttonOption);

    public void OpenCommonPopup(
        string icon, string content, string content1, Action? closeCallBack, params ButtonOption[] buttonOption) =>
        commpont.commonPoupu.Open(icon, content, content1, closeCallBack, buttonOption);

    public void OpenCommonPopup(Texture? icon, string content, string content1, params ButtonOption[] buttonOption) =>
        commpont.commonPoupu.Open(icon, content, content1, buttonOption);

    public void OpenCommonPopupCloseCloseBtn(string icon, string content, string content1, params ButtonOption[] buttonOption) =>
        commpont.commonPoupu.Open(icon, content, content1, null, closeCloseBtn: true, buttonOption);

    public void ShowCloseBtn(bool value)
    {
        commpont.commonPoupu.close.Owner.SetActive(value);
        AnalyticsManager.Instance.ClickButton("tipsGiveUp");
    }

    public Sprite? GetSprite(string icon) => commpont.commonPoupu.GetSprite(icon);

    public void OpenLoading(bool showLoding = true, bool showBanner = false)
    {
        // The banner is announced only on request, while both ways of closing send the hide
        // message in any case, so a caller need not remember what it asked for.
        if (showBanner)
            Banner.Show(nameof(UILoading));
        commpont.UiLoading.Open(showLoding);
    }

    public void OpenLoadingCN(bool showLading, int state) => commpont.UiLoading.Open(showLading, state);

    public void CloseLoading(float defaultTime = 0, Action? callback = null)
    {
        commpont.UiLoading.Close(defaultTime, callback);
        // Sent as soon as Close returns, without waiting for defaultTime or the callback.
        Banner.Hide(nameof(UILoading));
    }

    public void CloseLoadingNow(float defaultTime = 0, Action? callback = null)
    {
        commpont.UiLoading.CloseNow(defaultTime, callback);
        Banner.Hide(nameof(UILoading));
    }

    /// <summary>Shows or hides the HUD's view, if it has one, without touching the stack.</summary>
    public void ShowHud(bool shown) => m_windows.GetValueOrDefault(WinName.GameUI)?.sceneObject?.SetActive(shown);
}

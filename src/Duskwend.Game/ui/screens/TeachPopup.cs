/*
 * Shows one tutorial page at a time over a battle whose time is frozen. Open records the type,
 * shows its page and freezes time; Back, which both buttons call, undoes this. After the hp page,
 * Back goes on to a popup whose button leads through ChangeGameModel to a rewarded video, with
 * RefreshReward as the callback that starts ghost mode.
 */
namespace Duskwend.Game;

/// <summary>
/// The values are used as indices into teachPopup, so their order must match the order of the pages
/// there.
/// </summary>
public enum TeachType
{
    throwProp,
    hide,
    hp,
}

/// <summary>The tutorial pages, each shown once while the house stands still. The page on health then offers ghost mode.</summary>
public sealed class TeachPopup : Component
{
    private const int WatchVideoText = 119;
    private const int OfferText = 920;
    private const int OfferDetailText = 921;

    /// <summary>One page for each <see cref="TeachType"/>.</summary>
    public SceneObject[] teachPopup = [];

    public UIBtnBase closeBtn = null!;
    public UIBtnBase sureBtn = null!;

    public TeachType teachType { get; private set; }

    public void Open(TeachType type)
    {
        teachType = type;
        AnalyticsManagerBase.GetInstance().OnEvent("eject_ghost_mode");
        // TryAdd lets Open run again while the entry is still there. The entry and the banner are
        // given up in Disabled, not in Back.
        ADSMgr.uiRecord.TryAdd(nameof(TeachPopup), nameof(TeachPopup));
        Banner.Show(nameof(TeachPopup));
        ShowPage((int)type);
        Owner.SetActive(true);
        BattleController.Instance.FreezeTime();
    }

    public void Back()
    {
        Owner.SetActive(false);
        // No page has the index -1, so this hides them all.
        ShowPage(-1);
        BattleController.Instance.UnfreezeTime();
        if (teachType == TeachType.hp)
            OfferGhostMode();
    }

    public void ChangeGameModel()
    {
        // The click is reported only if Offer returns true.
        if (RewardedVideo.Offer(E_AdScene.ModelSwitch, RewardReply.RemoveFirst, RefreshReward))
            AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo11Click");
    }

    public void RefreshReward()
    {
        // Without a battle AI controller the list is empty, and the mode still begins.
        foreach (var ai in BattleController.Instance.GetCtrl<BattleAICtrl>()?.GetAI(ai => !ai.isDead) ?? [])
            ai.ChangeStation(AIState.None);
        PlayModePeriod.Begin();
        PlayModePeriod.Announce(GameModelHelper.Ghost);
        Player.player.role?.ChangeMode(true);
    }

    protected override void Started()
    {
        closeBtn.AddListener(Back);
        sureBtn.AddListener(Back);
    }

    protected override void Disabled()
    {
        ADSMgr.uiRecord.Remove(nameof(TeachPopup));
        Banner.Hide(nameof(TeachPopup));
    }

    private void OfferGhostMode()
    {
        var (windows, texts) = (UIController.Instance, LanguageController.Instance);
        var watch = new ButtonOption(WatchVideoText, () =>
        {
            windows.commpont.commonPoupu.Close();
            ChangeGameModel();
        }, ButtonOption.Red);
        windows.OpenCommonPopup(PopupIcon.Ghost, texts.GetContent(OfferText), texts.GetContent(OfferDetailText), watch);
    }

    private void ShowPage(int index)
    {
        for (var i = 0; i < teachPopup.Length; i++)
            teachPopup[i].SetActive(i == index);
    }
}

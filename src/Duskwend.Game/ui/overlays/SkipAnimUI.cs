namespace Duskwend.Game;

/// <summary>The button that skips a cut-scene, a waking sequence or the death screen.</summary>
public sealed class SkipAnimUI : Component
{
    private const float DeafSeconds = 0.5f;
    private const float DeathMaskFadeSeconds = 0.25f;

    public Button skipBtn = null!;
    public bool closeBanner = true;

    /// <summary>The button's words. After a death there is nothing to skip, and it offers to go on.</summary>
    public Label caption = null!;

    public int skipText;
    public int goOnText;

    public SkipAnimType skipAnimType { get; private set; }

    /// <summary>False just after an opening, so that a press meant for the game skips nothing.</summary>
    public bool canPress { get; private set; } = true;

    public IEnterBattle? currentEnterBattle { get; private set; }

    public BattleAnimatorCtrl? currenBattleAnimCtrl { get; private set; }

    public void Open(SkipAnimType type, IEnterBattle enterBattle, bool showBanner)
    {
        currentEnterBattle = enterBattle;
        Show(type, showBanner, "enterBattle");
    }

    public void Open(SkipAnimType type, BattleAnimatorCtrl battleCtrl, bool showBanner)
    {
        currenBattleAnimCtrl = battleCtrl;
        Open(type, showBanner);
    }

    public void Open(SkipAnimType type, bool showBanner) => Show(type, showBanner, "battleCtrl");

    public void Close()
    {
        if (!canPress)
            return;

        switch (skipAnimType)
        {
            case SkipAnimType.BattleAnim:
                DelayActionSets.Clear();
                AnalyticsManager.Instance.ClickButton("skip", "2");
                currenBattleAnimCtrl?.SkipAnimtor();
                break;
            case SkipAnimType.EnterBattle:
                DelayActionSets.Clear();
                AnalyticsManager.Instance.ClickButton("skip", "1");
                currentEnterBattle?.SkipAnimator();
                break;
            case SkipAnimType.BlackMaskChangeOnPlayerDie:
                UIController.Instance.commpont.BlackMaskChange.Close(DeathMaskFadeSeconds);
                Player.player.role?.FH();
                break;
            case SkipAnimType.FirstStartGameUILoading:
                UIController.Instance.CloseLoadingNow();
                break;
        }

        if (closeBanner)
            Banner.Hide(nameof(SkipAnimUI));
        Owner.SetActive(false);
    }

    /// <summary>For an animation that has ended by itself. The death screen and the first loading screen keep their button.</summary>
    public void HideBtn()
    {
        if (skipAnimType is not (SkipAnimType.BlackMaskChangeOnPlayerDie or SkipAnimType.FirstStartGameUILoading))
            Owner.SetActive(false);
    }

    protected override void Created() => skipBtn.Clicked += Close;

    private void Show(SkipAnimType type, bool showBanner, string form)
    {
        canPress = false;
        CoroutineUtil.WaitTime(DeafSeconds, false, () => canPress = true);
        UIController.Instance.ShowHud(false);
        GameDebug.Log("SkipAnimUI Open " + form);
        skipAnimType = type;
        Owner.SetActive(true);
        caption.Key = type == SkipAnimType.BlackMaskChangeOnPlayerDie ? goOnText : skipText;
        caption.RefreshLanguage();
        if (showBanner)
            Banner.Show(nameof(SkipAnimUI));
    }
}

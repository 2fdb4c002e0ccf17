/*
 * Runs the title screen. OnChildStart wires the buttons, Refresh updates label, dots and banners
 * and starts the fade-in, and OnCloseStart returns everything to the dark state from which the
 * next opening begins. EnterGame either shows an unlock announcement that is due or goes on to
 * Enter, which fades the menu out and then starts the level. Fade-in, fade-out and closing all
 * work on textGrop, so Enter and OnCloseStart first stop whatever is still running on it.
 */
namespace Duskwend.Game;

/// <summary>The title screen, shown over the house while the menu's mission runs.</summary>
public sealed partial class MainUI : UIViewBase
{
    public UIBtnBase btnStart = null!;
    public UIBtnBase btnStart1 = null!;
    public UIBtnBase btnSet = null!;
    public UIBtnBase btnPet = null!;
    public UIBtnBase btnTurntable = null!;
    public UIBtnBase btnPackage = null!;
    public UIBtnBase chapterPreviewBtn = null!;
    public GroupAlpha textGrop = null!;
    public Image mask = null!;
    public Curve? btnCurve;
    public SceneObject packageTipObj = null!;
    public SceneObject turntableTipObj = null!;
    public SceneObject petTipObj = null!;

    /// <summary>
    /// Started on GamePlay and not on this window, so the window has to keep it and stop it by
    /// hand.
    /// </summary>
    private Routine? fadeIn;

    private static UIController Windows => UIController.Instance;

    public override void OnChildStart()
    {
        btnStart.AddListener(EnterGame);
        btnStart1.AddListener(SelectGameModel);
        btnSet.AddListener(OpenSetPage);
        btnPet.AddListener(OnClickPet);
        btnPackage.AddListener(OnClickPackage);
        btnTurntable.AddListener(OnClickTurntable);
        chapterPreviewBtn.AddListener(PreviewNewChapter);
        deleteUser.AddListener(OnDeleteUserData);
        WireLinks();
        // Paired with the Unregister in Destroyed; without that, the event would go on calling a
        // menu that is gone.
        EventCenter.GetEvent<GameEvent>(ConstKey.RefreshRedTips).Register(OnRefreshRedTips);
    }

    public override void OnOpenStart()
    {
        var registration = SDKMessage.GetInstance().MyZQAntiAddiction;
        // The first callback does nothing; both others leave the game.
        if (registration.ZQAtadSwitch())
            registration.ZQShowRegister((_, _) => { }, GamePlay.Instance.ExitGame, GamePlay.Instance.ExitGame);

        if (PendingUnlock != 0)
            unlockDiffPanel.Show(PendingUnlock);
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        ShowDifficulty();
        // A second refresh may come while the first fade is still waiting. Left running, both
        // routines would reach CheckSign and could each open the sign-in pop-up.
        fadeIn?.Stop();
        fadeIn = GamePlay.Instance.StartCoroutine(FadeIn());
        chapterPreviewBtn.Owner.SetActive(DiffUnlockMgr.Instance.GetSuccess((int)GameModel.Hard));
        // Until the first tutorial is passed, bannerIndex keeps its -1 and the pictures stay as
        // the scene has them.
        if (NewHandController.Instance.IsPass(NewHandController.FirstTutorial))
            SwitchBanners();

        OnRefreshRedTips();
        // The mark is kept under the name of the pet's purchase item, so a pet without such an
        // item cannot light the dot.
        petTipObj.SetActive(
            PetMgr.PetList.Exists(pet => PetMgr.Instance.GetPurchaseItem(pet) is { } item && LocalFileMgr.GetInt(item.name) == 1));
    }

    public override void OnCloseStart()
    {
        Banner.Hide(nameof(MainUI));
        base.OnCloseStart();

        // A fade still running would undo the darkness from which the next opening fades in.
        fadeIn?.Stop();
        Tween.KillAll(mask);
        Tween.KillAll(textGrop);
        Tween.KillAll(btnStart.Transform);
        mask.Color = Color.Black;
        SetMenuAlpha(0);
        // Enter leaves btnStart at 1.5 times its size, which would otherwise still show at the
        // next opening.
        btnStart.Transform.LocalScale = btnStart1.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Starts the level, unless a difficulty that has just been unlocked is still to be announced.</summary>
    public void EnterGame()
    {
        // With an announcement due and GetDiff at 2, difficulty 2 brings up the panel, while 0 and
        // 1 start the level at once.
        if (PendingUnlock != 0 && Difficulty >= DiffUnlockMgr.Instance.GetDiff())
            unlockDiffPanel.Show(PendingUnlock);
        else
            Enter();
    }

    public void OpenSetPage() => Windows.Get(WinName.SetUI).Open(TweenerType.None);

    public void OnClickPet() => Visit(WinName.PetUI, "click_pet");

    public void OnClickPackage() => Visit(WinName.PackageUI, "click_box");

    public void OnClickTurntable() => Visit(WinName.TurnTableUI, "click_wheel");

    [Callable]
    public void OnClickShop() => Visit(WinName.Shop, "click_shop");

    [Callable]
    public void ExitGame() => GamePlay.Instance.ExitGame();

    public void PreviewNewChapter() => Windows.Get(WinName.ChapterPreviewUI).Open(TweenerType.Fade);

    public void OnRefreshRedTips()
    {
        var goods = PropMgr.Instance.props;
        // Tickets are left out here because they have a dot of their own, lit by owning at least
        // one and not by being new.
        packageTipObj.SetActive(goods.Exists(kind => kind.propID != TurntableMgr.TicketID && kind.NeedTip));
        turntableTipObj.SetActive(goods.Exists(kind => kind is RaffleTickets { Count: > 0 }));
    }

    protected override void Destroyed() => EventCenter.GetEvent<GameEvent>(ConstKey.RefreshRedTips).Unregister(OnRefreshRedTips);

    private static void Visit(WinName window, string report)
    {
        AnalyticsManagerBase.GetInstance().OnEvent(report);
        Windows.Get(window).Open(TweenerType.None);
    }

    private static void CheckSign()
    {
        // Counts calendar days, not 24 hours: after signing in at 18:00 on a Monday, the pop-up is
        // due from just past midnight on Tuesday. The remainder passed on wraps the player's count
        // round the sign-in cycle.
        if (Time.Now > Player.player.SignTime.Date.AddDays(1))
        {
            AnalyticsManagerBase.GetInstance().OnEvent("dailyreward_show");
            Windows.Get(WinName.SignInPopUI).Popup(TweenerType.None, Player.player.time % SignSystem.Days);
        }
    }

    private IEnumerator FadeIn()
    {
        mask.TweenColor(Color.Clear, 1);
        yield return Wait.Seconds(1);
        // The buttons take clicks from the start of their own fade, one second after the mask
        // began to clear.
        textGrop.Interactable = true;
        textGrop.TweenAlpha(1, 1);
        CheckSign();
    }

    // What cannot be seen must not be clickable either.
    private void SetMenuAlpha(float alpha)
    {
        textGrop.Alpha = alpha;
        textGrop.Interactable = alpha > 0;
    }

    private void Enter()
    {
        Windows.FreezeUI(btnStart);
        // A fade-in still waiting would make the group interactable again and fade it back to 1,
        // against the fade-out below.
        fadeIn?.Stop();
        Tween.KillAll(textGrop);
        btnStart.Transform.TweenScale(1.5f, 1).Eased(btnCurve);
        // The battle is entered, and the freeze lifted, only when the menu has faded out
        // completely.
        textGrop.TweenAlpha(0, 1).InRealTime().OnComplete(() =>
        {
            AnalyticsManager.Instance.EnterGame();
            BattleController.Instance.EnterBattle(Mission.LevelId, false);
            Windows.UnFreezeUI(btnStart);
        });
        foreach (var entrance in Owner.GetAllInChildren<TweenAnimation>())
        {
            // Completed first, so that an entrance still under way plays back from its end and not
            // from halfway.
            entrance.Complete();
            entrance.PlayBackwards();
        }
    }
}

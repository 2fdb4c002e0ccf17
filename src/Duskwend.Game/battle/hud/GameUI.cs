/*
 * Forms the core of the HUD: its start and end, hit points, mode icon, mode timer and the freeze
 * on lost focus. OnChildStart binds the controls and registers the events, Refresh rebuilds what
 * depends on node, step and language, and Tick does the work that has to be polled. BackToMain
 * puts the level's controls away, and Destroyed drops bindings and tweens. While isTeachNode is
 * true, Refresh keeps the mode and clue buttons hidden.
 */
namespace Duskwend.Game;

/// <summary>The HUD of a mission. Every mission gets a new one.</summary>
public sealed partial class GameUI : UIViewBase
{
    public SceneObject interactionUIPanel = null!;
    public SceneObject modlesPanel = null!;
    public UIBtnBase bagBtn = null!;
    public UIBtnBase modelsBtn = null!;
    public Image modleSelectRed = null!;
    public Image normalImage = null!;
    public Image trainImage = null!;
    public Image ghostImage = null!;
    public Text modleRemainTime = null!;

    /// <summary>For three, two and one hit points.</summary>
    public SceneObject[] heartLines = [];

    /// <summary>
    /// True until OnChildStart has looked at the node, so a Refresh before that offers neither
    /// button.
    /// </summary>
    private bool isTeachNode = true;
    /// <summary>
    /// No time left can equal -1, so the first value is sure to be written.
    /// </summary>
    private int shownSeconds = -1;
    /// <summary>
    /// The freeze count noted right after our own freeze, or null while there is none.
    /// </summary>
    private int? focusFreeze;

    /// <summary>The HUD, if the mission has made it yet.</summary>
    public static GameUI? View => UIController.Instance.Get(WinName.GameUI).GetEntityBase<GameUI>();

    /// <summary>Whether the HUD is the current window and is showing.</summary>
    public static bool IsOnTop => UIController.Instance.currentUI is { winName: WinName.GameUI, isVisiable: true };

    private static BattleController Runner => BattleController.Instance;

    private static UICommpont Root => UIController.Instance.commpont;

    private static bool OffersPlayModes => Runner.gameModel != GameModel.Easy;

    public override void OnChildStart()
    {
        ChangeModelIcon(GameModelHelper.CurrentModle);
        BindSticks();
        BindHandButtons();
        bagBtn.AddListener(BtnBag);
        modelsBtn.AddListener(ShowSubsPanel);
        getClueBtn.AddListener(ClickADBtn);
        RegistEvent();
        // The node under way is asked directly instead of waiting for the next node event. Having
        // no node counts as being outside the lesson, and either case records the tutorial as
        // finished.
        isTeachNode = Runner.CurrentNode?.isTeachNode ?? false;
        if (!isTeachNode)
            LocalFileMgr.SetInt(ConstKey.teachFinish, 1);
    }

    /// <summary>
    /// A role that doesn't exist yet is shown with full health.
    /// </summary>
    public override void OnOpenStart() => RefeshPlayerHp(Player.player.role?.hp ?? Role.FullHp);

    public override void Refresh(params object?[] args)
    {
        modelsBtn.Owner.SetActive(!isTeachNode && OffersPlayModes);
        if (showKeyPropPanel)
            ShowKeyPropTip(showKeyItemID);

        OfferClue();
        RefreshCurrentProgress();
        propTip.RefreshLanguage();
    }

    public override void OnCloseStart()
    {
        base.OnCloseStart();
        // Closing can cut a drag short before StopMove, which would leave the HUD faded when it
        // opens again.
        UnhideUI();
    }

    /// <summary>There is no going back from the HUD.</summary>
    public override void OnExit(params object?[] args)
    {
    }

    public void RefeshPlayerHp(float hp)
    {
        // Fractions are cut off, so 2.9 shows as 2. Results outside 0 to 3 change nothing.
        var points = (int)hp;
        if (points is < 0 or > 3)
            return;

        // Three points light index 0, two light 1 and one lights 2. At zero the loop is skipped
        // and the last picture stays.
        for (var i = 0; i < heartLines.Length && points > 0; i++)
            heartLines[i].SetActive(i == 3 - points);

        var dying = Root.PlayerHPMask2;
        Root.PlayerHPMask1.Owner.SetActive(points <= 1);
        // At one point the second mask fades out over a second and is then switched off. Any other
        // value puts its alpha back to 1, since that fade may have left it at 0, and shows it only
        // at zero points.
        if (points == 1)
        {
            dying.TweenAlpha(0, 1).WithId(Owner).OnComplete(() => dying.Owner.SetActive(false));
        }
        else
        {
            dying.Alpha = 1;
            dying.Owner.SetActive(points == 0);
        }
    }

    public void ChangeModelIcon(int mode)
    {
        // An unknown mode leaves the present icon standing.
        if (mode is >= GameModelHelper.Normal and <= GameModelHelper.Ghost)
        {
            normalImage.Owner.SetActive(mode == GameModelHelper.Normal);
            trainImage.Owner.SetActive(mode == GameModelHelper.Practice);
            ghostImage.Owner.SetActive(mode == GameModelHelper.Ghost);
        }
    }

    /// <summary>Drops everything that belongs to the level.</summary>
    public void BackToMain()
    {
        // Comes first, so that no event can switch back on what is put away below.
        UnRegistEvent();
        foreach (var part in (SceneObject[])[hideBtn.Owner, lookPoint, throwBtn.Owner, fireBtn.Owner, propTipRoot])
            part.SetActive(false);

        // Hiding under a bed switches the stick off, and with the events gone nothing else here
        // would bring it back.
        leftJoyStick.Owner.SetActive(true);
        Root.PlayerHPMask1.Owner.SetActive(false);
        Root.PlayerHPMask2.Owner.SetActive(false);
        ShowWH();
        modelsBtn.Owner.SetActive(OffersPlayModes);
        nextKeyItemMark.StopRefresh();
    }

    /// <summary>Time stands still without the focus. Regaining it ends that freeze, but never one that a window began.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (Runner.GetCtrl<BattleTimerCtrl>() is not { } time)
            return;

        // Time that already stands still is not frozen again, and focusFreeze then stays null.
        if (!hasFocus && Time.Scale > 0)
        {
            Runner.FreezeTime();
            focusFreeze = time.FreezeCount;
        }
        else if (hasFocus)
        {
            // The count tells whether our freeze is still the latest. If 5 was stored and it is
            // still 5, time resumes; with another count, or nothing stored, it is left alone.
            if (focusFreeze == time.FreezeCount)
                Runner.UnfreezeTime();

            focusFreeze = null;
        }
    }

    protected override void Tick()
    {
        UnhideAfterStillPress();
        ExplainMissingModes();
        // Normal mode has no time limit, and a missing procedure or timer also counts as 0, which
        // hides the text.
        var left = GameModelHelper.CurrentModle == GameModelHelper.Normal
            ? 0
            : Runner.ctrlProcedure?.modleSelectTargetTime?.remainTime ?? 0;
        modleRemainTime.Owner.SetActive(left > 0);
        // The text is rebuilt only when the whole second changes, not every frame.
        if (left > 0 && (int)left != shownSeconds)
        {
            shownSeconds = (int)left;
            // 125 seconds read "2 : 5", as the seconds get no leading zero.
            modleRemainTime.Value = $"{shownSeconds / 60 % 60} : {shownSeconds % 60}";
        }
    }

    protected override void Destroyed()
    {
        UnbindSticks();
        UnRegistEvent();
        timer?.Dispose();
        // Two calls are needed because the stick fades carry FadeId, while the pulse and the mask
        // fade carry Owner.
        Tween.KillAll(Owner);
        Tween.KillAll(FadeId);
        base.Destroyed();
    }

    private void BtnBag()
    {
        // Before a lock whose item is carried, the backpack opens with that item ready to use on it, as the hand would.
        if (InteractionUICtrl.Instance?.Chosen is { prop.HasItemAtHand: true } facing)
            facing.InteractionBtn();
        else
            UIController.Instance.Get(WinName.KnapsackUI).Open(TweenerType.None, 1);
    }

    private void ShowSubsPanel()
    {
        modlesPanel.SetActive(true);
        modleSelectRed.Owner.SetActive(false);
    }
}

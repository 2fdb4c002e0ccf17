/*
 * Keeps the selected mode apart from the mode in effect: picking a card only changes what the page
 * shows. Confirming applies the selection when it differs from the current mode, while the video
 * route starts a timed period first and then announces the mode. When that period ends, it calls
 * back to put the selection on normal. Time is frozen once a video has been accepted, and the
 * offer is given the call that releases it.
 */
namespace Duskwend.Game;

/// <summary>The HUD's page on which the play mode is chosen. The ghosts stand still while it shows.</summary>
public sealed class ModelSelectPage : Component
{
    private const int RemainingTimeText = 135;

    public UIBtnBase normalBtn = null!;
    public UIBtnBase trainBtn = null!;
    public UIBtnBase ghostBtn = null!;

    /// <summary>Watches the video.</summary>
    public UIBtnBase saveBtn = null!;

    public UIBtnBase confirm = null!;
    public UIBtnBase back = null!;
    public Text tipNormal = null!;
    public Text tipTrain = null!;
    public Text tipGhost = null!;
    public Text? highTime;
    public Image normalBg = null!;
    public Image ghostBg = null!;
    public NoVideoNotice keyPropTipCanvas = null!;

    /// <summary>The marks that show which of the three cards is selected, in the order of the modes.</summary>
    public SceneObject[] selectionMarks = [];

    /// <summary>
    /// Minutes last written to the countdown text; -1 matches no minute of a running countdown, so
    /// the next tick writes it.
    /// </summary>
    private int shownMinutes = -1;

    public int currentSelectModel { get; private set; }

    private static BattleAICtrl? AIs => BattleController.Instance.GetCtrl<BattleAICtrl>();

    public void SelectNormal() => Select(GameModelHelper.Normal);

    public void SelectTrain() => Select(GameModelHelper.Practice);

    public void SelectGhost() => Select(GameModelHelper.Ghost);

    public void OnBack() => Owner.SetActive(false);

    public void OnConfirmNormal() => Reward();

    /// <summary>Puts the selected mode into effect and closes the page.</summary>
    public void Reward()
    {
        // Announce below overwrites CurrentModle, so the comparison has to come first. An
        // unchanged mode only closes the page.
        if (currentSelectModel != GameModelHelper.CurrentModle)
        {
            var isNormal = currentSelectModel == GameModelHelper.Normal;
            foreach (var ai in AIs?.GetAI(ai => !ai.isDead) ?? [])
                ai.ChangeStation(isNormal ? AIState.Patrol : AIState.None);

            if (!isNormal)
                Report(currentSelectModel == GameModelHelper.Practice ? "ModePractice" : "ModeGhost");

            PlayModePeriod.Announce(currentSelectModel);
            AIBase.PlayerRole?.ChangeMode(currentSelectModel == GameModelHelper.Ghost);
        }

        Owner.SetActive(false);
    }

    /// <summary>Asks for the video that buys a period of the selected mode.</summary>
    public void SaveModle()
    {
        if (!RewardedVideo.Offer(E_AdScene.ModelSwitch, RewardReply.RemoveFirst, RefreshReward, BattleController.Instance.UnfreezeTime))
        {
            ShowNoAd();
            return;
        }

        // Frozen only after the offer is accepted; a refused one returns above and leaves time
        // running.
        BattleController.Instance.FreezeTime();
        Report("RewardVideo12Click");
    }

    public void RefreshReward()
    {
        // The video can outlast the page; a reward that arrives after that starts no period.
        if (!this.Exists())
            return;

        // Begin comes before Select because ShowBtn looks for a running period: in ghost mode the
        // video button then gives way to confirm and the time left.
        PlayModePeriod.Begin(onEnded: SelectNormal);
        PlayModePeriod.Announce(currentSelectModel);
        Select(currentSelectModel);
        Report("RewardVideo12Finish");
    }

    public void ShowNoAd() => keyPropTipCanvas.Show();

    public void ShowTips()
    {
        tipNormal.Owner.SetActive(currentSelectModel == GameModelHelper.Normal);
        normalBg.Owner.SetActive(currentSelectModel == GameModelHelper.Normal);
        tipTrain.Owner.SetActive(currentSelectModel == GameModelHelper.Practice);
        tipGhost.Owner.SetActive(currentSelectModel == GameModelHelper.Ghost);
        ghostBg.Owner.SetActive(currentSelectModel == GameModelHelper.Ghost);
        // The index is the mode itself: 0 normal, 1 practice, 2 ghost.
        for (var mode = 0; mode < selectionMarks.Length; mode++)
            selectionMarks[mode].SetActive(mode == currentSelectModel);
    }

    /// <summary>Practice always costs a video; ghost mode is free for the rest of any running period.</summary>
    public void ShowBtn()
    {
        var isPaidFor = currentSelectModel == GameModelHelper.Ghost && PlayModePeriod.Running is not null;
        var isFree = isPaidFor || currentSelectModel == GameModelHelper.Normal;
        saveBtn.Owner.SetActive(!isFree);
        confirm.Owner.SetActive(isFree);
        highTime?.Owner.SetActive(isPaidFor);
    }

    protected override void Started()
    {
        // Has to precede Select, whose ShowBtn would silently skip a missing text. The fallback
        // needs a second child with a Text under confirm.
        highTime ??= confirm.Transform.Children[1].Get<Text>();
        Select(GameModelHelper.CurrentModle);
        normalBtn.AddListener(SelectNormal);
        trainBtn.AddListener(SelectTrain);
        ghostBtn.AddListener(SelectGhost);
        saveBtn.AddListener(SaveModle);
        back.AddListener(OnBack);
        confirm.AddListener(OnConfirmNormal);
    }

    protected override void Enabled()
    {
        // Forces the countdown text to be written anew after reopening.
        shownMinutes = -1;
        AIs?.PBT();
    }

    protected override void Disabled() => AIs?.SBT();

    protected override void Tick()
    {
        if (currentSelectModel == GameModelHelper.Normal || PlayModePeriod.Running is not { } period)
            return;

        // At 272 seconds left this is 0 hours and 4 minutes; the text is rebuilt only when the
        // minute changes.
        var left = TimeSpan.FromSeconds(period.remainTime);
        if (left.Minutes != shownMinutes)
        {
            shownMinutes = left.Minutes;
            highTime?.Value = string.Format(LanguageController.Instance.GetContent(RemainingTimeText), (int)left.TotalHours, left.Minutes);
        }
    }

    private static void Report(string eventId) => AnalyticsManagerBase.GetInstance().OnEvent(eventId);

    private void Select(int mode)
    {
        currentSelectModel = mode;
        ShowTips();
        ShowBtn();
    }
}

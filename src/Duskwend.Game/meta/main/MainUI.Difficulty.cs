/*
 * Swaps the main buttons for the difficulty cards and back, and keeps the chosen difficulty in
 * BattleController, from which the label is drawn. It also runs the video offer for an unlocked
 * difficulty: UnlockDiff calls ShowAD, the index waits in unlockIndex, and the reward callback
 * selects that difficulty and records the unlock.
 */
namespace Duskwend.Game;

// The difficulty panel, and the announcement of a difficulty that a win has unlocked.
public sealed partial class MainUI
{
    private const float PanelFade = 0.5f;

    public GroupAlpha gameBtnsGrop = null!;
    public GroupAlpha gameModelGroup = null!;

    /// <summary>The cards, by difficulty.</summary>
    public List<DifficulteButtong> gameModelBtn = [];

    /// <summary>The pictures of the share card, by difficulty.</summary>
    public Sprite[] diffSp = [];

    public Text newGame2 = null!;
    public SceneObject redpointChoose = null!;
    public UnlockDiff unlockDiffPanel = null!;

    /// <summary>
    /// Written by ShowAD before the offer is made, because the reward callback takes no argument
    /// and has to find the index here.
    /// </summary>
    private int unlockIndex = 1;

    private static int Difficulty => (int)BattleController.Instance.gameModel;

    /// <summary>The difficulty whose unlocking is still to be announced, or 0.</summary>
    private static int PendingUnlock => (int)DiffUnlockMgr.Instance.CheckNeedPopTips();

    public void SelectGameModel() => OpenGameModelWindow();

    public void OpenGameModelWindow() => SwapPanels(gameBtnsGrop, gameModelGroup, () => gameModelBtn[Difficulty].IsOn = true);

    [Callable]
    public void BackToGameUIWindow() => SwapPanels(gameModelGroup, gameBtnsGrop);

    public void SelectGameModel(int state)
    {
        BattleController.Instance.gameModel = (GameModel)state;
        ShowDifficulty();
    }

    /// <summary>The unlock pop-up was closed without its video.</summary>
    public void ShowLockText(int id) => SelectGameModel(id);

    public void ShowAD(int index)
    {
        unlockIndex = index;
        PlayUnlockAD();
    }

    /// <summary>
    /// The leaving panel stops taking clicks at once, and the coming one is made interactable only
    /// after its own fade, so a swap lasts two fades of 0.5 in a row. onceShown runs between them,
    /// when the coming panel is already active.
    /// </summary>
    private static void SwapPanels(GroupAlpha leaving, GroupAlpha coming, Action? onceShown = null)
    {
        leaving.Interactable = false;
        leaving.TweenAlpha(0, PanelFade).InRealTime().OnComplete(() =>
        {
            leaving.Owner.SetActive(false);
            coming.Owner.SetActive(true);
            onceShown?.Invoke();
            coming.TweenAlpha(1, PanelFade).InRealTime().OnComplete(() => coming.Interactable = true);
        });
    }

    private void ShowDifficulty()
    {
        newGame2.Value = MenuText.Format(MenuText.Difficulty, MenuText.DifficultyName(Difficulty));
        // Needs a pending announcement and the newest open difficulty as the choice: with GetDiff
        // at 1, choosing 0 puts the dot out.
        redpointChoose.SetActive(PendingUnlock != 0 && DiffUnlockMgr.Instance.GetDiff() == Difficulty);
    }

    private void PlayUnlockAD()
    {
        Windows.commpont.commonPoupu.Close();
        ShowDifficulty();
        if (RewardedVideo.Offer(E_AdScene.UnlockDifficulte, RewardReply.KeepOnZero, UnlockADReward))
            ReportUnlockVideo("Click");
    }

    private void UnlockADReward()
    {
        SelectGameModel(unlockIndex);
        BackToGameUIWindow();
        DiffUnlockMgr.Instance.SetDiffUnlock(unlockIndex);
        ReportUnlockVideo("Finish");
    }

    /// <summary>
    /// Sends nothing for models other than Normal and Hard. Of those, index 1 reports as
    /// RewardVideo10 and the other as RewardVideo11, with the stage appended, as in
    /// "RewardVideo11Finish".
    /// </summary>
    private void ReportUnlockVideo(string stage)
    {
        if ((GameModel)unlockIndex is GameModel.Normal or GameModel.Hard)
            AnalyticsManagerBase.GetInstance().OnEvent((unlockIndex == 1 ? "RewardVideo10" : "RewardVideo11") + stage);
    }
}

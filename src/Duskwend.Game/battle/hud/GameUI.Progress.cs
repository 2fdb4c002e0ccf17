/*
 * Shows the current step, the percentage done and the notice of a found item. GetKeyItem only
 * notes the item; Refresh later finds the flag and calls ShowKeyPropTip, which fades the notice in
 * and leaves HideKeyPropTip to fade it out. RefreshProgressUI writes a new step and has the clue
 * button judged again.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const int FoundItemText = 109;
    private const int ProgressText = 1404;
    private const float TipFadeSeconds = 0.5f;
    private const float TipSeconds = 3.5f;

    public Text missionText = null!;
    public Text gameProgressText = null!;
    public GroupAlpha keyPropTipCanvas = null!;
    public Text keyPropTipText = null!;

    /// <summary>A found item waits to be announced until the inspection window has closed.</summary>
    private bool showKeyPropPanel;

    /// <summary>
    /// Text id of the item's name, not the id of the prop; 0 if the props controller is missing.
    /// </summary>
    private int showKeyItemID;
    private Tween? tweener;
    private Routine? tipHiding;

    private static BattleProgressCtrl? Progress => Runner.GetCtrl<BattleProgressCtrl>();

    /// <summary>A step of the progress list has been reached.</summary>
    public void GetKeyItem(GameProgressData data)
    {
        if (data.type == BattleProgressCtrl.TakeStep)
        {
            showKeyItemID = BattlePropsCtrl.Current?.GetNameById(data.propID) ?? 0;
            showKeyPropPanel = true;
        }

        nextKeyItemMark.GetKeyItem(data.propID);
    }

    public void RefreshProgressUI(GameProgressData data, float progress)
    {
        ShowProgress(data, progress);
        // Must come before OfferClue, which reads the hasKeyItem that is decided here.
        NextPrograss();

        // Not every step ends in a window, whose closing would bring the button back: the taser goes straight into the hand.
        OfferClue();
    }

    /// <summary>
    /// Despite its name, propid is a text id and goes straight to GetContent.
    /// </summary>
    public void ShowKeyPropTip(int propid)
    {
        // The old fade and the old timer are both stopped, since either could hide the new notice
        // too early.
        tweener?.Kill();
        tipHiding?.Stop();
        showKeyPropPanel = false;
        AudioController.Instance.PlayOneShot(AudioName.GetKeyProp);
        var language = LanguageController.Instance;
        keyPropTipText.Value = string.Format(language.GetContent(FoundItemText), language.GetContent(propid));
        keyPropTipCanvas.Owner.SetActive(true);
        tweener = keyPropTipCanvas.TweenAlpha(1, TipFadeSeconds);
        tipHiding = Runner.StartMissionRoutine(HideKeyPropTip());
    }

    private IEnumerator HideKeyPropTip()
    {
        // Counted from the start of the fade-in: 0.5 seconds fading in and 3 fully shown, then
        // another 0.5 fading out.
        yield return Wait.Seconds(TipSeconds);
        tweener = keyPropTipCanvas.TweenAlpha(0, TipFadeSeconds).OnComplete(() => keyPropTipCanvas.Owner.SetActive(false));
    }

    private void RefreshCurrentProgress()
    {
        if (Progress is { } progress)
            ShowProgress(progress.GetCurrentProgress(), progress.GetGameProgress());
    }

    private void ShowProgress(GameProgressData step, float percent)
    {
        missionText.Value = LanguageController.Instance.GetContent(step.taskID);
        // The value is already on a scale of 100 and is rounded to a whole number, so 37.6 reads
        // 38%.
        gameProgressText.Value = $"{LanguageController.Instance.GetContent(ProgressText)}{percent:0}%";
    }
}

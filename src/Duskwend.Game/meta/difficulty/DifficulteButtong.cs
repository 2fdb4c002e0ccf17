/*
 * Turns a toggle into the card of one difficulty. Going on, it passes difIndex to MainUI, which
 * stores the choice; the select button chooses nothing itself and only leads back to the menu's
 * main buttons. Enabled reads the lock, the win and the best time afresh, so a card picks up a
 * change in them when it is next enabled.
 */
namespace Duskwend.Game;

/// <summary>The card of one difficulty on the main menu: its lock, its best time and the picture that can be shared.</summary>
public sealed partial class DifficulteButtong : UIToggle
{
    public int difIndex;
    public MainUI mainUi = null!;
    public Text title = null!;
    public Image lockImage = null!;
    public Text successTime = null!;
    public UIBtnBase select = null!;
    public UIBtnBase share = null!;

    private TimeSpan BestTime => GamePlay.Instance.GetSuccessTime((GameModel)difIndex);

    public override void OnToggleChanged(bool isOn)
    {
        base.OnToggleChanged(isOn);
        title.Color = isOn ? Color.White : Color.Grey(0.5f);
        if (isOn)
            SelectGameModel(difIndex);
    }

    public void SelectGameModel(int state) => mainUi.SelectGameModel(state);

    public void OnSelectDifr() => mainUi.BackToGameUIWindow();

    protected override void Created()
    {
        base.Created();
        select.AddListener(OnSelectDifr);
        share.AddListener(OnShare);
        saveButton.AddListener(OnSave);
        back.AddListener(OnBack);
    }

    protected override void Enabled()
    {
        base.Enabled();
        // GetDiff counts as the highest open index: when it gives 1, cards 0 and 1 can be switched
        // on and card 2 shows its lock.
        var isLocked = DiffUnlockMgr.Instance.GetDiff() < difIndex;
        lockImage.Owner.SetActive(isLocked);
        Interactable = !isLocked;
        share.Owner.SetActive(DiffUnlockMgr.Instance.GetSuccess(difIndex));
        successTime.Owner.SetActive(BestTime != TimeSpan.Zero);
        ShowBestTime();
    }

    private void ShowBestTime() => successTime.Value = MenuText.Of(MenuText.BestTime) + AnalyticsManager.Instance.PlayTime(BestTime);
}

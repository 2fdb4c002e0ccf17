namespace Duskwend.Game;

public sealed partial class MainUI
{
    private const string WarningIcon = PopupIcon.Hint;
    private const int CancelText = 904;
    private const int DeleteWarningText = 2530;
    private const int RestartText = 2531;

    public UIBtnBase deleteUser = null!;

    public void OnDeleteUserData()
    {
        var cancel = new ButtonOption(CancelText, Windows.commpont.commonPoupu.Close, ButtonOption.Grey);
        Windows.OpenCommonPopup(WarningIcon, MenuText.Of(DeleteWarningText), "",
            [RewardPopup.Dismiss(atOnce: true, then: DeleteSave), cancel]);

        // One press too many must not cost the save, and the lit button shows which one a press would choose.
        Windows.commpont.commonPoupu.btn2.TakeFocus(isShown: true);
    }

    private static void DeleteSave()
    {
        LocalFileMgr.RemoveAllKey();

        // The game goes on with the old progress in memory, none of which may find its way into the fresh start.
        Preferences.StopSaving();
        DataMgr.Instance.DeleteData();
        RewardPopup.Show(WarningIcon, MenuText.Of(RestartText));
    }
}

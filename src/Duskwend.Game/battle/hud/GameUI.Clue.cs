namespace Duskwend.Game;

public sealed partial class GameUI
{
    public UIBtnBase getClueBtn = null!;
    public Image tipsSeleceRed = null!;
    public NextKeyItemMark nextKeyItemMark = null!;

    /// <summary>Whether the current step has something for a clue to point at.</summary>
    private bool hasKeyItem = true;

    private bool isShowFirs = true;
    private Routine? keyItemWait;

    /// <summary>The prop that the current step of the progress list is about.</summary>
    private static PropsModel? KeyItem => Progress?.GetCurrentProgress() is { propID: not BattleProgressCtrl.NoProp } step
        ? BattlePropsCtrl.Current?.GetProps(step.propID)
        : null;

    private static bool IsKeyItemPlaced => KeyItem is { } model && model.m_view.Exists();

    /// <summary>Judges whether the new step has a key item.</summary>
    public void NextPrograss()
    {
        // The very first step is judged before its prop has finished loading.
        hasKeyItem = KeyItem is not null && (IsKeyItemPlaced || isShowFirs) && !Progress!.GetCurrentProgress().dontShowNani;
        if (hasKeyItem)
            isShowFirs = false;
        else
            getClueBtn.Owner.SetActive(false);
    }

    public void ConsoleGetKey()
    {
        if (hasKeyItem)
            OpenKeyItemMark();
    }

    [Callable]
    public void ShowTips()
    {
        const string countKey = "MarkADCount";
        OpenKeyItemMark();
        LocalFileMgr.SetInt(countKey, LocalFileMgr.GetInt(countKey) + 1);
    }

    [Callable]
    public void RefreshAD()
    {
        if (isTeachNode)
        {
            getClueBtn.Owner.SetActive(false);
            return;
        }

        hasKeyItem |= KeyItem is not null;
        if (ShowNani())
            getClueBtn.Owner.SetActive(true);
    }

    /// <summary>The marker goes by itself when its item is found, so this does nothing.</summary>
    [Callable]
    public void CloseKeyItemUI()
    {
    }

    /// <summary>Whether a clue could point at the key item now.</summary>
    private bool ShowNani() => hasKeyItem && IsKeyItemPlaced;

    /// <summary>Shows the clue button, unless a clue is showing already.</summary>
    private void ShowWH()
    {
        if (!nextKeyItemMark.KeyItemShow() && hasKeyItem)
            getClueBtn.Owner.SetActive(true);
    }

    private void OfferClue()
    {
        if (isTeachNode)
            getClueBtn.Owner.SetActive(false);
        else if (ShowNani())
            ShowWH();
    }

    private void RefreshKeyPoint()
    {
        nextKeyItemMark.StopRefresh();
        getClueBtn.Owner.SetActive(ShowNani());
    }

    private void OnTakeProps(PropsModel model)
    {
        if (model.ID == Progress?.GetCurrentProgress().propID)
            RefreshKeyPoint();
    }

    private void PropShow(ViewOnlyProp prop)
    {
        if (prop.Owner.Name == "shuitong")
            ShowWH();
    }

    private IEnumerator ShowClueOncePlaced()
    {
        if (KeyItem is not { } model)
            yield break;

        while (!model.m_view.Exists())
            yield return null;

        // The step was judged while this node's props were still loading.
        NextPrograss();
        OfferClue();
    }

    private void OpenKeyItemMark()
    {
        getClueBtn.Owner.SetActive(false);
        if (KeyItem is { } model && model.m_view.Exists())
            nextKeyItemMark.StartRefresh(model.m_view);
    }
}

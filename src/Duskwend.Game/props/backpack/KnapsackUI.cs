namespace Duskwend.Game;

/// <summary>The backpack window: look at what you carry, take medicine, or offer an item to the lock that is waiting.</summary>
public sealed partial class KnapsackUI : UIViewBase
{
    /// <summary>The argument with which the HUD's bag button opens the window.</summary>
    private const int FromBagButton = 1;

    public UIBtnBase closeButton = null!;
    public UIBtnBase useButton = null!;
    public UIBtnBase settingBtn = null!;

    /// <summary>Opens the description page.</summary>
    public UIBtnBase checkBtn = null!;

    /// <summary>The description page, which closes when pressed.</summary>
    public UIBtnBase describeBtn = null!;

    public Text describeText = null!;
    public Text propName = null!;
    public UIScrollBase dragPanle = null!;
    public float rotateSpeed = 1;

    private static BattleBackpackCtrl? Backpack => BattleBackpackCtrl.Current;

    public override void OnChildStart()
    {
        base.OnChildStart();
        renderImage.Owner.SetActive(false);
        closeButton.AddListener(CloseBtn);
        useButton.AddListener(UseBtn);
        checkBtn.AddListener(OpenDescribe);
        describeBtn.AddListener(CloseDescribe);
        settingBtn.AddListener(SettingBtn);
        useButton.Owner.SetActive(false);
        for (var i = 0; i < items.Count; i++)
            BindSlot(i);
        dragPanle.AddDrag(OnDragUI);
    }

    public override void OnShowStart()
    {
        base.OnShowStart();
        FillSlots(Backpack?.propsViews ?? []);
        BattleController.Instance.FreezeTime();
        if (Backpack?.interactionProp is not { } waiting)
            return;

        var fitting = items.FindIndex(slot => slot.prop?.model?.IsNextTo(waiting) == true);
        if (fitting >= 0)
            ClickItem(fitting);
    }

    public override void Refresh(params object?[]? args)
    {
        Banner.Show(nameof(WinName.KnapsackUI));
        ScrollToSelected();
        if (args is [FromBagButton, ..])
            settingBtn.Owner.SetActive(true);
    }

    /// <summary>However the window closes, the waiting lock and the player are set free.</summary>
    public override void OnCloseStart()
    {
        Banner.Hide(nameof(WinName.KnapsackUI));
        base.OnCloseStart();
        ShowDescription(null);
        EmptySlots();
        useButton.Owner.SetActive(false);
        settingBtn.Owner.SetActive(false);
        Backpack?.interactionProp?.view?.inActivity = false;
        Backpack?.interactionProp = null;
        BattleController.Instance.UnfreezeTime();
        Player.player.role?.RemoveBuff(BuffID.Knapsack);
    }

    public void UseBtn()
    {
        if (Selected is not { } item)
            return;

        UseItem(selectID);

        // Medicine is for the player. A lock would use it a second time.
        if (item is not MedicineProp)
            Backpack?.interactionProp?.view?.Interactive(item);
        CloseBtn();
    }

    public void CloseBtn()
    {
        // Using an item can start a cut-scene, which closes this window by itself.
        if (Owner.IsShown)
            UIController.Instance.Back();
    }

    public void SettingBtn() => UIController.Instance.Get(WinName.BattleSetUI).Open(TweenerType.None);

    public void OpenDescribe()
    {
        if (Selected is { } item)
            ShowDescription(item);
    }

    public void CloseDescribe() => ShowDescription(null);

    public void OnDragUI(Vector2 pos, Vector2 delta, float speed) => Selected?.Turn(delta.X * rotateSpeed);

    private void ShowDescription(ViewTakeProp? item)
    {
        var isOpen = item is not null;
        describeText.Value = item?.propDescirbe ?? "";
        propName.Value = item?.propName ?? "";
        describeBtn.Owner.SetActive(isOpen);
        itemGrop.SetActive(!isOpen);
        renderImage.Owner.SetActive(!isOpen);
        closeButton.Owner.SetActive(!isOpen);
        settingBtn.Owner.SetActive(!isOpen);
    }
}

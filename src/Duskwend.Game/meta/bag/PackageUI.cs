/*
 * Shows the player's goods as pooled cells and lets one be used, won at the wheel or gained by
 * watching a video. Refresh leads to InitPropItem, which rebuilds the cells and passes a selection
 * to SelectProp, and RefreshSelectProp then writes the details and the button. A click on a cell
 * enters at SelectProp as well. Using goods or receiving a reward ends in InitPropItem again,
 * because the texts are copies that do not follow the goods. OnChildStart must run first, since it
 * creates the pool.
 */
namespace Duskwend.Game;

/// <summary>The bag: a cell for each kind of goods, and the details of the selected one.</summary>
public sealed class PackageUI : UIViewBase
{
    private const int UseText = 107;
    private const int LuckyOwnedText = 133;
    private const int CountText = 134;
    private const int LuckyIdText = 136;
    private const int LuckyDateText = 138;
    private const int ToWheelText = 139;
    private const int LuckyMissingText = 176;

    public PropItem itemPrefab = null!;
    public Transform content = null!;

    /// <summary>The background slots, whose places the cells take.</summary>
    public Transform bgContent = null!;

    public UIBtnBase useButton = null!;
    public UIBtnBase backButton = null!;
    public Text useButtonText = null!;
    public Text nameText = null!;
    public Text countText = null!;
    public Text describeText = null!;
    public Text remainTimeText = null!;
    public Text idText = null!;
    public Text getDateText = null!;
    public Image iconImage = null!;
    public NoVideoNotice keyPropTipCanvas = null!;

    private readonly List<PropItem> propItemList = [];
    private SceneObjectPool propPool = null!;

    public PropBase? currentSelectedProp { get; private set; }

    /// <summary>The text on the action button, which also says what it does; null hides the button.</summary>
    private int? ButtonTextId => currentSelectedProp switch
    {
        null or { Count: > 0, propType: PropType.DogFood or PropType.FB } => null,
        { Count: > 0 } => currentSelectedProp.propType == PropType.RaffleTickets ? ToWheelText : UseText,
        _ => currentSelectedProp.propType <= PropType.FB ? ToWheelText : null,
    };

    public override void OnChildStart()
    {
        base.OnChildStart();
        propPool = new SceneObjectPool(itemPrefab.Owner, content);
        backButton.AddListener(OnClickBackButton);
        useButton.AddListener(OnClickUseButton);
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        InitPropItem();
    }

    public void InitPropItem()
    {
        // The old cells go back before new ones are spawned. A cell's click handler reads its
        // current propBase, so Init is enough to give a reused cell other goods.
        propPool.RemoveAll();
        propItemList.Clear();
        var goods = PropMgr.Instance.props;
        // Zip stops at the shorter side: with 8 kinds and 6 slots, the last 2 kinds get no cell.
        foreach (var (kind, slot) in goods.Zip(bgContent.Children))
        {
            var cell = propPool.Spawn().Require<PropItem>();
            cell.Rect.AnchoredPosition = slot.Rect.AnchoredPosition;
            cell.Init(kind);
            propItemList.Add(cell);
        }

        // A rebuild keeps the selection while its goods are still listed; otherwise the first
        // goods are selected, or null when there are none.
        SelectProp(goods.Contains(currentSelectedProp!) ? currentSelectedProp : goods.FirstOrDefault());
    }

    public void SelectProp(PropBase? goods)
    {
        currentSelectedProp = goods;
        RefreshSelectProp();
    }

    public void RefreshSelectProp()
    {
        // With nothing selected, the details and the button stay as they were.
        if (currentSelectedProp is not { } goods)
            return;

        // Every cell is told, so that the former one loses its mark. The selected cell also clears
        // NeedTip on its goods, so showing the details counts as having looked at the gain.
        propItemList.ForEach(cell => cell.SwitchSelected(cell.propBase == goods));
        var hasLuckyItem = goods is FB { Count: > 0 };
        var gained = goods.GetTime;
        nameText.Value = MenuText.Of(goods.name);
        countText.Value = MenuText.Format(CountText, goods.Count);
        describeText.Value = goods is FB ? MenuText.Of(hasLuckyItem ? LuckyOwnedText : LuckyMissingText) : MenuText.Of(goods.describe);
        idText.Value = hasLuckyItem ? MenuText.Format(LuckyIdText, FB.UserID) : "";
        getDateText.Value = hasLuckyItem
            ? MenuText.Format(LuckyDateText, gained.Year, gained.Month, gained.Day, gained.Hour, gained.Minute)
            : "";
        remainTimeText.Value = "";
        iconImage.Sprite = PropItem.PictureOf(goods);

        // The text depends on kind and count. FB with a count of 1 gives null and hides the
        // button, while FB with a count of 0 gives the wheel text.
        var buttonText = GetButtonString();
        useButton.Owner.SetActive(buttonText != null);
        if (buttonText != null)
        {
            useButtonText.Value = buttonText;
            useButton.Owner.Children[0].SetActive(false);
        }
    }

    public string? GetButtonString() => ButtonTextId is { } id ? MenuText.Of(id) : null;

    public void OnClickBackButton() => this.BackIfClickable();

    public void GotoRaffle() => UIController.Instance.Get(WinName.TurnTableUI).Open(TweenerType.None);

    /// <summary>Offers a video for one unit of the selected goods.</summary>
    [Callable]
    public void GotoAds()
    {
        if (!RewardedVideo.Offer(E_AdScene.Turnable, RewardReply.RemoveFirst, GrantOne))
        {
            ShowNoAd();
            return;
        }

        AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo10Click");
    }

    private void ShowNoAd() => keyPropTipCanvas.Show();

    private void GrantOne()
    {
        // The selection is read when the reward is granted, not when the video was offered, so a
        // change in between changes what is given.
        if (currentSelectedProp is not { } goods)
            return;

        RewardPopup.ShowPrize(goods, "X1");
        goods.OnGet(1);
        // Comes after OnGet, so that the cell and the details are written from the goods as the
        // gain left them.
        InitPropItem();
        AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo10Finish");
    }

    private void OnClickUseButton()
    {
        // The click decides by the same text id that labels the button, so label and action agree.
        // UseText implies a selection, which is why the null check can be left out below.
        if (ButtonTextId == ToWheelText)
            GotoRaffle();
        else if (ButtonTextId == UseText)
            currentSelectedProp!.OnUse(_ => InitPropItem());
    }
}

/*
 * Shows one calendar day as taken, due or still to come, and hands out its reward when the button
 * is pressed. The owner sets id before it calls Refresh, which compares id with the current day
 * and keeps the item and callback for GetReward.
 */
namespace Duskwend.Game;

/// <summary>The cell of one day of the sign-in calendar.</summary>
public sealed class SignInGood : Component
{
    private const int RewardText = 154;
    private const int TakeText = 165;
    private const int TakenText = 166;
    private const int FirstDayText = 171;

    public Text Title = null!;
    public Text Count = null!;
    public Text BtnText = null!;
    public Image Icon = null!;

    /// <summary>Covers a day that has been taken.</summary>
    public SceneObject Mask = null!;

    public UIBtnBase Buy = null!;

    private Action? callback;
    private SignInItem _item = null!;

    /// <summary>The cell's day, counted from 1.</summary>
    public int id { get; set; }

    /// <summary>The goods whose picture the cell shows.</summary>
    public PropBase? prop { get; private set; }

    public void Refresh(SignInItem item, Action callback, int day)
    {
        _item = item;
        prop = PropMgr.Instance.GetProp(Util.ToEnum<PropType>(item.Type));
        this.callback = callback;
        // The titles are consecutive texts, so day 3 takes text 171 + 3 - 1 = 173. An id outside 1
        // to 5 leaves the title as it was.
        if (id is >= 1 and <= SignSystem.Days)
            Title.Value = MenuText.Of(FirstDayText + id - 1);

        Icon.Sprite = UIController.Instance.GetSprite(prop?.icon ?? "");
        // With day 3, cells 1 and 2 are masked and read as taken, cell 3 can be pressed, and cells
        // 4 and 5 have no button.
        Mask.SetActive(id < day);
        Buy.Owner.SetActive(id <= day);
        Buy.Interactable = id == day;
        Count.Value = $"{item.Num}";
        BtnText.Value = MenuText.Of(id < day ? TakenText : TakeText);
    }

    public void GetReward()
    {
        // The callback comes first: in SignInPopUI it stores the day as taken and closes the
        // calendar, before the goods are given and the reward pop-up opens.
        callback?.Invoke();
        PurchaseSystem.Instance.GetItem(_item.ItemID)?.GetObjDirect(_item.Num);
        RewardPopup.Show(prop?.icon ?? "", MenuText.Format(RewardText, _item.Num), TakeText);
        AnalyticsManagerBase.GetInstance().OnEvent("dailyreward_claim");
        EventCenter.Dispatch(ConstKey.RefreshRedTips);
    }

    protected override void Started() => Buy.AddListener(GetReward);
}

namespace Duskwend.Game;

/// <summary>The list of the shop that an item belongs to. Any item can be in the hot list as well.</summary>
public enum PurchiseItemType
{
    Hot = 0,
    Prop = 1,
    Pet = 3,
}

/// <summary>An item of the shop catalogue. Taking it costs nothing.</summary>
public class PurchaseItem(PurchaseItemData row) : IGoodObject
{
    /// <summary>The <see cref="typeicon"/> of an item that shows no amount.</summary>
    public const string NoAmount = "_";

    public int ID { get; } = row.ID;

    public PurchiseItemType type { get; } = (PurchiseItemType)row.type;

    /// <summary>The name of the item's class.</summary>
    public string name { get; } = row.field;

    public string icon { get; } = row.iconName;

    public string typeicon { get; } = row.typeicon;

    /// <summary>The text id of the item's title.</summary>
    public string describe { get; } = row.descriptionIndex;

    public int count { get; } = row.count;

    public bool isFree { get; } = row.isFree;

    public bool isHot { get; set; } = row.isHot;

    public string getTipText { get; set; } = row.getTipText;

    public int sort { get; } = row.sort;

    public int itemSort { get; } = row.itemSort;

    public int propID { get; set; } = row.PropID;

    public PetType dogtype { get; protected init; }

    /// <summary>The window that last started a take of this item.</summary>
    public WinName whereWinBuy { get; set; }

    public virtual bool showCondition => true;

    /// <summary>The catalogue's pet that this item gives, if it gives one.</summary>
    public PetData? Pet => PetMgr.PetList.Find(pet => pet.prefab3D == dogtype.ToString());

    protected Action<bool>? callBack { get; set; }

    /// <summary>Takes the item for the player. The callback gets true once it has been handed out.</summary>
    public virtual void BuyIap(Action<bool>? callback)
    {
        callBack = callback;
        OnBuySuccess();
        callback?.Invoke(true);
    }

    /// <summary>Hands the item out and says so.</summary>
    public virtual void OnBuySuccess()
    {
        GetObjDirect(count);
        if (type == PurchiseItemType.Pet && Pet is { } pet)
        {
            var content = RewardPopup.Received(MenuText.Of(pet.name), "");
            UIController.Instance.OpenCommonPopup(PetShowMgr.Instance.Show(pet), content, "", [RewardPopup.Dismiss()]);
            return;
        }

        RewardPopup.Show(icon, PropMgr.Instance.GetProp($"{propID}") is { } goods
            ? RewardPopup.Received(MenuText.Of(goods.name), $"x{count}")
            : RewardPopup.Received(MenuText.Of(propID), ""));
    }

    /// <summary>Hands out that many without a word.</summary>
    public virtual void GetObjDirect(int count)
    {
    }

    protected static void Give(PropType goods, int count) => PropMgr.Instance.GetProp(goods)?.OnGet(count);
}

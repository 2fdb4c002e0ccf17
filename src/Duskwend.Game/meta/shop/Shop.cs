/*
 * Shows the shop's three tabs from lists that are read once, when the view starts, with one cell
 * pool for each tab. OnChildStart has to run first, because it makes the pools and loads the
 * lists. After that Refresh opens the hot tab, and all three buttons lead to ShowTab, which does
 * the whole switch from one page to another.
 */
namespace Duskwend.Game;

/// <summary>The shop window: the catalogue on three tabs.</summary>
public sealed class Shop : UIViewBase
{
    public UIBtnBase hotbtn = null!;
    public UIBtnBase itembtn = null!;
    public UIBtnBase petbtn = null!;
    public UIBtnBase CancelBtn = null!;
    public Transform hotContent = null!;
    public Transform itemContent = null!;
    public Transform petContent = null!;
    public ScrollArea hotRect = null!;
    public ScrollArea itemRect = null!;
    public ScrollArea petRect = null!;

    /// <summary>The page of the pet tab.</summary>
    public SceneObject Pet = null!;

    public PurchaseItemUI itemPrefab = null!;
    public PetItemUI petItemPrefab = null!;

    private List<PurchaseItem> hotList = [];
    private List<PurchaseItem> itemList = [];
    private List<PurchaseItem> petList = [];
    private ObjectPool<PurchaseItemUI> hotpool = null!;
    private ObjectPool<PurchaseItemUI> itempool = null!;
    private ObjectPool<PetItemUI> petpool = null!;

    public override void OnChildStart()
    {
        hotpool = new(itemPrefab);
        itempool = new(itemPrefab);
        petpool = new(petItemPrefab);
        // OrderBy is stable, so items with an equal key keep the catalogue's order. The hot tab
        // goes by sort and the item tab by itemSort, while the pet tab takes its list in the order
        // given.
        hotList = [.. PurchaseSystem.Instance.GetHotList().OrderBy(item => item.sort)];
        itemList = [.. PurchaseSystem.Instance.GetPropList().OrderBy(item => item.itemSort)];
        petList = PurchaseSystem.Instance.GetPetList();
        hotbtn.AddListener(RefreshHot);
        itembtn.AddListener(RefreshItem);
        petbtn.AddListener(RefreshPet);
        CancelBtn.AddListener(OnClickCancel);
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        RefreshHot();
    }

    // Here rather than on the back button, so that the back key does not leave the previews running.
    public override void OnCloseStart()
    {
        base.OnCloseStart();
        PetShowMgr.instance?.CloseAll();
    }

    public void OnClickCancel() => this.BackIfClickable();

    public void RefreshHot() => ShowTab(hotbtn, hotRect, hotpool, hotContent, hotList, (cell, item) => cell.Refresh(item));

    public void RefreshItem() => ShowTab(itembtn, itemRect, itempool, itemContent, itemList, (cell, item) => cell.Refresh(item));

    public void RefreshPet() => ShowTab(petbtn, petRect, petpool, petContent, petList, (cell, item) => cell.Refresh(item));

    /// <summary>
    /// The fill argument carries the cell's own Refresh into the generic method, which knows the
    /// cell only as a Component and an IPoolObject.
    /// </summary>
    private void ShowTab<TCell>(
        UIBtnBase tab, ScrollArea area, ObjectPool<TCell> pool, Transform parent, List<PurchaseItem> items,
        Action<TCell, PurchaseItem> fill)
        where TCell : Component, IPoolObject
    {
        PetShowMgr.instance?.CloseAll();
        // The button of the open tab is the one that cannot be pressed: after RefreshItem, itembtn
        // is off and the other two are on.
        hotbtn.Interactable = tab != hotbtn;
        itembtn.Interactable = tab != itembtn;
        petbtn.Interactable = tab != petbtn;

        // The page is shown first, because a cell's countdown can only start on a cell that is visible.
        hotRect.Owner.SetActive(tab == hotbtn);
        itemRect.Owner.SetActive(tab == itembtn);
        Pet.SetActive(tab == petbtn);
        // Without this a second visit to the tab would add its cells again below the old ones. The
        // other two pools are left alone, as their pages are hidden and get refilled when they are
        // next shown.
        pool.RemoveAll();
        items.ForEach(item => fill(pool.GetObject(parent), item));
        area.HorizontalPosition = 0;
    }
}

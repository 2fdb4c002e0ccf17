/*
 * Shows the carried entries as a row of slots and puts the selected one on the stage for the
 * preview. FillSlots runs when the window opens, ClickItem moves the selection, and EmptySlots
 * drops it on closing. The selection lives in selectID, an index into items, which the window's
 * use, description, drag and scroll code also depends on.
 */
namespace Duskwend.Game;

// The row of slots, and the preview of the selected one.
public sealed partial class KnapsackUI
{
    private const int NoSlot = -1;

    /// <summary>The slots. When the player carries more, the row grows and scrolls.</summary>
    public List<BackpackItem> items = [];

    public SceneObject itemGrop = null!;
    public ScrollArea itemScroll = null!;

    /// <summary>Shows the stage with the selected item.</summary>
    public RawPicture renderImage = null!;

    /// <summary>The selected item's name, under the preview.</summary>
    public Text propDescribe = null!;

    /// <summary>Stands in the preview's place while nothing is selected.</summary>
    public SceneObject emptyHint = null!;

    /// <summary>
    /// Number of slots the row had before it first grew; 0 until the first fill. The row never
    /// shows fewer.
    /// </summary>
    private int templateSlots;

    public int selectID { get; private set; } = NoSlot;

    private ViewTakeProp? Selected => selectID == NoSlot ? null : items[selectID].prop;

    public void ClickItem(int i)
    {
        if (items[i].empty || i == selectID)
            return;

        // The old item goes first, because both calls switch the same preview: in the reverse
        // order, unselecting would hide what was just shown.
        if (selectID != NoSlot)
            UnSelectItem(selectID);
        selectID = i;
        SelectItem(i);
    }

    public void SelectItem(int id)
    {
        if (items[id].prop is not { } item)
            return;

        ShowPreview(id, item.propName);
        item.ShowProp();
        useButton.Owner.SetActive(item.canUse());
    }

    public void UnSelectItem(int id)
    {
        ShowPreview(id, null);
        if (items[id].prop is { } item && item.Exists() && item.IsOnStage)
            item.HideProp();
    }

    public void UseItem(int id)
    {
        if (items[id].prop is not { } item)
            return;

        item.Use();
        // Lowers only the count, as the effect came from Use. selectID stays set, so that
        // EmptySlots can still take the item off the stage.
        Backpack?.UseProp(item, use: true);
        ShowPreview(id, null);
    }

    private void ShowPreview(int id, string? name)
    {
        items[id].bg.SetActive(name is not null);
        renderImage.Owner.SetActive(name is not null);
        checkBtn.Owner.SetActive(name is not null);
        emptyHint.SetActive(name is null);
        propDescribe.Value = name ?? "";
        propDescribe.Owner.SetActive(name is not null);
    }

    /// <summary>
    /// The parameter gives each listener its own index. A lambda written inside the caller's for
    /// loop would share the loop variable and see its final value.
    /// </summary>
    private void BindSlot(int i) => items[i].btn.AddListener(() => ClickItem(i));

    private void FillSlots(List<BattleBackpackCtrl.PackProp> entries)
    {
        if (templateSlots == 0)
            templateSlots = items.Count;

        while (items.Count < entries.Count)
        {
            items.Add(items[0].Owner.Copy(items[0].Transform.Parent).Require<BackpackItem>());
            BindSlot(items.Count - 1);
        }

        for (var i = 0; i < items.Count; i++)
        {
            // With 8 original slots and 10 entries, two copies are added and all 10 show. If 3
            // entries remain at the next opening, slots 8 and 9 are hidden and 3 to 7 stay as
            // empty places.
            items[i].Owner.SetActive(i < Math.Max(templateSlots, entries.Count));
            if (i < entries.Count)
                items[i].Init(entries[i].propsView, entries[i].count);
        }
    }

    /// <summary>The row has its length only once the window is shown.</summary>
    private void ScrollToSelected() =>
        itemScroll.HorizontalPosition = selectID > 0 && Backpack is { } backpack ? selectID / (backpack.propsViews.Count - 1f) : 0;

    private void EmptySlots()
    {
        // Comes before the slots are reset, since unselecting needs the slot's item to hide it.
        if (selectID != NoSlot)
            UnSelectItem(selectID);
        selectID = NoSlot;
        foreach (var slot in items)
            slot.Reset();
        // Needed even with no selection: on closing, ShowDescription(null) has just switched the
        // picture on.
        renderImage.Owner.SetActive(false);
    }
}

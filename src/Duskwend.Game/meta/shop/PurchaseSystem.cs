/*
 * Builds the catalogue from the table, then answers lookups by ID, type or hot flag from the same
 * list. Until Init has run, the list is empty and the lookups find nothing.
 */
namespace Duskwend.Game;

/// <summary>The shop catalogue: one item for each row of its table, of the class that the row names.</summary>
public sealed class PurchaseSystem : Singleton<PurchaseSystem>
{
    public const string ItemClasses = "FrameWork.Commercialization.";

    public List<PurchaseItem> itemList { get; } = [];

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.Reset();
        foreach (var row in DataMgr.Instance.GetSqlService<PurchaseItemData>().WhereList())
        {
            // A null result leaves out this row alone, and the loop goes on with the next.
            if (ClassByName.Create<PurchaseItem>(ItemClasses + row.field, row) is { } item)
                itemList.Add(item);
            else
                Log.Warning($"Shop item {row.ID} is left out: there is no item class \"{row.field}\".");
        }

        DataMgr.Instance.ClearData<PurchaseItemData>();
        return process.SetComplete();
    }

    public PurchaseItem? GetItem(int ID) => itemList.Find(item => item.ID == ID);

    public List<PurchaseItem> GetPurchaseItems(PurchiseItemType type) => itemList.FindAll(item => item.type == type);

    public List<PurchaseItem> GetPropList() => GetPurchaseItems(PurchiseItemType.Prop);

    public List<PurchaseItem> GetPetList() => GetPurchaseItems(PurchiseItemType.Pet);

    /// <summary>
    /// Goes by the flag, not by the type Hot, so an item can be here and in its own list.
    /// </summary>
    public List<PurchaseItem> GetHotList() => itemList.FindAll(item => item.isHot);
}

namespace Duskwend.Game.FrameWork.Commercialization;

/// <summary>A shop item that gives a dog.</summary>
public abstract class PetPurchaseItem : PurchaseItem
{
    protected PetPurchaseItem(PurchaseItemData row, PetType dog) : base(row) => dogtype = dog;

    public override void GetObjDirect(int count)
    {
        PetMgr.Instance.GetPet(dogtype);
        if (whereWinBuy == WinName.Shop)
        {
            // Lights the new-pet dot of the main menu and of the pets window.
            LocalFileMgr.SetInt(name, 1);
        }
    }
}

/// <summary>The shop item that gives the shepherd.</summary>
public sealed class GermanShepherd(PurchaseItemData row) : PetPurchaseItem(row, PetType.GermanShepherd);

/// <summary>The shop item that gives the retriever.</summary>
public sealed class GoldenRetriever(PurchaseItemData row) : PetPurchaseItem(row, PetType.GoldenRetriever);

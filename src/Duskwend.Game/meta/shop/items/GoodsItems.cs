namespace Duskwend.Game.FrameWork.Commercialization;

/// <summary>The shop item that gives dog food.</summary>
public sealed class DogFood(PurchaseItemData row) : PurchaseItem(row)
{
    public override void GetObjDirect(int count) => Give(PropType.DogFood, count);
}

/// <summary>The shop item that gives raffle tickets.</summary>
public sealed class RaffleTickets(PurchaseItemData row) : PurchaseItem(row)
{
    public override void GetObjDirect(int count)
    {
        Give(PropType.RaffleTickets, count);
        if (count is 5 or 20)
            AnalyticsManagerBase.GetInstance().OnEvent($"getlottery_buy{count}");
    }
}

/*
 * Tests what the game offers to win or buy: the prize wheel, the shop list and the item with a
 * countdown. The tests edit the table rows held in memory and call Init again, because the systems
 * build their lists from those rows at that point.
 */
namespace Duskwend.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithServices();

    public CatalogueTests() => PropMgr.Instance.Init(new AsyncLoadProcess());

    private static PropBase Tickets => TurntableMgr.Tickets!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void PrizesAreDrawnByTheirShareOfTheWeights()
    {
        // The weights add up to 4, so of 8000 draws indexes 0 and 2 expect 2000 each and index 3
        // expects 4000, with 200 allowed either way. Index 1 has no weight and must not turn up.
        var draws = Enumerable.Range(0, 8000).CountBy(_ => TurntableMgr.Get([1, 0, 1, 2])).ToDictionary();

        Assert.Equal([0, 2, 3], draws.Keys.Order());
        Assert.InRange(draws[0], 1800, 2200);
        Assert.InRange(draws[3], 3800, 4200);
        Assert.Equal(0, TurntableMgr.Get([0, 0]));
    }

    [Fact]
    public void ASecondTokenComesAsDogFood()
    {
        OfferOnly(new TurntableData { propID = "7", count = 1, probability = 1 });
        Tickets.OnGet(2);

        // Two tickets pay for two spins. The first gives the token, the second dog food in its
        // place, and the third has no ticket left.
        Assert.Equal([(PropType.FB, 1), (PropType.DogFood, 0), (null, 0)], [Spin(), Spin(), Spin()]);
    }

    [Fact]
    public void APrizeOfUnknownGoodsIsLeftOutAndCostsNoTicket()
    {
        OfferOnly(new TurntableData { propID = "gold", count = 1, probability = 1 });
        Tickets.OnGet(1);

        Assert.Null(Spin().Prize);
        Assert.Equal(1, Tickets.Count);
        Assert.Contains(run.Logged, line => line.Contains("gold"));
    }

    [Fact]
    public void AShopRowOfAnUnknownClassIsLeftOut()
    {
        var rows = DataMgr.Instance.GetSqlService<PurchaseItemData>().tableList;
        rows.Insert(0, new PurchaseItemData { ID = 99, field = "Unicorn" });

        PurchaseSystem.Instance.Init(new AsyncLoadProcess());

        Assert.Equal(rows.Skip(1).Select(row => row.ID), PurchaseSystem.Instance.itemList.Select(item => item.ID));
        Assert.Contains(run.Logged, line => line.Contains("Unicorn"));
    }

    [Fact]
    public void ACountdownWaitsForTheServerTimeAndStopsTickingAtItsEnd()
    {
        var item = new PurchaseCountDownItem(new PurchaseItemData());
        item.RecordTime();
        TimeUtil.Instance.nowTime += new TimeSpan(21, 54, 51);
        // 24:00:00 less 21:54:51 leaves 2:05:09, written without leading zeros.
        Assert.Equal("2:5:9", item.GetLeftTime());

        TimeUtil.Instance.nowTime += TimeSpan.FromHours(3);
        TimeUtil.Instance.hasGetNetTime = false;
        // The end has passed by now, but without the server's time the item keeps ticking. The -1
        // is the same in both cases, so only isTicking tells them apart.
        Assert.Equal((-1, true), (item.GetTotalTick(), item.isTicking));

        TimeUtil.Instance.hasGetNetTime = true;
        Assert.Equal((-1, false), (item.GetTotalTick(), item.isTicking));
    }

    private static void OfferOnly(TurntableData prize)
    {
        var rows = DataMgr.Instance.GetSqlService<TurntableData>().tableList;
        rows.Clear();
        rows.Add(prize);
        TurntableMgr.Instance.Init(new AsyncLoadProcess());
    }

    /// <summary>
    /// Relies on the callback being called before GetProp returns. If it weren't called at all, the
    /// result would be (null, 0), the same as for a spin without tickets.
    /// </summary>
    private static (PropType? Prize, int Tickets) Spin()
    {
        (PropType?, int) outcome = default;
        TurntableMgr.Instance.GetProp((prize, _, tickets) => outcome = (prize?.propType, tickets));
        return outcome;
    }
}

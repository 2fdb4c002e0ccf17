namespace Duskwend.Game;

/// <summary>The lottery: spends a raffle ticket, draws a prize by weight and hands it out at once.</summary>
public sealed class TurntableMgr : Singleton<TurntableMgr>
{
    /// <summary>The goods id of the raffle tickets.</summary>
    public const string TicketID = "6";

    /// <summary>Weights count to a thousandth.</summary>
    private const int Resolution = 1000;

    /// <summary>The prizes, the rarest first.</summary>
    public List<TurntableData> tdList { get; private set; } = [];

    public static PropBase? Tickets => PropMgr.Instance.GetProp(TicketID);

    /// <summary>Draws an index by its share of the weights.</summary>
    public static int Get(float[] prob)
    {
        var range = (int)(prob.Aggregate(0f, (sum, weight) => sum + weight) * Resolution);
        var drawn = (range > 0 ? Chance.Range(0, range) : 0) / (float)Resolution;
        var low = 0f;
        for (var i = 0; i < prob.Length; low += prob[i++])
        {
            if (low <= drawn && drawn < low + prob[i])
                return i;
        }

        return 0;
    }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        tdList = [];
        foreach (var row in DataMgr.Instance.GetSqlService<TurntableData>().WhereList().OrderBy(row => row.probability))
        {
            if (PropMgr.Instance.GetProp(row.propID) != null)
                tdList.Add(row);
            else
                Log.Warning($"Prize {row.ID} is left out: there are no goods \"{row.propID}\".");
        }

        return process;
    }

    public bool CanUse() => Tickets?.Count > 0;

    public TurntableData GetResult(out int count)
    {
        var row = tdList[Get([.. tdList.Select(prize => prize.probability)])];
        count = row.count;
        return row;
    }

    /// <summary>One spin. The callback gets the prize, its amount and the tickets left; no prize means no ticket was spent.</summary>
    public void GetProp(Action<PropBase?, int, int> callback)
    {
        if (!CanUse() || tdList.Count == 0)
        {
            callback(null, 0, 0);
            return;
        }

        var prize = PropMgr.Instance.GetProp(GetResult(out var count).propID);
        if (prize is FB && FB.HasRecord)
            prize = PropMgr.Instance.GetProp(PropType.DogFood);

        if (prize != null)
        {
            Tickets!.OnUse(null);
            if (prize.propType == PropType.DogFood)
                AnalyticsManagerBase.GetInstance().OnEvent("getdogfood");

            prize.OnGet(count);
        }

        callback(prize, count, Tickets!.Count);
    }
}

namespace Duskwend.Game;

/// <summary>A shop item with a countdown that is kept in the save and runs on the server's time.</summary>
public class PurchaseCountDownItem : PurchaseItem, ICountDown
{
    public PurchaseCountDownItem(PurchaseItemData row) : base(row) => clock = Clock.HasKey(timeID) ? Clock.Get(timeID) : null;

    public virtual string timeID => "子类复写";

    public virtual float totalTime => 24;

    public virtual bool isTicking => clock != null;

    public Clock? clock { get; set; }

    public bool hasGetNetTime => TimeUtil.Instance.hasGetNetTime;

    public DateTime nowTime => TimeUtil.Instance.nowTime;

    public void RecordTime()
    {
        clock = Clock.Get(timeID);
        clock.Add2Sql();
        clock.Write();
        clock.SetTargetTime(totalTime);
    }

    /// <summary>The ticks left; -1 without the server's time or a countdown. Asking ends a countdown that has run out.</summary>
    public long GetTotalTick()
    {
        if (!hasGetNetTime || clock == null)
            return -1;

        var left = clock.targetTime - nowTime;
        if (left >= TimeSpan.Zero)
            return left.Ticks;

        Clear();
        return -1;
    }

    public string? GetLeftTime() =>
        TimeSpan.FromTicks(GetTotalTick()) is { Ticks: >= 0 } left ? $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}" : null;

    public void Clear()
    {
        clock?.Clear();
        clock = null;
    }
}

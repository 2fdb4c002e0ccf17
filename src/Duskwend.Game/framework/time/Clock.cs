namespace Duskwend.Game;

/// <summary>A named clock that is kept in the save, for countdowns that outlast a run. The zero date means unset.</summary>
public sealed class Clock
{
    private Clock(string id, DateTime recordTime, DateTime targetTime)
    {
        ID = id;
        this.recordTime = recordTime;
        this.targetTime = targetTime;
    }

    public string ID { get; }

    public DateTime recordTime { get; private set; }

    public DateTime targetTime { get; private set; }

    private static Dictionary<string, Clock> clockList => Runtime.Current.Get<Registry>().clocks;

    private static SqlService<PlayerTimeData> m_sqlServece => DataMgr.Instance.GetSqlService<PlayerTimeData>();

    public static void Init()
    {
        foreach (var row in m_sqlServece.WhereList(row => row.time != default))
            clockList[row.timeID] = new Clock(row.timeID, row.time, row.targetTime);
    }

    /// <summary>The clock of that name. A new one lives in memory only until <see cref="Add2Sql"/>.</summary>
    public static Clock Get(string id) => Add(id) ?? clockList[id];

    /// <summary>Makes the clock of that name; null when there already is one.</summary>
    public static Clock? Add(string id) => HasKey(id) ? null : clockList[id] = new Clock(id, TimerMgr.Instance.GetNow(), default);

    public static bool HasKey(string id) => clockList.ContainsKey(id);

    public void Add2Sql()
    {
        if (m_sqlServece.Where(IsOwnRow) == null)
            m_sqlServece.Insert(new PlayerTimeData { timeID = ID, time = TimerMgr.Instance.GetNow() });
    }

    /// <summary>Stamps the clock with the server time.</summary>
    public void Write()
    {
        recordTime = TimeUtil.Instance.nowTime;
        m_sqlServece.Update(IsOwnRow, nameof(PlayerTimeData.time), recordTime);
    }

    public void SetTargetTime(double hours)
    {
        targetTime = (targetTime == default ? recordTime : targetTime).AddHours(hours);
        m_sqlServece.Update(IsOwnRow, nameof(PlayerTimeData.targetTime), targetTime);
    }

    public TimeSpan GetDuation() => TimerMgr.Instance.GetNow() - recordTime;

    /// <summary>Retires the clock. Its row stays, with unset dates.</summary>
    public void Clear()
    {
        m_sqlServece.Update(IsOwnRow, nameof(PlayerTimeData.time), DateTime.MinValue);
        m_sqlServece.Update(IsOwnRow, nameof(PlayerTimeData.targetTime), DateTime.MinValue);
        clockList.Remove(ID);
    }

    private bool IsOwnRow(PlayerTimeData row) => row.timeID == ID;

    private sealed class Registry
    {
        public readonly Dictionary<string, Clock> clocks = [];
    }
}

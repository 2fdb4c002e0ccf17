namespace Duskwend.Game;

/// <summary>Ticks the timers, keeps the game clock and notices the first start of a new day.</summary>
public sealed partial class TimerMgr : Singleton<TimerMgr>
{
    private readonly List<Timer> timers = [];
    private readonly List<Timer> ticking = [];
    private DateTime m_startTime;
    private double m_startRealtime;
    private double m_realTimeSinceStartUp;

    public IReadOnlyList<Timer> timerList => timers;

    public float fixUnscaleDelatime { get; private set; }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.Reset();
        fixUnscaleDelatime = Time.PhysicsStep;
        GamePlay.Instance.OnGameUpdate += Tick;
        m_startTime = GetNowSystemTime();
        m_startRealtime = m_realTimeSinceStartUp = Time.SinceStart;
        Clock.Init();
        CheckNewDay();
        return process.SetComplete();
    }

    /// <summary>
    /// The date at start-up plus the real time since, so changing the device's clock during a run has no effect. It goes on
    /// while the game is held in the background.
    /// </summary>
    public DateTime GetNow() => m_startTime.AddSeconds(m_realTimeSinceStartUp - m_startRealtime);

    public DateTime GetNowSystemTime() => Time.Now;

    public Timer? GetTimer(string? key) => string.IsNullOrEmpty(key) ? null : timers.Find(timer => timer.key == key);

    public void RemoveTimer(string? key)
    {
        while (GetTimer(key) is { } timer)
            Remove(timer);
    }

    public void ClearTimer()
    {
        timers.ForEach(timer => timer.IsRegistered = false);
        timers.Clear();
    }

    internal void Add(Timer timer)
    {
        timer.IsRegistered = true;
        timers.Add(timer);
    }

    internal void Remove(Timer timer)
    {
        timer.IsRegistered = false;
        timers.Remove(timer);
    }

    private void Tick()
    {
        m_realTimeSinceStartUp = Time.SinceStart;

        // Callbacks add and remove timers, so the pass goes over a copy.
        ticking.AddRange(timers);
        foreach (var timer in ticking)
        {
            if (timer.IsRegistered)
                timer.Tick();
        }

        ticking.Clear();
    }

    private void CheckNewDay()
    {
        var now = GetNow();
        var isFirstRun = !LocalFileMgr.ContainKey(ConstKey.LastLoginDay);
        var last = isFirstRun ? now : LocalFileMgr.GetDateTime(ConstKey.LastLoginDay);
        if (isFirstRun || last.Date < now.Date)
        {
            LocalFileMgr.SetDateTime(ConstKey.LastLoginDay, now);
            EventCenter.WaitDispatch(ConstKey.LastLoginDay, last);
        }
    }
}

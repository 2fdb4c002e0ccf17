namespace Duskwend.Game;

/// <summary>A countdown. It joins the <see cref="TimerMgr"/> when it is made and counts once it is started.</summary>
public sealed class Timer
{
    /// <summary>A <see cref="remainTime"/> that never runs out.</summary>
    public const float Endless = -1;

    public Timer(float remainTime) : this(null, remainTime)
    {
    }

    public Timer(string? key, float remainTime)
    {
        this.key = key;
        this.remainTime = defaultTime = remainTime;
        TimerMgr.Instance.Add(this);
    }

    public event Action? OnStart;

    public event Action? OnPause;

    public event Action? OnStop;

    public event Action? OnComplete;

    public string? key { get; set; }

    public float defaultTime { get; set; }

    public float remainTime { get; set; }

    public bool isActive { get; set; }

    /// <summary>Counts scaled time when set, real time otherwise.</summary>
    public bool isTimeScale { get; set; } = true;

    /// <summary>On running out, the timer leaves the manager and drops its callbacks.</summary>
    public bool AutoKill { get; set; }

    public bool isRealtime { get; set; }

    internal bool IsRegistered { get; set; }

    public void Start()
    {
        Restart();
        OnStart?.Invoke();
    }

    public void Restart()
    {
        isActive = true;
        remainTime = defaultTime;
    }

    public void Pause()
    {
        isActive = false;
        OnPause?.Invoke();
    }

    /// <summary>Ends the timer for good: it no longer counts even if it is started again.</summary>
    public void Stop()
    {
        isActive = false;
        remainTime = 0;
        OnStop?.Invoke();
        TimerMgr.Instance.Remove(this);
    }

    public void Dispose()
    {
        OnStart = OnPause = OnStop = OnComplete = null;
        TimerMgr.Instance.Remove(this);
    }

    public void SetDefaultTime(float time)
    {
        if (remainTime == defaultTime)
            remainTime = time;

        defaultTime = time;
    }

    public void SetUpdate(bool timeScale) => isTimeScale = timeScale;

    public void SetRealtime(bool realtime) => isRealtime = realtime;

    public void ClearStartEvent() => OnStart = null;

    public void ClearCompleteEvent() => OnComplete = null;

    internal void Tick()
    {
        if (!isActive || remainTime == Endless)
            return;

        remainTime -= isTimeScale ? Time.Delta : Time.RealDelta;
        if (remainTime > 0)
            return;

        if (AutoKill)
            Stop();

        // Left active, a timer whose callback throws would throw again in every frame.
        Log.Guard(OnComplete);

        if (AutoKill)
            Dispose();

        isActive = false;
    }
}

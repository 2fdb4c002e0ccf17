namespace Duskwend.Game;

/// <summary>Owns the mission clock and the time scale. A freeze can only be replaced or lifted with at least its own order.</summary>
public sealed class BattleTimerCtrl : IBattleCtrl
{
    private const int AnyOrder = -1;

    public Timer? timeClock;

    private Tween? m_timeScaleAnimator;
    private float m_OnPauseTimeScale = 1;

    public bool isPause { get; private set; }

    public int timeScaleOrder { get; private set; }

    /// <summary>Counts the freezes granted, so that a caller can tell whether its own is still the latest.</summary>
    public int FreezeCount { get; private set; }

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
        isPause = false;
        timeClock ??= new Timer(0);
        timeClock.Restart();
        timeClock.Pause();
        m_OnPauseTimeScale = 1;
        UnFreezeEnvironment(AnyOrder);
    }

    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        if (events.isMissionStart)
            timeClock?.SetDefaultTime(events.timeMax);

        timeClock?.Start();
    }

    public override void OnPause()
    {
        m_OnPauseTimeScale = isPause ? m_OnPauseTimeScale : Time.Scale;
        m_timeScaleAnimator?.Pause();
        Time.Scale = 0;
        isPause = true;
        timeClock?.Pause();
    }

    public override void OnContinue()
    {
        Time.Scale = m_OnPauseTimeScale;
        m_timeScaleAnimator?.Resume();
        m_OnPauseTimeScale = 1;
        isPause = false;
    }

    public override void OnExit(OutGameStation station)
    {
        KillTween();
        TimerMgr.ApplyTimeScale(1);
        timeClock?.Dispose();
    }

    /// <summary>Takes the time scale to the target, at once or along a curve; in that case the tween is returned.</summary>
    public Tween? FreezeEnvironment(float target, int order, bool includePlayer, Curve? curve, float duationTime)
    {
        order = Math.Max(0, order);
        if (order < timeScaleOrder)
            return null;

        KillTween();
        timeScaleOrder = order;
        FreezeCount++;
        if (curve is null || duationTime == 0)
        {
            TimerMgr.ApplyTimeScale(target);
            return null;
        }

        return m_timeScaleAnimator = Tween.Value(Time.Scale, target, duationTime, TimerMgr.ApplyTimeScale)
            .Eased(curve).InRealTime().OnComplete(() =>
        {
            m_timeScaleAnimator = null;
            UnFreezeEnvironment(0);
        });
    }

    /// <summary>An order of -1 lifts any freeze, but not a pause.</summary>
    public void UnFreezeEnvironment(int order)
    {
        if (isPause || (order != AnyOrder && order < timeScaleOrder))
            return;

        KillTween();
        TimerMgr.ApplyTimeScale(1);
        timeScaleOrder = 0;
    }

    private void KillTween()
    {
        m_timeScaleAnimator?.Kill();
        m_timeScaleAnimator = null;
    }
}

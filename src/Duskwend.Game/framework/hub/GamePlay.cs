using System.Globalization;
using System.Runtime.CompilerServices;

namespace Duskwend.Game;

/// <summary>The hub that owns the run: it starts every manager, turns frames into events and lends runners to routines.</summary>
public partial class GamePlay : SceneSingleton<GamePlay>
{
    private const string recordKey = "SuccessTime_";

    public CoroutineInstance[] coroutineInstances = [];

    private readonly ConditionalWeakTable<IEnumerator, Routine> stoppable = [];
    private int coroutineIndex;

    public event Action? OnGameUpdate;

    public event Action? OnGameFixUpdate;

    /// <summary>Raised after the back key has gone back from a window.</summary>
    public event Action? OnBack;

    public GameCurve? GameCurve { get; set; }

    public bool isDebug { get; set; }

    public RunTimeSequence? actionList { get; set; }

    /// <summary>How many subscribers the two frame events have; a number that keeps growing is a leak.</summary>
    public int SubscriberCount => (OnGameUpdate?.GetInvocationList().Length ?? 0) + (OnGameFixUpdate?.GetInvocationList().Length ?? 0);

    /// <summary>Runs the routine on the next runner in turn. Stop it by the handle.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        if (coroutineIndex >= coroutineInstances.Length)
            coroutineIndex = 0;

        return coroutineInstances[coroutineIndex++].StartRoutine(routine);
    }

    /// <summary>Runs the routine on one runner, for a caller that stops it later by the routine itself.</summary>
    public Routine StartCoroutine(int index, IEnumerator routine)
    {
        var handle = coroutineInstances[index].StartRoutine(routine);
        stoppable.AddOrUpdate(routine, handle);
        return handle;
    }

    public void StopCoroutine(int index, IEnumerator? routine) => StopCoroutine(routine);

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine != null && stoppable.TryGetValue(routine, out var handle))
            handle.Stop();
    }

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>The best time on that difficulty; zero when there is none.</summary>
    public TimeSpan GetSuccessTime(GameModel mode) => TimeSpan.FromSeconds(StoredSuccessTime(mode) ?? 0);

    /// <summary>Offers a completion time. The lowest wins.</summary>
    public void RefreshSuccessTime(GameModel mode, double seconds)
    {
        if (!(StoredSuccessTime(mode) <= seconds))
            LocalFileMgr.SetString(mode + recordKey, seconds.ToString(CultureInfo.InvariantCulture));
    }

    public virtual void ExitGame()
    {
        DataMgr.Instance.CloseDB();
        Runtime.Current.Quit();
    }

    public void ContinueGame() => LocalFileMgr.SetInt("Authority", 1);

    /// <summary>Keeps asking the daily tickets for their countdown, which is what ends one that has run out.</summary>
    public IEnumerator AAA(FrameWork.Commercialization.FreeRaffleTickets item)
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            item.GetTotalTick();
        }
    }

    public void Log(string text)
    {
    }

    protected override void Created() => GameCurve = Transform.Children.FirstOrDefault()?.Get<GameCurve>();

    protected override void Started() => StartRoutine(StartUp());

    protected override void Tick()
    {
        if (Input.BackPressed && UIController.Instance is { isFreezed: false, currentUI.viewBase.canPhysicExit: true } windows)
        {
            windows.Back();
            OnBack?.Invoke();
        }

        Raise(OnGameUpdate);
    }

    protected override void PhysicsTick() => Raise(OnGameFixUpdate);

    protected override void Destroyed()
    {
        DataMgr.Instance.CloseDB();
        DataMgr.Instance.Dispose();
    }

    private static double? StoredSuccessTime(GameModel mode) =>
        double.TryParse(LocalFileMgr.GetString(mode + recordKey), CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= 0 and <= int.MaxValue ? seconds : null;

    // One subscriber's fault must not take the frame from the timers and the others behind it.
    private void Raise(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Engine.Log.Guard(subscriber, Owner);
    }
}

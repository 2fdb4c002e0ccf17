namespace Duskwend.Game;

/// <summary>A queue of steps that its owner advances: a step that completes does not start the next one.</summary>
public sealed class RunTimeSequence
{
    private readonly List<IRunTime> m_actionList = [];
    private Action? m_onComplete;
    private Dictionary<string, object?>? args;
    private IRunTime? m_run;
    private bool m_isDone;

    /// <summary>Nothing names a sequence of its own, so this stays empty.</summary>
    private readonly string? m_ID = null;

    public string? ID => m_ID;

    /// <summary>The step begun last. It stays set after the queue has run out.</summary>
    public IRunTime? run => m_run;

    public bool isDone => m_isDone;

    public static RunTimeSequence GetRunTime() => new();

    /// <summary>The sequence of that name, which lives for the rest of the run.</summary>
    public static RunTimeSequence GetRunTime(string id)
    {
        var allRunTime = Runtime.Current.Get<Named>().allRunTime;
        if (!allRunTime.TryGetValue(id, out var sequence))
            allRunTime[id] = sequence = new RunTimeSequence();

        return sequence;
    }

    public void Add(IRunTime step)
    {
        if (!m_actionList.Contains(step))
            m_actionList.Add(step);
    }

    public void BeginAction()
    {
        m_isDone = m_actionList.Count == 0;
        if (m_isDone)
        {
            m_onComplete?.Invoke();
            return;
        }

        m_run = m_actionList[0];
        m_actionList.RemoveAt(0);
        m_run.BeginAction();
    }

    /// <summary>Completes the current step, even if it completed before, and begins the next.</summary>
    public void NextAction()
    {
        m_isDone = false;
        m_run?.Complete();
        try
        {
            BeginAction();
        }
        catch (Exception failure)
        {
            GameDebug.LogError(failure);
            throw;
        }
    }

    /// <summary>Replaces the callback that is raised each time the queue is found empty.</summary>
    public void OnComplete(Action? callback) => m_onComplete = callback;

    public void Clear() => m_actionList.Clear();

    public void Interrupt()
    {
    }

    public void Sort() => m_actionList.Sort((first, second) => first.sort.CompareTo(second.sort));

    public void SetArgs<T>(string id, T value) => (args ??= []).Add(id, value);

    public T? GetArgs<T>(string id) => (args ??= [])[id] is { } value ? (T)value : default;

    private sealed class Named
    {
        public readonly Dictionary<string, RunTimeSequence> allRunTime = [];
    }
}

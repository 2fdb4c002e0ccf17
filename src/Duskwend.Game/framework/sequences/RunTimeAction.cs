/*
 * Wraps a delegate as a step for RunTimeSequence. BeginAction raises onStart, runs the action and,
 * given a predicate, waits on it to call Complete. Without one, the step stays incomplete until a
 * caller such as RunTimeSequence.NextAction completes it.
 */
namespace Duskwend.Game;

/// <summary>A step that runs an action and, given a predicate, completes itself once that holds.</summary>
public sealed class RunTimeAction(string? ID, Action? action, Func<bool>? predicate = null) : IRunTime, IComparable<RunTimeAction>
{
    public RunTimeAction(Action? action, Func<bool>? predicate = null) : this(null, action, predicate)
    {
    }

    public event Action? onStart;

    public event Action? onComplete;

    public string? ID { get; } = ID;

    public Action? action { get; } = action;

    public Func<bool>? predicate { get; } = predicate;

    /// <summary>
    /// Until Sort sets it, -1 orders the step ahead of those numbered from 0.
    /// </summary>
    private int m_sort = -1;
    private bool m_isComplete;

    public int sort => m_sort;

    public bool isComplete => m_isComplete;

    public void BeginAction()
    {
        onStart?.Invoke();
        action?.Invoke();
        if (predicate != null)
            CoroutineUtil.WaitUntil(predicate, Complete);
    }

    public void Complete()
    {
        // Nothing stops a second call: if the predicate completes the step and NextAction follows,
        // onComplete is raised twice.
        m_isComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>
    /// The callback is wrapped in a new lambda, so only ClearAction can detach it.
    /// </summary>
    public void OnStart(Action<IRunTime> callback) => onStart += () => callback(this);

    public void OnComplete(Action<IRunTime> callback) => onComplete += () => callback(this);

    public void ClearAction()
    {
        onStart = null;
        onComplete = null;
    }

    public void Sort(int index) => m_sort = index;

    public int CompareTo(RunTimeAction? other) => other == null ? 1 : sort.CompareTo(other.sort);

    public override string ToString() => $"{action?.Method.DeclaringType?.Name}: {action?.Method}";
}

namespace Duskwend.Game;

/// <summary>The completion token of a load step. A routine that yields it goes on once it is complete.</summary>
public sealed class AsyncLoadProcess : IEnumerator
{
    private SceneOperation? operation;
    private bool m_IsDone;

    public bool IsDone
    {
        get => m_IsDone;
        set => m_IsDone = value;
    }

    public object? Current { get; set; }

    /// <summary>The progress of the wrapped operation, from 0 to 1.</summary>
    public float Process => operation?.Progress ?? 0;

    /// <summary>Runs a routine on the hub's runners, and returns a token that is complete once it has ended, however that is.</summary>
    public static AsyncLoadProcess Of(IEnumerator work)
    {
        var token = new AsyncLoadProcess();
        var routine = GamePlay.Instance.StartCoroutine(work);
        if (routine.IsDone)
            return token.SetComplete();

        CoroutineUtil.WaitUntil(() => routine.IsDone, () => token.SetComplete());
        return token;
    }

    public void SetAsyncOperation(SceneOperation operation) => this.operation = operation;

    /// <summary>Completes the token and returns it, which is how every step ends.</summary>
    public AsyncLoadProcess SetComplete()
    {
        m_IsDone = true;
        return this;
    }

    public bool MoveNext() => !m_IsDone;

    public void Reset() => m_IsDone = false;
}

namespace Duskwend.Game;

/// <summary>An event without a payload.</summary>
public sealed class GameEvent : GameEventBase<Action>
{
    public void Invoke() => m_Action?.Invoke();
}

/// <summary>An event with one value.</summary>
public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    /// <summary>The value of the last waited dispatch.</summary>
    public T? arg1 { get; private set; }

    public void Invoke(T arg) => m_Action?.Invoke(arg);

    public void Invoke(bool isWait, T arg)
    {
        this.isWait = isWait;
        isDispatch = true;
        arg1 = arg;
        Invoke(arg);
    }
}

/// <summary>An event with two values.</summary>
public sealed class GameEvent<T, K> : GameEventBase<Action<T, K>>
{
    public void Invoke(T t, K k) => m_Action?.Invoke(t, k);
}

/// <summary>An event with three values.</summary>
public sealed class GameEvent<T, K, L> : GameEventBase<Action<T, K, L>>
{
    public void Invoke(T t, K k, L l) => m_Action?.Invoke(t, k, l);
}

/// <summary>An event with four values.</summary>
public sealed class GameEvent<T, K, L, M> : GameEventBase<Action<T, K, L, M>>
{
    public void Invoke(T t, K k, L l, M m) => m_Action?.Invoke(t, k, l, m);
}

/// <summary>An event with five values.</summary>
public sealed class GameEvent<T, K, L, M, N> : GameEventBase<Action<T, K, L, M, N>>
{
    public void Invoke(T t, K k, L l, M m, N n) => m_Action?.Invoke(t, k, l, m, n);
}

/// <summary>An event with six values.</summary>
public sealed class GameEvent<T, K, L, M, N, B> : GameEventBase<Action<T, K, L, M, N, B>>
{
    public void Invoke(T t, K k, L l, M m, N n, B b) => m_Action?.Invoke(t, k, l, m, n, b);
}

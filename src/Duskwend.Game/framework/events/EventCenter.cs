namespace Duskwend.Game;

/// <summary>Named events between areas that hold no reference to each other. A name's first use fixes its payload types.</summary>
public static class EventCenter
{
    private static Dictionary<string, GameEventBase> m_EventPool => Runtime.Current.Get<Pool>().events;

    /// <summary>The event to register on. It is null when the name already stands for an event of another shape.</summary>
    public static E GetEvent<E>(string ID) where E : GameEventBase, new() => (Stored<E>(ID) as E)!;

    /// <summary>How many listeners all events hold between them; a number that keeps growing is a leak.</summary>
    public static int ListenerCount => m_EventPool.Values.Sum(stored => stored.ListenerCount);

    public static void AddDispatcher(string ID) => Stored<GameEvent>(ID);

    public static void AddDispatcher<T>(string ID) => Stored<GameEvent<T>>(ID);

    public static void AddDispatcher<T, K>(string ID) => Stored<GameEvent<T, K>>(ID);

    public static void AddDispatcher<T, K, L>(string ID) => Stored<GameEvent<T, K, L>>(ID);

    public static void AddDispatcher<T, K, L, M>(string ID) => Stored<GameEvent<T, K, L, M>>(ID);

    public static void AddDispatcher<T, K, L, M, N>(string ID) => Stored<GameEvent<T, K, L, M, N>>(ID);

    public static void AddDispatcher<T, K, L, M, N, B>(string ID) => Stored<GameEvent<T, K, L, M, N, B>>(ID);

    public static void Dispatch(string ID) => ToRaise<GameEvent>(ID)?.Invoke();

    public static void Dispatch<T>(string ID, T arg) => ToRaise<GameEvent<T>>(ID)?.Invoke(arg);

    public static void Dispatch<T, K>(string ID, T t, K k) => ToRaise<GameEvent<T, K>>(ID)?.Invoke(t, k);

    public static void Dispatch<T, K, L>(string ID, T t, K k, L l) => ToRaise<GameEvent<T, K, L>>(ID)?.Invoke(t, k, l);

    public static void Dispatch<T, K, L, M>(string ID, T t, K k, L l, M m) => ToRaise<GameEvent<T, K, L, M>>(ID)?.Invoke(t, k, l, m);

    public static void Dispatch<T, K, L, M, N>(string ID, T t, K k, L l, M m, N n) =>
        ToRaise<GameEvent<T, K, L, M, N>>(ID)?.Invoke(t, k, l, m, n);

    public static void Dispatch<T, K, L, M, N, B>(string ID, T t, K k, L l, M m, N n, B b) =>
        ToRaise<GameEvent<T, K, L, M, N, B>>(ID)?.Invoke(t, k, l, m, n, b);

    /// <summary>Raises the event and leaves the value on it, for a listener that comes late to ask for.</summary>
    public static void WaitDispatch<T>(string ID, T arg) => ToRaise<GameEvent<T>>(ID)?.Invoke(true, arg);

    public static void Clear(string key) => m_EventPool.GetValueOrDefault(key)?.Clear();

    private static GameEventBase Stored<E>(string ID) where E : GameEventBase, new()
    {
        if (!m_EventPool.TryGetValue(ID, out var stored))
            m_EventPool[ID] = stored = new E { ID = ID };

        return stored;
    }

    private static E? ToRaise<E>(string ID) where E : GameEventBase, new()
    {
        var stored = Stored<E>(ID);
        if (stored is not E)
            GameDebug.LogError("EventID:" + ID + "的类型是" + stored.GetType().FullName);

        return stored as E;
    }

    private sealed class Pool
    {
        public readonly Dictionary<string, GameEventBase> events = [];
    }
}

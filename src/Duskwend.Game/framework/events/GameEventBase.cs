namespace Duskwend.Game;

/// <summary>One named event of the <see cref="EventCenter"/>.</summary>
public abstract class GameEventBase
{
    public string ID { get; init; } = "";

    public bool isWait { get; protected set; }

    public bool isDispatch { get; protected set; }

    public abstract int ListenerCount { get; }

    public abstract void Clear();
}

/// <summary>The listener list of an event. A raise calls exactly the listeners that were registered when it began.</summary>
public abstract class GameEventBase<TListener> : GameEventBase where TListener : Delegate
{
    protected TListener? m_Action { get; private set; }

    public override int ListenerCount => m_Action?.GetInvocationList().Length ?? 0;

    /// <summary>Appends the listener; one that is already held moves to the end.</summary>
    public void Register(TListener callback) => m_Action = (TListener?)Delegate.Combine(Delegate.Remove(m_Action, callback), callback);

    public void Unregister(TListener callback) => m_Action = (TListener?)Delegate.Remove(m_Action, callback);

    public override void Clear() => m_Action = null;
}

namespace Duskwend.Game;

/// <summary>The handle of one window transition.</summary>
public sealed class UIPlay(TweenerType tweenType, RunTimeSequence sequence)
{
    private Action? m_startAction;
    private Action? m_completeAction;

    public TweenerType tweenType { get; } = tweenType;

    public RunTimeSequence? sequence { get; private set; } = sequence;

    public Tween? tweener { get; private set; }

    public UIPlay OnStart(Action callback)
    {
        m_startAction = callback;
        return this;
    }

    public UIPlay OnComplete(Action callback)
    {
        m_completeAction = callback;
        return this;
    }

    public void AddTweener(Tween? tween) => tweener = tween?.OnStart(m_startAction).OnComplete(m_completeAction);

    public void Dispose() => (tweener, sequence, m_startAction, m_completeAction) = (null, null, null, null);
}

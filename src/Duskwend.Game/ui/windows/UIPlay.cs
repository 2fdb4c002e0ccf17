/*
 * Carries a caller's callbacks to a tween that a later step of the sequence creates. AddTweener
 * attaches what is stored at that moment, so a callback must be set before that step runs.
 */
namespace Duskwend.Game;

/// <summary>The handle of one window transition.</summary>
public sealed class UIPlay(TweenerType tweenType, RunTimeSequence sequence)
{
    private readonly TweenerType m_tweenType = tweenType;
    private RunTimeSequence? m_sequence = sequence;
    private Tween? m_tweener;
    private Action? m_startAction;
    private Action? m_completeAction;

    public TweenerType tweenType => m_tweenType;

    public RunTimeSequence? sequence => m_sequence;

    public Tween? tweener => m_tweener;

    public UIPlay OnStart(Action callback)
    {
        // Keeps one callback: a second call replaces the first, and OnComplete works the same way.
        m_startAction = callback;
        return this;
    }

    public UIPlay OnComplete(Action callback)
    {
        m_completeAction = callback;
        return this;
    }

    public void AddTweener(Tween? tween) => m_tweener = tween?.OnStart(m_startAction).OnComplete(m_completeAction);

    public void Dispose() => (m_tweener, m_sequence, m_startAction, m_completeAction) = (null, null, null, null);
}

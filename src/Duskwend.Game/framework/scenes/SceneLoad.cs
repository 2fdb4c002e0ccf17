namespace Duskwend.Game;

/// <summary>What a <see cref="GameScene"/> hands to its caller when it has loaded.</summary>
public sealed class SceneLoad(SceneName name)
{
    // Nothing sets these two.
    private readonly bool m_isDone = false;
    private readonly bool m_autoKill = false;
    private Action? m_onComplete;

    public SceneName Name { get; } = name;

    public bool isDone => m_isDone;

    public bool AutoKill => m_autoKill;

    public SceneLoad OnComplete(Action callback)
    {
        m_onComplete += callback;
        return this;
    }

    public void Complete()
    {
        m_onComplete?.Invoke();
        if (m_autoKill)
            Dispose();
    }

    public void Dispose() => m_onComplete = null;
}

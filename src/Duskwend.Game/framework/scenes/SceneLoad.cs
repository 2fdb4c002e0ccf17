namespace Duskwend.Game;

/// <summary>What a <see cref="GameScene"/> hands to its caller when it has loaded.</summary>
public sealed class SceneLoad(SceneName name)
{
    private Action? m_onComplete;

    public SceneName Name { get; } = name;

    public bool isDone { get; }

    public bool AutoKill { get; }

    public SceneLoad OnComplete(Action callback)
    {
        m_onComplete += callback;
        return this;
    }

    public void Complete()
    {
        m_onComplete?.Invoke();
        if (AutoKill)
            Dispose();
    }

    public void Dispose() => m_onComplete = null;
}

namespace Duskwend.Game;

/// <summary>Keeps one record for each level scene and knows which was loaded last.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    private readonly Dictionary<SceneName, GameScene> m_scene = [];

    public event Action<SceneName>? OnSceneChanged;

    /// <summary>The scene loaded last. Unloading it does not clear this.</summary>
    public GameScene? CurrentScene { get; private set; }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.Reset();
        CreatScene();
        return process.SetComplete();
    }

    public GameScene Get(SceneName name) => m_scene[name];

    public void SendMsgToController(SceneName name)
    {
        CurrentScene = Get(name);
        OnSceneChanged?.Invoke(name);
    }

    private void CreatScene()
    {
        foreach (var name in Enum.GetValues<SceneName>().Skip(1))
            m_scene[name] = new GameScene(name);
    }
}

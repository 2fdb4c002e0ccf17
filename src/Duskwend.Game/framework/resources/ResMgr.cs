namespace Duskwend.Game;

/// <summary>Fetches templates and other assets by path, at a bounded pace so that no frame loads many.</summary>
public sealed partial class ResMgr : Singleton<ResMgr>
{
    private const int maxCount = 3;

    private readonly Queue<IEnumerator> loadQueue = [];
    private int curCount;

    public bool IsIdle => curCount == 0 && loadQueue.Count == 0;

    /// <summary>
    /// Queues a load. A component kind asks for that component on a template's root, <see cref="SceneObject"/> for the root
    /// itself. The callback gets null when the path is found nowhere.
    /// </summary>
    public void PreloadPrefab<T>(string path, Action<T?, object?[]?> callback, params object?[]? args) where T : class
    {
        if (loadQueue.Count == 0)
        {
            GamePlay.Instance.OnGameUpdate += StartNextLoad;
        }

        loadQueue.Enqueue(PreloadFromBundle(path, callback, args));
    }

    /// <summary>The packaged asset of that kind, at once.</summary>
    public static T? LoadPackaged<T>(string path) where T : class => AsKind<T>(Assets.Load<Asset>(path));

    private static T? AsKind<T>(Asset? asset) where T : class => asset switch
    {
        T same => same,
        Template template => template.Root as T ?? template.Root.Components.OfType<T>().FirstOrDefault(),
        _ => null,
    };

    private IEnumerator PreloadFromBundle<T>(string path, Action<T?, object?[]?> callback, object?[]? args) where T : class
    {
        yield return null;
        try
        {
            callback(LoadPackaged<T>(path), args);
        }
        finally
        {
            curCount--;
        }
    }

    private void StartNextLoad()
    {
        if (curCount >= maxCount || !loadQueue.TryDequeue(out var load))
        {
            return;
        }

        if (loadQueue.Count == 0)
        {
            GamePlay.Instance.OnGameUpdate -= StartNextLoad;
        }

        curCount++;
        StartCoroutine(load);
    }
}

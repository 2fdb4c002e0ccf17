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
            GamePlay.Instance.OnGameUpdate += StartNextLoad;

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

    private static void DeliverFromBundle<T>(string path, Action<T?, object?[]?> callback, object?[]? args) where T : class
    {
        if (Bundle.Open($"{HUtils.DataPath}{path}{HConstant.AB_FILE_EXT}") is not { } bundle)
        {
            callback(null, args);
            return;
        }

        // A bundle stores a template's object, so one of its components cannot be asked for this way.
        ABResManager.Instance.prefabABCacheList.Add(bundle);
        var first = bundle.LoadFirst();
        if ((first as T ?? (first as Template)?.Root as T) is { } asset)
            callback(asset, args);
        else
            GameDebug.LogError("找不到对应的ab包：请检查路径是否正确");
    }

    private IEnumerator PreloadFromBundle<T>(string path, Action<T?, object?[]?> callback, object?[]? args) where T : class
    {
        yield return null;
        try
        {
            if (LoadPackaged<T>(path) is { } packaged)
            {
                callback(packaged, args);
                yield break;
            }

            yield return null;
            DeliverFromBundle(path, callback, args);
        }
        finally
        {
            curCount--;
        }
    }

    private void StartNextLoad()
    {
        if (curCount >= maxCount || !loadQueue.TryDequeue(out var load))
            return;

        if (loadQueue.Count == 0)
            GamePlay.Instance.OnGameUpdate -= StartNextLoad;

        curCount++;
        StartCoroutine(load);
    }
}

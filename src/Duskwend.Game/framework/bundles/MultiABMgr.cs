namespace Duskwend.Game;

/// <summary>One bundle with all that it depends on. Once its own bundle is open it loads the asset that the index names for it.</summary>
public sealed class MultiABMgr(
    string folderName, string abPath, Action<string>? onAllABLoadComplete, object?[]? args, AssetCallback? onAssetLoadComplete, bool cache)
{
    private readonly Dictionary<string, SingleABLoader> dicSingleABLoaderCache = [];
    private Action<string>? onAllABLoadComplete = onAllABLoadComplete;

    public string? currentFolderName { get; private set; } = folderName;

    /// <summary>The group's own bundle; none once the group has been disposed of for good.</summary>
    public string? currentABPath { get; private set; } = abPath;

    public Dictionary<string, ABRelation> dicABRelation { get; } = [];

    /// <summary>The loader made last.</summary>
    public SingleABLoader? singleABLoader { get; private set; }

    public IEnumerator LoadAssetBundle(string abPath)
    {
        if (currentABPath == null)
            yield break;

        dicABRelation.TryAdd(abPath, new ABRelation(abPath));
        var relation = dicABRelation[abPath];
        foreach (var dependency in ABManifestLoader.GetInstance().RetrivaAllAssetName(abPath) ?? [])
        {
            relation.AddDepence(dependency);
            yield return LoadReference(dependency, abPath);

            // The group closes its bundles after each delivery, and the asset cannot be read again without them.
            if (abPath == currentABPath && dicSingleABLoaderCache.GetValueOrDefault(dependency) is { WasClosed: true } closed)
                yield return closed.loadAssetBundle();
        }

        if (!dicSingleABLoaderCache.TryGetValue(abPath, out var loader))
            dicSingleABLoaderCache[abPath] = singleABLoader = loader = new SingleABLoader(abPath, LoadABComplete);
        yield return loader.loadAssetBundle();
    }

    public IEnumerator LoadReference(string abName, string refAbName)
    {
        var isNew = dicABRelation.TryAdd(abName, new ABRelation(abName));
        dicABRelation[abName].AddReference(refAbName);
        if (isNew)
            yield return LoadAssetBundle(abName);
    }

    public void LoadABComplete(string abName)
    {
        if (abName != currentABPath)
            return;

        onAllABLoadComplete?.Invoke(abName);
        if (ResMgr.Instance.GetAssetInfoByAssetPath(abName) is { } record)
            LoadAsset(record.abPath, record.assetName, args, onAssetLoadComplete, cache);
        else
            GameDebug.LogError("data is null!!!");
    }

    public void LoadAsset(string abPath, string assetName, object?[]? args, AssetCallback? callback, bool isCache)
    {
        if (dicSingleABLoaderCache.TryGetValue(abPath, out var loader))
            loader.LoadAsset(assetName, args, callback, isCache);
        else
            GameDebug.LogError("no this abName:" + abPath);
    }

    /// <summary>Closes the bundles; what came from them stays usable.</summary>
    public void Dispose() => dicSingleABLoaderCache.Values.ToList().ForEach(loader => loader.Dispose());

    /// <summary>Closes the bundles with what came from them. The group cannot load again.</summary>
    public void DisposeAll()
    {
        try
        {
            foreach (var loader in dicSingleABLoaderCache.Values)
                loader.DisposeAll();
        }
        catch (Exception failure)
        {
            GameDebug.LogError("释放资源异常：" + failure.Message);
        }

        dicSingleABLoaderCache.Clear();
        dicABRelation.Clear();
        (currentFolderName, currentABPath, onAllABLoadComplete) = (null, null, null);
    }

    public IEnumerator DisposeData(ResourceData record)
    {
        yield return Wait.EndOfFrame;
        ResMgr.Instance.Dispose(record.chapter, record.abName);
    }
}

namespace Duskwend.Game;

/// <summary>The kinds of content that have dependency bundles, each in the update folder of its name.</summary>
public enum AssetBundlePath
{
    Test,
    Scenes,
    AI,
    Weapon,
}

/// <summary>The names of a kind's dependency bundles. The game ships with none.</summary>
public enum AssetBundleDepends;

/// <summary>Keeps the open bundles by kind, and closes each kind on request.</summary>
public sealed class ABResManager : Singleton<ABResManager>
{
    private AssetBundlePath curPath;
    private AsyncLoadProcess? asyncLoad;
    private int dependsCount;
    private int asynLoadSuccessCount;

    public List<AssetBundleLoader> sceneAbPoll { get; } = [];

    public List<AssetBundleLoader> botsAbPoll { get; } = [];

    public List<AssetBundleLoader> weaponsAbPoll { get; } = [];

    public List<AssetBundleLoader> assetBundleCacheList { get; } = [];

    public List<Bundle> scenePoll { get; } = [];

    public List<Bundle> prefabABCacheList { get; } = [];

    public Dictionary<string, SceneObject> botsGoPoll { get; } = [];

    public Dictionary<string, SceneObject> weaponsGoPoll { get; } = [];

    /// <summary>With no file to open, the token comes back complete.</summary>
    public AsyncLoadProcess LoadAssetBundleDepends(AssetBundlePath kind)
    {
        curPath = kind;
        var token = asyncLoad = new AsyncLoadProcess();
        var files = Enum.GetNames<AssetBundleDepends>()
            .Select(name => $"{HUtils.DataPath}{kind}/{name}{HConstant.AB_FILE_EXT}").Where(File.Exists).ToList();
        dependsCount += files.Count;
        files.ForEach(file => new AssetBundleLoader().LoadAssetAsync(file, OnLoadedAssetbundleAsync));
        return files.Count == 0 ? token.SetComplete() : token;
    }

    public void OnLoadedAssetbundleAsync(AssetBundleLoader loader)
    {
        assetBundleCacheList.Add(loader);
        var ofKind = curPath switch
        {
            AssetBundlePath.Weapon => weaponsAbPoll,
            AssetBundlePath.AI => botsAbPoll,
            AssetBundlePath.Scenes => sceneAbPoll,
            _ => null,
        };
        ofKind?.Add(loader);
        if (++asynLoadSuccessCount < dependsCount)
            return;

        asyncLoad?.SetComplete();
        (asynLoadSuccessCount, dependsCount, asyncLoad) = (0, 0, null);
    }

    public void UnloadBotsAssetBundle() => Unload(botsAbPoll);

    public void UnloadWeaponsAssetBundle() => Unload(weaponsAbPoll);

    public void UnloadScenesDependsAssetBundle() => Unload(sceneAbPoll);

    public void UnloadPrefabAssetBundle() => Unload(prefabABCacheList);

    public void UnloadScenesAssetBundle() => Unload(scenePoll);

    /// <summary>Assets are ordinary objects, so a collection frees those of closed bundles that nothing uses.</summary>
    public void Dealloc() => GC.Collect();

    private static void Unload(List<AssetBundleLoader> loaders)
    {
        loaders.ForEach(loader => loader.Dispose());
        loaders.Clear();
    }

    private static void Unload(List<Bundle> bundles)
    {
        bundles.ForEach(bundle => bundle.Close(withAssets: false));
        bundles.Clear();
    }
}

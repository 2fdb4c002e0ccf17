namespace Duskwend.Game;

// The older way to an asset: by its name in the resource table, through bundles grouped by chapter.
public sealed partial class ResMgr
{
    public Dictionary<string, ResourceData> resourceDatas { get; set; } = [];

    public Dictionary<string, Asset> assetDic { get; set; } = [];

    /// <summary>Each chapter's groups by bundle name.</summary>
    public Dictionary<string, Dictionary<string, MultiABMgr>> dicAllChapter { get; } = [];

    /// <summary>The bundles that a group's loader has open, by path, for the next loader to share.</summary>
    public Dictionary<string, Bundle> singleABDic { get; set; } = [];

    public void ResInit()
    {
        StartCoroutine(ABManifestLoader.GetInstance().LoadManifestFile());
        foreach (var row in DataMgr.Instance.GetSqlService<ResourceData>().tableList)
            resourceDatas.TryAdd(row.assetName, row);
        DataMgr.Instance.ClearData<ResourceData>();
        GameDebug.Log("初始化资源信息数据完毕");
    }

    public ResourceData? GetAssetInfoByAssetName(string name) => Reported(resourceDatas.GetValueOrDefault(name), "找不到资源路径，请检查数据库！！！");

    public ResourceData? GetAssetInfoByAssetPath(string path) =>
        Reported(resourceDatas.Values.FirstOrDefault(record => record.abPath == path), "找不到指定的资源，请检查数据库！！！");

    public void AddAsset(string name, Asset asset) => assetDic.TryAdd(name, asset);

    public Asset? GetAsset(string name) => assetDic.GetValueOrDefault(name);

    public void RmoveAsset(string name) => assetDic.Remove(name);

    public bool ContainsAsset(string name) => assetDic.ContainsKey(name);

    public void LoadAsset(string assetName, object?[]? args, AssetCallback? callback, bool cache)
    {
        if (GetAssetInfoByAssetName(assetName) is not { } record)
            return;

        if (GetAsset(record.assetName) is { } cached)
            callback?.Invoke(cached, args);
        else
            StartCoroutine(StartLoadAsset(record, args, callback, cache));
    }

    public IEnumerator StartLoadAsset(ResourceData record, object?[]? args, AssetCallback? callback, bool cache)
    {
        yield return null;
        if (Assets.Load<Asset>(record.abPath) is { } packaged)
            callback?.Invoke(packaged, args);
        else
            yield return LoadAB(record, null, args, callback, cache);
    }

    /// <summary>A group that exists already answers with the callback and the arguments that it was made with.</summary>
    public IEnumerator LoadAB(ResourceData record, Action<string>? onLoadComplete, object?[]? args, AssetCallback? callback, bool cache)
    {
        if (record.chapter.Length == 0 || record.abPath.Length == 0)
            yield return null;

        dicAllChapter.TryAdd(record.chapter, []);
        var groups = dicAllChapter[record.chapter];
        groups.TryAdd(record.abName, new MultiABMgr(record.chapter, record.abPath, null, args, callback, cache));
        yield return groups[record.abName].LoadAssetBundle(record.abPath);
    }

    public void Dispose(string chapterName, string abName) =>
        dicAllChapter.GetValueOrDefault(chapterName)?.GetValueOrDefault(abName)?.Dispose();

    /// <summary>Closes one chapter's groups with all that came from them, and forgets every chapter.</summary>
    public void DisposeALL(string chapterName)
    {
        foreach (var group in dicAllChapter.GetValueOrDefault(chapterName, []).Values)
            group.DisposeAll();
        dicAllChapter.Clear();
        ABResManager.Instance.Dealloc();
    }

    private static ResourceData? Reported(ResourceData? record, string complaint)
    {
        if (record == null)
            GameDebug.LogError(complaint);
        return record;
    }
}

namespace Duskwend.Game;

/// <summary>Receives an asset together with the arguments that its request was made with.</summary>
public delegate void AssetCallback(Asset asset, object?[]? args);

/// <summary>Loads assets by name from one open bundle, and has the bundle's group closed a frame after each delivery.</summary>
public sealed class AssetLoader(Bundle? bundle, string abName)
{
    private readonly Bundle? _currentAssetBundle = bundle;
    private readonly string _abName = abName;
    private readonly Dictionary<string, Asset> _ht = [];

    public bool IsOpen => _currentAssetBundle is { IsOpen: true };

    public void LoadAsset(string assetName, object?[]? args, AssetCallback? callback, bool isCache) =>
        LoadResource(assetName, args, callback, isCache);

    public IEnumerator LoadAssetAsync(string assetName, object?[]? args, AssetCallback? callback, bool isCache)
    {
        yield return null;
        if (_currentAssetBundle?.Load(assetName) is not { } asset)
            yield break;

        if (isCache)
        {
            _ht.TryAdd(assetName, asset);
            ResMgr.Instance.AddAsset(assetName, asset);
        }

        callback?.Invoke(asset, args);
        GamePlay.Instance.StartCoroutine(Dis(assetName));
    }

    public IEnumerator Dis(string assetName)
    {
        yield return null;
        if (ResMgr.Instance.GetAssetInfoByAssetName(assetName) is { } record)
            ResMgr.Instance.Dispose(record.chapter, record.abName);
    }

    /// <summary>Also drops it from this loader's cache, which must not hand out what is gone.</summary>
    public bool UnLoadAsset(Asset? asset)
    {
        if (asset == null)
            return false;

        _ht.Remove(asset.Path);
        _currentAssetBundle?.Unload(asset);
        return true;
    }

    public string[] RetrivaAllAssetName() => [.. _currentAssetBundle?.AssetNames ?? []];

    public void Dispose() => Close(withAssets: false);

    public void DisposeAll() => Close(withAssets: true);

    private void LoadResource(string assetName, object?[]? args, AssetCallback? callback, bool isCache)
    {
        if (_ht.TryGetValue(assetName, out var cached))
            callback?.Invoke(cached, args);
        else
            GamePlay.Instance.StartCoroutine(LoadAssetAsync(assetName, args, callback, isCache));
    }

    private void Close(bool withAssets)
    {
        if (!IsOpen)
            return;

        _currentAssetBundle!.Close(withAssets);
        ResMgr.Instance.singleABDic.Remove(_abName);
    }
}

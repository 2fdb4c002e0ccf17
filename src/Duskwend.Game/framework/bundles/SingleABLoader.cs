/*
 * Gets one bundle open through the shared table singleABDic, so that a bundle found there is
 * reused and not opened again. loadAssetBundle has to adopt a bundle before assets can be asked
 * for: until then _assetLoader is null, and the asset methods do nothing or return null. The
 * completion callback fires inside Adopt, for a shared bundle as for a newly opened one, but not
 * when opening fails.
 */
namespace Duskwend.Game;

/// <summary>Opens one bundle of the update folder, or shares it if it is open already.</summary>
public sealed class SingleABLoader(string abName, Action<string>? onDownloadComplete)
{
    private readonly string _abName = abName;
    private readonly Action<string>? onAssetBundleDownloadComplete = onDownloadComplete;
    private readonly string _abDownloadPath = HUtils.DataPath + abName;
    private AssetLoader? _assetLoader;

    /// <summary>
    /// False before the first load and after DisposeAll too, as there is then no loader to ask.
    /// </summary>
    public bool WasClosed => _assetLoader is { IsOpen: false };

    public IEnumerator loadAssetBundle()
    {
        var open = ResMgr.Instance.singleABDic;
        if (open.TryGetValue(_abName, out var shared))
        {
            Adopt(shared);
            yield return null;
            yield break;
        }

        yield return null;
        // The table is asked again because another loader may have opened the bundle during the
        // frame just waited.
        if ((open.GetValueOrDefault(_abName) ?? Bundle.Open(_abDownloadPath)) is { } bundle)
        {
            Adopt(bundle);
            open[_abName] = bundle;
        }
        else
        {
            GameDebug.LogError("ERROR:" + _abDownloadPath);
        }
    }

    public void LoadAsset(string assetName, object?[]? args, AssetCallback? callback, bool isCache) =>
        _assetLoader?.LoadAsset(assetName, args, callback, isCache);

    public void UnLoadAsset(Asset? asset) => _assetLoader?.UnLoadAsset(asset);

    public string[]? RetrivaAllAssetName() => _assetLoader?.RetrivaAllAssetName();

    public void Dispose() => _assetLoader?.Dispose();

    public void DisposeAll()
    {
        _assetLoader?.DisposeAll();
        _assetLoader = null;
    }

    private void Adopt(Bundle bundle)
    {
        _assetLoader = new AssetLoader(bundle, _abName);
        onAssetBundleDownloadComplete?.Invoke(_abName);
    }
}

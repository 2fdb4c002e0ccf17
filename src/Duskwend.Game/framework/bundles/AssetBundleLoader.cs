namespace Duskwend.Game;

/// <summary>Opens one bundle file and keeps it until disposed of.</summary>
public sealed class AssetBundleLoader
{
    public Bundle? assetBundle { get; private set; }

    public void LoadAssetAsync(string path, Action<AssetBundleLoader> callback) =>
        GamePlay.Instance.StartCoroutine(FromFile(path, callback));

    /// <summary>Opens the bundle from the file's bytes and delivers its first asset.</summary>
    public void LoadAssetAsync(string path, Action<Asset?, AssetBundleLoader> callback) =>
        GamePlay.Instance.StartCoroutine(FromBytes(LocalFileMgr.GetBuffer(path), callback));

    public void Dispose()
    {
        assetBundle?.Close(withAssets: false);
        assetBundle = null;
    }

    private IEnumerator FromFile(string path, Action<AssetBundleLoader> callback)
    {
        yield return null;
        assetBundle = Bundle.Open(path);
        callback(this);
    }

    private IEnumerator FromBytes(byte[] bytes, Action<Asset?, AssetBundleLoader> callback)
    {
        yield return null;
        assetBundle = Bundle.FromBytes(bytes);
        yield return null;
        callback(assetBundle?.LoadFirst(), this);
    }
}

/*
 * Opens the manifest bundle named after the platform, takes the manifest object out and closes the
 * bundle again. LoadManifestFile is a coroutine that has to finish first: until then, or when the
 * bundle cannot be opened, both queries return null.
 */
namespace Duskwend.Game;

/// <summary>Reads the update's manifest once, and answers which bundles a bundle depends on.</summary>
public sealed class ABManifestLoader
{
    private readonly string _strManifestPath = HUtils.DataPath + HUtils.GetPlatform();
    private Bundle? _abReadManifest;
    private BundleManifest? _manifestObj;
    private bool _isLoadFinish;

    public static ABManifestLoader GetInstance() => Runtime.Current.Get<ABManifestLoader>();

    public IEnumerator LoadManifestFile()
    {
        yield return null;
        if ((_abReadManifest = Bundle.Open(_strManifestPath)) == null)
            yield break;

        _manifestObj = _abReadManifest.Load(BundleManifest.AssetName) as BundleManifest;
        _isLoadFinish = true;
        // Closing without the assets keeps _manifestObj usable, which the dependency queries rely
        // on after the bundle is gone.
        _abReadManifest.Close(withAssets: false);
    }

    public BundleManifest? GetABManifestObj() => _isLoadFinish ? _manifestObj : null;

    /// <summary>Every bundle that this one needs, directly or not.</summary>
    public string[]? RetrivaAllAssetName(string? abName) => string.IsNullOrEmpty(abName) ? null : _manifestObj?.AllDependencies(abName);

    public void Dispose()
    {
        if (_abReadManifest is { IsOpen: true })
            _abReadManifest.Close(withAssets: true);
    }
}

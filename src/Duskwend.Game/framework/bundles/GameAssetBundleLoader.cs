namespace Duskwend.Game;

/// <summary>Opens the dependency bundles of scenes, AI and weapons in turn.</summary>
public sealed class GameAssetBundleLoader : Singleton<GameAssetBundleLoader>
{
    public AsyncLoadProcess StartLoadABDepends() => AsyncLoadProcess.Of(LoadKinds());

    private static IEnumerator LoadKinds()
    {
        yield return ABResManager.Instance.LoadAssetBundleDepends(AssetBundlePath.Scenes);
        yield return ABResManager.Instance.LoadAssetBundleDepends(AssetBundlePath.AI);
        yield return ABResManager.Instance.LoadAssetBundleDepends(AssetBundlePath.Weapon);
    }
}

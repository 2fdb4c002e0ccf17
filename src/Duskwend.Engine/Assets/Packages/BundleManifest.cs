namespace Duskwend.Engine;

/// <summary>Which bundles each bundle of a set needs to be open before its assets can be read.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The manifest's path inside its own bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    public Dictionary<string, List<string>> DirectDependencies = [];

    /// <summary>Direct and indirect, each once, nearest first.</summary>
    public string[] AllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. DirectDependencies.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }
}

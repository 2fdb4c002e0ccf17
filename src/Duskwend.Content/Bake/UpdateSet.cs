using System.Text;

namespace Duskwend.Content;

/// <summary>
/// Writes what an update server serves: a bundle for each chosen asset, their manifest, the version and the list of files.
/// </summary>
public sealed class UpdateSet(TypeCatalog types)
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly List<string> problems = [];

    /// <summary>
    /// A bundle holds whatever its asset refers to, except other chosen assets: on their bundles it depends. Returns the problems met.
    /// </summary>
    public List<string> Write(string folder, string version, IReadOnlyDictionary<string, Asset> assets, IReadOnlyCollection<string> chosen)
    {
        var manifest = new BundleManifest();
        foreach (var path in chosen)
        {
            if (!assets.TryGetValue(path, out var asset))
            {
                problems.Add($"{path}: there is no such asset to make a bundle of");
                continue;
            }

            var needs = manifest.DirectDependencies[path + HConstant.AB_FILE_EXT] = [];
            AddBundle(path + HConstant.AB_FILE_EXT, path, asset, other =>
            {
                var isBundled = other != asset && chosen.Contains(other.Path);
                if (isBundled && !needs.Contains(other.Path + HConstant.AB_FILE_EXT))
                    needs.Add(other.Path + HConstant.AB_FILE_EXT);
                return isBundled;
            });
        }

        AddBundle(HUtils.GetPlatform(), BundleManifest.AssetName, manifest, null);
        files[HConstant.VERSION_TXT] = Encoding.UTF8.GetBytes(version);
        files[HConstant.UPDATE_RESOURCE_FILE_LIST] =
            Encoding.UTF8.GetBytes(string.Concat(files.Select(file => $"{file.Key}|{GameEncryption.GetMD5(file.Value)}\n")));
        foreach (var (name, bytes) in files)
            HUtils.CreatFile(Path.Combine(folder, HUtils.GetPlatform(), name), bytes);
        return problems;
    }

    private void AddBundle(string file, string path, Asset asset, Func<Asset, bool>? isElsewhere)
    {
        var bundle = new PackageWriter(types) { IsElsewhere = isElsewhere };
        bundle.Add(path, asset);
        files[file] = bundle.WriteToZip();
        problems.AddRange(bundle.Problems);
    }
}

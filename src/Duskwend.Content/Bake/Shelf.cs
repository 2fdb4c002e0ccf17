using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Duskwend.Content;

/// <summary>Assets that several recipes use, each made once.</summary>
public static class Shelf
{
    private static readonly ConcurrentDictionary<string, Lazy<Asset>> Made = [];

    /// <summary>
    /// The asset of that path, made on first use. Pictures and sounds are slow to make, so they are kept between bakes
    /// until the caller's folder changes, or that of their vocabulary: Art or Sounds.
    /// </summary>
    public static T Once<T>(string path, Func<T> make, [CallerFilePath] string callerFile = "") where T : Asset =>
        (T)Made.GetOrAdd(path, _ => new Lazy<Asset>(() => Make(path, make, callerFile))).Value;

    private static Asset Make<T>(string path, Func<T> make, string callerFile) where T : Asset
    {
        var format = BinaryFormat.Of(typeof(T));
        var vocabulary = format?.Extension switch
        {
            ".png" => "Art",
            ".wav" => "Sounds",
            _ => null,
        };
        var asset = vocabulary is null
            ? make()
            : format!.Read(BakeCache.Get(path + Sources.Digest(Path.GetDirectoryName(callerFile)!, vocabulary),
                () => ((IBinaryAsset)make()).Write()));
        asset.Path = path;
        return asset;
    }
}

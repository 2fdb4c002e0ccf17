namespace Duskwend.Engine;

/// <summary>
/// An open bundle: a zipped package that adds to the game's own. What its assets refer to and it does not hold is looked
/// for in the other open bundles and then in the game's package. Damage is logged and reads as absence.
/// </summary>
public sealed class Bundle
{
    private readonly HashSet<Asset> delivered = [];

    private Bundle(Package package)
    {
        Package = package;
        package.Dependencies = path => Opened.All.Find(other => other != this && other.Package.Has(path))?.Package.Load<Asset>(path)
            ?? Assets.Load<Asset>(path);
        Opened.All.Add(this);
    }

    public Package Package { get; }

    public bool IsOpen => Opened.All.Contains(this);

    /// <summary>The asset that the bundle was made for comes first.</summary>
    public IReadOnlyList<string> AssetNames => Package.Paths;

    private static State Opened => Runtime.Current.Get<State>();

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static Bundle? Open(string path) => File.Exists(path) ? Attempt(path, () => FromBytes(File.ReadAllBytes(path))) : null;

    /// <summary>Opens a file once for each version number, however often it is asked for.</summary>
    public static Bundle? OpenVersion(string path, int version) =>
        Opened.Versions.GetValueOrDefault((path, version)) is { IsOpen: true } known
            ? known
            : Opened.Versions[(path, version)] = Open(path);

    public static Bundle? FromBytes(byte[] bytes) => Attempt("a bundle", () => new Bundle(Package.FromZip(bytes, Assets.Package.Types)));

    public Asset? Load(string name)
    {
        var asset = IsOpen ? Attempt(name, () => Package.Load<Asset>(name)) : null;
        if (asset is not null)
            delivered.Add(asset);
        return asset;
    }

    public Asset? LoadFirst() => AssetNames is [var first, ..] ? Load(first) : null;

    /// <summary>Lets go of one asset; a template can make no more copies afterwards.</summary>
    public void Unload(Asset asset)
    {
        delivered.Remove(asset);
        Package.Forget(asset);
        (asset as Template)?.Root.DestroyNow();
    }

    /// <summary>What was loaded from the bundle stays usable, unless it goes with it.</summary>
    public void Close(bool withAssets)
    {
        if (withAssets)
            delivered.ToList().ForEach(Unload);
        Opened.All.Remove(this);
    }

    private static T? Attempt<T>(string what, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFailure(failure))
        {
            Log.Warning($"Cannot read {what}: {failure.Message}");
            return null;
        }
    }

    private sealed class State
    {
        public List<Bundle> All { get; } = [];
        public Dictionary<(string Path, int Version), Bundle?> Versions { get; } = [];
    }
}

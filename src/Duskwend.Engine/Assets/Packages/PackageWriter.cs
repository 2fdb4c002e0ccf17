using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Duskwend.Engine;

/// <summary>
/// Gathers assets, from any thread, and writes them as a package. Whatever they refer to is written with them; an asset
/// with no path is named after its content, so equal ones are stored once.
/// </summary>
public sealed class PackageWriter(TypeCatalog types)
{
    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, Asset> assets = [];
    private readonly OrderedDictionary<string, (PackageEntry Entry, byte[] Bytes)> files = [];
    private readonly Dictionary<Asset, string> written = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> problems = [];

    /// <summary>The assets by path; those only referred to appear once the package has been written.</summary>
    public IReadOnlyDictionary<string, Asset> Assets => assets;

    /// <summary>What could not be written as it was meant, by asset, object and field.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Says which of the assets referred to are another package's to hold.</summary>
    public Func<Asset, bool>? IsElsewhere { get; set; }

    public T Add<T>(string path, T asset) where T : Asset
    {
        lock (gate)
        {
            if (!assets.TryAdd(path, asset) && assets[path] != asset)
                problems.Add($"{path}: two recipes make it");
            if (asset.Path == "")
                asset.Path = path;
            return asset;
        }
    }

    public Template Template(string path, SceneObject root) => Add(path, new Template(root));

    public Template Scene(string name, params IEnumerable<SceneObject> roots)
    {
        var scene = SceneObject.Draft(name);
        foreach (var root in roots)
            scene.AddChild(root);
        return Template(Scenes.PathOf(name), scene);
    }

    public TextAsset Text(string path, string json) => Add(path, new TextAsset(json));

    /// <summary>Adds a plain file, for <see cref="Package.ReadFile"/>.</summary>
    public void File(string name, byte[] bytes)
    {
        lock (gate)
            Store(name, name, "", bytes);
    }

    /// <summary>Brings a folder up to date, touching only the files that differ. Returns how many did.</summary>
    public int WriteToFolder(string folder)
    {
        var wanted = Finish().ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Name)), file => file.Bytes);
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories).Except(wanted.Keys))
            System.IO.File.Delete(stale);

        var changed = wanted.Where(file =>
            !System.IO.File.Exists(file.Key) || !System.IO.File.ReadAllBytes(file.Key).AsSpan().SequenceEqual(file.Value)).ToList();
        foreach (var (path, bytes) in changed)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            System.IO.File.WriteAllBytes(path, bytes);
        }
        return changed.Count;
    }

    /// <summary>The package as a bundle. The same content gives the same bytes.</summary>
    public byte[] WriteToZip()
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in Finish())
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }

    private List<(string Name, byte[] Bytes)> Finish()
    {
        foreach (var (path, asset) in assets.ToList())
        {
            if (!files.ContainsKey(path))
                Write(asset, path);
        }
        var inOrder = files.Values.OrderBy(file => assets.IndexOf(file.Entry.Path) is >= 0 and var place ? place : int.MaxValue).ToList();
        var index = string.Concat(inOrder.Select(file => $"{file.Entry}\n")) + PackageEntry.EndOfIndex + "\n";
        return [.. inOrder.Select(file => (file.Entry.File, file.Bytes)), (PackageEntry.IndexFile, Encoding.UTF8.GetBytes(index))];
    }

    private string PathOf(Asset asset)
    {
        if (written.TryGetValue(asset, out var path))
            return path;
        return asset.Path != "" && IsElsewhere?.Invoke(asset) == true ? asset.Path : Write(asset, asset.Path);
    }

    private string Write(Asset asset, string path)
    {
        var type = asset.GetType();
        var label = path == "" ? $"a nameless {type.Name}" : path;
        if (!types.Holds(type))
            problems.Add($"{label}: the game cannot make a {type.FullName}");

        // Noted first, so that assets which refer to each other are each written once.
        written[asset] = path;
        var bytes = (asset as IBinaryAsset)?.Write()
            ?? AssetWriter.Write(asset, types, PathOf, (place, fault) => problems.Add($"{label}: {place}: {fault}"));
        if (path == "")
            written[asset] = path = $"Shared/{type.Name}/{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}";
        assets.TryAdd(path, asset);
        Store(path, path + (BinaryFormat.Of(type)?.Extension ?? ".json"), type.FullName!, bytes);
        return path;
    }

    private void Store(string path, string file, string type, byte[] bytes)
    {
        var entry = new PackageEntry(path, file, type, bytes.Length, PackageEntry.Checksum(bytes));
        if (!files.TryAdd(path, (entry, bytes)) && files[path].Entry != entry)
            problems.Add($"{path}: two different things have this path");
    }
}

using System.IO.Compression;
using System.Text;

namespace Duskwend.Engine;

/// <summary>Baked content: the game's own folder of files, or a bundle, which is a zip of the same.</summary>
public sealed class Package
{
    private readonly Func<string, byte[]> readFile;
    private readonly Action<string, int, Span<byte>>? readRange;
    private readonly Func<string, Exception, Exception> damaged;
    private readonly OrderedDictionary<string, PackageEntry> entries = [];
    private readonly Dictionary<string, Asset> loaded = [];

    /// <param name="readRange">Reads only the bytes of a file from an offset, where that is cheaper than reading it whole.</param>
    private Package(Func<string, byte[]> readFile, TypeCatalog types, Func<string, Exception, Exception> damaged,
        Action<string, int, Span<byte>>? readRange = null)
    {
        (this.readFile, Types, this.damaged, this.readRange) = (readFile, types, damaged, readRange);
        Checked(PackageEntry.IndexFile, () =>
        {
            if (Encoding.UTF8.GetString(readFile(PackageEntry.IndexFile)).Split('\n') is not [.. var lines, PackageEntry.EndOfIndex, ""])
                throw new InvalidDataException("The index is cut short.");
            foreach (var entry in lines.Select(PackageEntry.Parse))
                entries.Add(entry.Path, entry);
            return entries;
        });
    }

    /// <summary>Where the build puts the game's package: beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "package");

    public TypeCatalog Types { get; }

    /// <summary>Every asset and file: those that were added by name first, in that order, then what they refer to.</summary>
    public IReadOnlyList<string> Paths => entries.Keys;

    /// <summary>Finds what this package's assets refer to and it does not hold itself.</summary>
    public Func<string, Asset?>? Dependencies { get; set; }

    /// <summary>Opens the game's package. Damage, found now or on a later read, is a <see cref="StartupException"/>.</summary>
    public static Package FromFolder(string folder, TypeCatalog types)
    {
        if (!File.Exists(Path.Combine(folder, PackageEntry.IndexFile)))
            throw new StartupException($"The game's content is missing from {folder}; build or install the game again.");
        var package = new Package(file => File.ReadAllBytes(Path.Combine(folder, file)), types, Damaged, ReadRange);
        if (package.entries.Values.FirstOrDefault(entry => !IsWhole(entry)) is { } broken)
            throw Damaged(broken.File, null);
        return package;

        bool IsWhole(PackageEntry entry) =>
            new FileInfo(Path.Combine(folder, entry.File)) is { Exists: true } file && file.Length == entry.Length;

        Exception Damaged(string file, Exception? cause) =>
            new StartupException($"The game's content is damaged ({file}); build or install the game again.", cause);

        void ReadRange(string file, int offset, Span<byte> into)
        {
            using var handle = File.OpenHandle(Path.Combine(folder, file));
            while (into.Length > 0)
            {
                var read = RandomAccess.Read(handle, into, offset);
                if (read == 0)
                    throw new EndOfStreamException("The file is shorter than the index says.");
                into = into[read..];
                offset += read;
            }
        }
    }

    /// <summary>Opens a bundle. Damage, found now or on a later read, is an <see cref="InvalidDataException"/>.</summary>
    public static Package FromZip(byte[] bytes, TypeCatalog types)
    {
        var zip = new ZipArchive(new MemoryStream(bytes));
        return new Package(Unzip, types, (file, cause) => new InvalidDataException($"The bundle is damaged ({file}).", cause));

        // Pictures are decoded on other threads, and an archive reads one entry at a time.
        byte[] Unzip(string file)
        {
            lock (zip)
                return UnzipAlone(file);
        }

        byte[] UnzipAlone(string file)
        {
            using var source = (zip.GetEntry(file) ?? throw new FileNotFoundException(file)).Open();
            using var copy = new MemoryStream();
            source.CopyTo(copy);
            return copy.ToArray();
        }
    }

    public bool Has(string path) => entries.ContainsKey(path);

    /// <summary>The asset at a path, or null if there is none of that kind. It is read once and then shared.</summary>
    public T? Load<T>(string path) where T : Asset
    {
        if (loaded.TryGetValue(path, out var asset))
            return asset as T;
        return entries.TryGetValue(path, out var entry) && entry.Type != "" ? Checked(entry.File, () => Read(entry)) as T : null;
    }

    /// <summary>Stops sharing an asset, so that it is read afresh when next asked for.</summary>
    public void Forget(Asset asset) => loaded.Remove(asset.Path);

    /// <summary>The bytes of a plain file such as a database, or null if there is none.</summary>
    public byte[]? ReadFile(string path) => entries.TryGetValue(path, out var entry) ? Checked(entry.File, () => ReadBytes(entry)) : null;

    private byte[] ReadBytes(PackageEntry entry)
    {
        var bytes = readFile(entry.File);
        return PackageEntry.Checksum(bytes) == entry.Check ? bytes : throw new InvalidDataException("The checksum is wrong.");
    }

    /// <summary>Reads part of a file, unchecked: it is for a file that is read through and checked as well.</summary>
    private void ReadPart(PackageEntry entry, int offset, Span<byte> into)
    {
        try
        {
            readRange!(entry.File, offset, into);
        }
        catch (Exception cause) when (cause is not StartupException)
        {
            throw damaged(entry.File, cause);
        }
    }

    /// <summary>Checks a file as <see cref="ReadBytes"/> does, handing on each piece as it is read, but without holding it whole.</summary>
    private bool ReadThrough(PackageEntry entry, Action<ReadOnlySpan<byte>> each)
    {
        const int PieceBytes = 64 << 10;
        var piece = new byte[Math.Min(PieceBytes, entry.Length)];
        var check = PackageEntry.ChecksumStart;
        for (var offset = 0; offset < entry.Length; offset += piece.Length)
        {
            var part = piece.AsSpan(0, Math.Min(piece.Length, entry.Length - offset));
            readRange!(entry.File, offset, part);
            check = PackageEntry.Checksum(check, part);
            each(part);
        }
        return ~check == entry.Check ? true : throw new InvalidDataException("The checksum is wrong.");
    }

    private Asset Read(PackageEntry entry)
    {
        var type = Types.Find(entry.Type, typeof(Asset));

        // A scene names every sound that it might make, and each is read whole, and checked, only when first played: until
        // then its header tells all that is asked of it. A long one is read a piece at a time instead (AudioClip.StreamedBytes).
        if (type == typeof(AudioClip) && readRange is not null)
        {
            var header = new byte[Math.Min(AudioClip.HeaderBytes, entry.Length)];
            readRange(entry.File, 0, header);
            var clip = AudioClip.FromHeader(header, entry.Length, () => ReadFile(entry.Path)!,
                (offset, into) => ReadPart(entry, offset, into), each => Checked(entry.File, () => ReadThrough(entry, each)));
            clip.Path = entry.Path;
            return loaded[entry.Path] = clip;
        }
        var bytes = ReadBytes(entry);
        var format = BinaryFormat.Of(type);
        var asset = format?.Read(bytes) ?? (Asset)SavedType.Of(type).Create();
        asset.Path = entry.Path;
        (asset as Texture)?.RereadWith(() => ReadFile(entry.Path)!);
        (asset as Mesh)?.RereadWith(() => ReadFile(entry.Path)!);
        (asset as AudioClip)?.RereadWith(() => ReadFile(entry.Path)!);
        loaded[entry.Path] = asset;
        try
        {
            if (format is null)
                new AssetReader(Types, path => Load<Asset>(path) ?? Dependencies?.Invoke(path)).Fill(asset, bytes);
            return asset;
        }
        catch
        {
            loaded.Remove(entry.Path);
            throw;
        }
    }

    // A damaged file can make a reader throw almost anything; callers are promised one kind.
    private T Checked<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception cause) when (cause is not StartupException)
        {
            throw damaged(file, cause);
        }
    }
}

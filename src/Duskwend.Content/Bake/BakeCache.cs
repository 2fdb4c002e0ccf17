using System.Security.Cryptography;
using System.Text;

namespace Duskwend.Content;

/// <summary>
/// Keeps the results of slow work between bakes, each under a key made of everything it depends on.
/// DUSKWEND_BAKE_CACHE names a folder for several checkouts to share.
/// </summary>
public static class BakeCache
{
    private static readonly TimeSpan KeptUnusedFor = TimeSpan.FromDays(1);

    private static readonly string Folder = Environment.GetEnvironmentVariable("DUSKWEND_BAKE_CACHE")
        ?? Path.Combine(Sources.ProjectFolder, "..", "..", "artifacts", "bake-cache");

    /// <param name="inputs">Names the work and all that it reads; add <see cref="Sources.Digest"/> of the code that does it.</param>
    /// <param name="make">Does the work.</param>
    public static byte[] Get(string inputs, Func<byte[]> make)
    {
        var path = Path.Combine(Folder, Digest(Encoding.UTF8.GetBytes(inputs)));
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, TimeProvider.System.GetUtcNow().UtcDateTime);
            return File.ReadAllBytes(path);
        }

        var bytes = make();
        Directory.CreateDirectory(Folder);
        var draft = Path.Combine(Folder, Path.GetRandomFileName());
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
        return bytes;
    }

    public static string Digest(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    internal static void DropUnused()
    {
        if (!Directory.Exists(Folder))
            return;
        var oldest = TimeProvider.System.GetUtcNow().UtcDateTime - KeptUnusedFor;
        foreach (var file in new DirectoryInfo(Folder).EnumerateFiles().Where(file => file.Exists && file.LastWriteTimeUtc < oldest))
            file.Delete();
    }
}

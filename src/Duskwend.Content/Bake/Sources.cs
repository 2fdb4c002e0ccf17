using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Duskwend.Content;

/// <summary>The recipes' own source files, by which the bake knows what has changed.</summary>
public static class Sources
{
    private static readonly ConcurrentDictionary<string, string> Digests = [];

    public static string ProjectFolder { get; } = Path.GetDirectoryName(Path.GetDirectoryName(ThisFile()))!;

    /// <summary>A text that changes when any file in or below these folders of the project does.</summary>
    public static string Digest(params IEnumerable<string> folders) => string.Concat(folders.Select(folder =>
        Digests.GetOrAdd(Path.GetFullPath(folder, ProjectFolder), static path => Directory.Exists(path)
            ? BakeCache.Digest(
                [.. Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).SelectMany(File.ReadAllBytes)])
            : "")));

    private static string ThisFile([CallerFilePath] string path = "") => path;
}

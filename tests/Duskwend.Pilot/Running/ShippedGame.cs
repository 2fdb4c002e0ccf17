using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>A folder that <c>./ship</c> made for one system, and how this machine starts the game in it.</summary>
/// <param name="System">The runtime identifier that the folder was made for.</param>
/// <param name="Folder">Where the program is.</param>
public sealed record ShippedGame(string System, string Folder)
{
    private static readonly string Top = Path.GetFullPath(Path.Combine(Sources.ProjectFolder, "..", ".."));

    /// <summary>When set, the game is started with nowhere to print its errors, as from a double click.</summary>
    public bool ErrorsGoNowhere { get; init; }

    public string Program => Path.Combine(Folder, IsWindows ? "Duskwend.exe" : "Duskwend");

    public string Package => Path.Combine(Folder, "package");

    private bool IsWindows => System.StartsWith("win", StringComparison.Ordinal);

    /// <summary>The folder in the tree for <paramref name="system"/>, made first if there is none.</summary>
    public static ShippedGame For(string system)
    {
        var shipped = new ShippedGame(system, Path.Combine(Top, "artifacts", "ship", system,
            system.StartsWith("osx", StringComparison.Ordinal) ? "Duskwend.app/Contents/MacOS" : "Duskwend"));
        if (!File.Exists(shipped.Program))
            Shell.Run(Path.Combine(Top, "ship"), "--no-archives", system);
        return shipped;
    }

    /// <summary>A copy elsewhere, which may be damaged without harm to the one in the tree.</summary>
    public ShippedGame CopiedTo(string folder)
    {
        Shell.Run("cp", "-a", Folder, folder);
        return this with { Folder = folder };
    }

    /// <summary>How the program sees the path of this machine.</summary>
    public string PathFor(string path) => IsWindows ? "Z:" + path.Replace('/', '\\') : path;

    public ProcessStartInfo Start(IEnumerable<string> arguments)
    {
        string[] command = IsWindows ? [Wine.Command, Program, .. arguments] : [Program, .. arguments];
        var start = ErrorsGoNowhere
            ? new ProcessStartInfo("sh", ["-c", "exec \"$@\" 2>&-", "sh", .. command])
            : new ProcessStartInfo(command[0], command[1..]);
        if (IsWindows)
            Wine.Prepare(start);
        return start;
    }
}

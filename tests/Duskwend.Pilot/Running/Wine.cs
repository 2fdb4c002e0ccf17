using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>Runs Windows programs here, in a prefix of their own that goes when they end.</summary>
/// <remarks>A prefix maps drive Z: to the root of this machine, so it is kept out of the tree, where tools that search
/// the tree would follow it. What Wine would write to the user's own folders goes there too.</remarks>
public static class Wine
{
    public const string Command = "wine";

    private static readonly Lazy<string> Folder = new(() => Directory.CreateTempSubdirectory("duskwend-wine-").FullName);

    /// <summary>Sets up the prefix the first time, and the variables that every Windows program here starts with.</summary>
    public static void Prepare(ProcessStartInfo start)
    {
        var booted = Folder.IsValueCreated;
        foreach (var (name, value) in Environment())
            start.Environment[name] = value;
        if (booted)
            return;

        var boot = new ProcessStartInfo("wineboot", ["--init"]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (name, value) in Environment())
            boot.Environment[name] = value;

        // No installers for the parts of Windows that the game does without. The runtime needs Wine's own mscoree later.
        boot.Environment["WINEDLLOVERRIDES"] += ";mscoree,mshtml=";
        using (var booting = Process.Start(boot)!)
        {
            _ = booting.StandardOutput.ReadToEndAsync();
            booting.StandardError.ReadToEnd();
            booting.WaitForExit();
        }
        Server("--wait");
    }

    /// <summary>Ends whatever still runs in the prefix, and removes it; nothing outside it is touched.</summary>
    public static void Stop()
    {
        if (!Folder.IsValueCreated)
            return;
        Server("--kill");
        Server("--wait");
        Directory.Delete(Folder.Value, recursive: true);
    }

    private static void Server(string option)
    {
        var server = new ProcessStartInfo("wineserver", [option]);
        foreach (var (name, value) in Environment())
            server.Environment[name] = value;
        using var process = Process.Start(server)!;
        process.WaitForExit();
    }

    private static IEnumerable<(string, string)> Environment() =>
    [
        ("WINEPREFIX", Path.Combine(Folder.Value, "prefix")),
        ("XDG_CACHE_HOME", Path.Combine(Folder.Value, "cache")),
        ("XDG_CONFIG_HOME", Path.Combine(Folder.Value, "config")),
        ("XDG_DATA_HOME", Path.Combine(Folder.Value, "data")),
        ("WINEDEBUG", "-all"),

        // No entries in the user's menus.
        ("WINEDLLOVERRIDES", "winemenubuilder.exe=d"),

        // Under Wine the runtime dies of an internal error when it frees the code of a dynamic method while keeping its
        // executable memory apart from the writable; a bare program of the base library's meets it as well.
        ("DOTNET_EnableWriteXorExecute", "0"),
    ];
}

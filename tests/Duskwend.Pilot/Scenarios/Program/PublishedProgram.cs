/*
 * Runs the shipped Linux folder as separate processes, in a copy inside the pilot's data folder.
 * Starts that must work come first, then refusals caused by arguments or the environment, and last
 * those caused by damage to the copy. That order is needed, because the damage is not undone.
 * ExpectRefusal holds the common rule for the failures: exit code 1 and a single line of error
 * text containing the given word.
 */
namespace Duskwend.Pilot;

/// <summary>The folder that <c>./ship</c> makes for Linux, started as a player would start it, and in every way that must fail.</summary>
public sealed class PublishedProgram : Scenario
{
    public override string Name => "program";

    public override string Description =>
        "Starts the folder that ./ship made for Linux (making it when there is none) in a window, and checks that each failure is one plain sentence.";

    public override TestMode TestMode => OperatingSystem.IsLinux() ? TestMode.InWindow : TestMode.Never;

    public override void Run(Pilot pilot)
    {
        pilot.Step("the folder for Linux, moved away from the tree");
        var shipped = ShippedGame.For("linux-x64").CopiedTo(Path.Combine(pilot.DataFolder, "Duskwend"));
        var folder = shipped.Folder;
        pilot.Expect("no recipes in the folder", () => Directory.GetFiles(folder, "Duskwend.Content.*") is []);
        pilot.Expect("a runtime of its own", () => File.Exists(Path.Combine(folder, "libcoreclr.so")));

        pilot.Step("start it with no sound device");
        using (var game = new GameProcess(["--language", "ru", "--size", "800x600"], shipped, ("SDL_AUDIO_DRIVER", "none")))
        {
            game.WaitForFirstPicture();
            pilot.Expect("it goes on in silence", () => game.Logged.Contains("silent"));
            // Any small Cyrillic letter in the log will do, since the process was started with
            // Russian as its language.
            pilot.Expect("tomorrow's reminders are in Russian", () => game.Logged.Any(letter => letter is >= 'а' and <= 'я'));
            pilot.Expect("the log names the graphics driver", () => game.Logged.Contains("graphics OpenGL"));
        }
        foreach (var (option, answer) in new[] { ("--help", "--data-dir"), ("--version", Device.AppVersion) })
        {
            using var game = new GameProcess([option], shipped);
            // Success also means exit code 0 and nothing among the errors.
            pilot.Expect($"{option} answers", () => game.WaitForExit() is (0, var output, "") && output.Contains(answer));
        }

        ExpectRefusal("--help", ["--fly"]);
        ExpectRefusal("language", ["--language", "fr"]);
        ExpectRefusal("WxH", ["--size", "0x0"]);
        // A path below the program file can never become a folder, because a file has no children.
        ExpectRefusal("folder", ["--data-dir", Path.Combine(shipped.Program, "beneath a file")]);
        // Wayland clients look for a default socket in the runtime folder even without
        // WAYLAND_DISPLAY, so that folder is pointed at one without a socket.
        ExpectRefusal("display", [], ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", pilot.DataFolder));
        // Mesa's software renderer is made to report version 2.1, below the 3.3 that the message
        // must name.
        ExpectRefusal("OpenGL 3.3", [], ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("LIBGL_ALWAYS_SOFTWARE", "1"));

        var package = shipped.Package;
        var scene = Directory.GetFiles(Path.Combine(package, "Scenes"), $"{SceneName.UIScene}.*").Single();
        // Inverting each byte keeps the file's name and length, so the game must notice the damage
        // from the content. Single requires exactly one file for the scene.
        File.WriteAllBytes(scene, [.. File.ReadAllBytes(scene).Select(value => (byte)~value)]);
        ExpectRefusal("damaged", []);
        Directory.Delete(package, recursive: true);
        ExpectRefusal("missing", []);

        void ExpectRefusal(string word, string[] arguments, params (string, string?)[] environment)
        {
            using var game = new GameProcess(arguments, shipped, environment);
            var (code, _, errors) = game.WaitForExit();
            // Trim removes the closing line break, after which the pattern accepts one line alone;
            // a stack trace would split into several and fail.
            pilot.Expect(
                $"a failure in one sentence about \"{word}\", not exit {code} with: {errors}",
                () => code == 1 && errors.Trim().Split('\n') is [var sentence] && sentence.Contains(word));
        }
    }
}

namespace Duskwend.Pilot;

/// <summary>The folder that <c>dotnet publish</c> makes, started as a player would start it, and in every way that must fail.</summary>
public sealed class PublishedProgram : Scenario
{
    public override string Name => "program";

    public override string Description => "Publishes the game, starts it in a window, and checks that each failure is one plain sentence.";

    public override TestMode TestMode => TestMode.InWindow;

    public override void Run(Pilot pilot)
    {
        var folder = Path.Combine(pilot.DataFolder, "published");
        var project = Path.Combine(Sources.ProjectFolder, "..", "Duskwend.Desktop");
        pilot.Step("publish");
        Shell.Run("dotnet", "publish", project, "-c", "Release", "--no-build", "-nodeReuse:false", "-o", folder);
        pilot.Expect("no recipes in the published folder", () => Directory.GetFiles(folder, "Duskwend.Content.*") is []);

        pilot.Step("start it with no sound device");
        using (var game = new GameProcess(["--language", "ru", "--size", "800x600"], folder, ("SDL_AUDIO_DRIVER", "none")))
        {
            game.WaitForFirstPicture();
            pilot.Expect("it goes on in silence", () => game.Logged.Contains("silent"));
            pilot.Expect("tomorrow's reminders are in Russian", () => game.Logged.Any(letter => letter is >= 'а' and <= 'я'));
            pilot.Expect("the log names the graphics driver", () => game.Logged.Contains("gpu(OpenGL"));
        }
        foreach (var (option, answer) in new[] { ("--help", "--data-dir"), ("--version", Device.AppVersion) })
        {
            using var game = new GameProcess([option], folder);
            pilot.Expect($"{option} answers", () => game.WaitForExit() is (0, var output, "") && output.Contains(answer));
        }

        ExpectRefusal("--help", ["--fly"]);
        ExpectRefusal("language", ["--language", "fr"]);
        ExpectRefusal("WxH", ["--size", "0x0"]);
        ExpectRefusal("folder", ["--data-dir", Path.Combine(folder, GameProcess.FileName, "beneath a file")]);
        if (OperatingSystem.IsLinux())
        {
            ExpectRefusal("display", [], ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", pilot.DataFolder));
            ExpectRefusal("OpenGL 3.3", [], ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        }

        var package = Path.Combine(folder, "package");
        var scene = Directory.GetFiles(Path.Combine(package, "Scenes"), $"{SceneName.UIScene}.*").Single();
        File.WriteAllBytes(scene, [.. File.ReadAllBytes(scene).Select(value => (byte)~value)]);
        ExpectRefusal("damaged", []);
        Directory.Delete(package, recursive: true);
        ExpectRefusal("missing", []);

        void ExpectRefusal(string word, string[] arguments, params (string, string?)[] environment)
        {
            using var game = new GameProcess(arguments, folder, environment);
            var (code, _, errors) = game.WaitForExit();
            pilot.Expect(
                $"a failure in one sentence about \"{word}\", not exit {code} with: {errors}",
                () => code == 1 && errors.Trim().Split('\n') is [var sentence] && sentence.Contains(word));
        }
    }
}

using System.Runtime.InteropServices;

namespace Duskwend.Pilot;

/// <summary>The folder that <c>./ship</c> makes for Windows, played under Wine from the first start to the guest bedroom.</summary>
public sealed class WindowsUnderWine : Scenario
{
    /// <summary>A press a second: the prologue and the title take about ten, the waking a few more.</summary>
    private const int Presses = 60;

    private const int PicturesInARow = 3;

    public override string Name => "wine";

    public override string Description =>
        "Plays the folder that ./ship made for Windows (making it when there is none) under Wine to the guest bedroom, "
        + "and shows a failure in a message box when nothing reads what it prints.";

    public override TestMode TestMode =>
        OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64 ? TestMode.InWindow : TestMode.Never;

    public override void Run(Pilot pilot)
    {
        pilot.Step("the folder for Windows");
        var shipped = ShippedGame.For("win-x64");
        try
        {
            Play(pilot, shipped);
            Refuse(pilot, shipped);
        }
        finally
        {
            Wine.Stop();
        }
    }

    private static void Play(Pilot pilot, ShippedGame shipped)
    {
        pilot.Step("start it under Wine");
        using var game = new GameProcess(["--language", "en", "--size", "800x600"], shipped);
        var firstPicture = game.WaitForFirstPicture();
        Console.WriteLine($"wine: the first picture came after {firstPicture} ms");

        // Space skips the prologue and goes inside from the title; the preferences name the moment that the player is made.
        pilot.Step("skip to the guest bedroom");
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        for (var press = 0; !(File.Exists(preferences) && File.ReadAllText(preferences).Contains("RoleInitTime")); press++)
        {
            if (press == Presses)
                pilot.Fail("the player was not made");
            PressAndWait("space");
        }

        // Then the room fades in, the waking is skipped, and it fades in again: a few pictures in a row that are not
        // blank show the player at the bedside.
        var (picture, shown) = (default(Texture), 0);
        for (var press = 0; press < Presses && shown < PicturesInARow; press++)
        {
            PressAndWait("space");
            picture = XScreen.Grab("Duskwend");
            shown = picture is null || Pilot.IsBlank(picture) ? 0 : shown + 1;
        }
        pilot.Shot("guest bedroom under Wine", picture)
            .Expect("no fault in the log", () => !game.Logged.Contains("Error:") && !game.Logged.Contains("Exception"));
    }

    /// <summary>Started from Explorer, a program has nowhere to print: the sentence must show in a box instead.</summary>
    private static void Refuse(Pilot pilot, ShippedGame shipped)
    {
        pilot.Step("a failure that nobody can read");
        using var game = new GameProcess(["--language", "fr"], shipped with { ErrorsGoNowhere = true });
        pilot.Shot("message box under Wine", XScreen.Grab("Duskwend"));
        Press("Return");
        pilot.Expect("the box ends the program with a failure", () => game.WaitForExit().Code == 1);

        pilot.Step("a failure that is read");
        using var read = new GameProcess(["--language", "fr"], shipped);
        var (code, _, errors) = read.WaitForExit();
        pilot.Expect($"one sentence and no box, not exit {code} with: {errors}",
            () => code == 1 && errors.Trim().Split('\n') is [var sentence] && sentence.Contains("language"));
    }

    /// <summary>As a key pressed on the game's window, through the X server.</summary>
    private static void Press(string key) =>
        Shell.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Duskwend$", "windowfocus", "key", key);

    /// <summary>Outside the pilot's frames, the game goes on by the wall clock.</summary>
    private static void PressAndWait(string key)
    {
        Press(key);
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }
}

/*
 * Walks through the game's windows as a player would, first by pointer and keyboard in each
 * language and then once by gamepad. For every language Run sets it on the settings page, visits
 * the menu and plays a little of the level, and each of these steps ends where the next begins.
 * The gamepad part steers by random presses of the direction keys: Wander presses them, while
 * FocusOn and ExpectAllWithinReach decide when to stop.
 */
using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>Every window that a player can open, at three shapes of screen and in each language, chosen on the settings page.</summary>
public sealed class Windows : Scenario
{
    public static readonly Option<bool> OneLanguage = new("--one-language") { Description = "Only the language of --language." };

    private static readonly (string Button, WinName Window)[] Places =
        [("Pets", WinName.PetUI), ("Bag", WinName.PackageUI), ("Wheel", WinName.TurnTableUI), ("Shop", WinName.Shop)];

    private Pilot pilot = null!;

    public override string Name => "windows";

    public override string Description =>
        "Opens, stacks and leaves windows and pop-ups by pointer, Esc and gamepad, and checks their texts.";

    public override IEnumerable<Option> Options => [OneLanguage];

    /// <summary>
    /// ProofSheet calls this too and lists the same option, so both keep to one rule for which
    /// languages to show.
    /// </summary>
    public static LanguageSetting[] Languages(Pilot pilot) =>
        pilot.Options.Get(OneLanguage) ? [LanguageController.Instance.currentLanguage] : Enum.GetValues<LanguageSetting>();

    public override void Run(Pilot pilot)
    {
        // The helpers below read this field, so it must be set before any of them is called.
        this.pilot = pilot;
        pilot.LaunchAgain(GameModel.Normal).WaitForMenu();
        foreach (var language in Languages(pilot))
        {
            // This comes first because it changes the language in which the menu and the level are
            // then reviewed.
            StackSettingsAndContact(language);
            VisitTheMenu();
            VisitTheLevel();
        }

        UseAGamepad();
    }

    private void StackSettingsAndContact(LanguageSetting language)
    {
        pilot.Open("Lines/Settings", WinName.SetUI);
        var choice = SceneObject.FindComponent<SetUI>()!.language!;
        // The enum's number serves as the index into the list, so the options must stand in the
        // order of LanguageSetting.
        pilot.Click(choice).Review("languages").Click(choice.Options[(int)language]);
        pilot.Expect($"{language} is chosen", () => LanguageController.Instance.currentLanguage == language).Review("settings");

        pilot.Open("Foot/Contact", WinName.ServiceUI);
        // Contact was opened on top of the settings, so Esc must uncover them and not the menu.
        pilot.Review("contact").Press(Key.Escape).WaitForWindow(WinName.SetUI).Settle();
        // The way back from the settings leads through the sign-in calendar, which has to be left
        // before the menu is reached.
        pilot.Click("Page/Back").WaitForWindow(WinName.SignInPopUI).Wait(1).Review("calendar").Press(Key.Escape).WaitForMenu();
    }

    private void VisitTheMenu()
    {
        pilot.Review("menu").Click("Tools/DeleteSave").Wait(0.3f).Review("delete-save");
        LeavePopup(Key.Escape, WinName.MainUI);
        pilot.Click("Tools/About").Review("about").Press(Key.Escape);
        pilot.Click("Lines/Difficulty").Wait(1.5f).Review("difficulties").Press(Key.Escape).Wait(1.5f);

        foreach (var (place, window) in Places)
        {
            pilot.Open($"Places/{place}", window);
            pilot.Review(place.ToLowerInvariant()).Press(Key.Escape).WaitForMenu();
        }
    }

    private void VisitTheLevel()
    {
        pilot.EnterLevel().Wait(1).Review("hud").Expect("the mouse is captured", () => Input.IsCaptured);
        pilot.Press(Key.H).Wait(0.3f).Review("clue").Expect("the pop-up has freed the mouse", () => !Input.IsCaptured);
        LeavePopup(Key.Escape, WinName.GameUI);
        pilot.Press(Key.M).Wait(1).Review("play-mode").Press(Key.Escape).Wait(1);

        pilot.Use(PropsName.Flashlight).Wait(1).Use(PropsName.Note01).WaitForWindow(WinName.LookUpUI)
            .Settle().Review("note").Press(Key.E).WaitForControl();
        pilot.Wait(5).Use(PropsName.Key01).WaitForWindow(WinName.LookUpUI).Settle().Review("key").Click("Words/Take").WaitForControl();
        // During play Esc opens the backpack. The level's settings are then stacked on it, so it
        // takes one Esc to return to the backpack and another to leave that.
        pilot.Press(Key.Escape).WaitForWindow(WinName.KnapsackUI).Click(SceneObject.FindComponent<KnapsackUI>()!.items[0].btn)
            .Wait(0.5f).Review("backpack");
        pilot.Open("Page/Settings", WinName.BattleSetUI);
        pilot.Review("level-settings").Press(Key.Escape).WaitForWindow(WinName.KnapsackUI).Settle().Press(Key.Escape).LeaveToMenu();
    }

    private void UseAGamepad()
    {
        // Starts from the main menu, where LeaveToMenu has left the game after the last language.
        FocusOn("Lines/Settings").Shot("gamepad-menu").Press(Key.PadA).WaitForWindow(WinName.SetUI).Settle();
        ExpectAllWithinReach();
        pilot.Shot("gamepad-settings").Press(Key.PadB).WaitForWindow(WinName.SignInPopUI).Settle()
            .Press(Key.PadB).WaitForWindow(WinName.MainUI);
        ExpectAllWithinReach();
        foreach (var (place, window) in Places)
        {
            FocusOn($"Places/{place}").Press(Key.PadA).WaitForWindow(window);
            LookRoundAndLeave(place.ToLowerInvariant()).WaitForMenu();
        }

        FocusOn("Lines/Difficulty").Press(Key.PadA);
        LookRoundAndLeave("difficulties").Wait(1.5f);
        FocusOn("Lines/Start").Press(Key.PadA).WaitUntil("the level", () => pilot.IsInLevel).WaitForControl().Wait(1);
        foreach (var (key, name) in new[] { (Key.PadY, "backpack"), (Key.PadX, "clue"), (Key.PadSelect, "play-mode") })
        {
            pilot.Press(key);
            // Closing each window must both capture the mouse again and restore the normal pace of
            // time.
            LookRoundAndLeave(name).Wait(1).Expect("play goes on", () => Input.IsCaptured && Time.Scale == 1);
        }

        pilot.Shot("gamepad-hud");
    }

    private Pilot LookRoundAndLeave(string name)
    {
        pilot.Wait(1.5f).Shot($"gamepad-{name}").Expect("something has the focus", () => CanvasInput.Current.Focused != null);
        ExpectAllWithinReach();
        return pilot.Press(Key.PadB);
    }

    private Pilot FocusOn(string pathEnding)
    {
        // With nothing focused the comparison is between null and true, which is false, so the
        // wandering goes on.
        bool IsThere() => CanvasInput.Current.Focused?.Owner.Path.EndsWith(pathEnding) == true;

        Wander(until: IsThere);
        return pilot.Expect($"the focus on {pathEnding}", IsThere);
    }

    private void ExpectAllWithinReach()
    {
        var unvisited = CanvasSystem.Current.ReachableControls.Where(control => control.IsNavigable).ToList();
        // RemoveAll runs at every check and strikes off the control that has the focus. With two
        // left, reaching the first removes it but leaves a count of 1, so the wandering goes on;
        // reaching the second ends it.
        Wander(until: () => unvisited.RemoveAll(control => control == CanvasInput.Current.Focused) > 0 && unvisited.Count == 0);
        // The names are gathered after the wandering, so a failure lists just the controls that
        // were not reached.
        pilot.Expect($"the gamepad reaches {string.Join(", ", unvisited.Select(control => control.Owner.Name))}",
            () => unvisited.Count == 0);
    }

    private void Wander(Func<bool> until)
    {
        // Seeded from the options, so the same seed gives the same presses again.
        var random = new Random(pilot.Options.Seed);
        // The condition is asked before each press, so a focus already in place costs none. After
        // 2000 presses this returns quietly, and the caller's Expect reports the failure.
        for (var press = 0; press < 2000 && !until(); press++)
        {
            // Sideways, a slider would move instead of the focus.
            var key = Key.PadUp + random.Next(CanvasInput.Current.Focused is Slider ? 2 : 4);
            // The key is PadUp plus 0 to 3, or plus 0 or 1 on a slider, so the four directions
            // must follow one another in Key with the vertical pair first.
            pilot.Hold(key).Release(key).Frames(2);
        }
    }

    private void LeavePopup(Key key, WinName below) => pilot.Press(key).Wait(0.3f)
        .Expect("only the pop-up has gone", () => !Pilot.Popup.IsRunning && UIController.Instance.currentUI!.winName == below);
}

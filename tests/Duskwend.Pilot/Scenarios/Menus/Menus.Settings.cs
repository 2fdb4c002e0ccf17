/*
 * Looks at the small pages, changes settings with a gamepad and finally deletes the save. Reach
 * and Nudge move the gamepad's focus one press at a time, and the changed settings are read again
 * after a restart. The look speed checked there was set earlier by SpendDogFoodInTheHouse, so that
 * step must have run.
 */
namespace Duskwend.Pilot;

public sealed partial class Menus
{
    private void LookAtTheSmallPages()
    {
        pilot.Click("Tools/About").Review("age-notice").Press(Key.Escape);
        pilot.Click("Lines/Difficulty").Wait(1.2f).Review("difficulties");
        pilot.Expect("only Easy is open",
            () => View<MainUI>().gameModelBtn.Select(card => card.Interactable).SequenceEqual([true, false, false]));
        pilot.Click("Easy/Choose").Wait(1.2f);

        pilot.Open("Lines/Settings", WinName.SetUI);
        pilot.Open("Foot/Contact", WinName.ServiceUI);
        pilot.Click("Panel/Write").Wait(1).Expect("a notice that there is no address", () => View<NoticeStrip>().strip.IsRunning);
        pilot.Shot("no-address").Wait(5).Review("contact").Press(Key.Escape).WaitForWindow(WinName.SetUI).Review("settings");
        Back();
    }

    private void ChangeSettingsWithAGamepad()
    {
        Reach(View<MainUI>().btnSet).Press(Key.PadA).WaitForWindow(WinName.SetUI);
        var page = View<SetUI>();
        Reach(page.music);
        // Three steps down on the music and, one row lower, one on the sounds: 70 and 90 on the
        // page, 7 and 9 as slider values.
        Nudge(Key.PadLeft, Key.PadLeft, Key.PadLeft, Key.PadDown, Key.PadLeft);
        pilot.Expect("quieter music and sounds", () => (page.musicValue!.Value, page.audioVaulu!.Value) == ("70", "90"));
        Reach(page.shake.off).Press(Key.PadA);

        // The next of five languages, with 4 wrapping round to 0, so the choice always differs
        // from the current one.
        var language = (LanguageSetting)((page.language!.Value + 1) % 5);
        Reach(page.language).Press(Key.PadA).Frames(2).Shot("languages");
        // A row of the opened list is recognised by its owner, which bears the option's name.
        Reach(CanvasSystem.Current.ReachableControls.Single(row => row.Owner.Name == page.language.Options[(int)language])).Press(Key.PadA);
        pilot.Wait(0.2f).Press(Key.PadB).WaitForWindow(WinName.MainUI);

        // No time passes; the restart makes the page show stored values. The page is then looked
        // up again, because the old one belongs to the launch before.
        Restart(TimeSpan.Zero);
        pilot.Open("Lines/Settings", WinName.SetUI);
        page = View<SetUI>();
        pilot.Expect("the volumes after a restart",
            () => (page.music.Value, page.effect!.Value) == (7, 9) && Mixer.MusicVolume < Mixer.EffectVolume);
        pilot.Expect("the look speed that was set in the level", () => page.rotate!.Value > 1.4f);
        pilot.Expect("the language, and no vibration",
            () => LanguageController.Instance.currentLanguage == language && page.shake.off.IsOn);
        Back();
    }

    private void DeleteTheSave()
    {
        var save = Path.Combine(pilot.DataFolder, DataMgr.m_playerName);
        // The second button declines and must leave the file alone.
        pilot.Click("Tools/DeleteSave").Wait(0.3f).Review("delete-save").Click(Pilot.Popup.btn2)
            .Wait(0.3f).Expect("the save is kept", () => File.Exists(save));
        // None of these keys may confirm the deletion, not even Enter or PadA, though PadA
        // activates controls elsewhere. Each must also close the pop-up, or the next click on the
        // button would find it open.
        foreach (var key in (Key[])[Key.Enter, Key.Escape, Key.PadA, Key.PadB])
        {
            pilot.Click("Tools/DeleteSave").Wait(0.3f).Press(key).Wait(0.3f)
                .Expect($"{key} keeps the save", () => File.Exists(save) && !Pilot.Popup.IsRunning);
        }

        pilot.Click("Tools/DeleteSave").Click(Pilot.Popup.btn1);
        AcceptPopup();

        // Winning a ticket changes the goods, which would show up as a new file if the game still
        // saved after the deletion.
        pilot.Open("Places/Wheel", WinName.TurnTableUI);
        WatchVideo("Panel/Video");
        AcceptPopup();
        pilot.Expect("nothing is saved before the restart", () => !File.Exists(save));

        // Launched directly, because Restart waits for the menu and an empty save begins with the
        // prompt.
        pilot.Launch().WaitUntil("the prompt of a first start", () => SceneObject.FindComponent<PromptAnimation>() != null, 30);
        ExpectSaved("select count(*) from PlayerPropData", "0");
        ExpectSaved("select group_concat(petID) from PlayerPetData", "1");
        pilot.Expect("no old preference", () => !Preferences.Has("IsShock") && !Preferences.Has("2"));
    }

    /// <summary>Moves the gamepad's focus to a control with the direction pad.</summary>
    private Pilot Reach(Control control)
    {
        // The focus is read again after each press, and twenty presses without arriving end in a
        // failed expectation.
        for (var presses = 0; presses < 20 && CanvasInput.Current.Focused != control; presses++)
        {
            // With nothing focused, the control stands in for its own start: the distance is zero,
            // which counts as level and presses right, giving the gamepad a first focus.
            var (from, to) = ((CanvasInput.Current.Focused ?? control).Rect.ScreenRect, control.Rect.ScreenRect);
            var way = to.Center - from.Center;
            // Goes sideways when the centres differ by less than half the target's height. For a
            // height of 60, an offset of 20 is level, while one of 100 means up, as y grows
            // upwards.
            var isLevel = MathF.Abs(way.Y) < to.Height / 2;
            Nudge(isLevel ? way.X < 0 ? Key.PadLeft : Key.PadRight : way.Y < 0 ? Key.PadDown : Key.PadUp);
        }

        return pilot.Expect($"the gamepad reaches {control.Owner.Path}", () => CanvasInput.Current.Focused == control);
    }

    /// <summary>
    /// The release gets frames of its own, so that the same key twice in a row counts as two
    /// presses.
    /// </summary>
    private void Nudge(params Key[] directions) => Array.ForEach(directions, key => pilot.Hold(key).Frames(2).Release(key).Frames(2));
}

/*
 * Opens the shared screens directly, without the play that would lead to them, reviews their texts
 * and closes them again. ProofSheet calls ShowAll once for each language, and it goes through
 * lessons, pop-ups, covers and windows in turn. They share one set of overlays, so each group has
 * to clear the screen before the next begins.
 */
namespace Duskwend.Pilot;

/// <summary>The shared screens: those that only a long game reaches, and those that nothing opens.</summary>
public sealed class Overlays : ProofSheet
{
    public override string Name => "overlays";

    public override string Description => "Checks the pop-ups, lessons, fades and small windows for illegible text in every language.";

    protected override void ShowAll(Pilot pilot)
    {
        ShowLessons(pilot);
        ShowPopups(pilot);
        ShowCovers(pilot);
        ShowWindows(pilot);
    }

    private static void ShowLessons(Pilot pilot)
    {
        foreach (var lesson in Enum.GetValues<TeachType>())
        {
            Pilot.Overlays.teachPoupu.Open(lesson);
            pilot.Review($"lesson-{lesson}").Click(Pilot.Overlays.teachPoupu.sureBtn);
        }

        // Nothing here opens the offer or the video: the offer follows the closing of the lessons,
        // and its first button leads to the video.
        pilot.Wait(0.3f).Review("ghost-offer").Click(Pilot.Popup.btn1).Wait(0.8f).Review("video").Press(Key.Escape);
        // The later groups count on waits in game time, so the normal pace must be back first.
        pilot.WaitUntil("time runs again", () => Time.Scale == 1);
    }

    private static void ShowPopups(Pilot pilot)
    {
        UIController.Instance.OpenCommonPopup(901, 2, 902, 1, false, true, new(903, null, new Color(1, 0, 0)),
            new(904, null, Color.Grey(0.5f)));
        pilot.Wait(0.3f).Review("revival").Press(Key.Escape).Wait(0.3f);

        // The list gets one entry for each channel the pop-up holds, so the two match in length.
        GameSettings.Current.YouTubeChannels = [.. Pilot.Overlays.YouTubePoupu.channels.Select(_ => "https://example.org")];
        Pilot.Overlays.YouTubePoupu.Owner.SetActive(true);
        pilot.Review("channels").Press(Key.Escape);

        Pilot.Overlays.Authority.Open(null, null);
        pilot.Review("permission").Click(Pilot.Overlays.Authority.enterBtn);
    }

    private static void ShowCovers(Pilot pilot)
    {
        UIController.Instance.OpenLoading();
        // Posted while the loading screen is up, so that one review covers both.
        Notices.Instance.Post(Notices.NoAddress);
        pilot.Wait(1).Review("loading");
        UIController.Instance.CloseLoading();
        // Gives the first notice time to go before the next is posted.
        pilot.Wait(4);
        Notices.Instance.Post(Notices.NoSound);
        pilot.Wait(1).Review("no sound");
        pilot.Wait(4);

        Pilot.Overlays.BlackMaskChange.Open(0.25f);
        Pilot.Overlays.BlackMaskChange.ShowText();
        pilot.Wait(2).Review("death");
        Pilot.Overlays.SkipAnimUI.Owner.SetActive(false);
        Pilot.Overlays.BlackMaskChange.Close(0);
    }

    private static void ShowWindows(Pilot pilot)
    {
        var console = UIController.Instance.Get(WinName.GameConsole);
        console.Open(TweenerType.Fade);
        pilot.WaitForWindow(WinName.GameConsole).Click("Input").Send(InputEvent.Typed("Drop Nothing")).Press(Key.Enter).Review("console");
        pilot.Send(InputEvent.Typed("Close ")).Press(Key.Enter).Expect("the console has closed", () => !console.isVisiable);

        UIController.Instance.Get(WinName.ProducerUI).Open(TweenerType.Fade);
        // The two reviews catch different moments of the same running screen. Space then leads on
        // to the victory window, which opens without a call from here.
        pilot.Wait(5.2f).Review("closing").Wait(3).Review("closing-2").Press(Key.Space).WaitForWindow(WinName.VictoryUI).Review("victory");
        // The windows are closed in the reverse of the order in which they came up.
        UIController.Instance.Get(WinName.VictoryUI).Close();
        UIController.Instance.Get(WinName.ProducerUI).Close();
    }
}

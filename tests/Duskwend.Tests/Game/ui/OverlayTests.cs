/*
 * Tests what lies over the game's windows: popups, the loading screen, the busy overlay, masks and
 * hints, along with language texts and the closing sequence. The windows are built by the test run
 * without a level. Callbacks write to a shared list, whose order shows which of several
 * overlapping requests took effect and when.
 */
namespace Duskwend.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithServices().WithWindows();
    private readonly List<string> calls = [];

    private static UIController Windows => UIController.Instance;

    private static UICommpont Root => Windows.commpont;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ANewPopupReplacesTheOldButtonsAndSurvivesAClosingTween()
    {
        Windows.OpenCommonPopup("TipBtn", "old", "", Option("old"));
        // The second opening reuses the popup: its first button must run the new action, and its
        // second is disabled, so the click on it adds nothing.
        Windows.OpenCommonPopup("TipBtn", "new", "", Option("new"), Option("locked") with { enable2 = false });
        run.Seconds(0.2f);
        run.Click(Root.commonPoupu.btn1);
        run.Click(Root.commonPoupu.btn2);

        Root.commonPoupu.Close();
        // Opened while the closing tween still runs, the popup must remain until Escape, which
        // calls its close action and not the button's.
        Windows.OpenCommonPopup("TipBtn", "again", "", () => calls.Add("closed"), Option("again"));
        run.Seconds(0.5f);
        run.Press(Key.Escape);
        Assert.Equal(["new", "closed"], calls);
    }

    [Fact]
    public void TheLoadingScreenCountsItsOpeningsAndStaysWhenOpenedWhileClosing()
    {
        Windows.OpenLoading();
        Windows.OpenLoading();
        // Two openings need two closings. The first brings the count from 2 to 1 and its callback
        // is dropped; the second reaches 0 and starts to close.
        Windows.CloseLoading(0, () => calls.Add("dropped"));
        Windows.CloseLoading(0, () => calls.Add("overtaken"));
        run.Seconds(0.2f);
        // Reopening in mid-close keeps the screen fully visible, yet the callback of the overtaken
        // close still runs.
        Windows.OpenLoading();
        run.Seconds(5);
        Assert.True(Windows.isLoading && Root.UiLoading.Owner.IsShown && Root.UiLoading.bg.Alpha == 1);

        Windows.CloseLoadingNow(0, () => calls.Add("last"));
        run.Frames(4);
        Assert.False(Windows.isLoading || Root.UiLoading.Owner.IsShown);
        Assert.Equal(["overtaken", "last"], calls);
    }

    [Fact]
    public void ASlowCloseKeepsItsCallbackWhenAQuickOneTakesTheScreenAway()
    {
        Windows.OpenLoading();
        Windows.CloseLoading(0, () => calls.Add("slow"));
        Windows.OpenLoading();
        // The quick close removes the screen under the slow one, whose callback must not be lost;
        // it comes after the quick one's.
        Windows.CloseLoadingNow(0, () => calls.Add("quick"));
        run.Seconds(5);

        Assert.Equal(["quick", "slow"], calls);
        Assert.False(Root.UiLoading.Owner.IsShown);
    }

    [Fact]
    public void EachVideoChannelOpensItsOwnPageAndOneWithoutAnAddressIsHidden()
    {
        // Addresses are recorded here instead of being opened in a browser.
        run.Runtime.Get<Machine>().OpenAddress = address => calls.Add(address.AbsolutePath);
        // Two addresses for four buttons: the last two buttons have none and must be hidden.
        GameSettings.Current.YouTubeChannels = ["https://example.org/log", "https://example.org/walks"];
        Root.YouTubePoupu.Owner.SetActive(true);
        run.Seconds(0.5f);
        run.Click(Root.YouTubePoupu.channels[1]);

        Assert.Equal(["/walks"], calls);
        Assert.Equal([true, true, false, false], Root.YouTubePoupu.channels.Select(button => button.Owner.IsShown));
    }

    [Fact]
    public void TheBusyOverlayLastsAsLongAsItsLatestRequest()
    {
        WaitLoadingTools.Instance.ActiveWithTime(3);
        run.Seconds(2);
        // The second request restarts the three seconds at 2, so the overlay ends at 5: it is
        // still on at 4.9 and gone at 5.1.
        WaitLoadingTools.Instance.ActiveWithTime(3);
        run.Seconds(2.9f);
        Assert.True(WaitLoadingTools.Instance.Owner.IsActive);

        run.Seconds(0.2f);
        Assert.False(WaitLoadingTools.Instance.Owner.IsActive);
    }

    [Fact]
    public void TheMaskWindowShowsAHintAndHidesItselfAfterClosing()
    {
        var window = Windows.Get(WinName.BlackMaskUI);
        window.Popup();
        var mask = window.GetEntityBase<BlackMaskUI>()!;
        mask.Open();
        mask.ShowText();
        run.Seconds(2);
        Assert.True(mask.text is { Value.Length: > 0, Alpha: 1 });

        mask.Close();
        // Closing the mask also closes its window, without a separate call, within 1.1 seconds.
        run.Seconds(1.1f);
        Assert.False(window.isVisiable);
    }

    [Fact]
    public void DeathHintsTakeTurnsAndTheSkipButtonIsDeafAtFirst()
    {
        var black = Root.BlackMaskChange;
        // With two hints in the only group, the third death comes round to the first again.
        black.node = [new TextID { text = [SharedTexts.Skip, SharedTexts.Agree] }];
        black.Open(0);
        for (var death = 0; death < 3; death++)
        {
            black.ShowText();
            calls.Add(black.text.Value);
        }

        Assert.Equal(["跳过", "同意", "跳过"], calls);
        // This press comes too early and must do nothing; the same key a second later dismisses
        // the mask and the skip button.
        run.Press(Key.Space);
        Root.SkipAnimUI.HideBtn();
        run.Seconds(1);
        Assert.True(black.Owner.IsShown);

        run.Press(Key.Space);
        run.Seconds(0.4f);
        Assert.False(black.Owner.IsShown || Root.SkipAnimUI.Owner.IsShown);
    }

    [Fact]
    public void LabelsFollowTheLanguageWhichOutlastsTheRun()
    {
        var text = Root.UICanvas.Owner.AddText("Word", TextStyle.Body);
        text.Owner.Add<Label>(label => label.Key = SharedTexts.Skip);
        LanguageController.Instance.ChangeLanguage(LanguageSetting.Russian);
        Assert.Equal("Пропустить", text.Value);

        // The restart rebuilds the services, and no language is chosen afterwards, so Russian can
        // only come from what was saved.
        run.Restart();
        run.WithServices().WithWindows();
        Assert.Equal("Пропустить", LanguageController.Instance.GetContent(SharedTexts.Skip));
    }

    [Fact]
    public void TheFileBasedTextsComeFromTheDataFolder()
    {
        // The file covers the parsing rules: only the first equals sign splits a line, a written
        // \n becomes a line break, the first of two equal keys wins, and case is ignored. A line
        // without an equals sign defines nothing, so its key is reported as missing.
        HUtils.CreatFile(Path.Combine(run.DataFolder, "lang", "content_en.dat"), "# note\nTitle=a=b\\nc\ntitle=second\nbare\n"u8.ToArray());

        Assert.Equal(("a=b\nc", "Not_Config!!(bare)"), (Localization.Instance.GetText("TITLE"), Localization.Instance.GetText("bare")));

        Localization.Instance.SwitchLanguage("en");
        Assert.NotNull(Localization.GetFont());
    }

    [Fact]
    public void AClosingSequenceOfThreeShotsEndsInTheVictoryWindow()
    {
        Windows.Get(WinName.ProducerUI).Open(TweenerType.Fade);
        // The sequence must still be showing at 17 seconds and have given way to the victory
        // window by 18.
        run.Seconds(17);
        Assert.Equal(WinName.ProducerUI, Windows.currentUI!.winName);

        run.Seconds(1);
        Assert.Equal(WinName.VictoryUI, Windows.currentUI.winName);
    }

    /// <summary>
    /// The action records the option's name, so the list tells which popup's button was really
    /// pressed.
    /// </summary>
    private ButtonOption Option(string name) => new(SharedTexts.Confirm, () => calls.Add(name), Color.White);
}

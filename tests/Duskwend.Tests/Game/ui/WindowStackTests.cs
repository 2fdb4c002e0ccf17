/*
 * Drives the window stack through a headless run and checks which windows are listed, visible and
 * notified, and in what order. Each test starts with MainUI already open and an empty call list,
 * which the constructor prepares. The prefabs carry a view that writes its callbacks to a list
 * held by the current runtime, and the tests compare against that list.
 */
namespace Duskwend.Tests;

public sealed class WindowStackTests : IDisposable
{
    private readonly TestRun run = new TestRun(package =>
    {
        // Each window gets a bare prefab under the path the controller derives from its name, so
        // opening it needs no game content.
        foreach (var name in new[] { WinName.MainUI, WinName.SetUI, WinName.Shop })
            package.Template(UIController.GetUIPrefabPath(name), Widgets.Root(name.ToString()).Add<RecordingView>().Owner);
    }).WithBareHub();

    public WindowStackTests()
    {
        new UIRoot().Build().Copy().Name = "UIRoot";
        Windows.Init(new AsyncLoadProcess());
        Main.Open(TweenerType.Fade, "first");
        // Lets the opening fade finish before the list is cleared; otherwise MainUI's own
        // callbacks would leak into the expected sequences.
        run.Seconds(1);
        Calls.Clear();
    }

    private static UIController Windows => UIController.Instance;

    private static UIModel Main => Windows.Get(WinName.MainUI);

    private static UIModel Settings => Windows.Get(WinName.SetUI);

    private static UIModel Shop => Windows.Get(WinName.Shop);

    private static List<string> Calls => Runtime.Current.Get<List<string>>();

    /// <summary>
    /// Also fails the test if the run logged a fault that nobody took.
    /// </summary>
    public void Dispose() => run.Dispose();

    [Fact]
    public void OpeningHidesWhatIsBelowAndTheBackKeyRestoresItWithItsArguments()
    {
        // With game time stopped, the checks below hold only if transitions ignore the time scale.
        Time.Scale = 0;
        Settings.Open(TweenerType.Left);
        Assert.Equal(-2160, Settings.viewBase!.Transform.LocalPosition.X, 1f);
        run.Seconds(1);
        Assert.False(Main.isVisiable || Windows.isFreezed);

        run.Press(Key.Escape);
        run.Seconds(1);
        Assert.Equal([Main], Windows.winList);
        Assert.Equal(
            ["MainUI closing", "SetUI refreshed", "MainUI closed", "SetUI opened", "SetUI closing",
                "MainUI refreshed first", "SetUI closed", "MainUI opened"],
            Calls);
    }

    [Fact]
    public void GoingBackInMidTransitionLeavesTheUncoveredWindowInSight()
    {
        Settings.Open(TweenerType.Fade);
        // Three frames is far short of the full second other tests allow, so Back arrives while
        // both windows are still fading.
        run.Frames(3);
        Windows.Back();
        run.Seconds(1);

        Assert.Equal((true, 1, false), (Main.isVisiable, Main.sceneObject!.Require<GroupAlpha>().Alpha, Settings.isVisiable));
    }

    [Fact]
    public void APopupLeavesTheRestVisibleAndAWindowOpenedTwiceLosesOnlyItsTopEntry()
    {
        Shop.Popup(TweenerType.Scale);
        Assert.Null(Shop.Popup(TweenerType.Scale));
        run.Seconds(1);
        Assert.True(Main.isVisiable);

        Main.Open(TweenerType.None);
        // The list goes from MainUI, Shop, MainUI back to MainUI, Shop: closing takes the top
        // entry and keeps the lower one.
        Main.Close();
        Assert.Equal([Main, Shop], Windows.winList);
    }

    [Fact]
    public void TheMaskAndTheDeafBackKeyLastUntilTheLastKeyIsReleased()
    {
        Settings.Open(TweenerType.None);
        Array.ForEach(["a", "a", "b"], Windows.FreezeUI);
        // One release drops "a" although it was added twice, so keys are not counted; "b" alone
        // now keeps the mask up.
        Windows.UnFreezeUI("a");
        run.Press(Key.Escape);
        Assert.Equal((Settings, Windows.commpont.Mask), (Windows.currentUI, CanvasSystem.Current.HitTest(new Vector2(5))));

        Windows.UnFreezeUI("b");
        Assert.False(Windows.commpont.Mask.Owner.IsShown);
    }

    [Fact]
    public void ASequenceShowsEachWindowWhenTheLastHasClosed()
    {
        var (sequence, ends) = (new UISequence(), 0);
        sequence.Add(WinName.SetUI);
        sequence.Add(WinName.Shop);
        sequence.OnComplete(() => ends++);
        sequence.OpenDontCloseLastWin(TweenerType.None);
        foreach (var window in new[] { Settings, Shop })
        {
            Assert.Equal((window, 0), (Windows.currentUI, ends));
            window.Close();
            // Gives the sequence time to open the next window, or to report its end after Shop.
            run.Frames(3);
        }

        Assert.Equal(1, ends);
    }

    public sealed class RecordingView : UIViewBase
    {
        /// <summary>
        /// Without arguments the interpolated value is empty, and TrimEnd removes the space left
        /// over: "SetUI refreshed".
        /// </summary>
        public override void Refresh(params object?[] args) => Calls.Add($"{winName} refreshed {args.FirstOrDefault()}".TrimEnd());

        public override void OnOpenComplete() => Calls.Add($"{winName} opened");

        public override void OnCloseStart() => Calls.Add($"{winName} closing");

        public override void OnCloseComplete() => Calls.Add($"{winName} closed");
    }
}

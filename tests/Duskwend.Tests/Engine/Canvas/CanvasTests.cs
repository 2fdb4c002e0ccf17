namespace Duskwend.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly TestRun run = new(_ => { });
    private readonly SceneObject canvas = new("Canvas");
    private readonly List<string> clicks = [];

    public CanvasTests()
    {
        canvas.UseTransform<CanvasRect>();
        canvas.Add<CanvasScaler>().ReferenceSize = new Vector2(2560, 1440);
        canvas.Add<Canvas>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheScreenAndAnIdleCanvasIsNotLaidOutAgain()
    {
        var corner = canvas.AddBox("Half").Between(Anchor.Bottom, Anchor.TopRight).AddBox("Corner").At(Anchor.TopRight, -40, -20, 200, 100);
        Screen.Resize(640, 480);
        run.Frames();
        Assert.Equal(new Rect(580, 450, 50, 25), corner.Rect.ScreenRect);

        var revision = CanvasSystem.Current.Revision;
        run.Frames(5);
        Assert.Equal(revision, CanvasSystem.Current.Revision);
    }

    [Fact]
    public void ACoverShutsOutThePointerAndTiedKeysAndACapturedMouseIsOnlyKeys()
    {
        var (near, far) = (Add("near", 100, 0).QuietlyTiedTo(Key.E), Add("far", 800, 0).QuietlyTiedTo(Key.E, Key.MouseLeft));
        near.Require<KeyBinding>().PreferCentre = far.Require<KeyBinding>().PreferCentre = true;
        run.Click(near);
        run.Press(Key.E);
        Input.WantsCapture = true;
        run.Click(near);

        Input.WantsCapture = false;
        canvas.AddBackdrop();
        run.Click(near);
        run.Press(Key.E);
        Assert.Equal(["near", "near", "far"], clicks);
    }

    [Fact]
    public void TheGamepadMovesBetweenButtonsSkipsDisabledOnesAndWorksASlider()
    {
        Add("first", 0, 300).FocusPriority = 1;
        Add("disabled", 0, 150).Interactable = false;
        Add("second", 0, 0);
        var slider = canvas.AddSlider("Slider", 0, 10, wholeNumbers: true).At(Anchor.Middle, 0, -200);
        foreach (var key in new[] { Key.PadA, Key.PadDown, Key.PadA, Key.PadDown, Key.PadRight, Key.PadRight })
            run.Press(key);

        Assert.Equal(["first", "second"], clicks);
        Assert.Equal(2, slider.Value);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndHiddenRowsCannotBeHit()
    {
        var list = canvas.AddScroll("List").Sized(600, 400);
        var rows = Enumerable.Range(0, 10).Select(row => Add($"row {row}", 0, 0, list.Content.Owner)).ToList();
        run.Frames();
        run.Click(rows[5]);

        var start = rows[1].Rect.ScreenRect.Center;
        Array.ForEach([InputEvent.PointerAt(start), InputEvent.Down(Key.MouseLeft),
            InputEvent.PointerAt(start + new Vector2(0, 20)), InputEvent.Up(Key.MouseLeft)], Input.Push);
        run.Frames();
        Assert.Equal(start.Y + 20, rows[1].Rect.ScreenRect.Center.Y, 0.1f);

        Input.Push(InputEvent.Wheel(new Vector2(0, -50)));
        run.Seconds(1);
        run.Click(rows[9]);
        Assert.Equal(["row 9"], clicks);
    }

    [Fact]
    public void ADropDownUnfoldsChoosesAndFoldsOnTheBackKey()
    {
        var choice = Widgets.Root("Draft").AddDropDown("Choice", 400, "low", "high").Owner.Copy(canvas.Transform).Require<DropDown>();
        run.Click(choice);
        run.Click(CanvasSystem.Current.ReachableControls.Single(row => row.Owner.Name == "high"));
        run.Click(choice);
        run.Press(Key.Escape);

        Assert.Equal((1, "high"), (choice.Value, choice.Caption.Value));
        Assert.Equal([choice], CanvasSystem.Current.ReachableControls);
    }

    [Fact]
    public void TextWrapsShrinksAndDoesNotMeasureItsTags()
    {
        var text = canvas.AddText("Text", TextStyle.Body, "the tide is coming in").Sized(2000, 50);
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);
        text.Value = "the <color=#ff0000>tide</color> is coming in";
        Assert.Equal(width, text.PreferredWidth);

        text.Sized(width * 0.8f, height);
        Assert.Equal(2 * height, text.PreferredHeight, 0.1f);
        Assert.True(text.Fits);
        Assert.False(text.Sized(width * 0.3f, height).Fits);
        Assert.Contains(CanvasSystem.Current.Draw().Glyphs.Pixels, coverage => coverage > 128);
    }

    [Fact]
    public void TextPaintedAgainFollowsWhatChangedInItsWordsPlaceColourAndReveal()
    {
        var text = canvas.AddText("Text", TextStyle.Body, "the tide").Sized(2000, 50);
        Screen.Resize(1280, 720);
        run.Frames();
        var first = Painted();
        Assert.Equal(first, Painted());

        text.Owner.At(Anchor.Middle, 200, 100, 2000, 50);
        var moved = Painted();
        Assert.Equal(first.Length, moved.Length);
        Assert.All(first.Zip(moved), pair => Assert.InRange(Vector2.Distance(new Vector2(100, 50), pair.Second.Position - pair.First.Position), 0, 0.5f));

        text.Color = new Color(1, 0, 0);
        Assert.Contains(Painted(), vertex => vertex.Color == new Color(1, 0, 0));
        Assert.DoesNotContain(Painted(), vertex => vertex.Color == first[^1].Color);

        text.Revealed = 0.5f;
        Assert.InRange(Painted().Length, 1, moved.Length - 1);
        text.Revealed = 1;
        text.Value = "the tide is coming in";
        Assert.True(Painted().Length > moved.Length);

        CanvasVertex[] Painted() => CanvasSystem.Current.Draw().Vertices.ToArray();
    }

    private UIBtnBase Add(string name, float x, float y, SceneObject? parent = null)
    {
        var button = (parent ?? canvas).AddButton(name, 0).At(Anchor.Middle, x, y);
        button.AddListener(clicks.Add, name);
        return button;
    }
}

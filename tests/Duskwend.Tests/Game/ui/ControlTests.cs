/*
 * Drives the basic controls directly, with hand-made pointer events and submits, and records what
 * their listeners hear in a shared list. Time passes only when a test runs frames, which matters
 * for controls that report while held or dragged. The last test does the same for the audio
 * controller and its volumes.
 */
namespace Duskwend.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestRun run = new(_ => { });
    private readonly SceneObject root = new("Root");
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void AHeldButtonReportsItsTimeAndVetoesAnother()
    {
        var (held, other) = (root.AddChild("Held").Add<UIBtnBase>(), root.AddChild("Other").Add<UIBtnBase>());
        var seconds = 0f;
        // While the held button is down, the other drops its submit; after the release it passes,
        // so two submits give one click.
        other.rejectBtn = [held];
        other.AddListener(calls.Add, "clicked");
        held.AddPointing(time => seconds = time);
        held.PointerDown(new PointerEvent());
        other.Submit();
        run.Seconds(0.5f);
        held.PointerUp(new PointerEvent());
        other.Submit();

        Assert.Equal(0.5f, seconds, 0.02f);
        Assert.Equal(["clicked"], calls);
    }

    [Fact]
    public void ADragAreaFollowsOnePointerAndLetsItGoWithTheFocus()
    {
        var area = root.Add<UIScrollBase>();
        var (first, second) = (new PointerEvent(), new PointerEvent());
        area.AddDrag((_, delta, _) => calls.Add($"moved {delta.X}"));
        area.AddDragUp((_, _) => calls.Add("up"));
        area.PointerDown(first);
        // The area already follows the first pointer, so the second one's move of 9 must not show
        // up.
        area.PointerDown(second);
        (first.Position, second.Position) = (new Vector2(3, 0), new Vector2(9, 0));
        run.Frames(2);
        // Losing the focus ends the drag though no pointer was lifted. The two frames before it
        // reported 3 and then 0, as the pointer had stopped.
        Input.Push(InputEvent.Focus(false));
        run.Frames(2);

        Assert.Equal(["moved 3", "moved 0", "up"], calls);
    }

    [Fact]
    public void InAGroupTheOldToggleReportsBeforeTheNew()
    {
        var group = root.Add<UIToggleGroup>();
        var toggles = new[] { "A", "B" }.Select(name => root.AddChild(name).Add<UIToggle>(toggle => toggle.Group = group)).ToList();
        run.Frames();
        group.AddListener((toggle, isOn) => calls.Add($"{toggle.Owner.Name} {isOn}"));
        toggles[1].Submit();
        // Submitting the chosen toggle again changes nothing, so it adds no call.
        toggles[1].Submit();

        Assert.Equal(["A False", "B True"], calls);
        Assert.Equal(1, group.currentIndex);
    }

    [Fact]
    public void ATreeRestoresEveryLevelWhenSwitchedOnAgain()
    {
        var top = Node(null);
        var (on, off) = (Node(top), Node(top));
        var (belowOn, belowOff) = (Node(on), Node(off));
        // Order matters: switching on the node called on, after its sibling off, turns that
        // sibling off again. The tree thus starts with one live branch and one that remembers
        // being on.
        foreach (var node in new[] { top, off, belowOff, on, belowOn })
            node.station = ToggleTreeStation.On;

        top.station = ToggleTreeStation.Off;
        // A node under a switched-off parent becomes Unactive rather than Off, which lets it
        // return to On with its parent.
        Assert.Equal(ToggleTreeStation.Unactive, belowOn.station);
        top.station = ToggleTreeStation.On;
        Assert.Equal((ToggleTreeStation.On, ToggleTreeStation.Off), (belowOn.station, off.station));
        off.station = ToggleTreeStation.On;
        Assert.Equal(ToggleTreeStation.On, belowOff.station);

        ToggleTree Node(ToggleTree? parent) => root.AddChild("Node").Add<ToggleTree>(node => node._parent = parent);
    }

    [Fact]
    public void EachVolumeKeepsToItsOwnKindAndAPositionedSoundRemovesItsObject()
    {
        var hub = new SceneObject("GamePlay").AddChild("Audio");
        hub.Add<AudioList>(list => list.entries = [new() { name = AudioName.BreakCup, clip = Sounds.For(AudioName.BreakCup) }]);
        var audio = AudioController.Instance;
        audio.effectVolume = 0.3f;
        var source = audio.PlayOneShot(AudioName.BreakCup, Vector3.One);
        run.Frames(5);

        // The effect volume is stored under its own key and leaves the music at 1.
        Assert.Equal((1, 0.3f, 0.3f), (Mixer.MusicVolume, Mixer.EffectVolume, LocalFileMgr.GetFloat("SOUND_OPEN")));
        Assert.True(source.Exists());
        // When the clip has ended, both the object made for it and its entry in audioDic must be
        // gone.
        run.Until(() => !source.Exists() && AudioSource.audioDic.Count == 0);
    }
}

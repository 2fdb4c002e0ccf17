/*
 * Checks the order of component hooks, the handling of exceptions in them, the tree of scene
 * objects and the loading of scenes. HookRecorder writes down the hooks it hears, and its Take
 * empties the list, so each expected string covers only what happened since the last one. Changes
 * made between frames show which hooks come at once and which wait for a frame to run.
 */
namespace Duskwend.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// A little longer than a physics step of 0.02, so that a frame of this length holds one step.
    /// </summary>
    private const float OneStep = 0.021f;

    [Fact]
    public void HooksFollowTheObjectThroughItsLife()
    {
        using var run = new TestRun();
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = parent.AddChild("Child").Add<HookRecorder>();
        run.Frames();
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        // Created and Enabled come within SetActive itself, while Started waits for the next
        // frame.
        Assert.Equal("Created Enabled", probe.Take());
        run.Frames(1, OneStep);
        Assert.Equal("Started PhysicsTick Tick LateTick", probe.Take());

        probe.IsEnabled = false;
        probe.IsEnabled = true;
        run.Frames(1, 0);
        // Started is not repeated after the component is switched back on, and a frame of no
        // length brings no PhysicsTick.
        Assert.Equal("Disabled Enabled Tick LateTick", probe.Take());

        parent.Destroy();
        Assert.True(probe.Exists());
        run.Frames(2, 0);
        // Destroy only marks the object: it still gets one Tick and LateTick before it is taken
        // down, and the second frame adds nothing.
        Assert.Equal("Tick LateTick Disabled Destroyed", probe.Take());
        Assert.False(probe.Exists() || probe.Owner.Exists());
        Assert.Empty(run.Runtime.World.Roots);
    }

    [Fact]
    public void AChildThatItsParentsHookMovesOrHidesStillGetsItsOwnHooks()
    {
        using var run = new TestRun();
        var (shelf, box) = (new SceneObject("Shelf"), new SceneObject("Box"));
        // Hidden first, so that no hook comes before OnHook is set and the whole tree is in place.
        box.SetActive(false);
        var moved = box.AddChild("Key").Add<HookRecorder>();
        var hidden = box.AddChild("Lid").AddChild("Lamp").Add<HookRecorder>();
        box.Add<HookRecorder>().OnHook = hook =>
        {
            if (hook == "Created")
                moved.Transform.Parent = shelf.Transform;
            else if (hook == "Disabled")
                hidden.Owner.SetActive(false);
        };

        box.SetActive(true);
        // The key leaves for the shelf while the box is still being shown, and must get its hooks
        // once, neither skipped nor doubled.
        Assert.Equal("Created Enabled", moved.Take());
        box.SetActive(false);
        run.Frames();
        // The lamp is hidden by the box's own Disabled hook on top of its parent's hiding, yet
        // hears Disabled once. Started is missing because no frame ran while the lamp was active.
        Assert.Equal("Created Enabled Disabled", hidden.Take());
    }

    /// <summary>
    /// The first row stops time. In the second a step has no length, so no number of steps would
    /// ever use up a frame's time, and the frame must still end.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f)]
    [InlineData(1, 0)]
    public void FramesGoOnWhilePhysicsStandsStill(float scale, float step)
    {
        using var run = new TestRun();
        var probe = new SceneObject("Probe").Add<HookRecorder>();
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        run.Frames(10, OneStep);
        Assert.Equal(10, probe.Calls.Count(hook => hook == "Tick"));
        Assert.DoesNotContain("PhysicsTick", probe.Calls);
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var run = new TestRun();
        var room = new SceneObject("Room");
        var broken = room.AddChild("Lamp").Add<HookRecorder>();
        var sound = room.Add<HookRecorder>();
        broken.OnHook = hook => _ = hook == "Tick" ? throw new InvalidOperationException("fuse") : 0;
        run.Frames();
        // The fault is logged under the path of the object whose hook threw, and the parent's
        // recorder still gets its Tick.
        Assert.StartsWith("Room/Lamp", Assert.Single(run.TakeFaults()));
        Assert.Contains("Tick", sound.Calls);
    }

    [Fact]
    public void AReasonToStopReachesTheHostFromInsideAHook()
    {
        using var run = new TestRun();
        new SceneObject("Hub").Add<HookRecorder>().OnHook = hook => _ = hook == "Tick" ? throw new StartupException("No.") : 0;
        // Unlike the fault above, a StartupException is not kept for TakeFaults but passes out
        // through Frames.
        Assert.Equal("No.", Assert.Throws<StartupException>(() => run.Frames()).Message);
    }

    [Fact]
    public void NamesFindActiveObjectsAndPathsFindHiddenOnesToo()
    {
        using var run = new TestRun();
        var house = new SceneObject("House");
        var attic = house.AddChild("Attic");
        var trunk = attic.AddChild("Trunk");
        // The path given to Find need not begin at a root, as Attic stands under House.
        Assert.Same(trunk, SceneObject.Find("Attic/Trunk"));

        attic.SetActive(false);
        Assert.Null(SceneObject.Find("Trunk"));
        Assert.Same(trunk, house.FindChild("Attic/Trunk"));
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenLetGo()
    {
        using var run = new TestRun();
        var hand = new SceneObject("Hand").Transform;
        var cup = hand.Owner.AddChild("Cup", new Vector3(0, 0, 1)).Transform;
        Assert.Equal(new Vector3(0, 0, 1), cup.Position);

        (hand.Position, hand.EulerAngles, hand.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        cup.Parent = null;
        hand.Position = Vector3.Zero;
        // The hand's scale doubles the cup's offset of 1 and its turn swings that from z to x, so
        // the cup is at 5 + 2 = 7. Let go, it stays there when the hand moves away, with the turn
        // and scale now its own.
        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), cup.Position) < 1e-4f);
        Assert.Equal(90, cup.EulerAngles.Y, 0.01f);
        Assert.Equal(new Vector3(2), cup.LocalScale);
        // An object cannot hang from its own child, as that would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => hand.Parent = hand.Owner.AddChild("Finger").Transform);
    }

    [Fact]
    public void AScenesRootsComeOverFramesAndGoWithIt()
    {
        using var run = new TestRun(package => package.Scene("Flats", SceneObject.Draft("Wreck"), SceneObject.Draft("Withy")));
        var kept = new SceneObject("Hub");
        var load = Scenes.Load("Flats");
        Assert.False(load.IsDone);
        run.Until(() => load.IsDone);
        // The scene's roots join the one already there, in the order in which the scene lists
        // them.
        Assert.Equal(["Hub", "Wreck", "Withy"], run.Runtime.World.Roots.Select(root => root.Name));

        var (unload, missing) = (Scenes.Unload("Flats"), Scenes.Load("Nowhere"));
        // A load of an unknown scene also has to finish, or whoever waits for it would never go
        // on; the failure shows only in the log.
        run.Until(() => unload.IsDone && missing.IsDone);
        Assert.Same(kept, Assert.Single(run.Runtime.World.Roots));
        Assert.Contains(run.Logged, line => line.Contains("Nowhere"));
    }
}

/*
 * Plays locks and the items that open them through a shared bench: doors, a badge, a fuse box,
 * wires and a drawer. A test scripts the opening item first, because LockedBy takes that script,
 * then places the props, takes the items and uses them through the backpack window. The outcome is
 * read from the events sent and from what is left in the backpack. xUnit builds a new instance for
 * each case, so no events or items carry over.
 */
using static Duskwend.Tests.PropBench;

namespace Duskwend.Tests;

public sealed class LockTests : IDisposable
{
    private readonly PropBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyOpensItsDoorWhicheverIsMadeFirst(bool isKeyFirst)
    {
        var key = bench.Script(PropsName.Key02);
        var doorScript = bench.Script(PropsName.DoorOak).LockedBy(key);
        // Views are made in array order, so in one of the two cases the door is built while its
        // key has no model yet.
        var models = (isKeyFirst ? [key, doorScript] : new[] { doorScript, key }).Select(prop => bench.Apply(prop).view).ToList();
        var door = models.OfType<DoorProp>().Single();
        var strange = bench.Take(bench.Place<ViewTakeProp>(PropsName.Key03));

        bench.Tap(door);
        // The backpack holds only the wrong key here, so even choosing it by hand must leave the
        // use button off.
        bench.BackpackWindow.ClickItem(0);
        Assert.False(bench.BackpackWindow.useButton.IsRunning);
        bench.Back();

        bench.Take(models.OfType<ViewTakeProp>().Single());
        bench.UseItemOn(door);
        Assert.True(door is { isLock: false, isOpen: true });
        // The matching key is spent on the door; the wrong one stays.
        Assert.Same(strange, Assert.Single(bench.Backpack.propsViews).propsView);
    }

    [Fact]
    public void ALockedItemIsPickedUpOnceItsPairIsUsedOnIt()
    {
        var key = bench.Script(PropsName.Key02);
        var badge = bench.Place<ViewTakeProp>(bench.Script(PropsName.Badge).LockedBy(key).When(Is.Taken, Cue));
        bench.Take(bench.Place<ViewTakeProp>(key));
        bench.UseItemOn(badge);
        bench.Run.Seconds(0.6f);
        // Using the key does not yet count as taking the badge: the event goes out only once the
        // inspection is left by the back key.
        Assert.True(badge.IsOnStage);
        Assert.Empty(bench.Sent);

        bench.Back();
        Assert.Equal([Cue], bench.Sent);
        Assert.Equal(1, Assert.Single(bench.Backpack.propsViews).count);
    }

    [Fact]
    public void TheFuseBoxNeedsBothFusesAndShowsThemInTheWorld()
    {
        LevelProp[] scripts = [bench.Script(PropsName.Fuse), bench.Script(PropsName.Fuse)];
        var box = bench.Place<ElectricProp>(bench.Script(PropsName.ElectricBox).LockedBy(scripts)
            .When(Is.Used, Other, LevelProp.EveryTime).When(Is.Unlocked, Cue));
        var fuses = Array.ConvertAll(scripts, script => bench.Take(bench.Place<ViewTakeProp>(script)));

        // Used is sent at every use, Unlocked only when the second fuse is in: the first use gives
        // Other, the second Other and then Cue.
        bench.UseItemOn(box);
        Assert.Equal([Other], bench.Sent);
        bench.UseItemOn(box);
        Assert.Equal([Other, Other, Cue], bench.Sent);
        // The parents are compared in order, so the first fuse taken must sit in the first holder.
        Assert.Equal(box.trans, fuses.Select(fuse => fuse.Transform.Parent));
        Assert.All(fuses, fuse => Assert.True(fuse.lowPolygon is { IsActive: true, Layer: Layers.Default }));
    }

    [Fact]
    public void AWrongWireRingsForTenSecondsAfterItIsGone()
    {
        var cutter = bench.Script(PropsName.Cutter);
        WireProp Wire(PropsName name) =>
            bench.Place<WireProp>(bench.Script(name).LockedBy(cutter).When(Is.CutRightly, Cue).When(Is.CutWrongly, Other));
        var (red, green) = (Wire(PropsName.WireRed), Wire(PropsName.WireGreen));
        bench.Take(bench.Place<ViewTakeProp>(cutter));

        bench.UseItemOn(red);
        bench.UseItemOn(green);
        // Just under ten seconds after the cuts the red wire is no longer running, yet its sound
        // still plays; one more second takes it past the end.
        bench.Run.Seconds(9.5f);
        Assert.Equal([Other, Cue], bench.Sent);
        Assert.Equal((false, true, false), (red.IsRunning, red.au.audioSource.IsPlaying, green.au.audioSource.IsPlaying));
        bench.Run.Seconds(1);
        Assert.False(red.au.audioSource.IsPlaying);
        Assert.Equal(1, Assert.Single(bench.Backpack.propsViews).useCount);
    }

    [Fact]
    public void WhatLiesInADrawerRidesOutWithItAndIsPutBackThere()
    {
        var chest = bench.Script(PropsName.Drawer);
        var drawer = bench.Place<DoorProp>(chest);
        var note = bench.Place<ViewOnlyProp>(bench.Script(PropsName.Note02, PropSpots.InDrawer(chest.Pose)));
        // Taken before the drawer moves. A note put back where it lay at first, instead of where
        // the drawer carried it, would miss this point by openValue.
        var expected = note.Transform.Position + drawer.openValue;
        bench.Tap(drawer);
        bench.Run.Seconds(1);
        bench.Tap(note);
        bench.Back();
        Assert.Equal(0, Vector3.Distance(expected, note.Transform.Position), 0.001f);
    }
}

/*
 * Checks how scripted props react to events: how often rules fire, how records change a view, and
 * how doors, televisions, sounds and apparitions carry out their actions. A test attaches actions
 * with On and reports with When, applies the script through the bench, then sends a cue and lets
 * time run. Cues travel over the same event as the props' own reports, so the bench's Sent list
 * holds both, and some tests filter it.
 */
using static Duskwend.Tests.PropBench;

namespace Duskwend.Tests;

public sealed class PropScriptTests : IDisposable
{
    private readonly PropBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void RulesFireAsOftenAsTheirCountsAndRatesAllow()
    {
        var twice = bench.Apply(bench.Script(PropsName.Fish).When(Is.Examined, Cue, times: 2)
            .When(Is.Examined, Other, LevelProp.EveryTime));
        // Three rules that must stay silent: one with no firings left, one whose chance is zero,
        // and one for another occasion.
        var never = bench.Apply(bench.Script(PropsName.Fish).When(Is.Examined, Cue, times: 0).When(Is.Examined, Cue, chance: 0)
            .When(Is.Entered, Cue));
        for (var i = 0; i < 3; i++)
        {
            twice.DisptchEvent();
            never.DisptchEvent();
        }

        // The first two rounds each give Cue and Other; in the third the limited rule is used up
        // and only Other remains.
        Assert.Equal([Cue, Other, Cue, Other, Other], bench.Sent);
        Assert.True(twice.IsTrigger(Is.Examined.Id));
        Assert.False(never.IsTrigger(Is.Examined.Id));
        // The middle rule ends at 0 although it sent nothing: a failed chance roll still spends a
        // firing. The last rule, never asked, keeps its 1.
        Assert.Equal([0, 0, 1], never.info!.disptchEvent.Select(rule => rule.count));
    }

    [Fact]
    public void RecordsKeepRemakeOrRemoveTheView()
    {
        var door = bench.Script(PropsName.DoorOak).On(Cue, Do.Open());
        var model = bench.Apply(door);
        var (first, record) = (model.view, model.info);

        // Stay must leave the very same view and record in place, whereas Modify below destroys
        // the view and makes another at the new pose.
        bench.Apply(door, InHeritState.Stay);
        Assert.Same(first, model.view);
        Assert.Same(record, model.info);

        bench.Apply(door.At(new Pose(new Vector3(300, 1, 2), 90)), InHeritState.Modify);
        Assert.False(first.Exists());
        Assert.Equal(new Vector3(300, 1, 2), model.view!.Transform.Position);

        bench.Apply(door, InHeritState.Delete);
        // Once deleted, the prop stays without a view, whether a Modify record or its own cue
        // comes afterwards.
        bench.Apply(door, InHeritState.Modify);
        bench.Send(Cue);
        Assert.Null(model.view);
    }

    [Fact]
    public void APropCanBeMadeUnderASceneParentOrBoundToOneInTheScene()
    {
        // The parent is found by the ID 7 given to Apply, and the cup takes the shelf's position
        // instead of its script's far-away pose.
        var shelf = new SceneObject("Shelf").Add<MapParent>(parent => parent.ID = 7).Transform;
        shelf.Position = new Vector3(300, 2, 0);
        var cup = bench.Apply(bench.Script(PropsName.Cup), source: PropsCreatState.CreatLocal, parentId: 7).view!;
        Assert.Equal((shelf, shelf.Position), (cup.Transform.Parent, cup.Transform.Position));

        var script = bench.Script(PropsName.Trigger).On(Cue, Do.Hide());
        var placed = new SceneObject("Placed").Add<TriggerProp>();
        // The entry ties the object to the current node and to the script's ID. It must exist
        // before Apply, which then adopts this object as the view, so that the script's actions
        // work on it.
        placed.Owner.Add<MapSceneProps>(entry => (entry.nodeIDs, entry.IDs) = ([BattleController.Instance.CurrentNode!.ID], [script.Id]));
        Assert.Same(placed, bench.Apply(script, source: PropsCreatState.CurrentExit).view);
        bench.Send(Cue);
        Assert.False(placed.IsRunning);
    }

    [Fact]
    public void DoorsObeyTheScriptAndTellWhichWayTheyMove()
    {
        // After event 910 the door waits 1.5 seconds and then swings for 2, so it moves from 1.5
        // to 3.5. The checks at 1.4 and about 2.4 seconds fall before the start and in mid-swing.
        var door = bench.Place<DoorProp>(bench.Script(PropsName.DoorOak).Starts(Do.Lock())
            .On(new(910), Do.Unlock(), Do.Open(after: 1.5f, seconds: 2))
            .On(new(911), Do.HalfOpen(seconds: 0.1f))
            .When(Is.Opened, Cue).When(Is.Closed, Other));
        bench.Tap(door);
        Assert.False(door.isOpen);

        bench.Send(new(910), thenWait: 1.4f);
        Assert.Empty(bench.Sent.Intersect([Cue, Other]));
        bench.Run.Seconds(1);
        Assert.True(door.inActivity);

        // A tap turns a moving door back from where it is.
        bench.Tap(door);
        bench.Run.Seconds(3);
        // Intersect keeps the order of Sent and drops the 910 cue, leaving Opened before Closed.
        Assert.Equal([Cue, Other], bench.Sent.Intersect([Cue, Other]));
        Assert.Equal(0, Quaternion.Angle(door.m_transform!.LocalRotation, Quaternion.Identity), 0.1f);
        Assert.False(door.inActivity);

        bench.Send(new(911), thenWait: 0.5f);
        // Half open means 0.3 of the full angle, turned the opposite way.
        Assert.Equal(-0.3f * door.openValue.Y, door.m_transform.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void ATelevisionIgnoresUnknownPicturesAndComesBackOnByItself()
    {
        var tv = bench.Place<TVProp>(bench.Script(PropsName.TV).On(Cue, Do.ShowPicture(TvPicture.Face))
            .On(Other, Do.ShowPicture((TvPicture)7)));
        bench.Send(Cue);
        // Picture 7 has no effect to show, so the face from the cue before must stay on.
        bench.Send(Other);
        Assert.Equal([false, false, true], tv.effects.Select(effect => effect.IsShown));

        bench.Tap(tv);
        // The tap switches the picture off. It must still be off a second before openTime has
        // passed and on again 0.1 seconds after it.
        bench.Run.Seconds(tv.openTime - 1);
        Assert.False(tv.showEffect);
        bench.Run.Seconds(1.1f);
        Assert.True(tv.effects[(int)TvPicture.Face].IsShown);
    }

    [Fact]
    public void ARadioStopsAtOnceButAPlainSoundAfterItsDelay()
    {
        AudioProp Sounding(PropsName name) => bench.Place<AudioProp>(bench.Script(name).On(Cue, Do.Play()).On(Other, Do.Silence(after: 5)));
        var (radio, alarm) = (Sounding(PropsName.Radio), Sounding(PropsName.AlarmClock));
        bench.Send(Cue);
        Assert.True(radio.Require<SoundSource>().IsPlaying);

        bench.Send(Other);
        // Both were told to fall silent after 5 seconds; the radio ignores the delay and the alarm
        // clock keeps it.
        Assert.Equal((false, true), (radio.isplay, alarm.isplay));
        bench.Run.Seconds(5);
        Assert.False(alarm.isplay);
    }

    [Fact]
    public void AnApparitionDissolvesBeforeItGoesAndItsEffectReturnsToThePool()
    {
        var names = new List<string>();
        EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_Dog2Follow1).Register(model => names.Add(model.view!.Owner.Name));
        var girl = bench.Place<DisplayDissolveProp>(bench.Script(PropsName.GrilSleep).On(Cue, Do.Hide(after: 2)).On(Other, Do.Show()));
        var effects = BattleController.Instance.effectTransform.Owner;
        // The second round proves that Show restores the apparition and that the effect is reused:
        // a leaked one would make two children under the effect root.
        for (var round = 0; round < 2; round++)
        {
            // Hiding starts after 2 seconds, so at 2.5 the dissolve has run for half a second and
            // stands near one half.
            bench.Send(Cue, thenWait: 2.5f);
            Assert.True(girl.IsRunning);
            Assert.InRange(girl.render[0].Require<MeshRenderer>().Material.Dissolve, 0.4f, 0.6f);

            bench.Run.Seconds(3);
            Assert.False(girl.IsRunning);
            Assert.False(Assert.Single(effects.Children).IsShown);
            bench.Send(Other);
        }

        Assert.Equal(["GrilSleep", "GrilSleep"], names);
    }

    [Fact]
    public void ADissolveCutShortByTheEndOfItsApparitionStillTellsTheDog()
    {
        var heard = 0;
        EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_Dog2Follow1).Register(_ => heard++);
        var girl = bench.Place<DisplayDissolveProp>(bench.Script(PropsName.GrilSleep).On(Cue, Do.Hide()));
        bench.Send(Cue, thenWait: 0.5f);
        // The object goes in mid-dissolve, so the dog's event has to come from the interrupted
        // dissolve, and only once.
        girl.Owner.Destroy();
        bench.Run.Seconds(1.5f);
        Assert.Equal(1, heard);
    }
}

/*
 * Plays the level through the pilot as a chain of acts, each starting from the state of the house
 * that the one before it left, so they run in the order of WholeNight. The acts are written in
 * short verbs that find a prop, use it and press a button in the window that follows. Completing
 * wraps such steps and checks that the task which was current before them has succeeded. The pilot
 * moves the frames and throws when an expectation fails, which ends the walk.
 */
using static Duskwend.Game.PropsName;

namespace Duskwend.Pilot;

/// <summary>The level from waking to the ending, as docs/walkthrough.md tells it. A scenario may stop after any act.</summary>
/// <param name="pilot">A pilot whose player is about to wake in the guest bedroom.</param>
/// <param name="pictures">Whether each step is pictured.</param>
public sealed class Walkthrough(Pilot pilot, bool pictures = false)
{
    /// <summary>Each seed dawdles between the acts for its own time, and so meets the ghost in other places.</summary>
    private readonly Random pace = new(pilot.Options.Seed);

    private int picturesTaken;

    /// <summary>
    /// Looked up anew at each read, so after a step succeeds it may already be the next task. Code
    /// that judges one task has to keep the object, as Completing does.
    /// </summary>
    private static GameProgressData Task => BattleController.Instance.GetCtrl<BattleProgressCtrl>()!.GetCurrentProgress()!;

    public Walkthrough WholeNight() => Waking().Upstairs().GroundFloor().Below().Bell();

    public Walkthrough Waking()
    {
        pilot.Step("WAKING").WaitForControl();
        // Read before the steps below, since CurrentNode is looked up live and may have moved on
        // by the time the branch is reached.
        var isFirstRun = BattleController.Instance.CurrentNode!.isTeachNode;
        Picture("awake").Use(Flashlight).Examine(Note01).Take(Key01).Unlock(DoorKnocking);
        if (isFirstRun)
        {
            pilot.Wait(0.8f).LookAt(Spots.Gallery.GirlCrossingFrom.Position + Vector3.Up);
            Picture("the girl crosses");
            var door = (DoorProp)pilot.Prop(DoorKnocking);
            pilot.Use(door).Wait(1).Expect("the door is shut again", () => !door.isOpen);
            var wardrobe = (CabinetPropTeach)pilot.Prop(CabinetTeach);
            // The picture needs the bright end of the glow: with an openColor.R of 0.8,
            // lerpColor.R must pass 0.76 within 3 seconds.
            pilot.LookAt(wardrobe.LookPosition).Expect("the wardrobe glows", () => wardrobe.glow.isShake)
                .WaitUntil("at its brightest", () => wardrobe.glow.lerpColor.R > wardrobe.glow.openColor.R * 0.95f, 3);
            Picture("the wardrobe glows");
            pilot.Use(CabinetTeach).WaitUntil("the lesson begins", () => !pilot.Role.IsRunning).Wait(1);
            pilot.Expect("it has opened before her", () => door.isOpen);
            Picture("how to hide");
            pilot.TryWaitForControl(8);
            Picture("she looks in");
            pilot.WaitForControl().ComeOut();
        }

        return Examine(Drawing01);
    }

    public Walkthrough Upstairs() => Telephone().AfterTheTelephone();

    public Walkthrough Telephone()
    {
        // NextSingle stays below 1, so a draw of 0.5 waits 4 seconds, or 240 frames. Later acts
        // draw from the same seeded sequence, and an added or removed draw changes their pauses
        // too.
        pilot.Step("UPSTAIRS").Wait(8 * pace.NextSingle());
        return Examine(Phone);
    }

    public Walkthrough AfterTheTelephone()
    {
        Take(KeyShell).Unlock(Doorways.GirlsRoom).Examine(Drawing02).Take(Key02);
        Unlock(Doorways.MasterBedroom).Examine(RingPhoto).Use(Vase, near: Spots.MasterBedroom.OnMantel);
        pilot.WalkWarilyTo(Spots.GirlsRoom.Sleeper.Position.WithY(Storey.Upper.Floor) + Vector3.Forward)
            .LookAt(Spots.GirlsRoom.Sleeper.Position);
        Picture("the sleeper").Take(KeyAnchor);

        // The vase calls her to the far corner, away from the study.
        pilot.WalkWarilyTo(Storey.Upper.Point(5.6f, 6.1f)).FireAt(Spots.Gallery.Middle.Position + Vector3.Up * 1.5f);
        return Unlock(Doorways.Study).Take(Badge).PutIn(BadgeFrame);
    }

    public Walkthrough GroundFloor()
    {
        pilot.Step("THE GROUND FLOOR").Wait(40 * pace.NextSingle());
        Completing(() => Use(PropsName.Fish)).Examine(shuitong).Take(ClockKey).Completing(() => PutIn(PropsName.Clock))
            .Take(Fuse, near: Spots.Hall.Clock);
        // Two fuses share one name, so near tells which is meant: the first by the hall clock,
        // this one in the kitchen.
        Take(Key03).Unlock(Doorways.Kitchen).Take(Fuse, near: Spots.Kitchen.Middle);
        // Both fuses go in under one task, which is checked only after the second.
        return Completing(() => PutIn(ElectricBox).PutIn(ElectricBox));
    }

    public Walkthrough Below()
    {
        pilot.Step("BELOW").Wait(20 * pace.NextSingle());
        Take(Key04).Unlock(Doorways.InterrogationRoom).Completing(() => Use(Taser));
        pilot.FellGhost();
        Picture("the taser fells her").Take(Key05).Unlock(Doorways.Storeroom).Take(Cutter);
        pilot.FellGhost();
        return PutIn(WireGreen).Take(Gear);
    }

    public Walkthrough Bell()
    {
        pilot.Step("THE BELL");
        Completing(() => PutIn(ChiLun));
        RunTo(Spots.Underpass.LastBend).Picture("the underpass").RunTo(Spots.Underpass.Exit);
        // Each round plays 6 seconds and tests the limit first: rounds at 0 to 114 pass, and one
        // at 120 fails the scenario. A mission that is null or has another ID ends the loop.
        for (var second = 0; BattleController.Instance.mission?.missionID == Mission.LevelId; second += 6)
        {
            pilot.Expect("the ending ends", () => second < 120).Wait(3);
            if (pictures)
                pilot.Photograph($"{++picturesTaken:00} the ending");
            pilot.Wait(3);
        }

        return this;
    }

    /// <summary>In the last chase there is nothing to be gained by caution.</summary>
    private Walkthrough RunTo(Pose place)
    {
        // Only Caught repeats the walk, after a recovery. The until condition lets the walk stop
        // short once an Animator node is current.
        while (pilot.TryWalkTo(place.Position, until: () => BattleController.Instance.CurrentNode?.nodeType == NodeType.Animator)
            == WalkEnd.Caught)
            pilot.RecoverIfCaught();
        return this;
    }

    private Walkthrough Use(PropsName name, Pose? near = null) => Use(Find(name, near)).Picture(name.ToString());

    private Walkthrough Use(PropsView prop)
    {
        pilot.UseWarily(prop).Wait(0.6f);
        return this;
    }

    private Walkthrough Examine(PropsName name) => Completing(() => Use(name).Click(Window<LookUpUI>(WinName.LookUpUI).putdownBtn));

    private Walkthrough Take(PropsName name, Pose? near = null) => Completing(() =>
    {
        var item = Find(name, near);
        // The holder is matched by the item's position, so the item is looked up first, and the
        // holder is opened before the item is used.
        OpenWhatHolds(item);
        Use(name, near).Click(Window<LookUpUI>(WinName.LookUpUI).tackBtn);
    });

    /// <summary>
    /// Goes by position, not name: the door prop nearest to the doorway's pose is the one used.
    /// </summary>
    private Walkthrough Unlock(Doorway doorway) =>
        Completing(() =>
            Use(pilot.Props.OfType<DoorProp>().MinBy(door => Vector3.Distance(door.Transform.Position, doorway.Pose.Position))!).UseItem());

    private Walkthrough Unlock(PropsName door) => Completing(() => PutIn(door));

    private Walkthrough PutIn(PropsName receptacle)
    {
        Use(receptacle).UseItem();
        pilot.Wait(1);
        return Picture($"{receptacle} done");
    }

    private Walkthrough UseItem() => Click(Window<KnapsackUI>(WinName.KnapsackUI).useButton);

    private Walkthrough Click(UIBtnBase button)
    {
        pilot.Click(button.Require<Button>()).Wait(0.3f);
        return this;
    }

    private T Window<T>(WinName name) where T : UIViewBase
    {
        // The wait goes by name and the result by type, and nothing here ties the two, so a caller
        // must pass a matching pair.
        pilot.WaitForWindow(name).ExpectLegible();
        return SceneObject.FindComponent<T>()!;
    }

    /// <summary>Things appear a moment after their cue.</summary>
    private PropsView Find(PropsName name, Pose? near)
    {
        // The wait ends when any prop has the name, wherever it is; near only guides the choice
        // made afterwards.
        pilot.WaitUntil($"{name} is there", () => pilot.Props.Any(view => view.model?.m_info?.name == name));
        return pilot.Prop(name, near?.Position);
    }

    /// <summary>On the harder difficulties things lie in drawers and cupboards.</summary>
    private void OpenWhatHolds(PropsView item)
    {
        // A holder must be within 0.15 across the floor and 0.8 in height. An offset of 0.1 along
        // both floor axes and 0.5 up matches, as its flat length is about 0.14.
        var holder = pilot.Props.FirstOrDefault(view => view.model?.m_info?.name is Drawer or DrawerPainted or Cupboard
            && (view.Transform.Position - item.Transform.Position) is var offset && offset.Flat.Length() < 0.15f
            && MathF.Abs(offset.Y) < 0.8f);
        if (holder is not null)
            Use(holder);
    }

    /// <summary>Does what the task line asks, and expects the line to move on.</summary>
    private Walkthrough Completing(Action act)
    {
        // Kept from before the act, because the current task may have changed by the time success
        // is checked. That check does not wait, so the act must play the frames it needs.
        var asked = Task;
        pilot.Step($"task: {(TaskLine)asked.taskID}");
        act();
        pilot.Expect($"the task {(TaskLine)asked.taskID} is done", () => asked.IsSucceed);
        return this;
    }

    private Walkthrough Picture(string name)
    {
        if (pictures)
            pilot.Shot($"{++picturesTaken:00} {name}");
        return this;
    }
}

/*
 * Works through the props in the order in which the night makes them available, with a numbered
 * picture at most stops. Run calls one method for each stretch, and each depends on what was
 * collected before it, so they cannot be reordered freely. Inspect picks items up, UseItemOn
 * spends them on doors and receptacles, and Find waits for props that appear late. The methods
 * share the pilot and the picture counter.
 */
using static Duskwend.Game.PropsName;

namespace Duskwend.Pilot;

/// <summary>Goes through the night on Easy and works every family of prop on the way.</summary>
public sealed class PropsTour : Scenario
{
    private Pilot pilot = null!;
    private int pictures;

    public override string Name => "props";

    public override string Description =>
        "Works every kind of prop: keys, drawers, hiding places, weapons, receptacles, wires and the television.";

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.LaunchAgain().EnterLevel();
        Flashlight();
        HidingPlaces();
        KeyAndDoor();
        Upstairs();
        GroundFloor();
        Below();
    }

    private void Flashlight()
    {
        var torch = (Flashligh)pilot.Prop(PropsName.Flashlight);
        pilot.WalkTo(torch);
        // The battery has to be flat before shaking can be tested, so up to 121 seconds are
        // allowed for it to run down.
        Picture("marker").Use(torch).WaitUntil("the battery runs flat", () => torch.lowPower, seconds: 121).Wait(3);
        Picture("flashlight flat").HoldUntil(Key.R, () => !torch.lowPower, seconds: 1);
        // lowPower must still be true after the key was held for a second, which proves that
        // holding does not count as repeated flicks. The separate presses below then restore the
        // light.
        pilot.Expect("a held key is only one flick of the phone", () => torch.lowPower).Wait(0.5f);
        for (var flick = 0; flick < 3; flick++)
            pilot.Press(Key.R).Wait(0.2f);

        pilot.Wait(3).Expect("full brightness", () => torch.m_light.Intensity == torch.lightIntensity);
        Picture("flashlight shaken");
    }

    private void HidingPlaces()
    {
        foreach (var place in (PropsName[])[Cabinet, Bed])
        {
            pilot.HideIn((HideProp)pilot.Prop(place)).Wait(1);
            Picture($"hiding in the {place}").ComeOut();
        }

        // Drawers are DoorProps too; the once flag picks them out here, and the nearest one to the
        // player is opened.
        var drawer = pilot.Props.OfType<DoorProp>().Where(door => door.once)
            .MinBy(door => Vector3.Distance(door.Transform.Position, pilot.Feet))!;
        pilot.Use(drawer).Wait(1).Expect("the drawer is out", () => drawer.m_transform!.LocalPosition == drawer.openValue);
        Picture("drawer");
    }

    private void KeyAndDoor()
    {
        var door = (DoorProp)pilot.Prop(DoorKnocking);
        pilot.WalkTo(door);
        // Without the key, using the door opens the backpack instead. It is closed again before
        // the search for the key begins.
        Picture("locked door").Use(door).WaitForWindow(WinName.KnapsackUI);
        Picture("empty backpack").Press(Key.Escape).WaitForControl(seconds: 1);

        pilot.Use(Note01).WaitForWindow(WinName.LookUpUI).Review("letter").FinishInspecting();
        var key = Find(Key01);
        pilot.WalkTo(key).Press(Key.MouseLeft).Drag(pilot.Opened<LookUpUI>(WinName.LookUpUI).dragPanel, new Vector2(60, 0));
        // Only the drag can have turned the key away from its identity rotation; more than 10
        // degrees is asked for, so that a slight shift does not pass.
        pilot.Expect("the key has turned", () => Quaternion.Angle(key.Transform.LocalRotation, Quaternion.Identity) > 10);
        Picture("key").FinishInspecting().WalkTo(door);
        pilot.Expect("the door says how to use the key", () => InteractionUICtrl.Instance?.Chosen is { prop: DoorProp } chosen
            && chosen.text.Value.Contains("Tab", StringComparison.Ordinal));
        Picture("key at hand").Press(Key.Tab).WaitForWindow(WinName.KnapsackUI).Review("backpack");

        pilot.Click(pilot.Opened<KnapsackUI>(WinName.KnapsackUI).checkBtn).Review("description").Press(Key.Escape);
        // Two effects are checked together: the door opens, and the key is used up, so none is
        // carried any more.
        pilot.UseChosen().Wait(1).Expect("the door is open", () => door.isOpen && pilot.Carried(Key01) == 0);
        Picture("door open");
    }

    private void Upstairs()
    {
        Inspect(Drawing01, Phone, KeyShell);
        var cup = pilot.Prop(Cup, near: Spots.Bathroom.OnBasin.Position);
        pilot.UseWarily(cup).WaitForControl().LookAt(Spots.Bathroom.Floor.Position + Vector3.Up);
        // The throw is confirmed by the cup ceasing to exist within 3 seconds; the picture follows
        // 0.1 seconds later, while the break can still be seen.
        Picture("cup in hand").FireAt(Spots.Bathroom.Floor.Position)
            .WaitUntil("the cup breaks", () => !cup.Exists(), seconds: 3).Wait(0.1f);
        Picture("cup breaks");

        UseItemOn(DoorPainted, Doorways.GirlsRoom);
        Inspect(Doll, Drawing02, Key02);
        UseItemOn(DoorOak, Doorways.MasterBedroom);
        Inspect(RingPhoto);
        Television();

        // The sleeper's own height is replaced by that of the floor, to give a point the pilot can
        // walk to, one unit to the side of her.
        pilot.WalkWarilyTo(Spots.GirlsRoom.Sleeper.Position.WithY(Storey.Upper.Floor) + Vector3.Forward)
            .LookAt(Spots.GirlsRoom.Sleeper.Position).Wait(2);
        Picture("the sleeper dissolves");
        Inspect(KeyAnchor);
        Medicine();
        UseItemOn(DoorOak, Doorways.Study);
        Inspect(Badge);
        UseItemOn(BadgeFrame);
    }

    private void Television()
    {
        var popup = Pilot.Popup;
        pilot.UseWarily(pilot.Prop(ADTV)).Wait(1);
        Picture("advert").WaitUntil("the reward", () => popup.IsRunning).Wait(0.5f);
        // Medicine relies on these bottles later, so the television has to come first.
        Picture("medicine").Click(popup.btn1).WaitForControl().Expect("two bottles the first time", () => pilot.Carried(YaoPing02) >= 2);
    }

    /// <summary>Once the anchor key is taken she is back in the master bedroom, whose door is open now, and can be met.</summary>
    private void Medicine()
    {
        // A heart must be missing for the medicine to restore one. If the player has not been
        // caught yet tonight, a catch is brought about here.
        if (pilot.TimesCaught == 0)
            pilot.GetCaught().RecoverIfCaught();
        // Read after the recovery, so that the catch does not upset the sums: 2 hearts and 2
        // bottles, say, must become 3 hearts and 1 bottle.
        var (hearts, bottles) = (pilot.Role.hp, pilot.Carried(YaoPing02));
        pilot.WaitForControl().Press(Key.Tab).Choose(YaoPing02).Wait(0.2f)
            .Expect("the bottle is held up whole",
                () => BattleBackpackCtrl.Current!.GetPropByName(MedicineProp.ObjectName) is { highPolgon.IsShown: true })
            .Review("medicine in the backpack").UseChosen()
            .Expect("one heart for one bottle", () => pilot.Role.hp == hearts + 1 && pilot.Carried(YaoPing02) == bottles - 1);
    }

    private void GroundFloor()
    {
        pilot.UseWarily(Find(PropsName.Fish)).Wait(0.5f);
        Picture("fish tank");
        var pistol = (M1911)pilot.Prop(PropsName.M1911);
        var bullets = pistol.bulletCount;
        pilot.UseWarily(pistol).FireAt(Spots.Porch.Wall.Position);
        Picture("pistol").Wait(0.6f).Expect("a bullet is spent", () => pistol.bulletCount == bullets - 1);

        Inspect(shuitong, ClockKey);
        UseItemOn(PropsName.Clock);
        Inspect(Fuse, Key03);
        UseItemOn(DoorPlank, Doorways.Kitchen);
        Inspect(Fuse);
        // Used twice because it needs two fuses, one collected after the clock and one in the
        // kitchen. UseItemOn checks that each use takes one item off the list.
        UseItemOn(ElectricBox);
        UseItemOn(ElectricBox);
    }

    private void Below()
    {
        Inspect(Key04);
        UseItemOn(DoorIron);
        var taser = (TaserProp)pilot.Prop(Taser);
        pilot.UseWarily(taser);
        Inspect(PropsName.TaserBullet);
        // Picking up a bullet sets takeBullet with no further action. The shot at the wall spends
        // it, so a second bullet has to be collected before the ghost can be felled.
        pilot.Expect("the taser loads itself", () => taser.takeBullet).FireAt(Spots.InterrogationRoom.Wall.Position).Frames(3);
        Picture("taser").Wait(0.6f).Expect("the taser is empty", () => !taser.takeBullet);
        Inspect(PropsName.TaserBullet);
        pilot.Expect("the taser is loaded again", () => taser.takeBullet).FellGhost();

        Inspect(Key05);
        UseItemOn(DoorPlank, Doorways.Storeroom);
        Inspect(Drawing05, Cutter);

        // She has gathered herself again, right beside the wires.
        pilot.FellGhost();
        // The red wire is tried before the green one to hear the alarm, so success here is the
        // sound playing and not a shorter list of needed items.
        var red = (WireProp)pilot.Prop(WireRed);
        pilot.UseWarily(red).UseChosen().Expect("the alarm rings", () => red.au.audioSource.IsPlaying);
        UseItemOn(WireGreen);
        Inspect(Gear);
        UseItemOn(ChiLun);
    }

    /// <summary>Picks each up, and takes it or puts it back.</summary>
    private void Inspect(params PropsName[] names)
    {
        foreach (var name in names)
        {
            // Find waits for the prop to offer its marker, so names can be listed even if one
            // appears only after the one before it is taken.
            pilot.UseWarily(Find(name)).WaitForWindow(WinName.LookUpUI).ExpectLegible();
            Picture(name.ToString()).FinishInspecting();
        }
    }

    private void UseItemOn(PropsName name, Pose? near = null)
    {
        var target = pilot.Prop(name, near?.Position);
        // Counted before the use, because the list shrinks as items go in: from 2 to 1, for
        // example. The target must still need an item, and the player must carry it.
        var needed = target.unlockProp.Count;
        pilot.UseWarily(target).UseChosen().Wait(0.8f).Expect($"{name} has taken an item", () => target.unlockProp.Count == needed - 1);
        Picture($"{name} worked");
    }

    /// <summary>Waits for a prop that still offers a marker: things appear a moment after their cue.</summary>
    private PropsView Find(PropsName name)
    {
        // Searched again at each poll, since props may appear or lose their marker meanwhile. With
        // no match MinBy gives null, which keeps the wait going; among several of one name, the
        // nearest to the player wins.
        PropsView? Nearest() => pilot.Props.Where(view => view.model?.info?.name == name && view.showInteractionUI)
            .MinBy(view => Vector3.Distance(view.Transform.Position, pilot.Feet));
        pilot.WaitUntil($"{name} is there", () => Nearest() is not null);
        return Nearest()!;
    }

    /// <summary>
    /// The counter goes up before it is used and is padded to two digits, so the pictures sort in
    /// the order taken: \"01 marker\" comes first.
    /// </summary>
    private Pilot Picture(string name) => pilot.Shot($"{++pictures:00} {name}");
}

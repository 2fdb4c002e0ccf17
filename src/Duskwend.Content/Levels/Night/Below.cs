using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The third act: the gear lies in the customs men's trunk, behind the key that the ghost carries and the green wire.</summary>
internal sealed class Below : Act
{
    /// <summary>Where the ghost's key waits, out of anyone's reach, until she drops it.</summary>
    private static readonly Pose UnderTheFloor = Storey.Below.At(5, 8, height: -8);

    public Below(Level level) : base(level)
    {
        PutEach(PropsName.Locker, Cellar.Cabinet, Cellar.WestCabinet, Cellar.SouthCabinet, Storeroom.Cabinet, InterrogationRoom.Cabinet);
        PutEach(PropsName.Locker, Underpass.FirstCabinet, Underpass.LastCabinet);
        Put(PropsName.Cot, Underpass.Cot);
        PutEach(PropsName.Drawer, Cellar.Chest, Storeroom.Chest, InterrogationRoom.Chest);

        Put(PropsName.Trigger, Cellar.StairFoot).When(Is.Entered, Cue.CellarEntered);
        Put(PropsName.SoundBreath, Cellar.Wall).On(Cue.CellarEntered, Do.Play());

        var ironKey = Put(PropsName.Key04, Cellar.OnWorkbench, Cellar.OnBarrel, PropSpots.InDrawer(Cellar.Chest));
        var ironDoor = Put(PropsName.DoorIron, Doorways.InterrogationRoom).LockedBy(ironKey);
        Put(PropsName.Note07, InterrogationRoom.OnDesk);

        // Spent cartridges come back to where they lay, so no run of misses can end the game.
        var taser = Put(PropsName.Taser, InterrogationRoom.OnTable).LockedBy(
            Put(PropsName.TaserBullet, InterrogationRoom.OnTableEnd),
            Put(PropsName.TaserBullet, InterrogationRoom.OnTable.Offset(new Vector3(0.4f, 0, 0)),
                normal: PropSpots.InDrawer(InterrogationRoom.Chest)),
            Put(PropsName.TaserBullet, easy: Cellar.OnCrate, normal: null));

        GhostsKey = Put(PropsName.Key05, UnderTheFloor);
        var storeroomDoor = Put(PropsName.DoorPlank, Doorways.Storeroom).LockedBy(GhostsKey);
        Cutter = Put(PropsName.Cutter, Storeroom.OnCrate, Storeroom.OnRack, PropSpots.InDrawer(Storeroom.Chest));
        Put(PropsName.Drawing05, PropSpots.PinnedTo(Storeroom.Wall));

        Put(PropsName.WireBox, BellChamber.WireBox);
        Put(PropsName.WireRed, BellChamber.WireBox).LockedBy(Cutter).When(Is.CutWrongly, Cue.WrongWireCut);
        Put(PropsName.WireYellow, BellChamber.WireBox).LockedBy(Cutter).When(Is.CutWrongly, Cue.WrongWireCut);
        Put(PropsName.WireGreen, BellChamber.WireBox).LockedBy(Cutter).When(Is.CutRightly, Cue.GreenWireCut);
        Put(PropsName.Trunk, InterrogationRoom.Floor).Starts(Do.Lock()).On(Cue.GreenWireCut, Do.Unlock(), Do.Open(after: 0.5f));
        Gear = Put(PropsName.Gear, PropSpots.InTrunk(InterrogationRoom.Floor)).Hidden().On(Cue.GreenWireCut, Do.Show());

        Put(PropsName.Note08, BellChamber.OnTable);
        Works = Put(PropsName.ChiLun, BellChamber.Mechanism).LockedBy(Gear).When(Is.Used, Cue.GearFitted);
        Put(PropsName.Gate, Doorways.Underpass).Starts(Do.Lock()).On(Cue.GearFitted, Do.Unlock(), Do.Open(after: 0.3f));
        Put(PropsName.TriggerDoorway, Underpass.Middle.Offset(new Vector3(0, 0, 1.2f))).When(Is.Entered, Cue.Fleeing, LevelProp.EveryTime);
        Exit = Put(PropsName.Trigger, Underpass.Exit);

        PutEach(PropsName.Bottle, Cellar.OnWorkbenchEnd, Storeroom.OnBarrel, BellChamber.OnBarrel, Underpass.OnBarrel);
        Put(PropsName.YaoPing02, Storeroom.OnRackEnd, normal: Storeroom.OnRackEnd);
        Put(PropsName.YaoPing02, easy: Underpass.OnCrate, normal: null);
        Put(PropsName.ADTV, InterrogationRoom.Chest.Offset(new Vector3(0, ChestTemplates.ChestHeight, 0)));

        Take(ironKey, new(TaskLine.FindCellarKeyOnBench, TaskLine.FindCellarKey, TaskLine.FindCellarKey), clueUpTo: GameModel.Normal);
        Unlock(ironDoor, TaskLine.UnlockInterrogationRoom);
        LookAt(taser, TaskLine.TakeTaser);
        Take(GhostsKey, TaskLine.TakeGhostsKey, clueUpTo: null);
        Unlock(storeroomDoor, TaskLine.UnlockStoreroom);
        Take(Cutter, TaskLine.FindCutter, clueUpTo: GameModel.Normal);
        Take(Gear, new(TaskLine.CutGreenWire, TaskLine.CutRightWire, TaskLine.CutRightWire));
        Unlock(Works, TaskLine.MendBell);
    }

    public LevelProp GhostsKey { get; }
    public LevelProp Cutter { get; }
    public LevelProp Gear { get; }
    public LevelProp Works { get; }
    public LevelProp Exit { get; }

    public static LevelAi Girl => LevelAi.Girl(GirlScene.StartlesWhenNear, Storeroom.Floor);

    public static Reactions Alarm => new Reactions().On(Cue.WrongWireCut, Do.Player.WhiteFlash());

    /// <summary>
    /// On Easy she comes out of the bell chamber as the cellar is first entered, walks its north side to behind the stair's foot
    /// and back, and then weeps by the bell's rope with her back to the door until the player comes near, so that the key and
    /// the taser are had in peace and she is where a hunter looks for her. On the harder difficulties she walks the bell
    /// chamber. Whichever of her the taser fells drops her key.
    /// </summary>
    public IEnumerable<LevelAi> Ghosts(GameModel difficulty)
    {
        var figures = difficulty == GameModel.Easy
            ? Staging.ComesBy(difficulty, Cue.CellarEntered, Passes.BellChamberToStairFoot, GhostReturned(difficulty))
            : [LevelAi.Ghost(difficulty, GhostScene.Patrols, new Pose(Patrols.Cellar[0], 90), Patrols.Cellar)];
        return figures.Select(figure => figure.Drops(GhostsKey));
    }

    /// <summary>The taser does not keep her away for long. She gathers herself again by the bell's rope.</summary>
    public static LevelAi GhostReturned(GameModel difficulty) =>
        LevelAi.Ghost(difficulty, GhostScene.WeepsUntilDisturbed, new Pose(Patrols.Cellar[0], 90), Patrols.Cellar);
}

using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The second act: the mother silenced the house, and its two fuses must be found to bring the power back.</summary>
internal sealed class GroundFloor : Act
{
    /// <summary>The game announces props of these ids as fuses.</summary>
    private const int ClockFuseId = 256, KitchenFuseId = 257;

    public GroundFloor(Level level) : base(level)
    {
        Put(PropsName.DoorFront, Doorways.Front);
        PutEach(PropsName.DoorOak, Doorways.LivingRoomToHall, Doorways.LivingRoomToPorch, Doorways.DiningRoomToHall);

        // It swings into the porch: two leaves open in one corner of the dining room would leave no way between them.
        Put(PropsName.DoorOak, Doorways.DiningRoomToPorch.Pose.Offset(Vector3.Zero, yaw: 180));
        Put(PropsName.DoorPainted, Doorways.Washroom);
        PutEach(PropsName.Cabinet, Hall.Cabinet, Hall.NorthCabinet, Porch.Cabinet, LivingRoom.Cabinet, DiningRoom.Cabinet);
        Put(PropsName.CabinetPainted, Kitchen.Cabinet);
        PutEach(PropsName.Drawer, Hall.Chest, Porch.Chest, LivingRoom.Chest, DiningRoom.Chest);
        Put(PropsName.DrawerPainted, Kitchen.Chest);

        Put(PropsName.Trigger, Hall.StairFoot).When(Is.Entered, Cue.StairsDescended);
        Put(PropsName.DoorChained, Doorways.Cellar).Starts(Do.Lock())
            .On(Cue.StairsDescended, Do.Rattle(), Do.StopRattling(after: 3))
            .On(Cue.BucketSeen, Do.Strain(after: 2), Do.StopStraining(after: 12))
            .On(Cue.PowerBack, Do.Unlock(after: 1), Do.Open(after: 1.5f, seconds: 3));

        Put(PropsName.Drawing04, Hall.OnConsole);
        var fish = Put(PropsName.Fish, LivingRoom.FishTank).When(Is.Examined, Cue.FishSeen);
        foreach (var stretch in WetTrail)
            Put(PropsName.Footprints, stretch).Hidden().On(Cue.FishSeen, Do.Show());
        var bucket = Put(PropsName.shuitong, Washroom.Bucket).Hidden().On(Cue.FishSeen, Do.Show()).When(Is.Examined, Cue.BucketSeen);
        var clockKey = Put(PropsName.ClockKey, Washroom.OnStool).Hidden().On(Cue.BucketSeen, Do.Show());
        var clock = Put(PropsName.Clock, Hall.Clock).LockedBy(clockKey).When(Is.Unlocked, Cue.ClockOpened);
        var inClock = PropSpots.InClock(Hall.Clock);
        var clockFuse = Put(PropsName.Fuse, inClock, inClock, inClock, ClockFuseId).Hidden().On(Cue.ClockOpened, Do.Show())
            .When(Is.Taken, Cue.ClockFuseTaken);

        Put(PropsName.Trigger, DiningRoom.Middle.Offset(new Vector3(0, 0, 0.8f))).When(Is.Entered, Cue.DiningRoomEntered);
        Put(PropsName.TV, DiningRoom.Television)
            .On(Cue.DiningRoomEntered, Do.ShowPicture(TvPicture.Snow, after: 0.5f))
            .On(Cue.KitchenFuseTaken, Do.ShowPicture(TvPicture.GirlOnTheFlats))
            .On(Cue.PowerBack, Do.ShowPicture(TvPicture.Face));
        Put(PropsName.ADTV, LivingRoom.Television);
        Put(PropsName.Note05, DiningRoom.OnSideboard);
        var kitchenKey =
            Put(PropsName.Key03, DiningRoom.OnTable, PropSpots.InDrawer(DiningRoom.Chest), PropSpots.InDrawer(LivingRoom.Chest));
        var kitchenDoor = Put(PropsName.DoorPlank, Doorways.Kitchen).LockedBy(kitchenKey);
        Put(PropsName.Cupboard, Kitchen.Wall);
        var kitchenFuse = Put(PropsName.Fuse, Kitchen.OnTable, PropSpots.InDrawer(Kitchen.Chest),
            PropSpots.InCupboard(Kitchen.Wall), KitchenFuseId)
            .When(Is.Taken, Cue.KitchenFuseTaken);
        Put(PropsName.SoundKnock, Doorways.Front.Pose.Offset(Vector3.Up)).On(Cue.ClockOpened, Do.Play(after: 3));

        ElectricBox = Put(PropsName.ElectricBox, Hall.ElectricBox).LockedBy(clockFuse, kitchenFuse).When(Is.Unlocked, Cue.PowerBack);
        Put(PropsName.PowerLamp, Hall.CellarLamp).Hidden().On(Cue.PowerBack, Do.Show(after: 0.4f));

        Put(PropsName.M1911, Porch.OnBench);
        Put(PropsName.Note06, Porch.OnCounter);
        Put(PropsName.HandBell, Porch.OnCounterEnd);
        Put(PropsName.Plaque, Porch.Wall);
        PutEach(PropsName.Cup, LivingRoom.OnSofaTable, DiningRoom.OnTableSide, Kitchen.OnDrainer, Hall.OnSettle);
        PutEach(PropsName.Vase, Hall.OnWindowTable, LivingRoom.OnPiano);
        PutEach(PropsName.Bottle, DiningRoom.OnSideboardEnd, Kitchen.OnTableSide);
        Put(PropsName.YaoPing02, Washroom.OnShelf, PropSpots.InDrawer(Porch.Chest), PropSpots.InDrawer(Hall.Chest));

        LookAt(fish, TaskLine.SeeFishTank);
        LookAt(bucket, TaskLine.SeeBucket);
        Take(clockKey, TaskLine.TakeClockKey);
        Unlock(clock, TaskLine.OpenClock);
        Take(clockFuse, TaskLine.TakeClockFuse);
        Take(kitchenKey, new(TaskLine.FindKitchenKeyOnTable, TaskLine.FindKitchenKeyInDiningRoom, TaskLine.FindKitchenKeyInDrawer),
            GameModel.Normal);
        Unlock(kitchenDoor, TaskLine.UnlockKitchen);
        Take(kitchenFuse, TaskLine.FindKitchenFuse, clueUpTo: GameModel.Normal);
        Unlock(ElectricBox, TaskLine.BringPowerBack);
    }

    public LevelProp ElectricBox { get; }

    public static IEnumerable<LevelAi> Girls =>
    [
        LevelAi.Girl(GirlScene.WalksAndPoints, Doorways.LivingRoomToHall.Inside, Washroom.Bucket.Position + new Vector3(0.7f, 0, -0.25f))
            .Hidden().On(Cue.FishSeen, Do.Appear(after: 1)),
        LevelAi.Girl(GirlScene.DrawsThenRushes, Kitchen.Floor),
    ];

    /// <summary>From the fish tank to the bucket, three metres a stretch.</summary>
    private static Pose[] WetTrail =>
    [
        Storey.Ground.At(6.1f, 1.5f), Storey.Ground.At(6.1f, 4.7f), Storey.Ground.At(6.1f, 7.8f, 354),
        Storey.Ground.At(5.4f, 10.7f, Side.West),
    ];

    /// <summary>
    /// Like upstairs, she keeps to one part of the house at a time, away from where the task line sends the player. While the
    /// living room, the washroom and the clock are searched she stays upstairs, over the dining room; while the kitchen's key
    /// and fuse are looked for she is in the washroom, or still upstairs when that key lies in the living room's drawer, next
    /// door to the washroom; and last she is in the living room, on the player's way to the electric box. Each time the task
    /// line moves her on she comes along the hall, towards where the player has just been busy, and once more from the
    /// washroom when the dining room is first entered.
    /// </summary>
    public static IEnumerable<LevelAi> Ghosts(GameModel difficulty) => difficulty == GameModel.Hard
        ? Staging.Parts(
            difficulty,
            (Patrols.MasterBedroomSouth, Cue.FishSeen, Passes.StairsPastTheLivingRoom),
            (Patrols.MasterBedroomSouth, Cue.BucketSeen, Passes.OverTheWashroom),
            (Patrols.MasterBedroomSouth, Cue.ClockFuseTaken, Passes.StairsAndBack),
            (Patrols.MasterBedroomSouth, Cue.KitchenFuseTaken, Passes.StairsToLivingRoom),
            (Patrols.LivingRoom, null, null))
        : Staging.Parts(
            difficulty,
            (Patrols.MasterBedroomSouth, Cue.FishSeen, Passes.StairsPastTheLivingRoom),
            (Patrols.MasterBedroomSouth, Cue.BucketSeen, Passes.OverTheWashroom),
            (Patrols.MasterBedroomSouth, Cue.ClockFuseTaken, Passes.StairsToWashroom),
            (Patrols.Washroom, Cue.DiningRoomEntered, Passes.WashroomAndBack),
            (Patrols.Washroom, Cue.KitchenFuseTaken, Passes.WashroomToLivingRoom),
            (Patrols.LivingRoom, null, null));
}

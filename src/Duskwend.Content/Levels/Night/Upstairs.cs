using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The first act: the girl leads from room to room until the warden's badge opens the stairs.</summary>
internal sealed class Upstairs : Act
{
    public Upstairs(Level level, UpperRooms rooms) : base(level)
    {
        // Taking this key starts the radio on the far landing, which draws the ghost away from the girl's door.
        var shellKey = Put(PropsName.KeyShell, Bathroom.OnStool, PropSpots.InDrawer(Bathroom.Chest), PropSpots.InCupboard(Bathroom.Wall))
            .When(Is.Taken, Cue.ShellKeyTaken);
        rooms.GirlsDoor.LockedBy(shellKey);
        Put(PropsName.Cupboard, Bathroom.Wall);

        Put(PropsName.GirlDrawing, GirlsRoom.Girl).On(Cue.GirlsDrawingSeen, Do.Hide(after: 0.8f));
        var drawing = Put(PropsName.Drawing02, GirlsRoom.OnTable).When(Is.Examined, Cue.GirlsDrawingSeen);
        Put(PropsName.Doll, GirlsRoom.OnToyShelf);

        Put(PropsName.TriggerDoorway, Gallery.PortraitWall.Offset(new Vector3(0, -1.7f, 1.2f), 90).Offset(new Vector3(0, 0, 1.5f))).Hidden()
            .On(Cue.GirlsDrawingSeen, Do.Show())
            .When(Is.Entered, Cue.PassingPortrait);
        var photograph = Put(PropsName.RingPhoto, MasterBedroom.OnDressingTable).When(Is.Examined, Cue.PhotographSeen);
        Put(PropsName.Note03, MasterBedroom.OnBedside);

        var sleepersFace = GirlsRoom.Sleeper.Offset(new Vector3(0, 0.1f, 0));
        Put(PropsName.SoundCry, sleepersFace).On(Cue.PhotographSeen, Do.Play(after: 1));
        Put(PropsName.GrilSleep, GirlsRoom.Sleeper).Hidden().On(Cue.PhotographSeen, Do.Show()).On(Cue.SleeperSeen, Do.Hide(after: 1.5f));
        Put(PropsName.LookAt, sleepersFace).Hidden().On(Cue.PhotographSeen, Do.Show()).When(Is.Seen, Cue.SleeperSeen);

        Put(PropsName.Note04, Study.OnDesk);
        Put(PropsName.Drawing03, PropSpots.PinnedTo(Study.Wall));
        var badge = Put(PropsName.Badge, Study.OnDeskEnd, Study.OnMantel, PropSpots.InDrawer(Study.Chest)).When(Is.Taken, Cue.BadgeTaken);
        Frame = Put(PropsName.BadgeFrame, Gallery.BadgeFrame).LockedBy(badge).When(Is.Unlocked, Cue.BadgeSet)
            .On(Cue.BadgeSet, Do.StopGlowing());

        // The alarm clock calls her into the master bedroom, and leaves the way to the frame clear for a while.
        Put(PropsName.AlarmClock, MasterBedroom.OnFarBedside).On(Cue.BadgeTaken, Do.Play(after: 1), Do.Silence(after: 8));

        PutEach(PropsName.Cup, Gallery.OnSouthConsole, Bathroom.OnBasin, Study.OnChartTable);
        PutEach(PropsName.Vase, Gallery.OnConsole, MasterBedroom.OnMantel);
        Put(PropsName.YaoPing02, PropSpots.InDrawer(MasterBedroom.Chest), normal: PropSpots.InDrawer(GirlsRoom.Chest));
        Put(PropsName.YaoPing02, easy: Bathroom.OnShelf, normal: null);
        Put(PropsName.ADTV, MasterBedroom.Chest.Offset(new Vector3(0, ChestTemplates.ChestHeight, 0)));

        LookAt(rooms.Phone, TaskLine.AnswerPhone);
        Take(shellKey, TaskLine.FindShellKey, clueUpTo: GameModel.Normal);
        Unlock(rooms.GirlsDoor, TaskLine.UnlockGirlsRoom);
        LookAt(drawing, TaskLine.SeeGirlsDrawing);
        Take(rooms.MasterKey, TaskLine.TakeMasterKey);
        Unlock(rooms.MasterDoor, TaskLine.UnlockMasterBedroom);
        LookAt(photograph, TaskLine.SeePhotograph);
        Take(rooms.StudyKey, TaskLine.TakeStudyKey);
        Unlock(rooms.StudyDoor, TaskLine.UnlockStudy);
        Take(badge, TaskLine.FindBadge, clueUpTo: GameModel.Normal);
    }

    public LevelProp Frame { get; }

    /// <summary>
    /// Upstairs she keeps to the middle of the corridor of doors until the telephone is answered, then to the locked master
    /// bedroom, then to the locked study, and last to the master bedroom's nook. Between them she walks the corridor: up to the
    /// landing while the telephone is answered, to the bathroom's door and then to the radio once the shell key is taken, and to
    /// the girl's door while her room is searched.
    /// </summary>
    public static IEnumerable<LevelAi> Ghosts(GameModel difficulty) => Staging.Parts(
        difficulty,
        (Patrols.UpperCorridor, Cue.PhoneAnswered, Passes.CorridorToMasterBedroom),
        (Patrols.MasterBedroom, Cue.ShellKeyTaken, Passes.ToTheRadio),
        (Patrols.MasterBedroom, Cue.GirlsDrawingSeen, Passes.MasterBedroomToStudy),
        (Patrols.Study, Cue.SleeperSeen, Passes.StudyToMasterBedroom),
        (Patrols.MasterBedroomNook, null, null));
}

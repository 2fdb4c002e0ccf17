/*
 * Puts the upper storey's doors, furniture and two of its keys into the level and ties them to
 * cues, so that one discovery opens the way to the next. The constructor does the work, and the
 * properties hand props on to Upstairs, which lists them as steps and gives the girl's door its
 * key. This act must therefore be built before Upstairs. NightLevel places these props at both
 * beginnings, in their Easy form.
 */
using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>
/// The upper storey's doors and furniture. They stand from the start, since a player may leave the guest bedroom before the
/// difficulty's own props are placed; until then nothing but the corridor can be entered.
/// </summary>
internal sealed class UpperRooms : Act
{
    public UpperRooms(Level level) : base(level)
    {
        Phone = Put(PropsName.Phone, Gallery.OnPhoneTable).Hidden()
            .On(Cue.FirstDrawingSeen, Do.Show(after: 1))
            .When(Is.Examined, Cue.PhoneAnswered);
        // The shell key lies in the bathroom on every difficulty, so the player needs this door
        // open to get any further.
        Put(PropsName.DoorPainted, Doorways.Bathroom).Starts(Do.Lock()).On(Cue.PhoneAnswered, Do.Unlock(), Do.Open(after: 1, seconds: 3));
        GirlsDoor = Put(PropsName.DoorPainted, Doorways.GirlsRoom).Starts(Do.Lock()).On(Cue.PhoneAnswered, Do.Unlock());

        // Upstairs hides the GirlDrawing prop at this spot 0.8 seconds after the same cue, so the
        // key shows 0.2 seconds after it has gone.
        MasterKey = Put(PropsName.Key02, GirlsRoom.Girl.Offset(new Vector3(0, 0.014f, 0))).Hidden()
            .On(Cue.GirlsDrawingSeen, Do.Show(after: 1));
        MasterDoor = Put(PropsName.DoorOak, Doorways.MasterBedroom).LockedBy(MasterKey);
        // Upstairs hides the sleeper 1.5 seconds after this cue, which leaves a second before the
        // key shows in her place.
        StudyKey = Put(PropsName.KeyAnchor, GirlsRoom.Sleeper.Offset(new Vector3(0, 0.01f, 0))).Hidden()
            .On(Cue.SleeperSeen, Do.Show(after: 2.5f));
        StudyDoor = Put(PropsName.DoorOak, Doorways.Study).LockedBy(StudyKey);
        Put(PropsName.DoorBadge, Doorways.Stairs).Starts(Do.Lock()).On(Cue.BadgeSet, Do.Unlock(after: 1), Do.Open(after: 1.2f, seconds: 2));

        PutEach(PropsName.Cabinet, Bathroom.Cabinet, Gallery.LandingCabinet, Gallery.SouthCabinet, Study.Cabinet, MasterBedroom.Cabinet);
        Put(PropsName.CabinetPainted, GirlsRoom.Cabinet);
        Put(PropsName.BedChild, GirlsRoom.Bed);
        PutEach(PropsName.Drawer, Gallery.Chest, Study.Chest, MasterBedroom.Chest);
        PutEach(PropsName.DrawerPainted, Bathroom.Chest, GirlsRoom.Chest);
        Put(PropsName.Note02, Gallery.OnConsoleEnd);
        Put(PropsName.Radio, PropSpots.OnChest(Gallery.Chest)).On(Cue.ShellKeyTaken, Do.Play(after: 1.5f))
            .On(Cue.GirlsDrawingSeen, Do.Silence());
        Put(PropsName.FallingPortrait, Gallery.PortraitWall).On(Cue.PassingPortrait, Do.Fall(after: 0.4f));
    }

    public LevelProp Phone { get; }
    public LevelProp GirlsDoor { get; }
    public LevelProp MasterKey { get; }
    public LevelProp MasterDoor { get; }
    public LevelProp StudyKey { get; }
    public LevelProp StudyDoor { get; }
}

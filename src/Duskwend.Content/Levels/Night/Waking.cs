/*
 * Sets up the opening chain: reading the letter brings the key and the knocking, and the key
 * unlocks the door. What follows depends on the run, since NightLevel adds either FirstRun or
 * LaterRun to the shared props. Both sets end by raising DrawingDue, which shows the drawing, and
 * examining that brings out the telephone in UpperRooms.
 */
using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The guest bedroom, and what can be seen of the upper storey from it. Every run begins with these.</summary>
internal sealed class Waking : Act
{
    public Waking(Level level) : base(level)
    {
        Put(PropsName.Flashlight, GuestBedroom.OnBedside);
        var letter = Put(PropsName.Note01, GuestBedroom.OnDesk).When(Is.Examined, Cue.LetterRead);
        var key = Put(PropsName.Key01, GuestBedroom.UnderDoor).Hidden()
            .On(Cue.LetterRead, Do.Show(after: 1.5f))
            .When(Is.Taken, Cue.GuestKeyTaken);
        // The key must be put first, as LockedBy takes the prop itself. NightLevel also waits for
        // this door to open before a later run moves on.
        var door = Door = Put(PropsName.DoorKnocking, Doorways.GuestBedroom).LockedBy(key)
            .On(Cue.LetterRead, Do.Knock())
            .On(Cue.GuestKeyTaken, Do.StopKnocking())
            .On(Cue.FirstHidden, Do.Open(seconds: 0.9f))
            .When(Is.Opened, Cue.GuestDoorOpened);
        Drawing = Put(PropsName.Drawing01, GuestBedroom.UnderDoor.Offset(new Vector3(-0.1f, 0.014f, 0.75f), 20)).Hidden()
            .On(Cue.DrawingDue, Do.Show(after: 2))
            .When(Is.Examined, Cue.FirstDrawingSeen);
        Put(PropsName.Bed, GuestBedroom.Bed);
        Put(PropsName.Drawer, GuestBedroom.Chest);
        Put(PropsName.YaoPing02, PropSpots.InDrawer(GuestBedroom.Chest));
        Put(PropsName.Cup, GuestBedroom.OnWashstand);

        // The first run wakes beside a wardrobe that calls the player in, and the drawing comes once the ghost has looked in.
        // If the door has been shut again, it opens before her.
        FirstRun =
        [
            level.Prop(PropsName.CabinetTeach, GuestBedroom.Cabinet).Starts(Do.Lock())
                .On(Cue.GuestDoorOpened, Do.Unlock(), Do.Glow())
                .When(Is.Used, Cue.FirstHidden)
                .When(Is.Used, Cue.DrawingDue),
            level.Prop(PropsName.SoundBreath, Gallery.Middle.Offset(new Vector3(0, 1.7f, 2))).On(Cue.GuestDoorOpened, Do.Play(after: 4)),
        ];
        // With no lesson to raise DrawingDue, a trigger at the doorway does it. It stays hidden
        // until the door opens, or a player coming to unlock the door could set it off too soon.
        LaterRun =
        [
            level.Prop(PropsName.Cabinet, GuestBedroom.Cabinet),
            level.Prop(PropsName.Trigger, Doorways.GuestBedroom.Inside).Hidden()
                .On(Cue.GuestDoorOpened, Do.Show())
                .When(Is.Entered, Cue.DrawingDue),
        ];

        // The order of these calls is the order of the task line, and NightLevel puts this act's
        // steps before those of the others.
        LookAt(letter, TaskLine.ReadLetter);
        Take(key, TaskLine.TakeGuestKey);
        Unlock(door, TaskLine.UnlockGuestDoor);
        LookAt(Drawing, TaskLine.HideThenSeeDrawing);
    }

    public LevelProp Drawing { get; }

    public LevelProp Door { get; }

    public LevelProp[] FirstRun { get; }

    public LevelProp[] LaterRun { get; }

    /// <summary>
    /// Hiding also opens the door over 0.9 seconds, so it stands open 0.3 seconds before this
    /// timeline starts; the drawing follows at 2 seconds.
    /// </summary>
    public static Reactions Lesson => new Reactions().On(Cue.FirstHidden, Do.Player.PlayTimeline(TutorialScene.Id, after: 1.2f));

    public static LevelAi Girl => LevelAi.Girl(GirlScene.RunsBy, Gallery.GirlCrossingFrom, Gallery.GirlCrossingTo.Position)
        .Hidden().On(Cue.GuestDoorOpened, Do.Appear());
}

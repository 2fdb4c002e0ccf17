using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The game's one level, from waking in the guest bedroom to the bell. Its acts hold the puzzles; this joins them up.</summary>
public sealed class NightLevel : Level
{
    // Ids that the game gives a meaning: the short wake-up, the dog food, and four acts for each difficulty.
    private const int WakeAgainId = 0, TutorialId = 1, DogFoodId = 28, FirstActId = 16, ActsInANight = 4;
    private const int FirstReturnId = 30, FirstChaseId = 33, EndingId = 40, EndId = 41;

    private readonly Waking waking;
    private readonly UpperRooms upperRooms;
    private readonly Upstairs upstairs;
    private readonly GroundFloor groundFloor;
    private readonly Below below;

    public NightLevel() : base(Mission.LevelId, HouseScene, "The night at Duskwend")
    {
        waking = new Waking(this);
        upperRooms = new UpperRooms(this);
        upstairs = new Upstairs(this, upperRooms);
        groundFloor = new GroundFloor(this);
        below = new Below(this);
    }

    internal IEnumerable<Step> Steps => [.. waking.Steps, .. upstairs.Steps, .. groundFloor.Steps, .. below.Steps];

    protected override void Write()
    {
        List<LevelProp> fromTheStart = [.. waking.PropsOn(GameModel.Easy), .. upperRooms.PropsOn(GameModel.Easy)];
        var tutorial = Beginning(TutorialId, "Waking").Teaches("1").Place([.. fromTheStart, .. waking.FirstRun])
            .PlayerReacts(Waking.Lesson).With(Waking.Girl);
        var wakeAgain = Beginning(WakeAgainId, "Waking again").Place([.. fromTheStart, .. waking.LaterRun]);
        var dogFood = Node(DogFoodId, "The dog food").Music(AudioName.BG03);

        // A passed tutorial is skipped for its first successor, whatever that needs; one that is played never meets this.
        // A later run lets her in only when the guest bedroom's door opens, so that she is as far off then as after the lesson.
        tutorial.Then(wakeAgain, Once.PlayerIsDead).Then(dogFood, Once.Prop(waking.Door, Is.Opened));
        var taught = Node(2, "The lesson is over").Music(AudioName.BG03);
        tutorial.Then(taught, Once.Prop(waking.Drawing, Is.Examined)).Then(dogFood);

        var ending = Node(EndingId, "The bell rings").PlaysEnding(Ending.AnimatorKey).Needs(Once.Prop(below.Exit, Is.Entered));
        foreach (var difficulty in Enum.GetValues<GameModel>())
            WriteActs(dogFood, difficulty).LeadsTo(ending);
        ending.Then(Node(EndId, "Morning").Ends(), Once.Played(Ending.AnimatorKey));
    }

    private LevelNode Beginning(int id, string title) =>
        Node(id, title).PlayerAt(GuestBedroom.Wake, Entry.EnterGame).Music(AudioName.BG03).With(LevelAi.Dog(GuestBedroom.Dog));

    /// <summary>Returns the last of them, the chase.</summary>
    private LevelNode WriteActs(LevelNode start, GameModel difficulty)
    {
        var first = FirstActId + ActsInANight * (int)difficulty;
        var one = Hunted(first, "Upstairs", AudioName.BG03, GuestBedroom.Wake, [.. Upstairs.Ghosts(difficulty)])
            .Place(upstairs.PropsOn(difficulty));
        var two = Hunted(first + 1, "The ground floor", AudioName.BG04, GuestBedroom.Wake,
            [.. GroundFloor.Ghosts(difficulty), .. GroundFloor.Girls])
            .Place(groundFloor.PropsOn(difficulty));
        var three = Hunted(first + 2, "Below", AudioName.Inbasement, Cellar.StairFoot, [.. below.Ghosts(difficulty), Below.Girl])
            .Place(below.PropsOn(difficulty));
        var returned = Hunted(FirstReturnId + (int)difficulty, "The wires", AudioName.Inbasement,
            Storeroom.Middle, Below.GhostReturned(difficulty))
            .PlayerReacts(Below.Alarm);
        var four = Hunted(first + 3, "The bell", AudioName.BGGrilDie, InterrogationRoom.Middle, Bell.Ghost(difficulty))
            .PlayerReacts(Bell.Flight);
        var chase = Hunted(FirstChaseId + (int)difficulty, "The underpass", AudioName.Outbasement,
            Underpass.Middle, Bell.Pursuer(difficulty))
            .PlayerReacts(Bell.Flight);

        return start.Then(one, Once.DifficultyIs(difficulty))
            .Then(two, Once.Prop(upstairs.Frame, Is.Unlocked))
            .Then(three, Once.Prop(groundFloor.ElectricBox, Is.Unlocked))
            .Then(returned, Once.Prop(below.Cutter, Is.Taken))
            .Then(four, Once.Prop(below.Gear, Is.Taken))
            .Then(chase, Once.Prop(below.Works, Is.Used));
    }

    /// <summary>A node in which the player can be caught, and then wakes at a place far from where the ghost starts.</summary>
    private LevelNode Hunted(int id, string title, AudioName music, Pose wakesAt, params LevelAi[] figures) =>
        Node(id, title).Music(music).PlayerAt(wakesAt).FailsOnDeath().With(figures.Select(figure => figure.ToRecord()));
}

namespace Duskwend.Content;

/// <summary>How the ghost begins a node. After the player's death she always patrols, so give her a route whichever it is.</summary>
public enum GhostScene
{
    Patrols = BehaviorName.Default_LadyGhost1,
    WeepsUntilDisturbed = BehaviorName.Default_LadyGhost2,
    Stands = BehaviorName.Default_LadyGhostGuide,
    PassesBy = BehaviorName.Default_LadyGhostGuide1,
    HuntsRelentlessly = BehaviorName.Default_LadyGhostGuide2,
}

/// <summary>What the girl does before she is gone.</summary>
public enum GirlScene
{
    RunsBy = BehaviorName.Default_LittleGirl1,
    WalksAndPoints = BehaviorName.Default_LittleGirl2,
    StartlesWhenNear = BehaviorName.Default_LittleGirl3,
    DrawsThenRushes = BehaviorName.Default_LittleGirl4,
    Rushes = BehaviorName.Default_LittleGirl5,
    LooksUpAndLeaves = BehaviorName.Default_LittleGirl6,
}

/// <summary>
/// The ghost, the girl or the dog in a level's script. The ghost and the girl last for that node; a node may hold several figures of
/// the ghost, of whom the script shows one at a time.
/// The dog stays to the end of the mission, so no run may pass two nodes that list it.
/// </summary>
public sealed class LevelAi
{
    /// <summary>How fast she walks a way that she only passes along, in metres a second: her slowest walk.</summary>
    public const float PassingPace = 0.6f;

    /// <summary>How many times she looks round at each turn of such a way.</summary>
    public const int PassingLooks = 2;

    /// <summary>On Easy she takes her time over it, and is heard for longer.</summary>
    public const int PassingLooksOnEasy = 6;

    public static int PassingLooksOn(GameModel difficulty) => difficulty == GameModel.Easy ? PassingLooksOnEasy : PassingLooks;

    private readonly Reactions reactions = new();
    private readonly MapEditorAI_1 record = MapEditorAI_1.GetDefault(0);

    private LevelAi(AIModelID model, AIType side, AISubType kind, int row, BehaviorName tree, Pose start, IEnumerable<Vector3> route)
    {
        record.inheritState = nameof(InHeritState.New);
        record.AiID = model.ToString();
        record.AiType = side.ToString();
        record.subType = kind.ToString();
        record.dataID = row.ToString();
        record.behaviorID = tree.ToString();
        record.creatPoints = [PointAt(start)];
        record.patrolPoints = [.. route.Select(point => PointAt(new Pose(point, Quaternion.Identity)))];
    }

    /// <summary>She walks the route back and forth, and returns to its first point after every hunt.</summary>
    public static LevelAi Ghost(GameModel difficulty, GhostScene scene, Pose start, params IEnumerable<Vector3> route) =>
        new(AIModelID.MWife, AIType.Enemy, AISubType.LadyGhost, AiRows.Ghost(difficulty), (BehaviorName)scene, start, route);

    /// <summary>The ghost of the last chase: fast, and after the player wherever they are.</summary>
    public static LevelAi Pursuer(GameModel difficulty, Pose start, params IEnumerable<Vector3> route) =>
        new(AIModelID.MWife, AIType.Enemy, AISubType.LadyGhost, AiRows.Pursuer(difficulty),
            (BehaviorName)GhostScene.HuntsRelentlessly, start, route);

    /// <summary>She stops briefly at every point but the last, and finds her own way round corners.</summary>
    public static LevelAi Girl(GirlScene scene, Pose start, params IEnumerable<Vector3> route) =>
        new(AIModelID.MGirl, AIType.Neutral, AISubType.LittleGirl, AiRows.Companion, (BehaviorName)scene, start, route);

    /// <summary>It also comes back to this pose when the player dies.</summary>
    public static LevelAi Dog(Pose start) =>
        new(AIModelID.Labrador, AIType.Friend, AISubType.Dog, AiRows.Companion, BehaviorName.Default_Dog, start, []);

    /// <summary>Not there until <see cref="Do.Appear"/>.</summary>
    public LevelAi Hidden()
    {
        record.isHide = true;
        return this;
    }

    /// <summary>Stands still until <see cref="Do.CarryOn"/>.</summary>
    public LevelAi Waiting()
    {
        record.behaviorIndex = "0";
        return this;
    }

    /// <summary>When the taser fells her, the prop is moved to where she stood.</summary>
    public LevelAi Drops(LevelProp prop)
    {
        record.drop = prop.Id.ToString();
        return this;
    }

    public LevelAi On(LevelEvent happening, params Reaction[] actions)
    {
        reactions.On(happening, actions);
        return this;
    }

    public static implicit operator MapEditorAI_1(LevelAi ai) => ai.ToRecord();

    public MapEditorAI_1 ToRecord()
    {
        record.registerData = reactions.ToRecords();
        return record;
    }

    private static MapEditorAIPoint PointAt(Pose pose) => new() { pointVector = LevelText.Of(pose) };
}

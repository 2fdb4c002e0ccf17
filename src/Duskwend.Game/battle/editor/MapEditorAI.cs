/*
 * The working copies are turned into stored records by their Convert methods, each calling those
 * of the objects it holds. Inactive AIs are dropped on the way, null point arrays become empty
 * ones, and missing goods are filled in for each body part. GetDefault gives the values a new
 * entry starts with.
 */
namespace Duskwend.Game;

/// <summary>The working copy of a node's AIs.</summary>
public sealed class MapEditorAI_0
{
    public MapEditorAI_1[] AiItem = [];

    public static MapEditorAI_0 GetDefault() => new();

    /// <summary>
    /// isActive does its work here and is not copied to the record, so an inactive AI survives in
    /// the working copy alone.
    /// </summary>
    public GameAIData_1[] Convert() => [.. AiItem.Where(ai => ai.isActive).Select(ai => ai.Convert())];
}

/// <summary>The working copy of one AI.</summary>
public sealed class MapEditorAI_1
{
    public int ID;
    public string inheritState = "";
    public string dataID = "";
    public string AiID = "";
    public string AiType = "";
    public string behaviorID = "";
    public string behaviorIndex = "";
    public bool isTimeControl;
    public float interval;
    public int maxCount;
    public bool isRandom;
    public float delay;
    public bool isActive;
    public PropsEventData[]? registerData;
    public MapEditorAIPoint[]? creatPoints;
    public MapEditorAIPoint[]? attackPoints;
    public MapEditorAIPoint[]? hidePoints;
    public MapEditorAIPoint[]? retreatPoints;
    public MapEditorAIPoint[]? patrolPoints;
    public MapEditorAiGood[]? goodData;
    /// <summary>
    /// Held as text while editing; Convert parses it into the record's number.
    /// </summary>
    public string killTime = "";
    public bool isDead;
    public string subType = "";
    public bool isHide;
    public string drop = "";

    /// <summary>
    /// The model, type and behavior are stored as text and start as the name of their enum's zero
    /// value, so changing which member is zero changes what a new AI starts with.
    /// </summary>
    public static MapEditorAI_1 GetDefault(int id) => new()
    {
        ID = id,
        inheritState = nameof(InHeritState.Stay),
        isActive = true,
        dataID = "1",
        AiID = default(AIModelID).ToString(),
        AiType = default(AIType).ToString(),
        behaviorID = default(BehaviorName).ToString(),
        maxCount = 1,
        isRandom = true,
        behaviorIndex = "1",
        creatPoints = [],
        attackPoints = [],
        hidePoints = [],
        retreatPoints = [],
        patrolPoints = [],
        goodData = NoGoods(),
    };

    /// <summary>
    /// Fields are copied one by one, so a field added to this class also needs a line here to reach
    /// the stored record.
    /// </summary>
    public GameAIData_1 Convert() => new()
    {
        ID = ID,
        inheritState = inheritState,
        dataID = dataID,
        AiID = AiID,
        AiType = AiType,
        behaviorID = behaviorID,
        behaviorIndex = behaviorIndex,
        isTimeControl = isTimeControl,
        interval = interval,
        maxCount = maxCount,
        isRandom = isRandom,
        delay = delay,
        killTime = Util.ToFloat(killTime),
        isDead = isDead,
        subType = subType,
        isHide = isHide,
        drop = drop,
        creatPoints = ConvertPoints(creatPoints),
        attackPoints = ConvertPoints(attackPoints),
        hidePoints = ConvertPoints(hidePoints),
        retreatPoints = ConvertPoints(retreatPoints),
        patrolPoints = ConvertPoints(patrolPoints),
        goodData = [.. (goodData is { Length: > 0 } ? goodData : NoGoods()).Select(good => good.Convert())],
        registerEvent = PropsEventData.ConvertAll(registerData),
    };

    /// <summary>
    /// Builds one entry for each of the BodyParts, marked with NoGood, so the record covers the
    /// body even where nothing is worn. The entries are new on each call, so editing one AI's goods
    /// does not change another's.
    /// </summary>
    private static MapEditorAiGood[] NoGoods() =>
    [
        .. GameTaskAiGoodInfo.BodyParts.Select(part =>
            new MapEditorAiGood { part = part.ToString(), goodId = GameTaskAiGoodInfo.NoGood, color = "1_1_1_1" }),
    ];

    /// <summary>
    /// Null counts as no points, and the order of the points is kept.
    /// </summary>
    private static GameAIData_2[] ConvertPoints(MapEditorAIPoint[]? points) => [.. (points ?? []).Select(point => point.Convert())];
}

/// <summary>The working copy of an item on an AI's body.</summary>
public sealed class MapEditorAiGood
{
    public string part = "";
    public string goodId = "";
    public string color = "";

    public static MapEditorAiGood GetDefault() => new();

    public GameAiGoodData Convert() => new() { part = part, goodID = goodId, color = color };
}

/*
 * Turns the stored AI records of a node into typed objects. The list makes one entry per record;
 * each entry copies plain values, parses texts into enums and numbers through Util, and wraps
 * points, events and goods in objects of their own. All of this runs in field initializers, so a
 * record is read once, at construction, and of its arrays only goodData may be null.
 */
namespace Duskwend.Game;

/// <summary>The AIs of a node, in stored order.</summary>
public sealed class GameTaskAIList(GameAIData aiInfo)
{
    public List<GameTaskAIInfo> AiItem = [.. aiInfo.AiItem.Select(ai => new GameTaskAIInfo(ai))];
}

/// <summary>One AI's part in a node.</summary>
public sealed class GameTaskAIInfo(GameAIData_1 info)
{
    public int ID = info.ID;
    /// <summary>
    /// Only a null dataID becomes 1; an empty text is not null and still goes through Util.ToInt.
    /// </summary>
    public int dataID = info.dataID is null ? 1 : Util.ToInt(info.dataID);
    public bool isKey;
    public bool isTimeControl = info.isTimeControl;
    public float interval = info.interval;
    public int maxCount = info.maxCount;
    public InHeritState inheritState = Util.ToEnum<InHeritState>(info.inheritState);
    public AIModelID modelID = Util.ToEnum<AIModelID>(info.AiID);
    public BehaviorName behaviorID = Util.ToEnum<BehaviorName>(info.behaviorID);
    public string behaviorIndex = info.behaviorIndex;
    public bool isRandom = info.isRandom;
    public float delay = info.delay;
    public AIType AiType = Util.ToEnum<AIType>(info.AiType);
    public AISubType subType = Util.ToEnum<AISubType>(info.subType);
    public bool isHide = info.isHide;
    public float killTime = info.killTime;
    public bool isDead = info.isDead;
    public string drop = info.drop;
    public List<PropsEvent> registerEvent = [.. info.registerEvent.Select(rule => new PropsEvent(rule))];
    public List<GameTaskAiPointInfo> creatPoints = Points(info.creatPoints);
    public List<GameTaskAiPointInfo> attackPoints = Points(info.attackPoints);
    public List<GameTaskAiPointInfo> hidePoints = Points(info.hidePoints);
    public List<GameTaskAiPointInfo> retreatPoints = Points(info.retreatPoints);
    public List<GameTaskAiPointInfo> patroPoints = Points(info.patrolPoints);

    /// <summary>
    /// Null and empty goodData both take the second branch, which gives each body part an entry
    /// without an item. With stored goods, only the parts they name get entries.
    /// </summary>
    public GameTaskAiGoodInfo[] goodInfo = info.goodData is { Length: > 0 } goods
        ? [.. goods.Select(good => new GameTaskAiGoodInfo(good))]
        : [.. GameTaskAiGoodInfo.BodyParts.Select(part => new GameTaskAiGoodInfo(part))];

    private static List<GameTaskAiPointInfo> Points(GameAIData_2[] points) => [.. points.Select(point => new GameTaskAiPointInfo(point))];
}

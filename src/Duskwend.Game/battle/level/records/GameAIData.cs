namespace Duskwend.Game;

/// <summary>The stored AIs of a node.</summary>
public sealed class GameAIData
{
    public GameAIData_1[] AiItem = [];
}

/// <summary>One stored AI.</summary>
public sealed class GameAIData_1
{
    public int ID;
    public string inheritState = "";
    public string? dataID;
    public string AiID = "";
    public string AiType = "";
    public string behaviorID = "";
    public string behaviorIndex = "";
    public bool isTimeControl;
    public bool isRandom;
    public bool isDead;
    public float interval;
    public float delay;
    public float killTime;
    public int maxCount;
    public string subType = "";
    public bool isHide;
    public string drop = "";
    public GameAIData_2[] creatPoints = [];
    public GameAIData_2[] patrolPoints = [];
    public GameAIData_2[] attackPoints = [];
    public GameAIData_2[] hidePoints = [];
    public GameAIData_2[] retreatPoints = [];
    public GameAiGoodData[]? goodData;
    public GamePropsData_2[] registerEvent = [];
}

/// <summary>One stored point of an AI.</summary>
public sealed class GameAIData_2
{
    public string pointVector = "";
    public GameAIDate_3[]? functions;
}

/// <summary>A stored action at an AI's point.</summary>
public sealed class GameAIDate_3
{
    public string functionName = "";
    public string functionArg1 = "";
    public string functionArg2 = "";
}

/// <summary>A stored item on a part of an AI's body.</summary>
public sealed class GameAiGoodData
{
    public string part = "";
    public string goodID = "";
    public string color = "";
}

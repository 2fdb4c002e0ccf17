/*
 * Holds one step of a level as plain stored fields, with the player, AI, condition and prop
 * records nested inside. Those records and the arrays here start out empty rather than null.
 */
namespace Duskwend.Game;

/// <summary>One stored step of a level.</summary>
public sealed class GameNodeData
{
    public int ID;
    /// <summary>
    /// Kept as a number, whereas the AI records keep enum values as texts.
    /// </summary>
    public int nodeType;
    public string animatorKey = "";
    public string title = "";
    public string discription = "";
    public int[] previousNode = [];
    public int[] nextNode = [];
    public bool isTeachNode;
    public string teachID = "";
    public bool isMissionStart;
    public string timeMax = "";
    public string musicName = "";
    public GamePlayerData playerInfo = new();
    public GameAIData AiInfo = new();
    public GameTaskData taskInfo = new();
    public GamePropsData propsData = new();
}

/// <summary>The stored props of a node.</summary>
public sealed class GamePropsData
{
    public GamePropsData_1[] propsData = [];
}

/*
 * A node gathers its player, AIs, task and props, and Convert asks each of these for its stored
 * form, wrapping the AI and props results in their holder types. The parts start from their own
 * defaults, so a fresh node has something to convert in each of them. MapEditorData judges
 * isActive before it calls Convert, and neither that flag nor pos goes into the record.
 */
namespace Duskwend.Game;

/// <summary>The working copy of a node. One that is not active is left out of the level.</summary>
public sealed class MapEditorNodeData
{
    public int ID;
    public int nodeType;
    public string animatorKey = "";
    public string title = "";

    /// <summary>The node's place in the editor's graph.</summary>
    public string pos = "";

    public int[] previousNode = [];
    public int[] nextNode = [];
    public bool isActive;
    public bool isTeachNode;
    public string teachID = "";
    public bool isMissionStart;
    /// <summary>
    /// Stays text in the record too, unlike an AI's killTime, which is parsed.
    /// </summary>
    public string timeMax = "";
    public string discription = "";
    public string musicName = "";
    public MapEditorPlayer playerInfo = MapEditorPlayer.GetDefault();
    public MapEditorAI_0 AiInfo = MapEditorAI_0.GetDefault();
    public MapEditorTask_0 taskInfo = MapEditorTask_0.GetDefault();
    public MapEditorProps propsInfo = MapEditorProps.GetDefault();

    /// <summary>
    /// isActive has to be set here: a bool starts as false, and MapEditorData would leave the new
    /// node out of the level.
    /// </summary>
    public static MapEditorNodeData GetDefault() => new() { pos = "500_400", isActive = true };

    public GameNodeData Convert() => new()
    {
        ID = ID,
        nodeType = nodeType,
        animatorKey = animatorKey,
        title = title,
        discription = discription,
        previousNode = previousNode,
        nextNode = nextNode,
        isTeachNode = isTeachNode,
        teachID = teachID,
        isMissionStart = isMissionStart,
        timeMax = timeMax,
        musicName = musicName,
        playerInfo = playerInfo.Convert(),
        AiInfo = new GameAIData { AiItem = AiInfo.Convert() },
        taskInfo = taskInfo.Convert(),
        propsData = new GamePropsData { propsData = propsInfo.Convert() },
    };
}

namespace Duskwend.Game;

/// <summary>
/// A level as "TaskEdit" stores it. Here and in the records below it, the field names are the JSON keys, most numbers are texts,
/// vectors are numbers joined by "_" and poses are vectors joined by "#".
/// </summary>
public sealed class GameLevelData
{
    public int levelID;
    public string title = "";
    public string sceneName = "";
    public string discription = "";
    public string enterAnimator = "";
    public GameNodeData[] nodeData = [];
    public string playerPos = "";
}

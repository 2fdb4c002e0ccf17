/*
 * Turns stored level data into the values that entering a mission needs, parsing the scene name
 * and the start pose and wrapping each stored node in a GameNodeEvent.
 */
namespace Duskwend.Game;

/// <summary>A level ready to be walked. Each is good for one entry into its mission.</summary>
public sealed class GameLevelInfo
{
    public int levelID;
    public string title;
    public SceneName sceneName;
    public string discription;
    public string enterAnimator;
    public Vector3 pos;
    public Vector3 dir;
    public GameNodeEvent[] nodes;

    public GameLevelInfo(GameLevelData levelData)
    {
        levelID = levelData.levelID;
        title = levelData.title;
        sceneName = Util.ToEnum<SceneName>(levelData.sceneName);
        discription = levelData.discription;
        enterAnimator = levelData.enterAnimator;
        // One stored value holds both position and rotation, so it is parsed once and read twice.
        var pose = Util.ToMatrix4x4(levelData.playerPos, ConstKey.Spite1, ConstKey.Spite0);
        pos = Util.ToPostion(pose);
        dir = Util.ToRotation(pose);
        // The nodes are built anew for each level, in stored order. InitConnection appends to
        // their link lists, so nodes used for a second entry would end up with every link doubled.
        nodes = [.. levelData.nodeData.Select(node => new GameNodeEvent(node))];
    }
}

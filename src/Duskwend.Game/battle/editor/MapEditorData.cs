/*
 * Convert builds the stored level, dropping inactive nodes and letting each remaining one convert
 * itself in its existing order. The id comes from the caller, since the working copy holds none.
 * Comment is not copied, so a note written there stays with the working copy.
 */
namespace Duskwend.Game;

/// <summary>The designers' working copy of a level, from which its stored record is made.</summary>
public sealed class MapEditorData
{
    public string title = "";
    public string sceneName = "";
    public string discription = "";
    public string Comment = "";
    public string enterAnimator = "";
    public string playerPos = "";
    public MapEditorNodeData[] nodeData = [];

    public static MapEditorData GetDefault() => new() { enterAnimator = "Enter", sceneName = nameof(SceneName.UIScene) };

    public GameLevelData Convert(int id) => new()
    {
        levelID = id,
        title = title,
        sceneName = sceneName,
        discription = discription,
        enterAnimator = enterAnimator,
        playerPos = playerPos,
        nodeData = [.. nodeData.Where(node => node.isActive).Select(node => node.Convert())],
    };
}

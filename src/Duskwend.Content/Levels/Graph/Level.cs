namespace Duskwend.Content;

/// <summary>
/// The script of one mission. Every subclass is baked into "TaskEdit". The level starts at the last node made that nothing leads to;
/// unless that node waits for something (a wake-up, a cut-scene), it is left only on the first prop event.
/// </summary>
public abstract class Level(int missionId, SceneName scene, string title)
{
    /// <summary>The scene that holds the house, in which both the menu and the game play.</summary>
    public const SceneName HouseScene = SceneName.Scenes01;

    /// <summary>The ids that the game treats specially are all below this, or 256 and 257.</summary>
    private const int FirstPropId = 300;

    private readonly List<LevelNode> nodes = [];
    private int nextPropId = FirstPropId;

    public static IEnumerable<GameLevelData> All =>
        Bakery.EveryKindOf<Level>().Select(level => level.Convert()).OrderBy(level => level.levelID);

    public LevelNode Node(int id, string description)
    {
        nodes.Add(new LevelNode(id, description));
        return nodes[^1];
    }

    /// <summary>A prop with the next free id. It appears in the nodes that place it.</summary>
    public LevelProp Prop(PropsName name, Pose pose) => new(nextPropId++, name, pose);

    protected abstract void Write();

    private GameLevelData Convert()
    {
        Write();
        var working = MapEditorData.GetDefault();
        working.title = title;
        working.sceneName = scene.ToString();
        working.enterAnimator = nameof(Entry.DontMove);
        working.nodeData = [.. nodes.Select(node => node.ToRecord())];
        return working.Convert(missionId);
    }
}

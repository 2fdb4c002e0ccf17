/*
 * Feeds one deliberately uneven JSON level through GameJson and GameLevelInfo, and checks the
 * values, links and start node that come out. Another test goes the opposite way: it builds editor
 * data in code, converts it to level data and checks that inactive entries are dropped.
 */
namespace Duskwend.Tests;

public class LevelModelTests
{
    /// <summary>
    /// The nodes stand in the order 3, 7, 9, 1, and the tests index them by that position, so
    /// nodes[3] is the node with ID 1.
    /// </summary>
    private const string Stored = """
        {"levelID": 7, "sceneName": "chapter2", "playerPos": "1_2_3#0_90_0", "nodeData": [
          {"ID": 3, "previousNode": [1], "isMissionStart": true, "timeMax": "90", "musicName": "bg03"},
          {"ID": 7, "previousNode": [1], "isMissionStart": true,
           "taskInfo": {"predicate": [{"item": [{"taskID": "NoSuchTask"}]}, {"item": [{"taskID": "playerdead"}]}]}},
          {"ID": 9},
          {"ID": 1, "nextNode": [7, 3, 7], "timeMax": "5",
           "AiInfo": {"AiItem": [{"ID": 1}, {"ID": 2, "dataID": "", "creatPoints": [{"pointVector": "4_5_6"}]}]}}]}
        """;

    [Fact]
    public void StoredTextsAreReadLeniently()
    {
        var level = new GameLevelInfo(GameJson.Read<GameLevelData>(Stored)!);
        var ais = level.nodes[3].aiInfo.AiItem;

        Assert.Equal((SceneName.Chapter2, new Vector3(1, 2, 3), new Vector3(0, 90, 0)), (level.sceneName, level.pos, level.dir));
        // The limit counts only on a mission start: node 3 gives 90, node 7 has none and gives -1,
        // and node 1 gives 0 despite its stored 5.
        Assert.Equal([90, -1, 0, 0], level.nodes.Select(node => node.timeMax));
        Assert.Equal(AudioName.BG03, level.nodes[0].musicName);
        Assert.Equal([1, 0], ais.Select(ai => ai.dataID));
        Assert.Equal([PartType.Head, PartType.Hand, PartType.Back, PartType.Body], ais[0].goodInfo.Select(good => good.partType));
        Assert.Equal(new Vector3(4, 5, 6), Util.ToPostion(ais[1].creatPoints[0].pos));
        // The lower-case "playerdead" still finds its class, while the unknown task in the other
        // list must not make the node count as a success.
        Assert.IsType<Game.GameTask.PlayerDead>(level.nodes[1].taskInfo.taskList[1].cells[0]);
        Assert.False(level.nodes[1].IsSuccess());
    }

    [Fact]
    public void TheWalkerStartsAtTheLastRootAndLinksInStoredOrder()
    {
        var walker = new EventReader();

        walker.OnRestart(new GameLevelInfo(GameJson.Read<GameLevelData>(Stored)!));

        // Nodes 9 and 1 both lack a previous node; 1 is stored later and wins.
        Assert.Equal(1, walker.currEvent!.ID);
        // Node 1 lists 7, 3, 7. The result follows the order of the stored nodes instead, and
        // keeps the duplicate.
        Assert.Equal([3, 7, 7], walker.currEvent.nextTask.Select(node => node.ID));
    }

    [Fact]
    public void ConvertingLeavesOutWhateverIsInactive()
    {
        var node = MapEditorNodeData.GetDefault();
        node.AiInfo.AiItem = [new() { ID = 1 }, new() { ID = 2, isActive = true }];
        node.propsInfo.Props = [MapEditorProps_0.GetDefault(5), new() { ID = 6 }];
        node.taskInfo.predicate[1].item = [new() { ID = 1, isActive = true }, new() { ID = 2 }, new() { ID = 3, isActive = true }];

        // The first node is left at its defaults, which are inactive, so a single node must
        // remain.
        var converted = Assert.Single(new MapEditorData { nodeData = [new(), node] }.Convert(1).nodeData);

        Assert.Equal(4, Assert.Single(converted.AiInfo.AiItem, ai => ai.ID == 2).goodData!.Length);
        Assert.Single(converted.AiInfo.AiItem);
        Assert.Equal([5], converted.propsData.propsData.Select(prop => prop.ID));
        Assert.Equal([1, 3], converted.taskInfo.predicate[1].item!.Select(condition => condition.ID));
        Assert.Equal((-60, 30), (converted.playerInfo.Ulimit, converted.playerInfo.Dlimit));
    }
}

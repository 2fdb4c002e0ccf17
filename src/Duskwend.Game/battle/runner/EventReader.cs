namespace Duskwend.Game;

/// <summary>Walks the graph of a level's nodes.</summary>
public sealed class EventReader
{
    public List<GameNodeEvent> allEvent { get; } = [];

    public GameNodeEvent? currEvent { get; private set; }

    /// <summary>Links the nodes and stands on the last one that has no predecessor.</summary>
    public void OnRestart(GameLevelInfo levelData)
    {
        allEvent.Clear();
        allEvent.AddRange(levelData.nodes);
        allEvent.ForEach(node => node.InitConnection(allEvent));
        currEvent = allEvent.FindLast(node => node.previousTask.Count == 0) ?? currEvent;
    }

    /// <summary>Fails the current node, or enters the first following one whose conditions hold, or waits.</summary>
    public void Next()
    {
        if (currEvent is not { } last)
            return;

        var runner = BattleController.Instance;
        if (last.IsFail() is { } failure)
        {
            runner.OnTaskResult(false, last, failure);
        }
        else if (last.nextTask.Find(node => node.IsSuccess()) is { } found)
        {
            currEvent = found;
            runner.OnNextEvent(last, found, SkipType.Normal);

            // Entering a node can walk on from it, and then the inner call has given the result.
            if (found.nodeType == NodeType.End && !runner.isResult)
                runner.OnTaskResult(true, last, null);
        }
    }

    public void Skip(GameNodeEvent node)
    {
        if (currEvent is not { } last)
            return;

        currEvent = node;
        if (node.nodeType == NodeType.End)
            BattleController.Instance.OnTaskResult(true, node, null);
        else
            BattleController.Instance.OnNextEvent(last, node, SkipType.Skip);
    }
}

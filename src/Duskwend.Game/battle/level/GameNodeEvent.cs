namespace Duskwend.Game;

/// <summary>One step of a level: who and what is there, and the conditions that lead into it or fail it.</summary>
public sealed class GameNodeEvent(GameNodeData data)
{
    public GameNodeData m_data = data;
    public int ID = data.ID;
    public string title = data.title;
    public NodeType nodeType = (NodeType)data.nodeType;
    public string animatorKey = data.animatorKey;
    public bool isTeachNode = data.isTeachNode;
    public string teachID = data.teachID;
    public bool isMissionStart = data.isMissionStart;
    public float timeMax = !data.isMissionStart ? 0 : string.IsNullOrEmpty(data.timeMax) ? -1 : Util.ToFloat(data.timeMax);
    public string discription = data.discription;
    public AudioName musicName = Util.ToEnum<AudioName>(data.musicName);
    public List<GameNodeEvent> nextTask = [];
    public List<GameNodeEvent> previousTask = [];
    public GameTaskAIList aiInfo = new(data.AiInfo);
    public GameTaskTaskList taskInfo = new(data.taskInfo.predicate[0], data.taskInfo.predicate[1]);
    public GameTaskPlayerInfo playerInfo = new(data.playerInfo);
    public GamePropsInfo propsInfo = new(data.propsData);

    /// <summary>Whether this is the final animation of the game.</summary>
    public bool IsGameOver => discription == "GameOver";

    private List<GameTaskInfo> SuccessConditions => taskInfo.taskList[0].cells;

    /// <summary>Links the node to the others of the level being walked.</summary>
    public void InitConnection() => InitConnection(BattleController.Instance.ctrlProcedure?.eventCtrl.allEvent ?? []);

    /// <summary>The links keep the order of the level's nodes, not that of the stored ids.</summary>
    public void InitConnection(List<GameNodeEvent> allEvent)
    {
        foreach (var node in allEvent)
        {
            nextTask.AddRange(m_data.nextNode.Where(id => id == node.ID).Select(_ => node));
            previousTask.AddRange(m_data.previousNode.Where(id => id == node.ID).Select(_ => node));
        }
    }

    public bool IsSuccess() => SuccessConditions.TrueForAll(condition => condition.IsReachPredicate());

    /// <summary>The first fail condition that holds, if any.</summary>
    public GameTaskInfo? IsFail() => taskInfo.taskList[1].cells.Find(condition => condition.IsReachPredicate());

    /// <summary>Whether just one success condition is still open, and close to holding.</summary>
    public bool isPreSuccess() => SuccessConditions.Count(condition => !condition.IsReachPredicate() && condition.isPreReach()) == 1;

    public bool isTailNode() => nextTask.Count == 0;
}

/// <summary>The props of a node, in stored order.</summary>
public sealed class GamePropsInfo(GamePropsData data)
{
    public List<PropsInfoItem> propsList = [.. data.propsData.Select(prop => new PropsInfoItem(prop))];
}

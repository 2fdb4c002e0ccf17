namespace Duskwend.Content;

/// <summary>One step of a level being written. Props stay from node to node; every AI but the dog must be listed again.</summary>
public sealed class LevelNode
{
    private const float LookUpLimit = -70;
    private const float LookDownLimit = 75;

    private readonly MapEditorNodeData record = MapEditorNodeData.GetDefault();
    private readonly List<(LevelProp Prop, InHeritState State)> props = [];
    private readonly List<Reactions> playerReactions = [];

    internal LevelNode(int id, string title)
    {
        record.ID = id;
        record.title = title;
        record.playerInfo.enterAnim = nameof(Entry.DontMove);
        record.playerInfo.Ulimit = LevelText.Of(LookUpLimit);
        record.playerInfo.Dlimit = LevelText.Of(LookDownLimit);
    }

    public int Id => record.ID;

    /// <summary>The spot on the floor where the player wakes after a death here, and where a moving entry puts them.</summary>
    public LevelNode PlayerAt(Pose floor, Entry entry = Entry.DontMove)
    {
        (record.playerInfo.playerPos, record.playerInfo.playerDir) = LevelText.OfPlayer(floor);
        return Enters(entry);
    }

    public LevelNode Enters(Entry entry)
    {
        record.playerInfo.enterAnim = entry.ToString();
        return this;
    }

    /// <summary>What the player does on prop events while this node is current.</summary>
    public LevelNode PlayerReacts(Reactions reactions)
    {
        playerReactions.Add(reactions);
        return this;
    }

    /// <summary>
    /// Makes this a tutorial node. Leaving it passes the tutorial, and any node of a passed tutorial is skipped for its first
    /// successor, so each node of a chain needs an id of its own.
    /// </summary>
    public LevelNode Teaches(string teachId)
    {
        record.isTeachNode = true;
        record.teachID = teachId;
        return this;
    }

    /// <summary>A node that names no music stops it.</summary>
    public LevelNode Music(AudioName music)
    {
        record.musicName = music.ToString();
        return this;
    }

    /// <summary>Plays a cut-scene before the node's entry.</summary>
    public LevelNode Plays(string animation)
    {
        record.nodeType = (int)NodeType.Animator;
        record.animatorKey = animation;
        return this;
    }

    /// <summary>Plays the last cut-scene of the game, which counts as the win.</summary>
    public LevelNode PlaysEnding(string animation)
    {
        record.discription = "GameOver";
        return Plays(animation);
    }

    /// <summary>Entering this node ends the mission.</summary>
    public LevelNode Ends()
    {
        record.nodeType = (int)NodeType.End;
        return this;
    }

    /// <summary>Makes these props anew; after a death here, those that were thrown come back.</summary>
    public LevelNode Place(params IEnumerable<LevelProp> placed) => List(placed, InHeritState.New);

    public LevelNode Remove(params IEnumerable<LevelProp> removed) => List(removed, InHeritState.Delete);

    public LevelNode List(IEnumerable<LevelProp> listed, InHeritState state)
    {
        props.AddRange(listed.Select(prop => (prop, state)));
        return this;
    }

    public LevelNode With(params IEnumerable<MapEditorAI_1> ais)
    {
        record.AiInfo.AiItem = [.. record.AiInfo.AiItem, .. ais];
        foreach (var (index, ai) in record.AiInfo.AiItem.Index())
            ai.ID = index + 1;
        return this;
    }

    /// <summary>The node is entered only when all of these hold.</summary>
    public LevelNode Needs(params MapEditorTask_2[] conditions) => AddConditions(0, conditions);

    /// <summary>A death restarts this node. Every node in which the player can be caught needs it.</summary>
    public LevelNode FailsOnDeath() => AddConditions(1, [Once.PlayerIsDead]);

    /// <summary>Of the successors whose conditions hold, the one that was made first is entered.</summary>
    public LevelNode LeadsTo(params LevelNode[] successors)
    {
        foreach (var successor in successors)
        {
            record.nextNode = [.. record.nextNode, successor.Id];
            successor.record.previousNode = [.. successor.record.previousNode, Id];
        }

        return this;
    }

    /// <summary>Leads to one successor, once the conditions hold, and returns it so that a chain reads in order.</summary>
    public LevelNode Then(LevelNode successor, params MapEditorTask_2[] conditions)
    {
        LeadsTo(successor);
        return successor.Needs(conditions);
    }

    /// <summary>The props' records are made last, so that rules may be added to a prop after it was placed.</summary>
    internal MapEditorNodeData ToRecord()
    {
        record.propsInfo.Props = [.. props.Select(listed => listed.Prop.ToRecord(listed.State))];
        record.playerInfo.registerData = [.. playerReactions.SelectMany(reactions => reactions.ToRecords())];
        return record;
    }

    private LevelNode AddConditions(int group, MapEditorTask_2[] conditions)
    {
        var target = record.taskInfo.predicate[group];
        target.item = [.. target.item, .. conditions];
        return this;
    }
}

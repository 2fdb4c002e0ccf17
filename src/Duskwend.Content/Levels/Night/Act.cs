namespace Duskwend.Content;

/// <summary>One stretch of the night: the props that it brings into the house, and the steps that the task line leads through.</summary>
internal abstract class Act(Level level)
{
    private readonly List<(LevelProp Prop, Func<GameModel, Pose?> Place)> props = [];
    private readonly List<Step> steps = [];

    public IReadOnlyList<Step> Steps => steps;

    /// <summary>The act's props where they lie on one difficulty. Ask only once the whole script is written.</summary>
    public IEnumerable<LevelProp> PropsOn(GameModel difficulty) =>
        from each in props
        let pose = each.Place(difficulty)
        where pose is not null
        select each.Prop.At(pose.Value);

    protected LevelProp Put(PropsName name, Pose pose) => Put(name, pose, pose, pose);

    /// <summary>A prop that lies elsewhere as the game gets harder, or is not there at all.</summary>
    protected LevelProp Put(PropsName name, Pose easy, Pose? normal = null, Pose? hard = null, int? id = null)
    {
        var prop = id is null ? level.Prop(name, easy) : new LevelProp(id.Value, name, easy);
        props.Add((prop, difficulty => difficulty == GameModel.Easy ? easy : difficulty == GameModel.Normal ? normal : hard));
        return prop;
    }

    protected void PutEach(PropsName name, params Pose[] poses)
    {
        foreach (var pose in poses)
            Put(name, pose);
    }

    protected void Take(LevelProp prop, ByDifficulty<TaskLine> line, GameModel? clueUpTo = GameModel.Hard) =>
        steps.Add(new Step(StepKind.Take, prop, line, clueUpTo));

    protected void Unlock(LevelProp prop, ByDifficulty<TaskLine> line) => steps.Add(new Step(StepKind.Unlock, prop, line, GameModel.Hard));

    /// <summary>The task line waits for this, so the script must let nothing further happen without it.</summary>
    protected void LookAt(LevelProp prop, ByDifficulty<TaskLine> line) => steps.Add(new Step(StepKind.LookAt, prop, line, GameModel.Hard));
}

namespace Duskwend.Content;

/// <summary>One prop of a level: what and where it is, what opens it, what it announces and what it reacts to.</summary>
public sealed class LevelProp(int id, PropsName name, Pose pose)
{
    /// <summary>For <see cref="When"/>: every time the condition holds.</summary>
    public const int EveryTime = PropsEvent.Unlimited;

    private const string LockStep = "0";
    private const string ItemStep = "1";

    private readonly List<PropsEventData> announcements = [];
    private readonly Reactions reactions = new();
    private readonly List<string> initialActions = [];
    private string group = "";
    private string step = "";
    private bool isHidden;

    public int Id => id;

    public Pose Pose { get; private set; } = pose;

    /// <summary>The same prop, with the same id and rules, lying elsewhere. Lock it and hide it first.</summary>
    public LevelProp At(Pose elsewhere)
    {
        var moved = (LevelProp)MemberwiseClone();
        moved.Pose = elsewhere;
        return moved;
    }

    /// <summary>It is not there until it is shown.</summary>
    public LevelProp Hidden()
    {
        isHidden = true;
        return this;
    }

    /// <summary>
    /// Locks it until these items are used on it; for the taser, they are its cartridges. One item may serve several locks.
    /// The lock holds from the moment both are in the level, so place an item no later than its lock, hidden if need be.
    /// </summary>
    public LevelProp LockedBy(params IEnumerable<LevelProp> items)
    {
        group = items.Select(item => item.group).Prepend(group).FirstOrDefault(known => known != "") ?? $"Lock{id}";
        step = LockStep;
        foreach (var item in items)
            (item.group, item.step) = (group, ItemStep);
        return this;
    }

    /// <summary>Actions that it carries out as soon as it is made, without their delays. Backpack items carry out none.</summary>
    public LevelProp Starts(params IEnumerable<Reaction> actions)
    {
        initialActions.AddRange(actions.Select(action => action.Id));
        return this;
    }

    /// <summary>Sends an event when the condition holds. A node can wait only for a condition that sends one.</summary>
    public LevelProp When(Condition condition, LevelEvent sent, int times = 1, float chance = 1)
    {
        announcements.Add(new PropsEventData
        {
            ID = condition.Id,
            count = times.ToString(),
            eventArgs = [new PropsEventArgsData { ID = sent.ToString(), rate = LevelText.Of(chance) }],
        });
        return this;
    }

    public LevelProp On(LevelEvent heard, params Reaction[] actions)
    {
        reactions.On(heard, actions);
        return this;
    }

    public MapEditorProps_0 ToRecord(InHeritState state) => new()
    {
        ID = id,
        isActive = true,
        propName = name.ToString(),
        inheritState = state.ToString(),
        pos = LevelText.Of(Pose.Position),
        dir = LevelText.Of(Pose.Rotation.EulerAngles),
        arg1 = group,
        arg2 = step,
        arg3 = string.Join('_', initialActions),
        isHide = isHidden,
        dispitchData = [.. announcements],
        registerData = reactions.ToRecords(),
    };
}

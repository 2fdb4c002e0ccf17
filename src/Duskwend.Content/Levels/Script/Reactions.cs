namespace Duskwend.Content;

/// <summary>One action of a prop, the player or an AI. <see cref="Do"/> names them.</summary>
public sealed record Reaction(string Id, string Arg1 = "", string Arg2 = "")
{
    /// <summary>The chance, from 0 to 1, that it is carried out.</summary>
    public float Chance { get; init; } = 1;
}

/// <summary>What a prop, the player or an AI does when events arrive.</summary>
public sealed class Reactions
{
    private readonly List<(LevelEvent Event, Reaction[] Actions)> rules = [];

    public Reactions On(LevelEvent heard, params Reaction[] actions)
    {
        rules.Add((heard, actions));
        return this;
    }

    public PropsEventData[] ToRecords() =>
        [.. rules.Select(rule => new PropsEventData { ID = rule.Event.ToString(), eventArgs = Array.ConvertAll(rule.Actions, ToRecord) })];

    private static PropsEventArgsData ToRecord(Reaction action) =>
        new() { ID = action.Id, rate = LevelText.Of(action.Chance), arg1 = action.Arg1, arg2 = action.Arg2 };
}

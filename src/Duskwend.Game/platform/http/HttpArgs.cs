namespace Duskwend.Game;

/// <summary>The parameters of a request, in the order in which they were added.</summary>
public sealed class HttpArgs
{
    public OrderedDictionary<string, object?> Paramaters { get; } = [];

    public int Length => Paramaters.Count;

    /// <summary>The first value given for a name stands.</summary>
    public void AddArgs(string name, object? value) => Paramaters.TryAdd(name, value);

    public void RemoveArgs(string name) => Paramaters.Remove(name);
}

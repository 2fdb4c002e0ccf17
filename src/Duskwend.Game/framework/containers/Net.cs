namespace Duskwend.Game;

/// <summary>A node of a directed graph. Links are one-sided: each end keeps its own list.</summary>
public sealed class Net<T>(string key) where T : new()
{
    public string key { get; } = key;

    public T value { get; } = new();

    public List<Net<T>> previousNodes { get; } = [];

    public List<Net<T>> nextNodes { get; } = [];

    public void AddNextNode(Net<T> node) => Link(nextNodes, node);

    public void AddPreviousNode(Net<T> node) => Link(previousNodes, node);

    public void RemoveNextNode(Net<T> node) => nextNodes.Remove(node);

    public void RemovePreviousNode(Net<T> node) => previousNodes.Remove(node);

    private static void Link(List<Net<T>> neighbours, Net<T> node)
    {
        if (!neighbours.Contains(node))
            neighbours.Add(node);
    }
}

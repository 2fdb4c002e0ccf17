/*
 * Keeps named child nodes in a dictionary, with a link from a child up to its parent. Only the Add
 * methods set that link. Removing, clearing or replacing an entry leaves the child's link as it
 * was, so its parent and root can still lead to the node that once held it.
 */
namespace Duskwend.Game;

/// <summary>A node of a tree whose children have names.</summary>
public sealed class Tree<T> : IDictionary<string, Tree<T>?>
{
    private readonly Dictionary<string, Tree<T>?> m_nodeTree = [];
    private Tree<T>? m_parent;

    /// <summary>The node that took this one in with <see cref="Add(string, Tree{T})"/>; the indexer does not set it.</summary>
    public Tree<T>? parent => m_parent;

    /// <summary>
    /// Climbs one parent at a time and ends at the node without one, so the links must not form a
    /// circle.
    /// </summary>
    public Tree<T> root => parent?.root ?? this;

    public int Count => m_nodeTree.Count;

    public bool IsReadOnly => false;

    public ICollection<string> Keys => m_nodeTree.Keys;

    public ICollection<Tree<T>?> Values => m_nodeTree.Values;

    public Tree<T>? this[string key]
    {
        // Null stands for a missing key and for a null child alike; ContainsKey tells them apart.
        get => m_nodeTree.GetValueOrDefault(key);
        set => m_nodeTree[key] = value;
    }

    public void Add(string key, Tree<T>? value)
    {
        // A duplicate key throws here, before the child's parent is changed.
        m_nodeTree.Add(key, value);
        value?.m_parent = this;
    }

    public void Add(KeyValuePair<string, Tree<T>?> item) => Add(item.Key, item.Value);

    public bool ContainsKey(string key) => m_nodeTree.ContainsKey(key);

    /// <summary>
    /// Only the key counts, here and in the Remove that takes a pair; the pair's value is ignored.
    /// </summary>
    public bool Contains(KeyValuePair<string, Tree<T>?> item) => ContainsKey(item.Key);

    public bool Remove(string key) => m_nodeTree.Remove(key);

    public bool Remove(KeyValuePair<string, Tree<T>?> item) => Remove(item.Key);

    public bool TryGetValue(string key, out Tree<T>? value) => m_nodeTree.TryGetValue(key, out value);

    public void Clear() => m_nodeTree.Clear();

    public void CopyTo(KeyValuePair<string, Tree<T>?>[] array, int arrayIndex) => m_nodeTree.ToArray().CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<string, Tree<T>?>> GetEnumerator() => m_nodeTree.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

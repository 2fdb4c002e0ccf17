namespace Duskwend.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object and all below it, hidden ones too, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants
    {
        get
        {
            var waiting = new Stack<SceneObject>([this]);
            while (waiting.TryPop(out var node))
            {
                yield return node;
                for (var i = node.children.Count - 1; i >= 0; i--)
                    waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The first active object of that name anywhere in the world, or at the end of a path that starts with such a name.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var names = nameOrPath.TrimStart('/').Split('/', 2);
        return Runtime.Current.World.Objects
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.FindChild(names[1]))
            .FirstOrDefault(node => node is { IsActive: true });
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>() where T : class
    {
        var roots = Runtime.Current.World.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive && roots[i].GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindComponents<T>() where T : class =>
        [.. Runtime.Current.World.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The object at a path of names below this one, hidden or not. The empty path is this object.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.FindChild(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object at a path below this one, whose absence is a fault in the content.</summary>
    public SceneObject RequireChild(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>Whether this is that object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent is not null && Parent.IsWithin(other);
}

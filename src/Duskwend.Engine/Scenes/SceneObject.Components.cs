namespace Duskwend.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order they were added; the transform is first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Changes whenever an object or component at or below this one comes, goes, is moved, shown or hidden.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>Adds a component; <paramref name="setUp"/> is called before any of its hooks.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T { Owner = this };
        setUp?.Invoke(component);
        Include(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.Owner = this;
        Include(component);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Gives the object a special kind of transform. Call it before anything refers to the old one.</summary>
    public T UseTransform<T>() where T : Transform, new() => Transform as T ?? (T)Replace(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a class or interface, whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeHidden || child.IsShown) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeHidden);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeHidden || child.IsShown)
                child.CollectInChildren(found, includeHidden);
        }
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Gives a message to each running component that listens for it. What one throws is logged.</summary>
    internal void Tell<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> message)
    {
        // A listener may add or remove components, so the list is indexed afresh.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and TListener listener))
                continue;
            try
            {
                message(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, this);
            }
        }
    }

    internal void Remove(Component component)
    {
        if (component == Transform)
            return;
        component.End();
        components.Remove(component);
        NoteTreeChanged();
    }

    private void Include(Component component)
    {
        if (component is Transform transform)
        {
            Replace(transform);
            return;
        }
        components.Add(component);
        NoteTreeChanged();
        component.Refresh();
    }

    private Transform Replace(Transform transform)
    {
        var old = Transform;
        transform.Owner = this;
        components[0] = Transform = transform;
        transform.TakeOverFrom(old);
        NoteTreeChanged();
        transform.Refresh();
        return transform;
    }

    private void NoteTreeChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.TreeVersion++;
    }
}

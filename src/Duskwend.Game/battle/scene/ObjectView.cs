namespace Duskwend.Game;

/// <summary>The base of every level object's view: named parts and values that its template fills in.</summary>
public class ObjectView : Component, IPoolObject
{
    public Dictionary<string, Transform> views = [];
    public Dictionary<string, string> values = [];
    public readonly List<ViewCache> cache = [];

    public virtual SceneObject sceneObject => Owner;

    /// <summary>The component of the part registered under the id.</summary>
    public T? GetComponent<T>(string id)
        where T : Component
    {
        if (cache.Find(entry => entry.id == id && entry.type == typeof(T).FullName) is { } cached)
            return cached.component as T;

        var component = views.GetValueOrDefault(id)?.Get<T>();
        if (component is not null)
            cache.Add(new ViewCache(id, typeof(T).FullName!, component));

        return component;
    }
}

/// <summary>A component that a view has looked up before.</summary>
public sealed record ViewCache(string id, string type, Component component);

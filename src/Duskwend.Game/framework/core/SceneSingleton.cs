namespace Duskwend.Game;

/// <summary>A component of which the loaded scenes hold one. It is looked up, never made on demand.</summary>
public abstract class SceneSingleton<T> : Component where T : Component
{
    /// <summary>The component, for callers that only run while its scene is loaded; the others ask <see cref="Find"/>.</summary>
    public static T Instance => Find()!;

    public static T? Find()
    {
        var cache = Runtime.Current.Get<Cache>();
        if (!cache.instance.Exists())
            cache.instance = SceneObject.FindComponent<T>();

        return cache.instance;
    }

    protected override void Created()
    {
        if (Runtime.Current.Get<Cache>().instance.Exists())
            Scenes.KeepLoaded(Owner);
    }

    protected virtual void OnDestory() => DeInitialize();

    protected virtual void Initialize()
    {
    }

    protected virtual void DeInitialize()
    {
    }

    private sealed class Cache
    {
        public T? instance;
    }
}

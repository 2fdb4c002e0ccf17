namespace Duskwend.Desktop;

/// <summary>Device copies of the engine's objects, made on first use and freed once the object itself is gone.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> free) where TKey : class where TValue : class
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<TKey, TValue> byKey = [];
    private readonly List<(WeakReference<TKey> Key, TValue Value)> all = [];

    public TValue this[TKey key]
    {
        get
        {
            if (byKey.TryGetValue(key, out var value))
                return value;
            value = make(key);
            byKey.Add(key, value);
            all.Add((new WeakReference<TKey>(key), value));
            return value;
        }
    }

    public void Remove(TKey key)
    {
        if (!byKey.Remove(key, out var value))
            return;
        all.RemoveAll(entry => entry.Value == value);
        free(value);
    }

    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Key.TryGetTarget(out _))
                continue;
            free(all[i].Value);
            all.RemoveAt(i);
        }
    }
}

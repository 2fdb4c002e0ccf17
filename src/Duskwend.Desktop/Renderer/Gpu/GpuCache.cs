using System.Runtime.CompilerServices;

namespace Duskwend.Desktop;

/// <summary>Device copies of the engine's objects, made on first use and freed once the object itself is gone.</summary>
/// <param name="dropsIdle">Whether a copy is also freed when nothing has asked for it between two sweeps.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, bool dropsIdle = false)
    where TKey : class
    where TValue : IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<Entry> all = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!byKey.TryGetValue(key, out var entry))
            {
                entry = new Entry(new WeakReference<TKey>(key), make(key));
                byKey.Add(key, entry);
                all.Add(entry);
            }
            entry.IsIdle = false;
            return entry.Copy;
        }
    }

    /// <summary>The copy that is already made, without making one.</summary>
    public bool TryGet(TKey key, out TValue copy)
    {
        var found = byKey.TryGetValue(key, out var entry);
        copy = found ? entry!.Copy : default!;
        return found;
    }

    public void Remove(TKey key)
    {
        if (byKey.Remove(key, out var entry) && all.Remove(entry))
            entry.Copy.Dispose();
    }

    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var entry = all[i];
            if (entry.Key.TryGetTarget(out var key) && !entry.IsIdle)
            {
                entry.IsIdle = dropsIdle;
                continue;
            }
            if (key is not null)
                byKey.Remove(key);
            all.RemoveAt(i);
            entry.Copy.Dispose();
        }
    }

    private sealed class Entry(WeakReference<TKey> key, TValue copy)
    {
        public WeakReference<TKey> Key => key;

        public TValue Copy => copy;

        public bool IsIdle { get; set; }
    }
}

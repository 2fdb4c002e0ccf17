using System.Runtime.CompilerServices;

namespace Duskwend.Desktop;

/// <summary>Device copies of the engine's objects, made on first use and freed once the object itself is gone.</summary>
/// <param name="dropsIdle">Whether a copy is also freed when nothing has asked for it between two sweeps.</param>
/// <param name="slot">
/// Where the object itself keeps its copy for this cache, which is found there at once; without one, the copy is looked
/// up by the object.
/// </param>
internal sealed class GpuCache<TKey, TValue>(
    Func<TKey, TValue> make, bool dropsIdle = false, (Func<TKey, object?> Read, Action<TKey, object?> Write)? slot = null)
    where TKey : class
    where TValue : IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<Entry> all = [];
    private readonly Func<TKey, object?>? read = slot?.Read;
    private readonly Action<TKey, object?>? write = slot?.Write;

    public TValue this[TKey key]
    {
        get
        {
            if (Find(key) is not { } entry)
            {
                entry = new Entry(this, new WeakReference<TKey>(key), make(key));
                if (write is null)
                    byKey.Add(key, entry);
                else
                    write(key, entry);
                all.Add(entry);
            }
            entry.IsIdle = false;
            return entry.Copy;
        }
    }

    /// <summary>The copy that is already made, without making one.</summary>
    public bool TryGet(TKey key, out TValue copy)
    {
        var entry = Find(key);
        copy = entry is null ? default! : entry.Copy;
        return entry is not null;
    }

    public void Remove(TKey key)
    {
        if (Find(key) is not { } entry)
            return;
        Forget(key, entry);
        all.Remove(entry);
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
                Forget(key, entry);
            all.RemoveAt(i);
            entry.Copy.Dispose();
        }
    }

    private Entry? Find(TKey key)
    {
        if (read is null)
            return byKey.TryGetValue(key, out var entry) ? entry : null;

        // An object drawn by an earlier window may still hold that window's copy.
        return read(key) is Entry held && held.Cache == this ? held : null;
    }

    private void Forget(TKey key, Entry entry)
    {
        if (read is null || write is null)
            byKey.Remove(key);
        else if (read(key) == entry)
            write(key, null);
    }

    private sealed class Entry(GpuCache<TKey, TValue> cache, WeakReference<TKey> key, TValue copy)
    {
        public GpuCache<TKey, TValue> Cache => cache;

        public WeakReference<TKey> Key => key;

        public TValue Copy => copy;

        public bool IsIdle { get; set; }
    }
}

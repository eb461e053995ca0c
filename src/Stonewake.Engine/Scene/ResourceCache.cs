using System.Collections.Concurrent;

namespace Stonewake.Engine;

/// <summary>
/// Things made on first request and kept. When resources are released, each is kept only while something else still
/// holds it: what the last night used alone goes, and is made again if a later one asks.
/// </summary>
public sealed class ResourceCache<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly ConcurrentDictionary<TKey, Entry> entries = new();

    public ResourceCache() => Resources.Releasing += LetGo;

    public TValue GetOrMake(TKey key, Func<TKey, TValue> make) => entries.GetOrAdd(key, static _ => new Entry()).Get(key, make);

    public void Remove(TKey key) => entries.TryRemove(key, out _);

    public void Clear() => entries.Clear();

    private void LetGo()
    {
        foreach (Entry entry in entries.Values) entry.LetGo();
    }

    private sealed class Entry
    {
        private readonly Lock gate = new();
        private TValue? kept;
        private WeakReference<TValue>? lastSeen;

        /// <summary>One thread makes it; others asking meanwhile wait for that one.</summary>
        public TValue Get(TKey key, Func<TKey, TValue> make)
        {
            lock (gate)
            {
                if (kept is null && lastSeen?.TryGetTarget(out kept) != true) kept = make(key);
                return kept!;
            }
        }

        public void LetGo()
        {
            lock (gate)
            {
                if (kept is null) return;

                lastSeen = new WeakReference<TValue>(kept);
                kept = null;
            }
        }
    }
}

namespace Stonewake.Desktop;

/// <summary>The graphics card's copies of things, made at first sight and dropped when long unseen.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : notnull where TCopy : IDisposable
{
    private const int FramesToKeep = 1800;

    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry)) entries[source] = entry = new Entry(upload(source));
            entry.LastSeen = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % 60 == 0) Release(seenBefore: frame - FramesToKeep);
    }

    /// <summary>Lets go of every copy that the last picture did not use.</summary>
    public void ReleaseUnseen() => Release(seenBefore: frame - 1);

    private void Release(long seenBefore)
    {
        foreach ((TSource source, Entry entry) in entries)
        {
            if (entry.LastSeen >= seenBefore) continue;

            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public long LastSeen { get; set; }
    }
}

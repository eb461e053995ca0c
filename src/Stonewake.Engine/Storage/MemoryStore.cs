namespace Stonewake.Engine;

/// <summary>The store of a headless run. Opening the same one again is a restart that finds what was flushed.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private Dictionary<string, object> kept = [];

    public event Action<IReadOnlyDictionary<string, object>>? Saved;

    public StoredPreferences Load() => new(new(kept));

    public FlushFailure? TrySave(IReadOnlyDictionary<string, object> values)
    {
        kept = new(values);
        Saved?.Invoke(kept);
        return null;
    }

    public void Dispose() { }
}

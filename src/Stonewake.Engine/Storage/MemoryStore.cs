namespace Stonewake.Engine;

/// <summary>The store of a headless run. Opening the same one again is a restart that finds what was flushed.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private Dictionary<string, object> kept = [];

    public event Action<IReadOnlyDictionary<string, object>>? Saved;

    public Dictionary<string, object> Load() => new(kept);

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        kept = new(values);
        Saved?.Invoke(kept);
        return true;
    }

    public void Dispose() { }
}

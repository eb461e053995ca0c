namespace Stonewake.Engine;

/// <summary>Whole numbers, floats and texts by key. A write shows at once, and lasts once it is flushed.</summary>
public static class Preferences
{
    private static IPreferenceStore store = new MemoryStore();
    private static Dictionary<string, object> values = [];
    private static bool hasChanged;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Lets go of the present store, unflushed, and reads another.</summary>
    public static void Open(IPreferenceStore newStore)
    {
        store.Dispose();
        store = newStore;
        (values, hasChanged) = (store.Load(), false);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>A key that holds another kind of value reads as the fallback, like one that is absent.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>Stores all writes as one. If that fails, the next flush tries again.</summary>
    public static void Flush()
    {
        if (hasChanged) hasChanged = !store.TrySave(values);
    }

    internal static void Reset() => Open(new MemoryStore());

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

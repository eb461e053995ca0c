namespace Stonewake.Engine;

/// <summary>Whole numbers, floats and texts by key. A write shows at once, and lasts once it is flushed.</summary>
public static class Preferences
{
    /// <summary>Seconds for which a store that failed is let alone: at first, and at most as it doubles.</summary>
    private const double FirstPause = 2, LongestPause = 32;

    /// <summary>
    /// The keys, a line each, whose values failed a check in a file that has been kept for it. It is saved with the
    /// values, so that a later run keeps no second copy for the same finding; a key leaves it once it is written anew.
    /// </summary>
    private const string KeptKeys = "kept_after_check";

    private static IPreferenceStore store = new MemoryStore();
    private static Dictionary<string, object> values = [];
    private static bool hasChanged, mustKeepLoaded;
    private static double pause, retryAt;

    /// <summary>The keys of this run that failed their check, and the judge of whether a file's values all pass.</summary>
    private static List<string> failedKeys = [];

    private static Func<IReadOnlyDictionary<string, object>, bool> isWhole = _ => false;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Why the last flush kept nothing; null while flushes succeed.</summary>
    public static FlushFailure? FailedFlush { get; private set; }

    /// <summary>What the store had to set aside as damaged when it was opened, if anything.</summary>
    public static SaveRecovery? Recovered { get; private set; }

    /// <summary>Lets go of the present store, unflushed, and reads another.</summary>
    public static void Open(IPreferenceStore newStore)
    {
        store.Dispose();
        store = newStore;
        (values, Recovered) = store.Load();
        (hasChanged, mustKeepLoaded, FailedFlush, pause, failedKeys) = (false, false, null, 0, []);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>A key that holds another kind of value reads as the fallback, like one that is absent.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        hasChanged |= values.Remove(key);
        ForgetKept(key);
    }

    /// <summary>
    /// Stores all writes as one. If that fails, a later flush tries again, once the store has had a rest: a disk that
    /// is full or locked is not asked again on every kill.
    /// </summary>
    public static void Flush()
    {
        if (FailedFlush is null || Time.Real >= retryAt) FlushNow();
    }

    /// <summary>
    /// The value of a key proved false: the file it came from is kept as it was loaded, under a name of its own,
    /// before any flush can replace it, and so is the backup if <paramref name="allPass"/> finds all of its values true.
    /// If that cannot be done yet, it is tried again before each flush.
    /// </summary>
    public static void KeepLoaded(string key, Func<IReadOnlyDictionary<string, object>, bool> allPass)
    {
        string[] kept = GetText(KeptKeys).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (kept.Contains(key)) return;

        Set(KeptKeys, string.Join('\n', [.. kept, key]));
        (mustKeepLoaded, isWhole) = (true, allPass);
        failedKeys.Add(key);
        TryKeepLoaded();
    }

    /// <summary>
    /// A store that failed is tried again once its rest is over, whether or not anything asks, so that the notice goes
    /// as soon as the disk takes the values again.
    /// </summary>
    internal static void Retry()
    {
        if (FailedFlush is not null && Time.Real >= retryAt) FlushNow();
    }

    /// <summary>The last flush of a run, which tries however recently the store failed.</summary>
    internal static void FlushNow()
    {
        if (!hasChanged) return;

        TryKeepLoaded();
        FailedFlush = store.TrySave(values);
        hasChanged = FailedFlush is not null;
        pause = FailedFlush is null ? 0 : Math.Clamp(pause * 2, FirstPause, LongestPause);
        retryAt = Time.Real + pause;
    }

    internal static void Reset() => Open(new MemoryStore());

    /// <summary>What the store kept is told anew only when it has changed, or when another key has failed.</summary>
    private static void TryKeepLoaded()
    {
        if (!mustKeepLoaded || store.KeepLoaded(isWhole) is not { } recovery) return;

        if (Recovered is { } told && told with { FailedKeys = recovery.FailedKeys } == recovery
            && told.FailedKeys.SequenceEqual(failedKeys))
        {
            return;
        }

        Recovered = recovery with { FailedKeys = [.. failedKeys] };
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
        ForgetKept(key);
    }

    private static void ForgetKept(string key)
    {
        if (key == KeptKeys || values.GetValueOrDefault(KeptKeys) is not string list || !list.Contains(key)) return;

        string rest = string.Join('\n', list.Split('\n').Where(each => each != key));
        if (rest.Length > 0) values[KeptKeys] = rest;
        else values.Remove(KeptKeys);
    }
}

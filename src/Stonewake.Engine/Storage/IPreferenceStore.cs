namespace Stonewake.Engine;

/// <summary>Where flushed preferences are kept. Each value is an int, a float or a string.</summary>
public interface IPreferenceStore : IDisposable
{
    StoredPreferences Load();

    /// <summary>Keeps all of the values or none of them.</summary>
    /// <returns>Null once they are kept; otherwise why they are not.</returns>
    FlushFailure? TrySave(IReadOnlyDictionary<string, object> values);

    /// <summary>
    /// Keeps the file that was loaded, as it was, under a name of its own; and the backup as well, if it is whole as
    /// <paramref name="isWhole"/> judges its values. Once asked, the store saves nothing over either file until both are
    /// kept.
    /// </summary>
    /// <returns>All that the store has set aside since it was opened; null while nothing could be kept.</returns>
    SaveRecovery? KeepLoaded(Func<IReadOnlyDictionary<string, object>, bool> isWhole) => null;
}

/// <summary>The values that a store holds, and what it found damaged on the way to them.</summary>
public sealed record StoredPreferences(Dictionary<string, object> Values, SaveRecovery? Recovery = null);

/// <summary>
/// The files that were set aside as damaged, each with its new name, and whether another was loaded; the loaded file
/// that was kept aside because a value in it failed its check, if one was, with the keys that failed; and the backup,
/// kept beside it as the last save whose values all passed, if it was such a save.
/// </summary>
public sealed record SaveRecovery(
    string Folder, IReadOnlyList<SetAsideFile> SetAside, bool LoadedPrevious, SetAsideFile? Kept = null)
{
    public IReadOnlyList<string> FailedKeys { get; init; } = [];

    public SetAsideFile? LastGood { get; init; }
}

public sealed record SetAsideFile(string Name, string NewName);

public sealed record FlushFailure(StorageFault Fault, string Folder);

public enum Refusal
{
    /// <summary>Another process holds the folder.</summary>
    AlreadyRunning,
    CannotWrite,
    CannotRead,

    /// <summary>A folder stands where a file of saved games belongs, so no save could take its place.</summary>
    FolderInPlace,

    /// <summary>A file stands where the folder of saved games, or a folder that holds it, belongs.</summary>
    FileInPlace,
}

/// <summary>Storage cannot be used, for a reason that the message tells the player in one line.</summary>
public sealed class StorageException(
    Refusal refusal, StorageFault fault, string folder, string message, Exception? cause, string? file = null)
    : Exception(message, cause)
{
    public Refusal Refusal { get; } = refusal;

    public StorageFault Fault { get; } = fault;

    public string Folder { get; } = folder;

    /// <summary>
    /// The name of the file in the folder that is at fault, where one is; or the whole path of a file that stands where
    /// a folder belongs.
    /// </summary>
    public string? File { get; } = file;
}

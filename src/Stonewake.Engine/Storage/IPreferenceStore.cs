namespace Stonewake.Engine;

/// <summary>Where flushed preferences are kept. Each value is an int, a float or a string.</summary>
public interface IPreferenceStore : IDisposable
{
    StoredPreferences Load();

    /// <summary>Keeps all of the values or none of them.</summary>
    /// <returns>Null once they are kept; otherwise why they are not.</returns>
    FlushFailure? TrySave(IReadOnlyDictionary<string, object> values);

    /// <summary>
    /// Keeps the file that was loaded, as it was, under a name of its own. Once asked, the store saves nothing over that
    /// file until it is kept.
    /// </summary>
    /// <returns>All that the store has set aside since it was opened; null while nothing could be kept.</returns>
    SaveRecovery? KeepLoaded() => null;
}

/// <summary>The values that a store holds, and what it found damaged on the way to them.</summary>
public sealed record StoredPreferences(Dictionary<string, object> Values, SaveRecovery? Recovery = null);

/// <summary>
/// The files that were set aside as damaged, each with its new name, and whether another was loaded; and the loaded file
/// that was kept aside because a value in it failed its check, if one was.
/// </summary>
public sealed record SaveRecovery(
    string Folder, IReadOnlyList<SetAsideFile> SetAside, bool LoadedPrevious, SetAsideFile? Kept = null);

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
}

/// <summary>Storage cannot be used, for a reason that the message tells the player in one line.</summary>
public sealed class StorageException(
    Refusal refusal, StorageFault fault, string folder, string message, Exception? cause, string? file = null)
    : Exception(message, cause)
{
    public Refusal Refusal { get; } = refusal;

    public StorageFault Fault { get; } = fault;

    public string Folder { get; } = folder;

    /// <summary>The name of the file in the folder that is at fault, where one is.</summary>
    public string? File { get; } = file;
}

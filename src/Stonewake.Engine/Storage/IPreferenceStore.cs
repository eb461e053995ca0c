namespace Stonewake.Engine;

/// <summary>Where flushed preferences are kept. Each value is an int, a float or a string.</summary>
public interface IPreferenceStore : IDisposable
{
    StoredPreferences Load();

    /// <summary>Keeps all of the values or none of them.</summary>
    /// <returns>Null once they are kept; otherwise why they are not.</returns>
    FlushFailure? TrySave(IReadOnlyDictionary<string, object> values);
}

/// <summary>The values that a store holds, and what it found damaged on the way to them.</summary>
public sealed record StoredPreferences(Dictionary<string, object> Values, SaveRecovery? Recovery = null);

/// <summary>The files that were set aside as damaged, each with its new name, and whether another was loaded.</summary>
public sealed record SaveRecovery(string Folder, IReadOnlyList<SetAsideFile> SetAside, bool LoadedPrevious);

public sealed record SetAsideFile(string Name, string NewName);

public sealed record FlushFailure(StorageFault Fault, string Folder);

public enum Refusal
{
    /// <summary>Another process holds the folder.</summary>
    AlreadyRunning,
    CannotWrite,
    CannotRead,
}

/// <summary>Storage cannot be used, for a reason that the message tells the player in one line.</summary>
public sealed class StorageException(
    Refusal refusal, StorageFault fault, string folder, string message, Exception? cause) : Exception(message, cause)
{
    public Refusal Refusal { get; } = refusal;

    public StorageFault Fault { get; } = fault;

    public string Folder { get; } = folder;
}

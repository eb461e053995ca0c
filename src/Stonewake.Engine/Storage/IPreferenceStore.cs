namespace Stonewake.Engine;

/// <summary>Where flushed preferences are kept. Each value is an int, a float or a string.</summary>
public interface IPreferenceStore : IDisposable
{
    Dictionary<string, object> Load();

    /// <summary>Keeps all of the values or none of them.</summary>
    bool TrySave(IReadOnlyDictionary<string, object> values);
}

/// <summary>Storage cannot be used, for a reason that the message tells the player in one line.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);

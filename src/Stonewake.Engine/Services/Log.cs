namespace Stonewake.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the program reports on itself. The host decides who listens.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Lines that a player's build keeps to itself: no host shows or writes them, but test equipment listens, so that a
    /// fault which only the developers' log would have named still fails a run.
    /// </summary>
    public static event Action<LogLevel, string>? Withheld;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Withhold(LogLevel level, string message) => Withheld?.Invoke(level, message);
}

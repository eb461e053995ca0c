namespace Stonewake.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the program reports on itself. The host decides who listens.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}

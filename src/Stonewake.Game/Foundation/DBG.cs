using System.Globalization;
using System.Runtime.CompilerServices;

namespace Stonewake.Game;

/// <summary>The developers' log. It is on until the application object sets it to the develop-mode switch.</summary>
public static class DBG
{
    public static bool bDebugEnable = true;

    public static void Log(object? log)
    {
        if (bDebugEnable) Engine.Log.Info(TextOf(log));
    }

    /// <summary>An interpolated line is not even put together while the log is off.</summary>
    public static void Log(ref Line log)
    {
        if (bDebugEnable) Engine.Log.Info(log.Finish());
    }

    public static void Log(object? log, SceneObject context) => Log($"{log} ({context})");

    /// <summary>With the log off the line is withheld: no player sees it, but a test still fails on it.</summary>
    public static void LogError(object? log)
    {
        if (bDebugEnable) Engine.Log.Error(TextOf(log));
        else Engine.Log.Withhold(LogLevel.Error, TextOf(log));
    }

    private static string TextOf(object? log) => Convert.ToString(log, CultureInfo.InvariantCulture) ?? "";

    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = bDebugEnable;
            if (isWanted) text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}

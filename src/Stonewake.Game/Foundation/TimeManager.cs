namespace Stonewake.Game;

/// <summary>The clock of whatever goes on through pauses and slow motion. It never runs backwards.</summary>
public static class TimeManager
{
    private static double? start;

    /// <summary>Real seconds since the first reading.</summary>
    public static float realtimeSinceStartup => (float)(Time.Real - (start ??= Time.Real));
}

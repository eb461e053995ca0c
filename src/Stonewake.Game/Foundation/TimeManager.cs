namespace Stonewake.Game;

/// <summary>
/// The clock of whatever goes on through pauses and slow motion: the device's wall clock, so setting the device's
/// time moves it too.
/// </summary>
public static class TimeManager
{
    private static DateTime? _startUTC;

    /// <summary>Seconds since the first reading.</summary>
    public static float realtimeSinceStartup
    {
        get
        {
            DateTime now = Time.Utc;
            _startUTC ??= now;
            return (float)(now - _startUTC.Value).TotalSeconds;
        }
    }
}

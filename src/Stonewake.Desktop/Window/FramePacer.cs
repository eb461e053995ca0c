namespace Stonewake.Desktop;

/// <summary>Turns time on the wall clock into whole frames of the game.</summary>
public sealed class FramePacer
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// The share of a frame by which one may come early. It is paid back, so the rate holds; without it, a display that
    /// refreshes at the game's own rate would jitter between no frame and two.
    /// </summary>
    private const double Slack = 0.25;

    private double owed;

    /// <summary>How long there is to rest before another frame is due.</summary>
    public double SecondsToSpare => Math.Max(0, 1 - Slack - owed) * FrameSeconds;

    /// <summary>The number of frames to run now that more time has passed. A long stall is not made up for.</summary>
    public int FramesDue(double elapsed)
    {
        owed += Math.Min(elapsed, Time.MaxFrameStep) / FrameSeconds;
        int due = (int)(owed + Slack);
        owed -= due;
        return due;
    }
}

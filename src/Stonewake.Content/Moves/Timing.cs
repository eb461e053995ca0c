namespace Stonewake.Content;

/// <summary>How one performance of a move departs from the move as written. Times are seconds.</summary>
public sealed record Timing
{
    /// <summary>Multiplies the speed of the whole, before any of the times below is set.</summary>
    public float? Speed { get; init; }

    /// <summary>From the start to the first strike or release.</summary>
    public float? Windup { get; init; }

    /// <summary>From the last strike or release to the end.</summary>
    public float? Recovery { get; init; }

    /// <summary>Of the whole.</summary>
    public float? Length { get; init; }

    /// <summary>Ground covered by the end of the first strike, or in all if there is none.</summary>
    public float? Travel { get; init; }

    /// <summary>Chooses the travel that puts the first strike well into a target this far ahead, or behind.</summary>
    public float? HitsAt { get; init; }

    /// <summary>A gait's speed in units a second.</summary>
    public float? Pace { get; init; }

    /// <summary>Leaves out the root motion, for a figure that the rules move.</summary>
    public bool InPlace { get; init; }
}

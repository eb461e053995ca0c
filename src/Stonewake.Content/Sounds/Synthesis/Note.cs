namespace Stonewake.Content;

/// <summary>One playing of some layers: when, how high, how loud and by whom.</summary>
public readonly record struct Note()
{
    public float Start { get; init; }

    /// <summary>Seconds for which a layer that sustains is kept up.</summary>
    public float Held { get; init; }

    /// <summary>
    /// Multiplies every pitch. Instruments and cries are written at pitch 1, so for them it is in hertz.
    /// </summary>
    public float Pitch { get; init; } = 1;

    /// <summary>Multiplies the frequency of every filter.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>Multiplies every time.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>In decibels.</summary>
    public float Level { get; init; }

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    public Throat Throat { get; init; } = Throat.Plain;
}

namespace Stonewake.Content;

/// <summary>What makes one voice unlike another that says the same.</summary>
public sealed record Throat
{
    internal static readonly Throat Plain = new();

    /// <summary>Hertz, when it is calm.</summary>
    public float Pitch { get; init; } = 110;

    /// <summary>The length of the throat: 1 for a man, 0.85 for a woman, 1.3 for a giant.</summary>
    public float Size { get; init; } = 1;

    /// <summary>From 0 to 1: how much it growls.</summary>
    public float Rough { get; init; }

    /// <summary>0.1 is clear and 0.5 hoarse.</summary>
    public float Breath { get; init; } = 0.1f;

    /// <summary>From 0 to 0.8: how much it rings in steel.</summary>
    public float Helmet { get; init; }

    /// <summary>Several ratios of the pitch make it speak with several voices at once.</summary>
    public float[] Cords { get; init; } = [1];

    /// <summary>Multiplies the length of its cries.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Decibels on the loudness of its cries.</summary>
    public float Level { get; init; }

    /// <summary>In place of the room of its cries.</summary>
    public Reference? Room { get; init; }
}

/// <summary>As in father, bed, see, more, moon, cup and her; the last is a closed mouth.</summary>
public enum Vowel { Ah, Eh, Ee, Oh, Oo, Uh, Er, Mm }

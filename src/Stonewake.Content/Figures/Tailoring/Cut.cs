namespace Stonewake.Content;

/// <summary>How a hanging piece of cloth is cut: between which heights and bearings, and with what hem.</summary>
public sealed record Cut(float Top, float Bottom, float From = 0, float To = 360, int Columns = 16)
{
    public Hem Hem { get; init; }

    /// <summary>How far it stands off the drape's surface; outer layers need more.</summary>
    public float Ease { get; init; }

    /// <summary>How much further it stands off at the hem.</summary>
    public float Flare { get; init; }

    /// <summary>The depth of its folds at the hem.</summary>
    public float Folds { get; init; } = 2.5f;

    public Paint? Border { get; init; }

    /// <summary>Of every other pair of columns.</summary>
    public Paint? Stripe { get; init; }

    public Paint? Lining { get; init; }
}

public enum Hem
{
    Straight,
    Ragged,
    Dagged,
    Pointed,
    Forked,
}

namespace Stonewake.Content;

/// <summary>How a hand holds what is in it.</summary>
public enum Hold
{
    /// <summary>Empty, or with a blade that continues the forearm.</summary>
    Fist,
    Hilt,
    Shield,
}

/// <summary>A way of being armed.</summary>
internal sealed record Grip
{
    public Hold Main { get; init; } = Hold.Hilt;

    public Hold Off { get; init; } = Hold.Fist;

    /// <summary>How far along the weapon the off hand goes when it joins in; 0 if it never does.</summary>
    public float Spacing { get; init; }

    /// <summary>Grips whose poses and moves it borrows when it has none of its own, nearest first.</summary>
    public string[] Like { get; init; } = [];

    /// <summary>Whether both hands are armed alike, so that either can lead a move.</summary>
    public bool IsPaired => Main == Off;
}

/// <summary>A way of carrying oneself, whatever the weapon.</summary>
internal sealed record Bearing
{
    /// <summary>Added to the stance, to the poses of gaits and in part to cuts.</summary>
    public Node? Posture { get; init; }

    /// <summary>Multiplies the steps a second.</summary>
    public float Cadence { get; init; } = 1;

    /// <summary>Multiplies how much the body rocks from side to side as it goes.</summary>
    public float Sway { get; init; } = 1;

    /// <summary>0 to 1: how badly the right leg drags.</summary>
    public float Limp { get; init; }
}

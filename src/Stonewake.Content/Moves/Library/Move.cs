namespace Stonewake.Content;

/// <summary>A move as it is written: keys of its own, other moves played in turn, or a gait.</summary>
internal sealed record Move
{
    public Source Source { get; init; }

    public Node[]? Keys { get; init; }

    /// <summary>Such as "cut + mirrored thrust".</summary>
    public Reference? Play { get; init; }

    public Gait? Gait { get; init; }

    /// <summary>The side that its arcs come from, clockwise from above.</summary>
    public float? Plane { get; init; }

    public bool Loops { get; init; }

    public Timing Timing { get; init; } = new();
}

/// <summary>A cycle of two steps.</summary>
internal sealed record Gait
{
    /// <summary>Units a second.</summary>
    public required float Pace { get; init; }

    /// <summary>Seconds.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of the cycle that each foot is on the ground: below a half, it is a run.</summary>
    public required float Contact { get; init; }

    /// <summary>Which way it travels, clockwise from the way it faces.</summary>
    public float Heading { get; init; }

    public Reference Pose { get; init; } = "stance";

    public float Lift { get; init; }

    public float Crouch { get; init; }

    public float Bounce { get; init; }

    /// <summary>Degrees, into the direction of travel.</summary>
    public float Lean { get; init; }

    /// <summary>How far a free hand swings.</summary>
    public float Arms { get; init; }

    /// <summary>From the middle to each foot's track.</summary>
    public float Width { get; init; } = 0.11f;

    /// <summary>The most that the pelvis turns to face the way it is going.</summary>
    public float Swivel { get; init; } = 60;
}

namespace Stonewake.Content;

/// <summary>What happens at one moment of a shot. A role is off stage until it is told where to stand.</summary>
public sealed record Direction
{
    /// <summary>Seconds into the shot.</summary>
    public float At { get; init; }

    public Reference? Who { get; init; }

    /// <summary>Puts the role at [x, z], which only a cut hides.</summary>
    public Vector2? Stand { get; init; }

    /// <summary>With <see cref="Stand"/>: its heading, clockwise from +z.</summary>
    public float Face { get; init; }

    /// <summary>A move or a chain of moves. Its last pose is held unless something follows.</summary>
    public Reference? Play { get; init; }

    public Reference? Then { get; init; }

    public Timing? Timing { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>Carries the role this far, in the world's directions.</summary>
    public Vector3? Drift { get; init; }

    /// <summary>1 is whole and 0 is burnt away.</summary>
    public float? Whole { get; init; }

    /// <summary>Light that the role gives off; its opacity is the strength.</summary>
    public Colour? Aura { get; init; }

    /// <summary>The seconds that a drift, a burning away or a change of aura takes.</summary>
    public float Over { get; init; }

    /// <summary>From any folder of content/effects.</summary>
    public Reference? Effect { get; init; }

    /// <summary>The spot that carries the effect; without one it stands in the arena.</summary>
    public Reference? On { get; init; }

    public Vector3 Offset { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>How long the effect stays; without this, to the end of the shot.</summary>
    public float? For { get; init; }

    public Reference? Sound { get; init; }

    /// <summary>Jolts the camera by this many degrees.</summary>
    public float Shake { get; init; }
}

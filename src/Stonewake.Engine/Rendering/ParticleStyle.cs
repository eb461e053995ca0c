namespace Stonewake.Engine;

/// <summary>A span to draw from evenly: write one number, or (low, high).</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) span) => new(span.Low, span.High);

    public float Draw(Dice dice) => dice.Between(Low, High);
}

/// <summary>What a particle system gives off. It is shared between systems; vary it using <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public Shape Shape { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Light adds up (fire, sparks); matter covers what is behind it (smoke, blood).</summary>
    public bool IsLight { get; init; } = true;

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>For how long the rate is kept up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had long been going.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Whether particles are carried along with the object, or left where they were born.</summary>
    public bool Follows { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How far from the middle they are born: on a level circle, unless <see cref="OnSphere"/>.</summary>
    public Between Radius { get; init; }

    public bool OnSphere { get; init; }

    /// <summary>The way they fly, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from that direction: 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Further speed away from the middle; a negative one gathers them in.</summary>
    public Between Outward { get; init; }

    /// <summary>Degrees a second at which they circle the vertical through the middle.</summary>
    public float Orbit { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their starting speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift about on their way.</summary>
    public float Wander { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>The width at death as a multiple of that. Most of the change comes early when they grow.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>For those that face their motion: the seconds of flight that are added to their length.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees clockwise at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>From birth to death. A light may be brighter than 1.</summary>
    public Gradient Colour { get; init; } = Engine.Colour.White;

    /// <summary>The shares of its life over which a particle appears, and disappears.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;
}

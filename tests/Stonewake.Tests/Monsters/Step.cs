using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>Where the player stands, seen from the monster.</summary>
public enum Stance
{
    /// <summary>Face to face.</summary>
    Facing,

    /// <summary>Turned away, so the monster is behind the player.</summary>
    TurnedAway,

    /// <summary>At the monster's back, facing it.</summary>
    AtItsBack,
}

/// <summary>
/// One step of a monster's scheduler with the dice fixed: the circle it is in, the trigger point crossed (0 for an
/// idle step, or for the pending follow-up of the step before), the player's distance in units of the distance scale,
/// every draw the rules make, in order, and what the step starts: the attack, then the follow-up it leaves pending and
/// the circle it moves to, as in "attack_B, then 11" or "circle 2" ("" when it starts nothing).
/// </summary>
public sealed record Step(int Circle, int Point, float Gap, Draw[] Draws, string Starts)
{
    public Stance Stance { get; init; }

    public bool LockedOn { get; init; }

    /// <summary>The player is in the middle of a blow.</summary>
    public bool Swings { get; init; }

    /// <summary>Where the monster stands, when not in the middle of the ring.</summary>
    public Vector3? MonsterAt { get; init; }

    /// <summary>Whether the attack turns faster, when it matters.</summary>
    public bool? Hastened { get; init; }

    /// <summary>The step that leaves the follow-up which this one runs.</summary>
    public Step? After { get; init; }

    /// <summary>Sets the monster's own state, such as its fury, once it has entered its circle.</summary>
    public Action<MonsterObj>? Given { get; init; }

    public override string ToString() =>
        $"circle {Circle}, point {Point}, gap {Gap}, {Stance}{(LockedOn ? ", locked on" : "")}"
        + $"{(Swings ? ", swinging" : "")}{(MonsterAt is { } at ? $", monster at {at}" : "")}"
        + $" with {(Draws.Length == 0 ? "no draws" : string.Join(", ", Draws))}: {Starts}";
}

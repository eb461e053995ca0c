using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One attack state of a monster: a move, its timing, what it does and where it leads.</summary>
public sealed record AttackSheet : Blow
{
    public required Reference Move { get; init; }

    /// <summary>In place of the monster's own.</summary>
    public Reference? Grip { get; init; }

    /// <summary>From how far the behaviour starts it, in its distance units. The travel is chosen to suit.</summary>
    public float? Range { get; init; }

    public float? Travel { get; init; }
    public float? Speed { get; init; }
    public float? Windup { get; init; }
    public float? Recovery { get; init; }
    public float? Length { get; init; }
    public bool InPlace { get; init; }

    /// <summary>Another attack may start as soon as this one's blows are struck.</summary>
    public bool Chains { get; init; }

    /// <summary>It is meant for a player at its back, so it does not turn after them.</summary>
    public bool Behind { get; init; }

    /// <summary>Its strikes open no box.</summary>
    public bool Harmless { get; init; }

    /// <summary>It throws back a frontal blow while its guard is up.</summary>
    public bool Parries { get; init; }

    /// <summary>It takes hold of a helpless player as it begins, and its own blow ends the grab.</summary>
    public bool Seizes { get; init; }

    /// <summary>Thrown or shot at each release.</summary>
    public Reference? Bullet { get; init; }

    /// <summary>The anchor that the bullet leaves from.</summary>
    public string From { get; init; } = MonsterBody.Muzzle;

    /// <summary>A puddle, fog, volley or beam that appears at each release.</summary>
    public Reference? Places { get; init; }

    /// <summary>How far ahead and how wide, in world units, its impact hurts as a blow does.</summary>
    public Vector2? Shock { get; init; }

    /// <summary>The same for a burst of magic.</summary>
    public Vector2? Blast { get; init; }

    /// <summary>Seconds for which it breathes, from the release.</summary>
    public float? Breathes { get; init; }

    /// <summary>Shown, with a flash of the weapon, as a warning that the climax is near.</summary>
    public Reference? Tell { get; init; }

    /// <summary>Carried on a bone from the start until the climax, or until a guard is lowered.</summary>
    public Reference? Sign { get; init; }

    public Bone SignOn { get; init; } = Bone.Root;

    /// <summary>The behaviour may mark it to go through a guard, and then the blade shows that.</summary>
    public bool Pierces { get; init; }

    /// <summary>Shown at the impact or release.</summary>
    public Reference? Effect { get; init; }

    /// <summary>One of content/sounds/cries.yaml, in place of the one that suits it.</summary>
    public string? Cry { get; init; }

    /// <summary>Further events.</summary>
    public List<EventSheet> Calls { get; init; } = [];

    /// <summary>The state that it runs into at its end, if not standing.</summary>
    public Reference? Then { get; init; }

    /// <summary>It goes on until something else ends it.</summary>
    public bool Holds { get; init; }

    /// <summary>Attacks that the behaviour may order in the middle of it, and "steal" if it may turn to that.</summary>
    public List<Reference> BreaksInto { get; init; } = [];

    /// <summary>Its guard is up while it plays.</summary>
    public bool Guards { get; init; }

    /// <summary>Ordered in a combo, it cuts in with no fade. A guard always does.</summary>
    public bool Sudden { get; init; }

    /// <summary>Blows neither stagger it nor build anything up meanwhile.</summary>
    public bool Armoured { get; init; }

    /// <summary>Its blow takes hold of the player whatever their guard, and starts the grab.</summary>
    public bool Grabs { get; init; }

    /// <summary>It does not turn at all while it plays.</summary>
    public bool Fixed { get; init; }

    public override MotionAbility ToMotion() => base.ToMotion() with
    {
        bGuards = Guards,
        bSudden = Sudden || Guards,
        bArmoured = Armoured,
        bGrabs = Grabs,
        bFixed = Fixed,
    };
}

/// <summary>A call to one of the monster's event methods, some seconds after a moment of the move.</summary>
public sealed record EventSheet(
    string Call, Moment At = Moment.Climax, float After = 0, int Number = 0, string? Text = null);

public enum Moment
{
    /// <summary>Just after the fade into it.</summary>
    Start,

    /// <summary>Its first release, impact, grab blow or strike, whichever it has.</summary>
    Climax,

    Recovery,
}

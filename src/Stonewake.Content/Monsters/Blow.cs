using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The factors on an attacker's abilities, and the build-ups, of one motion or spell.</summary>
public record Blow
{
    public float Damage { get; init; } = 1;
    public float Impact { get; init; } = 1;
    public float Attribute { get; init; } = 1;

    /// <summary>Multiplies its own endurance meanwhile: above 1, it is harder to interrupt.</summary>
    public float Poise { get; init; } = 1;

    public float Stun { get; init; }
    public float Down { get; init; }
    public float Poison { get; init; }
    public float Burn { get; init; }
    public float Blood { get; init; }
    public float Curse { get; init; }

    public virtual MotionAbility ToMotion() => new()
    {
        fDamage = Damage,
        fImpact = Impact,
        fAttribute = Attribute,
        fEndurance = Poise,
        fStun = Stun,
        fDown = Down,
        fPoison = Poison,
        fBurn = Burn,
        fBlood = Blood,
        fCurse = Curse,
    };
}

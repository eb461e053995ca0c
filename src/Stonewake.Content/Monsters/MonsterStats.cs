using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A monster's abilities at level 1. Every kind grows from there by the same shares.</summary>
public sealed record MonsterStats
{
    public const int Levels = 12;

    private const float VitalityGrowth = 0.22f, DamageGrowth = 0.13f, PoiseGrowth = 0.06f;

    /// <summary>Nothing that the player does builds an ailment up, but the thresholds must be above 0.</summary>
    private const float AilmentResistance = 100;

    public required float Vitality { get; init; }
    public required float Damage { get; init; }
    public required float Impact { get; init; }

    /// <summary>How much impact it takes before it flinches.</summary>
    public required float Endurance { get; init; }

    /// <summary>
    /// The percentage of each impact that counts against its endurance when the next one comes. The lower it is, the
    /// longer a flurry of light blows takes to set it flinching; one heavy blow does so all the same.
    /// </summary>
    public float Fatigue { get; init; } = 100;

    /// <summary>Damage that ignores defence, and all the damage of its spells.</summary>
    public float Attribute { get; init; }

    public float Defence { get; init; }
    public float Reduction { get; init; }
    public float Block { get; init; } = 60;

    /// <summary>The percentage of a blow that gets through its shield.</summary>
    public float Shield { get; init; } = 40;

    public float BackAttack { get; init; } = 120;

    /// <summary>0 if it has no back to speak of.</summary>
    public float BackDamage { get; init; } = 100;

    public float Stun { get; init; } = 100;
    public float Down { get; init; } = 100;
    public float GuardBreak { get; init; } = 20;
    public float Rupture { get; init; } = 100;

    public MonAbility OfLevel(int level)
    {
        float Grown(float value, float growth) => MathF.Round(value * (1 + growth * (level - 1)));

        return new MonAbility
        {
            fVitality = Grown(Vitality, VitalityGrowth),
            fDamage = Grown(Damage, DamageGrowth),
            fAttribute = Grown(Attribute, DamageGrowth),
            fImpact = Grown(Impact, PoiseGrowth),
            fEndurance = Grown(Endurance, PoiseGrowth),
            fBlock = Grown(Block, PoiseGrowth),
            fDefense = Defence,
            fReduction = Reduction,
            fFatigue = Fatigue,
            fBackAttack = BackAttack,
            fBackDamage = BackDamage,
            fShield = Shield,
            fResistBlock = GuardBreak,
            fResistRupture = Rupture,
            fResistStun = Stun,
            fResistDown = Down,
            fResistPoison = AilmentResistance,
            fResistBurn = AilmentResistance,
            fResistBlood = AilmentResistance,
            fResistCurse = AilmentResistance,
        };
    }
}

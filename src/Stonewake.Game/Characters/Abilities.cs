namespace Stonewake.Game;

/// <summary>The live values that every formula reads.</summary>
public sealed class CharAbility
{
    public VariableAbility variableAbility = new();
    public SteadyAbility steadyAbility = new();
}

/// <summary>The values that levels, weapons and buffs change.</summary>
public sealed record VariableAbility
{
    public float fDamage;
    public float fImpact;
    public float fStamina;

    /// <summary>The percentage taken off a blow.</summary>
    public float fDefense;

    public float fEndurance;
    public float fBlock;

    /// <summary>Taken off attribute damage; for a monster also its percentage against shots and shocks.</summary>
    public float fReduction;

    public float fVitality;
    public float fResistStun;
    public float fResistDown;
    public float fResistPoison;
    public float fResistBurn;
    public float fResistBlood;
    public float fResistCurse;
    public float fResistBlock;
    public float fResistRupture;
    public float fSoulEnergy;

    public static VariableAbility operator +(VariableAbility a, VariableAbility b) => new()
    {
        fDamage = a.fDamage + b.fDamage,
        fImpact = a.fImpact + b.fImpact,
        fStamina = a.fStamina + b.fStamina,
        fDefense = a.fDefense + b.fDefense,
        fEndurance = a.fEndurance + b.fEndurance,
        fBlock = a.fBlock + b.fBlock,
        fReduction = a.fReduction + b.fReduction,
        fVitality = a.fVitality + b.fVitality,
        fResistStun = a.fResistStun + b.fResistStun,
        fResistDown = a.fResistDown + b.fResistDown,
        fResistPoison = a.fResistPoison + b.fResistPoison,
        fResistBurn = a.fResistBurn + b.fResistBurn,
        fResistBlood = a.fResistBlood + b.fResistBlood,
        fResistCurse = a.fResistCurse + b.fResistCurse,
        fResistBlock = a.fResistBlock + b.fResistBlock,
        fResistRupture = a.fResistRupture + b.fResistRupture,
        fSoulEnergy = a.fSoulEnergy + b.fSoulEnergy,
    };
}

/// <summary>The values that are fixed for a character. All but the attribute damage are percentages.</summary>
public sealed record SteadyAbility
{
    public float fFatigue;

    /// <summary>What it deals from behind.</summary>
    public float fBackAttack;

    /// <summary>What it takes from behind; with 0 it has no back.</summary>
    public float fBackDamage;

    public float fAttribute;

    /// <summary>What its shield lets through, and what the player's guard bears before it breaks.</summary>
    public float fShield;
}

/// <summary>A monster's values at one level.</summary>
public sealed record MonAbility
{
    public float fDamage;
    public float fImpact;
    public float fDefense;
    public float fEndurance;
    public float fReduction;
    public float fVitality;
    public float fFatigue;
    public float fBackAttack;
    public float fBackDamage;
    public float fAttribute;
    public float fShield;
    public float fBlock;
    public float fResistBlock;
    public float fResistRupture;
    public float fResistStun;
    public float fResistDown;
    public float fResistPoison;
    public float fResistBurn;
    public float fResistBlood;
    public float fResistCurse;
}

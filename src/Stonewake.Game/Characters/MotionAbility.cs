namespace Stonewake.Game;

/// <summary>How one motion weighs the hits that it gives and takes. A new one is neutral.</summary>
public sealed record MotionAbility
{
    /// <summary>What it costs at full strength.</summary>
    public float fStamina;

    // Factors on the hits that it gives.
    public float fDamage = 1;
    public float fImpact = 1;
    public float fAttribute = 1;

    // Factors on the character's own values while it plays.
    public float fEndurance = 1;
    public float fDefense = 1;
    public float fFatigue = 1;

    // What it builds up in its victim.
    public float fStun;
    public float fDown;
    public float fPoison;
    public float fBurn;
    public float fBlood;
    public float fCurse;

    // A monster's attack: what it does besides its blows.
    public bool bGuards;
    public bool bSudden;
    public bool bArmoured;
    public bool bGrabs;
    public bool bFixed;

    /// <summary>A neutral motion with the build-ups of this one. Malice doubles poison.</summary>
    public MotionAbility BuildUps(bool malicious) => new()
    {
        fStun = fStun,
        fDown = fDown,
        fPoison = malicious ? fPoison * 2 : fPoison,
        fBurn = fBurn,
        fBlood = fBlood,
        fCurse = fCurse,
    };
}

/// <summary>A monster's motions, by the name of the clip.</summary>
public sealed class MotionAbilityElementDic : SerialDictionary<string, MotionAbility>;

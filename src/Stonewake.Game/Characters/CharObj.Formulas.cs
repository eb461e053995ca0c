namespace Stonewake.Game;

// The terms of the damage model. Each is asked of the character that is hit.
public partial class CharObj
{
    private const float WeakPointFactor = 3;
    private const float BleedingFactor = 0.8f;
    private const float NotBehindSector = 270;

    /// <summary>What is left of any guard against an attack that pierces guards.</summary>
    private const float PiercedGuard = 10;

    /// <summary>Its damage before its motion counts: less while it bleeds.</summary>
    public float BaseDamage => Variable.fDamage * (bBlood ? BleedingFactor : 1);

    /// <summary>The attribute damage of its present motion.</summary>
    public float AttributeDamage => Steady.fAttribute * motionAb.fAttribute;

    private float WeakFactor => bWeakHit ? WeakPointFactor : 1;

    /// <summary>The share of its motion's stamina that the player paid. A tired blow keeps half its force.</summary>
    public static float GetStaminaRevision(CharObj charObj, bool bAttacker)
    {
        float cost = charObj.motionAb.fStamina;
        if (charObj.IsMonster || cost == 0 || charObj.fUseEnergy >= cost) return 1;

        return MathF.Max(charObj.fUseEnergy / cost, bAttacker ? 0.5f : 0);
    }

    public float GetAttack(CharObj attacker) =>
        attacker.BaseDamage * attacker.motionAb.fDamage * GetStaminaRevision(attacker, true) * WeakFactor;

    public float GetImpact(CharObj attacker) =>
        attacker.Variable.fImpact * attacker.motionAb.fImpact * GetStaminaRevision(attacker, true) * WeakFactor;

    public float GetBackAttackRevision(float fBackAttack, Vector3 pos, bool bDouble) =>
        IsOpenFrom(pos) ? fBackAttack / 100 * Steady.fBackDamage / 100 * (bDouble ? 2 : 1) : 1;

    public float GetDefense(bool bShield) =>
        (bShield ? Steady.fShield / 100 : 1) * (1 - motionAb.fDefense * Variable.fDefense / 100);

    public float GetAttributeDamage(float fAttributeDamage) => MathF.Max(fAttributeDamage - Variable.fReduction, 0);

    public float GetEndurance() => Variable.fEndurance * motionAb.fEndurance;

    /// <summary>The greatest impact that its guard stops whole, against an attacker's weapon.</summary>
    public float GetBlock(bool bHardBlock, bool bPenetration, int iWeaponIdx)
    {
        if (bPenetration) return PiercedGuard;

        bool overborne = !bHardBlock && TYPE_COMMON.FindType(iWeaponIdx) == eWeaponKind.TwoHandSword;
        float block = BlockAgainst(iWeaponIdx) * (overborne ? 0.2f : 1);
        return (block + Variable.fEndurance) * GetStaminaRevision(this, false);
    }

    /// <summary>The share of a blow that gets past a guard too weak for it: a half to all.</summary>
    public float GetEnduranceRevision(float fImpact, bool bHardBlock, bool bPenetration, int iWeaponidx)
    {
        if (Variable.fEndurance == 0) return 1;

        return Math.Clamp((fImpact - GetBlock(bHardBlock, bPenetration, iWeaponidx)) / Variable.fEndurance, 0.5f, 1);
    }

    /// <summary>The greatest impact that it can parry, against an attacker's weapon.</summary>
    public float GetReflect(bool bPenetration, int iWeaponIdx)
    {
        if (bPenetration) return PiercedGuard;

        float bonus = (IsPlayer, iWeaponIdx) switch
        {
            (true, WeaponId.MirrorBlade) => 50,
            (true, WeaponId.SoulDrinker) => 100,
            _ => 0,
        };
        return GetStaminaRevision(this, false) * (0.5f * BlockAgainst(iWeaponIdx) + Variable.fEndurance + bonus);
    }

    /// <summary>Builds towards a rupture, and says whether this is it.</summary>
    public bool SetRuptureResist(float fRupture)
    {
        fTotalRuptureResist += fRupture;
        bool ruptures = fTotalRuptureResist > Variable.fResistRupture;
        return Settle(ref fTotalRuptureResist, ref fTotalRuptureResistTime, ruptures);
    }

    protected virtual bool GuardNeverBreaks => false;

    /// <summary>Wears its guard down, and says whether it breaks.</summary>
    public bool SetBlockResist(float fImpact)
    {
        if (GuardNeverBreaks) return false;
        if (IsPlayer && WeaponKind != eWeaponKind.OneHandSword) return false;

        fTotalBlockResist += 0.1f * fImpact;
        float limit = IsPlayer ? Steady.fShield : Variable.fResistBlock;
        return Settle(ref fTotalBlockResist, ref fTotalBlockResistTime, fTotalBlockResist > limit);
    }

    /// <summary>Whether it has a back, and a point lies behind it.</summary>
    private bool IsOpenFrom(Vector3 point) => Steady.fBackDamage != 0 && !GetSectorContains(NotBehindSector, point);

    private float BlockAgainst(int weapon) =>
        weapon == WeaponId.GraveSlab ? MathF.Max(Variable.fBlock - 100, 0) : Variable.fBlock;

    private float BackAttackFactor(CharObj attacker) => GetBackAttackRevision(
        attacker.Steady.fBackAttack,
        attacker.Position,
        bDouble: attacker is { WeaponKind: eWeaponKind.OneHandSword, skillName: "attack_E" });

    /// <summary>Monsters meet shots and shocks with their reduction, not their defence.</summary>
    private float RangedDefense() => IsPlayer ? GetDefense(false) : 1 - Variable.fReduction / 100;

    private float WithBurning(float damage) => bBurn ? damage + damage * 0.2f : damage;

    private float WithSlaying(float damage, CharObj attacker) =>
        IsHeavy && attacker.iWeaponIdx == WeaponId.GiantCleaver ? damage * 1.2f : damage;

    /// <summary>Adds a blow's attribute damage and the bonuses for a burning and for a heavy target.</summary>
    private float Completed(float damage, CharObj attacker) =>
        WithSlaying(WithBurning(damage + GetAttributeDamage(attacker.AttributeDamage)), attacker);

    private float Completed(float damage, BulletInfo shot) =>
        WithBurning(damage + GetAttributeDamage(shot.fAttributeDamage));

    private static float AtLeastOne(float damage) => MathF.Max(damage, 1);
}

/*
 * Works out the damage of attacks that reach a character without a blade: shock waves, shots and
 * spells. The methods run on the target and follow one pattern: work out damage from the target's
 * present state, test for a flinch with IsStiff, pass on the motion's build-ups, then charge
 * stamina and show blood. The damage is returned, not taken from fHp here. Blows read the
 * attacker's stats, while shots and spells carry their own values in BulletInfo or MagicInfo.
 */
namespace Stonewake.Game;

// Shocks, shots and spells that land.
public partial class CharObj
{
    /// <summary>
    /// These rows are static and so shared by all characters: readonly protects the reference, not
    /// the values, so never write to one. Used as a shock, this row turns a base damage of 100 into
    /// 80 before the target's defence.
    /// </summary>
    protected static readonly MotionAbility GroundSlam = new()
    {
        fDamage = 0.8f,
        fImpact = 1.5f,
        fAttribute = 0,
        fEndurance = 0,
        fDefense = 0,
        fFatigue = 0,
        fDown = 140,
    };

    protected static readonly MotionAbility CursedShock =
        new() { fDamage = 0.5f, fImpact = 0.5f, fStun = 20, fDown = 90, fCurse = 30 };

    protected static readonly MotionAbility FieryShock =
        new() { fDamage = 0.6f, fImpact = 2, fStun = 70, fDown = 120, fBurn = 80 };

    protected static readonly MotionAbility HeavyShock = new() { fDamage = 0.6f, fImpact = 2, fStun = 60, fDown = 90 };
    protected static readonly MotionAbility PlainShock = new();

    /// <summary>The shock wave of some attacks has other values than their blade.</summary>
    protected virtual MotionAbility ShockMotion => motionAb;

    public float GetRangeHitResult(CharObj attacker)
    {
        HoldFatigue();
        MotionAbility shock = attacker.ShockMotion;
        float vigour = GetStaminaRevision(attacker, true);
        // For a monster with fReduction 20, a base damage of 100 and a shock weight of 0.5 give
        // 0.8 * 100 * 0.5 = 40 at full stamina, before attribute damage.
        float damage = RangedDefense() * attacker.BaseDamage * shock.fDamage * vigour
            + GetAttributeDamage(attacker.Steady.fAttribute * shock.fAttribute);
        damage = WithSlaying(WithBurning(damage), attacker);

        IsStiff(attacker.Variable.fImpact * shock.fImpact * vigour);
        BuildUpFrom(shock, attacker.Position, attacker);
        RelieveMalice();
        LoseStamina(StaminaPerHit * GetImpact(attacker));
        Bleed(attacker.iAttackNo, attacker.Position);
        return AtLeastOne(damage);
    }

    public float GetBulletHitResult(BulletMgr bulletMgr)
    {
        HoldFatigue();
        BulletInfo shot = bulletMgr.bulletInfo;
        Vector3 source = SourceOf(bulletMgr);
        float fromBehind = GetBackAttackRevision(shot.fBackAttack, bulletMgr.Position, false);
        float damage = Completed(RangedDefense() * shot.fAttackDamage * fromBehind, shot);

        IsStiff(shot.fImpact);
        BuildUpFrom(shot.motionAb, source, null);
        RelieveMalice();
        LoseStamina(StaminaPerHit * shot.fImpact);
        Bleed(shot.iAttackNo, source);
        if (IsOpenFrom(source)) Battle?.playerObj.m_SoundPlayer?.Sound_MonBackAttack();
        return AtLeastOne(damage);
    }

    /// <summary>A shot on the stunned or pressed player.</summary>
    public float GetBulletCriticalAttack(BulletMgr bulletMgr)
    {
        BulletInfo shot = bulletMgr.bulletInfo;
        // This runs while the player is still stunned or floored, and IsStiff starts no flinch in
        // that state; keep it ahead of EndHelplessness.
        IsStiff(shot.fImpact);
        BuildUpFrom(shot.motionAb, SourceOf(bulletMgr), null);
        EndHelplessness();
        BloodEffect(SourceOf(bulletMgr), false);
        // The critical damage skips RangedDefense, so only the attribute part is reduced.
        return AtLeastOne(Completed(shot.fCriticalDamage, shot));
    }

    public float GetMagicHitResult(CharObj attacker)
    {
        HoldFatigue();
        // Only attribute damage counts for a spell, so the target's fReduction is the whole
        // defence.
        float damage = GetAttributeDamage(attacker.AttributeDamage);
        IsStiff(GetImpact(attacker));
        BuildUpFrom(attacker, blamed: null);
        LoseStamina(StaminaPerHit * GetImpact(attacker));
        Bleed(attacker.iAttackNo, attacker.Position);
        return WithBurning(AtLeastOne(damage));
    }

    public float GetMagicHitResult(MagicInfo magicInfo, Vector3 pos)
    {
        HoldFatigue();
        float damage = GetAttributeDamage(magicInfo.fAttributeDamage);
        IsStiff(magicInfo.fImpact);
        BuildUpFrom(magicInfo.motionAb, pos, null);
        RelieveMalice();
        LoseStamina(StaminaPerHit * magicInfo.fImpact);
        Bleed(magicInfo.iAttackNo, pos);
        // The minimum comes before burning here: attribute damage 30 against fReduction 40 gives
        // 0, raised to 1, and a burning target takes 1.2.
        return WithBurning(AtLeastOne(damage));
    }

    /// <summary>A point on the ground that a shot came over; the shot itself is already inside its target.</summary>
    protected static Vector3 SourceOf(BulletMgr bullet) => (bullet.Position - 2 * bullet.Owner.Forward).Flat;
}

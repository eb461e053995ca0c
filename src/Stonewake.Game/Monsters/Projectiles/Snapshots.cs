/*
 * Works out a blow's numbers from the attacker's stats, the motion and the stamina left. OfBullet
 * reads the motion from the thrower, while OfSpell is handed one, so a spell may differ from its
 * caster's current clip. Both share the impact and build-up sums below.
 */
namespace Stonewake.Game;

/// <summary>Records what an attacker's blow is worth at this moment, for a projectile or a spell to carry.</summary>
internal static class Snapshots
{
    public static BulletInfo OfBullet(CharObj thrower)
    {
        MotionAbility motion = thrower.motionAb;
        // With bBlood set, damage 100 and motion 1.5 give 120; a stamina factor of 0.5 then leaves
        // 60 for the ordinary blow and 120 for the critical.
        float damage = thrower.charAbility.variableAbility.fDamage * (thrower.bBlood ? 0.8f : 1) * motion.fDamage;
        var info = new BulletInfo
        {
            iAttackNo = thrower.iAttackNo,
            fAttackDamage = damage * StaminaFactor(thrower),
            fCriticalDamage = damage,
            fAttributeDamage = thrower.charAbility.steadyAbility.fAttribute * motion.fAttribute,
            fImpact = Impact(thrower, motion),
            fBackAttack = thrower.charAbility.steadyAbility.fBackAttack,
            motionAb = BuildUps(motion, thrower.bMalice),
        };
        // Flat additions, made after the malice doubling and on the snapshot's own record, so the
        // thrower's motion stays as it was.
        if (thrower.iExplosionCnt > 0) info.motionAb.fBurn += 100;
        if (thrower.bFury) info.motionAb.fBlood += 50;
        return info;
    }

    public static MagicInfo OfSpell(CharObj caster, MotionAbility motion, int attackNo) => new()
    {
        iAttackNo = attackNo,
        fAttributeDamage = caster.charAbility.steadyAbility.fAttribute * motion.fAttribute,
        fImpact = Impact(caster, motion),
        motionAb = BuildUps(motion, caster.bMalice),
    };

    private static float StaminaFactor(CharObj attacker) => attacker.GetStaminaRevision(attacker, true);

    private static float Impact(CharObj attacker, MotionAbility motion) =>
        attacker.charAbility.variableAbility.fImpact * motion.fImpact * StaminaFactor(attacker);

    /// <summary>
    /// Malice doubles poison only, so 30 becomes 60.
    /// </summary>
    private static MotionAbility BuildUps(MotionAbility motion, bool malicious) => new()
    {
        fStun = motion.fStun,
        fDown = motion.fDown,
        fPoison = motion.fPoison * (malicious ? 2 : 1),
        fBurn = motion.fBurn,
        fBlood = motion.fBlood,
        fCurse = motion.fCurse,
    };
}

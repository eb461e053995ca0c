/*
 * Fixes the worth of a thrown blow at the moment Of is called: damage, impact and build-ups are
 * worked out from the thrower's stats, current motion and stamina. BulletMgr calls it from
 * SetAttacker, so what happens to the thrower during the flight leaves these numbers alone.
 */
namespace Stonewake.Game;

/// <summary>What a projectile's blow was worth when it was released.</summary>
public sealed class BulletInfo
{
    public int iAttackNo;
    public float fAttackDamage;

    /// <summary>Against a helpless target.</summary>
    public float fCriticalDamage;

    public float fAttributeDamage;
    public float fImpact;
    public float fBackAttack;

    /// <summary>Only its build-ups are filled in.</summary>
    public MotionAbility motionAb = new();

    public static BulletInfo Of(CharObj thrower)
    {
        MotionAbility motion = thrower.motionAb;
        // Effort scales the ordinary damage and the impact but not the critical damage: base 100,
        // motion 1.5 and effort 0.8 give 120 and 150.
        float effort = CharObj.GetStaminaRevision(thrower, true);
        var info = new BulletInfo
        {
            iAttackNo = thrower.iAttackNo,
            fAttackDamage = thrower.BaseDamage * motion.fDamage * effort,
            fCriticalDamage = thrower.BaseDamage * motion.fDamage,
            fAttributeDamage = thrower.AttributeDamage,
            fImpact = thrower.Variable.fImpact * motion.fImpact * effort,
            fBackAttack = thrower.Steady.fBackAttack,
            motionAb = motion.BuildUps(thrower.bMalice),
        };
        if (thrower.iExplosionCnt > 0) info.motionAb.fBurn += 100;
        if (thrower.bFury) info.motionAb.fBlood += 50;
        return info;
    }
}

namespace Stonewake.Game;

/// <summary>All that a spell's victim needs to know, fixed when the spell was cast.</summary>
public sealed class MagicInfo
{
    public int iAttackNo;
    public float fAttributeDamage;
    public float fImpact;
    public MotionAbility motionAb = new();

    /// <summary>What a caster makes of a spell's motion.</summary>
    public static MagicInfo Of(CharObj caster, MotionAbility motion, int attackNo) => new()
    {
        iAttackNo = attackNo,
        fAttributeDamage = caster.Steady.fAttribute * motion.fAttribute,
        fImpact = caster.Variable.fImpact * motion.fImpact * CharObj.GetStaminaRevision(caster, true),
        motionAb = motion.BuildUps(caster.bMalice),
    };
}

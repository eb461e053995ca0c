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
}

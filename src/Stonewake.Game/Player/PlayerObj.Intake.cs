/*
 * Decides whether a hit reaches the player, weighs it and takes it off fHp. The Set...Hit methods
 * first reject hits by state, then compute damage from guard, reflection or helplessness, and pass
 * it to Suffer, whose return value tells the caller what was dealt. HPSteal skips those checks and
 * goes straight to LoseHp, where death is decided.
 */
namespace Stonewake.Game;

// What protects the player from each kind of hit, and what is left of it after that.
public sealed partial class PlayerObj
{
    private const float GuardedAngle = 90;
    private const float HarmlessDamage = 0.1f;

    /// <summary>
    /// With no Battle the pattern also matches, so the player counts as invincible.
    /// </summary>
    private static bool IsInvincible => Battle is not { bInvincibility: false };

    private bool IsOutOfReach => IsDead() || bCriticalSkill || bDodgeInvincibility;

    public override float SetAttackHit(CharObj attacker)
    {
        // A grab overrides the protection of a dodge or critical skill, so a held player can still
        // be struck.
        bool untouchable = (!bGrab && (bCriticalSkill || bDodgeInvincibility)) || (bDown && !bCriticalSkill);
        if (IsDead() || attacker.IsDead() || untouchable) return 0;

        if (attacker.IsGrabbing)
        {
            (attacker as MonsterObj)?.OnCriticalStart(attacker.vnum);
            return 0;
        }

        if (WeighBlow(attacker) is not { } damage) return 0;

        if (attacker.bExplosion) VfxEffect("Effect/Damage/Fx_Explosion_Hit", 1, attacker.Position);
        if (damage > 0) (attacker as MonsterObj)?.SetGrudgeRevision(false);
        return Suffer(damage);
    }

    public override float SetBulletHit(BulletMgr bulletMgr)
    {
        if (IsOutOfReach || bDown) return 0;
        if (bStun || bPress) return Suffer(GetBulletCriticalAttack(bulletMgr));

        bool faced = GetSectorContains(GuardedAngle, SourceOf(bulletMgr));
        if (faced && bDefense) return Suffer(GetBulletBlockResult(bulletMgr, guard.isDefenseBClick));
        // A reflection that fails falls through to the full hit below.
        if (faced && bReflect && GetBulletReflectResult(bulletMgr)) return 0;

        return Suffer(GetBulletHitResult(bulletMgr));
    }

    public override float SetMagicHit(CharObj attacker) =>
        IsOutOfReach || bDown || attacker.IsDead() ? 0 : Suffer(GetMagicHitResult(attacker));

    public override float SetMagicHit(MagicInfo magicInfo, Vector3 pos, bool bDownInvincibility) =>
        IsOutOfReach || (bDown && bDownInvincibility) ? 0 : Suffer(GetMagicHitResult(magicInfo, pos));

    public override float SetRangeHit(CharObj attacker) =>
        IsOutOfReach || bDown || attacker.IsDead() ? 0 : Suffer(GetRangeHitResult(attacker));

    public void HPSteal(float fSteal) => LoseHp(IsInvincible ? 0 : fSteal);

    /// <summary>The damage of a weapon's blow, or null when it is reflected.</summary>
    private float? WeighBlow(CharObj attacker)
    {
        // A helpless player takes the critical result; guard and facing are not consulted.
        if (bStun || bPress || bDown || bGrab) return GetCriticalAttack(attacker);

        bool faced = GetSectorContains(GuardedAngle, attacker.Position);
        // While bPush is set a raised guard does not block, but a reflection may still be tried.
        bool blocks = faced && bDefense && !bPush;
        if (!blocks && faced && bReflect && GetReflectResult(attacker)) return null;

        float damage = blocks ? GetBlockResult(attacker, guard.isDefenseBClick) : GetHitResult(attacker, false);
        attacker.bCharHit = true;
        return damage;
    }

    private float Suffer(float damage)
    {
        if (damage <= 0) return 0;

        // The caller still gets a positive 0.1, while LoseHp rounds it to 0 and fHp is unchanged.
        if (IsInvincible) damage = HarmlessDamage;
        LoseHp(damage);
        return damage;
    }

    private void LoseHp(float amount)
    {
        // Halves round to the even number: 12.5 costs 12 and 13.5 costs 14.
        fHp = MathF.Max(fHp - MathF.Round(amount, MidpointRounding.ToEven), 0);
        if (fHp <= 0) SetDead();
    }
}

/*
 * Settles blows and shots that meet a defence, and plays the outcome on the fighters. The methods
 * are called on the defender: those for blocks and barriers return a damage or a loss, those for
 * parries only whether the attack was taken. No code here lowers fHp, so a returned damage still
 * has to be applied by the caller. Working out a result also changes state such as guard wear,
 * stamina, barrier energy and poses, so call once for one hit.
 */
namespace Stonewake.Game;

// Hits that meet a guard, a parry or a barrier.
public partial class CharObj
{
    private const string FullBlockPush = "isPushA";
    private const string PartialBlockPush = "isPushB";
    private const float MostBlowOnBarrier = 200;
    private const float BarrierShare = 0.5f;

    public float GetBlockResult(CharObj attacker, bool bHardBlock)
    {
        HoldFatigue();
        float impact = GetImpact(attacker);
        // The comparison includes equality: an impact exactly as great as the block is still
        // stopped whole.
        bool holds = GetBlock(bHardBlock, attacker.bBlockPenetration, attacker.iWeaponIdx) >= impact;
        float leak = GuardLeak(impact, bHardBlock, attacker.bBlockPenetration, attacker.iWeaponIdx);
        float damage = holds ? 0 : AtLeastOne(Completed(leak * GetAttack(attacker), attacker));

        // The guard can give way even when it held and the damage is 0. Stamina is read here
        // before LoseStamina charges this blow, so the block that empties the gauge does not stun
        // by that alone; a later one does if the gauge is still empty.
        if (GuardGivesWay(impact)) SetHitBlend(StunBlend, attacker.Position, attacker);
        else GiveGround(attacker, holds);

        if (holds) Clash(attacker.Position);
        else Bleed(attacker.iAttackNo, attacker.Position);
        LoseStamina(StaminaPerBlock * impact);
        return damage;
    }

    /// <summary>A shot on the player's guard.</summary>
    public float GetBulletBlockResult(BulletMgr bulletMgr, bool bHardBlock)
    {
        HoldFatigue();
        BulletInfo shot = bulletMgr.bulletInfo;
        bool holds = GetBlock(bHardBlock, false, 0) >= shot.fImpact;
        float damage = holds ? 0 : Completed(GuardLeak(shot.fImpact, bHardBlock, false, 0) * shot.fAttackDamage, shot);

        if (GuardGivesWay(shot.fImpact)) SetHitBlend(HitBlend.PlayerStun, bulletMgr.Position, null);
        else PushPlayerBack(holds);

        if (holds) Clash(SourceOf(bulletMgr));
        else Bleed(shot.iAttackNo, SourceOf(bulletMgr));
        LoseStamina(StaminaPerBlock * shot.fImpact);
        return damage;
    }

    /// <summary>Whether a parry takes the blow. The weaker reels; only a big sword that is too weak is hit.</summary>
    public bool GetReflectResult(CharObj attacker)
    {
        // A parry stops less than a block does, as only half of fBlock counts. With fBlock 100,
        // fEndurance 50, full stamina and no bonus, the limit is 100 where a block would stop 150.
        if (GetReflect(attacker.bBlockPenetration, attacker.iWeaponIdx) >= GetImpact(attacker))
        {
            attacker.SetHitBlend(IsMonster ? HitBlend.PlayerStun : HitBlend.MonsterStun, Position, this);
        }
        else
        {
            if (WeaponKind == eWeaponKind.BigSword) return false;

            // The defender reels, yet the method goes on to return true, so the blow still counts
            // as parried.
            SetHitBlend(StunBlend, attacker.Position, attacker);
        }

        attacker.m_SoundPlayer?.StopSound(SoundPlayer.SwingChannel);
        Clash(attacker.Position);
        return true;
    }

    public bool GetBulletReflectResult(BulletMgr bulletMgr)
    {
        if (GetReflect(false, 0) < bulletMgr.bulletInfo.fImpact)
        {
            if (WeaponKind == eWeaponKind.BigSword) return false;

            SetHitBlend(HitBlend.PlayerStun, bulletMgr.Position, null);
        }

        Clash(SourceOf(bulletMgr));
        return true;
    }

    /// <summary>A blow or a shock on a monster's barrier; returns what the barrier lost.</summary>
    public float GetProtectResult(CharObj attacker)
    {
        // The cap comes before the back attack factor, so a blow from behind can pass 200. From
        // the front, 260 counts as 200, then as 100 once halved, and attribute damage is added
        // after that.
        float attack = MathF.Min(GetAttack(attacker), MostBlowOnBarrier) * BackAttackFactor(attacker);
        return WearBarrier(Completed(attack * (IsCrushedBy(attacker) ? 1 : BarrierShare), attacker), attacker.Position);
    }

    public float GetBulletProtectResult(BulletMgr bulletMgr)
    {
        BulletInfo shot = bulletMgr.bulletInfo;
        float attack = MathF.Min(shot.fAttackDamage, MostBlowOnBarrier)
            * GetBackAttackRevision(shot.fBackAttack, bulletMgr.Position, false);
        return WearBarrier(Completed(attack * BarrierShare, shot), SourceOf(bulletMgr));
    }

    /// <summary>
    /// The share of an attack that passes a beaten guard. With a block of 150, fEndurance 50 and
    /// impact 190, the revision is 40 / 50 = 0.8; fShield 60 leaves 0.7 of that, so 0.56 before the
    /// motion's defence is counted.
    /// </summary>
    private float GuardLeak(float impact, bool hardBlock, bool pierced, int weapon) =>
        GetDefense(false) * GetEnduranceRevision(impact, hardBlock, pierced, weapon) * (1 - Steady.fShield / 200);

    /// <summary>
    /// SetBlockResist must stay first: it records the wear, and the short circuit would skip it if
    /// the stamina test came before it.
    /// </summary>
    private bool GuardGivesWay(float impact) => SetBlockResist(impact) || (IsPlayer && fEnergy <= 0);

    private void GiveGround(CharObj attacker, bool holds)
    {
        if (!IsPlayer)
        {
            bool inCombo = currentAttackName.StartsWith("continue", StringComparison.Ordinal);
            if (!inCombo) animator.SetBool(holds ? FullBlockPush : PartialBlockPush, true);
        }
        else if (!holds || WeaponKind != eWeaponKind.OneHandSword)
        {
            // Turn before the push, because PushPlayerBack clears bDefenseLookAt and the flag is
            // good for one turn.
            if (bDefenseLookAt) FaceAtOnce(attacker.Position);
            PushPlayerBack(holds);
        }
    }

    private void PushPlayerBack(bool holds)
    {
        (bDefenseLookAt, bPush) = (false, true);
        animator.SetBool(holds ? FullBlockPush : PartialBlockPush, true);
    }

    private float WearBarrier(float loss, Vector3 source)
    {
        HoldFatigue();
        fProtectEnergy -= loss;
        // The barrier may end below 0, and the full loss is returned even if less was left.
        if (fProtectEnergy <= 0) (this as MonsterObj)?.ClearProtect();
        m_SoundPlayer?.Sound_Shield();
        ShowShieldHit(source);
        return loss;
    }
}

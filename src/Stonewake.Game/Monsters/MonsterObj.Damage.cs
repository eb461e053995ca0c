using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// What a monster does about a hit. The damage model supplies the numbers; each intake returns the damage dealt.
public abstract partial class MonsterObj
{
    private const float DamageInMalice = 50, HarmlessDamage = 0.1f;
    private const int HealerHitVoice = 2;

    /// <summary>Tells a lady that she has been struck.</summary>
    public bool bHitState;

    private enum Source { Blade, Finisher, Shield, Distant }

    private float AsceticHealShare => vnum == SWORD_HIGHPRIEST ? 0.05f : 0.02f;

    public override float SetAttackHit(CharObj attacker)
    {
        if (Refuses(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));
        if (attacker.bCriticalSkill) return TakeFinisher(attacker);

        bool frontal = GetSectorContains(90, attacker.Position);
        if (bDefense && frontal) return TakeOnGuard(attacker);
        if (frontal && Parries(attacker)) return 0;

        float damage = GetHitResult(attacker, false);
        if (bHealer) return TakeAsHealer(damage);

        Player?.ChangeBloodArmor(bCritical: false, bInit: false);
        return Take(damage, Source.Blade, attacker);
    }

    public override float SetShieldAttackHit(CharObj attacker)
    {
        if (Refuses(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));

        return Take(GetHitResult(attacker, true), Source.Shield, attacker);
    }

    public override float SetBulletHit(BulletMgr bulletMgr)
    {
        if (Refuses(Player)) return 0;
        if (SetAscetic(bulletMgr.bulletInfo.fImpact)) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetBulletProtectResult(bulletMgr));

        return Take(GetBulletHitResult(bulletMgr), Source.Distant, Player);
    }

    public override float SetRangeHit(CharObj attacker)
    {
        if (Refuses(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));

        return Take(GetRangeHitResult(attacker), Source.Distant, attacker);
    }

    private bool Refuses(CharObj attacker) => IsDead() || attacker.IsDead() || bDodgeInvincibility;

    private float Absorbed(float damage)
    {
        DrawHud(damage, eHudType.eShield);
        return damage;
    }

    private float TakeFinisher(CharObj attacker)
    {
        bWeakHit = false;
        float damage = GetCriticalAttack(attacker);
        if (vnum == BOSS_PRIEST && bImmortality) bBlackBall = true;

        Player.ChangeBloodArmor(bCritical: true, bInit: false);
        return Take(damage, Source.Finisher, attacker);
    }

    private float TakeOnGuard(CharObj attacker)
    {
        if (fReflectRatio > 0 && Roll(fReflectRatio))
        {
            if (vnum == BOSS_GUARDIAN) animator.CrossFade("attack_R", 0);
            if (vnum == BOSS_KNIGHT) animator.CrossFade("attack_O", 0);
            GetReflectResult(attacker);
            return 0;
        }

        if (fReflectRatio <= 0 && vnum == BOSS_SUNGKNIGHT && skillName == "attack_P")
        {
            OnCriticalStart(vnum);
            return 0;
        }

        float damage = GetBlockResult(attacker, true);
        float healBack = vnum == BOSS_PRIEST ? GetAttack(attacker) : 0;
        if (damage > 0) Player.ChangeBloodArmor(bCritical: false, bInit: false);
        return Take(damage, Source.Blade, attacker, healBack);
    }

    private bool Parries(CharObj attacker)
    {
        bool counters = !bReflect && vnum == BOSS_DURON && Ready && Roll(30);
        if (!bReflect && !counters) return false;

        if (counters) animator.CrossFade("attack_I", 0);
        GetReflectResult(attacker);
        bReflect = false;
        return true;
    }

    private float TakeAsHealer(float damage)
    {
        if (fHealerShield <= 0) ClearHealer();
        m_SoundPlayer?.PlayVoiceSound(HealerHitVoice);
        return Absorbed(damage);
    }

    private float Take(float damage, Source source, CharObj attacker, float healBack = 0)
    {
        if (bMalice) damage = vnum == BOSS_LADY ? 0 : DamageInMalice;
        if (vnum == BOSS_LADY && source != Source.Shield) bHitState = true;

        // Under the developer's switch even a blow that did nothing goes on to count as a hit.
        bool harmless = !InBattle || Battle.bEnemyInvincibility;
        if (harmless && damage > 0)
        {
            damage = HarmlessDamage;
        }
        else if (!harmless && damage <= 0)
        {
            SetShieldRecovery(healBack);
            return 0;
        }

        if (!IsKing) isSteal = false;

        int soul = LoseHp(damage, attacker.IsPlayer && (!InBattle || Battle.bOneShot));
        if (!IsDead()) Endure(source, healBack);
        else if (CheatsDeath(source)) return damage;
        else SetDead(soul, source == Source.Finisher);

        if (IsDead() && source == Source.Finisher) SetGrudgeRevision(bCriticalDie: true);
        SetFury(FuryFromWound);
        if (source != Source.Shield) SetBossMalice(bDead: false);
        return damage;
    }

    /// <summary>Takes the HP and shows it. Returns the soul energy that a death by this blow would pay.</summary>
    private int LoseHp(float damage, bool killsOutright)
    {
        fHp = killsOutright ? 0 : fHp - MathF.Round(damage);
        float overkill = MathF.Max(-fHp, 0);

        // A residue too small to count as life would leave a monster that is dead and never dies.
        if (IsDead()) fHp = 0;

        int soul = overkill > 0 ? SoulFor(overkill) : bBoss ? (int)MathF.Ceiling(0.1f * damage) : 0;
        if (overkill == 0 && InBattle) Battle.SetSpiritualPower(soul);

        SetBlackBlood(damage - overkill);
        DrawHud(damage, eHudType.eNone);
        return soul;
    }

    private static int SoulFor(float overkill) => (int)MathF.Ceiling(0.2f * overkill);

    private void Endure(Source source, float healBack)
    {
        SetShieldRecovery(healBack);
        bool melee = source is Source.Blade or Source.Finisher;
        if (melee && vnum == BOSS_PRIEST && bImmortality && LaterJourney && Roll(30)) bBlackBall = true;
    }

    private bool CheatsDeath(Source source)
    {
        if (source == Source.Shield) return false;
        if ((source != Source.Finisher || vnum == BOSS_PRIEST) && SetImmortality()) return true;
        if (!SetBossMalice(bDead: true)) return false;

        fHp = 0.1f;
        return true;
    }

    private void SetBlackBlood(float fHp)
    {
        if (vnum is CROSS_PRISONER or AGENT_HEATHEN && Roll(0.2f * fHp)) OnAttackBullet("Fx_Black_Blood;Bip01");
    }
}

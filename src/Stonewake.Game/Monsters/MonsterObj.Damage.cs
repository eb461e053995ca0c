namespace Stonewake.Game;

// What a monster does about a hit. The damage model supplies the numbers; each intake returns the damage dealt.
public abstract partial class MonsterObj
{
    private const float DamageInMalice = 50, HarmlessDamage = 0.1f;
    private const int HealerHitVoice = 2;

    /// <summary>Tells a lady that she has been struck.</summary>
    public bool bHitState;

    private enum Source { Blade, Finisher, Shield, Distant }

    /// <summary>The share of its health that an ascetic heals from a blow it shrugs off.</summary>
    protected virtual float AsceticHealShare => 0.02f;

    /// <summary>Whether it may rise again even from a finisher.</summary>
    protected virtual bool RisesFromFinishers => false;

    /// <summary>Whether it spills black blood as it is wounded.</summary>
    protected virtual bool BleedsBlack => false;

    public override float SetAttackHit(CharObj attacker)
    {
        if (IgnoresBlowFrom(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));
        if (attacker.bCriticalSkill) return TakeFinisher(attacker);

        bool frontal = GetSectorContains(90, attacker.Position);
        if (bDefense && frontal) return TakeOnGuard(attacker);
        if (frontal && Parries(attacker)) return 0;

        float damage = GetHitResult(attacker, false);
        if (bHealer) return TakeAsHealer(damage);

        Player?.ChangeBloodArmor(bCritical: false, bInit: false);
        return SufferBlow(damage, Source.Blade, attacker);
    }

    public override float SetShieldAttackHit(CharObj attacker)
    {
        if (IgnoresBlowFrom(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));

        return SufferBlow(GetHitResult(attacker, true), Source.Shield, attacker);
    }

    public override float SetBulletHit(BulletMgr bulletMgr)
    {
        if (IgnoresBlowFrom(Player)) return 0;
        if (SetAscetic(bulletMgr.bulletInfo.fImpact)) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetBulletProtectResult(bulletMgr));

        return SufferBlow(GetBulletHitResult(bulletMgr), Source.Distant, Player);
    }

    public override float SetRangeHit(CharObj attacker)
    {
        if (IgnoresBlowFrom(attacker)) return 0;
        if (SetAscetic(GetImpact(attacker))) return HealFromBlow(2 * AsceticHealShare);
        if (bProtect) return Absorbed(GetProtectResult(attacker));

        return SufferBlow(GetRangeHitResult(attacker), Source.Distant, attacker);
    }

    private bool IgnoresBlowFrom(CharObj attacker) => IsDead() || attacker.IsDead() || bDodgeInvincibility;

    private float Absorbed(float damage)
    {
        DrawHud(damage, eHudType.eShield);
        return damage;
    }

    private float TakeFinisher(CharObj attacker)
    {
        bWeakHit = false;
        float damage = GetCriticalAttack(attacker);
        OnFinisherTaken();

        Player.ChangeBloodArmor(bCritical: true, bInit: false);
        return SufferBlow(damage, Source.Finisher, attacker);
    }

    private float TakeOnGuard(CharObj attacker)
    {
        if (fReflectRatio > 0 && Roll(fReflectRatio))
        {
            Riposte();
            GetReflectResult(attacker);
            return 0;
        }

        if (fReflectRatio <= 0 && SeizesOnGuard)
        {
            OnCriticalStart(vnum);
            return 0;
        }

        float damage = GetBlockResult(attacker, true);
        float healBack = HealBackOnGuard(attacker);
        if (damage > 0) Player.ChangeBloodArmor(bCritical: false, bInit: false);
        return SufferBlow(damage, Source.Blade, attacker, healBack);
    }

    private bool Parries(CharObj attacker)
    {
        string? counter = bReflect ? null : CounterToFrontalBlow();
        if (!bReflect && counter is null) return false;

        if (counter is not null) animator.CrossFade(counter, 0);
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

    private float SufferBlow(float damage, Source source, CharObj attacker, float healBack = 0)
    {
        if (bMalice) damage = IsWardedByMalice ? 0 : DamageInMalice;
        if (IsWardedByMalice && source != Source.Shield) bHitState = true;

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
        if (melee) OnMeleeEndured();
    }

    private bool CheatsDeath(Source source)
    {
        if (source == Source.Shield) return false;
        if ((source != Source.Finisher || RisesFromFinishers) && SetImmortality()) return true;
        if (!SetBossMalice(bDead: true)) return false;

        fHp = 0.1f;
        return true;
    }

    private void SetBlackBlood(float fHp)
    {
        if (BleedsBlack && Roll(0.2f * fHp)) OnAttackBullet("Fx_Black_Blood;Bip01");
    }

    /// <summary>A kind's own answer to a finisher, before it is weighed.</summary>
    protected virtual void OnFinisherTaken()
    {
    }

    /// <summary>A kind's own answer to a blade or a finisher that it lived through.</summary>
    protected virtual void OnMeleeEndured()
    {
    }

    /// <summary>The attack it cuts into as its guard throws a blow back.</summary>
    protected virtual void Riposte()
    {
    }

    /// <summary>Whether a blow on its guard, when it throws nothing back, seizes the attacker instead.</summary>
    protected virtual bool SeizesOnGuard => false;

    /// <summary>What it heals as a blow lands on its guard.</summary>
    protected virtual float HealBackOnGuard(CharObj attacker) => 0;

    /// <summary>The attack, if any, with which it throws back a frontal blow that it did not parry.</summary>
    protected virtual string? CounterToFrontalBlow() => null;
}

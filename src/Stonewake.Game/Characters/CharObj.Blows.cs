/*
 * Works out what a blow costs the one it strikes, who is always this object, and starts the
 * reactions. GetHitResult turns away light blows from the risen, settles rupture and defence, then
 * leaves the reeling to ReelFrom and the sound and blood to Wound or RingOnShield.
 * GetCriticalAttack leaves defence out and ends the victim's helplessness. Both feed the build-up
 * totals, so each may be called only once for a hit.
 */
namespace Stonewake.Game;

// Blows that land. Each result sets off all that follows from the hit, and leaves taking the damage to its caller.
public partial class CharObj
{
    private const float LeastBlowOnImmortal = 200;
    private const float LeastDragDistance = 4;
    private const float RuptureFactor = 3;
    private const int RuptureSound = 6;

    /// <summary>Risen, it feels no blow below a certain weight.</summary>
    protected virtual bool ShrugsOffLightBlowsWhenRisen => true;

    private bool HasSuperArmour => MotionOf(skillName).bArmoured;

    /// <summary>An unguarded blow on the body or, for a monster, on the shield that it carries.</summary>
    public float GetHitResult(CharObj attacker, bool bShield)
    {
        HoldFatigue();
        float attack = GetAttack(attacker) * BackAttackFactor(attacker);
        // The limit is compared after the back attack factor but before defence. A blow of 199
        // ends here with no rupture, build-up or reeling.
        if (bImmortality && attack < LeastBlowOnImmortal && ShrugsOffLightBlowsWhenRisen)
        {
            m_SoundPlayer?.Sound_Hit(attacker.iAttackNo);
            return 0;
        }

        // This call adds to the rupture total, so its result is kept for the uses below.
        bool ruptures = BuildRupture(attacker);
        float defense = ruptures || IsCrushedBy(attacker) ? 1 : GetDefense(bShield);
        // Leaving Completed aside, an attack of 100 against a defence factor of 0.6 deals 60. If
        // it ruptures, the factor becomes 1 and the blow deals 300.
        float damage = Completed(attack * defense, attacker) * (ruptures ? RuptureFactor : 1);
        // The healer's shield takes the blow, and the method ends before any reeling, build-up or
        // blood.
        if (IsMonster && bHealer)
        {
            fHealerShield -= damage;
            ShowShieldHit(attacker.Position);
            return damage;
        }

        ReelFrom(attacker);
        if (bShield) RingOnShield(attacker, ruptures);
        else Wound(attacker, ruptures);
        return AtLeastOne(damage);
    }

    /// <summary>A finisher, or any blow on the helpless player: no defence counts.</summary>
    public float GetCriticalAttack(CharObj attacker)
    {
        float damage = Completed(attacker.BaseDamage * attacker.motionAb.fDamage, attacker);
        IsStiff(GetImpact(attacker));
        // This must come before EndHelplessness: while bStun is still set, the finisher adds
        // nothing to the stun total.
        BuildUpFrom(attacker, blamed: attacker);
        RelieveMalice();
        bGrab = false;
        EndHelplessness();
        if (attacker.IsMonster && !bCriticalSkill) BloodEffect(attacker.Position, false);
        return AtLeastOne(damage);
    }

    private bool BuildRupture(CharObj attacker) => attacker.IsPlayer && attacker.iWeaponIdx switch
    {
        WeaponId.MisersFalchion => SetRuptureResist(30),
        WeaponId.ThornSword => SetRuptureResist(35),
        _ => false,
    };

    /// <summary>The big sword's skills ignore the defence of one who lies on the ground.</summary>
    private bool IsCrushedBy(CharObj attacker) =>
        bMotionDown && attacker.WeaponKind == eWeaponKind.BigSword
        && attacker.skillName is "skill_A" or "skill_B" or "skill_C" or "skill_D" or "skill_D_strong";

    /// <summary>Whether the blow under way drags the one it strikes towards the striker.</summary>
    protected virtual bool DragsWithItsBlow => false;

    private void ReelFrom(CharObj attacker)
    {
        bool dragged = attacker.DragsWithItsBlow && TryDragTo(attacker);
        if (IsPlayer && attacker.fPressureRatio > 0 && !IsFloored && Chance.Roll(attacker.fPressureRatio))
        {
            SetHitBlend(HitBlend.Press, attacker.Position, attacker);
        }

        // Armour spares the victim the stiffness and the build-up, but not the drag or the press
        // above. A dragged victim gets no build-up either, as its flinch has already been set.
        if (!HasSuperArmour)
        {
            IsStiff(GetImpact(attacker));
            if (!dragged) BuildUpFrom(attacker, blamed: attacker);
        }

        RelieveMalice();
        LoseStamina(StaminaPerHit * GetImpact(attacker));
    }

    private bool TryDragTo(CharObj attacker)
    {
        // Cleared first, so a refused drag leaves no earlier target behind.
        bDragPos = Vector3.Zero;
        if (bStun || IsFloored || attacker.Position.DistanceTo(Position) <= LeastDragDistance) return false;

        SetHitBlend(HitBlend.Flinch, Vector3.Zero, null);
        FaceAtOnce(attacker.Position);
        bDragPos = attacker.Position;
        return true;
    }

    private void Wound(CharObj attacker, bool ruptures)
    {
        m_SoundPlayer?.Sound_Hit(attacker.iAttackNo);
        if (ruptures) m_SoundPlayer?.Sound_Hit(RuptureSound);
        BloodEffect(attacker.Position, ruptures);

        if (IsOpenFrom(attacker.Position))
        {
            if (attacker.IsMonster) m_SoundPlayer?.Sound_MonBackAttack();
            else if (attacker.IsPlayer) Battle?.BackAttackAction(attacker);
        }

        // This counterblow gets the back attack action from any side, without the test of bearing
        // above.
        if (attacker is { IsPlayer: true, WeaponKind: eWeaponKind.Katar, skillName: "defense_B" })
        {
            Battle?.BackAttackAction(attacker);
        }
    }

    private void RingOnShield(CharObj attacker, bool ruptures)
    {
        // The impact goes into the shield's total even when the monster is on the floor; only the
        // stun is held back.
        if (SetBlockResist(GetImpact(attacker)) && !IsFloored)
        {
            SetHitBlend(HitBlend.MonsterStun, attacker.Position, attacker);
        }

        Clash(attacker.Position);
        if (!ruptures) return;

        m_SoundPlayer?.Sound_Hit(RuptureSound);
        BloodEffect(attacker.Position, true);
    }
}

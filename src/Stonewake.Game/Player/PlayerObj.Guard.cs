namespace Stonewake.Game;

// The guard, which is a different move with every kind of weapon, and the strikes that are made out of it.
public sealed partial class PlayerObj
{
    private const float GuardRepressLock = 0.3f;
    private const float ShieldBashCost = 14;
    private const float KatarGuardSkillCost = 14;

    /// <summary>A guard is up; it has gone on to its second stage; it has become a guard attack.</summary>
    public bool isDefenseAClick, isDefenseBClick, isDefenseCClick;

    /// <summary>The second stage or the guard attack was asked for since the last exchange with the animator.</summary>
    public bool bDefenseBClick, bDefenseCClick;

    /// <summary>The defence layer has been seen playing the guard, so its coming to rest ends the guard.</summary>
    public bool bDefenseIng;

    /// <summary>A guard may start although another action owns the body.</summary>
    public bool bDefensePossible;

    /// <summary>The shield is still being held, towards its bash.</summary>
    public bool bChargingDefense;

    public bool bDefenseClick;
    public float fDefenseTime;

    /// <summary>A guard is up, nothing has come of it yet, and neither a blow nor a dodge has overtaken it.</summary>
    private bool IsInFirstGuard =>
        isDefenseAClick && !isDefenseBClick && !isDefenseCClick && !bPush && !bHitStart && !bDodge;

    private bool IsRunningBehindShield =>
        DefenceLayer.IsOrEnters(PlayerTag.DefenseRun) || animator.GetBool(PlayerParam.DefenseRun);

    private float GuardCost => WeaponKind switch { eWeaponKind.BigSword => 12, eWeaponKind.Katar => 4, _ => 0 };

    public void DefenseButton(bool bDown)
    {
        if (bDown) PressGuard();
        else if (HasShield) LowerShield();
    }

    public void OnChargingDefense(int idx)
    {
        if (IsRunningBehindShield) return;

        DBG.Log($"OnChargingDefense : {idx}");
        if (!bChargingDefense) return;

        bChargingDefense = false;
        if (RefusedForStamina()) return;

        fUseEnergy = MathF.Min(fEnergy, ShieldBashCost);
        fEnergy -= ShieldBashCost;
        BeginSecondStage();
        DefenceLayer.CrossFade(PlayerState.DefenseB, 0);
    }

    /// <summary>The guard's protection is over, though its clip plays on.</summary>
    public void OnDefense(int idx)
    {
        if (HasShield && IsRunningBehindShield) return;

        DBG.Log($"OnDefense : {idx}");
        bDefense = bReflect = false;
    }

    private void PressGuard()
    {
        if (HasShield)
        {
            bDefenseButton = true;
            if (fDefenseTime > 0) return;

            bDefenseClick = true;
        }

        if (bCriticalSkill || bDefenseCancel || IsInHoldAction || bMagicSkill) return;
        if (HasShield && bDefense && IsInFirstGuard) return;

        if (isActionPossible)
        {
            bDefensePossible = true;
            bDefense = bReflect = isDefenseAClick = isDefenseBClick = isDefenseCClick = bPush = false;
        }

        if (WeaponKind == eWeaponKind.TwoHandSword && bDefense && IsInFirstGuard)
        {
            BeginSecondStage();
            animator.SetBool(PlayerParam.DefenseB, true);
            m_SoundPlayer?.Sound_Defense();
            return;
        }

        bool bodyIsTaken = !bDefensePossible && !isDodgeSkill && (bAttackCancel || bHitStart);
        if (bodyIsTaken || isDefenseAClick) return;

        if (GuardCost > 0)
        {
            if (RefusedForStamina()) return;

            fUseEnergy = Pay(GuardCost);
        }

        RaiseGuard();
    }

    private void RaiseGuard()
    {
        if (bDodge)
        {
            LeaveDodge();
            animator.SetBool(PlayerParam.DodgeDefense, true);
        }

        if (WeaponKind == eWeaponKind.BigSword) bReflect = true;
        else if (WeaponKind == eWeaponKind.Katar) bDodgeInvincibility = true;
        else bDefense = true;

        bAttackCancel = bDefenseLookAt = isDefenseAClick = bChargingDefense = true;
        isActionPossible = bDefenseIng = bDefensePossible = false;

        if (HasShield)
        {
            ForgetAttack();
            bLockRotate = false;
            fDefenseTime = GuardRepressLock;
            AttackLayer.CrossFade(PlayerState.End, 0);
        }

        CloseHitBoxes();
        animator.SetTrigger(PlayerParam.DefenseTrigger);
        if (WeaponKind is eWeaponKind.TwoHandSword or eWeaponKind.Katar) m_SoundPlayer?.Sound_Defense();
    }

    private void BeginSecondStage()
    {
        bDefenseBClick = bAttackCancel = isDefenseBClick = bDefense = true;
        bDefensePossible = isActionPossible = bDefenseIng = false;
    }

    private void LowerShield()
    {
        bDefenseButton = false;
        if (!bDefenseClick) return;

        bDefenseClick = false;
        if (DefenceLayer.IsOrEnters(PlayerTag.DefenseCharging) && !DefenceLayer.Is(PlayerTag.DefenseRun))
        {
            m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
            bChargingDefense = false;
        }
        else if (DefenceLayer.IsOrEnters(PlayerTag.DefenseRun))
        {
            bDefenseIng = true;
            bChargingDefense = false;
            DefenceLayer.CrossFade(PlayerState.End, 0.1f);
        }

        animator.SetBool(PlayerParam.DodgeDefense, false);
    }

    /// <summary>Whether an attack press belongs to the guard, even if it is refused for want of stamina.</summary>
    private bool TryGuardAttack()
    {
        bool big = WeaponKind == eWeaponKind.BigSword;
        if (!IsInFirstGuard || (big ? bReflect : !bDefense)) return false;
        if (RefusedForStamina()) return true;

        fUseEnergy = Pay(big ? 20 : HasShield ? 16 : 14);
        bDefenseCClick = isDefenseCClick = bAttackCancel = true;
        bDefensePossible = false;

        // Pressed together with the guard, the attack takes its place.
        animator.ResetTrigger(PlayerParam.DefenseTrigger);
        if (HasShield)
        {
            DefenceLayer.CrossFade(PlayerState.DefenseC, 0);
            m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
            return true;
        }

        animator.SetBool(PlayerParam.DefenseC, true);
        if (big) return true;

        (bDefense, bReflect) = (false, true);
        m_SoundPlayer?.Sound_Defense();
        return true;
    }

    /// <summary>Whether a skill press belongs to the guard.</summary>
    private bool TryGuardSkill()
    {
        bool big = WeaponKind == eWeaponKind.BigSword && !bReflect;
        bool katar = WeaponKind == eWeaponKind.Katar && !bDodgeInvincibility && !swordAttack1!.collider.Enabled;
        if (!IsInFirstGuard || !(big || katar)) return false;
        if (RefusedForStamina()) return true;

        if (big)
        {
            bStartAttack = true;
            isCharging = bAttackCancel = false;
            SetBools(true, PlayerParam.DefenseCancel, PlayerParam.DefenseSkill, PlayerParam.SkillCharging);
        }
        else
        {
            fUseEnergy = Pay(KatarGuardSkillCost);
            bDefenseBClick = isDefenseBClick = bAttackCancel = true;
            bDodgeInvincibility = bDefense = bReflect = bDefensePossible = false;
            CloseHitBoxes();
            animator.SetBool(PlayerParam.DefenseB, true);
        }

        return true;
    }
}

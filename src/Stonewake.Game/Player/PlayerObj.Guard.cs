/*
 * Raises, strengthens and lowers the guard, and turns attack and skill presses into strikes from
 * it. DefenseButton leads to PressGuard, which refuses, begins a second stage or calls RaiseGuard;
 * only a shield acts on the release. AttackButton and SkillButton ask TryGuardAttack and
 * TryGuardSkill, and a true answer ends the press there. The guard object holds the stages, while
 * bDefense, bReflect and bDodgeInvincibility say which protection is in force. Of the clip's
 * events, OnDefense ends block and reflection, and OnChargingDefense turns a held shield into a
 * bash.
 */
namespace Stonewake.Game;

// The guard, which is a different move with every kind of weapon, and the strikes that are made out of it.
public sealed partial class PlayerObj
{
    private const float GuardRepressLock = 0.3f;
    private const float ShieldBashCost = 14;
    private const float KatarGuardSkillCost = 14;

    /// <summary>The guard's own flags; what it does to the body is the player's.</summary>
    public readonly GuardPhase guard = new();

    /// <summary>A plain guard is up, and nothing has come of it yet.</summary>
    private bool IsPlainGuardUp => bDefense && guard.IsFirstStage && !bPush && !bHitStart;

    /// <summary>A guard is up, nothing has come of it yet, and neither a blow nor a dodge has overtaken it.</summary>
    private bool IsInFirstGuard =>
        guard.IsFirstStage && !bPush && !bHitStart && !dodge.bDodge;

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
        if (!guard.bChargingDefense) return;

        guard.bChargingDefense = false;
        if (RefusedForStamina()) return;

        // fUseEnergy records what is really spent: with 5 stamina left it is 5 and not 14. It must
        // be worked out before fEnergy is lowered.
        fUseEnergy = MathF.Min(fEnergy, ShieldBashCost);
        fEnergy = MathF.Max(fEnergy - ShieldBashCost, 0);
        TintStaminaGauge();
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
            // Within 0.3 seconds of the last raise a press goes no further than noting that the
            // button is held.
            if (guard.fDefenseTime > 0) return;

            // Set ahead of the refusals below, so even a refused press has its release handled by
            // LowerShield.
            guard.bDefenseClick = true;
        }

        if (bCriticalSkill || bDefenseCancel || IsInHoldAction || bMagicSkill) return;
        if (HasShield && IsPlainGuardUp) return;

        // An open action window lets a new guard replace the old one, so the old one's flags go
        // first. With bDefense cleared, the next test cannot take the press for a second stage.
        if (isActionPossible)
        {
            guard.Rearm();
            bDefense = bReflect = bPush = false;
        }

        if (WeaponKind == eWeaponKind.TwoHandSword && IsPlainGuardUp)
        {
            BeginSecondStage();
            animator.SetBool(PlayerParam.DefenseB, true);
            m_SoundPlayer?.Sound_Defense();
            return;
        }

        // A hit or another action refuses the guard unless bDefensePossible or the dodge's window
        // lets it in. isDefenseAClick stops a second press from paying for the same guard.
        bool bodyIsTaken = !guard.bDefensePossible && !dodge.isDodgeSkill && (bAttackCancel || bHitStart);
        if (bodyIsTaken || guard.isDefenseAClick) return;

        // A guard that costs nothing, such as the two-handed sword's, can be raised with no
        // stamina left.
        if (GuardCost > 0)
        {
            if (RefusedForStamina()) return;

            fUseEnergy = Pay(GuardCost);
        }

        RaiseGuard();
    }

    private void RaiseGuard()
    {
        if (dodge.bDodge)
        {
            LeaveDodge();
            animator.SetBool(PlayerParam.DodgeDefense, true);
        }

        // Each kind is protected in its own way: the big sword reflects, the katar borrows the
        // dodge's invincibility, the rest block.
        if (WeaponKind == eWeaponKind.BigSword) bReflect = true;
        else if (WeaponKind == eWeaponKind.Katar) bDodgeInvincibility = true;
        else bDefense = true;

        guard.Enter();
        bAttackCancel = bDefenseLookAt = true;
        isActionPossible = false;

        if (HasShield)
        {
            // Only a shield drops the combo and cuts the attack layer to its end state here, and
            // it leaves the player free to turn.
            ForgetAttack();
            bLockRotate = false;
            guard.fDefenseTime = GuardRepressLock;
            AttackLayer.CrossFade(PlayerState.End, 0);
        }

        CloseHitBoxes();
        animator.SetTrigger(PlayerParam.DefenseTrigger);
        if (WeaponKind is eWeaponKind.TwoHandSword or eWeaponKind.Katar) m_SoundPlayer?.Sound_Defense();
    }

    private void BeginSecondStage()
    {
        guard.BeginSecondStage();
        bAttackCancel = bDefense = true;
        isActionPossible = false;
    }

    private void LowerShield()
    {
        bDefenseButton = false;
        if (!guard.bDefenseClick) return;

        guard.bDefenseClick = false;
        // Released while charging, the bash is called off, since OnChargingDefense returns once
        // bChargingDefense is down; released while running, the guard fades out over 0.1.
        if (DefenceLayer.IsOrEnters(PlayerTag.DefenseCharging) && !DefenceLayer.Is(PlayerTag.DefenseRun))
        {
            m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
            guard.bChargingDefense = false;
        }
        else if (DefenceLayer.IsOrEnters(PlayerTag.DefenseRun))
        {
            guard.bDefenseIng = true;
            guard.bChargingDefense = false;
            DefenceLayer.CrossFade(PlayerState.End, 0.1f);
        }

        animator.SetBool(PlayerParam.DodgeDefense, false);
    }

    /// <summary>Whether an attack press belongs to the guard, even if it is refused for want of stamina.</summary>
    private bool TryGuardAttack()
    {
        bool big = WeaponKind == eWeaponKind.BigSword;
        // The big sword strikes once its reflection is over, the others while their block is still
        // up.
        if (!IsInFirstGuard || (big ? bReflect : !bDefense)) return false;
        if (RefusedForStamina()) return true;

        fUseEnergy = Pay(big ? 20 : HasShield ? 16 : 14);
        guard.BeginStrike();
        bAttackCancel = true;

        // Pressed together with the guard, the attack takes its place.
        animator.ResetTrigger(PlayerParam.DefenseTrigger);
        if (HasShield)
        {
            DefenceLayer.CrossFade(PlayerState.DefenseC, 0);
            m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
            return true;
        }

        animator.SetBool(PlayerParam.DefenseC, true);
        // The big sword and the shield have returned by now; what remains turns from blocking to
        // reflecting as it strikes.
        if (big) return true;

        (bDefense, bReflect) = (false, true);
        m_SoundPlayer?.Sound_Defense();
        return true;
    }

    /// <summary>Whether a skill press belongs to the guard.</summary>
    private bool TryGuardSkill()
    {
        bool big = WeaponKind == eWeaponKind.BigSword && !bReflect;
        // The katar's skill waits until its invincibility is over and its first hit box is shut.
        bool katar = WeaponKind == eWeaponKind.Katar && !bDodgeInvincibility && !swordAttack1!.collider.Enabled;
        if (!IsInFirstGuard || !(big || katar)) return false;
        if (RefusedForStamina()) return true;

        if (big)
        {
            swing.bStartAttack = true;
            swing.isCharging = bAttackCancel = false;
            SetBools(true, PlayerParam.DefenseCancel, PlayerParam.DefenseSkill, PlayerParam.SkillCharging);
        }
        else
        {
            fUseEnergy = Pay(KatarGuardSkillCost);
            guard.bDefenseBClick = guard.isDefenseBClick = bAttackCancel = true;
            bDodgeInvincibility = bDefense = bReflect = guard.bDefensePossible = false;
            CloseHitBoxes();
            animator.SetBool(PlayerParam.DefenseB, true);
        }

        return true;
    }
}

/*
 * Turns attack and skill presses into requests to the animator. A press first passes a chain of
 * refusals, in which a guard or a finisher may claim it, and then takes the first case that fits:
 * out of a sprint, out of a dodge, or a combo step. Combo clicks stay in swing until
 * SendComboClick hands them on during the player's update.
 */
namespace Stonewake.Game;

// The attack and skill buttons. Nothing is paid at the press: a step pays when its clip begins.
public sealed partial class PlayerObj
{
    public readonly SwingPhase swing = new();

    /// <summary>
    /// A dodge that has opened its skill window does not count, nor does an action whose tail may
    /// be cut short.
    /// </summary>
    private bool BodyIsTaken => bAttackCancel && !isActionPossible && !dodge.isDodgeSkill;

    private bool HasMomentum => animator.GetFloat(PlayerParam.RunBlend) > 0;

    public void AttackButton()
    {
        // TryGuardAttack must come before BodyIsTaken, since a raised guard sets bAttackCancel and
        // would refuse its own follow-up.
        if (bCriticalSkill || IsInHoldAction || TryGuardAttack() || BodyIsTaken || RefusedForStamina()) return;

        UseActionWindow();
        if (HasMomentum)
        {
            StartAttack(PlayerParam.RunAttack);
        }
        else if (dodge.bDodge)
        {
            LeaveDodge();
            StartAttack(PlayerParam.DodgeAttack);
            if (WeaponKind == eWeaponKind.Katar && lockMonObj.Exists())
            {
                RotateToTarget(this, lockMonObj.lockOnObj, 0, false);
            }
        }
        else if (swing.isAttackPossible || swing.bSkillClick)
        {
            swing.Click(skill: false);
        }
    }

    public void SkillButton(bool bDown)
    {
        bSkillButton = bDown;
        if (bDown) PressSkill();
        else if (!bCriticalSkill && !swing.isCharging) animator.SetBool(PlayerParam.SkillCharging, false);
    }

    private void PressSkill()
    {
        if (bCriticalSkill || IsInHoldAction || TryGuardSkill() || BodyIsTaken || GetChargingCheck()) return;
        // A finisher is tried before stamina is checked, so want of stamina does not refuse it.
        if (TryFinisher() || RefusedForStamina()) return;

        UseActionWindow();
        if (HasMomentum)
        {
            StartAttack(PlayerParam.RunSkill);
        }
        else if (dodge.bDodge)
        {
            LeaveDodge();
            StartAttack(PlayerParam.DodgeSkill);
        }
        else if (swing.isAttackPossible)
        {
            swing.Click(skill: true);
        }

        swing.isCharging = false;
        animator.SetBool(PlayerParam.SkillCharging, true);
    }

    private void StartAttack(string request)
    {
        swing.Enter();
        animator.SetBool(request, true);
    }

    private void ForgetAttack()
    {
        swing.Exit();
        bDefenseCancel = false;
    }
}

namespace Stonewake.Game;

// The attack and skill buttons. Nothing is paid at the press: a step pays when its clip begins.
public sealed partial class PlayerObj
{
    /// <summary>A combo press is pending; it is a skill press.</summary>
    public bool bAttackClick, bSkillClick;

    /// <summary>A sequence of attacks has begun; one of them plays; one is asked for and does not play yet.</summary>
    public bool bStartAttack, bAttackIng, bNextAttack;

    /// <summary>The combo takes a press; holds it back; has reached the point where it is let through.</summary>
    public bool isAttackPossible, isAttackStay, isAttackThird;

    /// <summary>The held skill has reached its charged point.</summary>
    public bool isCharging;

    private bool BodyIsTaken => bAttackCancel && !isActionPossible && !dodge.isDodgeSkill;

    private bool HasMomentum => animator.GetFloat(PlayerParam.RunBlend) > 0;

    public void AttackButton()
    {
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
        else if (isAttackPossible || bSkillClick)
        {
            ClickCombo(skill: false);
        }
    }

    public void SkillButton(bool bDown)
    {
        bSkillButton = bDown;
        if (bDown) PressSkill();
        else if (!bCriticalSkill && !isCharging) animator.SetBool(PlayerParam.SkillCharging, false);
    }

    private void PressSkill()
    {
        if (bCriticalSkill || IsInHoldAction || TryGuardSkill() || BodyIsTaken || GetChargingCheck()) return;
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
        else if (isAttackPossible)
        {
            ClickCombo(skill: true);
        }

        isCharging = false;
        animator.SetBool(PlayerParam.SkillCharging, true);
    }

    private void StartAttack(string request)
    {
        bStartAttack = true;
        animator.SetBool(request, true);
    }

    private void ClickCombo(bool skill) =>
        (isAttackPossible, bAttackClick, bSkillClick, bNextAttack) = (false, true, skill, true);

    private void ForgetAttack() => bStartAttack = bAttackIng = bNextAttack = isAttackThird = bDefenseCancel = false;
}

/*
 * Turns the events of attack and guard clips into stamina costs, hit boxes, sounds and the state
 * held in swing. OnAttackNext starts a step: it pays, reopens the combo and withdraws the attack
 * requests. OnAttackStep then follows the markers up to the release, while OnAttackPoint opens and
 * closes boxes through SwitchSwordBox. Handlers that check bAttackCancel drop the event;
 * OnAttackNext, OnChargingNext and the guard's handlers go on regardless.
 */
namespace Stonewake.Game;

// The events of the attack clips. A cancelled clip may fade out a little longer, so most of them check for that.
public sealed partial class PlayerObj
{
    public const int ChargeSound = 11;

    // The markers of one swing, in order.
    public const int AimingStep = 0, CommittedStep = 1, ReleaseStep = 2, RecoveringStep = 3;

    private static readonly string[] ComboRequests =
        [PlayerParam.Attack, PlayerParam.Skill, PlayerParam.NowAttack, PlayerParam.StartAttack];
    private static readonly string[] MovingRequests =
        [PlayerParam.RunAttack, PlayerParam.RunSkill, PlayerParam.DodgeAttack, PlayerParam.DodgeSkill];

    public void OnAttackNext(int idx)
    {
        DBG.Log($"OnAttackNext : {idx}");
        // A release that costs 0 stops the special channel: step 5 does so with a katar, but not
        // with a big sword, which pays 32.
        if (StaminaCosts.CutsChargeShort(idx, WeaponKind)) m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);

        float paid = Pay(StaminaCosts.OfStep(idx, WeaponKind));
        // Holds what was really paid, charge included: a one-hand sword with 30 left pays 24 for
        // charge 0 and the remaining 6 of 16 for step 6, which makes 30. Steps that are no release
        // leave the charge out.
        fUseEnergy = paid + (StaminaCosts.IsRelease(idx) ? swing.fChargingStemina : 0);
        swing.OpenNext();
        bAttackLockRotate = false;
        WithdrawAttackRequests();
    }

    public void OnAttackStep(int idx)
    {
        DBG.Log($"OnAttackStep : {idx}");
        if (bAttackCancel) return;

        swing.iAttackStep = idx;
        // OnAttackPoint drops closing codes too while the attack is cancelled, so a box may still
        // be open here.
        if (idx == AimingStep) CloseHitBoxes();
        if (idx == ReleaseStep) (swing.isAttackThird, swing.isAttackStay) = (true, false);
        // RecoveringStep leaves isReadyRotate as the release set it.
        if (idx is AimingStep or CommittedStep or ReleaseStep) swing.isReadyRotate = idx == AimingStep;
    }

    /// <summary>1 stops the swing from following the lock target; 0 lets it again.</summary>
    public void OnAttackRotate(int idx)
    {
        DBG.Log($"OnAttackRotate : {idx}");
        if (bAttackCancel || idx is not (0 or 1)) return;

        bAttackLockRotate = idx == 1;
        if (idx == 0) animator.SetFloat(PlayerParam.SkillBlend, 0);
    }

    public void OnChargingNext(int idx)
    {
        DBG.Log($"OnChargingNext : {idx}");
        swing.fChargingStemina = Pay(StaminaCosts.OfCharge(idx, WeaponKind));
    }

    /// <summary>The charged point, of a skill or of a held shield.</summary>
    public void OnCharging(string effName)
    {
        DBG.Log($"OnCharging : {effName}");
        // The guard's charge is tested first, so bAttackCancel has no say in it.
        if (DefenceLayer.Is(PlayerTag.DefenseCharging) && guard.bChargingDefense)
        {
            if (!IsRunningBehindShield) strongAnim?.Play();
        }
        else if (!bAttackCancel && animator.GetBool(PlayerParam.SkillCharging))
        {
            swing.isCharging = true;
            OnEffect(effName);
            strongAnim?.Play();
            SkillButton(false);
        }
    }

    public void OnAttackPoint(int idx)
    {
        DBG.Log($"OnAttackPoint : {idx}");
        if (!bAttackCancel) SwitchSwordBox(idx);
    }

    public void OnDefenseAttackPoint(int idx)
    {
        DBG.Log($"OnDefenseAttackPoint : {idx}");
        SwitchSwordBox(idx);
    }

    public void OnAttackSound(int idx)
    {
        DBG.Log($"OnAttackSound : {idx}");
        if (!bAttackCancel) PlaySwingSound(idx);
    }

    public void OnDefenseAttackSound(int idx)
    {
        DBG.Log($"OnDefenseAttackSound : {idx}");
        PlaySwingSound(idx);
    }

    public void OnDefenseSound(int idx)
    {
        DBG.Log($"OnDefenseSound : {idx}");
        if (idx == 0) m_SoundPlayer?.Sound_Defense();
        else if (guard.bChargingDefense) m_SoundPlayer?.PlayAttackSound(idx);
    }

    public void OnStep(int idx) => m_SoundPlayer?.Sound_Step(idx, true);

    private void PlaySwingSound(int sound)
    {
        // The charge sound needs SkillCharging to be still set when its event comes; other sounds
        // play without that check.
        if (sound != ChargeSound || animator.GetBool(PlayerParam.SkillCharging)) m_SoundPlayer?.PlayAttackSound(sound);
    }

    /// <summary>0, 2 and 4 open the first, second and third box; the odd number after each closes it.</summary>
    private void SwitchSwordBox(int code)
    {
        SwordAttack? box = code switch
        {
            0 or 1 => swordAttack1,
            2 or 3 => swordAttack2,
            4 or 5 => swordAttack3,
            _ => null,
        };
        bool opens = code % 2 == 0;
        // Death blocks opening only, so a box that was open can still be closed.
        if (box is null || (opens && IsDead())) return;

        box.SetColliderShow(opens, false);
        bDefenseCancel = opens;
    }

    private void WithdrawAttackRequests()
    {
        SetBools(false, ComboRequests);
        SetBools(false, MovingRequests);
        animator.SetBool(PlayerParam.DownAttack, false);
    }
}

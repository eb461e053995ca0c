/*
 * Decides whether the shared button means a dodge or a sprint, and runs both. FastRunButton
 * restarts fDodgeTouchTime at each press, CoFastRun advances it frame by frame, and a release
 * within fDodgeClickTime calls DodgeButton. Events from the dodge's clip then end its
 * invincibility, count its chain and open the dodge skill. CoFastRun also ramps the speed, drains
 * stamina and counts down the guard's repress lock, so it has work to do even when the player is
 * not sprinting.
 */
namespace Stonewake.Game;

// One button does both: a tap dodges, and held it sprints.
public sealed partial class PlayerObj
{
    private const float DodgeCost = 8;
    private const float SprintRampTime = 0.5f;
    private const float SprintCostPerTick = 3;

    public readonly DodgePhase dodge = new();

    /// <summary>The button is down; full sprinting speed has been reached.</summary>
    public bool bFastRun, bFastRunCheck;

    public float fDodgeTouchTime;
    public float fDodgeClickTime = 0.2f;

    private bool IsSprinting => bFastRun && fDodgeTouchTime > fDodgeClickTime;

    public bool GetFastRunCheck() => bFastRunCheck;

    public void FastRunButton(bool bDown)
    {
        if (bDown)
        {
            // With the stick at rest the press dodges at once; otherwise the choice waits for the
            // release.
            if (ReadStick() == Vector3.Zero) DodgeButton();
            (bFastRun, fDodgeTouchTime) = (true, 0);
            return;
        }

        bFastRun = false;
        if (fDodgeTouchTime > fDodgeClickTime) return;

        DodgeButton();
        if (isHitFastCancel) (isHitFastCancel, bHitFastCancel) = (false, true);
    }

    public void DodgeButton()
    {
        if (bCriticalSkill || IsInHoldAction || swing.bNextAttack || bMagicSkill) return;
        // With isDodgeContinue set, a dodge may follow a dodge, and the other two refusals here
        // are passed over as well.
        if (!dodge.isDodgeContinue && (bAttackCancel || bHitStart || dodge.bDodge)) return;

        int step = swing.iAttackStep;
        // A swing holds the player until its recovering step, and through that step while
        // isAttackStay is set.
        bool committed = step < RecoveringStep || (step == RecoveringStep && swing.isAttackStay);
        if (GetChargingCheck() || (swing.bAttackIng && committed) || RefusedForStamina()) return;

        Pay(DodgeCost);
        AimDodge();
        dodge.Enter();
        bAttackCancel = bDodgeInvincibility = true;
        isRecoveryPossible = false;
        animator.SetTrigger(PlayerParam.DodgeTrigger);
        CloseHitBoxes();
        m_SoundPlayer?.Sound_Dodge();
    }

    public void OnDodgeInvincibility(int idx)
    {
        DBG.Log($"OnDodgeInvincibility : {idx}");
        bDodgeInvincibility = false;
    }

    public void OnDodgeContinue(int idx)
    {
        if (bHitStart || GetHitCheck() || bDefense) return;

        DBG.Log($"OnDodgeContinue : {idx}");
        dodge.CountChain();
    }

    public void OnDodgeSkill(int idx)
    {
        DBG.Log($"OnDodgeSkill : {idx}");
        dodge.isDodgeSkill = true;
    }

    /// <summary>Away from a locked monster the player steps back, still facing it; otherwise it rolls.</summary>
    private void AimDodge()
    {
        Vector3 stick = ReadStick();
        // A stick yaw strictly between 90 and 270 counts as away; with a katar the player rolls
        // instead of stepping back.
        bool retreats = GetLockMonster() is { objType: eObjType.eMonster }
            && WeaponKind != eWeaponKind.Katar && stick.Yaw is > 90 and < 270;

        SetPlayerPos(retreats);
        animator.SetFloat(PlayerParam.DodgeBlend, retreats || stick == Vector3.Zero ? 1 : 0);
    }

    private void LeaveDodge()
    {
        dodge.Exit();
        bDodgeInvincibility = false;
    }

    private Routine CoFastRun()
    {
        float ramp = 0;
        float drainClock = 0;
        while (true)
        {
            // The ramp runs from 0 to 0.5 seconds, so at 0.25 the speed is 1.25 and the blend 0.5.
            ramp = Math.Clamp(NextRamp(ramp), 0, SprintRampTime);
            moveSpeed = 1 + ramp;
            animator.SetFloat(PlayerParam.RunBlend, ramp / SprintRampTime);

            if (ramp == 0) bFastRunCheck = false;
            // Once set, bFastRunCheck holds until the ramp is back at 0. The clock restarts in
            // each frame short of a full sprint, so part of a tick is not carried over to the next
            // sprint.
            if (IsSprinting && ramp == SprintRampTime) bFastRunCheck = true;
            else drainClock = 0;

            if (bFastRunCheck) DrainForSprint(ref drainClock);
            fDodgeTouchTime = MathF.Min(fDodgeTouchTime + Time.Delta, 1);
            guard.fDefenseTime = MathF.Max(guard.fDefenseTime - Time.Delta, 0);
            yield return Wait.Frame;
        }
    }

    private float NextRamp(float ramp)
    {
        // Sprinting without running drops the ramp to 0 at once, as does locked rotation when not
        // sprinting; otherwise it falls at the rate it rose.
        if (IsSprinting) return bRunCheck ? ramp + Time.Delta : 0;
        return bLockRotate ? 0 : ramp - Time.Delta;
    }

    private void DrainForSprint(ref float clock)
    {
        clock += Time.Delta;
        if (clock < StaminaTick) return;

        clock = 0;
        Pay(SprintCostPerTick);
        if (RefusedForStamina()) bFastRun = false;
    }
}

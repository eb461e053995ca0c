/*
 * Turns a held button into a kneel and decides what the kneel achieves. A press goes through
 * Kneels, marks the action in hold and starts the clip with Kneel; the clip later calls
 * OnRecovery, which cures at once or starts a routine for recovery or restore. Both routines poll
 * the flags in hold, so clearing those through EndHoldActions is what stops them. RecoveryButton,
 * ReStoreButton and ChangeButton share that one hold state, so one action must end before another
 * begins.
 */
namespace Stonewake.Game;

// The three things done kneeling: recovery turns soul energy into HP, restore goes back to the start of the night, and
// the cure ends every ailment.
public sealed partial class PlayerObj
{
    private const float CursedCureFailure = 30;
    private const float HoldStep = 0.1f;
    private const int RestoreSteps = 20;

    public readonly HoldPhase hold = new();

    /// <summary>There is something to cure, and soul energy enough to pay for it.</summary>
    public bool bUpsetCondition;

    public SceneObject? recoveryEff;

    private bool IsInHoldAction => hold.IsKneeling;

    /// <summary>
    /// A total above zero counts even while no flag is set, so ClearUpsetCondition has to reset
    /// both groups for this to turn false.
    /// </summary>
    private bool HasAilment =>
        bPoison || bBurn || bBlood || bCurse
        || fTotalPoison > 0 || fTotalBurn > 0 || fTotalBlood > 0 || fTotalCurse > 0;

    /// <summary>Whether kneeling to recover has anything to turn into HP.</summary>
    public bool HasSoulEnergy => Variable.fSoulEnergy > 0;

    private bool NeedsRecovery => HasSoulEnergy && fHp < fMaxHp;

    public void RecoveryButton(bool bDown)
    {
        // Stored before any check, so that a press refused now is sent again by ResendHeldButton
        // while the button stays down.
        bRecoveryButton = bDown;
        if (!Kneels(bDown, hold.bRecovery)) return;

        hold.Enter(HoldAction.Recovery);
        // The kneel ends at its working point without soul energy, and starts again while the button is held: say why.
        int text = !HasSoulEnergy ? PlayerTexts.EmptyRecovery
            : bCurse ? PlayerTexts.CursedRecovery
            : PlayerTexts.Recovery;
        Kneel(text, "Effect/Common/HP_Recovery");
    }

    public void ReStoreButton(bool bDown)
    {
        bReStoreButton = bDown;
        if (!Kneels(bDown, hold.bReStore)) return;

        hold.Enter(HoldAction.Restore);
        Kneel(PlayerTexts.Restore, effect: null);
    }

    public void ChangeButton(bool bDown)
    {
        bChangeButton = bDown;
        // Without the condition the text is the whole response: it shows on the press and goes on
        // the release, and no kneel begins.
        if (!bUpsetCondition)
        {
            ShowHoldText(bDown ? PlayerTexts.Cure : null);
        }
        else if (Kneels(bDown, hold.bChange))
        {
            // Enter comes before Kneel, which reads hold.bChange to pick the blend.
            hold.Enter(HoldAction.Cure);
            Kneel(PlayerTexts.Cure, "Effect/Common/Damage_Recovery");
        }
    }

    /// <summary>The kneeling clips' working point.</summary>
    public void OnRecovery(int idx)
    {
        DBG.Log($"OnRecovery : {idx}");
        switch (hold.Latch())
        {
            case HoldAction.Recovery when NeedsRecovery:
                Run(CoRecovery());
                break;

            case HoldAction.Recovery:
                Rise();
                break;

            case HoldAction.Restore:
                Run(CoReStore());
                break;

            case HoldAction.Cure:
                // Checked again here because an ailment may have run out since the press; in that
                // case no soul energy is charged.
                if (HasAilment) Cure();
                Rise();
                break;
        }
    }

    public void ClearUpsetCondition()
    {
        bPoison = bBurn = bBlood = bCurse = false;
        fTotalPoison = fTotalBurn = fTotalBlood = fTotalCurse = 0;
        fTotalPoisonTime = fTotalBurnTime = fTotalBloodTime = fTotalCurseTime = 0;
    }

    private static void ShowHoldText(int? text)
    {
        if (text is { } id) Battle?.restartText.Say(id);
        Battle?.restartText.Owner.Active = text is not null;
    }

    /// <summary>Ends a hold button's action on a release, and says when to begin it.</summary>
    private bool Kneels(bool pressed, bool running)
    {
        // This return and the one for bAttackCancel come before the release is handled, so a
        // release made in those states does not reach Rise.
        if (IsLockedOnObelisk) return false;

        // A neutral stick trades isRecoveryPossible for bActionPossible. This happens even when
        // the call goes on to return false.
        if (isRecoveryPossible && ReadStick() == Vector3.Zero) (isRecoveryPossible, bActionPossible) = (false, true);
        if (bAttackCancel) return false;

        if (running && !pressed) Rise();
        return pressed && !IsInHoldAction && GetStandCheck();
    }

    private void Kneel(int text, string? effect)
    {
        ShowHoldText(text);
        animator.SetFloat(PlayerParam.RecoveryBlend, hold.bChange ? 1 : 0);
        animator.SetBool(PlayerParam.Recovery, true);
        if (effect is null) return;

        m_SoundPlayer?.Sound_Heal(true);
        recoveryEff = VfxEffect(effect, 0, Vector3.Zero);
    }

    private void Rise()
    {
        // The flags are read before EndHoldActions clears them. Restore never started the heal
        // sound, so it has none to stop.
        if (hold.bRecovery || hold.bChange) m_SoundPlayer?.Sound_Heal(false);
        EndHoldActions();
    }

    private void AbandonHoldAction()
    {
        if (!IsInHoldAction) return;

        EndHoldActions();
        m_SoundPlayer?.StopSound(SoundPlayer.BreathChannel);
    }

    /// <summary>
    /// Also called by Interrupt when no kneel is running, so it has to work with recoveryEff
    /// already null.
    /// </summary>
    private void EndHoldActions()
    {
        hold.Exit();
        ShowHoldText(null);
        animator.SetBool(PlayerParam.Recovery, false);
        recoveryEff?.Destroy();
        recoveryEff = null;
    }

    private void Cure()
    {
        // A successful roll means failure, and counts only under a curse. It leaves the ailments
        // in place and costs nothing.
        if (Chance.Roll(CursedCureFailure) && bCurse)
        {
            Battle?.mainGuideMgr.SetUpsetGuide(AilmentBanner.FailedCure);
            return;
        }

        ClearUpsetCondition();
        Variable.fSoulEnergy = MathF.Max(Variable.fSoulEnergy - (Battle?.fNeedSoulEnergy ?? 0), 0);
    }

    private Routine CoRecovery()
    {
        yield return Wait.Seconds(HoldStep);
        while (!IsDead() && hold.bRecovery && NeedsRecovery && iWeaponIdx != WeaponId.SoulDrinker)
        {
            // With a step of 5, 3 soul energy and 10 HP missing, 3 is paid and the loop ends on
            // empty energy; with 2 HP missing, 2 is paid. Under a curse the missing HP is ignored:
            // 12 energy drains as 5, 5 and 2 while fHp stays put.
            float step = iWeaponIdx == WeaponId.GraveSlab ? 5 : Const.c_fHPRecovery;
            float paid = MathF.Min(step, Variable.fSoulEnergy);
            if (!bCurse)
            {
                paid = MathF.Min(paid, fMaxHp - fHp);
                fHp += paid;
            }

            Variable.fSoulEnergy -= paid;
            yield return Wait.Seconds(HoldStep);
        }

        // If the button was released, Rise has already run, and a second call could end a newer
        // action.
        if (hold.bRecovery) Rise();
    }

    private Routine CoReStore()
    {
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.ReturnWheel);
        // Twenty waits of 0.1 make a hold of about 2 seconds, with the audio fading from the tenth
        // step on. A release is noticed at the end of the current wait.
        for (int step = 1; step <= RestoreSteps && hold.bReStore; step++)
        {
            yield return Wait.Seconds(HoldStep);
            if (hold.bReStore && step >= RestoreSteps / 2) wheel.FadeAudio();
        }

        // Tested after the loop as well, so a release during the last wait still cancels the
        // restart.
        if (!hold.bReStore)
        {
            wheel.Owner.Destroy();
            yield break;
        }

        Battle?.DataApply(0, eDataApplyType.eRestart);
        Battle?.ReStart(true, 0, 0);
    }
}

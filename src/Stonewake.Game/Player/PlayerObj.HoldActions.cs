namespace Stonewake.Game;

// The three things done kneeling: recovery turns soul energy into HP, restore goes back to the start of the night, and
// the cure ends every ailment.
public sealed partial class PlayerObj
{
    private const float CursedCureFailure = 30;
    private const float HoldStep = 0.1f;
    private const int RestoreSteps = 20;

    /// <summary>The action runs.</summary>
    public bool bRecovery, bReStore, bChange;

    /// <summary>It has reached its working point.</summary>
    public bool bRecoveryIng, bReStoreIng, bChangeIng;

    /// <summary>There is something to cure, and soul energy enough to pay for it.</summary>
    public bool bUpsetCondition;

    public SceneObject? recoveryEff;

    private bool IsInHoldAction => bRecovery || bReStore || bChange;

    private bool HasAilment =>
        bPoison || bBurn || bBlood || bCurse
        || fTotalPoison > 0 || fTotalBurn > 0 || fTotalBlood > 0 || fTotalCurse > 0;

    private bool NeedsRecovery => Variable.fSoulEnergy > 0 && fHp < fMaxHp;

    public void RecoveryButton(bool bDown)
    {
        bRecoveryButton = bDown;
        if (!Kneels(bDown, bRecovery)) return;

        (bRecovery, bRecoveryIng) = (true, false);
        Kneel(bCurse ? PlayerTexts.CursedRecovery : PlayerTexts.Recovery, "Effect/Common/HP_Recovery");
    }

    public void ReStoreButton(bool bDown)
    {
        bReStoreButton = bDown;
        if (!Kneels(bDown, bReStore)) return;

        (bReStore, bReStoreIng) = (true, false);
        Kneel(PlayerTexts.Restore, effect: null);
    }

    public void ChangeButton(bool bDown)
    {
        bChangeButton = bDown;
        if (!bUpsetCondition)
        {
            ShowHoldText(bDown ? PlayerTexts.Cure : null);
        }
        else if (Kneels(bDown, bChange))
        {
            (bChange, bChangeIng) = (true, false);
            Kneel(PlayerTexts.Cure, "Effect/Common/Damage_Recovery");
        }
    }

    /// <summary>The kneeling clips' working point. They loop, so each action latches.</summary>
    public void OnRecovery(int idx)
    {
        DBG.Log($"OnRecovery : {idx}");
        if (bRecovery && !bRecoveryIng)
        {
            bRecoveryIng = true;
            if (NeedsRecovery) Run(CoRecovery());
            else Rise();
        }
        else if (bReStore && !bReStoreIng)
        {
            bReStoreIng = true;
            Run(CoReStore());
        }
        else if (bChange && !bChangeIng)
        {
            bChangeIng = true;
            if (HasAilment) Cure();
            Rise();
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
        if (text is { } id) Battle?.restartText.Text = Translation.GetStr(id);
        Battle?.restartText.Owner.Active = text is not null;
    }

    /// <summary>Ends a hold button's action on a release, and says when to begin it.</summary>
    private bool Kneels(bool pressed, bool running)
    {
        if (IsLockedOnObelisk) return false;

        if (isRecoveryPossible && ReadStick() == Vector3.Zero) (isRecoveryPossible, bActionPossible) = (false, true);
        if (bAttackCancel) return false;

        if (running && !pressed) Rise();
        return pressed && !IsInHoldAction && GetStandCheck();
    }

    private void Kneel(int text, string? effect)
    {
        ShowHoldText(text);
        animator.SetFloat(PlayerParam.RecoveryBlend, bChange ? 1 : 0);
        animator.SetBool(PlayerParam.Recovery, true);
        if (effect is null) return;

        m_SoundPlayer?.Sound_Heal(true);
        recoveryEff = VfxEffect(effect, 0, Vector3.Zero);
    }

    private void Rise()
    {
        if (bRecovery || bChange) m_SoundPlayer?.Sound_Heal(false);
        EndHoldActions();
    }

    private void AbandonHoldAction()
    {
        if (!IsInHoldAction) return;

        EndHoldActions();
        m_SoundPlayer?.StopSound(SoundPlayer.BreathChannel);
    }

    private void EndHoldActions()
    {
        bRecovery = bReStore = bChange = false;
        ShowHoldText(null);
        animator.SetBool(PlayerParam.Recovery, false);
        recoveryEff?.Destroy();
        recoveryEff = null;
    }

    private void Cure()
    {
        if (Chance.Roll(CursedCureFailure) && bCurse)
        {
            Battle?.mainGuideMgr.SetUpsetGuide(AilmentBanner.FailedCure);
            return;
        }

        ClearUpsetCondition();
        Variable.fSoulEnergy = MathF.Max(Variable.fSoulEnergy - (Battle?.fNeedSoulEnergy ?? 0), 0);
    }

    private Steps CoRecovery()
    {
        yield return Wait.Seconds(HoldStep);
        while (!IsDead() && bRecovery && NeedsRecovery && iWeaponIdx != WeaponId.SoulDrinker)
        {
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

        if (bRecovery) Rise();
    }

    private Steps CoReStore()
    {
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.ReturnWheel);
        for (int step = 1; step <= RestoreSteps && bReStore; step++)
        {
            yield return Wait.Seconds(HoldStep);
            if (bReStore && step >= RestoreSteps / 2) wheel.FadeAudio();
        }

        if (!bReStore)
        {
            wheel.Owner.Destroy();
            yield break;
        }

        Battle?.DataApply(0, eDataApplyType.eRestart);
        Battle?.ReStart(true, 0, 0);
    }
}

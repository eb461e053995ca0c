namespace Stonewake.Game;

// Reads the tags of the states that play into the player's flags. The order matters: a later rule overrides an earlier.
public sealed partial class PlayerObj
{
    private bool IsStrikingFromGuard => DefenceLayer.Tag is "DefenseAttack" or "DefenseSkill";

    public void ProcessAnimationStateForPlayer()
    {
        bLockRotate = MoveLayer.Is("Recovery");
        if (bLockRotate) CloseHitBoxes();
        if (!bHitStart && !bDodge) bAttackCancel = false;

        ReadAttacks();
        ReadGuard();
        ReadDodge();
        ReadHit();
        ReadGrab();
        ReadPush();
        ReadAttackRest();
        if (DefenceLayer.Is("End")) ReadDefenceRest();
        if (HitLayer.Is("End")) isHitFastCancel = bMotionPress = bStun = bDown = bPress = bMotionDown = false;
        if (DeathLayer.IsOrEnters("Die")) ReadDeath();
    }

    private void ReadAttacks()
    {
        bool big = WeaponKind == eWeaponKind.BigSword;
        if (GetChargingCheck())
        {
            bLockRotate = true;
            SetBools(false, MovingRequests);
            if (big) animator.SetBool("isDefenseSkill", false);
        }

        ReadAttack("Attack", freezesFacing: !(HasShield && bDefense));
        if (ReadAttack("CriticalSkill")) animator.SetBool("isDownAttack", false);
        if (ReadAttack("Magic"))
        {
            bMagicSkill = true;
            SetBools(false, CastRequests);
        }

        if (ReadAttack("RunAttack") && big) SetBools(false, MovingRequests);
        if (ReadAttack("DodgeAttack") && big) SetBools(false, MovingRequests);
    }

    /// <summary>Notes an attack that plays or is about to, and says whether there is one with that tag.</summary>
    private bool ReadAttack(string tag, bool freezesFacing = true)
    {
        if (!AttackLayer.IsOrEnters(tag)) return false;

        bool plays = AttackLayer.Is(tag);
        bLockRotate |= freezesFacing;
        bAttackIng |= plays;
        bNextAttack = !plays;
        return true;
    }

    private void ReadGuard()
    {
        bool guards = DefenceLayer.Tag is "Defense" or "Reflect" or "DefenseCharging" or "DefenseRun";
        if (!guards && !IsStrikingFromGuard) return;

        // Only behind a shield that is still held does the player keep turning.
        bLockRotate |= DefenceLayer.Tag is not ("DefenseCharging" or "DefenseRun")
            || (DefenceLayer.IsOrEnters("DefenseCharging") && !bChargingDefense);
        isAttackPossible = isAttackStay = isReadyRotate = false;
        NoteGuardPlays();
        if (!animator.GetBool("isPushA") && !animator.GetBool("isPushB")) bPush = false;
        if (guards) CloseHitBoxes();
        animator.SetBool("isDodgeDefense", false);
    }

    private void NoteGuardPlays()
    {
        bAttackCancel = !DefenceLayer.Enters("End");
        bDefenseIng |= bAttackCancel;
    }

    private void ReadDodge()
    {
        if (!bDodge || !DefenceLayer.Is("Dodge")) return;

        if (!DefenceLayer.Enters("End")) bDodgeStart = false;
        isAttackStay = isAttackPossible = isReadyRotate = false;
        bLockRotate = bAttackCancel = true;
        CloseHitBoxes();
    }

    private void ReadHit()
    {
        if (!GetHitCheck()) return;

        float blend = animator.GetFloat(HitBlend.Parameter);
        bStun = blend == HitBlend.PlayerStun;
        bPress = bMotionPress = blend == HitBlend.Press;
        bDown = bMotionDown = blend >= HitBlend.PlayerDownFrom;

        if (HitLayer.Enters("Hit"))
        {
            bDodgeInvincibility = false;
            CloseWindows();
        }

        bHitStart = false;
        Interrupt();
    }

    private void ReadGrab()
    {
        if (HitLayer.Is("Grab")) CloseWindows();
        if (HitLayer.Tag is "Grab" or "GrabUp") Interrupt();
    }

    private void CloseWindows() => bDefensePossible = isHitFastCancel = isActionPossible = isRecoveryPossible = false;

    /// <summary>A hit or a grab owns the body.</summary>
    private void Interrupt()
    {
        EndHoldActions();
        m_SoundPlayer?.StopSound(SoundPlayer.SwingChannel);
        m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
        m_SoundPlayer?.StopSound(SoundPlayer.BreathChannel);
        isAttackStay = bAttackLockRotate = isReadyRotate = bDefenseCancel = bMagicSkill = false;
        bLockRotate = bAttackCancel = true;
        ResetDodgeChain();
        CloseHitBoxes();
    }

    private void ReadPush()
    {
        if (!DefenceLayer.Is("Push")) return;

        SetBools(false, "isPushA", "isPushB");
        NoteGuardPlays();
        bLockRotate = bPush = true;
    }

    private void ReadAttackRest()
    {
        if (AttackLayer.Is("End"))
        {
            isAttackPossible = true;
            bAttackLockRotate = isAttackStay = isAttackThird = bDefenseCancel = bMagicSkill = false;
            if (bAttackIng) bStartAttack = bAttackIng = false;
            if (!IsStrikingFromGuard) CloseHitBoxes();
        }

        if (AttackLayer.Enters("End")) ForgetAttack();
    }

    private void ReadDefenceRest()
    {
        if (bDefenseIng)
        {
            bDefense = bReflect = isActionPossible = bDefenseIng = false;
            isDefenseAClick = isDefenseBClick = isDefenseCClick = false;
        }

        if (!bAttackCancel) bDefensePossible = false;
        if (!bDodgeStart) bDodge = false;

        // A dodge that was cut short never sent the event that ends this.
        if (!bDodge && !isDefenseAClick) bDodgeInvincibility = false;
        ResetDodgeChain();
        SetBools(false, "isPushA", "isPushB", "isDefenseCancel");
        bPush = false;
    }

    private void ReadDeath()
    {
        bLockRotate = bAttackCancel = true;
        animator.SetBool("isRun", false);
        CloseHitBoxes();
    }
}

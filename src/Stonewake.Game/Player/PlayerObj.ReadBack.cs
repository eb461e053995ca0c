/*
 * Brings the player's flags into line with what the animator is playing.
 * ProcessAnimationStateForPlayer resets the facing lock and the cancel flag, then lets one reader
 * after another examine its layer, clear requests that have been taken up and close hit boxes. The
 * rest readers tidy up once a layer is back at its End tag. Movement, magic and hit handling all
 * act on the flags left here.
 */
namespace Stonewake.Game;

// Reads the tags of the states that play into the player's flags. The order matters: a later rule overrides an earlier.
public sealed partial class PlayerObj
{
    private bool IsStrikingFromGuard => DefenceLayer.Tag is PlayerTag.DefenseAttack or PlayerTag.DefenseSkill;

    public void ProcessAnimationStateForPlayer()
    {
        // Assigned afresh here; the readers below only ever raise it, so a lock lasts no longer
        // than the state that asks for it.
        bLockRotate = MoveLayer.Is(PlayerTag.Recovery);
        if (bLockRotate) CloseHitBoxes();
        // A starting hit or a dodge keeps the flag up until its own state is there to be read.
        if (!bHitStart && !dodge.bDodge) bAttackCancel = false;

        ReadAttacks();
        ReadGuard();
        ReadDodge();
        ReadHit();
        ReadGrab();
        ReadPush();
        ReadAttackRest();
        if (DefenceLayer.Is(PlayerTag.End)) ReadDefenceRest();
        if (HitLayer.Is(PlayerTag.End)) isHitFastCancel = bMotionPress = bStun = bDown = bPress = bMotionDown = false;
        // Comes last, so that no other reader can undo the lock that death sets.
        if (DeathLayer.IsOrEnters(PlayerTag.Die)) ReadDeath();
    }

    private void ReadAttacks()
    {
        bool big = WeaponKind == eWeaponKind.BigSword;
        if (GetChargingCheck())
        {
            bLockRotate = true;
            SetBools(false, MovingRequests);
            if (big) animator.SetBool(PlayerParam.DefenseSkill, false);
        }

        // Behind a held shield an ordinary attack does not lock the facing by itself.
        ReadAttack(PlayerTag.Attack, freezesFacing: !(HasShield && bDefense));
        if (ReadAttack(PlayerTag.CriticalSkill)) animator.SetBool(PlayerParam.DownAttack, false);
        if (ReadAttack(PlayerTag.Magic))
        {
            bMagicSkill = true;
            // The cast has been taken up, so the requests raised by MagicButton are lowered to
            // keep it from starting again.
            SetBools(false, CastRequests);
        }

        if (ReadAttack(PlayerTag.RunAttack) && big) SetBools(false, MovingRequests);
        if (ReadAttack(PlayerTag.DodgeAttack) && big) SetBools(false, MovingRequests);
    }

    /// <summary>Notes an attack that plays or is about to, and says whether there is one with that tag.</summary>
    private bool ReadAttack(string tag, bool freezesFacing = true)
    {
        if (!AttackLayer.IsOrEnters(tag)) return false;

        // A state still being entered sets bNextAttack and leaves bAttackIng alone; once it plays,
        // bNextAttack falls and bAttackIng rises.
        bool plays = AttackLayer.Is(tag);
        bLockRotate |= freezesFacing;
        swing.bAttackIng |= plays;
        swing.bNextAttack = !plays;
        return true;
    }

    private void ReadGuard()
    {
        bool guards = DefenceLayer.Tag
            is PlayerTag.Defense or PlayerTag.Reflect or PlayerTag.DefenseCharging or PlayerTag.DefenseRun;
        if (!guards && !IsStrikingFromGuard) return;

        // Only behind a shield that is still held does the player keep turning.
        bLockRotate |= DefenceLayer.Tag is not (PlayerTag.DefenseCharging or PlayerTag.DefenseRun)
            || (DefenceLayer.IsOrEnters(PlayerTag.DefenseCharging) && !guard.bChargingDefense);
        swing.isAttackPossible = swing.isAttackStay = swing.isReadyRotate = false;
        NoteGuardPlays();
        // While either push request is pending, bPush must survive until ReadPush sees the push
        // itself.
        if (!animator.GetBool(PlayerParam.PushA) && !animator.GetBool(PlayerParam.PushB)) bPush = false;
        // A strike from the guard needs its hit boxes, so only the plain guard states close them.
        if (guards) CloseHitBoxes();
        animator.SetBool(PlayerParam.DodgeDefense, false);
    }

    private void NoteGuardPlays()
    {
        // The cancel flag falls as soon as the layer starts towards End, while bDefenseIng stays
        // up for ReadDefenceRest to find.
        bAttackCancel = !DefenceLayer.Enters(PlayerTag.End);
        guard.bDefenseIng |= bAttackCancel;
    }

    private void ReadDodge()
    {
        if (!dodge.bDodge || !DefenceLayer.Is(PlayerTag.Dodge)) return;

        // Lowering bDodgeStart lets ReadDefenceRest clear bDodge. While it is still up, the rest
        // state cannot end a dodge that has yet to play.
        if (!DefenceLayer.Enters(PlayerTag.End)) dodge.bDodgeStart = false;
        swing.isAttackStay = swing.isAttackPossible = swing.isReadyRotate = false;
        bLockRotate = bAttackCancel = true;
        CloseHitBoxes();
    }

    private void ReadHit()
    {
        if (!GetHitCheck()) return;

        float blend = animator.GetFloat(HitBlend.Parameter);
        // All three flags are assigned from the one blend value, so a new kind of hit replaces the
        // state left by the last.
        bStun = blend == HitBlend.PlayerStun;
        bPress = bMotionPress = blend == HitBlend.Press;
        bDown = bMotionDown = blend >= HitBlend.PlayerDownFrom;

        if (HitLayer.Enters(PlayerTag.Hit))
        {
            bDodgeInvincibility = false;
            CloseWindows();
        }

        bHitStart = false;
        Interrupt();
    }

    private void ReadGrab()
    {
        // Getting up from a grab still interrupts, but no longer closes the windows.
        if (HitLayer.Is(PlayerTag.Grab)) CloseWindows();
        if (HitLayer.Tag is PlayerTag.Grab or PlayerTag.GrabUp) Interrupt();
    }

    private void CloseWindows() =>
        guard.bDefensePossible = isHitFastCancel = isActionPossible = isRecoveryPossible = false;

    /// <summary>A hit or a grab owns the body.</summary>
    private void Interrupt()
    {
        // Lowers the hold flags, which makes a running recovery or restore routine stop at its
        // next check.
        EndHoldActions();
        m_SoundPlayer?.StopSound(SoundPlayer.SwingChannel);
        m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
        m_SoundPlayer?.StopSound(SoundPlayer.BreathChannel);
        swing.isAttackStay = bAttackLockRotate = swing.isReadyRotate = bDefenseCancel = bMagicSkill = false;
        bLockRotate = bAttackCancel = true;
        dodge.ResetChain();
        CloseHitBoxes();
    }

    private void ReadPush()
    {
        if (!DefenceLayer.Is(PlayerTag.Push)) return;

        SetBools(false, PlayerParam.PushA, PlayerParam.PushB);
        NoteGuardPlays();
        // WeighBlow reads bPush, so the guard cannot block while the push plays.
        bLockRotate = bPush = true;
    }

    private void ReadAttackRest()
    {
        if (AttackLayer.Is(PlayerTag.End))
        {
            swing.isAttackPossible = true;
            bAttackLockRotate = swing.isAttackStay = swing.isAttackThird = bDefenseCancel = bMagicSkill = false;
            // Conditional so that an attack requested but not yet playing keeps its bStartAttack
            // through the rest state.
            if (swing.bAttackIng) swing.bStartAttack = swing.bAttackIng = false;
            // The attack layer may rest while the guard layer strikes, and that blow still needs
            // its hit boxes.
            if (!IsStrikingFromGuard) CloseHitBoxes();
        }

        if (AttackLayer.Enters(PlayerTag.End)) ForgetAttack();
    }

    private void ReadDefenceRest()
    {
        // Only a guard that has really played is dropped; one just requested stays. This has to be
        // read before guard.Exit.
        if (guard.bDefenseIng) bDefense = bReflect = isActionPossible = false;
        guard.Exit();

        if (!bAttackCancel) guard.bDefensePossible = false;
        if (!dodge.bDodgeStart) dodge.bDodge = false;

        // A dodge that was cut short never sent the event that ends this.
        if (!dodge.bDodge && !guard.isDefenseAClick) bDodgeInvincibility = false;
        dodge.ResetChain();
        SetBools(false, PlayerParam.PushA, PlayerParam.PushB, PlayerParam.DefenseCancel);
        bPush = false;
    }

    private void ReadDeath()
    {
        bLockRotate = bAttackCancel = true;
        animator.SetBool(PlayerParam.Run, false);
        CloseHitBoxes();
    }
}

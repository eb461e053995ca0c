/*
 * Rebuilds the monster's battle flags from the tags, clip names and blend values of the animator's
 * layers. ProcessUpdateMonster first hands the animator the cancel and steal flags, so it passes
 * on what the previous pass left, then clears and reads the flags anew. The body layer is read
 * before the hit layer, so a hit can undo what an attack has just set, and death is read after
 * both.
 */
namespace Stonewake.Game;

// Each frame the animator's states are read back into the monster's flags.
public abstract partial class MonsterObj
{
    private const int VoiceChannel = 0;

    /// <summary>The attacks that a bool can start. Others are reached by a cross-fade or another's end.</summary>
    public static readonly string[] AttackBools =
    [
        .. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => $"attack_{letter}"),
        "attack_D2",
        .. "ABCDEF".Select(letter => $"continue_{letter}"),
    ];

    /// <summary>The clip of the attack that is playing.</summary>
    public string animName = "";

    public void SetAttackAnimatorInit()
    {
        foreach (string attack in AttackBools) animator.SetBool(attack, false);
    }

    private void ProcessUpdateMonster()
    {
        animator.SetBool("isAttackCancel", bAttackCancel);
        animator.SetBool("isSteal", isSteal);
        ProcessAnimationStateForMonster();

        // The request is dropped even on a dead monster, so it cannot fire the trigger in a later
        // pass.
        if (bHit && !IsDead()) animator.SetTrigger("HitTrigger");
        bHit = false;

        // Nothing may slow the king's dash for the obelisk.
        if (IsKing && skillName == "attack_H") m_RigidBody.Drag = 0;
        else SetRigidBodyDrag();
    }

    private void ProcessAnimationStateForMonster()
    {
        bLockRotate = isAttack = bDefense = false;
        // While bHitStart is set, a cancel outlasts the wait for the hit clip; ReadHitLayer clears
        // bHitStart once that clip shows.
        if (!bHitStart) bAttackCancel = false;

        ReadBodyLayer();
        ReadHitLayer();
        if (animator.CurrentOrNextIs(DeathLayer, "Die"))
        {
            bLockRotate = bAttackCancel = true;
            animator.SetBool("isRun", false);
            CloseHitBoxes();
        }

        EndDodgeWithItsClip();
    }

    private void ReadBodyLayer()
    {
        string? current = animator.Current(BodyLayer)?.Tag;
        if (current is "Stand" or "Run" or "Commat" or "Steal" || animator.NextIs(BodyLayer, "Run")) Rest();
        if (current == "Stand" && !isAttackStart) ClearAcceleration();

        if (current == "Attack")
        {
            animName = animator.CurrentClip(BodyLayer)?.Name ?? "";
            isAttackStart = false;
            // A guarding clip stops counting as defence once a blend into another attack begins.
            bDefense = GetDefense(animName) && !animator.NextIs(BodyLayer, "Attack");
            if (MotionOf(animName).bFixed) fRotateSpeed = 0;
        }

        isAttack = animator.CurrentOrNextIs(BodyLayer, "Attack");
        // The attack has been reached, so the bools that could start it again are lowered.
        if (isAttack) SetAttackAnimatorInit();
    }

    private void ReadHitLayer()
    {
        if (animator.CurrentIs(HitLayer, "Push")) Reel();

        if (animator.CurrentOrNextIs(HitLayer, "Hit"))
        {
            float blend = animator.GetFloat(HitBlend.Parameter);
            bStun = blend == HitBlend.MonsterStun;
            bMotionDown = bMotionPress = blend == HitBlend.Down;
            // A blend below Down ends a knockdown or press; at Down or above, both flags keep
            // their values.
            if (blend < HitBlend.Down) bDown = bPress = false;

            bInverseRotate = bDefense = bReflect = bHitStart = bRecovery = isAttackStart = false;
            m_SoundPlayer?.StopSound(VoiceChannel);
            Reel();
            Rest();
        }

        if (animator.CurrentIs(HitLayer, "End")) bStun = bDown = bPress = bMotionDown = bMotionPress = false;
    }

    private void Reel()
    {
        animator.SetBool("isPushA", false);
        animator.SetBool("isPushB", false);
        bLockRotate = bAttackCancel = true;
        isActionPossible = false;
    }

    private void Rest()
    {
        animName = "";
        bAttackLockRotate = isActionPossible = false;
        CloseHitBoxes();
    }
}

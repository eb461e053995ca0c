/*
 * Carries the player's requests to the animator and reads back which action is playing.
 * ProcessUpdatePlayer sends the combo click, then the one-shot requests, then handles the
 * animation state, then sends a hit. Clip events open windows such as isActionPossible; a press
 * that uses one sets the paired flag, which SendRequests passes on and lowers. GetAttackCheck and
 * its like answer from the layers' tags, so they follow what the animator plays and not what was
 * asked of it.
 */
namespace Stonewake.Game;

// What the player tells the animator each frame, the windows that clips open, and what others may ask.
public sealed partial class PlayerObj
{
    /// <summary>Open while the tail of an action may be cut short; used, and not yet told to the animator.</summary>
    public bool isActionPossible, bActionPossible;

    /// <summary>The same pair for getting up quickly.</summary>
    public bool isHitFastCancel, bHitFastCancel;

    public bool isRecoveryPossible;

    /// <summary>
    /// The layer numbers, 0 to 4 from here on, must match the order of the layers in the animator.
    /// </summary>
    private AnimatorLayer MoveLayer => new(animator, 0);

    private AnimatorLayer AttackLayer => new(animator, 1);

    private AnimatorLayer DefenceLayer => new(animator, 2);

    private AnimatorLayer HitLayer => new(animator, 3);

    private AnimatorLayer DeathLayer => new(animator, 4);

    private bool ReactionsRest =>
        DefenceLayer.Is(PlayerTag.End) && HitLayer.Is(PlayerTag.End) && DeathLayer.Is(PlayerTag.End);

    private bool IsSwinging =>
        AttackLayer.IsOrEnters(PlayerTag.Attack) || AttackLayer.IsOrEnters(PlayerTag.RunAttack)
        || AttackLayer.IsOrEnters(PlayerTag.DodgeAttack) || AttackLayer.IsOrEnters(PlayerTag.CriticalSkill);

    /// <summary>
    /// An attack still playing on its own layer does not count once a guard, a hit or death is
    /// under way on another.
    /// </summary>
    public bool GetAttackCheck() => IsSwinging && ReactionsRest;

    public bool GetDefenseCheck() =>
        DefenceLayer.Tag
            is PlayerTag.Defense or PlayerTag.DefenseAttack or PlayerTag.DefenseCharging or PlayerTag.DefenseRun;

    public bool GetChargingCheck() => AttackLayer.IsOrEnters(PlayerTag.Charging);

    public bool GetHitCheck() => HitLayer.IsOrEnters(PlayerTag.Hit);

    public bool GetDownCheck() => bDown && isHitFastCancel;

    public bool GetStunCheck() => bStun;

    public bool GetStandCheck() =>
        MoveLayer.IsOrEnters(PlayerTag.Stand) && !MoveLayer.Enters(PlayerTag.Run) && !IsSwinging && !GetChargingCheck()
        && AttackLayer.Is(PlayerTag.End) && ReactionsRest && !swing.bAttackClick;

    public void SetImpossible() => isActionPossible = guard.bDefensePossible = false;

    public void OnActionPossible(int idx)
    {
        DBG.Log($"OnActionPossible : {idx}");
        isActionPossible = true;
    }

    public void OnRecoveryPossible(int idx)
    {
        DBG.Log($"OnRecoveryPossible : {idx}");
        isRecoveryPossible = true;
    }

    public void OnHitFastCancel(int idx)
    {
        DBG.Log($"OnHitFastCancel : {idx}");
        // Index 0 opens the window and any other index closes it.
        isHitFastCancel = idx == 0;
    }

    public void ProcessUpdatePlayer()
    {
        if (Battle is { } battle) battle.typeInfoText.Text = battle.bEnemyInfo ? DescribeTarget() : "";

        SendComboClick();
        SendRequests();
        ProcessAnimationStateForPlayer();
        if (bHit) SendHit();

        if (dodge.bDodge) m_RigidBody.Drag = 0;
        else SetRigidBodyDrag();

        if (fNoneSPSoundTime > 0) fNoneSPSoundTime -= Time.Delta;
    }

    private string DescribeTarget() => GetLockMonster() is MonsterObj monster
        ? FormattableString.Invariant($"{monster.GetTypeInfo()} : {2 * Position.DistanceTo(monster.Position):0.00}")
        : "";

    private void SendComboClick()
    {
        if (!swing.bAttackClick)
        {
            SetBools(false, ComboRequests);
            return;
        }

        bAttackLockRotate = true;
        // The start request goes out only while bStartAttack is down, so a later click of the same
        // combo does not start it again.
        if (!swing.bStartAttack) StartAttack(PlayerParam.StartAttack);
        animator.SetBool(PlayerParam.Attack, !swing.bSkillClick);
        animator.SetBool(PlayerParam.Skill, swing.bSkillClick);
        if (swing.isAttackThird) animator.SetBool(PlayerParam.NowAttack, true);
        // While isAttackStay is set the click is kept and sent again in the next update, so an
        // early press is not lost.
        if (!swing.isAttackStay) swing.bAttackClick = swing.bSkillClick = false;
    }

    private void SendRequests()
    {
        // The click flags are read before ClearRequests, so a request raised since the last update
        // stays up for this one.
        if (!guard.bDefenseBClick) animator.SetBool(PlayerParam.DefenseB, false);
        if (!guard.bDefenseCClick) animator.SetBool(PlayerParam.DefenseC, false);
        animator.SetBool(PlayerParam.AttackCancel, bAttackCancel);
        animator.SetBool(PlayerParam.ActionPossible, bActionPossible);
        animator.SetBool(PlayerParam.HitFastCancel, bHitFastCancel);
        guard.ClearRequests();
        // Told once, then lowered: the next update sends false unless a window has been used
        // again.
        bActionPossible = bHitFastCancel = false;
    }

    private void SendHit()
    {
        bHit = false;
        SetImpossible();
        // The flag is lowered and the windows are closed for a dead player too, but no hit is
        // played.
        if (!IsDead()) animator.SetTrigger(PlayerParam.HitTrigger);
    }

    private void UseActionWindow()
    {
        if (isActionPossible) (isActionPossible, bActionPossible) = (false, true);
    }

    private void SetBools(bool value, params ReadOnlySpan<string> names)
    {
        foreach (string name in names) animator.SetBool(name, value);
    }
}

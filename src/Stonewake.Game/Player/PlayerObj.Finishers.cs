/*
 * Chooses a helpless monster and starts the player's finisher on it, and puts the player through a
 * monster's grab. TryFinisher picks the victim and hands it to the battle's CriticalSkill; the
 * clip's OnAttackCritical lands the blow and lets the victim go. For a grab, SetCritical strips
 * the player of attacks, casts and hit boxes, and InitCritical with false picks how the player
 * comes out of it. InitCritical lowers bCriticalSkill in both cases.
 */
namespace Stonewake.Game;

// The player's side of a finisher and of a grab, which is a monster's finisher. The battle controller stages both.
public sealed partial class PlayerObj
{
    public const int StunFinisher = 0, DownFinisher = 1, PressFinisher = 2;

    public DistanceCheckBox distanceBox = null!;
    public MonsterObj? criticalObj;

    /// <summary>Whom a finisher would take: the lock target if it can be had, else the first that can.</summary>
    public MonsterObj? CheckDownMonster()
    {
        if (GetLockMonster() is MonsterObj target && CanFinish(target)) return target;
        if (Battle is not { } battle) return null;

        foreach (MonsterObj monster in battle.monsterList)
        {
            if (monster.Exists() && !monster.IsDead() && CanFinish(monster)) return monster;
        }

        return null;
    }

    public void ClearCriticalObj() => criticalObj = null;

    public void OnAttackCritical(int idx)
    {
        DBG.Log($"OnAttackCritical : {idx}");
        // The victim may be gone by the time the clip gets here; then no blow lands, but
        // CriticalScale is still called.
        criticalObj.IfExists()?.SetAttackHit(this);
        criticalObj = null;
        Battle?.CriticalScale(idx, true);
    }

    /// <summary>A monster has seized the player.</summary>
    public void SetCritical()
    {
        bAttackCancel = bGrab = true;
        swing.Seized();
        bDefenseCancel = bMagicSkill = bAttackLockRotate = false;

        WithdrawAttackRequests();
        SetBools(false, CastRequests);
        animator.SetBool(PlayerParam.DodgeDefense, false);
        AttackLayer.CrossFade(PlayerState.End, 0);
        CloseHitBoxes();
    }

    /// <summary>Ends the player's own finisher, or a grab.</summary>
    public void InitCritical(bool bPlayer)
    {
        bCriticalSkill = false;
        collisionList.Clear();
        if (!bPlayer && Battle is { } battle) RecoverFromGrab(battle);
    }

    private bool CanFinish(MonsterObj monster)
    {
        // A pressed monster can be taken with any weapon; a big sword cannot take one that is only
        // down or stunned.
        bool helpless = monster.bPress || (WeaponKind != eWeaponKind.BigSword && (monster.bDown || monster.bStun));
        // The monster must also be in distanceBox, and one warded by malice is refused while its
        // bMalice is set.
        return helpless && distanceBox.colList.Contains(monster)
            && monster is not { IsWardedByMalice: true, bMalice: true };
    }

    private bool TryFinisher()
    {
        bool busy = swing.bNextAttack || swing.bAttackIng || bAttackCancel || bHitStart || dodge.bDodge || HasMomentum;
        // A victim still held from an earlier press blocks a second finisher until
        // OnAttackCritical or ClearCriticalObj drops it.
        if (criticalObj.Exists() || busy || AttackLayer.Is(PlayerTag.CriticalSkill)) return false;

        criticalObj = CheckDownMonster();
        if (criticalObj is not { } victim) return false;

        // Down is tested first, so a monster both down and stunned gets the down finisher with
        // blend 0.
        var (kind, blend) = victim switch
        {
            { bDown: true } => (DownFinisher, 0f),
            { bStun: true } => (StunFinisher, 0.5f),
            _ => (PressFinisher, 1),
        };
        Owner.LookAt(victim.Position);
        animator.SetFloat(PlayerParam.CriticalBlend, blend);
        StartAttack(PlayerParam.DownAttack);
        Battle?.CriticalSkill(victim, kind, true, 0);
        return true;
    }

    private void RecoverFromGrab(BattleMgr battle)
    {
        // The grab's blow clears this, unless it never came.
        bGrab = false;

        // A dead player gets no cross-fade after a down grab and a clip of its own after a queen
        // grab; a strong grab that killed falls through to the last case.
        if (battle.CheckDownGrab())
        {
            if (!IsDead()) HitLayer.CrossFade(PlayerState.QuickRise, 0);
        }
        else if (battle.CheckQueenGrab())
        {
            HitLayer.CrossFade(IsDead() ? PlayerState.QueenKilled : PlayerState.QueenFloored, 0);
            FaceGrabber(battle.criticalObj);
        }
        else if (battle.CheckStrongGrab() && !IsDead())
        {
            HitLayer.CrossFade(PlayerState.Stagger, 0);
            FaceGrabber(battle.criticalObj);
        }
        else
        {
            HitLayer.CrossFade(PlayerState.End, 0);
        }
    }

    private void FaceGrabber(MonsterObj? grabber)
    {
        if (!grabber.Exists()) return;

        RotateToDir(true, grabber.lockOnObj.Position - Position, 0);
        if (lockMonObj != grabber) SetLockMonster(null, false);
    }
}

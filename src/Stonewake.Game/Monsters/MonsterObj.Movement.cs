namespace Stonewake.Game;

// How a monster finds the player and keeps its distance. It only turns and picks a gait: the clips move it.
public abstract partial class MonsterObj
{
    /// <summary>A player within this many scale units matters more than the obelisk.</summary>
    protected const float PursuitRange = 16;

    private const float StrafeSpell = 2, StrafeHold = 0.5f;

    public float fRotateSpeed = 360;
    public bool bInverseRotate;

    /// <summary>Seconds until the side to strafe to is drawn again; exactly 0 while not strafing.</summary>
    public float fCommatTime;

    /// <summary>Seconds for which strafing at the threat ring goes on even if the player steps out of it.</summary>
    public float fSwitchTime;

    /// <summary>Whether its last search ended in a march on the obelisk.</summary>
    protected bool bObilisk;

    protected enum Gait { Still, Run, Walk, Left, Right }

    protected virtual bool SeeksObelisk => true;

    /// <summary>Whether it walks on up to its threat ring before it strafes, or strafes from its guard ring.</summary>
    protected virtual bool StrafesAtThreat => false;

    /// <summary>How many scale units beyond its guard ring it follows the player before searching afresh.</summary>
    protected virtual float LeaveMargin => 20;

    protected virtual float EngageDistance => fGuardDist + Scaled(10);

    protected virtual float LeaveDistance => fGuardDist + Scaled(LeaveMargin);

    protected virtual bool WantsToStrafe => StrafesAtThreat ? WithinThreat || fSwitchTime > 0 : WithinGuard;

    protected virtual void Search_AI()
    {
        bObilisk = false;
        if (Player.IsDead())
        {
            StandDown();
        }
        else if (IsIntangible)
        {
            TurnTo(Obelisk);
            SetGaitParameters(Gait.Run);
        }
        else if (Distance <= EngageDistance)
        {
            fCommatTime = 0;
            SendStateInput(eInputStateType.eSEARCH_CHASE);
        }
        else
        {
            Approach();
        }
    }

    /// <summary>The search, once the player is dead.</summary>
    protected virtual void StandDown()
    {
        SetGaitParameters(Gait.Still);
        SetState(eStateType.eDISABLE);
    }

    /// <summary>The search, while the player is too far off to engage.</summary>
    protected virtual void Approach()
    {
        if (!SeeksObelisk || Within(PursuitRange) || fHp == SatedHp) MoveTo(Player, Gait.Run);
        else GoObilisk();
    }

    protected virtual void Guard_AI()
    {
        if (Distance > LeaveDistance) LeaveChase();
        else if (bAttackCancel || isAttack) HoldForAttack();
        else Manoeuvre();
    }

    /// <summary>The chase, while it is attacking or reeling.</summary>
    protected virtual void HoldForAttack()
    {
        StopStepping();
        TrackPlayer();
    }

    /// <summary>The chase, while it is free to move.</summary>
    protected virtual void Manoeuvre()
    {
        if (!WantsToStrafe)
        {
            ChangeGait(Gait.Walk);
        }
        else
        {
            if (StrafesAtThreat) fSwitchTime = (fCommatTime == 0 ? StrafeHold : fSwitchTime) - Time.Delta;
            Strafe();
        }

        TrackPlayer();
    }

    protected virtual void TrackPlayer()
    {
        if (!bLockRotate && !bAttackLockRotate) TurnTo(Player);
    }

    protected void LeaveChase()
    {
        SetGaitParameters(Gait.Still);
        SetState(eStateType.eSTAND);
    }

    protected void Strafe()
    {
        if (fCommatTime <= 0)
        {
            fCommatTime = StrafeSpell;
            SetGaitParameters(Coin(Gait.Right, Gait.Left));
        }

        fCommatTime -= Time.Delta;
    }

    protected void StandBeside(CharObj ally)
    {
        MoveTo(ally, Gait.Still);
        SetState(eStateType.eSTAND);
    }

    protected void MoveTo(CharObj target, Gait gait)
    {
        TurnTo(target);
        ChangeGait(gait);
    }

    protected void TurnTo(CharObj target) => RotateToTarget(this, target, fRotateSpeed, bInverseRotate);

    /// <summary>Takes up a gait, which ends any strafing.</summary>
    protected void ChangeGait(Gait gait)
    {
        fCommatTime = 0;
        SetGaitParameters(gait);
    }

    /// <summary>Sets the animator's four gait flags alone, leaving a strafe's timer running.</summary>
    protected void SetGaitParameters(Gait gait)
    {
        animator.SetBool("isRun", gait == Gait.Run);
        animator.SetBool("isFront", gait == Gait.Walk);
        animator.SetBool("isLeft", gait == Gait.Left);
        animator.SetBool("isRight", gait == Gait.Right);
    }

    /// <summary>Stops walking and strafing, but not running.</summary>
    private void StopStepping() => ChangeGait(animator.GetBool("isRun") ? Gait.Run : Gait.Still);
}

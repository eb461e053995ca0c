namespace Stonewake.Game;

/// <summary>One who, when wounded and not pressed, leaves the player to drink from a pool of blood.</summary>
public abstract class BloodDrinkerObj : GloaterObj
{
    private const float DrinkingReach = 5;

    /// <summary>The pool that it has its eye on, if there is one within its guard distance.</summary>
    private Vector3? bloodPos;

    protected bool bTargetPlayer = true;

    protected abstract string DrinkingMove { get; }

    protected override bool StrafesAtThreat => true;

    /// <summary>How far off the pool is; null without one, so that every comparison fails.</summary>
    protected float? PoolDistance => bloodPos?.DistanceTo(Position);

    protected bool CanDrink => !bTargetPlayer && PoolDistance <= Scaled(DrinkingReach) && IsHurt;

    private bool Thirsts => IsHurt && !bImmortality && bloodPos is not null;

    protected override void Approach()
    {
        GetLookBloodPuddle();
        if (!Thirsts)
        {
            base.Approach();
            return;
        }

        TurnToPool();
        Go(Gait.Run);
    }

    protected override void HoldForAttack()
    {
        GetLookBloodPuddle();
        base.HoldForAttack();
    }

    protected override void Manoeuvre()
    {
        GetLookBloodPuddle();
        bTargetPlayer = WantsToStrafe || !Thirsts;
        base.Manoeuvre();
    }

    protected override void TrackPlayer()
    {
        if (skillName == DrinkingMove) return;

        if (bTargetPlayer) base.TrackPlayer();
        else TurnToPool();
    }

    private void GetLookBloodPuddle() => bloodPos = NearestPuddle(Battle.bloodPuddleList, fGuardDist)?.Position;

    private void TurnToPool()
    {
        if (bloodPos is { } pool) RotateToDir(bPlayer: false, pool - Position, fRotateSpeed);
    }
}

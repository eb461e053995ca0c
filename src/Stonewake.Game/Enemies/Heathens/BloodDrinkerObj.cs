namespace Stonewake.Game;

/// <summary>One who, when wounded and not pressed, leaves the player to drink from a pool of blood.</summary>
public abstract class BloodDrinkerObj : GloaterObj
{
    private const float DrinkingReach = 5;

    /// <summary>The pool that it has its eye on within its guard distance; the origin when there is none.</summary>
    private Vector3 bloodPos;

    public bool bTargetPlayer = true;

    protected abstract string DrinkingMove { get; }

    protected override bool StrafesAtThreat => true;

    /// <summary>How far off the pool is, or the middle of the world when none is in sight.</summary>
    protected float PoolDistance => bloodPos.DistanceTo(Position);

    protected bool CanDrink => !bTargetPlayer && PoolDistance <= Scaled(DrinkingReach) && IsHurt;

    private bool SeesPool => bloodPos != Vector3.Zero;

    private bool Thirsts => IsHurt && !bImmortality && SeesPool;

    protected override void Approach()
    {
        GetLookBloodPuddle();
        if (!Thirsts)
        {
            base.Approach();
            return;
        }

        TurnToPool();
        ChangeGait(Gait.Run);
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

    private void GetLookBloodPuddle() =>
        bloodPos = NearestPuddle(Battle.bloodPuddleList, fGuardDist)?.Position ?? Vector3.Zero;

    private void TurnToPool() => RotateToDir(bPlayer: false, bloodPos - Position, fRotateSpeed);

    protected override bool BleedsBlack => true;

    protected override void Place(Template template, string name) => SpillBlood(template);

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Conjure(template, bone.Position, Rotation);

    public override int SpellAttackNo => 3;
}

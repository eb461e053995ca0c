/*
 * Drives a spell from its launch to its end, in one of two ways. With a rigid body it is launched
 * once by Launch, and from then on Fly only burns the fuse of a fireball or beam, whose blast
 * reaches the player by distance. Without one, Move steers it each frame until its time or range
 * runs out. SetAttacker must come before the first frame, since a launch reads the attacker and
 * every blow uses magicInfo.
 */
namespace Stonewake.Game;

/// <summary>A monster's spell in flight: straight, homing or lobbed, a fireball on a fuse, or a beam.</summary>
public sealed class MagicMgr : Projectile
{
    private const int Accelerating = 0, Straight = 1, Homing = 2;
    private const float Fuse = 1, BeamRadius = 2.5f, BlastRadius = 3;

    public bool bShockBullet;
    public int iShockType;
    public bool bBloodLump;
    public bool bBlackBlood;
    public bool bExplosion;
    public bool bBeam;
    public bool bGas;
    public Template? startEff;
    public MotionAbility motion = new();
    public MagicInfo magicInfo = null!;

    private float fAccSpeed;
    /// <summary>
    /// Seconds left on the fuse; zero or less means that it is not lit, or has already gone off.
    /// </summary>
    private float fExplosionTime;

    private bool IsBlood => bBloodLump || bBlackBlood;

    /// <summary>
    /// With no player to aim at, this is a point straight ahead, so a homing spell keeps its
    /// course.
    /// </summary>
    private Vector3 AimPoint => Player?.colliderList[0].Position ?? Position + Owner.Forward;

    public override void SetAttacker(CharObj obj)
    {
        base.SetAttacker(obj);
        int attackNo = (obj as MonsterObj)?.SpellAttackNo ?? obj.iAttackNo;

        // Black blood has fixed worth, whatever its caster's stats.
        magicInfo = bBlackBlood
            ? new MagicInfo { iAttackNo = attackNo, fAttributeDamage = 40, motionAb = { fCurse = 120 } }
            : MagicInfo.Of(obj, motion, attackNo);
        if (!bExplosion) return;

        // A fireball's harm comes from its own motion alone: an fAttribute of 1.5 gives 90.
        magicInfo.fAttributeDamage = motion.fAttribute * 60;
        magicInfo.motionAb.fPoison = motion.fPoison;
    }

    protected override void OnFirstFrame()
    {
        // The base call finds stoneBody, which the choice of launch below depends on.
        base.OnFirstFrame();
        if (stoneBody is not null) Launch(stoneBody);
        else if (bShockBullet) Owner.LookAt(AimPoint);
        else if (bGas && Player is { } player) Owner.LookAt(player.Position with { Y = Position.Y });

        Show(startEff, Rotation);
    }

    protected override void Fly()
    {
        if (stoneBody is not null)
        {
            BurnFuse();
            return;
        }

        Move();
        fBulletTime -= Time.Delta;
        // Only a homing shot that runs out of time shows this effect; one that leaves its range
        // just vanishes.
        if (fBulletTime <= 0 && bShockBullet && iShockType == Homing) Show(hitGroundEff);
        if (fBulletTime <= 0 || IsOutOfRange) Owner.Destroy();
    }

    /// <summary>
    /// A fireball does nothing to a body it touches; its harm comes from the blast in BurnFuse.
    /// </summary>
    protected override bool CanStrike(CharObj target) => !bExplosion && base.CanStrike(target);

    protected override void Strike(CharObj target, Collider struck)
    {
        target.SetMagicHit(magicInfo, Position, true);
        ShowHit();
        // Blood flies on through its target, and the base class's list of struck targets keeps it
        // from hitting the same one twice.
        if (!IsBlood) Owner.Destroy();
    }

    protected override void HitGround(Collider ground)
    {
        if (bExplosion)
        {
            // Landing lights the fuse and freezes the body, so that the blast goes off where the
            // fireball came down.
            fExplosionTime = Fuse;
            stoneBody?.IsFrozen = true;
            Owner.SetLocalPose(Position with { Y = 0.1f }, Quaternion.Identity);
            return;
        }

        Show(hitGroundEff);
        Owner.Destroy();
    }

    private void Launch(RigidBody body)
    {
        if (IsBlood) Lob(body, Chance.Between(70, 90), fBulletForce);
        else if (bExplosion) LobFireball(body);
        else if (bBeam) fExplosionTime = Fuse;
        else body.AddForce(attackerObj.Owner.Forward * fBulletForce);
    }

    /// <summary>The flatter its arc the harder it is thrown, and a full barrage spreads wider.</summary>
    private void LobFireball(RigidBody body)
    {
        var (lowest, hardest) = attackerObj.iExplosionCnt == 10 ? (20f, 600f) : (40f, 420f);
        float elevation = Chance.Between(lowest, 70);
        // At the lowest angle the force is the hardest, and at 70 degrees it is 200. With a count
        // of 10, 20 degrees gives 600 and 45 gives 400.
        fBulletForce = Maths.Lerp(hardest, 200, Maths.Progress(lowest, 70, elevation));
        Lob(body, elevation, fBulletForce);
    }

    private void Lob(RigidBody body, float elevation, float force)
    {
        Rotation = Rotations.FromEuler(-elevation, Chance.Between(0, 359), 0);
        body.AddForce(Owner.Forward * force);
    }

    private void BurnFuse()
    {
        // The fuse counts down only once lit, and the frame that takes it to zero or below passes
        // on to the blast.
        if (fExplosionTime <= 0 || (fExplosionTime -= Time.Delta) > 0) return;

        Show(hitEff);
        if (BattleMgr.s_Instance.IfExists()?.playerObj is { } player
            && player.Position.DistanceTo(Position) <= (bBeam ? BeamRadius : BlastRadius))
        {
            player.SetMagicHit(magicInfo, Position, true);
        }

        // A beam stays for another second, but its spent fuse stops a second blast.
        Owner.Destroy(bBeam ? 1 : 0);
    }

    private void Move()
    {
        switch (bShockBullet ? iShockType : Straight)
        {
            case Straight:
                Advance(fBulletSpeed);
                break;
            case Homing:
                Advance(fBulletSpeed);
                Home(turnSpeed: 40);
                break;
            case Accelerating:
                // The speed is 3 to the power of fAccSpeed, which starts at 0: at a fBulletSpeed
                // of 5 it is 1 at first, 3 after 0.2 seconds and 9 after 0.4.
                Advance(MathF.Pow(3, fAccSpeed));
                fAccSpeed += Time.Delta * fBulletSpeed;
                Home(turnSpeed: 20);
                break;
        }
    }

    private void Home(float turnSpeed)
    {
        // Keeping its own Z angle lets it turn towards the target without rolling.
        Vector3 wanted = Rotations.Looking(AimPoint - Position).Euler with { Z = Rotation.Euler.Z };
        Rotation = Rotations.TurnTowards(Rotation, Rotations.FromEuler(wanted), turnSpeed * Time.Delta);
    }
}

/*
 * Flies a physical projectile and settles what becomes of it on contact. SetAttacker takes the
 * snapshot of the blow, the first frame pushes a lobbed one, and Fly moves a straight one until
 * the base class reports a hit. It then either bursts and is destroyed, or sticks where it struck
 * until its time runs out.
 */
namespace Stonewake.Game;

/// <summary>A physical projectile. A lobbed one bursts on what it meets; a monster's straight one sticks.</summary>
public sealed class BulletMgr : Projectile
{
    public TrailRenderer? trail;
    public BulletInfo bulletInfo = null!;
    public bool bBulletStop;

    private bool Bursts => stoneBody is not null || objType == eObjType.ePlayer;

    public override void SetAttacker(CharObj obj)
    {
        base.SetAttacker(obj);
        bulletInfo = BulletInfo.Of(obj);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        trail?.Clear();
        stoneBody?.AddForce(attackerObj.Owner.Forward * fBulletForce);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!bBulletStop) base.OnTriggerBegin(other);
    }

    protected override void Fly()
    {
        // Physics moves a lobbed projectile, so neither the time nor the range limit below applies
        // to it.
        if (stoneBody is not null) return;

        if (!bBulletStop) Advance(fBulletSpeed);
        // The time also runs while it is stuck, which is what removes it in the end.
        fBulletTime -= Time.Delta;
        if (fBulletTime <= 0 || IsOutOfRange) Owner.Destroy();
    }

    protected override void HitGround(Collider ground)
    {
        if (Bursts)
        {
            Show(hitGroundEff);
            Owner.Destroy();
        }
        else
        {
            StickAt(Position with { Y = ground.Position.Y });
        }
    }

    protected override void Strike(CharObj target, Collider struck)
    {
        float damage = target.SetBulletHit(this);
        if (Bursts) ShowHit();
        // A blow that did no damage leaves nothing sticking in the target.
        if (Bursts || damage <= 0)
        {
            Owner.Destroy();
            return;
        }

        StickAt(struck.Position with { Y = Position.Y });
        Owner.Reparent(struck.Owner);
    }

    private void StickAt(Vector3 position)
    {
        Position = position;
        trail?.Enabled = false;
        bBulletStop = true;

        // It has done its work, and must not count as part of the body that carries it.
        Owner.Get<Collider>()?.Enabled = false;
    }
}

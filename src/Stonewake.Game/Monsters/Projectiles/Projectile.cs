/*
 * Holds what flying attacks share: the attacker, the limits of flight, and the sorting of contacts
 * into ground and targets. Each frame it either removes the projectile or hands over to the
 * subclass's Fly; each contact goes to HitGround or, if CanStrike allows, to Strike. SetAttacker
 * has to run before any contact, because the side it records decides who can be struck.
 */
namespace Stonewake.Game;

/// <summary>Something in flight. It carries a snapshot of its blow, and never asks its thrower again.</summary>
public abstract class Projectile : Component
{
    protected const float EffectTime = 2;

    /// <summary>Below everything, finishers included: what falls this far has missed the ground.</summary>
    private const float LostDepth = -40;

    public float fBulletSpeed = 5;
    public float fBulletTime = 5;
    public float fBulletDistance = 100;
    public float fBulletForce = 1500;
    public Template? hitEff;
    public Template? hitGroundEff;
    public CharObj attackerObj = null!;
    public eObjType objType;

    /// <summary>Present on a lobbed projectile, which physics moves.</summary>
    protected RigidBody? stoneBody;

    /// <summary>
    /// Targets already struck, so that a body with several colliders takes one blow from each
    /// projectile.
    /// </summary>
    private readonly List<SceneObject> colList = [];
    private Vector3 firstPositon;

    protected static PlayerObj? Player =>
        BattleMgr.s_Instance.IfExists()?.playerObj ?? SoundTestMgr.s_Instance?.playerObj;

    /// <summary>
    /// Measured in a straight line from the start, not along the path, so a curving flight may
    /// cover more.
    /// </summary>
    protected bool IsOutOfRange => Position.DistanceTo(firstPositon) > fBulletDistance;

    public virtual void SetAttacker(CharObj obj) => (attackerObj, objType) = (obj, obj.objType);

    protected override void OnFirstFrame()
    {
        stoneBody = Owner.Get<RigidBody>();
        firstPositon = Position;
    }

    protected sealed override void OnFrame()
    {
        // Sealed, so every kind ends when the boss is cleared or it has fallen too far, and Fly is
        // skipped on that frame.
        if (BattleMgr.s_Instance.IfExists()?.isBossClear() == true || Position.Y < LostDepth) Owner.Destroy();
        else Fly();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == DistanceCheckBox.Tag) return;

        if (other.Owner.Tag == "Ground")
        {
            HitGround(other);
        }
        else if (CharObj.Of(other) is { } target && CanStrike(target))
        {
            // Listed before the blow lands, for a kind that flies on after Strike.
            colList.Add(target.Owner);
            Strike(target, other);
        }
    }

    /// <summary>
    /// Nobody strikes their own side, and nothing strikes while the player is down; with no player
    /// present that last test passes.
    /// </summary>
    protected virtual bool CanStrike(CharObj target) =>
        target.objType != objType && !colList.Contains(target.Owner) && Player?.bDown != true;

    protected abstract void Fly();

    protected abstract void HitGround(Collider ground);

    protected abstract void Strike(CharObj target, Collider struck);

    protected void Advance(float speed) => Position += Owner.Forward * (speed * Time.Delta);

    protected void Show(Template? effect) => Show(effect, Quaternion.Identity);

    protected void Show(Template? effect, Quaternion rotation) => effect?.Spawn(Position, rotation).Destroy(EffectTime);

    /// <summary>
    /// Turned half round the vertical to face back: a shot heading 30 degrees shows its effect at
    /// 210.
    /// </summary>
    protected void ShowHit() => Show(hitEff, Rotations.FromYaw(180) * Rotation);
}

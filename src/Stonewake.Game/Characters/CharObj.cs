namespace Stonewake.Game;

/// <summary>Everything that fights or is fought over: the player, every monster and the obelisk.</summary>
public partial class CharObj : Component
{
    private const float DeadAtHp = 0.001f;
    private const float DefaultHp = 100;
    private const float HeavyAboveMass = 100;
    private const float BracingDrag = 40;
    private const float UsualHeadHeight = 1.7f;

    /// <summary>Its kind, one of <see cref="CHARTYPE"/>.</summary>
    public int vnum;

    public int hitSoundType;
    public Animator animator = null!;
    public RigidBody m_RigidBody = null!;
    public CapsuleCollider? bodyCollider;
    public CapsuleCollider? weakCollider;
    public SwordAttack? swordAttack1;
    public SwordAttack? swordAttack2;
    public SwordAttack? swordAttack3;
    public MagicAttack? magicAttack1;
    public MagicAttack? magicAttack2;

    /// <summary>Where the overhead bar hangs.</summary>
    public SceneObject hudPoint = null!;

    /// <summary>The point that others face.</summary>
    public SceneObject lockOnObj = null!;

    public eObjType objType;

    /// <summary>The flash of a charged blow.</summary>
    public TimelinePlayer? strongAnim;

    public Cloth? cloth;

    public int iWeaponIdx;
    public SoundPlayer? m_SoundPlayer;

    /// <summary>The opponents whose bodies it touches.</summary>
    public readonly List<CharObj> collisionList = [];

    /// <summary>1 for a heavy monster, otherwise 0.</summary>
    public int bodyType;

    public eWeaponKind WeaponKind => TYPE_COMMON.FindType(iWeaponIdx);

    public bool IsPlayer => objType == eObjType.ePlayer;

    public bool IsMonster => objType == eObjType.eMonster;

    public float HeadHeight => hudPoint.Exists() ? hudPoint.LocalPosition.Y : UsualHeadHeight;

    private bool IsHeavy => bodyType == 1;

    /// <summary>The character that a collider is part of, if any.</summary>
    public static CharObj? Of(Collider collider) => collider.Owner.Root.Get<CharObj>();

    public virtual bool IsDead() => fHp <= DeadAtHp;

    // Each of these takes one kind of hit and returns the damage dealt.
    public virtual float SetAttackHit(CharObj attacker) => 0;

    public virtual float SetBulletHit(BulletMgr bulletMgr) => 0;

    public virtual float SetMagicHit(CharObj attacker) => 0;

    public virtual float SetMagicHit(MagicInfo magicInfo, Vector3 pos, bool bDownInvincibility) => 0;

    public virtual float SetRangeHit(CharObj attacker) => 0;

    public virtual float SetShieldAttackHit(CharObj attacker) => 0;

    /// <summary>Braces the body while it touches a living opponent, so that fighters hardly push each other.</summary>
    public void SetRigidBodyDrag() =>
        m_RigidBody.Drag = collisionList.Exists(static other => other.Exists() && !other.IsDead()) ? BracingDrag : 0;

    /// <summary>Closes every weapon and magic box.</summary>
    public void CloseHitBoxes()
    {
        swordAttack1?.SetColliderShow(false, false);
        swordAttack2?.SetColliderShow(false, false);
        swordAttack3?.SetColliderShow(false, false);
        magicAttack1?.SetColliderShow(false, false);
        magicAttack2?.SetColliderShow(false, false);
    }

    protected override void OnFirstFrame()
    {
        m_SoundPlayer = Owner.Get<SoundPlayer>() ?? m_SoundPlayer;
        collisionList.Clear();
        if (fMaxHp == 0) fHp = fMaxHp = DefaultHp;
        bodyType = IsMonster && m_RigidBody?.Mass > HeavyAboveMass ? 1 : 0;
        BeginDecay();
    }

    protected override void OnFrame() => ProcessAnimationState();

    protected override void OnCollisionBegin(Collider other)
    {
        if (Of(other) is not { objType: not eObjType.eObilisk } toucher) return;

        if (toucher.objType != objType && !collisionList.Contains(toucher)) collisionList.Add(toucher);
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (Of(other) is { } leaver) collisionList.Remove(leaver);
    }
}

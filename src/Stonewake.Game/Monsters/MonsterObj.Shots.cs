namespace Stonewake.Game;

// What leaves a monster's hand or weapon. One event serves all; the kind's class decides how the thing flies.
public abstract partial class MonsterObj
{
    public const string BulletFolder = "Prefab/Effect/Bullet/";

    private const int Needles = 5, FullBarrage = 10;

    /// <summary>Where a volley of spells appears.</summary>
    public List<SceneObject> bulletPos = [];

    /// <summary>The text is "template;bone", or "template;" for something that is placed and not thrown.</summary>
    public void OnAttackBullet(string bulletName)
    {
        if (bulletName.Split(';') is not [var name, var boneName, ..]) return;

        // The maids spill these as they die, when every attack counts as cancelled.
        bool spiltInDeath = name is "Fx_006_Maid_Dish_Hit" or "Fx_019_Maid_dead_swampy";
        if (spiltInDeath ? PlayerInFinisher : bAttackCancel) return;
        if (Resources.Load<Template>(BulletFolder + name) is not { } template) return;

        if (boneName == "") Place(template, name);
        else if (FindBone(boneName) is { } bone) Launch(template, name, bone, boneName);
    }

    /// <summary>Throws a spell from a bone: by default one shot aimed at the player, paid for like a blow.</summary>
    protected virtual void Launch(Template template, string name, SceneObject bone, string boneName)
    {
        Shoot(template, bone, Aimed(bone, yaw: 180));
        SpendOnBlow();
    }

    /// <summary>Which of its attacks' numbers a spell that it conjures strikes with.</summary>
    public virtual int SpellAttackNo => iAttackNo;

    /// <summary>Which of its attacks' numbers a breath or jet on its body strikes with.</summary>
    public virtual int BreathAttackNo => iAttackNo;

    /// <summary>A fan of needles, each pitched at the player.</summary>
    protected void ThrowNeedles(Template template, SceneObject bone)
    {
        for (int i = 0; i < Needles; i++) Shoot(template, bone, Aimed(bone, yaw: 160 + 10 * i));
    }

    /// <summary>Pitched at the player, but headed wherever the bone is turned.</summary>
    protected static Quaternion Aimed(SceneObject bone, float yaw)
    {
        float pitch = Player.Exists() ? Rotations.Looking(Player.colliderList[0].Position - bone.Position).Euler.X : 0;
        return Rotations.FromEuler(pitch, bone.Rotation.Euler.Y + yaw, 0);
    }

    protected void Shoot(Template template, SceneObject bone, Quaternion rotation) =>
        template.Spawn(bone.Position, rotation).Get<BulletMgr>()?.SetAttacker(this);

    protected void Conjure(Template template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation).Get<MagicMgr>()?.SetAttacker(this);

    /// <summary>A stream of spells from a bone, which goes on even if the attack is cancelled.</summary>
    protected Routine CoDelayBullet(Template obj, SceneObject bone, int shots, float interval)
    {
        for (int i = 0; i < shots; i++)
        {
            Conjure(obj, bone.Position, Rotation);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>A volley of spells from the anchors.</summary>
    protected Routine CoDelayBullet(Template obj, int iCnt)
    {
        for (int i = 0; i < iCnt && !bAttackCancel; i++)
        {
            Conjure(obj, bulletPos[i].Position, Quaternion.Identity);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>The north lord's fireballs: as many as his swing has counted out, or else a full barrage.</summary>
    protected Routine CoDelayBullet(Template obj, SceneObject bone)
    {
        if (iExplosionCnt == 0) iExplosionCnt = FullBarrage;
        else yield return Wait.Seconds(0.1f);

        for (int i = 0; i < iExplosionCnt; i++)
        {
            Conjure(obj, bone.Position, Rotation);
            yield return Wait.Seconds(0.1f);
        }

        iExplosionCnt = 0;
    }
}

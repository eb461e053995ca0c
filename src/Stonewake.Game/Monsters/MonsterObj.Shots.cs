using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// What leaves a monster's hand or weapon. One event serves all; the kind of monster decides how the thing flies.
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

    private void Launch(Template template, string name, SceneObject bone, string boneName)
    {
        switch (vnum)
        {
            case DAGGER_MAID:
            case BOSS_LADY when name == "Fx_PoisonNiddle":
                for (int i = 0; i < Needles; i++) Shoot(template, bone, Aimed(bone, yaw: 160 + 10 * i));
                break;
            case HOE_PEOPLE or SICKLE_PEOPLE or FIRE_PEOPLE:
                Shoot(template, bone, Rotation);
                break;
            case CROSS_PRISONER or DISH_MAID or POISON_MAID or STICK_HEATHEN or AGENT_HEATHEN:
            case BOSS_LADY or BOSS_QUEEN:
            case BOSS_MAGOR when boneName == "Fx_Gas":
                Conjure(template, bone.Position, Rotation);
                break;
            case BOSS_MAGOR:
                if (skillName == "attack_E" && boneName == "Fx_Shot") Run(CoDelayBullet(template, bone, 5, 1));
                break;
            case BOSS_LORDVARDOR:
                Run(CoDelayBullet(template, bone));
                break;
            case BOSS_ARCHBISHOP:
                LaunchAsArchbishop(template, bone);
                break;
            default:
                Shoot(template, bone, Aimed(bone, yaw: 180));
                SpendOnBlow();
                break;
        }
    }

    private void LaunchAsArchbishop(Template given, SceneObject bone)
    {
        Template? blue = Resources.Load<Template>(BulletFolder + "Fx_Magic_Shot_Blue");
        Template? red = Resources.Load<Template>(BulletFolder + "Fx_Magic_Shot_Red");
        (Template? template, int shots, float interval) = skillName switch
        {
            "attack_A" => Bands((60, (blue, 2, 0.5f)), (80, (blue, 3, 0.4f)), (100, (red, 2, 0.5f))),
            "attack_D" => Bands((60, (blue, 3, 0.5f)), (80, (red, 3, 0.5f)), (100, (blue, 6, 0.2f))),
            "attack_Q" => (Coin(red, blue), 2, 0.5f),
            "attack_O" => (given, 5, 1),
            "attack_B" or "attack_G" => (given, 1, 0),
            _ => (null, 0, 0),
        };
        if (template is not null) Run(CoDelayBullet(template, bone, shots, interval));
    }

    /// <summary>Pitched at the player, but headed wherever the bone is turned.</summary>
    private static Quaternion Aimed(SceneObject bone, float yaw)
    {
        float pitch = Player.Exists() ? Rotations.Looking(Player.colliderList[0].Position - bone.Position).Euler.X : 0;
        return Rotations.FromEuler(pitch, bone.Rotation.Euler.Y + yaw, 0);
    }

    private void Shoot(Template template, SceneObject bone, Quaternion rotation) =>
        template.Spawn(bone.Position, rotation).Get<BulletMgr>()?.SetAttacker(this);

    private void Conjure(Template template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation).Get<MagicMgr>()?.SetAttacker(this);

    /// <summary>A stream of spells from a bone, which goes on even if the attack is cancelled.</summary>
    private Steps CoDelayBullet(Template obj, SceneObject bone, int shots, float interval)
    {
        for (int i = 0; i < shots; i++)
        {
            Conjure(obj, bone.Position, Rotation);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>A volley of spells from the anchors.</summary>
    private Steps CoDelayBullet(Template obj, int iCnt)
    {
        for (int i = 0; i < iCnt && !bAttackCancel; i++)
        {
            Conjure(obj, bulletPos[i].Position, Quaternion.Identity);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>The north lord's fireballs: as many as his swing has counted out, or else a full barrage.</summary>
    private Steps CoDelayBullet(Template obj, SceneObject bone)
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

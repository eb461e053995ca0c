using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// Spells that are put somewhere instead of being thrown: puddles, fogs, volleys and beams.
public abstract partial class MonsterObj
{
    private void Place(Template template, string name)
    {
        switch (vnum)
        {
            case CROSS_PRISONER or DISH_MAID or AGENT_HEATHEN:
                SceneObject? blood = Bind(template.Spawn(Position, Rotation), isDead: IsDead());
                if (InBattle && !IsDead()) Battle.bloodPuddleList.Add(blood!);
                break;
            case POISON_MAID:
                SceneObject? poison = Bind(template.Spawn(Position, Rotation), isDead: false);
                if (InBattle) Battle.poisonPuddleList.Add(poison!);
                break;
            case HOLE_HIGHPRIEST when skillName is "attack_B" or "attack_D":
                Run(CoDelayBullet(template, skillName == "attack_B" ? 1 : 5));
                break;
            case BOSS_QUEEN when name == "FX_Queen_Poison_Fog":
                Bind(template.Spawn(new Vector3(0.1f, 0, 0), Quaternion.Identity), isDead: false);
                bPoisonFog = true;
                break;
            case BOSS_QUEEN:
                bPoisonAura |= Wear(name, "dm_root", isDead: true);
                break;
            case BOSS_MAGOR:
                bBlackFog |= Wear(name, "050_Magor_Boss", isDead: false);
                break;
            case BOSS_ARCHBISHOP:
                PlaceAsArchbishop(template);
                break;
        }
    }

    private void PlaceAsArchbishop(Template template)
    {
        Vector3 target = Player.Exists() ? Player.Position.Flat : Vector3.Zero;
        Vector3 aside = Vectors.FromYaw(Chance.Between(0, 360));
        switch (skillName)
        {
            case "attack_C":
                Run(CoDelayBullet(template, 5));
                break;
            case "attack_P":
                Conjure(template, target + aside * Scaled(3), Quaternion.Identity);
                Conjure(template, target - aside * Scaled(3), Quaternion.Identity);
                break;
            case "attack_G":
                Conjure(template, target + aside * Scaled(Chance.Between(0, 8)), Quaternion.Identity);
                break;
            default:
                if (skillName == "attack_E" || !bReligiousFanatic) Conjure(template, target, Quaternion.Identity);
                break;
        }
    }

    /// <summary>Hangs a spell on a bone, and says whether there was such a spell and such a bone.</summary>
    private bool Wear(string name, string boneName, bool isDead) =>
        Bind(VfxEffectBone("Effect/Bullet/" + name, 0, boneName), isDead) is not null;

    private SceneObject? Bind(SceneObject? spell, bool isDead)
    {
        spell?.Get<MagicObjectMgr>()?.SetAttacker(this, isDead);
        return spell;
    }
}

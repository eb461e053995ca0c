namespace Stonewake.Game;

// Spells that are put somewhere instead of being thrown: puddles, fogs, volleys and beams.
public abstract partial class MonsterObj
{
    /// <summary>Puts down a spell that has no bone to leave from. A kind that has such spells says where they go.</summary>
    protected virtual void Place(Template template, string name)
    {
    }

    /// <summary>A pool of blood at its feet, for the drinkers to find while it lives.</summary>
    protected void SpillBlood(Template template)
    {
        SceneObject? blood = Bind(template.Spawn(Position, Rotation), isDead: IsDead());
        if (InBattle && !IsDead()) Battle.bloodPuddleList.Add(blood!);
    }

    /// <summary>Hangs a spell on a bone, and says whether there was such a spell and such a bone.</summary>
    protected bool Wear(string name, string boneName, bool isDead) =>
        Bind(VfxEffectBone("Effect/Bullet/" + name, 0, boneName), isDead) is not null;

    protected SceneObject? Bind(SceneObject? spell, bool isDead)
    {
        spell?.Get<MagicObjectMgr>()?.SetAttacker(this, isDead);
        return spell;
    }
}

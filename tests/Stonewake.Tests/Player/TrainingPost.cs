/*
 * Gives player tests an opponent that stands still and keeps a record. Assemble builds the whole
 * object in code, and on its first frame the post adds itself to monsterList, where the tests find
 * it. The hit methods replace the monster's own, so a blow only leaves a note in Blows and takes
 * none of its health.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>A monster of a man's size that never acts, and notes the clip of every blow that strikes it.</summary>
public sealed class TrainingPost : MonsterObj
{
    public List<string> Blows { get; } = [];

    /// <summary>
    /// Returns the root object rather than the post, in the form a Template needs, and builds a new
    /// one on each call.
    /// </summary>
    public static SceneObject Assemble()
    {
        var root = new SceneObject("Post") { Layer = Layers.Monster };
        TrainingPost post = root.Add(new TrainingPost
        {
            vnum = CHARTYPE.HOE_PEOPLE,
            objType = eObjType.eMonster,
            fHp = 1000,
            fMaxHp = 1000,
            animator = root.Add(new Animator { Bones = Content.Rig.Of(Content.Build.Average).Assemble(root) }),
            m_RigidBody = root.Add(new RigidBody { Mass = 80, IsFrozen = true }),
            bodyCollider = root.Add(
                new CapsuleCollider { Centre = Vector3.UnitY * 0.95f, Radius = 0.45f, Height = 1.9f }),
            lockOnObj = root.AddChild("lockOn", Vector3.UnitY * 2),
            hudPoint = root.AddChild("hudPoint", Vector3.UnitY * 2.3f),
        });
        (post.Variable.fDamage, post.Variable.fImpact, post.Steady.fBackAttack) = (50, 20, 100);
        return root;
    }

    public override float SetAttackHit(CharObj attacker) => Note(attacker.GetSkillName());

    public override float SetRangeHit(CharObj attacker) => Note("area");

    public override float SetBulletHit(BulletMgr bulletMgr) => Note("bullet");

    protected override Circle[] DescribeCircles() => [];

    protected override void OnFirstFrame() => Battle.monsterList.Add(this);

    /// <summary>
    /// Left empty without calling the base, so the monster's own frame logic does not run.
    /// </summary>
    protected override void OnFrame() { }

    /// <summary>
    /// Answers 1 for any blow, whatever its strength.
    /// </summary>
    private float Note(string blow)
    {
        Blows.Add(blow);
        return 1;
    }
}

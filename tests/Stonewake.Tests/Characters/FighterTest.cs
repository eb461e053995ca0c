/*
 * Builds the fighters that the combat tests share. Equip puts a fighter with fixed abilities and a
 * bare animator on a new scene object; Player leaves that object outside the world, while Monster
 * adds it, so that frames and collisions reach it. Sparrer replaces the monster's own decisions
 * and hit handling with a list of what struck it, which tests read from Hits.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>Bare fighters with round numbers: every value and resistance is 100, and nothing is reduced.</summary>
public abstract class FighterTest : WorldTest
{
    protected static readonly Vector3 Ahead = new(0, 0, 2);

    /// <summary>Never added to the world, so it needs no controls, weapons or clips.</summary>
    protected static PlayerObj Player(Vector3 position = default, int weapon = 0)
    {
        PlayerObj player = Equip(new PlayerObj { objType = eObjType.ePlayer, iWeaponIdx = weapon }, position);
        player.fEnergy = player.fMaxEnergy = 100;
        return player;
    }

    protected static Sparrer Monster(Vector3 position = default) =>
        World.Add(Equip(new Sparrer { objType = eObjType.eMonster }, position).Owner).Get<Sparrer>()!;

    protected static T Equip<T>(T fighter, Vector3 position) where T : CharObj
    {
        SceneObject root = new("fighter") { LocalPosition = position };
        // Has parameters but no states; Reaction reads HitBlend back from here.
        Controller bare = new Controller().Declare("HitBlend", "isPushA", "isPushB");
        fighter.animator = root.Add(new Animator { Controller = bare });
        fighter.fHp = fighter.fMaxHp = 1000;
        // The exceptions to the round hundred are the back attack of 150, the shield of 50 and the
        // life of 1000.
        fighter.charAbility.steadyAbility = new()
        {
            fFatigue = 100,
            fBackAttack = 150,
            fBackDamage = 100,
            fShield = 50,
        };
        fighter.charAbility.variableAbility = new()
        {
            fDamage = 100,
            fImpact = 100,
            fEndurance = 100,
            fBlock = 100,
            fResistStun = 100,
            fResistDown = 100,
            fResistPoison = 100,
            fResistBurn = 100,
            fResistBlood = 100,
            fResistCurse = 100,
            fResistBlock = 100,
            fResistRupture = 100,
        };
        // Added last, when its animator and abilities are already filled in.
        return root.Add(fighter);
    }

    /// <summary>The hit reaction that it is in, if any.</summary>
    protected static float? Reaction(CharObj fighter) => fighter.bHit ? fighter.animator.GetFloat("HitBlend") : null;

    /// <summary>A monster that decides nothing, and notes what strikes it.</summary>
    protected sealed class Sparrer : MonsterObj
    {
        public List<string> Hits { get; } = [];

        /// <summary>
        /// Reads the mark at the moment of the blow, so whoever strikes must set or clear bWeakHit
        /// before calling this.
        /// </summary>
        public override float SetAttackHit(CharObj attacker) => Note(bWeakHit ? "weak point" : "body");

        public override float SetShieldAttackHit(CharObj attacker) => Note("shield");

        protected override Circle[] DescribeCircles() => [];

        /// <summary>
        /// The base is not called here or in OnFrame, so a sparrer stays where the test puts it.
        /// </summary>
        protected override void OnFirstFrame() { }

        protected override void OnFrame() { }

        private float Note(string hit)
        {
            Hits.Add(hit);
            return 0;
        }
    }
}

using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>A test in the real game, with monsters that start no attack unless they are told to.</summary>
public abstract class MonsterTest : WorldTest
{
    protected static PlayerObj Player => Battle.playerObj;

    protected DuelRing Ring { get; private set; } = null!;

    protected MonsterObj Face(int kind, float gap = 6, int journey = 1)
    {
        GameContent.Install();
        Ring = new DuelRing(MonsterKind.Load(Roster.NameOf(kind)!), seed: 1, journey);
        Ring.Subject.iMonType = 0;
        Ring.Place(gap);
        return Ring.Subject;
    }

    protected MonsterObj Ally(int kind, bool fights = false)
    {
        MonsterObj ally = DuelRing.Summon(kind, Ring.Subject.Position + Vector3.UnitX * 2);
        Ring.Step();
        ally.iMonType = fights ? 1 : 0;
        return ally;
    }

    /// <summary>A plain blow of the player's, whose damage before defence is given.</summary>
    protected static float Strike(MonsterObj monster, float damage = 100)
    {
        Player.Variable.fDamage = damage;
        monster.Owner.LookAt(Player.Position);
        return monster.SetAttackHit(Player);
    }
}

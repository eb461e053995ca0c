using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack each heathen's and the prisoner's rules start for each face of their rolls and coins.</summary>
public sealed class HeathenDrawsTests : DrawsTest
{
    /// <summary>Wounded and set on a pool that is no longer there.</summary>
    private static readonly Action<MonsterObj> Thirsting = monster =>
    {
        monster.fHp = monster.fMaxHp / 2;
        ((BloodDrinkerObj)monster).bTargetPlayer = false;
    };

    private static readonly Vector3 BesideTheObelisk = new(0, 0, -2);

    [Fact]
    public void SwordHeathen()
    {
        InCircle mortal = new(1, 20, 10, TwentyPoints), risen = new(2, 20, 4, TenPoints);
        Check(SWORD_HEATHEN,
            new(mortal, new Step(1, 6, "attack_F", Heads) { Swings = true }),
            new(mortal, new Step(1, 6, "attack_D", Tails) { Swings = true }),
            new(mortal, new Step(1, 3, "attack_F", At(40), Heads)),
            new(mortal, new Step(1, 3, "attack_I", At(40), Tails)),
            new(mortal, new Step(1, 3, "attack_B", Over(40), At(50), Heads)),
            new(mortal, new Step(1, 3, "attack_A", Over(40), At(50), Tails)),
            new(mortal, new Step(1, 12, "attack_C", Any, Any, At(30))),
            new(mortal, new Step(1, 12, Nothing, Any, Any, Over(30))),
            new(risen, new Step(1, 6, "attack_B", Heads)),
            new(risen, new Step(1, 6, "attack_A", Tails)),
            new(risen, new Step(1, 12, "attack_G", At(10))),
            new(risen, new Step(1, 12, "attack_C", Over(10), At(10))),
            new(risen, new Step(Idle, 6, "attack_H", At(30)) { Swings = true, Locked = true }),
            new(risen, new Step(Idle, 6, Nothing, Over(30)) { Swings = true, Locked = true }));
    }

    [Fact]
    public void StickHeathen()
    {
        InCircle mortal = new(1, 20, 8, TwentyPoints), risen = new(2, 20, 8, TenPoints);
        Check(STICK_HEATHEN,
            new(mortal, new Step(1, 6, "attack_A", At(50), Heads)),
            new(mortal, new Step(1, 6, "attack_D", At(50), Tails)),
            new(mortal, new Step(1, 12, "attack_C", Any, At(30))),
            new(mortal, new Step(1, 12, Nothing, Any, Over(30))),
            new(risen, new Step(Idle, 6, "attack_H", At(30)) { Swings = true, Locked = true }));
    }

    [Fact]
    public void AgentHeathen()
    {
        InCircle mortal = new(1, 20, 6, TwentyPoints), risen = new(2, 20, 8, TenPoints);
        Check(AGENT_HEATHEN,
            new(mortal, new Step(1, 5, "attack_C", At(30))),
            new(mortal, new Step(1, 5, "attack_A", Over(30), At(50))),
            new(mortal, new Step(1, 12, "attack_B", Any, Any, At(20))),
            new(mortal, new Step(1, 12, Nothing, Any, Any, Over(20))),
            new(mortal, new Step(Idle, 12, "attack_E", At(10))) { Prepare = Thirsting },
            // A missing pool is measured from the middle of the world, so it drinks beside the obelisk.
            new(mortal, new Step(Idle, 12, "attack_G") { MonsterAt = BesideTheObelisk }) { Prepare = Thirsting },
            new(risen, new Step(1, 5, "attack_B", At(20))),
            new(risen, new Step(1, 5, "attack_C", Over(20))),
            new(risen, new Step(1, 12, "attack_B", At(50))),
            new(risen, new Step(Idle, 6, "attack_F", At(30)) { Swings = true, Locked = true }));
    }

    [Fact]
    public void CrossPrisoner()
    {
        InCircle only = new(1, 40, 10, TenPoints);
        Check(CROSS_PRISONER,
            new(only, new Step(1, 5, "continue_B", At(50), Heads)),
            new(only, new Step(1, 5, "continue_A", At(50), Tails)),
            new(only, new Step(1, 8, "attack_C", Any, At(50), Heads)),
            new(only, new Step(1, 8, "attack_A", Any, At(50), Tails)),
            new(only, new Step(1, 20, "attack_B", Any, Any, At(30), Heads)),
            new(only, new Step(1, 20, "continue_B", Any, Any, At(30), Tails)),
            new(only, new Step(1, 20, Nothing, Any, Any, Over(30))),
            new(only, new Step(Idle, 6, "attack_D", At(10)) { Bearing = 180 }),
            new(only, new Step(Idle, 6, Nothing, Over(10)) { Bearing = 180 }),
            // With no pool in sight, its distance is measured from the middle of the world, where it drinks.
            new(only, new Step(Idle, 12, "attack_B", At(10))) { Prepare = Thirsting },
            new(only, new Step(Idle, 12, "attack_H") { MonsterAt = BesideTheObelisk }) { Prepare = Thirsting });
    }
}

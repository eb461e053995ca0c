using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack each mercenary's rules start for each face of their rolls, coins and three-ways.</summary>
public sealed class MercenaryDrawsTests : DrawsTest
{
    private static readonly Action<MonsterObj> Furious = monster => monster.bFury = true;

    [Fact]
    public void DoubleAxMercenary()
    {
        InCircle calm = new(1, 20, 4, TenPoints), fury = new(2, 20, 4, TwentyPoints);
        Check(DOUBLEAX_MERCENARY,
            new(calm, new Step(Idle, 5, "attack_F", At(50)) { Swings = true, Next = 10 }),
            new(calm, new Step(Idle, 5, "attack_J", Over(50), At(50), Heads) { Swings = true }),
            new(calm, new Step(Idle, 5, "attack_I", Over(50), At(50), Tails) { Swings = true }),
            new(calm, new Step(Idle, 5, Nothing, Over(50), Over(50)) { Swings = true }),
            new(fury, new Step(Idle, 7, "attack_J", At(50), Heads) { Swings = true, Next = 11 }) { Prepare = Furious },
            new(fury, new Step(Idle, 7, "attack_I", At(50), Tails) { Swings = true, Next = 11 }) { Prepare = Furious });
    }

    [Fact]
    public void SpearMercenary()
    {
        InCircle calm = new(1, 20, 8, TenPoints);
        Check(SPEAR_MERCENARY,
            new(calm, new Step(1, 4, "attack_I", At(80), Heads)),
            new(calm, new Step(1, 4, "attack_C", At(80), Tails)),
            new(calm, new Step(1, 6, "attack_B", Any, At(80), Heads)),
            new(calm, new Step(1, 6, "attack_A", Any, At(80), Tails)),
            new(calm, new Step(1, 6, "attack_H", Any, Over(80), At(10)) { Next = 10 }),
            new(calm, new Step(1, 6, Nothing, Any, Fail(80), Over(10))),
            new(calm, new Step(Idle, 5, "attack_F", At(50)) { Bearing = 180 }),
            new(calm, new Step(Idle, 5, Nothing, Over(50)) { Bearing = 180 }),
            new(calm, new Step(Idle, 3, "attack_E", At(10)) { PlayerTurn = 180 }),
            new(calm, new Step(Idle, 3, Nothing, Over(10)) { PlayerTurn = 180 }));
    }

    [Fact]
    public void SwordMercenary()
    {
        InCircle calm = new(1, 20, 6, TenPoints), fury = new(2, 20, 6, TwentyPoints);
        Check(SWORD_MERCENARY,
            new(calm, new Step(1, 2.5f, "attack_D", At(40))),
            new(calm, new Step(1, 2.5f, "attack_B", Over(40), At(40), Heads)),
            new(calm, new Step(1, 2.5f, "attack_A", Over(40), At(40), Tails)),
            new(calm, new Step(1, 8, "attack_E", Any, Any, At(20))),
            new(calm, new Step(1, 8, "attack_I", Any, Any, Over(20), At(10))),
            new(calm, new Step(1, 15, Nothing, Any, Any, Any, Over(10))),
            new(calm, new Step(Idle, 5, "attack_G", At(50)) { Swings = true }),
            new(fury, new Step(Idle, 7, "attack_L", At(50), Heads) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(Idle, 7, "attack_K", At(50), Tails) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(1, 15, "attack_I", At(10)) { Next = 10 }),
            new(fury, new Step(1, 15, Nothing, Over(10))));
    }

    [Fact]
    public void CrossbowMercenary()
    {
        InCircle calm = new(1, 25, 4, TenPoints), fury = new(2, 25, 12, TwentyPoints);
        Check(CROSSBOW_MERCENARY,
            new(calm, new Step(1, 3, "attack_F", At(20)) { Next = 10 }),
            new(calm, new Step(1, 3, "attack_G", Over(20)) { Next = 10 }),
            // Beyond the threat ring the first rule still spends its roll.
            new(calm, new Step(1, 10, "attack_B", Any, At(20))),
            new(calm, new Step(1, 10, "attack_A", Any, Over(20), At(50))),
            new(calm, new Step(1, 10, Nothing, Any, Fail(20), Over(50))),
            new(calm, new Step(Idle, 6, "attack_K", At(40), Heads) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_J", At(40), Tails) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_D", Over(40), At(40), Heads) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_C", At(40), Tails) { Swings = true }),
            new(fury, new Step(Idle, 6, "attack_K", At(40), Heads) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(Idle, 6, "attack_J", At(40), Tails) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(1, 15, "attack_B", At(10)) { Next = 11 }));
    }

    [Fact]
    public void DoubleHammerMercenary()
    {
        InCircle calm = new(1, 20, 10, TenPoints), fury = new(2, 20, 10, TwentyPoints);
        Check(DHAMMER_BIGMERCENARY,
            new(calm,
                new Step(1, 8, "attack_B", At(40)) { Next = 3, Hastened = true },
                new Step(Idle, 8, "attack_E", At(50)) { Next = 6 },
                new Step(Idle, 8, "attack_H", At(50))),
            new(calm,
                new Step(1, 8, "attack_B", At(40)) { Next = 3 },
                new Step(Idle, 8, "attack_E", At(50)) { Next = 6 },
                new Step(Idle, 8, "attack_A", Over(50), At(20)) { Hastened = true }),
            new(calm,
                new Step(1, 8, "attack_B", At(40)) { Next = 3 },
                new Step(Idle, 8, "attack_E", At(50)) { Next = 6 },
                new Step(Idle, 15, Nothing, Any, Over(20))),
            new(calm, new Step(1, 14, "attack_G", Any, At(40), Heads) { Next = 4 }),
            new(calm, new Step(1, 14, "attack_E", Any, At(40), Tails) { Next = 4 }),
            new(calm, new Step(1, 20, "attack_G", Any, Any, At(30), Heads) { Next = 5 }),
            new(calm, new Step(1, 20, "attack_A", Any, Any, At(30), Tails) { Next = 5 }),
            new(calm, new Step(1, 20, Nothing, Any, Any, Over(30))),
            new(calm, new Step(Idle, 5, "attack_C", At(10)) { Bearing = 180 }),
            new(calm, new Step(Idle, 5, Nothing, Over(10)) { Bearing = 180 }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                new Step(Idle, 5, "attack_C", ThreeWay(0)) { Hastened = false }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                // One draw picks among the three, and no coin follows it.
                new Step(Idle, 5, "attack_F", ThreeWay(1)) { Hastened = true }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                new Step(Idle, 5, "attack_B", ThreeWay(2)) { Hastened = true }),
            new(fury,
                new Step(1, 15, "attack_G", Heads) { Next = 13, Hastened = true },
                new Step(Idle, 8, "attack_D", Heads) { Next = 14, Hastened = true },
                new Step(Idle, 10, "attack_B", Heads) { Hastened = false }),
            new(fury,
                new Step(1, 15, "attack_A", Tails) { Next = 13, Hastened = true },
                new Step(Idle, 8, "attack_E", Tails) { Next = 14, Hastened = true },
                new Step(Idle, 10, "attack_E", Tails) { Hastened = false }));
    }

    [Fact]
    public void IronMaceMercenary()
    {
        InCircle calm = new(1, 20, 10, TenPoints), fury = new(2, 20, 12, TwentyPoints);
        Check(IRONMACE_BIGMERCENARY,
            new(calm, new Step(1, 2.5f, "attack_D", At(20)) { Bearing = 180 }),
            new(calm,
                new Step(1, 2.5f, "attack_B", Over(20), At(40)) { Bearing = 180, Next = 3 },
                // At its back but out of the grab's reach, the grab's roll is still spent.
                new Step(Idle, 5, "attack_G", Any, At(50)) { Bearing = 180 }),
            new(calm,
                new Step(1, 2.5f, "attack_B", Over(20), At(40)) { Bearing = 180, Next = 3 },
                new Step(Idle, 5, "attack_A", Any, Over(50)) { Bearing = 180, Hastened = true }),
            new(calm, new Step(1, 10, "attack_A", Any, At(40)) { Next = 4 }),
            new(calm, new Step(1, 15, "attack_F", Any, Any, At(30)) { Next = 5 }),
            new(calm, new Step(1, 15, Nothing, Any, Any, Over(30))),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_A", ThreeWay(0)) { Hastened = true }),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_B", ThreeWay(1)) { Hastened = true }),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_G", ThreeWay(2)) { Hastened = false }));
    }
}

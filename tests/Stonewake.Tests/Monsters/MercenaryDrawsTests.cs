using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.LoadedDice;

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
            new(calm, new Step(Idle, 5, "attack_F", Roll(50)) { Swings = true, Next = 10 }),
            new(calm, new Step(Idle, 5, "attack_J", Roll(50.01f), Roll(50), Heads) { Swings = true }),
            new(calm, new Step(Idle, 5, "attack_I", Roll(50.01f), Roll(50), Tails) { Swings = true }),
            new(calm, new Step(Idle, 5, Nothing, Roll(50.01f), Roll(50.01f)) { Swings = true }),
            new(fury, new Step(Idle, 7, "attack_J", Roll(50), Heads) { Swings = true, Next = 11 }) { Prepare = Furious },
            new(fury, new Step(Idle, 7, "attack_I", Roll(50), Tails) { Swings = true, Next = 11 }) { Prepare = Furious });
    }

    [Fact]
    public void SpearMercenary()
    {
        InCircle calm = new(1, 20, 8, TenPoints);
        Check(SPEAR_MERCENARY,
            new(calm, new Step(1, 4, "attack_I", Roll(80), Heads)),
            new(calm, new Step(1, 4, "attack_C", Roll(80), Tails)),
            new(calm, new Step(1, 6, "attack_B", AnyRoll, Roll(80), Heads)),
            new(calm, new Step(1, 6, "attack_A", AnyRoll, Roll(80), Tails)),
            new(calm, new Step(1, 6, "attack_H", AnyRoll, Roll(80.01f), Roll(10)) { Next = 10 }),
            new(calm, new Step(1, 6, Nothing, AnyRoll, RollAbove(80), Roll(10.01f))),
            new(calm, new Step(Idle, 5, "attack_F", Roll(50)) { Bearing = 180 }),
            new(calm, new Step(Idle, 5, Nothing, Roll(50.01f)) { Bearing = 180 }),
            new(calm, new Step(Idle, 3, "attack_E", Roll(10)) { PlayerTurn = 180 }),
            new(calm, new Step(Idle, 3, Nothing, Roll(10.01f)) { PlayerTurn = 180 }));
    }

    [Fact]
    public void SwordMercenary()
    {
        InCircle calm = new(1, 20, 6, TenPoints), fury = new(2, 20, 6, TwentyPoints);
        Check(SWORD_MERCENARY,
            new(calm, new Step(1, 2.5f, "attack_D", Roll(40))),
            new(calm, new Step(1, 2.5f, "attack_B", Roll(40.01f), Roll(40), Heads)),
            new(calm, new Step(1, 2.5f, "attack_A", Roll(40.01f), Roll(40), Tails)),
            new(calm, new Step(1, 8, "attack_E", AnyRoll, AnyRoll, Roll(20))),
            new(calm, new Step(1, 8, "attack_I", AnyRoll, AnyRoll, Roll(20.01f), Roll(10))),
            new(calm, new Step(1, 15, Nothing, AnyRoll, AnyRoll, AnyRoll, Roll(10.01f))),
            new(calm, new Step(Idle, 5, "attack_G", Roll(50)) { Swings = true }),
            new(fury, new Step(Idle, 7, "attack_L", Roll(50), Heads) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(Idle, 7, "attack_K", Roll(50), Tails) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(1, 15, "attack_I", Roll(10)) { Next = 10 }),
            new(fury, new Step(1, 15, Nothing, Roll(10.01f))));
    }

    [Fact]
    public void CrossbowMercenary()
    {
        InCircle calm = new(1, 25, 4, TenPoints), fury = new(2, 25, 12, TwentyPoints);
        Check(CROSSBOW_MERCENARY,
            new(calm, new Step(1, 3, "attack_F", Roll(20)) { Next = 10 }),
            new(calm, new Step(1, 3, "attack_G", Roll(20.01f)) { Next = 10 }),
            // Beyond the threat ring the first rule still spends its roll.
            new(calm, new Step(1, 10, "attack_B", AnyRoll, Roll(20))),
            new(calm, new Step(1, 10, "attack_A", AnyRoll, Roll(20.01f), Roll(50))),
            new(calm, new Step(1, 10, Nothing, AnyRoll, RollAbove(20), Roll(50.01f))),
            new(calm, new Step(Idle, 6, "attack_K", Roll(40), Heads) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_J", Roll(40), Tails) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_D", Roll(40.01f), Roll(40), Heads) { Swings = true, Locked = true }),
            new(calm, new Step(Idle, 6, "attack_C", Roll(40), Tails) { Swings = true }),
            new(fury, new Step(Idle, 6, "attack_K", Roll(40), Heads) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(Idle, 6, "attack_J", Roll(40), Tails) { Swings = true }) { Prepare = Furious },
            new(fury, new Step(1, 15, "attack_B", Roll(10)) { Next = 11 }));
    }

    [Fact]
    public void DoubleHammerMercenary()
    {
        InCircle calm = new(1, 20, 10, TenPoints), fury = new(2, 20, 10, TwentyPoints);
        Check(DHAMMER_BIGMERCENARY,
            new(calm,
                new Step(1, 8, "attack_B", Roll(40)) { Next = 3, Hastened = true },
                new Step(Idle, 8, "attack_E", Roll(50)) { Next = 6 },
                new Step(Idle, 8, "attack_H", Roll(50))),
            new(calm,
                new Step(1, 8, "attack_B", Roll(40)) { Next = 3 },
                new Step(Idle, 8, "attack_E", Roll(50)) { Next = 6 },
                new Step(Idle, 8, "attack_A", Roll(50.01f), Roll(20)) { Hastened = true }),
            new(calm,
                new Step(1, 8, "attack_B", Roll(40)) { Next = 3 },
                new Step(Idle, 8, "attack_E", Roll(50)) { Next = 6 },
                new Step(Idle, 15, Nothing, AnyRoll, Roll(20.01f))),
            new(calm, new Step(1, 14, "attack_G", AnyRoll, Roll(40), Heads) { Next = 4 }),
            new(calm, new Step(1, 14, "attack_E", AnyRoll, Roll(40), Tails) { Next = 4 }),
            new(calm, new Step(1, 20, "attack_G", AnyRoll, AnyRoll, Roll(30), Heads) { Next = 5 }),
            new(calm, new Step(1, 20, "attack_A", AnyRoll, AnyRoll, Roll(30), Tails) { Next = 5 }),
            new(calm, new Step(1, 20, Nothing, AnyRoll, AnyRoll, Roll(30.01f))),
            new(calm, new Step(Idle, 5, "attack_C", Roll(10)) { Bearing = 180 }),
            new(calm, new Step(Idle, 5, Nothing, Roll(10.01f)) { Bearing = 180 }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                new Step(Idle, 5, "attack_C", ThreeWay(0)) { Hastened = false }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                // One draw picks among the three: a coin drawn after it would show the other face.
                new Step(Idle, 5, "attack_F", ThreeWay(1), Tails) { Hastened = true }),
            new(fury,
                new Step(1, 5, "attack_E") { Next = 12 },
                new Step(Idle, 5, "attack_B", ThreeWay(2), Heads) { Hastened = true }),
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
            new(calm, new Step(1, 2.5f, "attack_D", Roll(20)) { Bearing = 180 }),
            new(calm,
                new Step(1, 2.5f, "attack_B", Roll(20.01f), Roll(40)) { Bearing = 180, Next = 3 },
                // At its back but out of the grab's reach, the grab's roll is still spent.
                new Step(Idle, 5, "attack_G", AnyRoll, Roll(50)) { Bearing = 180 }),
            new(calm,
                new Step(1, 2.5f, "attack_B", Roll(20.01f), Roll(40)) { Bearing = 180, Next = 3 },
                new Step(Idle, 5, "attack_A", AnyRoll, Roll(50.01f)) { Bearing = 180, Hastened = true }),
            new(calm, new Step(1, 10, "attack_A", AnyRoll, Roll(40)) { Next = 4 }),
            new(calm, new Step(1, 15, "attack_F", AnyRoll, AnyRoll, Roll(30)) { Next = 5 }),
            new(calm, new Step(1, 15, Nothing, AnyRoll, AnyRoll, Roll(30.01f))),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_A", ThreeWay(0)) { Hastened = true }),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_B", ThreeWay(1), Heads) { Hastened = true }),
            new(fury,
                new Step(1, 20, "attack_C") { Next = 9 },
                new Step(Idle, 7, "attack_G", ThreeWay(2)) { Hastened = false }));
    }
}

using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.LoadedDice;

namespace Stonewake.Tests;

/// <summary>Which attack each rebel's rules start for each face of their rolls and coins.</summary>
public sealed class RebelDrawsTests : DrawsTest
{
    private static readonly Action<MonsterObj> Charged = monster => monster.iExplosionCnt = 1;

    [Fact]
    public void SpearRebel()
    {
        InCircle plain = new(1, 20, 8, TenPoints), burning = new(2, 20, 8, TenPoints);
        Check(SPEAR_REBELLION,
            new(plain, new Step(1, 5, "attack_H", Roll(30), Heads) { Next = 10 }),
            new(plain, new Step(1, 5, "attack_F", Roll(30), Tails) { Next = 10 }),
            new(plain, new Step(1, 10, "attack_B", AnyRoll, Roll(40), Heads) { Next = 11 }),
            new(plain, new Step(1, 10, "attack_A", AnyRoll, Roll(40), Tails) { Next = 11 }),
            new(plain, new Step(1, 15, "attack_I", AnyRoll, AnyRoll, Roll(5))),
            new(plain, new Step(1, 15, "attack_G", AnyRoll, AnyRoll, Roll(5.01f), Roll(30)) { Next = 12 }),
            new(plain, new Step(1, 15, Nothing, AnyRoll, AnyRoll, RollAbove(5), Roll(30.01f))),
            new(burning, new Step(1, 5, "attack_F", Roll(50)) { Bearing = 180 }),
            // In front of it, the rule of the rear still spends its roll.
            new(burning, new Step(1, 5, "attack_B", AnyRoll, Roll(30))),
            new(burning, new Step(1, 5, "attack_E", AnyRoll, Roll(30.01f), Roll(40)) { PlayerTurn = 180 }),
            new(burning, new Step(1, 5, Nothing, AnyRoll, RollAbove(30), Roll(40.01f)) { PlayerTurn = 180 }));
    }

    [Fact]
    public void SwordRebel()
    {
        int[] points = [1, 21, 41, 61, 81];
        InCircle plain = new(1, 20, 10, points), burning = new(2, 20, 6, points);
        Check(SWORD_REBELLION,
            new(plain,
                new Step(1, 4, "attack_H", Heads) { Next = 2 },
                new Step(Idle, 5, "attack_F", Heads) { Next = 3 },
                new Step(Idle, 5, "attack_D", Heads)),
            new(plain,
                new Step(1, 4, "attack_D", Tails) { Next = 2 },
                new Step(Idle, 5, "attack_A", Tails) { Next = 3 },
                new Step(Idle, 5, "attack_B", Tails)),
            new(plain, new Step(1, 8, "attack_E", Heads) { Next = 2 }),
            new(plain, new Step(1, 8, "attack_C", Tails) { Next = 2 }),
            new(plain, new Step(Idle, 5, "attack_J", Roll(3))),
            new(plain, new Step(Idle, 5, Nothing, Roll(3.01f))),
            new(burning, new Step(1, 15, "attack_G", Roll(80))),
            new(burning, new Step(1, 15, "attack_J", Roll(80.01f))));
    }

    [Fact]
    public void CrossbowRebel()
    {
        InCircle only = new(1, 20, 12, TenPoints);
        Check(CROSSBOW_REBELLION,
            new(only,
                new Step(1, 4, "attack_G", Roll(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", Roll(50))),
            new(only,
                new Step(1, 4, "attack_G", Roll(20)) { Next = 3 },
                new Step(Idle, 4, Nothing, Roll(50.01f))),
            new(only,
                new Step(1, 4, "attack_G", Roll(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", Roll(10)))
            { Prepare = Charged },
            new(only,
                new Step(1, 4, "attack_G", Roll(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", Roll(10.01f), Roll(50)))
            { Prepare = Charged },
            new(only,
                new Step(1, 4, "attack_G", Roll(20)) { Next = 3 },
                new Step(Idle, 4, Nothing, RollAbove(10), Roll(50.01f)))
            { Prepare = Charged },
            new(only, new Step(1, 8, "attack_G", AnyRoll, Roll(50), Heads)),
            new(only, new Step(1, 8, "attack_B", AnyRoll, Roll(50), Tails)),
            new(only, new Step(1, 15, "attack_B", AnyRoll, AnyRoll, Roll(50))) { Prepare = Charged },
            new(only, new Step(1, 15, "attack_A", AnyRoll, AnyRoll, AnyRoll, Roll(50))),
            new(only, new Step(1, 25, "attack_B", AnyRoll, AnyRoll, AnyRoll, Roll(30))) { Prepare = Charged },
            new(only, new Step(1, 25, Nothing, AnyRoll, AnyRoll, AnyRoll, Roll(30))));
    }

    [Fact]
    public void AxRebel()
    {
        InCircle plain = new(1, 20, 10, TenPoints), burning = new(2, 15, 8, TenPoints);
        Check(AX_REBELLION,
            new(plain, new Step(1, 3, "attack_E", Roll(50)) { Next = 10 }),
            new(plain, new Step(1, 6, "attack_D", AnyRoll, Roll(50)) { Next = 10 }),
            new(plain, new Step(1, 9, "attack_A", AnyRoll, AnyRoll, Roll(50)) { Next = 10 }),
            new(plain, new Step(1, 15, "attack_B", AnyRoll, AnyRoll, AnyRoll, Roll(50)) { Next = 10 }),
            new(plain, new Step(1, 15, Nothing, AnyRoll, AnyRoll, AnyRoll, Roll(50.01f))),
            new(plain,
                new Step(Idle, 5, "attack_H", Roll(30), Heads) { Swings = true, Next = 10 },
                new Step(Idle, 5, "attack_I", Roll(10))),
            new(plain,
                new Step(Idle, 5, "attack_F", Roll(30), Tails) { Swings = true, Next = 10 },
                new Step(Idle, 5, "attack_C", Roll(10.01f))),
            new(plain,
                new Step(1, 3, "attack_E", Roll(50)) { Next = 10 },
                new Step(Idle, 9, "attack_I", Roll(10.01f), Roll(30))),
            new(plain,
                new Step(1, 3, "attack_E", Roll(50)) { Next = 10 },
                new Step(Idle, 9, "attack_A", RollAbove(10), Roll(30.01f))),
            new(burning, new Step(1, 12, "attack_I", Roll(5))),
            new(burning, new Step(1, 12, "attack_B", Roll(5.01f))));
    }
}

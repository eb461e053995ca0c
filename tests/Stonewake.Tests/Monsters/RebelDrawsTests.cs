using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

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
            new(plain, new Step(1, 5, "attack_H", At(30), Heads) { Next = 10 }),
            new(plain, new Step(1, 5, "attack_F", At(30), Tails) { Next = 10 }),
            new(plain, new Step(1, 10, "attack_B", Any, At(40), Heads) { Next = 11 }),
            new(plain, new Step(1, 10, "attack_A", Any, At(40), Tails) { Next = 11 }),
            new(plain, new Step(1, 15, "attack_I", Any, Any, At(5))),
            new(plain, new Step(1, 15, "attack_G", Any, Any, Over(5), At(30)) { Next = 12 }),
            new(plain, new Step(1, 15, Nothing, Any, Any, Fail(5), Over(30))),
            new(burning, new Step(1, 5, "attack_F", At(50)) { Bearing = 180 }),
            // In front of it, the rule of the rear still spends its roll.
            new(burning, new Step(1, 5, "attack_B", Any, At(30))),
            new(burning, new Step(1, 5, "attack_E", Any, Over(30), At(40)) { PlayerTurn = 180 }),
            new(burning, new Step(1, 5, Nothing, Any, Fail(30), Over(40)) { PlayerTurn = 180 }));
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
            new(plain, new Step(Idle, 5, "attack_J", At(3))),
            new(plain, new Step(Idle, 5, Nothing, Over(3))),
            new(burning, new Step(1, 15, "attack_G", At(80))),
            new(burning, new Step(1, 15, "attack_J", Over(80))));
    }

    [Fact]
    public void CrossbowRebel()
    {
        InCircle only = new(1, 20, 12, TenPoints);
        Check(CROSSBOW_REBELLION,
            new(only,
                new Step(1, 4, "attack_G", At(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", At(50))),
            new(only,
                new Step(1, 4, "attack_G", At(20)) { Next = 3 },
                new Step(Idle, 4, Nothing, Over(50))),
            new(only,
                new Step(1, 4, "attack_G", At(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", At(10)))
            { Prepare = Charged },
            new(only,
                new Step(1, 4, "attack_G", At(20)) { Next = 3 },
                new Step(Idle, 4, "attack_H", Over(10), At(50)))
            { Prepare = Charged },
            new(only,
                new Step(1, 4, "attack_G", At(20)) { Next = 3 },
                new Step(Idle, 4, Nothing, Fail(10), Over(50)))
            { Prepare = Charged },
            new(only, new Step(1, 8, "attack_G", Any, At(50), Heads)),
            new(only, new Step(1, 8, "attack_B", Any, At(50), Tails)),
            new(only, new Step(1, 15, "attack_B", Any, Any, At(50))) { Prepare = Charged },
            new(only, new Step(1, 15, "attack_A", Any, Any, Any, At(50))),
            new(only, new Step(1, 25, "attack_B", Any, Any, Any, At(30))) { Prepare = Charged },
            new(only, new Step(1, 25, Nothing, Any, Any, Any, At(30))));
    }

    [Fact]
    public void AxRebel()
    {
        InCircle plain = new(1, 20, 10, TenPoints), burning = new(2, 15, 8, TenPoints);
        Check(AX_REBELLION,
            new(plain, new Step(1, 3, "attack_E", At(50)) { Next = 10 }),
            new(plain, new Step(1, 6, "attack_D", Any, At(50)) { Next = 10 }),
            new(plain, new Step(1, 9, "attack_A", Any, Any, At(50)) { Next = 10 }),
            new(plain, new Step(1, 15, "attack_B", Any, Any, Any, At(50)) { Next = 10 }),
            new(plain, new Step(1, 15, Nothing, Any, Any, Any, Over(50))),
            new(plain,
                new Step(Idle, 5, "attack_H", At(30), Heads) { Swings = true, Next = 10 },
                new Step(Idle, 5, "attack_I", At(10))),
            new(plain,
                new Step(Idle, 5, "attack_F", At(30), Tails) { Swings = true, Next = 10 },
                new Step(Idle, 5, "attack_C", Over(10))),
            new(plain,
                new Step(1, 3, "attack_E", At(50)) { Next = 10 },
                new Step(Idle, 9, "attack_I", Over(10), At(30))),
            new(plain,
                new Step(1, 3, "attack_E", At(50)) { Next = 10 },
                new Step(Idle, 9, "attack_A", Fail(10), Over(30))),
            new(burning, new Step(1, 12, "attack_I", At(5))),
            new(burning, new Step(1, 12, "attack_B", Over(5))));
    }
}

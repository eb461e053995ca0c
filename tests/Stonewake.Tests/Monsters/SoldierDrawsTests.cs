using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack each soldier's rules start for each face of their rolls and coins.</summary>
public sealed class SoldierDrawsTests : DrawsTest
{
    private static readonly int[] SpearPoints = [1, 11, 21, 26, 31, 41, 46, 51, 61, 66, 71, 81, 91];

    [Fact]
    public void SpearSoldier()
    {
        InCircle solo = new(2, 20, 8, SpearPoints), paired = new(3, 12, 6, SpearPoints);
        Check(SPEAR_SOLDIER,
            // Within 4: one roll picks the band, and a roll past the last starts nothing at all.
            new(solo, new Step(1, 3, "attack_H", At(30))),
            new(solo, new Step(1, 3, "attack_C", Over(30))),
            new(solo, new Step(1, 3, "attack_C", At(50))),
            new(solo, new Step(1, 3, Nothing, Over(50))),
            new(solo, new Step(1, 6, "attack_C", At(10), Any)),
            new(solo, new Step(1, 6, "attack_A", Over(10), At(10)) { Next = 11 }),
            new(solo, new Step(1, 6, "attack_A", At(30), Over(10)) { Next = 0 }),
            new(solo, new Step(1, 6, Nothing, Over(30))),
            new(solo, new Step(1, 10, "attack_B", At(20), Any)),
            new(solo, new Step(1, 10, Nothing, Over(20))),
            // Beyond 12 the rule of 8 to 12 still spends its roll.
            new(solo, new Step(1, 15, "attack_G", Any, At(90))),
            new(solo, new Step(1, 15, "attack_D", Any, Over(90))),
            new(solo, new Step(26, 6, Nothing, At(10)) { After = 1 }),
            new(solo, new Step(26, 6, Nothing, Over(10)) { After = 2 }),
            new(solo, new Step(51, 3, "attack_H", At(40))),
            new(solo, new Step(51, 3, "attack_C", Fail(40), At(10), Any)),
            new(solo, new Step(51, 3, "attack_H", Fail(40), At(40), Any)),
            new(solo, new Step(51, 3, Nothing, Fail(40), Over(40))),
            new(solo, new Step(51, 10, "attack_D", Any, At(20), Any)),
            new(solo, new Step(51, 10, "attack_E", Any, Over(20), Any)),
            new(solo, new Step(51, 10, Nothing, Any, Over(40))),
            new(solo,
                new Step(51, 6, "attack_C", Any, At(10), At(20)) { Next = 12 },
                new Step(Idle, 6, "attack_A", Any, At(20))),
            new(solo,
                new Step(51, 6, "attack_C", Any, At(10), At(20)) { Next = 12 },
                new Step(Idle, 6, "attack_B", Any, At(60))),
            new(solo,
                new Step(51, 6, "attack_C", Any, At(10), At(20)) { Next = 12 },
                new Step(Idle, 6, Nothing, Any, Over(60))),
            new(paired, new Step(1, 8, "attack_B", Any, At(10), Any)),
            new(paired, new Step(1, 8, "attack_D", Any, At(35), Any)),
            new(paired, new Step(1, 8, Nothing, Any, Over(35))),
            new(paired,
                new Step(1, 3, "attack_A", At(20), At(10)) { Next = 13 },
                new Step(Idle, 3, "attack_F", Heads)),
            new(paired,
                new Step(1, 3, "attack_A", At(20), At(10)) { Next = 13 },
                new Step(Idle, 3, "attack_C", Tails)));
    }

    [Fact]
    public void SwordSoldier()
    {
        InCircle free = new(1, 20, 10, TenPoints), marked = new(2, 20, 8, TenPoints);
        Check(SWORD_SOLDIER,
            new(free, new Step(61, 5, "attack_F", At(20), Heads)),
            new(free, new Step(61, 5, "attack_A", At(20), Tails)),
            new(free, new Step(61, 5, "attack_E", Over(20), At(30))),
            new(free, new Step(61, 12, "attack_G", Any, Any, At(20))),
            new(free, new Step(61, 12, Nothing, Any, Any, Over(20))),
            new(free,
                new Step(1, 5, "attack_H", At(25)) { Next = 2 },
                new Step(Idle, 5, "attack_E", Heads)),
            new(free,
                new Step(1, 5, "attack_H", At(25)) { Next = 2 },
                new Step(Idle, 5, "attack_C", Tails)),
            new(free, new Step(1, 5, Nothing, Over(25), Any, Any)),
            new(free, new Step(Idle, 3, "attack_D", At(10))),
            new(free, new Step(Idle, 3, Nothing, Over(10))),
            new(marked, new Step(1, 7, "attack_G", At(25)) { Locked = true }),
            new(marked, new Step(1, 5, "attack_B", Over(25), At(30)) { Locked = true }),
            new(marked, new Step(1, 7, "attack_H", Over(25), Any, At(10)) { Locked = true }));
    }

    [Fact]
    public void CrossbowSoldier()
    {
        InCircle only = new(1, 20, 12, TenPoints);
        Check(CROSSBOW_SOLDIER,
            new(only, new Step(1, 4, "attack_C", At(20))),
            new(only, new Step(1, 10, "attack_G", Any, At(50))),
            new(only, new Step(1, 10, "attack_A", Any, Over(50), At(30))),
            // From the threat ring out, the rule of T to G spends the first roll of the two at 30.
            new(only, new Step(1, 15, "attack_A", Any, Any, At(30))),
            new(only, new Step(1, 15, "attack_A", Any, Any, Over(30), At(30))),
            new(only, new Step(1, 15, Nothing, Any, Any, Fail(30), Over(30))),
            new(only, new Step(Idle, 4, "attack_C", At(30))),
            new(only, new Step(Idle, 10, "attack_B", Any, At(10))),
            new(only, new Step(Idle, 25, "attack_F", Any, Any, At(5))),
            new(only, new Step(Idle, 25, Nothing, Any, Any, Over(5))));
    }

    [Fact]
    public void AxSoldier()
    {
        InCircle only = new(1, 15, 6, [1, 21, 41, 46, 51, 56, 61, 66, 71, 76]);
        Check(AX_SOLDIER,
            new(only,
                new Step(1, 3, "attack_E", At(40)) { Next = 10 },
                new Step(Idle, 3, "attack_D", Heads) { Next = 11 },
                new Step(Idle, 3, "attack_E", Heads)),
            new(only,
                new Step(1, 3, "attack_H", At(60)) { Next = 10 },
                new Step(Idle, 3, "attack_C", Tails) { Next = 11 },
                new Step(Idle, 3, "attack_C", Tails)),
            new(only,
                new Step(1, 3, "attack_C", Over(60), At(30)) { Next = 10 },
                new Step(Idle, 8, "attack_A") { Next = 11 },
                new Step(Idle, 7, "attack_D", Heads)),
            new(only,
                new Step(1, 3, "attack_C", Over(60), At(30)) { Next = 10 },
                new Step(Idle, 8, "attack_A") { Next = 11 },
                new Step(Idle, 7, "attack_A", Tails)),
            new(only, new Step(1, 12, "attack_G", Any, At(5))),
            new(only, new Step(1, 12, "attack_B", Any, Fail(5), At(25))),
            new(only, new Step(1, 12, Nothing, Any, Fail(5), Over(25))));
    }

    [Fact]
    public void HalberdSoldier()
    {
        InCircle wary = new(1, 20, 12, TenPoints), pressing = new(2, 20, 6, TenPoints);
        Check(HALBERD_SOLDIER,
            new(wary, new Step(1, 3, "attack_H", At(30), Heads)),
            new(wary, new Step(1, 3, "attack_B", At(30), Tails)),
            new(wary, new Step(1, 3, "attack_F", Over(30), At(30))),
            new(wary, new Step(Idle, 9, "attack_A", At(30))),
            new(wary, new Step(Idle, 9, Nothing, Over(30))),
            new(pressing,
                new Step(1, 4, "attack_D", At(20)) { Next = 5 },
                new Step(Idle, 4, "attack_D", At(50))),
            new(pressing,
                new Step(1, 4, "attack_E", At(40)) { Next = 5 },
                new Step(Idle, 4, "attack_E", Over(50))),
            new(pressing, new Step(1, 4, "attack_F", At(90)) { Next = 5 }),
            new(pressing, new Step(1, 4, "attack_A", Over(90)) { Next = 0 }));
    }
}

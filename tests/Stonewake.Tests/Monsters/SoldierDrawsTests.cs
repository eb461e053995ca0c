using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.LoadedDice;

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
            new(solo, new Step(1, 3, "attack_H", Roll(30))),
            new(solo, new Step(1, 3, "attack_C", Roll(30.01f))),
            new(solo, new Step(1, 3, "attack_C", Roll(50))),
            new(solo, new Step(1, 3, Nothing, Roll(50.01f))),
            new(solo, new Step(1, 6, "attack_C", Roll(10), AnyRoll)),
            new(solo, new Step(1, 6, "attack_A", Roll(10.01f), Roll(10)) { Next = 11 }),
            new(solo, new Step(1, 6, "attack_A", Roll(30), Roll(10.01f)) { Next = 0 }),
            new(solo, new Step(1, 6, Nothing, Roll(30.01f))),
            new(solo, new Step(1, 10, "attack_B", Roll(20), AnyRoll)),
            new(solo, new Step(1, 10, Nothing, Roll(20.01f))),
            // Beyond 12 the rule of 8 to 12 still spends its roll.
            new(solo, new Step(1, 15, "attack_G", AnyRoll, Roll(90))),
            new(solo, new Step(1, 15, "attack_D", AnyRoll, Roll(90.01f))),
            new(solo, new Step(26, 6, Nothing, Roll(10)) { After = 1 }),
            new(solo, new Step(26, 6, Nothing, Roll(10.01f)) { After = 2 }),
            new(solo, new Step(51, 3, "attack_H", Roll(40))),
            new(solo, new Step(51, 3, "attack_C", RollAbove(40), Roll(10), AnyRoll)),
            new(solo, new Step(51, 3, "attack_H", RollAbove(40), Roll(40), AnyRoll)),
            new(solo, new Step(51, 3, Nothing, RollAbove(40), Roll(40.01f))),
            new(solo, new Step(51, 10, "attack_D", AnyRoll, Roll(20), AnyRoll)),
            new(solo, new Step(51, 10, "attack_E", AnyRoll, Roll(20.01f), AnyRoll)),
            new(solo, new Step(51, 10, Nothing, AnyRoll, Roll(40.01f))),
            new(solo,
                new Step(51, 6, "attack_C", AnyRoll, Roll(10), Roll(20)) { Next = 12 },
                new Step(Idle, 6, "attack_A", AnyRoll, Roll(20))),
            new(solo,
                new Step(51, 6, "attack_C", AnyRoll, Roll(10), Roll(20)) { Next = 12 },
                new Step(Idle, 6, "attack_B", AnyRoll, Roll(60))),
            new(solo,
                new Step(51, 6, "attack_C", AnyRoll, Roll(10), Roll(20)) { Next = 12 },
                new Step(Idle, 6, Nothing, AnyRoll, Roll(60.01f))),
            new(paired, new Step(1, 8, "attack_B", AnyRoll, Roll(10), AnyRoll)),
            new(paired, new Step(1, 8, "attack_D", AnyRoll, Roll(35), AnyRoll)),
            new(paired, new Step(1, 8, Nothing, AnyRoll, Roll(35.01f))),
            new(paired,
                new Step(1, 3, "attack_A", Roll(20), Roll(10)) { Next = 13 },
                new Step(Idle, 3, "attack_F", Heads)),
            new(paired,
                new Step(1, 3, "attack_A", Roll(20), Roll(10)) { Next = 13 },
                new Step(Idle, 3, "attack_C", Tails)));
    }

    [Fact]
    public void SwordSoldier()
    {
        InCircle free = new(1, 20, 10, TenPoints), marked = new(2, 20, 8, TenPoints);
        Check(SWORD_SOLDIER,
            new(free, new Step(61, 5, "attack_F", Roll(20), Heads)),
            new(free, new Step(61, 5, "attack_A", Roll(20), Tails)),
            new(free, new Step(61, 5, "attack_E", Roll(20.01f), Roll(30))),
            new(free, new Step(61, 12, "attack_G", AnyRoll, AnyRoll, Roll(20))),
            new(free, new Step(61, 12, Nothing, AnyRoll, AnyRoll, Roll(20.01f))),
            new(free,
                new Step(1, 5, "attack_H", Roll(25)) { Next = 2 },
                new Step(Idle, 5, "attack_E", Heads)),
            new(free,
                new Step(1, 5, "attack_H", Roll(25)) { Next = 2 },
                new Step(Idle, 5, "attack_C", Tails)),
            new(free, new Step(1, 5, Nothing, Roll(25.01f))),
            new(free, new Step(Idle, 3, "attack_D", Roll(10))),
            new(free, new Step(Idle, 3, Nothing, Roll(10.01f))),
            new(marked, new Step(1, 7, "attack_G", Roll(25)) { Locked = true }),
            new(marked, new Step(1, 5, "attack_B", Roll(25.01f), Roll(30)) { Locked = true }),
            new(marked, new Step(1, 7, "attack_H", Roll(25.01f), AnyRoll, Roll(10)) { Locked = true }));
    }

    [Fact]
    public void CrossbowSoldier()
    {
        InCircle only = new(1, 20, 12, TenPoints);
        Check(CROSSBOW_SOLDIER,
            new(only, new Step(1, 4, "attack_C", Roll(20))),
            new(only, new Step(1, 10, "attack_G", AnyRoll, Roll(50))),
            new(only, new Step(1, 10, "attack_A", AnyRoll, Roll(50.01f), Roll(30))),
            // From the threat ring out, the rule of T to G spends the first roll of the two at 30.
            new(only, new Step(1, 15, "attack_A", AnyRoll, AnyRoll, Roll(30))),
            new(only, new Step(1, 15, "attack_A", AnyRoll, AnyRoll, Roll(30.01f), Roll(30))),
            new(only, new Step(1, 15, Nothing, AnyRoll, AnyRoll, RollAbove(30), Roll(30.01f))),
            new(only, new Step(Idle, 4, "attack_C", Roll(30))),
            new(only, new Step(Idle, 10, "attack_B", AnyRoll, Roll(10))),
            new(only, new Step(Idle, 25, "attack_F", AnyRoll, AnyRoll, Roll(5))),
            new(only, new Step(Idle, 25, Nothing, AnyRoll, AnyRoll, Roll(5.01f))));
    }

    [Fact]
    public void AxSoldier()
    {
        InCircle only = new(1, 15, 6, [1, 21, 41, 46, 51, 56, 61, 66, 71, 76]);
        Check(AX_SOLDIER,
            new(only,
                new Step(1, 3, "attack_E", Roll(40)) { Next = 10 },
                new Step(Idle, 3, "attack_D", Heads) { Next = 11 },
                new Step(Idle, 3, "attack_E", Heads)),
            new(only,
                new Step(1, 3, "attack_H", Roll(60)) { Next = 10 },
                new Step(Idle, 3, "attack_C", Tails) { Next = 11 },
                new Step(Idle, 3, "attack_C", Tails)),
            new(only,
                new Step(1, 3, "attack_C", Roll(60.01f), Roll(30)) { Next = 10 },
                new Step(Idle, 8, "attack_A") { Next = 11 },
                new Step(Idle, 7, "attack_D", Heads)),
            new(only,
                new Step(1, 3, "attack_C", Roll(60.01f), Roll(30)) { Next = 10 },
                new Step(Idle, 8, "attack_A") { Next = 11 },
                new Step(Idle, 7, "attack_A", Tails)),
            new(only, new Step(1, 12, "attack_G", AnyRoll, Roll(5))),
            new(only, new Step(1, 12, "attack_B", AnyRoll, RollAbove(5), Roll(25))),
            new(only, new Step(1, 12, Nothing, AnyRoll, RollAbove(5), Roll(25.01f))));
    }

    [Fact]
    public void HalberdSoldier()
    {
        InCircle wary = new(1, 20, 12, TenPoints), pressing = new(2, 20, 6, TenPoints);
        Check(HALBERD_SOLDIER,
            new(wary, new Step(1, 3, "attack_H", Roll(30), Heads)),
            new(wary, new Step(1, 3, "attack_B", Roll(30), Tails)),
            new(wary, new Step(1, 3, "attack_F", Roll(30.01f), Roll(30))),
            new(wary, new Step(Idle, 9, "attack_A", Roll(30))),
            new(wary, new Step(Idle, 9, Nothing, Roll(30.01f))),
            new(pressing,
                new Step(1, 4, "attack_D", Roll(20)) { Next = 5 },
                new Step(Idle, 4, "attack_D", Roll(50))),
            new(pressing,
                new Step(1, 4, "attack_E", Roll(40)) { Next = 5 },
                new Step(Idle, 4, "attack_E", Roll(50.01f))),
            new(pressing, new Step(1, 4, "attack_F", Roll(90)) { Next = 5 }),
            new(pressing, new Step(1, 4, "attack_A", Roll(90.01f)) { Next = 0 }));
    }
}

/*
 * Checks the rules of four kinds of rebel with loaded dice, a row at a time. CheckRows faces one
 * monster per test and, before each row, sets its distances and trigger points from a CircleTable
 * and resets health and follow-up. A follow-up left by one step stays pending for the next, so a
 * chain is written as several steps, the later ones at point 0. The draws spent must match those
 * listed, and a row is left at its first wrong step.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each rebel's rules start for each face of their rolls and coins.</summary>
public sealed class RebelDrawsTests : RuleTableTest
{
    /// <summary>
    /// Enter puts iExplosionCnt back to 0 before each row, and Given runs after it, for the first
    /// step only. A second step therefore relies on the count set at the start of its row.
    /// </summary>
    private static readonly Action<MonsterObj> Charged = monster => monster.iExplosionCnt = 1;

    /// <summary>
    /// Rolls of nearer rules are spent at longer gaps: gap 5 is settled by the first roll, 10 by
    /// the second, 15 by the third or fourth. Each row is a single step, so follow-ups 10, 11 and
    /// 12 are checked by number and not played out.
    /// </summary>
    [Fact]
    public void SpearRebel()
    {
        // Both tables hold the same numbers; the circle named in each step, 1 or 2, is what
        // selects the other rules.
        CircleTable plain = new(20, 8, TenPoints), burning = new(20, 8, TenPoints);
        CheckRows(SPEAR_REBELLION,
            new(plain, new Step(1, 1, 5, [At(30), Heads], "attack_H, then 10")),
            new(plain, new Step(1, 1, 5, [At(30), Tails], "attack_F, then 10")),
            new(plain, new Step(1, 1, 10, [Any, At(40), Heads], "attack_B, then 11")),
            new(plain, new Step(1, 1, 10, [Any, At(40), Tails], "attack_A, then 11")),
            new(plain, new Step(1, 1, 15, [Any, Any, At(5)], "attack_I")),
            new(plain, new Step(1, 1, 15, [Any, Any, Over(5), At(30)], "attack_G, then 12")),
            new(plain, new Step(1, 1, 15, [Any, Any, Fail(5), Over(30)], "")),
            new(burning, new Step(2, 1, 5, [At(50)], "attack_F") { Stance = Stance.AtItsBack }),
            // In front of it, the rule of the rear still spends its roll.
            new(burning, new Step(2, 1, 5, [Any, At(30)], "attack_B")),
            new(burning, new Step(2, 1, 5, [Any, Over(30), At(40)], "attack_E") { Stance = Stance.TurnedAway }),
            new(burning, new Step(2, 1, 5, [Any, Fail(30), Over(40)], "") { Stance = Stance.TurnedAway }));
    }

    /// <summary>
    /// A coin is tossed anew at each link of a chain: three heads give attack_H, attack_F and
    /// attack_D, with follow-ups 2 and 3 between them. Point 0 runs what is pending there, but in
    /// the single-step rows nothing is, so it reaches the idle rule and its roll at 3.
    /// </summary>
    [Fact]
    public void SwordRebel()
    {
        int[] points = [1, 21, 41, 61, 81];
        CircleTable plain = new(20, 10, points), burning = new(20, 6, points);
        CheckRows(SWORD_REBELLION,
            new(plain,
                new Step(1, 1, 4, [Heads], "attack_H, then 2"),
                new Step(1, 0, 5, [Heads], "attack_F, then 3"),
                new Step(1, 0, 5, [Heads], "attack_D")),
            new(plain,
                new Step(1, 1, 4, [Tails], "attack_D, then 2"),
                new Step(1, 0, 5, [Tails], "attack_A, then 3"),
                new Step(1, 0, 5, [Tails], "attack_B")),
            new(plain, new Step(1, 1, 8, [Heads], "attack_E, then 2")),
            new(plain, new Step(1, 1, 8, [Tails], "attack_C, then 2")),
            new(plain, new Step(1, 0, 5, [At(3)], "attack_J")),
            new(plain, new Step(1, 0, 5, [Over(3)], "")),
            new(burning, new Step(2, 1, 15, [At(80)], "attack_G")),
            new(burning, new Step(2, 1, 15, [Over(80)], "attack_J")));
    }

    /// <summary>
    /// A charge changes follow-up 3: without it one roll at 50 decides, with it a roll at 10 comes
    /// first, and a pass of either leads to attack_H. At gap 25 the fourth roll is spent with or
    /// without a charge, so the uncharged row passes At(30) and still starts nothing.
    /// </summary>
    [Fact]
    public void CrossbowRebel()
    {
        CircleTable only = new(20, 12, TenPoints);
        CheckRows(CROSSBOW_REBELLION,
            new(only,
                new Step(1, 1, 4, [At(20)], "attack_G, then 3"),
                new Step(1, 0, 4, [At(50)], "attack_H")),
            new(only,
                new Step(1, 1, 4, [At(20)], "attack_G, then 3"),
                new Step(1, 0, 4, [Over(50)], "")),
            new(only,
                new Step(1, 1, 4, [At(20)], "attack_G, then 3") { Given = Charged },
                new Step(1, 0, 4, [At(10)], "attack_H")),
            new(only,
                new Step(1, 1, 4, [At(20)], "attack_G, then 3") { Given = Charged },
                new Step(1, 0, 4, [Over(10), At(50)], "attack_H")),
            new(only,
                new Step(1, 1, 4, [At(20)], "attack_G, then 3") { Given = Charged },
                new Step(1, 0, 4, [Fail(10), Over(50)], "")),
            new(only, new Step(1, 1, 8, [Any, At(50), Heads], "attack_G")),
            new(only, new Step(1, 1, 8, [Any, At(50), Tails], "attack_B")),
            new(only, new Step(1, 1, 15, [Any, Any, At(50)], "attack_B") { Given = Charged }),
            new(only, new Step(1, 1, 15, [Any, Any, Any, At(50)], "attack_A")),
            new(only, new Step(1, 1, 25, [Any, Any, Any, At(30)], "attack_B") { Given = Charged }),
            new(only, new Step(1, 1, 25, [Any, Any, Any, At(30)], "")));
    }

    /// <summary>
    /// Gaps 3, 6, 9 and 15 are settled by the first, second, third and fourth roll, each at 50.
    /// Where a row begins with Swings, its second step has the player at rest, so his blow is
    /// played to its end in between; the monster is intangible meanwhile, which keeps follow-up 10
    /// pending.
    /// </summary>
    [Fact]
    public void AxRebel()
    {
        // Gap 12 in circle 2 lies between the threat distance of 8 and the guard distance of 15.
        CircleTable plain = new(20, 10, TenPoints), burning = new(15, 8, TenPoints);
        CheckRows(AX_REBELLION,
            new(plain, new Step(1, 1, 3, [At(50)], "attack_E, then 10")),
            new(plain, new Step(1, 1, 6, [Any, At(50)], "attack_D, then 10")),
            new(plain, new Step(1, 1, 9, [Any, Any, At(50)], "attack_A, then 10")),
            new(plain, new Step(1, 1, 15, [Any, Any, Any, At(50)], "attack_B, then 10")),
            new(plain, new Step(1, 1, 15, [Any, Any, Any, Over(50)], "")),
            new(plain,
                new Step(1, 0, 5, [At(30), Heads], "attack_H, then 10") { Swings = true },
                new Step(1, 0, 5, [At(10)], "attack_I")),
            new(plain,
                new Step(1, 0, 5, [At(30), Tails], "attack_F, then 10") { Swings = true },
                new Step(1, 0, 5, [Over(10)], "attack_C")),
            new(plain,
                new Step(1, 1, 3, [At(50)], "attack_E, then 10"),
                new Step(1, 0, 9, [Over(10), At(30)], "attack_I")),
            new(plain,
                new Step(1, 1, 3, [At(50)], "attack_E, then 10"),
                new Step(1, 0, 9, [Fail(10), Over(30)], "attack_A")),
            new(burning, new Step(2, 1, 12, [At(5)], "attack_I")),
            new(burning, new Step(2, 1, 12, [Over(5)], "attack_B")));
    }
}

/*
 * Covers five kinds of soldier, one test each, in rows that give the loaded rolls and the attack
 * they must start. Where a single roll chooses among several attacks, neighbouring rows put it at
 * a limit and just over it. Any marks a roll whose value does not matter to the row; it still has
 * to be listed, because the count of draws is compared. Longer rows play a follow-up by stepping
 * at point 0 right after the step that set it, and the gap may change from one step to the next.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each soldier's rules start for each face of their rolls and coins.</summary>
public sealed class SoldierDrawsTests : RuleTableTest
{
    /// <summary>
    /// The values of TenPoints with 26, 46 and 66 added. A step to point 26 moves from 25, so it
    /// crosses a trigger only because 26 is listed; without it the rows at 26 would not reach their
    /// rule.
    /// </summary>
    private static readonly int[] SpearPoints = [1, 11, 21, 26, 31, 41, 46, 51, 61, 66, 71, 81, 91];

    /// <summary>
    /// At gap 6, point 1 of circle 2, the first roll picks the attack: up to 10 attack_C, up to 30
    /// attack_A, above that none and no second roll. For attack_A the second roll then decides on a
    /// follow-up: at 10 it leaves 11, over 10 nothing. Follow-up 12 also makes two rolls, and its
    /// second is split at 20 and 60 into attack_A, attack_B and nothing.
    /// </summary>
    [Fact]
    public void SpearSoldier()
    {
        // Circle 2 is played with solo and circle 3 with paired, whose threat distance of 6 leaves
        // gap 8 outside it.
        CircleTable solo = new(20, 8, SpearPoints), paired = new(12, 6, SpearPoints);
        CheckRows(SPEAR_SOLDIER,
            // Within 4: one roll picks the band, and a roll past the last starts nothing at all.
            new(solo, new Step(2, 1, 3, [At(30)], "attack_H")),
            new(solo, new Step(2, 1, 3, [Over(30)], "attack_C")),
            new(solo, new Step(2, 1, 3, [At(50)], "attack_C")),
            new(solo, new Step(2, 1, 3, [Over(50)], "")),
            new(solo, new Step(2, 1, 6, [At(10), Any], "attack_C")),
            new(solo, new Step(2, 1, 6, [Over(10), At(10)], "attack_A, then 11")),
            new(solo, new Step(2, 1, 6, [At(30), Over(10)], "attack_A")),
            new(solo, new Step(2, 1, 6, [Over(30)], "")),
            new(solo, new Step(2, 1, 10, [At(20), Any], "attack_B")),
            new(solo, new Step(2, 1, 10, [Over(20)], "")),
            // Beyond 12 the rule of 8 to 12 still spends its roll.
            new(solo, new Step(2, 1, 15, [Any, At(90)], "attack_G")),
            new(solo, new Step(2, 1, 15, [Any, Over(90)], "attack_D")),
            new(solo, new Step(2, 26, 6, [At(10)], "circle 1")),
            new(solo, new Step(2, 26, 6, [Over(10)], "")),
            new(solo, new Step(2, 51, 3, [At(40)], "attack_H")),
            new(solo, new Step(2, 51, 3, [Fail(40), At(10), Any], "attack_C")),
            new(solo, new Step(2, 51, 3, [Fail(40), At(40), Any], "attack_H")),
            new(solo, new Step(2, 51, 3, [Fail(40), Over(40)], "")),
            new(solo, new Step(2, 51, 10, [Any, At(20), Any], "attack_D")),
            new(solo, new Step(2, 51, 10, [Any, Over(20), Any], "attack_E, then 12")),
            new(solo, new Step(2, 51, 10, [Any, Over(40)], "")),
            new(solo,
                new Step(2, 51, 6, [Any, At(10), At(20)], "attack_C, then 12"),
                new Step(2, 0, 6, [Any, At(20)], "attack_A")),
            new(solo,
                new Step(2, 51, 6, [Any, At(10), At(20)], "attack_C, then 12"),
                new Step(2, 0, 6, [Any, At(60)], "attack_B")),
            new(solo,
                new Step(2, 51, 6, [Any, At(10), At(20)], "attack_C, then 12"),
                new Step(2, 0, 6, [Any, Over(60)], "")),
            new(paired, new Step(3, 1, 8, [Any, At(10), Any], "attack_B")),
            new(paired, new Step(3, 1, 8, [Any, At(35), Any], "attack_D")),
            new(paired, new Step(3, 1, 8, [Any, Over(35)], "")),
            new(paired,
                new Step(3, 1, 3, [At(20), At(10)], "attack_A, then 13"),
                new Step(3, 0, 3, [Heads], "attack_F")),
            new(paired,
                new Step(3, 1, 3, [At(20), At(10)], "attack_A, then 13"),
                new Step(3, 0, 3, [Tails], "attack_C")));
    }

    /// <summary>
    /// At point 1 and gap 5 the first roll decides: at 25 it starts attack_H, whose follow-up 2
    /// tosses a coin between attack_E and attack_C; over 25 two more rolls are spent and nothing
    /// starts. At point 61 it takes the third roll to settle gap 12, so two Any draws stand before
    /// it.
    /// </summary>
    [Fact]
    public void SwordSoldier()
    {
        // The rows on marked each ask for LockedOn, because PlayInRow sets the lock anew at every
        // step and clears it where the step does not ask for it.
        CircleTable free = new(20, 10, TenPoints), marked = new(20, 8, TenPoints);
        CheckRows(SWORD_SOLDIER,
            new(free, new Step(1, 61, 5, [At(20), Heads], "attack_F")),
            new(free, new Step(1, 61, 5, [At(20), Tails], "attack_A")),
            new(free, new Step(1, 61, 5, [Over(20), At(30)], "attack_E")),
            new(free, new Step(1, 61, 12, [Any, Any, At(20)], "attack_G")),
            new(free, new Step(1, 61, 12, [Any, Any, Over(20)], "")),
            new(free,
                new Step(1, 1, 5, [At(25)], "attack_H, then 2"),
                new Step(1, 0, 5, [Heads], "attack_E")),
            new(free,
                new Step(1, 1, 5, [At(25)], "attack_H, then 2"),
                new Step(1, 0, 5, [Tails], "attack_C")),
            new(free, new Step(1, 1, 5, [Over(25), Any, Any], "")),
            new(free, new Step(1, 0, 3, [At(10)], "attack_D")),
            new(free, new Step(1, 0, 3, [Over(10)], "")),
            new(marked, new Step(2, 1, 7, [At(25)], "attack_G") { LockedOn = true }),
            new(marked, new Step(2, 1, 5, [Over(25), At(30)], "attack_B") { LockedOn = true }),
            new(marked, new Step(2, 1, 7, [Over(25), Any, At(10)], "attack_H") { LockedOn = true }));
    }

    /// <summary>
    /// Several rolls lead to attack_A, so its name alone does not tell which one passed; the number
    /// of draws does. At gap 15 three draws mean the third roll passed, four mean the fourth. When
    /// idle, gaps 4, 10 and 25 are settled by the first, second and third roll, with limits of 30,
    /// 10 and 5.
    /// </summary>
    [Fact]
    public void CrossbowSoldier()
    {
        // Gap 10 lies within the threat distance of 12, gap 15 between it and the guard distance
        // of 20, and gap 25 beyond both.
        CircleTable only = new(20, 12, TenPoints);
        CheckRows(CROSSBOW_SOLDIER,
            new(only, new Step(1, 1, 4, [At(20)], "attack_C")),
            new(only, new Step(1, 1, 10, [Any, At(50)], "attack_G")),
            new(only, new Step(1, 1, 10, [Any, Over(50), At(30)], "attack_A")),
            // From the threat ring out, the rule of T to G spends the first roll of the two at 30.
            new(only, new Step(1, 1, 15, [Any, Any, At(30)], "attack_A")),
            new(only, new Step(1, 1, 15, [Any, Any, Over(30), At(30)], "attack_A")),
            new(only, new Step(1, 1, 15, [Any, Any, Fail(30), Over(30)], "")),
            new(only, new Step(1, 0, 4, [At(30)], "attack_C")),
            new(only, new Step(1, 0, 10, [Any, At(10)], "attack_B")),
            new(only, new Step(1, 0, 25, [Any, Any, At(5)], "attack_F")),
            new(only, new Step(1, 0, 25, [Any, Any, Over(5)], "")));
    }

    /// <summary>
    /// The four chains run from follow-up 10 to 11, and whether a coin is tossed depends on the
    /// gap. In the third row, over 60 and then at 30 gives attack_C, follow-up 10 at gap 8 gives
    /// attack_A without a coin, and follow-up 11 at gap 7 turns heads into attack_D. At gap 3
    /// follow-up 10 does toss one: heads attack_D, tails attack_C.
    /// </summary>
    [Fact]
    public void AxSoldier()
    {
        CircleTable only = new(15, 6, [1, 21, 41, 46, 51, 56, 61, 66, 71, 76]);
        CheckRows(AX_SOLDIER,
            new(only,
                new Step(1, 1, 3, [At(40)], "attack_E, then 10"),
                new Step(1, 0, 3, [Heads], "attack_D, then 11"),
                new Step(1, 0, 3, [Heads], "attack_E")),
            new(only,
                new Step(1, 1, 3, [At(60)], "attack_H, then 10"),
                new Step(1, 0, 3, [Tails], "attack_C, then 11"),
                new Step(1, 0, 3, [Tails], "attack_C")),
            new(only,
                new Step(1, 1, 3, [Over(60), At(30)], "attack_C, then 10"),
                new Step(1, 0, 8, [], "attack_A, then 11"),
                new Step(1, 0, 7, [Heads], "attack_D")),
            new(only,
                new Step(1, 1, 3, [Over(60), At(30)], "attack_C, then 10"),
                new Step(1, 0, 8, [], "attack_A, then 11"),
                new Step(1, 0, 7, [Tails], "attack_A")),
            new(only, new Step(1, 1, 12, [Any, At(5)], "attack_G, then 10")),
            new(only, new Step(1, 1, 12, [Any, Fail(5), At(25)], "attack_B, then 10")),
            new(only, new Step(1, 1, 12, [Any, Fail(5), Over(25)], "")));
    }

    /// <summary>
    /// In circle 2 one roll is split at 20, 40 and 90: attack_D, attack_E and attack_F leave
    /// follow-up 5, while over 90 attack_A leaves none. Follow-up 5 splits its own roll at 50 and
    /// starts an attack on either side.
    /// </summary>
    [Fact]
    public void HalberdSoldier()
    {
        // Gaps 3 and 9 both lie within the threat distance of wary; pressing halves that to 6,
        // which still takes in the gap of 4 used in circle 2.
        CircleTable wary = new(20, 12, TenPoints), pressing = new(20, 6, TenPoints);
        CheckRows(HALBERD_SOLDIER,
            new(wary, new Step(1, 1, 3, [At(30), Heads], "attack_H")),
            new(wary, new Step(1, 1, 3, [At(30), Tails], "attack_B")),
            new(wary, new Step(1, 1, 3, [Over(30), At(30)], "attack_F")),
            new(wary, new Step(1, 0, 9, [At(30)], "attack_A")),
            new(wary, new Step(1, 0, 9, [Over(30)], "")),
            new(pressing,
                new Step(2, 1, 4, [At(20)], "attack_D, then 5"),
                new Step(2, 0, 4, [At(50)], "attack_D")),
            new(pressing,
                new Step(2, 1, 4, [At(40)], "attack_E, then 5"),
                new Step(2, 0, 4, [Over(50)], "attack_E")),
            new(pressing, new Step(2, 1, 4, [At(90)], "attack_F, then 5")),
            new(pressing, new Step(2, 1, 4, [Over(90)], "attack_A")));
    }
}

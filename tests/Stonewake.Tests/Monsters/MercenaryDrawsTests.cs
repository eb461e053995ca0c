/*
 * Covers five mercenaries with one test for each, every test handing CheckRows rows that pair a
 * circle table with a chain of steps. The calm table goes with steps in circle 1 and the fury
 * table with steps in circle 2. At(50) is the highest roll a 50 percent rule passes and Over(50)
 * the very next step of the dice, so a pair of rows pins the limit from both sides. LoadedDice
 * searches for a point of the stream that shows all the draws of a step in order, which makes the
 * choice of draws matter for run time.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each mercenary's rules start for each face of their rolls, coins and three-ways.</summary>
public sealed class MercenaryDrawsTests : RuleTableTest
{
    /// <summary>
    /// The circle 2 rows in which the player swings raise this flag themselves; the other circle 2
    /// rows go without it.
    /// </summary>
    private static readonly Action<MonsterObj> Furious = monster => monster.bFury = true;

    [Fact]
    public void DoubleAxMercenary()
    {
        CircleTable calm = new(20, 4, TenPoints), fury = new(20, 4, TwentyPoints);
        // In the calm circle a failed first roll leads to a second one against the same 50, and
        // only that one is followed by a coin. Over(50), At(50), Heads fixes two exact rolls and a
        // coin: one is set outright, the other fits about once in 6.5 million tries and the coin
        // halves that, so some 13 million of the 50 million tries are to be expected. A further
        // exact roll would exhaust them.
        CheckRows(DOUBLEAX_MERCENARY,
            new(calm, new Step(1, 0, 5, [At(50)], "attack_F, then 10") { Swings = true }),
            new(calm, new Step(1, 0, 5, [Over(50), At(50), Heads], "attack_J") { Swings = true }),
            new(calm, new Step(1, 0, 5, [Over(50), At(50), Tails], "attack_I") { Swings = true }),
            new(calm, new Step(1, 0, 5, [Over(50), Over(50)], "") { Swings = true }),
            new(fury, new Step(2, 0, 7, [At(50), Heads], "attack_J, then 11") { Swings = true, Given = Furious }),
            new(fury, new Step(2, 0, 7, [At(50), Tails], "attack_I, then 11") { Swings = true, Given = Furious }));
    }

    [Fact]
    public void SpearMercenary()
    {
        CircleTable calm = new(20, 8, TenPoints);
        // At 4 the first roll decides; at 6 it is spent and the second, again against 80, takes
        // over, with a third against 10 if that fails. The row where nothing starts uses Fail(80)
        // rather than Over(80), which leaves about a fifth of the rolls open and keeps the search
        // for the exact Over(10) short.
        CheckRows(SPEAR_MERCENARY,
            new(calm, new Step(1, 1, 4, [At(80), Heads], "attack_I")),
            new(calm, new Step(1, 1, 4, [At(80), Tails], "attack_C")),
            new(calm, new Step(1, 1, 6, [Any, At(80), Heads], "attack_B")),
            new(calm, new Step(1, 1, 6, [Any, At(80), Tails], "attack_A")),
            new(calm, new Step(1, 1, 6, [Any, Over(80), At(10)], "attack_H, then 10")),
            new(calm, new Step(1, 1, 6, [Any, Fail(80), Over(10)], "")),
            new(calm, new Step(1, 0, 5, [At(50)], "attack_F") { Stance = Stance.AtItsBack }),
            new(calm, new Step(1, 0, 5, [Over(50)], "") { Stance = Stance.AtItsBack }),
            new(calm, new Step(1, 0, 3, [At(10)], "attack_E") { Stance = Stance.TurnedAway }),
            new(calm, new Step(1, 0, 3, [Over(10)], "") { Stance = Stance.TurnedAway }));
    }

    [Fact]
    public void SwordMercenary()
    {
        CircleTable calm = new(20, 6, TenPoints), fury = new(20, 6, TwentyPoints);
        // Four rolls run in a fixed order: 40 for attack_D, 40 for the coin's attack_A or
        // attack_B, 20 for attack_E and 10 for attack_I. At 15 the first three are spent without
        // effect. Circle 2 makes only the roll against 10 at that distance, and its attack_I leads
        // on to follow-up 10.
        CheckRows(SWORD_MERCENARY,
            new(calm, new Step(1, 1, 2.5f, [At(40)], "attack_D")),
            new(calm, new Step(1, 1, 2.5f, [Over(40), At(40), Heads], "attack_B")),
            new(calm, new Step(1, 1, 2.5f, [Over(40), At(40), Tails], "attack_A")),
            new(calm, new Step(1, 1, 8, [Any, Any, At(20)], "attack_E")),
            new(calm, new Step(1, 1, 8, [Any, Any, Over(20), At(10)], "attack_I")),
            new(calm, new Step(1, 1, 15, [Any, Any, Any, Over(10)], "")),
            new(calm, new Step(1, 0, 5, [At(50)], "attack_G") { Swings = true }),
            new(fury, new Step(2, 0, 7, [At(50), Heads], "attack_L") { Swings = true, Given = Furious }),
            new(fury, new Step(2, 0, 7, [At(50), Tails], "attack_K") { Swings = true, Given = Furious }),
            new(fury, new Step(2, 1, 15, [At(10)], "attack_I, then 10")),
            new(fury, new Step(2, 1, 15, [Over(10)], "")));
    }

    [Fact]
    public void CrossbowMercenary()
    {
        CircleTable calm = new(25, 4, TenPoints), fury = new(25, 12, TwentyPoints);
        // At 3 a single roll decides between two attacks, so above 20 attack_G starts with no
        // second draw. Against a swing, a lock-on puts one more roll against 40 in front: with it,
        // attack_D needs a failed roll, a passed one and a coin, while attack_C without it needs
        // only a pass and a coin. In fury attack_K and attack_J come without a lock-on.
        CheckRows(CROSSBOW_MERCENARY,
            new(calm, new Step(1, 1, 3, [At(20)], "attack_F, then 10")),
            new(calm, new Step(1, 1, 3, [Over(20)], "attack_G, then 10")),
            // Beyond the threat ring the first rule still spends its roll.
            new(calm, new Step(1, 1, 10, [Any, At(20)], "attack_B")),
            new(calm, new Step(1, 1, 10, [Any, Over(20), At(50)], "attack_A")),
            new(calm, new Step(1, 1, 10, [Any, Fail(20), Over(50)], "")),
            new(calm, new Step(1, 0, 6, [At(40), Heads], "attack_K") { Swings = true, LockedOn = true }),
            new(calm, new Step(1, 0, 6, [At(40), Tails], "attack_J") { Swings = true, LockedOn = true }),
            new(calm, new Step(1, 0, 6, [Over(40), At(40), Heads], "attack_D") { Swings = true, LockedOn = true }),
            new(calm, new Step(1, 0, 6, [At(40), Tails], "attack_C") { Swings = true }),
            new(fury, new Step(2, 0, 6, [At(40), Heads], "attack_K") { Swings = true, Given = Furious }),
            new(fury, new Step(2, 0, 6, [At(40), Tails], "attack_J") { Swings = true, Given = Furious }),
            new(fury, new Step(2, 1, 15, [At(10)], "attack_B, then 11")));
    }

    [Fact]
    public void DoubleHammerMercenary()
    {
        CircleTable calm = new(20, 10, TenPoints), fury = new(20, 10, TwentyPoints);
        // Follow-up 6 rolls against 50 for attack_H and then against 20 for attack_A; at 15 the
        // first of these is still spent. Hastened = false is a claim of its own, not the same as
        // leaving it out: the opening attack_B is marked true in one row and left unmarked where
        // it only leads to a later step. The last two rows show one face on all three coins, so
        // two chains cover both sides of three choices.
        CheckRows(DHAMMER_BIGMERCENARY,
            new(calm,
                new Step(1, 1, 8, [At(40)], "attack_B, then 3") { Hastened = true },
                new Step(1, 0, 8, [At(50)], "attack_E, then 6"),
                new Step(1, 0, 8, [At(50)], "attack_H")),
            new(calm,
                new Step(1, 1, 8, [At(40)], "attack_B, then 3"),
                new Step(1, 0, 8, [At(50)], "attack_E, then 6"),
                new Step(1, 0, 8, [Over(50), At(20)], "attack_A") { Hastened = true }),
            new(calm,
                new Step(1, 1, 8, [At(40)], "attack_B, then 3"),
                new Step(1, 0, 8, [At(50)], "attack_E, then 6"),
                new Step(1, 0, 15, [Any, Over(20)], "")),
            new(calm, new Step(1, 1, 14, [Any, At(40), Heads], "attack_G, then 4")),
            new(calm, new Step(1, 1, 14, [Any, At(40), Tails], "attack_E, then 4")),
            new(calm, new Step(1, 1, 20, [Any, Any, At(30), Heads], "attack_G, then 5")),
            new(calm, new Step(1, 1, 20, [Any, Any, At(30), Tails], "attack_A, then 5")),
            new(calm, new Step(1, 1, 20, [Any, Any, Over(30)], "")),
            new(calm, new Step(1, 0, 5, [At(10)], "attack_C") { Stance = Stance.AtItsBack }),
            new(calm, new Step(1, 0, 5, [Over(10)], "") { Stance = Stance.AtItsBack }),
            new(fury,
                new Step(2, 1, 5, [], "attack_E, then 12"),
                new Step(2, 0, 5, [ThreeWay(0)], "attack_C") { Hastened = false }),
            new(fury,
                new Step(2, 1, 5, [], "attack_E, then 12"),
                // One draw picks among the three, and no coin follows it.
                new Step(2, 0, 5, [ThreeWay(1)], "attack_F") { Hastened = true }),
            new(fury,
                new Step(2, 1, 5, [], "attack_E, then 12"),
                new Step(2, 0, 5, [ThreeWay(2)], "attack_B") { Hastened = true }),
            new(fury,
                new Step(2, 1, 15, [Heads], "attack_G, then 13") { Hastened = true },
                new Step(2, 0, 8, [Heads], "attack_D, then 14") { Hastened = true },
                new Step(2, 0, 10, [Heads], "attack_B") { Hastened = false }),
            new(fury,
                new Step(2, 1, 15, [Tails], "attack_A, then 13") { Hastened = true },
                new Step(2, 0, 8, [Tails], "attack_E, then 14") { Hastened = true },
                new Step(2, 0, 10, [Tails], "attack_E") { Hastened = false }));
    }

    [Fact]
    public void IronMaceMercenary()
    {
        CircleTable calm = new(20, 10, TenPoints), fury = new(20, 12, TwentyPoints);
        // From behind at 2.5 a roll against 20 comes first, and only its failure lets the roll
        // against 40 start attack_B. Without that stance the second draw decides at 10 and the
        // third at 15. After follow-up 3 attack_A is the answer to a failed roll, so that step
        // never ends without an attack. In circle 2 one three-way picks the attack after follow-up
        // 9, and only attack_G is not hastened.
        CheckRows(IRONMACE_BIGMERCENARY,
            new(calm, new Step(1, 1, 2.5f, [At(20)], "attack_D") { Stance = Stance.AtItsBack }),
            new(calm,
                new Step(1, 1, 2.5f, [Over(20), At(40)], "attack_B, then 3") { Stance = Stance.AtItsBack },
                // At its back but out of the grab's reach, the grab's roll is still spent.
                new Step(1, 0, 5, [Any, At(50)], "attack_G") { Stance = Stance.AtItsBack }),
            new(calm,
                new Step(1, 1, 2.5f, [Over(20), At(40)], "attack_B, then 3") { Stance = Stance.AtItsBack },
                new Step(1, 0, 5, [Any, Over(50)], "attack_A") { Stance = Stance.AtItsBack, Hastened = true }),
            new(calm, new Step(1, 1, 10, [Any, At(40)], "attack_A, then 4")),
            new(calm, new Step(1, 1, 15, [Any, Any, At(30)], "attack_F, then 5")),
            new(calm, new Step(1, 1, 15, [Any, Any, Over(30)], "")),
            new(fury,
                new Step(2, 1, 20, [], "attack_C, then 9"),
                new Step(2, 0, 7, [ThreeWay(0)], "attack_A") { Hastened = true }),
            new(fury,
                new Step(2, 1, 20, [], "attack_C, then 9"),
                new Step(2, 0, 7, [ThreeWay(1)], "attack_B") { Hastened = true }),
            new(fury,
                new Step(2, 1, 20, [], "attack_C, then 9"),
                new Step(2, 0, 7, [ThreeWay(2)], "attack_G") { Hastened = false }));
    }
}

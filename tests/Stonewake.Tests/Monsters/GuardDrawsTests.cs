/*
 * Sets out the draws and expected attacks of two guards whose blows chain into follow-ups. A row
 * with several steps plays one chain: the first step crosses a trigger point and leaves a numbered
 * follow-up, and the steps at point 0 run what is pending. Rows that share a first step differ
 * later, to reach each branch of the same chain.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each guard's rules start for each face of their rolls, coins and three-ways.</summary>
public sealed class GuardDrawsTests : RuleTableTest
{
    [Fact]
    public void DoubleAxGuard()
    {
        CircleTable only = new(20, 10, TwentyPoints);
        // Follow-up 8 looks at distance as well as the roll: at 3, a roll of 30 gives a hastened
        // attack_B that leads on to 9, but at 20 the same roll starts nothing. Follow-up 9 draws
        // nothing. Distance 25 lies outside the guard ring of 20 and has a roll of its own.
        CheckRows(DOUBLEAX_GUARD,
            new(only,
                new Step(1, 1, 15, [At(70)], "attack_A, then 8"),
                new Step(1, 0, 3, [At(30)], "attack_B, then 9") { Hastened = true },
                new Step(1, 0, 5, [], "attack_C") { Hastened = true }),
            new(only,
                new Step(1, 1, 15, [At(70)], "attack_A, then 8"),
                new Step(1, 0, 3, [Over(30)], "attack_B")),
            new(only,
                new Step(1, 1, 15, [At(70)], "attack_A, then 8"),
                new Step(1, 0, 20, [At(30)], "")),
            new(only, new Step(1, 1, 15, [Over(70)], "")),
            new(only, new Step(1, 1, 5, [Any], "attack_E") { Stance = Stance.AtItsBack }),
            new(only, new Step(1, 1, 5, [Any, Heads], "attack_D, then 8")),
            new(only, new Step(1, 1, 5, [Any, Tails], "attack_C, then 8")),
            new(only, new Step(1, 0, 25, [At(50)], "attack_G")),
            new(only, new Step(1, 0, 25, [Over(50)], "")));
    }

    [Fact]
    public void HammerGuard()
    {
        CircleTable steady = new(20, 7, TwentyPoints), desperate = new(20, 12, TwentyPoints);
        // In the steady circle the point crossed matters: at distance 5, point 36 tosses a coin,
        // while 41 goes straight to attack_C without a draw. The desperate circle has a wider
        // threat ring, 12 instead of 7, and picks by distance: a three-way at 3, a coin at 6.
        CheckRows(HAMMER_GUARD,
            new(steady, new Step(1, 36, 5, [Heads], "attack_C, then 4")),
            new(steady, new Step(1, 36, 5, [Tails], "attack_A, then 4")),
            new(steady,
                new Step(1, 41, 5, [], "attack_C, then 5") { Hastened = true },
                new Step(1, 0, 5, [Heads], "attack_E") { Hastened = true }),
            new(steady,
                new Step(1, 41, 5, [], "attack_C, then 5"),
                new Step(1, 0, 5, [Tails], "attack_D") { Hastened = false }),
            new(steady, new Step(1, 41, 10, [Heads], "attack_F, then 5")),
            new(steady, new Step(1, 41, 10, [Tails], "attack_B, then 5")),
            new(desperate, new Step(2, 1, 3, [ThreeWay(0)], "attack_A") { Hastened = true }),
            new(desperate, new Step(2, 1, 3, [ThreeWay(1)], "attack_C") { Hastened = true }),
            new(desperate, new Step(2, 1, 3, [ThreeWay(2)], "attack_D") { Hastened = true }),
            new(desperate, new Step(2, 1, 6, [Heads], "attack_E") { Hastened = true }),
            new(desperate, new Step(2, 1, 6, [Tails], "attack_B") { Hastened = true }));
    }
}

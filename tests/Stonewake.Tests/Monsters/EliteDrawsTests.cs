/*
 * Lists, circle by circle, the draws fed to two elite monsters and the attack, follow-up or new
 * circle that must come of them. Each test names the circle tables it expects, then hands
 * CheckRows one row for each path through the rules. A step gives the circle, the action point,
 * the distance, the draws in the order they are made and the expected result. Steps within a row
 * follow on from one another, so a follow-up left by one is run by the next.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack the executioner's and the rebel general's rules start for each face of their draws.</summary>
public sealed class EliteDrawsTests : RuleTableTest
{
    /// <summary>
    /// The choosing circle has no trigger points. Its steps use point 0 and still draw, and what
    /// they change is the circle, not the attack.
    /// </summary>
    private static readonly int[] ChooserPoints = [];

    [Fact]
    public void ExecutionerInTheFirstJourney()
    {
        // The bound of a roll counts as a hit: 65 leads to circle 2 and anything over it to circle
        // 3. With a threat ring of 14, the distances 20 and 10 test either side of it.
        CircleTable choosing = new(30, 14, ChooserPoints), plain = new(30, 14, TenPoints);
        // The points are uneven: 5 apart up to 41, 10 apart up to 81, then 5 apart again.
        CircleTable pressing = new(30, 14, [1, 6, 11, 16, 21, 26, 31, 36, 41, 51, 61, 71, 81, 86, 91, 96]);
        // At distance 10 the enraged circle makes a single three-way draw and no roll, so its
        // three rows cover each face.
        CircleTable enraged = new(30, 14, TwentyPoints);
        CheckRows(EXECUTIONER,
            new(choosing, new Step(1, 0, 20, [At(65)], "circle 2")),
            new(choosing, new Step(1, 0, 20, [Over(65)], "circle 3")),
            new(plain, new Step(2, 1, 20, [At(30)], "attack_I")),
            // Inside the threat ring the lunge from the ring spends no roll.
            new(plain, new Step(2, 1, 10, [At(30)], "attack_B") { Hastened = true }),
            new(plain, new Step(2, 1, 10, [Over(30), At(40)], "attack_A")),
            new(plain, new Step(2, 0, 6, [At(25)], "attack_F") { Stance = Stance.AtItsBack }),
            new(plain, new Step(2, 0, 6, [Over(25)], "") { Stance = Stance.AtItsBack }),
            new(pressing, new Step(3, 1, 6, [At(80)], "attack_F, then 6") { Stance = Stance.AtItsBack }),
            // Near enough for the back swing, its roll is drawn before the player's bearing is looked at.
            new(pressing, new Step(3, 1, 6, [At(90), At(70)], "attack_E, then 5")),
            new(pressing, new Step(3, 1, 6, [Any, Over(70), At(50)], "attack_C, then 5")),
            new(enraged, new Step(5, 1, 10, [ThreeWay(0)], "continue_A")),
            new(enraged, new Step(5, 1, 10, [ThreeWay(1)], "attack_D")),
            new(enraged, new Step(5, 1, 10, [ThreeWay(2)], "attack_E")));
    }

    [Fact]
    public void ExecutionerInLaterJourneys()
    {
        CircleTable choosing = new(30, 14, ChooserPoints), chaining = new(30, 14, TenPoints);
        // The journey decides which rules the monster follows, so it must be set before CheckRows.
        // From here a coin, not a roll against 65, picks the next circle, and heads leads to
        // circle 4.
        Journey = 2;
        CheckRows(EXECUTIONER,
            new(choosing, new Step(1, 0, 20, [Heads], "circle 4")),
            new(choosing, new Step(1, 0, 20, [Tails], "circle 3")),
            new(chaining, new Step(4, 51, 20, [Heads], "continue_B, then 15")),
            new(chaining, new Step(4, 51, 20, [Tails], "continue_A, then 15")),
            new(chaining, new Step(4, 0, 10, [At(20), Heads], "continue_C") { Swings = true }),
            new(chaining, new Step(4, 0, 10, [At(20), Tails], "attack_H") { Swings = true }),
            new(chaining, new Step(4, 0, 10, [Over(20)], "") { Swings = true }));
    }

    [Fact]
    public void RebelGeneral()
    {
        // Both tables hold the same numbers; they are kept apart because hale stands for circle 1
        // and dying for circle 3.
        CircleTable hale = new(20, 10, TenPoints), dying = new(20, 10, TenPoints);
        // Follow-ups chain through point 0: attack_A leaves 3, a roll of 70 then gives attack_B
        // and leaves 4, and a roll of 90 gives attack_C. Any marks a draw that is spent without
        // deciding the result, yet it must be listed to keep the later draws in place.
        CheckRows(GENERAL_REBELLION,
            new(hale, new Step(1, 1, 3, [At(10)], "attack_F")),
            new(hale,
                new Step(1, 1, 6, [Any, At(30)], "attack_A, then 3"),
                new Step(1, 0, 6, [At(70)], "attack_B, then 4"),
                new Step(1, 0, 6, [At(90)], "attack_C")),
            new(hale,
                new Step(1, 1, 6, [Any, Over(30), At(30)], "attack_B, then 4"),
                new Step(1, 0, 6, [Over(90)], "")),
            new(hale, new Step(1, 1, 6, [Any, Fail(30), Fail(30), At(10)], "attack_H")),
            new(hale, new Step(1, 0, 6, [At(2)], "attack_J")),
            new(hale, new Step(1, 0, 4, [Over(2), At(10)], "attack_G") { Swings = true }),
            new(hale, new Step(1, 0, 4, [Over(2), Over(10)], "") { Swings = true }),
            new(dying, new Step(3, 1, 6, [Any, Fail(30), At(30), ThreeWay(0)], "attack_C")),
            new(dying, new Step(3, 1, 6, [Any, Fail(30), At(30), ThreeWay(1)], "attack_D")),
            new(dying, new Step(3, 1, 6, [Any, Fail(30), At(30), ThreeWay(2)], "attack_E")));
    }
}

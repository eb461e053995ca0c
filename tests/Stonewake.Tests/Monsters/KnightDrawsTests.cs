/*
 * Sets the dice to chosen faces and checks which attack three knights start, and which follow-up
 * number they leave after "then". A row given to CheckRows is a chain: a later step starts from
 * the follow-up that the step before it left, so opening steps are repeated to reach deeper ones.
 * Draws stand in the order the rules make them, so a rule that gains, loses or moves a draw shifts
 * the faces that the later ones see.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each knight's rules start for each face of their rolls and coins.</summary>
public sealed class KnightDrawsTests : RuleTableTest
{
    [Fact]
    public void SpearKnight()
    {
        CircleTable only = new(30, 10, TenPoints);
        // At 3 the first roll picks the attack, and a roll of exactly 50 still gives attack_F. At
        // 8 the roll is drawn but changes nothing, since attack_A starts whatever it shows.
        CheckRows(SPEAR_SUNGKNIGHT,
            new(only, new Step(1, 1, 3, [At(50)], "attack_F, then 3")),
            new(only, new Step(1, 1, 3, [Over(50)], "attack_A, then 3")),
            new(only,
                new Step(1, 1, 8, [Any], "attack_A, then 3"),
                new Step(1, 0, 8, [], "attack_D, then 4"),
                new Step(1, 0, 8, [], "attack_B, then 5"),
                new Step(1, 0, 8, [Heads], "attack_D")),
            new(only,
                new Step(1, 1, 8, [Any], "attack_A, then 3"),
                new Step(1, 0, 8, [], "attack_D, then 4"),
                new Step(1, 0, 8, [], "attack_B, then 5"),
                new Step(1, 0, 8, [Tails], "attack_C")),
            new(only, new Step(1, 0, 3, [At(30)], "attack_G") { Stance = Stance.AtItsBack }),
            new(only, new Step(1, 0, 3, [Over(30)], "") { Stance = Stance.AtItsBack }));
    }

    [Fact]
    public void SwordKnight()
    {
        CircleTable only = new(30, 6, TwentyPoints);
        // The long roll has two limits: up to 10 gives attack_I, above 10 and up to 20 gives
        // attack_K, and above 20 nothing starts and no coin is drawn. At 5 the first coin picks
        // the attack and the second the follow-up, heads for 4 and tails for 3.
        CheckRows(SWORD_KNIGHT,
            // One roll serves both long rules, and the follow-up's coin comes after it.
            new(only, new Step(1, 1, 15, [At(10), Heads], "attack_I, then 4")),
            new(only, new Step(1, 1, 15, [At(10), Tails], "attack_I, then 3")),
            new(only, new Step(1, 1, 15, [Over(10), Heads], "attack_K, then 4")),
            new(only, new Step(1, 1, 15, [At(20), Tails], "attack_K, then 3")),
            new(only, new Step(1, 1, 15, [Over(20)], "")),
            new(only,
                new Step(1, 1, 5, [Heads, Tails], "attack_C, then 3"),
                new Step(1, 0, 7, [Heads], "attack_G, then 4")),
            new(only,
                new Step(1, 1, 5, [Tails, Heads], "attack_A, then 4"),
                new Step(1, 0, 7, [], "attack_B, then 5")),
            new(only,
                new Step(1, 1, 5, [Tails, Tails], "attack_A, then 3"),
                new Step(1, 0, 7, [Tails], "attack_E, then 4")));
    }

    [Fact]
    public void MaceKnight()
    {
        CircleTable only = new(30, 6, TwentyPoints);
        // After follow-up 7, attack_C starts on both sides of 50; the roll only settles whether
        // follow-up 5 comes after it.
        CheckRows(MACE_SUNGKNIGHT,
            new(only, new Step(1, 0, 8, [At(40)], "attack_K") { Given = knight => knight.fHp = knight.fMaxHp * 0.25f }),
            new(only, new Step(1, 0, 8, [Over(40)], "") { Given = knight => knight.fHp = knight.fMaxHp * 0.25f }),
            // With no ally in need, the barrier's roll is spent for nothing.
            new(only, new Step(1, 66, 15, [At(20)], "")),
            new(only,
                new Step(1, 66, 5, [], "attack_B, then 7"),
                new Step(1, 0, 5, [At(50)], "attack_C, then 5")),
            new(only,
                new Step(1, 66, 5, [], "attack_B, then 7"),
                new Step(1, 0, 5, [Over(50)], "attack_C")));
    }
}

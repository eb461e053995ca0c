/*
 * Checks the choices of each boss against tables of steps, where a step gives a situation, the
 * draws to be made and the result to expect: a clip, a new circle, a number to go on from, or a
 * mix of these. A test hands its table to Check, with either a boss from Face or just the boss
 * type. Edge covers both sides of one threshold: its first row is the passing side, its second the
 * failing side, and X is the draw that decides. After names the step that must come first, while
 * Given and Stance prepare the scene.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class BossRuleTests : RuleTableTest
{
    /// <summary>
    /// One outcome of a three-way choice. Both bounds can come up, so value runs from 0 to 2 and a
    /// table needs three rows to cover the choice.
    /// </summary>
    private static Draw Three(int value) => Draw.Integer(0, 2, value);

    [Fact]
    public void TheAgitatorDrawsAsWritten()
    {
        MonsterObj agitator = Face(BOSS_PEOPLE);
        // Named because two later rows continue from it: after pairs, a draw against 50 decides
        // whether attack_B follows.
        Step pairs = new(2, 1, 5, [Heads], "attack_E, then 5");
        // Differs from pairs in its second number, 51 instead of 1, and so ends at 6 instead of 5.
        // The number matters for what follows: the same threshold of 50 leads to attack_E from
        // here, but to attack_B from pairs.
        Step pairsLate = new(2, 51, 5, [Heads], "attack_D, then 6");
        // The draws are fixed at Pass(40) and Heads so that rows with After = flurry have one
        // definite path behind them. The table also tests the threshold itself, and for that it
        // copies the step and puts X in place of the pass.
        Step flurry = new(3, 1, 10, [Pass(40), Heads], "continue_B, then 11");
        // The failing side of the same 40. It needs one draw where flurry needs two, because the
        // coin is tossed only after a pass.
        Step blow = new(3, 1, 10, [Fail(40)], "attack_E, then 13");
        // With 56 as the second number, the draw against 40 counts at 10 and gives continue_B. At
        // 12 that draw is still made but no longer decides, hence Any, and a coin then picks
        // between attack_D and attack_A.
        Step leap = new(3, 56, 12, [Any, Heads], "attack_D, then 14");
        // Same threshold as flurry, but with 4 as the first number a pass gives continue_A at
        // once, without a toss, and goes on from 18 instead of 11.
        Step mildFlurry = new(4, 1, 10, [Pass(40)], "continue_A, then 18");
        // Plays the same clip as blow but goes on from 20 instead of 13. The follow-ups differ
        // too: after blow a coin alone decides, while here a draw against 30 must pass before the
        // coin is tossed.
        Step mildBlow = new(4, 1, 10, [Fail(40)], "attack_E, then 20");
        // Health also moves this boss on: 0.8 of the maximum leads to circle 2 and 0.6 to circle
        // 4. The last row repeats 0.6 with iNowJourney at 2 and expects circle 3. That value
        // belongs to the battle, not to the boss, and no row here sets it back, so take care when
        // adding rows after it.
        Check(agitator,
        [
            new(1, 1, 5, [Heads], "attack_B"),
            new(1, 1, 5, [Tails], "attack_C"),
            .. Edge(25, new(1, 1, 12, [X], "attack_A"), new(1, 1, 12, [X], "")),
            new(1, 0, 5, [], "circle 2") { Given = boss => boss.fHp = boss.fMaxHp * 0.8f },
            new(1, 0, 5, [], ""),

            pairs,
            new(2, 1, 5, [Tails], "attack_C, then 5"),
            .. Edge(20, new(2, 1, 12, [X], "attack_A"), new(2, 1, 12, [X], "")),
            pairsLate,
            new(2, 51, 5, [Tails], "attack_B, then 6"),
            .. Edge(50, new(2, 0, 5, [X], "attack_B") { After = pairs }, new(2, 0, 5, [X], "") { After = pairs }),
            .. Edge(50, new(2, 0, 5, [X], "attack_E") { After = pairsLate }, new(2, 0, 5, [X], "") { After = pairsLate }),
            new(2, 0, 5, [], "circle 4") { Given = boss => boss.fHp = boss.fMaxHp * 0.6f },

            .. Edge(40, flurry with { Draws = [X, Heads] }, blow with { Draws = [X] }),
            new(3, 1, 10, [Pass(40), Tails], "continue_A, then 11"),
            new(3, 1, 12, [Fail(40)], ""),
            .. Edge(40, new(3, 56, 10, [X], "continue_B, then 12"), new(3, 56, 10, [X], "")),
            leap,
            new(3, 56, 12, [Any, Tails], "attack_A, then 14"),
            .. Edge(50, new(3, 0, 10, [X], "attack_B") { After = flurry }, new(3, 0, 10, [X], "") { After = flurry }),
            new(3, 0, 10, [Heads], "attack_F") { After = blow },
            new(3, 0, 10, [Tails], "continue_A") { After = blow },
            new(3, 0, 12, [], "") { After = blow },
            new(3, 0, 10, [Tails], "continue_B") { After = leap },
            .. Edge(25, new(3, 0, 5, [X], "attack_F") { Stance = Stance.AtItsBack },
                new(3, 0, 5, [X], "") { Stance = Stance.AtItsBack }),
            new(3, 0, 5, [Pass(25)], ""),

            .. Edge(40, mildFlurry with { Draws = [X] }, mildBlow with { Draws = [X] }),
            new(4, 56, 12, [Any, Heads], "attack_D, then 21"),
            .. Edge(30, new(4, 0, 10, [X], "attack_B") { After = mildFlurry }, new(4, 0, 10, [X], "") { After = mildFlurry }),
            .. Edge(30, new(4, 0, 10, [X, Heads], "attack_F") { After = mildBlow }, new(4, 0, 10, [X], "") { After = mildBlow }),
            new(4, 0, 10, [Pass(30), Tails], "continue_A") { After = mildBlow },
            .. Edge(10, new(4, 0, 5, [X], "attack_F") { Stance = Stance.AtItsBack },
                new(4, 0, 5, [X], "") { Stance = Stance.AtItsBack }),

            new(2, 0, 5, [], "circle 3")
            {
                Given = boss => (boss.fHp, Battle.iNowJourney) = (boss.fMaxHp * 0.6f, 2),
            },
        ]);
    }

    [Fact]
    public void ThePriestessDrawsAsWritten()
    {
        // Both tables below use this one priestess, so she is faced once and passed to Check as an
        // object, not as a type.
        MonsterObj priestess = Face(BOSS_PRIEST);
        // Draws are made in a fixed order, and a larger third number makes the early ones idle. In
        // the first group at 4, a first draw within 35 leads to a coin for attack_D or attack_C,
        // and a miss leads to a second draw for attack_B. At 10 both of these are Any, the third
        // draw decides attack_A and the fourth attack_N. In the second group at 11, the fourth
        // draw must miss 25 and the fifth 45 before the three-way choice gives attack_N, attack_M
        // or attack_L.
        Check(priestess,
        [
            .. Edge(35, new(1, 1, 4, [X, Heads], "attack_D"), new(1, 1, 4, [X, Pass(35)], "attack_B")),
            new(1, 1, 4, [Pass(35), Tails], "attack_C"),
            .. Edge(35, new(1, 1, 10, [Any, Any, X], "attack_A"), new(1, 1, 10, [Any, Any, X, Pass(20)], "attack_N")),
            new(1, 1, 14, [Any, Any, Any, Any], ""),
            new(3, 1, 4, [Pass(35), Heads], "attack_D"),

            .. Edge(15, new(2, 1, 4, [X, Three(0)], "attack_C"), new(2, 1, 4, [X, Pass(25)], "attack_H")),
            new(2, 1, 4, [Pass(15), Three(1)], "attack_D"),
            new(2, 1, 4, [Pass(15), Three(2)], "attack_B"),
            .. Edge(25, new(2, 1, 11, [Any, Any, Any, X], "attack_I"),
                new(2, 1, 11, [Any, Any, Any, X, Fail(45), Three(2)], "attack_L")),
            new(2, 1, 11, [Any, Any, Any, Fail(25), Fail(45), Three(0)], "attack_N"),
            new(2, 1, 11, [Any, Any, Any, Fail(25), Fail(45), Three(1)], "attack_M"),
            .. Edge(45, new(2, 1, 15, [Any, Any, Any, Any, X], "attack_G"), new(2, 1, 15, [Any, Any, Any, Any, X], "")),
            new(2, 0, 5, [Any], ""),

            new(1, 0, 5, [], "circle 2") { Given = boss => boss.bMartyr = true },
        ]);

        // The player swings from here on.
        Check(priestess,
        [
            new(1, 0, 10, [Heads], "attack_F") { Given = Swing },
            new(1, 0, 10, [Tails], "attack_A") { Given = Swing },
            new(1, 0, 13, [], "") { Given = Swing },
            new(3, 0, 10, [Heads], "attack_F") { Given = Swing },
            .. Edge(25, new(2, 0, 5, [X], "attack_K") { Given = Swing }, new(2, 0, 5, [X], "") { Given = Swing }),
            new(2, 0, 10, [Pass(25)], "") { Given = Swing },
        ]);
    }

    [Fact]
    public void TheLadyDrawsAsWritten()
    {
        MonsterObj lady = Face(BOSS_LADY);
        // Sets the flag for the rows of the third group whose second number is 0. At 15 a draw
        // against 10 then decides whether attack_J comes, while at 5 no draw is listed.
        Action<MonsterObj> malicious = boss => boss.bMalice = true;
        // The fourth group at 10 is a chain of five draws, each made only when those before it
        // have missed. The first passes at 40 for attack_G, the second at 5 for attack_H, the
        // third at 5 for circle 5, the fourth at 5 for attack_I and the fifth at 50 for attack_K.
        // A draw added or moved in the rules shifts the meaning of all that follow, so the lists
        // here must change with it.
        Check(lady,
        [
            .. Edge(10, new(1, 1, 3, [X], "attack_H"), new(1, 1, 3, [X, Pass(10), Heads], "attack_A")),
            new(1, 1, 3, [Fail(10), Pass(10), Tails], "attack_B"),
            .. Edge(5, new(1, 1, 20, [Any, X], "attack_H"), new(1, 1, 20, [Any, X, Any], "")),
            .. Edge(50, new(1, 1, 8, [Fail(10), Fail(5), X], "attack_K"), new(1, 1, 8, [Fail(10), Fail(5), X], "")),

            .. Edge(5, new(2, 1, 10, [X], "attack_I"), new(2, 1, 10, [X, Heads], "attack_F")),
            new(2, 1, 10, [Fail(5), Tails], "attack_D"),
            new(2, 1, 5, [Three(0)], "attack_B"),
            new(2, 1, 5, [Three(1)], "attack_D"),
            new(2, 1, 5, [Three(2)], "attack_F"),
            new(2, 1, 20, [Any], ""),

            new(3, 1, 5, [Three(0)], "attack_A"),
            new(3, 1, 5, [Three(1)], "attack_C"),
            new(3, 1, 5, [Three(2)], "attack_E"),
            new(3, 1, 8, [Heads], "attack_E"),
            new(3, 1, 8, [Tails], "attack_C"),
            .. Edge(10, new(3, 0, 15, [X], "attack_J") { Given = malicious }, new(3, 0, 15, [X], "") { Given = malicious }),
            new(3, 0, 5, [], "") { Given = malicious },

            new(4, 1, 3, [], "attack_H"),
            .. Edge(40, new(4, 1, 10, [X], "attack_G"), new(4, 1, 10, [X, Fail(5), Fail(5), Fail(5), Pass(50)], "attack_K")),
            new(4, 1, 10, [Fail(40), Pass(5)], "attack_H"),
            .. Edge(5, new(4, 1, 10, [Fail(40), Fail(5), X], "circle 5"),
                new(4, 1, 10, [Fail(40), Fail(5), X, Pass(5)], "attack_I")),

            new(5, 1, 5, [Heads], "attack_B"),
            new(5, 1, 5, [Tails], "attack_A"),
            new(5, 1, 8, [Heads], "attack_D"),
            new(5, 1, 8, [Tails], "attack_C"),
            new(5, 1, 12, [Heads], "attack_F"),
            new(5, 1, 12, [Tails], "attack_E"),
        ]);

        // The player swings from here on.
        Check(lady,
        [
            new(1, 0, 5, [Heads], "attack_M") { Given = Swing },
            new(1, 0, 5, [Tails], "attack_L") { Given = Swing },
            .. Edge(50, new(2, 0, 5, [X, Heads], "attack_M") { Given = Swing }, new(2, 0, 5, [X], "") { Given = Swing }),
        ]);
    }

    /// <summary>
    /// The second circle of the general is one long combination. Each named step is the After of
    /// the next, so the chain runs through 11, 12, 13, 14 and 15 and ends at 16, and a wrong link
    /// early on also upsets the rows built on it.
    /// </summary>
    [Fact]
    public void TheGeneralDrawsAsWritten()
    {
        Step opens = new(2, 1, 5, [Heads], "attack_B, then 11");
        // Follows opens, which was reached with Heads. The row for Tails after opens shares the
        // number 12 and differs only in its clip, so the coin picks the look of the blow and not
        // the path.
        Step second = new(2, 0, 5, [Heads], "attack_F, then 12") { After = opens };
        Step third = new(2, 0, 5, [Heads], "attack_D, then 13") { After = second };
        // The one link without a coin. The third number decides here: at 5 the combination goes on
        // with attack_H, and at 20 the boss gives it up and returns to circle 1.
        Step fourth = new(2, 0, 5, [], "attack_H, then 14") { After = third };
        // Brings four earlier steps with it. Its two follow-ups both end at 16, with attack_K at 5
        // and attack_E at 20.
        Step fifth = new(2, 0, 5, [Heads], "attack_J, then 15") { After = fourth };
        // In the first circle no draw is listed, and the third number alone separates the rows: 14
        // leads to circle 2 and 20 to attack_G.
        Check(BOSS_GENERAL,
        [
            new(1, 0, 14, [], "circle 2"),
            new(1, 0, 20, [], "attack_G"),
            new(1, 0, 30, [], ""),
            opens,
            new(2, 1, 5, [Tails], "attack_A, then 11"),
            second,
            new(2, 0, 5, [Tails], "attack_E, then 12") { After = opens },
            third,
            new(2, 0, 5, [Tails], "attack_C, then 13") { After = second },
            fourth,
            new(2, 0, 20, [], "circle 1") { After = third },
            fifth,
            new(2, 0, 5, [Tails], "attack_I, then 15") { After = fourth },
            new(2, 0, 5, [], "attack_K, then 16") { After = fifth },
            new(2, 0, 20, [], "attack_E, then 16") { After = fifth },
            new(2, 0, 15, [], "circle 1"),
        ]);
    }

    [Fact]
    public void TheQueenDrawsAsWritten()
    {
        // Puts the queen at 0.85 of her health with 61 on her play time. The choice of circle then
        // rests on one draw with thresholds of 40 and 80: 30 would give circle 2, 60 circle 3 and
        // 90 circle 4.
        Action<MonsterObj> later = boss =>
        {
            boss.fHp = boss.fMaxHp * 0.85f;
            // The field is named by a string, which the compiler does not check, so a renamed
            // fPlayTime must be changed here by hand.
            Set(boss, "fPlayTime", 61f);
        };
        // At 0.39 of her health the two thresholds give way to a three-way choice, in which 0, 1
        // and 2 stand for circles 2, 3 and 4.
        Action<MonsterObj> weak = boss => boss.fHp = boss.fMaxHp * 0.39f;
        // Expects only the number 42 and no clip. The draw against 50 that picks between cuts and
        // turns belongs to the step after it, so both of them name this one as their After.
        Step closes = new(3, 1, 5, [], "then 42");
        Step cuts = new(3, 0, 5, [Pass(50)], "attack_A, then 46") { After = closes };
        // The failing side of 50, where a coin then picks attack_D or attack_B. Both go on from
        // 43, so the rows that follow turns are written for Heads alone.
        Step turns = new(3, 0, 5, [Fail(50), Heads], "attack_D, then 43") { After = closes };
        // After cuts a single draw falls into three bands, all with the clip attack_L: up to 20
        // leads to 48, above that up to 70 to 49, and above 70 to 50. The number is what tells
        // them apart.
        Step vanishes = new(3, 0, 5, [Pass(20)], "attack_L, then 48") { After = cuts };
        // The top band of the draw described above. Fail(70) is enough to reach it, since a draw
        // over 70 is over 20 as well.
        Step vanishesAside = new(3, 0, 5, [Fail(70)], "attack_L, then 50") { After = cuts };
        // The middle band after 47, which lies above 40 and reaches up to 80. A plain Pass(80)
        // could also mean a draw within 40, which leads to 48, so the draw is pinned to the upper
        // edge.
        Step appears = new(3, 0, 5, [Draw.At(80)], "attack_L, then 49") { After = new(3, 1, 20, [], "then 47") };
        // In the second circle a missed 5 is followed by a six-way choice, 0 to 5, which leads to
        // 20, 23, 27, 30, 32 or 37. The first five are checked at 8 and the last at 14. In the
        // fourth circle, two passes at 10 with both poison flags set still come to the coin, and
        // Heads gives 57.
        Check(BOSS_QUEEN,
        [
            new(1, 0, 5, [], "circle 2"),
            .. Edge(40, new(1, 0, 5, [X], "circle 2") { Given = later }, new(1, 0, 5, [X], "circle 3") { Given = later }),
            .. Edge(80, new(1, 0, 5, [X], "circle 3") { Given = later }, new(1, 0, 5, [X], "circle 4") { Given = later }),
            new(1, 0, 5, [Three(0)], "circle 2") { Given = weak },
            new(1, 0, 5, [Three(1)], "circle 3") { Given = weak },
            new(1, 0, 5, [Three(2)], "circle 4") { Given = weak },

            .. Edge(5, new(2, 1, 8, [X], "attack_K"), new(2, 1, 8, [X, Draw.Integer(0, 5, 0)], "then 20")),
            new(2, 1, 8, [Fail(5), Draw.Integer(0, 5, 1)], "then 23"),
            new(2, 1, 8, [Fail(5), Draw.Integer(0, 5, 2)], "then 27"),
            new(2, 1, 8, [Fail(5), Draw.Integer(0, 5, 3)], "then 30"),
            new(2, 1, 8, [Fail(5), Draw.Integer(0, 5, 4)], "then 32"),
            new(2, 1, 14, [Fail(5), Draw.Integer(0, 5, 5)], "then 37"),
            new(2, 1, 20, [Fail(5)], ""),

            .. Edge(50, cuts with { Draws = [X] }, turns with { Draws = [X, Heads] }),
            new(3, 0, 5, [Fail(50), Tails], "attack_B, then 43") { After = closes },
            new(3, 0, 5, [Heads], "attack_C, then 44") { After = turns },
            new(3, 0, 5, [Tails], "attack_A, then 44") { After = turns },
            new(3, 0, 5, [Heads], "attack_F, then 45") { After = new(3, 0, 5, [Heads], "attack_C, then 44") { After = turns } },
            new(3, 0, 5, [Tails], "attack_E, then 45") { After = new(3, 0, 5, [Heads], "attack_C, then 44") { After = turns } },
            new(3, 0, 20, [], "circle 1") { After = new(3, 0, 5, [Heads], "attack_C, then 44") { After = turns } },
            .. Edge(20, vanishes with { Draws = [X] }, new(3, 0, 5, [X], "attack_L, then 49") { After = cuts }),
            .. Edge(70, new(3, 0, 5, [X], "attack_L, then 49") { After = cuts }, vanishesAside with { Draws = [X] }),
            .. Edge(40, new(3, 0, 20, [X], "attack_L, then 48") { After = new(3, 1, 20, [], "then 47") },
                new(3, 0, 20, [X], "attack_L, then 49") { After = new(3, 1, 20, [], "then 47") }),
            .. Edge(80, appears with { Draws = [X] },
                new(3, 0, 20, [X], "attack_L, then 50") { After = new(3, 1, 20, [], "then 47") }),
            .. Edge(25, new(3, 0, 5, [X], "attack_E, then 45") { After = vanishes },
                new(3, 0, 5, [X], "attack_D, then 43") { After = vanishes }),
            .. Edge(10, new(3, 0, 5, [X], "attack_F, then 51") { After = appears },
                new(3, 0, 5, [X, Pass(20)], "attack_A, then 44") { After = appears }),
            new(3, 0, 5, [Fail(10), Fail(20)], "attack_B, then 45") { After = appears },
            .. Edge(30, new(3, 0, 5, [X], "attack_K, then 45") { After = vanishesAside },
                new(3, 0, 5, [X, Pass(20)], "attack_E, then 45") { After = vanishesAside }),
            new(3, 0, 5, [Fail(30), Fail(20), Heads], "attack_D, then 45") { After = vanishesAside },
            new(3, 0, 5, [Fail(30), Fail(20), Tails], "attack_C, then 45") { After = vanishesAside },

            new(4, 0, 5, [Pass(10), Pass(10), Heads], "then 57") { Given = boss => boss.bPoisonFog = boss.bPoisonAura = true },
            new(4, 0, 5, [Fail(10), Fail(10), Tails], "then 55"),
        ]);
    }

    [Fact]
    public void TheKingDrawsAsWritten()
    {
        // Reached with 51 as the second number. A miss does not end the matter: a second draw
        // against 50 can still give attack_C, which goes on from 14 instead of 13.
        Step chains = new(4, 51, 5, [Pass(50)], "attack_A, then 13");
        // Both sides of the 30 play attack_B, but only a pass goes on from 16. A check of the clip
        // alone would miss the difference.
        Step grabs = new(4, 0, 5, [Pass(30)], "attack_B, then 16") { After = chains };
        // The early draws drop out one by one as the third number grows. In the second circle the
        // first draw counts at 5 but is Any at 11, where the second still decides at 35; at 13 the
        // third decides at 25, and at 15 the fourth at 10. The third circle uses the same order
        // with other thresholds, 30 for the third draw and 15 for the fourth, so the rows cannot
        // be shared between circles.
        Check(BOSS_KING,
        [
            new(1, 0, 5, [Three(0)], "circle 2"),
            new(1, 0, 5, [Three(1)], "circle 3"),
            new(1, 0, 5, [Three(2)], "circle 4"),

            .. Edge(35, new(2, 1, 5, [X, Heads], "attack_B"), new(2, 1, 5, [X, Pass(35), Heads], "attack_D")),
            new(2, 1, 5, [Pass(35), Tails], "attack_A"),
            new(2, 1, 11, [Any, Pass(35), Tails], "attack_C"),
            new(2, 1, 13, [Any, Any, Pass(25), Heads], "attack_E"),
            new(2, 1, 13, [Any, Any, Pass(25), Tails], "attack_F"),
            .. Edge(10, new(2, 1, 15, [Any, Any, Any, X], "attack_G"), new(2, 1, 15, [Any, Any, Any, X], "")),
            .. Edge(30, new(3, 1, 13, [Any, Any, X, Heads], "attack_E"), new(3, 1, 13, [Any, Any, X, Fail(15)], "")),
            new(4, 1, 13, [Any, Any, Pass(25), Tails], "attack_F"),
            .. Edge(50, chains with { Draws = [X] }, new(4, 51, 5, [X, Pass(50)], "attack_C, then 14")),
            new(4, 51, 15, [Any, Any, Pass(50)], "attack_F, then 15"),
            .. Edge(30, grabs with { Draws = [X] }, new(4, 0, 5, [X], "attack_B") { After = chains }),
            new(4, 0, 15, [], "attack_G") { After = grabs },
            new(4, 0, 25, [], "") { After = grabs },
        ]);
    }

    [Fact]
    public void LordVardorTossesForEveryBlow()
    {
        // No row holds a threshold: each blow rests on one coin, and the third number picks the
        // pair. With 1 as the second number the pairs change after 6 and 12 and are still tossed
        // for at 16, while at 17 no draw is listed. With 71 there is a pair at 6 and no draw at 7.
        // Half health gives attack_J and bExplosion gives circle 2, both without a toss.
        Check(BOSS_LORDVARDOR,
        [
            new(1, 1, 6, [Heads], "attack_C"),
            new(1, 1, 6, [Tails], "attack_A"),
            new(1, 1, 12, [Heads], "attack_H"),
            new(1, 1, 12, [Tails], "attack_D"),
            new(1, 1, 16, [Heads], "attack_F"),
            new(1, 1, 16, [Tails], "attack_E"),
            new(1, 1, 17, [], ""),
            new(1, 71, 6, [Heads], "attack_I"),
            new(1, 71, 6, [Tails], "attack_G"),
            new(1, 71, 7, [], ""),
            new(2, 1, 6, [Heads], "attack_C"),
            new(2, 1, 6, [Tails], "attack_B"),
            new(2, 71, 6, [Heads], "attack_I"),
            new(1, 0, 6, [], "attack_J") { Given = boss => boss.fHp = boss.fMaxHp * 0.5f },
            new(1, 0, 6, [], "circle 2") { Given = boss => boss.bExplosion = true },
        ]);
    }

    /// <summary>
    /// The last two rows of the second table spell out a chain of three steps in place: attack_M
    /// against a swing, then attack_E, then a coin for attack_F or attack_G. Swing is given only to
    /// the innermost step, which comes first.
    /// </summary>
    [Fact]
    public void DuronDrawsAsWritten()
    {
        // Rows with 1 and 51 as the second number differ in small ways that are easy to mix up.
        // After a missed 30 and a passed 40, 1 gives attack_A and 51 gives attack_B, yet both go
        // on from 21. At 15 both give attack_F, but 1 goes on from 23 and 51 from 24.
        Check(BOSS_DURON,
        [
            .. Edge(30, new(1, 1, 5, [X], "attack_E, then 22"), new(1, 1, 5, [X, Pass(40)], "attack_A, then 21")),
            new(1, 51, 5, [Fail(30), Pass(40)], "attack_B, then 21"),
            .. Edge(20, new(1, 1, 15, [Any, Any, X], "attack_F, then 23"), new(1, 1, 15, [Any, Any, X], "")),
            .. Edge(20, new(1, 51, 15, [Any, Any, X], "attack_F, then 24"), new(1, 51, 15, [Any, Any, X], "")),
            .. Edge(60, new(2, 1, 10, [X], "attack_B, then 33"), new(2, 1, 10, [X], "attack_F, then 30")),
            new(2, 51, 10, [], "attack_G, then 34"),
            new(1, 0, 5, [], "circle 2") { Given = boss => boss.fHp = boss.fMaxHp * 0.5f },
        ]);

        // The player swings from here on.
        Check(BOSS_DURON,
        [
            .. Edge(50, new(2, 1, 5, [X, Heads], "attack_M, then 35") { Given = Swing },
                new(2, 1, 5, [X, Pass(60)], "attack_B, then 33") { Given = Swing }),
            new(2, 51, 5, [Pass(50), Tails], "attack_L, then 35") { Given = Swing },
            new(2, 0, 5, [Heads], "attack_F")
            {
                After = new(2, 0, 5, [], "attack_E, then 36") { After = new(2, 1, 5, [Pass(50), Heads], "attack_M, then 35") { Given = Swing } },
            },
            new(2, 0, 5, [Tails], "attack_G")
            {
                After = new(2, 0, 5, [], "attack_E, then 36") { After = new(2, 1, 5, [Pass(50), Heads], "attack_M, then 35") { Given = Swing } },
            },
        ]);
    }

    [Fact]
    public void TheArchbishopDrawsAsWritten()
    {
        // Named for its two follow-ups, in which a coin at 20 picks attack_Q or attack_L. The
        // table copies it with X to test the 30 itself.
        Step pierces = new(3, 1, 20, [Pass(30)], "attack_J, then 14");
        // In the first circle the range decides which draws still matter. At 30 the first passes
        // at 25 for attack_D, and the second at 20 leads to a coin for attack_O or attack_C. At 50
        // the first is Any, and a missed 20 leads to a coin for attack_B or attack_A. At 70 both
        // draws are made, but no coin follows them.
        Check(BOSS_ARCHBISHOP,
        [
            new(1, 1, 5, [], "attack_F"),
            .. Edge(25, new(1, 1, 30, [X], "attack_D"), new(1, 1, 30, [X, Pass(20), Heads], "attack_O")),
            new(1, 1, 30, [Fail(25), Pass(20), Tails], "attack_C"),
            new(1, 1, 50, [Any, Fail(20), Heads], "attack_B"),
            new(1, 1, 50, [Any, Fail(20), Tails], "attack_A"),
            new(1, 1, 70, [Any, Any], ""),
            new(1, 41, 70, [Heads], "attack_P"),
            new(1, 41, 70, [Tails], "attack_E"),
            new(2, 1, 5, [Three(0)], "attack_H"),
            new(2, 1, 5, [Three(1)], "attack_I"),
            new(2, 1, 5, [Three(2)], "attack_L"),
            new(2, 1, 20, [Heads], "attack_Q"),
            new(2, 1, 20, [Tails], "attack_K"),
            new(3, 1, 5, [Heads], "attack_M"),
            new(3, 1, 5, [Tails], "attack_L"),
            .. Edge(30, pierces with { Draws = [X] }, new(3, 1, 20, [X, Pass(15), Heads], "attack_M")),
            .. Edge(15, new(3, 1, 70, [Any, X, Tails], "attack_Q"), new(3, 1, 70, [Any, X], "")),
            new(3, 0, 20, [Heads], "attack_Q") { After = pierces },
            new(3, 0, 20, [Tails], "attack_L") { After = pierces },
        ]);
    }

    [Fact]
    public void MagorAndHisKnightsDrawAsWritten()
    {
        // With 51 as the second number a draw against 60 decides on attack_D. The last row sets
        // bBlackFog in the same situation and lists no draw, so the flag is looked at before the
        // dice.
        Check(BOSS_MAGOR,
        [
            .. Edge(25, new(1, 1, 5, [X, Heads], "attack_B"), new(1, 1, 5, [X, Pass(15)], "attack_C")),
            new(1, 1, 5, [Pass(25), Tails], "attack_A"),
            .. Edge(10, new(1, 1, 20, [Any, Any, X], "attack_E"), new(1, 1, 20, [Any, Any, X], "")),
            .. Edge(60, new(1, 51, 10, [X], "attack_D"), new(1, 51, 10, [X], "")),
            new(1, 51, 10, [], "") { Given = boss => boss.bBlackFog = true },
        ]);

        // The knight may still be playing attack_F when it is faced. The loop lets that clip run
        // out first, so that the table starts from a knight free to choose.
        MonsterObj knight = Face(BLACK_KNIGHT);
        while (knight.skillName == "attack_F") Frames(1);
        // Without a swing a three-way choice picks the blow at 5. Against a swing, a draw against
        // 20 comes first and gives attack_D, and a miss falls back to the three-way choice. The
        // last row shows that a passed 20 is not enough with Stance.TurnedAway: the choice still
        // follows, and 2 gives attack_C.
        Check(knight,
        [
            new(1, 1, 5, [Three(0)], "attack_A"),
            new(1, 1, 5, [Three(1)], "attack_B"),
            new(1, 1, 5, [Three(2)], "attack_C"),
            new(1, 1, 10, [], ""),
        ]);

        // The player swings from here on.
        Check(knight,
        [
            .. Edge(20, new(1, 1, 5, [X], "attack_D") { Given = Swing }, new(1, 1, 5, [X, Three(1)], "attack_B") { Given = Swing }),
            new(1, 1, 5, [Pass(20), Three(2)], "attack_C") { Given = Swing, Stance = Stance.TurnedAway },
        ]);
    }

    [Fact]
    public void TheTemplarsDrawAsWritten()
    {
        // A miss here can still lead to attack_K by a second draw against 60, which also goes on
        // from 14. The follow-ups of this step depend on range: a coin for attack_M or attack_L at
        // 5, and attack_L without a coin at 15.
        Step charges = new(3, 1, 15, [Pass(80)], "attack_D, then 14");
        // The first row differs from the second only in stance and draws: at its back the boss
        // answers with attack_J without a draw, otherwise 80 decides between attack_A and
        // attack_C. With 51 as the second number, a miss at 20 and a pass at 90 lead to a
        // three-way choice of attack_A, attack_B or attack_I.
        Check(BOSS_SUNGKNIGHT,
        [
            new(3, 1, 5, [], "attack_J") { Stance = Stance.AtItsBack },
            .. Edge(80, new(3, 1, 5, [X], "attack_A, then 17"), new(3, 1, 5, [X], "attack_C, then 17")),
            .. Edge(80, charges with { Draws = [X] }, new(3, 1, 15, [X, Pass(60)], "attack_K, then 14")),
            .. Edge(50, new(3, 0, 5, [X], "attack_B") { After = new(3, 1, 5, [Pass(80)], "attack_A, then 17") },
                new(3, 0, 5, [X], "") { After = new(3, 1, 5, [Pass(80)], "attack_A, then 17") }),
            new(3, 0, 5, [Heads], "attack_M") { After = charges },
            new(3, 0, 5, [Tails], "attack_L") { After = charges },
            new(3, 0, 15, [], "attack_L") { After = charges },
            new(3, 0, 25, [], "") { After = charges },

            .. Edge(20, new(3, 51, 5, [X], "attack_P"), new(3, 51, 5, [X, Pass(90), Three(0)], "attack_A")),
            new(3, 51, 5, [Fail(20), Pass(90), Three(1)], "attack_B"),
            new(3, 51, 5, [Fail(20), Pass(90), Three(2)], "attack_I"),
            .. Edge(80, new(3, 51, 15, [Any, Any, X, Heads], "attack_C"), new(3, 51, 15, [Any, Any, X], "")),
            new(3, 51, 15, [Any, Any, Pass(80), Tails], "attack_D"),

            .. Edge(90, new(4, 1, 5, [X, Heads], "attack_F"), new(4, 1, 5, [X, Pass(80), Heads], "attack_G")),
            new(4, 1, 5, [Pass(90), Tails], "attack_E"),
            new(4, 1, 15, [Any, Pass(80), Tails], "attack_H"),
            .. Edge(60, new(4, 1, 25, [Any, Any, X], "attack_K, then 16"), new(4, 1, 25, [Any, Any, X], "")),
            new(3, 1, 5, [], "") { Given = boss => boss.bHolySword = true },
        ]);
    }
}

using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class BossRuleTests : RuleTableTest
{
    private static Draw Three(int value) => Draw.Integer(0, 2, value);

    [Fact]
    public void TheAgitatorDrawsAsWritten()
    {
        MonsterObj agitator = Face(BOSS_PEOPLE);
        Step pairs = new(2, 1, 5, [Heads], "attack_E, then 5");
        Step pairsLate = new(2, 51, 5, [Heads], "attack_D, then 6");
        Step flurry = new(3, 1, 10, [Pass(40), Heads], "continue_B, then 11");
        Step blow = new(3, 1, 10, [Fail(40)], "attack_E, then 13");
        Step leap = new(3, 56, 12, [Any, Heads], "attack_D, then 14");
        Step mildFlurry = new(4, 1, 10, [Pass(40)], "continue_A, then 18");
        Step mildBlow = new(4, 1, 10, [Fail(40)], "attack_E, then 20");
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
        MonsterObj priestess = Face(BOSS_PRIEST);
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
        Action<MonsterObj> malicious = boss => boss.bMalice = true;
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
}

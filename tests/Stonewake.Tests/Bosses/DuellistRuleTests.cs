/*
 * Checks the choices of the knight and the guardian, the two duellists, against tables of steps as
 * the other bosses are checked. Their dashes need more: several rules play the same clip and
 * differ only in the private runType field. CheckDashes therefore runs such steps one at a time
 * through Check and reads the field after each. Steps that others build on are named first, and a
 * table may copy them with X in place of the draw that it tests.
 */
using System.Reflection;
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class DuellistRuleTests : RuleTableTest
{
    /// <summary>
    /// Found by name, since the field is private. GetField returns null if runType is renamed, made
    /// public or moved to a base class, and the tests would then fail only when the field is first
    /// read.
    /// </summary>
    private static readonly FieldInfo RunType =
        typeof(DuellistObj).GetField("runType", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>
    /// Just below full health, which is enough to matter to the guardian: a draw against 50 for
    /// circle 5 then comes before the three-way choice of circle. Unhurt, that choice is the first
    /// draw.
    /// </summary>
    private static readonly Action<MonsterObj> Hurt = boss => boss.fHp = boss.fMaxHp * 0.99f;

    [Fact]
    public void TheKnightDrawsAsWritten()
    {
        MonsterObj knight = Face(BOSS_KNIGHT);
        // Lies on the edge. A row at 0.41 still expects the three-way choice of circle, while at
        // 0.4 one draw with thresholds of 10 and 55 decides: 5 gives circle 2, 30 circle 3 and 80
        // circle 4.
        Action<MonsterObj> weak = boss => boss.fHp = boss.fMaxHp * 0.4f;
        Step cuts = new(2, 1, 10, [], "attack_A, then 5");
        Step lunges = new(2, 1, 15, [Pass(30)], "attack_T, then 7");
        Step opens = new(3, 1, 10, [Pass(30)], "attack_A, then 12");
        // The fourth draw decides this dash, and the three before it are idle at this range. The
        // step serves twice: the table tests its threshold of 20, and CheckDashes its finisher.
        Step dashes = new(3, 41, 20, [Any, Any, Any, Pass(20)], "attack_Q, then 17");
        // The swing is given here and not in the follow-ups, which name this step as their After.
        Step counters = new(3, 0, 10, [Pass(20)], "attack_U, then 14") { Given = Swing };
        // The first draw must miss 5 and the third must pass 10 for this opening; the second does
        // not decide at this range. Against a swing the third draw has a threshold of 70 instead.
        Step meets = new(4, 1, 10, [Fail(5), Any, Pass(10)], "attack_U, then 22");
        Step flourishes = new(4, 0, 10, [Pass(20)], "attack_D, then 24") { After = meets };
        Check(knight,
        [
            new(1, 0, 10, [Draw.Integer(0, 2, 0)], "circle 2"),
            new(1, 0, 10, [Draw.Integer(0, 2, 1)], "circle 3"),
            new(1, 0, 10, [Draw.Integer(0, 2, 2)], "circle 4") { Given = boss => boss.fHp = boss.fMaxHp * 0.41f },
            .. Edge(10, new(1, 0, 10, [X], "circle 2") { Given = weak }, new(1, 0, 10, [X], "circle 3") { Given = weak }),
            .. Edge(55, new(1, 0, 10, [X], "circle 3") { Given = weak }, new(1, 0, 10, [X], "circle 4") { Given = weak }),

            cuts,
            .. Edge(30, lunges with { Draws = [X] }, new(2, 1, 15, [X], "")),
            .. Edge(30, new(2, 11, 5, [X], "attack_P"), new(2, 11, 5, [X], "attack_E")),
            .. Edge(20, new(2, 11, 15, [Any, X], "attack_T, then 7"), new(2, 11, 15, [Any, X], "")),
            .. Edge(50, new(2, 0, 10, [X], "attack_B, then 6") { After = cuts }, new(2, 0, 10, [X], "") { After = cuts }),
            .. Edge(50, new(2, 0, 10, [X], "attack_C") { After = new(2, 0, 10, [Pass(50)], "attack_B, then 6") { After = cuts } },
                new(2, 0, 10, [X], "") { After = new(2, 0, 10, [Pass(50)], "attack_B, then 6") { After = cuts } }),
            .. Edge(30, new(2, 0, 10, [X], "attack_L, then 8") { After = lunges },
                new(2, 0, 10, [X], "attack_K") { After = lunges }),

            .. Edge(30, opens with { Draws = [X] }, new(3, 1, 10, [X, Pass(30)], "attack_E")),
            new(3, 1, 10, [Fail(30), Fail(30), Pass(15)], "attack_F, then 16"),
            .. Edge(25, new(3, 1, 15, [Any, Any, Any, X], "attack_T, then 14"), new(3, 1, 15, [Any, Any, Any, X], "")),
            .. Edge(25, new(3, 41, 5, [X], "attack_P"), new(3, 41, 5, [X, Pass(20)], "attack_E")),
            .. Edge(20, dashes with { Draws = [Any, Any, Any, X] }, new(3, 41, 20, [Any, Any, Any, X, Fail(20), Fail(10)], "")),
            new(3, 41, 14, [Any, Any, Any], ""),
            new(3, 0, 20, [], "") { After = dashes },
            .. Edge(30, new(3, 0, 10, [X], "attack_B, then 13") { After = opens },
                new(3, 0, 10, [X], "attack_T, then 14") { After = opens }),
            .. Edge(80, new(3, 0, 10, [X], "attack_C") { After = new(3, 0, 10, [Pass(30)], "attack_B, then 13") { After = opens } },
                new(3, 0, 10, [X], "") { After = new(3, 0, 10, [Pass(30)], "attack_B, then 13") { After = opens } }),

            new(4, 1, 3, [Fail(5), Pass(20)], "attack_P"),
            .. Edge(10, meets with { Draws = [Fail(5), Any, X] }, new(4, 1, 10, [Fail(5), Any, X, Pass(20)], "attack_E, then 24")),
            new(4, 1, 10, [Fail(5), Any, Fail(10), Fail(20), Pass(15)], "attack_F, then 27"),
            .. Edge(10, new(4, 1, 25, [Any, Any, Any, Any, X], "attack_Q, then 24"), new(4, 1, 25, [Any, Any, Any, Any, X], "")),
            .. Edge(20, flourishes with { Draws = [X] }, new(4, 0, 10, [X, Pass(20)], "attack_L, then 23") { After = meets }),
            new(4, 0, 14, [Any, Fail(20), Fail(20), Fail(10)], "attack_K, then 24") { After = meets },
            new(4, 0, 20, [Any, Fail(20), Fail(20), Fail(10)], "") { After = meets },
            .. Edge(20, new(4, 0, 10, [X], "attack_A, then 25") { After = flourishes },
                new(4, 0, 10, [X, Pass(20)], "attack_F, then 27") { After = flourishes }),
        ]);

        // All five rows play attack_Q, so the clip cannot show which rule was taken. In the third
        // circle the fourth draw gives kind 0, the fifth kind 1 and the sixth kind 2, each reached
        // only when the one before has missed.
        CheckDashes(knight,
        [
            (dashes, 0),
            (new(3, 41, 20, [Any, Any, Any, Fail(20), Pass(20)], "attack_Q"), 1),
            (new(3, 41, 20, [Any, Any, Any, Fail(20), Fail(20), Pass(10)], "attack_Q, then 18"), 2),
            (new(4, 0, 20, [Any, Fail(20), Pass(20)], "attack_Q, then 24") { After = meets }, 1),
            (new(4, 0, 20, [Any, Fail(20), Fail(20), Pass(10)], "attack_Q, then 28") { After = meets }, 2),
        ]);

        // The player swings from here on.
        Check(knight,
        [
            .. Edge(20, new(2, 0, 5, [X], "attack_N") { Given = Swing }, new(2, 0, 5, [X], "") { Given = Swing }),
            new(2, 0, 9, [Pass(20)], "") { Given = Swing },
            .. Edge(20, counters with { Draws = [X] }, new(3, 0, 10, [X], "") { Given = Swing }),
            .. Edge(40, new(3, 0, 5, [X], "attack_D") { After = counters },
                new(3, 0, 5, [X, Pass(40)], "attack_L, then 15") { After = counters }),
            new(3, 0, 10, [Any, Fail(40)], "attack_K") { After = counters },
            .. Edge(70, new(4, 1, 10, [Fail(5), Any, X], "attack_U, then 22") { Given = Swing },
                new(4, 1, 10, [Fail(5), Any, X], "attack_F, then 27") { Given = Swing }),
            .. Edge(5, new(4, 0, 10, [X], "attack_U, then 22") { Given = Swing }, new(4, 0, 10, [X, Any], "") { Given = Swing }),
        ]);
    }

    [Fact]
    public void TheGuardianDrawsAsWritten()
    {
        MonsterObj guardian = Face(BOSS_GUARDIAN);
        Step holdsBack = new(2, 1, 25, [Pass(20)], "then 23");
        Step lunges = new(3, 1, 15, [Pass(30)], "attack_O, then 27");
        // With fCircleTime at 0 the guardian plays attack_P, and the three-way choice of circle
        // comes only in the step after it. With 5 on the timer, the table expects that choice at
        // once.
        Step keepsAway = new(5, 0, 25, [], "attack_P, then 40") { Given = boss => Set(boss, "fCircleTime", 0f) };
        Check(guardian,
        [
            .. Edge(50, new(1, 0, 5, [X], "circle 5") { Given = Hurt },
                new(1, 0, 5, [X, Draw.Integer(0, 2, 0)], "circle 2") { Given = Hurt }),
            new(1, 0, 5, [Draw.Integer(0, 2, 0)], "circle 2"),
            new(1, 0, 5, [Draw.Integer(0, 2, 1)], "circle 3"),
            new(1, 0, 5, [Draw.Integer(0, 2, 2)], "circle 4"),
            new(5, 0, 5, [Draw.Integer(0, 2, 2)], "circle 4") { Given = boss => Set(boss, "fCircleTime", 5f) },
            new(5, 0, 25, [Draw.Integer(0, 2, 1)], "circle 3") { After = keepsAway },

            new(2, 1, 5, [], "attack_A, then 20"),
            .. Edge(30, new(2, 1, 15, [X], "attack_O, then 22"), new(2, 1, 15, [X, Pass(20)], "then 23")),
            .. Edge(20, holdsBack with { Draws = [X] }, new(2, 1, 25, [X], "")),
            new(2, 51, 9, [], "attack_A, then 24"),
            .. Edge(20, new(4, 1, 5, [X], "attack_A, then 30"), new(4, 1, 5, [X, Pass(30)], "attack_O, then 32")),
            .. Edge(20, new(4, 51, 9, [X], "attack_A, then 34"), new(4, 51, 9, [X, Fail(30), Fail(20)], "")),

            .. Edge(30, new(3, 0, 15, [Any, X], "attack_H") { After = lunges },
                new(3, 0, 15, [Any, X], "attack_K") { After = lunges }),
            .. Edge(30, new(3, 0, 9, [X], "attack_F") { After = new(3, 51, 9, [], "attack_A, then 29") },
                new(3, 0, 9, [X], "attack_I") { After = new(3, 51, 9, [], "attack_A, then 29") }),
        ]);

        Step holdsBackIn3 = new(3, 1, 25, [Pass(20)], "then 28");
        // Takes two draws where the second and third circles take one: the first must miss 20,
        // since a pass would give attack_A and lead to 30.
        Step holdsBackIn4 = new(4, 1, 25, [Fail(20), Pass(20)], "then 33");
        (Step Step, int Kind)[] dashes =
        [
            (new(2, 0, 25, [Heads], "attack_S") { After = holdsBack }, 2),
            (new(2, 0, 25, [Tails], "attack_S") { After = holdsBack }, 1),
            (new(2, 0, 12, [], "attack_S") { After = holdsBack }, 0),
            (new(3, 0, 12, [Pass(30)], "attack_S") { After = holdsBackIn3 }, 0),
            (new(3, 0, 25, [Any, Draw.At(30)], "attack_S") { After = holdsBackIn3 }, 1),
            (new(3, 0, 25, [Any, Draw.Over(30)], "attack_S") { After = holdsBackIn3 }, 2),
            (new(4, 0, 25, [Heads], "attack_S") { After = holdsBackIn4 }, 2),
            (new(4, 0, 25, [Tails], "attack_S") { After = holdsBackIn4 }, 1),
        ];
        // The range and the last draw set the kind. At 12 it is 0 in the second and third circles.
        // At 25 a coin gives 2 for Heads and 1 for Tails in the second and fourth, while the third
        // compares a draw with 30: exactly 30 still gives 1, and anything over it gives 2.
        CheckDashes(guardian, dashes);
        Check(guardian,
        [
            .. Edge(40, new(2, 0, 5, [X], "attack_Q") { Given = Swing }, new(2, 0, 5, [X], "") { Given = Swing }),
            .. Edge(60, new(3, 0, 5, [X], "attack_Q") { Given = Swing }, new(3, 0, 5, [X], "") { Given = Swing }),
            new(4, 0, 9, [Pass(60)], "") { Given = Swing },
        ]);
    }

    /// <summary>Which finisher each dash is headed for.</summary>
    private void CheckDashes(MonsterObj boss, (Step Step, int Kind)[] dashes)
    {
        foreach (var (step, kind) in dashes)
        {
            // Runs one step per call because runType holds only the latest choice; after a whole
            // table, just the last dash could be read.
            Check(boss, [step]);
            // The cast unboxes the value, so runType must be an int or an enum based on int. The
            // message names the step and the kind found, as the loop would otherwise hide which
            // row failed.
            Assert.True(kind == (int)RunType.GetValue(boss)!, $"{step}: dash {RunType.GetValue(boss)}");
        }
    }
}

using System.Reflection;
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class DuellistRuleTests : RuleTableTest
{
    private static readonly FieldInfo RunType =
        typeof(DuellistObj).GetField("runType", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static readonly Action<MonsterObj> Hurt = boss => boss.fHp = boss.fMaxHp * 0.99f;

    [Fact]
    public void TheGuardianDrawsAsWritten()
    {
        MonsterObj guardian = Face(BOSS_GUARDIAN);
        Step holdsBack = new(2, 1, 25, [Pass(20)], "then 23");
        Step lunges = new(3, 1, 15, [Pass(30)], "attack_O, then 27");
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
            .. Edge(40, new(2, 0, 5, [X], "attack_Q") { Given = Swing }, new(2, 0, 5, [X], "") { Given = Swing }),
            .. Edge(60, new(3, 0, 5, [X], "attack_Q") { Given = Swing }, new(3, 0, 5, [X], "") { Given = Swing }),
            new(4, 0, 9, [Pass(60)], "") { Given = Swing },

            .. Edge(30, new(3, 0, 15, [Any, X], "attack_H") { After = lunges },
                new(3, 0, 15, [Any, X], "attack_K") { After = lunges }),
            .. Edge(30, new(3, 0, 9, [X], "attack_F") { After = new(3, 51, 9, [], "attack_A, then 29") },
                new(3, 0, 9, [X], "attack_I") { After = new(3, 51, 9, [], "attack_A, then 29") }),
        ]);

        Step holdsBackIn3 = new(3, 1, 25, [Pass(20)], "then 28");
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
        foreach (var (step, kind) in dashes)
        {
            Check(guardian, [step]);
            Assert.True(kind == (int)RunType.GetValue(guardian)!, $"{step}: dash {RunType.GetValue(guardian)}");
        }
    }
}

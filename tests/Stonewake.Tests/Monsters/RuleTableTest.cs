using System.Reflection;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>
/// Runs a class's rules step by step with loaded dice against one monster, and reports every step that starts
/// something else. A table of steps enters each step's circle afresh by the class's own table; a row of steps starts
/// from a circle written out as the rules give it and carries on from one step to the next.
/// </summary>
public abstract class RuleTableTest : MonsterTest
{
    private static readonly MethodInfo EnterCircle =
        typeof(MonsterObj).GetMethod("Enter", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>A step that crosses no trigger point, or that runs a pending follow-up.</summary>
    protected const int Idle = 0;

    /// <summary>Stands for the roll at the edge in the rows of <see cref="Edge"/>.</summary>
    protected static readonly Draw X = new(ulong.MaxValue, 0, 0);

    protected static readonly Draw Any = Draw.Any;

    protected static readonly int[] TenPoints = [.. Enumerable.Range(0, 10).Select(i => 1 + 10 * i)];
    protected static readonly int[] TwentyPoints = [.. Enumerable.Range(0, 20).Select(i => 1 + 5 * i)];

    /// <summary>The journey that the monster of a row is met in.</summary>
    protected int Journey { get; set; } = 1;

    /// <summary>
    /// The three rows at the edge of a roll, written X among the draws: the rolls at and just under the percentage
    /// take the first row's way, the roll just over it the second's.
    /// </summary>
    protected static Step[] Edge(float percent, Step passes, Step fails) =>
    [
        passes with { Draws = [.. passes.Draws.Select(draw => draw == X ? Draw.At(percent) : draw)] },
        passes with { Draws = [.. passes.Draws.Select(draw => draw == X ? Draw.Under(percent) : draw)] },
        fails with { Draws = [.. fails.Draws.Select(draw => draw == X ? Draw.Over(percent) : draw)] },
    ];

    protected static Draw Pass(float percent) => Draw.Pass(percent);

    protected static Draw Fail(float percent) => Draw.Fail(percent);

    protected static Draw At(float percent) => Draw.At(percent);

    protected static Draw Over(float percent) => Draw.Over(percent);

    protected static Draw ThreeWay(int value) => Draw.ThreeWay(value);

    protected static Draw Heads => Draw.Coin(1);

    protected static Draw Tails => Draw.Coin(0);

    /// <summary>A circle as the rules' table gives it, for a row that does not trust the class's own.</summary>
    protected sealed record CircleTable(float Guard, float Threat, int[] Points);

    /// <summary>Steps that follow one another, the first entering its circle as the table gives it.</summary>
    protected sealed record Row(CircleTable In, params Step[] Steps);

    /// <summary>Has the player swing, which takes a frame, during which nothing is decided and nobody is locked on.</summary>
    protected static void Swing(MonsterObj monster)
    {
        MakeReady(monster);
        (monster.iMonType, CharObj? target) = (0, Player.lockMonObj);
        Player.animator.CrossFade("skill_A", 0, layer: 1);
        Frames(1);
        (monster.iMonType, Player.lockMonObj) = (1, target);
        Assert.True(Player.GetAttackCheck(), "the player is not swinging");
    }

    /// <summary>A puddle where the monster stands in every row.</summary>
    protected static void Spill(List<SceneObject> puddles) =>
        puddles.Add(World.Add(new SceneObject("Puddle") { LocalPosition = DuelRing.Middle }));

    /// <summary>Sets a field that the class keeps to itself, declared by it or by one of its bases.</summary>
    protected static void Set(MonsterObj monster, string field, object value)
    {
        for (Type? type = monster.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(field, BindingFlags.NonPublic | BindingFlags.Instance) is not { } found) continue;

            found.SetValue(monster, value);
            return;
        }

        throw new MissingFieldException(monster.GetType().Name, field);
    }

    protected void Check(int kind, Step[] table) => Check(Face(kind), table);

    /// <summary>Checks the monster faced last, which may have allies about it, entering every step's circle afresh.</summary>
    protected void Check(MonsterObj monster, Step[] table)
    {
        monster.iMonType = 1;
        List<string> wrong = [];
        foreach (Step step in table)
        {
            string happened = RunAfresh(monster, step);
            if (happened != step.Starts || !HastenedAsWritten(monster, step)) wrong.Add(Fault(monster, step, happened));
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Plays every row against a fresh start of the same monster, and lists every step that went otherwise.</summary>
    protected void CheckRows(int kind, params Row[] rows)
    {
        MonsterObj monster = Face(kind, journey: Journey);
        Assert.True(monster.GetAttackCheck(), "the monster is not at ease");
        List<string> wrong = [];
        for (int r = 0; r < rows.Length; r++)
        {
            Row row = rows[r];
            Enter(monster, row.Steps[0].Circle, row.In);
            row.Steps[0].Given?.Invoke(monster);
            for (int s = 0; s < row.Steps.Length; s++)
            {
                Step step = row.Steps[s];
                string happened = PlayInRow(monster, step);
                if (happened == step.Starts && HastenedAsWritten(monster, step)) continue;

                wrong.Add($"row {r + 1}, step {s + 1}: {Fault(monster, step, happened)}");
                break;
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static void Enter(MonsterObj monster, int circle, CircleTable table)
    {
        (monster.iMonType, monster.iSubTrigger, monster.iCircleType) = (1, 0, circle);
        (monster.bFury, monster.bImmortality, monster.iExplosionCnt, monster.fHp) = (false, false, 0, monster.fMaxHp);
        monster.triggerPoints = table.Points;
        monster.fGuardDist = table.Guard * monster.fRevisionDist;
        monster.fThreatDist = table.Threat * monster.fRevisionDist;
    }

    private string RunAfresh(MonsterObj monster, Step step)
    {
        if (step.After is { } before)
        {
            RunAfresh(monster, before);
        }
        else
        {
            monster.iSubTrigger = 0;
            EnterCircle.Invoke(monster, [step.Circle]);
            monster.fHp = monster.fMaxHp;
            monster.bReligiousFanatic = monster.bMartyr = monster.bHealer = monster.bMalice = false;
            monster.iMaliceCnt = 0;
            Battle.bloodPuddleList.Clear();
            Battle.poisonPuddleList.Clear();
            monster.m_FSMMgr!.SetState((int)eStateType.eSTAND);
            Set(monster, "bObilisk", false);
        }

        Player.lockMonObj = step.LockedOn ? monster : null;
        if (step.After is null) step.Given?.Invoke(monster);
        if (step.After is null && step.Swings) Swing(monster);

        MakeReady(monster);
        Place(monster, step);
        return StepOnce(monster, step);
    }

    // No frame passes between the steps of a row, so the monster is always ready and the player stays where the step
    // puts him.
    private string PlayInRow(MonsterObj monster, Step step)
    {
        if (monster.currentAttackName != "") monster.animator.SetBool(monster.currentAttackName, false);
        (monster.isAttackStart, monster.bAttackCancel, monster.currentAttackName) = (false, false, "");
        monster.ClearAcceleration();
        if (step.Swings != Player.GetAttackCheck()) SetSwinging(monster, step.Swings);
        Place(monster, step);
        Player.lockMonObj = step.LockedOn ? monster : null;
        return StepOnce(monster, step);
    }

    private void Place(MonsterObj monster, Step step)
    {
        Ring.Place(step.Gap * monster.fRevisionDist, step.Stance == Stance.AtItsBack ? 180 : 0,
            step.Stance == Stance.TurnedAway ? 180 : 0);
        if (step.MonsterAt is { } at) (monster.Position, Player.Position) = (at, Player.Position - DuelRing.Middle + at);
    }

    /// <summary>Crosses the step's point with the dice loaded, and says what came of it as a step's Starts says it.</summary>
    private static string StepOnce(MonsterObj monster, Step step)
    {
        int circle = monster.iCircleType;
        LoadedDice.Load(step.Draws);
        // A step from 100 to 1 wraps round, and so crosses 1; one that stays put crosses nothing.
        (monster.iActionPointTmp, int point) = step.Point switch
        {
            Idle => (100, 100),
            1 => (100, 1),
            _ => (step.Point - 1, step.Point),
        };
        monster.SetActionPoint(point);

        List<string> seen = [];
        if (monster.currentAttackName != "") seen.Add(monster.currentAttackName);
        if (monster.iSubTrigger > 0) seen.Add($"then {monster.iSubTrigger}");
        if (monster.iCircleType != circle) seen.Add($"circle {monster.iCircleType}");
        if (LoadedDice.Spent != step.Draws.Length) seen.Add($"{LoadedDice.Spent} draws");
        return string.Join(", ", seen);
    }

    private static string Fault(MonsterObj monster, Step step, string happened) =>
        $"{step}, but {(happened == "" ? "nothing" : happened)}{(step.Hastened is null ? "" : $", hastened {IsHastened(monster)}")}";

    private static bool IsHastened(MonsterObj monster) => monster.fRotateSpeed > monster.fAcceleration;

    private static bool HastenedAsWritten(MonsterObj monster, Step step) =>
        step.Hastened is not { } hastened || hastened == IsHastened(monster);

    /// <summary>Has the player start a blow, or finish one, out of the monster's reach and with it idle meanwhile.</summary>
    private void SetSwinging(MonsterObj monster, bool swings)
    {
        // Intangible, the monster decides nothing, not even a pending follow-up.
        monster.bodyCollider!.IsTrigger = true;
        Ring.Place(60 * monster.fRevisionDist);
        if (swings) Player.AttackButton();
        for (int frame = 0; frame < 180 && Player.GetAttackCheck() != swings; frame++) Ring.Step();
        Assert.Equal(swings, Player.GetAttackCheck());
        monster.bodyCollider.IsTrigger = false;
    }

    private static void MakeReady(MonsterObj monster)
    {
        if (monster.currentAttackName != "") monster.animator.SetBool(monster.currentAttackName, false);
        monster.currentAttackName = "";
        monster.isAttackStart = monster.isActionPossible = false;
        Assert.True(monster.GetAttackCheck(), "the monster may not start an attack");
    }
}

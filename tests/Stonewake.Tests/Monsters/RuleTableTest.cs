using System.Reflection;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>Where the player stands, seen from the monster.</summary>
public enum Stance
{
    /// <summary>Face to face.</summary>
    Facing,

    /// <summary>Turned away, so the monster is behind the player.</summary>
    TurnedAway,

    /// <summary>At the monster's back, facing it.</summary>
    AtItsBack,
}

/// <summary>
/// One step of a monster's scheduler with the dice fixed: the circle it is in, the trigger point crossed (0 for an
/// idle step, or for the pending follow-up of the step it comes after), the player's distance in units of the distance
/// scale, every draw the rules make, in order, and what the step starts.
/// </summary>
public sealed record Step(int Circle, int Point, float Gap, Draw[] Draws, string Starts)
{
    public Stance Stance { get; init; }

    public bool LockedOn { get; init; }

    /// <summary>The step that leaves the follow-up which this one runs.</summary>
    public Step? After { get; init; }

    public Action<MonsterObj>? Given { get; init; }

    public override string ToString() =>
        $"circle {Circle}, point {Point}, gap {Gap}, {Stance}{(LockedOn ? ", locked on" : "")}: {Starts}";
}

/// <summary>Runs a class's rules row by row against one monster and reports every row that starts something else.</summary>
public abstract class RuleTableTest : MonsterTest
{
    private static readonly MethodInfo Enter =
        typeof(MonsterObj).GetMethod("Enter", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Stands for the roll at the edge in the rows of <see cref="Edge"/>.</summary>
    protected static readonly Draw X = new(ulong.MaxValue, 0, 0);

    protected static readonly Draw Any = Draw.Any;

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

    protected static Draw Heads => Draw.Coin(1);

    protected static Draw Tails => Draw.Coin(0);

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

    /// <summary>Checks the monster faced last, which may have allies about it.</summary>
    protected void Check(MonsterObj monster, Step[] table)
    {
        monster.iMonType = 1;
        List<string> wrong = [];
        foreach (Step step in table)
        {
            string happened = Run(monster, step);
            if (happened != step.Starts) wrong.Add($"{step}, but {happened}");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private string Run(MonsterObj monster, Step step)
    {
        if (step.After is { } before)
        {
            Run(monster, before);
        }
        else
        {
            monster.iSubTrigger = 0;
            Enter.Invoke(monster, [step.Circle]);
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

        MakeReady(monster);
        Ring.Place(step.Gap * monster.fRevisionDist, step.Stance == Stance.AtItsBack ? 180 : 0,
            step.Stance == Stance.TurnedAway ? 180 : 0);

        int circle = monster.iCircleType;
        LoadedDice.Load(step.Draws);
        // A step from 100 to 1 wraps round, and so crosses 1; one that stays put crosses nothing.
        (monster.iActionPointTmp, int point) = step.Point switch
        {
            0 => (100, 100),
            1 => (100, 1),
            _ => (step.Point - 1, step.Point),
        };
        monster.StepActionPoint(point);

        List<string> seen = [];
        if (monster.currentAttackName != "") seen.Add(monster.currentAttackName);
        if (monster.iSubTrigger > 0) seen.Add($"then {monster.iSubTrigger}");
        if (monster.iCircleType != circle) seen.Add($"circle {monster.iCircleType}");
        if (LoadedDice.Spent != step.Draws.Length) seen.Add($"{LoadedDice.Spent} draws");
        return string.Join(", ", seen);
    }

    private static void MakeReady(MonsterObj monster)
    {
        if (monster.currentAttackName != "") monster.animator.SetBool(monster.currentAttackName, false);
        monster.currentAttackName = "";
        monster.isAttackStart = monster.isActionPossible = false;
        Assert.True(monster.GetAttackCheck(), "the monster may not start an attack");
    }
}

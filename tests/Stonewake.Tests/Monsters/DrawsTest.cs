using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>
/// Runs a monster's handlers one step at a time with loaded dice, and checks which attack each step starts. No frame
/// passes between the steps, so the monster is always ready and the player stays where the step puts him.
/// </summary>
public abstract class DrawsTest : MonsterTest
{
    /// <summary>A step that crosses no trigger point, or that runs a pending follow-up.</summary>
    protected const int Idle = 0;

    protected const string Nothing = "";

    protected static Draw Heads => Coin(1);

    protected static Draw Tails => Coin(0);

    /// <summary>
    /// One action-point step: where the player stands, in units of the distance scale, and every draw it makes, in
    /// order.
    /// </summary>
    protected sealed record Step(int Point, float Gap, string Starts, params Draw[] Draws)
    {
        /// <summary>Degrees round from the monster's facing; 180 puts the player at its back.</summary>
        public float Bearing { get; init; }

        /// <summary>Degrees that the player is turned away from the monster.</summary>
        public float PlayerTurn { get; init; }

        public bool Locked { get; init; }

        /// <summary>Where the monster stands, when not in the middle of the ring.</summary>
        public Vector3? MonsterAt { get; init; }

        /// <summary>The player is in the middle of a blow.</summary>
        public bool Swings { get; init; }

        /// <summary>Whether the attack turns faster, when it matters.</summary>
        public bool? Hastened { get; init; }

        /// <summary>The follow-up left pending, when it matters.</summary>
        public int? Next { get; init; }

        /// <summary>The circle afterwards, when it matters.</summary>
        public int? After { get; init; }
    }

    /// <summary>Steps that follow one another, starting in a circle as its table in the rules gives it.</summary>
    protected sealed record Row(InCircle In, params Step[] Steps)
    {
        /// <summary>Sets what the monster's own state must be, such as its fury.</summary>
        public Action<MonsterObj>? Prepare { get; init; }
    }

    protected sealed record InCircle(int Number, float Guard, float Threat, int[] Points);

    protected static readonly int[] TenPoints = [.. Enumerable.Range(0, 10).Select(i => 1 + 10 * i)];
    protected static readonly int[] TwentyPoints = [.. Enumerable.Range(0, 20).Select(i => 1 + 5 * i)];

    /// <summary>The journey that the monster is met in.</summary>
    protected int Journey { get; set; } = 1;

    /// <summary>Plays every row against a fresh start of the same monster, and lists every step that went otherwise.</summary>
    protected void Check(int kind, params Row[] rows)
    {
        MonsterObj monster = Face(kind, journey: Journey);
        Assert.True(monster.GetAttackCheck(), "the monster is not at ease");
        List<string> faults = [];
        for (int r = 0; r < rows.Length; r++)
        {
            Row row = rows[r];
            Enter(monster, row.In);
            row.Prepare?.Invoke(monster);
            for (int s = 0; s < row.Steps.Length; s++)
            {
                string? fault = Play(monster, row.Steps[s]);
                if (fault is null) continue;

                faults.Add($"row {r + 1}, step {s + 1}: {fault}");
                break;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Enter(MonsterObj monster, InCircle circle)
    {
        (monster.iMonType, monster.iSubTrigger, monster.iCircleType) = (1, 0, circle.Number);
        (monster.bFury, monster.bImmortality, monster.iExplosionCnt, monster.fHp) = (false, false, 0, monster.fMaxHp);
        monster.triggerPoints = circle.Points;
        monster.fGuardDist = circle.Guard * monster.fRevisionDist;
        monster.fThreatDist = circle.Threat * monster.fRevisionDist;
    }

    private string? Play(MonsterObj monster, Step step)
    {
        if (monster.currentAttackName.Length > 0) monster.animator.SetBool(monster.currentAttackName, false);
        (monster.isAttackStart, monster.bAttackCancel, monster.currentAttackName) = (false, false, Nothing);
        monster.ClearAcceleration();
        if (step.Swings != Player.GetAttackCheck()) SetSwinging(monster, step.Swings);
        Ring.Place(step.Gap * monster.fRevisionDist, step.Bearing, step.PlayerTurn);
        if (step.MonsterAt is { } at) (monster.Position, Player.Position) = (at, Player.Position - DuelRing.Middle + at);
        Player.lockMonObj = step.Locked ? monster : null;
        LoadedDice.Load(step.Draws);

        // A step from just below a point crosses it alone (1 is reached by wrapping round from 100); a step that stays
        // put crosses nothing.
        (monster.iActionPointTmp, int point) = step.Point switch
        {
            Idle => (3, 3),
            1 => (100, 1),
            _ => (step.Point - 1, step.Point),
        };
        monster.StepActionPoint(point);

        string seen = $"{Show(monster.currentAttackName)}, follow-up {monster.iSubTrigger}"
            + $", circle {monster.iCircleType}, {LoadedDice.Spent} draws";
        bool right = monster.currentAttackName == step.Starts && LoadedDice.Spent == step.Draws.Length
            && (step.Hastened is not { } hastened || hastened == monster.fRotateSpeed > monster.fAcceleration)
            && (step.Next is not { } next || next == monster.iSubTrigger)
            && (step.After is not { } circle || circle == monster.iCircleType);
        return right ? null : $"at {step.Gap} S with {string.Join(", ", step.Draws)} expected {Show(step.Starts)}"
            + $"{(step.Next is { } n ? $", follow-up {n}" : "")}{(step.Hastened is { } h ? $", hastened {h}" : "")}{(step.After is { } c ? $", circle {c}" : "")} but saw {seen}";
    }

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

    private static string Show(string attack) => attack.Length == 0 ? "nothing" : attack;
}

/*
 * Pins down what four kinds of priest do at a trigger point or when idle, with one table of steps
 * for each. Check enters a step's circle afresh, applies Given, loads the draws and compares the
 * attack, follow-up and circle change that come of it with the row's text. A wrong number of spent
 * draws fails a row too, so the tables also fix how many rolls are made. A row with After first
 * plays that earlier step and goes on from the state it leaves; its own Given and Swings are then
 * not applied.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class PriestRuleTests : RuleTableTest
{
    /// <summary>
    /// Has to run as a Given: RunAfresh clears bMartyr after entering the circle, so a mark set any
    /// earlier would be lost, and one set here does not reach the next fresh row.
    /// </summary>
    private static readonly Action<MonsterObj> Martyr = priest => priest.bMartyr = true;
    private static readonly Action<MonsterObj> HalfHurt = priest => priest.fHp = priest.fMaxHp / 2;

    /// <summary>
    /// Leaves the priest at nine tenths of full health with fHealTime at zero. Set finds that field
    /// by its name, so renaming it makes these rows throw MissingFieldException.
    /// </summary>
    private static readonly Action<MonsterObj> HurtAndRested = priest =>
    {
        priest.fHp = priest.fMaxHp * 0.9f;
        Set(priest, "fHealTime", 0f);
    };

    /// <summary>
    /// The player's lock changes the order of the rolls at gap 6: locked on, the roll at 80 for
    /// attack_G comes before one at 30; otherwise a roll at 30 has to fail before the roll at 40 is
    /// made. In circle 2 at gap 12 the row without HurtAndRested lists no draws, so it also shows
    /// that a priest at full health does not roll for attack_E.
    /// </summary>
    [Fact]
    public void TheStickPriestDrawsAsWritten()
    {
        // Serves both as a row and as the After of the next one. Health stays at three tenths for
        // that second step, because RunAfresh refills it only where there is no After, and the
        // pending follow-up 3 then leads to circle 2 without an attack.
        Step wounded = new(1, 0, 3, [], "attack_C, then 3") { Given = priest => priest.fHp = priest.fMaxHp * 0.3f };
        Check(STICK_PRIEST,
        [
            .. Edge(30, new(1, 1, 3, [X], "attack_A"), new(1, 1, 3, [X, Pass(30)], "attack_B")),
            .. Edge(80, new(1, 1, 6, [Any, X], "attack_G") { LockedOn = true },
                new(1, 1, 6, [Any, X, Pass(30)], "attack_B") { LockedOn = true }),
            .. Edge(40, new(1, 1, 6, [Any, Fail(30), X], "attack_G"), new(1, 1, 6, [Any, Fail(30), X], "")),

            new(1, 0, 3, [], "circle 3") { Given = Martyr },
            wounded,
            new(1, 0, 3, [], "circle 2") { After = wounded },

            new(2, 1, 3, [], "attack_C"),
            new(2, 1, 6, [], "attack_D"),
            .. Edge(10, new(2, 1, 12, [X], "attack_E") { Given = HurtAndRested },
                new(2, 1, 12, [X], "continue_C") { Given = HurtAndRested }),
            new(2, 1, 12, [], "continue_C"),
            new(2, 1, 20, [], ""),

            .. Edge(30, new(2, 11, 3, [X, Heads], "continue_A"), new(2, 11, 3, [X, Pass(30)], "attack_B")),
            new(2, 11, 3, [Pass(30), Tails], "attack_A"),
            .. Edge(50, new(2, 11, 12, [Any, Any, X], "attack_F"), new(2, 11, 12, [Any, Any, X], "")),
            new(2, 0, 3, [], "circle 3") { Given = Martyr },
        ]);
    }

    /// <summary>
    /// Rules for nearer gaps spend their rolls at longer ones, so gap 30 needs three Any draws
    /// before its own roll at 50. Health does not save a roll there: at full health Pass(50) and
    /// Pass(30) are both spent and nothing starts. A pass ends the round early, as at gap 20, where
    /// attack_B takes three draws and a failure five.
    /// </summary>
    [Fact]
    public void TheHoleHighPriestDrawsAsWritten()
    {
        Check(HOLE_HIGHPRIEST,
        [
            .. Edge(50, new(1, 1, 3, [X], "attack_A"), new(1, 1, 3, [X, Pass(50)], "attack_C")),
            .. Edge(50, new(1, 1, 10, [Any, X], "attack_C"), new(1, 1, 10, [Any, X, Pass(50)], "attack_B")),
            .. Edge(50, new(1, 1, 20, [Any, Any, X], "attack_B"), new(1, 1, 20, [Any, Any, X, Any, Any], "")),
            .. Edge(50, new(1, 1, 30, [Any, Any, Any, X], "attack_E") { Given = HurtAndRested },
                new(1, 1, 30, [Any, Any, Any, X, Any], "") { Given = HurtAndRested }),
            new(1, 1, 30, [Any, Any, Any, Pass(50), Pass(30)], ""),

            new(1, 91, 20, [], "attack_D"),
            new(1, 91, 30, [], ""),
            new(1, 0, 3, [], "circle 2") { Given = priest => priest.bHealer = true },
            new(1, 0, 5, [Any], "") { LockedOn = true },
            new(1, 0, 5, [], ""),
            new(2, 0, 5, [], "circle 1"),
            .. Edge(40, new(1, 0, 5, [X], "attack_H") { Given = Swing, LockedOn = true },
                new(1, 0, 5, [X], "") { Given = Swing, LockedOn = true }),
        ]);
    }

    /// <summary>
    /// Swing comes last because it runs a frame and checks that the blow is under way; fShieldTime
    /// is already zero when that frame begins.
    /// </summary>
    private static readonly Action<MonsterObj> SwingAtTheGuard = priest =>
    {
        Set(priest, "fShieldTime", 0f);
        Swing(priest);
    };

    /// <summary>
    /// Passes Check a monster made beforehand, since some rows need a stick priest beside it to be
    /// singled out. Idle at gap 3 in circle 3 shows how its state picks the next circle without a
    /// draw: 1 as it stands, 2 at half health, 4 as a martyr.
    /// </summary>
    [Fact]
    public void TheMacePriestDrawsAsWritten()
    {
        MonsterObj priest = Face(MACE_PRIEST);
        MonsterObj preacher = Ally(STICK_PRIEST);
        // Given runs after RunAfresh has set or cleared the lock, so the lock on the ally holds
        // for this step, and the next row replaces it.
        Action<MonsterObj> preacherSingledOut = _ => Player.lockMonObj = preacher;
        // Fails the roll at 50 and passes the one at 25, which leaves follow-up 4 pending. That
        // follow-up draws nothing and goes by the gap: attack_B at 3, nothing at 5.
        Step opener = new(1, 1, 3, [Fail(50), Pass(25)], "attack_G, then 4");
        // At half health the idle step starts attack_D without a draw, where at full health it
        // spends one roll and starts nothing.
        Step wounded = new(1, 0, 3, [], "attack_D, then 3") { Given = HalfHurt };
        Check(priest,
        [
            .. Edge(50, new(1, 1, 3, [X], "attack_A"), new(1, 1, 3, [X, Pass(25)], "attack_G, then 4")),
            .. Edge(40, new(1, 1, 8, [Any, Any, X], "attack_F, then 4"), new(1, 1, 8, [Any, Any, X], "")),
            .. Edge(80, new(1, 1, 5, [Any, Any, X], "attack_C") { Stance = Stance.TurnedAway },
                new(1, 1, 5, [Any, Any, X], "") { Stance = Stance.TurnedAway }),
            new(1, 1, 5, [Any, Any, Any], ""),
            new(1, 0, 3, [], "attack_B") { After = opener },
            new(1, 0, 5, [], "") { After = opener },

            new(1, 0, 3, [], "circle 4") { Given = Martyr },
            new(1, 0, 3, [], "circle 3") { Given = preacherSingledOut },
            wounded,
            new(1, 0, 3, [], "circle 2") { After = wounded },
            new(1, 0, 3, [Any], ""),
            new(1, 0, 5, [], ""),

            .. Edge(30, new(2, 1, 3, [X], "continue_C") { Stance = Stance.TurnedAway },
                new(2, 1, 3, [X, Pass(5)], "attack_D") { Stance = Stance.TurnedAway }),
            .. Edge(5, new(2, 1, 3, [Any, X], "attack_D"), new(2, 1, 3, [Any, X, Pass(50)], "continue_B")),
            .. Edge(40, new(2, 1, 8, [Any, Any, X], "continue_E"), new(2, 1, 8, [Any, Any, X], "")),
            new(2, 1, 5, [Any, Any], ""),
            new(2, 0, 3, [], "circle 4") { Given = Martyr },
            new(2, 0, 3, [], "circle 3") { Given = preacherSingledOut },
            new(2, 0, 3, [Any], ""),

            new(3, 1, 2, [Pass(50), Heads], "continue_C"),
            new(3, 1, 2, [Pass(50), Tails], "continue_A"),
            .. Edge(50, new(3, 1, 3.5f, [Any, X], "continue_D"), new(3, 1, 3.5f, [Any, X], "attack_D")),
            new(3, 0, 3, [], "circle 4") { Given = Martyr },
            new(3, 0, 3, [], "circle 1"),
            new(3, 0, 3, [], "circle 2") { Given = HalfHurt },
            .. Edge(30, new(3, 0, 8, [X], "continue_E") { Given = preacherSingledOut },
                new(3, 0, 8, [X, Pass(80)], "attack_F") { Given = preacherSingledOut }),
            new(3, 0, 8, [Fail(30), Fail(80)], "") { Given = preacherSingledOut },
            new(3, 0, 3, [], "") { Given = preacherSingledOut },

            new(4, 1, 3, [Heads], "attack_D"),
            new(4, 1, 3, [Tails], "attack_C"),
            new(4, 1, 8, [], ""),

            .. Edge(25, new(1, 0, 3, [X], "attack_E") { Given = SwingAtTheGuard },
                new(1, 0, 3, [X], "") { Given = SwingAtTheGuard }),
            new(2, 0, 3, [Pass(80), Heads], "continue_F") { Given = SwingAtTheGuard },
            new(2, 0, 3, [Pass(80), Tails], "attack_E") { Given = SwingAtTheGuard },
            new(2, 0, 3, [Fail(80)], "") { Given = SwingAtTheGuard },
        ]);
    }

    /// <summary>
    /// Five opening steps leave follow-ups 3 to 7, and the rows with After play these out at
    /// growing gaps. What the opener started is not compared there, so each opener also stands as a
    /// row of its own. After slash, for example, follow-up 3 gives attack_A at gap 3, attack_B at
    /// 6, attack_F at 10 and nothing at 14.
    /// </summary>
    [Fact]
    public void TheSwordHighPriestDrawsAsWritten()
    {
        // The number drawn last picks the follow-up of attack_A: 0 gives 3, 1 gives 4 and 2 gives
        // 6. The leading Any is the roll that turn passes from behind; in front it is spent
        // without effect.
        Step slash = new(1, 1, 3, [Any, Pass(50), Draw.Integer(0, 2, 0)], "attack_A, then 3");
        Step thrust = slash with { Draws = [Any, Pass(50), Draw.Integer(0, 2, 1)], Starts = "attack_A, then 4" };
        Step sweep = slash with { Draws = [Any, Pass(50), Draw.Integer(0, 2, 2)], Starts = "attack_A, then 6" };
        // Heads leaves follow-up 5 and tails 3, both after attack_B. At gap 3 the same attack
        // costs one more roll, since the first one at 50 must go over.
        Step cut = new(1, 1, 6, [Any, Pass(50), Heads], "attack_B, then 5");
        // Behind the priest the first roll already decides, so two draws are enough. Its follow-up
        // 7 tosses a coin at gaps 3, 6 and 15 but not at 20, where nothing starts.
        Step turn = new(1, 1, 3, [Pass(50), Heads], "attack_C, then 7") { Stance = Stance.AtItsBack };
        Check(SWORD_HIGHPRIEST,
        [
            turn,
            turn with { Draws = [Pass(50), Tails], Starts = "attack_C, then 6" },
            slash, thrust, sweep,
            .. Edge(50, slash with { Draws = [Any, X, Draw.Integer(0, 2, 0)] },
                new(1, 1, 3, [Any, X, Pass(50), Heads], "attack_B, then 5")),
            cut,
            cut with { Draws = [Any, Pass(50), Tails], Starts = "attack_B, then 3" },
            new(1, 1, 12, [Any, Any, Pass(30), Heads], "attack_D, then 7"),
            new(1, 1, 12, [Any, Any, Pass(30), Tails], "attack_D, then 5"),
            .. Edge(15, new(1, 1, 20, [Any, Any, Any, X, Heads], "attack_E, then 5"),
                new(1, 1, 20, [Any, Any, Any, X], "")),
            new(1, 1, 20, [Any, Any, Any, Pass(15), Tails], "attack_E, then 4"),

            new(1, 0, 3, [], "attack_A") { After = slash },
            new(1, 0, 6, [], "attack_B") { After = slash },
            new(1, 0, 10, [], "attack_F") { After = slash },
            new(1, 0, 14, [], "") { After = slash },
            new(1, 0, 3, [], "attack_C") { After = thrust },
            new(1, 0, 6, [], "attack_G") { After = thrust },
            new(1, 0, 15, [], "attack_D") { After = thrust },
            new(1, 0, 20, [], "") { After = thrust },
            new(1, 0, 6, [Heads], "attack_F") { After = cut },
            new(1, 0, 6, [Tails], "attack_B") { After = cut },
            new(1, 0, 20, [], "attack_E") { After = cut },
            new(1, 0, 30, [], "") { After = cut },
            new(1, 0, 6, [], "attack_J") { After = sweep },
            new(1, 0, 12, [], "attack_D") { After = sweep },
            new(1, 0, 20, [], "attack_I") { After = sweep },
            new(1, 0, 30, [], "") { After = sweep },
            new(1, 0, 3, [Heads], "attack_C") { After = turn },
            new(1, 0, 3, [Tails], "attack_A") { After = turn },
            new(1, 0, 6, [Heads], "attack_F") { After = turn },
            new(1, 0, 6, [Tails], "attack_G") { After = turn },
            new(1, 0, 15, [Heads], "attack_E") { After = turn },
            new(1, 0, 15, [Tails], "attack_D") { After = turn },
            new(1, 0, 20, [], "") { After = turn },
        ]);
    }
}

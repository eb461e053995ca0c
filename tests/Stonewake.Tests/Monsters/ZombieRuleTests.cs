/*
 * Pins down the attack rules of four kinds of zombie as tables of single scheduler steps with
 * fixed draws. Each test hands its kind and its list of Step records to Check, and Edge supplies
 * two records at a time, one for each side of a percentage limit. The static actions are shared by
 * the tables through Given, which sets the zombie's state before the step. A row that needs a
 * pending follow-up names in After the step that leaves it, so changing an opener also changes the
 * rows built on it.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class ZombieRuleTests : RuleTableTest
{
    /// <summary>
    /// Set directly, without a priest. It sends the hoe and sickle zombies from circles 1 to 3 into
    /// circle 4, the fire zombie into circle 3 and the giant into circle 2.
    /// </summary>
    private static readonly Action<MonsterObj> Fanatic = zombie => zombie.bReligiousFanatic = true;
    /// <summary>
    /// Exactly half health already counts as hurt: it opens the 0.5 % way from circle 1 to circle
    /// 3.
    /// </summary>
    private static readonly Action<MonsterObj> HalfHurt = zombie => zombie.fHp = zombie.fMaxHp / 2;
    /// <summary>
    /// Matters to the fire zombie's attack_F. In circle 1 at gap 10 a chase adds a third draw with
    /// a limit of 25, where otherwise two draws are spent and nothing starts.
    /// </summary>
    private static readonly Action<MonsterObj> Chasing = zombie => zombie.m_FSMMgr!.SetState((int)eStateType.eCHASE);
    /// <summary>
    /// The member is found by its name as text, so a rename must be repeated here and the compiler
    /// will not point it out. On the obelisk the far attack_G is ruled out along with its draw.
    /// </summary>
    private static readonly Action<MonsterObj> OnTheObelisk = zombie => Set(zombie, "bObilisk", true);
    /// <summary>
    /// The draw for a swinging player is made either way, and the swing only decides whether it
    /// counts. The sickle zombie in circle 2, idle at gap 3, spends one draw in both cases, but
    /// only a swing turns it into continue_C.
    /// </summary>
    private static readonly Action<MonsterObj> Swinging = Swing;

    /// <summary>
    /// Draws are listed in the order the rules make them, even where nothing starts. In circle 1 at
    /// point 5 and gap 3, a first draw within 25 starts attack_C at once; past 25, a second draw
    /// within 30 starts attack_D. At gap 10 two draws are spent for nothing. Moving a rule or
    /// adding a draw therefore shifts the rows after it, even if its own attack stays the same.
    /// </summary>
    [Fact]
    public void TheHoeZombieDrawsAsWritten()
    {
        // Used in three ways below: as a row, with its draw swapped for an Edge pair while the
        // fanatic state is kept, and as the After step that leaves follow-up 11 pending.
        Step fanaticOpener = new(4, 1, 3, [Pass(50)], "attack_B, then 11") { Given = Fanatic };
        // Circle 4 ends on a coin for a zombie who is no fanatic: heads to circle 3, tails to
        // circle 1. After the opener, the pending 11 changes what the idle step does: a draw
        // within 50 starts attack_B, and past it a second one within 50 starts attack_D2.
        Check(HOE_PEOPLE,
        [
            .. Edge(25, new(1, 5, 3, [X], "attack_C"), new(1, 5, 3, [X, Pass(30)], "attack_D")),
            .. Edge(30, new(1, 5, 6, [Any, X], "attack_D"), new(1, 5, 6, [Any, X, Any], "")),
            .. Edge(20, new(1, 5, 6, [Any, Fail(30), X], "attack_E") { Stance = Stance.TurnedAway },
                new(1, 5, 6, [Any, Fail(30), X], "") { Stance = Stance.TurnedAway }),
            new(1, 5, 10, [Any, Any], ""),

            .. Edge(1, new(1, 30, 16, [X], "circle 2"), new(1, 30, 16, [X, Any], "")),
            new(1, 30, 3, [Any, Heads], "attack_D"),
            new(1, 30, 3, [Any, Tails], "attack_B"),
            .. Edge(25, new(1, 30, 10, [Any, X], "attack_A"), new(1, 30, 10, [Any, X], "")),

            new(1, 65, 3, [], "attack_C"),
            .. Edge(30, new(1, 65, 10, [X], "attack_D2"), new(1, 65, 10, [X], "")),
            .. Edge(1, new(1, 65, 16, [Any, X], "attack_F"), new(1, 65, 16, [Any, X], "")),

            new(1, 0, 3, [], "circle 4") { Given = Fanatic },
            .. Edge(0.5f, new(1, 0, 3, [X], "circle 3") { Given = HalfHurt },
                new(1, 0, 3, [X, Pass(5)], "attack_C") { Given = HalfHurt }),
            .. Edge(5, new(1, 0, 3, [X], "attack_C"), new(1, 0, 3, [X, Any], "")),
            .. Edge(30, new(1, 0, 10, [Fail(5), X], "attack_A") { Stance = Stance.TurnedAway },
                new(1, 0, 10, [Fail(5), X], "") { Stance = Stance.TurnedAway }),

            new(2, 1, 3, [Any, Any, Pass(30), Heads], "attack_D2"),
            new(2, 1, 3, [Any, Any, Pass(30), Tails], "attack_D"),
            .. Edge(30, new(2, 1, 8, [X, Heads], "attack_D2"), new(2, 1, 8, [X, Any, Pass(1)], "circle 1")),
            .. Edge(5, new(2, 1, 12, [Any, X], "attack_F"), new(2, 1, 12, [Any, X, Fail(1)], "")),
            .. Edge(1, new(2, 1, 12, [Any, Fail(5), X], "circle 1"), new(2, 1, 12, [Any, Fail(5), X], "")),

            new(2, 0, 3, [], "circle 4") { Given = Fanatic },
            .. Edge(20, new(2, 0, 3, [Any, X], "attack_E") { Stance = Stance.TurnedAway },
                new(2, 0, 3, [Any, X, Pass(10)], "attack_H") { Stance = Stance.TurnedAway }),
            .. Edge(10, new(2, 0, 8, [Any, X], "attack_H"), new(2, 0, 8, [Any, X], "")),

            new(3, 4, 3, [Pass(30), Heads], "attack_B"),
            new(3, 4, 3, [Pass(30), Tails], "attack_C"),
            .. Edge(30, new(3, 4, 7, [Any, X], "attack_D"), new(3, 4, 7, [Any, X, Pass(40)], "attack_A")),
            .. Edge(30, new(3, 4, 13, [Any, Any, Any, X], "attack_G"), new(3, 4, 13, [Any, Any, Any, X], "")),
            new(3, 4, 13, [Any, Any, Any], "") { Given = OnTheObelisk },

            new(3, 0, 3, [], "circle 4") { Given = Fanatic },
            .. Edge(40, new(3, 0, 3, [X], "attack_E") { Stance = Stance.TurnedAway },
                new(3, 0, 3, [X, Pass(0.5f)], "circle 2") { Stance = Stance.TurnedAway }),
            .. Edge(0.5f, new(3, 0, 10, [X], "circle 2"), new(3, 0, 10, [X], "")),

            .. Edge(50, fanaticOpener with { Draws = [X] }, new(4, 1, 3, [X, Pass(50)], "attack_D, then 12")),
            new(4, 1, 12, [Any, Any, Pass(50)], "attack_A, then 13"),

            new(4, 0, 3, [Heads], "circle 3"),
            new(4, 0, 3, [Tails], "circle 1"),
            new(4, 0, 3, [], "attack_C") { Given = Fanatic, Stance = Stance.TurnedAway },
            .. Edge(10, new(4, 0, 10, [X], "attack_F") { Given = Fanatic }, new(4, 0, 10, [X], "") { Given = Fanatic }),
            new(4, 0, 5, [], "") { Given = Fanatic },

            .. Edge(50, new(4, 0, 3, [X], "attack_B") { After = fanaticOpener },
                new(4, 0, 3, [X, Pass(50)], "attack_D2") { After = fanaticOpener }),
            new(4, 0, 3, [Fail(50), Pass(50)], "attack_E") { After = new(4, 1, 8, [Any, Pass(50)], "") },

            .. Edge(40, new(2, 1, 3, [X], "attack_C") { Given = Swinging },
                new(2, 1, 3, [X, Any, Pass(30), Heads], "attack_D2") { Given = Swinging }),
            .. Edge(10, new(2, 0, 8, [X], "continue_A") { Given = Swinging },
                new(2, 0, 8, [X, Pass(10)], "attack_H") { Given = Swinging }),
        ]);
    }

    /// <summary>
    /// One draw may choose between two attacks: in circle 1 at point 5 and gap 3, up to 30 gives
    /// attack_B and anything above gives attack_A. In circle 4 the distance picks the opener and
    /// its follow-up, 11 at gap 2, 12 at gap 5 and 13 at gap 10, and each has its own idle rows
    /// below.
    /// </summary>
    [Fact]
    public void TheSickleZombieDrawsAsWritten()
    {
        // A draw within 50 opens the attack and the coin picks it: heads continue_A, tails
        // attack_B. Both leave 11, so either could lead to the After rows.
        Step opener = new(4, 1, 2, [Pass(50), Heads], "continue_A, then 11") { Given = Fanatic };
        // Being locked on puts one more draw before the 0.5 % move from circle 3 to circle 2. That
        // extra draw is the one a swing can use: at gap 20 it starts attack_D up to 30, and
        // otherwise the 0.5 % draw follows as usual.
        Check(SICKLE_PEOPLE,
        [
            .. Edge(30, new(1, 5, 3, [X], "attack_B"), new(1, 5, 3, [X], "attack_A")),
            .. Edge(20, new(1, 5, 10, [Any, X], "attack_E"), new(1, 5, 10, [Any, X], "")),
            .. Edge(10, new(1, 55, 3, [X], "circle 2"), new(1, 55, 3, [X], "")),
            .. Edge(10, new(1, 65, 2, [X], "attack_D2"), new(1, 65, 2, [X], "attack_A")),
            .. Edge(20, new(1, 65, 10, [Any, X], "attack_E"), new(1, 65, 10, [Any, X], "")),

            new(1, 0, 3, [], "circle 4") { Given = Fanatic },
            .. Edge(0.5f, new(1, 0, 3, [X], "circle 3") { Given = HalfHurt },
                new(1, 0, 3, [X, Fail(5), Any], "") { Given = HalfHurt }),
            .. Edge(10, new(1, 0, 3, [Fail(5), X], "attack_C") { Stance = Stance.TurnedAway },
                new(1, 0, 3, [Fail(5), X], "") { Stance = Stance.TurnedAway }),

            new(2, 1, 3.5f, [Any, Pass(20), Heads], "attack_D2"),
            new(2, 1, 3.5f, [Any, Pass(20), Tails], "attack_A"),
            .. Edge(20, new(2, 1, 6, [Any, Any, X], "attack_C"), new(2, 1, 6, [Any, Any, X, Pass(1)], "circle 1")),
            new(2, 0, 3, [], "circle 4") { Given = Fanatic },
            new(2, 0, 3, [Any], ""),

            .. Edge(30, new(3, 4, 8, [X], "attack_F"), new(3, 4, 8, [X, Any], "")),
            new(3, 4, 3, [Fail(30), Pass(50), Heads], "attack_C"),
            new(3, 4, 3, [Fail(30), Pass(50), Tails], "attack_A"),
            .. Edge(20, new(3, 4, 15, [Any, Any, X], "attack_G"), new(3, 4, 15, [Any, Any, X], "")),
            new(3, 4, 15, [Any], "") { Given = OnTheObelisk },

            new(3, 0, 3, [], "circle 4") { Given = Fanatic },
            .. Edge(0.5f, new(3, 0, 3, [Any, X], "circle 2") { LockedOn = true },
                new(3, 0, 3, [Any, X], "") { LockedOn = true }),
            new(3, 0, 3, [Pass(0.5f)], "circle 2"),

            opener,
            opener with { Draws = [Pass(50), Tails], Starts = "attack_B, then 11" },
            new(4, 1, 5, [Any, Pass(50), Heads], "attack_D2, then 12"),
            new(4, 1, 5, [Any, Pass(50), Tails], "attack_D, then 12"),
            .. Edge(50, new(4, 1, 10, [Any, Any, X], "attack_C, then 13"), new(4, 1, 10, [Any, Any, X], "")),

            new(4, 0, 2, [Heads], "circle 3"),
            new(4, 0, 2, [Tails], "circle 1"),
            new(4, 0, 2, [], "continue_C") { Given = Fanatic, Stance = Stance.TurnedAway },
            .. Edge(10, new(4, 0, 10, [X], "attack_G") { Given = Fanatic }, new(4, 0, 10, [X], "") { Given = Fanatic }),
            new(4, 0, 5, [], "") { Given = Fanatic },

            .. Edge(50, new(4, 0, 2, [X], "attack_D2") { After = opener },
                new(4, 0, 2, [X, Pass(50)], "attack_C") { After = opener }),
            new(4, 0, 2, [Pass(50)], "continue_A") { After = new(4, 1, 5, [Any, Pass(50), Any], "") },
            new(4, 0, 5, [Any, Pass(50)], "attack_D") { After = new(4, 1, 10, [Any, Any, Pass(50)], "") },

            .. Edge(20, new(2, 0, 3, [X], "continue_C") { Given = Swinging }, new(2, 0, 3, [X], "") { Given = Swinging }),
            .. Edge(30, new(3, 0, 20, [X], "attack_D") { Given = Swinging, LockedOn = true },
                new(3, 0, 20, [X, Fail(0.5f)], "") { Given = Swinging, LockedOn = true }),
        ]);
    }

    /// <summary>
    /// This zombie has three circles, and its fanatics fight in the third. In circle 2 the distance
    /// does most of the choosing: attack_C at 3 and attack_A at 5 without a draw, nothing at 7, and
    /// attack_F at 10 on a draw within 40.
    /// </summary>
    [Fact]
    public void TheFireZombieDrawsAsWritten()
    {
        // From gap 8 the opener leaves follow-up 8, while from gap 3 it is attack_C and leaves 7.
        Step fanaticOpener = new(3, 1, 8, [], "attack_D, then 8") { Given = Fanatic };
        // Follow-up 7 starts attack_E without a draw even at gap 20, but follow-up 8 tosses a coin
        // at gap 3 and starts nothing at gap 8. One row joins two of the shared actions in a
        // lambda, because Given holds a single action.
        Check(FIRE_PEOPLE,
        [
            new(1, 1, 3, [Pass(30), Heads], "attack_E"),
            new(1, 1, 3, [Pass(30), Tails], "attack_B"),
            .. Edge(30, new(1, 1, 5, [Any, X, Heads], "attack_C"), new(1, 1, 5, [Any, X], "")),
            new(1, 1, 5, [Any, Pass(30), Tails], "attack_A"),
            new(1, 1, 10, [Any, Any], ""),
            .. Edge(25, new(1, 1, 10, [Any, Any, X], "attack_F") { Given = Chasing },
                new(1, 1, 10, [Any, Any, X], "") { Given = Chasing }),
            new(1, 1, 7, [Any, Any], "") { Given = Chasing },
            new(1, 0, 3, [], "circle 3") { Given = Fanatic },

            new(2, 1, 3, [], "attack_C"),
            new(2, 1, 5, [], "attack_A"),
            .. Edge(40, new(2, 1, 10, [X], "attack_F"), new(2, 1, 10, [X], "")),
            new(2, 1, 7, [], ""),
            new(2, 0, 3, [], "circle 3") { Given = Fanatic },
            new(2, 0, 3, [], "circle 1"),

            new(3, 1, 3, [], "attack_C, then 7") { Given = Fanatic },
            fanaticOpener,
            new(3, 0, 3, [], "circle 1"),
            new(3, 0, 10, [], "attack_F") { Given = zombie => { Fanatic(zombie); Chasing(zombie); } },

            new(3, 0, 20, [], "attack_E") { After = new(3, 1, 3, [], "") { Given = Fanatic } },
            new(3, 0, 3, [Heads], "attack_C") { After = fanaticOpener },
            new(3, 0, 3, [Tails], "attack_A") { After = fanaticOpener },
            new(3, 0, 8, [], "") { After = fanaticOpener },
        ]);
    }

    /// <summary>
    /// A fanatic giant strings three attacks together, and the distance is looked at again for
    /// each. At gap 5 with heads the chain runs attack_E, attack_F, attack_F; at gap 10 it runs
    /// attack_D, attack_D, attack_A. At 7.5 the first and last links start nothing.
    /// </summary>
    [Fact]
    public void TheGiantZombieDrawsAsWritten()
    {
        // Heads gives attack_E and tails attack_C, and both leave follow-up 5 for the next link.
        Step opener = new(2, 1, 5, [Heads], "attack_E, then 5") { Given = Fanatic };
        // Runs only to leave follow-up 6 for the last link, so its empty outcome is no claim that
        // nothing starts: the rows for the same step below start attack_F or attack_B. Its own
        // After makes a chain of three steps.
        Step second = new(2, 0, 5, [Any], "") { After = opener };
        // In circle 1 the idle step makes its draw wherever the player stands, but a draw within 5
        // starts attack_F only when he is at the giant's back; face to face it is spent for
        // nothing.
        Check(GIANT_PEOPLE,
        [
            .. Edge(40, new(1, 1, 5, [X, Heads], "attack_C"), new(1, 1, 5, [X, Pass(20)], "attack_E")),
            new(1, 1, 5, [Pass(40), Tails], "attack_B"),
            .. Edge(20, new(1, 1, 14, [Any, Any, X], "attack_A"), new(1, 1, 14, [Any, Any, X], "")),
            new(1, 1, 10.5f, [Any, Any], ""),

            new(1, 0, 5, [], "circle 2") { Given = Fanatic },
            .. Edge(5, new(1, 0, 5, [X], "attack_F") { Stance = Stance.AtItsBack },
                new(1, 0, 5, [X], "") { Stance = Stance.AtItsBack }),
            new(1, 0, 5, [Pass(5)], ""),

            opener,
            opener with { Draws = [Tails], Starts = "attack_C, then 5" },
            .. Edge(50, new(2, 1, 10, [X], "attack_D, then 5") { Given = Fanatic },
                new(2, 1, 10, [X], "") { Given = Fanatic }),
            new(2, 1, 7.5f, [], "") { Given = Fanatic },
            new(2, 0, 5, [], "circle 1"),

            new(2, 0, 5, [Heads], "attack_F, then 6") { After = opener },
            new(2, 0, 5, [Tails], "attack_B, then 6") { After = opener },
            new(2, 0, 10, [], "attack_D, then 6") { After = opener },
            new(2, 0, 5, [], "attack_F") { After = second },
            new(2, 0, 10, [], "attack_A") { After = second },
            new(2, 0, 7.5f, [], "") { After = second },
        ]);
    }
}

/*
 * Checks the draws and attacks of three maids, including how a puddle, a lock-on, the player's
 * swing or the maid's own state adds or removes a roll. Each test passes one list of steps to
 * Check. An Edge pair tries one percentage from both sides, with X marking the roll under test:
 * the first step has it pass and the second has it just fail. Any holds the place of a roll whose
 * value does not matter, so it must stay in the list for the later draws to line up.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class MaidRuleTests : RuleTableTest
{
    /// <summary>
    /// A tenth above full health. For the dagger and poison maids this alone, like malice alone,
    /// moves circle 1 to circle 2 without a draw.
    /// </summary>
    private static readonly Action<MonsterObj> Fed = maid => maid.fHp = maid.fMaxHp * 1.1f;
    private static readonly Action<MonsterObj> Malicious = maid => maid.bMalice = true;
    /// <summary>
    /// Circle 2 falls back to circle 1 when the maid is neither fed nor malicious, as the rows
    /// ending in "circle 1" show, so the swing rows of that circle set malice as well.
    /// </summary>
    private static readonly Action<MonsterObj> SwingAtTheMalicious = maid =>
    {
        maid.bMalice = true;
        Swing(maid);
    };

    [Fact]
    public void TheDishMaidDrawsAsWritten()
    {
        MonsterObj maid = Face(DISH_MAID);
        // Ally places the drinker beside Ring.Subject, so Face has to run first. It is summoned
        // without leave to fight, which keeps it from starting attacks of its own.
        MonsterObj drinker = Ally(CROSS_PRISONER);
        // From behind, a roll against 50 comes before the two that are made from the front, so
        // attack_C takes three draws there and two otherwise. At 25 the second roll is made before
        // the drinker's health counts: a pass starts nothing while it is unhurt and attack_A once
        // it is at half. That unhurt row stands first because nothing in this test heals the
        // drinker again. Spilt blood takes away the roll against 20.
        Check(maid,
        [
            .. Edge(50, new(1, 1, 5, [X], "attack_B") { Stance = Stance.AtItsBack },
                new(1, 1, 5, [X, Fail(10), Pass(5)], "attack_C") { Stance = Stance.AtItsBack }),
            .. Edge(10, new(1, 1, 5, [X], "attack_B"), new(1, 1, 5, [X, Pass(5)], "attack_C")),
            .. Edge(5, new(1, 1, 12, [Any, X], "attack_C"), new(1, 1, 12, [Any, X], "")),

            .. Edge(20, new(1, 51, 12, [X], "attack_A"), new(1, 51, 12, [X, Any], "")),
            new(1, 51, 25, [Any, Pass(50)], ""),
            .. Edge(50, new(1, 51, 25, [Any, X], "attack_A") { Given = _ => drinker.fHp = drinker.fMaxHp / 2 },
                new(1, 51, 25, [Any, X], "")),
            new(1, 51, 12, [Pass(50)], "") { Given = _ => Spill(Battle.bloodPuddleList) },

            .. Edge(50, new(1, 0, 5, [X, Heads], "attack_F") { Given = Swing }, new(1, 0, 5, [X], "") { Given = Swing }),
            new(1, 0, 5, [Pass(50), Tails], "attack_E") { Given = Swing },
            new(1, 0, 5, [], "") { Given = Swing, Stance = Stance.TurnedAway },
        ]);
    }

    [Fact]
    public void TheDaggerMaidDrawsAsWritten()
    {
        // Shared starting point for the swing rows: the Edge rows copy it with other draws, and
        // After uses it to bring the maid to follow-up 4. Pass(20) is enough there, because the
        // limit itself is tested by the Edge pair.
        Step feint = new(1, 0, 5, [Pass(20), Heads], "attack_K, then 4") { Given = Swing };
        // Rolls for attacks out of reach are still spent when the player is too far, but not when
        // too near: in circle 2, attack_E against 10 is the eighth draw at 10 and only the sixth
        // at 7. At 15 the ninth roll starts something on both sides, attack_H up to 10 and
        // attack_D above it. At 25 all nine are drawn and nothing starts.
        Check(DAGGER_MAID,
        [
            .. Edge(40, new(1, 1, 2, [X], "attack_B"), new(1, 1, 2, [X, Pass(50)], "attack_I")),
            new(1, 1, 2, [Fail(40), Fail(50), Pass(30)], "attack_A"),
            .. Edge(30, new(1, 1, 5, [Any, Any, X], "attack_A"), new(1, 1, 5, [Any, Any, X], "")),
            .. Edge(10, new(1, 51, 2, [X], "attack_G"), new(1, 51, 2, [X, Pass(30)], "attack_I")),
            new(1, 51, 5, [Any, Any, Pass(30)], "attack_C"),

            new(1, 0, 5, [], "circle 2") { Given = Fed },
            new(1, 0, 5, [], "circle 2") { Given = Malicious },
            .. Edge(10, new(1, 0, 20, [X], "attack_H") { Given = maid => Set(maid, "bObilisk", true) },
                new(1, 0, 20, [X, Any], "") { Given = maid => Set(maid, "bObilisk", true) }),
            .. Edge(5, new(1, 0, 9, [X], "attack_F"), new(1, 0, 9, [X], "")),
            new(1, 0, 5, [], ""),

            .. Edge(30, new(2, 1, 2, [X], "attack_G"), new(2, 1, 2, [X, Pass(30)], "attack_B")),
            .. Edge(15, new(2, 1, 5, [Any, Any, X], "attack_F"), new(2, 1, 5, [Any, Any, X, Pass(10)], "attack_E")),
            new(2, 1, 5, [Any, Any, Fail(15), Fail(10), Pass(20)], "attack_C"),
            .. Edge(15, new(2, 1, 10, [Any, Any, Any, Any, Any, X], "attack_F"),
                new(2, 1, 10, [Any, Any, Any, Any, Any, X, Pass(20)], "attack_D")),
            new(2, 1, 10, [Any, Any, Any, Any, Any, Fail(15), Fail(20), Pass(10)], "attack_E"),
            new(2, 1, 7, [Any, Any, Any, Any, Any, Pass(10)], "attack_E"),
            .. Edge(10, new(2, 1, 15, [Any, Any, Any, Any, Any, Any, Any, Any, X], "attack_H"),
                new(2, 1, 15, [Any, Any, Any, Any, Any, Any, Any, Any, X], "attack_D")),
            new(2, 1, 25, [Any, Any, Any, Any, Any, Any, Any, Any, Any], ""),
            new(2, 0, 5, [], "circle 1"),

            .. Edge(20, feint with { Draws = [X, Heads] }, feint with { Draws = [X], Starts = "" }),
            feint with { Draws = [Pass(20), Tails], Starts = "attack_J, then 4" },
            new(1, 0, 5, [], "") { Given = Swing, Stance = Stance.AtItsBack },
            new(1, 0, 5, [Heads], "attack_C") { After = feint },
            new(1, 0, 5, [Tails], "attack_A") { After = feint },
            new(1, 0, 8, [], "") { After = feint },
            new(2, 0, 5, [Heads], "attack_K") { Given = SwingAtTheMalicious },
            new(2, 0, 5, [Tails], "attack_J") { Given = SwingAtTheMalicious },
            new(2, 0, 8, [], "") { Given = SwingAtTheMalicious },
        ]);
    }

    [Fact]
    public void ThePoisonMaidDrawsAsWritten()
    {
        Action<MonsterObj> spilt = _ => Spill(Battle.poisonPuddleList);
        // Poison on the ground removes the roll for attack_B in both circles, so attack_H at 51
        // needs one draw instead of two. A lock-on works both ways: it removes the attack_F roll
        // in circle 2, but adds the attack_E roll to the answer to a swing. At half health
        // attack_F starts even though its roll against 50 failed.
        Check(POISON_MAID,
        [
            .. Edge(50, new(1, 1, 5, [X], "attack_F"), new(1, 1, 5, [X, Pass(30)], "attack_A")),
            new(1, 1, 12, [Fail(50)], "attack_F") { Given = maid => maid.fHp = maid.fMaxHp / 2 },
            new(1, 1, 12, [Fail(50), Any, Pass(30)], "attack_D"),
            .. Edge(10, new(1, 51, 12, [X], "attack_B"), new(1, 51, 12, [X, Any, Pass(50)], "attack_D")),
            new(1, 51, 5, [Fail(10), Pass(40)], "attack_H"),
            new(1, 51, 5, [Pass(40)], "attack_H") { Given = spilt },

            new(1, 0, 5, [], "circle 2") { Given = Fed },
            new(1, 0, 5, [], "circle 2") { Given = Malicious },
            new(1, 0, 5, [], ""),

            .. Edge(10, new(2, 1, 12, [X], "attack_B"), new(2, 1, 12, [X, Pass(20)], "attack_C")),
            .. Edge(5, new(2, 1, 12, [Fail(10), Fail(20), X], "attack_F"),
                new(2, 1, 12, [Fail(10), Fail(20), X, Any, Pass(15)], "attack_D")),
            new(2, 1, 12, [Fail(10), Fail(20), Any, Pass(15)], "attack_D") { LockedOn = true },
            new(2, 1, 5, [Fail(10), Fail(20), Fail(5), Pass(15)], "attack_A"),
            new(2, 1, 5, [Fail(20), Fail(5), Pass(15)], "attack_A") { Given = spilt },
            new(2, 0, 5, [], "circle 1"),

            .. Edge(30, new(1, 0, 5, [X], "attack_E") { Given = Swing, LockedOn = true },
                new(1, 0, 5, [X, Pass(50), Heads], "attack_J") { Given = Swing, LockedOn = true }),
            new(1, 0, 12, [Any], "") { Given = Swing, LockedOn = true },
            new(1, 0, 5, [Pass(50), Tails], "attack_I") { Given = Swing },
            new(1, 0, 5, [Fail(50)], "") { Given = Swing },
            new(2, 0, 5, [Pass(30)], "attack_E") { Given = SwingAtTheMalicious, LockedOn = true },
            new(2, 0, 5, [Pass(50), Heads], "attack_J") { Given = SwingAtTheMalicious },
        ]);
    }
}

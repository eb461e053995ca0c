/*
 * Covers the three heathens and the prisoner, whose rules ask about distance, the player's swing
 * and lock, and thirst for blood. Heathens have a mortal circle, 1, and a risen one, 2, each with
 * its own table; the prisoner has a single circle. Rolls for nearer attacks are made even when the
 * player is too far off, so rows at longer range begin with Any for each roll spent that way.
 * Thirsting and BesideTheObelisk prepare the drinking rows that the agent and the prisoner share.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

/// <summary>Which attack each heathen's and the prisoner's rules start for each face of their rolls and coins.</summary>
public sealed class HeathenDrawsTests : RuleTableTest
{
    /// <summary>Wounded and set on a pool that is no longer there.</summary>
    private static readonly Action<MonsterObj> Thirsting = monster =>
    {
        // Half health and a target other than the player are both set here. The cast below limits
        // this to monsters that are blood drinkers; with another kind the row would throw.
        monster.fHp = monster.fMaxHp / 2;
        ((BloodDrinkerObj)monster).bTargetPlayer = false;
    };

    /// <summary>
    /// Two units from the middle of the world, near enough for the drinking attack to start without
    /// a draw.
    /// </summary>
    private static readonly Vector3 BesideTheObelisk = new(0, 0, -2);

    [Fact]
    public void SwordHeathen()
    {
        CircleTable mortal = new(20, 10, TwentyPoints), risen = new(20, 4, TenPoints);
        // At distance 3 a roll of 40 or less leads to a coin between attack_F and attack_I; over
        // 40, a second roll of up to 50 leads to a coin between attack_B and attack_A. At 12,
        // outside the threat ring of 10, both rolls are spent and a third decides on attack_C. A
        // swinging player at 6 skips the rolls and leaves just the coin.
        CheckRows(SWORD_HEATHEN,
            new(mortal, new Step(1, 1, 6, [Heads], "attack_F") { Swings = true }),
            new(mortal, new Step(1, 1, 6, [Tails], "attack_D") { Swings = true }),
            new(mortal, new Step(1, 1, 3, [At(40), Heads], "attack_F")),
            new(mortal, new Step(1, 1, 3, [At(40), Tails], "attack_I")),
            new(mortal, new Step(1, 1, 3, [Over(40), At(50), Heads], "attack_B")),
            new(mortal, new Step(1, 1, 3, [Over(40), At(50), Tails], "attack_A")),
            new(mortal, new Step(1, 1, 12, [Any, Any, At(30)], "attack_C")),
            new(mortal, new Step(1, 1, 12, [Any, Any, Over(30)], "")),
            new(risen, new Step(2, 1, 6, [Heads], "attack_B")),
            new(risen, new Step(2, 1, 6, [Tails], "attack_A")),
            new(risen, new Step(2, 1, 12, [At(10)], "attack_G")),
            new(risen, new Step(2, 1, 12, [Over(10), At(10)], "attack_C")),
            new(risen, new Step(2, 0, 6, [At(30)], "attack_H") { Swings = true, LockedOn = true }),
            new(risen, new Step(2, 0, 6, [Over(30)], "") { Swings = true, LockedOn = true }));
    }

    [Fact]
    public void StickHeathen()
    {
        CircleTable mortal = new(20, 8, TwentyPoints), risen = new(20, 8, TenPoints);
        // One near roll guards the coin here, so a single Any precedes the far roll. The risen row
        // crosses no point: it answers a locked-on player's swing.
        CheckRows(STICK_HEATHEN,
            new(mortal, new Step(1, 1, 6, [At(50), Heads], "attack_A")),
            new(mortal, new Step(1, 1, 6, [At(50), Tails], "attack_D")),
            new(mortal, new Step(1, 1, 12, [Any, At(30)], "attack_C")),
            new(mortal, new Step(1, 1, 12, [Any, Over(30)], "")),
            new(risen, new Step(2, 0, 6, [At(30)], "attack_H") { Swings = true, LockedOn = true }));
    }

    [Fact]
    public void AgentHeathen()
    {
        CircleTable mortal = new(20, 6, TwentyPoints), risen = new(20, 8, TenPoints);
        // The two near rolls are tried in turn: up to 30 gives attack_C, otherwise up to 50 on the
        // next gives attack_A. Once risen, a single roll always picks an attack at distance 5,
        // with attack_B up to 20 and attack_C above.
        CheckRows(AGENT_HEATHEN,
            new(mortal, new Step(1, 1, 5, [At(30)], "attack_C")),
            new(mortal, new Step(1, 1, 5, [Over(30), At(50)], "attack_A")),
            new(mortal, new Step(1, 1, 12, [Any, Any, At(20)], "attack_B")),
            new(mortal, new Step(1, 1, 12, [Any, Any, Over(20)], "")),
            new(mortal, new Step(1, 0, 12, [At(10)], "attack_E") { Given = Thirsting }),
            // A missing pool is measured from the middle of the world, so it drinks beside the obelisk.
            new(mortal, new Step(1, 0, 12, [], "attack_G") { MonsterAt = BesideTheObelisk, Given = Thirsting }),
            new(risen, new Step(2, 1, 5, [At(20)], "attack_B")),
            new(risen, new Step(2, 1, 5, [Over(20)], "attack_C")),
            new(risen, new Step(2, 1, 12, [At(50)], "attack_B")),
            new(risen, new Step(2, 0, 6, [At(30)], "attack_F") { Swings = true, LockedOn = true }));
    }

    [Fact]
    public void CrossPrisoner()
    {
        CircleTable only = new(40, 10, TenPoints);
        // The spent draws grow with distance: none at 5, one at 8 and two at 20, since each range
        // rolls only after the nearer ones have failed. A roll that succeeds is followed by a coin
        // between two attacks, and a failed last roll tosses none.
        CheckRows(CROSS_PRISONER,
            new(only, new Step(1, 1, 5, [At(50), Heads], "continue_B")),
            new(only, new Step(1, 1, 5, [At(50), Tails], "continue_A")),
            new(only, new Step(1, 1, 8, [Any, At(50), Heads], "attack_C")),
            new(only, new Step(1, 1, 8, [Any, At(50), Tails], "attack_A")),
            new(only, new Step(1, 1, 20, [Any, Any, At(30), Heads], "attack_B")),
            new(only, new Step(1, 1, 20, [Any, Any, At(30), Tails], "continue_B")),
            new(only, new Step(1, 1, 20, [Any, Any, Over(30)], "")),
            new(only, new Step(1, 0, 6, [At(10)], "attack_D") { Stance = Stance.AtItsBack }),
            new(only, new Step(1, 0, 6, [Over(10)], "") { Stance = Stance.AtItsBack }),
            // With no pool in sight, its distance is measured from the middle of the world, where it drinks.
            new(only, new Step(1, 0, 12, [At(10)], "attack_B") { Given = Thirsting }),
            new(only, new Step(1, 0, 12, [], "attack_H") { MonsterAt = BesideTheObelisk, Given = Thirsting }));
    }
}

/*
 * Runs an axeman in one circle, whose bursts pass from SetTrigger1 to SetTrigger10 and end in
 * SetTrigger11. A guard started by the idle handler SetTrigger2 joins the same chain at
 * SetTrigger10. Each later step first asks MustGuard and then picks a stroke by distance, and the
 * burst stops early if the player is out of reach.
 */
namespace Stonewake.Game;

/// <summary>An axeman who comes in bursts of three strokes, with long breaths between.</summary>
public sealed class AxSoldierObj : TrooperObj
{
    protected override bool StrafesAtThreat => true;

    private bool MustGuard => WithinThreat && PlayerAttacksFront;

    /// <summary>
    /// The points lie 20 apart up to 41 and then 5 apart up to 76, with none after that, which
    /// bunches his attempts and leaves a pause.
    /// </summary>
    protected override Circle[] DescribeCircles() =>
        [new(guard: 15, threat: 6, idle: SetTrigger2, ([1, 21, 41, 46, 51, 56, 61, 66, 71, 76], SetTrigger1))];

    private void SetTrigger1()
    {
        if (!Ready) return;

        // The limits in Bands are running totals of one roll: attack_E takes 40 percent and
        // attack_H the next 20. The other 40 give null and fall through to the lines below.
        if (Within(4) && Bands((40, "attack_E"), (60, "attack_H")) is { } close) Attack(close).Then(SetTrigger10);
        else if (Roll(30) && WithinThreat) Attack("attack_C").Then(SetTrigger10);
        else if (Roll(5) && !WithinThreat) Attack("attack_G").Then(SetTrigger10);
        else if (AtLeast(8) && Roll(25) && Within(16)) Attack("attack_B").Then(SetTrigger10);
    }

    private void SetTrigger2()
    {
        if (Ready && MustGuard && Roll(30)) Attack("attack_F").Then(SetTrigger10);
    }

    private void SetTrigger10()
    {
        if (MustGuard) Attack("attack_F").Then(SetTrigger11);
        else if (WithinThreat) Attack(Coin("attack_D", "attack_C")).Then(SetTrigger11);
        else if (Within(10)) Attack("attack_A").Then(SetTrigger11);
        else if (Within(16)) Attack("attack_B").Then(SetTrigger11);
    }

    private void SetTrigger11()
    {
        if (MustGuard) Attack("attack_F");
        else if (Within(4)) Attack(Coin("attack_E", "attack_C"));
        else if (Within(8)) Attack(Coin("attack_D", "attack_A"));
    }
}

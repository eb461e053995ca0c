/*
 * Splits the attacks of a single circle by bTargetPlayer, which BloodDrinkerObj updates.
 * SetTrigger1 acts only while the player is the target; the idle rule SetTrigger2 serves both
 * cases and tries the drinking move first.
 */
namespace Stonewake.Game;

/// <summary>A condemned man who swings the cross that he was nailed to, and laps up spilt blood.</summary>
public sealed class CrossPrisonerObj : BloodDrinkerObj
{
    protected override string DrinkingMove => "attack_H";

    protected override Circle[] DescribeCircles() =>
        [new(guard: 40, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1))];

    private void SetTrigger1()
    {
        if (!Ready || !bTargetPlayer) return;

        if (Roll(50) && Within(6)) Attack(Coin("continue_B", "continue_A"));
        else if (Roll(50) && WithinThreat) Attack(Coin("attack_C", "attack_A"));
        else if (Roll(30) && Within(25)) Attack(Coin("attack_B", "continue_B"));
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        // Drinking needs the pool within a scaled 5 and attack_B at least a scaled 30 away, so in
        // between nothing starts here.
        if (CanDrink) Attack(DrinkingMove);
        else if (!bTargetPlayer && Roll(10) && PoolDistance >= Scaled(30)) Attack("attack_B");
        else if (bTargetPlayer && Within(8) && Roll(10) && PlayerOutsideFront(270)) Attack("attack_D");
    }
}

/*
 * Runs a crossbowman in one circle with no combos. SetTrigger1 chooses shots by distance, and the
 * idle handler SetTrigger2 reacts to the player's attacks and otherwise shifts his ground now and
 * then.
 */
namespace Stonewake.Game;

/// <summary>A crossbowman who keeps his distance and slips aside from a blade.</summary>
public sealed class CrossbowSoldierObj : TrooperObj
{
    protected override Circle[] DescribeCircles() =>
        [new(guard: 20, threat: 12, idle: SetTrigger2, (TenPoints, SetTrigger1))];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(20) && Within(5)) Attack("attack_C");
        else if (LockedOn && Player.GetFastRunCheck() && Roll(20) && WithinThreat) Attack("attack_B");
        else if (Roll(50) && WithinThreat) Attack("attack_G");
        else if (Distance >= fThreatDist && Roll(30) && WithinGuard) Attack("attack_A");
        else if (Roll(30) && Within(30)) Attack("attack_A");
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (LockedOn && PlayerAttacks && Roll(30) && Within(8)) Attack(Coin("attack_E", "attack_D"));
        else if (PlayerAttacks && Roll(20) && Within(6)) Attack(Coin("attack_E", "attack_D"));
        else if (Roll(30) && Within(5)) Attack("attack_C");
        else if (Roll(10) && WithinThreat) Attack("attack_B");
        else if (Roll(5) && !WithinGuard) Attack("attack_F");
    }
}

/*
 * Runs a rebel marksman in one circle, so his charges change which shots he may take and not his
 * circle. SetTrigger1 shoots or springs away by distance, SetTrigger2 answers the player's
 * attacks, and both may lead into SetTrigger3.
 */
namespace Stonewake.Game;

/// <summary>A rebel marksman who springs back to light his bolts, and then shoots from further off.</summary>
public sealed class CrossbowRebelionObj : RebelObj
{
    protected override Circle[] DescribeCircles() =>
        [new(guard: 20, threat: 12, idle: SetTrigger2, (TenPoints, SetTrigger1))];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(20) && Within(5)) Attack("attack_G").Then(SetTrigger3);
        else if (Within(5) && Roll(50) && HasCharges) Attack("attack_C");
        else if (Roll(50) && WithinThreat) Attack(Coin("attack_G", "attack_B"));
        else if (WithinGuard && Roll(50) && HasCharges) Attack("attack_B");
        else if (Roll(50) && WithinGuard) Attack("attack_A");
        else if (Within(30) && Roll(30) && HasCharges) Attack("attack_B");
    }

    private void SetTrigger2()
    {
        if (Ready && PlayerAttacks && Roll(50) && Within(6)) Attack("attack_G").Then(SetTrigger3);
    }

    private void SetTrigger3()
    {
        // The second roll is drawn whenever the first part fails, so the chance is 55 percent with
        // charges and 50 without.
        if ((HasCharges && Roll(10)) || Roll(50)) Attack("attack_H");
    }
}

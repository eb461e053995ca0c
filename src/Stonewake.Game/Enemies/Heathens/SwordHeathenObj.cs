/*
 * Picks a swordsman's attacks from the player's distance and actions, with one pair of handlers
 * for each of two circles. The first circle runs SetTrigger1 and SetTrigger2 until bImmortality is
 * set, when SetTrigger2 enters the second for SetTrigger3 and SetTrigger4. No handler here returns
 * to the first circle.
 */
namespace Stonewake.Game;

/// <summary>A heathen swordsman who answers every swing, and has to be killed twice.</summary>
public sealed class SwordHeathenObj : GloaterObj
{
    private const int Risen = 2;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TwentyPoints, SetTrigger1)),
        new(guard: 20, threat: 4, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    /// <summary>
    /// The locked-on case must stay first: there a swing within 8 is met with attack_D for certain,
    /// while the broader case below it flips a coin.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (PlayerAttacks && LockedOn && Within(8)) Attack("attack_D");
        else if (PlayerAttacks && Within(8) && FacedByPlayer) Attack(Coin("attack_F", "attack_D"));
        else if (PlayerCharges && Within(8) && FacedByPlayer) Attack("attack_I");
        else if (Roll(40) && Within(4)) Attack(Coin("attack_F", "attack_I"));
        else if (Roll(50) && WithinThreat) Attack(Coin("attack_B", "attack_A"));
        else if (Roll(30) && Within(16)) Attack("attack_C");
    }

    private void SetTrigger2()
    {
        if (bImmortality) Enter(Risen);
    }

    /// <summary>
    /// Within 8 he strikes without a roll. At 12 he has two chances of 10, attack_G and then
    /// attack_C; past 14 only attack_G is left, out to the guard distance.
    /// </summary>
    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(8)) Attack(Coin("attack_B", "attack_A"));
        else if (Roll(10) && WithinGuard) Attack("attack_G");
        else if (Roll(10) && Within(14)) Attack("attack_C");
    }

    private void SetTrigger4()
    {
        if (Ready && PlayerAttacks && LockedOn && Roll(30) && Within(8)) Attack("attack_H");
    }

    protected override bool RisesAgain => true;
}

/*
 * Gives a marksman two circles that swap on bFury: the calm one has a short threat distance and
 * the furious one triples it to 12. Calm close attacks can lead to SetTrigger10, while furious
 * ones run through SetTrigger11 and SetTrigger12 for up to three shots. The idle handlers check
 * bFury before anything else, then roll away from swings.
 */
namespace Stonewake.Game;

/// <summary>A hired marksman who rolls away from a blade, and in fury shoots at close range.</summary>
public sealed class CrossbowMercenaryObj : MercenaryObj
{
    protected override bool StrafesAtThreat => iCircleType == Furious;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 25, threat: 4, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 25, threat: 12, idle: SetTrigger4, (TwentyPoints, SetTrigger3)),
    ];

    /// <summary>
    /// Inside the threat distance one of the first two branches always fires, so the rolls for
    /// attack_B and attack_A matter only farther out.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(20) && WithinThreat) Attack("attack_F").Then(SetTrigger10);
        else if (WithinThreat) Attack("attack_G").Then(SetTrigger10);
        else if (Roll(20) && WithinGuard) Attack("attack_B");
        else if (Roll(50) && WithinGuard) Attack("attack_A");
    }

    /// <summary>
    /// A locked-on swing gets two chances: 40 percent for the first pair, then 40 percent of the
    /// other 60, or 24, for the second.
    /// </summary>
    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (Ready && PlayerAttacks && LockedOn && Roll(40) && Within(8)) Attack(Coin("attack_K", "attack_J"));
        else if (Ready && PlayerAttacks && Roll(40) && Within(8)) Attack(Coin("attack_D", "attack_C"));
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(5)) Attack("attack_F").Then(SetTrigger11);
        else if (WithinThreat) Attack("attack_E").Then(SetTrigger11);
        else if (Roll(10) && WithinGuard) Attack("attack_B").Then(SetTrigger11);
    }

    private void SetTrigger4()
    {
        if (!bFury) Enter(Normal);
        else if (Ready && PlayerAttacks && Roll(40) && Within(8)) Attack(Coin("attack_K", "attack_J"));
    }

    private void SetTrigger10()
    {
        if (Within(10)) Attack("attack_I");
    }

    /// <summary>
    /// No Ready test here: the chain goes on by distance alone, and ends if the player has passed
    /// the guard distance.
    /// </summary>
    private void SetTrigger11()
    {
        if (Within(4)) Attack("attack_G").Then(SetTrigger12);
        else if (WithinGuard) Attack("attack_B").Then(SetTrigger12);
    }

    /// <summary>
    /// Closes the furious chain with the same attack_I, within 10, that ends a calm one.
    /// </summary>
    private void SetTrigger12() => SetTrigger10();
}

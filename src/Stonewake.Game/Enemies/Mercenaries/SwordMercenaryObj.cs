/*
 * Runs a calm and a furious circle with the same distances, so bFury changes only the choice of
 * handlers. Calm attacks from SetTrigger1 are single and rolled for. Furious ones from SetTrigger3
 * pass through SetTrigger10 to SetTrigger11 for up to three blows. SetTrigger2 and SetTrigger4
 * make the swap before considering a defence.
 */
namespace Stonewake.Game;

/// <summary>A sellsword who guards while calm, and sidesteps and chains in fury.</summary>
public sealed class SwordMercenaryObj : MercenaryObj
{
    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 6, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 6, idle: SetTrigger4, (TwentyPoints, SetTrigger3)),
    ];

    /// <summary>
    /// Within 3, attack_D has 40 percent, the coin flip 40 percent of the other 60, or 24, and
    /// attack_E 20 percent of the last 36, about 7.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(40) && Within(3)) Attack("attack_D");
        else if (Roll(40) && WithinThreat) Attack(Coin("attack_B", "attack_A"));
        else if (Roll(20) && Within(10)) Attack("attack_E");
        else if (Roll(10) && WithinGuard) Attack("attack_I");
    }

    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (MayGuard && Roll(50)) Attack("attack_G");
    }

    /// <summary>
    /// Up to 10 away an attack is certain; only the long attack_I keeps a roll.
    /// </summary>
    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(3)) Attack("attack_D").Then(SetTrigger10);
        else if (WithinThreat) Attack("attack_F").Then(SetTrigger10);
        else if (Within(10)) Attack("attack_C").Then(SetTrigger10);
        else if (Roll(10) && WithinGuard) Attack("attack_I").Then(SetTrigger10);
    }

    private void SetTrigger4()
    {
        if (!bFury) Enter(Normal);
        else if (MaySidestep && Roll(50)) Attack(Coin("attack_L", "attack_K"));
    }

    /// <summary>
    /// Distance is measured afresh after the opening, and a player beyond 10 breaks the chain.
    /// </summary>
    private void SetTrigger10()
    {
        if (WithinThreat) Attack("attack_H").Then(SetTrigger11);
        else if (Within(10)) Attack("attack_C").Then(SetTrigger11);
    }

    /// <summary>
    /// The last blow needs the threat distance of 6, so attack_C from farther out may have no
    /// successor.
    /// </summary>
    private void SetTrigger11()
    {
        if (WithinThreat) Attack("attack_J");
    }
}

/*
 * Fights in a calm and a furious circle, and the idle handlers SetTrigger2 and SetTrigger4 swap
 * them on bFury. Calm attacks mostly stand alone, with only attack_H leading on to SetTrigger10.
 * Furious openings from SetTrigger3 can run through SetTrigger11 and SetTrigger12 for three blows,
 * as long as the player stays close.
 */
namespace Stonewake.Game;

/// <summary>A hired spear who punishes bad footing: standing behind him, or turning your back.</summary>
public sealed class SpearMercenaryObj : MercenaryObj
{
    protected override bool StrafesAtThreat => iCircleType == Furious;

    /// <summary>
    /// Looks at where the player stands around him, while the UnseenByPlayer test in SetTrigger2
    /// looks at which way the player faces.
    /// </summary>
    private bool MayStrikeBack => Ready && Within(6) && PlayerOutsideFront(180);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 8, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 10, idle: SetTrigger4, (TwentyPoints, SetTrigger3)),
    ];

    /// <summary>
    /// Within 5 the first pair has 80 percent and the second 80 percent of the other 20, or 16, so
    /// attack_H is mostly a long-range opening.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(80) && Within(5)) Attack(Coin("attack_I", "attack_C"));
        else if (Roll(80) && WithinThreat) Attack(Coin("attack_B", "attack_A"));
        else if (Roll(10) && WithinGuard) Attack("attack_H").Then(SetTrigger10);
    }

    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (MayStrikeBack && Roll(50)) Attack("attack_F");
        else if (Ready && Within(4) && UnseenByPlayer(180) && Roll(10)) Attack("attack_E");
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(6)) Attack("attack_G").Then(SetTrigger11);
        else if (WithinThreat) Attack("attack_D").Then(SetTrigger11);
    }

    private void SetTrigger4()
    {
        if (!bFury) Enter(Normal);
        else if (MayStrikeBack && Roll(50)) Attack("attack_F");
    }

    private void SetTrigger10()
    {
        if (Within(4)) Attack("attack_E");
    }

    /// <summary>
    /// attack_E ends a calm chain in SetTrigger10 but carries on to SetTrigger12 here.
    /// </summary>
    private void SetTrigger11()
    {
        if (Within(4)) Attack("attack_E").Then(SetTrigger12);
        else if (Within(9)) Attack("attack_B").Then(SetTrigger12);
    }

    private void SetTrigger12()
    {
        if (Within(6)) Attack("attack_I");
    }
}

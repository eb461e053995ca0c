/*
 * Runs a rebel pikeman whose circle follows his charges: SetTrigger2 enters Burning when there are
 * some, and SetTrigger4 returns to Normal when they are gone. In Normal, SetTrigger1 opens and
 * hands over to SetTrigger10, SetTrigger11 or SetTrigger12 according to the opening. In Burning,
 * SetTrigger3 strikes singly and only within the threat distance.
 */
namespace Stonewake.Game;

/// <summary>A rebel pikeman who, with his spear alight, comes close and strikes from odd angles.</summary>
public sealed class SpearRebelionObj : RebelObj
{
    protected override bool StrafesAtThreat => iCircleType == Burning;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 8, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 8, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(30) && WithinThreat) Attack(Coin("attack_H", "attack_F")).Then(SetTrigger10);
        else if (Roll(40) && Within(12)) Attack(Coin("attack_B", "attack_A")).Then(SetTrigger11);
        else if (Roll(5)) Attack("attack_I");
        else if (Roll(30) && WithinGuard) Attack("attack_G").Then(SetTrigger12);
    }

    private void SetTrigger2()
    {
        if (HasCharges) Enter(Burning);
    }

    private void SetTrigger3()
    {
        if (!Ready || !WithinThreat) return;

        // The tests of position decide what is open to him. Against a player who fails both, only
        // attack_B remains, at 30 percent.
        if (Roll(50) && PlayerOutsideFront(270)) Attack("attack_F");
        else if (Roll(30)) Attack("attack_B");
        else if (Roll(40) && UnseenByPlayer()) Attack("attack_E");
    }

    private void SetTrigger4()
    {
        if (!HasCharges) Enter(Normal);
    }

    private void SetTrigger10()
    {
        if (WithinThreat && Roll(70)) Attack("attack_C");
        else if (Roll(10)) Attack("attack_I");
    }

    private void SetTrigger11()
    {
        if (WithinThreat) Attack("attack_F");
        else if (Within(14) && Roll(20)) Attack("attack_D");
        else if (Roll(10)) Attack("attack_I");
    }

    private void SetTrigger12()
    {
        if (Roll(40) && Within(10)) Attack("attack_A");
    }
}

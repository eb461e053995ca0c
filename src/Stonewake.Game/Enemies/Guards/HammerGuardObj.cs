/*
 * Describes two circles of attack rules to its base class. In the first, SetTrigger1 has the first
 * eight entries of TwentyPoints and SetTrigger2 the rest; each opens with an attack and chains
 * SetTrigger4 or SetTrigger5 as its follow-up. The idle rule SetTrigger3 calls Enter(Desperate)
 * once HpShare is 0.3 or less. SetTrigger6, the one rule of the second circle, chains nothing.
 */
namespace Stonewake.Game;

/// <summary>A gaoler with a maul, who strikes in pairs and punishes a charging blade.</summary>
public sealed class HammerGuardObj : MonsterObj
{
    private const int Desperate = 2;

    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 7, idle: SetTrigger3,
            (TwentyPoints[..8], SetTrigger1), (TwentyPoints[8..], SetTrigger2)),
        new(guard: 20, threat: 12, idle: null, (TwentyPoints, SetTrigger6)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        // The order of the tests matters: a charge met beyond the threat distance, given as 7, but
        // within 12 draws attack_B, while without a charge nothing starts out there.
        if (PlayerCharges && WithinThreat) Hasten("attack_E").Then(SetTrigger4);
        else if (PlayerCharges && Within(12)) Attack("attack_B").Then(SetTrigger4);
        else if (WithinThreat) Attack(Coin("attack_C", "attack_A")).Then(SetTrigger4);
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (WithinThreat) Hasten("attack_C").Then(SetTrigger5);
        else if (Within(12)) Attack(Coin("attack_F", "attack_B")).Then(SetTrigger5);
    }

    private void SetTrigger3()
    {
        if (HpShare <= 0.3f) Enter(Desperate);
    }

    private void SetTrigger4()
    {
        if (WithinThreat) Hasten("attack_D");
    }

    private void SetTrigger5()
    {
        // The coin is tossed only within threat distance, and losing it leads to attack_D, so a
        // close follow-up is never skipped.
        if (WithinThreat && Chance.Coin()) Hasten("attack_E");
        else if (WithinThreat) Attack("attack_D");
        else if (Within(10)) Attack("attack_B");
    }

    private void SetTrigger6()
    {
        if (!Ready) return;

        if (PlayerCharges && Roll(30) && WithinThreat) Attack("attack_G");
        else if (LockedOn && PlayerAttacks && Roll(30) && WithinThreat) Attack("attack_G");
        else if (Within(4)) Hasten(OneOf("attack_A", "attack_C", "attack_D"));
        else if (Within(7)) Hasten(Coin("attack_E", "attack_B"));
    }
}

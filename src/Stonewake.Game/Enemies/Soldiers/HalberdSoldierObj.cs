/*
 * Runs a halberdier whose circle follows the player's health and not his own. SetTrigger2 enters
 * Pressing when PlayerIsWeak holds, and SetTrigger4 returns to Wary once the player has recovered.
 * Wary attacks are single, while in Pressing SetTrigger3 may lead into SetTrigger5.
 */
namespace Stonewake.Game;

/// <summary>A halberdier who hangs back until the player is bleeding, and then presses in.</summary>
public sealed class HalberdSoldierObj : TrooperObj
{
    private const int Wary = 1, Pressing = 2;

    protected override bool StrafesAtThreat => true;

    /// <summary>
    /// One limit serves both ways: at 60 of 100 he presses, and at 80 he is wary again.
    /// </summary>
    private static bool PlayerIsWeak => Player.fHp / Player.fMaxHp <= 0.7f;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 12, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 6, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(30) && Within(4)) Attack(Coin("attack_H", "attack_B"));
        else if (Roll(30) && Within(8)) Attack("attack_F");
    }

    private void SetTrigger2()
    {
        if (PlayerIsWeak) Enter(Pressing);
        else if (Ready && AtLeast(8) && Roll(30) && Within(10)) Attack("attack_A");
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        // The limits are running totals, so attack_D and attack_E take 20 percent each and
        // attack_F 50. The last 10 give null and fall to attack_A when the player is within 10,
        // without a follow-up.
        if (WithinThreat && Bands((20, "attack_D"), (40, "attack_E"), (90, "attack_F")) is { } close)
        {
            Attack(close).Then(SetTrigger5);
        }
        else if (Within(10)) Attack("attack_A");
        else if (Roll(20) && !Within(14)) Attack("attack_G");
    }

    private void SetTrigger4()
    {
        if (!PlayerIsWeak) Enter(Wary);
        else if (Ready && Between(10, 14)) Attack("attack_C");
    }

    private void SetTrigger5()
    {
        if (WithinThreat) Attack(Roll(50) ? "attack_D" : "attack_E");
        else if (Within(14)) Attack("attack_C");
    }
}

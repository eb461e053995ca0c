/*
 * Chooses a sword soldier's attacks from two circles, told apart by whether the player has locked
 * on to him. Each circle ties lists of points to triggers and adds an idle trigger. The idle
 * triggers also change circles: SetTrigger3 goes to Marked, and SetTrigger6 goes back to Free.
 */
namespace Stonewake.Game;

/// <summary>A swordsman who gets behind his shield as soon as the player singles him out.</summary>
public sealed class SwordSoldierObj : TrooperObj
{
    /// <summary>
    /// These count from one in the order of DescribeCircles, so reordering the circles there means
    /// renumbering here.
    /// </summary>
    private const int Free = 1, Marked = 2;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger3,
            ([1, 11, 21, 31, 41, 51], SetTrigger1), ([61, 71, 81, 91], SetTrigger4)),
        new(guard: 20, threat: 8, idle: SetTrigger6, (TenPoints, SetTrigger5)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        // A player at 8 is inside the threat distance of 10 but beyond 6, which leaves only
        // attack_C.
        if (Roll(25) && Within(6)) Attack("attack_H").Then(SetTrigger2);
        else if (Within(6) && Roll(80) && (PlayerAttacks || PlayerCharges)) Attack("attack_F");
        else if (WithinThreat && Roll(50) && (PlayerAttacks || PlayerCharges)) Attack("attack_C");
    }

    private void SetTrigger2()
    {
        if (WithinThreat) Attack(Coin("attack_E", "attack_C"));
    }

    private void SetTrigger3()
    {
        if (LockedOn) Enter(Marked);
        else if (Ready && Roll(10) && Within(4)) Attack("attack_D");
    }

    private void SetTrigger4()
    {
        if (!Ready) return;

        if (Roll(20) && Within(6)) Attack(Coin("attack_F", "attack_A"));
        else if (Roll(30) && WithinThreat) Attack("attack_E");
        else if (Roll(20) && !WithinThreat) Attack("attack_G");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Roll(25) && WithinThreat) Attack("attack_G");
        else if (Roll(30) && Within(6)) Attack("attack_B");
        else if (Roll(10) && WithinThreat) Attack("attack_H");
    }

    private void SetTrigger6()
    {
        // The lock is tested ahead of Ready, as in SetTrigger3, so the circle changes even while
        // Ready is false.
        if (!LockedOn) Enter(Free);
        else if (Ready && WithinThreat && PlayerAttacksFront) Attack("attack_I");
        else if (Ready && Within(4) && PlayerInFront) Attack("attack_D");
    }
}

/*
 * Runs a swordsman in a single circle, whose attacks are an opening stroke and at most one
 * follow-up. SetTrigger1 opens and names one of SetTrigger3 to SetTrigger7 as the second stroke,
 * which then chooses its move by distance. SetTrigger2 is the idle handler and answers the
 * player's own attacks, with fShieldTime spacing out one of its two replies. OnFrame lowers that
 * timer and drives the ascetic behaviour that the overrides at the end switch on.
 */
namespace Stonewake.Game;

/// <summary>An ascetic swordsman who fights in two-stroke combos and may be healed by a heavy blow.</summary>
public sealed class SwordHighPriestObj : MonsterObj
{
    private const float GuardCooldown = 2;

    private float fShieldTime;

    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
        [new(guard: 25, threat: 14, idle: SetTrigger2, ([1, 21, 41, 61, 71, 81, 91], SetTrigger1))];

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref fShieldTime);
        UpdateAscetic();
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Coin and OneOf are settled as the first stroke starts, so the follow-up handler is fixed
        // then, while its move depends on where the player stands later. Within 4, when the
        // PlayerOutsideFront test fails, attack_A has 50 percent, attack_B 25 and attack_D 7.5.
        if (Within(4) && Roll(50) && PlayerOutsideFront(270)) Attack("attack_C").Then(Coin(SetTrigger7, SetTrigger6));
        else if (Roll(50) && Within(4)) Attack("attack_A").Then(OneOf(SetTrigger3, SetTrigger4, SetTrigger6));
        else if (Roll(50) && Within(8)) Attack("attack_B").Then(Coin(SetTrigger5, SetTrigger3));
        else if (Roll(30) && Within(16)) Attack("attack_D").Then(Coin(SetTrigger7, SetTrigger5));
        else if (Roll(15) && Within(24)) Attack("attack_E").Then(Coin(SetTrigger5, SetTrigger4));
    }

    private void SetTrigger2()
    {
        if (!Ready || !LockedOn) return;

        // This reply has no cooldown and no roll, and it leaves fShieldTime alone. Only attack_H
        // below is limited to one in two seconds.
        if (Within(10) && Player.GetSkillName() == "skill_C_strong")
        {
            Attack("attack_J");
        }
        else if (fShieldTime <= 0 && Within(8) && PlayerAttacks)
        {
            Attack("attack_H");
            fShieldTime = GuardCooldown;
        }
    }

    private void SetTrigger3()
    {
        if (Within(4)) Attack("attack_A");
        else if (Within(8)) Attack("attack_B");
        else if (Within(12)) Attack("attack_F");
    }

    private void SetTrigger4()
    {
        if (Within(4)) Attack("attack_C");
        else if (Within(7)) Attack("attack_G");
        else if (Within(18)) Attack("attack_D");
    }

    /// <summary>
    /// The two handlers that may follow attack_E differ in reach. With the player still 20 away
    /// this one repeats attack_E, while SetTrigger4 stops at 18 and ends the combo.
    /// </summary>
    private void SetTrigger5()
    {
        if (Within(8)) Attack(Coin("attack_F", "attack_B"));
        else if (Within(24)) Attack("attack_E");
    }

    private void SetTrigger6()
    {
        if (Within(8)) Attack("attack_J");
        else if (Within(14)) Attack("attack_D");
        else if (Within(24)) Attack("attack_I");
    }

    /// <summary>
    /// Distances are tried from near to far, so the order matters: Within(18) placed first would
    /// swallow the closer cases. Beyond 18 the combo simply ends.
    /// </summary>
    private void SetTrigger7()
    {
        if (Within(4)) Attack(Coin("attack_C", "attack_A"));
        else if (Within(8)) Attack(Coin("attack_F", "attack_G"));
        else if (Within(18)) Attack(Coin("attack_E", "attack_D"));
    }

    protected override float AsceticHealShare => 0.05f;

    protected override bool IsAscetic => true;

    protected override bool GuardNeverBreaks => true;
}

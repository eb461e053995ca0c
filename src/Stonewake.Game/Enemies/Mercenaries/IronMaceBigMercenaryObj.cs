/*
 * Gives a mace wielder a calm and a furious circle, swapped by SetTrigger2 and SetTrigger7 as
 * bFury changes. An opening from SetTrigger1 or SetTrigger6 adds at most one follow-up, chosen in
 * SetTrigger3, SetTrigger4, SetTrigger5, SetTrigger8 or SetTrigger9. Nearly all of these look
 * first for a player behind him and use attack_D there.
 */
namespace Stonewake.Game;

/// <summary>A brute with an iron mace, who seizes anyone who lingers at his back.</summary>
public sealed class IronMaceBigMercenaryObj : MonsterObj
{
    private const int Normal = 1, Furious = 2;

    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    /// <summary>
    /// Covers the 90 degrees behind him, and only within 3, far inside either threat distance.
    /// </summary>
    private bool PlayerAtBack => Within(3) && PlayerOutsideFront(270);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 12, idle: SetTrigger7, (TwentyPoints, SetTrigger6)),
    ];

    /// <summary>
    /// The opening fixes the follow-up: attack_B leads to SetTrigger3, attack_A to SetTrigger4 and
    /// attack_F to SetTrigger5. attack_D stands alone.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Within(3) && PlayerOutsideFront(180) && Roll(20)) Attack("attack_D");
        else if (Roll(40) && Within(7)) Attack("attack_B").Then(SetTrigger3);
        else if (Roll(40) && Within(12)) Attack("attack_A").Then(SetTrigger4);
        else if (Roll(30) && WithinGuard) Attack("attack_F").Then(SetTrigger5);
    }

    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (Ready && PlayerAttacks && Roll(5) && Within(6)) Attack("attack_E");
    }

    /// <summary>
    /// Same place as PlayerAtBack but with a roll, so a player behind him may escape attack_D and
    /// still meet attack_G or attack_A.
    /// </summary>
    private void SetTrigger3()
    {
        if (PlayerOutsideFront(270) && Roll(50) && Within(3)) Attack("attack_D");
        else if (Roll(50) && Within(6)) Attack("attack_G");
        else if (Within(12)) Hasten("attack_A");
    }

    /// <summary>
    /// Without a third branch both rolls can fail, and then attack_A has no follow-up.
    /// </summary>
    private void SetTrigger4()
    {
        if (PlayerOutsideFront(270) && Roll(50) && Within(3)) Attack("attack_D");
        else if (Roll(50) && Within(6)) Attack("attack_G");
    }

    private void SetTrigger5()
    {
        if (PlayerAtBack) Attack("attack_D");
        else if (Within(7)) Hasten("attack_B");
        else if (Within(12)) Hasten("attack_A");
    }

    /// <summary>
    /// Fury drops the rolls and widens the test for attack_D to 6 and the whole rear half. That
    /// test must precede Within(12), which would otherwise take those cases.
    /// </summary>
    private void SetTrigger6()
    {
        if (!Ready) return;

        if (Within(6) && PlayerOutsideFront(180)) Attack("attack_D");
        else if (Within(12)) Attack("attack_A").Then(SetTrigger8);
        else if (Within(26)) Attack("attack_C").Then(SetTrigger9);
    }

    private void SetTrigger7()
    {
        if (!bFury) Enter(Normal);
        else if (Ready && PlayerAttacks && Roll(10) && Within(6)) Attack("attack_E");
    }

    private void SetTrigger8()
    {
        if (PlayerAtBack) Attack("attack_D");
        else if (Within(8)) Hasten("attack_B");
        else if (Within(20)) Hasten("attack_C");
    }

    /// <summary>
    /// At his back attack_D is certain. Within 8 the blow is drawn before it is started, since
    /// attack_G goes through Attack and the others through Hasten; out to 20 attack_F follows.
    /// </summary>
    private void SetTrigger9()
    {
        if (PlayerAtBack) Attack("attack_D");
        else if (Within(8))
        {
            string blow = OneOf("attack_A", "attack_B", "attack_G");
            if (blow == "attack_G") Attack(blow);
            else Hasten(blow);
        }
        else if (Within(20)) Attack("attack_F");
    }

    protected override bool IsMercenary => true;

    protected override MotionAbility ShockMotion => GroundSlam;
}

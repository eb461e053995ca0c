/*
 * Builds hammer chains for a calm and a furious circle, which share their distances but not their
 * handlers. Calm openings go from SetTrigger1 through SetTrigger3, SetTrigger4 or SetTrigger5 to
 * SetTrigger6, with a roll at each step. Furious ones go from SetTrigger10 through SetTrigger12 or
 * SetTrigger13 to SetTrigger14 and depend on distance alone. SetTrigger2 and SetTrigger11 swap the
 * circles as bFury changes.
 */
namespace Stonewake.Game;

/// <summary>A brute with two hammers, whose every opening can run to three blows.</summary>
public sealed class DHammerBigMercenaryObj : MonsterObj
{
    /// <summary>
    /// These match the order in DescribeCircles, counted from one.
    /// </summary>
    private const int Normal = 1, Furious = 2;

    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 10, idle: SetTrigger11, (TwentyPoints, SetTrigger10)),
    ];

    /// <summary>
    /// Distances overlap on purpose of the fall-through: within 10, attack_B has 40 percent, the
    /// second branch 40 percent of the remaining 60, or 24, and the third 30 percent of the last
    /// 36, about 11.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(40) && WithinThreat) Hasten("attack_B").Then(SetTrigger3);
        else if (Roll(40) && Within(16)) Attack(Coin("attack_G", "attack_E")).Then(SetTrigger4);
        else if (Roll(30) && Within(24)) Attack(Coin("attack_G", "attack_A")).Then(SetTrigger5);
    }

    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (Ready && Within(6) && PlayerOutsideFront(180) && Roll(10)) Attack("attack_C");
    }

    /// <summary>
    /// A failed roll ends the chain here, as there is no other branch.
    /// </summary>
    private void SetTrigger3()
    {
        if (Roll(50) && WithinThreat) Hasten("attack_E").Then(SetTrigger6);
    }

    private void SetTrigger4()
    {
        if (Roll(50) && WithinThreat) Attack("attack_B").Then(SetTrigger6);
    }

    private void SetTrigger5()
    {
        if (Roll(50) && Within(6)) Attack("attack_C").Then(SetTrigger6);
    }

    /// <summary>
    /// Within the threat distance attack_H has 50 percent and attack_A 20 percent of the rest, or
    /// 10. Neither has a Then, so calm chains stop here.
    /// </summary>
    private void SetTrigger6()
    {
        if (Roll(50) && WithinThreat) Attack("attack_H");
        else if (Roll(20) && Within(20)) Hasten("attack_A");
    }

    private void SetTrigger10()
    {
        if (!Ready) return;

        if (WithinThreat) Hasten("attack_E").Then(SetTrigger12);
        else if (Within(24)) Hasten(Coin("attack_G", "attack_A")).Then(SetTrigger13);
    }

    /// <summary>
    /// The return to calm is tested before Ready, so it can happen while he is not ready to attack.
    /// </summary>
    private void SetTrigger11()
    {
        if (!bFury) Enter(Normal);
        else if (Ready && PlayerCharges && Roll(10) && Within(12)) Attack("attack_D");
        else if (Ready && PlayerAttacks && Roll(5) && Within(8)) Attack("attack_C");
    }

    private void SetTrigger12()
    {
        if (Within(6))
        {
            // The blow is drawn first because the way it is started depends on it: attack_C goes
            // through Attack, the other two through Hasten. All three end the chain, unlike the
            // longer attack_A below.
            string blow = OneOf("attack_C", "attack_F", "attack_B");
            if (blow == "attack_C") Attack(blow);
            else Hasten(blow);
        }
        else if (Within(20))
        {
            Hasten("attack_A").Then(SetTrigger14);
        }
    }

    private void SetTrigger13()
    {
        if (WithinThreat) Hasten(Coin("attack_D", "attack_E")).Then(SetTrigger14);
    }

    /// <summary>
    /// Between 6 and 12 the blow is a coin flip; past 12 the chain ends without one.
    /// </summary>
    private void SetTrigger14()
    {
        if (Within(6)) Hasten("attack_F");
        else if (Within(12)) Attack(Coin("attack_B", "attack_E"));
    }

    protected override bool IsMercenary => true;

    protected override MotionAbility ShockMotion => GroundSlam;
}

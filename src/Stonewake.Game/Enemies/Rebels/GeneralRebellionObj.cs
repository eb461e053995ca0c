/*
 * Runs the leader through three circles that follow his falling health. The idle handlers
 * SetTrigger2 and SetTrigger6 move him on at a half and at a tenth, and nothing here moves him
 * back, so healing does not calm him. The point handlers open attacks, and in the first two
 * circles these grow into combos through handlers that roll again at each step. Each idle handler
 * also counters through MayCounter, with a chance that rises from 10 to 25 to 90 percent.
 */
namespace Stonewake.Game;

/// <summary>The rebels' leader, who grabs and counters more desperately the nearer he is to death.</summary>
public sealed class GeneralRebellionObj : MonsterObj
{
    private const int Wounded = 2, Desperate = 3;

    protected override float LeaveMargin => 30;

    /// <summary>
    /// Takes the place of the base rule altogether: distance alone decides.
    /// </summary>
    protected override bool WantsToStrafe => WithinThreat;

    private bool MayCounter => Ready && Within(5) && PlayerAttacksFront;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 10, idle: SetTrigger6, (TenPoints, SetTrigger5)),
        new(guard: 20, threat: 10, idle: SetTrigger10, (TenPoints, SetTrigger9)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(10) && Within(4)) Attack("attack_F");
        else if (Roll(30) && WithinThreat) Attack("attack_A").Then(SetTrigger3);
        else if (Roll(30) && WithinThreat) Attack("attack_B").Then(SetTrigger4);
        else if (Roll(10) && WithinGuard) Attack("attack_H");
    }

    private void SetTrigger2()
    {
        // Circles are passed in turn. A blow that takes him from 60 percent to 5 brings him to
        // Wounded first, and SetTrigger6 then sends him on to Desperate.
        if (HpShare <= 0.5f) Enter(Wounded);
        else if (Ready && Roll(2)) Attack("attack_J");
        else if (MayCounter && Roll(10)) Attack("attack_G");
    }

    /// <summary>
    /// From attack_A the whole chain of attack_B and attack_C follows with 0.7 times 0.9, or 63
    /// percent, if the player stays within the threat distance.
    /// </summary>
    private void SetTrigger3()
    {
        if (Roll(70) && WithinThreat) Attack("attack_B").Then(SetTrigger4);
    }

    private void SetTrigger4()
    {
        if (Roll(90) && WithinThreat) Attack("attack_C");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Roll(40) && Within(4)) Attack("attack_F");
        else if (Roll(30) && WithinThreat) Attack("attack_B").Then(SetTrigger7);
        else if (Roll(30) && WithinThreat) Attack("attack_A").Then(SetTrigger8);
        else if (Roll(10) && WithinGuard) Attack("attack_H");
    }

    private void SetTrigger6()
    {
        if (HpShare <= 0.1f) Enter(Desperate);
        else if (Ready && Roll(4)) Attack("attack_J");
        else if (MayCounter && Roll(25)) Attack("attack_G");
    }

    /// <summary>
    /// The long chain now starts from attack_B. From attack_A SetTrigger5 goes straight to
    /// SetTrigger8 and skips this step.
    /// </summary>
    private void SetTrigger7()
    {
        if (Roll(70) && WithinThreat) Attack("attack_D").Then(SetTrigger8);
    }

    private void SetTrigger8()
    {
        if (Roll(90) && WithinThreat) Attack("attack_E");
    }

    private void SetTrigger9()
    {
        if (!Ready) return;

        // Within 4 this leaves only 20 percent for the lines below, so attack_I comes to 6 percent
        // and the last line to 4.2. None of them has a follow-up.
        if (Roll(80) && Within(4)) Attack("attack_F");
        else if (Roll(30) && WithinThreat) Attack("attack_I");
        else if (Roll(30) && WithinThreat) Attack(OneOf("attack_C", "attack_D", "attack_E"));
    }

    private void SetTrigger10()
    {
        if (MayCounter && Roll(90)) Attack("attack_G");
    }
}

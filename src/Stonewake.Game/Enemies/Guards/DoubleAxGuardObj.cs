namespace Stonewake.Game;

/// <summary>A gaoler with two axes, who covers ground fast and speeds up through a chain.</summary>
public sealed class DoubleAxGuardObj : MonsterObj
{
    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
        [new(guard: 20, threat: 10, idle: SetTrigger7, (TwentyPoints, SetTrigger6))];

    private void SetTrigger6()
    {
        if (!Ready) return;

        bool midRange = Distance >= fThreatDist && Distance <= fThreatDist + Scaled(14);
        if (Roll(70) && midRange) Attack("attack_A").Then(SetTrigger8);
        else if (Within(6) && PlayerAttacksFront && Roll(30)) Attack("attack_F").Then(SetTrigger8);
        else if (Within(6) && PlayerOutsideFront(270)) Attack("attack_E");
        else if (WithinThreat) Attack(Coin("attack_D", "attack_C")).Then(SetTrigger8);
    }

    private void SetTrigger7()
    {
        if (Ready && Roll(50) && AtLeast(20)) Attack("attack_G");
    }

    private void SetTrigger8()
    {
        // Whether the chain goes on is rolled before any rule is tried, even when none of them then acts.
        bool goesOn = Roll(30);
        AttackOrder? order = Within(4) ? Hasten("attack_B")
            : Within(9) ? Hasten("attack_D")
            : Within(14) ? Hasten("attack_A")
            : null;
        if (goesOn) order?.Then(SetTrigger9);
    }

    private void SetTrigger9()
    {
        if (Within(6)) Hasten("attack_C");
        else if (Within(12)) Hasten("attack_B");
    }
}

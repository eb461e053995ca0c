/*
 * Picks a giant's attacks from two circles, which the idle triggers SetTrigger2 and SetTrigger4
 * switch as bReligiousFanatic changes. In the Fanatic circle an opening blow in SetTrigger3 leads
 * through Then to SetTrigger5 and from there to SetTrigger6, which ends the chain.
 */
namespace Stonewake.Game;

/// <summary>A slow hulk who, once a fanatic, chains up to three blows.</summary>
public sealed class GiantPeopleObj : ZombieObj
{
    private const int Normal = 1, Fanatic = 2;

    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 7, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Between the threat distance of 10 and the lunge's minimum of 11 no branch applies.
        if (Roll(40) && WithinThreat) Attack(Coin("attack_C", "attack_B"));
        else if (Roll(20) && WithinThreat) Attack("attack_E");
        else if (AtLeast(11) && Roll(20) && Within(18)) Attack("attack_A");
    }

    private void SetTrigger2()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (Ready && Roll(5) && PlayerOutsideFront(180)) Attack("attack_F");
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(Coin("attack_E", "attack_C")).Then(SetTrigger5);
        else if (AtLeast(8) && Roll(50) && Within(15)) Attack("attack_D").Then(SetTrigger5);
    }

    private void SetTrigger4()
    {
        if (!bReligiousFanatic) Enter(Normal);
    }

    /// <summary>
    /// The distance is tested afresh for each blow, so a player who has moved to 16 breaks the
    /// chain, while one at 9 draws attack_D.
    /// </summary>
    private void SetTrigger5()
    {
        if (WithinThreat) Attack(Coin("attack_F", "attack_B")).Then(SetTrigger6);
        else if (Between(8, 15)) Attack("attack_D").Then(SetTrigger6);
    }

    private void SetTrigger6()
    {
        if (WithinThreat) Attack("attack_F");
        else if (Between(8, 15)) Attack("attack_A");
    }
}

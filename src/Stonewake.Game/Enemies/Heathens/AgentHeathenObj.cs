/*
 * Describes two circles of rules to its base class and moves on when bImmortality is set, which
 * the idle rule SetTrigger2 tests before anything else. While bTargetPlayer is false, SetTrigger1
 * holds back and SetTrigger2 picks between drinking and attack_E. OnFrame runs the base frame
 * first and then FinishLunge for attack_B.
 */
namespace Stonewake.Game;

/// <summary>A heathen assassin who pounces, feeds on the fallen, and has to be killed twice.</summary>
public sealed class AgentHeathenObj : BloodDrinkerObj
{
    private const int Risen = 2;

    protected override string DrinkingMove => "attack_G";

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 6, idle: SetTrigger2, (TwentyPoints, SetTrigger1)),
        new(guard: 20, threat: 8, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        FinishLunge("attack_B", reach: 4, "attack_B2");
    }

    private void SetTrigger1()
    {
        if (!Ready || !bTargetPlayer) return;

        // A failed roll falls through, so within 6 attack_A still has its chance after attack_C.
        // Between 8 and 9 no rule applies.
        if (Roll(30) && Within(6)) Attack("attack_C");
        else if (Roll(50) && Within(8)) Attack("attack_A");
        else if (AtLeast(9) && WithinGuard && Roll(20)) Attack("attack_B");
    }

    private void SetTrigger2()
    {
        if (bImmortality) Enter(Risen);
        else if (Ready && CanDrink) Attack(DrinkingMove);
        else if (Ready && !bTargetPlayer && Roll(10)) Attack("attack_E");
        else if (Ready && bTargetPlayer && Within(6) && PlayerIsDown) Attack("attack_D");
    }

    /// <summary>
    /// Does not ask about bTargetPlayer, since Manoeuvre in BloodDrinkerObj sets it true whenever
    /// bImmortality holds.
    /// </summary>
    private void SetTrigger3()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(Roll(20) ? "attack_B" : "attack_C");
        else if (Roll(50) && WithinGuard) Attack("attack_B");
    }

    private void SetTrigger4()
    {
        if (Ready && PlayerAttacks && LockedOn && Roll(30) && Within(8)) Attack("attack_F");
    }

    protected override bool RisesAgain => true;

    public override bool FloorsInGrab => skillName == "attack_D";

    public override bool GrabsHard => skillName == "attack_B3";
}

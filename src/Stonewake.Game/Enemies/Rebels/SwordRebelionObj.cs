/*
 * Runs a rebel swordsman whose circle follows his charges, through the idle handlers SetTrigger4
 * and SetTrigger6. In Normal, SetTrigger1, SetTrigger2 and SetTrigger3 form a combo of three cuts
 * without a chance roll, broken only when the player gets out of reach. In Burning, SetTrigger5
 * makes single attacks chosen by distance.
 */
namespace Stonewake.Game;

/// <summary>A rebel swordsman who chains three cuts, and lights his blade while the player looks elsewhere.</summary>
public sealed class SwordRebelionObj : RebelObj
{
    private static readonly int[] FivePoints = [1, 21, 41, 61, 81];

    protected override bool StrafesAtThreat => true;

    /// <summary>
    /// Ready is part of this test, since only the idle handlers use it and no combo step does.
    /// </summary>
    private bool MustGuard => Ready && PlayerAttacks && LockedOn && WithinThreat;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger4, (FivePoints, SetTrigger1)),
        new(guard: 20, threat: 6, idle: SetTrigger6, (FivePoints, SetTrigger5)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Within(5)) Attack(Coin("attack_H", "attack_D")).Then(SetTrigger2);
        else if (Within(10)) Attack(Coin("attack_E", "attack_C")).Then(SetTrigger2);
    }

    /// <summary>
    /// The distance is measured anew at each cut. Beyond 10 nothing is started, so SetTrigger3 is
    /// never reached.
    /// </summary>
    private void SetTrigger2()
    {
        if (Within(6)) Attack(Coin("attack_F", "attack_A")).Then(SetTrigger3);
        else if (Within(10)) Attack("attack_C").Then(SetTrigger3);
    }

    private void SetTrigger3()
    {
        if (Within(6)) Attack(Coin("attack_D", "attack_B"));
        else if (Within(10)) Attack("attack_E");
    }

    private void SetTrigger4()
    {
        // Comes before the guard, so fresh charges change the circle even while he is not Ready.
        if (HasCharges) Enter(Burning);
        else if (MustGuard) Attack("attack_I");
        else if (Ready && !LockedOn && Roll(3) && WithinThreat) Attack("attack_J");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        // One roll splits the far attacks 80 to 20, so with the player in this range he always
        // does one or the other.
        if (AtLeast(12) && WithinGuard) Attack(Roll(80) ? "attack_G" : "attack_J");
        else if (Between(7, 11)) Attack("attack_C");
        else if (WithinThreat) Attack("attack_F");
    }

    private void SetTrigger6()
    {
        if (!HasCharges) Enter(Normal);
        else if (MustGuard) Attack("attack_I");
    }
}

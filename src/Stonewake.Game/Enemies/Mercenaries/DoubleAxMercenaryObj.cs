/*
 * Chains axe blows in two circles with equal distances, so fury changes the handlers rather than
 * the spacing. Calm openings from SetTrigger1 add at most one blow through SetTrigger10. Furious
 * ones run from SetTrigger3 through SetTrigger11, SetTrigger12 and SetTrigger13. The idle handlers
 * swap circles on bFury and otherwise guard or sidestep.
 */
namespace Stonewake.Game;

/// <summary>A raider with two axes, who in fury chains up to four blows.</summary>
public sealed class DoubleAxMercenaryObj : MercenaryObj
{
    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 4, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 4, idle: SetTrigger4, (TwentyPoints, SetTrigger3)),
    ];

    /// <summary>
    /// There is no roll, so distance decides: 5 gives attack_C, 8 attack_D and 12 attack_A. The
    /// narrow tests must come first, since each wider one includes them.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Within(6)) Attack("attack_C").Then(SetTrigger10);
        else if (Within(10)) Attack("attack_D").Then(SetTrigger10);
        else if (Within(14)) Attack("attack_A").Then(SetTrigger10);
    }

    /// <summary>
    /// MayGuard and MaySidestep both include Ready, so it is not tested here. If the guard's roll
    /// fails, the sidestep may still be rolled.
    /// </summary>
    private void SetTrigger2()
    {
        if (bFury) Enter(Furious);
        else if (MayGuard && Roll(50)) Attack("attack_F").Then(SetTrigger10);
        else if (MaySidestep && Roll(50)) Attack(Coin("attack_J", "attack_I"));
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(10)) Attack("attack_D").Then(SetTrigger11);
        else if (Within(16)) Attack("attack_A").Then(SetTrigger11);
    }

    /// <summary>
    /// A furious sidestep enters the chain at SetTrigger11 and can bring three blows after it; a
    /// calm one leads to nothing.
    /// </summary>
    private void SetTrigger4()
    {
        if (!bFury) Enter(Normal);
        else if (MaySidestep && Roll(50)) Attack(Coin("attack_J", "attack_I")).Then(SetTrigger11);
    }

    private void SetTrigger10()
    {
        if (WithinThreat) Attack("attack_E");
    }

    /// <summary>
    /// The last branch reaches out to the guard distance of 20, so the chain outlasts a short
    /// retreat.
    /// </summary>
    private void SetTrigger11()
    {
        if (Within(6)) Attack("attack_C").Then(SetTrigger12);
        else if (Within(10)) Attack("attack_B").Then(SetTrigger12);
        else if (WithinGuard) Attack("attack_G").Then(SetTrigger12);
    }

    private void SetTrigger12()
    {
        if (WithinThreat) Attack("attack_E").Then(SetTrigger13);
        else if (Within(14)) Attack("attack_A").Then(SetTrigger13);
    }

    private void SetTrigger13()
    {
        if (WithinThreat) Attack("attack_H");
        else if (Within(10)) Attack("attack_D");
    }
}

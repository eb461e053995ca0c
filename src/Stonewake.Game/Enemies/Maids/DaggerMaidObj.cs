/*
 * Switches a knife fighter between a calm circle and a malicious one with wider distances. Calm
 * attacks from SetTrigger1, SetTrigger2 and SetTrigger4 can pass a malice amount to the base
 * class, and SetTrigger3 changes circle when GivesInToMalice says so. The malicious circle attacks
 * through SetTrigger5 without passing any, and SetTrigger7 returns her to calm once bMalice is
 * gone.
 */
namespace Stonewake.Game;

/// <summary>A chambermaid with two knives, who sidesteps a swing and answers it.</summary>
public sealed class DaggerMaidObj : MaliciousMaidObj
{
    protected override float LeaveMargin => iCircleType == Malicious ? 20 : 5;

    /// <summary>
    /// Added to guard distances of 6 and 10, this comes to 9 when calm and 20 when malicious,
    /// before scaling.
    /// </summary>
    protected override float EngageDistance => fGuardDist + Scaled(iCircleType == Malicious ? 10 : 3);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 6, threat: 3, idle: SetTrigger3, (EarlyPoints, SetTrigger1), (LatePoints, SetTrigger2)),
        new(guard: 10, threat: 6, idle: SetTrigger7, (TwentyPoints, SetTrigger5)),
    ];

    /// <summary>
    /// Completes the attack_E that SetTrigger5 starts, with attack_E2 at a reach of 3.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        FinishLunge("attack_E", reach: 3, "attack_E2");
    }

    /// <summary>
    /// The overload with malice also calls SetHallucination, so attack_I, which uses the plain one,
    /// contributes nothing.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(40) && WithinThreat) Attack("attack_B", malice: 1);
        else if (Roll(50) && WithinThreat) Attack("attack_I");
        else if (Roll(30) && WithinGuard) Attack("attack_A", malice: 1);
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (Roll(10) && WithinThreat) Attack("attack_G");
        else if (Roll(30) && WithinThreat) Attack("attack_I");
        else if (Roll(30) && WithinGuard) Attack("attack_C", malice: 2);
    }

    /// <summary>
    /// Malice is tested before Ready, so a change of circle does not wait for her to be ready. Once
    /// it happens, the attacks below are skipped, as they belong to the circle she has left.
    /// </summary>
    private void SetTrigger3()
    {
        if (GivesInToMalice() || !Ready) return;

        if (bObilisk && Roll(10)) Attack("attack_H");
        else if (AtLeast(8) && Roll(5) && Within(10)) Attack("attack_F", malice: 1);
        else if (WithinGuard && PlayerAttacksFront && Roll(20)) Attack(Coin("attack_K", "attack_J")).Then(SetTrigger4);
    }

    private void SetTrigger4()
    {
        if (WithinGuard) Attack(Coin("attack_C", "attack_A"), malice: 3);
    }

    /// <summary>
    /// Rolls are spent in order, so later branches are rarer than their numbers suggest: within 3,
    /// attack_G has 30 percent and attack_B 30 percent of the other 70, or 21. The last branch has
    /// no roll and catches a distant player whom the earlier ones let go.
    /// </summary>
    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Roll(30) && Within(3)) Attack("attack_G");
        else if (Roll(30) && Within(3)) Attack("attack_B");
        else if (Roll(15) && WithinThreat) Attack("attack_F");
        else if (Roll(10) && WithinThreat) Attack("attack_E");
        else if (Roll(20) && WithinThreat) Attack("attack_C");
        else if (AtLeast(8) && Roll(15) && Within(12)) Attack("attack_F");
        else if (AtLeast(8) && Roll(20) && Within(12)) Attack("attack_D");
        else if (Roll(10) && WithinGuard) Attack("attack_E");
        else if (AtLeast(12) && Roll(10) && Within(18)) Attack("attack_H");
        else if (Between(14, 20)) Attack("attack_D");
    }

    /// <summary>
    /// Leaving the circle needs no readiness, only the sidestep does.
    /// </summary>
    private void SetTrigger7()
    {
        if (!bMalice) Enter(Normal);
        else if (Ready && WithinThreat && PlayerAttacksFront) Attack(Coin("attack_K", "attack_J"));
    }

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        ThrowNeedles(template, bone);
}

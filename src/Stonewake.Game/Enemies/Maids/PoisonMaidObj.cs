/*
 * Moves a poison user between a calm circle and a malicious one, both with the same distances.
 * SetTrigger1 can drink with attack_F to reach full malice, after which SetTrigger3 enters the
 * second circle; SetTrigger6 goes back when bMalice ends. Both idle handlers share AnswerSwing,
 * and both circles spill through WouldSpill, which reads the puddle list that Place fills.
 */
namespace Stonewake.Game;

/// <summary>A maid who spills poison, and drinks it herself to bring on her malice.</summary>
public sealed class PoisonMaidObj : MaliciousMaidObj
{
    /// <summary>
    /// Each read may roll again, so test it once per decision. The search comes first, and a puddle
    /// within the threat distance rules out spilling without a roll.
    /// </summary>
    private bool WouldSpill => NearestPuddle(Battle.poisonPuddleList, fThreatDist) is null && Roll(10) && WithinGuard;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 15, threat: 8, idle: SetTrigger3, (EarlyPoints, SetTrigger1), (LatePoints, SetTrigger2)),
        new(guard: 15, threat: 8, idle: SetTrigger6, (TwentyPoints, SetTrigger5)),
    ];

    /// <summary>
    /// Against a locked-on swing from the front, attack_E has 30 percent and the coin flip half of
    /// the remaining 70, or 35. Without the lock only the second case is left, at its full 50.
    /// </summary>
    private void AnswerSwing()
    {
        if (!Ready) return;

        if (LockedOn && PlayerAttacks && Roll(30) && WithinThreat) Attack("attack_E");
        else if (PlayerAttacks && WithinThreat && FacedByPlayer && Roll(50)) Attack(Coin("attack_J", "attack_I"));
    }

    /// <summary>
    /// Passes bAdd as true, unlike the Attack overload with malice, which passes false; that is why
    /// the two calls are written out here.
    /// </summary>
    private void DrinkDeeper()
    {
        Attack("attack_F");
        SetHallucination(FullMalice, bAdd: true);
    }

    /// <summary>
    /// At half health or less, a failed first roll does not matter between the rings: the second
    /// branch drinks for certain.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(50) && WithinGuard) Attack("attack_F", FullMalice);
        else if (HpShare <= 0.5f && BetweenRings) Attack("attack_F", FullMalice);
        else if (Roll(30) && WithinThreat) Attack("attack_A");
        else if (Roll(30) && WithinGuard) Attack("attack_D");
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (WouldSpill) Attack("attack_B");
        else if (Roll(40) && WithinThreat) Attack("attack_H");
        else if (Roll(50) && WithinGuard) Attack("attack_D");
    }

    private void SetTrigger3()
    {
        if (!GivesInToMalice()) AnswerSwing();
    }

    /// <summary>
    /// Here attack_F goes through DrinkDeeper, and only while she is not locked on.
    /// </summary>
    private void SetTrigger5()
    {
        if (!Ready) return;

        if (WouldSpill) Attack("attack_B");
        else if (Roll(20) && WithinGuard) Attack("attack_C");
        else if (!LockedOn && Roll(5) && WithinGuard) DrinkDeeper();
        else if (Roll(15) && WithinThreat) Attack("attack_A");
        else if (Roll(15) && WithinGuard) Attack("attack_D");
    }

    private void SetTrigger6()
    {
        if (!bMalice) Enter(Normal);
        else AnswerSwing();
    }

    /// <summary>
    /// In battle the puddle must join the list, or WouldSpill would not see it and could choose the
    /// same ground again.
    /// </summary>
    protected override void Place(Template template, string name)
    {
        SceneObject? poison = Bind(template.Spawn(Position, Rotation), isDead: false);
        if (InBattle) Battle.poisonPuddleList.Add(poison!);
    }

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Conjure(template, bone.Position, Rotation);

    public override int SpellAttackNo => 1;

    public override int BreathAttackNo => 1;
}

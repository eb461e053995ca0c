/*
 * Drives a boss who draws a fighting style, keeps it until his next wound and then draws again.
 * SetTrigger1 picks the style in the first circle, and the idle handlers of the three styles call
 * ChangeCircleType, which sends him back there at each health threshold or, at 30% and below, into
 * the rage. The other handlers choose blows by distance, bearing and rolls, and link them into
 * combos through Then. Those that open an attack check Ready; those that continue a combo do not,
 * since they are called as its next step.
 */
namespace Stonewake.Game;

/// <summary>The headsman, who changes his style at each wound and ends in a rage.</summary>
public sealed class ExecutionerObj : PhasedBossObj
{
    private const int Plain = 2, Pressing = 3, Chaining = 4, Enraged = 5;

    public bool IsEnraged => iCircleType == Enraged;

    protected override ReadOnlySpan<float> Thresholds => [0.8f, 0.6f, 0.5f, 0.4f];

    private bool PlayerAtBack => Within(8) && PlayerOutsideFront(180);

    /// <summary>The back swing's rule, whose roll is drawn once the player is near and before his bearing is seen.</summary>
    private bool SwingsBack(float percent) => Within(8) && Roll(percent) && PlayerOutsideFront(180);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 14, idle: SetTrigger1),
        new(guard: 30, threat: 14, idle: SetTrigger10,
            ([1, 21, 41, 61, 81], SetTrigger2), ([11, 31, 51, 71, 91], SetTrigger3)),
        new(guard: 30, threat: 14, idle: SetTrigger11,
            ([1, 6, 11, 16, 21, 26, 31, 36, 41, 86, 91, 96], SetTrigger9), ([51, 61, 71, 81], SetTrigger4)),
        new(guard: 30, threat: 14, idle: SetTrigger12,
            ([1, 11, 21, 31, 41], SetTrigger7), ([51, 61, 71, 81, 91], SetTrigger8)),
        new(guard: 30, threat: 14, idle: SetTrigger18, (TwentyPoints, SetTrigger17)),
    ];

    /// <summary>
    /// The thresholds go first, one for each call. If his health drops from 90% to 25% at once,
    /// four calls each use up a threshold and send him back to choose a style, and only the fifth
    /// enrages him.
    /// </summary>
    protected override bool ChangeCircleType()
    {
        if (base.ChangeCircleType()) return true;
        // No flag marks this step as done, so it would succeed on every call. It happens once
        // because the handlers of the Enraged circle do not call this method.
        if (HpShare > 0.3f) return false;

        Enter(Enraged);
        return true;
    }

    private void SetTrigger1()
    {
        // On journey 1 he never draws Chaining, the style with the long combos; after that he
        // never draws Plain.
        if (Battle.iNowJourney == 1) Enter(Roll(65) ? Plain : Pressing);
        else Enter(Coin(Chaining, Pressing));
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        // This roll is drawn only outside threat range. A player inside it, and within 22, meets
        // attack_B at 30%, attack_A at 28% (40% of the remaining 70%) and no blow at 42%.
        if (Distance >= fThreatDist && Roll(30) && WithinGuard) Attack("attack_I");
        else if (Roll(30) && Within(22)) Hasten("attack_B");
        else if (Roll(40) && WithinThreat) Attack("attack_A");
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Within(6)) Attack("attack_G");
        else if (Within(16)) Attack("attack_D");
    }

    private void SetTrigger4()
    {
        if (!Ready || !WithinThreat) return;

        Attack(PlayerAttacks && Roll(50) ? "attack_J" : "attack_A");
    }

    private void SetTrigger5()
    {
        if (PlayerAtBack) Attack("attack_F");
        else if (WithinThreat) Attack("attack_D");
        else if (WithinGuard) Hasten("attack_B");
    }

    private void SetTrigger6()
    {
        if (WithinThreat) Hasten("attack_C");
    }

    /// <summary>
    /// Opens a combo of up to three blows: this one, then attack_C, then attack_B. It breaks off as
    /// soon as the player is out of threat range when the next blow is due.
    /// </summary>
    private void SetTrigger7()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_A").Then(SetTrigger13);
        else if (Within(22)) Attack("attack_B").Then(SetTrigger13);
        else if (WithinGuard) Attack("attack_I").Then(SetTrigger13);
    }

    private void SetTrigger8()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_D").Then(SetTrigger15);
        else if (WithinGuard) Attack(Coin("continue_B", "continue_A")).Then(SetTrigger15);
    }

    private void SetTrigger9()
    {
        if (!Ready) return;

        // If the back swing is not chosen, a player in threat range meets attack_E at 70%,
        // attack_C at 15% (half of the remaining 30%), continue_B at 4.5% if he is also within
        // guard, and otherwise nothing.
        if (SwingsBack(80)) Attack("attack_F").Then(SetTrigger6);
        else if (Roll(70) && WithinThreat) Attack("attack_E").Then(SetTrigger5);
        else if (Roll(50) && WithinThreat) Attack("attack_C").Then(SetTrigger5);
        else if (Roll(30) && WithinGuard) Attack("continue_B");
    }

    private void SetTrigger10()
    {
        // The change comes before Ready, so a threshold counts even when he cannot strike yet.
        // Returning on true keeps the old style from starting a blow after he has left it.
        if (ChangeCircleType() || !Ready) return;

        if (SwingsBack(25)) Attack("attack_F");
        else if (PlayerAttacks && Roll(30) && WithinThreat) Attack("attack_H");
    }

    private void SetTrigger11() => ChangeCircleType();

    private void SetTrigger12()
    {
        if (ChangeCircleType() || !Ready) return;

        if (PlayerAttacks && Roll(20) && WithinThreat) Attack(Coin("continue_C", "attack_H"));
    }

    private void SetTrigger13()
    {
        if (WithinThreat) Hasten("attack_C").Then(SetTrigger14);
    }

    private void SetTrigger14()
    {
        if (WithinThreat) Hasten("attack_B");
    }

    private void SetTrigger15()
    {
        // The nearest range is tested first, because a player within 6 would normally pass the
        // wider tests as well.
        if (Within(6)) Attack("attack_G").Then(SetTrigger16);
        else if (WithinThreat) Hasten("attack_E").Then(SetTrigger16);
        else if (WithinGuard) Attack("attack_I").Then(SetTrigger16);
    }

    private void SetTrigger16()
    {
        if (WithinThreat) Hasten("attack_C");
        else if (WithinGuard) Hasten("continue_A");
    }

    private void SetTrigger17()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(OneOf("continue_A", "attack_D", "attack_E"));
        else if (WithinGuard) Attack("continue_B");
    }

    private void SetTrigger18()
    {
        if (!Ready) return;

        if (PlayerAttacks && WithinThreat) Attack("continue_C");
        else if (PlayerAtBack) Attack("attack_F");
    }
}

/*
 * Moves through circles by health: single blows, then pairs from 80 %, then one of two fanatic
 * circles from 60 %, which he does not leave. The point handlers open through OpenPair, Rush or
 * Pounce, which start a first blow and hand Then the handler for the second. That handler goes
 * through Follow, which checks the reach again and mostly rolls before it strikes. The numbered
 * handlers only supply blows and chances to these helpers.
 */
namespace Stonewake.Game;

/// <summary>The agitator, who pairs his blows once hurt and then works himself into a fanatic.</summary>
public sealed class BossPeopleObj : BossObj
{
    /// <summary>
    /// MildFanatic uses the same points as Fanatic, but its handlers carry lower chances and less
    /// choice.
    /// </summary>
    private const int Pairing = 2, Fanatic = 3, MildFanatic = 4;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 10, idle: SetTrigger4, (TenPoints[..5], SetTrigger3), (TenPoints[5..], SetTrigger7)),
        new(guard: 20, threat: 10, idle: SetTrigger10, ([1, 16, 31, 46], SetTrigger8), ([56, 71, 86], SetTrigger9)),
        new(guard: 20, threat: 10, idle: SetTrigger17, ([1, 16, 31, 46], SetTrigger15), ([56, 71, 86], SetTrigger16)),
    ];

    /// <summary>
    /// The blow comes as a function so that its coin is tossed only when the blow is struck. The
    /// longer-range attack_A has no second.
    /// </summary>
    private void OpenPair(Func<string> blow, Action second)
    {
        if (!Ready) return;

        if (WithinThreat) Attack(blow()).Then(second);
        else if (Roll(20) && Within(16)) Attack("attack_A");
    }

    /// <summary>
    /// Within threat distance a failed roll still brings attack_E, so he always strikes: 40 %
    /// flurry, 60 % attack_E. From there out to 14 units only the flurry is possible.
    /// </summary>
    private void Rush(Func<string> flurry, Action afterFlurry, Action afterBlow)
    {
        if (!Ready) return;

        if (Roll(40) && Within(14)) Attack(flurry()).Then(afterFlurry);
        else if (WithinThreat) Hasten("attack_E").Then(afterBlow);
    }

    /// <summary>
    /// Unlike Rush, a failed roll at close range brings no blow, and the leap needs the player
    /// between 11 and 15 units.
    /// </summary>
    private void Pounce(Action afterFlurry, Action afterLeap)
    {
        if (!Ready) return;

        if (Roll(40) && WithinThreat) Attack("continue_B").Then(afterFlurry);
        else if (Between(11, 15)) Hasten(Coin("attack_D", "attack_A")).Then(afterLeap);
    }

    private void StrikeBehind(float chance)
    {
        if (Ready && Roll(chance) && PlayerOutsideFront(180)) Attack("attack_F");
    }

    private void Follow(float chance, string blow, bool hastened = false) => Follow(chance, () => blow, hastened);

    private void Follow(float chance, Func<string> blow, bool hastened = false)
    {
        // Ready is not asked here as it is in the openers, since the handlers that call this are
        // run through Then. The player may have stepped away since the first blow, so reach is
        // tested anew.
        if (!Roll(chance) || !WithinThreat) return;

        Attack(blow());
        if (hastened) SetAcceleration();
    }

    /// <summary>A follow-up that needs no roll, only the player in reach.</summary>
    private void Follow(Func<string> blow)
    {
        if (WithinThreat) Attack(blow());
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(Coin("attack_B", "attack_C"));
        else if (Roll(25) && Within(16)) Attack("attack_A");
    }

    private void SetTrigger2()
    {
        // This is the only way out of the first circle, so a fall from 90 % to 50 % still passes
        // through Pairing before the fanatic.
        if (HpShare <= 0.8f) Enter(Pairing);
    }

    private void SetTrigger4()
    {
        if (HpShare > 0.6f) return;

        // The first journey gets the milder circle. Leaving Pairing also keeps SetReligiousFanatic
        // from being called again by this handler.
        Enter(Battle.iNowJourney == 1 ? MildFanatic : Fanatic);
        SetReligiousFanatic();
    }

    private void SetTrigger3() => OpenPair(() => Coin("attack_E", "attack_C"), SetTrigger5);
    private void SetTrigger5() => Follow(50, "attack_B");
    private void SetTrigger7() => OpenPair(() => Coin("attack_D", "attack_B"), SetTrigger6);
    private void SetTrigger6() => Follow(50, "attack_E");

    private void SetTrigger8() => Rush(() => Coin("continue_B", "continue_A"), SetTrigger11, SetTrigger13);
    private void SetTrigger9() => Pounce(SetTrigger12, SetTrigger14);
    private void SetTrigger10() => StrikeBehind(25);
    private void SetTrigger11() => Follow(50, "attack_B", hastened: true);
    private void SetTrigger12() => Follow(50, "attack_C", hastened: true);
    /// <summary>
    /// No roll here, so within reach the second blow after attack_E is certain; the mild
    /// SetTrigger20 makes it 30 %.
    /// </summary>
    private void SetTrigger13() => Follow(() => Coin("attack_F", "continue_A"));
    private void SetTrigger14() => Follow(() => Coin("attack_F", "continue_B"));

    /// <summary>
    /// The milder set. A flurry and its follow-up together come to 12 % here (40 % of 30 %) against
    /// 20 % in SetTrigger8, if the player stays in reach.
    /// </summary>
    private void SetTrigger15() => Rush(() => "continue_A", SetTrigger18, SetTrigger20);
    private void SetTrigger16() => Pounce(SetTrigger19, SetTrigger21);
    private void SetTrigger17() => StrikeBehind(10);
    private void SetTrigger18() => Follow(30, "attack_B", hastened: true);
    private void SetTrigger19() => Follow(30, "attack_C", hastened: true);
    private void SetTrigger20() => Follow(30, () => Coin("attack_F", "continue_A"));
    private void SetTrigger21() => Follow(30, () => Coin("attack_F", "continue_B"));
}

/*
 * Runs a boss who picks one of three fighting circles and, when a health threshold is passed, goes
 * to the fifth circle to begin a raid on the obelisk. SetTrigger17 and SetTrigger18 start and end
 * that raid, after which he returns to choosing. Blows ordered through Strike also carry a
 * pressing value that depends on the attack and the journey.
 */
namespace Stonewake.Game;

/// <summary>The king, whose blows press the player down, and who raids the obelisk at each wound.</summary>
public sealed partial class BossKingObj : PhasedBossObj
{
    private const int Vanishing = 5, Raiding = 6;

    protected override ReadOnlySpan<float> Thresholds => [0.8f, 0.6f, 0.5f, 0.3f, 0.1f, 0.03f];

    protected override int CircleAfterThreshold => Vanishing;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 12, idle: SetTrigger9),
        new(guard: 40, threat: 12, idle: SetTrigger10, (TenPoints, SetTrigger1)),
        new(guard: 40, threat: 15, idle: SetTrigger11, (TwentyPoints, SetTrigger2)),
        new(guard: 40, threat: 15, idle: SetTrigger12, (TenPoints[..5], SetTrigger3), (TenPoints[5..], SetTrigger4)),
        new(guard: 40, threat: 12, idle: SetTrigger17),
        new(guard: 40, threat: 12, idle: SetTrigger18),
    ];

    /// <summary>
    /// Attacks not listed, such as attack_D, get 0; attack_F also gets 0 on the lower of its two
    /// figures.
    /// </summary>
    private AttackOrder Strike(string attackName) => Attack(attackName).Pressing(attackName switch
    {
        "attack_A" => ByJourney(10, 40),
        "attack_B" => ByJourney(20, 60),
        "attack_C" => ByJourney(60, 100),
        "attack_E" => ByJourney(20, 40),
        "attack_F" => ByJourney(0, 25),
        _ => 0,
    });

    /// <summary>
    /// Rolls run in turn, so with 35, 25 and 10 and the player within 10 the four branches get 35%,
    /// about 23%, 11% and 3%, leaving about 29% without a blow.
    /// </summary>
    private void StrikeOnce(float close, float far, float grab)
    {
        if (!Ready) return;

        if (Roll(close) && Within(10)) Strike(Coin("attack_B", "attack_A"));
        else if (Roll(close) && Within(12)) Strike(Coin("attack_D", "attack_C"));
        else if (Roll(far) && Within(14)) Strike(Coin("attack_E", "attack_F"));
        else if (Roll(grab) && Within(20)) Attack("attack_G");
    }

    private void SetTrigger1() => StrikeOnce(close: 35, far: 25, grab: 10);

    private void SetTrigger2() => StrikeOnce(close: 30, far: 30, grab: 15);

    private void SetTrigger3() => SetTrigger1();

    /// <summary>
    /// The only trigger that chains: A leads to B, C to D and F to E, and each pair may end in the
    /// grab of SetTrigger16.
    /// </summary>
    private void SetTrigger4()
    {
        if (!Ready) return;

        if (Roll(50) && Within(9)) Strike("attack_A").Then(SetTrigger13);
        else if (Roll(50) && Within(12)) Strike("attack_C").Then(SetTrigger14);
        else if (Roll(50) && Within(18)) Strike("attack_F").Then(SetTrigger15);
    }

    private void SetTrigger9() => Enter(OneOf(2, 3, 4));

    /// <summary>
    /// The thresholds are checked from the idle triggers of the three fighting circles; those of
    /// the two raid circles do not ask.
    /// </summary>
    private void SetTrigger10() => ChangeCircleType();

    private void SetTrigger11() => ChangeCircleType();

    private void SetTrigger12() => ChangeCircleType();

    private void SetTrigger13() => Strike("attack_B").Then(SetTrigger16, 30);

    private void SetTrigger14() => Strike("attack_D").Then(SetTrigger16, 30);

    private void SetTrigger15() => Strike("attack_E").Then(SetTrigger16, 30);

    private void SetTrigger16()
    {
        if (Within(20)) Attack("attack_G");
    }

    /// <summary>He crosses the wall again on every raid, and must be through it with both his colliders.</summary>
    protected override int CollidersThroughWall => 2;

    protected override bool IsKing => true;

    public override bool GrabsHard => true;
}

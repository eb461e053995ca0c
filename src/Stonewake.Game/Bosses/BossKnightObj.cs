/*
 * Runs a duellist whose first circle picks one of three fighting styles, weighted to the later
 * ones when health is low. Point triggers open an attack, and its order names the trigger that may
 * follow, so a chain grows link by link from reach, rolls and what the player is doing. Idle
 * triggers first offer a change of circle and only then a guard or counter. Follow-ups to a dash
 * depend on bCrossFade, which Flourish also sets so that an ordinary blow can join the same path.
 */
namespace Stonewake.Game;

/// <summary>The knight captain, who picks one of three schools of fencing afresh at each of six wounds.</summary>
public sealed class BossKnightObj : DuellistObj
{
    private const int Measured = 2, Mixed = 3, Relentless = 4;

    protected override string DashMove => "attack_Q";

    protected override float BackOffLimit => 20;

    protected override bool IsLunging => skillName is "attack_T" or "attack_U";

    private bool CanLunge => Within(20) && PlayerInFront;

    private bool CanCounter => PlayerAttacks && WithinThreat && PlayerInFront;

    /// <summary>A lunge at the player, if a roll of the given chance lets him.</summary>
    private bool MayLunge(float percent) => Within(20) && Roll(percent) && PlayerInFront;

    /// <summary>
    /// The roll is made only once the player is attacking within reach, so the percentage applies
    /// to those moments alone. CanCounter is the same test without a roll.
    /// </summary>
    private bool MayCounter(float percent) => PlayerAttacks && WithinThreat && Roll(percent) && PlayerInFront;

    private bool MayGuard(float percent) => PlayerAttacks && Roll(percent) && Within(8);

    /// <summary>
    /// Kind 0 ends in "stand" and not in a blow, which leaves room for SetTrigger17 to add
    /// attack_A.
    /// </summary>
    protected override (float, string, float) FinisherOf(int kind) => kind switch
    {
        0 => (fThreatDist, "stand", 0.25f),
        1 => (Scaled(14), "attack_H", 0.1f),
        _ => (fThreatDist, "attack_I", 0.1f),
    };

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 14, idle: SetTrigger1),
        new(guard: 30, threat: 12, idle: SetTrigger4,
            ([1, 21, 41, 61, 81], SetTrigger2), ([11, 31, 51, 71, 91], SetTrigger3)),
        new(guard: 40, threat: 12, idle: SetTrigger11,
            ([1, 6, 11, 16, 21, 26, 31], SetTrigger9), ([41, 51, 61, 71, 81, 91], SetTrigger10)),
        new(guard: 40, threat: 12, idle: SetTrigger21, (TwentyPoints, SetTrigger19)),
    ];

    /// <summary>
    /// Does not test Ready itself, so callers must do it first. True means an attack has been
    /// ordered, and the caller has to return or it would order a second one.
    /// </summary>
    private bool Punishes()
    {
        if (PlayerIsStunned && Within(8)) Attack("attack_R");
        else if (PlayerIsDown && WithinThreat) Attack("attack_S");
        else return false;

        return true;
    }

    /// <summary>
    /// The distance is a lower bound and guard reach the upper one: with 15 in the third circle he
    /// dashes only from 15 out to its guard of 40.
    /// </summary>
    private bool MayDash(float from, float percent) => AtLeast(from) && Roll(percent) && WithinGuard;

    /// <summary>Goes on as he would after a dash's finisher, without the dash.</summary>
    private void Flourish(string attackName)
    {
        // SetTrigger24 starts with MayFollowFinisher, which gives up when this flag is false;
        // without setting it the follow-up would be dropped.
        bCrossFade = true;
        Attack(attackName).ThenAtOnce(SetTrigger24);
    }

    /// <summary>What follows a finisher is dropped if that has not begun, and otherwise waits its turn.</summary>
    private bool MayFollowFinisher()
    {
        // Three outcomes: flag clear, false and the follow-up is lost; flag set but not Ready,
        // false and put off; both, true. Callers ask this before rolling, so waiting does not cost
        // them a roll.
        if (bCrossFade && !Ready) Postpone();
        return bCrossFade && Ready;
    }

    /// <summary>
    /// Above 0.4 of his health any style may come. Below, the figures are running totals: 10%
    /// Measured, 45% Mixed and 45% Relentless.
    /// </summary>
    private void SetTrigger1() => Enter(HpShare > 0.4f
        ? OneOf(Measured, Mixed, Relentless)
        : Bands((10, Measured), (55, Mixed), (100, Relentless)));

    /// <summary>
    /// A charging player in front and within 20 is lunged at without a roll; otherwise being in
    /// threat reach decides for attack_A, and only beyond it does the 30% lunge count.
    /// </summary>
    private void SetTrigger2()
    {
        if (!Ready || Punishes()) return;

        if (PlayerCharges && CanLunge) Lunge("attack_T").Then(SetTrigger7);
        else if (WithinThreat) Attack("attack_A").Then(SetTrigger5);
        else if (MayLunge(30)) Lunge("attack_T").Then(SetTrigger7);
    }

    private void SetTrigger3()
    {
        if (!Ready || Punishes()) return;

        if (PlayerCharges && CanLunge) Lunge("attack_T").Then(SetTrigger7);
        else if (Roll(30) && Within(6)) Attack("attack_P");
        else if (WithinThreat) Attack("attack_E");
        else if (MayLunge(20)) Lunge("attack_T").Then(SetTrigger7);
    }

    private void SetTrigger4()
    {
        // ChangeCircleType must come first: when it changes the circle, the guard belonging to the
        // old one is skipped.
        if (!ChangeCircleType() && Ready && MayGuard(20)) Attack("attack_N").Reflecting(15);
    }

    private void SetTrigger5()
    {
        if (Roll(50) && WithinThreat) Attack("attack_B").Then(SetTrigger6);
    }

    private void SetTrigger6()
    {
        if (Roll(50) && WithinThreat) Attack("attack_C");
    }

    private void SetTrigger7()
    {
        if (Roll(30)) Attack("attack_L").Then(SetTrigger8);
        else Attack("attack_K");
    }

    private void SetTrigger8() => Attack("attack_M");

    /// <summary>
    /// Within threat reach the rolls give attack_A 30%, attack_E 21% and attack_F about 7%;
    /// otherwise he mostly waits for the next point.
    /// </summary>
    private void SetTrigger9()
    {
        if (!Ready || Punishes()) return;

        if (PlayerCharges && CanLunge) Lunge("attack_T").Then(SetTrigger14);
        else if (Roll(30) && WithinThreat) Attack("attack_A").Then(SetTrigger12);
        else if (Roll(30) && WithinThreat) Attack("attack_E");
        else if (Roll(15) && WithinThreat) Attack("attack_F").Then(SetTrigger16);
        else if (AtLeast(5) && MayLunge(25)) Lunge("attack_T").Then(SetTrigger14);
    }

    /// <summary>
    /// From 15 out to guard reach, with no charge to punish, the three dash rolls give kind 0 20%,
    /// kind 1 16% and kind 2 6.4%.
    /// </summary>
    private void SetTrigger10()
    {
        if (!Ready || Punishes()) return;

        if (PlayerCharges && CanLunge) Lunge("attack_T").Then(SetTrigger14);
        else if (Roll(25) && Within(6)) Attack("attack_P");
        else if (PlayerAttacks && WithinThreat) Attack("attack_N").Reflecting(30);
        else if (Roll(20) && WithinThreat) Attack("attack_E");
        else if (Roll(15) && WithinThreat) BackOff();
        else if (MayDash(from: 15, 20)) Dash(0).ThenAtOnce(SetTrigger17);
        else if (MayDash(from: 15, 20)) Dash(1);
        else if (MayDash(from: 15, 10)) Dash(2).ThenAtOnce(SetTrigger18);
    }

    private void SetTrigger11()
    {
        if (!ChangeCircleType() && Ready && MayCounter(20)) Lunge("attack_U").Then(SetTrigger14);
    }

    /// <summary>
    /// A player holding a guard is tried first with attack_L, at even odds; if no branch fits, the
    /// chain ends here.
    /// </summary>
    private void SetTrigger12()
    {
        if (Player.GetDefenseCheck() && Roll(50) && WithinThreat) Attack("attack_L").Then(SetTrigger15);
        else if (Roll(30) && WithinThreat) Attack("attack_B").Then(SetTrigger13);
        else if (IsPressed) Attack("attack_N").Reflecting(30);
        else if (AtLeast(5) && CanLunge) Lunge("attack_T").Then(SetTrigger14);
    }

    private void SetTrigger13()
    {
        if (CanCounter) Lunge("attack_U").Then(SetTrigger14);
        else if (Roll(80) && WithinThreat) Attack("attack_C");
    }

    /// <summary>
    /// Always orders something: within 8 it is attack_D 40%, L 24% and K 36%, and farther off L 40%
    /// and K 60%.
    /// </summary>
    private void SetTrigger14()
    {
        if (Roll(40) && Within(8)) Attack("attack_D");
        else if (Roll(40)) Attack("attack_L").Then(SetTrigger15);
        else Attack("attack_K");
    }

    /// <summary>
    /// A player who presses him here meets a guard that reflects at 100 in place of the blow that
    /// would have ended the chain. SetTrigger16 does the same.
    /// </summary>
    private void SetTrigger15()
    {
        if (IsPressed) Attack("attack_N").Reflecting(100);
        else Attack("attack_M");
    }

    private void SetTrigger16()
    {
        if (IsPressed) Attack("attack_N").Reflecting(100);
        else Attack("attack_G");
    }

    private void SetTrigger17()
    {
        if (MayFollowFinisher() && Roll(60) && WithinThreat) Attack("attack_A").Then(SetTrigger12);
    }

    private void SetTrigger18()
    {
        if (MayFollowFinisher()) Attack("attack_J");
    }

    /// <summary>
    /// The order sets the priority: punishing, then a charge, then the player's attacks, and last
    /// his own rolled openings. The charge is met with a dash here, not a lunge.
    /// </summary>
    private void SetTrigger19()
    {
        if (!Ready || Punishes()) return;

        if (PlayerCharges && Within(20)) Dash(1);
        else if (Roll(5) && WithinThreat) BackOff();
        else if (Roll(20) && Within(4)) Attack("attack_P");
        else if (MayCounter(70)) Lunge("attack_U").Then(SetTrigger22);
        else if (PlayerAttacks && WithinThreat) Attack("attack_F").Then(SetTrigger27);
        else if (WithinThreat && Roll(10) && PlayerInFront) Lunge("attack_U").Then(SetTrigger22);
        else if (Roll(20) && WithinThreat) Flourish("attack_E");
        else if (Roll(15) && WithinThreat) Attack("attack_F").Then(SetTrigger27);
        else if (MayDash(from: 10, 10)) Dash(1).ThenAtOnce(SetTrigger24);
    }

    private void SetTrigger21()
    {
        if (ChangeCircleType() || !Ready) return;

        if (MayCounter(5)) Lunge("attack_U").Then(SetTrigger22);
        else if (MayGuard(20)) Attack("attack_N").Reflecting(60);
    }

    /// <summary>
    /// Together with SetTrigger24 this can go round: a flourish or dash of kind 1 leads there, and
    /// its attack_U leads back. No count limits it; the loop ends when a roll or reach fails or
    /// another branch is taken.
    /// </summary>
    private void SetTrigger22()
    {
        if (Roll(20) && WithinThreat) Flourish("attack_D");
        else if (Roll(20) && Within(22)) Attack("attack_L").Then(SetTrigger23);
        else if (MayDash(from: 10, 20)) Dash(1).ThenAtOnce(SetTrigger24);
        else if (MayDash(from: 10, 10)) Dash(2).ThenAtOnce(SetTrigger28);
        else if (Within(16)) Flourish("attack_K");
    }

    private void SetTrigger23() => Attack("attack_M");

    private void SetTrigger24()
    {
        // Asked before any roll, since it may put the whole trigger off until he is Ready.
        if (!MayFollowFinisher()) return;

        if (Roll(20) && WithinThreat) Attack("attack_A").Then(SetTrigger25);
        else if (Roll(20) && Within(15)) Attack("attack_F").Then(SetTrigger27);
        else if (WithinThreat && Roll(20) && PlayerInFront) Lunge("attack_U").Then(SetTrigger22);
    }

    private void SetTrigger25()
    {
        // If the 40% roll fails, a lunge with attack_U may still lead back into SetTrigger22, so
        // the plain A, B, C chain can turn into the loop.
        if (Roll(40) && WithinThreat) Attack("attack_B").Then(SetTrigger26);
        else if (WithinThreat && Roll(20) && PlayerInFront) Lunge("attack_U").Then(SetTrigger22);
    }

    private void SetTrigger26()
    {
        if (WithinThreat) Attack("attack_C");
    }

    private void SetTrigger27() => Attack("attack_G");

    private void SetTrigger28() => SetTrigger18();

    protected override void Riposte() => animator.CrossFade("attack_O", 0);

    public override bool FloorsInGrab => skillName == "attack_S";
}

/*
 * Runs a duellist with five circles: the first picks a style, the next three are fighting styles,
 * and the fifth keeps its distance. The styles share Open for attacks and Watch for punishing,
 * guarding and changing circle, and differ in the follow-up triggers and odds they pass in. Lunges
 * and dashes go through Lunge, Plan and Dash, with FinisherOf naming how each kind of dash ends.
 * Nearly all decisions are made afresh at each link, from the player's distance and state at that
 * moment.
 */
namespace Stonewake.Game;

/// <summary>The last guardian, a duellist who, once hurt, draws off to strike from afar.</summary>
public sealed class BossGuardianObj : DuellistObj
{
    private const int KeepingAway = 5;
    private const float KeepAwayTime = 5;

    private float fCircleTime;

    protected override string DashMove => "attack_S";

    protected override float BackOffLimit => 30;

    protected override bool IsLunging => skillName is "attack_N" or "attack_O";

    /// <summary>
    /// These are the kinds passed to Dash: 0 ends in attack_D, 1 in attack_G, and any other number,
    /// in practice 2, in attack_J.
    /// </summary>
    protected override (float, string, float) FinisherOf(int kind) => kind switch
    {
        0 => (Scaled(17), "attack_D", 0.1f),
        1 => (Scaled(17), "attack_G", 0.1f),
        _ => (Scaled(21), "attack_J", 0.1f),
    };

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 10, idle: SetTrigger9),
        new(guard: 30, threat: 10, idle: SetTrigger10, (FirstHalf, SetTrigger1), (SecondHalf, SetTrigger2)),
        new(guard: 30, threat: 10, idle: SetTrigger11, (FirstHalf, SetTrigger3), (SecondHalf, SetTrigger4)),
        new(guard: 30, threat: 10, idle: SetTrigger12, (FirstHalf, SetTrigger5), (SecondHalf, SetTrigger6)),
        new(guard: 30, threat: 10, idle: SetTrigger13),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        // The clock runs only while the night is playing, so a halt does not eat into the five
        // seconds of keeping away.
        if (NightIsPlaying && iCircleType == KeepingAway) fCircleTime += Time.Delta;
    }

    /// <summary>
    /// No trigger is looked at once the player is dead, so no new attack starts from the circles;
    /// Guard_AI then gives up the chase.
    /// </summary>
    protected override void CheckTrigger()
    {
        if (!Player.IsDead()) base.CheckTrigger();
    }

    protected override void StandDown() => MoveTo(Player, Gait.Still);

    protected override void Guard_AI()
    {
        if (Player.IsDead()) LeaveChase();
        else base.Guard_AI();
    }

    /// <summary>
    /// The numbers are the three fighting circles in DescribeCircles, counted from 1; KeepingAway
    /// is the fifth.
    /// </summary>
    private void Fight() => Enter(OneOf(2, 3, 4));

    /// <summary>Every point opens with a cut, a lunge or a dash; the circles differ in what follows each.</summary>
    private void Open(Func<bool> cuts, Action afterCut, Action afterLunge, Action dash)
    {
        if (!Ready) return;

        // The test is passed as a function so that its reach and roll are taken now, after Ready.
        // If it fails with the player in front and within 20, he lunges 30% of the time, dashes
        // 14% and does nothing 56%.
        if (cuts()) Attack("attack_A").Then(afterCut);
        else if (Within(20) && Roll(30) && PlayerInFront) Lunge("attack_O").Then(afterLunge);
        else if (Roll(20) && Within(30)) Plan(dash);
    }

    /// <summary>
    /// ChangeCircleType sits inside the condition on purpose of order: it is called only when there
    /// is nobody to punish, and if it changes the circle no guard is raised.
    /// </summary>
    private void Watch(float guards, float reflects)
    {
        if (Ready && PlayerIsStunned && WithinThreat) Attack("attack_M");
        else if (Ready && PlayerIsDown && WithinThreat) Attack("attack_L");
        else if (!ChangeCircleType() && Ready && PlayerAttacks && Roll(guards) && Within(8))
        {
            Attack("attack_Q").Reflecting(reflects);
        }
    }

    private void SetTrigger1() => Open(() => WithinThreat, SetTrigger20, SetTrigger22, SetTrigger23);

    private void SetTrigger2() => Open(() => Within(9), SetTrigger24, SetTrigger22, SetTrigger23);

    private void SetTrigger3() => Open(() => WithinThreat, SetTrigger25, SetTrigger27, SetTrigger28);

    private void SetTrigger4() => Open(() => Within(9), SetTrigger29, SetTrigger27, SetTrigger28);

    /// <summary>
    /// Here a cut needs a 20% roll as well as reach, so lunges and dashes also come at close range,
    /// unlike in the two styles before.
    /// </summary>
    private void SetTrigger5() => Open(() => Roll(20) && WithinThreat, SetTrigger30, SetTrigger32, SetTrigger33);

    private void SetTrigger6() => Open(() => Roll(20) && Within(9), SetTrigger34, SetTrigger32, SetTrigger33);

    private void SetTrigger9()
    {
        // The clock is cleared before the choice, so keeping away starts at zero whenever it is
        // entered from here.
        fCircleTime = 0;
        if (IsHurt && Roll(50)) Enter(KeepingAway);
        else Fight();
    }

    private void SetTrigger10() => Watch(guards: 40, reflects: 30);

    private void SetTrigger11() => Watch(guards: 60, reflects: 50);

    private void SetTrigger12() => Watch(guards: 60, reflects: 90);

    /// <summary>
    /// Time running out ends this circle even when he is not Ready. Otherwise one attack_P from 20
    /// or more away also ends it, through SetTrigger40; nearer than that he backs off first.
    /// </summary>
    private void SetTrigger13()
    {
        if (fCircleTime >= KeepAwayTime) Fight();
        else if (Ready && AtLeast(20)) Attack("attack_P").ThenAtOnce(SetTrigger40);
        else if (Ready) BackOff();
    }

    private void SetTrigger20()
    {
        if (IsPressed && PlayerInFront) Lunge("attack_N").Then(SetTrigger22);
        else Attack("attack_B").Then(SetTrigger21);
    }

    private void SetTrigger21()
    {
        if (IsPressed && PlayerInFront) Lunge("attack_N").Then(SetTrigger22);
        else Attack("attack_C");
    }

    private void SetTrigger22() => Attack(Within(8) ? "attack_E" : Within(16) ? "attack_H" : "attack_K");

    private void SetTrigger23() => Dash(Within(12) ? 0 : Coin(2, 1));

    private void SetTrigger24() => Attack(PlayerIsHit ? "attack_I" : "attack_F");

    private void SetTrigger25()
    {
        if (IsPressed) Attack("attack_I");
        else Attack("attack_B").Then(SetTrigger26);
    }

    private void SetTrigger26() => Attack(IsPressed ? "attack_I" : "attack_C");

    /// <summary>
    /// Within 8 the rolls give attack_E 30%, H 21% and K 49%. Between 8 and 16 it is H 30% and K
    /// 70%, and beyond that always K.
    /// </summary>
    private void SetTrigger27()
    {
        if (Roll(30) && Within(8)) Attack("attack_E");
        else if (Roll(30) && Within(16)) Attack("attack_H");
        else Attack("attack_K");
    }

    /// <summary>
    /// Within 12 this gives kind 0 30%, kind 1 21% and kind 2 49%; farther away the first roll is
    /// wasted and it is 30% kind 1, 70% kind 2.
    /// </summary>
    private void SetTrigger28() => Dash(Roll(30) && Within(12) ? 0 : Roll(30) ? 1 : 2);

    /// <summary>
    /// A player who was hit always gets attack_I; one who was not gets attack_F 30% of the time.
    /// </summary>
    private void SetTrigger29() => Attack(!PlayerIsHit && Roll(30) ? "attack_F" : "attack_I");

    private void SetTrigger30()
    {
        if (PlayerAttacks && Roll(50) && Within(8)) Attack("attack_I");
        else Attack("attack_B").Then(SetTrigger31);
    }

    private void SetTrigger31() => Attack(PlayerAttacks && Roll(50) && Within(8) ? "attack_I" : "attack_C");

    private void SetTrigger32() => Attack(Within(12) ? "attack_H" : "attack_K");

    private void SetTrigger33() => Dash(Coin(2, 1));

    private void SetTrigger34() => Attack("attack_F");

    private void SetTrigger40() => Fight();

    protected override void Riposte() => animator.CrossFade("attack_R", 0);

    public override bool FloorsInGrab => skillName == "attack_L";
}

/*
 * Runs a boss that fights through chains of follow-up attacks and breaks off at set health shares
 * to stand in a counter stance. Triggers test reach and rolls, order a blow, and hand the next
 * link to Then. Cut wraps the blows that may pierce a guard, with odds taken from iDuronStep,
 * which OnFrame derives from health. The stance ends by its clock or by a counter, and both ways
 * lead back to the second circle.
 */
namespace Stonewake.Game;

/// <summary>Duron, whose cuts break guards as he weakens, and who at the last stands waiting to counter.</summary>
public sealed class BossDuronObj : PhasedBossObj
{
    private const int InEarnest = 2, Waiting = 3;
    private const float StanceTime = 10;

    private float fStartTime;

    /// <summary>Whether he stands in his counter stance.</summary>
    public bool IsWaiting => iCircleType == Waiting;

    protected override ReadOnlySpan<float> Thresholds => [0.4f, 0.3f, 0.2f, 0.1f];

    protected override int CircleAfterThreshold => Waiting;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 14, idle: SetTrigger10, (TenPoints[..5], SetTrigger1), (TenPoints[5..], SetTrigger2)),
        new(guard: 40, threat: 14, idle: SetTrigger11, (FirstHalf, SetTrigger5), (SecondHalf, SetTrigger6)),
        new(guard: 40, threat: 14, idle: SetTrigger12),
    ];

    /// <summary>Each stance is timed from its own start.</summary>
    protected override bool ChangeCircleType()
    {
        // SetTrigger40 and SetTrigger41 leave the stance without touching the clock, so this reset
        // is what gives the next stance its full ten seconds.
        if (!base.ChangeCircleType()) return false;

        fStartTime = 0;
        return true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsWaiting) fStartTime += Time.Delta;
        // Above 0.7 the step keeps its last value, so healing past that mark does not take it back
        // to 0. Healing from 0.3 to 0.5 does lower it from 2 to 1.
        iDuronStep = HpShare <= 0.3f ? 2 : HpShare <= 0.7f ? 1 : iDuronStep;
    }

    protected override void Manoeuvre()
    {
        if (IsWaiting) CloseIn();
        else base.Manoeuvre();
    }

    /// <summary>An attack with the blade, which may go through a guard.</summary>
    private AttackOrder Cut(string attackName)
    {
        AttackOrder order = Attack(attackName);
        BlockPenetration();
        return order;
    }

    /// <summary>
    /// Step 0 never pierces. Step 1 rolls against 10 or 30 and step 2 against 30 or 60, the journey
    /// choosing which of the two.
    /// </summary>
    private void BlockPenetration()
    {
        if (iDuronStep > 0 && Roll(iDuronStep == 1 ? ByJourney(10, 30) : ByJourney(30, 60))) SetBlockPenetration();
    }

    /// <summary>
    /// Returns true only when it has ordered an attack, which tells SetTrigger11 to leave the
    /// circle alone this time.
    /// </summary>
    private bool Punishes()
    {
        if (Ready && PlayerIsStunned && Within(10)) Attack("attack_J");
        else if (Ready && PlayerIsDown && WithinThreat) Attack("attack_K");
        else return false;

        return true;
    }

    /// <summary>
    /// Each roll comes only after the one before has failed. With the player inside all three
    /// reaches that makes attack_E 30%, the given cut 28%, attack_F 8.4%, and no blow about 34%.
    /// </summary>
    private void Open(string cut, Action afterLeap)
    {
        if (!Ready) return;

        if (Roll(30) && Within(10)) Attack("attack_E").Then(SetTrigger22);
        else if (Roll(40) && WithinThreat) Cut(cut).Then(SetTrigger21);
        else if (Roll(20) && Within(20)) Cut("attack_F").Then(afterLeap);
    }

    private void SetTrigger1() => Open("attack_A", SetTrigger23);

    private void SetTrigger2() => Open("attack_B", SetTrigger24);

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (IsPressed && Roll(50)) Attack(Coin("attack_M", "attack_L")).Then(SetTrigger35);
        else if (Roll(60) && Within(16)) Cut("attack_B").Then(SetTrigger33);
        else if (Within(24)) Cut("attack_F").Then(SetTrigger30);
    }

    private void SetTrigger6()
    {
        if (!Ready) return;

        if (IsPressed && Roll(50)) Attack(Coin("attack_M", "attack_L")).Then(SetTrigger35);
        else if (Within(16)) Cut("attack_G").Then(SetTrigger34);
        else if (Within(24)) Cut("attack_F").Then(SetTrigger31);
    }

    /// <summary>
    /// The move to the second circle does not wait for Ready; punishing a stunned or fallen player
    /// is tried only above half health.
    /// </summary>
    private void SetTrigger10()
    {
        if (HpShare <= 0.5f) Enter(InEarnest);
        else Punishes();
    }

    private void SetTrigger11()
    {
        if (!Punishes()) ChangeCircleType();
    }

    /// <summary>
    /// The time limit is tested first and needs no Ready, so once ten seconds are up he leaves even
    /// if the player is attacking at that moment.
    /// </summary>
    private void SetTrigger12()
    {
        if (fStartTime >= StanceTime)
        {
            fStartTime = 0;
            Enter(InEarnest);
        }
        else if (Ready && Within(10) && PlayerAttacks) Attack("attack_H").Then(SetTrigger40);
    }

    private void SetTrigger21()
    {
        if (Roll(80) && WithinThreat) Cut("attack_C");
    }

    private void SetTrigger22()
    {
        if (Roll(80) && WithinThreat) Cut("attack_D");
    }

    private void SetTrigger23()
    {
        if (Roll(50) && WithinThreat) Cut("attack_C").Then(SetTrigger22);
    }

    private void SetTrigger24()
    {
        if (WithinThreat) Cut("attack_A").Then(SetTrigger21);
    }

    /// <summary>
    /// The middle blow of attack_F, a blow chosen by distance, and attack_F again. Beyond 16
    /// nothing is ordered and the chain stops here.
    /// </summary>
    private void SetTrigger30()
    {
        if (Within(8)) Attack("attack_E").Then(SetTrigger32);
        else if (WithinThreat) Cut("attack_A").Then(SetTrigger32);
        else if (Within(16)) Cut("attack_B").Then(SetTrigger32);
    }

    private void SetTrigger31()
    {
        if (IsPressed) Attack("attack_H").Then(SetTrigger32);
        else if (Within(6)) Cut("attack_D").Then(SetTrigger32);
        else if (Within(16)) Cut("attack_G").Then(SetTrigger32);
    }

    private void SetTrigger32() => Cut("attack_F");

    private void SetTrigger33()
    {
        if (Within(7)) Cut("attack_C");
    }

    private void SetTrigger34()
    {
        if (Within(7)) Cut("attack_D");
    }

    private void SetTrigger35()
    {
        if (Within(10)) Attack("attack_E").Then(SetTrigger36);
        else if (WithinThreat) Cut("attack_B").Then(SetTrigger36);
    }

    private void SetTrigger36() => Cut(Coin("attack_F", "attack_G"));

    /// <summary>
    /// Follows the counter attack_H. If it hit and the player is still near, attack_G comes first
    /// and SetTrigger41 then leaves the stance; otherwise he leaves now, so a stance holds one
    /// counter at most.
    /// </summary>
    private void SetTrigger40()
    {
        if (PlayerIsHit && Within(12)) Cut("attack_G").ThenAtOnce(SetTrigger41);
        else Enter(InEarnest);
    }

    private void SetTrigger41() => Enter(InEarnest);

    /// <summary>
    /// Null means no counter; even when Ready he answers only 30% of the time.
    /// </summary>
    protected override string? CounterToFrontalBlow() => Ready && Roll(30) ? "attack_I" : null;

    public override bool FloorsInGrab => skillName == "attack_K";
}

/*
 * Runs one of two templars who share a battle, one fighting while the other prays. The knight
 * whose bStandBy is set keeps the clock: OnFrame counts her time and, after sixty seconds, swaps
 * the two flags. The flags are only orders, which the idle handlers of her circles read to move
 * her between StandingBy and Fighting. When one knight falls, OnBossFalls calls SetHolySword on
 * the other; once bHolySword is set, SetTrigger13 takes her from Fighting to Holy, whose handlers
 * enter no other circle.
 */
namespace Stonewake.Game;

/// <summary>One of two templars who fight and pray by turns. The survivor draws the holy sword.</summary>
public sealed class BossSungKnightObj : BossObj
{
    /// <summary>
    /// Each number is a circle's place in DescribeCircles, counted from one, so moving an entry
    /// there means changing these too. The first circle only chooses between the first two of them.
    /// </summary>
    private const int StandingBy = 2, Fighting = 3, Holy = 4;
    private const float TurnLength = 60, PrayingMass = 10000, FightingMass = 200;

    private float fPlayTime;

    public bool IsPraying => skillName == "attack_T2";

    /// <summary>The sword is hers as soon as her sister falls; her eyes light up when she draws it.</summary>
    public bool HasDrawnHolySword => bHolySword && eyeEffect is { Active: true };

    private bool PlayerAtBack => Within(6) && PlayerOutsideFront(270);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 10, idle: SetTrigger9),
        new(guard: 30, threat: 11, idle: SetTrigger10, (TenPoints, SetTrigger1)),
        new(guard: 30, threat: 10, idle: SetTrigger13,
            ([1, 6, 11, 16, 21, 26, 31, 36, 41], SetTrigger2), ([51, 61, 71, 81, 91], SetTrigger4)),
        new(guard: 30, threat: 10, idle: null, (TenPoints, SetTrigger3)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!bBoss) return;

        // The mass follows the motion, not bStandBy, so she is fifty times heavier from the start
        // of her prayer until attack_U is over.
        m_RigidBody.Mass = GetStandBy() ? PrayingMass : FightingMass;
        // A halted night or a critical skill only stops the clock; the time already counted is
        // kept.
        if (IsDead() || !bStandBy || !NightIsPlaying || Player.bCriticalSkill) return;

        fPlayTime += Time.Delta;
        if (fPlayTime < TurnLength) return;

        // Their rounds hold only the two of them, so the first who is not standing by is her sister.
        Battle.monsterList.Find(other => !other.bStandBy)?.bStandBy = true;
        (fPlayTime, bStandBy) = (0, false);
    }

    protected override void Approach()
    {
        if (!GetStandBy()) base.Approach();
    }

    protected override void Guard_AI()
    {
        // Beyond LeaveDistance the base guard runs even during prayer, so a player who goes far
        // enough is still dealt with.
        if (!GetStandBy() || Distance > LeaveDistance) base.Guard_AI();
    }

    private bool GetStandBy() => skillName is "attack_T" or "attack_T2" or "attack_U" or "attack_N";

    private void Smite(AttackOrder order)
    {
        order.Pressing(10);
        SetBlockPenetration();
    }

    /// <summary>
    /// Null means the player is out of reach, and the charge then ends without a second blow.
    /// </summary>
    private string? BlowAfterCharge() => WithinThreat ? Coin("attack_M", "attack_L") : Within(20) ? "attack_L" : null;

    private void SetTrigger1()
    {
        // This blow breaks out of the prayer itself, so it does not wait for Ready.
        if (WithinThreat && IsPraying) Attack("attack_N");
    }

    private void SetTrigger2()
    {
        // Once she owns the sword she starts no more common attacks, which leaves her free for
        // SetTrigger13 to draw it.
        if (!Ready || bHolySword) return;

        if (PlayerAtBack) Attack("attack_J");
        else if (WithinThreat && !PlayerOutsideFront(180) && PlayerAttacks && Roll(40)) Attack("attack_O");
        else if (WithinThreat) Attack(Roll(80) ? "attack_A" : "attack_C").Then(SetTrigger17);
        else if (Roll(80) && Within(20)) Attack("attack_D").Then(SetTrigger14);
        else if (Roll(60) && Within(30)) Attack("attack_K").Then(SetTrigger14);
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Roll(90) && WithinThreat) Smite(Hasten(Coin("attack_F", "attack_E")));
        else if (Roll(80) && Within(20)) Smite(Hasten(Coin("attack_G", "attack_H")));
        else if (Roll(60) && Within(30)) Attack("attack_K").Then(SetTrigger16);
    }

    private void SetTrigger4()
    {
        if (!Ready || bHolySword) return;

        if (PlayerAtBack) Attack("attack_J");
        else if (Roll(20) && WithinThreat) Attack("attack_P");
        else if (Roll(90) && WithinThreat) Attack(OneOf("attack_A", "attack_B", "attack_I"));
        else if (Roll(80) && Within(20)) Attack(Coin("attack_C", "attack_D"));
    }

    private void SetTrigger9() => Enter(bStandBy ? StandingBy : Fighting);

    private void SetTrigger10()
    {
        // Her turn to fight starts only from attack_T2. If bStandBy is cleared during attack_T,
        // she stays in this circle until that motion is reached.
        if (!bStandBy && IsPraying) Attack("attack_U").ThenAtOnce(SetTrigger11);
        else if (Ready && WithinThreat && !GetStandBy()) Attack("attack_S").Then(SetTrigger12);
        else if (Ready && Within(30) && !GetStandBy()) Attack("attack_T");
    }

    private void SetTrigger11() => Enter(Fighting);

    private void SetTrigger12() => Attack("attack_T");

    private void SetTrigger13()
    {
        if (Ready && bHolySword) Attack("attack_R").ThenAtOnce(SetTrigger15);
        else if (bStandBy) Enter(StandingBy);
    }

    private void SetTrigger14()
    {
        if (BlowAfterCharge() is { } blow) Attack(blow);
    }

    private void SetTrigger15() => Enter(Holy);

    private void SetTrigger16()
    {
        if (BlowAfterCharge() is { } blow) Smite(Attack(blow));
    }

    private void SetTrigger17()
    {
        if (Roll(50)) Attack("attack_B");
    }

    /// <summary>The first to fall hands the fight, and the holy sword, to her sister.</summary>
    protected override void OnBossFalls()
    {
        // The last knight has no sister to hand over to, and the index below needs one left in the
        // list.
        if (Battle.bossList.Count <= 1) return;

        bBoss = false;
        (iSungKnightNum == 0 ? Battle.bossHpObj1 : Battle.bossHpObj2).Active = false;
        // She must leave the list first: only then is entry 0 sure to be her sister, whichever of
        // them fell.
        Battle.bossList.Remove(this);
        Battle.bossList[0].SetHolySword();
    }

    /// <summary>Her snare holds whoever strikes its guard.</summary>
    protected override bool SeizesOnGuard => skillName == "attack_P";

    public override bool GrabsHard => true;
}

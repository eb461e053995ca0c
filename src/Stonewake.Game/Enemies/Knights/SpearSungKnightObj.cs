/*
 * Drives a lancer with one circle: SetTrigger1 opens attacks and SetTrigger2 reacts between them.
 * A close opening runs through SetTrigger3, SetTrigger4 and SetTrigger5 for up to four blows, each
 * step measuring the distance again. The long-range opening, attack_E, is instead finished from
 * OnFrame.
 */
namespace Stonewake.Game;

/// <summary>A templar lancer who charges from afar, and shields himself when wounded.</summary>
public sealed class SpearSungKnightObj : MonsterObj
{
    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override bool LeadsZeal => true;

    protected override Circle[] DescribeCircles() =>
        [new(guard: 30, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1))];

    /// <summary>
    /// Without this call nothing here would follow attack_E with attack_E2, since SetTrigger1 gives
    /// that attack no Then.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        FinishLunge("attack_E", reach: 18, "attack_E2");
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(50) && Within(4)) Attack("attack_F").Then(SetTrigger3);
        else if (WithinThreat) Attack("attack_A").Then(SetTrigger3);
        else if (Within(25)) Attack("attack_E");
    }

    /// <summary>
    /// The barrier comes first and needs no roll; at exactly half health it already applies, and
    /// bProtect keeps it from being cast again while it holds.
    /// </summary>
    private void SetTrigger2()
    {
        if (!Ready) return;

        if (!bProtect && HpShare <= 0.5f) Cast("attack_K", this);
        else if (PlayerAttacks && LockedOn && WithinThreat) Attack("attack_H");
        else if (Within(4) && PlayerOutsideFront(270) && Roll(30)) Attack("attack_G");
    }

    private void SetTrigger3()
    {
        if (WithinThreat) Attack(PlayerAttacks ? "attack_C" : "attack_D").Then(SetTrigger4);
        else if (Within(20)) Attack("attack_I").Then(SetTrigger4);
    }

    /// <summary>
    /// Ranges widen from branch to branch: 3 away gives attack_F, 7 gives attack_B and 15 gives
    /// attack_I. Beyond 20 the chain stops.
    /// </summary>
    private void SetTrigger4()
    {
        if (Within(4)) Attack("attack_F").Then(SetTrigger5);
        else if (WithinThreat) Attack("attack_B").Then(SetTrigger5);
        else if (Within(20)) Attack("attack_I").Then(SetTrigger5);
    }

    private void SetTrigger5()
    {
        if (WithinThreat) Attack(Coin("attack_D", "attack_C"));
    }
}

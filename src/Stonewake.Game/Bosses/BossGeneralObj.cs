/*
 * Runs a boss with two circles: in the first he approaches, and coming within threat reach moves
 * him to the second, where SetTrigger1 starts a chain. Each link orders a blow and names the next
 * through Then or ThenAtOnce, from SetTrigger11 to SetTrigger16, which returns him to the
 * approach.
 */
namespace Stonewake.Game;

/// <summary>The general, who closes in and then delivers one long drill of six blows.</summary>
public sealed class BossGeneralObj : BossObj
{
    private const int Approaching = 1, Chaining = 2;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 14, idle: SetTrigger9),
        new(guard: 40, threat: 14, idle: SetTrigger10, (TwentyPoints, SetTrigger1)),
    ];

    private void SetTrigger1()
    {
        if (Ready) Attack(Coin("attack_B", "attack_A")).Then(SetTrigger11);
    }

    private void SetTrigger9()
    {
        if (WithinThreat) Enter(Chaining);
        else if (Ready && Within(25)) Attack("attack_G");
    }

    private void SetTrigger10()
    {
        if (!WithinThreat) Enter(Approaching);
    }

    private void SetTrigger11() => Attack(Coin("attack_F", "attack_E")).Then(SetTrigger12);

    private void SetTrigger12() => Attack(Coin("attack_D", "attack_C")).ThenAtOnce(SetTrigger13);

    /// <summary>The one link at which getting clear breaks the chain.</summary>
    private void SetTrigger13()
    {
        // Distance is tested before Ready, so a player who got clear ends the chain without
        // waiting. If he is near but not Ready, the link is put off, not lost.
        if (!WithinThreat) Enter(Approaching);
        else if (Ready) Attack("attack_H").Then(SetTrigger14);
        else Postpone();
    }

    private void SetTrigger14() => Attack(Coin("attack_J", "attack_I")).Then(SetTrigger15);

    /// <summary>
    /// The last blow falls at any distance; reach only decides which one it is.
    /// </summary>
    private void SetTrigger15() => Attack(WithinThreat ? "attack_K" : "attack_E").ThenAtOnce(SetTrigger16);

    private void SetTrigger16() => Enter(Approaching);

    protected override bool FeelsFury => true;

    /// <summary>
    /// Without a Battle the comparison with null is false, which gives 90.
    /// </summary>
    protected override float FuryBlood => Battle?.iNowJourney >= 2 ? 120 : 90;

    /// <summary>In the later journey his blows spend his fury more slowly.</summary>
    protected override int FurySpent(int iPoint) => LaterJourney && iPoint == FurySpentByBlow ? 1 : iPoint;

    protected override void OnPlayerFoundDown() => animator.CrossFade("attack_K2", 0);

    public override bool FloorsInGrab => true;
}

/*
 * Fights from one circle, with SetTrigger1 opening combos and SetTrigger2 punishing charges, a
 * player behind him or one who is down. Open starts every combo and sends it to SetTrigger3 or
 * SetTrigger4, and SetTrigger5 can close it. The longest path is four blows.
 */
namespace Stonewake.Game;

/// <summary>A knight of the crown who chains long combos, and spares nobody who is down.</summary>
public sealed class SwordKnightObj : MonsterObj
{
    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    protected override bool LeadsZeal => true;

    protected override Circle[] DescribeCircles() =>
        [new(guard: 30, threat: 6, idle: SetTrigger2, (TwentyPoints, SetTrigger1))];

    /// <summary>
    /// The coin is flipped when the opening starts, not when it ends, so the follow-up handler is
    /// already fixed; only its attack depends on where the player is by then.
    /// </summary>
    private void Open(string attackName) => Attack(attackName).Then(Coin(SetTrigger4, SetTrigger3));

    private void SetTrigger1()
    {
        if (!Ready) return;

        // When Bands yields null no attack follows, as the threat distance of 6 lies outside 13 to
        // 18.
        if (Between(13, 18) && Bands((10, "attack_I"), (20, "attack_K")) is { } opener) Open(opener);
        else if (WithinThreat) Open(Coin("attack_C", "attack_A"));
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (PlayerCharges && WithinThreat) Attack(Coin("attack_J", "attack_D"));
        else if (Within(8) && PlayerOutsideFront(270)) Attack("attack_F");
        else if (PlayerIsDown && Within(6)) Attack(Coin("attack_L", "attack_G"));
    }

    private void SetTrigger3()
    {
        if (Within(8)) Attack(Coin("attack_G", "attack_E")).Then(SetTrigger4);
        else if (Within(14)) Attack("attack_I").Then(SetTrigger4);
    }

    /// <summary>
    /// Only attack_B carries on to SetTrigger5; attack_H ends the combo.
    /// </summary>
    private void SetTrigger4()
    {
        if (Within(4)) Attack("attack_H");
        else if (Within(10)) Attack("attack_B").Then(SetTrigger5);
    }

    private void SetTrigger5()
    {
        if (Within(4)) Attack("attack_H");
        else if (Within(6)) Attack("attack_D");
    }

    public override bool FloorsInGrab => true;
}

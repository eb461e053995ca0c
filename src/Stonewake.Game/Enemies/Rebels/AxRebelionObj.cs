/*
 * Runs a rebel axeman whose two circles follow his charges. SetTrigger2 enters Burning once
 * HasCharges is true, and SetTrigger6 returns to Normal when it is false; the charges are only
 * read here. In Normal the strokes of SetTrigger1 and the guard of SetTrigger2 lead into
 * SetTrigger10, while in Burning SetTrigger5 strikes singly.
 */
namespace Stonewake.Game;

/// <summary>A rebel woodsman who follows every stroke with another, or with a light for his axe.</summary>
public sealed class AxRebelionObj : RebelObj
{
    protected override bool StrafesAtThreat => true;

    /// <summary>
    /// Ready is left out because SetTrigger10 uses this in the middle of a combo; SetTrigger2 asks
    /// for it separately.
    /// </summary>
    private bool MustGuard => WithinThreat && PlayerAttacksFront;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 15, threat: 8, idle: SetTrigger6, (TenPoints, SetTrigger5)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(50) && Within(4)) Attack("attack_E").Then(SetTrigger10);
        else if (Roll(50) && Within(7)) Attack("attack_D").Then(SetTrigger10);
        else if (Roll(50) && Within(10)) Attack("attack_A").Then(SetTrigger10);
        else if (Roll(50) && Within(18)) Attack("attack_B").Then(SetTrigger10);
    }

    private void SetTrigger2()
    {
        if (Ready && MustGuard && Roll(30)) Attack(Coin("attack_H", "attack_F")).Then(SetTrigger10);
        else if (HasCharges) Enter(Burning);
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        // Within the threat distance attack_C is certain, so the roll for attack_I counts only
        // when the player is further off.
        if (WithinThreat) Attack("attack_C");
        else if (Roll(5)) Attack("attack_I");
        else if (Within(10)) Attack("attack_A");
        else if (Within(18)) Attack("attack_B");
    }

    private void SetTrigger6()
    {
        if (!HasCharges) Enter(Normal);
    }

    private void SetTrigger10()
    {
        if (MustGuard) Attack("attack_F");
        else if (Roll(10)) Attack("attack_I");
        else if (Within(7)) Attack("attack_C");
        else if (Roll(30)) Attack("attack_I");
        else if (Within(10)) Attack("attack_A");
        else if (Within(18)) Attack("attack_B");
    }
}

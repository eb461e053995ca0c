/*
 * Runs a spearman who fights alone or in step with another. SetTrigger1 looks for a partner and
 * enters Paired or Solo, and from either one SetTrigger3 now and then returns to Choosing, so the
 * choice is made again. Point handlers open attacks, and most openings lead to one follow-up among
 * SetTrigger10 to SetTrigger13. In Paired the idle handler SetTrigger8 watches the partner's
 * current move and joins in with the same one.
 */
namespace Stonewake.Game;

/// <summary>A spearman who, beside another, closes ranks and thrusts in time with him.</summary>
public sealed class SpearSoldierObj : TrooperObj
{
    private const int Choosing = 1, Solo = 2, Paired = 3;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 12, idle: SetTrigger1),
        new(guard: 20, threat: 8, idle: SetTrigger5,
            ([1, 11, 21, 31, 41], SetTrigger2), ([26, 46, 66], SetTrigger3), ([51, 61, 71, 81, 91], SetTrigger4)),
        new(guard: 12, threat: 6, idle: SetTrigger8,
            ([1, 11, 21, 31, 41, 81, 91], SetTrigger6), ([26, 46, 66], SetTrigger3), ([51, 61, 71], SetTrigger7)),
    ];

    /// <summary>
    /// With no argument another living spearman within the guard distance is enough; otherwise he
    /// must also be in the named move. The circles differ in guard distance, so a partner chosen
    /// within 20 must be within 12 to be followed in Paired.
    /// </summary>
    private bool HasPartner(string? doing = null)
    {
        foreach (MonsterObj ally in LivingMonsters)
        {
            bool isPartner = ally != this && ally is SpearSoldierObj && DistanceTo(ally) <= fGuardDist;
            if (isPartner && (doing is null || ally.GetSkillName() == doing)) return true;
        }

        return false;
    }

    private void SetTrigger1() => Enter(HasPartner() ? Paired : Solo);

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (Within(4))
        {
            // Too close for the rules below, even when the roll starts nothing.
            if (Bands((30, "attack_H"), (50, "attack_C")) is { } close) Attack(close);
            else RecordHandler();
        }
        else if (WithinThreat && Bands((10, "attack_C"), (30, "attack_A")) is { } thrust)
        {
            Attack(thrust).Then(SetTrigger11, 10);
        }
        else if (AtLeast(8) && Roll(20) && Within(12)) Attack("attack_B").Then(SetTrigger10, 10);
        else if (AtLeast(12) && WithinGuard) Attack(Roll(90) ? "attack_G" : "attack_D");
    }

    /// <summary>
    /// The only way out of Solo and Paired. A spearman whose partner has died stays Paired until
    /// this roll succeeds.
    /// </summary>
    private void SetTrigger3()
    {
        if (Roll(10)) Enter(Choosing);
    }

    private void SetTrigger4()
    {
        if (!Ready) return;

        // Within 4 a failed roll goes on to the bands below, which adds 6 percent for attack_C and
        // 18 for attack_H. Only those lead to a follow-up.
        if (Roll(40) && Within(4)) Attack("attack_H");
        else if (WithinThreat && Bands((10, "attack_C"), (40, "attack_H")) is { } near)
        {
            Attack(near).Then(SetTrigger12, 20);
        }
        else if (Between(8, 12) && Bands((20, "attack_D"), (40, "attack_E")) is { } far)
        {
            Attack(far).Then(SetTrigger12, 20);
        }
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Within(6) && Roll(5) && PlayerOutsideFront(180)) Attack("attack_F");
        else if (Between(8, 12) && Roll(2) && UnseenByPlayer()) Attack("attack_E");
    }

    /// <summary>
    /// The moves opened here, attack_A, attack_B and attack_D, are the ones SetTrigger8 looks for
    /// in a partner. A new opening must be added there too if the partner is to join in.
    /// </summary>
    private void SetTrigger6()
    {
        if (!Ready) return;

        if (Roll(20) && WithinThreat) Attack("attack_A").Then(SetTrigger13, 10);
        else if (BetweenRings && Bands((10, "attack_B"), (35, "attack_D")) is { } reach)
        {
            Attack(reach).Then(SetTrigger13, 10);
        }
    }

    private void SetTrigger7()
    {
        if (!Ready) return;

        if (Within(4)) Attack("attack_H");
        else if (Roll(30) && WithinThreat) Attack("attack_F");
        else if (WithinGuard) Attack("attack_G");
    }

    private void SetTrigger8()
    {
        if (!Ready) return;

        // He must be in reach himself as well as have a partner in the move. Joining in has no
        // follow-up, unlike the opening it copies.
        if (WithinThreat && HasPartner(doing: "attack_A")) Attack("attack_A");
        else if (WithinGuard && HasPartner(doing: "attack_B")) Attack("attack_B");
        else if (WithinGuard && HasPartner(doing: "attack_D")) Attack("attack_D");
    }

    private void SetTrigger10()
    {
        if (Within(6) && PlayerOutsideFront(180)) Attack("attack_F");
        else if (WithinThreat) Attack("attack_C");
        else if (Between(8, 14)) Attack("attack_D");
    }

    private void SetTrigger11()
    {
        if (Within(6) && PlayerOutsideFront(180)) Attack("attack_F");
        else if (Within(4)) Attack("attack_C");
        else if (WithinThreat) Attack("attack_A");
        else if (Between(8, 12)) Attack("attack_B");
    }

    private void SetTrigger12()
    {
        // Within 4, half the rolls give attack_F. The rest go to the bands, which leaves 10
        // percent for attack_A, 20 for attack_B and 20 for no move.
        if (Roll(50) && Within(4)) Attack("attack_F");
        else if (WithinThreat && Bands((20, "attack_A"), (60, "attack_B")) is { } near) Attack(near);
        else if (Between(8, 12) && Bands((50, "attack_A"), (70, "attack_B")) is { } far) Attack(far);
    }

    private void SetTrigger13()
    {
        if (Within(4)) Attack(Coin("attack_F", "attack_C"));
        else if (WithinThreat) Attack("attack_A");
        else if (WithinGuard && UnseenByPlayer()) Attack("attack_E");
        else if (WithinGuard) Attack("attack_B");
    }
}

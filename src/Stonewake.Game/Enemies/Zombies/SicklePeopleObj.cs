/*
 * Picks a sickle farmhand's attacks and moods from four circles, whose order must match the mood
 * numbers in FarmhandObj. The triggers tied to points mostly attack, while the idle ones test
 * bReligiousFanatic before anything else. Follow-ups through Then occur only in the Fanatic
 * circle, and none of them leads to another.
 */
namespace Stonewake.Game;

/// <summary>A reaper who darts in with a sickle, and ducks a locked-on blade when hurt.</summary>
public sealed class SicklePeopleObj : FarmhandObj
{
    protected override bool StrafesAtThreat => iCircleType == Fanatic;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 12, threat: 6, idle: SetTrigger4,
            ([5, 10, 15, 20], SetTrigger1), ([55], SetTrigger2), ([65, 70, 75, 80, 85], SetTrigger3)),
        new(guard: 8, threat: 4, idle: SetTrigger6, (TenPoints, SetTrigger5)),
        new(guard: 14, threat: 6, idle: SetTrigger8, (EightPoints, SetTrigger7)),
        new(guard: 8, threat: 3, idle: SetTrigger10, (TenPoints, SetTrigger9)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Inside the threat distance of 6 attack_A needs no roll, so a Ready sickle bearer always
        // strikes there. At 3 a failed first roll still ends in attack_A, and at 9 only attack_E
        // is possible.
        if (Roll(30) && Within(4)) Attack("attack_B");
        else if (WithinThreat) Attack("attack_A");
        else if (Roll(20) && WithinGuard) Attack("attack_E");
    }

    private void SetTrigger2()
    {
        // One point in the Normal circle, 55, leads here, and the player's distance plays no part.
        if (Roll(10)) Enter(Roaming);
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (Roll(10) && Within(3)) Attack("attack_D2");
        else if (WithinThreat) Attack("attack_A");
        else if (Roll(20) && WithinGuard) Attack("attack_E");
    }

    private void SetTrigger4()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (HpShare <= 0.5f && Roll(0.5f)) Enter(Wounded);
        else if (Ready && Roll(5) && WithinThreat) Attack("continue_B");
        else if (Ready && WithinThreat && Roll(10) && UnseenByPlayer()) Attack("attack_C");
    }

    private void SetTrigger5()
    {
        if (Ready && Roll(20) && Within(3)) Attack("attack_B");
        else if (Ready && Roll(20) && WithinThreat) Attack(Coin("attack_D2", "attack_A"));
        else if (Ready && Roll(20) && WithinGuard) Attack("attack_C");
        else if (Roll(1)) Enter(Normal);
    }

    private void SetTrigger6()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (Ready && WithinGuard && Roll(20) && PlayerAttacks) Attack("continue_C");
    }

    private void SetTrigger7()
    {
        if (!Ready) return;

        // While bObilisk is set, only the middle branch remains, which needs the player within 6.
        // Otherwise a player at 11 is too far for attack_F and too near for attack_G.
        if (!bObilisk && Roll(30) && Within(10)) Attack("attack_F");
        else if (Roll(50) && WithinThreat) Attack(Coin("attack_C", "attack_A"));
        else if (!bObilisk && AtLeast(12) && Roll(20) && Within(18)) Attack("attack_G");
    }

    private void SetTrigger8()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (Ready && LockedOn && Roll(30) && PlayerAttacks) Attack("attack_D");
        else if (Roll(0.5f)) Enter(Roaming);
    }

    private void SetTrigger9()
    {
        if (!Ready) return;

        // The threat distance here is only 3 and the guard distance 8. A player at 2 satisfies all
        // three distance tests, so each failed roll gives the next branch its turn, while one at
        // 10 can draw only attack_C.
        if (Roll(50) && WithinThreat) Attack(Coin("continue_A", "attack_B")).Then(SetTrigger11);
        else if (Roll(50) && WithinGuard) Attack(Coin("attack_D2", "attack_D")).Then(SetTrigger12);
        else if (Roll(50) && Within(12)) Attack("attack_C").Then(SetTrigger13);
    }

    private void SetTrigger10()
    {
        // Losing the fanatic state sends him to either mood by coin, whatever his health.
        if (!bReligiousFanatic) Enter(Coin(Wounded, Normal));
        else if (Ready && WithinThreat && UnseenByPlayer()) Attack("continue_C");
        else if (Ready && AtLeast(8) && Roll(10) && Within(16)) Attack("attack_G");
    }

    private void SetTrigger11()
    {
        if (Roll(50) && WithinThreat) Attack("attack_D2");
        else if (Roll(50) && WithinGuard) Attack("attack_C");
    }

    private void SetTrigger12()
    {
        if (Roll(50) && WithinThreat) Attack("continue_A");
        else if (Roll(50) && WithinGuard) Attack("attack_A");
    }

    private void SetTrigger13()
    {
        // The distances are those of SetTrigger11, but the farther attack differs, so the two
        // cannot be merged.
        if (Roll(50) && WithinThreat) Attack("attack_D2");
        else if (Roll(50) && WithinGuard) Attack("attack_D");
    }
}

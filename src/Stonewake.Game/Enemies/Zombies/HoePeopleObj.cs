/*
 * Picks a hoe farmhand's attacks and moods from four circles, listed in the order of the mood
 * numbers in FarmhandObj. Fanatic overrides the other moods and lasts while bReligiousFanatic
 * holds. Otherwise rolls move him between Normal, Roaming and Wounded. Only the Fanatic attacks in
 * SetTrigger9 have follow-ups, each a single blow deep.
 */
namespace Stonewake.Game;

/// <summary>A farmhand who swings a hoe and makes for the obelisk when hurt.</summary>
public sealed class HoePeopleObj : FarmhandObj
{
    protected override bool StrafesAtThreat => iCircleType is Normal or Fanatic;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 14, threat: 7, idle: SetTrigger4,
            ([5, 8, 11], SetTrigger1), ([30, 33, 36, 39], SetTrigger2), ([65, 68, 71, 74, 77, 80, 83], SetTrigger3)),
        new(guard: 14, threat: 10, idle: SetTrigger6, (TenPoints, SetTrigger5)),
        new(guard: 14, threat: 6, idle: SetTrigger8, (EightPoints, SetTrigger7)),
        new(guard: 10, threat: 6, idle: SetTrigger10, (TenPoints, SetTrigger9)),
    ];

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(25) && Within(5)) Attack("attack_C");
        else if (Roll(30) && WithinThreat) Attack("attack_D");
        else if (WithinThreat && Roll(20) && UnseenByPlayer()) Attack("attack_E");
    }

    private void SetTrigger2()
    {
        // Ready is tested in each attack branch and not at the top, so that he can start roaming
        // while it is false. That needs the player outside the guard distance of 14.
        if (Roll(1) && !WithinGuard) Enter(Roaming);
        else if (Ready && WithinThreat) Attack(Coin("attack_D", "attack_B"));
        else if (Ready && Roll(25) && WithinGuard) Attack("attack_A");
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_C");
        else if (Roll(30) && Within(11)) Attack("attack_D2");
        else if (AtLeast(11) && Roll(1) && Within(20)) Attack("attack_F");
    }

    private void SetTrigger4()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (HpShare <= 0.5f && Roll(0.5f)) Enter(Wounded);
        else if (Ready && Roll(5) && Within(4)) Attack("attack_C");
        else if (Ready && WithinGuard && Roll(30) && UnseenByPlayer()) Attack("attack_A");
    }

    private void SetTrigger5()
    {
        if (Ready && Within(6) && Roll(40) && PlayerAttacks) Attack("attack_C");
        else if (Ready && Within(6) && Roll(40) && Player.GetRunCheck()) Attack("attack_B");
        else if (Ready && Roll(30) && WithinThreat) Attack(Coin("attack_D2", "attack_D"));
        else if (Ready && Roll(5) && Distance >= fThreatDist) Attack("attack_F");
        else if (Roll(1)) Enter(Normal);
    }

    private void SetTrigger6()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (Ready && WithinGuard && Roll(10) && PlayerAttacks) Attack("continue_A");
        else if (Ready && Within(6) && Roll(20) && UnseenByPlayer()) Attack("attack_E");
        else if (Ready && Roll(10) && WithinThreat) Attack("attack_H");
    }

    private void SetTrigger7()
    {
        if (!Ready) return;

        // The branches widen from 6 to 8 to 12, and a failed roll passes to the next. A player at
        // 5 can therefore draw any of the first three, but one at 10 only attack_A or, while
        // bObilisk is false, attack_G.
        if (Roll(30) && WithinThreat) Attack(Coin("attack_B", "attack_C"));
        else if (Roll(30) && Within(8)) Attack("attack_D");
        else if (Roll(40) && Within(12)) Attack("attack_A");
        else if (!bObilisk && Roll(30) && AtLeast(7)) Attack("attack_G");
    }

    private void SetTrigger8()
    {
        // No health is tested on the way out, so he may roam while still badly hurt.
        if (bReligiousFanatic) Enter(Fanatic);
        else if (Ready && Within(6) && Roll(40) && UnseenByPlayer()) Attack("attack_E");
        else if (Roll(0.5f)) Enter(Roaming);
    }

    private void SetTrigger9()
    {
        if (!Ready) return;

        if (Roll(50) && WithinThreat) Attack("attack_B").Then(SetTrigger11);
        else if (Roll(50) && WithinGuard) Attack("attack_D").Then(SetTrigger12);
        else if (Roll(50) && Within(14)) Attack("attack_A").Then(SetTrigger13);
    }

    private void SetTrigger10()
    {
        // The coin ignores health too: an unhurt farmhand can come out of Fanatic as Wounded.
        if (!bReligiousFanatic) Enter(Coin(Wounded, Normal));
        else if (Ready && WithinThreat && UnseenByPlayer()) Attack("attack_C");
        else if (Ready && AtLeast(8) && Roll(10) && Within(16)) Attack("attack_F");
    }

    private void SetTrigger11()
    {
        if (Roll(50) && WithinThreat) Attack("attack_B");
        else if (Roll(50) && WithinGuard) Attack("attack_D2");
    }

    private void SetTrigger12()
    {
        if (Roll(50) && WithinThreat) Attack("attack_D");
        else if (Roll(50) && Within(7)) Attack("attack_E");
    }

    /// <summary>
    /// The long-range opening shares the follow-up of the close one, so a change to SetTrigger11
    /// alters both.
    /// </summary>
    private void SetTrigger13() => SetTrigger11();
}

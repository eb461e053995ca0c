/*
 * Runs a temple guard through four circles: Normal, Wounded, Protecting and Martyr. The idle
 * handlers SetTrigger2, SetTrigger6 and SetTrigger8 choose the circle, looking first at bMartyr,
 * then at whom the player is locked on, and then at health. The point handlers only start attacks,
 * some of them followed by SetTrigger4. Guarding is shared by Normal and Wounded through MayGuard
 * and Guard, which keep one cooldown in fShieldTime.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

/// <summary>A temple guard who steps in when the player singles out another priest.</summary>
public sealed class MacePriestObj : MonsterObj
{
    private const int Normal = 1, Wounded = 2, Protecting = 3, Martyr = 4;
    private const float GuardCooldown = 5;

    private float fShieldTime;

    protected override float LeaveMargin => 15;

    protected override bool StrafesAtThreat => true;

    /// <summary>The kind of the living monster nearby that the player is locked on, if any.</summary>
    private int? ThreatenedKind =>
        Player.GetLockMonster() is MonsterObj target && target.Exists() && !target.IsDead()
        && DistanceTo(target) <= fGuardDist ? target.vnum : null;

    private bool PriestThreatened => ThreatenedKind is STICK_PRIEST or SWORD_HIGHPRIEST or HOLE_HIGHPRIEST;

    /// <summary>The guard answers a swing; its roll is drawn before the swing is looked at.</summary>
    private bool MayGuard(float percent) => Ready && fShieldTime <= 0 && WithinThreat && Roll(percent) && PlayerAttacks;

    protected override bool PreachesZeal => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 4, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 20, threat: 4, idle: SetTrigger6, (TenPoints, SetTrigger5)),
        new(guard: 20, threat: 4, idle: SetTrigger8, (TenPoints, SetTrigger7)),
        new(guard: 20, threat: 5, idle: null, (TenPoints, SetTrigger9)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref fShieldTime);
    }

    /// <summary>
    /// Sets the cooldown that MayGuard reads, so guards should start here and not through a bare
    /// Attack.
    /// </summary>
    private void Guard(string move)
    {
        Attack(move);
        fShieldTime = GuardCooldown;
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        // The second roll is drawn only if the first line fails, so within the threat distance
        // attack_A comes up 50 percent of the time and attack_G 12.5.
        if (Roll(50) && WithinThreat) Attack("attack_A");
        else if (Roll(25) && WithinThreat) Attack("attack_G").Then(SetTrigger4);
        else if (AtLeast(6) && Roll(40) && Within(12)) Attack("attack_F").Then(SetTrigger4);
        else if (Within(6) && Roll(80) && UnseenByPlayer()) Attack("attack_C");
    }

    private void SetTrigger2()
    {
        if (bMartyr) Enter(Martyr);
        else if (PriestThreatened) Enter(Protecting);
        else if (Ready && HpShare <= 0.5f) Attack("attack_D").ThenAtOnce(SetTrigger3);
        else if (MayGuard(25)) Guard("attack_E");
    }

    private void SetTrigger3() => Enter(Wounded);

    /// <summary>
    /// A follow-up does not ask Ready, but it measures the distance again because the player may
    /// have moved during the first stroke.
    /// </summary>
    private void SetTrigger4()
    {
        if (WithinThreat) Attack("attack_B");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Within(4) && Roll(30) && UnseenByPlayer()) Attack("continue_C");
        else if (Roll(5) && WithinThreat) Attack("attack_D");
        else if (Roll(50) && WithinThreat) Attack("continue_B");
        else if (AtLeast(6) && Roll(40) && Within(12)) Attack("continue_E");
    }

    private void SetTrigger6()
    {
        if (bMartyr) Enter(Martyr);
        else if (PriestThreatened) Enter(Protecting);
        else if (MayGuard(80)) Guard(Coin("continue_F", "attack_E"));
    }

    private void SetTrigger7()
    {
        if (!Ready) return;

        // Within the threat distance some attack is certain once he is Ready, since the last line
        // has no roll. Outside Within(3) that is continue_D or attack_D at even odds.
        if (Roll(50) && Within(3)) Attack(Coin("continue_C", "continue_A"));
        else if (Roll(50) && WithinThreat) Attack("continue_D");
        else if (WithinThreat) Attack("attack_D");
    }

    private void SetTrigger8()
    {
        if (bMartyr) Enter(Martyr);
        else if (ThreatenedKind != STICK_PRIEST) Enter(HpShare <= 0.5f ? Wounded : Normal);
        else if (Ready && AtLeast(5) && Roll(30) && Within(12)) Attack("continue_E");
        else if (Ready && AtLeast(5) && Roll(80) && Within(12)) Attack("attack_F");
    }

    /// <summary>
    /// Nothing in this class enters another circle from here, so martyrdom is not undone by these
    /// handlers.
    /// </summary>
    private void SetTrigger9()
    {
        if (Ready && WithinThreat) Attack(Coin("attack_D", "attack_C"));
    }

    protected override bool GuardNeverBreaks => true;
}

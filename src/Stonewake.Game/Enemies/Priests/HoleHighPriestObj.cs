/*
 * Runs a high priest through two circles, one for ordinary fighting and one for healing pulses.
 * Each frame OnFrame lowers the heal timer and lets RollToBecomeHealer try for the healer's role.
 * Winning it moves nothing by itself: the idle handler SetTrigger3 sees bHealer and enters
 * Healing, where SetTrigger4 pulses until it finds no work and no company and gives the role up.
 * SetTrigger6 then brings him back to Normal. While Normal, SetTrigger1 uses the same cast to heal
 * a hurt ally or to bless a mace priest.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

/// <summary>A high priest who heals the elite, makes martyrs, and may root himself as the battle's healer.</summary>
public sealed class HoleHighPriestObj : MonsterObj
{
    /// <summary>
    /// The values number the circles from 1 in the order DescribeCircles lists them, so list and
    /// constants must change together.
    /// </summary>
    private const int Normal = 1, Healing = 2;
    private const float HealCooldown = 5, HealerRollInterval = 1, PulseHeal = 50;
    private const int PulseSound = 0, BlastSound = 1;

    private float fHealTime;
    private float fHealerTime = HealerRollInterval;

    protected override float LeaveMargin => 30;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 25, threat: 15, idle: SetTrigger3,
            ([1, 11, 21, 31, 41, 51, 61, 71, 81], SetTrigger1), ([91], SetTrigger2)),
        new(guard: 100, threat: 15, idle: SetTrigger6, ([1, 51], SetTrigger4)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref fHealTime);
        if (InBattle && !IsDead() && !IsIntangible && !Player.bCriticalSkill) RollToBecomeHealer();
    }

    private static bool IsElite(MonsterObj ally) => ally.vnum
        is MACE_PRIEST or SWORD_HIGHPRIEST or HOLE_HIGHPRIEST or DOUBLEAX_GUARD or HAMMER_GUARD
        or DHAMMER_BIGMERCENARY or IRONMACE_BIGMERCENARY or SPEAR_SUNGKNIGHT or SWORD_KNIGHT or MACE_SUNGKNIGHT
        or SWORD_HEATHEN or STICK_HEATHEN or GENERAL_REBELLION;

    private static bool IsHurtElite(MonsterObj ally) => IsElite(ally) && ally.IsHurt;

    /// <summary>
    /// While the battle has a healer the timer is held at a full second, so a vacancy is never
    /// filled at once. The timer is refilled before Ready is asked, so a priest who is busy at that
    /// moment waits another second.
    /// </summary>
    private void RollToBecomeHealer()
    {
        fHealerTime = Battle.bHealer ? HealerRollInterval : fHealerTime - Time.Delta;
        if (fHealerTime > 0) return;

        fHealerTime = HealerRollInterval;
        if (!Ready) return;

        int hurt = 0;
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (IsHurtElite(ally)) hurt++;
        }

        // The chance grows with the square of the wounded: 3 hurt elites give 9 percent a try, 7
        // give 49, and 10 make it certain.
        if (hurt > 0 && Roll(hurt * hurt)) SetHealer();
    }

    /// <summary>
    /// IsElite counts mace priests, but they are left out here because BlessesInOwnWay would make a
    /// martyr of one.
    /// </summary>
    private MonsterObj? Patient() => Weakest(Scaled(30), ally => IsHurtElite(ally) && ally is not MacePriestObj);

    private MonsterObj? Devotee() => Strongest(Scaled(50), ally => ally is MacePriestObj && !ally.bMartyr);

    private void Heal(MonsterObj patient)
    {
        Cast("attack_E", patient);
        fHealTime = HealCooldown;
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Each line rolls afresh once the one before has failed. Within 6 that gives attack_A 50
        // percent, attack_C 25 and attack_B 12.5, and only the rest reaches the healing and
        // blessing.
        if (Roll(50) && Within(6)) Attack("attack_A");
        else if (Roll(50) && Within(12)) Attack("attack_C");
        else if (Roll(50) && WithinGuard) Attack("attack_B");
        else if (fHealTime <= 0 && Roll(50) && Patient() is { } patient) Heal(patient);
        else if (Roll(30) && Devotee() is { } devotee) Cast("attack_E", devotee);
    }

    private void SetTrigger2()
    {
        if (Ready && WithinGuard) Attack("attack_D");
    }

    private void SetTrigger3()
    {
        if (bHealer) Enter(Healing);
        else if (Ready && Within(8) && LockedOn && Roll(40) && PlayerAttacks) Attack("attack_H");
    }

    /// <summary>The healer's pulse: it mends the hurt, or else blasts the player, or ends if he is alone.</summary>
    private void SetTrigger4()
    {
        if (!bHealer) return;

        bool healed = false, hasCompany = false;
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (!IsElite(ally) || DistanceTo(ally) > fGuardDist) continue;

            hasCompany |= ally != this;
            // IsHurt is read before SetHeal, which may change it. His own wounds count as work to
            // do but not as company, so a hurt priest who is alone heals himself before he gives
            // up the role.
            healed |= ally.IsHurt;
            if (ally.IsHurt) ally.SetHeal(this, PulseHeal);
        }

        // With nobody to mend and the player out of reach, the pulse passes without a trace and he
        // stays the healer.
        if (!healed && hasCompany && !WithinGuard) return;

        RecordHandler();
        if (healed) m_SoundPlayer?.PlayAttackSound(PulseSound);
        else if (!hasCompany) ClearHealer();
        else Blast();
    }

    private void Blast()
    {
        OnEffect("Fx_031_HighPriest_Hole_Bomb");
        OnAttackMagic("0;12");
        m_SoundPlayer?.PlayAttackSound(BlastSound);
    }

    private void SetTrigger6()
    {
        if (!bHealer) Enter(Normal);
    }

    /// <summary>A mace priest that it blesses becomes a martyr.</summary>
    protected override bool BlessesInOwnWay(MonsterObj target)
    {
        if (target is not MacePriestObj) return false;

        target.SetMartyr();
        return true;
    }

    protected override void Place(Template template, string name)
    {
        if (skillName is "attack_B" or "attack_D") Run(CoDelayBullet(template, skillName == "attack_B" ? 1 : 5));
    }

    public override int SpellAttackNo => 2;
}

/*
 * Runs a preacher who attaches himself to an ally and casts on those around him while he fights.
 * Companion picks the ally, and Approach and Manoeuvre steer towards it, falling back to the base
 * movement when there is none. The idle handlers SetTrigger2 and SetTrigger6 call TendAllies,
 * which blesses zombies before it heals troops. At a third of his health he enters Wounded, where
 * he stops keeping company and measures his distances from the other ring. Martyrdom is checked
 * first in both idle handlers, and its circle has no handlers of its own.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

/// <summary>A preacher who stays among his allies, turning zombies into fanatics and healing the troops.</summary>
public sealed class StickPriestObj : MonsterObj
{
    private const int Wounded = 2, Martyr = 3;
    private const float HealCooldown = 10;

    private float fHealTime;

    protected override bool StrafesAtThreat => KeepsCompany;

    protected override float EngageDistance => Ring + Scaled(6);

    /// <summary>
    /// Leaving takes 15 beyond the ring against 6 for engaging, so a player who hovers near the
    /// edge does not flip him back and forth.
    /// </summary>
    protected override float LeaveDistance => Ring + Scaled(15);

    /// <summary>
    /// True for the first circle and for Martyr, false only when Wounded.
    /// </summary>
    private bool KeepsCompany => iCircleType != Wounded;

    private float Ring => KeepsCompany ? fThreatDist : fGuardDist;

    protected override bool PreachesZeal => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 8, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 9, threat: 4, idle: SetTrigger6,
            ([1, 51], SetTrigger4), ([11, 21, 31, 41, 61, 71, 81, 91], SetTrigger5)),
        new(guard: 14, threat: 6, idle: null, (EightPoints, null)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref fHealTime);
    }

    /// <summary>
    /// He runs to a companion here, while Manoeuvre walks to one.
    /// </summary>
    protected override void Approach()
    {
        if (Companion() is not { } companion) base.Approach();
        else if (DistanceTo(companion) <= fGuardDist) StandBeside(companion);
        else MoveTo(companion, Gait.Run);
    }

    protected override void Manoeuvre()
    {
        // Companion is asked only if he does not want to strafe, and the branches below are
        // reached only with a companion found.
        if (WantsToStrafe || Companion() is not { } companion)
        {
            base.Manoeuvre();
        }
        else if (DistanceTo(companion) <= fGuardDist)
        {
            TurnTo(companion);
            Strafe();
        }
        else
        {
            MoveTo(companion, Gait.Walk);
        }
    }

    private static bool GetGroup1(int iVnum) => IsZombie(iVnum);

    private static bool GetGroup2(int iVnum) => iVnum
        is MACE_PRIEST or SPEAR_SOLDIER or SWORD_SOLDIER or CROSSBOW_SOLDIER or AX_SOLDIER or HALBERD_SOLDIER
        or DOUBLEAX_GUARD or HAMMER_GUARD or DHAMMER_BIGMERCENARY or IRONMACE_BIGMERCENARY
        or DOUBLEAX_MERCENARY or SPEAR_MERCENARY or SWORD_MERCENARY or CROSSBOW_MERCENARY
        or SPEAR_REBELLION or SWORD_REBELLION or CROSSBOW_REBELLION or AX_REBELLION or GENERAL_REBELLION;

    /// <summary>
    /// A fanatic no longer matches, so once a zombie is converted both Companion and TendAllies
    /// pass on to the next.
    /// </summary>
    private static bool IsUnconverted(MonsterObj ally) => GetGroup1(ally.vnum) && !ally.bReligiousFanatic;

    private static bool IsPatient(MonsterObj ally) => GetGroup2(ally.vnum) && ally.IsHurt;

    /// <summary>A body that is solid has come through the wall; one without a body has not.</summary>
    private static bool HasPassedWall(MonsterObj ally) => ally.bodyCollider is { IsTrigger: false };

    /// <summary>Zombies come before troops, and one still outside the wall counts only if it is close.</summary>
    private MonsterObj? Companion() => !KeepsCompany ? null
        : Nearest(fGuardDist, IsUnconverted)
        ?? Nearest(float.MaxValue, ally => IsUnconverted(ally) && HasPassedWall(ally))
        ?? Nearest(fGuardDist, ally => GetGroup2(ally.vnum))
        ?? Nearest(float.MaxValue, ally => GetGroup2(ally.vnum) && HasPassedWall(ally));

    /// <summary>
    /// Blessing has no cooldown, and while an unconverted zombie is within the guard distance no
    /// one is healed. The cast is the same for both; BlessesInOwnWay tells a zombie from a patient.
    /// </summary>
    private void TendAllies()
    {
        if (Nearest(fGuardDist, IsUnconverted) is { } zombie) Cast("attack_E", zombie);
        else if (fHealTime <= 0 && Weakest(fGuardDist, IsPatient) is { } hurt) Heal(hurt);
    }

    private void Heal(MonsterObj patient)
    {
        Cast("attack_E", patient);
        fHealTime = HealCooldown;
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(30) && Within(5)) Attack("attack_A");
        else if (LockedOn && Roll(80) && WithinThreat) Attack("attack_G");
        else if (Roll(30) && WithinThreat) Attack("attack_B");
        else if (Roll(40) && WithinThreat) Attack("attack_G");
    }

    private void SetTrigger2()
    {
        if (bMartyr) Enter(Martyr);
        else if (Ready && HpShare <= 0.33f) Attack("attack_C").ThenAtOnce(SetTrigger3);
        else if (Ready) TendAllies();
    }

    private void SetTrigger3() => Enter(Wounded);

    private void SetTrigger4()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_C");
        else if (WithinGuard) Attack("attack_D");
        else if (fHealTime <= 0 && IsHurt && Roll(10)) Heal(this);
        else if (Within(15)) Attack("continue_C");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (Roll(30) && WithinGuard) Attack(Coin("continue_A", "attack_A"));
        else if (Roll(30) && WithinGuard) Attack("attack_B");
        else if (Roll(50)) Attack("attack_F");
    }

    private void SetTrigger6()
    {
        if (bMartyr) Enter(Martyr);
        else if (Ready) TendAllies();
    }

    /// <summary>A zombie that it blesses becomes a fanatic.</summary>
    protected override bool BlessesInOwnWay(MonsterObj target)
    {
        if (target is not ZombieObj) return false;

        target.SetReligiousFanatic();
        return true;
    }
}

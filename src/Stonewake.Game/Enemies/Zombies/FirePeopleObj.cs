/*
 * Moves a torch bearer and picks his attacks from three circles: alone, near a priest, and
 * fanatic. Approach and Manoeuvre use the base movement when Escort finds no priest and returns
 * false. The idle triggers SetTrigger2, SetTrigger4 and SetTrigger6 switch circles, while the
 * other triggers only attack, two of those attacks leading to a follow-up through Then.
 */
namespace Stonewake.Game;

/// <summary>A torch bearer who keeps to the nearest stick priest until the player comes close.</summary>
public sealed class FirePeopleObj : ZombieObj
{
    private const int Normal = 1, Escorting = 2, Fanatic = 3;

    protected override float LeaveMargin => 15;

    private bool IsChasing => IsIn(eStateType.eCHASE);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 10, threat: 6, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 14, threat: 6, idle: SetTrigger4, (TenPoints, SetTrigger3)),
        new(guard: 10, threat: 6, idle: SetTrigger6, (TenPoints, SetTrigger5)),
    ];

    protected override void Approach()
    {
        if (!Escort(Gait.Run)) base.Approach();
    }

    protected override void Manoeuvre()
    {
        // The guard test must come first, because calling Escort already gives a movement order.
        if (WithinGuard || !Escort(Gait.Walk)) base.Manoeuvre();
    }

    /// <summary>The threat ring lies inside the engaging distance, so one look finds the priest for both.</summary>
    private bool Escort(Gait gait)
    {
        if (PriestWithin(EngageDistance) is not { } priest) return false;

        if (DistanceTo(priest) <= fThreatDist) StandBeside(priest);
        else MoveTo(priest, gait);
        return true;
    }

    private MonsterObj? PriestWithin(float range) => Nearest(range, ally => ally is StickPriestObj);

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Roll(30) && Within(4)) Attack(Coin("attack_E", "attack_B"));
        else if (Roll(30) && WithinThreat) Attack(Coin("attack_C", "attack_A"));
        else if (IsChasing && AtLeast(8) && Roll(25) && Within(16)) Attack("attack_F");
    }

    private void SetTrigger2()
    {
        if (bReligiousFanatic) Enter(Fanatic);
        else if (PriestWithin(fGuardDist) is not null) Enter(Escorting);
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        // No roll is needed up close: once Ready, a player at 5 draws attack_A for certain. At 7
        // nothing happens, and from 8 to 16 attack_F depends on a roll.
        if (Within(4)) Attack("attack_C");
        else if (WithinThreat) Attack("attack_A");
        else if (AtLeast(8) && Roll(40) && Within(16)) Attack("attack_F");
    }

    private void SetTrigger4()
    {
        // The guard distance is 10 in Normal but 14 here, so a priest at 12 neither starts an
        // escort nor ends one.
        if (bReligiousFanatic) Enter(Fanatic);
        else if (PriestWithin(fGuardDist) is null) Enter(Normal);
        else if (Ready && LockedOn && Within(6)) Attack("attack_D");
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        // SetTrigger7 strikes wherever the player has gone by then, whereas SetTrigger8 first asks
        // whether he is within threat.
        if (WithinThreat) Attack("attack_C").Then(SetTrigger7);
        else if (WithinGuard) Attack("attack_D").Then(SetTrigger8);
    }

    private void SetTrigger6()
    {
        if (!bReligiousFanatic) Enter(Normal);
        else if (Ready && IsChasing && Between(8, 16)) Attack("attack_F");
    }

    private void SetTrigger7() => Attack("attack_E");

    private void SetTrigger8()
    {
        if (WithinThreat) Attack(Coin("attack_C", "attack_A"));
    }

    /// <summary>
    /// A null fireObj is skipped without error.
    /// </summary>
    protected override void SetUpWeaponFire() => fireObj?.Active = true;

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Shoot(template, bone, Rotation);
}

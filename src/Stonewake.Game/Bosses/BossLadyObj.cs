/*
 * Steers the fight through five circles, whose idle handlers change circle or evade while their
 * point handlers pick blows by distance and roll. A blow takes her from Aloof to Struck, and
 * bMalice takes her from either to Malicious, or straight to Dying if bDieMalice is set too.
 * Losing bMalice sends her from Malicious back to Aloof. Dying and Frenzied then alternate, and no
 * handler leads from them to the first three.
 */
namespace Stonewake.Game;

/// <summary>One of the lady's copies. Malice, which no blow can hurt, passes between them.</summary>
public sealed class BossLadyObj : BossObj
{
    /// <summary>
    /// One-based places in the list that DescribeCircles returns, so the two must be kept in the
    /// same order.
    /// </summary>
    private const int Aloof = 1, Struck = 2, Malicious = 3, Dying = 4, Frenzied = 5;

    protected override bool StrafesAtThreat => iCircleType is not (Aloof or Dying);

    private bool MayEvade => Ready && PlayerAttacks && WithinThreat && FacedByPlayer;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 10, idle: SetTrigger2, (TenPoints, SetTrigger1)),
        new(guard: 30, threat: 10, idle: SetTrigger4, (TenPoints, SetTrigger3)),
        new(guard: 30, threat: 10, idle: SetTrigger6, (TenPoints, SetTrigger5)),
        new(guard: 20, threat: 10, idle: ForgetBlow, (TenPoints, SetTrigger7)),
        new(guard: 20, threat: 10, idle: SetTrigger9, (TenPoints, SetTrigger8)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        FinishLunge("attack_H", reach: 4, "attack_H2");
    }

    /// <summary>Ends every idle step, so that a blow counts only until the next.</summary>
    private void ForgetBlow() => bHitState = false;

    /// <summary>Falls on a player who is down, if two more of her stand over them.</summary>
    private bool PilesOn()
    {
        if (!Ready || !PlayerIsDown || !Within(6)) return false;

        // She leaves herself out of the count, so three in all must be near the player: with two,
        // others is 1 and she does not attack.
        int others = 0;
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (ally != this && ally.vnum == vnum && ally.Position.DistanceTo(Player.Position) <= Scaled(10)) others++;
        }

        if (others >= 2) Attack("attack_N");
        // True tells the calling handler that a blow has been started, so that it picks no second
        // one.
        return others >= 2;
    }

    private void SetTrigger1()
    {
        if (!Ready || PilesOn()) return;

        // Each branch that fails leaves the next to draw its own roll. Inside the threat ring but
        // beyond 4 units, attack_A or attack_B gets 10 %, attack_H 4.5 % (5 % of the 90 left) and
        // attack_K about 43 %.
        if (Within(4) && Roll(10) && PlayerInFront) Attack("attack_H");
        else if (Roll(10) && WithinThreat) Attack(Coin("attack_A", "attack_B"));
        else if (Roll(5) && Within(30)) Attack("attack_H");
        else if (Roll(50) && WithinThreat) Attack("attack_K");
    }

    private void SetTrigger2()
    {
        if (bMalice) Enter(bDieMalice ? Dying : Malicious);
        else if (bHitState) Enter(Struck);
        else if (MayEvade) Attack(Coin("attack_M", "attack_L"));
        // Must come after bHitState is read above, or she could not reach Struck.
        ForgetBlow();
    }

    private void SetTrigger3()
    {
        if (!Ready || PilesOn()) return;

        if (AtLeast(6) && Roll(5) && Within(15)) Attack("attack_I");
        else if (Within(6)) Attack(OneOf("attack_B", "attack_D", "attack_F"));
        else if (WithinThreat) Attack(Coin("attack_F", "attack_D"));
    }

    private void SetTrigger4()
    {
        if (bMalice) Enter(bDieMalice ? Dying : Malicious);
        else if (MayEvade && Roll(50)) Attack(Coin("attack_M", "attack_L"));
        ForgetBlow();
    }

    private void SetTrigger5()
    {
        if (!Ready || PilesOn()) return;

        if (Within(6)) Attack(OneOf("attack_A", "attack_C", "attack_E"));
        else if (WithinThreat) Attack(Coin("attack_E", "attack_C"));
    }

    /// <summary>
    /// attack_J covers the ring between threat and guard distance, where SetTrigger5 has no blow.
    /// </summary>
    private void SetTrigger6()
    {
        if (!bMalice) Enter(Aloof);
        else if (bDieMalice) Enter(Dying);
        else if (Ready && Distance >= fThreatDist && Roll(10) && WithinGuard) Attack("attack_J");
        ForgetBlow();
    }

    private void SetTrigger7()
    {
        // Ready is asked blow by blow and not here, because the 5 % roll for Frenzied stays open
        // even while no attack may start.
        if (PilesOn()) return;

        if (Ready && Within(4) && PlayerInFront) Attack("attack_H");
        else if (Ready && Roll(40) && Within(14)) Attack("attack_G");
        else if (Ready && Roll(5) && Within(30)) Attack("attack_H");
        else if (Roll(5)) Enter(Frenzied);
        else if (Ready && Roll(5) && WithinGuard) Attack("attack_I");
        else if (Ready && Roll(50) && WithinThreat) Attack("attack_K");
    }

    private void SetTrigger8()
    {
        if (!Ready || PilesOn()) return;

        if (Within(6)) Attack(Coin("attack_B", "attack_A"));
        else if (WithinThreat) Attack(Coin("attack_D", "attack_C"));
        else if (Within(14)) Attack(Coin("attack_F", "attack_E"));
    }

    private void SetTrigger9()
    {
        // A blow ends her frenzy, whereas the idle step of Dying only forgets one.
        if (bHitState) Enter(Dying);
        ForgetBlow();
    }

    public override bool IsWardedByMalice => true;

    protected override void Launch(Template template, string name, SceneObject bone, string boneName)
    {
        if (name == "Fx_PoisonNiddle") ThrowNeedles(template, bone);
        else Conjure(template, bone.Position, Rotation);
    }

    public override int SpellAttackNo => 1;

    public override bool FloorsInGrab => true;
}

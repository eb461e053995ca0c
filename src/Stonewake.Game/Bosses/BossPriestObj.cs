/*
 * Runs three circles in order, with bMartyr opening the second and bImmortality the third, while
 * OnFrame calls for martyrdom at half health. Once risen, a finisher or an endured blow sets
 * bBlackBall, and OnFrame then carries the ball through its stages: lit, burst, blast. Those
 * stages are told apart by Ball.Active and bBlackExplosion and share the one timer fExplosionTime.
 * The circle handlers deal only with her attacks and counters.
 */
namespace Stonewake.Game;

/// <summary>The priestess: whole, then a martyr, then risen with a black ball over her head.</summary>
public sealed class BossPriestObj : BossObj
{
    private const int Martyr = 2, Risen = 3;
    private const float BurstTime = 2, BlastRadius = 11;
    private const int BallSound = 1, BlastSound = 2;
    private const string BurstEffect = "Prefab/Effect/Common/Fx_Black_Ball_Explosion";

    /// <summary>
    /// Seconds left in the present stage: 2 to 4 while the ball is lit, then BurstTime until the
    /// blast.
    /// </summary>
    private float fExplosionTime;

    /// <summary>The ball has burst, and its blast is on the way.</summary>
    private bool bBlackExplosion;

    private SceneObject Ball => bulletPos[0];

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 10, idle: SetTrigger10, (TwentyPoints, SetTrigger1)),
        new(guard: 40, threat: 10, idle: SetTrigger11, (TwentyPoints, SetTrigger2)),
        new(guard: 30, threat: 10, idle: SetTrigger12, (TwentyPoints, SetTrigger3)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!InBattle) return;

        // Called on each battle frame from half health until bImmortality is set, so SetMartyr has
        // to bear being repeated.
        if (!bImmortality && HpShare <= 0.5f) SetMartyr();
        // Death, or not having risen, wipes all four parts of the ball's state together, so no
        // half-finished ball is left to go on later.
        if (IsDead() || !bImmortality) (fExplosionTime, Ball.Active, bBlackBall, bBlackExplosion) = (0, false, false, false);
        else if (bBlackBall) RunBlackBall();
    }

    private void RunBlackBall()
    {
        // In the wait after the burst the ball is inactive too. Without the second test it would
        // be lit afresh there, and the blast would not come.
        if (!Ball.Active && !bBlackExplosion)
        {
            m_SoundPlayer?.Sound_BlackBall(BallSound);
            (Ball.Active, fExplosionTime) = (true, Chance.Between(2, 4));
        }

        fExplosionTime -= Time.Delta;
        if (fExplosionTime > 0) return;

        // The same timer ends both stages, and an active ball tells which: if 3 seconds were
        // drawn, it bursts at 3 and the blast strikes at 5.
        if (Ball.Active) Burst();
        else Blast();
    }

    private void Burst()
    {
        (Ball.Active, fExplosionTime, bBlackExplosion) = (false, BurstTime, true);
        // The effect lives exactly as long as the wait, so it goes when the blast arrives.
        Resources.Load<Template>(BurstEffect)?.SpawnUnder(bulletPos[1]).Destroy(BurstTime);
    }

    private void Blast()
    {
        // The state is cleared before the distance is checked, so a player who got away still ends
        // this ball and the next one can start.
        m_SoundPlayer?.Sound_BlackBall(BlastSound);
        (fExplosionTime, bBlackBall, bBlackExplosion) = (0, false, false);
        OnEffect("Fx_Black_Ball_Explosion_Bomb");
        if (Player.Position.DistanceTo(Ball.Position) > Scaled(BlastRadius)) return;

        var blast = new MotionAbility { fAttribute = 2, fImpact = 4, fStun = 200, fDown = 50, fCurse = 90 };
        Player.SetMagicHit(MagicInfo.Of(this, blast, iAttackNo), Ball.Position, true);
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Rolls that fail fall through to the wider reaches. Within 5 units that gives 35 % for
        // the first pair, about 23 % for attack_B, 15 % for attack_A and 5 % for attack_N, and
        // some 22 % of no attack.
        if (Roll(35) && Within(5)) Attack(Coin("attack_D", "attack_C"));
        else if (Roll(35) && Within(9)) Attack("attack_B");
        else if (Roll(35) && Within(12)) Attack("attack_A");
        else if (Roll(20) && Within(12)) Attack("attack_N");
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        // The last branch has no roll, so within 12 units she always attacks; from there to 18
        // only attack_G remains, at 45 %.
        if (Roll(15) && Within(5)) Attack(OneOf("attack_C", "attack_D", "attack_B"));
        else if (Roll(25) && Within(5)) Attack("attack_H");
        else if (Roll(25) && Within(10)) Attack("attack_J");
        else if (Roll(25) && Within(12)) Attack("attack_I");
        else if (Roll(45) && Within(18)) Attack("attack_G");
        else if (Within(12)) Attack(OneOf("attack_N", "attack_M", "attack_L"));
    }

    private void SetTrigger3() => SetTrigger1();

    private void SetTrigger10()
    {
        // Until she is a martyr she counters just as she does when risen.
        if (bMartyr) Enter(Martyr);
        else SetTrigger12();
    }

    private void SetTrigger11()
    {
        if (bImmortality) Enter(Risen);
        else if (Ready)
        {
            // Her roll is drawn whether or not the player gives her the chance.
            bool counters = Roll(25);
            if (IsPressed && FacedByPlayer && counters) Attack("attack_K");
        }
    }

    private void SetTrigger12()
    {
        if (!Ready) return;

        // A player who attacks while facing her within 12 units is countered without a roll;
        // attack_E is the lesser chance against one who has just been hit.
        if (PlayerAttacks && Within(12) && FacedByPlayer) Attack(Coin("attack_F", "attack_A"));
        else if (PlayerIsHit && Roll(20) && Within(12)) Attack("attack_E");
    }

    /// <summary>Risen, she no longer speaks.</summary>
    protected override bool IsMute => bImmortality;

    protected override bool RisesFromFinishers => true;

    /// <summary>Her guard drinks what strikes it.</summary>
    protected override float HealBackOnGuard(CharObj attacker) => GetAttack(attacker);

    protected override void OnFinisherTaken()
    {
        // Setting the flag while a ball is under way adds nothing, because Blast clears it once
        // for all.
        if (bImmortality) bBlackBall = true;
    }

    protected override void OnMeleeEndured()
    {
        // An endured blow needs a later journey and a 30 % roll, whereas a finisher brings the
        // ball for certain.
        if (bImmortality && LaterJourney && Roll(30)) bBlackBall = true;
    }

    protected override bool RisesAgain => true;

    protected override void Rise() => RiseAsPriestess();

    protected override void LoseRisenLook() => ShroudPriestess(false);

    protected override bool PaysForMartyrdom => false;

    protected override bool HastensAsMartyr => true;

    protected override bool GuardNeverBreaks => true;

    protected override bool ShrugsOffLightBlowsWhenRisen => false;
}

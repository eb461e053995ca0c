namespace Stonewake.Game;

// The raid: he vanishes, waits outside the wall, charges the obelisk and drains it.
public sealed partial class BossKingObj
{
    private const float TurnWindow = 0.05f, RimWait = 3, RimRadius = 50, ChargeReach = 9;
    private const float ChargingMass = 10000, FightingMass = 200;
    private const int DrainVoice = 5;

    private float fDelayTime;

    /// <summary>Between vanishing and reaching the obelisk, when only the raid moves him.</summary>
    private bool bMoving;

    private bool bStealStart;

    /// <summary>From his reappearing outside the wall until he reaches the obelisk.</summary>
    public bool IsCharging => bMoving && skillName is "attack_I2" or "attack_H";

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!InBattle || IsDead()) return;

        if (skillName == "attack_I") Vanish();
        else if (skillName == "attack_I2") WaitAtRim();
        else if (skillName == "attack_H") Charge();
        else if (bMoving) CutShort();
    }

    protected override void Search_AI()
    {
        if (!bMoving) base.Search_AI();
    }

    protected override void Guard_AI()
    {
        if (!bMoving) base.Guard_AI();
    }

    private void FaceObelisk() => RotateToTarget(this, Obelisk, 0, false);

    private void Vanish()
    {
        fDelayTime += Time.Delta;
        if (fDelayTime <= TurnWindow) FaceObelisk();
        else fDelayTime = RimWait;

        bMoving = true;
        SetIntangible(true);
        collisionList.Clear();
        Player.SetLockMonster(null, false);
    }

    private void WaitAtRim()
    {
        FaceObelisk();
        Position = Vectors.FromYaw((Position - Obelisk.Position).Yaw) * RimRadius;
        m_RigidBody.Mass = ChargingMass;
        fDelayTime = MathF.Max(fDelayTime - Time.Delta, 0);
        if (fDelayTime == 0) RunAnimAttack("attack_H");
    }

    private void Charge()
    {
        FaceObelisk();
        if (isSteal || DistanceTo(Obelisk) > Scaled(ChargeReach)) return;

        OnVoiceSound(DrainVoice);
        (m_RigidBody.Mass, bStealStart, bMoving) = (FightingMass, true, false);
        BeginSteal();
    }

    /// <summary>A blow that stops him while he cannot be touched would leave him so, and no handler runs then.</summary>
    private void CutShort()
    {
        (iTriggerExit, iSubTrigger) = (0, 0);
        SetIntangible(false);
        EndRaid();
    }

    private void EndRaid()
    {
        (bStealStart, isSteal, bMoving) = (false, false, false);
        Enter(Choosing);
    }

    private void SetTrigger17()
    {
        if (!Ready) return;

        fDelayTime = 0;
        Attack("attack_I").ThenAtOnce(SetTrigger20);
    }

    private void SetTrigger18()
    {
        if (GetHitCheck() || (bStealStart && !isSteal)) EndRaid();
    }

    private void SetTrigger20() => Enter(Raiding);
}

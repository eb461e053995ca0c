/*
 * Keeps one circle for the whole fight and varies it by health and by two clocks. OnFrame advances
 * the summoning clock and the gas countdown, while the idle handler first looks for a blink that
 * is due and only then for a summons. The point handlers throw his ordinary attacks, with one
 * point kept for the fog. Place and Launch turn the effects of those attacks into fog, gas and
 * bullets.
 */
namespace Stonewake.Game;

/// <summary>Magor, who breathes gas, blinks across the obelisk at every wound, and calls up black knights.</summary>
public sealed class BossMagorObj : BossObj
{
    private const float GasRange = 15, GasInterval = 10, BlinkStep = 0.05f;
    private const int MostKnightsToSummonAt = 2;

    /// <summary>Each summons comes at a share of his health; the later ones are timed from the first at 50 and 20 %.</summary>
    private static readonly (float HpShare, float Delay, bool StartsClock)[] Summonses =
        [(0.8f, 0, false), (0.5f, 0, true), (0.5f, 20, false), (0.2f, 0, true), (0.2f, 20, false), (0.2f, 40, false)];

    /// <summary>
    /// Seconds since the last summons that started the clock; it runs outside battle as well.
    /// </summary>
    private float fDelayTime;
    /// <summary>
    /// Seconds left until the next breath, with 0 meaning that no countdown is running.
    /// </summary>
    private float fGasTime;
    /// <summary>
    /// The share of health at which the next blink falls due, at first 0.95.
    /// </summary>
    private float fMoveHp = 1 - BlinkStep;

    protected override bool StrafesAtThreat => false;

    /// <summary>His grab holds only while a black knight of his stands.</summary>
    public override bool IsGrabbing => base.IsGrabbing && iBlackKnightCnt > 0;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 50, threat: 14, idle: SetTrigger10,
            ([1, 11, 21, 31, 41, 61, 71, 81, 91], SetTrigger1), ([51], SetTrigger2)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        fDelayTime += Time.Delta;
        if (!InBattle) return;

        // A critical skill throws the countdown away, so the gas needs its full ten seconds again
        // afterwards.
        if (Player.bCriticalSkill || IsDead()) fGasTime = 0;
        else Breathe();
    }

    private void Breathe()
    {
        // Only a player in range starts the countdown, but once started it runs on if they leave.
        // Range is asked again when it ends: a player outside then escapes that breath, and the
        // next countdown waits for their return.
        if (fGasTime <= 0 && !Within(GasRange)) return;

        fGasTime = (fGasTime <= 0 ? GasInterval : fGasTime) - Time.Delta;
        if (fGasTime > 0) return;

        if (Within(GasRange)) OnAttackBullet("Fx_050_Magor_Gas_Shot;Fx_Gas");
        fGasTime = 0;
    }

    /// <summary>
    /// The threshold drops until it lies below his health, so one heavy blow costs one blink, not
    /// several. With health at 0.82 it goes from 0.95 through 0.90 and 0.85 to 0.80.
    /// </summary>
    private void BlinkAcross()
    {
        Vector3 toObelisk = Obelisk.Position - Position;
        Blink("Fx_Move", Vectors.FromYaw(toObelisk.Yaw) * toObelisk.Length());
        while (fMoveHp >= HpShare) fMoveHp -= BlinkStep;
    }

    private void Summon()
    {
        // At most one phase is used per call, the first that is unused and due. If health falls
        // straight to 0.2, phases 0, 1 and 3 come on successive calls; phase 3 restarts the clock,
        // so phases 2 and 4 follow after 20 seconds and phase 5 after 40.
        for (int phase = 0; phase < Summonses.Length; phase++)
        {
            var (hpShare, delay, startsClock) = Summonses[phase];
            if (GetCircleFlag(phase) || HpShare > hpShare || fDelayTime < delay) continue;

            if (startsClock) fDelayTime = 0;
            SetCircleFlag(phase);
            RecordHandler();
            // With three or more knights standing the phase is already marked as used, so its
            // summons is lost and not put off.
            if (iBlackKnightCnt <= MostKnightsToSummonAt) Attack("attack_F");
            return;
        }
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        // Within threat distance the shares are 25 %, then 15 % of the remaining 75, about 11 %,
        // then about 6 % for attack_E. Farther out only attack_E is left, with its full 10 %.
        if (Roll(25) && WithinThreat) Attack(Coin("attack_B", "attack_A"));
        else if (Roll(15) && WithinThreat) Attack("attack_C");
        else if (Roll(10) && WithinGuard) Attack("attack_E");
    }

    private void SetTrigger2()
    {
        if (Ready && !bBlackFog && Roll(60) && Within(20)) Attack("attack_D");
    }

    private void SetTrigger10()
    {
        if (!Ready) return;

        if (fMoveHp >= HpShare) BlinkAcross();
        else Summon();
    }

    /// <summary>All that he called up falls with him.</summary>
    protected override void OnBossFalls()
    {
        foreach (MonsterObj monster in LivingMonsters)
        {
            monster.fHp = 0;
            monster.SetDead(0, false);
        }
    }

    protected override void Place(Template template, string name) =>
        bBlackFog |= Wear(name, "050_Magor_Boss", isDead: false);

    protected override void Launch(Template template, string name, SceneObject bone, string boneName)
    {
        // Fx_Gas is the name that Breathe gives after the semicolon, so the two must agree.
        if (boneName == "Fx_Gas") Conjure(template, bone.Position, Rotation);
        else if (skillName == "attack_E" && boneName == "Fx_Shot") Run(CoDelayBullet(template, bone, 5, 1));
    }

    public override int SpellAttackNo => 1;

    public override bool GrabsHard => true;
}

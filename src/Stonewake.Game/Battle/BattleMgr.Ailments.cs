/*
 * Refreshes everything that depends on the player's ailments. UpdateUpsetCondition builds one
 * gauge for each ailment, lets each draw itself and report its gravity, and passes the worst to
 * PriceCure. The same pass tints the health bar and raises hints, each only at the moment its
 * condition begins. The three guide flags carry those conditions from one refresh to the next.
 */
namespace Stonewake.Game;

// The ailment panel, the price of a cure, and the hints that go with being hurt.
public sealed partial class BattleMgr
{
    private const int AilmentLevels = 10;
    private const float CurePricePerLevel = 12;
    private const float LowHpShare = 0.3f;

    private static readonly Colour AfflictedTint = new(128 / 255f, 0, 128 / 255f);

    public SceneObject poisonObj = null!, burnObj = null!, bloodObj = null!, curseObj = null!;

    /// <summary>How far each ailment has built up.</summary>
    public UiImage poisonImg = null!, burnImg = null!, bloodImg = null!, curseImg = null!;

    /// <summary>How long each has still to run.</summary>
    public UiImage poisonCool = null!, burnCool = null!, bloodCool = null!, curseCool = null!;

    /// <summary>The picture of the cure button.</summary>
    public UiImage upsetConditionbtn = null!;

    /// <summary>What a cure costs.</summary>
    public float fNeedSoulEnergy;

    /// <summary>
    /// Whether each condition held at the last refresh; HintWhenItBegins compares against these and
    /// updates them.
    /// </summary>
    private bool bHpDownGuide, bAccumulateGuide, bUpsetGuide;

    public void UpdateUpsetCondition()
    {
        PlayerObj player = playerObj;
        VariableAbility ability = player.Variable;
        // Build-up is a share of the player's resistance: 30 gathered against a resistance of 60
        // fills half the gauge.
        ReadOnlySpan<AilmentGauge> gauges =
        [
            new(poisonObj, poisonImg, poisonCool, player.bPoison,
                player.fTotalPoison / ability.fResistPoison, player.fTotalPoisonCheckTime, Ailment.Poison.Seconds),
            new(burnObj, burnImg, burnCool, player.bBurn,
                player.fTotalBurn / ability.fResistBurn, player.fTotalBurnCheckTime, Ailment.Burn.Seconds),
            new(bloodObj, bloodImg, bloodCool, player.bBlood,
                player.fTotalBlood / ability.fResistBlood, player.fTotalBloodCheckTime, Ailment.Blood.Seconds),
            new(curseObj, curseImg, curseCool, player.bCurse,
                player.fTotalCurse / ability.fResistCurse, player.fTotalCurseCheckTime, Ailment.Curse.Seconds),
        ];

        float level = 0;
        bool afflicted = false, buildingUp = false;
        foreach (AilmentGauge gauge in gauges)
        {
            // The worst ailment sets the level and the others add nothing: gravities of 3.2 and
            // 6.5 give 6.5.
            level = MathF.Max(level, gauge.Show());
            afflicted |= gauge.IsActive;
            // Show must have run first, since it sets this fill. It empties the fill of an active
            // ailment, which therefore doesn't count as building up.
            buildingUp |= gauge.BuildUpFill.Fill > 0;
        }

        PriceCure(level, ability.fSoulEnergy);
        charHp.GuageImg.Colour = afflicted ? AfflictedTint : Colour.White;
        HintWhenItBegins(buildingUp, ref bAccumulateGuide, Hint.Cure);
        HintWhenItBegins(afflicted, ref bUpsetGuide, Hint.Cure);
        HintWhenItBegins(player.fHp / player.fMaxHp <= LowHpShare, ref bHpDownGuide, Hint.Recover);
    }

    private void PriceCure(float level, float soulEnergy)
    {
        // A begun level is charged in full: 3.2 gives 4 * 12 = 48. The cap keeps level 10 at 120
        // instead of 132. At level 0 the last price stays, but the next line rules out a cure.
        if (level > 0) fNeedSoulEnergy = MathF.Min(MathF.Floor(level) + 1, AilmentLevels) * CurePricePerLevel;
        playerObj.bUpsetCondition = level > 0 && soulEnergy >= fNeedSoulEnergy;
        upsetConditionbtn.Colour = playerObj.bUpsetCondition ? ButtonShade.Ready : ButtonShade.Unavailable;
    }

    private void HintWhenItBegins(bool holds, ref bool held, int hint)
    {
        // Only the change from false to true shows the hint. It can come again once the condition
        // has lapsed for at least one refresh.
        if (holds && !held) guidePopup.SetConditionGuide(hint);
        held = holds;
    }

    /// <summary>
    /// One ailment's widgets together with its state at this refresh, rebuilt on each call so that
    /// all four go through the same steps.
    /// </summary>
    private readonly record struct AilmentGauge(
        SceneObject Icon, UiImage BuildUpFill, UiImage TimerFill, bool IsActive, float BuildUp, float Timer,
        float Duration)
    {
        /// <summary>Returns how grave the ailment is, from 0 to 10.</summary>
        public float Show()
        {
            // An ailment shows either its build-up or its remaining time, never both, so the fill
            // that doesn't apply is set to 0.
            BuildUpFill.Fill = IsActive ? 0 : BuildUp;
            TimerFill.Fill = IsActive ? Timer / Duration : 0;
            Icon.Active = IsActive || BuildUpFill.Fill > 0;
            // Both cases use the same scale of ten: 6 seconds left of 20 gives 6 / 2 = 3, and a
            // build-up fill of 0.3 also gives 3.
            return IsActive ? Timer / (Duration / AilmentLevels) : BuildUpFill.Fill * AilmentLevels;
        }
    }
}

/*
 * Plays out an ailment once its build-up has reached the resistance. Each Co method hands Suffer
 * the figures of one ailment with access to its flag and clock, and Suffer runs frame by frame
 * until time, a cure or death ends it. Damage goes through Waste, which also reports the player's
 * death.
 */
namespace Stonewake.Game;

// Poison, burning, bleeding and the curse. Clearing an ailment's flag cures it; its clock is the seconds left.
public partial class CharObj
{
    public bool bPoison;
    public bool bBurn;
    public bool bBlood;
    public bool bCurse;
    public float fTotalPoisonCheckTime;
    public float fTotalBurnCheckTime;
    public float fTotalBloodCheckTime;
    public float fTotalCurseCheckTime;

    /// <summary>
    /// Suffer is an iterator, which cannot take ref parameters; a delegate that returns a ref lets
    /// it read and write the fields anyway.
    /// </summary>
    private delegate ref T Field<T>();

    private Routine CoPoison() => Suffer(Ailment.Poison, () => ref bPoison, () => ref fTotalPoisonCheckTime);

    private Routine CoBurn() => Suffer(Ailment.Burn, () => ref bBurn, () => ref fTotalBurnCheckTime);

    private Routine CoBlood() => Suffer(Ailment.Blood, () => ref bBlood, () => ref fTotalBloodCheckTime);

    private Routine CoCurse()
    {
        SceneObject? mark = IsPlayer ? VfxEffectBone("Effect/Damage/Curs", 0, "Bip01 Spine1") : null;
        yield return Run(Suffer(Ailment.Curse, () => ref bCurse, () => ref fTotalCurseCheckTime));
        mark?.Destroy();
    }

    private Routine Suffer(Ailment ailment, Field<bool> afflicted, Field<float> clock)
    {
        if (IsPlayer) Battle?.mainGuideMgr.SetUpsetGuide(ailment.Banner);
        afflicted() = true;
        clock() = ailment.Seconds;
        // The clock runs down, so the next tick is a mark below it: 56 for poison, then 52, and so
        // on to 0.
        float nextTick = ailment.Seconds - (ailment.Ticks?.Every ?? 0);
        if (ailment.OnsetDamage > 0) Waste(ailment.OnsetDamage);

        while (afflicted() && !IsDead())
        {
            // A critical skill freezes both the clock and the ticks.
            if (!bCriticalSkill)
            {
                clock() -= Time.Delta;
                if (ailment.Ticks is { } tick && nextTick >= 0 && clock() <= nextTick)
                {
                    nextTick -= tick.Every;
                    Pang(tick);
                }

                if (clock() <= 0 || IsDead()) break;
            }

            yield return Wait.Frame;
        }

        afflicted() = false;
    }

    private void Pang(Ailment.Tick tick)
    {
        m_SoundPlayer?.Sound_UpsetCondition(tick.Sound);
        VfxEffectParent(tick.Effect, HitEffectTime);
        Waste(tick.Damage);
    }

    private void Waste(float hp)
    {
        // With no battle the pattern fails, and no health is lost.
        if (Battle is { bInvincibility: false }) fHp = MathF.Max(fHp - hp, 0);
        if (IsDead()) SetDead();
    }

    private void SetDead() => (this as PlayerObj)?.SetDead();
}

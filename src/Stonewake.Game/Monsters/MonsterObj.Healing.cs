namespace Stonewake.Game;

// Every way in which a monster gets HP back.
public abstract partial class MonsterObj
{
    private const string HealEffect = "Fx_009_Priest_Stick_heal";
    private const float AsceticThreshold = 200;
    private const int MostRecoveryTicks = 20;

    public bool bRecovery;
    public int iRecovery;

    public void SetHeal(CharObj healer) =>
        SetHeal(healer, MathF.Min(0.25f * Variable.fVitality, LaterJourney ? 400 : 200));

    public void SetHeal(CharObj healer, float fAddHp)
    {
        if (IsDead() || healer.IsDead()) return;

        Heal(fAddHp, fMaxHp);
        m_SoundPlayer?.Sound_Other(healer.m_SoundPlayer?.FlameSoundClip);
        ShowEffect(HealEffect);
    }

    public void SetShieldRecovery(float fAddHp)
    {
        if (fAddHp <= 0) return;

        Heal(fAddHp, bImmortality ? fMaxHp / 2 : fMaxHp);
        m_SoundPlayer?.Sound_Other(m_SoundPlayer.StepRSoundClip);
        ShowEffect(HealEffect);
    }

    /// <summary>Whether an ascetic turns a blow of that impact into a heal.</summary>
    public bool SetAscetic(float fImpact)
    {
        if (!IsAscetic || IsDead() || fAsceticDelayTime > 0 || fImpact <= AsceticThreshold) return false;
        if (!Roll((fImpact - AsceticThreshold) / 10 + 5)) return false;

        eyeEffect?.Active = false;
        (fAsceticTime, fAsceticDelayTime) = (2, 5);
        m_SoundPlayer?.Sound_Other(AsceticSound(m_SoundPlayer));
        return true;
    }

    /// <summary>Whether it may turn a heavy blow into a heal.</summary>
    protected virtual bool IsAscetic => false;

    protected virtual Sound? AsceticSound(SoundPlayer sounds) => sounds.FlameSoundClip;

    public void OnAttackDrink(int idx)
    {
        if (!bAttackCancel && IsHurt && !bImmortality) Heal(fMaxHp - fHp, fMaxHp);
    }

    public void OnRecovery(int idx)
    {
        LogEvent(idx);
        bRecovery = idx == 0;
        if (bRecovery) Run(CoRecovery());
    }

    /// <summary>Runs the ascetic's timers, and shows his eyes while the first lasts.</summary>
    protected void UpdateAscetic()
    {
        eyeEffect?.Active = fAsceticTime > 0;
        CountDown(ref fAsceticTime);
        CountDown(ref fAsceticDelayTime);
    }

    private Routine CoRecovery()
    {
        for (iRecovery = 0; iRecovery < MostRecoveryTicks; iRecovery++)
        {
            yield return Wait.Seconds(0.1f);
            if (IsDead() || !bRecovery || !IsHurt) yield break;

            Heal(0.01f * fMaxHp, fMaxHp);
        }
    }

    private float HealFromBlow(float shareOfVitality)
    {
        if (!IsHurt) return 0;

        float amount = shareOfVitality * Variable.fVitality;
        Heal(amount, fMaxHp);
        return amount;
    }

    /// <summary>The number shows the whole amount, even when the cap takes some of it.</summary>
    private void Heal(float amount, float cap)
    {
        Restore(amount, cap);
        DrawHud(amount, eHudType.eHeal);
    }

    /// <summary>Never lowers HP that stealing has raised above the cap.</summary>
    private void Restore(float amount, float cap) => fHp = MathF.Max(fHp, MathF.Min(fHp + amount, cap));
}

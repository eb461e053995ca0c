/*
 * Gives and takes away the healer's shield, the barrier and the single rise from death. The
 * setters and clearers of the two shields do nothing if the status already stands as asked, and
 * both share the effect in gShieldEffect. SetImmortality answers whether a lethal blow is
 * survived, and leaves the manner of rising to Rise, which a kind may override.
 */
namespace Stonewake.Game;

// The statuses that keep a monster from harm: the healer's shield, the barrier, and rising again.
public abstract partial class MonsterObj
{
    private const float HealerShield = 200, HealerHeal = 200, Barrier = 100, RisenHp = 300;
    private const float RootedMass = 10000, HighPriestMass = 200, HealerFade = 0.25f;
    private const int HealerVoice = 1;

    public Texture? immortalityTex;
    public Texture? immortalityHoodTex;
    public SceneObject? gShieldEffect;

    public void SetHealer()
    {
        if (bHealer) return;

        bHealer = Battle.bHealer = true;
        fHealerShield = HealerShield;
        SetAblaze(true);
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (ally.IsHurt) ally.SetHeal(this, HealerHeal);
        }

        // At 10000 against the 200 that ClearHealer sets, the same push gives a fiftieth of the
        // speed.
        m_RigidBody.Mass = RootedMass;
        animator.CrossFade("attack_F", HealerFade);
        m_SoundPlayer?.PlayVoiceSound(HealerVoice);
        RaiseShield();
    }

    public void ClearHealer()
    {
        if (!bHealer) return;

        bHealer = Battle.bHealer = false;
        fHealerShield = 0;
        SetAblaze(false);
        m_RigidBody.Mass = HighPriestMass;
        animator.CrossFade("stand", HealerFade);
        // Comes after bHealer is cleared, because DropShield keeps the shell while either flag is
        // set.
        DropShield();
    }

    public void SetProtect(CharObj healer)
    {
        if (bProtect) return;

        (bProtect, fProtectEnergy) = (true, Barrier);
        RaiseShield();
    }

    public void ClearProtect()
    {
        if (!bProtect) return;

        (bProtect, fProtectEnergy) = (false, 0);
        DropShield();
    }

    /// <summary>Whether it gets up from a lethal blow, as the priestess and the heathens do once.</summary>
    public bool SetImmortality()
    {
        if (!RisesAgain) return false;

        // The first call sets bImmortality and rises. ClearImmortality removes the look but leaves
        // the flag, so a later call returns false too.
        if (bImmortality)
        {
            ClearImmortality();
            return false;
        }

        bImmortality = true;
        Rise();
        return true;
    }

    public void ClearImmortality()
    {
        LoseRisenLook();
        SetBerserkLook(false, clothToo: true);
    }

    protected virtual bool RisesAgain => false;

    /// <summary>A heathen rises ablaze.</summary>
    protected virtual void Rise() => RiseAsHeathen();

    protected virtual void LoseRisenLook() => eyeEffect?.Active = false;

    private void RiseAsHeathen()
    {
        SetAblaze(true);
        fHp = RisenHp;
        m_SoundPlayer?.Sound_Other(m_SoundPlayer.FlameSoundClip);
    }

    protected void RiseAsPriestess()
    {
        // Must precede the shroud: ending martyrdom sets fAttribute back to its base and would
        // wipe out the 50 that the shroud adds.
        ClearMartyr();
        ShroudPriestess(true);
        foreach (Material material in Materials)
        {
            material.SetTexture(ShaderProperty.BerserkTexture, IsCloth(material) ? immortalityHoodTex : immortalityTex);
        }

        SetBerserkLook(true, clothToo: true);
        bBlackBall |= LaterJourney;
        fHp = fMaxHp / 2;
        m_SoundPlayer?.Sound_Other(m_SoundPlayer.DisappearSoundClip);
    }

    protected void ShroudPriestess(bool on)
    {
        explosionEffect?.Active = on;
        moraleBoostEffect?.Active = on;
        // Counted from Base, so repeated calls do not pile up: with a base of 10, on gives 60 and
        // off gives 10.
        Steady.fAttribute = Base.fAttribute + (on ? 50 : 0);
    }

    /// <summary>A healer may hold a barrier too; the two share one shell, which lasts as long as either.</summary>
    private void RaiseShield() => gShieldEffect ??= ShowEffect("Fx_Shield", time: 0);

    private void DropShield()
    {
        // If a healer loses its barrier, bHealer is still true and the shell stays until
        // ClearHealer.
        if (bHealer || bProtect) return;

        gShieldEffect?.Destroy();
        gShieldEffect = null;
    }
}

namespace Stonewake.Game;

// What all kinds of hit have in common once the damage is known.
public partial class CharObj
{
    // The shares of an impact that the player loses in stamina.
    private const float StaminaPerHit = 0.1f;
    private const float StaminaPerBlock = 0.3f;

    private const float HitEffectTime = 1;

    private static readonly string[] BloodStains =
        ["Effect/Common/Blood_01", "Effect/Common/Blood_02", "Effect/Common/Blood_03", "Effect/Common/Blood_04"];

    private void LoseStamina(float amount)
    {
        if (!IsPlayer) return;

        fEnergy = MathF.Max(fEnergy - amount, 0);
        TintStaminaGauge();
    }

    /// <summary>A hit that does not make a monster reel still beats some malice out of it.</summary>
    private void RelieveMalice()
    {
        if (!bHit) (this as MonsterObj)?.ClearHallucination(MalicePerHit);
    }

    private void EndHelplessness()
    {
        bStun = bPress = bDown = false;
        fTotalFatigue = fTotalfatigueTime = 0;
        Battle?.playerObj.m_SoundPlayer?.Sound_Critical();
        SoundTestMgr.s_Instance.IfExists()?.playerObj?.m_SoundPlayer?.Sound_Critical();
    }

    private void Bleed(int attackNo, Vector3 source)
    {
        m_SoundPlayer?.Sound_Hit(attackNo);
        BloodEffect(source, false);
    }

    /// <summary>Steel on steel.</summary>
    private void Clash(Vector3 source)
    {
        m_SoundPlayer?.Sound_Block();
        VfxEffect("Effect/Damage/Block_Sparks", HitEffectTime, source);
    }

    private void ShowShieldHit(Vector3 source) => VfxEffect("Effect/Common/Fx_Shield_Hit", HitEffectTime, source);

    private void BloodEffect(Vector3 pos, bool bRupture)
    {
        if (TopSingleTone.s_Instance.IfExists() is { m_bActionLevel: true })
        {
            VfxEffect(bRupture ? "Effect/Damage/Burst_Blood_low" : "Effect/Damage/Hit_Blood_low", HitEffectTime, pos);
            return;
        }

        VfxEffect(bRupture ? "Effect/Damage/Burst_Blood" : "Effect/Damage/Hit_Blood", HitEffectTime, pos);
        if (Battle is { } battle && VfxEffect(Chance.Decoration.Pick(BloodStains), 0, pos) is { } stain)
        {
            battle.bloodList.Add(stain);
        }
    }
}

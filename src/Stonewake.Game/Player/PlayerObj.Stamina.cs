/*
 * Spends stamina on attacks and gives it back while the player rests. Pay lowers fEnergy and
 * pushes fEnergyCoolTime below zero, which holds back the next gain. CoStaminaCheck, started in
 * OnFirstFrame, looks at IsAtRest once a frame until death and hands over to RegainStamina when
 * its own delay has run out.
 */
namespace Stonewake.Game;

// Paying and regaining stamina. Any stamina at all is enough to act, but an underpaid blow is weaker.
public sealed partial class PlayerObj
{
    private const float StaminaTick = 0.1f;
    private const float RestDelay = 0.1f;
    private const float DelayAfterPaying = 0.2f;
    private const float OutOfBreathInterval = 1;

    public float fEnergyCoolTime;
    public float fNoneSPSoundTime;

    private bool IsAtRest =>
        (MoveLayer.Is(PlayerTag.Stand) || MoveLayer.IsOrEnters(PlayerTag.Run))
        && AttackLayer.Is(PlayerTag.End) && ReactionsRest
        && !bFastRunCheck;

    private float RegainedShare => iWeaponIdx == WeaponId.GraveSlab ? 0.1f : 0.05f;

    /// <summary>Takes the whole cost, and returns the part of it that the stamina covered.</summary>
    private float Pay(float cost)
    {
        // With 10 left, a cost of 16 returns 10 and empties the gauge.
        float paid = MathF.Min(cost, fEnergy);
        fEnergy = MathF.Max(fEnergy - cost, 0);
        TintStaminaGauge();
        // From -0.2 the timer needs 0.3 seconds of rest to reach StaminaTick; a frame without rest
        // sets it back to 0.
        fEnergyCoolTime = -DelayAfterPaying;
        return paid;
    }

    private bool RefusedForStamina()
    {
        if (fEnergy > 0) return false;

        NoneSPSound();
        return true;
    }

    private void NoneSPSound()
    {
        if (fNoneSPSoundTime > 0) return;

        m_SoundPlayer?.Sound_NoneSP();
        fNoneSPSoundTime = OutOfBreathInterval;
    }

    private Routine CoStaminaCheck()
    {
        float delay = 0;
        yield return Wait.Frame;

        while (!IsDead())
        {
            if (IsAtRest)
            {
                delay = MathF.Max(delay - Time.Delta, 0);
                if (delay == 0) RegainStamina();
            }
            else
            {
                (delay, fEnergyCoolTime) = (RestDelay, 0);
            }

            yield return Wait.Frame;
        }
    }

    private void RegainStamina()
    {
        fEnergyCoolTime += Time.Delta;
        if (fEnergyCoolTime < StaminaTick) return;

        fEnergyCoolTime = 0;
        if (fEnergy >= fMaxEnergy) return;

        // Of a maximum of 100 a tick gives 5, or 10 with WeaponId.GraveSlab, and the last one is
        // cut at the maximum.
        fEnergy = MathF.Min(fEnergy + fMaxEnergy * RegainedShare, fMaxEnergy);
        TintStaminaGauge();
    }
}

/*
 * Runs the sword, regeneration and protection buffs, each as a routine started by its Set method.
 * The Set method raises the flag, keeps the visual effect and spends the magic's charge; the
 * routine waits through CoLast, then destroys the effect and lowers the flag. The sword and
 * protection bonuses go into shared totals in Variable, so what is added at the start is taken off
 * by the same method with the sign turned.
 */
namespace Stonewake.Game;

// The three magics that last. Clearing one's flag from outside ends it in the next frame.
public sealed partial class PlayerObj
{
    private const float BuffDuration = 60;
    private const int RegenerationHeals = 30;
    private const float RegenerationPerHeal = 10;

    public bool bHolyPlayer, bRecoveryPlayer, bProtectPlayer;
    public List<SceneObject> lstHolySwordEffect = [];
    public SceneObject? recoveryEffect, protectEffect;

    /// <summary>A boss's entrance does not use a buff up.</summary>
    private static float BuffDelta => Battle?.isBossAppear() == true ? 0 : Time.Delta;

    public void SetHolySword(SceneObject? obj)
    {
        if (obj is not null) lstHolySwordEffect.Add(obj);
        // With iMagicSkill3 at 0, or no battle, the effect stays in the list but no buff starts
        // and no charge is spent.
        if (Battle is not { iMagicSkill3: not 0 }) return;

        bHolyPlayer = true;
        SpendMagicCharge();
        Run(CoHolySwordCheck());
    }

    public void SetRecovery(SceneObject? obj)
    {
        (recoveryEffect, bRecoveryPlayer) = (obj, true);
        SpendMagicCharge();
        Run(CoRecoveryCheck());
    }

    public void SetProtect(SceneObject? obj)
    {
        protectEffect?.Destroy();
        (protectEffect, bProtectPlayer) = (obj, true);
        SpendMagicCharge();
        Run(CoProtectCheck());
    }

    private Routine CoHolySwordCheck()
    {
        AddHolyBonus(1);
        yield return Run(CoLast(BuffDuration, () => bHolyPlayer));

        lstHolySwordEffect.ForEach(effect => effect.Destroy());
        lstHolySwordEffect.Clear();
        bHolyPlayer = false;
        AddHolyBonus(-1);
    }

    private Routine CoRecoveryCheck()
    {
        // Thirty heals of 10, one after each counted second, give at most 300 health, capped at
        // fMaxHp.
        for (int heals = 0; heals < RegenerationHeals; heals++)
        {
            yield return Run(CoLast(1, () => bRecoveryPlayer));
            if (IsDead() || !bRecoveryPlayer) break;

            fHp = MathF.Min(fHp + RegenerationPerHeal, fMaxHp);
        }

        Battle?.playerMagic.ChangeMagicBtnAlpha();
        recoveryEffect?.Destroy();
        (recoveryEffect, bRecoveryPlayer) = (null, false);
    }

    private Routine CoProtectCheck()
    {
        AddProtectBonus(1);
        yield return Run(CoLast(BuffDuration, () => bProtectPlayer));

        protectEffect?.Destroy();
        (protectEffect, bProtectPlayer) = (null, false);
        AddProtectBonus(-1);
    }

    private Routine CoLast(float seconds, Func<bool> isOn)
    {
        // The wait comes first, so the flag is looked at again after each frame. Death ends the
        // wait too, and no time is used up while BuffDelta is 0.
        do
        {
            yield return Wait.Frame;
            seconds -= BuffDelta;
        }
        while (seconds > 0 && isOn() && !IsDead());
    }

    private void AddHolyBonus(int sign)
    {
        bool hallowed = iWeaponIdx == WeaponId.DawnGreatsword;
        Variable.fDamage += sign * (hallowed ? 60 : 10);
        Variable.fImpact += sign * (hallowed ? 60 : 20);
        Variable.fBlock += sign * 100;
    }

    private void AddProtectBonus(int sign)
    {
        Variable.fDefense += sign * 10;
        Variable.fEndurance += sign * 150;
    }
}

/*
 * Switches the zeal statuses on and off and adjusts the stats that go with them. The Set and Clear
 * methods guard against repeats where needed and pass to an Apply method, which works for both
 * directions. Values are computed from Base and not from the current stat, so switching off
 * restores the base and bonuses to the same stat replace one another.
 */
namespace Stonewake.Game;

// The statuses that priests and knights inspire: fanatic, martyr, morale and the holy sword.
public abstract partial class MonsterObj
{
    public void SetReligiousFanatic()
    {
        if (bReligiousFanatic) return;

        ApplyFanatic(true);
        Announce("Fx_009_Priest_Stick_Berserk");
    }

    public void CheckReligiousFanatic()
    {
        if (!bReligiousFanatic) return;

        // Fanaticism lapses with death, the end of battle or the loss of the last living preacher.
        if (IsDead() || !InBattle || !AnyLiving(Preaches)) ApplyFanatic(false);
    }

    public void SetMartyr()
    {
        if (bMartyr) return;

        ApplyMartyr(true);
        Announce("Fx_009_Priest_Stick_stick_attack_E");
    }

    public void ClearMartyr()
    {
        if (bMartyr) ApplyMartyr(false);
    }

    public void CheckMoraleBoost()
    {
        if (!InBattle) return;

        // At the default scale of 0.5, a leader must be within 20 world units. Outside battle the
        // check returns earlier and morale stays as it was.
        if (!IsDead() && Nearest(Scaled(40), Leads) is not null) SetMoraleBoost();
        else ClearMoraleBoost();
    }

    public void SetMoraleBoost() => ApplyMorale(true);

    public void ClearMoraleBoost() => ApplyMorale(false);

    public void SetHolySword()
    {
        (bStandBy, bHolySword) = (false, true);
        Steady.fAttribute = Base.fAttribute + 20;
        Variable.fResistStun = Base.fResistStun + 20;
        Variable.fResistDown = Base.fResistDown + 30;
        Restore(fMaxHp / 2, fMaxHp);

        // Without a sword or its box collider, the stats above still apply and only the reach is
        // unchanged.
        if (swordAttack1?.Owner.Get<BoxCollider>() is not { } blade) return;

        blade.Centre = new Vector3(0, 0, 2.62f);
        // Along z the box runs from -0.69 to 5.93, which is 2.62 less and plus half of 6.62.
        blade.Size = new Vector3(1.43f, 0.64f, 6.62f);
    }

    public void OnHolySword(int idx) => SetAblaze(true);

    private static bool Preaches(MonsterObj ally) => ally.PreachesZeal;

    private static bool Leads(MonsterObj ally) => ally.LeadsZeal;

    /// <summary>A priest whose presence keeps the faithful fanatic.</summary>
    protected virtual bool PreachesZeal => false;

    /// <summary>A knight whose presence lifts the soldiers' morale.</summary>
    protected virtual bool LeadsZeal => false;

    /// <summary>What lights up on a fanatic.</summary>
    protected virtual SceneObject? ZealLook => eyeEffect;

    protected virtual bool HastensAsMartyr => false;

    private void ApplyFanatic(bool on)
    {
        bReligiousFanatic = on;
        SetHasteBlends(on);
        ZealLook?.Active = on;
        SetBerserkLook(on, clothToo: true);
        Variable.fEndurance = Base.fEndurance * (on ? 3 : 1);
        if (LaterJourney) ScaleResistances(on ? 2 : 1);
    }

    private void ApplyMartyr(bool on)
    {
        bMartyr = on;
        if (HastensAsMartyr) SetHasteBlends(on);
        SetAblaze(on);
        Steady.fAttribute = Base.fAttribute + (on ? 75 : 0);
        // Before the later journey, martyrdom changes only the attribute, the look and perhaps the
        // haste.
        if (!LaterJourney) return;

        Variable.fEndurance = Base.fEndurance * (on ? 2 : 1);
        ScaleResistances(on ? 2 : 1);
    }

    private void ApplyMorale(bool on)
    {
        // CheckMoraleBoost may ask for the same state repeatedly; stats and effect are written
        // only when it changes.
        if (bMoraleBoost == on) return;

        bMoraleBoost = on;
        moraleBoostEffect?.Active = on;
        Variable.fDamage = Base.fDamage + (on ? 20 : 0);
        Variable.fDefense = Base.fDefense + (on ? 10 : 0);
        Steady.fFatigue = Base.fFatigue - (on ? 30 : 0);
    }

    private void ScaleResistances(float factor)
    {
        // A factor of 1 restores the base: a base of 20 becomes 40 at factor 2 and 20 again at 1.
        Variable.fResistStun = Base.fResistStun * factor;
        Variable.fResistDown = Base.fResistDown * factor;
    }
}

namespace Stonewake.Game;

// Abilities, and the levels that are bought for them between nights.
public sealed partial class PlayerObj
{
    private const int StatGroups = 4;
    private const float StartingSoulEnergy = 200;
    private const float BarLength = 160, BarHeight = 10, HpPerBarLength = 200, StaminaPerBarLength = 100;

    public int iAttackLevel, iDefenseLevel, iVitalityLevel, iResistLevel;
    public int iSoulEnergyBuyCnt;

    /// <summary>Sets abilities, HP and stamina afresh, from the save's levels unless the weapon changed.</summary>
    public void InitPlayer(bool bWeaponChange)
    {
        GameData? record = Battle?.gameData;
        if (!bWeaponChange && record is not null)
        {
            (iAttackLevel, iDefenseLevel) = (record.iAttackLevel, record.iDefenseLevel);
            (iVitalityLevel, iResistLevel) = (record.iVitalityLevel, record.iResistLevel);
            iSoulEnergyBuyCnt = record.iSoulEnergyBuyCnt;
        }

        Variable.fSoulEnergy = record is { iStartStage: not (0 or 1) } ? record.fSoulEnergy : StartingSoulEnergy;
        ApplyLevels();
    }

    /// <summary>Buys or sells one level of a group under a cap; a cap of 0 refunds all levels of all groups.</summary>
    /// <returns>False for a purchase at the cap or beyond the purse.</returns>
    public bool UpdatePlayer(int iMaxLevel, int iType, bool bUp)
    {
        BattleMgr battle = Battle!;
        if (iMaxLevel == 0) RefundAllLevels(battle);
        else if (!bUp) SellLevel(battle, iType);
        else if (!BuyLevel(battle, iType, iMaxLevel)) return false;

        battle.fOldGrudge = battle.fGrudge;
        battle.grudgeText.Text = MathF.Round(battle.fGrudge).Digits();
        ApplyLevels();
        return true;
    }

    /// <summary>Sets up an HP gauge, which grows with the maximum.</summary>
    public void ShowHpOn(UIBarMgr bar, UiRect frame, UiText figures)
    {
        bar.JumpTo(fHp / fMaxHp);
        frame.SizeDelta = new Vector2(fMaxHp / HpPerBarLength * BarLength, BarHeight);
        figures.Text = $"{MathF.Ceiling(fHp).Digits()}/{fMaxHp.Digits()}";
    }

    private static float PriceAbove(BattleMgr battle, int level) => battle.PriceFactor * Const.c_aStatLevelUp[level];

    private ref int LevelOf(int group) =>
        ref group == 0 ? ref iAttackLevel
        : ref group == 1 ? ref iDefenseLevel
        : ref group == 2 ? ref iVitalityLevel
        : ref iResistLevel;

    private bool BuyLevel(BattleMgr battle, int group, int cap)
    {
        ref int level = ref LevelOf(group);
        if (level == cap || level >= Const.c_aStatLevelUp.Length) return false;
        if (battle.fGrudge < PriceAbove(battle, level)) return false;

        // On a replayed night the level may be above the cap already.
        if (level < cap) battle.fGrudge -= PriceAbove(battle, level++);
        return true;
    }

    private void SellLevel(BattleMgr battle, int group)
    {
        if (LevelOf(group) > 0) battle.fGrudge += PriceAbove(battle, --LevelOf(group));
    }

    private void RefundAllLevels(BattleMgr battle)
    {
        for (int group = 0; group < StatGroups; group++)
        {
            while (LevelOf(group) > 0) SellLevel(battle, group);
        }
    }

    private void ApplyLevels()
    {
        SetPlayerStat(iAttackLevel, iDefenseLevel, iVitalityLevel, iResistLevel);
        fHp = fMaxHp = Variable.fVitality;
        fEnergy = fMaxEnergy = Variable.fStamina;
        TintStaminaGauge();
        if (Battle is not { } battle) return;

        ShowHpOn(battle.charHp, battle.rectCharHp, battle.charHpText);
        battle.rectCharEnergy.SizeDelta = new Vector2(fMaxEnergy / StaminaPerBarLength * BarLength, BarHeight);
    }
}

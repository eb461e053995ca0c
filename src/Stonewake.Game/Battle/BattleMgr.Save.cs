using System.Globalization;
using static Stonewake.Game.eDataApplyType;

namespace Stonewake.Game;

// Writing progress to the slot. During a night the record holds no stat levels or soul energy, so a death loses them.
public sealed partial class BattleMgr
{
    /// <summary>Copies what the occasion calls for into the record, and writes it at once.</summary>
    public void DataApply(int iStage, eDataApplyType saveType)
    {
        gameData.sDate = string.Format(CultureInfo.InvariantCulture, "({0:yy/MM/dd HH:mm:ss})", Application.LocalNow);
        if (saveType != eMagicSlot) gameData.fGrudge = fGrudge;
        if (saveType == eRestore || (saveType == eClear && iOtherNight == 0)) gameData.iStartStage = iStage;
        if (saveType == eDie) gameData.iDieCount++;

        switch (saveType)
        {
            case eClear when iStage == iLastStage:
            case eStart or eDie:
                ForgetPlayerStats();
                break;
            case eClear or eRestart:
                RecordPlayerStats(soulEnergyPurchases: 0);
                break;
            case eRestore or eMenu:
                RecordPlayerStats(playerObj.iSoulEnergyBuyCnt);
                break;
            case eMagic:
                RecordMagicCharges();
                break;
            case eMagicSlot:
                RecordMagicSlots();
                break;
        }

        WriteRecord();

        // The masks are worked out from the slots, so the night just cleared has to be there first.
        if (saveType == eClear) RefreshMonsterInfo();
        PlayerPrefsMgr.Save();
    }

    /// <summary>
    /// Whether the slot resumes in the hub before its night, as it does after the first night, rather than in the
    /// night itself, when it is reloaded after a death, a restart or a return to the title.
    /// </summary>
    public bool WakesInHub => gameData.iStartStage is not (0 or 1);

    /// <summary>
    /// Whether the keeper holds stat levels or soul energy that the record lacks, as she does through any night after
    /// the first. Leaving the night or falling then loses them, since the slot resumes from the record.
    /// </summary>
    public bool IsStrengthUnsaved =>
        WakesInHub && (SoulEnergy > gameData.fSoulEnergy
            || playerObj.iAttackLevel > gameData.iAttackLevel || playerObj.iDefenseLevel > gameData.iDefenseLevel
            || playerObj.iVitalityLevel > gameData.iVitalityLevel || playerObj.iResistLevel > gameData.iResistLevel);

    // Writes the record as it stands; DataApply copies in first, and refreshes the masks before flushing.
    public void DataSave()
    {
        WriteRecord();
        PlayerPrefsMgr.Save();
    }

    private void RecordPlayerStats(int soulEnergyPurchases)
    {
        (gameData.iAttackLevel, gameData.iDefenseLevel) = (playerObj.iAttackLevel, playerObj.iDefenseLevel);
        (gameData.iVitalityLevel, gameData.iResistLevel) = (playerObj.iVitalityLevel, playerObj.iResistLevel);
        (gameData.iSoulEnergyBuyCnt, gameData.fSoulEnergy) = (soulEnergyPurchases, SoulEnergy);
    }

    private void ForgetPlayerStats()
    {
        gameData.iAttackLevel = gameData.iDefenseLevel = gameData.iVitalityLevel = gameData.iResistLevel = 0;
        (gameData.iSoulEnergyBuyCnt, gameData.fSoulEnergy) = (0, 0);
    }

    private void RecordMagicCharges()
    {
        gameData.iMagicSkill1 = iMagicSkill1;
        gameData.iMagicSkill2 = iMagicSkill2;
        gameData.iMagicSkill3 = iMagicSkill3;
        gameData.iMagicSkill4 = iMagicSkill4;
        gameData.iMagicSkill5 = iMagicSkill5;
    }

    private void RecordMagicSlots() =>
        (gameData.iMagicSlot1, gameData.iMagicSlot2, gameData.iMagicSlot3) = (iMagicSlot1, iMagicSlot2, iMagicSlot3);

    private void WriteRecord()
    {
        PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, gameData.iStartStage);
        PlayerPrefsMgr.SaveValue(PrefsKey.Grudge, gameData.fGrudge);
        PlayerPrefsMgr.SaveValue(PrefsKey.DieCount, gameData.iDieCount);
        PlayerPrefsMgr.SaveValue(PrefsKey.Date, gameData.sDate);
        PlayerPrefsMgr.SaveValue(PrefsKey.AttackLevel, gameData.iAttackLevel);
        PlayerPrefsMgr.SaveValue(PrefsKey.DefenseLevel, gameData.iDefenseLevel);
        PlayerPrefsMgr.SaveValue(PrefsKey.VitalityLevel, gameData.iVitalityLevel);
        PlayerPrefsMgr.SaveValue(PrefsKey.ResistLevel, gameData.iResistLevel);
        PlayerPrefsMgr.SaveValue(PrefsKey.SoulEnergyBuyCnt, gameData.iSoulEnergyBuyCnt);
        PlayerPrefsMgr.SaveValue(PrefsKey.SoulEnergy, gameData.fSoulEnergy);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill1, gameData.iMagicSkill1);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill2, gameData.iMagicSkill2);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill3, gameData.iMagicSkill3);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill4, gameData.iMagicSkill4);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill5, gameData.iMagicSkill5);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSlot1, gameData.iMagicSlot1);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSlot2, gameData.iMagicSlot2);
        PlayerPrefsMgr.SaveValue(PrefsKey.MagicSlot3, gameData.iMagicSlot3);
    }
}

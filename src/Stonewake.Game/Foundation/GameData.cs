namespace Stonewake.Game;

/// <summary>The save record of one slot. Each field is stored under its name without the type letter.</summary>
public sealed class GameData
{
    public int iStartStage;
    public float fGrudge;
    public int iDieCount;
    public string sDate = "";

    /// <summary>In minutes.</summary>
    public int iPlayTime;

    public int iAttackLevel, iDefenseLevel, iVitalityLevel, iResistLevel;
    public int iSoulEnergyBuyCnt;
    public float fSoulEnergy;

    /// <summary>Charges held of each magic.</summary>
    public int iMagicSkill1, iMagicSkill2, iMagicSkill3, iMagicSkill4, iMagicSkill5;

    /// <summary>The magic in each slot; 0 is none.</summary>
    public int iMagicSlot1, iMagicSlot2, iMagicSlot3;
}

namespace Stonewake.Game;

public enum eGameState { eLOADING, eREADY, ePLAYING, ePAUSE, eSTAGECLEAR, eREST, eBOSSCLEAR, eBOSSAPPEAR }

/// <summary>The occasions on which progress is written to the save slot.</summary>
public enum eDataApplyType { eClear, eStart, eDie, eRestore, eRestart, eUpdate, eMenu, eMagic, eMagicSlot }

/// <summary>The sides of a fight. Nothing hurts its own side.</summary>
public enum eObjType { eObilisk, ePlayer, eMonster }

public enum eWeaponKind { None, TwoHandSword, OneHandSword, BigSword, Katar, Spear }

/// <summary>The languages. GAN is simplified Chinese and BUN traditional; the first and last are only bounds.</summary>
public enum eLocalizationType
{
    NONE = -1,
    KOREAN_0,
    ENGLISH_1,
    JAPANESE_2,
    CHINESE_GAN_3,
    CHINESE_BUN_4,
    GERMAN_5,
    FRENCH_6,
    SPANISH_7,
    PORTUGUESE_8,
    RUSSIAN_9,
    eMAX,
}

public enum eButtonSoundType { DefaultClick, InventoryClick, MainButtonClick, MainButtonClick2 }

/// <summary>When a UI fade starts by itself.</summary>
public enum eUIFadeFXType { None, OnEnable, OnDisable }

public enum eUIFadeFXActType { None, FadeIn, FadeOut, Twinkling }

public enum eUIFadeFXTweenType { None, Linear, EaseOutQuint }

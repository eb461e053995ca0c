namespace Stonewake.Game;

public enum eStateType { eSTAND = 1, eSEARCH, eHIT, eATTACK, eSKILL, eCHASE, eDISABLE }

public enum eInputStateType
{
    eSTAND_SEARCH = 1,
    eSEARCH_ATTACK,
    eSEARCH_SKILL,
    eSEARCH_CHASE,
    eCHASE_SEARCH,
    eCHASE_ATTACK,
    eCHASE_SKILL,
    eATTACK_CHASE,
    eATTACK_SEARCH,
}

/// <summary>What a floating number stands for: damage, a heal, or a blow that a shield took.</summary>
public enum eHudType { eNone, eHeal, eShield }

public enum eMonsterState { eNone, eGuard, eThreat }

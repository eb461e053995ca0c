namespace Stonewake.Game;

// The states that monsters enter. They live here because the damage model reads them on either side of a blow.
public partial class CharObj
{
    public bool bReligiousFanatic;
    public bool bMartyr;
    public bool bMalice;
    public bool bDieMalice;
    public int iMaliceCnt;

    /// <summary>The ally that its blessing or healing is meant for.</summary>
    public MonsterObj? magicObj;

    /// <summary>Its usual turn speed, kept while an attack raises it.</summary>
    public float fAcceleration;

    public bool bExplosion;
    public int iExplosionCnt;
    public bool bMoraleBoost;
    public float fAsceticTime;
    public float fAsceticDelayTime;
    public bool bHealer;
    public float fHealerShield;
    public bool bProtect;
    public float fProtectEnergy;
    public bool bFury;
    public int iFuryCnt;
    public bool bImmortality;

    /// <summary>Its present attack goes through guards.</summary>
    public bool bBlockPenetration;

    public bool bPoisonAura;
    public bool bPoisonFog;
    public bool bStandBy;
    public bool bHolySword;
    public int iSungKnightNum;
    public bool bBlackBall;
    public bool bArchBishopSword;
    public int iBlackKnightCnt;
    public bool bBlackFog;
    public int iDuronStep;
}

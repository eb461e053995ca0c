namespace Stonewake.Game;

/// <summary>Monster stat ratios by journey.</summary>
public sealed class IntAbilityRatioElementDic : SerialDictionary<int, AbilityElement>
{
    /// <summary>Journeys beyond the table share its last row.</summary>
    public AbilityElement ForJourney(int journey) => this[ContainsKey(journey) ? journey : Count];
}

/// <summary>Stat caps by night.</summary>
public sealed class StageAbilityElementDic : SerialDictionary<int, StageAbilityElement>;

/// <summary>Hit shapes and prices by weapon index.</summary>
public sealed class WeaponScaleElementDic : SerialDictionary<int, WeaponScaleElement>;

/// <summary>The templates loaded ahead of a night, by roster name.</summary>
public sealed class MonsterPreLoadingDic : SerialDictionary<string, Template?>;

/// <summary>What one journey does to every monster.</summary>
public sealed class AbilityElement
{
    /// <summary>Vitality, damage, attribute, impact, endurance, block, stun and down resistance, steal.</summary>
    public List<float> abilityRatio = [];
}

/// <summary>How far the hub lets the stats rise on one night.</summary>
public sealed class StageAbilityElement
{
    /// <summary>The highest attack, defence, vitality and resist level.</summary>
    public List<int> dataList = [];
}

/// <summary>A weapon's hit capsule, in its hit box's own space, and its price.</summary>
public sealed class WeaponScaleElement
{
    public float fX;
    public float fZ;
    public float fRadius;
    public float fHeight;

    /// <summary>The capsule's axis: 0 x, 1 y, 2 z.</summary>
    public int iDirection = 2;

    /// <summary>The price in grudge.</summary>
    public float fAmount;
}

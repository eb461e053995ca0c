namespace Stonewake.Game;

/// <summary>The economy between nights. The hub multiplies each price by its price factor.</summary>
public static class Const
{
    public const float c_fMaxSoulEnergy = 2000;

    /// <summary>Soul energy turned into HP by one step of recovery.</summary>
    public const float c_fHPRecovery = 15;

    /// <summary>The price of one purchase of soul energy.</summary>
    public const float c_fBuySoulEnergy = 400;

    /// <summary>The soul energy that one purchase gives.</summary>
    public const float c_fAddSoulEnergy = 400;

    /// <summary>The price of raising a stat from level 0, 1 and 2.</summary>
    public static readonly float[] c_aStatLevelUp = [400, 600, 800];

    /// <summary>The highest attack, defence, vitality and resist level on a night without caps of its own.</summary>
    public static readonly int[] c_aMaxLevelUp = [2, 2, 3, 2];

    /// <summary>The price of one charge of magic 1 to 5.</summary>
    public static readonly float[] c_aBuyMagic = [100, 300, 1500, 1000, 800];

    /// <summary>The most charges of magic 1 to 5 that can be held.</summary>
    public static readonly int[] c_aUseMagic = [10, 3, 1, 2, 1];
}

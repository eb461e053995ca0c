namespace Stonewake.Game;

/// <summary>What one of the player's weapons does to the player's values.</summary>
public sealed record WeaponBonus(
    float Damage = 0, float Impact = 0, float StaminaFactor = 1,
    float Defense = 0, float Block = 0, float VitalityFactor = 1)
{
    // The weapons that have a rule of their own in the damage model.
    public const int ParryingSword = 2;
    public const int RupturingSword = 3;
    public const int MasterParryingSword = 4;
    public const int RupturingShortSword = 101;
    public const int BashingShield = 103;
    public const int GiantSlayer = 202;
    public const int GuardBreaker = 203;

    private static readonly WeaponBonus None = new();

    private static readonly Dictionary<int, WeaponBonus> ByIndex = new()
    {
        [1] = new(Damage: 15, Block: 10),
        [2] = new(Damage: 20, Impact: 20, StaminaFactor: 0.8f),
        [3] = new(Damage: 10, Impact: 10, Defense: -15),
        [4] = new(Damage: 80, Impact: 30),
        [101] = new(Damage: 10, Defense: 10, VitalityFactor: 0.8f),
        [102] = new(Damage: 40, Impact: 15, Defense: -5, Block: -50),
        [103] = new(Damage: 60, Impact: -20, StaminaFactor: 1.1f, Block: 100, VitalityFactor: 1.4f),
        [201] = new(StaminaFactor: 1.3f, VitalityFactor: 0.9f),
        [202] = new(Damage: 20, Defense: -15),
        [203] = new(Damage: 70, Impact: 30),
    };

    public static WeaponBonus Of(int weaponIndex) => ByIndex.GetValueOrDefault(weaponIndex, None);
}

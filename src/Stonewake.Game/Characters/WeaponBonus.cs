/*
 * Keeps a fixed table of bonuses by weapon index, read through Of. Amounts default to 0 and
 * factors to 1, so an entry names only what its weapon changes.
 */
namespace Stonewake.Game;

/// <summary>What one of the player's weapons does to the player's values.</summary>
public sealed record WeaponBonus(
    float Damage = 0, float Impact = 0, float StaminaFactor = 1,
    float Defense = 0, float Block = 0, float VitalityFactor = 1)
{
    /// <summary>
    /// One shared instance serves the weapons without an entry; its properties cannot be set after
    /// creation.
    /// </summary>
    private static readonly WeaponBonus None = new();

    /// <summary>
    /// The dawn greatsword, for example, sets just two factors, 1.3 and 0.9, and leaves its four
    /// amounts at 0.
    /// </summary>
    private static readonly Dictionary<int, WeaponBonus> ByIndex = new()
    {
        [WeaponId.PilgrimsSabre] = new(Damage: 15, Block: 10),
        [WeaponId.MirrorBlade] = new(Damage: 20, Impact: 20, StaminaFactor: 0.8f),
        [WeaponId.ThornSword] = new(Damage: 10, Impact: 10, Defense: -15),
        [WeaponId.SoulDrinker] = new(Damage: 80, Impact: 30),
        [WeaponId.MisersFalchion] = new(Damage: 10, Defense: 10, VitalityFactor: 0.8f),
        [WeaponId.ReaversHook] = new(Damage: 40, Impact: 15, Defense: -5, Block: -50),
        [WeaponId.MoonSword] = new(Damage: 60, Impact: -20, StaminaFactor: 1.1f, Block: 100, VitalityFactor: 1.4f),
        [WeaponId.DawnGreatsword] = new(StaminaFactor: 1.3f, VitalityFactor: 0.9f),
        [WeaponId.GiantCleaver] = new(Damage: 20, Defense: -15),
        [WeaponId.GraveSlab] = new(Damage: 70, Impact: 30),
    };

    /// <summary>
    /// An unlisted index gives the neutral bonus, never null.
    /// </summary>
    public static WeaponBonus Of(int weaponIndex) => ByIndex.GetValueOrDefault(weaponIndex, None);
}

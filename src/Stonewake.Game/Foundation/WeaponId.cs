namespace Stonewake.Game;

/// <summary>The indices of the weapons that the player can own, a hundred to each kind.</summary>
public static class WeaponId
{
    public const int VigilSword = 0, PilgrimsSabre = 1, MirrorBlade = 2, ThornSword = 3, SoulDrinker = 4;
    public const int WatchmansArms = 100, MisersFalchion = 101, ReaversHook = 102, MoonSword = 103;
    public const int WardensGreatsword = 200, DawnGreatsword = 201, GiantCleaver = 202, GraveSlab = 203;
    public const int PlainKatars = 300, TridentKatars = 301, TalonKatars = 302, EmberKatars = 303;
}

/*
 * Turns a weapon index into what the player's two fists hold. For filters the table by index and
 * keeps its order, so the first row of an index must be the right hand's and the second, if there
 * is one, the left's. A row is only a name until its Weapon is read, which goes through the cache
 * behind Weapon.Load.
 */
namespace Stonewake.Content;

/// <summary>What the player holds for each weapon index.</summary>
public static class PlayerWeapons
{
    /// <summary>In the order in which the player's rules number the models.</summary>
    public static readonly IReadOnlyList<Model> Models =
    [
        new(0, "vigil-sword"),
        new(100, "watch-sword"), new(100, "watch-shield", Bone.LeftWeapon),
        new(200, "warden-greatsword"),
        new(1, "pilgrim-sabre"), new(2, "mirror-blade"), new(3, "thorn-sword"), new(4, "soul-drinker"),
        new(101, "misers-falchion"), new(101, "coin-shield", Bone.LeftWeapon),
        new(102, "reavers-hook"), new(102, "spiked-buckler", Bone.LeftWeapon),
        new(103, "moon-sword"), new(103, "moon-shield", Bone.LeftWeapon),
        new(201, "dawn-greatsword"), new(202, "giant-cleaver"), new(203, "grave-slab"),
        .. Pair(300, "plain-katar"), .. Pair(301, "trident-katar"),
        .. Pair(302, "talon-katar"), .. Pair(303, "ember-katar"),
        new(400, "watch-spear"), new(401, "crescent-glaive"), new(402, "storm-trident"),
    ];

    public static (Weapon Right, Weapon? Left) For(int index)
    {
        // Index 100 gives watch-sword and watch-shield, and index 1 gives pilgrim-sabre with a
        // null left. An index with no row throws at held[0].
        Model[] held = [.. Models.Where(model => model.Index == index)];
        return (held[0].Weapon, held.ElementAtOrDefault(1)?.Weapon);
    }

    private static Model[] Pair(int index, string name) => [new(index, name), new(index, name, Bone.LeftWeapon)];

    public sealed record Model(int Index, string Name, Bone Fist = Bone.RightWeapon)
    {
        public Weapon Weapon => Weapon.Load(Name);
    }
}

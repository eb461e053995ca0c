namespace Stonewake.Engine;

/// <summary>The named layers, and which of them touch each other. A mask has one bit a layer.</summary>
public static class Layers
{
    /// <summary>Scenery, the obelisk and trigger zones.</summary>
    public const int Default = 0;

    /// <summary>The player's body, and whatever else the camera must not bump into.</summary>
    public const int IgnoreRaycast = 1;

    /// <summary>Monsters' bodies, weak points and shields.</summary>
    public const int Monster = 2;

    public const int Invisible = 3;
    public const int Ground = 4;

    /// <summary>The player's blades and reach box.</summary>
    public const int PlayerWeapon = 5;

    public const int MonsterWeapon = 6;
    public const int Projectile = 7;

    public const int Everything = ~0;
    public const int Visible = ~(1 << Invisible);

    private static readonly string[] Names =
    [
        "Default", "Ignore Raycast", "Monster", "Invisible", "Ground", "Player Weapon", "Monster Weapon", "Projectile",
    ];

    private static readonly (int Layer, int[] Others)[] TouchingPairs =
    [
        (Default, [Default, IgnoreRaycast, Monster, MonsterWeapon, Projectile]),
        (IgnoreRaycast, [IgnoreRaycast, Monster, MonsterWeapon, Projectile]),
        (Monster, [Monster, PlayerWeapon, Projectile]),
        (Ground, [Projectile]),
    ];

    private static readonly int[] TouchMasks = BuildTouchMasks();

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    internal static int TouchedBy(int layer) => TouchMasks[layer];

    private static int[] BuildTouchMasks()
    {
        int[] masks = new int[32];
        foreach (var (layer, others) in TouchingPairs)
        {
            masks[layer] |= Mask(others);
            foreach (int other in others) masks[other] |= Mask(layer);
        }

        return masks;
    }
}

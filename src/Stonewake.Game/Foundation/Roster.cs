namespace Stonewake.Game;

/// <summary>The names under which the monsters' templates are found.</summary>
public static class Roster
{
    public const string Folder = "Prefab/WorldObject/Monster/";

    /// <summary>In roster order, from 1.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "001_Zombie", "002_Zombie_Sickle", "003_Zombie_Fire", "004_Zombie_Boss", "005_Prisoner_Cross", "006_Maid_Dish",
        "007_Priest_Mace", "008_Priestess_Boss", "009_Priest_Stick", "010_Soldier_Spear", "011_Soldier_Sword",
        "012_Soldier_Crossbow", "013_Soldier_Ax", "014_Guard_DoubleAx", "015_Executioner", "016_Guard_Hammer",
        "017_Mercenary_DoubleAx", "018_Maid_Dagger", "019_Maid_Poison", "020_BigMercenary_DHammer",
        "021_BigMercenary_IronMace", "022_SungKnight_Spear", "023_Rebellion_Spear", "024_Rebellion_Sword",
        "025_Rebellion_Crossbow", "026_Rebellion_Ax", "027_Mercenary_Spear", "028_Mercenary_Sword",
        "029_Mercenary_Crossbow", "030_HighPriest_Sword", "031_HighPriest_Hole", "032_Heathen_Sword",
        "033_Heathen_Stick", "034_Heathen_Agent", "035_Soldier_Halberd", "036_Rebellion_General", "037_Knight_Sword",
        "038_SungKnight_Mace", "039_Zombie_Giant", "040_Lady_Boss", "041_Knight_Boss", "042_Queen_Boss",
        "043_SungKnight_Boss", "044_LordVardor_Boss", "045_Guardian_Boss", "046_ArchBishop_Boss", "047_Duron_Boss",
        "048_King_Boss", "049_General_Boss", "050_Magor_Boss", "051_Black_Knight",
    ];

    /// <summary>The template name of a <see cref="CHARTYPE"/>, or null for a number outside the roster.</summary>
    public static string? NameOf(int kind) => kind >= 1 && kind <= Names.Count ? Names[kind - 1] : null;
}

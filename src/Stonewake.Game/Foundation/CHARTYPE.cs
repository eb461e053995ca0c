/*
 * Gives each kind of character a fixed whole number, running from 0 to 51 without gaps or repeats.
 * They are plain int constants, so they compare with an int without a cast and can serve as case
 * labels. The compiler copies a constant's value into the code that uses it, so any assembly that
 * refers to one must be rebuilt after a change.
 */
namespace Stonewake.Game;

/// <summary>The kinds of character, as <c>CharObj.vnum</c> carries them: the player, then the roster.</summary>
public static class CHARTYPE
{
    public const int HERO = 0;
    /// <summary>
    /// Numbers do not group by name: GIANT_PEOPLE is 39, far from the other PEOPLE at 1 to 4, so a
    /// range test would miss it.
    /// </summary>
    public const int HOE_PEOPLE = 1;
    public const int SICKLE_PEOPLE = 2;
    public const int FIRE_PEOPLE = 3;
    public const int BOSS_PEOPLE = 4;
    public const int CROSS_PRISONER = 5;
    public const int DISH_MAID = 6;
    public const int MACE_PRIEST = 7;
    public const int BOSS_PRIEST = 8;
    public const int STICK_PRIEST = 9;
    public const int SPEAR_SOLDIER = 10;
    public const int SWORD_SOLDIER = 11;
    public const int CROSSBOW_SOLDIER = 12;
    public const int AX_SOLDIER = 13;
    public const int DOUBLEAX_GUARD = 14;
    public const int EXECUTIONER = 15;
    public const int HAMMER_GUARD = 16;
    public const int DOUBLEAX_MERCENARY = 17;
    public const int DAGGER_MAID = 18;
    public const int POISON_MAID = 19;
    public const int DHAMMER_BIGMERCENARY = 20;
    public const int IRONMACE_BIGMERCENARY = 21;
    public const int SPEAR_SUNGKNIGHT = 22;
    public const int SPEAR_REBELLION = 23;
    public const int SWORD_REBELLION = 24;
    public const int CROSSBOW_REBELLION = 25;
    public const int AX_REBELLION = 26;
    public const int SPEAR_MERCENARY = 27;
    public const int SWORD_MERCENARY = 28;
    public const int CROSSBOW_MERCENARY = 29;
    public const int SWORD_HIGHPRIEST = 30;
    public const int HOLE_HIGHPRIEST = 31;
    public const int SWORD_HEATHEN = 32;
    public const int STICK_HEATHEN = 33;
    public const int AGENT_HEATHEN = 34;
    /// <summary>
    /// This stands apart from the other SOLDIER values, 10 to 13.
    /// </summary>
    public const int HALBERD_SOLDIER = 35;
    public const int GENERAL_REBELLION = 36;
    public const int SWORD_KNIGHT = 37;
    public const int MACE_SUNGKNIGHT = 38;
    public const int GIANT_PEOPLE = 39;
    /// <summary>
    /// The run of BOSS values from here to 50 leaves out BOSS_PEOPLE at 4 and BOSS_PRIEST at 8.
    /// </summary>
    public const int BOSS_LADY = 40;
    public const int BOSS_KNIGHT = 41;
    public const int BOSS_QUEEN = 42;
    public const int BOSS_SUNGKNIGHT = 43;
    public const int BOSS_LORDVARDOR = 44;
    public const int BOSS_GUARDIAN = 45;
    public const int BOSS_ARCHBISHOP = 46;
    public const int BOSS_DURON = 47;
    public const int BOSS_KING = 48;
    public const int BOSS_GENERAL = 49;
    public const int BOSS_MAGOR = 50;
    public const int BLACK_KNIGHT = 51;
}

/*
 * Names the string table's ids for the menus, as constants so that they can also be default
 * arguments, as Yes is in MenuParts.Question. A number must match its row in the table, or a label
 * shows other words.
 */
namespace Stonewake.Content;

/// <summary>The ids in the string table of the menus' fixed words.</summary>
public static class LabelTexts
{
    public const int Back = 1000, Ok = 1001, Yes = 1002, No = 1003;
    public const int Settings = 1004, Controls = 1005, Encyclopedia = 1006, Quit = 1007;

    public const int Prompt = 1010, Motto = 1011, Play = 1012, Start = 1013, Erase = 1014;

    // The settings' own names are declared with them (Setting).
    public const int Language = 1022, LowBlood = 1024, FullBlood = 1025;

    /// <summary>
    /// PauseLine belongs to the panel that a night shows in the main page.
    /// </summary>
    public const int Paused = 1032, Continue = 1033, Guide = 1034, ToTitle = 1035, PauseLine = 1037;
    public const int Monsters = 1038, Bosses = 1039;

    /// <summary>
    /// Keyboard, Offence, Defence and Pad title the four tabs of the controls page.
    /// </summary>
    public const int Keyboard = 1055, Pointer = 1056, Offence = 1057, Defence = 1058, Pad = 1059, PointerHelp = 1060;

    public const int Prepare = 1100, Reset = 1101, Blessing = 1102, Keeper = 1103, Magic = 1104, Armoury = 1105;
    public const int ChangeWeapon = 1106, PastNights = 1107, NextNight = 1108, Buy = 1109, Equip = 1110, Owned = 1111;
    public const int ChooseWeapon = 1112, Equipped = 1113, ReplayHelp = 1114;
}

namespace Stonewake.Game;

/// <summary>The ids in the string table of the texts that the menus put together themselves.</summary>
public static class MenuTexts
{
    public const int ClosedByDawn = 1, ClosedInStone = 2, SlotFinished = 4, AskNextJourney = 5;
    public const int Journey = 105, SlotLastNight = 131, SlotDetails = 132, NewGame = 133, SlotNight = 136;
    public const int AskErase = 139, AskExit = 141;
    public const int HubTitle = 42, BossSuffix = 365, ReplayNight = 147;
    public const int SoulEnergy = 146, SoulEnergyGain = 148, AskBlessing = 411;

    /// <summary>Under a stat that can go no higher tonight, and under a purchase that the grudge cannot pay.</summary>
    public const int AtHighest = 1098, TooPoor = 1099;

    /// <summary>Leaving between nights, in a night, and in a night when the keeper holds what the record lacks.</summary>
    public const int AskLeave = 1036, AskLeaveNight = 1090, AskLeaveLosing = 1091;

    /// <summary>What leaving leads to: the game closes, or the title opens.</summary>
    public const int AskClose = 1094, AskToTitle = 1095;

    /// <summary>The quality's return to the title, and that return when the keeper holds what the record lacks.</summary>
    public const int AskQuality = 1031, AskQualityLosing = 1092;

    /// <summary>Each language's own name, in the order of the languages, from id 10 on.</summary>
    public static readonly int[] LanguageNames = [.. Enumerable.Range(10, Translation.Languages.Count)];

    /// <summary>For the second and the third slot.</summary>
    public static readonly int[] SlotLocked = [134, 135];

    public static readonly int[] StatLevels = [142, 143, 144, 145];
    public static readonly int[] HubDescriptions = [98, 99, 100, 101, 102, 149, 151, 152, 49, 357, 358];
    public static readonly int[] MagicNames = [288, 290, 292, 404, 405];
    public static readonly int[] MagicDescriptions = [289, 291, 293, 406, 407];
    public static readonly int[] MonsterNames = [.. Enumerable.Range(295, 12)];
    public static readonly int[] BossNames = [.. Enumerable.Range(307, 15)];
    public static readonly int[] MonsterDescriptions = [.. Enumerable.Range(322, 12)];
    public static readonly int[] BossDescriptions = [.. Enumerable.Range(334, 15)];
}

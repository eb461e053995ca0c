/*
 * Puts a numbered message in the low text line and keeps it up for five seconds. SetMainGuide
 * serves the hints and SetUpsetGuide the ailment onsets; both turn a banner number into a text id
 * and hand it to Show, which sets the text and starts the countdown run by TimedNotice. The
 * numbers double as array indexes, so the constants and the tables of ids must keep the same
 * order.
 */
namespace Stonewake.Game;

/// <summary>The numbers of the banners that the hint option can turn off.</summary>
public static class Banner
{
    public const int Poison = 4, Burn = 5, Bleeding = 6, Curse = 7, AutoTargeting = 8, Drain = 9, Life = 10;
}

/// <summary>The numbers of the banners that show whatever the hint option.</summary>
public static class AilmentBanner
{
    public const int Poison = 0, Burn = 1, Bleeding = 2, Curse = 3, FailedCure = 4;
}

/// <summary>The one-line message low across the battle screen.</summary>
public sealed class MainGuideMgr : TimedNotice
{
    public const float Seconds = 5;

    public UiText guideText = null!;

    public void SetMainGuide(int iType)
    {
        // Only an existing settings object with the option off silences the hint; with no such
        // object it still shows.
        if (TopSingleTone.s_Instance is { m_bGuidePlay: false }) return;

        Show(iType switch
        {
            >= 0 and < Banner.Poison => GuideTexts.Topics[iType],
            Banner.Poison => AilmentText(iType, Player.bPoison),
            Banner.Burn => AilmentText(iType, Player.bBurn),
            Banner.Bleeding => AilmentText(iType, Player.bBlood),
            Banner.Curse => AilmentText(iType, Player.bCurse),
            Banner.AutoTargeting when TopSingleTone.s_Instance is { m_bAutoTargeting: false } => GuideTexts.AutoOff,
            Banner.AutoTargeting => GuideTexts.AutoOn,
            Banner.Drain => GuideTexts.Drain,
            Banner.Life => GuideTexts.Life,
            _ => null,
        });
    }

    /// <summary>Shows an <see cref="AilmentBanner"/>.</summary>
    public void SetUpsetGuide(int iType) =>
        Show(iType >= 0 && iType < GuideTexts.Onsets.Length ? GuideTexts.Onsets[iType] : null);

    /// <summary>
    /// The ailment tables start at 0, so the banner number is shifted: Curse, 7 - 4 = 3, gives 160
    /// when active and 156 while building.
    /// </summary>
    private static int AilmentText(int banner, bool isActive) =>
        (isActive ? GuideTexts.ActiveAilments : GuideTexts.BuildingAilments)[banner - Banner.Poison];

    private void Show(int? textId)
    {
        if (textId is { } id) guideText.Say(id);
        ShowFor(Seconds);
    }

    private static class GuideTexts
    {
        public const int AutoOn = 28, AutoOff = 29, Drain = 30, Life = 49;

        public static readonly int[] Topics = [149, 150, 151, 152];
        public static readonly int[] BuildingAilments = [153, 154, 155, 156];
        public static readonly int[] ActiveAilments = [157, 158, 159, 160];
        /// <summary>
        /// Indexed straight by AilmentBanner, so FailedCure, 4, gives 140.
        /// </summary>
        public static readonly int[] Onsets = [40, 41, 43, 44, 140];
    }
}

namespace Stonewake.Game;

/// <summary>The numbers of the banners that the hint option can turn off.</summary>
public static class Banner
{
    public const int Poison = 4, Burn = 5, Bleeding = 6, Curse = 7, AutoTargeting = 8, Drain = 9;
}

/// <summary>The one-line message across the top of the battle screen.</summary>
public sealed class MainGuideMgr : TimedNotice
{
    public const float Seconds = 5;

    public UiText guideText = null!;

    public void SetMainGuide(int iType)
    {
        if (TopSingleTone.s_Instance is { m_bGuidePlay: false }) return;

        PlayerObj player = BattleMgr.s_Instance!.playerObj;
        Show(iType switch
        {
            >= 0 and < Banner.Poison => Texts.Topics[iType],
            Banner.Poison => AilmentText(iType, player.bPoison),
            Banner.Burn => AilmentText(iType, player.bBurn),
            Banner.Bleeding => AilmentText(iType, player.bBlood),
            Banner.Curse => AilmentText(iType, player.bCurse),
            Banner.AutoTargeting =>
                TopSingleTone.s_Instance is { m_bAutoTargeting: false } ? Texts.AutoOff : Texts.AutoOn,
            Banner.Drain => Texts.Drain,
            10 => Texts.LastTopic,
            _ => null,
        });
    }

    /// <summary>
    /// 0 to 3 announce poison, burn, bleeding and curse, and 4 a failed cure, whatever the hint option.
    /// </summary>
    public void SetUpsetGuide(int iType) =>
        Show(iType >= 0 && iType < Texts.Onsets.Length ? Texts.Onsets[iType] : null);

    private static int AilmentText(int banner, bool isActive) =>
        (isActive ? Texts.ActiveAilments : Texts.BuildingAilments)[banner - Banner.Poison];

    private void Show(int? textId)
    {
        if (textId is { } id) guideText.Text = Translation.GetStr(id);
        ShowFor(Seconds);
    }

    private static class Texts
    {
        public const int AutoOn = 28, AutoOff = 29, Drain = 30, LastTopic = 49;

        public static readonly int[] Topics = [149, 150, 151, 152];
        public static readonly int[] BuildingAilments = [153, 154, 155, 156];
        public static readonly int[] ActiveAilments = [157, 158, 159, 160];
        public static readonly int[] Onsets = [40, 41, 43, 44, 140];
    }
}

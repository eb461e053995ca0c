namespace Stonewake.Game;

/// <summary>The book of tutorial pages. The game opens it at one page, the options menu at the first.</summary>
public sealed class GuideMgr : BattlePanel
{
    public const int iGuideCnt = 22;
    public const string PagePath = "Prefab/Guide/Guide";

    /// <summary>The page numbers in reading order.</summary>
    private static readonly int[] guideIndex =
        [1, 2, 3, 4, 17, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18, 19, 20, 21, 22];

    public SceneObject guideParent = null!;
    public UiText count = null!;
    public OptionPopup optionPopup = null!;

    private readonly SceneObject?[] guides = new SceneObject?[iGuideCnt];
    private int iGuideIdx = 1;
    private bool bForcePopup;

    /// <summary>Whether play was paused for the page.</summary>
    private bool bPlay;

    public int PageNumber => guideIndex[iGuideIdx - 1];

    /// <summary>Whether the game opened the book at a page and stopped play for it.</summary>
    public bool HoldsPlay => bForcePopup && bPlay;

    public void ShowGuide(int idx, bool bGamePlay)
    {
        (bPlay, bForcePopup) = (bGamePlay, true);
        if (Array.IndexOf(guideIndex, idx) is >= 0 and int place) iGuideIdx = place + 1;
        RefreshGuide();
    }

    public void RefreshGuide()
    {
        foreach (SceneObject? page in guides) page?.Active = false;

        SceneObject shown = guides[PageNumber - 1] ??= Template.At(PagePath + PageNumber).SpawnUnder(guideParent);
        shown.Active = true;
        count.Text = $"{iGuideIdx} / {iGuideCnt}";
        if (bForcePopup) Owner.Active = true;
    }

    public void RightGuide() => TurnTo(iGuideIdx == iGuideCnt ? 1 : iGuideIdx + 1);

    public void LeftGuide() => TurnTo(iGuideIdx == 1 ? iGuideCnt : iGuideIdx - 1);

    public void BackClick()
    {
        if (bForcePopup)
        {
            if (bPlay) Battle.Unpause();
            Owner.Active = false;
        }
        else
        {
            optionPopup.BackClick(OptionPopup.GuidePage);
        }

        bForcePopup = false;
    }

    protected override void OnEnable()
    {
        if (!bForcePopup) TurnTo(1);
    }

    private void TurnTo(int position)
    {
        iGuideIdx = position;
        RefreshGuide();
    }
}

/*
 * Tests three kinds of guidance: the pages of Book, the hints of guidePopup and the banners of
 * mainGuideMgr. A page asked for in play pauses the game, is offered once and queues when it
 * cannot open yet. Hints and banners run on timers beside the fight. Tests that ask for pages
 * themselves start with BeginWithPagesUnread; the others call Begin.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class GuideTests : HudTest
{
    private static GuideMgr Book => Battle.guideMgr;

    [Fact]
    public void TheFirstPagePausesOnceTheNightBannerHasGoneWaitsToBeReadAndIsNeverOfferedAgain()
    {
        Begin(showsPages: true);

        float waited = RunUntil(() => Book.IsRunning);
        // The page opens only when the night's banner has had its full time, so the two never
        // overlap.
        Assert.Equal(StageStartPopup.Seconds, waited, tolerance: 0.1f);
        // The page stops scaled time, so the delay before it can be closed has to be counted in
        // unscaled time.
        Assert.Equal((1, eGameState.ePAUSE, 0), (Book.PageNumber, Battle.gameState, Time.Scale));
        Assert.Equal(1, PlayerPrefsMgr.LoadValueInt(PrefsKey.GuideFlag));

        // A press that was meant for the fight closes nothing yet, and opens nothing behind the page either.
        InputFeed.Tap(Control.Escape);
        Frames(2);
        Assert.Equal((true, false), (Book.IsRunning, Battle.optionPopup.Owner.Active));

        // Once it can be read, the key that closes the page must not go on to open the options.
        Seconds(1);
        InputFeed.Tap(Control.Escape);
        Frames(2);
        Battle.GuideView(1, bGamePlay: true);
        Frames(2);
        // Page 1 was asked for again just above. It stays shut because it has been offered once,
        // and closing it brought back both the playing state and the time scale.
        Assert.Equal((false, eGameState.ePLAYING, 1), (Book.IsRunning, Battle.gameState, Time.Scale));
    }

    [Theory]
    [InlineData(eLocalizationType.ENGLISH_1, false, "[Drag]", "[Space]")]
    [InlineData(eLocalizationType.GERMAN_5, false, "[Ziehen]", "[Leertaste]")]
    [InlineData(eLocalizationType.GERMAN_5, true, "[Maus]", "[Leertaste]")]
    [InlineData(eLocalizationType.JAPANESE_2, true, "[マウス]", "[スペース]")]
    public void AHintNamesItsKeysInThePlayersWordsAndByWhatThePointerDoesForOneWhoPlaysByIt(
        eLocalizationType language, bool capturesTheMouse, string look, string dodge)
    {
        Begin();
        // Translation and LocalizedText each keep a language of their own, so both are set, or the
        // hint and its key could differ.
        Translation.s_Instance!.Use(language);
        LocalizedText.Language = language.ToString();
        // Tapping W makes the game capture the mouse. Looking around is then named after the mouse
        // and no longer after dragging, while the dodge key keeps its name.
        if (capturesTheMouse) InputFeed.Tap(Control.W);

        Assert.Equal((look, dodge), (KeyOf(Hint.SwitchTarget), KeyOf(Hint.Sprint)));

        static string KeyOf(int hint)
        {
            Battle.guidePopup.SetConditionGuide(hint);
            Frames(2);
            return Battle.guidePopup.guideInfo[0].img1.Owner.GetInChildren<UiText>()!.Text;
        }
    }

    /// <summary>
    /// Each row holds the pages back for a different reason: the game state, a finisher or a back
    /// attack.
    /// </summary>
    [Theory]
    [InlineData(eGameState.eBOSSAPPEAR, false, false)]
    [InlineData(eGameState.ePLAYING, true, false)]
    [InlineData(eGameState.ePLAYING, false, true)]
    public void PagesWaitForPlainPlayAndThenComeOneAtATime(eGameState state, bool finisher, bool backAttack)
    {
        BeginWithPagesUnread();
        (Battle.gameState, Player.bCriticalSkill, Battle.bBackAttackAction) = (state, finisher, backAttack);

        // Page 5 is asked for twice while nothing can open, yet it is shown once: a page already
        // waiting is not queued again.
        foreach (int page in (int[])[5, 5, 12]) Battle.GuideView(page, bGamePlay: true);
        Frames(5);
        Assert.Equal((false, state), (Book.IsRunning, Battle.gameState));

        (Battle.gameState, Player.bCriticalSkill, Battle.bBackAttackAction) = (eGameState.ePLAYING, false, false);
        List<int> shown = [];
        // The two frames before each check give the next waiting page time to open after BackClick
        // closes the last.
        for (Frames(2); Book.IsRunning; Frames(2))
        {
            shown.Add(Book.PageNumber);
            Book.BackClick();
        }

        Assert.Equal([5, 12], shown);
    }

    [Fact]
    public void TheCounterReadsPositionOfTwentyTwoAndTheArrowsWrapThroughEveryPageMetOrNot()
    {
        BeginWithPagesUnread();
        // Page 17 comes fifth in the reading order, so the counter shows its position and not its
        // number. Opened with bGamePlay false, it leaves the game playing.
        Battle.GuideView(17, bGamePlay: false);
        Assert.Equal(("5 / 22", eGameState.ePLAYING), (Book.count.Text, Battle.gameState));
        Book.BackClick();

        Book.Owner.Active = true;
        Assert.Equal((1, "1 / 22"), (Book.PageNumber, Book.count.Text));
        Book.LeftGuide();
        Assert.Equal((22, "22 / 22"), (Book.PageNumber, Book.count.Text));

        List<int> turned = [];
        // The left arrow has just wrapped from the first page to the last, so one full round of
        // right turns starts at page 1 and ends on 22 again.
        for (int turn = 0; turn < GuideMgr.iGuideCnt; turn++)
        {
            Book.RightGuide();
            turned.Add(Book.PageNumber);
        }

        Assert.Equal([1, 2, 3, 4, 17, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18, 19, 20, 21, 22], turned);
        Assert.Equal("22 / 22", Book.count.Text);
        // Turning back to a page must reuse its object: there is one child for each page and only
        // the current one is active.
        Assert.Equal(GuideMgr.iGuideCnt, Book.guideParent.Children.Count);
        Assert.Equal("Guide22", Assert.Single(Book.guideParent.Children, page => page.Active).Name);
    }

    [Fact]
    public void TheSameHintIsNotRestartedButAnotherReplacesIt()
    {
        Begin();
        GuidePopup hints = Battle.guidePopup;
        hints.SetConditionGuide(Hint.Dodge);
        Seconds(3);

        hints.SetConditionGuide(Hint.Dodge);
        // fActTime counts down, and three seconds have left 2. Asking for the same hint leaves
        // that alone, while the other hint below starts again from the full time.
        Assert.Equal(2, hints.fActTime, tolerance: 0.05f);

        hints.SetConditionGuide(Hint.Guard);
        Assert.Equal(GuidePopup.Seconds, hints.fActTime);
        Assert.Equal([true, true, false], hints.guideInfo.Select(row => row.IsRunning));
    }

    [Fact]
    public void WithHintsOffOnlyAilmentsAreAnnounced()
    {
        Begin();
        Options.m_bGuidePlay = false;

        Battle.guidePopup.SetConditionGuide(Hint.Combo);
        Battle.SetMainGuide(Banner.Drain);
        Assert.False(Battle.guidePopup.IsRunning || Battle.mainGuideMgr.IsRunning);

        // Ailments go through SetUpsetGuide, which still shows its banner with the option off; the
        // two calls above obey the option.
        Battle.mainGuideMgr.SetUpsetGuide(1);
        Assert.StartsWith("Burning", Battle.mainGuideMgr.guideText.Text, StringComparison.Ordinal);
        Seconds(MainGuideMgr.Seconds + 0.1f);
        Assert.False(Battle.mainGuideMgr.IsRunning);
    }

    /// <summary>
    /// The first page opens by itself when the night's banner ends, so the flag is cleared only
    /// after that. From then on pages count as unread and open when a test asks.
    /// </summary>
    private static void BeginWithPagesUnread()
    {
        Begin();
        Seconds(StageStartPopup.Seconds + 0.1f);
        Battle.guideFlag = 0;
    }
}

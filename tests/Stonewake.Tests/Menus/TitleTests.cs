/*
 * Drives the title menu by its button labels, from a prepared save to the start of a night, and
 * checks what reaches the screen and the stored preferences. Game takes a callback that writes the
 * save slots before Launch, and OpenSlots then brings up the slot list that the clicks work on.
 * Slots are numbered from 0 in the save keys, as in 0_GameStart, but from 1 in the names of the
 * buttons and texts. RunUntil returns the time waited, which the tests hold to a range.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class TitleTests : MenuTest
{
    [Fact]
    public void AFirstStartLeadsThroughTheWholeIntroIntoNightOne()
    {
        Game().Launch();
        Assert.True(Title!.logoObj.IsShowing);
        OpenSlots();
        Assert.False(Title.slot2Btn.Interactable || Title.slot3Btn.Interactable);

        Click("New Game");
        float waited = RunUntil(Battle.isPlaying);

        // The script's own length is taken off, so the range covers just the waits around the
        // intro and survives a change to its text.
        Assert.InRange(waited - Content.Intro.Script.Length, 5, 8);
        Assert.Null(Title);
        Assert.Equal((1, 1, PrefsKey.GameStart), (Battle.stageNo, Battle.iNowJourney, Flushed("0_GameStart")));
    }

    [Theory]
    [InlineData(0, 0, "Night 1")]
    [InlineData(12, 0, "Night 12")]
    [InlineData(77, 0, "The Last Night")]
    [InlineData(77, Ending.Waiting, "Journey’s End")]
    public void ASlotSaysHowFarItIsAndOpensTheNext(int night, int ending, string expected)
    {
        Game(() =>
        {
            StartSlot(0, night, ending);
            // Play time is stored in minutes: 90 is shown as 1.5 h. The call names no slot, so it
            // writes to the current one, which must be slot 0 for info1Text to show it.
            PlayerPrefsMgr.SaveValue(PrefsKey.PlayTime, 90);
        }).Launch();
        OpenSlots();

        Assert.Equal((expected, "New Game"), (Title!.slot1Text.Text, Title.slot2Text.Text));
        Assert.StartsWith("Deaths: 0  ·  1.5 h", Title.info1Text.Text);
        Assert.Equal((true, false), (Title.slot2Btn.Interactable, Title.slot3Btn.Interactable));
    }

    [Fact]
    public void OnlyAStartedSlotBecomesTheCurrentOne()
    {
        Game(StartTwoSlots).Launch();
        OpenSlots();
        Click("Night 9");
        PressEscape();
        Click("Keep the Vigil");
        // Looking at slot 1 and backing out must leave slot 0 current; the choice is stored when
        // Start is clicked.
        Assert.Equal(0, TopSingleTone.iSaveSlot);

        Click("Night 9");
        Click("Start");
        Assert.Equal(1, Preferences.GetInt(SettingKey.SaveSlot));
        Assert.InRange(RunUntil(() => Battle.midNightMgr.Exists()), 0.9f, 1.2f);
        Assert.Equal(9, Hub.iStageNo);
    }

    [Fact]
    public void ErasingNeedsAYesAndLeavesTheLaterSlotsOpen()
    {
        Game(StartTwoSlots).Launch();
        OpenSlots();
        Click("Night 5");
        Click("Erase");
        PressEscape();
        Assert.False(Title!.confirmPopup.Active);
        Assert.Equal(5, PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage));

        Click("Erase");
        Click("OK");
        // Erasing drops the night but keeps the slot's start mark. The next slot is opened by that
        // mark, so losing it would shut the player out of the slot at night 9.
        Assert.Equal((null, PrefsKey.GameStart), (Flushed("0_StartStage"), Flushed("0_GameStart")));
        Assert.Equal(9, Flushed("1_StartStage"));

        AwaitReach("Skip");
        PressEscape();
        Assert.InRange(RunUntil(Battle.isPlaying), 4, 6);
        Assert.Equal(1, Battle.stageNo);
    }

    [Theory]
    [InlineData(Ending.GuardianSlain, null, "The dawn has come, and the stone is empty. This vigil is over.")]
    [InlineData(Ending.Closed, null, "The keeper is one with the stone. This vigil will never end.")]
    [InlineData(Ending.Waiting, "Ending04_Restart", null)]
    [InlineData(Ending.Released, "Ending05_Restart", null)]
    public void AFinishedSlotBeginsTheNextJourneyWithWhatItOwns(int ending, string? scene, string? closing)
    {
        (Game(() => StartSlot(0, 77, ending)) with { Journey = 2, Grudge = 1234, Blessing = 3 }).Launch();
        OpenSlots();
        Click("Journey’s End");
        // An ending with no restart scene shows a closing notice with OK alone; the others offer
        // Start and play their scene first.
        bool isClosed = scene is null;
        Assert.Equal(isClosed, !Title!.slotMenuStartBtn.Active && !Title.confirmNoBtn.Active);
        if (isClosed) Assert.Equal(closing, Title.confirmDesc.Text);
        Click(isClosed ? "OK" : "Start");
        if (scene is not null) AssertPlaysAlone(scene);

        // The closing notice has no No button, so waiting for one makes sure that the question
        // about the next journey is up before its text is read.
        AwaitReach("No");
        Assert.Equal("Begin journey 3?", Title.confirmDesc.Text);
        Click("OK");
        Click("Skip");
        RunUntil(Battle.isPlaying);

        Assert.Equal((3, 1, 1234), (Battle.iNowJourney, Battle.stageNo, Battle.fGrudge));
        // The ending must be cleared, or the slot would still read as finished, while the grudge
        // and the blessing carry over.
        Assert.Equal((null, 3), (Flushed("0_EndingNum"), Flushed("0_BlessLevel")));
    }

    private static void AssertPlaysAlone(string scene)
    {
        // The scene must appear within two seconds. The two seconds after that let the menu fade,
        // so that its opacity can be compared with exactly 0.
        RunUntil(() => World.Find(scene) is not null, limit: 2);
        Seconds(2);
        Assert.Empty(Reachable);
        Assert.True(Title!.playMenuObj.Opacity == 0 && !Title.titleObj.IsShowing);
    }

    private static void StartTwoSlots()
    {
        StartSlot(0, night: 5);
        StartSlot(1, night: 9);
    }

    private static void StartSlot(int slot, int night, int ending = 0)
    {
        // The start mark is its own key name stored as the value, which is why the tests compare
        // the flushed value with PrefsKey.GameStart.
        PlayerPrefsMgr.SaveValue(slot, PrefsKey.GameStart, PrefsKey.GameStart);
        PlayerPrefsMgr.SaveValue(slot, PrefsKey.StartStage, night);
        PlayerPrefsMgr.SaveValue(slot, PrefsKey.EndingNum, ending);
    }
}

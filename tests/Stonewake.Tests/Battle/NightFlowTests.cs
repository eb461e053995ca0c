/*
 * Follows a night from its last kill through the story to the hub, the next night or an ending,
 * and checks what is saved on the way. The tests start a prepared game, in play or at the hub,
 * clear its field and wait for midNightMgr, which appears when the hub opens, or for a new
 * BattleMgr, which means that the game was reloaded. Sums of seconds in the checks are the lengths
 * of successive stages, so a changed delay shows up here.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class NightFlowTests : BattleTest
{
    [Fact]
    public void AClearedNightWaitsForThePlayerThenTellsTheStoryAndLeadsToTheNext()
    {
        new PreparedGame { Table = Nights(1, 2) }.Play();
        Slay(FirstMonster());
        // The night ends when the player comes near the obelisk. The limit lies between 4.3 and
        // 4.2 units, so twenty seconds at 4.3 must change nothing.
        Player.Position = new Vector3(0, 0, -4.3f);
        Seconds(20);
        Assert.True(Battle.isPlaying() && Battle.midNightObj.Exists());

        Player.Position = new Vector3(0, 0, -4.2f);
        Assert.Equal(1 + 10 + 1, RunUntil(() => Battle.midNightMgr is not null), 0.2f);
        // The next night is already saved when the hub opens, before the player chooses to go on.
        Assert.Equal(2, Saved(PrefsKey.StartStage));

        // A decal of the finished night, put in by hand, shows whether the change of night clears
        // what is listed in bloodList.
        var decal = World.Add(new SceneObject("Blood"));
        Battle.bloodList.Add(decal);
        Battle.midNightMgr!.NextStageStart();
        Assert.Equal(3 + 1 + 1, RunUntil(Battle.isPlaying), 0.2f);
        Assert.Equal(2, Battle.stageNo);
        Assert.False(decal.Exists() || Battle.midNightMgr.Exists() || Battle.fadeOut.Owner.Active);
    }

    [Fact]
    public void APauseAtTheObeliskHoldsTheNightsEndUntilItIsOver()
    {
        new PreparedGame { Table = Nights(1, 2) }.Play();
        Slay(FirstMonster());
        Player.Position = new Vector3(0, 0, -4.3f);
        RunUntil(() => Battle.bStageClear);
        Seconds(6);
        Battle.OptionPopup(false);
        // The player steps within reach during the pause. If the wait looked only at distance, the
        // ending would start behind the popup.
        Player.Position = new Vector3(0, 0, -3.5f);
        Seconds(3);
        Assert.Equal((eGameState.ePAUSE, 0f), (Battle.gameState, Time.Scale));

        Battle.optionPopup.ContinueClick();
        // The full twelve seconds still lie ahead after the popup closes, so none of the ending
        // ran during the pause.
        Assert.Equal(1 + 10 + 1, RunUntil(() => Battle.midNightMgr is not null), 0.2f);
    }

    [Fact]
    public void AReplayIsFoughtInItsOwnArenaAndReturnsToTheSavedNightWithoutAWarning()
    {
        // The saved night stays 20 while iOtherNight asks for 16. It has to be set before
        // InitPlayerAwake and the next night's start, so that both work with the replayed night.
        new PreparedGame { Night = 20, Table = Nights(16, 17, 20) }.Resume().iOtherNight = 16;
        Battle.InitPlayerAwake(false);
        Battle.Run(Battle.CoNextStageStart(Battle.midNightMgr!));
        Slay(FirstMonster());
        Assert.Equal((16, true, false), (Battle.stageNo, Battle.battleStageObj.Exists(), Battle.stageObj.Active));

        RunUntil(() => Battle.bStageClear);
        Assert.Equal(5 + 1, RunUntil(() => Battle.midNightMgr.Exists()), 0.2f);
        // A replay must not move the saved progress: the hub is night 20's again and iOtherNight
        // is back at 0, though the grudge earned is kept.
        Assert.Equal((20, 20, 0), (Battle.midNightMgr!.iStageNo, Saved(PrefsKey.StartStage), Battle.iOtherNight));
        Assert.True(Battle.stageObj.Active && PlayerPrefsMgr.LoadValueFloat(PrefsKey.Grudge) > 0);
    }

    [Fact]
    public void LosingFocusPausesOnlyANightInPlay()
    {
        new PreparedGame().Resume();
        // Losing focus at the hub must not open the pause, since there is no fight to hold.
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.True(Battle.isResting());

        RunUntil(Battle.isPlaying);
        Application.SetPaused(true);
        Assert.Equal((eGameState.ePAUSE, 0f, true), (Battle.gameState, Time.Scale, Battle.optionPopup.Owner.Active));
    }

    [Fact]
    public void ABeatenBossPaysItsRewardAndNothingElseFollowsIntoTheHub()
    {
        new PreparedGame
        {
            // The third zombie is due at 20 seconds, within the 41.5 that follow the boss's death,
            // so it would turn up if spawning went on. Night 4 comes next in the table, and so 4,
            // not 2, is the night saved.
            Table = [new(1, 1, Zombie, Boss: true), new(1, 1, Zombie), new(1, 1, Zombie, 20), .. Nights(4)],
            Prepare = UseBriefScenes,
        }.Play();
        MonsterObj minion = FirstMonster(), boss = Battle.bossList[0];
        Assert.NotSame(minion, boss);
        float view = Camera.Main!.FieldOfView;
        // The living minion is put on a second list as well, so that the clearing of both can be
        // checked.
        Battle.stealList.Add(minion);
        boss.fBossGrudge = 100;
        Slay(boss);

        Assert.Equal(3.5f + 25 + 4 + 9, RunUntil(() => Battle.midNightMgr is not null), 0.4f);
        Seconds(1);
        Assert.Empty(Battle.monsterList.Concat(Battle.stealList));
        Assert.False(minion.Exists());
        Assert.True(Battle.fGrudge > 0);
        Assert.Equal((4, 1f, view), (Saved(PrefsKey.StartStage), Time.Scale, Camera.Main.FieldOfView));
    }

    [Theory]
    [InlineData(1, 0, "Ending01", 0)]
    [InlineData(2, 0, "Ending03", Ending.Closed)]
    [InlineData(2, 2, "Ending04", Ending.Waiting)]
    public void AnEndingIsOnDiskBeforeItPlaysAndLeadsToTheTitle(int journey, int choice, string scene, int outcome)
    {
        var store = new MemoryStore();
        var game = new PreparedGame { Night = 77, Journey = journey, Store = store, Prepare = UseBriefScenes };
        BattleMgr old = game.Resume();
        LastNightMgr screen = World.Roots.Select(root => root.Get<LastNightMgr>()).OfType<LastNightMgr>().Single();
        // The second and third choices can be picked from the second journey on; the first journey
        // offers just one ending.
        Assert.Equal(journey > 1, screen.menuBtn2.Interactable && screen.menuBtn3.Interactable);

        screen.iMenuNum = choice;
        screen.ConfirmOk();
        RunUntil(() => ScenesPlayed.Count > 0);
        // Loading from the store shows what has really been written out, not what is held in
        // memory. It is read as the scene starts, so quitting during the ending cannot lose the
        // outcome.
        Dictionary<string, object> flushed = store.Load().Values;
        Assert.Equal((outcome, 2), (flushed.GetValueOrDefault("0_EndingNum", 0), flushed["0_Journey"]));

        RunUntil(() => Battle != old);
        Frames(2);
        Assert.Equal([scene, DirectionScene.Credits], ScenesPlayed);
        // The first ending leaves no saved night, because the next journey begins afresh, while
        // the later ones keep theirs.
        Assert.Equal((journey > 1, true), (HasKey(PrefsKey.StartStage), HasKey(PrefsKey.ReStart)));

        // The first ending goes straight on into the intro of the next journey; the others stop at the title.
        MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
        Assert.Equal((false, journey == 1), (title.logoObj.Active, title.introAnim.Enabled));
        Assert.Equal(journey > 1, title.titleObj.Active);
    }

    private static bool HasKey(string key) => PlayerPrefsMgr.HasKey(key);

    [Fact]
    public void SlayingTheGuardianClosesTheSlotAndReleasesTheFirstThatWaits()
    {
        BattleMgr old = new PreparedGame
        {
            Night = 77,
            Journey = 2,
            Table = [new(77, 1, MonsterKind.NameOf(CHARTYPE.BOSS_GUARDIAN), Boss: true)],
            Prepare = () =>
            {
                UseBriefScenes();
                PlayerPrefsMgr.SaveValue(1, PrefsKey.EndingNum, Ending.Waiting);
                PlayerPrefsMgr.SaveValue(2, PrefsKey.EndingNum, Ending.Waiting);
            },
        }.Play();
        Slay(FirstMonster());
        RunUntil(() => Battle != old);

        Assert.Equal(["Start_Boss14_Guardian", "Ending02", DirectionScene.Credits], ScenesPlayed);
        // The slot in play gets 2. Slot 1, the first of the two that wait, is released and goes to
        // 5; slot 2 stays at its waiting value of 4.
        Assert.Equal([2, 5, 4], Enumerable.Range(0, 3).Select(Ending.Of));
        Assert.True(Battle.GetBossInfo(Preferences.GetInt(SettingKey.BossInfo), 14));
    }
}

/*
 * Checks how the stage table is read and how its entries become monsters on the field. Entries are
 * grouped by night and round and appear when the round's clock reaches their time; the clock jumps
 * ahead when nobody is alive and waits during boss intros. The tests supply a table, as entries or
 * as raw XML, and watch monsterList, bossList and the logged errors.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class SpawnerTests : BattleTest
{
    private static string Twin => MonsterKind.NameOf(CHARTYPE.BOSS_SUNGKNIGHT);

    [Fact]
    public void TheClockRunsWhileMonstersLiveAndSkipsAheadOnAnEmptyField()
    {
        // The times are out of order on purpose. The entry for 20 comes at once, as the field is
        // empty, at 45 units along the 90 degree angle; the one for 23 follows three seconds
        // later.
        new PreparedGame { Table = [new(1, 1, Zombie, 100), new(1, 1, Zombie, 23), new(1, 1, Zombie, 20, 90)] }.Play();
        Assert.InRange(RunUntil(() => Battle.monsterList.Count == 1), 0, 0.1f);
        AssertNear(new Vector3(45, 0, 0), Battle.monsterList[0].Position, 0.2f);
        Assert.Equal(3, RunUntil(() => Battle.monsterList.Count == 2), 0.05f);

        Battle.monsterList.ForEach(Slay);
        // The slain stay in monsterList for a while, and the jump to the entry at 100 can be timed
        // only once they have left it.
        RunUntil(() => Battle.monsterList.Count == 0);
        Assert.InRange(RunUntil(() => Battle.monsterList.Count == 1), 0, 0.1f);
    }

    [Fact]
    public void RoundsFollowInOrderAndAnEntryWithoutATemplateIsDropped()
    {
        new PreparedGame { Table = [new(1, 5, Zombie), new(1, 2, "999_Nobody"), .. Nights(2)] }.Play();
        MonsterObj last = FirstMonster();
        // Round 2 held nothing but the unknown monster, so the night passes straight on to round
        // 5, although that was listed first.
        Assert.Equal((5, 2), (Battle.GetRoundNo(), Battle.GetStageNo()));
        Assert.Contains("round 2: there is no monster \"999_Nobody\"", Assert.Single(Errors));
        Errors.Clear();

        Slay(last);
        RunUntil(() => Battle.bStageClear, limit: 6);
    }

    [Fact]
    public void ABadEntryStopsTheReadingThereAndWhatWasReadBeforeStays()
    {
        // This local function hides the inherited Zombie and takes any object as the time, so that
        // a word can be written where a number belongs.
        static string Zombie(object time) => $"""<Field time="{time}" angle="0" monName="001_Zombie" posX="0" posY="0" />""";
        string xml = $"""
            <Root>
              <Stage1><Round1>{Zombie(0)}</Round1></Stage1>
              <Stage2>
                <Round1>{Zombie(3)}</Round1>
                <Round2>{Zombie(1)}{Zombie("soon")}{Zombie(2)}</Round2>
                <Round3>{Zombie(4)}</Round3>
              </Stage2>
              <Stage3><Round1>{Zombie(5)}</Round1></Stage3>
            </Root>
            """;
        new PreparedGame { Prepare = () => Resources.Register(BattleMgr.FirstStageTable, () => xml) }.Play();
        RunUntil(() => Battle.monsterList.Count == 1, limit: 1);

        // Night 1 has begun its one round, and so has left the table.
        IEnumerable<string> left =
            from night in Battle.stageElementDic
            from round in night.Value.roundElementDic
            select $"{night.Key}.{round.Key}:{string.Join(",", round.Value.dataList.Select(entry => entry.time))}";
        // Reading ends at "soon": the entry before it in round 2 stays, while the one after it,
        // round 3 and the whole of night 3 are missing.
        Assert.Equal(["2.1:3", "2.2:1"], left);
        Assert.Contains("night 2, round 2: the attribute \"time\" cannot be \"soon\"", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void TwinBossesWaitForTheIntroAndOneOfThemStandsBy()
    {
        new PreparedGame
        {
            Table = [new(1, 1, Twin, Boss: true), new(1, 1, Twin, Boss: true), new(1, 1, Zombie, 1)],
            Prepare = () =>
            {
                UseBriefScenes();
            },
        }.Play();
        RunUntil(Battle.isBossAppear);
        Seconds(2);
        // Two seconds in, even the zombie due at 1 is absent, so the round's clock stands still
        // during the intro.
        Assert.Empty(Battle.monsterList);

        RunUntil(Battle.isPlaying);
        Assert.Equal(Battle.bossList, Battle.monsterList);
        Assert.Single(Battle.bossList, twin => twin.bStandBy);
        // The second twin is the first one mirrored, with its X scale at -1, and the numbers 0 and
        // 1 tell them apart.
        Assert.Equal([(0, 1f), (1, -1f)], Battle.bossList.Select(twin => (twin.iSungKnightNum, twin.Owner.Scale.X)));
        Assert.True(Battle.bossHpObj1.Active && Battle.bossHpObj2.Active);
        Assert.True(PlayerPrefsMgr.HasKey(PrefsKey.SungKnightBoss));
    }

    [Fact]
    public void ABossRoundThatBeginsUnderAPauseWaitsForItsEnd()
    {
        new PreparedGame
        {
            Table = [new(1, 1, Zombie), new(1, 2, Zombie, Boss: true), .. Nights(2)],
            Prepare = UseBriefScenes,
        }.Play();
        Slay(FirstMonster());
        // RunUntil returns as soon as the round number changes, which is before the boss's
        // entrance; a later pause would miss the case.
        RunUntil(() => Battle.GetRoundNo() == 2);

        // Focus goes in the one frame between the round's start and its boss's entrance.
        Application.SetPaused(true);
        Seconds(1);
        Assert.Equal((eGameState.ePAUSE, 0f), (Battle.gameState, Time.Scale));
        Assert.Empty(Battle.monsterList);

        // Getting the focus back does not end the pause by itself. The boss may enter only after
        // the player chooses to continue.
        Application.SetPaused(false);
        Battle.optionPopup.ContinueClick();
        RunUntil(Battle.isBossAppear, limit: 1);
        RunUntil(Battle.isPlaying, limit: 30);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(Battle.bossList, Battle.monsterList);
    }
}

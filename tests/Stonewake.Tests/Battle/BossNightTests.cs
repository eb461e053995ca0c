using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The boss nights of the real campaign, with their real bosses and scenes.</summary>
public sealed class BossNightTests : BattleTest
{
    public static TheoryData<int> BossNights => [.. Campaign.Tables.BossNights];

    [Theory]
    [MemberData(nameof(BossNights))]
    public void TheBossRoundRunsFromItsIntroToWhatComesNext(int night)
    {
        BattleMgr battle = new PreparedGame { Night = night, Journey = night % 2 + 1 }.Play();
        battle.bInvincibility = battle.bOneShot = true;
        SkipToLastRound(night);
        RunUntil(battle.isBossAppear);
        RunUntil(battle.isPlaying);

        for (int volley = 0; volley < 200 && !battle.isBossClear(); volley++) StrikeEveryBoss();
        RunUntil(() => Battle != battle || HasOpenedAScreen(), limit: 120);

        Assert.Equal(1, Time.Scale);
        bool isLast = night == battle.iLastStage;
        Assert.Equal(isLast ? Ending.GuardianSlain : 0, Saved(PrefsKey.EndingNum));
        Assert.Equal(isLast ? night : night + 1, Saved(PrefsKey.StartStage));
        Assert.True(battle.fGrudge > 0 && battle.monsterList.Count == 0);
    }

    private static void SkipToLastRound(int night)
    {
        IntRoundElementDic rounds = Battle.stageElementDic[night].roundElementDic;
        foreach (int round in rounds.Keys.Order().SkipLast(1)) rounds.Remove(round);
    }

    private static void StrikeEveryBoss()
    {
        RunUntil(() => !Player.bCriticalSkill);
        foreach (MonsterObj boss in Battle.bossList.ToList()) boss.SetAttackHit(Player);
        Seconds(0.5f);
    }

    private static bool HasOpenedAScreen() =>
        Battle.midNightMgr.Exists() || World.Find(DirectionScene.LastNight) is not null;
}

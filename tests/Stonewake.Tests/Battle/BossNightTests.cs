/*
 * Plays every boss night in a short table of its own: a zombie night, the real boss round, and a
 * zombie night after it if there is one. The test kills the zombie, passes the screen between
 * nights, waits for the bosses and strikes them until they are cleared. It then compares the
 * scenes that SceneLog saw, the saved progress and the state of the world with what that night
 * should leave behind.
 */
using System.Xml.Linq;
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>
/// The boss nights of the campaign, with their real bosses, arenas and scenes, each from the warning at the end of a
/// night before it to what follows the boss's death.
/// </summary>
public sealed class BossNightTests : BattleTest
{
    public static TheoryData<int> BossNights => [.. Campaign.Tables.BossNights];

    [Theory]
    [MemberData(nameof(BossNights))]
    public void ABossNightRunsFromItsWarningToWhatComesNext(int night)
    {
        // Even nights are fought on journey 1 and odd ones on journey 2, so that both stage tables
        // get used without playing each night twice.
        int journey = night % 2 + 1;
        StageEntry[] bosses = BossRound(night, journey);
        StageEntry[] table = [.. Nights(night - 1), .. bosses, .. Nights(night + 1).Where(_ => night < Gear.LastNight)];
        BattleMgr battle = new PreparedGame { Night = night - 1, Journey = journey, Table = table }.Play();
        BossScenes scenes = BossKinds.Of(bosses[0].Monster);
        // Must be listening before the zombie dies, since the warning that follows is the first
        // scene expected in the log.
        var log = new SceneLog(scenes);
        Slay(FirstMonster());

        // Either the hub or the screen before the last night may open here, and each needs its own
        // way onward.
        RunUntil(() => battle.midNightMgr.Exists() || LastNightScreen is not null, limit: 120);
        if (LastNightScreen is { } screen)
        {
            screen.Menu2();
            screen.ConfirmOk();
        }
        else
        {
            battle.midNightMgr!.NextStageStart();
        }

        RunUntil(battle.isBossAppear, limit: 20);
        RunUntil(battle.isPlaying, limit: 60);
        // The count shows that the whole round came in, not just the first boss.
        Assert.Equal((night, bosses.Length), (battle.stageNo, battle.bossList.Count));
        battle.bInvincibility = true;
        // One hit need not finish a boss, so volleys go on until all are cleared, with 200 as the
        // bound that keeps a failing test from looping forever.
        for (int volley = 0; volley < 200 && !battle.isBossClear(); volley++) StrikeEveryBoss();
        RunUntil(() => Battle != battle || HasOpenedAScreen(), limit: 120);

        string opening = night == Gear.LastNight ? DirectionScene.LastNight : DirectionScene.Hub;
        Assert.Equal([DirectionScene.Warning, opening, scenes.Intro, .. log.AfterDefeat(night)], log.Started);
        Assert.Equal(1, Time.Scale);
        bool isLast = night == battle.iLastStage;
        Assert.Equal(isLast ? Ending.GuardianSlain : 0, Saved(PrefsKey.EndingNum));
        // The last night has none to move on to, so its own number stays saved; winning any other,
        // say night 10, saves 11.
        Assert.Equal(isLast ? night : night + 1, Saved(PrefsKey.StartStage));
        Assert.True(battle.fGrudge > 0 && battle.monsterList.Count == 0);
        Assert.Equal(isLast, World.Find("Title") is not null);
    }

    private static LastNightMgr? LastNightScreen =>
        World.Find(DirectionScene.LastNight)?.Get<LastNightMgr>();

    /// <summary>The night's last round in the real stage table of the journey: its bosses, and nobody else.</summary>
    private static StageEntry[] BossRound(int night, int journey)
    {
        GameContent.Install();
        string path = journey > 1 ? BattleMgr.LaterStageTable : BattleMgr.FirstStageTable;
        // Takes the last child of the night's element, so earlier rounds are left out. The entries
        // are then renumbered as round 1, which brings the bosses in without a wait for those
        // rounds.
        XElement round = XElement.Parse(Resources.Load<string>(path)!).Element($"Stage{night}")!.Elements().Last();
        return
        [
            .. round.Elements("Field").Select(field => new StageEntry(
                night,
                1,
                (string)field.Attribute("monName")!,
                (int)field.Attribute("time")!,
                (float)field.Attribute("angle")!,
                (int)field.Attribute("monLevel")!,
                string.Equals((string?)field.Attribute("boss"), "true", StringComparison.OrdinalIgnoreCase))),
        ];
    }

    private static void StrikeEveryBoss()
    {
        // Holds the volley back while a critical skill is under way.
        RunUntil(() => !Player.bCriticalSkill);
        // Works on a copy, because a hit that kills may change bossList during the loop.
        foreach (MonsterObj boss in Battle.bossList.ToList()) boss.SetAttackHit(Player);
        Seconds(0.5f);
    }

    private static bool HasOpenedAScreen() => Battle.midNightMgr.Exists() || LastNightScreen is not null;
}

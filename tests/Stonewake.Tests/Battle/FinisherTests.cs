/*
 * Stages close-up kills and grabs against a motionless monster and checks that positions, time
 * scale and cameras come back afterwards. CriticalSkill begins a sequence, CriticalScale reports
 * its blow, and the row of cameraSetting with the same number gives the slow motion and the time
 * left from then on. The tests report the blow by hand, so they can also leave it out and watch
 * how a sequence ends without one. The back attack's brief freeze and the content check on
 * slow-motion settings are covered too.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class FinisherTests : BattleTest
{
    /// <summary>
    /// One number has to serve the whole grab: it goes to CriticalSkill, to CriticalScale and into
    /// cameraSetting, so these must agree.
    /// </summary>
    private const int KingsGrab = 17;

    [Fact]
    public void AFinisherIsStagedBelowSlowsAtItsBlowAndEndsOnce()
    {
        MonsterObj victim = StillMonster();
        var (playerWas, victimWas) = (Player.Position, victim.Position);
        Battle.CriticalSkill(victim, 0, true, 0);
        Seconds(1);
        // The pair is staged 20 units under the arena, which is why both positions are noted
        // before the finisher starts.
        Assert.Equal((-20f, -20f), (Player.Position.Y, victim.Position.Y));
        Assert.Same(Battle.cameraFollow.followCamera, Camera.Showing!.Owner.Parent);

        CameraSetting row = Battle.cameraFollow.cameraSetting[0];
        Battle.CriticalScale(0, true);
        Assert.Equal(row.fSlowScale, Time.Scale);
        Assert.Equal(row.fTotalTime, RunUntil(() => !Player.bCriticalSkill), 0.05f);
        AssertNear(playerWas, Player.Position, 0.1f);
        AssertNear(victimWas, victim.Position, 0.1f);
        Assert.True(victim.bodyCollider!.Enabled && Camera.Showing.IsMain && Time.Scale == 1);

        // Its filming stopped with it, so its time-out, still to come, never puts the player back.
        Player.Position = new Vector3(9, 0, 9);
        Seconds(3);
        AssertNear(new Vector3(9, 0, 9), Player.Position, 0.1f);

        // A later blow is an end of its own: slow motion again, and everybody back where the finisher found them.
        Battle.CriticalScale(0, true);
        Assert.Equal(row.fSlowScale, Time.Scale);
        Seconds(row.fTotalTime + 0.1f);
        AssertNear(playerWas, Player.Position, 0.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void WithoutItsBlowThePlayersFinisherEndsByItselfAndHurtsNobody()
    {
        MonsterObj monster = StillMonster();
        Battle.CriticalSkill(monster, 0, true, 0);
        // The time limit takes the place of the missing blow, and the usual ending of fTotalTime
        // then runs after it, so the two times add up.
        float total = BattleMgr.FinisherTimeLimit + Battle.cameraFollow.cameraSetting[0].fTotalTime;
        Assert.Equal(total, RunUntil(() => !Player.bCriticalSkill), 0.1f);
        Assert.Equal((Player.fMaxHp, 1f), (Player.fHp, Time.Scale));
    }

    [Fact]
    public void AGrabHasNoTimeOutAndEndsAtItsBlow()
    {
        MonsterObj monster = StillMonster();
        Battle.CriticalSkill(monster, KingsGrab, false, 0);
        // Half a minute with no blow must leave the player held, unlike the player's own finisher,
        // which gives up at its time limit.
        Seconds(30);
        Assert.True(Player.bCriticalSkill);

        Battle.CriticalScale(KingsGrab, false);
        RunUntil(() => !Player.bCriticalSkill, Battle.cameraFollow.cameraSetting[KingsGrab].fTotalTime + 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrabLetsGoWhenItsHolderFallsBeforeItsBlow(bool clearedAway)
    {
        MonsterObj monster = StillMonster();
        Vector3 playerWas = Player.Position;
        Battle.CriticalSkill(monster, KingsGrab, false, 0);
        Seconds(1);
        // The holder can go in two ways, removed from the world outright or killed in the ordinary
        // manner, and the grab has to notice both.
        if (clearedAway) monster.Owner.DestroyNow();
        else Slay(monster);

        RunUntil(() => !Player.bCriticalSkill, Battle.cameraFollow.cameraSetting[KingsGrab].fTotalTime + 0.1f);
        AssertNear(playerWas, Player.Position, 0.1f);
        Assert.Equal((Player.fMaxHp, 1f, false), (Player.fHp, Time.Scale, Battle.cameraFollow.followCamera.Active));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void AnAlternateGrabTakesTheBestPlaceThatTheMonsterHas(int entries, float distance)
    {
        MonsterObj grabber = StillMonster();
        // The entries carry their own index as distance, so the grabber's final Z tells which was
        // chosen. The alternate prefers entry 4, then entry 3; with three entries it has neither
        // and falls back to entry 0.
        grabber.criticalPos = [.. Enumerable.Range(0, entries).Select(entry => new CriticalPosition { fZPos = entry })];
        Battle.CriticalSkill(grabber, KingsGrab, false, 1);
        AssertNear(new Vector3(0, -20, distance), grabber.Position);
    }

    [Fact]
    public void AFinisherThatKillsABossRunsIntoItsFatality()
    {
        new PreparedGame { Table = [new(1, 1, Zombie, Boss: true), .. Nights(2)], Prepare = UseBriefScenes }.Play();
        MonsterObj boss = FirstMonster();
        Battle.CriticalSkill(boss, 0, true, 0);
        Slay(boss);
        // The blow comes after the boss is already dead, so the finisher's ending overlaps the
        // death. Neither its hold on the player nor its slow motion may last into the hub.
        Battle.CriticalScale(0, true);

        RunUntil(() => Battle.midNightMgr is not null);
        Assert.Equal(["Start_Boss02_Executioner", "Fatality_Boss02_Executioner"], ScenesPlayed);
        Assert.Equal((false, 1f), (Player.bCriticalSkill, Time.Scale));
    }

    [Fact]
    public void ABackAttackFreezesAndZoomsForHalfASecond()
    {
        StillMonster();
        float view = Camera.Main!.FieldOfView;
        Battle.BackAttackAction(Player);
        Seconds(0.4f);
        // The repeat arrives while the first effect still runs and must change nothing. A second
        // halving would leave a quarter of the view, and a restarted half second would still be
        // frozen at 0.6 seconds, when the next check is made.
        Battle.BackAttackAction(Player);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(view / 2, Camera.Main.FieldOfView, 0.5f);

        Seconds(0.2f);
        Assert.Equal((1f, view), (Time.Scale, Camera.Main.FieldOfView));
        RunUntil(() => !Battle.bBackAttackAction, limit: 1.5f);
    }

    [Fact]
    public void ABackAttackDoesNotUndoAPauseThatCameBeforeItsFreeze()
    {
        StillMonster();
        Battle.BackAttackAction(Player);
        Battle.OptionPopup(false);
        // One second outlasts the half-second freeze, so a time scale of 0 can now come from the
        // pause alone.
        Seconds(1);
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The rows differ from 0.2, 0.5 and 1 in a single value: a scale of 0, a scale above 1, a slow
    /// stretch longer than the total, and a total of 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(1.1f, 0.5f, 1)]
    [InlineData(0.2f, 1.1f, 1)]
    [InlineData(0.2f, 0.5f, 4)]
    public void TheContentCheckRefusesAnUnsoundSlowMotion(float scale, float time, float total) =>
        Assert.NotNull(FinisherCheck.FaultOf(new(scale, time, total), latestBlow: 1, BattleMgr.FinisherTimeLimit));

    private static MonsterObj StillMonster()
    {
        new PreparedGame { Table = Nights(1) }.Play();
        MonsterObj monster = FirstMonster();
        // With its behaviour and its animator off, the monster neither walks nor strikes, so what
        // moves it is the sequence under test.
        monster.Enabled = monster.animator.Enabled = false;
        return monster;
    }
}

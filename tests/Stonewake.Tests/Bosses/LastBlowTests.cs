/*
 * Brings a boss to one point of health, ends the night by a finisher, by magic or by a ranged hit,
 * and checks that the game goes on to what follows. BringToLastBreath must run before
 * AssertLeadsOn, because it starts the scene log that the latter compares with the scenes expected
 * for that night.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>Boss nights that are ended, with the real buttons, by something other than a cut.</summary>
public sealed class LastBlowTests : BossTest
{
    private const int Bolt = 1, Blast = 2;

    private SceneLog scenes = null!;

    public static TheoryData<int> BossNights => [.. Campaign.Tables.BossNights];

    [Theory]
    [MemberData(nameof(BossNights))]
    public void AFinisherEndsTheNight(int night)
    {
        BringToLastBreath(night);
        StandOff(gap: 2.4f);
        Boss.SetHitBlend(HitBlend.Down, Player.Position, Player);
        Until(() => Player.CheckDownMonster() == Boss, limit: 2);
        Hands.Tap(PlayerAction.Skill);
        Until(Boss.IsDead, limit: 5);

        Assert.True(Player.bCriticalSkill);
        AssertLeadsOn(night);
    }

    [Theory]
    [MemberData(nameof(BossNights))]
    public void MagicEndsTheNight(int night)
    {
        BringToLastBreath(night);
        // The two spells take turns by place in the list: the first night gets the bolt, the
        // second the blast, the third the bolt again.
        int magic = Campaign.Tables.BossNights.IndexOf(night) % 2 == 0 ? Bolt : Blast;
        (Battle.iMagicSkill1, Battle.iMagicSkill2, Battle.iMagicSlot1) = (1, 1, magic);
        Battle.playerMagic.InitButton();
        StandOff(gap: 3.5f);
        Player.SetLockMonster(Boss, false);
        Hands.Hold(PlayerAction.Magic, true);
        Until(Boss.IsDead, limit: 5);
        // The button is let go before the aftermath, so that no further casting runs into the
        // scenes.
        Hands.Hold(PlayerAction.Magic, false);

        AssertLeadsOn(night);
    }

    /// <summary>A bolt that is still in the air can do this.</summary>
    [Fact]
    public void SoDoesADeathWhileAnotherHoldsThePlayer()
    {
        BringToLastBreath(Magor);
        Boss.OnSummonBlackKnight(0);
        Pass(2.5f);
        MonsterObj knight = Battle.monsterList[^1];
        knight.animator.CrossFade("attack_E", 0);
        // The knight's attack has to have hold of the player before the boss is hit, or this would
        // be an ordinary death.
        Until(() => Player.bCriticalSkill);
        Boss.SetRangeHit(Player);

        Assert.True(Boss.IsDead());
        AssertLeadsOn(Magor);
    }

    /// <summary>A beaten boss is only moved out of sight, so the clip that it was in may still call a knight.</summary>
    [Fact]
    public void NoKnightThatMagorCallsWhenBeatenOutlivesTheNight()
    {
        BringToLastBreath(Magor);
        Boss.SetRangeHit(Player);
        Until(() => Battle.bossList.Count == 0, limit: 10);
        Boss.OnSummonBlackKnight(0);

        Assert.True(Boss.IsDead());
        AssertLeadsOn(Magor);
    }

    private void BringToLastBreath(int night)
    {
        // Even nights are met in the first journey and odd ones in the second, so both are covered
        // without doubling the cases.
        Meet(night, journey: 1 + night % 2);
        scenes = new SceneLog(Boss.Scenes);
        Array.ForEach(Bosses, boss => boss.iMonType = 0);
        // Only the first boss may be left to kill, so the others are struck down and put on the
        // far side of the arena.
        foreach (MonsterObj other in Bosses.Skip(1))
        {
            BossFight.StrikeDown(other);
            other.Position = -DuelRing.Middle;
        }

        // Her first death only raises her again at half health with the black ball. It is spent
        // here, so that the test's own blow is the final one, and the ball is put out below.
        if (night == Priestess) BossFight.StrikeDown(Boss);
        Calm();
        (Boss.fHp, Boss.bBlackBall, Boss.fAsceticDelayTime) = (1, false, 60);
    }

    private void AssertLeadsOn(int night)
    {
        // The battle is kept because Battle may be another object by the end; the Guardian's night
        // is over only once it has been replaced.
        BattleMgr battle = Battle;
        float grudge = battle.fGrudge;
        if (night is Duron or Magor)
        {
            RunUntil(() => World.Find(DirectionScene.Warning) is not null);
        }

        RunUntil(() => night switch
        {
            Guardian => Battle != battle && World.Find("Title") is not null,
            Magor => World.Find(DirectionScene.LastNight) is not null,
            _ => battle.midNightMgr.Exists(),
        }, limit: 180);
        // Ten more seconds let a late scene, a lasting slow motion or a leftover knight come to
        // light.
        Seconds(10);

        Assert.Equal(scenes.AfterDefeat(night), scenes.Started);
        Assert.Equal((1, false), (Time.Scale, Player.bCriticalSkill));
        // The saved stage is the next night but stops at the Guardian's number, so beating him
        // leaves it there.
        Assert.Equal(Math.Min(night + 1, Guardian), PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage));
        Assert.True(battle.fGrudge > grudge && battle.monsterList.Count == 0);
        Assert.False(Battle.cameraFollow.followCamera.Active);
    }
}

using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class DeathRestartTests : BattleTest
{
    /// <summary>
    /// Killed in the last round of night 1 with zombies on the obelisk, the keeper stands up again to the night's
    /// first round: nothing left from before, a round clock from zero, and the first zombie at the field's edge.
    /// </summary>
    [Fact]
    public void ADeathInTheLastRoundStartsTheNightAgainFromItsFirstRound()
    {
        BattleMgr fallen = new PreparedGame().Play();
        Battle.bOneShot = true;
        while (Battle.roundNo < 3)
        {
            RunUntil(() => Battle.roundNo >= 3 || Battle.monsterList.Any(monster => !monster.IsDead()), 120);
            foreach (MonsterObj monster in Battle.monsterList.Where(monster => !monster.IsDead()).ToList())
            {
                monster.SetAttackHit(Player);
            }
        }

        Battle.bOneShot = false;
        RunUntil(Player.IsDead, 300);
        Assert.Contains(Battle.monsterList, monster => !monster.IsDead() && monster.Position.Length() < 10);

        RunUntil(() => Battle != fallen && Battle.isPlaying(), 60);
        Assert.Equal((1, 1, 0f, 0, 500f), (Battle.stageNo, Battle.roundNo, Battle.fRegenTime,
            Battle.monsterList.Count, Player.fHp));

        Seconds(5);
        MonsterObj first = Assert.Single(Battle.monsterList);
        Assert.True(first.Position.DistanceTo(Player.Position) > 20, $"A zombie is {first.Position} already.");
        Assert.Equal(Player.fMaxHp, Player.fHp);
    }
}

using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>How much of the game a run has come across, so that a quiet run is known not to be an idle one.</summary>
public sealed class Sightings
{
    private readonly HashSet<int> nights = [], kinds = [], bosses = [];
    private int deaths, wins;
    private bool wasDead, wasWon;

    public void Look()
    {
        BattleMgr battle = Battle;
        bool isDead = battle.playerObj.IsDead(), isWon = battle.bStageClear || battle.isBossClear();
        if (isDead && !wasDead) deaths++;
        if (isWon && !wasWon) wins++;
        (wasDead, wasWon) = (isDead, isWon);
        if (!battle.isPlaying()) return;

        nights.Add(battle.stageNo);
        foreach (MonsterObj monster in battle.monsterList) (monster.bBoss ? bosses : kinds).Add(monster.vnum);
    }

    public override string ToString() =>
        $"Fought on {nights.Count} different nights, against {kinds.Count} kinds of enemy and {bosses.Count} of boss; "
        + $"won {wins} times and died {deaths}.";
}

using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The boss round of a real night, from the end of its intro, with a player who cannot be killed.</summary>
public sealed class BossFight
{
    public BossFight(int night, int seed = 1, int journey = 1)
    {
        (Gear.Typical(night, journey, weapon: null) with { Seed = seed }).Play();
        Battle.bInvincibility = true;
        IntRoundElementDic rounds = Battle.stageElementDic[night].roundElementDic;
        foreach (int round in rounds.Keys.Order().SkipLast(1)) rounds.Remove(round);

        RunUntil(Battle.isBossAppear);
        RunUntil(Battle.isPlaying);
        Bosses = [.. Battle.bossList];
        RunUntil(() => Bosses.All(boss => boss.fMaxHp > 0 && !boss.IsIntangible));
    }

    public static PlayerObj Player => Battle.playerObj;

    /// <summary>All that came out of the intro, living or not.</summary>
    public MonsterObj[] Bosses { get; }

    public MonsterObj Boss => Bosses[0];

    /// <summary>A cut from behind, which no guard stops, that takes all the health that is left.</summary>
    public static void StrikeDown(MonsterObj monster)
    {
        RunUntil(() => !Player.bCriticalSkill && !monster.bDodgeInvincibility);
        monster.ClearBossMalice();
        monster.fHp = 1;
        monster.Rotation = Rotations.FromYaw((monster.Position - Player.Position).Yaw);
        monster.SetAttackHit(Player);
    }
}

using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>One sitting of twenty nights from all over the campaign, each lost once and then won.</summary>
public sealed class MemoryBench(Report report)
{
    private const int Nights = 20, FramesAPicture = 900;

    public void Measure()
    {
        Gear.Typical(night: 2).Resume();
        List<long> megabytes = [];
        for (int i = 0; i < Nights; i++)
        {
            // Twice round the arenas, so that the second half can be held against the first.
            int night = 3 + i % (Nights / 2) * 8 - i / (Nights / 2);
            PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, night);
            Battle.ReStart(bDead: true, 0, 0);
            World.RunFrame();
            Play(wins: false);
            megabytes.Add(Play(wins: true) >> 20);
        }

        report.Say($"Megabytes at the most in each night: {string.Join(' ', megabytes)}");
        report.Figure("rss_mb", megabytes.Max());
        report.Figure("rss_growth_mb", megabytes[(Nights / 2)..].Max() - megabytes[..(Nights / 2)].Max());
    }

    /// <summary>From the hub to the hub, with the losing side's life cut short. Returns the most memory in use.</summary>
    private static long Play(bool wins)
    {
        RunUntil(() => Battle.midNightMgr.Exists());
        MidNightMgr hub = Battle.midNightMgr!;
        Studio.Painter.DrawOffScreen();
        hub.NextStageStart();

        long most = 0;
        // The losing side goes to meet its death: one who stands still can be shut out behind the obelisk.
        ScriptedPlayer player = ScriptedPlayer.Of(wins ? Style.Skilled : Style.Novice, seed: 0);
        RunUntil(limit: 900, holds: () =>
        {
            if (Battle.isPlaying()) Tilt(wins);
            player.Play();
            if (Time.Frame % FramesAPicture == 0 && Battle.isPlaying())
            {
                Studio.Painter.DrawOffScreen();
                most = Math.Max(most, Environment.WorkingSet);
            }

            return Battle.midNightMgr.Exists() && Battle.midNightMgr != hub;
        });
        return most;
    }

    private static void Tilt(bool wins)
    {
        PlayerObj me = Battle.playerObj;
        me.fHp = wins ? me.fMaxHp : MathF.Min(me.fHp, 1);
        if (!wins) return;

        // Their whole life is cut, not just what is left of it: a healer who is always hurt heals herself for ever.
        foreach (MonsterObj monster in Battle.monsterList)
        {
            monster.fMaxHp = MathF.Min(monster.fMaxHp, me.fMaxHp / 4);
            monster.fHp = MathF.Min(monster.fHp, monster.fMaxHp);
        }
    }
}

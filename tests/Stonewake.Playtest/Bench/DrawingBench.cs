using Stonewake.Desktop;

namespace Stonewake.Playtest;

/// <summary>What the game costs with its pictures, at 1280 by 720.</summary>
public sealed class DrawingBench(HeaviestRound round, Report report)
{
    private const int PicturesTimed = 30;
    private const float CloseBy = 20;

    /// <summary>
    /// Do this first in a process, so that it meets every first use as a player would. Drawing all frames would take as
    /// long as the night, so only these are: one in a dozen, and any with a spawn or a slow step.
    /// </summary>
    public void MeasureNight()
    {
        const int FramesAPicture = 12;
        const double SlowStep = 2, LongestNight = 900;
        _ = Studio.Painter;
        Resources.LoadsOnWorkerThreads = true;
        round.Save.Resume().midNightMgr!.NextStageStart();
        while (!Battle.isPlaying()) Tarry();

        int collections = GC.CollectionCount(GC.MaxGeneration);
        List<double> frames = [];
        (double Total, string What) worst = default;
        ScriptedPlayer player = ScriptedPlayer.Of(Style.Skilled, seed: 0);
        for (double overdue = Time.Real + LongestNight; !Battle.isResting();)
        {
            if (Time.Real > overdue || Battle.playerObj.IsDead()) throw new StallException("The night was not won.");

            // It is the machine that is on trial here, not the player.
            Battle.playerObj.fHp = Battle.playerObj.fMaxHp;
            player.Play();
            int before = Battle.monsterList.Count;
            double step = Cost.OfStep().Milliseconds;
            if (Time.Frame % FramesAPicture != 0 && step < SlowStep && Battle.monsterList.Count <= before) continue;

            double drawing = Cost.OfDrawing().Milliseconds;
            frames.Add(step + drawing);
            if (frames[^1] > worst.Total) worst = (frames[^1], $"{step:0.0} ms to step and {drawing:0.0} to draw");
        }

        Resources.LoadsOnWorkerThreads = false;
        report.Say($"The slowest frame took {worst.What}; the median {Cost.Median(frames):0.0} in all.");
        report.Figure("worst_vs_median", Math.Round(worst.Total / Cost.Median(frames), 1));
        report.Figure("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>The whole round in sight at once, and then the same view with no figure or effect in it.</summary>
    public void MeasureThickOfFight()
    {
        const float SecondsAMonster = 15;
        round.Gather();
        double start = Time.Real;

        // Some kinds keep their distance, so the longer it takes, the fewer have to be in sight.
        RunUntil(limit: 300, holds: () =>
        {
            HeaviestRound.Brawl();
            int wanted = round.Entries.Count - (int)((Time.Real - start) / SecondsAMonster);
            return Crowd() >= wanted && Battle.playerObj.GetAttackCheck();
        });

        report.Say($"The picture that is timed has {Crowd()} of {Battle.monsterList.Count} monsters close by.");
        report.Figure("draw_low_ms", Math.Round(TimeDrawing(QualityLevel.Low), 1));
        double fight = TimeDrawing(QualityLevel.High);
        report.Figure("draw_high_ms", Math.Round(fight, 1));
        report.Figure("draw_calls", DrawTally.Calls);

        SceneObject[] setting = [Battle.battleStageObj ?? Battle.stageObj, Battle.obiliskObj.Owner];
        foreach (Renderer renderer in World.Roots.Except(setting).SelectMany(root => root.GetAllInChildren<Renderer>()))
        {
            renderer.Enabled = false;
        }

        report.Figure("fight_vs_empty", Math.Round(fight / TimeDrawing(QualityLevel.High), 2));
    }

    /// <summary>A frame at about its real pace, which leaves the worker threads the time that they count on.</summary>
    private static void Tarry()
    {
        double spent = Cost.OfStep().Milliseconds + (Time.Frame % 4 == 0 ? Cost.OfDrawing().Milliseconds : 0);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(1000.0 / 60 - spent, 0)));
    }

    private static int Crowd() => Battle.monsterList.Count(monster => !monster.IsDead()
        && monster.Position.DistanceTo(Battle.playerObj.Position) < CloseBy && Camera.Main!.HasInView(monster.Position));

    private static double TimeDrawing(QualityLevel level)
    {
        Quality.Level = level;
        return Cost.Median(Enumerable.Range(0, PicturesTimed).Select(_ => Cost.OfDrawing().Milliseconds));
    }
}

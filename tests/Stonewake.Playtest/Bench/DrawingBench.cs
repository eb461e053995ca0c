using Stonewake.Desktop;

namespace Stonewake.Playtest;

/// <summary>What the game costs with its pictures, at 1280 by 720.</summary>
public sealed class DrawingBench(HeaviestRound round, Report report)
{
    private const int PicturesTimed = 30;

    /// <summary>Do this first in a process, so that it meets every first use as a player would.</summary>
    public void MeasureNight()
    {
        const double LongestNight = 900;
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
            double step = Cost.OfStep().Milliseconds, drawing = Cost.OfDrawing().Milliseconds;
            frames.Add(step + drawing);
            if (frames[^1] > worst.Total) worst = (frames[^1], $"{step:0.0} ms to step and {drawing:0.0} to draw");
        }

        Resources.LoadsOnWorkerThreads = false;
        report.Say($"The slowest of {frames.Count} frames took {worst.What}; the median {Cost.Median(frames):0.0} in all.");
        report.Figure("worst_vs_median", Math.Round(worst.Total / Cost.Median(frames), 1));
        report.Figure("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>The crowd in sight, and then, picture by picture in turn, the same view with only the arena and HUD.</summary>
    public void MeasureThickOfFight()
    {
        _ = Studio.Painter;
        var fight = new ThickOfFight(round);
        fight.Begin();
        if (!fight.Reach())
        {
            report.Problem($"No frame of the fight had {fight}; the most at once was {fight.MostInView}.");
            return;
        }

        report.Figure("crowd", ThickOfFight.InView);
        report.Figure("draw_low_ms", Math.Round(TimeDrawing(QualityLevel.Low), 1));
        double high = TimeDrawing(QualityLevel.High);
        report.Figure("draw_high_ms", Math.Round(high, 1));
        report.Figure("draw_calls", DrawTally.Calls);

        SceneObject[] setting = [Battle.battleStageObj ?? Battle.stageObj, Battle.obiliskObj.Owner];
        Renderer[] figures = [.. World.Roots.Except(setting)
            .SelectMany(root => root.GetAllInChildren<Renderer>()).Where(renderer => renderer.Enabled)];
        List<double> ratios = [];
        for (int i = 0; i < PicturesTimed; i++)
        {
            double full = Cost.OfDrawing().Milliseconds;
            foreach (Renderer renderer in figures) renderer.Enabled = false;
            ratios.Add(full / Cost.OfDrawing().Milliseconds);
            foreach (Renderer renderer in figures) renderer.Enabled = true;
        }

        report.Figure("fight_vs_empty", Math.Round(Cost.Median(ratios), 2));
    }

    /// <summary>The heaviest round in full, each frame stepped and drawn, with the memory that all threads asked for.</summary>
    public void MeasureAllocation()
    {
        const int Frames = 30 * 60;
        _ = Studio.Painter;
        round.Gather();
        Cost[] frames = [.. Enumerable.Range(0, Frames).Select(_ =>
        {
            HeaviestRound.Brawl();
            return Cost.OfFrame();
        })];
        report.Figure("alloc_median", Cost.Median(frames.Select(frame => (double)frame.Bytes)));
        report.Figure("alloc_mean", Math.Round(frames.Average(frame => frame.Bytes)));
    }

    /// <summary>A frame at about its real pace, which leaves the worker threads the time that they count on.</summary>
    private static void Tarry()
    {
        double spent = Cost.OfStep().Milliseconds + (Time.Frame % 4 == 0 ? Cost.OfDrawing().Milliseconds : 0);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(1000.0 / 60 - spent, 0)));
    }

    private static double TimeDrawing(QualityLevel level)
    {
        Quality.Level = level;
        return Cost.Median(Enumerable.Range(0, PicturesTimed).Select(_ => Cost.OfDrawing().Milliseconds));
    }
}

/*
 * Drives the game's window on a bench display with simulated input, and judges it by the
 * time-stamped pictures that it reports. One measurement compares frame rate and slow frames at
 * two qualities and then the processor use while paused, another counts pictures between a click
 * and the attack it causes, and the third sets the game's start time against a bare window's. Each
 * opens its own display. The first two wait for a first picture before sending any input, and read
 * their figures from spans between two moments of the clock.
 */
using System.Diagnostics;
using Stonewake.Desktop;

namespace Stonewake.Playtest;

/// <summary>What a player feels: the game in a real window at 1280 by 720, timed from outside by what it shows.</summary>
public sealed class WindowBench(Report report)
{
    /// <summary>What each figure measures, for the bench's help.</summary>
    private const double Patience = 600;
    private const int Rounds = 3;
    private const double SecondsTimed = 10, SecondsSettling = 1;
    private const int Presses = 20, Starts = 7;

    private static string Pictures => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "bench"));

    /// <summary>
    /// In Stopwatch's raw units, the same as a picture's Ticks, so that the two can be compared
    /// directly. They are not TimeSpan ticks, and must go through GetElapsedTime or Frequency to
    /// become seconds.
    /// </summary>
    private static long Now => Stopwatch.GetTimestamp();

    /// <summary>A minute of the crowded fight, the two qualities in turn, and then ten seconds of it paused.</summary>
    public void MeasureCrowdedFight()
    {
        using var display = new BenchDisplay();
        // Declared after the display, so it is disposed first and the game closes while its
        // display still exists.
        using var window = new ShownWindow(display, "crowd");
        window.Await(_ => true, "the crowded fight", Patience);
        display.Do("search --onlyvisible --name Stonewake windowfocus --sync");

        // Each quality meets its first uses before it is timed.
        foreach (QualityLevel quality in (QualityLevel[])[QualityLevel.High, QualityLevel.Low]) Show(window, quality);

        Dictionary<QualityLevel, List<ShownPicture[]>> timed = new() { [QualityLevel.Low] = [], [QualityLevel.High] = [] };
        // Even turns are low and odd ones high, three spells of each, so that a slow drift of the
        // machine weighs on both alike.
        for (int turn = 0; turn < Rounds * 2; turn++)
        {
            QualityLevel quality = turn % 2 == 0 ? QualityLevel.Low : QualityLevel.High;
            timed[quality].Add(Show(window, quality));
        }

        display.Photograph(Path.Combine(Pictures, "window-fight.png"));
        foreach ((QualityLevel quality, List<ShownPicture[]> spells) in timed)
        {
            string name = quality.ToString().ToLowerInvariant();
            report.Figure($"window_fps_{name}", Cost.Median(spells.SelectMany(PicturesEachSecond)));
            // Gaps are taken inside each spell and pooled afterwards, so the time between two
            // spells never counts as a slow frame.
            report.Figure($"window_p99_{name}_ms", Math.Round(Percentile(spells.SelectMany(FrameGaps), 0.99), 1));
        }

        int[] crowds = [.. timed.Values.SelectMany(spells => spells.SelectMany(spell => spell)).Select(p => p.Crowd)];
        report.Say($"The timed pictures had {crowds.Min()} to {crowds.Max()} monsters in view near the keeper, "
            + $"{Cost.Median(crowds.Select(crowd => (double)crowd))} in the median one.");
        if (Cost.Median(crowds.Select(crowd => (double)crowd)) < ThickOfFight.Wanted)
        {
            report.Problem($"Fewer than {ThickOfFight.Wanted} monsters were in view in most of the timed pictures.");
        }

        MeasurePause(display, window);
        report.Say($"The window's pictures are in {Pictures}.");
    }

    /// <summary>Clicks on an empty field, each once the keeper is at rest.</summary>
    public void MeasureResponse()
    {
        using var display = new BenchDisplay();
        using var window = new ShownWindow(display, "field");
        window.Await(_ => true, "the field", Patience);
        display.Do("search --onlyvisible --name Stonewake windowfocus --sync");
        display.Do($"mousemove {BenchDisplay.Width / 2} {BenchDisplay.Height / 2}");

        // The first click on the field takes the mouse, as well as striking.
        display.Do("click 1");
        // Also proves that clicks reach the game before any press is counted.
        window.Await(picture => picture.Swinging, "the first attack", seconds: 10);

        List<double> frames = [];
        for (int press = 0; press < Presses; press++)
        {
            AwaitRest(window);

            // The press cannot reach the window before the tool starts, so counting from then never flatters.
            long pressed = Now;
            display.Do("mousedown 1");
            ShownPicture answer = window.Await(picture => picture.Swinging, "an attack", seconds: 5, after: pressed);
            // The span leaves out its start and takes in its end, so an attack in the very first
            // picture after the press counts as 1.
            frames.Add(window.Between(pressed, answer.Ticks).Length);
            display.Do("mouseup 1");
        }

        report.Say($"An attack showed {frames.Min()} to {frames.Max()} pictures after its click.");
        report.Figure("response_frames", Cost.Median(frames));
    }

    /// <summary>The game and the bare window, one start of each in turn.</summary>
    public void MeasureStartAgainstBare()
    {
        using var display = new BenchDisplay();
        List<double> bare = [], game = [];
        for (int start = 0; start < Starts; start++)
        {
            // Taken in pairs, so that a change in the machine's load falls on both sides of the
            // ratio.
            bare.Add(TimeStart(display, isBare: true));
            game.Add(TimeStart(display, isBare: false));
        }

        report.Say($"The game showed its first picture in {Cost.Median(game):0} ms, a bare window in "
            + $"{Cost.Median(bare):0} ms.");
        report.Figure("start_vs_bare", Math.Round(Cost.Median(game) / Cost.Median(bare), 2));
    }

    /// <summary>Draws at a quality, settles, and returns the pictures of the seconds that follow.</summary>
    private static ShownPicture[] Show(ShownWindow window, QualityLevel quality)
    {
        window.DrawAt(quality);
        // The moment is read after the request, so an older picture at this quality cannot end the
        // wait.
        window.Await(picture => picture.Quality == quality, $"a picture at {quality} quality", seconds: 10, Now);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsSettling));
        // Read only after settling, which keeps the pictures around the switch out of the result.
        long from = Now;
        Thread.Sleep(TimeSpan.FromSeconds(SecondsTimed));
        return window.Between(from, Now);
    }

    private static IEnumerable<double> PicturesEachSecond(ShownPicture[] spell)
    {
        long first = spell[0].Ticks;
        // The cast drops the last, unfinished second, which would look like a slow one: a spell of
        // 9.9 seconds yields nine counts, for seconds 0 to 8. The spell must hold at least one
        // picture.
        int seconds = (int)(Stopwatch.GetElapsedTime(first, spell[^1].Ticks).TotalSeconds);
        return Enumerable.Range(0, seconds).Select(second => (double)spell.Count(picture =>
            (int)Stopwatch.GetElapsedTime(first, picture.Ticks).TotalSeconds == second));
    }

    private static IEnumerable<double> FrameGaps(ShownPicture[] spell) =>
        spell.Zip(spell.Skip(1), (one, next) => Stopwatch.GetElapsedTime(one.Ticks, next.Ticks).TotalMilliseconds);

    /// <summary>
    /// Takes the nearest rank, without interpolation: for 250 values at 0.99, 247.5 rounds up to
    /// rank 248, index 247, which leaves two values above it. The values must not be empty.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    private void MeasurePause(BenchDisplay display, ShownWindow window)
    {
        display.Do("key Escape");
        window.Await(picture => picture.Paused, "the pause popup", seconds: 10, Now);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsSettling));
        display.Photograph(Path.Combine(Pictures, "window-pause.png"));

        long from = Now;
        double before = window.ProcessorSeconds();
        Thread.Sleep(TimeSpan.FromSeconds(SecondsTimed));
        double used = window.ProcessorSeconds() - before;
        // The span is measured, not assumed to be ten seconds, since a sleep can overrun.
        double wall = Stopwatch.GetElapsedTime(from).TotalSeconds;
        ShownPicture[] shown = window.Between(from, Now);
        // An empty array passes as well, so a paused window that shows no new picture raises no
        // problem.
        if (!Array.TrueForAll(shown, picture => picture.Paused)) report.Problem("The pause popup closed by itself.");

        report.Say($"Paused, the window showed {shown.Length / wall:0} pictures a second.");
        // Processor seconds for each second of wall time: 0.5 used over 10 gives 0.05 of a core.
        report.Figure("paused_cores", Math.Round(used / wall, 2));
    }

    /// <summary>Half a second of pictures in which the keeper neither swings nor is paused.</summary>
    private static void AwaitRest(ShownWindow window)
    {
        const double Rest = 0.5;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < Patience; Thread.Sleep(50))
        {
            // Half a second turned into clock units, so the window checked slides forward with
            // each try.
            long now = Now, from = now - (long)(Rest * Stopwatch.Frequency);
            ShownPicture[] recent = window.Between(from, now);
            // At least one picture is required, since silence from the window says nothing about
            // the keeper.
            if (recent.Length > 0 && Array.TrueForAll(recent, picture => !picture.Swinging && !picture.Paused)) return;
        }

        throw new TimeoutException("The keeper never came to rest.");
    }

    private static double TimeStart(BenchDisplay display, bool isBare)
    {
        // Read before the launch, so the time to create the process is part of the figure for both
        // kinds of start.
        long start = Now;
        using Process game = display.Start(
            "dotnet", [StartBench.Game], (GameHost.BareWindowVariable, isBare ? "1" : ""));
        Task<string> complaints = game.StandardError.ReadToEndAsync();
        // The loop ends without a return only when the output closes before the notice came, and
        // then the error text explains the failure.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(GameHost.FirstPictureNotice, StringComparison.Ordinal)) continue;

            double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.Kill();
            game.WaitForExit();
            return taken;
        }

        throw new InvalidOperationException($"The {(isBare ? "bare window" : "game")} did not start: {complaints.Result}");
    }
}

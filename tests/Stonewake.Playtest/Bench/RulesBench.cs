using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Stonewake.Playtest;

/// <summary>What the game costs with nothing drawn.</summary>
public sealed partial class RulesBench(HeaviestRound round, Report report)
{
    private const int Approach = 20 * 60;

    /// <summary>The heaviest round from its first frame, through its gathering, to two minutes of the whole crowd.</summary>
    public void MeasureRound()
    {
        const double LongestGathering = 300;
        round.Begin();
        List<Cost> frames = [];
        for (double overdue = Time.Real + LongestGathering; !round.IsGathered;)
        {
            if (Time.Real > overdue) throw new StallException("The round's monsters did not all come in.");
            frames.Add(Fight());
        }

        frames.AddRange(Brawl(frames: 120 * 60));
        report.Figure("x_realtime", Math.Round(1000.0 / 60 / frames.Average(frame => frame.Milliseconds)));
    }

    /// <summary>The same in a process of its own, which has compiled nothing yet, as when the game is started.</summary>
    public void MeasureColdRound()
    {
        string playtest = typeof(RulesBench).Assembly.Location;
        using Process fresh = Process.Start(new ProcessStartInfo("dotnet", [playtest, "bench", "rules"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Task<string> complaints = fresh.StandardError.ReadToEndAsync();
        string[] lines = fresh.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        fresh.WaitForExit();

        if (fresh.ExitCode == 0 && lines.Length > 0 && RealTime().Match(lines[^1]) is { Success: true } figure)
        {
            report.Figure("x_realtime_cold", int.Parse(figure.Groups[1].Value, CultureInfo.InvariantCulture));
            return;
        }

        string said = string.Join(" / ", lines.Where(line => line.StartsWith("problem:", StringComparison.Ordinal)));
        report.Problem($"The round in a fresh process failed ({fresh.ExitCode}): {said} {complaints.Result}".Trim());
    }

    /// <summary>Each case is played once before either is timed, so that neither pays alone for the first use.</summary>
    public void MeasureScaling()
    {
        int[] counts = [10, 100];
        foreach (int count in counts) CostOfCrowd(count);
        double[] timed = [.. counts.Select(CostOfCrowd)];
        report.Figure("scale_100_vs_10", Math.Round(timed[1] / timed[0], 1));
    }

    private static Cost[] Brawl(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Fight())];

    private static Cost Fight()
    {
        HeaviestRound.Brawl();
        return Cost.OfStep();
    }

    /// <summary>The round's kinds, all at once, when they have closed in.</summary>
    private double CostOfCrowd(int count)
    {
        StageEntry Entry(int i) =>
            new(round.Night, 1, round.Entries[i % round.Entries.Count].monName, Angle: i * 360f / count);

        (round.Save with { Table = [.. Enumerable.Range(0, count).Select(Entry)] }).Play();
        Cost[] frames = Brawl(2 * Approach)[Approach..];
        if (Battle.monsterList.Count < count * 0.9) report.Problem("The crowd did not last.");
        return Cost.Median(frames.Select(frame => frame.Milliseconds));
    }

    [GeneratedRegex(@"\bx_realtime=(\d+)\b")]
    private static partial Regex RealTime();
}

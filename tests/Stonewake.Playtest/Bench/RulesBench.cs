namespace Stonewake.Playtest;

/// <summary>What the game costs with nothing drawn.</summary>
public sealed class RulesBench(HeaviestRound round, Report report)
{
    private const int Approach = 20 * 60;

    public void MeasureRound()
    {
        round.Gather();
        Cost[] frames = Brawl(frames: 120 * 60);
        report.Figure("x_realtime", Math.Round(1000.0 / 60 / frames.Average(frame => frame.Milliseconds)));
        report.Figure("alloc_median", Cost.Median(frames.Select(frame => (double)frame.Bytes)));
        report.Figure("alloc_mean", Math.Round(frames.Average(frame => frame.Bytes)));
    }

    public void MeasureScaling() => report.Figure("scale_100_vs_10", Math.Round(CostOfCrowd(100) / CostOfCrowd(10), 1));

    private static Cost[] Brawl(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        HeaviestRound.Brawl();
        return Cost.OfStep();
    })];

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
}

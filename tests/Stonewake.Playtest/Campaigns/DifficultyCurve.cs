/*
 * Turns the records of a campaign into complaints on the report. Judge measures the ordinary
 * nights by shares, compares early with late damage, and leaves the bosses to JudgeBosses, which
 * can also be called alone. The list must be in order of play, since the first nights and both
 * ends of the journey are picked by position.
 */
namespace Stonewake.Playtest;

/// <summary>How the campaign should go for a skilled player.</summary>
public static class DifficultyCurve
{
    private const int GentleNights = 3, OrdinaryTries = 2, BossTries = 6, Stretch = 20;
    private const float ShortestNight = 90, LongestNight = 300;

    /// <summary>Luck decides a single night, so it is nine in ten that must keep to a bound.</summary>
    private const float Most = 0.9f;

    public static void Judge(List<NightRecord> nights, Report report)
    {
        List<NightRecord> ordinary = nights.FindAll(night => !night.IsBoss);
        float ShareThat(Predicate<NightRecord> holds) => (float)ordinary.FindAll(holds).Count / ordinary.Count;
        // One death means a win on the second try, so fewer than two deaths keeps within the
        // bound.
        float easy = ShareThat(night => night.Deaths < OrdinaryTries);
        float timely = ShareThat(night => night.Seconds is >= ShortestNight and <= LongestNight);

        if (nights.Take(GentleNights).Any(night => night.Deaths > 0)) report.Problem("One of the first nights killed.");
        if (easy < Most) report.Problem($"Only {easy:P0} of ordinary nights were won in {OrdinaryTries} tries.");
        if (timely < Most) report.Problem($"Only {timely:P0} of ordinary nights took 1.5 to 5 minutes.");
        JudgeBosses(nights, report);
        // With fewer than 40 ordinary nights in the first journey the two stretches overlap, and
        // equal sums count as a problem.
        List<NightRecord> first = ordinary.FindAll(night => night.Journey == 1);
        if (first.TakeLast(Stretch).Sum(night => night.Damage) <= first.Take(Stretch).Sum(night => night.Damage))
        {
            report.Problem("The late nights hurt no more than the early ones.");
        }
    }

    public static void JudgeBosses(IEnumerable<NightRecord> nights, Report report)
    {
        // Six deaths put the win at the seventh try, the lowest count that is reported.
        foreach (NightRecord boss in nights.Where(night => night.IsBoss && night.Deaths >= BossTries))
        {
            report.Problem($"Night {boss.Night} of journey {boss.Journey} took {boss.Deaths + 1} tries.");
        }
    }
}

/*
 * Plays each asked night several times with different seeds and prints one line of averages per
 * night, then the totals. Parse turns the text into night numbers, Gear.Typical makes a game of
 * each, and Play fights one try and boils it down to an Attempt. The games are a lazy sequence, so
 * each is prepared just before its own tries.
 */
using System.CommandLine;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Plays many nights a few times each with the typical gear, for balancing them.</summary>
public sealed class SurveyVerb : IVerb
{
    public Command Describe()
    {
        var nights = new Argument<string>("nights") { Description = "Such as 5-16,65, or bosses." };
        var journey = new Option<int>("--journey") { DefaultValueFactory = _ => 1 };
        var weapon = new Option<int?>("--weapon");
        var style = new Option<Style>("--style");
        var tries = new Option<int>("--tries") { DefaultValueFactory = _ => 3 };

        var command = new Command("survey", "Average a few tries.") { nights, journey, weapon, style, tries };
        command.SetAction(given => Report.Run(report => Run(
            report,
            Parse(given.GetValue(nights)!).Select(night =>
                Gear.Typical(night, given.GetValue(journey), given.GetValue(weapon))),
            given.GetValue(style),
            given.GetValue(tries))));
        return command;
    }

    /// <summary>
    /// In "5-16,65" the first part gives ends of 5 and 16, and so 12 nights from 5; "65" has one
    /// end that serves as both, and so one night. The lower end must come first: 9-7 would ask for
    /// -1 nights, which Enumerable.Range refuses.
    /// </summary>
    private static IEnumerable<int> Parse(string nights) => nights == "bosses"
        ? Campaign.Tables.BossNights
        : from range in nights.Split(',')
          let ends = Array.ConvertAll(range.Split('-'), int.Parse)
          from night in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
          select night;

    private static void Run(Report report, IEnumerable<PreparedGame> games, Style style, int tries)
    {
        List<Attempt> all = [];
        report.Say("night won seconds damage/life");
        foreach (PreparedGame game in games)
        {
            // Seeds run from 0 to tries - 1, so every night meets the same seeds. There must be at
            // least one try, as Average throws on an empty array.
            Attempt[] attempts = [.. Enumerable.Range(0, tries).Select(seed => Play(game with { Seed = seed }, style))];
            all.AddRange(attempts);
            if (attempts.Any(each => each.Outcome == Outcome.Stalled)) report.Problem($"Night {game.Night} stalled.");

            int won = attempts.Count(each => each.Outcome == Outcome.Won);
            float seconds = attempts.Average(each => each.Seconds), hurt = attempts.Average(each => each.Hurt);
            report.Say(FormattableString.Invariant($"{game.Night,5} {won}/{tries} {seconds,7:0} {hurt,11:0.00}"));
        }

        report.Figure("played", all.Count);
        report.Figure("won", all.Count(each => each.Outcome == Outcome.Won));
    }

    private static Attempt Play(PreparedGame game, Style style)
    {
        // Read before the fight, so that damage is measured against the life the player starts
        // with: 150 damage on a life of 300 gives 0.5.
        float life = game.Play().playerObj.fMaxHp;
        var run = new NightRun(ScriptedPlayer.Of(style, game.Seed));
        // Arguments are evaluated from left to right, so the night has been played by the time its
        // seconds and damage are read.
        return new Attempt(run.Play(), run.Seconds, run.DamageTaken / life);
    }

    private sealed record Attempt(Outcome Outcome, float Seconds, float Hurt);
}

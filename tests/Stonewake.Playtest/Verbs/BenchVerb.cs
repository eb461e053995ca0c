/*
 * Offers a table of named trials as one command. Each entry joins a delegate that measures to the
 * names and meanings of its figures, and Describe draws the allowed arguments, the default run and
 * the help text from that same table. When the command runs, it finds the heaviest round once and
 * passes it, with the report, to each chosen trial in turn. All the trials are started from this
 * one process, so what ran before a trial can change its figures.
 */
using System.CommandLine;

namespace Stonewake.Playtest;

/// <summary>The figures of speed and memory. They depend on the machine, so none of them fails the run.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// In the order in which they run. The night needs a cold process, and the rules a warm one. Each trial says what
    /// every figure that it gives measures, in one sentence, for the verb's help.
    /// </summary>
    private static readonly OrderedDictionary<string, Trial> Trials = new()
    {
        ["start"] = new(
            (_, report) => new StartBench(report).Measure(),
            ("start_ms", "Milliseconds from starting the published game to its first picture, the median of 5 starts.")),
        ["night"] = new(
            (round, report) => new DrawingBench(round, report).MeasureNight(),
            ("worst_vs_median", "The slowest frame of the heaviest round's whole night against the median frame, "
                + "every frame stepped and drawn, in a process that has done nothing before."),
            ("full_collections", "Full garbage collections in that night.")),
        ["cold"] = new(
            (round, report) => new RulesBench(round, report).MeasureColdRound(),
            ("x_realtime_cold", "How many times faster than real time a new process of its own steps the heaviest "
                + "round with nothing drawn, from its first frame to two minutes after the last monster came in.")),
        ["memory"] = new(
            (_, report) => new MemoryBench(report).Measure(),
            ("rss_mb", "The most megabytes in use over twenty nights from all over the campaign, each lost once "
                + "and then won."),
            ("rss_growth_mb", "How many more megabytes the last ten of those nights took at the most than the first ten.")),
        ["drawing"] = new(
            (round, report) => new DrawingBench(round, report).MeasureThickOfFight(),
            ("crowd", $"Monsters within {ThickOfFight.CloseBy} units of the keeper and in the game camera's view "
                + $"in the picture that is timed, mid-blow, at {ThickOfFight.Width} x {ThickOfFight.Height}; "
                + $"the trial fails if no frame of the fight shows {ThickOfFight.Wanted}."),
            ("draw_low_ms", "Median milliseconds to draw that picture, effects and HUD included, at low quality."),
            ("draw_high_ms", "The same at high quality."),
            ("draw_calls", "Draw calls in that picture at high quality."),
            ("fight_vs_empty", "The time to draw that picture against the same view with its figures and effects "
                + "hidden and only the arena and HUD left, the two drawn in turn, the median of 30 pairs.")),
        ["alloc"] = new(
            (round, report) => new DrawingBench(round, report).MeasureAllocation(),
            ("alloc_median", "Bytes that all threads together ask for in a frame of the heaviest round, its step and "
                + "its picture, the median over 30 seconds."),
            ("alloc_mean", "The mean of the same.")),
        ["rules"] = new(
            (round, report) => new RulesBench(round, report).MeasureRound(),
            ("x_realtime", "As x_realtime_cold, but in this process, warmed by the trials before it.")),
        ["crowd"] = new(
            (round, report) => new RulesBench(round, report).MeasureScaling(),
            ("scale_100_vs_10", "The median step with 100 of the round's monsters against 10, once each case has "
                + "been played through untimed.")),
        ["window"] = new(
            (_, report) => new WindowBench(report).MeasureCrowdedFight(),
            ("window_fps_low", "The median number of pictures that the real window shows in a second of that fight, "
                + "presenting included, at low quality, the two qualities in turn over a minute."),
            ("window_fps_high", "The same at high quality."),
            ("window_p99_low_ms", "The 99th percentile of the time from one shown picture to the next in that fight, "
                + "at low quality."),
            ("window_p99_high_ms", "The same at high quality."),
            ("paused_cores", "Processor cores that the game keeps busy, its processor time against the wall clock, "
                + "over 10 s with the pause popup open over that fight.")),
        ["response"] = new(
            (_, report) => new WindowBench(report).MeasureResponse(),
            ("response_frames", "The median, over 20 clicks of the attack on a quiet field, of the pictures shown "
                + "from the sending of a click to the first one in which the keeper swings.")),
        ["bare-start"] = new(
            (_, report) => new WindowBench(report).MeasureStartAgainstBare(),
            ("start_vs_bare", "The game's start to its first picture against a bare window of the same program, "
                + "the two started in turn, 7 times each.")),
    };

    /// <summary>
    /// Building the command only reads names and meanings from the table; no trial is measured
    /// until the action runs. A new entry in Trials is therefore enough to give it an argument, a
    /// place in the default run and its lines of help.
    /// </summary>
    public Command Describe()
    {
        // With no names given, all trials run in the order of the table, which OrderedDictionary
        // keeps. Names that are given run in the order in which they were typed, so "rules" on its
        // own has no earlier trials to warm the process for it.
        var trials = new Argument<string[]>("trials") { DefaultValueFactory = _ => [.. Trials.Keys] };
        // A name outside the table is refused while the arguments are parsed, so the lookup by
        // name in the action cannot miss.
        trials.AcceptOnlyFromAmong([.. Trials.Keys]);
        // One line a figure, not one a trial: "night" gives two, which begin "worst_vs_median
        // (night):" and "full_collections (night):".
        string figures = string.Join('\n', Trials.SelectMany(trial => trial.Value.Figures.Select(
            figure => $"  {figure.Name} ({trial.Key}): {figure.Meaning}")));
        var command = new Command("bench", $"Measure speed and memory on the heaviest round.\n\nFigures:\n{figures}")
        {
            trials,
        };
        command.SetAction(given => Report.Run(report =>
        {
            // Found once, ahead of the trials, so that those which take a round all measure the
            // same one. The trials whose delegates discard it, such as "start" and "memory", still
            // wait for this search.
            HeaviestRound round = HeaviestRound.Find();
            report.Say($"The heaviest round is {round}.");
            foreach (string trial in given.GetRequiredValue(trials))
            {
                // Each delegate builds its own bench object, so trials share no state through one;
                // they share only the round, the report and the process.
                report.Attempt(trial, () => Trials[trial].Measure(round, report));
            }
        }));
        return command;
    }

    /// <summary>
    /// Measure must put its figures into the report itself, as its delegate returns nothing.
    /// Figures feeds only the help, and nothing here checks it against what is reported, so a
    /// figure that is renamed must be renamed in both places.
    /// </summary>
    private sealed record Trial(Action<HeaviestRound, Report> Measure, params (string Name, string Meaning)[] Figures);
}

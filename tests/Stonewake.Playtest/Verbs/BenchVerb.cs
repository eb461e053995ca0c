using System.CommandLine;

namespace Stonewake.Playtest;

/// <summary>The figures of speed and memory. They depend on the machine, so none of them fails the run.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>In the order in which they run. The night needs a cold process, and the rules a warm one.</summary>
    private static readonly OrderedDictionary<string, Action<HeaviestRound, Report>> Trials = new()
    {
        ["start"] = (_, report) => new StartBench(report).Measure(),
        ["night"] = (round, report) => new DrawingBench(round, report).MeasureNight(),
        ["memory"] = (_, report) => new MemoryBench(report).Measure(),
        ["drawing"] = (round, report) => new DrawingBench(round, report).MeasureThickOfFight(),
        ["rules"] = (round, report) => new RulesBench(round, report).MeasureRound(),
        ["crowd"] = (round, report) => new RulesBench(round, report).MeasureScaling(),
        ["window"] = (_, report) => new WindowBench(report).MeasureCrowdedFight(),
        ["response"] = (_, report) => new WindowBench(report).MeasureResponse(),
        ["bare-start"] = (_, report) => new WindowBench(report).MeasureStartAgainstBare(),
    };

    public Command Describe()
    {
        var trials = new Argument<string[]>("trials") { DefaultValueFactory = _ => [.. Trials.Keys] };
        trials.AcceptOnlyFromAmong([.. Trials.Keys]);
        var command = new Command("bench", $"Measure speed and memory on the heaviest round.\n{WindowBench.Figures}")
        {
            trials,
        };
        command.SetAction(given => Report.Run(report =>
        {
            HeaviestRound round = HeaviestRound.Find();
            report.Say($"The heaviest round is {round}.");
            foreach (string trial in given.GetRequiredValue(trials))
            {
                report.Attempt(trial, () => Trials[trial](round, report));
            }
        }));
        return command;
    }
}

using System.Globalization;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>What one run found: its problems, each printed once, and the figures of its last line.</summary>
public sealed class Report(TextWriter output)
{
    private readonly HashSet<string> problems = [];
    private readonly OrderedDictionary<string, object> figures = [];

    public IReadOnlyCollection<string> Problems => problems;

    /// <summary>
    /// Runs a verb and returns its exit code. An exception is a problem, and so is a warning or an error in the log,
    /// even one that a player's build withholds: in play, each of them is a fault of the code or the content.
    /// </summary>
    public static int Run(Action<Report> verb, TextWriter? output = null)
    {
        var report = new Report(output ?? Console.Out);
        Log.Written += report.Hear;
        Log.Withheld += report.Hear;
        report.Attempt("the run", () => verb(report));
        Log.Written -= report.Hear;
        Log.Withheld -= report.Hear;

        report.Say(string.Join(' ', report.figures.Select(figure => $"{figure.Key}={Format(figure.Value)}")));
        return report.problems.Count == 0 ? 0 : 1;
    }

    public void Figure(string key, object value) => figures[key] = value;

    public void Say(string line) => output.WriteLine(line);

    public void Problem(string message)
    {
        lock (problems)
        {
            if (problems.Add(message)) Say($"problem: {message}");
        }
    }

    /// <summary>Does a piece of work whose failure is a problem, but no reason to leave the rest undone.</summary>
    public void Attempt(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Problem(fault.GetBaseException() is ContentException mistake ? mistake.Message : $"{subject}: {fault}");
        }
    }

    private static string? Format(object figure) => figure is float or double
        ? ((IFormattable)figure).ToString("0.###", CultureInfo.InvariantCulture)
        : Convert.ToString(figure, CultureInfo.InvariantCulture);

    private void Hear(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Problem(message);
    }
}

using System.Diagnostics;
using Microsoft.VisualStudio.TestPlatform.ObjectModel;
using Microsoft.VisualStudio.TestPlatform.ObjectModel.Client;

namespace Stonewake.TestLogger;

/// <summary>
/// Tells how far a run has come: a line every few seconds with the tests finished so far, and which class finished
/// last, so that a long run does not look like a hang. The failures themselves are the console's to show.
/// </summary>
[FriendlyName("progress")]
[ExtensionUri("logger://Stonewake/Progress")]
public sealed class ProgressLogger : ITestLoggerWithParameters
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    private readonly Stopwatch clock = new();
    private readonly Lock tally = new();
    private Timer? timer;
    private int passed, failed, skipped;
    private string lastClass = "";

    public void Initialize(TestLoggerEvents events, string testRunDirectory)
    {
        events.TestRunStart += (_, _) => Start();
        events.TestResult += (_, result) => Count(result.Result);
        events.TestRunComplete += (_, _) => timer?.Dispose();
    }

    public void Initialize(TestLoggerEvents events, Dictionary<string, string?> parameters) =>
        Initialize(events, testRunDirectory: "");

    private void Start()
    {
        clock.Start();
        timer = new Timer(_ => Report(), null, Every, Every);
    }

    private void Count(TestResult result)
    {
        lock (tally)
        {
            switch (result.Outcome)
            {
                case TestOutcome.Passed: passed++; break;
                case TestOutcome.Failed: failed++; break;
                default: skipped++; break;
            }

            string name = result.TestCase.FullyQualifiedName;
            int paren = name.IndexOf('(');
            string method = paren < 0 ? name : name[..paren];
            lastClass = method[..Math.Max(0, method.LastIndexOf('.'))];
        }
    }

    private void Report()
    {
        string line;
        lock (tally)
        {
            string failures = failed > 0 ? $", {failed} failed" : "";
            string skips = skipped > 0 ? $", {skipped} skipped" : "";
            string last = lastClass.Length > 0 ? $"; last done: {lastClass}" : "";
            line = $"  [{clock.Elapsed:m\\:ss}] {passed} passed{failures}{skips}{last}";
        }

        Console.WriteLine(line);
    }
}

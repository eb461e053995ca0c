/*
 * Runs each check that Discovery finds, with the content installed anew for it, and totals the
 * problems reported.
 */
using System.CommandLine;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Loads all content and follows every reference.</summary>
public sealed class CheckVerb : IVerb
{
    public static void Run(Report report)
    {
        foreach (ICheck check in Discovery.All<ICheck>())
        {
            // Comes before the install, so that each check loads its content into a fresh start,
            // not onto the last one's.
            FreshProcess.Begin();
            report.Attempt(check.GetType().Name, () =>
            {
                GameContent.Install();
                check.Run(report);
            });
        }

        report.Figure("problems", report.Problems.Count);
    }

    public Command Describe()
    {
        var command = new Command("check", "Load all content and follow every reference.");
        command.SetAction(_ => Report.Run(Run));
        return command;
    }
}

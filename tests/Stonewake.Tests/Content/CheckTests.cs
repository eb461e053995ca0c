/*
 * Runs the content checks through Report and expects exit code 0 for the real content, and 1 for a
 * template that throws or an error that is logged.
 */
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class CheckTests : WorldTest
{
    [Fact]
    public void TheContentHasNoProblems()
    {
        var output = new StringWriter();
        // The report's text becomes the failure message, so a failed run names its problems.
        Assert.True(Report.Run(CheckVerb.Run, output) == 0, output.ToString());
    }

    [Fact]
    public void ABrokenTemplateOrAnErrorInTheLogFailsTheRun()
    {
        Resources.Register("broken", () => new Template(() => throw new InvalidOperationException("no bone")));
        var output = new StringWriter();
        Assert.Equal(1, Report.Run(new ResourceCheck().Run, output));
        Assert.Contains("no bone", output.ToString());

        Assert.Equal(1, Report.Run(_ => Log.Error("oh"), output));
        Errors.Clear();
    }
}

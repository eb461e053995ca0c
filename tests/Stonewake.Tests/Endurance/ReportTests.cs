/*
 * Checks that Report.Run returns 1 when a warning or an error is written and 0 for plain
 * information. Show collects what Log.Written passes on, so that the exit code can be compared
 * with what a listener hears.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class ReportTests
{
    public static TheoryData<string, bool> Lines => new()
    {
        { "info", false },
        { "warning", true },
        { "error", true },
        { "developer's error, log off", true },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ARunFailsOnEveryLineButInformation(string line, bool fails)
    {
        var shown = new List<string>();
        void Show(LogLevel level, string message) => shown.Add(message);
        Log.Written += Show;
        try
        {
            int exitCode = Report.Run(_ => Write(line), TextWriter.Null);
            Assert.Equal(fails ? 1 : 0, exitCode);
        }
        finally
        {
            Log.Written -= Show;
            // The switch is static, so it is put back for whatever runs next.
            DBG.bDebugEnable = true;
        }

        // What a player's build withholds reaches no host.
        Assert.Equal(line == "developer's error, log off" ? [] : [line], shown);
    }

    private static void Write(string line)
    {
        switch (line)
        {
            case "info": Log.Info(line); break;
            case "warning": Log.Warning(line); break;
            case "error": Log.Error(line); break;
            default:
                DBG.bDebugEnable = false;
                DBG.LogError(line);
                break;
        }
    }
}

/*
 * Runs the playtest program's controls check as a separate process on a virtual display, and
 * passes if its last line of output is controls=13.
 */
using System.Diagnostics;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class RealControlsTests
{
    [Fact]
    public async Task KeysMouseAndOnScreenControlsWorkInTheRealWindow()
    {
        using var display = new VirtualDisplay();
        using Process playtest = display.Start("dotnet", typeof(ControlsVerb).Assembly.Location, "controls");
        // Keeps error output drained, so a full pipe cannot stall the process.
        playtest.BeginErrorReadLine();
        try
        {
            string report = await playtest.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(3));
            Assert.Equal("controls=13", report.Trim().Split('\n')[^1]);
        }
        finally
        {
            playtest.Kill();
        }
    }
}

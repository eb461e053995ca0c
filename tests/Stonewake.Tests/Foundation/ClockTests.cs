/*
 * Checks the two clocks that do not follow scaled game time: the real-time counter during a pause,
 * and the UTC time of a launched game.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class ClockTests : WorldTest
{
    [Fact]
    public void TheRealTimeClockRunsOnThroughAPause()
    {
        Time.Scale = 0;
        float before = TimeManager.realtimeSinceStartup;
        Seconds(1);
        Assert.Equal(1, TimeManager.realtimeSinceStartup - before, 0.001);
    }

    [Fact]
    public void ALaunchedGameReadsTheDevicesUtcClock()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Application.Launch(folder);
            Assert.InRange((Time.Utc - DateTime.UtcNow).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }
        finally
        {
            // Also runs when the assertion fails, and shuts the game down before deleting the
            // folder it was given.
            Application.Shutdown();
            Directory.Delete(folder, recursive: true);
        }
    }
}

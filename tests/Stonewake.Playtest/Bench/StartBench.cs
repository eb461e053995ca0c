/*
 * Launches the published game as a separate process, times it from launch to the output line that
 * announces its first picture, and reports the median of five runs in milliseconds. The runs go
 * one after another and share one temporary data folder, which is deleted at the end even if a run
 * throws.
 */
using System.Diagnostics;
using Stonewake.Desktop;

namespace Stonewake.Playtest;

/// <summary>Starts the game itself a few times, as play.sh does, and times each start up to its first picture.</summary>
public sealed class StartBench(Report report)
{
    private const int Starts = 5;

    internal static string Game =>
        Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", "Stonewake", "release", "Stonewake.dll");

    public void Measure()
    {
        DirectoryInfo userData = Directory.CreateTempSubdirectory("stonewake-bench-");
        try
        {
            double[] starts = [.. Enumerable.Range(0, Starts).Select(_ => TimeStart(userData.FullName))];
            report.Figure("start_ms", Math.Round(Cost.Median(starts)));
        }
        finally
        {
            userData.Delete(recursive: true);
        }
    }

    private static double TimeStart(string userData)
    {
        var clock = Stopwatch.StartNew();
        using Process game = Process.Start(new ProcessStartInfo("dotnet", [Game])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = userData },
        })!;
        // Read in the background, since a full error pipe would block the game while this thread
        // waits on its output.
        Task<string> complaints = game.StandardError.ReadToEndAsync();
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(GameHost.FirstPictureNotice, StringComparison.Ordinal)) continue;

            double taken = clock.Elapsed.TotalMilliseconds;
            game.Kill();
            // The process must be gone before the next start is timed or the folder deleted.
            game.WaitForExit();
            return taken;
        }

        throw new InvalidOperationException($"The game did not start: {complaints.Result}");
    }
}

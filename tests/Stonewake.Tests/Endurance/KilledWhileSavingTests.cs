/*
 * Starts the playtest program in a process of its own, kills it while it saves, and then opens the
 * same folder here to see what survived. RunAndKill returns the last count that the process
 * announced, and Reopened the one on disk. All kills share one folder, so each run meets what the
 * last one left.
 */
using System.Diagnostics;
using System.Globalization;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class KilledWhileSavingTests : WorldTest
{
    [Fact]
    public void AProcessKilledAtAnyMomentOfASaveLosesNothingThatItHadSaved()
    {
        // The kill lands a little after the count is heard, in whatever step of a later save the process is in.
        int[] killsAfter = [1, 2, 3, 5, 8, 13, 21, 34, 55, 89, 144, 233];
        DirectoryInfo folder = Directory.CreateTempSubdirectory("stonewake-killed-");
        try
        {
            int saved = 0;
            foreach (int counts in killsAfter)
            {
                // The bar never drops, even if a run is killed before it announces anything
                // higher.
                saved = Math.Max(saved, RunAndKill(folder.FullName, counts));
                // More than was announced is fine, since the process may save again between its
                // last line heard and the kill.
                Assert.True(Reopened(folder.FullName) >= saved, $"A kill after {counts} counts lost some of {saved}.");
            }

            Assert.Empty(folder.GetFiles("*damaged*"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The last count that the process said was on disk before it was killed.</summary>
    private static int RunAndKill(string folder, int afterCounts)
    {
        string playtest = typeof(SavingVerb).Assembly.Location;
        using Process saver = Process.Start(new ProcessStartInfo("dotnet", [playtest, "saving", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Drains the error pipe, which could otherwise fill up and block the process.
        saver.BeginErrorReadLine();
        int said = 0;
        // Ends early if the process closes its output.
        for (int heard = 0; heard < afterCounts && saver.StandardOutput.ReadLine() is { } line; heard++)
        {
            said = int.Parse(line, CultureInfo.InvariantCulture);
        }

        saver.Kill();
        saver.WaitForExit();
        return said;
    }

    private static int Reopened(string folder)
    {
        Preferences.Open(new PreferenceFile(folder));
        try
        {
            return PlayerPrefsMgr.LoadValueInt(SavingVerb.Key);
        }
        finally
        {
            // Puts the preferences back in memory, so nothing holds on to a folder that is about
            // to be deleted.
            Preferences.Open(new MemoryStore());
        }
    }
}

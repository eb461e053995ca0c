/*
 * Checks how the game's process gets on with the machine around it: a missing display, old OpenGL,
 * a second copy, signals, odd window sizes and lost focus. Some tests work a LiveWindow, others
 * run a program to its end through RunToEnd and judge its exit code and output. The last test
 * renders pictures to a temporary folder and compares them pixel by pixel.
 */
using System.Diagnostics;
using SkiaSharp;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class HostTests : IDisposable
{
    private static readonly string Playtest = typeof(WindowVerb).Assembly.Location;

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory("stonewake-looks-");

    public void Dispose()
    {
        display.Dispose();
        pictures.Delete(recursive: true);
    }

    [Theory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string setting, string reason)
    {
        (int exitCode, string said) = RunToEnd("env", setting, "dotnet", Playtest, "window", "game");

        Assert.Equal(1, exitCode);
        // Standard output and error are joined here, so a stack trace or a second message on
        // either would fail the test.
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
    }

    [Fact]
    public void ASecondCopySaysSoInAWindowOfItsOwnAndGivesWayToTheFirst()
    {
        using var window = new LiveWindow(display, "game");
        using var second = new LiveWindow(display, "game");

        Assert.Contains("Stonewake is already running", second.Look().Texts);
        // Both windows bear the same name, so --all demands the process id as well, and Escape
        // reaches the second copy.
        display.Do($"search --sync --all --pid {second.ProcessId} --name Stonewake windowfocus --sync key Escape");
        Assert.Contains("already running", second.AwaitExit(exitCode: 1));
        Assert.Equal(Game.eGameState.eLOADING, window.Look().State);
        window.Close();
    }

    [Theory]
    [InlineData("-TERM")]
    [InlineData("-HUP")]
    public void BeingToldToEndOrHungUpOnQuitsInGoodOrder(string signal)
    {
        using var window = new LiveWindow(display, "night");
        window.AwaitFrames();

        // This exit code is that of kill itself; AwaitExit then checks that the game ended with 0.
        Assert.Equal(0, RunToEnd("kill", signal, $"{window.ProcessId}").ExitCode);
        window.AwaitExit();
    }

    [Fact]
    public void TheGameSurvivesAnySizeAndPausesWithoutTheFocus()
    {
        using var window = new LiveWindow(display, "night");
        int wide = window.AwaitFrames().Widget("Attack")!.X;
        display.Do("search --name Stonewake windowsize 1 1 sleep 0.5 search --name Stonewake windowsize 640 700");
        // The button must lie in the right quarter of a window 640 wide.
        window.Await(glimpse => glimpse.Widget("Attack")?.X is > 480 and < 640, "the buttons in the narrow window");
        display.Do("key F11");
        window.Await(glimpse => glimpse.Widget("Attack")?.X == wide, "the whole screen filled");

        // Still playing after the resizing, so the pause that follows comes from hiding the
        // window.
        Assert.Equal(Game.eGameState.ePLAYING, window.Look().State);
        display.Do("search --name Stonewake windowunmap");
        window.Await(glimpse => glimpse.State != Game.eGameState.ePLAYING, "the pause");
        window.Close();
    }

    [Theory]
    [InlineData("--low=false")]
    [InlineData("--low=true")]
    public void EveryLookThatTheRulesAskForShowsInThePicture(string quality)
    {
        var (exitCode, said) = RunToEnd("dotnet", Playtest, "sheet", "looks", "--out", pictures.FullName, quality);
        Assert.True(exitCode == 0, said);

        SKColor[] plain = Pixels("plain");
        // The first key is passed over, so "plain" has to stand first: compared with itself it
        // would change nothing and fail.
        foreach (string look in LookSheet.Looks.Keys.Skip(1))
        {
            bool isDropped = look == "out-of-focus" && quality == "--low=true";
            int changed = plain.Zip(Pixels(look)).Count(pair => Difference(pair.First, pair.Second) > 30);
            // The comparison binds before the !=. A look that is kept must change more than a
            // hundredth of the pixels, for instance over 1,000 of 100,000, and a dropped one must
            // not.
            Assert.True(changed > plain.Length / 100 != isDropped, $"\"{look}\" changes {changed} pixels.");
        }
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private SKColor[] Pixels(string look)
    {
        using SKBitmap picture = SKBitmap.Decode(Path.Combine(pictures.FullName, $"{look}.png"));
        return picture.Pixels;
    }

    private (int ExitCode, string Said) RunToEnd(string program, params string[] arguments)
    {
        using Process process = display.Start(program, arguments);
        // Both streams are read while the program runs; otherwise it could block on a full pipe
        // and never end.
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromSeconds(90))) process.Kill();

        // A killed process also needs a moment to end, and ExitCode can be read only after that.
        process.WaitForExit();
        return (process.ExitCode, output.Result + complaints.Result);
    }
}

using System.Diagnostics;
using System.Text.Json;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The real window in a process of its own, worked only through the display's keyboard and mouse.</summary>
public sealed class LiveWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display;
    private readonly Process game;
    private readonly Task<string> complaints;

    /// <param name="opening">One of the openings of <see cref="WindowVerb"/>.</param>
    public LiveWindow(VirtualDisplay display, string opening)
    {
        this.display = display;
        // A suite started under nohup hands its ignored hang-up down to every child, and a game that inherits it
        // rightly keeps ignoring it; the game is started as a player's terminal would start it.
        game = display.Start(
            "env", "--default-signal=HUP", "dotnet", typeof(WindowVerb).Assembly.Location, "window", opening);
        complaints = game.StandardError.ReadToEndAsync();
        AwaitFrames(2);

        // With no window manager, nobody else would hand it the keyboard.
        display.Do("search --onlyvisible --name Stonewake windowfocus --sync");
    }

    public int ProcessId => game.Id;

    public Glimpse Look()
    {
        game.StandardInput.WriteLine();
        while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
        {
            if (line.StartsWith('{')) return JsonSerializer.Deserialize<Glimpse>(line)!;
        }

        throw new InvalidOperationException($"The window closed: {complaints.Result}");
    }

    public Glimpse Await(Func<Glimpse, bool> holds, string what)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            Glimpse glimpse = Look();
            if (holds(glimpse)) return glimpse;

            Assert.True(clock.Elapsed < Patience, $"Never saw {what}, only {JsonSerializer.Serialize(glimpse)}");
        }
    }

    /// <summary>Waits until what has been done so far is on the screen.</summary>
    public Glimpse AwaitFrames(int count = 3)
    {
        long due = Look().FramesDrawn + count;
        return Await(glimpse => glimpse.FramesDrawn >= due, "a new picture");
    }

    /// <summary>
    /// Waits for a widget to come within reach and onto the screen. A glimpse tells of a frame before its picture is
    /// shown, and a click goes to what the player could see.
    /// </summary>
    public SeenWidget AwaitDrawn(string name)
    {
        long due = Await(glimpse => glimpse.Widget(name) is not null, name).FramesDrawn + 2;
        return Await(glimpse => glimpse.FramesDrawn >= due && glimpse.Widget(name) is not null, name).Widget(name)!;
    }

    /// <summary>Waits for a widget to be drawn within reach, and clicks it.</summary>
    public SeenWidget Click(string name)
    {
        SeenWidget widget = AwaitDrawn(name);
        display.Do($"mousemove {widget.X} {widget.Y} click 1");
        AwaitFrames();
        return widget;
    }

    /// <summary>Waits for the game to end by itself, and expects no exception among what it complained of.</summary>
    /// <returns>What it wrote to standard error.</returns>
    public string AwaitExit(int exitCode = 0)
    {
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        Assert.DoesNotContain("Exception", complaints.Result);
        Assert.Equal(exitCode, game.ExitCode);
        return complaints.Result;
    }

    public void Close()
    {
        game.StandardInput.Close();
        AwaitExit();
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
    }
}

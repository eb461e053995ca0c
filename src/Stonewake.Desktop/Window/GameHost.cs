using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Runs a game in a window until it closes: the frames that the clock owes, then one picture.</summary>
public static class GameHost
{
    /// <summary>Printed once the window shows something, for whoever started the game and waits for it.</summary>
    public const string FirstPictureNotice = "The window is open.";

    /// <summary>Set to 1 by the benchmark alone, to time a start with no game in the window.</summary>
    public const string BareWindowVariable = "STONEWAKE_BARE_WINDOW";

    /// <summary>Raised after each picture is handed to the display, for a benchmark that times what a player sees.</summary>
    public static event Action? Presented;

    /// <summary>A refusal's window is small: its screen is laid out at the usual size, and shrinks to fit.</summary>
    private const int RefusalWidth = 800, RefusalHeight = 450;

    /// <param name="begin">Sets the game up and asks for its first scene.</param>
    /// <param name="refuse">
    /// Fills the empty world with a screen that says why the saved games cannot be used, and quits when it is read.
    /// </param>
    /// <returns>The exit code.</returns>
    public static int Run(string title, Action begin, Action<StorageException> refuse)
    {
        Log.Written += Print;
        try
        {
            Application.Launch(Application.DataFolder);
        }
        catch (StorageException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            if (HasDisplay) Refuse(title, () => refuse(refusal));
            return 1;
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // Closing the terminal that started the game hangs up on it, which would otherwise end it on the spot.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        using var window = new GameWindow(title);
        using var speakers = new Speakers();
        using var painter = new Painter();
        try
        {
            World.SurvivesFaults = Resources.LoadsOnWorkerThreads = true;
            Chance.Seed(Environment.TickCount);
            begin();
            Loop(window, painter, speakers);
        }
        finally
        {
            Application.Shutdown();
        }

        return 0;
    }

    /// <summary>An empty window until it closes: what any start of ours costs before the game's own work.</summary>
    public static int RunBare(string title)
    {
        using var window = new GameWindow(title);
        for (bool isFirstPicture = true; !window.WantsToClose; isFirstPicture = false)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (isFirstPicture) Console.WriteLine(FirstPictureNotice);
            Raylib.WaitTime(FramePacer.FrameSeconds);
        }

        return 0;
    }

    /// <summary>A player who starts the game from a desktop sees no standard error, so the refusal has a window.</summary>
    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    private static void Refuse(string title, Action explain)
    {
        Screen.Resize(RefusalWidth, RefusalHeight);
        using var window = new GameWindow(title);
        using var painter = new Painter();
        explain();
        Loop(window, painter, speakers: null);
    }

    private static void Loop(GameWindow window, Painter painter, Speakers? speakers)
    {
        var devices = new InputDevices();
        var pacer = new FramePacer();
        long last = Stopwatch.GetTimestamp();
        bool hadAttention = false, isFirstPicture = true;
        while (!window.WantsToClose && !Application.IsQuitting)
        {
            // A bare display never gives the focus to anyone, which is no reason to start paused.
            hadAttention |= window.HasAttention;
            Application.SetPaused(hadAttention && !window.HasAttention);
            window.FollowSize();
            devices.Poll();

            for (int due = AwaitFrames(pacer, ref last); due > 0; due--)
            {
                World.RunFrame((float)FramePacer.FrameSeconds);
                if (Input.Pressed(Control.F11)) window.ToggleFullScreen();
            }

            speakers?.Update();
            Raylib.BeginDrawing();
            if (!window.IsMinimised) painter.Draw();
            Raylib.EndDrawing();
            Presented?.Invoke();
            if (isFirstPicture) Console.WriteLine(FirstPictureNotice);
            isFirstPicture = false;
        }
    }

    private static int AwaitFrames(FramePacer pacer, ref long last)
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            int due = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (due > 0) return due;

            Raylib.WaitTime(pacer.SecondsToSpare);
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }

    private static void Print(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine(message);
    }
}

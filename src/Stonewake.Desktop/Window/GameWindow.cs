using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>The native window and its OpenGL context. Failing that, the process ends with one clear line.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    /// <summary>The numbers stand for no OpenGL at all, too old a version, and no usable pixel format.</summary>
    private static readonly string[] SignsOfNoOpenGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    public GameWindow(string title, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Overhear);
        Raylib.SetConfigFlags(
            hidden ? ConfigFlags.HiddenWindow
                : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Screen.Width, Screen.Height, title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
    }

    public bool WantsToClose => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasAttention => Raylib.IsWindowFocused() && !IsMinimised;

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Tells the engine how large the player has made the window.</summary>
    public void FollowSize()
    {
        if (!IsMinimised) Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Without a window the library logs and then crashes, so its log is the last chance to stop.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Overhear(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool Says(string words) => message.Contains(words, StringComparison.Ordinal);

        if (Says("Failed to load Xlib")) Abort("the X11 client library is not installed (./play.sh installs it)");
        if (Says("Failed to initialize GLFW")) Abort("there is no display to open a window on");
        if (Array.Exists(SignsOfNoOpenGl, Says)) Abort("this display does not offer OpenGL 3.3");
        if (Says("SHADER")) Log.Error(message);
    }

    private static void Abort(string reason)
    {
        Console.Error.WriteLine($"Stonewake cannot start: {reason}.");
        Environment.Exit(1);
    }
}

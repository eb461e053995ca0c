/*
 * Hooks into Xlib's translation of button events, so that each press and release is queued in
 * order with its position. TryListen installs Overhear for both event types and reports whether it
 * could. From then on Xlib calls Overhear, which runs the former decoder and adds to Heard, and
 * the reader empties that queue.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>
/// Overhears mouse buttons on the window's X connection. The window library keeps only each button's last state, so it
/// loses a click that fits inside one frame, as a touchpad's tap does.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    /// <summary>
    /// X numbers buttons from 1 as left, middle, right, so button 3 is found at index 2. The
    /// wheel's buttons 4 and 5 fall outside and are not queued.
    /// </summary>
    private static readonly Control[] ButtonsFromOne = [Control.MouseLeft, Control.MouseMiddle, Control.MouseRight];
    /// <summary>
    /// The decoder that Overhear replaced. It still has to run, since it fills in the event that
    /// Xlib hands on.
    /// </summary>
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    public readonly record struct Click(Control Button, bool Down, Vector2 Position);

    public static ConcurrentQueue<Click> Heard { get; } = [];

    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return false;

        nint display = glXGetCurrentDisplay();
        if (display == 0) return false;

        // One decoder serves both kinds of event.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        int accepted = decode(display, decoded, wire);
        if (accepted != 0 && decoded->Button >= 1 && decoded->Button <= ButtonsFromOne.Length)
        {
            Control button = ButtonsFromOne[decoded->Button - 1];
            Heard.Enqueue(new Click(button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return accepted;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>
    /// Mirrors the fields needed from Xlib's XButtonEvent. The offsets hold where a C long and a
    /// pointer take eight bytes, hence the 64-bit check in TryListen.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}

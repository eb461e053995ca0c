using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Feeds the keyboard, the mouse and the pads to the engine. Make it once the window is open.</summary>
public sealed class InputDevices
{
    private readonly KeyboardDevice keyboard = new();
    private readonly MouseDevice mouse = new();
    private readonly PadDevices pads = new();

    public InputDevices() => Raylib.SetExitKey(KeyboardKey.Null);

    /// <summary>Call once for every drawn frame, before the game's frames, even when none of those is due.</summary>
    public void Poll()
    {
        // What was heard since the last poll was done while the picture before the newest was on the screen: the
        // newest is shown by the same call that reads the events, and a long frame holds the one before.
        InputFeed.PictureOnScreen = Screen.FramesDrawn - 1;
        keyboard.Poll();
        mouse.Poll();
        pads.Poll();
    }
}

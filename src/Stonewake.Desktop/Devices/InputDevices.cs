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
        keyboard.Poll();
        mouse.Poll();
        pads.Poll();
    }
}

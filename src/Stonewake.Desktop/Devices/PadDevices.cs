/*
 * Merges up to four gamepads into one set of controls for InputFeed. Each Poll first rebuilds the
 * list of pads in use, and the button, stick and trigger helpers then search that list, so the
 * refresh has to come first. An empty list yields released buttons, centred sticks and slack
 * triggers, which is how an unplugged pad lets go.
 */
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>All pads that are plugged in, read as one. Unplugging one lets go of all that it held.</summary>
internal sealed class PadDevices
{
    private const int MostPads = 4;

    private static readonly (GamepadButton Button, Control Control)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Control.PadSouth),
        (GamepadButton.RightFaceRight, Control.PadEast),
        (GamepadButton.RightFaceLeft, Control.PadWest),
        (GamepadButton.RightFaceUp, Control.PadNorth),
        (GamepadButton.LeftFaceLeft, Control.PadLeft),
        (GamepadButton.LeftFaceRight, Control.PadRight),
        (GamepadButton.LeftFaceUp, Control.PadUp),
        (GamepadButton.LeftFaceDown, Control.PadDown),
        (GamepadButton.LeftTrigger1, Control.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Control.PadRightShoulder),
        (GamepadButton.MiddleLeft, Control.PadSelect),
        (GamepadButton.MiddleRight, Control.PadStart),
        (GamepadButton.LeftThumb, Control.LeftStickPress),
        (GamepadButton.RightThumb, Control.RightStickPress),
    ];

    private readonly Switchboard buttons = new();
    private readonly List<int> plugged = [];

    public void Poll()
    {
        plugged.Clear();
        // The focus test is part of the loop condition, so a window in the background ends up with
        // no pads and its held buttons are released.
        for (int pad = 0; pad < MostPads && Raylib.IsWindowFocused(); pad++)
        {
            if (Raylib.IsGamepadAvailable(pad)) plugged.Add(pad);
        }

        // While two pads hold the same button, letting go of one reports no release.
        foreach (var (button, control) in Buttons) buttons.Report(control, IsDown(button));

        InputFeed.SetLeftStick(Lean(GamepadAxis.LeftX, GamepadAxis.LeftY));
        InputFeed.SetRightStick(Lean(GamepadAxis.RightX, GamepadAxis.RightY));
        InputFeed.SetTrigger(Control.PadLeftTrigger, Pull(GamepadAxis.LeftTrigger));
        InputFeed.SetTrigger(Control.PadRightTrigger, Pull(GamepadAxis.RightTrigger));
    }

    private bool IsDown(GamepadButton button)
    {
        foreach (int pad in plugged)
        {
            if (Raylib.IsGamepadButtonDown(pad, button)) return true;
        }

        return false;
    }

    /// <summary>
    /// Picks the lean of the pad pushed furthest and does not add them up: of (0.3, 0) and (0, 0.8)
    /// the second is returned whole. The vertical axis is negated so that up is positive.
    /// </summary>
    private Vector2 Lean(GamepadAxis across, GamepadAxis down)
    {
        Vector2 furthest = Vector2.Zero;
        foreach (int pad in plugged)
        {
            Vector2 lean = new(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down));
            if (lean.LengthSquared() > furthest.LengthSquared()) furthest = lean;
        }

        return furthest;
    }

    private float Pull(GamepadAxis trigger)
    {
        // A trigger rests at -1, but a device without triggers reads 0, so only the upper half of the travel counts.
        float deepest = 0;
        foreach (int pad in plugged) deepest = MathF.Max(deepest, Raylib.GetGamepadAxisMovement(pad, trigger));
        return deepest;
    }
}

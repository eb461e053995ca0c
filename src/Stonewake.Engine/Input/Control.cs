namespace Stonewake.Engine;

/// <summary>Anything a player can press. Each way that a stick leans counts as one control, reading 0 to 1.</summary>
public enum Control
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    /// <summary>Only while the mouse is captured; otherwise this button is the pointer's.</summary>
    MouseLeft,
    MouseRight,
    MouseMiddle,

    /// <summary>Held in a frame in which the wheel turns either way.</summary>
    Wheel,

    PadSouth, PadEast, PadWest, PadNorth,
    PadLeft, PadRight, PadUp, PadDown,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadSelect, PadStart,
    LeftStickPress, LeftStickLeft, LeftStickRight, LeftStickUp, LeftStickDown,
    RightStickPress, RightStickLeft, RightStickRight, RightStickUp, RightStickDown,
}

public static class ControlKinds
{
    extension(Control control)
    {
        public bool IsOnPad => control >= Control.PadSouth;
    }
}

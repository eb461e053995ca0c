/*
 * Turns Raylib's keyboard state into reports to a Switchboard and typed text for InputFeed. Each
 * Poll drains the queue of presses, then reports what is held, then passes on the characters, so
 * quick taps are seen and the final state is still right.
 */
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Keys and typed text.</summary>
internal sealed class KeyboardDevice
{
    /// <summary>
    /// Relies on the keyboard's controls coming before MouseLeft in the enum. Two controls with the
    /// same key would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Control> Keys = Enum.GetValues<Control>()
        .Where(control => control < Control.MouseLeft)
        .ToDictionary(KeyOf);

    private readonly Switchboard keys = new();

    public void Poll()
    {
        // Only the queue knows of a key that went down and up again since the last poll.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (!Keys.TryGetValue((KeyboardKey)code, out Control control)) continue;

            // Up before down makes a new press even of a key last reported as held.
            keys.Report(control, false);
            keys.Report(control, true);
            if (control == Control.Backspace) InputFeed.Type("\b");
        }

        // Ends the taps from the queue: a key no longer down is reported up here.
        foreach (var (key, control) in Keys) keys.Report(control, Raylib.IsKeyDown(key));

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) InputFeed.Type("\b");
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) InputFeed.Type(char.ConvertFromUtf32(letter));
    }

    /// <summary>
    /// Digits are mapped by offset, so Digit3 gives Zero + 3. Other controls must share their name
    /// with a KeyboardKey, or Parse throws.
    /// </summary>
    private static KeyboardKey KeyOf(Control control) => control is >= Control.Digit0 and <= Control.Digit9
        ? KeyboardKey.Zero + (control - Control.Digit0)
        : Enum.Parse<KeyboardKey>(control.ToString());
}

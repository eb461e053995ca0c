/*
 * Reads the controls file as a dictionary from action to settings and converts each line into an
 * entry of the control scheme. Optional values stay null or empty until ToEntry, which fills the
 * gaps from the line's other values.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One action's line of content/controls.yaml.</summary>
internal sealed record ControlSettings
{
    public required string Name { get; init; }

    public string? XboxOne { get; init; }

    public required Control[] Press { get; init; }

    public Control[] Negative { get; init; } = [];

    public required string Key { get; init; }

    public required string Pad { get; init; }

    public string? Pointer { get; init; }

    public string[] Log { get; init; } = [];

    public string[]? XboxOneLog { get; init; }

    public string? Button { get; init; }

    public string[] ButtonLog { get; init; } = [];

    public static ControlScheme LoadScheme() => new(ContentFiles
        .Load<Dictionary<PlayerAction, ControlSettings>>("controls")
        .ToDictionary(line => line.Key, line => line.Value.ToEntry()));

    /// <summary>
    /// Only null falls back: an XboxOneLog written as an empty list stays empty instead of taking
    /// Log, and a missing Pointer shows the Key text.
    /// </summary>
    private ControlScheme.Entry ToEntry() =>
        new(Name, XboxOne ?? Name, new Engine.Binding(Press, Negative), Key, Pad, Pointer ?? Key)
        {
            Log = Log,
            XboxOneLog = XboxOneLog ?? Log,
            Button = Button,
            ButtonLog = ButtonLog,
        };
}

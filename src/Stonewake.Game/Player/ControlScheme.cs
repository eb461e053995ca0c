namespace Stonewake.Game;

/// <summary>The controls of every action, and the input name that each pad layout reads it by.</summary>
public sealed class ControlScheme(IReadOnlyDictionary<PlayerAction, ControlScheme.Entry> entries)
{
    public const string Path = "Settings/Controls";

    private readonly Dictionary<string, Binding> standard =
        entries.Values.ToDictionary(entry => entry.Name, entry => entry.Binding);

    private readonly Dictionary<string, Binding> xboxOne =
        entries.Values.ToDictionary(entry => entry.XboxOneName, entry => entry.Binding);

    public Entry this[PlayerAction action] => entries[action];

    /// <summary>The keys whose press shows that the player fights from the keyboard.</summary>
    public Control[] BattleKeys { get; } =
    [
        .. entries
            .Where(each => each.Key is not (PlayerAction.Pause or PlayerAction.FreePointer))
            .SelectMany(each => each.Value.Binding.Positive.Concat(each.Value.Binding.Negative))
            .Where(control => control < Control.MouseLeft),
    ];

    public IReadOnlyDictionary<string, Binding> Bindings(bool xboxOneLayout) => xboxOneLayout ? xboxOne : standard;

    public sealed record Entry(
        string Name, string XboxOneName, Binding Binding, string KeyLabel, string PadLabel, string PointerLabel)
    {
        /// <summary>The developers' log lines of a press on the pad and of its release; a release may have none.</summary>
        public string[] Log { get; init; } = [];

        public string[] XboxOneLog { get; init; } = [];

        /// <summary>The button that the standard layout also reads an axis's action by, if any, and its log lines.</summary>
        public string? Button { get; init; }

        public string[] ButtonLog { get; init; } = [];
    }
}

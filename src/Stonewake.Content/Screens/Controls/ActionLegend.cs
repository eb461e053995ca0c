using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The icon and the words of each action, for the pages of controls.</summary>
public static class ActionLegend
{
    public static readonly OrderedDictionary<PlayerAction, (Icon Icon, int TextId)> Entries = new()
    {
        [PlayerAction.MoveAhead] = (Icon.Move, 1040),
        [PlayerAction.LookAcross] = (Icon.Look, 1041),
        [PlayerAction.Attack] = (Icon.Attack, 1042),
        [PlayerAction.Skill] = (Icon.Skill, 1043),
        [PlayerAction.Guard] = (Icon.Guard, 1044),
        [PlayerAction.Dodge] = (Icon.Dodge, 1045),
        [PlayerAction.Magic] = (Icon.Orb, 1046),
        [PlayerAction.NextMagic] = (Icon.Swap, 1047),
        [PlayerAction.Recovery] = (Icon.Recovery, 1048),
        [PlayerAction.Cure] = (Icon.Cure, 1049),
        [PlayerAction.Restore] = (Icon.Restore, 1050),
        [PlayerAction.LockOn] = (Icon.Lock, 1051),
        [PlayerAction.AutoTarget] = (Icon.AutoTarget, 1052),
        [PlayerAction.Pause] = (Icon.Pause, 1053),
        [PlayerAction.FreePointer] = (Icon.Pointer, 1054),
    };

    /// <summary>The actions that a line of the legend also stands for, whose keys it names as well.</summary>
    private static readonly Dictionary<PlayerAction, PlayerAction> Partners = new()
    {
        [PlayerAction.MoveAhead] = PlayerAction.MoveAcross,
        [PlayerAction.LookAcross] = PlayerAction.LookUp,
    };

    /// <summary>How the arrow keys are printed: as one key, since they work together.</summary>
    private const string Arrows = "↑↓←→";

    private static readonly TextStyle Words = TextStyle.Body.Sized(16);

    public static ControlScheme Scheme => Resources.Load<ControlScheme>(ControlScheme.Path)!;

    /// <summary>Three columns along the bottom of a picture: what to press, and what it does.</summary>
    public static void AddTo(
        SceneObject picture, IEnumerable<PlayerAction> actions, Func<PlayerAction, IReadOnlyList<string>> keys)
    {
        SceneObject legend = picture.Grid(At.Bottom(0, 0, 780, 200), new Vector2(260, 40), 0, Alignment.UpperLeft);
        foreach (PlayerAction action in actions)
        {
            SceneObject line = legend.Group(action.ToString());
            line.Symbol(Entries[action].Icon, At.Left(0, 0, 20, 20), Palette.Gold);
            var key = new KeyName(keys(action), asKey: true) { Wraps = false };
            line.Group("Key", At.Left(24, 0, 100, 34)).Add(Words.Apply(key)).WithKeys();
            line.Text(Entries[action].TextId, Words.Sized(15), At.Fill(128, 6, 1, 1), Alignment.Left);
        }
    }

    /// <summary>
    /// Every key and mouse button that works a line's action, as the controls print them: the label that hints use
    /// first, then each other one of its binding that the label does not name.
    /// </summary>
    public static IReadOnlyList<string> KeysOf(PlayerAction action)
    {
        ControlScheme.Entry entry = Scheme[action];
        List<string> names = [entry.KeyLabel];
        string[] named = entry.KeyLabel.Split(' ');
        IEnumerable<Control> controls = Partners.TryGetValue(action, out PlayerAction partner)
            ? [.. ControlsOf(entry), .. ControlsOf(Scheme[partner])]
            : ControlsOf(entry);
        foreach (string name in controls.Where(control => !control.IsOnPad).Select(NameOf))
        {
            if (!named.Contains(name) && !names.Contains(name)) names.Add(name);
        }

        return names;

        static IEnumerable<Control> ControlsOf(ControlScheme.Entry each) =>
            each.Binding.Positive.Concat(each.Binding.Negative);
    }

    /// <summary>A key's or a mouse button's name as the controls print it, before it is said in a language.</summary>
    public static string NameOf(Control control) => control switch
    {
        >= Control.A and <= Control.Z => $"{(char)('A' + (control - Control.A))}",
        >= Control.Digit0 and <= Control.Digit9 => $"{control - Control.Digit0}",
        Control.LeftShift or Control.RightShift => "Shift",
        Control.Escape => "Esc",
        Control.MouseLeft => "LMB",
        Control.MouseRight => "RMB",
        Control.MouseMiddle => "MMB",
        Control.Up or Control.Down or Control.Left or Control.Right => Arrows,
        _ => control.ToString(),
    };
}

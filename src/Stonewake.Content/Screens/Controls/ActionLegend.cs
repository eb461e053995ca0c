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

    private static readonly TextStyle Words = TextStyle.Body.Sized(16);

    public static ControlScheme Scheme => Resources.Load<ControlScheme>(ControlScheme.Path)!;

    /// <summary>Three columns along the bottom of a picture: what to press, and what it does.</summary>
    public static void AddTo(
        SceneObject picture, IEnumerable<PlayerAction> actions, Func<ControlScheme.Entry, string> label)
    {
        SceneObject legend = picture.Grid(At.Bottom(0, 0, 780, 200), new Vector2(260, 40), 0, Alignment.UpperLeft);
        foreach (PlayerAction action in actions)
        {
            SceneObject line = legend.Group(action.ToString());
            line.Symbol(Entries[action].Icon, At.Left(0, 0, 20, 20), Palette.Gold);
            var key = new KeyName(label(Scheme[action]), asKey: true) { Wraps = false };
            line.Group("Key", At.Left(24, 0, 84, 34)).Add(Words.Apply(key)).WithKeys();
            line.Text(Entries[action].TextId, Words.Sized(15), At.Fill(112, 6, 1, 1), Alignment.Left);
        }
    }
}

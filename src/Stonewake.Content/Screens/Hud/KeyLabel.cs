using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Shows the key for an action, on whichever device was used last, in the player's language.</summary>
public sealed class KeyLabel : UiText
{
    private (PlayerAction?, bool OnPad, bool ByPointer, string Language)? shown;

    public PlayerAction? Action { get; set; }

    /// <summary>On the battle screen, where a player who plays by pointer is told what the pointer does.</summary>
    public bool FollowsPointer { get; init; }

    public static KeyLabel Add(
        SceneObject parent, PlayerAction? action, Place place, float size = 14,
        Alignment alignment = Alignment.Centre, bool followsPointer = false) =>
        parent.Group("Key", place).Add(new KeyLabel
        {
            Action = action,
            FollowsPointer = followsPointer,
            FontSize = size,
            Alignment = alignment,
            Colour = Palette.Bone,
            KeyCap = Art.KeyCap,
            Wraps = false,
        });

    /// <summary>Puts one astride the lower edge of a round picture of the battle screen.</summary>
    public static KeyLabel Under(
        SceneObject picture, PlayerAction? action, float size = 14, bool followsPointer = true) =>
        Add(picture, action, At.Bottom(0, -8, 96, 20), size, followsPointer: followsPointer);

    protected override void OnAfterFrame()
    {
        bool byPointer = FollowsPointer && BattleHud.PlaysByPointer;
        if (shown == (Action, Input.UsingPad, byPointer, LocalizedText.Language)) return;

        shown = (Action, Input.UsingPad, byPointer, LocalizedText.Language);
        Text = Action is not { } action ? ""
            : byPointer ? $"[{Controls.PointerLabel(action)}]"
            : $"[{Controls.Label(action)}]";
    }
}

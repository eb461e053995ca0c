using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Shows the key for an action, on whichever device was used last.</summary>
public sealed class KeyLabel : UiText
{
    private (PlayerAction?, bool OnPad)? shown;

    public PlayerAction? Action { get; set; }

    public static KeyLabel Add(
        SceneObject parent, PlayerAction? action, Place place, float size = 14,
        Alignment alignment = Alignment.Centre) =>
        parent.Group("Key", place).Add(new KeyLabel
        {
            Action = action,
            FontSize = size,
            Alignment = alignment,
            Colour = Palette.Bone,
            KeyCap = Art.KeyCap,
            Wraps = false,
        });

    /// <summary>Puts one astride the lower edge of a round picture.</summary>
    public static KeyLabel Under(SceneObject picture, PlayerAction? action, float size = 14) =>
        Add(picture, action, At.Bottom(0, -8, 96, 20), size);

    protected override void OnAfterFrame()
    {
        if (shown == (Action, Input.UsingPad)) return;

        shown = (Action, Input.UsingPad);
        Text = Action is { } action ? $"[{Controls.Label(action)}]" : "";
    }
}

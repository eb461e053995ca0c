/*
 * Shows how to play with the pointer alone: a well for moving and one for looking, a line of help,
 * and a grid of the on-screen buttons. AddHalf draws both wells, and all the icons and captions
 * are looked up in ActionLegend.Entries, so an action used here must have an entry there.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>How to play with the pointer alone: the two halves of the screen, and the buttons on it.</summary>
public static class PointerPicture
{
    /// <summary>
    /// The cells follow this order. The grid holds 780 / 156 = 5 columns and 220 / 110 = 2 rows, so
    /// these ten fill it.
    /// </summary>
    private static readonly PlayerAction[] Buttons =
    [
        PlayerAction.Attack, PlayerAction.Skill, PlayerAction.Guard, PlayerAction.Dodge, PlayerAction.Magic,
        PlayerAction.Recovery, PlayerAction.Cure, PlayerAction.Restore, PlayerAction.LockOn, PlayerAction.Pause,
    ];

    public static SceneObject AddTo(SceneObject page)
    {
        SceneObject picture = page.Group("Pointer", MenuParts.BesideTabs);
        AddHalf(picture.Well(At.UpperLeft(0, 0, 387, 170)), PlayerAction.MoveAhead);
        AddHalf(picture.Well(At.UpperRight(0, 0, 387, 170)), PlayerAction.LookAcross);
        picture.Text(LabelTexts.PointerHelp, TextStyle.Body.Sized(17), At.Row(178, 66, margin: 10)).WithKeys();

        SceneObject grid = picture.Grid(At.Bottom(0, 0, 780, 220), new Vector2(156, 110), 0);
        foreach (var (icon, textId) in Buttons.Select(action => ActionLegend.Entries[action]))
        {
            SceneObject cell = grid.Group("Button");
            cell.Picture(Art.Medallion, At.Top(0, 0, 64, 64)).Owner.Symbol(icon, At.Fill(17));
            cell.Text(textId, TextStyle.Body.Sized(15), At.Row(66, 42, margin: 4), Alignment.Top);
        }

        return picture;
    }

    private static void AddHalf(SceneObject half, PlayerAction action)
    {
        SceneObject stick = half.Picture(Art.Ring, At.Top(0, 12, 116, 116), Palette.Gold.At(0.35f)).Owner;
        // The medallion sits off the ring's centre, with the pointer beside it, to look like a
        // stick being dragged.
        stick.Picture(Art.Medallion, At.Centre(14, 12, 66, 66))
            .Owner.Symbol(ActionLegend.Entries[action].Icon, At.Fill(17));
        stick.Symbol(Icon.Pointer, At.Centre(42, -16, 34, 34), Palette.PaleGold);
        half.Text(ActionLegend.Entries[action].TextId, TextStyle.Heading, At.Bottom(0, 8, 340, 32));
    }
}

/*
 * Builds the last night's page and hands its parts to a LastNightMgr, whose methods answer the
 * buttons. The first choice carries two sets of words on one button, and ByJourney switches one
 * set off on the first frame. The confirmation is built hidden, with a blank description, and its
 * two buttons go back to the same manager.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The three choices of the last night, beside the picture of the keeper at the stone.</summary>
internal static class LastNightScreen
{
    public static void AddTo(Cutscene scene)
    {
        LastNightMgr screen = scene.Root.Add<LastNightMgr>();
        SceneObject canvas = scene.Overlay;
        canvas.Image(Art.Vignette, At.Fill(), Palette.Night.At(0.8f));
        canvas.Button(Icon.Settings, At.UpperLeft(24, 20, 52, 52), screen.OptionPopup).AsPause();

        SceneObject page = canvas.Page(At.Right(60, -10, 500, 590), BattleTexts.LastNight);
        page.Text(SceneTexts.LastNightLead, TextStyle.Body, At.Row(100, 84, margin: 40));
        screen.rectRight = UiRect.Of(page);

        // The first choice is another one once the keeper knows what she is.
        ButtonSound first = Choice(page, 0, screen.Menu1);
        // Both captions lie in the same place on one button, so whichever is showing, a click
        // calls Menu1.
        SceneObject sleep = Words(first, SceneTexts.Sleep), become = Words(first, SceneTexts.BecomeTheStone);
        (screen.menuBtn2, screen.menuBtn3) = (Choice(page, 1, screen.Menu2), Choice(page, 2, screen.Menu3));
        Words(screen.menuBtn2, SceneTexts.KeepTheWake);
        Words(screen.menuBtn3, SceneTexts.WalkAway);
        (screen.menu1, screen.menu2, screen.menu3) = (first.Owner, screen.menuBtn2.Owner, screen.menuBtn3.Owner);

        SceneObject notYet = page.Text(SceneTexts.NotYet, TextStyle.Note, At.Bottom(0, 18, 420, 40)).Owner;
        canvas.Add(new ByJourney(onFirst: [sleep, notYet], onLater: [become]));
        AddConfirmation(canvas, screen);
    }

    private static ButtonSound Choice(SceneObject page, int row, Action chosen)
    {
        // Tops fall at 196, 308 and 420, with gaps of 14. The last button ends at 518, and on a
        // page 590 high the note at the bottom begins at 532, so a fourth row would not fit.
        ButtonSound button = page.Widget(new ButtonSound(), At.Row(196 + row * 112, 98, margin: 40));
        button.Clicked += chosen;
        return button;
    }

    private static SceneObject Words(Button choice, int id)
    {
        SceneObject words = choice.Face.Group("Words");
        words.Text(id, TextStyle.Heading with { Size = 25, Colour = Palette.PaleGold }, At.Row(10, 36, margin: 20));
        // The cost must have the id right after its choice's, as 1411 follows 1410.
        words.Text(id + 1, TextStyle.Note with { Size = 16, Colour = Palette.Bone }, At.Row(46, 44, margin: 20));
        return words;
    }

    private static void AddConfirmation(SceneObject canvas, LastNightMgr screen)
    {
        screen.confirmPopup = canvas.Veil("Confirmation").Hidden();
        SceneObject page = screen.confirmPopup.Page(At.Centre(560, 270));
        screen.confirmDesc = page.Text("", TextStyle.Body.Sized(22), At.Row(48, 120, margin: 40));
        page.Button(SceneTexts.Yes, At.Bottom(-115, 34, 200, 50), screen.ConfirmOk, ButtonKind.Primary);
        page.Button(SceneTexts.No, At.Bottom(115, 34, 200, 50), screen.ConfirmClose).AsBack();
    }

    private sealed class ByJourney(SceneObject[] onFirst, SceneObject[] onLater) : Component
    {
        protected override void OnFirstFrame()
        {
            // The chosen list is the one to hide. With the ReStart key present, sleep and the note
            // go and the other caption stays; without it, the reverse. The key's presence decides,
            // whatever its value.
            foreach (SceneObject part in PlayerPrefsMgr.HasKey(PrefsKey.ReStart) ? onFirst : onLater)
            {
                part.Active = false;
            }
        }
    }
}

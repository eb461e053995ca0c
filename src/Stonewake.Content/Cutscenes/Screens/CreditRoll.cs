/*
 * Lays the credits out as one tall group and lets the scene's timeline move it. The roll rises
 * until six seconds before the end and fades out, and then the thanks appear in its place. The
 * times count back from the timeline's length, which must be at least 8.5 seconds to keep the
 * roll's fade keys in order.
 */
namespace Stonewake.Content;

/// <summary>The credits, which rise over their scene for as long as it lasts.</summary>
internal static class CreditRoll
{
    private const float Height = 940;

    private static readonly string[] Libraries =
        [".NET", "raylib · Raylib-cs", "Skia · SkiaSharp", "Jitter Physics 2", "YamlDotNet"];

    public static void AddTo(Cutscene scene)
    {
        scene.Overlay.Image(Art.Vignette, At.Fill(), Palette.Night);
        SceneObject roll = scene.Overlay.Group("Roll", At.Centre(240, 0, 620, Height));
        roll.Picture(Art.Crest, At.Top(0, 0, 300, 90));
        roll.Text("STONEWAKE", TextStyle.Banner.Outlined, At.Row(100, 80));
        roll.Text(SceneTexts.CreditsMade, TextStyle.Body.Sized(22).Outlined, At.Row(210, 110));
        roll.Divider(At.Top(0, 360, 420, 14));
        roll.Text(SceneTexts.CreditsLibraries, TextStyle.Heading.Outlined, At.Row(400, 40));
        foreach (var (row, library) in Libraries.Index())
        {
            // Five rows end at 456 + 4 * 42 + 36 = 660; a sixth would reach 702 and cross the
            // divider at 700.
            roll.Text(library, TextStyle.Button.Outlined, At.Row(456 + row * 42, 36));
        }

        roll.Divider(At.Top(0, 700, 420, 14));

        float length = scene.Timeline.Length, farewell = length - 6;
        // Half of both heights below the centre puts the roll just under the picture. It stops at
        // 705, and the fade clears what is still in view.
        Curve rise = Curve.Linear((0, -(Height + Canvas.DesignSize.Y) / 2), (farewell, Height * 0.75f));
        UiRect rect = UiRect.Of(roll);
        scene.Timeline.Drive("", (_, time) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = rise.At(time) });
        scene.Timeline.Fade(roll, (0, 0), (1, 1), (farewell - 1.5f, 1), (farewell, 0));

        Place middle = At.Centre(240, 0, 620, 110);
        UiText thanks = scene.Overlay.Text(SceneTexts.CreditsThanks, TextStyle.Title.Outlined, middle);
        scene.Timeline.Fade(thanks.Owner, (farewell, 0), (farewell + 1.2f, 1), (length - 1.6f, 1), (length - 0.4f, 0));
    }
}

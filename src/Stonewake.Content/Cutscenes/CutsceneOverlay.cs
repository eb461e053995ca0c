/*
 * Lays a canvas over a scene and ties its contents to the scene's timeline. AddTo walks the timed
 * shots twice, first for the colour covers and then, after the black bars, for captions and title
 * cards. All of these end in Fade, which turns a list of opacity keys into a step that runs with
 * the timeline.
 */
namespace Stonewake.Content;

/// <summary>What lies flat over a scene: its black bars, captions, titles and fades.</summary>
internal static class CutsceneOverlay
{
    /// <summary>Over the hub and the title, and under the popups.</summary>
    public const int Order = 300;

    public const float BarHeight = 76;

    private const float CoverTime = 1;
    private const float WordsTime = 0.35f;
    private const float TitleDelay = 0.4f;
    /// <summary>
    /// Short enough to look like a cut, while still giving the curve two separate keys.
    /// </summary>
    private const float Instant = 0.001f;

    /// <summary>
    /// Starts 4 up and is 68 high, so it ends at 72, inside the bar of 76.
    /// </summary>
    public static readonly Place CaptionPlace = At.Bottom(0, 4, 1000, BarHeight - 8);

    public static readonly TextStyle CaptionStyle = new(Typeface.Title, 24, Palette.Bone) { Tracking = 0.02f };

    public static SceneObject AddTo(SceneObject scene, Script script, Timeline timeline)
    {
        SceneObject canvas = scene.AddChild(Parts.Canvas("Overlay", Order)).Catching();
        foreach (var (shot, start) in script.Timed)
        {
            float end = start + shot.Seconds;
            // An opening cover snaps to full at the cut and clears over a second; a closing one
            // does the reverse. For a shot from 5 to 9, the closing cover grows from 8 to 9 and is
            // gone at 9.001, leaving the next shot clear.
            if (shot.FadeIn is { } opening) Cover(opening, (start - Instant, 0), (start, 1), (start + CoverTime, 0));
            if (shot.FadeOut is { } closing) Cover(closing, (end - CoverTime, 0), (end, 1), (end + Instant, 0));
        }

        // The bars are left out for the backdrop and the credits, but captions, titles and covers
        // still apply there.
        if (script.Kind is not (SceneKind.LastNight or SceneKind.Credits))
        {
            canvas.Image(null, At.Row(0, BarHeight), Colour.Black);
            canvas.Image(null, new Place(new Area(0, 0, 1, 0), new(0.5f, 0), default, new(0, BarHeight)), Colour.Black);
        }

        foreach (var (shot, start) in script.Timed)
        {
            float end = start + shot.Seconds;
            if (shot.Caption is { } id)
            {
                timeline.ShowWords(canvas.Text(id, CaptionStyle, CaptionPlace).Owner, start, end);
            }

            // The title waits a little after the cut, though it leaves together with the caption.
            if (shot.Title is { } title) timeline.ShowWords(TitleCard(canvas, title), start + TitleDelay, end);
        }

        return canvas;

        // Each cover is an image of its own, so a fade out and the next shot's fade in can meet at
        // a cut without sharing a curve.
        void Cover(Colour colour, params CurveKey[] opacity) =>
            timeline.Fade(canvas.Image(null, At.Fill(), colour).Owner, opacity);
    }

    public static Button SkipButton(this SceneObject canvas, Action skip) =>
        canvas.Button(SceneTexts.Skip, At.UpperRight(24, 16, 170, 44), skip).AsBack();

    /// <summary>Fades words in and out again between two times.</summary>
    public static void ShowWords(this Timeline timeline, SceneObject words, float from, float until) =>
        timeline.Fade(words, (from, 0), (from + WordsTime, 1), (until - WordsTime, 1), (until, 0));

    /// <summary>Gives a part of a canvas an opacity that follows the timeline.</summary>
    public static void Fade(this Timeline timeline, SceneObject part, params CurveKey[] opacity)
    {
        (FadeGroup group, Curve curve) = (part.Fading(), new Curve(opacity));
        // One assignment sets the opacity and decides whether the part is active, so it is
        // switched off whenever its opacity is zero.
        timeline.Drive("", (_, time) => part.Active = (group.Opacity = curve.At(time)) > 0);
    }

    private static SceneObject TitleCard(SceneObject canvas, int id)
    {
        // Measured from the bar's height, so the card stays 26 above it if the bar changes.
        SceneObject card = canvas.Group("Title", At.Bottom(0, BarHeight + 26, 1000, 110));
        card.Image(Art.Glow, At.Fill(-40), Palette.Night.At(0.7f));
        card.Text(id, (TextStyle.Banner with { Size = 50, Colour = Palette.PaleGold }).Outlined, At.Row(8, 72));
        card.Divider(At.Bottom(0, 10, 520, 16));
        return card;
    }
}

namespace Stonewake.Content;

/// <summary>What lies flat over a scene: its black bars, captions, titles and fades.</summary>
internal static class CutsceneOverlay
{
    /// <summary>Over the hub and the title, and under the popups.</summary>
    public const int Order = 300;

    public const float BarHeight = 76;

    private const float FadeTime = 0.7f;

    public static readonly TextStyle CaptionStyle = new(Typeface.Title, 24, Palette.Bone) { Tracking = 0.02f };

    public static SceneObject AddTo(SceneObject scene, Script script, Timeline timeline)
    {
        SceneObject canvas = scene.AddChild(Parts.Canvas("Overlay", Order)).Catching();
        foreach (var (shot, start) in script.Timed)
        {
            float end = start + shot.Seconds;
            if (shot.FadeIn is { } opening) Fade(Cover(opening), (start - 0.001f, 0), (start, 1), (start + FadeTime * 1.5f, 0));
            if (shot.FadeOut is { } closing) Fade(Cover(closing), (end - FadeTime * 1.5f, 0), (end - 0.1f, 1), (end + 0.001f, 1), (end + 0.001f, 0));
        }

        if (script.Kind is not (SceneKind.LastNight or SceneKind.Credits))
        {
            canvas.Image(null, At.Row(0, BarHeight), Colour.Black);
            canvas.Image(null, new Place(new Area(0, 0, 1, 0), new(0.5f, 0), default, new(0, BarHeight)), Colour.Black);
        }

        foreach (var (shot, start) in script.Timed)
        {
            if (shot.Caption is { } caption) Show(canvas.Text(caption, CaptionStyle, CaptionPlace).Owner, shot, start);
            if (shot.Title is { } title) Show(TitleCard(canvas, title), shot, start + 0.3f);
        }

        return canvas;

        SceneObject Cover(Colour colour) => canvas.Image(null, At.Fill(), colour).Owner;

        void Fade(SceneObject part, params CurveKey[] opacity) => timeline.Fade(part, opacity);

        void Show(SceneObject words, Shot shot, float start) =>
            Fade(words, (start + 0.2f, 0), (start + FadeTime, 1), (start + shot.Seconds - FadeTime, 1), (start + shot.Seconds - 0.3f, 0));
    }

    public static Place CaptionPlace => At.Bottom(0, 4, 1000, BarHeight - 8);

    /// <summary>Gives a part of a canvas an opacity that follows the timeline.</summary>
    public static void Fade(this Timeline timeline, SceneObject part, params CurveKey[] opacity)
    {
        (FadeGroup group, Curve curve) = (part.Fading(), new Curve(opacity));
        timeline.Drive("", (_, time) => part.Active = (group.Opacity = curve.At(time)) > 0);
    }

    private static SceneObject TitleCard(SceneObject canvas, int id)
    {
        SceneObject card = canvas.Group("Title", At.Bottom(0, BarHeight + 26, 1000, 110));
        card.Image(Art.Glow, At.Fill(-40), Palette.Night.At(0.7f));
        card.Text(id, (TextStyle.Banner with { Size = 50, Colour = Palette.PaleGold }).Outlined, At.Row(8, 72));
        card.Divider(At.Bottom(0, 10, 520, 16));
        return card;
    }
}

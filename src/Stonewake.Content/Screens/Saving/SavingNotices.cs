using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What the screens say of the saved games: that saving fails, or that a damaged file was set aside.</summary>
public static class SavingNotices
{
    /// <summary>Over every screen but the fade to black, which hides a night being set up.</summary>
    private const int Order = 900;

    /// <summary>Between the two ends of a fight's top bar, and above the title's pages.</summary>
    private static readonly Place FailurePlace = At.Top(180, 3, 470, 76);

    /// <summary>
    /// In the hub, whose top bar holds the night's title: between its two panels and over the keeper's feet, under the
    /// words that a chosen item shows.
    /// </summary>
    private static readonly Place HubFailurePlace = At.Bottom(0, 122, 404, 96);

    /// <summary>In the sky above the title's name, and above the frame and heading of each of its pages.</summary>
    private static readonly Place RecoveryPlace = At.UpperLeft(18, 6, 444, 138);

    private static readonly TextStyle Alarm = TextStyle.Heading with { Colour = Palette.Warning, Size = 19 };

    public static SceneObject Canvas()
    {
        SceneObject canvas = Parts.Canvas("Saving", Order);
        SceneObject slab = Slab(canvas, FailurePlace);
        slab.Text(SavingTexts.CannotSave, Alarm, At.Row(8, 24, margin: 18));
        var notice = canvas.Add(new SavingNotice { detail = slab.Text("", TextStyle.Note, At.Fill(18, 18, 32, 4)) });
        FadeGroup look = slab.Fading();
        UiRect rect = slab.Get<UiRect>()!;
        bool inHub = false;
        slab.EachFrame(() =>
        {
            look.FadeTowards(notice.IsShowing ? 1 : 0);
            bool hubShows = notice.IsShowing && World.Find(DirectionScene.Hub) is { Active: true };
            if (hubShows == inHub) return;

            inHub = hubShows;
            (inHub ? HubFailurePlace : FailurePlace).ApplyTo(rect);
        });
        return canvas;
    }

    public static void AddRecovery(SceneObject canvas, MainMenuMgr menu)
    {
        SceneObject slab = Slab(canvas, RecoveryPlace);
        var notice = slab.Add(new RecoveryNotice
        {
            menu = menu,
            heading = slab.Text("", TextStyle.Heading.Sized(19), At.Row(12, 26, margin: 16)),
            message = slab.Text("", TextStyle.Note.Sized(15), At.Fill(18, 18, 40, 10)),
        });
        FadeGroup look = slab.Fading();
        slab.EachFrame(() => look.FadeTowards(notice.IsShowing ? 1 : 0));
    }

    /// <summary>A panel that comes and goes by fading, and that the pointer passes through.</summary>
    private static SceneObject Slab(SceneObject parent, Place place)
    {
        SceneObject slab = parent.Group("Notice", place);
        slab.Image(Art.Panel, At.Fill(-Art.PanelShadow));
        FadeGroup look = slab.Fading();
        (look.Opacity, look.BlocksPointer) = (0, false);
        return slab;
    }
}

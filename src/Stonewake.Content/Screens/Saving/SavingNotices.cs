using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What the screens say of the saved games: that saving fails, or that a damaged file was set aside.</summary>
public static class SavingNotices
{
    /// <summary>Over every screen but the fade to black, which hides a night being set up.</summary>
    private const int Order = 900;

    /// <summary>On the title, at the top beside its name, and above the frame and heading of each of its pages.</summary>
    private static readonly Place TitlePlace = At.Top(180, 3, 470, 76);

    /// <summary>
    /// In a fight, under the soul well and the ailments, clear of the life bar and its figures however long it grows,
    /// of the hints and the magic on the right, and of the edge where the arrows to unseen enemies stand.
    /// </summary>
    private static readonly Place FightPlace = At.UpperLeft(56, 134, 470, 76);

    /// <summary>
    /// In the hub, whose top bar holds the night's title: between its two panels, over the keeper's legs, under the
    /// words that a chosen item shows and the questions that a purchase asks, and above the row of buttons.
    /// </summary>
    private static readonly Place HubPlace = At.Bottom(0, 90, 404, 130);

    /// <summary>
    /// On a page of the hub, which fills its frame: in the bottom row, between Back and the page's own button.
    /// </summary>
    private static readonly Place HubPagePlace = At.Bottom(-52, 52, 448, 76);

    /// <summary>
    /// Over a page that holds play, the tutorial's book or the options: in the corner above it, left of its crest,
    /// where the bars or the grudge that the page dims would be.
    /// </summary>
    private static readonly Place OverPagePlace = At.UpperLeft(14, 2, 486, 72);

    /// <summary>In the sky above the title's name, and above the frame and heading of each of its pages.</summary>
    private static readonly Place RecoveryPlace = At.UpperLeft(18, 6, 600, 138);

    private static readonly TextStyle Alarm = TextStyle.Heading with { Colour = Palette.Warning, Size = 19 };

    public static SceneObject Canvas()
    {
        SceneObject canvas = Parts.Canvas("Saving", Order);
        SceneObject slab = Slab(canvas, TitlePlace);
        slab.Text(SavingTexts.CannotSave, Alarm, At.Row(8, 24, margin: 18));
        var notice = canvas.Add(new SavingNotice { detail = slab.Text("", TextStyle.Note, At.Fill(18, 18, 32, 4)) });
        FadeGroup look = slab.Fading();
        UiRect rect = slab.Get<UiRect>()!;
        Place? placed = null;
        slab.EachFrame(() =>
        {
            look.FadeTowards(notice.IsShowing ? 1 : 0);
            if (!notice.IsShowing || PlaceNow() is var place && place == placed) return;

            placed = place;
            place.ApplyTo(rect);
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

    private static Place PlaceNow()
    {
        if (World.Find("Options")?.Get<OptionPopup>() is not null || World.Find("Tutorial")?.Find("Book") is not null)
        {
            return OverPagePlace;
        }

        if (World.Find(DirectionScene.Hub) is { Active: true } hub)
        {
            bool onPage = hub.GetInChildren<MidNightMgr>() is { mainMenu: [{ Opacity: < 0.5f }, ..] };
            return onPage ? HubPagePlace : HubPlace;
        }

        return World.Find("Title")?.GetInChildren<MainMenuMgr>() is not null ? TitlePlace : FightPlace;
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

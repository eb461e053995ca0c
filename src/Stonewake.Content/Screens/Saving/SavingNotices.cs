using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What the screens say of the saved games: that saving fails, or that a damaged file was set aside.</summary>
public static class SavingNotices
{
    /// <summary>Over every screen but the fade to black, which hides a night being set up.</summary>
    private const int Order = 900;

    /// <summary>Between the two ends of the top bar, which neither a fight nor a menu fills, and above a page.</summary>
    private static readonly Place FailurePlace = At.Top(180, 3, 470, 76);

    /// <summary>Right of the title's menu and below its pages.</summary>
    private static readonly Place RecoveryPlace = At.LowerRight(24, 18, 560, 150);

    private static readonly TextStyle Alarm = TextStyle.Heading with { Colour = Palette.Warning, Size = 19 };

    public static SceneObject Canvas()
    {
        SceneObject canvas = Parts.Canvas("Saving", Order);
        SceneObject slab = Slab(canvas, FailurePlace);
        slab.Text(SavingTexts.CannotSave, Alarm, At.Row(8, 24, margin: 18));
        var notice = canvas.Add(new SavingNotice { detail = slab.Text("", TextStyle.Note, At.Fill(18, 18, 32, 4)) });
        FadeGroup look = slab.Fading();
        slab.EachFrame(() => look.FadeTowards(notice.IsShowing ? 1 : 0));
        return canvas;
    }

    public static void AddRecovery(SceneObject canvas, MainMenuMgr menu)
    {
        SceneObject slab = Slab(canvas, RecoveryPlace);
        var notice = slab.Add(new RecoveryNotice
        {
            menu = menu,
            heading = slab.Text("", TextStyle.Heading.Sized(20), At.Row(14, 28, margin: 20)),
            message = slab.Text("", TextStyle.Note, At.Fill(22, 22, 46, 12)),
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

using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>A picture of every screen, in one language.</summary>
public sealed class ScreensSheet : ISheet
{
    public string Name => "screens";

    public void Make(SheetOrder order)
    {
        int language = order.Language ?? (int)eLocalizationType.ENGLISH_1;
        var overview = new ContactSheet(columns: 4, 480, 270);
        foreach (string screen in ScreenTours.Walk(language, order.Report).Where(order.Wants))
        {
            if (screen == IScreenTour.Unpictured) continue;

            Texture picture = Studio.Shoot();
            overview.Add(picture, screen);
            order.Save(picture, $"{screen}-{Translation.Tags[language]}");
            if (order.AllShapes) ShootOtherShapes(order, $"{screen}-{Translation.Tags[language]}");
        }

        if (overview.RowCount > 0) order.Save(overview, $"screens-{Translation.Tags[language]}");
    }

    /// <summary>The same screen in the narrow and the wide window, laid out anew, and then back in the usual one.</summary>
    private static void ShootOtherShapes(SheetOrder order, string name)
    {
        foreach (var (width, height) in ScreenTours.Windows.SkipLast(1))
        {
            Screen.Resize(width, height);
            World.RunFrame(0);
            order.Save(Studio.Shoot(width, height), $"{name}-{width}x{height}");
        }

        Screen.Resize(1280, 720);
        World.RunFrame(0);
    }
}

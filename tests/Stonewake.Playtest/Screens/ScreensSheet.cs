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
        }

        if (overview.RowCount > 0) order.Save(overview, $"screens-{Translation.Tags[language]}");
    }
}

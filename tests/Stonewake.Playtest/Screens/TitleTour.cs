/*
 * Launches the game and drives the title by calling its click handlers, yielding a name at each
 * page, each tab of the controls and each shot of the intro. The steps depend on one another: a
 * page has to be left before the next is opened, and the last slot click leads into the intro.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>From the logo through every page of the title, and into the intro.</summary>
public sealed class TitleTour : IScreenTour
{
    private const float PageChange = 2.1f;

    public IEnumerable<string> Walk()
    {
        (MenuTour.InLanguage() with { Night = 23, Journey = 2 }).Launch();
        MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
        PlayerPrefsMgr.SaveValue(PrefsKey.DieCount, 128);
        PlayerPrefsMgr.SaveValue(PrefsKey.PlayTime, 754);
        PlayerPrefsMgr.SaveValue(PrefsKey.Date, "(26/12/24 21:07:45)");
        // The time runs while the argument is worked out, so the screen is ready before its name
        // is handed out.
        yield return After(1, "logo");
        yield return After(5, "title");
        title.TouchToStart();
        yield return After(PageChange, "main-menu");

        title.MainMenuClick(TitlePage.Settings);
        yield return After(PageChange, "settings");
        Turn(title, TitlePage.Settings, TitlePage.Controls);
        foreach (var (tab, name) in ((string[])["keys", "pointer", "offence", "pad"]).Index())
        {
            title.ControlClick(tab);
            yield return $"controls-{name}";
        }

        Turn(title, TitlePage.Controls, TitlePage.Slots);
        title.SlotClick(0);
        yield return "slots";
        title.GameSlotDel();
        yield return "slots-erase";
        title.ConfirmClose();

        title.SlotClick(1);
        foreach (var (index, (shot, start)) in Intro.Script.Timed.Index())
        {
            // Stops at six tenths of each shot: one that starts at 10 s and lasts 5 s is caught at
            // 13 s.
            RunUntil(() => title.introAnim.Elapsed >= start + shot.Seconds * 0.6f);
            yield return $"intro-{index + 1}";
        }
    }

    private static void Turn(MainMenuMgr title, TitlePage from, TitlePage to)
    {
        title.BackClick(from);
        RunFor(PageChange);
        title.MainMenuClick(to);
        RunFor(PageChange);
    }

    private static string After(float seconds, string screen)
    {
        RunFor(seconds);
        return screen;
    }
}

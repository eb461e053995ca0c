using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Leads through every tour, and looks over each screen's texts and arrows in every shape of window.</summary>
public static class ScreenTours
{
    /// <summary>4:3, 21:9, 2.5:1 and 16:9. The last is the one that stays for a picture.</summary>
    public static readonly (int Width, int Height)[] Windows = [(1024, 768), (1680, 720), (1800, 720), (1280, 720)];

    /// <summary>Long enough for a screen to have faded in.</summary>
    private const int SettlingFrames = 15;

    public static IEnumerable<string> Walk(int language, Report report)
    {
        foreach (IScreenTour tour in Discovery.All<IScreenTour>())
        {
            FreshProcess.Begin();
            Screen.Resize(1280, 720);
            GameContent.Install();
            Preferences.SetInt(SettingKey.LanguageType, language);

            foreach (string screen in tour.Walk())
            {
                for (int frame = 0; frame < SettlingFrames; frame++) World.RunFrame();
                Audit($"{screen} ({Translation.Tags[language]})", report);
                yield return screen;
            }
        }
    }

    private static void Audit(string screen, Report report)
    {
        foreach (var (width, height) in Windows)
        {
            Screen.Resize(width, height);
            World.RunFrame(0);
            foreach (string fault in TextAudit.Faults().Concat(ArrowAudit.Faults()))
            {
                report.Problem($"{screen}: {fault}");
            }
        }
    }
}

using System.CommandLine;
using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Runs in the real window for a test that works it from outside, and tells it what is going on.</summary>
public sealed class WindowVerb : IVerb
{
    private static readonly Dictionary<string, Action> Openings = new()
    {
        ["game"] = () =>
        {
            GameContent.Install();
            World.LoadScene(BattleMgr.GameScene);
        },
        ["night"] = () => new PreparedGame { Table = QuietNight, Prepare = LeaveTheCameraAlone }.Play(),
        ["hub"] = () => new PreparedGame { Night = 2, Grudge = 5000, Prepare = OnlyTheMagicPageToCome }.Resume(),
        ["stage-editor"] = () =>
        {
            GameContent.Install();
            StageEditorScene.Open(file: null);
        },
        ["theme"] = () => _ = new ThemeTour().Walk().First(),
    };

    /// <summary>One zombie, which has a long way to come.</summary>
    private static StageEntry[] QuietNight => [new(1, 1, "001_Zombie"), new(2, 1, "001_Zombie")];

    public Command Describe()
    {
        Argument<string> opening = new Argument<string>("opening").AcceptOnlyFromAmong([.. Openings.Keys]);
        var command = new Command("window", "Open the window, and describe it at each line of input.") { opening };
        command.SetAction(given => GameHost.Run(
            "Stonewake",
            () =>
            {
                Openings[given.GetRequiredValue(opening)]();
                AddLookout();
            },
            refusal =>
            {
                GameContent.Install();
                RefusalScreen.Show(refusal);
                AddLookout();
            }));
        return command;
    }

    private static void AddLookout() => World.Add(new SceneObject("Lookout") { Persistent = true }).Add<Lookout>();

    private static void OnlyTheMagicPageToCome() =>
        PlayerPrefsMgr.SaveValue(PrefsKey.GuideFlag, ~(1 << (TutorialPage.Magic - 1)));

    /// <summary>Auto-targeting would turn it, and only the test's own hand should.</summary>
    private static void LeaveTheCameraAlone() => Preferences.SetInt(Setting.Auto.Key, 0);
}

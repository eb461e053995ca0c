/*
 * Stages the texts about saved games by giving the game a store that keeps nothing and fails as
 * told, and yields a name whenever a screen is ready to be looked over. Walk takes three stretches
 * in order: a fight and then the hub with a failing store, a title launch for each recovery, and a
 * refusal screen for each refused start. The fight and the hub share one store, so a change of its
 * Fault shows in the next save. Code after a yield runs only when the caller asks for the next
 * name.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// What the screens say of saved games: a failing save in a fight and in the hub, a damaged or kept file on each page
/// of the title, a refused start.
/// </summary>
public sealed class SavingTour : IScreenTour
{
    /// <summary>Where a player's saved games would be, so that the texts are as long as they will be.</summary>
    private const string Folder = "/home/keeper/.local/share/Stonewake";

    private const float PageChange = 2.1f;

    private static readonly SetAsideFile Main = new("preferences.json", "preferences.json.damaged-1");
    private static readonly SetAsideFile Backup =
        new("preferences.previous.json", "preferences.previous.json.damaged-1");

    public IEnumerable<string> Walk()
    {
        // Read before anything restarts, because each refusal below begins a fresh process and has
        // to be given the language again.
        int language = Preferences.GetInt(SettingKey.LanguageType);
        var store = new TroubledStore { Fault = StorageFault.Permission };
        (MenuTour.InLanguage() with { Store = store, Table = [new(1, 1, "001_Zombie"), new(2, 1, "001_Zombie")] })
            .Play();
        RunFor(2);
        yield return "saving-fails";

        // A page that holds play moves the notice above it.
        PreparedGame.Battle.OptionPopup(bGamePad: false);
        RunFor(1);
        yield return "pause-saving-fails";
        PreparedGame.Battle.optionPopup.ContinueClick();
        RunFor(1);

        foreach (StorageFault fault in (StorageFault[])[StorageFault.DiskFull, StorageFault.ReadOnlyDisk, StorageFault.TooLong])
        {
            store.Fault = fault;
            RunFor(35);
            // The store hands out its fault only from TrySave, so the new one goes unnoticed until
            // something saves.
            PlayerPrefsMgr.Save();
            // Of these three faults only TooLong gets a picture. The other two still stop here, so
            // that their texts are audited.
            yield return fault == StorageFault.TooLong ? "saving-fails-too-long" : IScreenTour.Unpictured;
        }

        // The loop above left the fault at TooLong, and the hub goes on with the same store.
        store.Fault = StorageFault.Permission;
        (MenuTour.InLanguage() with { Store = store, Night = 24, Table = MenuTour.ShortNights }).Resume();
        PlayerPrefsMgr.Save();
        RunFor(2);
        yield return "hub-saving-fails";
        PreparedGame.Battle.guideMgr.ShowGuide(5, bGamePlay: false);
        RunFor(1);
        yield return "hub-book-saving-fails";
        PreparedGame.Battle.guideMgr.BackClick();
        RunFor(1);

        // A page of the hub fills the screen, and the notice moves to its bottom row.
        MidNightMgr hub = PreparedGame.Battle.midNightMgr!;
        hub.ShowRestoreMenu();
        RunFor(PageChange);
        yield return "hub-page-saving-fails";
        hub.restoreMenu.SetRestoreMenu();
        RunFor(PageChange);
        hub.ShowMagicMenu();
        RunFor(PageChange);
        yield return "hub-magic-saving-fails";

        foreach (var (recovery, screen) in Recoveries())
        {
            (MenuTour.InLanguage() with { Store = new TroubledStore { Recovery = recovery } }).Launch();
            MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
            // The page is reached by waiting for its prompt, since the time that a launch takes is
            // not fixed here. The limit ends the wait if the prompt does not come.
            RunUntil(() => title.touchToStart.IsShowing, limit: 20);
            RunFor(1);
            yield return screen;
            if (screen == IScreenTour.Unpictured) continue;

            title.TouchToStart();
            RunFor(PageChange);
            yield return $"{screen}-menu";
            // Each page is left again before the next is opened. A recovery named "title-kept"
            // gives "title-kept-settings" for TitlePage.Settings.
            foreach (TitlePage page in Enum.GetValues<TitlePage>())
            {
                title.MainMenuClick(page);
                RunFor(PageChange);
                yield return $"{screen}-{page.ToString().ToLowerInvariant()}";
                title.BackClick(page);
                RunFor(PageChange);
            }
        }

        foreach (var (refusal, screen) in Refusals())
        {
            // Nothing is launched here: the refusal screen is put into an otherwise new world,
            // after the content and the language that its texts need.
            FreshProcess.Begin();
            GameContent.Install();
            Preferences.SetInt(SettingKey.LanguageType, language);
            World.Add(ApplicationObject.Build());
            World.Add(RefusalScreen.Build(refusal));
            RunFor(1);
            yield return screen;
        }
    }

    /// <summary>
    /// The three outcomes of a load in trouble: the main file set aside and the previous one
    /// loaded, the main file kept with a key that failed, and one file set aside while the other is
    /// kept.
    /// </summary>
    private static IEnumerable<(SaveRecovery, string)> Recoveries() =>
    [
        (new SaveRecovery(Folder, [Main], LoadedPrevious: true), "title-recovered"),
        (new SaveRecovery(Folder, [], LoadedPrevious: false, Kept: Main)
        {
            FailedKeys = ["0_StartStage"],
            LastGood = new("preferences.previous.json", "preferences.previous.json.good-1"),
        }, "title-kept"),
        (new SaveRecovery(Folder, [Main], LoadedPrevious: true, Kept: Backup), "title-set-aside-and-kept"),
    ];

    private static IEnumerable<(StorageException, string)> Refusals() =>
    [
        (Refused(Refusal.AlreadyRunning, StorageFault.Other), "refusal-running"),
        (Refused(Refusal.CannotWrite, StorageFault.Permission), "refusal-cannot-write"),
        (Refused(Refusal.CannotWrite, StorageFault.ReadOnlyDisk), IScreenTour.Unpictured),
        (Refused(Refusal.CannotRead, StorageFault.Permission), "refusal-cannot-read"),
        (Refused(Refusal.FolderInPlace, StorageFault.Other), "refusal-folder-in-place"),
        (Refused(Refusal.FileInPlace, StorageFault.Other, Folder), "refusal-file-in-place"),
    ];

    /// <summary>
    /// The file defaults to the preferences, and only the case of a file standing in the folder's
    /// place passes the folder itself.
    /// </summary>
    private static StorageException Refused(Refusal refusal, StorageFault fault, string file = "preferences.json") =>
        new(refusal, fault, Folder, $"{refusal} {fault}", cause: null, file);

    /// <summary>Keeps nothing, and reports the trouble that it is told to, as a disk in trouble would.</summary>
    private sealed class TroubledStore : IPreferenceStore
    {
        /// <summary>
        /// Null lets a save succeed. It can be set at any time, so one running game can meet
        /// several faults.
        /// </summary>
        public StorageFault? Fault { get; set; }

        public SaveRecovery? Recovery { get; init; }

        /// <summary>
        /// Starts the game without any stored values, whatever was saved before, and passes on the
        /// recovery that the title is to tell of.
        /// </summary>
        public StoredPreferences Load() => new([], Recovery);

        public FlushFailure? TrySave(IReadOnlyDictionary<string, object> values) =>
            Fault is { } fault ? new FlushFailure(fault, Folder) : null;

        public void Dispose() { }
    }
}

using System.Xml.Linq;
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>One spawn entry of a stage table that is made up for a run.</summary>
public sealed record StageEntry(
    int Night, int Round, string Monster, int Time = 0, float Angle = 0, int Level = 1, bool Boss = false);

/// <summary>Starts the real game, without a window or a user's files, from any save and stage table.</summary>
public sealed record PreparedGame
{
    public int Seed { get; init; }

    public int Night { get; init; } = 1;

    public int Journey { get; init; } = 1;

    public int Weapon { get; init; }

    public int Blessing { get; init; }

    public float Grudge { get; init; }

    /// <summary>Whether the tutorial pages are still to come, each of which pauses the game.</summary>
    public bool ShowsPages { get; init; }

    /// <summary>Takes the place of both stage tables. A night only clears while a later one is in the table.</summary>
    public IReadOnlyList<StageEntry>? Table { get; init; }

    /// <summary>Where flushed preferences go, for a test that looks at them or restarts from them.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>Runs just before the scene loads, to write more of the save or to replace a resource.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The controller of the scene that is loaded now; every death and ending brings a new one.</summary>
    public static BattleMgr Battle => BattleMgr.s_Instance!;

    /// <summary>Runs frames until something holds, and returns the real seconds that it took.</summary>
    public static float RunUntil(Func<bool> holds, float limit = 60)
    {
        double start = Time.Real;
        for (; !holds(); World.RunFrame())
        {
            if (Time.Real - start > limit) throw new TimeoutException($"Stalled in {Battle.gameState}.");
        }

        return (float)(Time.Real - start);
    }

    /// <summary>Starts a new process on whatever a store holds, and stops at the title screen's first frame.</summary>
    public static BattleMgr Relaunch(IPreferenceStore store, int seed = 0)
    {
        FreshProcess.Begin(seed);
        GameContent.Install();
        Preferences.Open(store);
        World.LoadScene(BattleMgr.GameScene);
        World.RunFrame();
        return Battle;
    }

    public static void RunFor(float realSeconds)
    {
        for (double end = Time.Real + realSeconds; Time.Real < end;) World.RunFrame();
    }

    /// <summary>Stops at the title screen's first frame.</summary>
    public BattleMgr Launch() => Load(skipsTitle: false);

    /// <summary>Skips the title, as after a death: night 1 is fading in, or a later night's hub is open.</summary>
    public BattleMgr Resume()
    {
        Load(skipsTitle: true);
        RunUntil(Battle.isResting);
        return Battle;
    }

    /// <summary>Goes on, through the hub if there is one, to the first frame of play.</summary>
    public BattleMgr Play()
    {
        Resume();
        if (World.Roots.Select(root => root.Get<LastNightMgr>()).FirstOrDefault(screen => screen.Exists()) is { } last)
        {
            last.Menu2();
            last.ConfirmOk();
        }

        Battle.midNightMgr?.NextStageStart();
        RunUntil(() => !Battle.isResting());
        return Battle;
    }

    private static string ToXml(IEnumerable<StageEntry> table) => new XElement(
        "Root",
        table.Select(entry => new XElement($"Stage{entry.Night}", new XElement($"Round{entry.Round}", new XElement(
            "Field",
            new XAttribute("time", entry.Time),
            new XAttribute("angle", entry.Angle),
            new XAttribute("monName", entry.Monster),
            new XAttribute("posX", 0),
            new XAttribute("posY", 0),
            new XAttribute("monLevel", entry.Level),
            new XAttribute("boss", entry.Boss)))))).ToString();

    private BattleMgr Load(bool skipsTitle)
    {
        FreshProcess.Begin(Seed);
        GameContent.Install();
        if (Store is not null) Preferences.Open(Store);
        WriteSave();
        if (Table is not null)
        {
            Resources.Register(BattleMgr.FirstStageTable, () => ToXml(Table));
            Resources.Register(BattleMgr.LaterStageTable, () => ToXml(Table));
        }

        Prepare?.Invoke();
        if (skipsTitle) World.Add(ApplicationObject.Build()).Get<TopSingleTone>()!.bDeadStart = true;
        World.LoadScene(BattleMgr.GameScene);
        World.RunFrame();
        return Battle;
    }

    /// <summary>What is as a new slot has it stays unwritten, so that the title sees an empty slot.</summary>
    private void WriteSave()
    {
        Preferences.SetInt(SettingKey.LanguageType, (int)eLocalizationType.ENGLISH_1);
        PlayerPrefsMgr.SaveValue(PrefsKey.Journey, Journey);
        if (Night > 1) PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, Night);
        if (Night > 1) PlayerPrefsMgr.SaveValue(PrefsKey.GameStart, PrefsKey.GameStart);
        if (Journey > 1) PlayerPrefsMgr.SaveValue(PrefsKey.ReStart, PrefsKey.ReStart);
        if (Weapon != 0) PlayerPrefsMgr.SaveValue(PrefsKey.WeaponIdx, Weapon);
        if (Blessing != 0) PlayerPrefsMgr.SaveValue(PrefsKey.BlessLevel, Blessing);
        if (Grudge != 0) PlayerPrefsMgr.SaveValue(PrefsKey.Grudge, Grudge);
        if (!ShowsPages) PlayerPrefsMgr.SaveValue(PrefsKey.GuideFlag, ~0);
    }
}

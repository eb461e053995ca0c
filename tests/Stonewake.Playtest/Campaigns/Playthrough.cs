using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// Plays on from wherever the game stands, be it title, hub or last night, and after every death. An observer may look
/// at the game after every frame of play.
/// </summary>
public sealed class Playthrough(Style style, int seed, Action? afterEachFrame = null)
{
    private const int MostTries = 20;

    /// <summary>Seconds: an ending, the credits and the opening of the next journey.</summary>
    private const float LongestInterlude = 400;

    private int tries;

    private static bool CanFight => Battle.isPlaying() && !Battle.playerObj.IsDead();

    private static LastNightMgr? LastNight => Showing<LastNightMgr>();

    private static MainMenuMgr? Title => World.Find("Title")?.GetInChildren<MainMenuMgr>();

    private static bool IsAtTitle =>
        Title is { touchToStart: { IsShowing: true } prompt } && UiHits.CanReach(prompt.Get<Widget>()!);

    /// <summary>An empty slot begins as soon as it is chosen.</summary>
    private static void StartFromTitle()
    {
        RunUntil(() => IsAtTitle);
        Pointer.Click(Title!.touchToStart);
        Pointer.Click(LabelTexts.Play);
        Pointer.Click(Title.slot1Text.Owner);
    }

    /// <summary>Plays the next night until it is won and the game asks for a choice again.</summary>
    public NightRecord PlayNight()
    {
        ReachNight();
        var record = new NightRecord(Battle.iNowJourney, Battle.stageNo, Battle.bossStage.Contains(Battle.stageNo));
        while (Try(record) == Outcome.Died)
        {
            if (++record.Deaths == MostTries) throw new TimeoutException($"Night {record.Night} is too hard.");

            ReachNight();
        }

        return record;
    }

    private static T? Showing<T>() where T : class =>
        World.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    private static void AwaitChoice() => RunUntil(
        () => CanFight || Battle.midNightMgr.Exists() || LastNight is not null || IsAtTitle, LongestInterlude);

    private static void ReachNight()
    {
        for (AwaitChoice(); !CanFight; AwaitChoice())
        {
            if (Battle.midNightMgr.IfExists() is { } hub) new Shopper(hub).Visit();
            else if (LastNight is { } screen) ChooseEnding(screen);
            else StartFromTitle();
        }
    }

    /// <summary>The fight, if it is on offer.</summary>
    private static void ChooseEnding(LastNightMgr screen)
    {
        Pointer.Click(screen.menuBtn2.Interactable ? screen.menu2 : screen.menu1);
        Pointer.Click(screen.confirmPopup.GetAllInChildren<Button>(includeInactive: true)[^2].Owner);
        RunUntil(() => !screen.Exists());
    }

    private Outcome Try(NightRecord record)
    {
        (record.Life, record.Weapon) = (Battle.playerObj.fMaxHp, Battle.playerObj.iWeaponIdx);
        record.Blessing = PlayerPrefsMgr.LoadValueInt(PrefsKey.BlessLevel, 0);
        float purse = Battle.fGrudge;

        var run = new NightRun(ScriptedPlayer.Of(style, seed * 1000 + tries++));
        Outcome outcome = run.Play(afterEachFrame);
        if (outcome == Outcome.Stalled) throw new TimeoutException($"Night {record.Night} never ended.");

        AwaitChoice();
        (record.Seconds, record.Damage) = (run.Seconds, run.DamageTaken);
        record.AddTry(run.Hash);
        record.Grudge += Battle.fGrudge - purse;
        return outcome;
    }
}

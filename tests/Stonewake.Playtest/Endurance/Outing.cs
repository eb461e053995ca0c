/*
 * Plays one seeded session from a made-up save: it readies the game, lets the monkey press at
 * random until the clock passes a drawn time, then demands that a night be fought to its end. Each
 * frame goes through Step, which runs the world, counts real seconds, lets the watchdog throw, and
 * starts the game again if it has quit. A restart replaces monkey and watchdog but keeps the
 * store, the dice and the seconds.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// A few minutes of the monkey from one save. A restart could hide a night that cannot end, so at last it plays in
/// earnest, and has to bring a night to its end.
/// </summary>
public sealed class Outing(int seed)
{
    private const float LongestNight = 1200;
    private const int FramesAKill = 6000;

    /// <summary>
    /// The complement of the seed keeps these draws from running in step with the monkey's.
    /// </summary>
    private readonly Dice dice = new(~seed);
    private readonly MemoryStore store = new();
    private Monkey monkey = new(seed) { Wanders = seed % 6 == 0 };
    private Watchdog watchdog = new();

    /// <summary>Seconds played, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Runs after every frame.</summary>
    public Action? Observer { get; init; }

    public static string Whereabouts => BattleMgr.s_Instance is not { } battle ? "no scene"
        : $"{battle.gameState}, night {battle.stageNo}, round {battle.roundNo}, "
        + string.Join(' ', World.Roots.Where(root => root.Active).Select(root => root.Name).Distinct());

    public void Play()
    {
        Screen.Resize(1280, 720);
        PreparedGame save = AnySave();
        if (monkey.Wanders) save.Launch();
        else SkipRounds(save.Resume(), save.Night);
        // A first monkey that wanders has a seed divisible by 6, hence by 3, and does not set out:
        // seed 12 stays where Launch left it, seed 9 goes straight to random play, seed 10 sets
        // out first.
        if (seed % 3 != 0) SetOut();
        Preferences.Flush();

        // Seconds spent setting out count too: after 50 of them, a draw of 60 leaves 10.
        for (float end = dice.Between(60, 300); Seconds < end; Step())
        {
            if (monkey.Wanders && dice.Integer(0, FramesAKill) == 0) Restart();
            monkey.Play();
        }

        EndANight();
        Console.WriteLine($" -> {Seconds:0} {Whereabouts[..25]}");
    }

    private PreparedGame AnySave()
    {
        int night = dice.Integer(0, 5) switch
        {
            0 => dice.Integer(1, 4),
            1 or 2 => dice.Pick(Campaign.Tables.BossNights),
            _ => dice.Integer(1, Gear.LastNight),
        };
        int journey = dice.Integer(1, 2);
        PreparedGame typical = Gear.Typical(night, journey, dice.Pick([.. BattleMgr.WeaponIconNames]).Weapon);
        return typical with
        {
            Seed = seed,
            Store = store,
            Blessing = dice.Pick([typical.Blessing, Gear.TopBlessing]),
            Grudge = dice.Pick([0, 3000, 500000]),
            ShowsPages = dice.Integer(0, 1) == 0,
            Prepare = typical.Prepare + StockMagic,
        };
    }

    /// <summary>
    /// Runs after the typical preparation, being added behind it, so its values replace any written
    /// there.
    /// </summary>
    private void StockMagic()
    {
        foreach (string magic in PrefsKey.All.Where(key => key.StartsWith("MagicSkill", StringComparison.Ordinal)))
        {
            PlayerPrefsMgr.SaveValue(magic, dice.Integer(0, 5));
        }
    }

    /// <summary>A boss comes last, so most outings on its night begin there.</summary>
    private void SkipRounds(BattleMgr battle, int night)
    {
        if (!battle.bossStage.Contains(night) || night == Gear.LastNight || dice.Integer(0, 3) == 0) return;

        battle.ReStart(bDead: false, night, battle.stageElementDic[night].roundElementDic.Keys.Max());
    }

    private void SetOut()
    {
        Step();
        for (; !Battle.isPlaying() && Seconds < 60; Step()) monkey.PlayInEarnest();
    }

    private void EndANight()
    {
        InputFeed.ReleaseAll();
        bool hasFought = false;
        for (double end = Seconds + LongestNight; Seconds < end; Step())
        {
            BattleMgr battle = Battle;
            // A game that starts at rest or loading has ended nothing, so these states count only
            // once a fight was seen.
            if (hasFought && battle.gameState is eGameState.eREST or eGameState.eLOADING) return;

            hasFought |= battle.isPlaying();
            monkey.PlayInEarnest();
        }

        throw new StallException(hasFought ? "The night never ends." : "No night ever begins.");
    }

    private void Step()
    {
        World.RunFrame();
        Snapshot.FillOrders();
        Seconds += Time.RealDelta;
        watchdog.Look();
        Observer?.Invoke();
        // Quitting is handled last, so watchdog and observer still see the frame that asked for
        // it.
        if (!Application.IsQuitting) return;

        Application.Shutdown();
        Restart();
    }

    /// <summary>As if the process were killed and started again: only what was flushed is left.</summary>
    private void Restart()
    {
        // The watchdog must go with the old game, or its running timers and remembered places
        // would be held against the new one.
        PreparedGame.Relaunch(store, dice.Integer(0, int.MaxValue - 1));
        (monkey, watchdog) = (new Monkey(dice.Integer(0, int.MaxValue - 1)) { Wanders = true }, new Watchdog());
    }
}

using Stonewake.Game;

namespace Stonewake.Playtest;

public enum Outcome { Won, Died, Stalled }

/// <summary>Plays the night that has just begun to its end, and keeps the score.</summary>
public sealed class NightRun(ScriptedPlayer player)
{
    private const float LongestNight = 900;

    private readonly HashSet<MonsterObj> slain = [];
    private readonly double start = Time.Real;

    /// <summary>Of play, without a boss's entrance or the tutorial's pages.</summary>
    public float Seconds { get; private set; }

    public int Kills => slain.Count;

    public float DamageTaken { get; private set; }

    /// <summary>Of where the player stood and how they fared in every frame.</summary>
    public uint Hash { get; private set; }

    private bool IsOverdue => Time.Real - start > LongestNight;

    public Outcome Play(Action? afterEachFrame = null)
    {
        BattleMgr battle = Battle;
        PlayerObj me = battle.playerObj;
        while (!me.IsDead() && !battle.isResting() && !battle.isBossClear() && !IsOverdue)
        {
            Pointer.CloseTutorial();
            (float hp, double before) = (me.fHp, Time.Real);
            player.Play();
            World.RunFrame();
            if (battle.isPlaying()) Seconds += (float)(Time.Real - before);
            DamageTaken += MathF.Max(hp - me.fHp, 0);
            Note(battle);
            afterEachFrame?.Invoke();
        }

        InputFeed.ReleaseAll();
        return me.IsDead() ? Outcome.Died : IsOverdue ? Outcome.Stalled : Outcome.Won;
    }

    private void Note(BattleMgr battle)
    {
        foreach (MonsterObj monster in battle.monsterList)
        {
            if (monster.IsDead()) slain.Add(monster);
        }

        PlayerObj me = battle.playerObj;
        foreach (float value in (ReadOnlySpan<float>)[me.Position.X, me.Position.Z, me.fHp, me.fEnergy])
        {
            Hash = (Hash ^ BitConverter.SingleToUInt32Bits(value)) * 16777619;
        }
    }
}

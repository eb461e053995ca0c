using Stonewake.Game;

namespace Stonewake.Playtest;

public enum Outcome { Won, Died, Stalled }

/// <summary>Plays the night that has just begun to its end, and keeps the score.</summary>
public sealed class NightRun(ScriptedPlayer player)
{
    private const float LongestNight = 900;

    private readonly HashSet<MonsterObj> slain = [];
    private readonly double start = Time.Real;

    public float Seconds => (float)(Time.Real - start);

    public int Kills => slain.Count;

    public float DamageTaken { get; private set; }

    /// <summary>Of where the player stood and how they fared in every frame.</summary>
    public uint Hash { get; private set; }

    public Outcome Play(Action? afterEachFrame = null)
    {
        BattleMgr battle = PreparedGame.Battle;
        PlayerObj me = battle.playerObj;
        while (!me.IsDead() && !battle.isResting() && !battle.isBossClear() && Seconds < LongestNight)
        {
            float hp = me.fHp;
            player.Play();
            World.Step();
            DamageTaken += MathF.Max(hp - me.fHp, 0);
            Note(battle);
            afterEachFrame?.Invoke();
        }

        InputFeed.ReleaseAll();
        return me.IsDead() ? Outcome.Died : Seconds < LongestNight ? Outcome.Won : Outcome.Stalled;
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

using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The round of the campaign with the most monsters, and of several the one that sends them in soonest.</summary>
public sealed record HeaviestRound(int Journey, int Night, int Round, IReadOnlyList<RoundData> Entries)
{
    private const float Undying = 1e6f;

    private static readonly Masher Masher = new();

    public PreparedGame Save => Gear.Typical(Night, Journey);

    public static HeaviestRound Find()
    {
        GameContent.Install();
        string[] tables = [BattleMgr.FirstStageTable, BattleMgr.LaterStageTable];
        return (
            from table in tables.Index()
            from night in StageTableReader.Read(Resources.Load<string>(table.Item)!)
            from round in night.Value.roundElementDic
            let entries = round.Value.dataList
            orderby entries.Count descending, entries.Sum(entry => entry.time)
            select new HeaviestRound(table.Index + 1, night.Key, round.Key, entries)).First();
    }

    /// <summary>Whether the last monster has come in.</summary>
    public bool IsGathered => Battle.monsterList.Count >= Entries.Count;

    /// <summary>Loads the round's arena, with its table alone, at its first frame of play.</summary>
    public BattleMgr Begin()
    {
        StageEntry[] table = [.. Entries.Select(
            entry => new StageEntry(Night, 1, entry.monName, entry.time, entry.angle, entry.monLevel))];
        return (Save with { Table = table }).Play();
    }

    /// <summary>Steps up to the moment at which the last monster has come in, and none has yet fallen.</summary>
    public void Gather()
    {
        Begin();
        RunUntil(limit: 300, holds: () =>
        {
            Brawl();
            return IsGathered;
        });
    }

    /// <summary>Sets the controls for a frame of a fight at its worst: blows all the time, and nobody falls.</summary>
    public static void Brawl()
    {
        BattleMgr battle = Battle;
        battle.playerObj.fHp = battle.playerObj.fMaxHp = Undying;
        foreach (MonsterObj monster in battle.monsterList) monster.fHp = monster.fMaxHp = Undying;
        Masher.Play();
    }

    public override string ToString() => $"journey {Journey}, night {Night}, round {Round}: {Entries.Count} monsters";
}

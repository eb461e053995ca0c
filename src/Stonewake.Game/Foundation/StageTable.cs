namespace Stonewake.Game;

/// <summary>The nights of a journey, by number.</summary>
public sealed class IntStageElementDic : SerialDictionary<int, StageElement>
{
    /// <summary>The spawns of a round, or null if the table has no such round.</summary>
    public List<RoundData>? FindRound(int night, int round) =>
        TryGetValue(night, out StageElement? stage) && stage.roundElementDic.TryGetValue(round, out RoundElement? found)
            ? found.dataList
            : null;

    /// <summary>The spawns of a round, which is added if it is missing, and so is its night.</summary>
    public List<RoundData> OpenRound(int night, int round)
    {
        if (!ContainsKey(night)) Add(night, new StageElement());

        IntRoundElementDic rounds = this[night].roundElementDic;
        if (!rounds.ContainsKey(round)) rounds.Add(round, new RoundElement());
        return rounds[round].dataList;
    }
}

/// <summary>The rounds of a night, by number.</summary>
public sealed class IntRoundElementDic : SerialDictionary<int, RoundElement>;

/// <summary>One night.</summary>
public sealed class StageElement
{
    public IntRoundElementDic roundElementDic = [];
}

/// <summary>One round: its spawns in the order in which they were written.</summary>
public sealed class RoundElement
{
    public List<RoundData> dataList = [];
}

/// <summary>One spawn.</summary>
public sealed class RoundData
{
    /// <summary>Seconds from the start of the round.</summary>
    public int time;

    /// <summary>The direction from which it comes, in degrees.</summary>
    public float angle;

    public string monName = "";

    /// <summary>Its point on the stage editor's map; a battle does not use it.</summary>
    public Vector2 pos;

    public int monType = 1;
    public int monLevel = 1;
    public bool bossCheck;

    /// <summary>Seconds since the spawn before it, worked out by the stage editor for its list.</summary>
    public int gap;
}

/// <summary>Orders spawns by their time.</summary>
public sealed class SortRoundData : IComparer<RoundData>
{
    public int Compare(RoundData? x, RoundData? y) => x!.time.CompareTo(y!.time);
}

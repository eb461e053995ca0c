namespace Stonewake.Game;

// The journey's nights. The table is used up as it is played: a round leaves it as it starts, a night with its last.
public sealed partial class BattleMgr
{
    public const string FirstStageTable = "Prefab/Tool/stageData";
    public const string LaterStageTable = "Prefab/Tool/stageData_2";

    public IntStageElementDic stageElementDic = new();
    public List<int> bossStage = [];
    public int iLastStage = 77;

    public int stageNo;
    public int roundNo;

    /// <summary>Whether the loaded slot resumes in the hub of its saved night instead of starting a night.</summary>
    public bool bSaveStart;

    /// <summary>The past night being replayed; 0 for none, and -1 while the slot is reloaded after one.</summary>
    public int iOtherNight;

    private bool IsReplaying => iOtherNight > 0;

    /// <summary>The lowest night left, or 0. During a night's last round this is already the next one.</summary>
    public int GetCurrentStage() => stageElementDic.Count == 0 ? 0 : stageElementDic.Keys.Min();

    public int GetStageNo() => GetCurrentStage();

    public int GetRoundNo() => roundNo;

    public void RefreshStageText() => stageText.Text = TitleOfNight(stageNo);

    public string TitleOfNight(int night) =>
        Translation.Format(night == iLastStage ? BattleTexts.LastNight : BattleTexts.Night, night);

    public void LoadXML() => stageElementDic = ReadStageTable();

    /// <summary>Whether the journey has that night at all, played or not.</summary>
    public bool TableHasNight(int night) => ReadStageTable().ContainsKey(night);

    /// <summary>A table that breaks somewhere still gives the nights before the break; the log says where.</summary>
    private IntStageElementDic ReadStageTable()
    {
        string path = GetNextJourney() ? LaterStageTable : FirstStageTable;
        IntStageElementDic table = StageTableReader.ReadUpToFault(Resources.Load<string>(path) ?? "", out var fault);
        if (fault is not null) Log.Error($"The stage table \"{path}\" is read only up to a fault: {fault.Message}");
        return table;
    }

    private void SeekLowestRound()
    {
        stageNo = GetCurrentStage();
        roundNo = stageElementDic.ContainsKey(stageNo) ? stageElementDic[stageNo].roundElementDic.Keys.Min() : 0;
    }

    /// <summary>Drops from a freshly read table all that lies before the night and round to begin at.</summary>
    private void SeekStartNight()
    {
        bool resumes = gameData.iStartStage is not (0 or 1) && stageElementDic.Count > 0;
        bSaveStart = resumes && !IsReplaying;
        if (!resumes)
        {
            SeekLowestRound();
            return;
        }

        stageNo = NearestNight(IsReplaying && RequestedNight <= 0 ? iOtherNight : gameData.iStartStage);
        foreach (int night in stageElementDic.Keys.Where(night => night < stageNo)) stageElementDic.Remove(night);

        IntRoundElementDic rounds = stageElementDic[stageNo].roundElementDic;
        roundNo = RequestedNight > 0 ? TopSingleTone.s_Instance!.iLoadRound : 1;
        if (roundNo > rounds.Count || roundNo > rounds.Keys.Max()) roundNo = 1;
        foreach (int round in rounds.Keys.Where(round => round < roundNo)) rounds.Remove(round);
    }

    private int NearestNight(int wanted)
    {
        int[] nights = stageElementDic.Keys;
        int nearest = nights.Where(night => night >= wanted).DefaultIfEmpty(nights.Max()).Min();
        if (nearest != wanted)
        {
            Log.Warning($"The stage table has no night {wanted}; night {nearest} is loaded instead.");
        }

        return nearest;
    }
}

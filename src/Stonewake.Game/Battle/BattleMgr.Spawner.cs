namespace Stonewake.Game;

// Rounds, and the monsters that walk in during them.
public sealed partial class BattleMgr
{
    private const float SpawnRadius = 45;

    private static readonly Dictionary<(int Night, int Round), int> RoundPages = new()
    {
        [(1, 1)] = TutorialPage.Vigil,
        [(1, 2)] = TutorialPage.DodgeAndSprint,
        [(1, 3)] = TutorialPage.Guard,
        [(2, 1)] = TutorialPage.LockOn,
        [(2, 2)] = TutorialPage.Skills,
        [(2, 3)] = TutorialPage.Healing,
        [(3, 1)] = TutorialPage.Stamina,
        [(3, 2)] = TutorialPage.Finishers,
        [(4, 1)] = TutorialPage.Parries,
        [(5, 1)] = TutorialPage.Ailments,
    };

    /// <summary>The entries of the running round that have yet to spawn, in order of time.</summary>
    public List<RoundData> roundDataList = [];

    /// <summary>The round's clock.</summary>
    public float fRegenTime;

    /// <summary>True from a round's start until its first spawn.</summary>
    public bool bRoundFirst;

    /// <summary>Whether the night's last round is over and its end is due.</summary>
    public bool bStageClear;

    public void UpdateMonsterRegen()
    {
        if (isBossAppear()) return;

        if (roundDataList.Count > 0) SpawnDueEntries();
        else if (monsterList.Count == 0 && stageElementDic.Count > 0 && !isResting() && !isBossClear()) MoveOn();
    }

    private void MoveOn()
    {
        if (GetCurrentStage() != stageNo)
        {
            bStageClear = true;
        }
        else if (bSaveStart)
        {
            bSaveStart = false;
            Run(CoMidNightEffect(false));
        }
        else
        {
            BeginRound();
        }
    }

    private void BeginRound()
    {
        SeekLowestRound();
        IntRoundElementDic rounds = stageElementDic[stageNo].roundElementDic;
        roundDataList = [.. rounds[roundNo].dataList.Order(new SortRoundData())];
        (bRoundFirst, fRegenTime) = (true, 0);

        rounds.Remove(roundNo);
        if (rounds.Count == 0) stageElementDic.Remove(stageNo);
        if (iOtherNight == 0 && RoundPages.TryGetValue((stageNo, roundNo), out int page)) GuideView(page, true);
    }

    private void SpawnDueEntries()
    {
        // A boss's entrance would take the stopped clock and the screen from under the pause menu, and wait forever.
        if (bRoundFirst && roundDataList[0].bossCheck && gameState == eGameState.ePAUSE) return;

        int due = 0;
        while (due < roundDataList.Count && roundDataList[due].time <= (int)fRegenTime)
        {
            SpawnEntry(roundDataList[due++]);
        }

        roundDataList.RemoveRange(0, due);

        // Nobody is kept waiting on an empty field.
        if (due > 0 || monsterList.Count > 0) fRegenTime += Time.Delta;
        else fRegenTime = roundDataList[0].time;
    }

    private void SpawnEntry(RoundData entry)
    {
        if (!monsterPreLoadingDic.TryGetValue(entry.monName, out Template? template))
        {
            template = Resources.Load<Template>(Roster.Folder + entry.monName);
        }

        Vector3 place = Vectors.FromYaw(entry.angle) * SpawnRadius;
        if (template?.Spawn(place, Quaternion.Identity).Get<MonsterObj>() is not { } monster)
        {
            Log.Error($"Night {stageNo}, round {roundNo}: there is no monster \"{entry.monName}\".");
            return;
        }

        monster.SetMonType(entry.monType, false);
        (monster.iLevel, monster.bBoss, monster.bRoundFirst) = (entry.monLevel, entry.bossCheck, bRoundFirst);
        bRoundFirst = false;
        if (monster.bBoss) EnrolBoss(monster);
    }

    private void EnrolBoss(MonsterObj boss)
    {
        if (boss is BossSungKnightObj) CastTwin(boss);
        bossList.Add(boss);

        if (boss.bRoundFirst) Run(BossAppearScene(boss));
        else boss.Owner.Active = false;
    }

    /// <summary>One of the pair stands by while the other fights; the second is the first's mirror image.</summary>
    private void CastTwin(MonsterObj twin)
    {
        if (twin.bRoundFirst)
        {
            (twin.bStandBy, twin.iSungKnightNum) = (!Chance.Coin(), 0);
            return;
        }

        (twin.bStandBy, twin.iSungKnightNum) = (bossList is [{ bStandBy: false }, ..], 1);
        twin.Owner.LocalScale = new Vector3(-1, 1, 1);
    }
}

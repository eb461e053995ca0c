using System.Runtime;

namespace Stonewake.Game;

// From the hub, by way of the wheel, into a night.
public sealed partial class BattleMgr
{
    public const float WheelTime = 3;

    private const float ReturnWheelTime = 2;

    public MonsterPreLoadingDic monsterPreLoadingDic = new();

    public void NextStageStart()
    {
        playerObj.ChangeBloodArmor(false, true);
        playerObj.SetPlayerActive(true);
        ChangeObilisk(false);
        ClearGround();
        DataApply(0, eDataApplyType.eStart);
        Run(CoNextStart());
    }

    /// <summary>Leaves a screen between nights, which carries a <see cref="WheelMgr"/>, for the next night.</summary>
    public Routine CoNextStageStart(Component nightObj)
    {
        ShowFade(0);
        Audio.StopUISound();
        monsterPreLoadingDic.Clear();
        yield return Run(CleanUp());

        var (scene, seconds) = IsReplaying
            ? (DirectionScene.ReturnWheel, ReturnWheelTime)
            : (DirectionScene.Wheel, WheelTime);
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(scene);
        yield return Run(CoPreload(seconds));
        yield return Run(CoLeaveScreen(nightObj, wheel));
        NextStageStart();
    }

    /// <summary>Loads the coming night's monsters in the background, and takes no less than the given time.</summary>
    public Routine CoPreload(float leastTime)
    {
        double end = Time.Now + leastTime;
        foreach (string name in MonsterPreLoading())
        {
            Loading<Template> loading = Resources.LoadInBackground<Template>(Roster.Folder + name);
            while (!loading.IsDone) yield return Wait.Frame;
            monsterPreLoadingDic.Add(name, loading.Result);
        }

        // The arena is built behind the black screen, which would otherwise hang for as long as that takes.
        if (ArenaOf(GetCurrentStage()) is var (arena, _))
        {
            Loading<Template> loading = Resources.LoadInBackground<Template>(arena);
            while (!loading.IsDone) yield return Wait.Frame;
        }

        while (Time.Now < end) yield return Wait.Frame;
    }

    /// <summary>The kinds of monster in the coming night, in order of appearance.</summary>
    public List<string> MonsterPreLoading() => stageElementDic.Count == 0 ? [] :
    [
        .. stageElementDic[GetCurrentStage()].roundElementDic
            .OrderBy(round => round.Key)
            .SelectMany(round => round.Value.dataList, (_, entry) => entry.monName)
            .Distinct(),
    ];

    /// <summary>Lets go of the last night, so that it is not collected in the middle of the next.</summary>
    public Routine CleanUp()
    {
        GC.Collect();
        Resources.ReleaseUnused();
        yield return Wait.Frame;

        // What was waiting for its finaliser goes only now. Meshes, clips and pictures are large objects, and the
        // holes that they leave are handed back only if those are packed together.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    }

    // No screen starts it today: the replay list goes through RestoreMenu.RestoreStageStart.
    public Routine CoRestoreStageStart(int iStageNo)
    {
        ShowFade(0);
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.ReturnWheel);
        yield return Wait.Seconds(1);
        wheel.FadeAudio();
        yield return Wait.Seconds(1);
        DataApply(iStageNo, eDataApplyType.eRestore);
        ReStart(true, 0, 0);
    }

    private void StartFirstNight()
    {
        PlayerPrefsMgr.SaveValue(PrefsKey.GameStart, PrefsKey.GameStart);
        gameState = eGameState.eREST;
        NextStageStart();
    }

    private Routine CoNextStart()
    {
        SeekLowestRound();
        RefreshStageText();
        playerMagic.InitButton();
        ShowFade(1);
        ChangeStage(stageNo);
        yield return FadeFromBlack();

        Audio.PlayUISound(UISound.NightStart, false);
        stageStartPopup.SetStateStart(stageNo);
        gameState = eGameState.ePLAYING;
    }

    private Routine CoLeaveScreen(Component screen, WheelMgr wheel)
    {
        wheel.FadeAudio();
        screen.Owner.Get<WheelMgr>()!.FadeAudio();
        yield return Wait.Frame;
        yield return FadeToBlack();
        wheel.Owner.Destroy();
        screen.Owner.Destroy();
    }
}

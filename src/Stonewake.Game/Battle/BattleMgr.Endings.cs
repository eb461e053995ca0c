/*
 * Carries each choice from the last night's screen to its outcome. CoLeaveForEnding clears the
 * screen behind the wheel, the outcome is saved, and CoPlayEnding shows the scene and credits.
 * Saving comes before the film, so quitting during it does not lose the outcome. CoGuardianEnding
 * skips the leaving step and takes a scene that its caller has already spawned.
 */
namespace Stonewake.Game;

// The choices of the last night. Every ending runs into the credits and then reloads the scene.
public sealed partial class BattleMgr
{
    public Routine CoEnding1(LastNightMgr lastNightObj)
    {
        yield return Run(CoLeaveForEnding(lastNightObj, DirectionScene.Sleep));
        // StartStage is deleted below, so Journey alone then tells FurthestNightOf how far the
        // slot came: from journey 1 this saves 2, which counts as having reached every night.
        PlayerPrefsMgr.SaveValue(PrefsKey.Journey, iNowJourney + 1);
        PlayerPrefsMgr.SaveValue(PrefsKey.ReStart, PrefsKey.ReStart);
        PlayerPrefsMgr.DeleteKey(PrefsKey.StartStage);
        PlayerPrefsMgr.Save();

        yield return Run(CoPlayEnding(DirectionScene.Sleep));
        TopSingleTone.s_Instance?.bReStart = true;
        World.LoadScene(GameScene);
    }

    /// <summary>The choice to fight the last night; the ending itself comes with the guardian's defeat.</summary>
    public Routine CoEnding2(LastNightMgr nightObj) => CoNextStageStart(nightObj);

    public Routine CoEnding3(LastNightMgr lastNightObj) =>
        CoEndToTitle(lastNightObj, DirectionScene.BecomeTheStone, Ending.Closed);

    public Routine CoEnding4(LastNightMgr lastNightObj) =>
        CoEndToTitle(lastNightObj, DirectionScene.WalkAway, Ending.Waiting);

    /// <summary>The scene that the title shows before a waiting or released slot sets out again.</summary>
    public Routine CoEndingRestart(int iEndNum)
    {
        // Hidden only for the return after dawn, but switched on again below in both cases.
        if (iEndNum != Ending.Waiting) obiliskObj.menuObilisk.Active = false;
        string name = iEndNum == Ending.Waiting ? DirectionScene.ReturnToTheStone : DirectionScene.ReturnAfterDawn;
        var scene = DirectionScene.Spawn<EndingSceneMgr>(name);
        HideFade();
        yield return Wait.Until(() => scene.bEnd);
        obiliskObj.menuObilisk.Active = true;
        scene.Owner.DestroyNow();
    }

    private Routine CoEndToTitle(LastNightMgr screen, string scene, int outcome)
    {
        yield return Run(CoLeaveForEnding(screen, scene));
        PlayerPrefsMgr.SaveValue(PrefsKey.EndingNum, outcome);
        PlayerPrefsMgr.Save();

        yield return Run(CoPlayEnding(scene));
        ReStart(false, 0, 0);
    }

    private Routine CoGuardianEnding(SceneObject scene)
    {
        // Must be saved before RefreshMonsterInfo, which looks for this outcome among the slots to
        // open the guardian's page.
        PlayerPrefsMgr.SaveValue(PrefsKey.EndingNum, Ending.GuardianSlain);
        RefreshMonsterInfo();
        // Releases one waiting slot per victory, the lowest first: with slots 1 and 2 waiting,
        // slot 1 is released and slot 2 goes on waiting.
        foreach (int slot in Slots.Where(slot => Ending.Of(slot) == Ending.Waiting).Take(1))
        {
            PlayerPrefsMgr.SaveValue(slot, PrefsKey.EndingNum, Ending.Released);
        }

        PlayerPrefsMgr.Save();
        yield return Run(CoRunIntoCredits(scene.Get<EndingSceneMgr>()!));
    }

    private Routine CoLeaveForEnding(LastNightMgr screen, string scene)
    {
        // Invisible at opacity 0, but it blocks the pointer, so no second choice can be pressed
        // while the wheel turns.
        ShowFade(0);
        Audio.StopUISound();
        DirectionScene.Prepare(scene);
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.Wheel);
        yield return Wait.Seconds(WheelTime);
        yield return Run(CoLeaveScreen(screen, wheel));
    }

    private Routine CoPlayEnding(string name)
    {
        var scene = DirectionScene.Spawn<EndingSceneMgr>(name);
        HideFade();
        yield return Run(CoRunIntoCredits(scene));
    }

    private Routine CoRunIntoCredits(EndingSceneMgr ending)
    {
        // Prepared while the ending still plays, ready for the spawn that follows it.
        DirectionScene.Prepare(DirectionScene.Credits);
        yield return Wait.Until(() => ending.bEnd);
        ending.Owner.DestroyNow();

        var credits = DirectionScene.Spawn<EndingSceneMgr>(DirectionScene.Credits);
        yield return Wait.Until(() => credits.bEnd);
        credits.Owner.Destroy();
    }
}

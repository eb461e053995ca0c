/*
 * Takes the game from a boss's last blow to the hub or a restart. BossLastAction tidies up at once
 * and starts CoBossLastAction, unless a finisher will do so itself or a defeat is already under
 * way. That routine freezes the blow, empties the stage behind a black screen, shows the death
 * scene and then opens the hub. The first part runs with the clock stopped, so it waits in real
 * time until Time.Scale is set back to 1.
 */
namespace Stonewake.Game;

// A boss's death, and the way from there to the hub.
public sealed partial class BattleMgr
{
    public const float FatalityTime = 25;

    /// <summary>Where the beaten boss waits, out of sight, until it despawns and pays its reward.</summary>
    private static readonly Vector3 BeatenBossPlace = new(-2, 0, -20);

    public void BossLastAction(CharObj charObj, bool bCriticalDie)
    {
        // These two steps come before the early return, so they also happen when a finisher made
        // the kill.
        playerObj.ClearUpsetCondition();
        HideBossBars();

        // A finisher begins the defeat itself when its slow motion is over.
        if (bCriticalDie || isBossClear()) return;

        PlayBossBeaten();
        Run(CoBossLastAction(charObj, false));
    }

    public Routine CoBossLastAction(CharObj charObj, bool bCriticalDie)
    {
        // A finisher has had its own slow motion, so it goes straight to clearing the stage.
        if (!bCriticalDie) yield return Run(CoFreezeOnLastBlow());

        ClearStageOfAllBut(charObj);
        ChangeStage(BetweenNights);
        WashAwayBlood();
        BossScenes scenes = charObj is MonsterObj boss ? boss.Scenes : BossScenes.Fallback;
        SceneObject fatality = DirectionScene.Spawn(scenes.FatalityOfSlot);
        // The freeze left the scale at 0; it has to be restored before the scaled waits that
        // follow.
        Time.Scale = 1;
        cameraMove.SetScreenBlood(false, 0, 0);
        yield return Wait.Seconds(0.1f);

        ShowFade(0);
        // The guardian's death leads into the ending; any other boss gets the death scene followed
        // by the wheel.
        bool endsStory = charObj is BossGuardianObj;
        yield return Run(endsStory ? CoGuardianEnding(fatality) : CoWatchFatality(fatality));

        (gameState, bStageClear) = (eGameState.eREST, false);
        yield return Run(CoWarnOfBoss());
        // The hub opens only if there are stage elements; otherwise the jingles are stopped and
        // the game restarts.
        if (stageElementDic.Count > 0)
        {
            OpenHub(bClear: true);
        }
        else
        {
            Audio.StopUISound();
            ReStart(false, 0, 0);
        }
    }

    private void PlayBossBeaten()
    {
        // Silences the fight's looping music and its ambience, which would otherwise sound along
        // with the jingle.
        Audio.StopUISound();
        Audio.PlayUISound(UISound.BossBeaten, false);
    }

    private Routine CoFreezeOnLastBlow()
    {
        // Set before the freeze so that CoBackAttack, if the same blow started it, sees the defeat
        // and leaves the clock and zoom alone.
        gameState = eGameState.eBOSSCLEAR;
        yield return Run(CoFreezeAndZoom());
        ShowFade(0);
        yield return Wait.RealSeconds(2);
        yield return FadeToBlack(inRealTime: true);
        // The view snaps back to its full width only once the screen is black.
        EndZoom();
    }

    private void ClearStageOfAllBut(CharObj beaten)
    {
        playerObj.SetPlayerActive(false);
        EndPlayerBuffs();
        ChangeObilisk(true);
        // The beaten boss is moved and hidden, not destroyed, because it still has a reward to
        // pay. Inactive parts are hidden too, so none shows up if activated later.
        beaten.Owner.LocalPosition = BeatenBossPlace;
        foreach (SceneObject part in beaten.Owner.Branch(includeInactive: true)) part.Layer = Layers.Invisible;

        // Union counts a boss found in both lists once, and ToList takes a copy because the loop
        // removes from monsterList. The beaten boss is not removed from monsterList here.
        foreach (MonsterObj other in bossList.Union(monsterList).Where(monster => monster != beaten).ToList())
        {
            monsterList.Remove(other);
            other.Owner.DestroyNow();
        }

        bossList.Clear();
        stealList.Clear();
        roundDataList.Clear();
    }

    private Routine CoWatchFatality(SceneObject fatality)
    {
        yield return Wait.Seconds(FatalityTime);
        Audio.StopUISound();
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.Wheel);
        yield return Wait.Seconds(WheelTime);
        wheel.FadeAudio();
        // Both scenes are removed only after the fade, so their disappearance isn't seen.
        yield return FadeToBlack();
        wheel.Owner.Destroy();
        fatality.DestroyNow();
    }
}

namespace Stonewake.Game;

// From a cleared night to the hub.
public sealed partial class BattleMgr
{
    public const float ObeliskReach = 4.25f;
    public const float StoryTime = 10;
    public const float WarningTime = 8;

    private const float AfterglowTime = 5;

    /// <summary>The effect that calls the player back to the obelisk, while it does.</summary>
    public SceneObject? midNightObj;

    private bool PlayerAtObelisk => obiliskObj.Position.DistanceTo(playerObj.Position) <= ObeliskReach;

    public void LookObilisk() => cameraMove.LookObilisk();

    /// <summary>Ends a cleared night, or else opens the hub of a slot that was just loaded.</summary>
    public Routine CoMidNightEffect(bool bClear)
    {
        if (bClear)
        {
            yield return Wait.Seconds(AfterglowTime);
            // Not under a pause, which stops the clock that the way to the hub runs on, and which it would outlast.
            yield return Wait.Until(() => playerObj.IsDead() || (isPlaying() && PlayerAtObelisk));
            if (playerObj.IsDead()) yield break;

            playerObj.ClearUpsetCondition();
            EndPlayerBuffs();
            gameState = eGameState.eREST;
            midNightObj.IfExists()?.Get<WheelMgr>()?.FadeAudio();
            yield return FadeToBlack();
        }

        (gameState, bStageClear) = (eGameState.eREST, false);
        ChangeStage(BetweenNights);
        ChangeObilisk(true);
        midNightObj?.Destroy();
        midNightObj = null;

        if (bClear)
        {
            playerObj.SetPlayerActive(false);
            if (iOtherNight == 0 && GetCurrentStage() == ColdMidNightMgr.StoryNight) yield return Run(CoTellStory());
            if (iOtherNight == 0) yield return Run(CoWarnOfBoss());
        }

        OpenHub(bClear);
    }

    /// <summary>Returns from a replay, saves a clear, and says which night the hub is for.</summary>
    public int NextStage(bool bClear)
    {
        if (IsReplaying)
        {
            iOtherNight = -1;
            InitPlayerAwake(false);
            (bSaveStart, iOtherNight) = (false, 0);
        }

        int night = GetCurrentStage();
        if (bClear) DataApply(night, eDataApplyType.eClear);
        playerObj.SetPlayerActive(false);
        return night;
    }

    private void BeginNightEnd()
    {
        midNightObj = DirectionScene.Spawn(DirectionScene.NightEnd);
        Run(CoMidNightEffect(true));
        LookObilisk();
    }

    private void EndPlayerBuffs() =>
        playerObj.bHolyPlayer = playerObj.bRecoveryPlayer = playerObj.bProtectPlayer = false;

    private Routine CoTellStory()
    {
        ColdMidNightMgr story = DirectionScene.Spawn<ColdMidNightMgr>(DirectionScene.Story);
        story.SetMidNightMsg(GetCurrentStage());
        HideFade();
        yield return Wait.Seconds(StoryTime);
        story.Owner.Get<WheelMgr>()!.FadeAudio();
        yield return FadeToBlack();
        story.Owner.Destroy();
    }

    private Routine CoWarnOfBoss()
    {
        if (!bossStage.Contains(GetCurrentStage())) yield break;

        SceneObject warning = DirectionScene.Spawn(DirectionScene.Warning);
        HideFade();
        yield return Wait.Seconds(WarningTime);
        yield return FadeToBlack(speed: 2);
        warning.Destroy();
    }

    private void OpenHub(bool bClear)
    {
        Audio.StopUISound();
        if (GetCurrentStage() == iLastStage)
        {
            DirectionScene.Spawn<LastNightMgr>(DirectionScene.LastNight).SetMidNightText(NextStage(bClear));
        }
        else
        {
            midNightMgr = DirectionScene.Spawn<MidNightMgr>(DirectionScene.Hub);
            midNightMgr.SetMidNightText(NextStage(bClear), bClear);
        }

        HideFade();
    }
}

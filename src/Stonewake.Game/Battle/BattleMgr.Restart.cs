namespace Stonewake.Game;

// Pausing, and reloading the scene. The reason for a reload travels in the application object, which survives it.
public sealed partial class BattleMgr
{
    public const int GameScene = 0;

    /// <summary>Asks for a pause; with <paramref name="bGamePad"/> the popup opens on its control settings.</summary>
    public void OptionPopup(bool bGamePad)
    {
        if (!isPlaying() || playerObj.IsDead() || Time.Scale == 0 || playerObj.bCriticalSkill) return;

        Pause();
        optionPopup.ShowOptionPopup(true, bGamePad);
        playerObj.InitButton();
    }

    public void Unpause() => (gameState, Time.Scale) = (eGameState.ePLAYING, 1);

    /// <summary>Reloads at a chosen night; for 0, into the saved night after a death and else to the title.</summary>
    public void ReStart(bool bDead, int iStage, int iRound)
    {
        if (TopSingleTone.s_Instance is { } application)
        {
            if (iStage == 0 && bDead) application.bDeadStart = true;
            else if (iStage == 0) application.bOptionStart = true;
            else if (iStage == iLastStage) DataApply(iLastStage, eDataApplyType.eClear);
            else if (gameData.iStartStage == 0) DataApply(1, eDataApplyType.eClear);

            (application.iLoadStage, application.iLoadRound) = (iStage, iRound);
        }

        World.LoadScene(GameScene);
    }

    protected override void OnApplicationPause(bool paused)
    {
        firstTime = true;
        OptionPopup(false);
    }

    private void Pause() => (gameState, Time.Scale) = (eGameState.ePAUSE, 0);

    private void ResumeAfterReload(TopSingleTone application)
    {
        if (!application.bDeadStart && application.iLoadStage <= 0) return;

        (application.bDeadStart, application.iLoadStage, application.iLoadRound) = (false, 0, 0);
        gameState = eGameState.eREADY;
    }
}

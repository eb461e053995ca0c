/*
 * Carries the title into play. GameStart lets one start through at a time and picks a routine from
 * the slot's ending and its started mark: the ending scene, the saved game or the intro. The intro
 * route reaches CoStart later, when OnFrame sees endObj active. CoJourney instead rewrites the
 * slot and reloads the scene, with bReStart telling the new title to play the intro.
 */
namespace Stonewake.Game;

// The ways out of the title: into a slot, into a new journey, or through the scene that follows a late ending.
public sealed partial class MainMenuMgr
{
    /// <summary>A start is under way.</summary>
    private bool bMenuClick;

    public void GameStart()
    {
        if (bMenuClick) return;

        bMenuClick = true;
        ShowSlotButtons(false);
        int slot = TopSingleTone.iSaveSlot;
        if (Ending.Of(slot) is var ending and (Ending.Waiting or Ending.Released))
        {
            Run(CoEndingRestart(ending));
            return;
        }

        Battle.InitPlayerAwake(false);
        SettingKey.Keep(SettingKey.SaveSlot, slot);
        Run(IsStarted(slot) ? CoStart() : CoNewGame());
    }

    private Routine CoNewGame()
    {
        titleToIntroAnim.Enabled = false;
        yield return Run(CoLeaveSlotPage());
        PlayIntro();
    }

    private Routine CoLeaveSlotPage()
    {
        Ramp(FadeSeconds, share => titleAudio.Volume = 1 - share);
        yield return playMenuObj.FadeOut(FadeSeconds);
    }

    private Routine CoStart()
    {
        playMenuObj.BlocksPointer = false;
        WheelMgr? wheel = null;
        // Night 1, or a lower stored value, brings in the wheel scene before its preload; later
        // nights go straight to the fade.
        if (PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage) <= 1)
        {
            Battle.monsterPreLoadingDic.Clear();
            yield return Run(Battle.CleanUp());
            wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.Wheel);
            yield return Run(Battle.CoPreload(BattleMgr.WheelTime));
            wheel.FadeAudio();
        }

        yield return FadeToBlack(introAudio, titleAudio);
        Battle.gameState = eGameState.eREADY;
        // Null on later nights. It is destroyed only after the fade has finished, so its removal
        // does not show.
        wheel?.Owner.Destroy();
        TitleRoot.Destroy();
    }

    private Routine CoJourney()
    {
        ShowSlotButtons(false);
        yield return Run(CoLeaveSlotPage());
        titleObj.Active = false;

        // Saved before the reload, so that the new scene finds the next journey in the slot.
        SlotJourney.Begin(Battle.iNowJourney + 1);
        TopSingleTone.s_Instance!.bReStart = true;
        World.LoadScene(BattleMgr.GameScene);
    }

    private Routine CoEndingRestart(int iEndNum)
    {
        playMenuObj.BlocksPointer = false;
        yield return FadeToBlack(titleAudio);
        (playMenuObj.Opacity, titleObj.Active) = (0, false);

        yield return Run(Battle.CoEndingRestart(iEndNum));

        (playMenuObj.Opacity, titleObj.Active) = (1, true);
        titleAudio.Play();
        titleAudio.Volume = 1;
        // Asked once the title is back; clearing bMenuClick just below lets GameStart run again.
        AskForNextJourney();
        (playMenuObj.BlocksPointer, bMenuClick) = (true, false);
        ShowSlotButtons(true);
    }

    /// <summary>
    /// Screen and music share one ramp: at share 0.25 a source at full volume drops to 0.75.
    /// </summary>
    private Sequence FadeToBlack(params SoundSource[] music) => Ramp(FadeSeconds, share =>
    {
        Battle.ShowFade(share);

        // Music that has already been faded out stays out.
        foreach (SoundSource each in music) each.Volume = MathF.Min(each.Volume, 1 - share);
    });
}

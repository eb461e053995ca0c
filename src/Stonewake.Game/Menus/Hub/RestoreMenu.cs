namespace Stonewake.Game;

/// <summary>A row of the replay list.</summary>
public sealed record NightData(int idx, bool boss);

/// <summary>The list of past nights, any of which but a boss's can be played again.</summary>
public sealed class RestoreMenu : BattlePanel
{
    public ReuseableScroller nightScroller = null!;
    public MidNightMgr midNightMgr = null!;
    public SceneObject restoreStartBtn = null!;
    public UiText restoreStartTxt = null!;

    /// <summary>The chosen night; 0 is none.</summary>
    public int iOtherNight;

    public void InitMenu(int iStageNo)
    {
        if (nightScroller.Count == 0)
        {
            for (int night = iStageNo - 1; night >= 1; night--)
            {
                nightScroller.Add(new NightData(night, Battle.bossStage.Contains(night)));
            }
        }

        nightScroller.FocusIndex(0);
        restoreStartBtn.Active = false;
    }

    public void ShowRestoreBtn(int iNight)
    {
        iOtherNight = iNight;
        restoreStartTxt.Say(MenuTexts.ReplayNight, iNight);
        restoreStartBtn.Active = true;
    }

    public void RestoreStageStart()
    {
        Battle.iOtherNight = iOtherNight;
        Battle.InitPlayerAwake(false);
        midNightMgr.NextStageStart();
    }

    public void SetRestoreMenu() => midNightMgr.Run(midNightMgr.CoRestoreMenu(false));

    protected override void OnEnable() => nightScroller.RefreshAll();
}

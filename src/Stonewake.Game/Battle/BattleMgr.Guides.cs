namespace Stonewake.Game;

// Offering each tutorial page once in a save slot.
public sealed partial class BattleMgr
{
    public GuideMgr guideMgr = null!;
    public GuidePopup guidePopup = null!;
    public MainGuideMgr mainGuideMgr = null!;
    public StageStartPopup stageStartPopup = null!;

    /// <summary>A pause at any other moment would overwrite another sequence's state or time scale.</summary>
    private bool CanPauseForPage =>
        isPlaying() && !stageStartPopup.Owner.Active && !playerObj.bCriticalSkill && !bBackAttackAction;

    public void GuideView(int idx, bool bGamePlay)
    {
        if (GetGuideFlag(idx - 1)) return;

        if (bGamePlay)
        {
            Run(CoGuide(idx));
            return;
        }

        SetGuideFlag(idx - 1);
        guideMgr.ShowGuide(idx, bGamePlay: false);
    }

    public Routine CoGuide(int idx)
    {
        yield return Wait.Until(() => CanPauseForPage);

        // The same page may have been offered twice while it waited.
        if (GetGuideFlag(idx - 1)) yield break;

        Pause();
        SetGuideFlag(idx - 1);
        guideMgr.ShowGuide(idx, bGamePlay: true);
        playerObj.InitButton();
    }

    public bool GetGuideFlag(int flag) => (guideFlag & 1 << flag) != 0;

    public void SetGuideFlag(int flag)
    {
        guideFlag |= 1 << flag;
        PlayerPrefsMgr.SaveValue(PrefsKey.GuideFlag, guideFlag);
        PlayerPrefsMgr.Save();
    }

    public void SetMainGuide(int iType) => mainGuideMgr.SetMainGuide(iType);
}
